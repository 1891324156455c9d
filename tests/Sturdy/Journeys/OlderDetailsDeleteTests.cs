using GalleryApp;
using Vyx.App;
using Vyx.Engine;
using Vyx.Harness;
using Vyx.Media.Library;
using Vyx.Media.Tests;
using VYXSDK;

namespace Vyx.Sturdy.Tests;

/// <summary>The older gallery's details card deletes its file only after the user says Yes, and either answer closes the question.</summary>
public sealed class OlderDetailsDeleteTests
{
    [Fact]
    public void The_details_delete_asks_first_and_moves_only_that_file_on_yes()
    {
        using var folder = new MediaFolder();
        for (var i = 0; i < 4; i++) folder.Touch(folder.Picture($"photo-{i}.jpg", 32, 32), new DateTime(2025, 1, 1 + i, 0, 0, 0, DateTimeKind.Utc));
        using var app = TestApp.Start(OlderGalleryScene.Name, new AppSettings { Folders = [folder.Root] });
        Assert.True(app.Run.Require<MediaLibrary>().WaitIdle(TimeSpan.FromSeconds(60)), "the first scan did not finish");
        var window = GalleryUIManager.Existing!.GetAllFileWindowRef()!;
        MediaUI Tile(int i) => window.GetComponentsInChildren<MediaUI>().Single(t => t.data is not null && t.indexInList == i);
        app.UntilDone(() => window.GetComponentsInChildren<MediaUI>().Count(t => t.data is not null && t.thumbnail!.Texture is Texture2D { Width: > 2 }) == 4, 60, "four pictures");

        // A long press selects the newest; the details card opens on it.
        var at = app.ScreenPoint(Tile(0).SceneObject);
        app.Drag(at, at, button: 1, steps: 1, holdSeconds: 1.5);
        app.Frames(3);
        app.Click("Details button");
        app.Step(0.5);
        var details = Component.FindAll<MediaDetailsWindow>().Single();
        Assert.Equal("photo-3.jpg", details.mediaDataRef!.name);

        app.Click("Delete");
        app.Step(1);
        Assert.True(VYXSDKDialogueManager.Instance!.isDialogueShowing());
        Assert.True(File.Exists(folder["photo-3.jpg"]));
        app.Click("No");
        app.Step(1);
        Assert.True(File.Exists(folder["photo-3.jpg"]));
        Assert.False(VYXSDKDialogueManager.Instance.isDialogueShowing(), "No left the question up");

        app.Click("Delete");
        app.Step(1);
        app.Click("Yes");
        app.UntilDone(() => !File.Exists(folder["photo-3.jpg"]), 30, "the file to go");
        Assert.False(VYXSDKDialogueManager.Instance.isDialogueShowing(), "Yes left the question up");
        Assert.Equal(3, Directory.GetFiles(folder.Root).Length);
    }
}
