using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests.Toolkit;

/// <summary>The yes/no and error dialogues, answered through the head's pointer.</summary>
public sealed class DialogueTests
{
    // The Yes button's centre lies 132 px right of and 72 px below the page's centre.
    static readonly float Yaw = Deg(132), Pitch = Deg(72);

    static float Deg(float pixels) => MathF.Atan(pixels * 1.42f / 1280 / 2.4f) * 180 / MathF.PI;

    [Fact]
    public void A_yes_no_dialogue_answers_and_hides_twice_running()
    {
        VYXUIPrimaryDialogueBox d = null!;
        using var t = new ToolkitRun(k => d = VYXDialogueTemplate.YesNo(k.Page, ""));
        Assert.False(d.SceneObject.ActiveSelf);
        var answers = new List<string>();
        d.OnYes.AddListener(() => answers.Add("yes"));
        d.onNo.AddListener(() => answers.Add("no"));
        t.Turn(Yaw, Pitch);
        for (var round = 1; round <= 2; round++)
        {
            d.Show("Delete this photo?");
            t.Seconds(0.5f);
            Assert.Equal("Yes button", t.Focused?.Name);
            Assert.Equal("Delete this photo?", d.messageText!.Text);
            t.Click();
            t.Frames();
            Assert.False(d.SceneObject.ActiveSelf);
            Assert.Equal(Enumerable.Repeat("yes", round), answers);
        }
        // The no answer, made from code while the pointer rests elsewhere.
        d.Show("Keep it?");
        t.Frames();
        d.noButton!.OnSelectClicked(null!);
        Assert.Equal(["yes", "yes", "no"], answers);
        Assert.False(d.SceneObject.ActiveSelf);
    }

    [Fact]
    public void An_error_dialogue_shows_its_title_and_message_and_closes_on_each_click()
    {
        VYXUIPrimaryDialogueBoxError d = null!;
        using var t = new ToolkitRun(k => d = VYXDialogueTemplate.Error(k.Page, "", ""));
        var closes = 0;
        d.OnClose.AddListener(() => closes++);
        for (var i = 0; i < 2; i++)
        {
            d.Show("No connection", "The photo could not be shared.");
            t.Seconds(0.3f);
            Assert.Equal(("No connection", "The photo could not be shared."), (d.titleText!.Text, d.messageText!.Text));
            d.closeButton!.OnSelectClicked(null!);
            Assert.False(d.SceneObject.ActiveSelf);
        }
        Assert.Equal(2, closes);
    }
}
