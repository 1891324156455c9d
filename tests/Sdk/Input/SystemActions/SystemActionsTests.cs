/*
 * Checks what the system actions component does for back, home, menu, recenter and exit on
 * different devices. Add finds or creates the component and logs its button events to a list; the
 * tests then call its methods or its exit action and look at that list, the run's quit flag, the
 * foreground package or the recenter counts. Several cases depend on whether the service is bound
 * or a tracker exists, so the launch options matter as much as the calls.
 */
using Vyx.Engine;
using Vyx.Headset;
using Vyx.Sdk.Tests.Device;
using VYXSDK;

namespace Vyx.Sdk.Tests.Input;

public sealed class SystemActionsTests
{
    /// <summary>
    /// Call it once a run has its scene, or from the scene callback, since it looks up the current
    /// instance or creates an object. The listeners write to the caller's list, so the order of
    /// entries is the order of the events.
    /// </summary>
    static VYXSystemActions Add(List<string> events)
    {
        // A scene with the rig has the input root's; a bare one gets its own.
        var actions = VYXPersistance<VYXSystemActions>.Instance ?? new SceneObject("actions").AddComponent<VYXSystemActions>();
        actions.OnBackButton.AddListener(() => events.Add("back"));
        actions.OnHomeButton.AddListener(() => events.Add("home"));
        actions.OnMenuButton.AddListener(() => events.Add("menu"));
        actions.OnRecenterButton.AddListener(() => events.Add("recenter"));
        return actions;
    }

    [Theory]
    [InlineData(2, false, "back")]
    [InlineData(2, true, "")]
    [InlineData(3, false, "")]
    [InlineData(1, false, "")]
    public void Back_means_going_back_only_on_the_glasses_away_from_the_home_page(int deviceId, bool homePage, string expected)
    {
        using var t = RigRun.Launch(deviceId);
        var events = new List<string>();
        var actions = Add(events);
        RigRun.Rig.setHomePage = homePage;
        actions.OnBackPressed();
        // Joining the list also catches an extra or repeated event, not just a missing "back".
        Assert.Equal(expected, string.Join(" ", events));
        Assert.False(t.Run.QuitRequested);
    }

    [Fact]
    public void Back_in_the_editor_does_nothing_and_the_button_events_reach_their_listeners()
    {
        using var t = new SdkRun(Profile.Editor);
        var events = new List<string>();
        VYXSystemActions actions = null!;
        t.Load(() => actions = Add(events));
        actions.OnBackPressed();
        actions.BackAction();
        actions.OnHomePressed();
        actions.OnMenuPressed();
        actions.OnRecenterPressed();
        actions.OnExitCardboardMode();
        // Both back calls and the exit from the viewer leave no entry, and the other three appear
        // in the order they were called.
        Assert.Equal(["home", "menu", "recenter"], events);
        Assert.False(t.Run.QuitRequested);
    }

    [Fact]
    public void Leaving_opens_the_launcher_and_quits_only_with_the_service_bound()
    {
        // With BindFails the launch ends without a bound service, which is the state the first
        // half needs; RestartService and Settle then bind it.
        using var t = new SdkRun(options: new HeadsetOptions { ManualCallbacks = true, BindFails = true });
        t.Launch();
        var actions = Add([]);
        var packages = t.Headset.Service<PackageService>();
        Assert.False(VYXManager.Instance!.isServiceReady());
        actions.OnHomeSceneExit!.Invoke();
        Assert.False(t.Run.QuitRequested);
        Assert.NotEqual("launcher", packages.Foreground);

        t.Headset.RestartService();
        t.Settle();
        Assert.True(VYXManager.Instance!.isServiceReady());
        // The same action that did nothing before now works, so the service is checked when the
        // action runs and not when it was subscribed.
        actions.OnHomeSceneExit!.Invoke();
        Assert.True(t.Run.QuitRequested);
        Assert.Equal("launcher", packages.Foreground);
    }

    [Fact]
    public void A_disabled_component_takes_its_quit_step_off_the_exit_action()
    {
        using var t = new SdkRun();
        t.Launch();
        var actions = Add([]);
        actions.Enabled = false;
        // The quit step is the action's only subscriber here, so removing it leaves the delegate
        // null. Code that invokes the action has to allow for that.
        Assert.Null(actions.OnHomeSceneExit);
        actions.Enabled = true;
        actions.OnHomeSceneExit!.Invoke();
        Assert.True(t.Run.QuitRequested);
    }

    [Fact]
    public void Leaving_the_phone_viewer_brings_the_companion_app_back_on_android_and_quits_on_iphone()
    {
        // Each platform gets its own run, and the first is disposed before the second begins.
        using (var t = new SdkRun())
        {
            t.Launch();
            t.Settle();
            Add([]).OnExitCardboardMode();
            // The companion app is checked after the pending work has settled; the iPhone branch
            // below sees its quit request straight after the call.
            t.Settle();
            Assert.Equal("companion", t.Headset.Service<PackageService>().Foreground);
            Assert.Equal("xr-requestClose", t.Headset.Service<CommonService>().Analytics.Recorded[^1].Event);
            Assert.False(t.Run.QuitRequested);
        }
        using (var t = new SdkRun(Profile.IPhone))
        {
            t.Load();
            Add([]).OnExitCardboardMode();
            Assert.True(t.Run.QuitRequested);
        }
    }

    [Fact]
    public void A_recenter_turns_the_head_tracker_once_and_every_live_source()
    {
        using var t = new SdkRun();
        VYXSystemActions actions = null!;
        VYXInteractionManager devices = null!;
        TestSource[] sources = null!;
        t.Launch(() =>
        {
            actions = Add([]);
            devices = new SceneObject("devices").AddComponent<VYXInteractionManager>();
            var holder = new SceneObject("sources");
            sources = [holder.AddComponent<TestSource>(), holder.AddComponent<TestSource>(), holder.AddComponent<TestSource>()];
        });
        // The local is replaced by the manager that is the current instance, so the sources are
        // registered with the one in use.
        devices = VYXInteractionManager.Instance!;
        foreach (var s in sources) devices.RegisterSource(s);
        // The middle source is destroyed after it was registered, so the recenter has to pass over
        // it; its counter stays readable and must be 0.
        EngineObject.DestroyNow(sources[1]);
        var tracker = VYXTrackerManager.Instance!.Tracker!;
        // The flag is cleared first, so finding it true afterwards shows that the action set it.
        tracker.performRecenter = false;
        actions.RecenterAction();
        Assert.True(tracker.performRecenter);
        Assert.Equal([1, 0, 1], sources.Select(s => s.Recenters));
    }

    [Fact]
    public void Without_a_tracker_the_sources_are_recentered_all_the_same()
    {
        using var t = new SdkRun(Profile.Editor);
        VYXSystemActions actions = null!;
        TestSource source = null!;
        t.Scene(() =>
        {
            actions = Add([]);
            new SceneObject("devices").AddComponent<VYXInteractionManager>();
            source = new SceneObject("source").AddComponent<TestSource>();
        });
        // Confirms the precondition: the scene has no tracker manager, so the recenter has only
        // the registered source to turn.
        Assert.Null(VYXTrackerManager.Instance);
        VYXInteractionManager.Instance!.RegisterSource(source);
        actions.RecenterAction();
        Assert.Equal(1, source.Recenters);
    }
}
