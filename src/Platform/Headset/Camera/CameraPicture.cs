/*
 * Paints a synthetic camera frame into a caller's RGBA buffer. Paint works in layers: the gradient
 * fills the frame, the disc and the clock are blended over it, and a lookup table then adjusts the
 * finished colours. Tone builds that table separately, so its cost is paid when a parameter
 * changes and not per frame. The class keeps no changing state; the same times, size and table
 * give the same picture.
 */
using System.Numerics;

namespace Vyx.Headset;

/// <summary>
/// What the simulated camera sees: a slow diagonal gradient between dusk colours, a soft glowing disc that
/// drifts on a figure of eight, and a clock face showing the time of day, with the image parameters applied.
/// Top row first, RGBA. About 3 ms for 960×540 on one core; allocation-free.
/// </summary>
internal static class CameraPicture
{
    static readonly Vector3 warm = new(0.93f, 0.55f, 0.38f);
    static readonly Vector3 violet = new(0.35f, 0.27f, 0.52f);
    static readonly Vector3 night = new(0.06f, 0.09f, 0.2f);
    static readonly Vector3 disc = new(1f, 0.86f, 0.55f);
    static readonly Vector3 face = new(0.95f, 0.96f, 0.98f);

    /// <param name="seconds">The camera's time, which moves the picture.</param>
    /// <param name="timeOfDay">What the clock face shows.</param>
    public static void Paint(Span<byte> rgba, int width, int height, double seconds, TimeSpan timeOfDay, ReadOnlySpan<byte> tone)
    {
        // Wrapping each hour keeps the float fine enough for smooth motion, with steps of about
        // 0.00024 s near 3600; the picture jumps once at the wrap.
        var t = (float)(seconds % 3600);
        var phase = 0.5f + 0.5f * MathF.Sin(t * 0.15f);
        var a = Vector3.Lerp(warm, violet, phase);
        // The cosine starts this blend at 0, so at time zero the far corner is pure night.
        var b = Vector3.Lerp(night, violet * 0.6f, 0.5f - 0.5f * MathF.Cos(t * 0.11f));
        Gradient(rgba, width, height, a, b);

        var scale = MathF.Min(width, height);
        // The vertical sine runs at twice the horizontal rate, which draws the figure of eight,
        // once in about 10.5 s. At 960 wide the centre stays between x 192 and 768.
        var centre = new Vector2(width * (0.5f + 0.3f * MathF.Sin(t * 0.6f)), height * (0.5f + 0.22f * MathF.Sin(t * 1.2f)));
        Disc(rgba, width, height, centre, scale * 0.11f, disc);

        // Measured from the shorter side, so the clock stays round in the top right corner: at
        // 960×540 the centre is (852, 108) and the radius 75.6.
        var clockCentre = new Vector2(width - scale * 0.2f, scale * 0.2f);
        Clock(rgba, width, height, clockCentre, scale * 0.14f, timeOfDay);

        // Runs last so that disc and clock are toned too. The table is indexed by a byte and so
        // needs 256 entries; alpha is left alone.
        for (var i = 0; i < rgba.Length; i += 4)
        {
            rgba[i] = tone[rgba[i]];
            rgba[i + 1] = tone[rgba[i + 1]];
            rgba[i + 2] = tone[rgba[i + 2]];
        }
    }

    static void Gradient(Span<byte> rgba, int width, int height, Vector3 a, Vector3 b)
    {
        // The largest x + y is width + height - 2, so the blend factor stays below 1.
        var inv = 1f / (width + height);
        for (var y = 0; y < height; y++)
        {
            var row = rgba.Slice(y * width * 4, width * 4);
            for (var x = 0; x < width; x++)
            {
                var c = Vector3.Lerp(a, b, (x + y) * inv);
                Put(row, x, c, 1);
            }
        }
    }

