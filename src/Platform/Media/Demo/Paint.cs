using System.Numerics;

namespace Vyx.Media.Demo;

/// <summary>
/// A picture being painted: red, green and blue from 0 to 1 per pixel, row by row from the top. Single-threaded;
/// a 1600 × 1067 picture holds 20 MB while it is painted.
/// </summary>
internal sealed class Paint(int width, int height)
{
    public readonly int W = width, H = height;

    readonly Vector3[] pixels = new Vector3[width * height];

    public ref Vector3 this[int x, int y] => ref pixels[y * W + x];

    public static Vector3 Rgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f);

    public static float Smooth(float edge0, float edge1, float x)
    {
        var t = Math.Clamp((x - edge0) / (edge1 - edge0), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Every row takes <paramref name="colourAt"/> of its height, 0 at the top and 1 at the bottom.</summary>
    public void Rows(Func<float, Vector3> colourAt)
    {
        for (var y = 0; y < H; y++)
        {
            var c = colourAt(y / (float)(H - 1));
            Array.Fill(pixels, c, y * W, W);
        }
    }

    /// <summary>Light added around a point, falling off as a bell of <paramref name="radius"/> pixels.</summary>
    public void Glow(float cx, float cy, float radius, Vector3 colour)
    {
        var reach = radius * 3;
        int x0 = Math.Max(0, (int)(cx - reach)), x1 = Math.Min(W - 1, (int)(cx + reach));
        int y0 = Math.Max(0, (int)(cy - reach)), y1 = Math.Min(H - 1, (int)(cy + reach));
        var k = 1 / (radius * radius);
        for (var y = y0; y <= y1; y++)
            for (var x = x0; x <= x1; x++)
            {
                float dx = x - cx, dy = y - cy;
                this[x, y] += colour * MathF.Exp(-(dx * dx + dy * dy) * k);
            }
    }

    /// <summary>A filled circle laid over the picture, its edge <paramref name="soft"/> pixels wide; with
    /// <paramref name="additive"/> its light is added instead.</summary>
    public void Disc(float cx, float cy, float radius, Vector3 colour, float soft = 1.5f, float opacity = 1, bool additive = false)
    {
        int x0 = Math.Max(0, (int)(cx - radius - soft)), x1 = Math.Min(W - 1, (int)(cx + radius + soft));
        int y0 = Math.Max(0, (int)(cy - radius - soft)), y1 = Math.Min(H - 1, (int)(cy + radius + soft));
        for (var y = y0; y <= y1; y++)
            for (var x = x0; x <= x1; x++)
            {
                float dx = x - cx, dy = y - cy;
                var a = opacity * Math.Clamp((radius - MathF.Sqrt(dx * dx + dy * dy)) / soft + 0.5f, 0, 1);
                if (a <= 0) continue;
                ref var p = ref this[x, y];
                p = additive ? p + colour * a : Vector3.Lerp(p, colour, a);
            }
    }

    /// <summary>A rectangle laid over the picture (corners in pixels, clipped to it).</summary>
    public void Box(int x0, int y0, int x1, int y1, Vector3 colour, float opacity = 1)
    {
        x0 = Math.Max(0, x0);
        y0 = Math.Max(0, y0);
        x1 = Math.Min(W, x1);
        y1 = Math.Min(H, y1);
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
                this[x, y] = Vector3.Lerp(this[x, y], colour, opacity);
    }

    /// <summary>Eight-bit RGB, with a faint grain that keeps wide gradients from banding.</summary>
    public byte[] ToBytes(int seed)
    {
        var bytes = new byte[W * H * 3];
        var grain = (uint)seed * 2654435761u + 1;
        for (var i = 0; i < pixels.Length; i++)
        {
            grain ^= grain << 13;
            grain ^= grain >> 17;
            grain ^= grain << 5;
            var g = ((grain & 0xFF) / 255f - 0.5f) * 1.5f;
            var p = pixels[i] * 255;
            bytes[3 * i] = (byte)Math.Clamp(p.X + g, 0, 255);
            bytes[3 * i + 1] = (byte)Math.Clamp(p.Y + g, 0, 255);
            bytes[3 * i + 2] = (byte)Math.Clamp(p.Z + g, 0, 255);
        }
        return bytes;
    }
}
