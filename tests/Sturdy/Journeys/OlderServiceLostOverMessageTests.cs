using GalleryApp;
using Vyx.Engine;
using Vyx.Harness;
using VYXSDK;

namespace Vyx.Sturdy.Tests;

/// <summary>
/// The older gallery's "Some files stayed" message and the killed service's "Service Not Responding" card up together,
/// whichever came first. The card is drawn and hit in front of the message, so the message's button answers only once
/// the card's Okay has closed it.
/// </summary>
public sealed class OlderServiceLostOverMessageTests : IDisposable
{
    OlderGridStart? start;
    TestApp? app;

    public void Dispose() => start?.Dispose();

    static VYXSDKDialogue Message => VYXSDKDialogueManager.Instance!.dialogue!;

    static AbstractCardData[] Cards() => Component.FindAll<AbstractCardData>();

    static SceneObject? Focused => VYXPointerManager.Instance!.GetFocusedObject();

    /// <summary>
    /// Two of four photos chosen and deleted, one of them gone behind the gallery's back, with the service killed while
    /// the message is up or while the delete is on its way; then the service comes back. A monkey keeps the ledger.
    /// </summary>
    Monkey BothUp(bool killedWhileDeleting)
    {
        start = new OlderGridStart(4);
        var (app, folder) = (this.app = start.App, start.Folder);
        start.Hold(0);
        app.Click(app.ScreenPoint(start.Tile(1).SceneObject));
        app.Frames(3);
        File.Delete(folder["photo-002.jpg"]);
        var monkey = new Monkey(app, OlderGalleryScene.Name, 1, folder, new Ledger(folder.Root));
        start.DeleteChosen();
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
        Assert.True(File.Exists(start!.Folder["photo-001.jpg"]) && File.Exists(start.Folder["photo-000.jpg"]));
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
