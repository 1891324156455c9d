using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>Distances and closest points on lines and segments. A line through two equal points has no
/// direction and gives not-a-number; a zero-length segment gives its start.</summary>
public static partial class MathUtils
{
    public static float DistanceOfPointToLine(Vector3 point, Vector3 linePointA, Vector3 linePointB) =>
        (point - ClosestPointOnLineToPoint(point, linePointA, linePointB)).Length();

    public static Vector3 ClosestPointOnLineToPoint(Vector3 point, Vector3 linePointA, Vector3 linePointB)
    {
        var u = linePointB - linePointA;
        var t = Vector3.Dot(point - linePointA, u) / Vector3.Dot(u, u);
        return linePointA + u * t;
    }

    public static float DistanceOfPointToLineSegment(Vector3 point, Vector3 lineStart, Vector3 lineEnd) =>
        (point - ClosestPointOnLineSegmentToPoint(point, lineStart, lineEnd)).Length();

    public static Vector3 ClosestPointOnLineSegmentToPoint(Vector3 point, Vector3 lineStart, Vector3 lineEnd)
    {
        var u = lineEnd - lineStart;
        var d = Vector3.Dot(point - lineStart, u);
        if (d <= 0) return lineStart;
        var uu = Vector3.Dot(u, u);
        return d >= uu ? lineEnd : lineStart + u * (d / uu);
    }

    /// <summary>Distance from <paramref name="point"/> to the ray's line (the ray's direction is unit length).</summary>
    public static float DistanceOfPointToLine(Ray ray, Vector3 point) => Vector3.Cross(ray.Direction, point - ray.Origin).Length();
}
