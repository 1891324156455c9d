using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// One headset's renderer configuration, made anew at every rig set-up: the parameters read from the device
/// description, and the per-device rules applied after each read. Main thread.
/// </summary>
public abstract partial class VYXRendererConfigAbstract
{
    /// <summary>The head's local rotation for the rigs that apply it; four zeros until a configuration sets it.</summary>
    public Quaternion baseHeadRotation;

    public RendererParameters vyxRendererParameters;

    protected VYXRendererConfigAbstract()
    {
        vyxRendererParameters = RendererParameters.Constructed();
        ComputeScreen();
    }

    /// <summary>Reads <paramref name="rendererConfigData"/> and applies this headset's rules.</summary>
    public abstract void UpdateConfigData(string? rendererConfigData);

    /// <summary>Replaces the record with a readable description (then recomputes the screen); otherwise leaves it.</summary>
    protected bool Read(string? text, out string? failure)
    {
        if (!DescriptionReader.TryRead(text, out var read, out failure)) return false;
        vyxRendererParameters = read;
        ComputeScreen();
        return true;
    }

    /// <summary>One eye's pixels (half the width, by integer division) and the screen's size in inches.</summary>
    protected void ComputeScreen()
    {
        var app = EngineRun.Current.App;
        vyxRendererParameters.ScreenResolution = new Vector2(app.ScreenWidth / 2, app.ScreenHeight);
        vyxRendererParameters.ScreenRealSize = new Vector2(app.ScreenWidth / app.Dpi, app.ScreenHeight / app.Dpi);
    }

    /// <summary>The earlier headset and the phone viewer tell a renderer that already exists to apply the new values.</summary>
    protected static void FlagRenderer()
    {
        if (VYXPersistance<VYXRigManager>.Instance?.GetRenderer() is { } r && r) r.ShaderInitialized = true;
    }
}
