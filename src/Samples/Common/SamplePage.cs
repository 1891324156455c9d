using System.Numerics;
using Vyx.Engine;
using VYXSDK;
using VYXSDK.Toolkit.UI;

namespace Vyx.Samples.Common;

/// <summary>
/// The page every sample screen is drawn on: one charcoal panel of 1280 × 720 design pixels 2.4 units ahead,
/// filling the glasses' view, with a title and a line of hint at its top; and the few pieces the screens are
/// made of (buttons, labels, fields, cards), each in the toolkit's look. A piece is placed by its top-left
/// corner on its parent, in design pixels.
/// </summary>
public static class SamplePage
{
    public const float Width = 1280, Height = 720, Margin = 48;

    /// <summary>Where the content starts below the title and the hint.</summary>
    public const float Top = 136;

    public const float Distance = 2.4f;

    /// <summary>World units a design pixel takes at <see cref="Distance"/>.</summary>
    public const float UnitsPerPixel = 1.5f / 1280;

    public static float S => VYXToolkitTheme.Step;

    /// <summary>The SDK's rig, the toolkit's theme and the page; answers the page.</summary>
    public static RectTransform Create(string title, string hint)
    {
        SdkRoot.AddToScene();
        new SceneObject("Toolkit").AddComponent<VYXToolkitManager>().themesColorData = VYXThemeColorSet.Dark();
        var page = Canvas(title + " page", new Vector3(0, 0, Distance));
        Panel(page);
        Text(page, "Title", Margin, Margin - S, Width - 2 * Margin, 44, title, VYXToolkitTheme.TitleSize, bold: true);
        Text(page, "Hint", Margin, Margin + 40, Width - 2 * Margin, 28, hint, VYXToolkitTheme.BodySize, secondary: true);
        return page;
    }

    /// <summary>
    /// The page alone, for scenes that bring their own rig: the charcoal panel with a title and a small line under it,
    /// set tighter than <see cref="Create"/>'s so that content may start at 112 px.
    /// </summary>
    public static RectTransform Page(string name, string title, string line)
    {
        var page = Canvas(name, new Vector3(0, 0, Distance));
        Panel(page);
        Text(ThemedTemplates.Place(page, "Title", Margin, 36, Width - 2 * Margin, 44), title, VYXToolkitTheme.TitleSize, VYXToolkitTheme.TextPrimary, semiBold: true);
        Text(ThemedTemplates.Place(page, "Line", Margin, 80, Width - 2 * Margin, 24), line, VYXToolkitTheme.SmallSize, VYXToolkitTheme.TextSecondary);
        return page;
    }

    /// <summary>
    /// The charcoal panel, a step inside the page: the page is exactly the view, so a panel of its full size would
    /// lose its rounded corners to the view's edges. Drawn first, behind everything on the page.
    /// </summary>
    public static void Panel(RectTransform page) =>
        ThemedTemplates.Plate(ThemedTemplates.Fill(page, "Panel", S), VYXToolkitTheme.Panel, VYXToolkitTheme.RadiusPanel).RaycastTarget = false;

    /// <summary>Where a design pixel of the page lies in the world, <paramref name="forward"/> units nearer than the page.</summary>
    public static Vector3 World(float x, float y, float forward = 0) =>
        new((x - Width / 2) * UnitsPerPixel, (Height / 2 - y) * UnitsPerPixel, Distance - forward);

    /// <summary>A plain label filling <paramref name="r"/>, rich text off.</summary>
    public static Label Text(RectTransform r, string text, float size, Color color, TextAlignment alignment = TextAlignment.Left, bool semiBold = false)
    {
        var label = ThemedTemplates.Text(r, text, size, semiBold ? VYXToolkitTheme.SemiBold : VYXToolkitTheme.Regular, color, alignment);
        label.RichText = false;
        return label;
    }

    /// <summary>A small secondary heading over a group of controls.</summary>
    public static Label Heading(Transform parent, string text, float x, float y, float width) =>
        Text(ThemedTemplates.Place(parent, text + " heading", x, y, width, 24), text, VYXToolkitTheme.SmallSize, VYXToolkitTheme.TextSecondary, semiBold: true);

    /// <summary>A recessed well of the theme; takes no rays.</summary>
    public static RectTransform Well(Transform parent, string name, float x, float y, float width, float height) => Card(parent, name, x, y, width, height);

    /// <summary>A root world canvas of a page's size at <paramref name="position"/>, taking the pointer's rays.</summary>
    public static RectTransform Canvas(string name, Vector3 position) => Canvas(name, position, Width, Height);

    /// <summary>
    /// A root world canvas of its own over the page's rectangle at (<paramref name="x"/>, <paramref name="y"/>) of this size,
    /// <paramref name="lift"/> units in front of the page: for widgets that must be a root object.
    /// </summary>
    public static RectTransform Over(string name, float x, float y, float width, float height, float lift = 0.01f)
    {
        var centre = new Vector3((x + width / 2 - Width / 2) * UnitsPerPixel, (Height / 2 - y - height / 2) * UnitsPerPixel, Distance - lift);
        return Canvas(name, centre, width, height);
    }

