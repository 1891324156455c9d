using System.Numerics;

namespace Vyx.Engine;

/// <summary>
/// Triangles in local units, hit from either side (the normal faces the ray). A flat quad is the common
/// case: <see cref="SetQuad"/> makes one centred on the origin in the x-y plane.
/// </summary>
public sealed class MeshCollider : Collider
{
    [Configured] Vector3[] vertices = [];
    [Configured] int[] triangles = [];

    public IReadOnlyList<Vector3> Vertices => vertices;

    /// <summary>Three vertex indices per triangle.</summary>
    public IReadOnlyList<int> Triangles => triangles;

    /// <summary>Replaces the shape; indices must lie within <paramref name="vertices"/>.</summary>
    public void SetTriangles(Vector3[] vertices, int[] triangles)
    {
        if (triangles.Length % 3 != 0) throw new ArgumentException("three indices per triangle", nameof(triangles));
        foreach (var i in triangles)
            if ((uint)i >= (uint)vertices.Length) throw new ArgumentOutOfRangeException(nameof(triangles), i, "index outside the vertices");
        this.vertices = [.. vertices];
        this.triangles = [.. triangles];
    }

    public void SetQuad(float width = 1, float height = 1)
    {
        float w = width / 2, h = height / 2;
        SetTriangles([new(-w, -h, 0), new(-w, h, 0), new(w, h, 0), new(w, -h, 0)], [0, 1, 2, 0, 2, 3]);
    }

    private protected override void GetLocalBox(out Vector3 min, out Vector3 max)
    {
        if (vertices.Length == 0)
        {
            min = max = Vector3.Zero;
            return;
        }
        min = max = vertices[0];
        foreach (var v in vertices)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
    }

    private protected override bool CastLocal(Vector3 o, Vector3 d, out float t, out Vector3 normal)
    {
        t = float.PositiveInfinity;
        normal = default;
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var (a, b, c) = (vertices[triangles[i]], vertices[triangles[i + 1]], vertices[triangles[i + 2]]);
            if (Triangle(o, d, a, b, c, out var ti) && ti < t)
            {
                t = ti;
                var n = Vector3.Cross(b - a, c - a);
                normal = Vector3.Dot(n, d) > 0 ? -n : n;
            }
        }
        return !float.IsPositiveInfinity(t);
    }

    /// <summary>Two-sided ray and triangle test; t along the unnormalised <paramref name="d"/>.</summary>
    static bool Triangle(Vector3 o, Vector3 d, Vector3 a, Vector3 b, Vector3 c, out float t)
    {
        t = 0;
        var e1 = b - a;
        var e2 = c - a;
        var p = Vector3.Cross(d, e2);
        var det = Vector3.Dot(e1, p);
        if (MathF.Abs(det) < 1e-12f) return false;
        var inv = 1 / det;
        var s = o - a;
        var u = Vector3.Dot(s, p) * inv;
        if (u < 0 || u > 1) return false;
        var q = Vector3.Cross(s, e1);
        var v = Vector3.Dot(d, q) * inv;
        if (v < 0 || u + v > 1) return false;
        t = Vector3.Dot(e2, q) * inv;
        return t >= 0;
    }
}
