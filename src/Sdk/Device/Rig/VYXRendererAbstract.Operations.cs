using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>What each headset's renderer does differently, and the pause and focus handling they share.</summary>
public abstract partial class VYXRendererAbstract
{
    /// <summary>Applies the device mode: AR 1 (see-through, black) or VR 2.</summary>
    public abstract void UpdateDeviceMode(int mode);

    /// <summary>Applies the display mode: Mode2D one camera, Mode3D (and any other value) a camera per eye.</summary>
    public abstract void UpdateDisplayMode(VYXDisplayManager.DisplayMode mode);

    /// <summary>(Re)applies the configuration.</summary>
    internal abstract void SetupConfiguration();

    /// <summary>Viewports, fields of view and shader constants.</summary>
    internal abstract void UpdateCameraParameters();

    /// <summary>A new IPD offset reported by the device.</summary>
    internal abstract void ChangeIPD(float value);

    /// <summary>Moves the eye cameras apart, units; some headsets cannot and throw <see cref="NotImplementedException"/>.</summary>
    internal abstract void UpdateEyeSeparation(float separationIndex);

    // ---- the differences in building the rig ----

    /// <summary>Whether eye cameras found in the scene take the eye settings too (otherwise only added ones).</summary>
    protected abstract bool EyeSettingsOnFoundCameras { get; }

    protected abstract CameraClearFlags EyeClear { get; }

    protected abstract CameraClearFlags HeadClear { get; }

    /// <summary>The head camera takes the rig's <see cref="fieldOfView"/> (else it keeps its own).</summary>
    protected abstract bool HeadTakesFieldOfView { get; }

    /// <summary>Where a newly made head sits within the renderer object.</summary>
    protected virtual Vector3 HeadOffset => Vector3.Zero;

    protected abstract string LeftShader { get; }

    protected abstract string RightShader { get; }

    protected virtual void ExtraEyeStep(Camera eye, bool isLeft) { }

    protected virtual void ExtraPassStep() { }

    protected abstract void ClosingStep();

    /// <summary>Outside the editor, with a display manager: the display mode as it stands now.</summary>
    protected void ApplyCurrentDisplayMode()
    {
        if (!Application.IsEditor && VYXDisplayManager.Instance is { } display) UpdateDisplayMode(display.GetDisplayMode());
    }

    protected override void OnPause(bool paused) => ApplyCurrentDisplayMode();

    protected override void OnFocus(bool focused) => ApplyCurrentDisplayMode();
}
