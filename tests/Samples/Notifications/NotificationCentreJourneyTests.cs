/*
 * Drives the notification centre against a store of five notifications, n1 to n5, that
 * StartWithFive sends while the screen listens. The tests then fill the list in its different
 * modes, send further notifications and compare the rows, the event card and the log. The screen
 * and its row count are looked up afresh on each use, and most changes are awaited because rows
 * appear and go over several frames.
 */
using NotificationDemo;
using Vyx.Engine;
using Vyx.Harness;
using VYXSDK.Notification;

namespace Vyx.Samples.Tests;

/// <summary>The notification centre over five stored notifications: batches, the latest few, counts, channels, cancelling.</summary>
public sealed class NotificationCentreJourneyTests
{
    static SystemNotificationApp App => Component.FindFirst<SystemNotificationApp>()!;

    static int Rows => App.NotificationTemplateParent!.ChildCount;

    /// <summary>
    /// The frame after the click lets the page act on the press before the test reads its state.
    /// </summary>
    static void Press(TestApp app, string text)
    {
        app.Click(text);
        app.Frame();
    }

    static TestApp StartWithFive()
    {
        var app = TestApp.Start(NotificationCentreScene.Name);
        app.Frames(2);
        var m = VYXNotificationManager.instance!;
        // The channel comes first, because the notifications below name it.
        m.CreateChannel(new NotificationChannel(Application.Identifier, "news", "News", 2));
        app.Frames(2);
        for (var i = 1; i <= 5; i++) Assert.True(m.Notify(new Notification.Builder("news", "n" + i, "Title " + i).message("Message " + i).build()!));
        // The five arrive while the centre listens; each shows its card. Nothing is listed yet.
        app.Until(() => App.DataInfoPopup!.ActiveSelf, 5, "the event card");
        // The card must be closed here: later waits for it to open would otherwise pass at once on
        // the old one.
        Press(app, "Close");
        return app;
    }

    [Fact]
    public void Batches_come_two_at_a_time_from_load_more_and_the_latest_three_and_the_count_follow()
    {
        using var app = StartWithFive();
        Assert.Equal(0, Rows);
        // Choosing this mode lists nothing by itself; it enables the button that fetches each
        // batch.
        Press(app, "Pull in batches");
        Assert.Equal("pullBatch", App.pullTypeText!.Text);
        Assert.Equal(0, Rows);
        Assert.True(App.loadNextBatchBtn!.interactable);
        // Five notifications in steps of two give 2, 4 and 5 rows. With the store used up, the
        // button is switched off.
        foreach (var expected in new[] { 2, 4, 5 })
        {
            Press(app, "Load more");
            app.Until(() => Rows == expected, 2, expected + " rows");
        }
        Assert.False(App.loadNextBatchBtn.interactable);

        Press(app, "Pull latest");
        app.Until(() => Rows == 3, 2, "the latest three");
        // Ten more frames show that the count settles at three and does not merely pass through it
        // while the old five rows are replaced.
        app.Frames(10);
        Assert.Equal(3, Rows);
        // The newest notification heads the list.
        Assert.Equal(" Notification Id : n5", App.NotificationTemplateParent!.GetChild(0).GetChild(2).GetComponent<Label>()!.Text);
        Assert.Equal("pullLatest", App.pullTypeText.Text);

        Press(app, "Total count");
        // Counts what is stored, not the three rows on show.
        Assert.Equal(" Total Notifications : 5 ", App.totalNotificationCount!.Text);
        Press(app, "This app's channels");
        app.Frames(2);
        Assert.Equal(" Channel Name : News", App.NotificationListParent!.GetChild(0).GetChild(2).GetComponent<Label>()!.Text);

        Press(app, "Cancel all");
        app.Until(() => Rows == 0, 2, "an empty list");
        Assert.Equal(0L, VYXNotificationManager.instance!.GetTotalNotificationCount());
    }

    [Fact]
    public void Hidden_and_shown_again_with_its_switch_flipped_the_screen_hears_an_event_once()
    {
        using var app = StartWithFive();
        var m = VYXNotificationManager.instance!;
        Press(app, "Pull latest");
        app.Until(() => Rows == 3, 2, "the latest three");
        // Emptied after the three rows are in, since the pull itself needs the count. From now on
        // each refill logs a line that can be counted.
        App.CountInput!.Text = "";
        Press(app, "Listening");
        // The first press turns listening off and the second on again; a handler left behind by
        // either would make the event heard twice.
        Press(app, "Listening");
        Assert.True(App.CallbackRegisteredToggle!.IsOn);
        // Hidden and shown again: the screen listens again, and so does its switch, a frame later.
        var screen = App.SceneObject;
        screen.SetActive(false);
        app.Frame();
        screen.SetActive(true);
        app.Frames(2);

        // Entries logged before the event are skipped, so the count below covers this one alone.
        var from = app.LogEntries.Count;
        m.Notify(new Notification.Builder("news", "n8", "Title 8").build()!);
        app.Until(() => App.DataInfoPopup!.ActiveSelf, 5, "the event card");
        app.Frames(5);
        // The refill of a latest-N list with its count now empty says so once: one handler heard the event.
        Assert.Single(app.LogEntries.Skip(from), e => e.Message == "Count field is empty");
        // With no count to go by, the refill leaves the three rows as they were.
        Assert.Equal(3, Rows);
    }

    [Fact]
    public void An_event_refills_the_list_as_it_was_last_filled_and_listening_off_hears_nothing()
    {
        using var app = StartWithFive();
        Press(app, "Pull all");
        app.Until(() => Rows == 5, 2, "five rows");
        var m = VYXNotificationManager.instance!;
        m.Notify(new Notification.Builder("news", "n6", "Title 6").build()!);
        app.Until(() => App.DataInfoPopup!.ActiveSelf, 5, "the event card");
        Assert.StartsWith("Notification Recived : \nNotification Id : n6\n", App.dataInfo!.Text);
        app.Until(() => Rows == 6, 2, "six rows");
        app.Frames(10);
        // The refill replaces the rows: adding six to the five already there would have given 11.
        Assert.Equal(6, Rows);
        // Closed so that the card's absence further down shows that no new event opened it.
        Press(app, "Close");

        Press(app, "Listening");
        app.Frames(2);
        m.Notify(new Notification.Builder("news", "n7", "Title 7").build()!);
        app.Frames(10);
        Assert.False(App.DataInfoPopup!.ActiveSelf);
        // The store has gained n7, but with listening off nothing refills the list.
        Assert.Equal(6, Rows);
    }
}
