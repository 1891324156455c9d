/*
 * Paints a still life: Shapes draws a wall and floor, picks random balls and paints them from far
 * to near, calling Shadow and then Ball for each. Both helpers blend into the pixels already
 * there, so that order lets near balls cover far ones and each ball cover its own shadow.
 */
using System.Numerics;
using static Vyx.Media.Demo.Paint;

namespace Vyx.Media.Demo;

// Still lifes: shaded balls on a studio floor, the farther ones smaller and softened by the air.
internal static partial class Scenes
{
    public static Paint Shapes(int w, int h, Random r)
    {
        var p = new Paint(w, h);
        var hue = r.NextSingle();
        var wall = Hue(hue + 0.5f, 0.25f, 0.55f);
        var floor = Hue(hue + 0.5f, 0.2f, 0.75f);
        var horizon = 0.5f + 0.15f * r.NextSingle();
        p.Rows(t => t < horizon ? Vector3.Lerp(wall * 0.55f, wall, t / horizon) : Vector3.Lerp(floor * 0.85f, floor, (t - horizon) / (1 - horizon)));
        var unit = MathF.Min(w, h);
        // Depth runs from 0, far, to 1, near. ToList makes the random draws happen here, once;
        // left lazy, they would come after those for light and change the picture.
        var balls = Enumerable.Range(0, 4 + r.Next(4)).Select(_ => (Depth: r.NextSingle(), X: w * (0.1f + 0.8f * r.NextSingle()), Hue: hue + 0.3f * (r.NextSingle() - 0.5f))).OrderBy(b => b.Depth).ToList();
        // Negative y points up and positive z toward the viewer, so the light comes from above and
        // in front.
        var light = Vector3.Normalize(new Vector3(r.NextSingle() - 0.5f, -0.7f, 0.6f));
        foreach (var (depth, x, tone) in balls)
        {
            var onFloor = h * (horizon + (1 - horizon) * (0.1f + 0.85f * depth));
            var radius = unit * (0.05f + 0.13f * depth);
            Shadow(p, x - light.X * radius * 0.6f, onFloor, radius);
            // Centring the ball one radius above onFloor makes it touch the floor there.
            Ball(p, x, onFloor - radius, radius, Hue(tone, 0.6f, 0.9f), light, Vector3.Lerp(wall, floor, 0.5f), 0.35f * (1 - depth));
        }
        return p;
    }

    static void Shadow(Paint p, float cx, float cy, float radius)
    {
        float rx = radius * 1.3f, ry = radius * 0.28f;
        // Cutting off at two radii leaves no visible edge: the darkening there is at most 0.55 *
        // e^-6, about 0.001.
        for (var y = (int)Math.Max(0, cy - ry * 2); y < Math.Min(p.H, cy + ry * 2); y++)
            for (var x = (int)Math.Max(0, cx - rx * 2); x < Math.Min(p.W, cx + rx * 2); x++)
            {
                float dx = (x - cx) / rx, dy = (y - cy) / ry;
                var dark = 0.55f * MathF.Exp(-(dx * dx + dy * dy) * 1.5f);
                p[x, y] *= 1 - dark;
            }
    }

    /// <summary>A ball lit from <paramref name="light"/> (y down), with a highlight and the room's colour on its rim;
    /// <paramref name="haze"/> mixes the air's colour in.</summary>
    static void Ball(Paint p, float cx, float cy, float radius, Vector3 colour, Vector3 light, Vector3 air, float haze)
    {
        var half = Vector3.Normalize(light + Vector3.UnitZ);
        for (var y = (int)Math.Max(0, cy - radius - 1); y < Math.Min(p.H, cy + radius + 2); y++)
            for (var x = (int)Math.Max(0, cx - radius - 1); x < Math.Min(p.W, cx + radius + 2); x++)
            {
                float dx = (x - cx) / radius, dy = (y - cy) / radius;
                var d2 = dx * dx + dy * dy;
                // Coverage of the pixel, for a smooth outline: 0.5 exactly on the rim, 0 from half
                // a pixel outside, 1 from half a pixel inside.
                var edge = Math.Clamp((1 - MathF.Sqrt(d2)) * radius + 0.5f, 0, 1);
                if (edge <= 0) continue;
                // Outline pixels can have d2 above 1; without the MathF.Max the root would be NaN
                // and spoil their colour.
                var n = new Vector3(dx, dy, MathF.Sqrt(MathF.Max(0, 1 - d2)));
                var diffuse = MathF.Max(0, Vector3.Dot(n, light));
                var shine = MathF.Pow(MathF.Max(0, Vector3.Dot(n, half)), 48);
                var rim = MathF.Pow(1 - n.Z, 3);
                var c = colour * (0.18f + 0.82f * diffuse) + new Vector3(shine * 0.8f) + air * rim * 0.35f;
                p[x, y] = Vector3.Lerp(p[x, y], Vector3.Lerp(c, air, haze), edge);
            }
    }
}
