/*
 * Drives the analytics manager through a simulated headset run and reads back what the common
 * service's analytics object recorded. Launch brings the manager up to the point where the service
 * has reported ready; tests that need the time before that use Load, and then Settle to let the
 * report arrive. The ready report fills the catalogue of event and parameter names and opens the
 * way for writes. The tests then cover the app's life cycle, battery levels, duplicates, service
 * errors, the hooks, and enabling and disabling.
 */
using System.Text.Json.Nodes;
using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;

namespace Vyx.Sdk.Tests.Analytics;

/// <summary>The analytics manager on Android, recording through the common service's analytics object.</summary>
public sealed class AnalyticsManagerTests
{
    /// <summary>
    /// Looked up at each use, so it is valid only after the run has loaded the manager.
    /// </summary>
    static VYXAnalyticsManager Manager => VYXAnalyticsManager.Instance!;

    static AnalyticsService Service(SdkRun t) => t.Headset.Service<CommonService>().Analytics;

    /// <summary>
    /// The key comes from the manager's catalogue, so call this only after the ready report has
    /// filled it; the recorded JSON then shows it as xr-rigType.
    /// </summary>
    static Dictionary<string, object> Rig(string type) => new() { [Manager.PARAMETERS_VUR_RIGTYPE] = type };

    [Fact]
    public void Rig_events_are_recorded_with_the_rig_type_and_quitting_records_the_minutes_since_the_open_step()
    {
        // There is no using here because Dispose is the step under test: it quits the app, which
        // writes the close event. The service is fetched beforehand so that its records can be
        // read afterwards.
        var t = new SdkRun();
        t.Launch(rig: false);
        var service = Service(t);
        Assert.True(Manager.isAnalyticsAPIReady);
        Manager.WriteEvent(Manager.EVENT_QVBSY_RIGINITIALIZED, Rig("globalRig"));
        Manager.WriteEvent(Manager.EVENT_QVBSY_RIGENABLED, Rig("globalRig"));
        t.Clock.Advance(150);
        t.Dispose();

        var recorded = service.Recorded;
        Assert.Equal(["xr-rigInitialize", "xr-rigEnable", AnalyticsService.Events.vur_appClose], recorded.Select(e => e.Event));
        // The text is compared exactly, including the spaces on both sides of the colon, so a
        // change in how parameters are serialized fails here.
        Assert.All(recorded.Take(2), e => Assert.Equal("""{"xr-rigType" : "globalRig"}""", e.ParameterJson));
        var minutes = recorded[2].Parameters!["xr-time"]!.GetValue<double>();
        // 150 seconds are 2.5 minutes. The extra 0.02 allows about 1.2 seconds for the time that
        // passes during launch, after the open step.
        Assert.InRange(minutes, 2.5, 2.52);
    }

    [Fact]
    public void Only_the_latest_events_stay_in_memory()
    {
        using var t = new SdkRun();
        t.Launch(rig: false);
        var service = Service(t);
        // Writes straight to the service, since the limit is the service's own. With 50 events too
        // many, e0 to e49 drop out, which leaves e50 first and the one numbered limit + 49 last.
        for (var i = 0; i < AnalyticsService.RecordedLimit + 50; i++) service.writeEvent($"e{i}");

        var recorded = service.Recorded;
        Assert.Equal(AnalyticsService.RecordedLimit, recorded.Count);
        Assert.Equal($"e{AnalyticsService.RecordedLimit + 49}", recorded[^1].Event);
        Assert.Equal("e50", recorded[0].Event);
    }

