/*
 * Covers small services that share little beyond the SDK run they need: the debug log, permission
 * requests, network status, the reachability check and a component that switches scenes. The
 * reachability test talks to a loopback server whose answer it changes, and runs frames until the
 * checker notices. The scene test reaches one switching action by key, by click and by direct
 * call, and reads the active scene after each.
 */
using NetworkConnectionUtility;
using Vyx.Engine;
using Vyx.Sdk.Tests.Analytics;
using Vyx.Tests.Support.Http;
using VYXSDK;

namespace Vyx.Sdk.Tests.Utilities;

/// <summary>The debug log, permissions, network status, the reachability check and the scene-switching test component.</summary>
public sealed class SmallServiceTests
{
    [Fact]
    public void Debug_lines_reach_the_log_in_this_debug_build()
    {
        using var t = new SdkRun(Profile.Editor);
        t.Run.MakeCurrent();
        Assert.Same(VYXDebugLogs.Instance, VYXDebugLogs.Instance);
        VYXDebugLogs.Instance.Log("cells laid out: 12");
        Assert.Contains("cells laid out: 12", t.Lines(LogLevel.Info));
    }

    [Fact]
    public void Permission_requests_ask_nothing_and_take_a_frame_each_and_the_network_status_answers_neutral_values()
    {
        using var t = new SdkRun(Profile.Editor);
        t.Run.MakeCurrent();
        Assert.Equal(["android.permission.RECORD_AUDIO", "android.permission.MODIFY_AUDIO_SETTINGS",
            "android.permission.ACCESS_COARSE_LOCATION", "android.permission.ACCESS_FINE_LOCATION"], VYXPermissionManager.PermissionList);
        // Answers true for a permission that is not in the list above and has not been requested
        // in this test.
        Assert.True(VYXPermissionManager.HasPermission("android.permission.CAMERA"));
        var requests = t.Run.StartRoutine(VYXPermissionManager.RequestVYXPermissions());
        // The list has four permissions and each takes a frame, so the routine is unfinished after
        // three frames and done after the fourth.
        t.Frame(3);
        Assert.False(requests.IsDone);
        t.Frame();
        Assert.True(requests.IsDone);

        var network = new VYXNetworkManager();
        network.Pause();
        network.Resume();
        Assert.Equal((-1, -1, "", false, false, false), (network.GetUpstreamBandwidth(), network.GetDownstreamBandwidth(),
            network.CheckNetworkSpeed(), network.IsConnected(), network.IsConnectedMobile(), network.IsConnectedWifi()));
        Assert.False(new SplashScreenData().isSplashScreenActive);
        Assert.Equal("splashScreenData", SplashScreenData.resourceFileName);
    }

    [Fact]
    public void The_reachability_check_pings_the_configured_host_over_and_over_and_reports_each_change()
    {
        var up = 1;
        // The handler may run on another thread than the test, so the flag is read and written
        // through Volatile for a change to be seen by the next request.
        using var host = new LoopbackServer(_ => Volatile.Read(ref up) == 1 ? (200, "pong") : (503, "down"));
        using var t = new SdkRun(Profile.Editor);
        t.Run.MakeCurrent();
        Preferences.SetString(SdkSettings.PingHost, host.Origin + "/");
        var changes = new List<bool>();
        InternetChecker.IntetnetConnectionChagned.Add(changes.Add);
        Assert.False(InternetChecker.isChecking);
        // Reading this property is what starts the checking. It answers true before the server has
        // replied, so a first successful ping is no change and raises no event.
        Assert.True(InternetChecker.IsInternetConnected);
        Assert.True(InternetChecker.isChecking);
        // Three requests show that the ping repeats, all from the one property read above.
        Frames.Until(t, () => host.Seen.Count >= 3);
        Assert.Empty(changes);
        Assert.All(host.Seen, s => Assert.Equal(("GET", "/ping"), (s.Method, s.Path)));

        Volatile.Write(ref up, 0);
        Frames.Until(t, () => !InternetChecker.isInternetConnected);
        Volatile.Write(ref up, 1);
        Frames.Until(t, () => InternetChecker.isInternetConnected);
        Assert.Equal([false, true], changes);
        // Reading the property again while checking must not start a second loop. Three frames may
        // add at most three requests, a bound that a doubled loop could exceed.
        _ = InternetChecker.IsInternetConnected;
        var seen = host.Seen.Count;
        t.Frame(3);
        Assert.InRange(host.Seen.Count - seen, 0, 3);
    }

    [Fact]
    public void The_scene_switch_loads_build_index_zero_then_one_by_key_by_click_or_by_call()
    {
        using var t = new SdkRun(Profile.Editor);
        t.Run.MakeCurrent();
        t.Run.Catalog.Add("zero", () => { });
        t.Run.Catalog.Add("one", () => { });
        SwitchSceneTest switcher = null!;
        t.Scene(() =>
        {
            var o = new SceneObject("switcher");
            switcher = o.AddComponent<SwitchSceneTest>();
            // Each switch loads another scene, so the object has to be kept across loads for the
            // same component to handle the next step.
            SceneObject.KeepAcrossLoads(o);
        }, "start");
        t.Frame();

        InputFeed.For(t.Run).KeyDown(Key.Backspace);
        t.Frame();
        Assert.Equal("zero", Scenes.Active.Name);
        // The key is released before the next step, so the frame after the click sees only the
        // click. A held key could otherwise take part in the switching.
        InputFeed.For(t.Run).KeyUp(Key.Backspace);
        switcher.OnSelectClicked(new SelectClickEventData(null));
        t.Frame();
        Assert.Equal("one", Scenes.Active.Name);
        switcher.SwitchSceneTestm();
        t.Frame();
        Assert.Equal("zero", Scenes.Active.Name);
        Assert.False(switcher.Scene1);
    }
}
