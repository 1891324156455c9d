using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The earlier AR headset: always stereo through its lens passes, a field-of-view mask before each eye, the
/// head pitched by the configuration's base rotation, and the display brightness set once from the
/// configuration when the service is ready. The head camera stays on beside the eyes and draws first.
/// </summary>
public sealed class VYXRendererZelTamsel : VYXRendererAbstract
{
    /// <summary>The configuration's brightness is still to be given to the display.</summary>
    public bool checkBrightness = true;

    protected override bool EyeSettingsOnFoundCameras => true;
    protected override CameraClearFlags EyeClear => CameraClearFlags.SolidColor;
    protected override CameraClearFlags HeadClear => CameraClearFlags.SolidColor;
    protected override bool HeadTakesFieldOfView => false;
    protected override string LeftShader => EyeShaders.Left;
    protected override string RightShader => EyeShaders.Right;

    protected override void OnWake()
    {
        fieldOfView = 60;
        defaultIPD = Rig?.IPD ?? 0.012f;
        if (!(eyeSeparation > 0)) eyeSeparation = 0.065f;
        SetupCameras();
        SetupConfiguration();
    }

    /// <summary>A quad before the eye, on that eye's layer only, masking all but the middle of its view.</summary>
    protected override void ExtraEyeStep(Camera eye, bool isLeft)
    {
        var patch = Primitives.Create(PrimitiveType.Quad, eye.Transform);
        patch.Name = isLeft ? RigNames.LeftPatch : RigNames.RightPatch;
        patch.Transform.LocalPosition = new Vector3(0, 0, 0.1f);
        patch.Transform.LocalScale = new Vector3(0.206f, 0.116f, 1);
        var layer = Layers.NameToLayer(isLeft ? RigNames.LeftLayer : RigNames.RightLayer);
        if (layer >= 0) patch.Layer = layer;
        if (patch.GetComponent<Collider>() is { } collider) EngineObject.DestroyNow(collider);
        patch.AddComponent<CreateTexturePatch>().Init();
    }

    protected override void ClosingStep() => CloseEyes();

    public void Init()
    {
        defaultIPD = Rig?.IPD ?? defaultIPD;
        SetupConfiguration();
    }

    public void SetStoredIPD()
    {
        defaultIPD = Rig?.IPD ?? defaultIPD;
        SetPassIPD(defaultIPD);
    }

    internal override void SetupConfiguration() => UpdateCameraParameters();

    internal override void UpdateCameraParameters() => ConfigureLensEyes(defaultIPD);

    public override void UpdateDeviceMode(int mode) =>
        SetAllClears(mode == (int)VYXRigManager.DeviceMode.VR ? CameraClearFlags.Skybox : CameraClearFlags.SolidColor);

    public override void UpdateDisplayMode(VYXDisplayManager.DisplayMode mode) { }

    internal override void ChangeIPD(float value)
    {
        leftRenderer?.UpdateIPD(value);
        rightRenderer?.UpdateIPD(value);
    }

    internal override void UpdateEyeSeparation(float separationIndex) =>
        throw new NotImplementedException("this headset's eyes are fixed");

    protected override void OnUpdate() => BrightnessOnce.Apply(ref checkBrightness);

    protected override void OnPause(bool paused)
    {
        if (paused) return;
        defaultIPD = Rig?.IPD ?? defaultIPD;
        SetupConfiguration();
    }
}