    [Fact]
    public void Before_the_first_ready_report_nothing_is_written_and_the_catalogue_is_empty_then_it_holds_the_service_names()
    {
        using var t = new SdkRun();
        // Load and a single frame leave the manager present but the ready report still
        // outstanding, which is the state that the calls below need.
        t.Load(rig: false);
        t.Frame();
        var m = Manager;
        Assert.False(m.isAnalyticsAPIReady);
        Assert.False(m.IsEnabled());
        Assert.Equal("", m.EVENT_vur_appOpen);
        Assert.Equal("", m.EVENT_QVBSY_RIGENABLED);
        // From here to the resume, each call must pass without an exception and leave nothing
        // behind. The empty record after Settle shows that early writes are dropped and not kept
        // for later.
        m.WriteEvent("anything");
        m.WriteEvent("anything", new Dictionary<string, object> { ["a"] = 1 });
        m.OnBatterLevelChanged(10);
        m.AdMultiEvents("batched");
        m.WriteMultiEvent();
        m.setAnalyticsData("k", "v");
        t.SetPaused(true);
        t.SetPaused(false);

        // Lets the ready report arrive; from here on the catalogue is filled and writes are let
        // through.
        t.Settle();
        Assert.Empty(Service(t).Recorded);
        Assert.Null(Service(t).Data("k"));
        Assert.True(m.isAnalyticsAPIReady);
        Assert.True(m.IsEnabled());
        // Each row holds a label, a getter and the expected value. The vur names must equal the
        // service's constants, while the xr- names are spelled out here. EVENT_QVBSY_GAZE_KEYBOARD
        // is expected to be null even with the catalogue filled.
        BridgeOperationTests.Check(
            ("EVENT_vur_login", () => m.EVENT_vur_login, AnalyticsService.Events.vur_login),
            ("EVENT_vur_appOpen", () => m.EVENT_vur_appOpen, AnalyticsService.Events.vur_appOpen),
            ("EVENT_vur_updateFailed", () => m.EVENT_vur_updateFailed, AnalyticsService.Events.vur_updateFailed),
            ("PARAMETERS_vur_eventTime", () => m.PARAMETERS_vur_eventTime, AnalyticsService.Parameters.vur_eventTime),
            ("PARAMETERS_vur_interaction_deviceName", () => m.PARAMETERS_vur_interaction_deviceName, AnalyticsService.Parameters.vur_interaction_deviceName),
            ("PARAMETERS_VUR_gazeAndClickStatus", () => m.PARAMETERS_VUR_gazeAndClickStatus, AnalyticsService.Parameters.vur_gazeAndClickStatus),
            ("KEYS_vur_accountName", () => m.KEYS_vur_accountName, AnalyticsService.Keys.vur_accountName),
            ("VALUES_CU_MANUFACTURER_NAME", () => m.VALUES_CU_MANUFACTURER_NAME, AnalyticsService.Values.CU_MANUFACTURER_NAME),
            ("EVENT_QVBSL_RECENTEREND", () => m.EVENT_QVBSL_RECENTEREND, "xr-recenterEnd"),
            ("EVENT_QVBSY_VOLMINUSSINGLECLICK", () => m.EVENT_QVBSY_VOLMINUSSINGLECLICK, "xr-volMinusBtnSingleClick"),
            ("EVENT_QVBSY_TRACKPADSINGLECLICK", () => m.EVENT_QVBSY_TRACKPADSINGLECLICK, "xr-trackpadBtnSingleClick"),
            ("EVENT_QVBSY_GAZE_RESETPOINTER", () => m.EVENT_QVBSY_GAZE_RESETPOINTER, "xr-gazeDock_Resetpointer"),
            ("EVENT_QVBSY_GAZE_GLOBALBACKBUTTON", () => m.EVENT_QVBSY_GAZE_GLOBALBACKBUTTON, "xr-requestClose"),
            ("EVENT_QVBSY_GAZE_KEYBOARD", () => m.EVENT_QVBSY_GAZE_KEYBOARD, null),
            ("PARAMETERS_VUR_batteryPercentage", () => m.PARAMETERS_VUR_batteryPercentage, "xr-batteryPercentage"));
        // No open or resume event on Android.
        Assert.Empty(Service(t).Recorded);
    }

    [Fact]
    public void Every_standard_name_of_the_catalogue_is_the_service_constant_of_its_own_name()
    {
        using var t = new SdkRun();
        t.Launch(rig: false);
        // Pairs each prefix of the manager's properties with the class whose public constants they
        // mirror, so that the loop can find a property by name: EVENT_ and vur_login give
        // EVENT_vur_login.
        var groups = new (string Prefix, Type Holder)[]
        {
            ("EVENT_", typeof(AnalyticsService.Events)), ("PARAMETERS_", typeof(AnalyticsService.Parameters)),
            ("KEYS_", typeof(AnalyticsService.Keys)), ("VALUES_", typeof(AnalyticsService.Values)),
        };
        var wrong = new List<string>();
        var count = 0;
        foreach (var (prefix, holder) in groups)
        {
            foreach (var field in holder.GetFields())
            {
                // This one property is written with VUR in capitals, so prefix and field name
                // would not find it.
                var name = field.Name == "vur_gazeAndClickStatus" ? "PARAMETERS_VUR_gazeAndClickStatus" : prefix + field.Name;
                var property = typeof(VYXAnalyticsManager).GetProperty(name);
                var got = property?.GetValue(Manager);
                // A property that does not exist reads as null and is listed as missing.
                // Mismatches are collected so that one failure shows them all.
                if (!Equals(got, field.GetValue(null))) wrong.Add($"{name}: {got ?? "missing"}");
                count++;
            }
        }
        Assert.Empty(wrong);
        // Pins the number of constants over the four classes, so that the loop cannot pass by
        // finding none. A constant added to the service needs its property in the manager and a
        // new number here.
        Assert.Equal(71, count);
    }

