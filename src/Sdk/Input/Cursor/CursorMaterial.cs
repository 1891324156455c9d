using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// What the cursor's images draw with: the engine UI's own shader without the depth test. The cursor lies on the
/// surface it points at, turned halfway between that surface's normal and the ray, so on any surface that does not
/// face the viewer half of it would sink into the surface and be hidden. It is the last thing drawn, on top.
/// </summary>
public static class CursorMaterial
{
    public const string ShaderName = "VYXSDK/CursorOverlay";

    static readonly RunStatic<Material?> shared = new();

    /// <summary>The run's one cursor material, made on first use.</summary>
    public static Material Get()
    {
        if (shared.Value is { } m && m) return m;
        var shader = Shader.FindOrRegister(ShaderName, static () =>
        {
            var ui = Graphic.DefaultGraphicMaterial.Shader;
            return new Shader(ShaderName, ui.VertexSource, ui.FragmentSource, ShaderBlend.Alpha) { DepthWrite = false, DepthTest = false, Cull = CullMode.Off }
                .WithTexture(Material.MainTexName)
                .WithColor(Material.ColorName, Color.White);
        });
        return shared.Value = new Material(shader) { Name = "Cursor" };
    }
}
