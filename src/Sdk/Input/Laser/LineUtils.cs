using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// Curve and interpolation helpers of the geometry layer: four-point cubic blends, straight lines, parabolas,
/// ellipses and splines, blends along arrays of vectors, step distributions and the nearest value of a list.
/// Pure and static. Normalised lengths are expected in 0..1; a negative one indexes out of range where an
/// array is blended.
/// </summary>
public static class LineUtils
{
    public static readonly Vector3 DefaultUpVector = Vector3.UnitY;

    public static Vector3 InterpolateBezeirPoints(Vector3 point1, Vector3 point2, Vector3 point3, Vector3 point4, float normalizedLength)
    {
        var t = normalizedLength;
        var u = 1 - t;
        return u * u * u * point1 + 3 * u * u * t * point2 + 3 * u * t * t * point3 + t * t * t * point4;
    }

    /// <summary>The same cubic blend as <see cref="InterpolateBezeirPoints"/>: the four points are control points.</summary>
    public static Vector3 InterpolateHermitePoints(Vector3 point1, Vector3 point2, Vector3 point3, Vector3 point4, float normalizedLength) =>
        InterpolateBezeirPoints(point1, point2, point3, point4, normalizedLength);

    /// <summary>The uniform Catmull-Rom point between <paramref name="point2"/> (0) and <paramref name="point3"/> (1).</summary>
    public static Vector3 InterpolateCatmullRomPoints(Vector3 point1, Vector3 point2, Vector3 point3, Vector3 point4, float normalizedLength)
    {
        var t = normalizedLength;
        return 0.5f * (2 * point2 + (point3 - point1) * t + (2 * point1 - 5 * point2 + 4 * point3 - point4) * t * t
            + (3 * point2 - point1 - 3 * point3 + point4) * t * t * t);
    }

    public static Vector3 InterpolateStraightLine(Vector3 startPoint, Vector3 endPoint, float normalizedLength) =>
        startPoint + (endPoint - startPoint) * Maths.Clamp01(normalizedLength);

    /// <summary>An arch <paramref name="height"/> above the straight line at the middle; a zero up gives the line.</summary>
    public static Vector3 GetPointAlongParabola(Vector3 start, Vector3 end, Vector3 up, float height, float normalizedLength)
    {
        var t = normalizedLength;
        var arch = 2 * t - 1;
        return start + (end - start) * t + Maths.NormalizeSafe(up) * height * (1 - arch * arch);
    }

    /// <summary>The point at <paramref name="angle"/> radians on the ellipse in the x-y plane.</summary>
    public static Vector3 GetEllipsePoint(float radiusX, float radiusY, float angle) =>
        new(radiusX * MathF.Cos(angle), radiusY * MathF.Sin(angle), 0);

    /// <summary>A blend of four spline points from the share nearest <paramref name="normalizedLength"/>; the last point
    /// when fewer than four are left from there.</summary>
    public static Vector3 GetPointAlongSpline(SplinePoint[] points, float normalizedLength, InterpolationEnum interpolation = InterpolationEnum.Bezeir)
    {
        var n = points.Length;
        var i = (int)MathF.Round(n * normalizedLength, MidpointRounding.ToEven);
        if (i + 3 >= n) return points[n - 1].Point;
        if (i < 0) return points[0].Point;
        var u = normalizedLength - (float)i / n;
        var (p1, p2, p3, p4) = (points[i].Point, points[i + 1].Point, points[i + 2].Point, points[i + 3].Point);
        return interpolation == InterpolationEnum.CatmullRom
            ? InterpolateCatmullRomPoints(p1, p2, p3, p4, u)
            : InterpolateBezeirPoints(p1, p2, p3, p4, u);
    }

    /// <summary>A blend between neighbouring elements, the last blending back into the first.</summary>
    public static Vector3 InterpolateVectorArray(Vector3[] points, float normalizedLength) => Blend(points, normalizedLength, true);

    /// <summary>Element k owns the share k/n to (k + 1)/n and blends toward element k + 1 across it; without
    /// <paramref name="repeat"/> the last share holds the last element.</summary>
    public static Vector3 GetVectorCollectionBlend(Vector3[] vectorCollection, float normalizedLength, bool repeat)
    {
        if (vectorCollection.Length == 0) return Vector3.Zero;
        if (vectorCollection.Length == 1) return vectorCollection[0];
        return Blend(vectorCollection, normalizedLength, repeat);
    }

    static Vector3 Blend(Vector3[] v, float t, bool repeat)
    {
        var n = v.Length;
        var i = (int)MathF.Floor(n * t);
        if (i >= n) i = repeat ? 0 : n - 1;
        var j = i + 1;
        if (j >= n) j = repeat ? 0 : n - 1;
        var step = 1f / n;
        var f = Maths.Clamp01((t - step * i) / step);
        return v[i] + (v[j] - v[i]) * f;
    }

    /// <summary>step × offset: its fractional part with <paramref name="repeat"/>, else clamped to 0..1.</summary>
    public static float GetDistanceSingleValue(int step, float offsetValue, bool repeat) => Distribute(step * offsetValue, repeat);

    /// <summary>The curve at step / numSteps, then as <see cref="GetDistanceSingleValue"/>.</summary>
    public static float GetDistanceCurveValue(int step, int numSteps, AnimationCurve offsetCurve, bool repeat)
    {
        ArgumentNullException.ThrowIfNull(offsetCurve);
        return Distribute(offsetCurve.Evaluate((float)step / numSteps), repeat);
    }

    static float Distribute(float v, bool repeat) => repeat ? v - MathF.Floor(v) : Maths.Clamp01(v);

    /// <summary>The element nearest <paramref name="target"/>, the first of equals; the largest float for none.</summary>
    public static float ClosestTo(IEnumerable<float> collection, float target)
    {
        var best = float.MaxValue;
        var bestDifference = float.PositiveInfinity;
        foreach (var value in collection)
        {
            var d = MathF.Abs(value - target);
            if (d >= bestDifference) continue;
            bestDifference = d;
            best = value;
        }
        return best;
    }
}
