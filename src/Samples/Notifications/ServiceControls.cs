using System.Numerics;
using Vyx.Engine;
using VYXSDK;
using VYXSDK.Toolkit.UI;

namespace Vyx.Samples;

/// <summary>
/// What the notification, update and recovery screens add to the samples' page (<see cref="Common.SamplePage"/>):
/// a title with a hint of a chosen width, captioned fields, switches and drop-downs, text wells, stacked row lists
/// and overlay cards, in the toolkit's look. Positions are the top-left corners on the parent, in design pixels.
/// </summary>
internal static class ServiceControls
{
    public const float Width = Common.SamplePage.Width, Height = Common.SamplePage.Height, Margin = Common.SamplePage.Margin;
    public const float Distance = 2.4f;

    /// <summary>Height of a caption line over a field.</summary>
    public const float CaptionHeight = 24;

    static float S => VYXToolkitTheme.Step;

    static float H => VYXToolkitTheme.ControlHeight;

    /// <summary>A row of a captioned control: caption, control and a step.</summary>
    public static float CaptionedRow => CaptionHeight + H + S;

    /// <summary>The SDK root with its rig and popups, the toolkit's manager, and the charcoal page with its title.</summary>
    public static RectTransform Open(string title, string hint, float hintWidth = 720)
    {
        SdkRoot.AddToScene();
        new SceneObject("Toolkit").AddComponent<VYXToolkitManager>().themesColorData = VYXThemeColorSet.Dark();
        var page = Common.SamplePage.Canvas(title + " page", new Vector3(0, 0, Distance));
        Common.SamplePage.Panel(page);
        Text(page, "Title", Margin, Margin - 8, 720, 44, title, VYXToolkitTheme.TitleSize, bold: true);
        Text(page, "Hint", Margin, Margin + 36, hintWidth, 28, hint, VYXToolkitTheme.SmallSize, secondary: true);
        return page;
    }

    public static Label Text(Transform parent, string name, float x, float y, float width, float height, string text,
        float size = VYXToolkitTheme.BodySize, bool bold = false, bool secondary = false, TextAlignment alignment = TextAlignment.Left)
    {
        var l = ThemedTemplates.Text(ThemedTemplates.Place(parent, name, x, y, width, height), text, size,
            bold ? VYXToolkitTheme.SemiBold : VYXToolkitTheme.Regular, secondary ? VYXToolkitTheme.TextSecondary : VYXToolkitTheme.TextPrimary, alignment);
        l.WordWrap = true;
        return l;
    }

    /// <summary>A section heading in the body size, semi-bold.</summary>
    public static Label Heading(Transform parent, string text, float x, float y, float width) =>
        Text(parent, text + " heading", x, y, width, 28, text, bold: true);

    /// <summary>A recessed area holding several lines of small text from its top-left corner; once they outgrow it, the newest stay in sight.</summary>
    public static Label Log(Transform parent, string name, float x, float y, float width, float height, string text)
    {
        var well = ThemedTemplates.Place(parent, name + " well", x, y, width, height);
        ThemedTemplates.Plate(well, VYXToolkitTheme.Well, VYXToolkitTheme.RadiusControl).RaycastTarget = false;
        var viewport = ThemedTemplates.Fill(well, name + " viewport", 2 * S);
        viewport.SceneObject.AddComponent<RectMask2D>();
        var inner = ThemedTemplates.Fill(viewport, name, 0);
        var l = ThemedTemplates.Text(inner, text, VYXToolkitTheme.SmallSize, VYXToolkitTheme.Regular, VYXToolkitTheme.TextPrimary, TextAlignment.TopLeft);
        l.WordWrap = true;
        inner.SceneObject.AddComponent<Common.LogTail>();
        return l;
    }

    public static VYXUIPrimaryButton Button(Transform parent, string text, float x, float y, float width, Action onClick, bool primary = false) =>
        Common.SamplePage.Button(parent, text, x, y, width, onClick, quiet: !primary);

    /// <summary>A switch captioned <paramref name="text"/>; its mark says on or off.</summary>
    public static VYXUIToggle Switch(Transform parent, string text, float x, float y, float width, bool on = false) =>
        BasicTemplates.Toggle(parent, text, text, x, y, width, on);

