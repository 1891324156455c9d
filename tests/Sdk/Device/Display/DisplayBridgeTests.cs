/*
 * Puts the display bridge through its operations in three situations: before the service is ready,
 * after a launch, and on an iPhone profile. Expectations are written as tables of operation, call
 * and expected value, which Check runs from top to bottom. After a launch the setters also cause
 * reports, which the service delivers later on its own thread through the static DisplayCallback
 * events. The order of the table rows therefore fixes the order of the reports asserted after
 * Drain.
 */
using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;

namespace Vyx.Sdk.Tests.Device.Display;

/// <summary>Every display bridge operation against the headset's display service, and the neutral answers before it.</summary>
public sealed class DisplayBridgeTests
{
    /// <summary>
    /// Runs each row even after a failure and reports the failures together, so one run shows each
    /// operation that is wrong.
    /// </summary>
    static void Check(params (string Operation, Func<object?> Call, object? Expected)[] table)
    {
        var wrong = new List<string>();
        foreach (var (operation, call, expected) in table)
        {
            try
            {
                var got = call();
                // Arrays are compared by content, since Equals on two arrays only asks whether
                // they are the same object. Other values are compared boxed, so the type counts
                // too: an int 60 does not equal a float 60.
                var same = expected is int[] e ? got is int[] g && e.SequenceEqual(g) : Equals(expected, got);
                if (!same) wrong.Add($"{operation}: {got} instead of {expected}");
            }
            catch (Exception x)
            {
                // An exception counts as a wrong answer of that row and does not stop the table.
                wrong.Add($"{operation}: {x.GetType().Name} {x.Message}");
            }
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    [Fact]
    public void Before_the_service_is_ready_the_bridge_answers_neutral_values_and_logs_nothing()
    {
        // The run is created but not launched, which is what keeps the service out of reach.
        using var t = new SdkRun();
        var d = VYXDisplayAPI.Instance;
        // The neutral answers differ by operation: brightness gives 60, contrast -1, the state and
        // mode getters int.MaxValue, but the brightness mode 0. Setters and registration answer
        // false instead of throwing. Callers can't test for one common "not ready" value.
        Check(
            ("getBrightness", () => d.getBrightness(), 60),
            ("getContrast", () => d.getContrast(), -1),
            ("getPowerState", () => d.getPowerState(), int.MaxValue),
            ("getDisplayMode", () => d.getDisplayMode(), int.MaxValue),
            ("getPowerMode", () => d.getPowerMode(), int.MaxValue),
            ("getBrightnessMode", () => d.getBrightnessMode(), 0),
            ("getSupportedModes", () => d.getSupportedModes(), new[] { 2, 3 }),
            ("isConnected", () => d.isConnected(), false),
            ("setBrightness", () => d.setBrightness(45), false),
            ("setContrast", () => d.setContrast(45), false),
            ("setDisplayMode", () => d.setDisplayMode(3), false),
            ("setBrightnessMode", () => d.setBrightnessMode(1), false),
            ("setPowerMode", () => d.setPowerMode(1), false),
            ("setPowerState", () => d.setPowerState(0), false),
            ("registerDisplayCallback", () => d.registerDisplayCallback(), false),
            ("a constant needs only the class", () => d.DISPLAY_MODE_3D, DisplayService.DISPLAY_MODE_3D));
        // Being called too early is a normal situation, so the bridge must not fill the log with
        // it.
        Assert.DoesNotContain(t.Lines(), l => l.StartsWith("[display demo]", StringComparison.Ordinal));
    }

    [Fact]
    public void Once_ready_every_operation_reaches_the_service_and_its_reports_come_back_on_the_service_thread()
    {
        using var t = new SdkRun();
        t.Launch();
        var d = VYXDisplayAPI.Instance;
        var s = t.Headset.Service<DisplayService>();
        var heard = new List<string>();
        var threads = new HashSet<int>();
        // Records the text of a report and the thread it came on; the set collapses repeats, so a
        // single entry at the end means a single thread.
        void Hear(string what)
        {
            heard.Add(what);
            threads.Add(Environment.CurrentManagedThreadId);
        }
        // Subscribed before the table runs, because its setters are what produce the reports.
        VYXDisplayAPI.DisplayCallback.onBrightnessChange.Add(v => Hear($"brightness {v}"));
        VYXDisplayAPI.DisplayCallback.onContrastChange.Add(v => Hear($"contrast {v}"));
        VYXDisplayAPI.DisplayCallback.onDisplayModeChange.Add(v => Hear($"mode {v}"));
        VYXDisplayAPI.DisplayCallback.onPowerStateChange.Add(v => Hear($"power {v}"));
        VYXDisplayAPI.DisplayCallback.onBrightnessModeChange.Add(v => Hear($"brightness mode {v}"));
        VYXDisplayAPI.DisplayCallback.onPowerModeChange.Add(v => Hear($"power mode {v}"));
        VYXDisplayAPI.DisplayCallback.onError.Add(v => Hear($"error {v}"));
        VYXDisplayAPI.DisplayCallback.onDisconnect.Add(() => Hear("disconnect"));
        VYXDisplayAPI.DisplayCallback.onConnect.Add(() => Hear("connect"));

        // Constants are compared with the service's own, so a changed number there needs no edit
        // here. Each setter row reads the value back through the bridge, and && stops at the first
        // false, so a refused set is not followed by a read. Brightness 140 must be refused, and
        // it also causes an error report. The brightness row checks that the service was given the
        // headset's activity as caller, and the last row that registering again leaves one client.
        Check(
            ("POWER_STATE_OFF", () => d.POWER_STATE_OFF, DisplayService.POWER_STATE_OFF),
            ("POWER_STATE_ON", () => d.POWER_STATE_ON, DisplayService.POWER_STATE_ON),
            ("DISPLAY_MODE_2D", () => d.DISPLAY_MODE_2D, DisplayService.DISPLAY_MODE_2D),
            ("BRIGHTNESS_MODE_MANUAL", () => d.BRIGHTNESS_MODE_MANUAL, DisplayService.BRIGHTNESS_MODE_MANUAL),
            ("BRIGHTNESS_MODE_AUTO", () => d.BRIGHTNESS_MODE_AUTO, DisplayService.BRIGHTNESS_MODE_AUTO),
            ("POWER_CONTROL_MANUAL", () => d.POWER_CONTROL_MANUAL, DisplayService.POWER_CONTROL_MANUAL),
            ("POWER_CONTROL_AUTO", () => d.POWER_CONTROL_AUTO, DisplayService.POWER_CONTROL_AUTO),
            ("ERROR_HDMI_CONNECTION", () => d.ERROR_HDMI_CONNECTION, DisplayService.ERROR_HDMI_CONNECTION),
            ("DEFAULT_BRIGHTNESS", () => d.DEFAULT_BRIGHTNESS, DisplayService.DEFAULT_BRIGHTNESS),
            ("DEFAULT_DISPLAY_MODE", () => d.DEFAULT_DISPLAY_MODE, DisplayService.DEFAULT_DISPLAY_MODE),
            ("DEFAULT_BRIGHTNESS_MODE", () => d.DEFAULT_BRIGHTNESS_MODE, DisplayService.DEFAULT_BRIGHTNESS_MODE),
            ("DEFAULT_POWER_CONTROL_MODE", () => d.DEFAULT_POWER_CONTROL_MODE, DisplayService.DEFAULT_POWER_CONTROL_MODE),
            ("ERROR_SET_DISPLAY_BRIGHTNESS_FAILED", () => d.ERROR_SET_DISPLAY_BRIGHTNESS_FAILED, DisplayService.ERROR_SET_DISPLAY_BRIGHTNESS_FAILED),
            ("ERROR_SET_DISPLAY_CONTRAST_FAILED", () => d.ERROR_SET_DISPLAY_CONTRAST_FAILED, DisplayService.ERROR_SET_DISPLAY_CONTRAST_FAILED),
            ("ERROR_SET_DISPLAY_MODE_FAILED", () => d.ERROR_SET_DISPLAY_MODE_FAILED, DisplayService.ERROR_SET_DISPLAY_MODE_FAILED),
            ("ERROR_SET_DISPLAY_POWER_STATE_FAILED", () => d.ERROR_SET_DISPLAY_POWER_STATE_FAILED, DisplayService.ERROR_SET_DISPLAY_POWER_STATE_FAILED),
            ("ERROR_SET_DISPLAY_BRIGHTNESS_CONTROL_MODE_FAILED", () => d.ERROR_SET_DISPLAY_BRIGHTNESS_CONTROL_MODE_FAILED, DisplayService.ERRISPLAY_BRIGHTNESS_CONTROL_MODE_FAILED),
            ("ERROR_SET_DISPLAY_ALL_FAILED", () => d.ERROR_SET_DISPLAY_ALL_FAILED, DisplayService.ERROR_SET_DISPLAY_ALL_FAILED),
            ("ERROR_MODE_NOT_SUPPORTED", () => d.ERROR_MODE_NOT_SUPPORTED, DisplayService.ERROR_MODE_NOT_SUPPORTED),
            ("ERROR_BRIGHTNESS_OUT_OF_RANGE", () => d.ERROR_BRIGHTNESS_OUT_OF_RANGE, DisplayService.ERROR_BRIGHTNESS_OUT_OF_RANGE),
            ("isConnected", () => d.isConnected(), true),
            ("getSupportedModes", () => d.getSupportedModes(), new[] { 2, 3 }),
            ("setBrightness", () => d.setBrightness(45) && d.getBrightness() == 45 && s.BrightnessCaller == t.Headset.Activity, true),
            ("setBrightness out of range", () => d.setBrightness(140), false),
            ("setContrast", () => d.setContrast(70) && d.getContrast() == 70, true),
            ("setDisplayMode", () => d.setDisplayMode(3) && d.getDisplayMode() == 3, true),
            ("setBrightnessMode", () => d.setBrightnessMode(1) && d.getBrightnessMode() == 1, true),
            ("setPowerMode", () => d.setPowerMode(1) && d.getPowerMode() == 1, true),
            ("setPowerState", () => d.setPowerState(0) && d.getPowerState() == 0, true),
            ("registerDisplayCallback again", () => d.registerDisplayCallback() && s.Clients.Count == 1, true));
        Assert.Contains("[display demo] : Brighness mode toggled 3 3", t.Lines());
        // Losing the display gives two reports, the HDMI error and then "disconnect"; the return
        // gives "connect".
        s.Disconnect();
        s.Reconnect();
        Assert.Empty(heard); // reports come later
        t.Drain();
        // Reports follow the table: brightness 45, the error from the refused 140, contrast, mode,
        // brightness mode, power mode and power, then the three from the disconnect and reconnect.
        // Reads and the repeated registration add nothing.
        Assert.Equal(["brightness 45", $"error {DisplayService.ERROR_BRIGHTNESS_OUT_OF_RANGE}", "contrast 70", "mode 3", "brightness mode 1",
            "power mode 1", "power 0", $"error {DisplayService.ERROR_HDMI_CONNECTION}", "disconnect", "connect"], heard);
        // Handlers run on the headset's thread, not the main one, so an application that touches
        // the scene from them has to switch threads itself.
        Assert.Equal([t.Headset.Thread.ManagedThreadId], threads);
        d.unregisterDisplayCallback();
        // Unregistering must also remove the client held by the service, not just silence the
        // events.
        Assert.Equal(0, s.Clients.Count);
    }

    [Fact]
    public void On_iPhone_brightness_is_the_phone_screens_and_registering_reports_the_connection_at_once()
    {
        using var t = new SdkRun(Profile.IPhone);
        var d = VYXDisplayAPI.Instance;
        var connects = 0;
        // Must be subscribed before registering, because here the connection is reported during
        // the register call, with no Drain needed.
        VYXDisplayAPI.DisplayCallback.onConnect.Add(() => connects++);
        Assert.True(d.registerDisplayCallback());
        Assert.Equal(1, connects);
        Assert.True(d.setBrightness(60));
        // The bridge takes a percentage and the phone's screen a fraction, so 60 becomes 0.6.
        Assert.Equal(0.6f, t.Run.App.Brightness, 4);
        // There is no display mode to switch on this platform: the setter answers false and the
        // getter gives the same int.MaxValue as a service that is not ready.
        Assert.False(d.setDisplayMode(3));
        Assert.Equal(int.MaxValue, d.getDisplayMode());
    }
}
