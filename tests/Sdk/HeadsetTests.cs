/*
 * Pins down how the simulated headset behaves, so that tests built on it can rely on its timing,
 * its records and its refusals. Each test creates an SdkRun, acts on the headset or through the
 * SDK, and lets the service side catch up with Drain or Settle before it looks. The first test
 * differs: it passes its own options, and after one drain the callbacks arrive without further
 * help.
 */
using Vyx.Engine;
using Vyx.Headset;
using Vyx.Java;
using VYXSDK;

namespace Vyx.Sdk.Tests;

/// <summary>The simulated headset's own promises: when callbacks come, what it records, what it refuses.</summary>
public sealed class HeadsetTests
{
    [Fact]
    public void In_the_program_callbacks_wait_for_the_hosts_first_drain_and_then_flow_by_themselves()
    {
        using var t = new SdkRun(options: new HeadsetOptions());
        var ready = 0;
        t.Run.MakeCurrent();
        // The handler may run on another thread while the test polls, hence the interlocked count
        // and the volatile reads.
        VYXManager.onServicesReady.Add(() => Interlocked.Increment(ref ready));
        t.Load();
        // Real time passes here, giving a callback that did not wait for the drain the chance to
        // show itself.
        Thread.Sleep(50);
        Assert.Equal(0, Volatile.Read(ref ready));
        t.Drain();
        Assert.Equal(1, ready);

        t.Headset.KillService();
        t.Headset.RestartService();
        // Nothing drains from here on, so the test polls, for five seconds at most.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (Volatile.Read(ref ready) < 2 && waited.Elapsed < TimeSpan.FromSeconds(5)) Thread.Sleep(1);
        Assert.True(Volatile.Read(ref ready) >= 2); // the restart, and the new registration it makes, each report
    }

