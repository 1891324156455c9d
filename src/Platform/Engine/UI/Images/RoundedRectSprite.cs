using System.Numerics;

namespace Vyx.Engine;

/// <summary>
/// White rounded rectangles drawn in code, for panels and buttons: each corner a quarter circle with an
/// anti-aliased edge, bordered for nine-slicing, so one small texture serves any panel size. Tint it with the
/// image's colour. One sprite per radius per run, made on first use. <see cref="Cutout"/> is the inverse: clear
/// inside, solid only in the four corners, for rounding a picture's corners by painting them in the colour behind it.
/// </summary>
public static class RoundedRectSprite
{
    static readonly RunStatic<Dictionary<int, Sprite>> cache = new(static () => []);
    static readonly RunStatic<Dictionary<int, Sprite>> cutouts = new(static () => []);

    /// <summary>The sprite with corners of <paramref name="radius"/> pixels (at least 1); at 100 pixels per unit
    /// and a canvas's default reference, one pixel is one canvas unit.</summary>
    public static Sprite Get(int radius) => Find(cache.Value, radius, inverse: false);

    /// <summary>The corners that <see cref="Get"/> leaves out, and nothing else: laid over a square picture and tinted
    /// with the colour behind it, it gives the picture the same rounded corners.</summary>
    public static Sprite Cutout(int radius) => Find(cutouts.Value, radius, inverse: true);

    static Sprite Find(Dictionary<int, Sprite> all, int radius, bool inverse)
    {
        radius = Math.Max(1, radius);
        if (all.TryGetValue(radius, out var s) && s) return s;
        s = Create(radius, inverse);
        all[radius] = s;
        return s;
    }

    static Sprite Create(int radius, bool inverse)
    {
        // Corners plus a two-pixel middle that stretches.
        var size = radius * 2 + 2;
        var texture = new Texture2D(size, size, TextureFormat.RGBA32, mipChain: false)
        {
            Name = (inverse ? "rounded corners r" : "rounded rectangle r") + radius,
            FilterMode = FilterMode.Bilinear,
            WrapMode = WrapMode.Clamp,
        };
        var pixels = new Color32[size * size];
        var inner = Rect.FromMinMax(new Vector2(radius, radius), new Vector2(size - radius, size - radius));
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                var nearest = Vector2.Clamp(p, inner.Min, inner.Max);
                var outside = Vector2.Distance(p, nearest) - radius;
                var coverage = Maths.Clamp01(0.5f - outside);
                if (inverse) coverage = 1 - coverage;
                pixels[y * size + x] = new Color32(255, 255, 255, (byte)MathF.Round(coverage * 255));
            }
        }
        texture.SetPixels32(pixels);
        texture.Apply(false);
        var border = radius + 1f;
        return Sprite.Create(texture, new Rect(0, 0, size, size), new Vector2(0.5f, 0.5f), 100, new Vector4(border, border, border, border));
    }
}