    [Fact]
    public void In_the_editor_the_manager_listens_to_nothing_and_even_a_ready_report_lets_nothing_through()
    {
        using var t = new SdkRun(Profile.Editor);
        t.Load(rig: false);
        t.Frame();
        var m = Manager;
        // With no listener the editor never gets a ready report by itself, which is why the test
        // calls OnServiceReady directly.
        Assert.Equal(0, VYXCommonAPI.CoreCallback.onServicesReady.ListenerCount);
        // The editor has no Java classes: a write that reached the transport would throw.
        m.OnServiceReady();
        m.WriteEvent(m.EVENT_QVBSY_FOCUSENTER);
        m.WriteEvent("x", new Dictionary<string, object> { ["a"] = 1 });
        m.WriteMultiEvent();
        m.OnBatterLevelChanged(5);
        // Even after the direct report the manager stays disabled and its names stay empty.
        Assert.False(m.IsEnabled());
        Assert.Equal("", m.EVENT_vur_appOpen);
        Assert.Equal("", m.EVENT_QVBSY_FOCUSENTER);
        // The pause is the last write attempt; reaching the end without an exception is the check.
        t.SetPaused(true);
    }

    /// <summary>
    /// In the first row 30 writes low and 20 critical, 19 adds nothing, and 35 arms both again. 18
    /// then writes low although it is already critical, and 17 writes critical. The second row
    /// shows the same step with equal levels: the first 15 is low, the second critical, the third
    /// silent. In the third row 25 arms only the critical event again, so the second 20 repeats it
    /// without a new low.
    /// </summary>
    [Theory]
    [InlineData(new[] { 50, 30, 25, 20, 19, 35, 18, 17 }, new[] { "low 30", "critical 20", "low 18", "critical 17" }, 2)]
    [InlineData(new[] { 15, 15, 15 }, new[] { "low 15", "critical 15" }, 1)]
    [InlineData(new[] { 30, 20, 25, 20 }, new[] { "low 30", "critical 20", "critical 20" }, 1)]
    public void Battery_reports_write_the_low_event_on_each_fall_below_31_and_then_the_critical_event_once(int[] levels, string[] expected, int warnings)
    {
        using var t = new SdkRun();
        t.Launch(rig: false);
        // Through the platform manager's event, to which the analytics manager listens while enabled.
        foreach (var level in levels) VYXPlatformManager.OnBatteryLevelChanged.Handlers?.Invoke(level);
        // Turns each record into a short text such as "low 30". Any other event keeps its own
        // name, so a stray one breaks the comparison.
        var got = Service(t).Recorded.Select(e =>
            (e.Event == "xr-platformBatteryLow" ? "low " : e.Event == "xr-platformBatteryCritical" ? "critical " : e.Event + " ")
            + e.Parameters!["xr-batteryPercentage"]!.GetValue<int>());
        Assert.Equal(expected, got);
        // The warning goes with the low event and not with the critical one: the counts match the
        // number of "low" entries in each row.
        Assert.Equal(warnings, t.Lines(LogLevel.Warning).Count(l => l.StartsWith("Battery Level is low: ", StringComparison.Ordinal)));
    }

    [Fact]
    public void Pausing_writes_the_minutes_since_the_last_resume_and_a_resume_writes_nothing_on_Android()
    {
        using var t = new SdkRun();
        t.Launch(rig: false);
        // This first pause only puts the app to sleep; its minutes depend on the launch and are
        // not checked.
        t.SetPaused(true);
        // These 600 seconds pass while paused and must not count. Only the 90 seconds after the
        // resume do, and 90 / 60 gives 1.5.
        t.Clock.Advance(600);
        t.SetPaused(false);
        t.Clock.Advance(90);
        t.SetPaused(true);
        var pauses = Service(t).Recorded;
        Assert.Equal([AnalyticsService.Events.vur_appPause, AnalyticsService.Events.vur_appPause], pauses.Select(e => e.Event));
        Assert.Equal(1.5, pauses[1].Parameters!["xr-time"]!.GetValue<double>(), 3);
        Assert.Equal("""{"xr-time" : 1.5}""", pauses[1].ParameterJson);
    }

