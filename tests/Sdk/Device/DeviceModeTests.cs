/*
 * Checks how the rig reacts to what the device service reports: mode changes, errors and
 * reconnection. In these tests mode 1 is AR, with cameras cleared to a solid colour, and mode 2 is
 * VR, with the skybox. A report is raised on the service side, posted to the main thread and
 * handled in a frame, so assertions come after Settle, or after Drain and then Frame. Popups are
 * observed through static triggers that carry a numeric code, which PopupIds turns into an
 * identifier.
 */
using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;

namespace Vyx.Sdk.Tests.Device;

/// <summary>AR and VR on the glasses: the background, the popups a reported change raises, and device errors.</summary>
public sealed class DeviceModeTests
{
    /// <summary>
    /// The returned lists stay live: they fill as triggers fire after this call, so call it before
    /// the action under test.
    /// </summary>
    static (List<int> ToAr, List<int> ToVr) Popups()
    {
        var ar = new List<int>();
        var vr = new List<int>();
        VYXRigManager.TRIGGER_DEVICE_MODE_TO_AR.Add((code, actions) => ar.Add(code));
        VYXRigManager.TRIGGER_DEVICE_MODE_TO_VR.Add((code, actions) => vr.Add(code));
        return (ar, vr);
    }

    /// <summary>
    /// Reads the centre, left and right cameras anew on each call, as a mode change must reach all
    /// three.
    /// </summary>
    static CameraClearFlags[] Clears()
    {
        var r = RigRun.Renderer;
        return [r.RaycastCamera!.ClearFlags, r.Left!.ClearFlags, r.Right!.ClearFlags];
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void No_device_mode_popup_at_launch_whatever_the_mode(int mode)
    {
        var (ar, vr) = (new List<int>(), new List<int>());
        using var t = new SdkRun(options: new HeadsetOptions { ManualCallbacks = true });
        t.Device().setDeviceMode(mode);
        t.Run.MakeCurrent();
        // Subscribed before Launch, otherwise a popup raised during the launch itself would go
        // unseen.
        VYXRigManager.TRIGGER_DEVICE_MODE_TO_AR.Add((code, _) => ar.Add(code));
        VYXRigManager.TRIGGER_DEVICE_MODE_TO_VR.Add((code, _) => vr.Add(code));
        t.Launch();
        t.Settle();
        // A pause and resume must not pass the existing mode off as a change either.
        t.SetPaused(true);
        t.SetPaused(false);
        t.Settle();
        Assert.Empty(ar);
        Assert.Empty(vr);
        var expected = mode == 2 ? CameraClearFlags.Skybox : CameraClearFlags.SolidColor;
        Assert.All(Clears(), c => Assert.Equal(expected, c));
    }

    [Fact]
    public void VR_shows_the_skybox_and_raises_DEA130_once_and_AR_shows_black_and_raises_DEA129()
    {
        using var t = RigRun.Launch();
        var (ar, vr) = Popups();
        var modes = new List<int>();
        VYXRigManager.onDeviceModeChange.Add(modes.Add);

        t.Device().setDeviceMode(2);
        t.Settle();
        Assert.All(Clears(), c => Assert.Equal(CameraClearFlags.Skybox, c));
        Assert.Equal([130], vr);
        Assert.Equal("DEA130", PopupIds.Of(PopupIds.DEVICE, vr[0]));
        RigRun.Renderer.UpdateDeviceMode(2); // not reported: no popup
        Assert.Equal([130], vr);

        t.Device().setDeviceMode(1);
        t.Settle();
        Assert.All(Clears(), c => Assert.Equal(CameraClearFlags.SolidColor, c));
        // The solid colour is opaque black.
        Assert.Equal(new Color(0, 0, 0, 1), RigRun.Renderer.RaycastCamera!.BackgroundColor);
        Assert.Equal([129], ar);
        // Two entries only: the direct UpdateDeviceMode call above changed the view without
        // counting as a reported change.
        Assert.Equal([2, 1], modes);
        Assert.False(RigRun.Rig.canShowARVRPopup);
    }

    [Fact]
    public void Device_errors_raise_the_trigger_of_their_constant_and_a_connect_closes_the_tracking_popup()
    {
        using var t = RigRun.Launch();
        var raised = new List<string>();
        VYXRigManager.TRIGGER_DEVICE_OPEN_FAILED.Add((code, _) => raised.Add(PopupIds.Of(PopupIds.DEVICE, code)));
        VYXRigManager.TRIGGER_INVALID_FIRMWARE.Add((code, _) => raised.Add(PopupIds.Of(PopupIds.DEVICE, code)));
        // This trigger's code is kept as a raw number instead of going through PopupIds.
        VYXRigManager.TRIGGER_HMD_UNKNOWN.Add((code, _) => raised.Add("hmd " + code));
        var closed = new List<string>();
        VYXManager.TRIGGER_FORCE_CLOSE_POPUP.Add(closed.Add);
        var connects = 0;
        VYXRigManager.onDeviceConnect.Add(() => connects++);

        t.Device().ReportError(DeviceService.ERROR_DEVICE_OPEN_FAILED);
        t.Device().ReportError(DeviceService.ERROR_INVALID_FIRMWARE);
        t.Device().ReportError(DeviceService.HMD_ERROR_UNKNOWN);
        // A code that matches none of the three constants must fire none of these triggers, so the
        // list below has three entries, not four.
        t.Device().ReportError(31337);
        // Drain lets the service side finish without running a main-thread frame, which separates
        // posting from handling.
        t.Drain();
        Assert.Empty(raised); // posted to the main thread
        t.Frame();
        // Identifiers pad the code to three digits, so 64 becomes "DEA064".
        Assert.Equal(["DEA128", "DEA064", "hmd " + DeviceService.HMD_ERROR_UNKNOWN], raised);

        t.Device().Disconnect();
        t.Device().Reconnect();
        t.Settle();
        Assert.Equal(1, connects);
        // One entry for the whole disconnect and reconnect, so the popup is not closed twice.
        Assert.Equal(["TRA004"], closed);
    }
}
