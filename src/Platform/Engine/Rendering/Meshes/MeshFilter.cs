namespace Vyx.Engine;

/// <summary>Holds the mesh that a <see cref="MeshRenderer"/> on the same object draws.</summary>
public sealed class MeshFilter : Component
{
    [Configured] Mesh? mesh;

    /// <summary>Meshes are shared, never copied on read.</summary>
    public Mesh? Mesh
    {
        get => mesh;
        set => mesh = value;
    }

    public Mesh? SharedMesh
    {
        get => mesh;
        set => mesh = value;
    }
}
