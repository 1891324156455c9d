/*
 * Exercises the notification client through NotificationFixture, checking the owner's life cycle,
 * the stored records and the events that reach the app. Events come from the service thread, so
 * tests call Drain before they look at the recorded list, while pulls are read straight after an
 * operation. Tests of the states without a ready service use a bare SdkRun. The persistence test
 * runs several fixtures in turn over one folder to see what survives.
 */
using Vyx.Engine;
using Vyx.Headset;
using VYXSDK.Notification;

namespace Vyx.Sdk.Tests;

/// <summary>The notification client against the simulated common service: owner, connection, records, operations and events.</summary>
public sealed class NotificationServiceTests
{
    [Fact]
    public void The_owner_starts_the_service_registers_once_and_reads_the_vocabulary_and_build_at_the_ready_report()
    {
        using var f = new NotificationFixture();
        var common = f.T.Headset.Service<CommonService>();
        var c = VYXNotificationSDKManager.Instance;
        Assert.True(common.Started);
        Assert.True(common.Logging);
        // Counts how often this very proxy is registered, so a double registration would show as
        // 2.
        Assert.Equal(1, common.Clients.CountOf(c.ServiceCallbackProxy!));
        var api = c.notificationAPI!;
        Assert.Equal(1, f.Service.Listeners.CountOf(api.ListenerProxy!));
        Assert.Contains("Name: VYX SDK Notification, Version: 4.2.0", f.T.Lines());
        Assert.Equal("4.3.1", f.M.notificationBuildInfo!.serviceVersion);
        Assert.Equal((CommonService.ERROR_SERVICE_KILLED, CommonService.ERROR_NO_COMPANION_APP), (c.ERROR_SERVICE_KILLED, c.ERROR_NO_COMPANION_APP));
        // The screens show a value as the label at that index.
        Assert.Equal((5, 4, 3, 3, 2), (api.NOTIFICATION_CATEGORY_MEDIA, api.NOTIFICATION_PRIORITY_MAX, api.NOTIFICATION_TYPE_ERROR,
            api.NOTIFICATION_CHANNEL_IMPORTANCE_MIN, api.NOTIFICATION_ACTION_TYPE_CLICK));

        // A second ready report (a re-registration) relays and registers nothing twice.
        f.M.Enabled = false;
        // Switching the component off and on makes the owner register again, which brings the
        // second ready report.
        f.M.Enabled = true;
        f.T.Drain();
        Assert.Equal(1, f.Service.Listeners.CountOf(api.ListenerProxy!));
        f.Channel();
        Assert.True(f.Post("n1"));
        f.T.Drain();
        // A listener registered twice would record n1 twice. The true says that the handler ran on
        // the service thread.
        Assert.Equal([("received", "n1", true)], f.Events);
    }

    [Fact]
    public void Before_the_first_ready_report_every_operation_answers_its_neutral_value()
    {
        using var t = new SdkRun();
        // Load, unlike the fixture's Launch, leaves the owner short of its first ready report.
        t.Load(NotificationServiceRoot.AddToScene, rig: false);
        var m = VYXNotificationManager.instance!;
        Assert.Null(m.GetChannels());
        Assert.Null(m.PullAll());
        Assert.Null(m.PullLatest());
        Assert.Null(m.PullAllBatches(2));
        Assert.False(m.Notify(new Notification()));
        Assert.False(m.GetNotificationStatus("x"));
        // The count of -1 tells "not ready" apart from an empty store, which counts 0.
        Assert.Equal(-1, m.GetTotalNotificationCount());
    }

    [Fact]
    public void Channels_are_created_listed_and_deleted_per_package()
    {
        using var f = new NotificationFixture();
        f.Channel("a");
        f.Channel("b");
        // Creating "a" again adds no second entry, and the channel keeps its first place in the
        // list.
        f.Channel("a");
        var channels = f.M.GetChannels()!;
        Assert.Equal(["a", "b"], channels.Select(c => c.channelId));
        Assert.Equal((NotificationFixture.App, "Channel a", 1), (channels[0].packageName, channels[0].name, channels[0].importance));
        f.M.DeleteChannel("a");
        Assert.Equal(["b"], f.M.GetChannels()!.Select(c => c.channelId));
        f.M.DeleteAllChannels();
        // With the service ready, no channels means an empty list. Null is the answer before the
        // ready report.
        Assert.Empty(f.M.GetChannels()!);
    }

