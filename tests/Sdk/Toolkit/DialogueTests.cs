/*
 * Shows the yes/no and error dialogues, answers them and checks their events, texts and hiding.
 * Show activates a dialogue, and a frame has to run before its layout is measured or the pointer
 * is aimed at a button. Answers come from a real click or from calling a button's handler
 * directly, and both must hide the dialogue. The layout test compares edges through Y, which
 * converts them to the panel's own pixels.
 */
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests.Toolkit;

/// <summary>The yes/no and error dialogues, answered through the head's pointer.</summary>
public sealed class DialogueTests
{
    [Fact]
    public void A_yes_no_dialogue_answers_and_hides_twice_running()
    {
        VYXUIPrimaryDialogueBox d = null!;
        using var t = new ToolkitRun(k => d = VYXDialogueTemplate.YesNo(k.Page, ""));
        Assert.False(d.SceneObject.ActiveSelf);
        var answers = new List<string>();
        d.OnYes.AddListener(() => answers.Add("yes"));
        d.onNo.AddListener(() => answers.Add("no"));
        for (var round = 1; round <= 2; round++)
        {
            d.Show("Delete this photo?");
            t.Frames();
            // Aiming needs the button in its final place, so it comes after Show and a frame; the
            // half second then lets the focus arrive.
            t.Aim(d.yesButton!);
            t.Seconds(0.5f);
            Assert.Equal("Yes button", t.Focused?.Name);
            Assert.Equal("Delete this photo?", d.messageText!.Text);
            t.Click();
            t.Frames();
            Assert.False(d.SceneObject.ActiveSelf);
            // The list grows over both rounds, so it must hold exactly one "yes" per round; a
            // listener called twice would show at once.
            Assert.Equal(Enumerable.Repeat("yes", round), answers);
        }
        // The no answer, made from code while the pointer rests elsewhere.
        d.Show("Keep it?");
        t.Frames();
        // No frame runs before the checks, so the answer and the hiding must both happen within
        // the handler.
        d.noButton!.OnSelectClicked(null!);
        Assert.Equal(["yes", "yes", "no"], answers);
        Assert.False(d.SceneObject.ActiveSelf);
    }

    /// <summary>The panel is as tall as its message: one line leaves no empty band above the buttons, more lines push
    /// them down, and they stay on the panel.</summary>
    [Fact]
    public void A_dialogue_panel_takes_the_height_its_message_needs()
    {
        VYXUIPrimaryDialogueBox d = null!;
        using var t = new ToolkitRun(k => d = VYXDialogueTemplate.YesNo(k.Page, ""));
        var panel = d.Transform.Find("Panel")!.GetComponent<RectTransform>()!;
        // Shows the message, lets one frame lay it out, checks the spacing and returns the panel's
        // height. The dialogue stays open between the two calls, so the second must resize a panel
        // already on show.
        float Height(string message)
        {
            d.Show(message);
            t.Frames();
            var text = d.messageText!;
            var yes = d.yesButton!.GetComponent<RectTransform>()!;
            // Heights grow upwards, so the message's bottom edge minus the button's top edge is
            // the gap between them: three theme steps, give or take a pixel.
            Assert.InRange(Y(panel, text.RectTransform, 0) - Y(panel, yes, 1), 3 * VYXToolkitTheme.Step - 1, 3 * VYXToolkitTheme.Step + 1);
            Assert.True(Y(panel, yes, 0) > Y(panel, panel, 0), "the buttons stay on the panel");
            Assert.True(text.PreferredHeight <= text.RectTransform.Rect.Height + 0.5f, "the message has room for its lines");
            return panel.Rect.Height;
        }
        var one = Height("Delete this photo?");
        var three = Height("Delete this photo? It leaves every album it is in, and the copies on the phone are deleted with it the next time it connects.");
        // The first part shows that a one-line panel shrinks below the template's height, the
        // second that the long message adds more than the size of the body text.
        Assert.True(one < VYXDialogueTemplate.Height && three > one + VYXToolkitTheme.BodySize, $"{one} then {three}");
    }

    /// <summary>The height of <paramref name="r"/>'s bottom (0) or top (1) edge in the panel's own pixels.</summary>
    static float Y(RectTransform panel, RectTransform r, float v) => panel.Transform.InverseTransformPoint(ToolkitRun.Centre(r, 0.5f, v)).Y;

    [Fact]
    public void An_error_dialogue_shows_its_title_and_message_and_closes_on_each_click()
    {
        VYXUIPrimaryDialogueBoxError d = null!;
        // Built with empty texts, so the title and message checked below can only have come from
        // Show.
        using var t = new ToolkitRun(k => d = VYXDialogueTemplate.Error(k.Page, "", ""));
        var closes = 0;
        d.OnClose.AddListener(() => closes++);
        for (var i = 0; i < 2; i++)
        {
            d.Show("No connection", "The photo could not be shared.");
            t.Seconds(0.3f);
            Assert.Equal(("No connection", "The photo could not be shared."), (d.titleText!.Text, d.messageText!.Text));
            // Hiding happens within the handler, and the total of 2 after two rounds means that
            // each click reports exactly one close.
            d.closeButton!.OnSelectClicked(null!);
            Assert.False(d.SceneObject.ActiveSelf);
        }
        Assert.Equal(2, closes);
    }
}
