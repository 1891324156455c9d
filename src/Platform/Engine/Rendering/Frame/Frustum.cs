/*
 * Builds six planes from the columns of a view-projection matrix (row vectors, so clip x is dot(v,
 * c1) and inside the left plane means w + x >= 0), then rejects a box once it lies wholly behind
 * one of them.
 */
using System.Numerics;

namespace Vyx.Engine;

/// <summary>The six planes of a view-projection, for culling boxes; inside is the positive side.</summary>
internal struct Frustum
{
    Plane left, right, bottom, top, near, far;

    public Frustum(in Matrix4x4 m)
    {
        var c1 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c2 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c3 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c4 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        left = Make(c4 + c1);
        right = Make(c4 - c1);
        bottom = Make(c4 + c2);
        top = Make(c4 - c2);
        near = Make(c4 + c3);
        far = Make(c4 - c3);
    }

    static Plane Make(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public readonly bool Intersects(in Bounds b) =>
        Inside(left, b) && Inside(right, b) && Inside(bottom, b) && Inside(top, b) && Inside(near, b) && Inside(far, b);

    static bool Inside(Plane p, in Bounds b)
    {
        var e = b.Extents;
        // The box's reach along the normal: extents (1, 2, 3) with normal (0, 1, 0) give 2.
        // Normals need no normalising, since their length scales every term of the sign test
        // alike.
        var r = e.X * MathF.Abs(p.Normal.X) + e.Y * MathF.Abs(p.Normal.Y) + e.Z * MathF.Abs(p.Normal.Z);
        return Vector3.Dot(p.Normal, b.Center) + p.D + r >= 0;
    }
}
