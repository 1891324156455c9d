/*
 * Runs the two notification samples in a TestApp and checks what a person would meet: labels,
 * rows, log lines and the intent a row's button starts. The journeys start a scene, let frames
 * pass, fetch the sample's screen component with Screen, and then either click through the page or
 * call the screen and the notification manager directly. Work spread over frames is awaited with
 * Until. The last two tests turn to ImageDownloader alone, first its choice of texture format and
 * then its routine for missing and unreadable files.
 */
using NotificationDemo;
using Vyx.Engine;
using Vyx.Harness;
using Vyx.Headset;
using VYXSDK;

namespace Vyx.Samples.Tests;

/// <summary>The notification samples driven as a person would: through the form, the switches and the list's rows.</summary>
public sealed class NotificationJourneyTests
{
    /// <summary>
    /// A scene without the component fails here with the type's name, rather than later as a null
    /// reference.
    /// </summary>
    static T Screen<T>() where T : Component => Component.FindFirst<T>() ?? throw new HarnessFailure("no " + typeof(T).Name);

    static Transform Rows(NotificationScreen s) => s.NotificationTemplateParent!;

    /// <summary>
    /// The first click goes to the position of the object named by dropDown, since its caption
    /// changes with the choice, and the second to the option itself. Two frames follow each click
    /// so that the list is open before the option is looked for and has settled before the caller
    /// reads Value.
    /// </summary>
    static void Choose(TestApp app, string dropDown, string option)
    {
        app.Click(app.ScreenPoint(app.Find(dropDown)));
        app.Frames(2);
        app.Click(option);
        app.Frames(2);
    }

    [Fact]
    public void A_channel_then_a_notification_with_an_icon_and_an_app_action_arrives_as_a_row_whose_button_starts_the_app()
    {
        using var app = TestApp.Start(NotificationScene.Name3D);
        var screen = Screen<ExampleMRNotificationAPI>();
        app.Frames(2);
        app.Click("Create");
        app.Frame();
        Assert.Equal("Get Notification Channels", screen.ResponseText!.Text);
        Assert.Equal(["MR Channel 1"], screen.AllChannelNames);
        Assert.Contains(app.LogEntries, e => e.Message == "#N: Create Notification channel Instance success");

        app.Click("Receive");
        app.Until(() => screen.NotificationPanelRef!.ActiveSelf, 2, "the received panel");
        app.Click("Action");
        app.Frames(2);
        app.Click("Add an action");
        app.Frames(2);
        Choose(app, "App", "Chrome");
        Assert.Equal(2, screen.AppSelectionDropDown!.Value);
        app.Click("Delivery");
        app.Frames(2);
        app.Click("Attach an icon");
        app.Frames(2);
        app.Click("Warning");
        app.Frames(2);
        Assert.Equal(1, screen.selectedIconId);

        app.Click("Notify");
        app.Until(() => screen.DataInfoPopup!.ActiveSelf, 5, "the event card");
        // The prefix ends in a newline straight after the channel's name, so a longer name such as
        // "MR Channel 10" would not pass.
        Assert.Contains(app.LogEntries, e => e.Message.StartsWith("#N: Notification Details \nchannelId = MR Channel 1\n", StringComparison.Ordinal));
        Assert.Equal("Notification Recived : \nNotification Id : MR Notification 1\nNotification Title : MR Notification ONE\nNotification Message : This is MR Notification 1\n",
            screen.dataInfo!.Text);
        app.Until(() => Rows(screen).ChildCount == 1, 5, "one row");
        var row = Rows(screen).GetChild(0);
        // The row's parts are reached by child index: 4 is the title, 6 the category line, 7 the
        // picture, and 8 the action's holder with its label at 2 and its button at 3. Reordering
        // the children of the row template breaks these lookups.
        Assert.Equal(" Title : MR Notification ONE", row.GetChild(4).GetComponent<Label>()!.Text);
        Assert.Equal(" Category : Default  |   Priority : Default  |   Type : Default", row.GetChild(6).GetComponent<Label>()!.Text);
        var icon = row.GetChild(7).GetComponent<RawImage>()!;
        // The row can exist before its icon has loaded, so the width is read only once the texture
        // is a Texture2D other than the default picture.
        app.Until(() => icon.Texture is Texture2D t && t != NotificationPictures.Default, 2, "the row's picture");
        Assert.Equal(NotificationPictures.Side, icon.Texture!.Width);
        Assert.Equal("Action : -", row.GetChild(8).GetChild(2).GetComponent<Label>()!.Text);

        app.Click("Close");
        app.Frames(2);
        // This click goes to a screen position, so the event card is closed first and given two
        // frames to leave.
        app.Click(app.ScreenPoint(row.GetChild(8).GetChild(3).SceneObject));
        app.Frame();
        Assert.Equal("com.android.chrome", app.Headset!.Service<IntentService>().Started[^1].Package);
    }

