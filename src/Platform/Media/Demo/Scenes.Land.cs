/*
 * Paints daylight landscapes pixel by pixel: each public method creates a Paint of w by h, lays
 * down the sky with Rows, adds sun, cloud, land or water over it and returns it. Later steps paint
 * over earlier ones, so their order decides what hides what: the sun before the hills, far ranges
 * before near ones, the land before the lake that mirrors it. The variety comes from the Random
 * passed in, drawn in a fixed order, so one draw added or removed changes what is picked after it.
 */
using System.Numerics;
using static Vyx.Media.Demo.Paint;

namespace Vyx.Media.Demo;

// Daylight scenes: ranges of hills fading into haze under a sun, a sea at sundown, skies of cloud.
internal static partial class Scenes
{
    /// <summary>Sky top, sky at the horizon, the sun, the haze of far hills and the nearest hills' colour.</summary>
    static readonly (Vector3 Top, Vector3 Horizon, Vector3 Sun, Vector3 Haze, Vector3 Near)[] days =
    [
        (Rgb(58, 112, 190), Rgb(196, 218, 236), Rgb(255, 250, 230), Rgb(150, 176, 204), Rgb(28, 58, 44)),
        (Rgb(70, 84, 150), Rgb(250, 196, 140), Rgb(255, 226, 170), Rgb(190, 150, 150), Rgb(44, 34, 52)),
        (Rgb(34, 58, 110), Rgb(236, 150, 120), Rgb(255, 210, 160), Rgb(150, 110, 140), Rgb(24, 22, 40)),
        (Rgb(96, 150, 200), Rgb(226, 232, 214), Rgb(255, 255, 240), Rgb(160, 190, 170), Rgb(40, 70, 36)),
    ];

    public static Paint Mountains(int w, int h, Random r)
    {
        var day = days[r.Next(days.Length)];
        var p = new Paint(w, h);
        var horizon = 0.5f + 0.15f * r.NextSingle();
        // Dividing by horizon and clamping fits the whole gradient above the horizon. The power
        // holds the top colour longer: halfway down, the mix is 0.5^1.6, about 0.33.
        p.Rows(t => Vector3.Lerp(day.Top, day.Horizon, MathF.Pow(Math.Clamp(t / horizon, 0, 1), 1.6f)));
        var unit = MathF.Min(w, h);
        float sx = w * (0.2f + 0.6f * r.NextSingle()), sy = h * horizon * (0.45f + 0.4f * r.NextSingle());
        p.Glow(sx, sy, unit * 0.35f, (day.Sun - day.Horizon) * 0.35f);
        p.Disc(sx, sy, unit * 0.045f, day.Sun, soft: 2);
        var layers = 4 + r.Next(2);
        // One picture in three gets a lake, its surface at 0.80 to 0.86 of the height. The 2 means
        // no lake: the hill loop then runs to h, and the test before Reflect fails.
        var lake = r.Next(3) == 0 ? 0.8f + 0.06f * r.NextSingle() : 2;
        for (var i = 0; i < layers; i++)
        {
            // Runs from 0 for the farthest range to 1 for the nearest; layers is 4 or 5, so the
            // divisor is never zero. Before the random shift, the baseline moves from 0.12 of the
            // height above the horizon to 0.16 below it.
            var near = i / (float)(layers - 1);
            var colour = Vector3.Lerp(day.Haze, day.Near, MathF.Pow(near, 0.7f));
            var baseline = h * (horizon - 0.12f + near * 0.28f + 0.04f * r.NextSingle());
            var height = h * (0.16f - 0.06f * near);
            var scale = (1.5f + 2.5f * r.NextSingle()) / w;
            var seed = r.Next();
            for (var x = 0; x < w; x++)
            {
                var ridge = (int)(baseline - height * Noise.Fractal(x * scale, i * 7.3f, seed, 6) * 1.6f);
                // Each column is filled from its ridge down, so a nearer range hides the foot of
                // the one behind. The rows below a lake's surface are left for Reflect.
                for (var y = Math.Max(0, ridge); y < Math.Min(h, (int)(lake * h)); y++)
                {
                    // The foot of each range sinks into the mist between it and the next.
                    var mist = 0.35f * Smooth(0, h * 0.25f, y - ridge);
                    p[x, y] = Vector3.Lerp(colour, day.Haze, mist * (1 - near * 0.6f));
                }
            }
        }
        // Comes after the last range, because Reflect copies finished pixels.
        if (lake < 1) Reflect(p, (int)(lake * h), Vector3.Lerp(day.Near, day.Top, 0.4f), r.Next());
        return p;
    }

