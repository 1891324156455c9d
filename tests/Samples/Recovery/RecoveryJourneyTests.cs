/*
 * Starts the recovery scene with an intent that names a module and a time stamp, then follows what
 * the entry component does with it. Start builds that intent, Entry finds the component that reads
 * it, and Screen finds the recovery screen of one module. Time moves only as the tests step it,
 * which lets them look just before and just after the 3 s delays. Some errors come from the
 * headset's update service, while others are handed straight to OnUpdateError to count attempts
 * without waiting for a flash.
 */
using Vyx.App;
using Vyx.Engine;
using Vyx.Harness;
using Vyx.Headset;
using Vyx.Samples.Recovery;
using VYXSDK.Update;

namespace Vyx.Samples.Tests;

/// <summary>The recovery sample started by another app's intent: fresh requests re-flash, stale ones do nothing.</summary>
public sealed class RecoveryJourneyTests
{
    /// <summary>
    /// The stamp is the current Unix time in seconds less the age, so an age of 0 is a request made
    /// now and 5 is one made five seconds ago.
    /// </summary>
    static TestApp Start(string module, long ageSeconds) => TestApp.Start(RecoveryScene.Name, new AppSettings
    {
        StartIntent = ["MODULE_NAME=" + module, "UTC_TIME_STAMP:long=" + (DateTimeOffset.UtcNow.ToUnixTimeSeconds() - ageSeconds)],
    });

    static CommonRecoveryExample Entry => Component.FindFirst<CommonRecoveryExample>()!;

    /// <summary>
    /// Inactive objects are searched too, because a recovery screen sits in a panel that stays
    /// inactive until its module is asked for.
    /// </summary>
    static T Screen<T>() where T : Component => Component.FindFirst<T>(includeInactive: true)!;

    [Fact]
    public void A_fresh_controller_request_recovers_after_3_s_and_the_panel_closes_3_s_after_it_ends()
    {
        using var app = Start("controller", 0);
        var panel = Entry.controllerRecovery!;
        Assert.True(panel.ActiveSelf);
        Assert.False(Entry.commonTitle!.ActiveSelf);
        Assert.StartsWith("Intent Received : controller\nTime Stamp diff : ", Entry.intentData!.Text);
        var screen = Screen<ControllerRecoveryExample>();
        // At 2.8 s the status is still untouched. The next 0.4 s brings the run to 3.2 s, past the
        // delay, and the update button is then locked by the running recovery.
        app.Step(2.8);
        Assert.Equal("Status :", screen.StatusUI!.Text);
        app.Step(0.4);
        Assert.False(screen.UpdateController!.interactable);
        app.Until(() => screen.StatusUI.Text == "Status:   controller Updated!", 3, "the recovery's end");
        // The count starts at 1 for the first attempt, so 1 after a success means that nothing was
        // retried.
        Assert.Equal(1, screen.retryCount);
        app.Step(3.1);
        Assert.False(panel.ActiveSelf);
    }

    [Fact]
    public void A_request_5_s_old_does_nothing()
    {
        using var app = Start("controller", 5);
        // Four seconds outlast the 3 s after which a fresh request would have started, so the
        // missing log line shows a refusal and not a delay.
        app.Step(4);
        Assert.False(Entry.controllerRecovery!.ActiveSelf);
        Assert.True(Entry.commonTitle!.ActiveSelf);
        Assert.Contains(app.LogEntries, e => e.Message == "Old Intent Data Present");
        Assert.DoesNotContain(app.LogEntries, e => e.Message.StartsWith("=====Update Controller", StringComparison.Ordinal));
    }

