using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The rig's shaders, registered by name in every run of the project (GLSL 3.30). The eye passes draw a
/// camera's image onto its half of the display; what they sample outside the image, or at a coordinate that
/// is no number, shows black, and a screen ratio that is zero or no number counts as 1, so no constant can
/// put a non-number on screen.
/// </summary>
public static class EyeShaders
{
    /// <summary>The glasses' eyes: the image shifted by "ipdOffset".x, the left eye one way and the right the other.</summary>
    public const string LeftHID = "VYXSDK/LeftHID";
    public const string RightHID = "VYXSDK/RightHID";

    /// <summary>The earlier headset's lens passes.</summary>
    public const string Left = "VYXSDK/Left";
    public const string Right = "VYXSDK/Right";

    /// <summary>The phone viewer's barrel, one shader for both eyes (the IPD offset's sign tells them apart).</summary>
    public const string BarrelDistortion = "VYXSDK/BarrelDistortion";

    public static void Register()
    {
        Shader.Register(Pass(LeftHID, ShiftFragment(+1)));
        Shader.Register(Pass(RightHID, ShiftFragment(-1)));
        Shader.Register(Lens(Left, +1));
        Shader.Register(Lens(Right, -1));
        Shader.Register(Pass(BarrelDistortion, EyeShaderSources.BarrelFragment)
            .WithFloat(VYXDistortionRenderer.DistortionName, 0.101f)
            .WithFloat(VYXDistortionRenderer.CubicDistortionName, 0.0981f)
            .WithFloat(VYXDistortionRenderer.ScaleName, 1)
            .WithVector(VYXDistortionRenderer.ScreenRatioName, new Vector4(1, 1, 0, 0))
            .WithVector(VYXDistortionRenderer.RotationVectorName, new Vector4(1, 0, 0, 1)));
        Shader.Register(new Shader(CreateTexturePatch.FovShader, Shader.StandardVertex, EyeShaderSources.TransparentFragment, ShaderBlend.Alpha)
        { DepthWrite = false, Cull = CullMode.Off }
            .WithTexture(Material.MainTexName).WithColor(Material.ColorName, Color.White));
        Shader.Register(new Shader(VYXConstant.VideoShader, Shader.StandardVertex, EyeShaderSources.VideoFragment, ShaderBlend.Alpha)
        { DepthWrite = false, Cull = CullMode.Off }
            .WithTexture(Material.MainTexName).WithColor(Material.ColorName, Color.White));
    }

    static Shader Pass(string name, string fragment) =>
        new Shader(name, EyeShaderSources.PassVertex, fragment) { DepthTest = false, DepthWrite = false, Cull = CullMode.Off }
            .WithTexture(Material.MainTexName)
            .WithVector(VYXDistortionRenderer.IpdOffsetName, Vector4.Zero);

    static Shader Lens(string name, int side) => Pass(name, EyeShaderSources.LensFragment(side))
        .WithVector(VYXDistortionRenderer.DistortionScaleName, Vector4.Zero)
        .WithVector(VYXDistortionRenderer.DistortionOffsetName, Vector4.Zero)
        .WithVector(VYXDistortionRenderer.ScreenResolutionName, Vector4.Zero)
        .WithVector(VYXDistortionRenderer.ScreenRatioName, new Vector4(1, 1, 0, 0))
        .WithVector(VYXDistortionRenderer.RotationVectorName, new Vector4(1, 0, 0, 1));

    static string ShiftFragment(int side) => EyeShaderSources.PassHead + $$"""
        uniform vec4 ipdOffset;
        void main() {
            o_color = sampleOrBlack(v_uv + vec2({{side}}.0 * finiteOr(ipdOffset.x, 0.0), 0.0));
        }
        """;
}