    /// <summary>Everything below <paramref name="surface"/> mirrors what lies above it, darkened and rippled.</summary>
    static void Reflect(Paint p, int surface, Vector3 water, int seed)
    {
        for (var y = surface; y < p.H; y++)
        {
            var depth = (y - surface) / (float)Math.Max(1, p.H - surface);
            for (var x = 0; x < p.W; x++)
            {
                // The noise changes slowly along x and quickly along y, so neighbouring pixels of
                // a row shift together and the image breaks into flat strips. The sway widens with
                // depth: its factor grows from 14 * 0.3 = 4.2 pixels to nearly 18.2.
                var ripple = (Noise.Value(x * 0.01f, y * 0.35f, seed) - 0.5f) * 14 * (0.3f + depth);
                var sx = Math.Clamp((int)(x + ripple), 0, p.W - 1);
                // With surface at 800, row 850 reads row 750. Rows above the surface are not
                // written here, so the mirrored source stays intact while the loop moves down.
                var sy = Math.Clamp(2 * surface - y, 0, p.H - 1);
                p[x, y] = Vector3.Lerp(p[sx, sy] * 0.8f, water, 0.25f + 0.45f * depth);
            }
        }
    }

    public static Paint Sea(int w, int h, Random r)
    {
        var p = new Paint(w, h);
        var horizon = 0.55f + 0.12f * r.NextSingle();
        var warm = r.NextSingle();
        Vector3 top = Vector3.Lerp(Rgb(30, 30, 80), Rgb(60, 40, 100), warm), middle = Vector3.Lerp(Rgb(230, 110, 90), Rgb(240, 140, 70), warm), low = Rgb(255, 205, 130);
        p.Rows(t =>
        {
            var s = Math.Clamp(t / horizon, 0, 1);
            // Two ramps that meet in the middle colour at s = 0.6, so the sky has no visible seam
            // there.
            return s < 0.6f ? Vector3.Lerp(top, middle, Smooth(0, 0.6f, s)) : Vector3.Lerp(middle, low, Smooth(0.6f, 1, s));
        });
        var unit = MathF.Min(w, h);
        var hz = (int)(horizon * h);
        float sx = w * (0.25f + 0.5f * r.NextSingle()), radius = unit * (0.05f + 0.03f * r.NextSingle());
        // The centre sits 0.2 to 1.1 radii above the horizon. Below one radius the disc dips under
        // the horizon, and the water loop later paints over that part.
        var sy = hz - radius * (0.2f + 0.9f * r.NextSingle());
        p.Glow(sx, sy, unit * 0.3f, Rgb(120, 70, 30));
        p.Disc(sx, sy, radius, Rgb(255, 240, 200), soft: 2);
        // Bands of cloud, lit from below near the sun.
        var seed = r.Next();
        for (var y = 0; y < hz; y++)
            for (var x = 0; x < w; x++)
            {
                var n = Noise.Fractal(x * 2.5f / w, y * 14f / h, seed, 5);
                // Keeps cloud off the zenith and the horizon line: it fades in from 0.1 to 0.35 of
                // the way down the sky and out from 0.75 to 0.98.
                var band = Smooth(0.1f, 0.35f, y / (float)hz) * (1 - Smooth(0.75f, 0.98f, y / (float)hz));
                var cloud = Smooth(0.5f, 0.72f, n) * band;
                if (cloud <= 0) continue;
                // Depends on the horizontal distance alone: 1 in the sun's column, about 0.37 at
                // 0.35 of the width away.
                var lit = MathF.Exp(-MathF.Abs(x - sx) / (w * 0.35f));
                p[x, y] = Vector3.Lerp(p[x, y], Vector3.Lerp(Rgb(70, 40, 80), Rgb(255, 150, 90), lit), cloud * 0.85f);
            }
        Vector3 near = Rgb(60, 40, 70), deep = Rgb(14, 16, 40);
        var streaks = r.Next();
        for (var y = hz; y < h; y++)
        {
            var t = (y - hz) / (float)Math.Max(1, h - hz);
            var water = Vector3.Lerp(near, deep, MathF.Pow(t, 0.6f));
            // The sun's path on the water widens toward the viewer, from 1.2 radii at the horizon
            // to almost 7.2 at the bottom.
            var width = radius * (1.2f + 6 * t);
            for (var x = 0; x < w; x++)
            {
                var column = MathF.Exp(-MathF.Pow((x - sx) / width, 2));
                var glint = Smooth(0.45f, 0.75f, Noise.Fractal(x * 30f / w, y * 160f / h, streaks, 3));
                p[x, y] = water + Rgb(255, 190, 120) * column * glint * (1 - 0.6f * t);
            }
        }
        // Follows the water loop, since Headland also fills row hz, which that loop would
        // overwrite.
        if (r.Next(2) == 0) Headland(p, hz, r);
        return p;
    }

