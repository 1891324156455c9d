using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The phone in a viewer: always stereo, each half of the phone's screen a barrel-distorted 65° view whose
/// lens centre is offset by the configuration's IPD offset (inward for the left eye, outward for the right).
/// The head camera stays on beside the eyes and draws first.
/// </summary>
public sealed class VYXRendererZelCardboard : VYXRendererAbstract
{
    public bool checkBrightness = true;

    /// <summary>The IPD offsets given to the eyes: the configuration's, negated for the left.</summary>
    public Vector4 ipdOffsetLeft, ipdOffsetRight;

    protected override bool EyeSettingsOnFoundCameras => true;
    protected override CameraClearFlags EyeClear => CameraClearFlags.Skybox;
    protected override CameraClearFlags HeadClear => CameraClearFlags.Skybox;
    protected override bool HeadTakesFieldOfView => false;
    protected override string LeftShader => EyeShaders.BarrelDistortion;
    protected override string RightShader => EyeShaders.BarrelDistortion;

    protected override void OnWake()
    {
        fieldOfView = 65;
        defaultIPD = Rig?.IPD ?? 0.012f;
        if (!(eyeSeparation > 0)) eyeSeparation = 0.065f;
        SetupCameras();
        SetupConfiguration();
        var rig = Rig;
        Log.Info(" Device Type: VYXRendererCardboard " + (rig?.Type.ToString() ?? "") + "FOV: " + fieldOfView
            + " Device Mode " + (rig?.getDeviceMode() ?? 0) + "Screen Brightness : " + EngineRun.Current.App.Brightness);
    }

    protected override void ExtraPassStep()
    {
        var offset = Config?.vyxRendererParameters.sh_ipdOffset ?? Vector4.Zero;
        ipdOffsetLeft = -offset;
        ipdOffsetRight = offset;
        leftRenderer?.material?.SetVector(VYXDistortionRenderer.IpdOffsetName, ipdOffsetLeft);
        rightRenderer?.material?.SetVector(VYXDistortionRenderer.IpdOffsetName, ipdOffsetRight);
        Log.Info("IPD Changed to : " + eyeSeparation);
    }

    protected override void ClosingStep() => CloseEyes();

    internal override void SetupConfiguration() => UpdateCameraParameters();

    internal override void UpdateCameraParameters() => ConfigureLensEyes(null);

    /// <summary>A viewer has no see-through mode: AR and VR both show the skybox; anything else black.</summary>
    public override void UpdateDeviceMode(int mode) =>
        SetAllClears(mode is (int)VYXRigManager.DeviceMode.AR or (int)VYXRigManager.DeviceMode.VR ? CameraClearFlags.Skybox : CameraClearFlags.SolidColor);

    public override void UpdateDisplayMode(VYXDisplayManager.DisplayMode mode) { }

    internal override void ChangeIPD(float value) { }

    internal override void UpdateEyeSeparation(float separationIndex) =>
        throw new NotImplementedException("the viewer's eyes are fixed");

    protected override void OnUpdate() => BrightnessOnce.Apply(ref checkBrightness);

    protected override void OnPause(bool paused)
    {
        if (paused) return;
        defaultIPD = Rig?.IPD ?? defaultIPD;
        SetupConfiguration();
    }
}