    [Fact]
    public void A_posted_notification_is_stored_echoed_once_and_read_back_whole_with_its_icon_file()
    {
        using var f = new NotificationFixture();
        f.Channel();
        // Java bytes are signed, so the icon is passed as sbyte and the first value is negative.
        var png = new sbyte[] { -119, 80, 78, 71, 1, 2, 3 };
        Assert.True(f.Post("n1", more: b => b.groupId("g").groupSummary(true).category(3).type(2).priority(4)
            .addAction(new ActionModel("Open", 1, "app://x")).icon(png, 8, 8)));
        Assert.False(f.Post("n1")); // the same id again
        // No channel has this name, so the post is refused.
        Assert.False(f.Post("n2", channel: "nowhere"));
        f.T.Drain();
        // The two refused posts raised nothing, so only the first is heard.
        Assert.Equal([("received", "n1", true)], f.Events);

        var n = f.M.PullLatest()!;
        Assert.Equal(("n1", "ch", NotificationFixture.App, "g", true), (n.notificationId, n.channelId, n.packageName, n.groupId, n.isGroupSummary));
        Assert.Equal((3, 2, 4, "Title n1", "Message n1"), (n.category, n.type, n.priority, n.title, n.message));
        Assert.Equal(("Open", 1, "app://x"), (n.actions![0].getText(), n.actions[0].getType(), n.actions[0].getDeeplink()));
        // A notification posted without a target reads back an empty list and not null.
        Assert.Empty(n.intendedPackages!);
        // It was never updated, so both times are still the same.
        Assert.True(n.creationTime > 0 && n.creationTime == n.updationTime);
        Assert.True(Path.IsPathRooted(n.iconAbsolutePath));
        // The cast through Array views the same bits as unsigned bytes, which C# does not allow
        // directly; -119 is compared as 137. The icon is read from the file that the record points
        // to.
        Assert.Equal((byte[])(Array)png, File.ReadAllBytes(n.iconAbsolutePath!));
        Assert.Equal(1, f.M.GetTotalNotificationCount());
    }

    [Fact]
    public void An_action_with_an_intent_reaches_the_listener_with_that_intent()
    {
        using var f = new NotificationFixture();
        f.Channel();
        var intent = new Vyx.Java.JavaObject(IntentNames.Intent);
        intent.Call("putExtra", "page", "inbox");
        Notification? heard = null;
        // Added beside the fixture's own handler, to keep the whole record where Events keeps only
        // its id. It is set on the service thread, so the drain has to come before the read.
        VYXNotificationManager.NotificationAPICallback.onNotificationReceived.Add(n => heard = n);
        f.Post("n1", more: b => b.addAction(new ActionModel("Open", 2, intent)));
        f.T.Drain();
        var action = heard!.actions!.Single();
        // An action built with an intent has no deeplink.
        Assert.Equal(("Open", 2, null), (action.getText(), action.getType(), action.getDeeplink()));
        Assert.Equal("inbox", action.getIntent()!.Call<string>("getStringExtra", "page"));
    }

    [Fact]
    public void Updates_and_cancels_change_the_store_and_report_what_changed()
    {
        using var f = new NotificationFixture();
        f.Channel();
        f.Channel("other");
        // This puts a, b and c in group g1 and d in g2. The next post, e, is alone in the other
        // channel, so each cancel below has its own set to remove.
        foreach (var id in new[] { "a", "b", "c", "d" }) f.Post(id, more: b => b.groupId(id == "d" ? "g2" : "g1"));
        f.Post("e", "other");
        var changed = f.Build("a", more: b => b.groupId("g1").message("changed"));
        Assert.True(f.M.UpdateNotification(changed));
        // Nothing is stored under zz, so the update answers false and adds no event, as does the
        // cancel of zz below.
        Assert.False(f.M.UpdateNotification(f.Build("zz")));
        Assert.True(f.M.Cancel(f.Build("b")));
        Assert.False(f.M.Cancel("ch", "zz"));
        f.M.CancelGroup("ch", "g1");
        f.M.CancelChannel("other");
        f.T.Drain();
        // The group cancel names only a and c, because b had been cancelled singly before. Each
        // bulk cancel gives one event, however many records it removes.
        Assert.Equal(["received a", "received b", "received c", "received d", "received e", "updated a", "cancelled b", "all cancelled a,c", "all cancelled e"],
            f.Events.Select(e => e.kind + " " + e.id));
        // Only d is left: it shares the channel with a, b and c but not their group.
        Assert.Equal(["d"], f.M.PullAll()!.Select(n => n.notificationId));
        f.M.CancelAll();
        Assert.Equal(0, f.M.GetTotalNotificationCount());
        Assert.Null(f.M.PullLatest()!.javaObject); // nothing stored: a record without a Java object
    }

