using System.Numerics;

namespace Vyx.Engine;

/// <summary>
/// Geometry that code outside the scene renderers (canvases, labels) hands to a camera: a mesh (or a range
/// of its indices), where it stands, how it looks and where it sorts. Consecutive commands with the same
/// material and main texture are merged into one draw call, whatever their matrices and clip rectangles.
/// </summary>
public struct DrawCommand
{
    public DrawCommand(Mesh mesh, Matrix4x4 model, Material material)
    {
        Mesh = mesh;
        Model = model;
        Material = material;
    }

    public Mesh Mesh;

    /// <summary>First index of the range drawn.</summary>
    public int IndexStart;

    /// <summary>Indices drawn from <see cref="IndexStart"/>; 0 draws to the end of the mesh.</summary>
    public int IndexCount;

    /// <summary>Mesh space to world space (to screen pixels in the overlay pass).</summary>
    public Matrix4x4 Model;

    public Material Material;

    /// <summary>Replaces the material's "_MainTex" for this command only.</summary>
    public Texture? MainTexture;

    /// <summary>Pixels whose mesh-space x, y fall outside this rectangle are discarded (masks).</summary>
    public Rect? Clip;

    public int SortingLayerId;

    /// <summary>Order within the sorting layer; higher draws later.</summary>
    public int Order;

    /// <summary>Distance from the camera for sorting (see <see cref="Camera.SortDistance"/>); farther draws first.</summary>
    public float Depth;

    /// <summary>Scene layer (0..31) that cameras' culling masks test.</summary>
    public int Layer;

    /// <summary>Index range actually drawn.</summary>
    public readonly (int Start, int Count) Range
    {
        get
        {
            var total = Mesh.IndexCount;
            var start = Math.Clamp(IndexStart, 0, total);
            var count = IndexCount <= 0 ? total - start : Math.Min(IndexCount, total - start);
            return (start, count);
        }
    }

    /// <summary>The texture the command samples as "_MainTex".</summary>
    public readonly Texture? EffectiveMainTexture => MainTexture ?? Material.MainTexture;
}
