using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The pieces the dialogue and the card templates are built from, in the toolkit's look: a charcoal panel with
/// a hairline rim that sizes itself to a column of rows, an icon on a round wash, a header, a body, and the
/// dialogue buttons.
/// </summary>
public static class PopupParts
{
    /// <summary>A button whose clicks answer but never leave it looking selected.</summary>
    public static readonly ThemedLook QuietButton = ThemedLook.Surface with
    {
        Rest = VYXToolkitTheme.SurfaceHover,
        Hover = VYXToolkitTheme.SurfacePressed,
        Selected = VYXToolkitTheme.SurfaceHover,
        SelectedHover = VYXToolkitTheme.SurfacePressed,
        SelectedText = VYXToolkitTheme.TextPrimary,
    };

    /// <summary>
    /// The panels' shared controller: every look holds the rim still (a panel does not answer the pointer), the
    /// appearance fades the rim in, and the error flag is there to be lowered. No clip touches the scale, which
    /// sizes the panel for its distance.
    /// </summary>
    static readonly RunStatic<AnimatorController> panelLooks = new(static () =>
    {
        var c = new AnimatorController("Popup panel");
        c.AddTriggers(VYXConstantThemeSystem.VYXButtonStates.All);
        c.AddBool(VYXSDKDialogue.ErrorFlag);
        var still = new AnimationClip("Popup panel.Still", 0.01f)
            .Color<Image>("", static i => i.Color, static (i, v) => i.Color = v, (0.01f, PopupLook.Rim));
        c.DefaultState = c.AddState("Rest", still);
        foreach (var trigger in VYXConstantThemeSystem.VYXButtonStates.All)
        {
            var clip = trigger == VYXConstantThemeSystem.VYXButtonStates.APPEAR
                ? new AnimationClip("Popup panel.Appear", VYXToolkitTheme.AppearTime)
                    .Color<Image>("", static i => i.Color, static (i, v) => i.Color = v, (0, PopupLook.Rim with { A = 0 }), (VYXToolkitTheme.AppearTime, PopupLook.Rim))
                : still;
            c.AddAnyStateTransition(c.AddState(trigger, clip)).When(trigger).Over(0.06f);
        }
        return c;
    });

    /// <summary>A world-space canvas on the "SystemUI" layer that takes the pointer's rays, <paramref name="width"/> px wide.</summary>
    public static RectTransform Canvas(string name, float width)
    {
        var root = new SceneObject(name) { Layer = Layers.UI };
        var r = root.AddComponent<RectTransform>();
        var canvas = root.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.WorldSpace;
        canvas.SortingLayerName = SortingLayer.SystemUIName;
        canvas.SortingOrder = short.MaxValue;
        root.AddComponent<GraphicRaycaster>();
        root.AddComponent<VYXCanvas>();
        r.SizeDelta = new Vector2(width, 200);
        return r;
    }

    /// <summary>
    /// Makes <paramref name="r"/> a panel: the rim is its own plate, the charcoal face a child inset by two pixels,
    /// and its rows, added next, stack top down and set its height.
    /// </summary>
    public static void Panel(RectTransform r, float padding, float spacing, bool animate = true)
    {
        ThemedTemplates.Plate(r, PopupLook.Rim, VYXToolkitTheme.RadiusPanel);
        var face = ThemedTemplates.Fill(r.Transform, "Face", 2);
        face.SceneObject.AddComponent<LayoutElement>().IgnoreLayout = true;
        ThemedTemplates.Plate(face, VYXToolkitTheme.Panel, VYXToolkitTheme.RadiusPanel - 2).RaycastTarget = false;
        var column = r.SceneObject.AddComponent<VerticalLayoutGroup>();
        var p = (int)padding;
        column.Padding = new RectOffset(p, p, p, p);
        column.Spacing = spacing;
        column.ChildAlignment = BoxAlignment.UpperCenter;
        column.ChildControlWidth = column.ChildControlHeight = true;
        column.ChildForceExpandWidth = true;
        column.ChildForceExpandHeight = false;
        r.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = ContentSizeFitter.FitMode.PreferredSize;
        if (animate) r.SceneObject.AddComponent<Animator>().Controller = panelLooks.Value;
    }

