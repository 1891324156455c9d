using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// Templates of the plain widgets in the toolkit's look: a charcoal plate 56 px high that takes the pointer,
/// a <see cref="VYXInteractable"/>, an animator playing <see cref="BasicLook"/> and the looks' driver
/// <see cref="VYXCheckBoxButtonAnimator"/>, and a <see cref="VYXThemeConfigHelper"/> that greys the label (and a
/// check box's or radio's box) while the interactable is disabled. The two-state widgets carry their mark in a
/// "Box" at the leading edge (a toggle's track at the trailing edge) and the label beside it.
/// </summary>
public static class BasicTemplates
{
    static float H => VYXToolkitTheme.ControlHeight;
    static float S => VYXToolkitTheme.Step;

    /// <summary>A widget's object: centred pivot (so looks scale about the middle), plate, animator and, with
    /// <paramref name="relay"/>, the interactable with the looks' driver.</summary>
    public static RectTransform Widget(Transform parent, string name, float x, float y, float width, float height, BasicLook.Mark mark, bool relay = true)
    {
        var r = ThemedTemplates.Place(parent, name, x, y, width, height);
        r.Pivot = new Vector2(0.5f, 0.5f);
        r.AnchoredPosition += new Vector2(width / 2, -height / 2);
        ThemedTemplates.Plate(r, VYXToolkitTheme.Surface, VYXToolkitTheme.RadiusControl);
        r.SceneObject.AddComponent<Animator>().Controller = BasicLook.Controller(mark);
        if (!relay) return r;
        r.SceneObject.AddComponent<VYXInteractable>();
        r.SceneObject.AddComponent<VYXCheckBoxButtonAnimator>();
        ThemedTemplates.Gazeable(r.SceneObject);
        return r;
    }

    public static VYXUIButton Button(Transform parent, string text, float x, float y, float width)
    {
        var r = Widget(parent, text + " button", x, y, width, H, BasicLook.Mark.None);
        var label = ThemedTemplates.Text(ThemedTemplates.Fill(r, "Label", 2 * S), text, VYXToolkitTheme.BodySize, VYXToolkitTheme.SemiBold, VYXToolkitTheme.TextPrimary);
        Themed(r, label, null);
        return r.SceneObject.AddComponent<VYXUIButton>();
    }

    public static VYXUICheckBoxButton CheckBox(Transform parent, string text, float x, float y, float width, bool on = false)
    {
        var r = Marked(parent, text, x, y, width, BasicLook.Mark.Fade, leading: true, round: false);
        var box = r.SceneObject.AddComponent<VYXUICheckBoxButton>();
        box.IsOn = on;
        return box;
    }

    public static VYXUIRadioButton Radio(Transform parent, string text, float x, float y, float width, bool on = false)
    {
        var r = Marked(parent, text, x, y, width, BasicLook.Mark.Fade, leading: true, round: true);
        var radio = r.SceneObject.AddComponent<VYXUIRadioButton>();
        radio.IsOn = on;
        return radio;
    }

    /// <summary>A switch whose label reads <paramref name="onText"/> or <paramref name="offText"/>.</summary>
    public static VYXUIToggle Toggle(Transform parent, string onText, string offText, float x, float y, float width, bool on = false)
    {
        var r = Marked(parent, offText, x, y, width, BasicLook.Mark.Slide, leading: false, round: true);
        var toggle = r.SceneObject.AddComponent<VYXUIToggle>();
        toggle.toggleLabel = r.Transform.Find("Label")!.GetComponent<Label>();
        toggle.isOnString = onText;
        toggle.isOffString = offText;
        toggle.IsOn = on;
        return toggle;
    }

    /// <summary>Members stacked one control and a step apart under a group object, which gets <typeparamref name="TGroup"/>.</summary>
    public static (TGroup Group, TMember[] Members) Group<TGroup, TMember>(Transform parent, string name, float x, float y, float width,
        Func<Transform, string, float, TMember> member, params string[] labels) where TGroup : Component, new() where TMember : Component
    {
        var r = ThemedTemplates.Place(parent, name, x, y, width, labels.Length * (H + S) - S);
        var members = new TMember[labels.Length];
        for (var i = 0; i < labels.Length; i++) members[i] = member(r, labels[i], i * (H + S));
        return (r.SceneObject.AddComponent<TGroup>(), members);
    }

    static RectTransform Marked(Transform parent, string text, float x, float y, float width, BasicLook.Mark mark, bool leading, bool round)
    {
        var r = Widget(parent, text, x, y, width, H, mark);
        var boxW = mark == BasicLook.Mark.Slide ? 56f : 24f;
        var boxH = mark == BasicLook.Mark.Slide ? 32f : 24f;
        var boxX = leading ? 2 * S : width - 2 * S - boxW;
        var box = ThemedTemplates.Place(r, "Box", boxX, (H - boxH) / 2, boxW, boxH);
        box.Pivot = new Vector2(0.5f, 0.5f);
        box.AnchoredPosition += new Vector2(boxW / 2, -boxH / 2);
        var plate = ThemedTemplates.Plate(box, VYXToolkitTheme.SurfacePressed, round ? boxH / 2 : 6);
        plate.RaycastTarget = false;
        var markSize = mark == BasicLook.Mark.Slide ? 24f : round ? 12f : 20f;
        var m = new SceneObject("Mark", box).AddComponent<RectTransform>();
        m.SizeDelta = new Vector2(markSize);
        var image = round ? ThemedTemplates.Plate(m, VYXToolkitTheme.Accent, markSize / 2) : ThemedTemplates.Icon(m, Icons.Check, markSize, VYXToolkitTheme.Accent);
        image.RaycastTarget = false;
        if (mark == BasicLook.Mark.Slide) m.LocalPosition = new Vector3(-BasicLook.SlideTravel, 0, 0);
        else image.Color = VYXToolkitTheme.Accent with { A = 0 };
        var textX = leading ? 2 * S + boxW + 2 * S : 2 * S;
        var label = ThemedTemplates.Text(ThemedTemplates.Place(r, "Label", textX, 0, width - boxW - 6 * S, H), text, VYXToolkitTheme.BodySize,
            VYXToolkitTheme.Regular, VYXToolkitTheme.TextPrimary, TextAlignment.Left);
        // A toggle's track is coloured by its looks, so only a check box's or radio's box takes the grey.
        Themed(r, label, mark == BasicLook.Mark.Fade ? box : null);
        return r;
    }

    /// <summary>Tags the parts that grey while the widget is disabled and gives it the theme handler that does so.</summary>
    static void Themed(RectTransform widget, Label label, RectTransform? box)
    {
        label.SceneObject.Tag = nameof(ThemeLayer.PrimaryTextLayer);
        if (box is not null) box.SceneObject.Tag = nameof(ThemeLayer.SecondaryLayer);
        widget.SceneObject.AddComponent<VYXThemeConfigHelper>().mainLabelText = label;
    }
}
