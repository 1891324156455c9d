using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The AR glasses: 20° high in both display modes. Mode2D shows the head camera over the whole display;
/// Mode3D shows the eye cameras side by side, each image shifted by the IPD offset. AR clears to black (the
/// glasses show black as transparent), VR to the skybox.
/// </summary>
public sealed class VYXRendererZelVeyra : VYXRendererAbstract
{
    /// <summary>A device connected: the stored IPD is applied at the next frame.</summary>
    public bool isConnected;

    protected override bool EyeSettingsOnFoundCameras => false;
    protected override CameraClearFlags EyeClear => CameraClearFlags.SolidColor;
    protected override CameraClearFlags HeadClear => CameraClearFlags.SolidColor;
    protected override bool HeadTakesFieldOfView => true;
    protected override Vector3 HeadOffset => new(0, -0.015f, -0.012f);
    protected override string LeftShader => EyeShaders.LeftHID;
    protected override string RightShader => EyeShaders.RightHID;

    protected override void OnWake()
    {
        fieldOfView = 20;
        defaultIPD = Rig?.IPD ?? 0.012f;
        if (!(eyeSeparation > 0)) eyeSeparation = 0.065f;
        SetupCameras();
        SetupConfiguration();
        CheckDisplayMode();
    }

    protected override void OnStart() => CheckDisplayMode();

    protected override void ExtraPassStep()
    {
        if (leftRenderer) leftRenderer!.Enabled = true;
        if (rightRenderer) rightRenderer!.Enabled = true;
    }

    protected override void ClosingStep() => Enable(RaycastCamera, false);

    internal override void SetupConfiguration()
    {
        if (Rig is { } rig) rig.rendererConfig?.UpdateConfigData(rig.ShaderData);
        UpdateCameraParameters();
    }

    internal override void UpdateCameraParameters()
    {
        SplitEyes();
        SetEyeFieldOfView(fieldOfView);
        SetPassIPD(defaultIPD);
        Enable(Left, true);
        Enable(Right, true);
        Enable(RaycastCamera, false);
        SetCullingMasks();
        HeadSeesNothingLayer();
        ShaderInitialized = true;
    }

    public void onConnected() => isConnected = true;

    public void SetStoredIPD()
    {
        defaultIPD = Rig?.IPD ?? defaultIPD;
        SetPassIPD(defaultIPD);
    }

    public void CheckDisplayMode()
    {
        if (VYXDisplayManager.Instance is { } display) UpdateDisplayMode(display.GetDisplayMode());
    }

    /// <summary>VR clears to the skybox, AR and anything else to black. Only a reported change shows its popup, once.</summary>
    public override void UpdateDeviceMode(int mode)
    {
        var rig = Rig;
        SetAllClears(mode == (int)VYXRigManager.DeviceMode.VR ? CameraClearFlags.Skybox : CameraClearFlags.SolidColor);
        if (rig is not null && rig.canShowARVRPopup && mode is (int)VYXRigManager.DeviceMode.VR or (int)VYXRigManager.DeviceMode.AR)
            rig.ShowDeviceModePopup(mode);
        if (rig is not null) rig.canShowARVRPopup = false;
    }

    public override void UpdateDisplayMode(VYXDisplayManager.DisplayMode mode)
    {
        var mono = mode == VYXDisplayManager.DisplayMode.Mode2D;
        Enable(RaycastCamera, mono);
        Enable(Left, !mono);
        Enable(Right, !mono);
    }

    internal override void ChangeIPD(float value)
    {
        leftRenderer?.UpdateIPD(value);
        rightRenderer?.UpdateIPD(value);
    }

    internal override void UpdateEyeSeparation(float separationIndex)
    {
        eyeSeparation = separationIndex;
        PlaceEyes(separationIndex);
    }

    protected override void OnUpdate()
    {
        if (!isConnected) return;
        SetStoredIPD();
        isConnected = false;
    }

    /// <summary>On resume the stored IPD and the configuration are applied again, and then the display mode, which
    /// the configuration would otherwise leave in 3D. A pause does nothing here; focus changes re-apply the display mode.</summary>
    protected override void OnPause(bool paused)
    {
        if (paused) return;
        defaultIPD = Rig?.IPD ?? defaultIPD;
        SetupConfiguration();
        CheckDisplayMode();
    }
}