    [Fact]
    public void Showing_twice_subscribes_once_and_a_new_pull_stops_the_fill_before_it()
    {
        using var app = TestApp.Start(NotificationScene.Name3D);
        var screen = Screen<ExampleMRNotificationAPI>();
        app.Frames(2);
        app.Click("Create");
        app.Frames(2);
        screen.ShowNotification();
        // The second call must add no second subscription, or one event would be handled twice.
        screen.ShowNotification();
        for (var i = 0; i < 3; i++)
        {
            var n = new VYXSDK.Notification.Notification.Builder("MR Channel 1", "n" + i, "Title " + i).message("m").build();
            // The three notifications are posted with no frame between them, so a fill spread over
            // frames is overtaken by the next event.
            Assert.True(VYXSDK.Notification.VYXNotificationManager.instance!.Notify(n!));
        }
        // Each event pulls and refills once; a fill that a later one replaced adds nothing more.
        app.Until(() => Rows(screen).ChildCount == 3, 5, "three rows");
        // Until returns at the first moment there are three rows. These further frames give a
        // leftover fill the time to add a fourth.
        app.Frames(20);
        Assert.Equal(3, Rows(screen).ChildCount);
        // Child 2 carries the id behind a fixed prefix. Stripping it leaves the bare ids, which
        // must stand in the order they were posted.
        Assert.Equal(["n0", "n1", "n2"], Enumerable.Range(0, 3).Select(i => Rows(screen).GetChild(i).GetChild(2).GetComponent<Label>()!.Text.Replace(" Notification Id : ", "")));
        screen.HideNotification();
        VYXSDK.Notification.VYXNotificationManager.instance!.Notify(new VYXSDK.Notification.Notification.Builder("MR Channel 1", "late", "t").build()!);
        // The card may still be open from the earlier events. It is closed after the late
        // notification, so the check is that nothing opens it again in the next five frames.
        screen.OnDataInfoPopupCloseBtn();
        app.Frames(5);
        Assert.False(screen.DataInfoPopup!.ActiveSelf);
    }

    [Fact]
    public void The_plain_variant_takes_typed_values_and_cancel_reports_both_ids()
    {
        using var app = TestApp.Start(NotificationScene.Name2D);
        var screen = Screen<ExampleNotificationAPI>();
        app.Frames(2);
        app.Click(app.ScreenPoint(app.Find("Channel id")));
        app.Frame(); // editing starts a step after the click, with the text chosen whole
        app.Type("Channel 7");
        app.Press(Key.Return);
        Assert.Equal("Channel 7", screen.ChannelIdInput!.Text);
        app.Click(app.ScreenPoint(app.Find("Cancel button")));
        app.Frame();
        // The message joins its parts without a separator, so the typed channel runs straight into
        // "Notification ID". The notification's id was not edited and keeps the value the scene
        // gave it.
        Assert.Equal("Cancel : Channel 7Notification ID  : Notification 1", screen.ResponseText!.Text);
    }

    /// <summary>
    /// The extension is matched whatever its case, so ".JPG" and ".Jpeg" both give RGB24. The rest,
    /// the near miss ".jpe" and a name without an extension among them, falls to RGBA32.
    /// </summary>
    [Theory]
    [InlineData("a.JPG", TextureFormat.RGB24)]
    [InlineData("b.Jpeg", TextureFormat.RGB24)]
    [InlineData("c.png", TextureFormat.RGBA32)]
    [InlineData("d.jpe", TextureFormat.RGBA32)]
    [InlineData("noextension", TextureFormat.RGBA32)]
    public void The_icon_loader_picks_the_format_by_the_extension(string file, TextureFormat format) =>
        Assert.Equal(format, ImageDownloader.FormatFor(file));

    [Fact]
    public void A_missing_icon_keeps_the_default_picture_and_a_file_that_is_no_picture_shows_none()
    {
        using var app = TestApp.Start(() =>
        {
            new SceneObject("Loader").AddComponent<ImageDownloader>().defaultImage = NotificationPictures.Default;
            new SceneObject("Image").AddComponent<RectTransform>().SceneObject.AddComponent<RawImage>();
        });
        var loader = ImageDownloader.Instance!;
        var image = Component.FindFirst<RawImage>()!;
        loader.StartRoutine(loader.LoadImage(image, Path.Combine(app.DataFolder, "missing.png"), 512, true, true, false));
        app.Frames(3);
        // The image was built without a texture, so the default picture seen here was put there by
        // the loader.
        Assert.Same(NotificationPictures.Default, image.Texture);
        Assert.Contains(app.LogEntries, e => e.Message.StartsWith("File not found at ", StringComparison.Ordinal));
        var junk = Path.Combine(app.DataFolder, "junk.png");
        File.WriteAllText(junk, "not a picture");
        loader.StartRoutine(loader.LoadImage(image, junk, 512, true, true, false));
        // Starting the routine leaves the earlier picture up. The null one frame later therefore
        // comes from the failed load and not from the start.
        Assert.Same(NotificationPictures.Default, image.Texture);
        app.Frame();
        Assert.Null(image.Texture);
    }
}