    [Fact]
    public void Pulls_batches_targets_and_the_package_switch_are_honoured()
    {
        using var f = new NotificationFixture();
        f.Channel();
        for (var i = 1; i <= 5; i++) f.Post("n" + i);
        var batches = f.M.PullAllBatches(2)!;
        var sizes = new List<int>();
        while (batches.HasMore()) sizes.Add(batches.LoadNextBatch().Count);
        // Five records in batches of two give 2, 2 and 1, and HasMore turns false after the last.
        Assert.Equal([2, 2, 1], sizes);
        // The batch size stays 2 although the last batch held one record, and the total counts all
        // the records to be loaded.
        Assert.Equal((2, 5), (batches.GetActualBatchSize(), batches.GetTotalNotificationCount()));
        // The second argument caps the total, so 3 of the 5 records are offered.
        Assert.Equal(3, f.M.PullAllBatches(2, 3)!.GetTotalNotificationCount());
        // The newest record comes first.
        Assert.Equal(["n5", "n4"], f.M.PullLatest(2)!.Select(n => n.notificationId));
        Assert.Equal(5, f.M.PullAllFrom(NotificationFixture.App)!.Count);
        Assert.Empty(f.M.PullAllFrom("com.other")!);

        f.T.Drain();
        // Cleared only after the drain, so that no event of the five posts can arrive late and be
        // counted below.
        f.Events.Clear();
        // Accepted and stored, but this app is not among its targets and so hears nothing of it.
        Assert.True(f.Post("elsewhere", more: b => b.notifyOnlyTo("com.other")));
        Assert.True(f.Post("here", more: b => b.notifyOnlyTo(NotificationFixture.App)));
        f.M.SetNotificationStatus(false, NotificationFixture.App);
        Assert.False(f.M.GetNotificationStatus(NotificationFixture.App));
        // The switch is off, so this post is refused and not stored.
        Assert.False(f.Post("muted"));
        f.M.SetNotificationStatus(true, NotificationFixture.App);
        f.T.Drain();
        Assert.Equal(["here"], f.Events.Select(e => e.id));
        Assert.Equal(["com.other"], f.M.PullAll()!.Single(n => n.notificationId == "elsewhere").intendedPackages!);
        // The five first posts plus "elsewhere" and "here" make 7; "muted" does not count.
        Assert.Equal(7, f.M.GetTotalNotificationCount());
    }

    [Fact]
    public void Channels_notifications_and_switches_outlive_the_run_and_a_damaged_file_is_set_aside()
    {
        // A new name for each run of the test keeps files left by an earlier one out of it.
        var folder = Path.Combine(Path.GetTempPath(), "vyx-sdk-tests", Guid.NewGuid().ToString("N"));
        try
        {
            using (var f = new NotificationFixture(new SdkRun(dataFolder: folder)))
            {
                f.Channel();
                f.Post("kept");
                // This package has no channel or notification, so its switch has to be stored by
                // itself to be found again.
                f.M.SetNotificationStatus(false, "com.quiet");
                f.T.Drain();
            }
            var file = Path.Combine(folder, "headset", "notifications", "notifications.json");
            using (var f = new NotificationFixture(new SdkRun(dataFolder: folder)))
            {
                Assert.Equal(["kept"], f.M.PullAll()!.Select(n => n.notificationId));
                Assert.Equal(["ch"], f.M.GetChannels()!.Select(c => c.channelId));
                Assert.False(f.M.GetNotificationStatus("com.quiet"));
            }
            // Written while no run is open. The JSON is cut off, so the next start can't parse it.
            File.WriteAllText(file, "{\"channels\": [");
            using (var f = new NotificationFixture(new SdkRun(dataFolder: folder)))
            {
                // The service starts with an empty store, keeps the unreadable file under a new
                // name and logs a warning, where it might have failed to start.
                Assert.Empty(f.M.PullAll()!);
                Assert.True(File.Exists(file + ".damaged"));
                Assert.Contains(f.T.Lines(LogLevel.Warning), l => l.Contains("set aside"));
            }
        }
        finally { SdkRun.DeleteFolder(folder); }
    }