    /// <summary>A row of fixed height in a panel's column.</summary>
    public static RectTransform Row(Transform panel, string name, float height)
    {
        var r = new SceneObject(name, panel).AddComponent<RectTransform>();
        var e = r.SceneObject.AddComponent<LayoutElement>();
        e.MinHeight = e.PreferredHeight = height;
        return r;
    }

    /// <summary>An icon row: a round wash with the icon centred on it. The icon is the row's child, as the
    /// dialogue and the cards expect, so hiding the row hides both.</summary>
    public static Image IconRow(Transform panel, Icon icon, Color color, Color wash, float scale = 1)
    {
        var w = PopupLook.IconWash * scale;
        var row = Row(panel, "IconRow", w);
        var disc = Centred(row, "Wash", w);
        ThemedTemplates.Plate(disc, wash, w / 2).RaycastTarget = false;
        return ThemedTemplates.Icon(Centred(row, "Icon", PopupLook.IconSize * scale), icon, PopupLook.IconSize * scale, color);
    }

    /// <summary>The header: a row holding one line of semibold text.</summary>
    public static Label Header(Transform panel, string name, TextAlignment alignment = TextAlignment.Center)
    {
        var row = Row(panel, name + "Row", PopupLook.HeaderSize * 1.5f);
        return ThemedTemplates.Text(ThemedTemplates.Fill(row, name), "", PopupLook.HeaderSize, VYXToolkitTheme.SemiBold,
            VYXToolkitTheme.TextPrimary, alignment);
    }

    /// <summary>Body text that wraps and sets its own height in the column.</summary>
    public static Label Body(Transform parent, string name, TextAlignment alignment = TextAlignment.Top)
    {
        var r = new SceneObject(name, parent).AddComponent<RectTransform>();
        var l = ThemedTemplates.Text(r, "", VYXToolkitTheme.BodySize, VYXToolkitTheme.Regular, VYXToolkitTheme.TextSecondary, alignment);
        l.WordWrap = true;
        l.LineSpacing = 1.15f;
        return l;
    }

    /// <summary>A row of buttons, centred one step apart, with a step more air above them than between the other rows.</summary>
    public static RectTransform ButtonRow(Transform panel)
    {
        var row = Row(panel, "ButtonRow", VYXToolkitTheme.ControlHeight + VYXToolkitTheme.Step);
        var layout = row.SceneObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 2 * VYXToolkitTheme.Step;
        layout.ChildAlignment = BoxAlignment.LowerCenter;
        layout.ChildControlWidth = layout.ChildControlHeight = false;
        layout.ChildForceExpandWidth = layout.ChildForceExpandHeight = false;
        return row;
    }

    /// <summary>A dialogue button with a caption, built inactive: a form shows it.</summary>
    public static VYXSDKDialogueButton Button(Transform row, string name, ThemedLook look, float width = PopupLook.ButtonWidth)
    {
        var h = VYXToolkitTheme.ControlHeight;
        var r = new SceneObject(name, row).AddComponent<RectTransform>();
        r.SizeDelta = new Vector2(width, h);
        ThemedTemplates.Plate(r, look.Rest, VYXToolkitTheme.RadiusControl);
        var caption = ThemedTemplates.Text(ThemedTemplates.Fill(r.Transform, "Label", 2 * VYXToolkitTheme.Step), name, VYXToolkitTheme.BodySize,
            VYXToolkitTheme.SemiBold, look.Text);
        ThemedTemplates.Animate(r.SceneObject, "Popup button", look);
        r.SceneObject.SetActive(false);
        var button = r.SceneObject.AddComponent<VYXSDKDialogueButton>();
        button.text = caption;
        return button;
    }

    static RectTransform Centred(RectTransform parent, string name, float size)
    {
        var r = new SceneObject(name, parent.Transform).AddComponent<RectTransform>();
        r.AnchorMin = r.AnchorMax = new Vector2(0.5f, 0.5f);
        r.SizeDelta = new Vector2(size);
        return r;
    }
}