    [Fact]
    public void A_duplicate_neither_registers_nor_unregisters_nor_writes_so_the_survivor_keeps_listening()
    {
        using var t = new SdkRun();
        t.Launch(rig: false);
        var clients = t.Headset.Service<CommonService>().Clients;
        // Taken before the duplicate appears, so that any further register call shows as a
        // difference.
        var registers = clients.RegisterCalls;
        var second = new SceneObject("second root");
        var duplicate = second.AddComponent<VYXAnalyticsManager>();
        // Pausing while both components have been added would give two pause events if the
        // duplicate wrote as well.
        t.SetPaused(true);
        t.Frame();
        // Tests the component's own conversion to bool, which is false by now although the
        // variable was never cleared.
        Assert.False(duplicate);
        Assert.Equal(registers, clients.RegisterCalls);
        Assert.Equal(1, clients.Count);
        Assert.Equal([AnalyticsService.Events.vur_appPause], Service(t).Recorded.Select(e => e.Event));
        Assert.Same(Manager, VYXAnalyticsManager.Instance);
        // Registration counts alone would not show whether the survivor still works, so one more
        // write goes through it.
        Manager.WriteEvent(Manager.EVENT_QVBSY_FOCUSENTER);
        Assert.Equal("xr-focusEnter", Service(t).Recorded[^1].Event);
    }

    [Fact]
    public void A_service_error_is_handed_on_then_the_service_is_stopped_and_left_while_writes_still_go_to_the_transport()
    {
        using var t = new SdkRun();
        t.Launch(rig: false);
        var errors = new List<int>();
        Manager.onServiceError = errors.Add;
        var common = t.Headset.Service<CommonService>();
        // Kill only sets the error off; Drain is needed before the manager has handled it.
        common.Kill();
        t.Drain();
        Assert.Equal([CommonService.ERROR_SERVICE_KILLED], errors);
        Assert.False(common.Started);
        Assert.Equal(0, VYXCommonAPI.CoreCallback.onServicesReady.ListenerCount);
        // The ready flag outlives the service error, which is why the write below still reaches
        // the record.
        Assert.True(Manager.isAnalyticsAPIReady);
        Manager.WriteEvent(Manager.EVENT_QVBSY_FOCUSEXIT);
        Assert.Equal("xr-focusExit", Service(t).Recorded[^1].Event);
    }

    [Fact]
    public void Hooks_hear_every_ready_report_and_trim_level_and_a_second_ready_report_fills_the_catalogue_again()
    {
        using var t = new SdkRun();
        t.Load(rig: false);
        var ready = 0;
        var trims = new List<int>();
        // The hooks are set after Load, when the manager exists, but before Settle, so that the
        // first ready report is counted too.
        Manager.onServiceReady = () => ready++;
        Manager.onTrimMemory = trims.Add;
        t.Settle();
        // A second ready report, sent by hand, brings the count to 2. The catalogue must still
        // hold its names afterwards.
        t.Headset.Service<CommonService>().Clients.Notify("onServiceReady");
        t.Headset.Service<CommonService>().Clients.Notify("onTrimMemory", 15);
        t.Drain();
        Assert.Equal(2, ready);
        Assert.Equal([15], trims);
        Assert.Equal(AnalyticsService.Events.vur_appOpen, Manager.EVENT_vur_appOpen);
    }

    [Fact]
    public void Disabling_unregisters_and_stops_listening_and_enabling_again_listens_once()
    {
        using var t = new SdkRun();
        t.Launch(rig: false);
        var clients = t.Headset.Service<CommonService>().Clients;
        Manager.Enabled = false;
        Assert.Equal(0, clients.Count);
        // One listener remains that does not come and go with the manager's Enabled state.
        Assert.Equal(1, VYXCommonAPI.CoreCallback.onServicesReady.ListenerCount);
        Manager.Enabled = true;
        // The extra switch off and on would expose a listener that is added without being removed:
        // the count would rise above 2, the remaining one plus the manager's.
        Manager.Enabled = false;
        Manager.Enabled = true;
        Assert.Equal(2, VYXCommonAPI.CoreCallback.onServicesReady.ListenerCount);
        Assert.Equal(1, clients.Count);
    }
}
