using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Samples.Media;

/// <summary>The media and audio samples' page: a 1280 × 720 world canvas 2.4 units ahead, filling the glasses' view,
/// with a charcoal panel, a title and a line under it.</summary>
internal static class SampleCanvas
{
    public const float Width = 1280, Height = 720, Margin = 48;

    /// <summary>World units a design pixel takes at 2.4 units.</summary>
    public const float UnitsPerPixel = 1.5f / 1280;

    public const float Distance = 2.4f;

    public static float S => VYXToolkitTheme.Step;

    public static RectTransform Page(string name, string title, string line)
    {
        var root = new SceneObject(name) { Layer = Layers.UI };
        var page = root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>().RenderMode = RenderMode.WorldSpace;
        root.AddComponent<VYXCanvas>();
        root.AddComponent<GraphicRaycaster>();
        page.SizeDelta = new Vector2(Width, Height);
        page.LocalScale = new Vector3(UnitsPerPixel);
        page.Position = new Vector3(0, 0, Distance);
        ThemedTemplates.Plate(page, VYXToolkitTheme.Panel, VYXToolkitTheme.RadiusPanel).RaycastTarget = false;
        Text(ThemedTemplates.Place(page, "Title", Margin, 36, Width - 2 * Margin, 44), title, VYXToolkitTheme.TitleSize, VYXToolkitTheme.TextPrimary, semiBold: true);
        Text(ThemedTemplates.Place(page, "Line", Margin, 80, Width - 2 * Margin, 24), line, VYXToolkitTheme.SmallSize, VYXToolkitTheme.TextSecondary);
        return page;
    }

    /// <summary>Where a design pixel of the page lies in the world, <paramref name="forward"/> units nearer than the page.</summary>
    public static Vector3 World(float x, float y, float forward = 0) =>
        new((x - Width / 2) * UnitsPerPixel, (Height / 2 - y) * UnitsPerPixel, Distance - forward);

    public static Label Text(RectTransform r, string text, float size, Color color, TextAlignment alignment = TextAlignment.Left, bool semiBold = false)
    {
        var label = ThemedTemplates.Text(r, text, size, semiBold ? VYXToolkitTheme.SemiBold : VYXToolkitTheme.Regular, color, alignment);
        label.RichText = false;
        return label;
    }

    /// <summary>A small secondary heading over a group of controls.</summary>
    public static Label Heading(Transform parent, string text, float x, float y, float width) =>
        Text(ThemedTemplates.Place(parent, text + " heading", x, y, width, 24), text, VYXToolkitTheme.SmallSize, VYXToolkitTheme.TextSecondary, semiBold: true);

    /// <summary>A recessed well of the theme.</summary>
    public static RectTransform Well(Transform parent, string name, float x, float y, float width, float height)
    {
        var r = ThemedTemplates.Place(parent, name, x, y, width, height);
        ThemedTemplates.Plate(r, VYXToolkitTheme.Well, VYXToolkitTheme.RadiusControl).RaycastTarget = false;
        return r;
    }
}
