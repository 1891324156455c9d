/*
 * Builds the mesh of a partly shown image. Filled trims the rectangle itself for the two straight
 * methods; for the radial ones it takes a centre and angles from Wedge and passes them to Radial,
 * which emits a triangle fan. Radial gets the ends of the rim from Exit, adds the rectangle's
 * corners between them, and uses UvAt to tie each point to the texture. Positions and texture
 * coordinates are cut together, so the picture is uncovered rather than squeezed.
 */
using System.Numerics;

namespace Vyx.Engine;

// Filled images: a strip that grows from one edge, or a wedge that sweeps about a corner, an edge's middle or the centre.
public partial class Image
{
    void Filled(VertexBuilder vb, Rect r, Rect uv)
    {
        var amount = fillAmount;
        if (amount <= 0) return;
        switch (fillMethod)
        {
            case FillMethod.Horizontal:
                {
                    // With a width of 200 and an amount of 0.25, a fill from the right covers the
                    // last 50 units and the last quarter of the texture. An origin other than
                    // Right counts as left.
                    var w = r.Width * amount;
                    var uw = uv.Width * amount;
                    var fromRight = fillOrigin == (int)OriginHorizontal.Right;
                    vb.AddRect(new Rect(fromRight ? r.XMax - w : r.X, r.Y, w, r.Height), Color,
                        new Rect(fromRight ? uv.XMax - uw : uv.X, uv.Y, uw, uv.Height));
                    return;
                }
            case FillMethod.Vertical:
                {
                    var h = r.Height * amount;
                    var uh = uv.Height * amount;
                    var fromTop = fillOrigin == (int)OriginVertical.Top;
                    vb.AddRect(new Rect(r.X, fromTop ? r.YMax - h : r.Y, r.Width, h), Color,
                        new Rect(uv.X, fromTop ? uv.YMax - uh : uv.Y, uv.Width, uh));
                    return;
                }
        }
        var (center, start, span) = Wedge(r);
        Radial(vb, r, uv, center, start, span, amount);
    }

    /// <summary>The sweep's centre, the angle (degrees, 0 along +x, counter-clockwise) where a clockwise fill
    /// starts, and the angle it covers when full.</summary>
    (Vector2 Center, float Start, float Span) Wedge(Rect r)
    {
        switch (fillMethod)
        {
            case FillMethod.Radial90:
                // The mask keeps a stored origin within the four cases: 5 acts as 1.
                return ((Origin90)(fillOrigin & 3)) switch
                {
                    Origin90.BottomLeft => (new Vector2(r.XMin, r.YMin), 90f, 90f),
                    Origin90.TopLeft => (new Vector2(r.XMin, r.YMax), 0f, 90f),
                    Origin90.TopRight => (new Vector2(r.XMax, r.YMax), -90f, 90f),
                    _ => (new Vector2(r.XMax, r.YMin), 180f, 90f),
                };
            case FillMethod.Radial180:
                return ((Origin180)(fillOrigin & 3)) switch
                {
                    Origin180.Bottom => (new Vector2(r.Center.X, r.YMin), 180f, 180f),
                    Origin180.Left => (new Vector2(r.XMin, r.Center.Y), 90f, 180f),
                    Origin180.Top => (new Vector2(r.Center.X, r.YMax), 0f, 180f),
                    _ => (new Vector2(r.XMax, r.Center.Y), -90f, 180f),
                };
            default:
                return ((Origin360)(fillOrigin & 3)) switch
                {
                    Origin360.Bottom => (r.Center, -90f, 360f),
                    Origin360.Right => (r.Center, 0f, 360f),
                    Origin360.Top => (r.Center, 90f, 360f),
                    _ => (r.Center, 180f, 360f),
                };
        }
    }