    [Fact]
    public void Flashing_failures_retry_the_controller_three_times_then_give_up()
    {
        using var app = Start("controller", 0);
        var screen = Screen<ControllerRecoveryExample>();
        // The failure is set up before the delay runs out, so it meets the recovery that starts by
        // itself at 3 s.
        app.Headset!.Service<UpdateService>().FailNext(4096);
        app.Step(3.1);
        app.Until(() => screen.retryCount == 2, 2, "the first retry");
        Assert.Equal(" Status:   controller : 4096\n", screen.ErrorUI!.Text);
        // Calling the handler directly takes the count from 2 to 3 and then to 4, the third retry.
        // One more error leaves it at 4 and logs "Retry Failed".
        screen.OnUpdateError("controller", 4096);
        screen.OnUpdateError("controller", 4096);
        Assert.Equal(4, screen.retryCount);
        Assert.DoesNotContain(app.LogEntries, e => e.Message == "Retry Failed");
        screen.OnUpdateError("controller", 4096);
        Assert.Equal(4, screen.retryCount);
        Assert.Contains(app.LogEntries, e => e.Message == "Retry Failed");
        // Another code only shows.
        screen.OnUpdateError("controller", 7);
        Assert.Equal((4, " Status:   controller : 7\n"), (screen.retryCount, screen.ErrorUI.Text));
        // Once the retries are spent the panel closes by itself, within 3.1 s of the last error.
        app.Step(3.1);
        Assert.False(Entry.controllerRecovery!.ActiveSelf);
    }

    [Fact]
    public void An_invalid_recovery_image_falls_back_to_the_troubleshooting_image_once_an_attempt()
    {
        using var app = Start("cypress", 0);
        var screen = Screen<HeadsetRecoveryExample>();
        var invalid = VYXUpdateAPIManager.Instance.ERROR_INVALID_INSTALLATION_FILE;
        screen.OnUpdateError("cypress", invalid);
        screen.OnUpdateError("cypress", invalid);
        // The first error starts the troubleshooting image. The second finds it already used in
        // this attempt, so it starts nothing and leaves the retry button enabled.
        Assert.Single(app.LogEntries, e => e.Message == "=====Update Cypress : TROUBLESHOOT.img");
        Assert.True(screen.RetryCypress!.interactable);
        app.Click(app.ScreenPoint(screen.RetryCypress.SceneObject));
        app.Frame();
        // Pressing retry begins a new attempt, which may fall back once more. That makes two such
        // log lines over the whole run.
        screen.OnUpdateError("cypress", invalid);
        Assert.Equal(2, app.LogEntries.Count(e => e.Message == "=====Update Cypress : TROUBLESHOOT.img"));
    }

    [Fact]
    public void A_served_request_does_not_reopen_after_stop_and_a_waiting_one_opens_then()
    {
        using var app = Start("controller", 0);
        Assert.True(Entry.controllerRecovery!.ActiveSelf);
        // A headset request arrives while the controller's recovery runs: it waits.
        app.Headset!.Service<IntentService>().Current = AndroidIntent.FromExtras(["MODULE_NAME=cypress", "UTC_TIME_STAMP:long=now"],
            new DateTimeOffset(app.Run.Time.UtcNow).ToUnixTimeSeconds());
        // Pausing and resuming makes the entry look at the current intent again. Setting Current
        // alone would not show that it had been noticed.
        app.Run.SetPaused(true);
        app.Run.SetPaused(false);
        app.Frame();
        Assert.Contains(app.LogEntries, e => e.Message == "Recovery in progress!");
        Assert.False(Entry.cypressRecovery!.ActiveSelf);
        app.Step(5);
        app.Click(app.ScreenPoint(Entry.controllerRecovery.Transform.Find("Stop button")!.SceneObject));
        app.Frame();
        // The same intent is looked at a second time. With the controller's recovery stopped, the
        // headset panel opens and the controller's stays shut.
        app.Run.SetPaused(true);
        app.Run.SetPaused(false);
        app.Frame();
        Assert.False(Entry.controllerRecovery.ActiveSelf);
        Assert.True(Entry.cypressRecovery.ActiveSelf);
    }

    [Fact]
    public void On_an_iphone_there_is_no_start_intent_so_the_entry_says_so_and_opens_no_recovery()
    {
        // The intent is part of the Android side, so under the iPhone profile the entry has only
        // its message to show and both panels must stay closed.
        using var app = TestApp.Start(RecoveryScene.Name, new AppSettings { Profile = Profile.IPhone });
        app.Frames(3);
        Assert.Contains("Intent Not Received", Entry.intentData!.Text);
        Assert.False(Entry.controllerRecovery!.ActiveSelf);
        Assert.False(Entry.cypressRecovery!.ActiveSelf);
    }
}
