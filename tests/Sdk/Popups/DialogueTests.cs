/*
 * Drives the dialogue manager through its Show forms and reads the result from the single panel it
 * reuses. Start launches a full scene and hands back the run, the manager and the panel. A form
 * stays up until Hide is called, and a Show made meanwhile is dropped, so the tests call Hide
 * between forms.
 */
using Vyx.Engine;
using VYXSDK;
using DeviceType = VYXSDK.VYXSDKDialogueManager.DialogueDeviceType;

namespace Vyx.Sdk.Tests.Popups;

/// <summary>The SDK dialogue's forms, in a scene with the SDK's rig and popups.</summary>
public sealed class DialogueTests
{
    /// <summary>
    /// The run comes back open and the caller must dispose it, which each test does with a using
    /// declaration straight after the call.
    /// </summary>
    static (SdkRun Run, VYXSDKDialogueManager Manager, VYXSDKDialogue Panel) Start()
    {
        var run = new SdkRun();
        run.Launch();
        var manager = VYXSDKDialogueManager.Instance!;
        return (run, manager, manager.dialogue!);
    }

    /// <summary>The last count and the label come in one frame (the label at its end), so a frame shows the label.</summary>
    [Theory]
    [InlineData(2, new[] { "2", "1", "Done" }, 2)]
    [InlineData(0, new[] { "0", "Done" }, 1)]
    public void The_countdown_counts_down_each_second_then_shows_its_label_and_runs_its_action(int delay, string[] captions, int seconds)
    {
        var (run, manager, panel) = Start();
        using var _ = run;
        var ran = 0;
        manager.Show("Signed in", "Closing", delay, "Done", () => ran++);
        var seen = new List<string>();
        // At 60 frames a second, a delay of 2 runs 150 frames: two seconds of counting and half a
        // second more, in which a repeated action would show up.
        for (var i = 0; i < 60 * seconds + 30; i++)
        {
            var text = panel.YesButton!.text!.Text;
            // Keeps a caption only when it changes, so a delay of 2 leaves "2", "1", "Done". A
            // delay of 0 still shows "0" for a second.
            if (seen.Count == 0 || seen[^1] != text) seen.Add(text);
            Assert.True(ran == 0 || i >= 60 * seconds, "the action ran early");
            run.Frame();
        }
        Assert.Equal(captions, seen);
        Assert.Equal(1, ran);
        // Running the action does not close the dialogue.
        Assert.True(manager.isDialogueShowing());
    }

    [Fact]
    public void A_form_is_dropped_while_shown_and_each_shown_form_runs_only_its_own_actions()
    {
        var (run, manager, panel) = Start();
        using var _ = run;
        var heard = new List<string>();
        manager.Show("Exit", "Sure?", "Yes", "No", () => heard.Add("quit"), () => heard.Add("stay"));
        manager.Show("Other", "Dropped", "Okay", () => heard.Add("dropped"));
        // The product name is added to the title "Exit", and finding it here also shows that the
        // second form did not replace the first.
        Assert.Equal("Exit " + Application.ProductName, panel.Header!.Text);
        panel.YesButton!.OnSelectClicked(null!);
        // Pressing a button leaves the form up, so without this call the next Show would be
        // dropped too.
        manager.Hide();
        Assert.False(manager.isDialogueShowing());

        manager.Show("Update", "Needed", "Update!", () => heard.Add("update"));
        Assert.True(manager.isDialogueShowing());
        Assert.False(panel.NoButton!.SceneObject.ActiveSelf);
        // Two presses add "update" twice and "quit" no more, so the earlier form's action is gone
        // from the shared button.
        panel.YesButton.OnSelectClicked(null!);
        panel.YesButton.OnSelectClicked(null!);
        Assert.Equal(["quit", "update", "update"], heard);
    }

    [Fact]
    public void The_icon_and_header_rows_come_back_for_a_request_that_has_them()
    {
        var (run, manager, panel) = Start();
        using var _ = run;
        // The rows around the icon and the header are what gets hidden, so the tests watch the
        // parents and not the image or the text.
        var iconRow = panel.HeaderIcon!.Transform.Parent!.SceneObject;
        var headerRow = panel.Header!.Transform.Parent!.SceneObject;

        // An empty title, the type None and an empty button text each switch off their own row.
        manager.Show("", "No title, no icon", DeviceType.None, null, "");
        Assert.False(iconRow.ActiveSelf);
        Assert.False(headerRow.ActiveSelf);
        Assert.False(panel.ButtonRow!.ActiveSelf);
        manager.Hide();

        // Uses the same panel just after its rows were hidden, so each row has to be switched on
        // again.
        manager.Show("Update Required", "Your OS is out of date.", DeviceType.OS, null, "");
        Assert.True(iconRow.ActiveSelf);
        Assert.True(headerRow.ActiveSelf);
        Assert.Same(panel.OSIcon, panel.HeaderIcon.Sprite);
        Assert.Equal(panel.IconTint, panel.HeaderIcon.Color);
        manager.Hide();

        // The type Other takes the red warning sprite and its own tint, which replaces the one set
        // by the form before.
        manager.Show("Careful", "Something failed.", DeviceType.Other, null, "Okay");
        Assert.Same(panel.redWarning, panel.HeaderIcon.Sprite);
        Assert.Equal(panel.WarningTint, panel.HeaderIcon.Color);
        Assert.True(panel.ButtonRow.ActiveSelf);
        manager.Hide();

        // The one-button form shows no icon, and no empty row for one.
        manager.Show("Updated", "All done.", "Okay", null);
        Assert.False(iconRow.ActiveSelf);
    }

    [Fact]
    public void Without_a_head_the_manager_says_so_and_its_forms_do_nothing()
    {
        using var run = new SdkRun();
        // The scene has the SDK root but no rig, so there is no head for the dialogue to use.
        run.Scene(() =>
        {
            SdkRoot.AddRootToScene();
            new SceneObject("dialogue").AddComponent<VYXSDKDialogueManager>().dialogueTemplate = VYXSDKDialogueTemplate.Template;
        });
        run.Frame();
        Assert.Contains("VYXSDKDialogueManager head is null", run.Lines(LogLevel.Error));
        var manager = VYXSDKDialogueManager.Instance!;
        // With the head missing, showing and hiding must both pass without an exception and leave
        // nothing open.
        manager.Show("Exit", "Sure?", "Yes", "No", null, null);
        manager.Hide();
        Assert.False(manager.isDialogueShowing());
    }
}
