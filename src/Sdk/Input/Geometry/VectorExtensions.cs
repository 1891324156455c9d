using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>Component-wise and statistical operations on vectors.</summary>
public static class VectorExtensions
{
    public static Vector2 Mul(this Vector2 value, Vector2 scale) => value * scale;

    public static Vector3 Mul(this Vector3 value, Vector3 scale) => value * scale;

    /// <summary>A zero component of <paramref name="scale"/> gives an infinite or not-a-number component.</summary>
    public static Vector2 Div(this Vector2 value, Vector2 scale) => value / scale;

    public static Vector3 Div(this Vector3 value, Vector3 scale) => value / scale;

    public static Vector3 RotateAround(this Vector3 point, Vector3 pivot, Quaternion rotation) =>
        Vector3.Transform(point - pivot, rotation) + pivot;

    /// <summary>Euler angles in degrees, applied z, x, y.</summary>
    public static Vector3 RotateAround(this Vector3 point, Vector3 pivot, Vector3 eulerAngles) =>
        RotateAround(point, pivot, Maths.Euler(eulerAngles));

    /// <summary>Scale, then rotate, then translate.</summary>
    public static Vector3 TransformPoint(this Vector3 point, Vector3 translation, Quaternion rotation, Vector3 lossyScale) =>
        Vector3.Transform(point * lossyScale, rotation) + translation;

    public static Vector3 InverseTransformPoint(this Vector3 point, Vector3 translation, Quaternion rotation, Vector3 lossyScale) =>
        Vector3.Transform(point - translation, Quaternion.Inverse(rotation)) * (Vector3.One / lossyScale);

    /// <summary>The zero vector when there are none.</summary>
    public static Vector2 Average(this IEnumerable<Vector2> vectors)
    {
        var sum = Vector2.Zero;
        var n = 0;
        foreach (var v in vectors)
        {
            sum += v;
            n++;
        }
        return n == 0 ? Vector2.Zero : sum / n;
    }

    public static Vector3 Average(this IEnumerable<Vector3> vectors)
    {
        var sum = Vector3.Zero;
        var n = 0;
        foreach (var v in vectors)
        {
            sum += v;
            n++;
        }
        return n == 0 ? Vector3.Zero : sum / n;
    }

    /// <summary>The median by length, not per component: the element at count div 2 when sorted stably by
    /// squared length (the upper middle for an even count); the zero vector when there are none.</summary>
    public static Vector2 Median(this IEnumerable<Vector2> vectors)
    {
        var sorted = vectors.OrderBy(static v => v.LengthSquared()).ToList();
        return sorted.Count == 0 ? Vector2.Zero : sorted[sorted.Count / 2];
    }

    public static Vector3 Median(this IEnumerable<Vector3> vectors)
    {
        var sorted = vectors.OrderBy(static v => v.LengthSquared()).ToList();
        return sorted.Count == 0 ? Vector3.Zero : sorted[sorted.Count / 2];
    }
}
