using System.Numerics;

namespace Vyx.Engine;

/// <summary>
/// A shape that rays can hit. It takes part in <see cref="Physics"/> queries while it is enabled on an
/// active object; the object's layer is what layer masks test. Shapes live in the object's local space and
/// follow its transform, scale included.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>World-space box around the shape.</summary>
    public Bounds Bounds
    {
        get
        {
            GetLocalBox(out var min, out var max);
            var m = Transform.LocalToWorld;
            var b = new Bounds(Vector3.Transform(min, m), Vector3.Zero);
            for (var i = 1; i < 8; i++)
            {
                var corner = new Vector3((i & 1) != 0 ? max.X : min.X, (i & 2) != 0 ? max.Y : min.Y, (i & 4) != 0 ? max.Z : min.Z);
                b.Encapsulate(Vector3.Transform(corner, m));
            }
            return b;
        }
    }

    /// <summary>Casts against this collider alone, whatever its layer or enabled state. A shape scaled to nothing
    /// on any axis is hit nowhere (the transform's own inverse would read it as standing untransformed at the origin).</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        if (ray.Direction == Vector3.Zero || !(maxDistance >= 0)) return false;
        if (!Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal)) return false;
        var o = Vector3.Transform(ray.Origin, toLocal);
        var d = Vector3.TransformNormal(ray.Direction, toLocal);
        // An affine map keeps the ray parameter, so t is the world distance along the unit direction.
        if (!CastLocal(o, d, out var t, out var n) || t < 0 || t > maxDistance) return false;
        // Normals go through the inverse transpose so that non-uniform scale keeps them perpendicular.
        var normal = Maths.NormalizeSafe(Vector3.TransformNormal(n, Matrix4x4.Transpose(toLocal)));
        hit = new RaycastHit { Point = ray.GetPoint(t), Normal = normal, Distance = t, Collider = this };
        return true;
    }

    /// <summary>Intersects the local ray o + d·t (d not unit) with the shape: the smallest t ≥ 0 where it enters
    /// and the local normal there. A ray that starts inside a solid shape does not hit it.</summary>
    private protected abstract bool CastLocal(Vector3 o, Vector3 d, out float t, out Vector3 normal);

    /// <summary>The local box around the shape.</summary>
    private protected abstract void GetLocalBox(out Vector3 min, out Vector3 max);

    protected internal sealed override void OnEnable() => Physics.Register(this);

    protected internal sealed override void OnDisable() => Physics.Unregister(this);
}
