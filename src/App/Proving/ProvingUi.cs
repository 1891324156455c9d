using System.Numerics;
using Vyx.Engine;

namespace Vyx.App;

/// <summary>Small builders for the proving scene's pieces: rectangles placed from a parent's top-left, panels and text.</summary>
internal static class ProvingUi
{
    /// <summary>A rectangle of this size whose top-left corner sits <paramref name="x"/> right of and <paramref name="y"/> below the parent's.</summary>
    public static RectTransform Place(Transform parent, string name, float x, float y, float width, float height)
    {
        var r = new SceneObject(name, parent).AddComponent<RectTransform>();
        r.AnchorMin = r.AnchorMax = r.Pivot = new Vector2(0, 1);
        r.SizeDelta = new Vector2(width, height);
        r.AnchoredPosition = new Vector2(x, -y);
        return r;
    }

    /// <summary>A rectangle that fills its parent.</summary>
    public static RectTransform Fill(Transform parent, string name)
    {
        var r = new SceneObject(name, parent).AddComponent<RectTransform>();
        r.AnchorMin = Vector2.Zero;
        r.AnchorMax = Vector2.One;
        r.SizeDelta = Vector2.Zero;
        return r;
    }

    /// <summary>A rounded surface of <paramref name="color"/>.</summary>
    public static Image Surface(RectTransform r, Color color, int radius)
    {
        var image = r.SceneObject.AddComponent<Image>();
        image.Sprite = RoundedRectSprite.Get(radius);
        image.Type = Image.ImageType.Sliced;
        image.Color = color;
        return image;
    }

    /// <summary>A line icon of <paramref name="size"/> design pixels, tinted; rasterised at twice that for crisp edges up close.</summary>
    public static Image Icon(RectTransform r, Icon icon, int size, Color color)
    {
        var image = r.SceneObject.AddComponent<Image>();
        image.Sprite = IconSprites.Get(icon, size * 2);
        image.Color = color;
        image.RaycastTarget = false;
        return image;
    }

    public static Label Text(RectTransform r, string text, float size, FontAsset font, Color color, TextAlignment alignment = TextAlignment.TopLeft)
    {
        var l = r.SceneObject.AddComponent<Label>();
        l.Font = font;
        l.FontSize = size;
        l.Color = color;
        l.Alignment = alignment;
        l.Text = text;
        l.RaycastTarget = false;
        return l;
    }
}