    [Fact]
    public void Events_written_as_the_program_quits_reach_the_analytics_file()
    {
        // The folder is the test's own, so the analytics file is still there once the run has been
        // disposed.
        var folder = Directory.CreateTempSubdirectory("vyx-quit-").FullName;
        try
        {
            // The block must end before the file is read, because the last event is written while
            // the run shuts down.
            using (var t = new SdkRun(dataFolder: folder))
            {
                t.Load();
                t.Drain();
                t.Frame(10);
                // Quitting destroys the root, whose analytics manager writes the close event on the service thread;
                // shutting the headset down must let that write finish.
                t.Run.Shutdown();
            }
            var file = Path.Combine(folder, "headset", "analytics.jsonl");
            Assert.Contains(File.ReadAllLines(file), l => l.Contains("app_close", StringComparison.Ordinal));
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void A_core_registration_is_answered_after_the_call_returns_never_inside_it()
    {
        using var t = new SdkRun();
        var proxy = new VYXServiceslistenerCallBack();
        var heard = 0;
        VYXSDKManager.CoreCallback.onServicesReady.Add(() => heard++);
        t.Headset.Activity.registerCoreCallback(proxy);
        // Zero here and one after the drain: the answer is queued by the call and delivered later.
        Assert.Equal(0, heard);
        t.Drain();
        Assert.Equal(1, heard);
        t.Headset.Activity.unregisterCoreCallback(proxy);
        // Registered and withdrawn before any drain, so an answer may already be on its way; it
        // has to be dropped.
        t.Headset.Activity.registerCoreCallback(proxy);
        t.Headset.Activity.unregisterCoreCallback(proxy);
        t.Drain();
        Assert.Equal(1, heard); // nobody is told after unregistering
    }

    [Fact]
    public void A_proxy_of_another_interface_and_an_unknown_flag_are_refused()
    {
        using var t = new SdkRun();
        // The package service accepts only a proxy of its own callback interface, and a config
        // listener is not one.
        Assert.Throws<JavaException>(() => t.Headset.Service<PackageService>().registerCallback(new VYXConfigListenerCallBack()));
        // A key the service does not know throws; it is not answered as if the flag were off.
        Assert.Throws<ArgumentException>(() => t.Headset.SystemUi.getSystemUIDisplayState("controller_conected_shown"));
    }

    [Fact]
    public void System_UI_flags_outlive_pauses_and_restarts_until_the_platform_resets_them()
    {
        using var t = new SdkRun();
        t.Launch();
        var r = VYXSDKManager.Instance;
        var key = VYXSDKManager.SystemUIDisplayState.SYSTEM_BATTERY_LOW_SHOWN;
        r.setSystemUIDisplayState(key, VYXSDKManager.SystemUIDisplayState.STATE_YES);
        // Pausing, losing the service, its restart and resuming are all passed through before the
        // flag is read again.
        t.SetPaused(true);
        t.Headset.KillService();
        t.Headset.RestartService();
        t.SetPaused(false);
        t.Settle();
        Assert.Equal(VYXSDKManager.SystemUIDisplayState.STATE_YES, r.getSystemUIDisplayState(key));
        // The platform uses its own name for the flag, and resetting that one must clear what was
        // set under the SDK's key.
        t.Headset.SystemUi.Reset(HeadsetManager.SystemUIDisplayState.SystemBattery);
        Assert.Equal(VYXSDKManager.SystemUIDisplayState.STATE_NO, r.getSystemUIDisplayState(key));
    }

    [Fact]
    public void Analytics_are_recorded_locally_as_JSON_lines_and_bad_parameters_are_reported()
    {
        using var t = new SdkRun();
        t.Launch(rig: false);
        var analytics = VYXCommonAPI.Instance.GetAnalyticsAPI()!;
        analytics.Call("writeEvent", "xr-rigEnable", "{\"xr-rigType\" : \"globalRig\"}");
        var batch = new JavaObject("java.util.ArrayList");
        // The event class name is made from the API's class name by swapping its last part. An
        // event can be built from a name alone or from a name with JSON parameters.
        batch.Call("add", new JavaObject(VYXConstant.ANALYTICS_PACAKGE.Replace("AnalyticsAPI", "AnalyticsEventData"), "xr-focusEnter"));
        batch.Call("add", new JavaObject(VYXConstant.ANALYTICS_PACAKGE.Replace("AnalyticsAPI", "AnalyticsEventData"), "xr-focusExit", "{\"a\" : 1}"));
        analytics.Call("writeMultiEvent", batch);
        // A comma is missing between the two members, so the parameters cannot be parsed. The
        // event is recorded all the same, and one error names it.
        analytics.Call("writeEvent", "xr-broken", "{\"a\" : \"b\"\"c\" : 1}");
        // Events written after this are dropped, which is why xr-dropped is missing from the list
        // below.
        analytics.Call("toggleStatus", false);
        Assert.False(analytics.Call<bool>("isEnabled"));
        analytics.Call("writeEvent", "xr-dropped");
        t.Drain();

        var svc = t.Headset.Service<CommonService>().Analytics;
        // The batch is recorded as two separate events in their order, so five accepted calls or
        // entries are not expected: one single, two batched and one broken make four.
        Assert.Equal(["xr-rigEnable", "xr-focusEnter", "xr-focusExit", "xr-broken"], svc.Recorded.Select(e => e.Event));
        Assert.Equal("globalRig", (string?)svc.Recorded[0].Parameters!["xr-rigType"]);
        Assert.Single(t.Lines(LogLevel.Error), l => l.Contains("xr-broken", StringComparison.Ordinal));
        var lines = File.ReadAllLines(svc.File);
        Assert.Equal(4, lines.Length);
        Assert.StartsWith(t.Run.App.DataRoot, svc.File, StringComparison.Ordinal);
        // The spaces around the colon in the parameters are gone, so the file holds the parsed
        // values written out again and not the text as passed.
        Assert.Contains("\"xr-rigType\":\"globalRig\"", lines[0], StringComparison.Ordinal);
    }
}