    /// <summary>A caption over a drop-down of <paramref name="options"/>.</summary>
    public static Dropdown DropDown(Transform parent, string caption, float x, float y, float width, params string[] options)
    {
        Caption(parent, caption, x, y, width);
        var d = VYXDropDownTemplate.Create(parent, x, y + CaptionHeight, width, options);
        d.SceneObject.Name = caption;
        return d.dropdown!;
    }

    /// <summary>A caption over a themed input field.</summary>
    public static VYXUIPrimaryInputField Field(Transform parent, string caption, float x, float y, float width, string placeholder = "")
    {
        Caption(parent, caption, x, y, width);
        return TextFieldTemplate.PrimaryInput(parent, caption, x, y + CaptionHeight, width, H, placeholder);
    }

    /// <summary>A caption over a plain input field.</summary>
    public static VYXInputField PlainField(Transform parent, string caption, float x, float y, float width, string text = "", string placeholder = "")
    {
        Caption(parent, caption, x, y, width);
        var f = TextFieldTemplate.Plain<VYXInputField>(parent, caption, x, y + CaptionHeight, width, H, placeholder);
        f.Text = text;
        return f;
    }

    public static Label Caption(Transform parent, string text, float x, float y, float width) => Common.SamplePage.Caption(parent, text, x, y, width);

    /// <summary>
    /// A card over the middle of <paramref name="page"/>, hidden: a title, a body of small text and a close button
    /// at the bottom right. Answers the card, its body and its button.
    /// </summary>
    public static (SceneObject Card, Label Body, VYXUIPrimaryButton Close) Card(RectTransform page, string name, string title, float width, float height)
    {
        var r = ThemedTemplates.Place(page, name, (Width - width) / 2, (Height - height) / 2, width, height);
        // Lifted a little toward the viewer so that it lies over the page.
        r.LocalPosition += new Vector3(0, 0, -4);
        ThemedTemplates.Plate(r, VYXToolkitTheme.Surface, VYXToolkitTheme.RadiusPanel);
        Text(r, "Card title", 3 * S, 3 * S, width - 6 * S, 32, title, bold: true);
        var body = Log(r, name + " text", 3 * S, 3 * S + 40, width - 6 * S, height - 6 * S - 40 - H - 2 * S, "");
        var close = VYXUIPrimaryButtonTemplate.Create(r, "Close", width - 3 * S - 160, height - 3 * S - H, 160);
        r.SceneObject.SetActive(false);
        return (r.SceneObject, body, close);
    }

    /// <summary>A recessed, clipped list that the wheel and swipes scroll; answers its content, which stacks its rows.</summary>
    public static RectTransform RowList(Transform parent, string name, float x, float y, float width, float height)
    {
        var root = ThemedTemplates.Place(parent, name, x, y, width, height);
        ThemedTemplates.Plate(root, VYXToolkitTheme.Well, VYXToolkitTheme.RadiusControl);
        var viewport = ThemedTemplates.Fill(root, "Viewport", S / 2);
        viewport.SceneObject.AddComponent<RectMask2D>();
        var content = new SceneObject("Content", viewport).AddComponent<RectTransform>();
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = new Vector2(1, 1);
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = new Vector2(0, height);
        content.SceneObject.AddComponent<NotificationDemo.RowStack>();
        var scroll = root.SceneObject.AddComponent<VYXCustomScrollRect>();
        scroll.Viewport = viewport;
        scroll.Content = content;
        scroll.Horizontal = false;
        scroll.Vertical = true;
        scroll.Movement = ScrollRect.MovementType.Elastic;
        return content;
    }

    /// <summary>
    /// Calls <paramref name="handler"/> with each new value of <paramref name="toggle"/>: the toolkit's switch repeats
    /// its value on every enable, which is no change.
    /// </summary>
    public static void OnChange(VYXUIToggle toggle, Action<bool> handler)
    {
        var last = toggle.IsOn;
        toggle.OnValueChanged.AddListener(v =>
        {
            if (v == last) return;
            last = v;
            handler(v);
        });
    }

    /// <summary>Makes a switch take clicks or not.</summary>
    public static void SetInteractable(VYXUIToggle toggle, bool on)
    {
        if (toggle.GetComponent<VYXInteractable>() is { } i && i) i.SetEnable(on);
    }

    /// <summary>Makes a plain field take clicks and typing or not.</summary>
    public static void SetInteractable(VYXInputField field, bool on)
    {
        if (field.GetComponent<VYXInteractable>() is { } i && i) i.SetEnable(on);
    }
}
