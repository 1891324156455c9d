/*
 * Turns a line's points into a ribbon mesh facing one eye position, reusing its arrays between
 * calls. Build measures the length up to each point, places two vertices sideways of it, then
 * joins neighbouring pairs. It needs at least two points, which LineRenderer.GetGeometry ensures,
 * and an eye in the same space as the points. Each call overwrites the one Mesh.
 */
using System.Numerics;

namespace Vyx.Engine;

/// <summary>Builds a line's camera-facing ribbon: two vertices per point, a quad per segment.</summary>
internal sealed class LineMesh
{
    Vector3[] positions = [];
    Vector2[] uv = [];
    Color32[] colors = [];
    int[] indices = [];
    float[] lengths = [];

    public Mesh Mesh { get; } = new("Line");

    public void Build(LineRenderer line, ReadOnlySpan<Vector3> points, Vector3 eye)
    {
        var loop = line.Loop && points.Length > 2;
        // A loop visits point 0 again at the end, through the modulo in Point: 4 points give n = 5
        // and 24 indices.
        var n = points.Length + (loop ? 1 : 0);
        Fit(ref positions, n * 2);
        Fit(ref uv, n * 2);
        Fit(ref colors, n * 2);
        Fit(ref indices, (n - 1) * 6);
        Fit(ref lengths, n);

        lengths[0] = 0;
        for (var i = 1; i < n; i++) lengths[i] = lengths[i - 1] + Vector3.Distance(Point(points, i - 1), Point(points, i));
        var total = lengths[n - 1];

        for (var i = 0; i < n; i++)
        {
            var p = Point(points, i);
            var prev = Point(points, Math.Max(0, i - 1));
            var next = Point(points, Math.Min(n - 1, i + 1));
            var tangent = Maths.NormalizeSafe(next - prev);
            // Perpendicular to both line and sight. It is zero when the eye looks along the line
            // or the neighbours coincide, hence the fallbacks.
            var side = Maths.NormalizeSafe(Vector3.Cross(tangent, eye - p));
            if (side == Vector3.Zero) side = Maths.NormalizeSafe(Vector3.Cross(tangent, Vector3.UnitY));
            if (side == Vector3.Zero) side = Vector3.UnitX;
            // When all points coincide, spacing by index avoids dividing by zero.
            var t = total > 0 ? lengths[i] / total : (float)i / (n - 1);
            var half = line.WidthAt(t) * 0.5f;
            var c = Color32.From(line.ColorAt(t));
            positions[2 * i] = p - side * half;
            positions[2 * i + 1] = p + side * half;
            uv[2 * i] = new Vector2(t, 0);
            uv[2 * i + 1] = new Vector2(t, 1);
            colors[2 * i] = colors[2 * i + 1] = c;
        }
        for (var s = 0; s < n - 1; s++)
        {
            int a = 2 * s, b = a + 1, c = a + 2, d = a + 3;
            var k = s * 6;
            // Both triangles face the eye; segment 1 gives 2, 3, 4 and 3, 5, 4.
            indices[k] = a;
            indices[k + 1] = b;
            indices[k + 2] = c;
            indices[k + 3] = b;
            indices[k + 4] = d;
            indices[k + 5] = c;
        }
        // Sliced because Fit may leave the arrays longer than needed.
        Mesh.SetPositions(positions.AsSpan(0, n * 2));
        Mesh.SetUv(uv.AsSpan(0, n * 2));
        Mesh.SetColors(colors.AsSpan(0, n * 2));
        Mesh.SetIndices(indices.AsSpan(0, (n - 1) * 6));
    }

    static Vector3 Point(ReadOnlySpan<Vector3> points, int i) => points[i % points.Length];

    static void Fit<T>(ref T[] a, int n)
    {
        if (a.Length < n) a = new T[Math.Max(n, a.Length * 2)];
    }
}
