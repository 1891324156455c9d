using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace VYXUserSDKDemo;

/// <summary>
/// The pieces every sample screen is made of, in the toolkit's look: a world canvas that fills the glasses' view,
/// panels, headings, buttons in a grid, and a scrolled well of response text. Sizes are canvas pixels of the
/// 1280 × 720 page.
/// </summary>
public static class SamplePage
{
    public const float Width = 1280, Height = 720, Margin = 40, Distance = 2.4f;

    /// <summary>The page takes 96 % of the view, so neither eye's shift cuts its edges in stereo.</summary>
    const float UnitsPerPixel = 0.96f * 1.5f / 1280;

    static float S => VYXToolkitTheme.Step;

    /// <summary>A world canvas of the page's size 2.4 units ahead, taking the pointer's rays, on a charcoal plate.</summary>
    public static RectTransform Canvas(string name, float width = Width, float height = Height)
    {
        var root = new SceneObject(name) { Layer = Layers.UI };
        var rect = root.AddComponent<RectTransform>();
        root.AddComponent<Vyx.Engine.Canvas>().RenderMode = RenderMode.WorldSpace;
        root.AddComponent<VYXCanvas>();
        root.AddComponent<GraphicRaycaster>();
        rect.SizeDelta = new Vector2(width, height);
        rect.Position = new Vector3(0, 0, Distance);
        rect.LocalScale = new Vector3(UnitsPerPixel);
        ThemedTemplates.Plate(rect, VYXToolkitTheme.Panel, VYXToolkitTheme.RadiusPanel).RaycastTarget = false;
        return rect;
    }

    /// <summary>An empty area of the page; it draws nothing itself.</summary>
    public static RectTransform Area(Transform parent, string name, float x, float y, float width, float height) =>
        ThemedTemplates.Place(parent, name, x, y, width, height);

    /// <summary>A recessed plate, as lists and results sit in.</summary>
    public static RectTransform Well(Transform parent, string name, float x, float y, float width, float height)
    {
        var r = ThemedTemplates.Place(parent, name, x, y, width, height);
        ThemedTemplates.Plate(r, VYXToolkitTheme.Well, VYXToolkitTheme.RadiusControl).RaycastTarget = false;
        return r;
    }

    public static Label Title(Transform parent, string text, float x, float y, float width) =>
        Line(parent, text, x, y, width, VYXToolkitTheme.TitleSize, VYXToolkitTheme.SemiBold, VYXToolkitTheme.TextPrimary);

    public static Label Heading(Transform parent, string text, float x, float y, float width) =>
        Line(parent, text, x, y, width, VYXToolkitTheme.BodySize, VYXToolkitTheme.SemiBold, VYXToolkitTheme.TextPrimary);

    public static Label Note(Transform parent, string name, string text, float x, float y, float width) =>
        Line(parent, text, x, y, width, VYXToolkitTheme.SmallSize, VYXToolkitTheme.Regular, VYXToolkitTheme.TextSecondary, name);

    static Label Line(Transform parent, string text, float x, float y, float width, float size, FontAsset font, Color color, string? name = null)
    {
        var l = ThemedTemplates.Text(ThemedTemplates.Place(parent, name ?? text, x, y, width, size * 1.5f), text, size, font, color, TextAlignment.Left);
        l.WordWrap = false;
        return l;
    }

    /// <summary>A primary button; <paramref name="quiet"/> gives the charcoal form for actions beside the main ones.</summary>
    public static VYXUIPrimaryButton Button(Transform parent, string text, float x, float y, float width, bool quiet = true, Icon? icon = null) =>
        VYXUIPrimaryButtonTemplate.Create(parent, text, x, y, width, icon, quiet ? ThemedLook.Surface : null);

    /// <summary>Buttons laid out in rows of <paramref name="columns"/>, a step apart, filling <paramref name="width"/>.</summary>
    public static VYXUIPrimaryButton[] Grid(Transform parent, float x, float y, float width, int columns, params string[] texts)
    {
        var w = (width - (columns - 1) * S) / columns;
        var buttons = new VYXUIPrimaryButton[texts.Length];
        for (var i = 0; i < texts.Length; i++)
            buttons[i] = Button(parent, texts[i], x + i % columns * (w + S), y + i / columns * (VYXToolkitTheme.ControlHeight + S), w);
        return buttons;
    }

    /// <summary>The height of <paramref name="rows"/> rows of buttons laid out by <see cref="Grid"/>.</summary>
    public static float GridHeight(int rows) => rows * VYXToolkitTheme.ControlHeight + (rows - 1) * S;

    /// <summary>
    /// A well of small text that grows downwards and scrolls with swipes and the wheel; answers the label and the
    /// scrolled content, whose anchored position 0 is the top.
    /// </summary>
    public static (Label Text, RectTransform Content) Response(Transform parent, string name, float x, float y, float width, float height)
    {
        var well = Well(parent, name, x, y, width, height);
        // The pointer must land on the well for its swipes and the wheel to reach the scroll view.
        well.GetComponent<Image>()!.RaycastTarget = true;
        var viewport = ThemedTemplates.Fill(well, "Viewport", 2 * S);
        viewport.SceneObject.AddComponent<RectMask2D>();
        var content = ThemedTemplates.Place(viewport, "Content", 0, 0, width - 4 * S, 0);
        content.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = ContentSizeFitter.FitMode.PreferredSize;
        var layout = content.SceneObject.AddComponent<VerticalLayoutGroup>();
        layout.ChildControlHeight = layout.ChildControlWidth = true;
        layout.ChildForceExpandHeight = false;
        var text = ThemedTemplates.Text(ThemedTemplates.Place(content, "Text", 0, 0, width - 4 * S, 0), "", VYXToolkitTheme.SmallSize,
            VYXToolkitTheme.Regular, VYXToolkitTheme.TextPrimary, TextAlignment.TopLeft);
        text.SceneObject.Name = name + " text";
        var scroll = well.SceneObject.AddComponent<VYXScrollRect>();
        scroll.Content = content;
        scroll.Viewport = viewport;
        scroll.Horizontal = false;
        scroll.Movement = ScrollRect.MovementType.Clamped;
        return (text, content);
    }

    /// <summary>Scrolls a response back to its first line.</summary>
    public static void ToTop(RectTransform? content)
    {
        if (content) content!.AnchoredPosition = content.AnchoredPosition with { Y = 0 };
    }
}
