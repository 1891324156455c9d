using System.Globalization;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.App;

/// <summary>
/// Says what the rig shows now: which headset, one picture or two, AR or VR, and the eyes' field of view,
/// distance and image offset, and the host keys that change it on this headset. It reads the rig's own cameras
/// each frame and writes text only on a change.
/// </summary>
internal sealed class HeadsetStatus : Component
{
    public Label? Device, Display, Mode, Eyes, Keys;

    (int Type, bool Stereo, bool Vr, float Fov, float Separation, float Offset)? shown;

    protected override void OnUpdate()
    {
        var rig = VYXPersistance<VYXRigManager>.Instance;
        var r = rig?.GetRenderer();
        if (rig is null || r is null || !r || r.RaycastCamera is not { } head || r.Left is not { } left || r.Right is not { } right) return;
        var stereo = left.IsActiveAndEnabled || right.IsActiveAndEnabled;
        (int Type, bool Stereo, bool Vr, float Fov, float Separation, float Offset) now = ((int)rig.Type, stereo,
            head.ClearFlags == CameraClearFlags.Skybox, stereo ? left.FieldOfView : head.FieldOfView, r.eyeSeparation, r.leftRenderer?.ipdOffset ?? 0);
        if (shown == now) return;
        shown = now;
        Set(Device, rig.Type switch
        {
            VYXRigManager.DeviceType.Editor => "In the editor",
            VYXRigManager.DeviceType.ZelTamsel => "Tamsel headset",
            VYXRigManager.DeviceType.ZelCardboard => "Phone in a viewer",
            _ => "ZelVeyra glasses",
        });
        // Only the glasses switch between one picture and two, and a viewer shows the skybox in both modes.
        Set(Keys, rig.Type switch
        {
            VYXRigManager.DeviceType.Editor or VYXRigManager.DeviceType.ZelCardboard => "",
            VYXRigManager.DeviceType.ZelTamsel => "F3 AR or VR  ·  hold Esc: IPD",
            _ => "F2 one picture or two  ·  F3 AR or VR  ·  hold Esc: IPD",
        });
        Set(Display, stereo ? "A picture per eye, side by side" : "One picture for both eyes");
        Set(Mode, now.Vr ? "VR: the skybox behind everything" : "AR: black, which the glasses show as clear");
        Set(Eyes, stereo
            ? string.Create(CultureInfo.InvariantCulture, $"{now.Fov:0}° high, eyes {now.Separation * 1000:0} mm apart, offset {now.Offset:0.0000}")
            : string.Create(CultureInfo.InvariantCulture, $"{now.Fov:0}° high, from between the eyes"));
    }

    static void Set(Label? label, string text)
    {
        if (label is not null) label.Text = text;
    }
}
