/*
 * Follows the root object's connection to the headset through launch, pause, service death, failed
 * binds and missing companion app. The connection has two stages: the core callback is registered
 * with the activity first, and the service's ready report then brings the package listener in.
 * Held reduces both stages to a pair of counts, which nearly all tests compare after a change.
 * Reports wait until Drain delivers them, Frame lets the root do its per-frame work, and Settle is
 * used where a change has to run its full course.
 */
using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;

namespace Vyx.Sdk.Tests;

/// <summary>The root object's connection to the headset service over the life of the application.</summary>
public sealed class ConnectionTests
{
    static VYXPackageAPIAndroid Packages => (VYXPackageAPIAndroid)VYXPackageAPI.Instance;

    /// <summary>How often each listener the root registers is held by the headset.</summary>
    static (int Core, int Package) Held(SdkRun t)
    {
        // Core is how often the activity holds the root's one core listener, and Package is the
        // number of package service clients. So (1, 1) is fully connected, (1, 0) is waiting for a
        // ready report, and (0, 0) is detached; a 2 would mean a double registration.
        var registry = VYXSDKManager.Instance;
        var core = t.Headset.Activity.CoreCallbacks.CountOf(registry.VYX_Services_listenerCallBack);
        return (core, t.Headset.Service<PackageService>().Clients.Count);
    }

    [Fact]
    public void Launch_logs_the_version_and_registers_every_listener_once_after_the_ready_report()
    {
        using var t = new SdkRun();
        var readyThreads = new List<int>();
        // The run is made current before the static event is touched, because this subscription is
        // made ahead of Launch.
        t.Run.MakeCurrent();
        VYXManager.onServicesReady.Add(() => readyThreads.Add(Environment.CurrentManagedThreadId));
        t.Launch();

        var lines = t.Lines();
        Assert.Equal(2, lines.Count(l => l == "####### VYX #######"));
        Assert.Contains("Name: VYX SDK, Version: 4.2.0", lines);
        Assert.DoesNotContain(lines, l => l.Contains("Didn't Register", StringComparison.Ordinal));
        Assert.Equal((1, 1), Held(t));
        Assert.True(t.Root.isApiRegCalled);
        Assert.True(t.Root.isCoreRegCalled);
        Assert.True(t.Root.isServiceReady());
        Assert.Equal([t.Headset.Thread.ManagedThreadId], readyThreads);
        Assert.Equal(-1, t.Run.App.SleepTimeout);
    }

    [Fact]
    public void Minimising_removes_every_listener_and_closes_all_popups_and_restoring_brings_each_back_once()
    {
        using var t = new SdkRun();
        t.Launch();
        var closeAll = 0;
        VYXManager.TRIGGER_FORCE_CLOSE_ALL_POPUP.Add(() => closeAll++);

        // Pausing takes effect inside the call: the asserts below follow with no Drain or Frame
        // between.
        t.SetPaused(true);
        Assert.Equal(1, closeAll);
        Assert.Equal((0, 0), Held(t));
        Assert.False(t.Root.isApiRegCalled);

        t.SetPaused(false);
        t.Settle();
        Assert.Equal((1, 1), Held(t));
        // Still 1, so restoring does not close the popups a second time.
        Assert.Equal(1, closeAll);
    }

    [Fact]
    public void A_killed_service_raises_the_DES_trigger_and_the_next_ready_report_registers_everything_again()
    {
        using var t = new SdkRun();
        t.Launch();
        var triggers = new List<(int, List<VYXPopupActionInfo>?)>();
        VYXManager.TRIGGER_ERROR_SERVICE_KILLED.Add((code, actions) => triggers.Add((code, actions)));

        t.Headset.KillService();
        t.Drain();
        // Draining only marks the restart. The trigger is held back until the next Frame, which is
        // why the list is still empty here.
        Assert.True(t.Root.isServiceRestarting);
        Assert.Empty(triggers);
        t.Frame();
        Assert.Equal([(HeadsetManager.ERROR_SERVICE_KILLED, null)], triggers);
        Assert.Equal("DES002", PopupIds.Of(PopupIds.SERVICE, triggers[0].Item1));
        // The core callback outlives the killed service while the package client is gone, so the
        // next ready report still has a way to reach the root.
        Assert.Equal((1, 0), Held(t));

        t.Headset.RestartService();
        t.Settle();
        Assert.False(t.Root.isServiceRestarting);
        Assert.Equal((1, 1), Held(t));
    }

