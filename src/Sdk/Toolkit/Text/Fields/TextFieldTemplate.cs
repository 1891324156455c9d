using System.Numerics;
using Vyx.Engine;

namespace VYXSDK.Toolkit.UI;

/// <summary>
/// Builds the four fields in the toolkit's look: a charcoal plate that is itself the hit target, a clipping
/// viewport inset by two steps, the text label and a secondary placeholder inside it. The themed input field
/// gets a clear button at its trailing end, the search fields a search button; the plain fields carry a
/// <see cref="VYXInteractable"/> with the plain widgets' hover looks.
/// </summary>
public static class TextFieldTemplate
{
    static float S => VYXToolkitTheme.Step;

    public static VYXUIPrimaryInputField PrimaryInput(Transform parent, string name, float x, float y, float width, float height, string placeholder,
        LineType lineType = LineType.SingleLine)
    {
        var r = Plate(parent, name, x, y, width, height, themed: true);
        var field = r.SceneObject.AddComponent<VYXUIPrimaryInputField>();
        var button = TrailingButton(r, "Clear", Icons.Close, width, height);
        field.clearButton = button;
        Fill(field.parts, r, placeholder, 2 * S, 2 * S + VYXToolkitTheme.ControlHeight);
        field.Model.lineType = lineType;
        field.supportMultiLine = lineType != LineType.SingleLine;
        if (lineType != LineType.SingleLine) field.core.Pointer.VerticalScrollbar = Bar(r, width, height);
        return field;
    }

    /// <summary>A slim bar at the trailing edge below the clear button, shown while the text is taller than its viewport.</summary>
    static Scrollbar Bar(RectTransform field, float width, float height)
    {
        var top = VYXToolkitTheme.ControlHeight;
        var track = ThemedTemplates.Place(field.Transform, "Scrollbar", width - S - 6, top, 6, height - top - S);
        ThemedTemplates.Plate(track, VYXToolkitTheme.Well, 3);
        var handle = ThemedTemplates.Fill(track.Transform, "Handle");
        var look = ThemedTemplates.Plate(handle, VYXToolkitTheme.TextSecondary, 3);
        var bar = track.SceneObject.AddComponent<Scrollbar>();
        bar.TargetGraphic = look;
        bar.HandleRect = handle;
        bar.Direction = SliderDirection.TopToBottom;
        track.SceneObject.SetActive(false);
        return bar;
    }

    public static VYXUIPrimarySearchField PrimarySearch(Transform parent, string name, float x, float y, float width, string placeholder)
    {
        var h = VYXToolkitTheme.ControlHeight;
        var r = Plate(parent, name, x, y, width, h, themed: true);
        var field = r.SceneObject.AddComponent<VYXUIPrimarySearchField>();
        TrailingButton(r, "Search", Icons.Search, width, h).onClick.AddListener(field.OnSearchButtonClick);
        Fill(field.parts, r, placeholder, 2 * S, 2 * S + h);
        field.Model.lineType = LineType.SingleLine;
        return field;
    }

    public static T Plain<T>(Transform parent, string name, float x, float y, float width, float height, string placeholder,
        LineType lineType = LineType.SingleLine) where T : VYXInputField, new()
    {
        var r = Plate(parent, name, x, y, width, height, themed: false);
        var field = r.SceneObject.AddComponent<T>();
        r.SceneObject.AddComponent<PlainFieldFocusLook>().field = field;
        var right = 2 * S;
        if (field is VYXSearchField search)
        {
            var button = TrailingButton(r, "Search", Icons.Search, width, height);
            button.onClick.AddListener(search.OnSearchButtonClick);
            button.SceneObject.AddComponent<ButtonPressSink>();
            right += VYXToolkitTheme.ControlHeight;
        }
        Fill(field.parts, r, placeholder, 2 * S, right);
        field.Model.lineType = lineType;
        field.supportMultiLine = lineType != LineType.SingleLine;
        return field;
    }