    [Fact]
    public void Pausing_unregisters_the_listener_and_resuming_brings_each_notification_once()
    {
        using var f = new NotificationFixture();
        f.Channel();
        f.T.SetPaused(true);
        // The pause is followed by a frame before the listener is expected to be gone.
        f.T.Frame();
        var api = VYXNotificationSDKManager.Instance.notificationAPI!;
        Assert.Equal(0, f.Service.Listeners.CountOf(api.ListenerProxy!));
        // Delivered while no listener is registered, so it is stored without an event.
        f.T.Headset.Service<NotificationService>().Deliver("From the system", "while away");
        f.T.SetPaused(false);
        f.T.Frame();
        f.T.Drain();
        Assert.True(f.Post("after"));
        f.T.Drain();
        // Resuming does not replay what was missed, and "after" appears once, so the listener came
        // back a single time.
        Assert.Equal(["after"], f.Events.Select(e => e.id));
        Assert.Equal(2, f.M.GetTotalNotificationCount()); // the one sent while paused is stored, to be pulled
    }

    [Fact]
    public void A_killed_service_is_logged_tears_the_client_down_and_changes_nothing_stored()
    {
        using var f = new NotificationFixture();
        f.Channel();
        f.Post("n1");
        f.T.Drain();
        var common = f.T.Headset.Service<CommonService>();
        common.Kill();
        f.T.Drain();
        Assert.Contains($"Service Error! {CommonService.ERROR_SERVICE_KILLED} ERROR_SERVICE_KILLED", f.T.Lines(LogLevel.Error));
        Assert.False(common.Started);
        // With the service down, a post is refused and a pull gives an empty list, not the null
        // seen before the first ready report.
        Assert.False(f.Post("n2"));
        Assert.Empty(f.M.PullAll()!);
        common.Restart();
        // The restart brings back n1, which the kill had left in the store. The refused n2 is
        // absent.
        Assert.Equal(["n1"], f.M.PullAll()!.Select(n => n.notificationId));
    }

    [Fact]
    public void A_duplicate_owner_removes_itself_and_leaves_the_survivor_listening()
    {
        using var f = new NotificationFixture();
        // Loads a second scene with its own owner while the first is alive. The frames that follow
        // give the newcomer time to remove itself.
        f.T.Scene(NotificationServiceRoot.AddToScene, "second");
        f.T.Frame(2);
        f.T.Drain();
        Assert.Single(Vyx.Engine.Component.FindAll<VYXNotificationManager>());
        var api = VYXNotificationSDKManager.Instance.notificationAPI!;
        // The duplicate's removal must not take the survivor's registration with it, nor leave a
        // second one behind.
        Assert.Equal(1, f.Service.Listeners.CountOf(api.ListenerProxy!));
        f.Channel();
        f.Post("n1");
        f.T.Drain();
        Assert.Equal(["n1"], f.Events.Select(e => e.id));
    }

    [Theory]
    [InlineData("editor")]
    [InlineData("iphone")]
    public void Without_the_java_services_the_client_calls_nothing_and_logs_nothing(string profile)
    {
        using var t = new SdkRun(Profile.Parse(profile));
        t.Scene(NotificationServiceRoot.AddToScene);
        t.Frame(2);
        var m = VYXNotificationManager.instance!;
        // Without the Java services the owner exists but its SDK manager is not set, and the calls
        // below have to cope with that.
        Assert.Null(m.notificationSDKManager);
        Assert.DoesNotContain(t.Lines(), l => l.Contains("VYXSDK"));
        // build needs a Java object behind it and gives null here, so callers on these platforms
        // have to expect no notification.
        Assert.Null(new Notification.Builder("c", "n", "t").message("m").build());
        Assert.Equal(-1, m.GetTotalNotificationCount());
    }
}
