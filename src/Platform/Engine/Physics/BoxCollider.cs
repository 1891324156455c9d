/*
 * Supplies the box shape for Collider: GetLocalBox feeds both the inherited world box and
 * CastLocal, which runs the slab test on a ray already in local space.
 */
using System.Numerics;

namespace Vyx.Engine;

/// <summary>A box of <see cref="Size"/> around <see cref="Center"/>, in local units.</summary>
public sealed class BoxCollider : Collider
{
    [field: Configured] public Vector3 Center { get; set; }

    [field: Configured] public Vector3 Size { get; set; } = Vector3.One;

    private protected override void GetLocalBox(out Vector3 min, out Vector3 max)
    {
        // Abs keeps min at or below max when Size is negative, as Slabs needs.
        var half = Vector3.Abs(Size) * 0.5f;
        min = Center - half;
        max = Center + half;
    }

    private protected override bool CastLocal(Vector3 o, Vector3 d, out float t, out Vector3 normal)
    {
        GetLocalBox(out var min, out var max);
        normal = default;
        // A negative t means the ray starts inside or past the box; axis stays -1 when the
        // direction is near zero on all axes.
        if (!Bounds.Slabs(o, d, min, max, out t, out var axis, out var exit) || exit < 0 || t < 0 || axis < 0) return false;
        var n = Vector3.Zero;
        // Faces against the ray: moving towards +x enters by the min x face, normal -1.
        n[axis] = d[axis] > 0 ? -1 : 1;
        normal = n;
        return true;
    }
}