    static RectTransform Plate(Transform parent, string name, float x, float y, float width, float height, bool themed)
    {
        if (!themed)
        {
            var plain = BasicTemplates.Widget(parent, name, x, y, width, height, BasicLook.Mark.None);
            plain.SceneObject.GetComponent<Animator>()!.Controller = FieldLook.Plain();
            plain.SceneObject.AddComponent<VYXDraggable>();
            return plain;
        }
        var r = ThemedTemplates.Place(parent, name, x, y, width, height);
        r.Pivot = new Vector2(0.5f, 0.5f);
        r.AnchoredPosition += new Vector2(width / 2, -height / 2);
        ThemedTemplates.Plate(r, VYXToolkitTheme.Surface, VYXToolkitTheme.RadiusControl);
        // A field being edited sinks into the darker well; the accent caret says where typing goes.
        r.SceneObject.AddComponent<Animator>().Controller = FieldLook.Themed();
        // A held select that moves drags a selection.
        r.SceneObject.AddComponent<VYXDraggable>();
        return r;
    }

    /// <summary>The trailing button's plate: none at rest or disabled, so the field's own plate shows through in
    /// every look of the field; a light wash over it while the pointer is on the button or presses it.</summary>
    static readonly ThemedLook Trailing = new(Color.Clear, Color.White with { A = 0.08f }, Color.White with { A = 0.16f },
        Color.White with { A = 0.16f }, Color.White with { A = 0.08f }, VYXToolkitTheme.TextPrimary, VYXToolkitTheme.TextPrimary)
    { Disabled = Color.Clear };

    /// <summary>A square icon button flush with the field's trailing end, part of the field's plate.</summary>
    static VYXUIPrimaryButton TrailingButton(RectTransform field, string tag, Vyx.Engine.Icon icon, float width, float height)
    {
        var side = VYXToolkitTheme.ControlHeight;
        var b = VYXUIPrimaryButtonTemplate.Create(field, "", width - side, 0, side, icon, Trailing);
        b.SceneObject.Name = tag;
        b.SceneObject.Tag = tag;
        var br = b.GetComponent<RectTransform>()!;
        br.SizeDelta = new Vector2(side, side);
        br.AnchorMin = br.AnchorMax = new Vector2(0, 1);
        var icons = br.Transform.Find("Icon")?.GetComponent<RectTransform>();
        if (icons is not null) icons.AnchoredPosition = new Vector2((side - VYXToolkitTheme.IconSize) / 2, icons.AnchoredPosition.Y);
        return b;
    }

    /// <summary>Viewport, label and placeholder, inset <paramref name="left"/> and <paramref name="right"/> and one step
    /// top and bottom; the label's top-left corner is the viewport's, which the view's scrolling expects.</summary>
    static void Fill(TextFieldParts parts, RectTransform field, string placeholder, float left, float right)
    {
        var v = new SceneObject("Viewport", field.Transform).AddComponent<RectTransform>();
        v.AnchorMin = Vector2.Zero;
        v.AnchorMax = Vector2.One;
        v.Pivot = new Vector2(0, 1);
        v.OffsetMin = new Vector2(left, S + 4);
        v.OffsetMax = new Vector2(-right, -(S + 4));
        v.SceneObject.AddComponent<RectMask2D>();
        var size = VYXToolkitTheme.BodySize;
        parts.placeholder = Text(v, "Placeholder", placeholder, size, VYXToolkitTheme.TextSecondary);
        parts.textComponent = Text(v, "Text", "", size, VYXToolkitTheme.TextPrimary);
        parts.textViewport = v;
        parts.caretColor = VYXToolkitTheme.Accent;
        parts.customCaretColor = true;
    }

    static Label Text(RectTransform viewport, string name, string text, float size, Color color)
    {
        var r = new SceneObject(name, viewport.Transform).AddComponent<RectTransform>();
        r.AnchorMin = Vector2.Zero;
        r.AnchorMax = Vector2.One;
        r.Pivot = new Vector2(0, 1);
        r.SizeDelta = Vector2.Zero;
        var l = ThemedTemplates.Text(r, text, size, VYXToolkitTheme.Regular, color, TextAlignment.TopLeft);
        l.WordWrap = false;
        return l;
    }
}
