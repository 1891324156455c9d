using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>The point nearest to a set of rays' lines: pairwise, by least squares, or robustly by random samples.</summary>
public static partial class MathUtils
{
    /// <summary>The midpoint of the closest points of the two lines; the midpoint of the origins when the
    /// lines are parallel (for unit directions, less than about 0.18° apart).</summary>
    public static Vector3 NearestPointToLines(Ray p, Ray q)
    {
        float a = Vector3.Dot(p.Direction, p.Direction), b = Vector3.Dot(p.Direction, q.Direction), c = Vector3.Dot(q.Direction, q.Direction);
        var den = a * c - b * b;
        if (den < 1e-5f) return (p.Origin + q.Origin) / 2;
        var w = p.Origin - q.Origin;
        float d = Vector3.Dot(p.Direction, w), e = Vector3.Dot(q.Direction, w);
        var s = (b * e - c * d) / den;
        var t = (a * e - b * d) / den;
        return (p.Origin + p.Direction * s + (q.Origin + q.Direction * t)) / 2;
    }

    /// <summary>The point with the least sum of squared distances to the lines. With no rays, or with all of
    /// them parallel, no single point is nearest: the answer is then the mean of the origins (zero for none).</summary>
    public static Vector3 NearestPointToLinesLeastSquares(IEnumerable<Ray> rays)
    {
        var a = new Matrix4x4();
        var b = Vector3.Zero;
        var origins = Vector3.Zero;
        var count = 0;
        foreach (var ray in rays)
        {
            var n = Maths.NormalizeSafe(ray.Direction);
            // I - n nᵀ projects onto the plane across the ray.
            var m = new Matrix4x4(
                1 - n.X * n.X, -n.X * n.Y, -n.X * n.Z, 0,
                -n.Y * n.X, 1 - n.Y * n.Y, -n.Y * n.Z, 0,
                -n.Z * n.X, -n.Z * n.Y, 1 - n.Z * n.Z, 0,
                0, 0, 0, 0);
            a += m;
            b += Vector3.TransformNormal(ray.Origin, m);
            origins += ray.Origin;
            count++;
        }
        a.M44 = count;
        if (count == 0) return Vector3.Zero;
        if (!Matrix4x4.Invert(a, out var inverse) || !IsFinite(inverse)) return origins / count;
        return Vector3.TransformNormal(b, inverse);
    }

    static bool IsFinite(in Matrix4x4 m) =>
        float.IsFinite(m.M11 + m.M12 + m.M13 + m.M21 + m.M22 + m.M23 + m.M31 + m.M32 + m.M33);

    /// <summary>
    /// A nearest point robust against stray rays: the pairwise estimate of the first and last rays, bettered by
    /// <paramref name="ransac_iterations"/> random pairs (with 3 rays or more), then refined by least squares over
    /// the rays that pass strictly within <paramref name="ransac_threshold"/> of it, whose number is
    /// <paramref name="numActualInliers"/>. Draws from the engine's shared generator; an empty list throws.
    /// </summary>
    public static Vector3 NearestPointToLinesRANSAC(List<Ray> rays, int ransac_iterations, float ransac_threshold, out int numActualInliers)
    {
        var best = NearestPointToLines(rays[0], rays[^1]);
        numActualInliers = 0;
        if (rays.Count >= 3)
        {
            for (var i = 0; i < ransac_iterations; i++)
            {
                var candidate = NearestPointToLines(rays[SharedRandom.Range(0, rays.Count)], rays[SharedRandom.Range(0, rays.Count)]);
                var inliers = CountInliers(rays, candidate, ransac_threshold);
                if (inliers > numActualInliers)
                {
                    numActualInliers = inliers;
                    best = candidate;
                }
            }
        }
        var finalSet = new List<Ray>(rays.Count);
        foreach (var ray in rays)
            if (DistanceOfPointToLine(ray, best) < ransac_threshold) finalSet.Add(ray);
        numActualInliers = finalSet.Count;
        return finalSet.Count >= 2 ? NearestPointToLinesLeastSquares(finalSet) : best;
    }

    static int CountInliers(List<Ray> rays, Vector3 point, float threshold)
    {
        var n = 0;
        foreach (var ray in rays)
            if (DistanceOfPointToLine(ray, point) < threshold) n++;
        return n;
    }
}