    [Fact]
    public void The_service_may_die_and_return_a_hundred_times_between_pauses_and_resumes()
    {
        using var t = new SdkRun();
        t.Launch();
        // The divisors 2, 3, 5 and 7 mix the steps differently from round to round: round 0 runs
        // all of them, round 1 none, and round 6 drains and pauses before the restart but skips
        // the frame and the later pause. The pair is checked in each round, so a leaked or lost
        // listener fails in the round that caused it.
        for (var i = 0; i < 100; i++)
        {
            t.Headset.KillService();
            if (i % 3 == 0) t.Drain();
            if (i % 2 == 0)
            {
                t.SetPaused(true);
                t.SetPaused(false);
            }
            if (i % 5 == 0) t.Frame();
            t.Headset.RestartService();
            if (i % 7 == 0)
            {
                t.Drain();
                t.SetPaused(true);
                t.SetPaused(false);
            }
            t.Settle();
            Assert.Equal((1, 1), Held(t));
        }
        Assert.False(t.Root.isServiceRestarting);
        t.SetPaused(true);
        Assert.Equal((0, 0), Held(t));
    }

    [Fact]
    public void A_failed_bind_marks_the_restart_and_takes_the_activity_again()
    {
        using var t = new SdkRun();
        t.Launch();
        var codes = new List<int>();
        // This trigger carries no popup actions, so a subscriber has to accept null.
        VYXManager.TRIGGER_SERVICE_BIND_FAIL.Add((code, actions) =>
        {
            Assert.Null(actions);
            codes.Add(code);
        });
        t.Headset.FailBind();
        t.Settle();
        Assert.Equal([HeadsetManager.ERROR_SERVICE_BIND_FAIL], codes);
        Assert.True(t.Root.isServiceRestarting);
        Assert.False(t.Root.isServiceReady());
        t.Headset.RestartService();
        t.Settle();
        // The core count is 1 and not 2, so taking the activity again does not stack a second
        // registration on the first.
        Assert.Equal((1, 1), Held(t));
        Assert.True(t.Root.isServiceReady());
    }

    [Fact]
    public void The_missing_companion_popup_installs_the_companion_app_when_it_closes()
    {
        using var t = new SdkRun(options: new HeadsetOptions { ManualCallbacks = true, CompanionAppInstalled = false });
        var raised = new List<(int Code, List<VYXPopupActionInfo>? Actions)>();
        t.Run.MakeCurrent();
        VYXManager.TRIGGER_NO_COMPANION_APP.Add((code, actions) => raised.Add((code, actions)));
        t.Launch();

        var (code, actions) = Assert.Single(raised);
        Assert.Equal(HeadsetManager.ERROR_NO_COMPANION_APP, code);
        Assert.Equal([PopUpStates.AutoClosed, PopUpStates.ForceClosed], actions!.Select(a => a.currentState));
        // Raising the trigger requests nothing by itself; the install is asked for only when a
        // popup action's callback runs.
        Assert.Equal(0, t.Headset.CompanionInstallRequests);
        Assert.Equal((1, 0), Held(t));

        // What the popup host does when the card closes by itself.
        actions!.First(a => a.currentState == PopUpStates.AutoClosed).callback!();
        Assert.Equal(1, t.Headset.CompanionInstallRequests);
        t.Settle();
        Assert.Equal((1, 1), Held(t));
    }

