using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;

namespace Vyx.App;

/// <summary>
/// The function keys that stand for the glasses' own buttons: F2 switches the display between one picture and
/// a picture per eye (as an application would, through the display manager), F3 the glasses between AR and
/// VR (as their mode button does, at the device service). Read once a frame, after the input has latched.
/// </summary>
internal sealed class HostKeys
{
    readonly SimulatedHeadset headset;

    HostKeys(SimulatedHeadset headset) => this.headset = headset;

    public static void Attach(EngineRun run, SimulatedHeadset headset)
    {
        // The input state latches at the frame's start; reading after it keeps a key press in its own frame.
        InputFeed.For(run);
        run.FrameStarting += new HostKeys(headset).Read;
    }

    void Read()
    {
        if (Input.GetKeyDown(Key.F2)) ToggleDisplayMode();
        if (Input.GetKeyDown(Key.F3)) ToggleDeviceMode();
    }

    /// <summary>Without a display manager in the scene (or before it started) the key does nothing, as the SDK would.</summary>
    static void ToggleDisplayMode()
    {
        if (VYXDisplayManager.Instance is not { } display) return;
        var bridge = VYXDisplayAPI.Instance;
        display.SetDisplayMode(display.GetDisplayMode() == VYXDisplayManager.DisplayMode.Mode2D ? bridge.DISPLAY_MODE_3D : bridge.DISPLAY_MODE_2D);
    }

    void ToggleDeviceMode()
    {
        var device = headset.Service<DeviceService>();
        device.setDeviceMode(device.getDeviceMode() == DeviceService.DEVICE_MODE_VR ? DeviceService.DEVICE_MODE_AR : DeviceService.DEVICE_MODE_VR);
    }
}
