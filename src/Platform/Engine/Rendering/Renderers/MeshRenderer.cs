/*
 * Supplies cameras with the sibling filter's mesh, the object's matrix and a world box, reading
 * the mesh anew each time so that a swapped mesh shows at once.
 */
using System.Numerics;

namespace Vyx.Engine;

/// <summary>Draws the mesh of the <see cref="MeshFilter"/> on its object with its materials.</summary>
public sealed class MeshRenderer : Renderer
{
    MeshFilter? filter;

    public override Bounds Bounds
    {
        get
        {
            var mesh = Filter?.Mesh;
            if (mesh is null) return new Bounds(Transform.Position, Vector3.Zero);
            return mesh.Bounds.Transformed(Transform.LocalToWorld);
        }
    }

    MeshFilter? Filter
    {
        get
        {
            // Looks again while none is found, so a filter added later is picked up.
            if (filter is null || filter.IsDestroyed) filter = GetComponent<MeshFilter>();
            return filter;
        }
    }

    internal override bool GetGeometry(Camera camera, out Mesh mesh, out Matrix4x4 model)
    {
        // May be null despite the "!"; callers must check the result first.
        mesh = Filter?.Mesh!;
        model = Transform.LocalToWorld;
        return mesh is { IsDestroyed: false, IndexCount: > 0 };
    }
}