    static RectTransform Canvas(string name, Vector3 position, float width, float height)
    {
        var root = new SceneObject(name) { Layer = Layers.UI };
        var page = root.AddComponent<RectTransform>();
        root.AddComponent<Vyx.Engine.Canvas>().RenderMode = RenderMode.WorldSpace;
        root.AddComponent<VYXCanvas>();
        root.AddComponent<GraphicRaycaster>();
        page.SizeDelta = new Vector2(width, height);
        page.LocalScale = new Vector3(UnitsPerPixel * position.Z / Distance);
        page.Position = position;
        return page;
    }

    /// <summary>A themed push button whose clicks go to <paramref name="onClick"/> (a screen's public operation).</summary>
    public static VYXUIPrimaryButton Button(Transform parent, string text, float x, float y, float width, Action onClick, bool quiet = false)
    {
        var b = VYXUIPrimaryButtonTemplate.Create(parent, text, x, y, width, look: quiet ? ThemedLook.Surface : ThemedLook.Primary);
        // A screen's operation is bound as scene wiring is; a scene's own small step is a plain listener.
        if (onClick.Target is EngineObject) b.onClick.Bind(onClick);
        else b.onClick.AddListener(onClick);
        return b;
    }

    /// <summary>A label; long texts wrap inside the rectangle.</summary>
    public static Label Text(Transform parent, string name, float x, float y, float width, float height, string text,
        float size = VYXToolkitTheme.BodySize, bool secondary = false, bool bold = false, TextAlignment alignment = TextAlignment.TopLeft)
    {
        var l = ThemedTemplates.Text(ThemedTemplates.Place(parent, name, x, y, width, height), text, size,
            bold ? VYXToolkitTheme.SemiBold : VYXToolkitTheme.Regular, secondary ? VYXToolkitTheme.TextSecondary : VYXToolkitTheme.TextPrimary, alignment);
        l.WordWrap = true;
        return l;
    }

    /// <summary>A small caption above a field or a group of buttons.</summary>
    public static Label Caption(Transform parent, string text, float x, float y, float width) =>
        Text(parent, text + " caption", x, y, width, 24, text, VYXToolkitTheme.SmallSize, secondary: true);

    /// <summary>A recessed card to hold results or a group of controls.</summary>
    public static RectTransform Card(Transform parent, string name, float x, float y, float width, float height)
    {
        var r = ThemedTemplates.Place(parent, name, x, y, width, height);
        ThemedTemplates.Plate(r, VYXToolkitTheme.Well, VYXToolkitTheme.RadiusControl).RaycastTarget = false;
        return r;
    }

    /// <summary>
    /// A list that scrolls inside the given space, so that more entries than it holds never run over what lies
    /// below: answers the content, which grows with its entries (give it a layout group).
    /// </summary>
    public static RectTransform ScrollingList(Transform parent, string name, float x, float y, float width, float height)
    {
        var view = ThemedTemplates.Place(parent, name, x, y, width, height);
        view.SceneObject.AddComponent<RectMask2D>();
        var scroll = view.SceneObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        scroll.Movement = ScrollRect.MovementType.Clamped;
        scroll.Viewport = view;
        var entries = ThemedTemplates.Place(view, "Entries", 0, 0, width, 0);
        entries.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = ContentSizeFitter.FitMode.PreferredSize;
        scroll.Content = entries;
        return entries;
    }

    /// <summary>
    /// A sample's opening menu: one card per entry, side by side, each with its title, a line on what it shows and
    /// an "Open …" button bound to the entry's press. Answers the buttons in entry order.
    /// </summary>
    public static VYXUIPrimaryButton[] MenuCards(Transform menu, params (string Title, string Detail, Action Press)[] entries)
    {
        const float height = 240;
        var w = (Width - 2 * Margin - (entries.Length - 1) * 3 * S) / entries.Length;
        var buttons = new VYXUIPrimaryButton[entries.Length];
        for (var i = 0; i < entries.Length; i++)
        {
            var card = Card(menu, entries[i].Title + " card", Margin + i * (w + 3 * S), Top, w, height);
            Text(card, "Title", 3 * S, 3 * S, w - 6 * S, 32, entries[i].Title, bold: true);
            Text(card, "Detail", 3 * S, 3 * S + 40, w - 6 * S, 56, entries[i].Detail, secondary: true);
            buttons[i] = Button(card, "Open " + entries[i].Title, 3 * S, height - 3 * S - VYXToolkitTheme.ControlHeight, w - 6 * S, entries[i].Press);
        }
        return buttons;
    }

    /// <summary>A result card with a caption and a label inside it for the answer; answers the label.</summary>
    public static Label Result(Transform parent, string caption, float x, float y, float width, float height, string text = "")
    {
        Caption(parent, caption, x, y, width);
        var card = Card(parent, caption + " card", x, y + 28, width, height - 28);
        return Text(card, caption + " result", 2 * S, 2 * S, width - 4 * S, height - 28 - 4 * S, text);
    }

    /// <summary>A themed single-line input field holding <paramref name="text"/>.</summary>
    public static VYXUIPrimaryInputField Field(Transform parent, string name, float x, float y, float width, string placeholder, string text = "")
    {
        var f = TextFieldTemplate.PrimaryInput(parent, name, x, y, width, VYXToolkitTheme.ControlHeight, placeholder);
        if (text.Length > 0) f.Text = text;
        return f;
    }
}
