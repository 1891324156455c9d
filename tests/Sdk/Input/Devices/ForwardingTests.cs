/*
 * Checks the calls that the manager passes on to the headset service and the callbacks that come
 * back from it. A test acts through the manager or the service, then either runs frames, for
 * events that are raised on the main thread, or only drains the service, for the soft keyboard's
 * callbacks, which arrive on another thread. Handlers write what they hear into a local list,
 * whose order is part of each check. The last test runs with the editor profile, where the same
 * calls must have no effect.
 */
using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;
using M = VYXSDK.VYXInteractionManager;

namespace Vyx.Sdk.Tests.Input.Devices;

/// <summary>Haptics, the data mode, the home button, the constants and the phone's soft keyboard, through the manager.</summary>
public sealed class ForwardingTests
{
    [Fact]
    public void Haptics_reach_the_service_and_its_start_and_stop_come_back_on_the_main_thread()
    {
        using var d = new DeviceRun();
        d.Step(0.2);
        var m = d.Manager;
        d.T.Drain();
        // Haptics played during start-up stay in the service's list, so the check below skips this
        // many entries.
        var before = d.Service.Haptics.Count;
        var heard = new List<string>();
        var main = Environment.CurrentManagedThreadId;
        // The handler runs on whichever thread raises the event, so a wrong thread changes the
        // text and fails the list comparison.
        M.OnHapticsStart.Add(() => heard.Add(Environment.CurrentManagedThreadId == main ? "start" : "start off the main thread"));
        M.OnHapticsStop.Add(() => heard.Add(Environment.CurrentManagedThreadId == main ? "stop" : "stop off the main thread"));
        M.OnHapticsError.Add(c => heard.Add($"error {c}"));
        m.TriggerHaptics(m.HAPTICS_RECENTER!, m.HAPTICS_INTENSITY_HIGH, 0);
        m.TriggerHaptics([1, 2]);
        m.TriggerHaptics(1, 40, m.HAPTICS_INTENSITY_LOW);
        m.TriggerHaptics([10, 20], [50, 60], 1);
        m.CancelHaptics();
        d.Service.ReportHapticsError(m.HAPTICS_START_FAIL);
        d.Frames(2);
        // One entry per request, in call order: [1, 2] is recorded as 2, the pair 1 and 40 as 40,
        // and the two-array call as its first array, 10,20.
        Assert.Equal(["200", "2", "40", "10,20"], d.Service.Haptics.Skip(before).Select(h => string.Join(",", h)));
        // Four requests give four start and stop pairs; the cancel adds a stop without a start,
        // and the reported failure comes last with its code, 4.
        Assert.Equal(["start", "stop", "start", "stop", "start", "stop", "start", "stop", "stop", "error 4"], heard);
    }

    [Fact]
    public void The_constants_are_read_at_start_and_the_home_button_is_given_back()
    {
        // The home launch is disabled before the service's first reports arrive, so finding it
        // enabled afterwards shows that start-up turned it back on.
        using var d = new DeviceRun(before: r => r.Service.disableHomeLaunch(true));
        var m = d.Manager;
        Assert.False(d.Service.HomeLaunchDisabled);
        Assert.Equal((100, 66, 33, 16), (m.HAPTICS_INTENSITY_HIGH, m.HAPTICS_INTENSITY_MEDIUM, m.HAPTICS_INTENSITY_LOW, m.HAPTICS_BYTE_LENGTH));
        Assert.Equal([50, 20, 50], m.HAPTICS_VOICE_TRIGGER!);
        Assert.Equal((1, 144, 131072), (m.TYPE_CLASS_TEXT, m.TYPE_TEXT_VARIATION_VISIBLE_PASSWORD, m.ERROR_HANDEDNESS_NOT_SUPPORTED));
    }

    [Fact]
    public void The_data_mode_and_scanning_are_reported_as_the_managers_own_values()
    {
        using var d = new DeviceRun();
        d.Frames(1);
        var seen = new List<string>();
        M.OnDataModeChanged.Add(mode => seen.Add(mode.ToString()));
        M.OnStartScanning.Add((kind, index) => seen.Add($"scan {kind} {index}"));
        d.Manager.SetDataMode(M.DataMode.CONTROLLER_DATA_MODE_EULER);
        d.Manager.GetDataMode();
        VYXInteractionAPI.Instance.connectController();
        // A mode set on the service itself is reported too. An enum value without a name prints as
        // its number, hence "7" in the list, while GetDataMode adds no entry.
        d.Service.setDataMode(7);
        d.Frames(2);
        Assert.Equal(["CONTROLLER_DATA_MODE_EULER", "scan ZELVEYRA_CONTROLLER 0", "7"], seen);
    }

    [Fact]
    public void The_phones_keyboard_opens_and_closes_and_its_text_comes_back_on_the_service_thread_unlogged()
    {
        using var d = new DeviceRun();
        var m = d.Manager;
        var main = Environment.CurrentManagedThreadId;
        var seen = new List<string>();
        M.onSoftInputRequested.Add((to, type, input, text) => seen.Add($"requested {to} {type} {input} {text} {Environment.CurrentManagedThreadId != main}"));
        M.onSoftKeyboardTextInput.Add((from, text) => seen.Add($"typed {from} {text} {Environment.CurrentManagedThreadId != main}"));
        M.onSoftInputDismissed.Add((to, type) => seen.Add($"dismissed {to} {type}"));
        m.requestSoftInput(m.TYPE_CLASS_TEXT, "my password 1234");
        // No frame runs in this test: draining alone must deliver the callbacks, which is why the
        // handlers expect a thread other than the test's.
        d.T.Drain();
        Assert.True(d.Service.SoftKeyboardOpen);
        d.Service.TypeOnPhone("my password 12345");
        m.setSoftKeyboardTextInput("typed on the glasses");
        m.dismissSoftInput();
        d.T.Drain();
        // Only the text typed on the phone comes back as "typed"; the text set through the manager
        // goes to the service without an echo.
        Assert.Equal(["requested 2 5 1 my password 1234 True", "typed 2 my password 12345 True", "dismissed 2 5"], seen);
        Assert.Equal(("typed on the glasses", false), (d.Service.SoftKeyboardText, d.Service.SoftKeyboardOpen));
        Assert.DoesNotContain(d.T.Lines(), l => l.Contains("password", StringComparison.Ordinal) || l.Contains("glasses", StringComparison.Ordinal));
    }

    [Fact]
    public void In_the_editor_the_keyboard_and_the_forwarding_do_nothing()
    {
        using var d = new DeviceRun(Profile.Editor);
        var seen = 0;
        M.onSoftInputRequested.Add((_, _, _, _) => seen++);
        d.Manager.requestSoftInput(1, "x");
        d.Manager.TriggerHaptics([1], 1, 0);
        // Raises the service's callback by hand with arguments like those of a real request, so
        // the count stays 0 only if nothing passes it on to the manager's event.
        VYXInteractionAPI.SoftInputCallback.onSoftInputRequested.Handlers?.Invoke(2, 5, 1, "x");
        Assert.Equal(0, seen);
        Assert.Equal(100, d.Manager.GetBatteryPercentage(0));
    }
}
