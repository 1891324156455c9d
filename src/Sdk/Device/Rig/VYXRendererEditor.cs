/*
 * Builds the full stereo rig on wake but draws through the head camera, leaving both eye cameras
 * configured and switched off. OnWake fills the fields that the inherited SetupCameras copies into
 * the cameras, then SetupConfiguration has the rig's configuration read its description and
 * applies the result through UpdateCameraParameters. From then on OnUpdate holds the head camera
 * to editorView, while device mode, display mode and IPD changes do nothing here.
 */
using Vyx.Engine;

namespace VYXSDK;

/// <summary>The editor: the head camera alone, 20° high; the eye cameras are built but stay off.</summary>
public sealed class VYXRendererEditor : VYXRendererAbstract
{
    /// <summary>The head camera should be on.</summary>
    public bool editorView;

    protected override bool EyeSettingsOnFoundCameras => false;
    protected override CameraClearFlags EyeClear => CameraClearFlags.SolidColor;
    protected override CameraClearFlags HeadClear => CameraClearFlags.SolidColor;
    protected override bool HeadTakesFieldOfView => true;
    protected override string LeftShader => EyeShaders.Left;
    protected override string RightShader => EyeShaders.Right;

    protected override void OnWake()
    {
        editorView = true;
        EngineRun.Current.App.Orientation = ScreenOrientation.LandscapeLeft;
        fieldOfView = 20;
        defaultIPD = 0;
        // Written as a negation so that NaN, as well as zero and negatives, falls back to the
        // default.
        if (!(eyeSeparation > 0)) eyeSeparation = 0.065f;
        SetupCameras();
        SetupConfiguration();
    }

    protected override void ClosingStep()
    {
        Enable(Left, false);
        Enable(Right, false);
        SetCullingMasks();
    }

    internal override void SetupConfiguration()
    {
        // Read first, because the next call copies the parameters into the eyes and passes.
        if (Rig is { } rig) rig.rendererConfig?.UpdateConfigData(rig.ShaderData);
        UpdateCameraParameters();
    }

    internal override void UpdateCameraParameters()
    {
        if (Left) Left!.Rect = new Rect(0, 0, 0.5f, 1);
        if (Right) Right!.Rect = new Rect(0.5f, 0, 0.5f, 1);
        // Reaches the eyes alone; the head camera keeps the 20 set in OnWake.
        if (Config is { } config) SetEyeFieldOfView(config.vyxRendererParameters.fieldOfView);
        ApplyBaseHeadRotation();
        UpdateShaderConstants();
        Enable(RaycastCamera, true);
        Enable(Left, false);
        Enable(Right, false);
        ShaderInitialized = true;
    }

    public override void UpdateDeviceMode(int mode) { }

    public override void UpdateDisplayMode(VYXDisplayManager.DisplayMode mode) { }

    internal override void ChangeIPD(float value) { }

    /// <summary>A separation of exactly 0 is ignored.</summary>
    internal override void UpdateEyeSeparation(float separationIndex)
    {
        if (separationIndex == 0) return;
        eyeSeparation = separationIndex;
        // A separation of 0.065 puts the eyes at x = −0.0325 and 0.0325.
        PlaceEyes(separationIndex);
    }

    protected override void OnUpdate()
    {
        // UpdateCameraParameters turns the head on regardless of editorView; a false value takes
        // hold again here.
        if (RaycastCamera is { } head && head && editorView != head.IsActiveAndEnabled) head.Enabled = editorView;
    }
}