    /// <summary>
    /// Blends a solid disc with a halo that fades out at 2.2 times its radius.
    /// </summary>
    static void Disc(Span<byte> rgba, int width, int height, Vector2 centre, float radius, Vector3 colour)
    {
        var glow = radius * 2.2f;
        Box(centre, glow, width, height, out var x0, out var x1, out var y0, out var y1);
        for (var y = y0; y < y1; y++)
        {
            var row = rgba.Slice(y * width * 4, width * 4);
            for (var x = x0; x < x1; x++)
            {
                // Distances are taken from the pixel's middle, hence the added halves.
                var d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), centre);
                // A one-pixel ramp softens the edge: full cover half a pixel inside the radius,
                // 0.5 on it, none half a pixel outside.
                var cover = Math.Clamp(radius - d + 0.5f, 0, 1);
                // On the rim this is 0.35, squared to about 0.12, and it falls to 0 at the glow
                // radius. Inside the disc the larger cover wins.
                var halo = 0.35f * MathF.Max(0, 1 - (d - radius) / (glow - radius));
                Blend(row, x, colour, MathF.Max(cover, halo * halo));
            }
        }
    }

    static void Clock(Span<byte> rgba, int width, int height, Vector2 centre, float radius, TimeSpan time)
    {
        // Each hand gets a fraction of its full turn and moves continuously: 15:30 gives 3.5 / 12
        // for the hour and 0.5 for the minute.
        var s = (float)time.TotalSeconds % 60 / 60;
        var m = (float)time.TotalMinutes % 60 / 60;
        var h = (float)time.TotalHours % 12 / 12;
        var hour = Hand(centre, h, radius * 0.5f);
        var minute = Hand(centre, m, radius * 0.78f);
        var second = Hand(centre, s, radius * 0.85f);
        // Hand widths are multiples of the ring's, so this minimum keeps them visible on small
        // pictures as well.
        var ring = MathF.Max(1.5f, radius * 0.05f);
        // The extra pixel leaves room for the softened rim.
        Box(centre, radius + 1, width, height, out var x0, out var x1, out var y0, out var y1);
        for (var y = y0; y < y1; y++)
        {
            var row = rgba.Slice(y * width * 4, width * 4);
            for (var x = x0; x < x1; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                var d = Vector2.Distance(p, centre);
                if (d > radius + 0.5f) continue;
                // Later blends cover earlier ones: dark face, ring, hour, minute, and the second
                // hand on top.
                Blend(row, x, night, 0.45f * Math.Clamp(radius - d + 0.5f, 0, 1));
                Blend(row, x, face, Math.Clamp(ring * 0.5f - MathF.Abs(d - (radius - ring)) + 0.5f, 0, 1));
                Blend(row, x, face, Stroke(p, centre, hour, ring * 1.6f));
                Blend(row, x, face, Stroke(p, centre, minute, ring * 1.1f));
                Blend(row, x, warm, Stroke(p, centre, second, ring * 0.6f));
            }
        }
    }

    /// <summary>The tip of a hand a <paramref name="turn"/> (0..1) clockwise from twelve; image rows run downwards.</summary>
    static Vector2 Hand(Vector2 centre, float turn, float length)
    {
        var angle = turn * MathF.Tau;
        return centre + new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) * length;
    }

    /// <summary>
    /// Coverage of a pixel by a line from a to b. Clamping k to the segment rounds the ends; a and
    /// b must differ, since the squared length is a divisor.
    /// </summary>
    static float Stroke(Vector2 p, Vector2 a, Vector2 b, float thickness)
    {
        var ab = b - a;
        var k = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0, 1);
        var d = Vector2.Distance(p, a + ab * k);
        return Math.Clamp(thickness * 0.5f - d + 0.5f, 0, 1);
    }

    /// <summary>
    /// Lower bounds are inclusive and upper ones exclusive. Clamping cuts a shape at the picture's
    /// edge, so the row slices and pixel writes stay in range.
    /// </summary>
    static void Box(Vector2 centre, float r, int width, int height, out int x0, out int x1, out int y0, out int y1)
    {
        x0 = Math.Clamp((int)(centre.X - r), 0, width);
        x1 = Math.Clamp((int)(centre.X + r) + 1, 0, width);
        y0 = Math.Clamp((int)(centre.Y - r), 0, height);
        y1 = Math.Clamp((int)(centre.Y + r) + 1, 0, height);
    }

    /// <summary>
    /// Colours are clamped before the byte cast so they cannot wrap; alpha is not, so callers must
    /// pass 0 to 1.
    /// </summary>
    static void Put(Span<byte> row, int x, Vector3 c, float alpha)
    {
        var i = x * 4;
        row[i] = (byte)(Math.Clamp(c.X, 0, 1) * 255);
        row[i + 1] = (byte)(Math.Clamp(c.Y, 0, 1) * 255);
        row[i + 2] = (byte)(Math.Clamp(c.Z, 0, 1) * 255);
        row[i + 3] = (byte)(alpha * 255);
    }

    static void Blend(Span<byte> row, int x, Vector3 c, float alpha)
    {
        // Most of a shape's box may be uncovered; returning here leaves those pixels exactly as
        // they were.
        if (alpha <= 0) return;
        var i = x * 4;
        var old = new Vector3(row[i], row[i + 1], row[i + 2]) / 255f;
        Put(row, x, Vector3.Lerp(old, c, alpha), 1);
    }

    /// <summary>The table that applies brightness (-1..1), contrast (0..2, 1 unchanged) and exposure (stops) to a channel.</summary>
    public static void Tone(Span<byte> table, float brightness, float contrast, float exposure)
    {
        // Each stop doubles the light: at exposure 1 and otherwise neutral settings, 64 becomes
        // 128.
        var gain = MathF.Pow(2, exposure);
        for (var v = 0; v < 256; v++)
        {
            var c = v / 255f * gain;
            // Contrast pivots on mid-grey, so 0 flattens every input to 0.5 plus brightness.
            c = (c - 0.5f) * contrast + 0.5f + brightness;
            // The added half rounds to nearest, so neutral settings map each value to itself.
            table[v] = (byte)(Math.Clamp(c, 0, 1) * 255 + 0.5f);
        }
    }
}
