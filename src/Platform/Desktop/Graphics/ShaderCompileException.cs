namespace Vyx.Desktop;

/// <summary>A shader that the driver refused: which shader, which stage, and the driver's own log.</summary>
public sealed class ShaderCompileException(string shader, string stage, string driverLog)
    : Exception($"shader '{shader}' does not {(stage == "link" ? "link" : $"compile ({stage} stage)")}: {driverLog.Trim()}")
{
    public string Shader { get; } = shader;

    public string Stage { get; } = stage;

    public string DriverLog { get; } = driverLog;
}
