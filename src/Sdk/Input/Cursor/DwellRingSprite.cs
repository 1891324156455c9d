using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// A white ring drawn in code, anti-aliased on both edges, for the cursor's dwell progress: radially filled it
/// reads as a ring that closes, not as a pie. One sprite per size per run, made on first use.
/// </summary>
public static class DwellRingSprite
{
    static readonly RunStatic<Dictionary<(int, int), Sprite>> cache = new(static () => []);

    /// <summary>The ring of outer radius <paramref name="radius"/> and <paramref name="thickness"/> pixels (at 100
    /// pixels per unit a pixel is one canvas unit).</summary>
    public static Sprite Get(int radius, int thickness)
    {
        radius = Math.Max(2, radius);
        thickness = Math.Clamp(thickness, 1, radius);
        var all = cache.Value;
        if (all.TryGetValue((radius, thickness), out var s) && s) return s;
        s = Create(radius, thickness);
        all[(radius, thickness)] = s;
        return s;
    }

    static Sprite Create(int radius, int thickness)
    {
        var size = radius * 2 + 2;
        var texture = new Texture2D(size, size, TextureFormat.RGBA32, mipChain: false)
        {
            Name = $"dwell ring r{radius} t{thickness}",
            FilterMode = FilterMode.Bilinear,
            WrapMode = WrapMode.Clamp,
        };
        var pixels = new Color32[size * size];
        var centre = new Vector2(size / 2f);
        var inner = radius - thickness;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), centre);
                var coverage = Maths.Clamp01(0.5f + radius - d) * Maths.Clamp01(0.5f + d - inner);
                pixels[y * size + x] = new Color32(255, 255, 255, (byte)MathF.Round(coverage * 255));
            }
        }
        texture.SetPixels32(pixels);
        texture.Apply(false);
        return Sprite.Create(texture, new Rect(0, 0, size, size), new Vector2(0.5f, 0.5f), 100, Vector4.Zero);
    }
}
