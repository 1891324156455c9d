using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The recenter ring, carried 2 m ahead of the head and hidden until the recenter button is held: a charcoal
/// disc whose accent ring (child 3) fills as the press goes on, with the recenter icon on a part (child 5) that
/// turns with it, and below it, on a plate of its own, a line saying what holding does. The input manager names the six children and drives them.
/// </summary>
public static class RecenterRingTemplate
{
    public const string Name = "Recenter";
    const float Distance = 2, Disc = 112, Ring = 10, Width = 320, CaptionWidth = 184, CaptionHeight = 32, Height = Disc + 8 + CaptionHeight;

    /// <summary>Metres per design pixel at the ring's distance (as the panels 2.4 m away use).</summary>
    const float Unit = 1.42f / 1280 * Distance / 2.4f;

    public static readonly Template Template = new(Name, Build);

    static SceneObject Build()
    {
        var o = new SceneObject(Name) { Layer = Layers.IgnoreRaycast };
        var rect = o.AddComponent<RectTransform>();
        rect.SizeDelta = new Vector2(Width, Height);
        rect.LocalPosition = new Vector3(0, 0, Distance);
        rect.LocalScale = new Vector3(Unit);
        var canvas = o.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.WorldSpace;
        canvas.SortingLayerName = SortingLayer.SystemUIName;
        // Above the popup cards; the cursor stays above it.
        canvas.SortingOrder = short.MaxValue + 1;

        var left = (Width - Disc) / 2;
        Circle(rect, "Backdrop", left, 0, Disc, VYXToolkitTheme.Panel);
        Circle(rect, "Track", left + 4, 4, Disc - 8, VYXToolkitTheme.Accent.WithAlpha(0.22f));
        // On a plate of its own: the ring floats over whatever the scene shows, and bare text would run into it.
        var caption = ThemedTemplates.Place(rect, "Caption", (Width - CaptionWidth) / 2, Disc + 8, CaptionWidth, CaptionHeight);
        ThemedTemplates.Plate(caption, VYXToolkitTheme.Panel, CaptionHeight / 2).RaycastTarget = false;
        var label = ThemedTemplates.Place(caption, "Label", 0, 0, CaptionWidth, CaptionHeight);
        ThemedTemplates.Text(label, "Hold to recenter", VYXToolkitTheme.SmallSize, VYXToolkitTheme.SemiBold, VYXToolkitTheme.TextPrimary);
        var ring = Circle(rect, "Ring", left + 4, 4, Disc - 8, VYXToolkitTheme.Accent);
        ring.Type = Image.ImageType.Filled;
        ring.Method = Image.FillMethod.Radial360;
        ring.FillAmount = 0;
        Circle(rect, "Hole", left + 4 + Ring, 4 + Ring, Disc - 8 - 2 * Ring, VYXToolkitTheme.Panel);
        var turning = ThemedTemplates.Place(rect, "Turning", left, 0, Disc, Disc);
        // It turns about its middle.
        turning.Pivot = new Vector2(0.5f, 0.5f);
        turning.AnchoredPosition = new Vector2(left + Disc / 2, -Disc / 2);
        var icon = ThemedTemplates.Place(turning, "Icon", (Disc - 40) / 2, (Disc - 40) / 2, 40, 40);
        ThemedTemplates.Icon(icon, Icons.Recenter, 40, VYXToolkitTheme.TextPrimary).RaycastTarget = false;
        o.SetActive(false);
        return o;
    }

    static Image Circle(RectTransform canvas, string name, float x, float y, float size, Color color)
    {
        var r = ThemedTemplates.Place(canvas, name, x, y, size, size);
        var image = ThemedTemplates.Plate(r, color, size / 2);
        image.RaycastTarget = false;
        return image;
    }
}