    /// <summary>A fan from <paramref name="center"/> over the part of the rectangle between two angles; the region is
    /// star-shaped about the centre, so the fan covers it exactly.</summary>
    void Radial(VertexBuilder vb, Rect r, Rect uv, Vector2 center, float start, float span, float amount)
    {
        // Sweep counter-clockwise from a0 over `sweep` degrees: a clockwise fill starts at the far end.
        var sweep = span * amount;
        // Half of a Radial90 from BottomLeft (start 90, span 90) covers 45 to 90 degrees
        // clockwise, or 0 to 45 counter-clockwise.
        var a0 = fillClockwise ? start - sweep : start - span;
        // At most six entries are used: two ends and four corners.
        Span<Vector2> points = stackalloc Vector2[8];
        Span<float> at = stackalloc float[8];
        var n = 0;
        points[n] = Exit(r, center, a0);
        at[n++] = 0;
        Span<Vector2> corners = [new(r.XMin, r.YMin), new(r.XMax, r.YMin), new(r.XMax, r.YMax), new(r.XMin, r.YMax)];
        foreach (var c in corners)
        {
            var d = c - center;
            // A corner that is itself the centre, as in Radial90, has no direction to measure.
            if (d.LengthSquared() < 1e-10f) continue;
            var rel = Maths.Repeat(MathF.Atan2(d.Y, d.X) * Maths.Rad2Deg - a0, 360f);
            // A corner at either end would repeat an end point and add an empty triangle.
            if (rel <= 1e-4f || rel >= sweep - 1e-4f) continue;
            var k = n++;
            // Insertion by angle, leaving the starting point in slot 0. For a full clockwise
            // Radial360 from Top on a square, a0 is -270 and the corners come at 135, 225, 315 and
            // 45, so the last moves ahead of the other three.
            while (k > 1 && at[k - 1] > rel)
            {
                points[k] = points[k - 1];
                at[k] = at[k - 1];
                k--;
            }
            points[k] = c;
            at[k] = rel;
        }
        points[n] = Exit(r, center, a0 + sweep);
        at[n++] = sweep;
        var color = Color;
        var o = vb.AddVert(new Vector3(center, 0), color, UvAt(r, uv, center));
        var first = vb.VertexCount;
        for (var i = 0; i < n; i++) vb.AddVert(new Vector3(points[i], 0), color, UvAt(r, uv, points[i]));
        for (var i = 0; i < n - 1; i++) vb.AddTriangle(o, first + i, first + i + 1);
    }

    /// <summary>Where the ray from <paramref name="c"/> at <paramref name="degrees"/> leaves the rectangle.</summary>
    static Vector2 Exit(Rect r, Vector2 c, float degrees)
    {
        var a = degrees * Maths.Deg2Rad;
        var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
        var t = float.MaxValue;
        // Rounding can make the cosine of 90 degrees a tiny negative number. From a centre on the
        // left edge that would give t = 0 and collapse the ray onto the centre, so components near
        // zero are ignored.
        if (d.X > 1e-6f) t = MathF.Min(t, (r.XMax - c.X) / d.X);
        else if (d.X < -1e-6f) t = MathF.Min(t, (r.XMin - c.X) / d.X);
        if (d.Y > 1e-6f) t = MathF.Min(t, (r.YMax - c.Y) / d.Y);
        else if (d.Y < -1e-6f) t = MathF.Min(t, (r.YMin - c.Y) / d.Y);
        if (t == float.MaxValue) t = 0;
        var p = c + d * t;
        return new Vector2(Math.Clamp(p.X, r.XMin, r.XMax), Math.Clamp(p.Y, r.YMin, r.YMax));
    }

    /// <summary>
    /// A side of zero length maps to the start of the texture range instead of dividing by zero.
    /// </summary>
    static Vector2 UvAt(Rect r, Rect uv, Vector2 p) => new(
        uv.X + (r.Width > 0 ? (p.X - r.X) / r.Width : 0) * uv.Width,
        uv.Y + (r.Height > 0 ? (p.Y - r.Y) / r.Height : 0) * uv.Height);
}
