using Vyx.Engine;

namespace VYXSDK;

/// <summary>Whether a shader or a material's shader is the SDK's standard shader, found by name on first use and cached. Main thread.</summary>
public static class VYXStandardShaderUtility
{
    public const string StandardShaderName = ToolkitShaders.Standard;

    static readonly RunStatic<Shader?> standard = new();

    public static Shader? StandardShader
    {
        get => standard.Value ??= Shader.Find(StandardShaderName);
        set => standard.Value = value;
    }

    public static bool IsVYXSDKStandardShader(Shader? shader) => shader == StandardShader;

    /// <summary>A missing material counts as a missing shader: true only when the standard shader cannot be found.</summary>
    public static bool IsUsingVYXSDKStandardShader(Material? material) => IsVYXSDKStandardShader(material?.Shader);
}
