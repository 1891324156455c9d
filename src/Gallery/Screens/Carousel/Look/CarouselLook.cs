using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

/// <summary>
/// The carousel's measures, in canvas pixels of the collection view, and its colours, from the toolkit's theme.
/// A tile's picture area is 704 × 396 pixels: at the centre tile's distance a 16:9 picture fills 30 % of the view, a 4:3 one 22 %.
/// </summary>
public static class CarouselLook
{
    public const float TileWidth = 704, TileHeight = 396;

    /// <summary>The most a portrait photo's tile grows to: a 9:16 picture still fills a fifth of a 16:9 view.</summary>
    public const float TallTileHeight = 576;

    /// <summary>The most a panorama's tile grows to: a 3:1 picture still fills a fifth of a 16:9 view.</summary>
    public const float WideTileWidth = 800;

    /// <summary>World units one view pixel takes on the glasses, where the carousel is scaled 1.4: the centre tile,
    /// 227 pixels nearer than the view's plane at 3 units, shows its pixels as big as a 1280 × 720 page at 2.4.</summary>
    public const float ViewScale = 0.000944f;

    public const float Bar = 72;
    public const float Round = 44;

    public static float S => VYXToolkitTheme.Step;

    public static Color Backdrop => VYXToolkitTheme.Hex("#0B0C0E");

    /// <summary>Letterboxing behind a picture that does not fill the tile.</summary>
    public static Color Mat => VYXToolkitTheme.Hex("#141518");

    public static readonly Color Shade = new(0, 0, 0, 0.55f);

    /// <summary>A rectangle of <paramref name="size"/> centred <paramref name="centre"/> pixels from the parent's centre.</summary>
    public static RectTransform Centred(Transform parent, string name, Vector2 centre, Vector2 size)
    {
        var r = new SceneObject(name, parent).AddComponent<RectTransform>();
        r.AnchorMin = r.AnchorMax = r.Pivot = new Vector2(0.5f);
        r.SizeDelta = size;
        r.AnchoredPosition = centre;
        return r;
    }

    /// <summary>A rectangle of <paramref name="size"/> centred <paramref name="centre"/> pixels from the parent's top
    /// (<paramref name="edge"/> 1) or bottom (0) middle, so it keeps to that edge when the parent grows.</summary>
    public static RectTransform Pinned(Transform parent, string name, float edge, Vector2 centre, Vector2 size)
    {
        var r = Centred(parent, name, centre, size);
        r.AnchorMin = r.AnchorMax = new Vector2(0.5f, edge);
        return r;
    }

    /// <summary>A strip of <paramref name="height"/> along the parent's top (or bottom) edge.</summary>
    public static RectTransform Strip(Transform parent, string name, float height, bool top)
    {
        var r = new SceneObject(name, parent).AddComponent<RectTransform>();
        r.AnchorMin = new Vector2(0, top ? 1 : 0);
        r.AnchorMax = new Vector2(1, top ? 1 : 0);
        r.Pivot = new Vector2(0.5f, top ? 1 : 0);
        r.SizeDelta = new Vector2(0, height);
        return r;
    }

    /// <summary>An image that catches the pointer and draws nothing.</summary>
    public static Image Catcher(RectTransform r)
    {
        var image = r.SceneObject.AddComponent<Image>();
        image.Color = new Color(0, 0, 0, 0);
        return image;
    }

    /// <summary>A themed two-state button with a line icon and an optional label after it.</summary>
    public static T IconButton<T>(RectTransform r, Icon icon, string? label = null, ThemedLook? look = null) where T : VYXBaseThemeAnimator, new()
    {
        look ??= ThemedLook.Surface;
        ThemedTemplates.Plate(r, look.Rest, VYXToolkitTheme.RadiusControl);
        var s = VYXToolkitTheme.IconSize;
        var iconAt = label is null ? new Vector2(0, 0) : new Vector2(-r.SizeDelta.X / 2 + 2 * S + s / 2, 0);
        ThemedTemplates.Icon(Centred(r, "Icon", iconAt, new Vector2(s)), icon, s, look.Text);
        if (label is not null)
        {
            var text = ThemedTemplates.Fill(r, "Label");
            text.OffsetMin = new Vector2(3 * S + s, 0);
            text.OffsetMax = new Vector2(-2 * S, 0);
            ThemedTemplates.Text(text, label, VYXToolkitTheme.SmallSize, VYXToolkitTheme.SemiBold, look.Text, TextAlignment.Left);
        }
        ThemedTemplates.Animate(r.SceneObject, "Choice", look);
        ThemedTemplates.Gazeable(r.SceneObject);
        r.SceneObject.SetActive(false);
        var widget = r.SceneObject.AddComponent<T>();
        r.SceneObject.SetActive(true);
        return widget;
    }

    public static Label Text(RectTransform r, string text, float size, Color color, TextAlignment alignment = TextAlignment.Left, bool semiBold = false)
    {
        var label = ThemedTemplates.Text(r, text, size, semiBold ? VYXToolkitTheme.SemiBold : VYXToolkitTheme.Regular, color, alignment);
        label.RichText = false;
        return label;
    }
}
