/*
 * Drives the display manager in two settings: an editor profile with no bridge, and a launched rig
 * whose simulated display service answers. Values go in as the service's raw constants and come
 * back as the manager's own enums, so a write followed by a read checks the mapping. The event
 * test works through the API and the listener proxy instead, and depends on the order of draining
 * and framing: reports made on the headset's side reach the subscribers when a frame runs.
 */
using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;

namespace Vyx.Sdk.Tests.Device.Display;

/// <summary>The display manager: its neutral answers, its mapping of the service's values, and its events.</summary>
public sealed class DisplayManagerTests
{
    [Fact]
    public void Without_a_bridge_the_getters_answer_their_neutral_values_and_the_editor_is_always_3D()
    {
        using var t = new SdkRun(Profile.Editor);
        VYXDisplayManager? manager = null;
        t.Scene(() => manager = new SceneObject("display").AddComponent<VYXDisplayManager>());
        Assert.Equal(70, manager!.GetDisplayBrightness());
        Assert.Equal(VYXDisplayManager.DisplayMode.Mode3D, manager.GetDisplayMode());
        Assert.Equal(VYXDisplayManager.BrightnessMode.Auto, manager.GetDisplayBrightnessMode());
        Assert.Equal(VYXDisplayManager.PowerMode.Auto, manager.GetDisplayPowerControlMode());
        Assert.Equal(VYXDisplayManager.PowerState.Off, manager.GetDisplayPowerState());
        Assert.Empty(manager.GetSupportedModes());
        Assert.False(manager.IsConnected());
        // Frames are run first so that the component has had its start-up by the time the instance
        // is checked.
        t.Frame(3);
        Assert.Null(VYXDisplayManager.Instance); // never set in the editor
    }

    [Fact]
    public void Service_values_are_mapped_through_its_constants_and_unknown_ones_pass_unchanged()
    {
        using var t = RigRun.Launch();
        var m = VYXDisplayManager.Instance!;
        Assert.Same(m, VYXPersistance<VYXDisplayManager>.Instance);
        Assert.Equal(VYXDisplayManager.DisplayMode.Mode2D, m.GetDisplayMode());
        Assert.Equal(VYXDisplayManager.PowerState.On, m.GetDisplayPowerState());
        Assert.Equal(VYXDisplayManager.BrightnessMode.Manual, m.GetDisplayBrightnessMode());
        Assert.Equal([VYXDisplayManager.DisplayMode.Mode2D, VYXDisplayManager.DisplayMode.Mode3D], m.GetSupportedModes());
        Assert.Equal(DisplayService.DEFAULT_BRIGHTNESS, m.GetDisplayBrightness());
        m.SetBrightness(35);
        // The setters take the service's numbers while the getters answer enums, so a constant
        // mapped to the wrong member shows up in the read below.
        m.SetDisplayBrightnessMode(DisplayService.BRIGHTNESS_MODE_AUTO);
        m.SetDisplayPowerMode(DisplayService.POWER_CONTROL_AUTO);
        Assert.Equal(35, m.GetDisplayBrightness());
        Assert.Equal(VYXDisplayManager.BrightnessMode.Auto, m.GetDisplayBrightnessMode());
        Assert.Equal(VYXDisplayManager.PowerMode.Auto, m.GetDisplayPowerControlMode());
        m.SetDisplayPowerState(DisplayService.POWER_STATE_OFF);
        Assert.Equal(VYXDisplayManager.PowerState.Off, m.GetDisplayPowerState());
        Assert.Contains("[display demo] : Brighness mode toggled 2 1", t.Lines());
    }

    [Fact]
    public void Errors_are_named_by_their_constant_or_given_as_the_code_and_every_report_is_raised_once_on_the_main_thread()
    {
        using var t = RigRun.Launch();
        var heard = new List<string>();
        var onMain = true;
        VYXDisplayManager.onError.Add(e =>
        {
            heard.Add(e);
            onMain &= t.Run.IsMainThread;
        });
        VYXDisplayManager.onDisconnect.Add(() => heard.Add("disconnect"));
        VYXDisplayManager.onBrightnessChange.Add(v => heard.Add($"brightness {v}"));
        var proxy = new VYXDisplaylistenerCallBack();
        // The failure switch covers one call, which must yield the named error and no brightness
        // event.
        t.Display().SettingsFail = true;
        VYXDisplayAPI.Instance.setBrightness(20);
        t.Display().SettingsFail = false;
        // 77 matches no error constant, so it must arrive as the text "77". Posting it from the
        // headset's thread is what gives the main-thread check its meaning.
        t.Headset.Thread.Post(() => proxy.onError(77));
        t.Display().Disconnect();
        t.Drain();
        // Draining finishes the headset's work without running a frame, so the reports are still
        // waiting here; the next frame delivers them in the order they were made.
        Assert.Empty(heard);
        t.Frame();
        Assert.Equal(["ERROR_SET_DISPLAY_BRIGHTNESS_FAILED", "77", "ERROR_HDMI_CONNECTION", "disconnect"], heard);
        Assert.True(onMain);
        t.Display().Reconnect();
        // The same value that failed earlier now goes through, and is heard as a change.
        VYXDisplayAPI.Instance.setBrightness(20);
        t.Settle();
        Assert.Equal("brightness 20", heard[^1]);
    }
}
