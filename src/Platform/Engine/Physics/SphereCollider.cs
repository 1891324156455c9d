using System.Numerics;

namespace Vyx.Engine;

/// <summary>A sphere of <see cref="Radius"/> around <see cref="Center"/>, in local units (scaled unevenly it is an ellipsoid).</summary>
public sealed class SphereCollider : Collider
{
    [field: Configured] public Vector3 Center { get; set; }

    [field: Configured] public float Radius { get; set; } = 0.5f;

    private protected override void GetLocalBox(out Vector3 min, out Vector3 max)
    {
        var r = new Vector3(MathF.Abs(Radius));
        min = Center - r;
        max = Center + r;
    }

    private protected override bool CastLocal(Vector3 o, Vector3 d, out float t, out Vector3 normal)
    {
        t = 0;
        normal = default;
        var m = o - Center;
        var a = Vector3.Dot(d, d);
        var b = Vector3.Dot(m, d);
        var c = Vector3.Dot(m, m) - Radius * Radius;
        if (c <= 0 || a == 0) return false; // starts inside, or no direction
        var disc = b * b - a * c;
        if (disc < 0 || b > 0) return false;
        t = (-b - MathF.Sqrt(disc)) / a;
        normal = Maths.NormalizeSafe(m + d * t);
        return true;
    }
}