    [Fact]
    public void Two_companion_errors_in_a_row_refill_one_list_and_raise_two_triggers()
    {
        using var t = new SdkRun(options: new HeadsetOptions { ManualCallbacks = true, CompanionAppInstalled = false });
        var lists = new List<List<VYXPopupActionInfo>?>();
        t.Run.MakeCurrent();
        VYXManager.TRIGGER_NO_COMPANION_APP.Add((_, actions) => lists.Add(actions));
        t.Load();
        // Registering the same listener a second time by hand makes the headset report the missing
        // app twice.
        t.Headset.Activity.registerCoreCallback(VYXSDKManager.Instance.VYX_Services_listenerCallBack);
        t.Drain();
        t.Frame();
        Assert.Equal(2, lists.Count);
        // Both triggers hand out the same list object, refilled to 2 entries instead of growing to
        // 4. A subscriber that keeps the list will see it change at the next error.
        Assert.Same(lists[0], lists[1]);
        Assert.Equal(2, lists[0]!.Count);
    }

    [Fact]
    public void A_resume_before_the_first_ready_report_does_not_stop_that_report_from_registering()
    {
        using var t = new SdkRun();
        t.Load();
        t.Frame(); // the start-up resume runs before the service has answered
        Assert.False(t.Root.isApiRegCalled);
        // Drain alone is enough, with no further Frame: the registration is made while the ready
        // report is handled.
        t.Drain();
        Assert.True(t.Root.isApiRegCalled);
        Assert.Equal((1, 1), Held(t));
    }

    [Fact]
    public void A_failed_core_registration_is_retried_with_each_handler_subscribed_once()
    {
        using var t = new SdkRun();
        t.Headset.Activity.CoreCallbacks.Refusing = true;
        t.Launch();
        Assert.False(t.Root.isCoreRegCalled);
        // Each pause and resume is another failed attempt. If an attempt subscribed its handlers
        // again, the counts below would climb from 1 towards 4, one for the launch and three for
        // the rounds.
        for (var i = 0; i < 3; i++)
        {
            t.SetPaused(true);
            t.SetPaused(false);
        }
        Assert.False(t.Root.isCoreRegCalled);
        Assert.Equal(1, VYXSDKManager.CoreCallback.onServicesReady.ListenerCount);
        Assert.Equal(1, VYXSDKManager.CoreCallback.onServiceError.ListenerCount);
        Assert.Equal(1, VYXSDKManager.CoreCallback.onTrimMemory.ListenerCount);
        Assert.Single(t.Root.InstallCompenionApp!.GetInvocationList());

        t.Headset.Activity.CoreCallbacks.Refusing = false;
        t.SetPaused(true);
        t.SetPaused(false);
        t.Settle();
        Assert.True(t.Root.isCoreRegCalled);
        Assert.Equal((1, 1), Held(t));
    }

    [Fact]
    public void Disable_and_enable_register_the_core_callback_at_once_and_the_listeners_at_the_next_report()
    {
        using var t = new SdkRun();
        t.Launch();
        t.Root.Enabled = false;
        Assert.Equal((0, 0), Held(t));
        t.Root.Enabled = true;
        // Enabling registers the core callback inside the setter, while the package listener waits
        // for the ready report that Drain delivers.
        Assert.Equal((1, 0), Held(t));
        t.Drain();
        Assert.Equal((1, 1), Held(t));
    }

    [Fact]
    public void A_trim_report_reaches_the_subscribers_on_the_service_thread()
    {
        using var t = new SdkRun();
        t.Launch();
        var heard = new List<(int Level, int Thread)>();
        VYXManager.onTrimMemory.Add(level => heard.Add((level, Environment.CurrentManagedThreadId)));
        t.Headset.TrimMemory(15);
        t.Drain();
        Assert.Equal([(15, t.Headset.Thread.ManagedThreadId)], heard);
    }
}