    /// <summary>A dark rise of land at one edge, against the light.</summary>
    static void Headland(Paint p, int horizon, Random r)
    {
        var left = r.Next(2) == 0;
        var reach = p.W * (0.2f + 0.2f * r.NextSingle());
        var seed = r.Next();
        for (var i = 0; i < reach; i++)
        {
            var x = left ? i : p.W - 1 - i;
            // Goes from 1 at the picture's edge toward 0 at reach, so the land slopes down to the
            // horizon whichever side it stands on.
            var fall = 1 - i / reach;
            var top = (int)(horizon - p.H * 0.14f * MathF.Pow(fall, 1.5f) * (0.6f + 0.8f * Noise.Fractal(i * 0.01f, 0, seed, 4)));
            for (var y = Math.Max(0, top); y <= horizon; y++) p[x, y] = Rgb(22, 16, 30);
        }
    }

    public static Paint Skies(int w, int h, Random r)
    {
        var p = new Paint(w, h);
        Vector3 top = Vector3.Lerp(Rgb(30, 80, 160), Rgb(60, 110, 190), r.NextSingle()), low = Rgb(180, 206, 232);
        p.Rows(t => Vector3.Lerp(top, low, MathF.Pow(t, 1.3f)));
        float sx = w * r.NextSingle(), sy = h * 0.3f * r.NextSingle();
        p.Glow(sx, sy, MathF.Min(w, h) * 0.4f, Rgb(90, 80, 50));
        var cover = 0.42f + 0.14f * r.NextSingle();
        var seed = r.Next();
        // Dividing by w makes the noise span the same 2.2 to 3.7 units across at any width.
        var scale = (2.2f + 1.5f * r.NextSingle()) / w;
        // Light comes from the sun: a cloud is brighter where it thins toward it.
        var toward = Vector2.Normalize(new Vector2(sx - w / 2f, sy - h / 2f) + new Vector2(0.01f)) * 6;
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                float u = x * scale, v = y * scale * 1.8f;
                // The added term grows to 0.08 at the bottom, so cloud gets denser lower down.
                var n = Noise.Fractal(u, v, seed, 5) + y / (float)h * 0.08f;
                var density = Smooth(cover, cover + 0.22f, n);
                if (density <= 0) continue;
                var ahead = Noise.Fractal(u + toward.X * scale, v + toward.Y * scale * 1.8f, seed, 5) + y / (float)h * 0.08f;
                // The height term is the same in n and ahead and cancels out. Equal noise gives
                // 0.65; n = 0.60 against ahead = 0.57 gives 0.65 + 0.18 = 0.83.
                var light = Math.Clamp(0.65f + (n - ahead) * 6, 0, 1);
                var cloud = Vector3.Lerp(Rgb(140, 150, 176), Rgb(252, 250, 246), light);
                p[x, y] = Vector3.Lerp(p[x, y], cloud, density);
            }
        if (r.Next(2) == 0)
        {
            var hills = r.Next();
            for (var x = 0; x < w; x++)
            {
                var top2 = (int)(h * (0.86f - 0.08f * Noise.Fractal(x * 2f / w, 0, hills, 5)));
                for (var y = Math.Max(0, top2); y < h; y++) p[x, y] = Vector3.Lerp(Rgb(40, 62, 70), Rgb(20, 34, 30), (y - top2) / (float)(h - top2 + 1));
            }
        }
        return p;
    }
}
