namespace Vyx.Desktop;

/// <summary>Tells the GL drivers that rasterise on the processor by their renderer string.</summary>
public static class SoftwareRenderer
{
    static readonly string[] names = ["llvmpipe", "softpipe", "SwiftShader"];

    public static bool Is(string renderer)
    {
        foreach (var n in names)
            if (renderer.Contains(n, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }
}
