/*
 * Paints two night pictures, each built from the back forward on a new Paint and driven by the
 * draws of the given Random. City lays sky, stars and moon, then three rows of towers, calling
 * Windows for each lit tower before the next is drawn, and ends with lights along the ground.
 * Lights scatters glowing discs over a dark gradient, coloured through Hue, which the still lifes
 * share.
 */
using System.Numerics;
using static Vyx.Media.Demo.Paint;

namespace Vyx.Media.Demo;

// Night scenes: a city's towers with lit windows under stars and a moon, and the soft lights of a night out of focus.
internal static partial class Scenes
{
    static readonly Vector3[] windows = [Rgb(255, 210, 130), Rgb(255, 232, 190), Rgb(255, 180, 100), Rgb(180, 210, 255)];

    public static Paint City(int w, int h, Random r)
    {
        var p = new Paint(w, h);
        var glow = r.Next(2) == 0 ? Rgb(120, 60, 70) : Rgb(70, 50, 110);
        var ground = 0.84f + 0.06f * r.NextSingle();
        p.Rows(t => Vector3.Lerp(Rgb(6, 8, 24), glow, MathF.Pow(Math.Clamp(t / ground, 0, 1), 2.4f)));
        for (var i = 0; i < w * h / 900; i++)
        {
            // Cubing makes bright stars rare: half of the draws give b below 0.2 + 0.8 * 0.125 =
            // 0.3.
            var b = 0.2f + 0.8f * MathF.Pow(r.NextSingle(), 3);
            p.Disc(r.Next(w), r.Next((int)(h * 0.55f)), 0.6f + 0.8f * b, Rgb(230, 235, 255) * b, soft: 1, additive: true);
        }
        if (r.Next(3) > 0)
        {
            float mx = w * (0.1f + 0.8f * r.NextSingle()), my = h * (0.12f + 0.2f * r.NextSingle()), mr = MathF.Min(w, h) * 0.035f;
            p.Glow(mx, my, mr * 5, Rgb(40, 44, 60));
            p.Disc(mx, my, mr, Rgb(240, 236, 220), soft: 2);
        }
        var baseY = (int)(ground * h);
        // Three rows of towers, the farthest the palest; windows in the two nearer rows.
        foreach (var (tone, tall, lit) in new[] { (Rgb(40, 34, 62), 0.45f, 0f), (Rgb(22, 20, 38), 0.38f, 0.25f), (Rgb(9, 9, 16), 0.3f, 0.4f) })
        {
            // Starting up to 39 pixels off the left edge lets the first tower be cut off by it.
            var x = -r.Next(40);
            while (x < w)
            {
                var width = (int)(w * (0.03f + 0.06f * r.NextSingle()));
                var top = baseY - (int)(h * tall * (0.25f + 0.75f * r.NextSingle()));
                p.Box(x, top, x + width, h, tone);
                // Has to follow its own tower's box directly, so that towers drawn later cover
                // these windows.
                if (lit > 0) Windows(p, x, top, width, baseY, lit, r);
                // The bound of at least 2 lets x advance in a tiny picture even when width rounds
                // down to 0.
                x += width + r.Next(Math.Max(2, w / 200));
            }
        }
        for (var i = 0; i < 14; i++)
        {
            var colour = i % 2 == 0 ? Rgb(255, 70, 60) : Rgb(255, 240, 210);
            p.Disc(w * r.NextSingle(), baseY + (h - baseY) * (0.3f + 0.5f * r.NextSingle()), MathF.Min(w, h) * (0.01f + 0.02f * r.NextSingle()), colour * 0.5f, soft: 8, additive: true);
        }
        return p;
    }

    static void Windows(Paint p, int x0, int top, int width, int bottom, float chance, Random r)
    {
        // At a width of 1920 a cell is 12: windows 6 wide and 8 high, 12 apart across and 18 down.
        // The minimum of 6 keeps them at least 3 by 4 pixels.
        var cell = Math.Max(6, p.W / 160);
        for (var y = top + cell; y < bottom - cell; y += cell + cell / 2)
            for (var x = x0 + cell / 2; x + cell / 2 < x0 + width; x += cell)
                if (r.NextSingle() < chance)
                    p.Box(x, y, x + cell / 2, y + cell * 2 / 3, windows[r.Next(windows.Length)] * (0.6f + 0.4f * r.NextSingle()));
    }

    public static Paint Lights(int w, int h, Random r)
    {
        var p = new Paint(w, h);
        var (dark, light) = r.Next(3) switch
        {
            0 => (Rgb(16, 8, 30), Rgb(60, 24, 70)),
            1 => (Rgb(6, 20, 30), Rgb(20, 60, 80)),
            _ => (Rgb(28, 14, 6), Rgb(80, 40, 16)),
        };
        p.Rows(t => Vector3.Lerp(dark, light, t));
        var unit = MathF.Min(w, h);
        var hue = r.NextSingle();
        for (var i = 0; i < 45; i++)
        {
            var near = r.NextSingle();
            var radius = unit * (0.02f + 0.09f * near * near);
            var c = Hue(hue + 0.25f * (r.NextSingle() - 0.5f), 0.55f, 0.9f);
            // Small discs are bright and blurred (0.55 of the colour, softness 0.65 of the
            // radius), large ones dim and crisper (0.25 and 0.15). Being additive, they brighten
            // where they overlap.
            p.Disc(w * r.NextSingle(), h * r.NextSingle(), radius, c * (0.25f + 0.3f * (1 - near)), soft: radius * (0.15f + 0.5f * (1 - near)), additive: true);
        }
        return p;
    }

    /// <summary>A colour of hue 0..1 (wrapping), saturation and value 0..1.</summary>
    static Vector3 Hue(float h, float s, float v)
    {
        // In C# the remainder keeps its sign, hence the + 1 and second remainder: -0.1 becomes
        // 0.9, then 5.4, which is sector 5 with f = 0.4.
        h = (h % 1 + 1) % 1 * 6;
        var f = h - MathF.Floor(h);
        float a = v * (1 - s), b = v * (1 - s * f), c = v * (1 - s * (1 - f));
        return (int)h switch
        {
            0 => new Vector3(v, c, a),
            1 => new Vector3(b, v, a),
            2 => new Vector3(a, v, c),
            3 => new Vector3(a, b, v),
            4 => new Vector3(c, a, v),
            _ => new Vector3(v, a, b),
        };
    }
}
