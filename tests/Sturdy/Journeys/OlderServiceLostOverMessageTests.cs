using GalleryApp;
using Vyx.App;
using Vyx.Engine;
using Vyx.Harness;
using Vyx.Media.Library;
using Vyx.Media.Tests;
using VYXSDK;

namespace Vyx.Sturdy.Tests;

/// <summary>
/// The older gallery's "Some files stayed" message and the killed service's "Service Not Responding" card up together,
/// whichever came first. The card is drawn and hit in front of the message, so the message's button answers only once
/// the card's Okay has closed it.
/// </summary>
public sealed class OlderServiceLostOverMessageTests : IDisposable
{
    static readonly DateTime Base = new(2025, 2, 1, 9, 0, 0, DateTimeKind.Utc);

    readonly MediaFolder folder = new();
    TestApp? app;

    public void Dispose()
    {
        app?.Dispose();
        folder.Dispose();
    }

    static VYXSDKDialogue Message => VYXSDKDialogueManager.Instance!.dialogue!;

    static AbstractCardData[] Cards() => Component.FindAll<AbstractCardData>();

    static SceneObject? Focused => VYXPointerManager.Instance!.GetFocusedObject();

    /// <summary>
    /// Two of four photos chosen and deleted, one of them gone behind the gallery's back, with the service killed while
    /// the message is up or while the delete is on its way; then the service comes back. A monkey keeps the ledger.
    /// </summary>
    Monkey BothUp(bool killedWhileDeleting)
    {
        for (var i = 0; i < 4; i++) folder.Touch(folder.Picture($"photo-{i:000}.jpg", 32 + i, 32), Base.AddHours(i));
        var app = this.app = TestApp.Start(OlderGalleryScene.Name, new AppSettings { Folders = [folder.Root] });
        Assert.True(app.Run.Require<MediaLibrary>().WaitIdle(TimeSpan.FromSeconds(60)), "the first scan did not finish");
        var shell = GalleryUIManager.Existing!;
        var window = shell.GetAllFileWindowRef()!;
        MediaUI Tile(int index) => window.GetComponentsInChildren<MediaUI>().Single(t => t.SceneObject.ActiveInHierarchy && t.data is not null && t.indexInList == index);
        app.UntilDone(() => window.GetComponentsInChildren<MediaUI>().Count(t => t.data is not null && t.thumbnail?.Texture is Texture2D { Width: > 2 }) == 4, 60, "four pictures");
        app.Step(1);
        var at = app.ScreenPoint(Tile(0).SceneObject);
        app.Drag(at, at, button: 1, steps: 1, holdSeconds: 1.5);
        app.Frames(3);
        app.Click(app.ScreenPoint(Tile(1).SceneObject));
        app.Frames(3);
        File.Delete(folder["photo-002.jpg"]);
        var monkey = new Monkey(app, OlderGalleryScene.Name, 1, folder, new Ledger(folder.Root));
        app.Click(app.ScreenPoint(shell.GetUIHeader_TabsRef()!.deleteButton!.SceneObject));
        app.Step(0.5);
        app.Click(app.ScreenPoint(shell.deletePopUpRef!.GetComponent<GalleryApp.DeletePopUp>()!.yesButton!.SceneObject));
        if (killedWhileDeleting)
        {
            // The delete's request waits on the service thread behind the kill, so the card comes before the message.
            app.ServicesHeld = true;
            app.Step(0.5);
            KillOrRestart();
            app.ServicesHeld = false;
            app.Frames(3);
            Assert.Contains(Cards(), c => c.headerText?.Text == "Service Not Responding");
        }
        app.UntilDone(() => !File.Exists(folder["photo-003.jpg"]), 30, "the other file to go");
        app.UntilDone(() => Message.IsShowing, 30, "the message");
        Assert.Equal("Some files stayed", Message.Header!.Text);
        if (!killedWhileDeleting) KillOrRestart();
        KillOrRestart();
        app.Step(1);
        Assert.Equal(["Service Not Responding"], Cards().Select(c => c.headerText?.Text));
        Assert.True(Message.IsShowing, "the card closed the message");
        return monkey;
    }

    void KillOrRestart()
    {
        app!.Press(Key.F1);
        app.Frames(10);
    }

    /// <summary>Moves onto <paramref name="button"/> until the pointer reaches it, and taps it.</summary>
    void Press(SceneObject button)
    {
        app!.MouseMove(app.ScreenPoint(button));
        for (var f = 0; f < 4 && Focused != button; f++) app.Frame();
        Assert.Same(button, Focused);
        app.Click(app.MousePosition);
        app.Step(1.5);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_card_answers_first_and_then_the_message_still_answers(bool killedWhileDeleting)
    {
        BothUp(killedWhileDeleting);

        Press(Cards().Single().primaryButton!.SceneObject);
        Assert.Empty(Cards());
        Assert.True(Message.IsShowing, "the card's Okay closed the message");
        Assert.Equal("OK", Message.YesButton!.Caption!.Text);

        Press(Message.YesButton.SceneObject);
        Assert.False(Message.IsShowing);
        Assert.True(File.Exists(folder["photo-001.jpg"]) && File.Exists(folder["photo-000.jpg"]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_monkey_settles_both_answering_the_one_in_front_first(bool killedWhileDeleting)
    {
        var monkey = BothUp(killedWhileDeleting);

        monkey.Settle();

        Assert.Empty(Cards());
        Assert.False(Message.IsShowing);
    }
}
