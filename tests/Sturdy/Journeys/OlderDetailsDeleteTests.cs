using GalleryApp;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sturdy.Tests;

/// <summary>The older gallery's details card deletes its file only after the user says Yes, and either answer closes the question.</summary>
public sealed class OlderDetailsDeleteTests
{
    [Fact]
    public void The_details_delete_asks_first_and_moves_only_that_file_on_yes()
    {
        using var start = new OlderGridStart(4);
        var (app, folder) = (start.App, start.Folder);

        // A long press selects the newest; the details card opens on it.
        start.Hold(0);
        app.Click("Details button");
        app.Step(0.5);
        var details = Component.FindAll<MediaDetailsWindow>().Single();
        Assert.Equal("photo-003.jpg", details.mediaDataRef!.name);

        app.Click("Delete");
        app.Step(1);
        Assert.True(VYXSDKDialogueManager.Instance!.isDialogueShowing());
        Assert.True(File.Exists(folder["photo-003.jpg"]));
        app.Click("No");
        app.Step(1);
        Assert.True(File.Exists(folder["photo-003.jpg"]));
        Assert.False(VYXSDKDialogueManager.Instance.isDialogueShowing(), "No left the question up");

        app.Click("Delete");
        app.Step(1);
        app.Click("Yes");
        app.UntilDone(() => !File.Exists(folder["photo-003.jpg"]), 30, "the file to go");
        Assert.False(VYXSDKDialogueManager.Instance.isDialogueShowing(), "Yes left the question up");
        Assert.Equal(3, Directory.GetFiles(folder.Root).Length);
    }
}
