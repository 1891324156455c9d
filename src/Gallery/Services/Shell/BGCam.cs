using System.Collections;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

/// <summary>
/// The background cameras beside the eye cameras. Once the headset service is ready the glasses draw the
/// background through their skybox and other devices through the background cameras under the eyes; from
/// then on VR shows the background layer and AR hides it. The rig builds its eye cameras at run time, so
/// the cameras not set in the scene are bound from the rig when the service is ready.
/// </summary>
public sealed class BGCam : Component
{
    public Camera? LeftCam, RightCam, LeftBgCam, RightBgCam, HeadCam;
    public BackgroundHandler? bgHandler;

    const int ZelVeyra = 2, AR = 1, VR = 2;
    Action<int>? modeChanged;

    static int BgMask => 1 << (Layers.NameToLayer(RigNames.BackgroundLayer) & 31);

    protected override void OnWake()
    {
        modeChanged = OnDeviceModeChanged;
        VYXRigManager.onDeviceModeChange.Add(modeChanged);
    }

    protected override void OnDestroy() => VYXRigManager.onDeviceModeChange.Remove(modeChanged);

    protected override void OnStart() => StartRoutine(SetUpWhenReady());

    IEnumerator SetUpWhenReady()
    {
        while (!DeviceKnown.Now) yield return null;
        var rig = VYXRigManager.Instance;
        BindRigCameras();
        if (DeviceId == ZelVeyra)
        {
            ApplySkybox();
            bgHandler.Live()?.ToggleBG(false);
        }
        else ApplyDepth();
        if (rig is not null && rig.getDeviceMode() == VR) VYXRigManager.onDeviceModeChange.Handlers?.Invoke(VR);
    }

    static int DeviceId => VYXRigManager.Instance is { } rig ? rig.getDeviceID() : int.MaxValue;

    void BindRigCameras()
    {
        LeftCam = LeftCam.Live() ?? Named(RigNames.Left);
        RightCam = RightCam.Live() ?? Named(RigNames.Right);
        HeadCam = HeadCam.Live() ?? Named(RigNames.Head);
    }

    // Inactive too: in 2D the eye cameras are switched off, and a later 3D still needs the background settings.
    static Camera? Named(string name) => FindAll<Camera>(includeInactive: true).FirstOrDefault(c => c.SceneObject.Name == name);

    /// <summary>The eyes draw over the background cameras: no background layer, depth cleared only; the
    /// background cameras take the eyes' fields of view and the head camera draws first.</summary>
    public void ApplyDepth()
    {
        foreach (var eye in Eyes())
        {
            eye.CullingMask &= ~BgMask;
            eye.ClearFlags = CameraClearFlags.Depth;
        }
        if (LeftBgCam.Live() is { } leftBg && LeftCam.Live() is { } left) leftBg.FieldOfView = left.FieldOfView;
        if (RightBgCam.Live() is { } rightBg && RightCam.Live() is { } right) rightBg.FieldOfView = right.FieldOfView;
        if (HeadCam.Live() is { } head) head.Depth = -2;
    }

    public void ApplySkybox()
    {
        foreach (var eye in Eyes()) eye.CullingMask &= ~BgMask;
    }

    /// <summary>VR (2) clears to the skybox and shows the background; AR (1) clears depth only and hides it.</summary>
    public void OnDeviceModeChanged(int mode)
    {
        if (mode == VR)
        {
            foreach (var eye in Eyes())
            {
                eye.ClearFlags = CameraClearFlags.Skybox;
                eye.CullingMask |= BgMask;
            }
            bgHandler.Live()?.ToggleBG(true);
        }
        else if (mode == AR)
        {
            foreach (var eye in Eyes())
            {
                eye.ClearFlags = CameraClearFlags.Depth;
                eye.CullingMask &= ~BgMask;
            }
            bgHandler.Live()?.ToggleBG(false);
        }
    }

    /// <summary>Off the glasses, focus changes re-apply the depth set-up. Before the device is known (the start's
    /// focus report comes first) nothing is applied: the glasses would get the other devices' set-up.</summary>
    protected override void OnFocus(bool focused)
    {
        if (DeviceKnown.Now && DeviceId != ZelVeyra) Invoke(nameof(ApplyDepth), 0.1f);
    }

    IEnumerable<Camera> Eyes()
    {
        if (LeftCam.Live() is { } left) yield return left;
        if (RightCam.Live() is { } right) yield return right;
    }
}
