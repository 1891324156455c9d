using System.Numerics;

namespace Vyx.Engine;

/// <summary>Where a ray met a collider: world point, unit world normal facing the ray, and distance from the origin.</summary>
public struct RaycastHit
{
    public Vector3 Point { get; set; }

    public Vector3 Normal { get; set; }

    public float Distance { get; set; }

    public Collider? Collider { get; set; }

    /// <summary>The collider's transform; its object's layer is what masks test.</summary>
    public readonly Transform? Transform => Collider is { } c ? c.Transform : null;

    public readonly SceneObject? SceneObject => Collider is { } c ? c.SceneObject : null;
}
