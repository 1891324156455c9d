using GalleryApp;
using Vyx.App;
using Vyx.Engine;
using Vyx.Harness;
using Vyx.Media.Library;
using Vyx.Media.Tests;

namespace Vyx.Sturdy.Tests;

/// <summary>The older all-files delete takes the tiles chosen when Yes was pressed, whatever is chosen in the 0.2 s
/// before its request leaves.</summary>
public sealed class OlderDeleteAtYesTests
{
    static readonly DateTime Base = new(2025, 2, 1, 9, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void A_tile_chosen_after_Yes_is_not_deleted_with_the_chosen_one()
    {
        using var folder = new MediaFolder();
        for (var i = 0; i < 3; i++) folder.Touch(folder.Picture($"photo-{i:000}.jpg", 32 + i, 32), Base.AddHours(i));
        using var app = TestApp.Start(OlderGalleryScene.Name, new AppSettings { Folders = [folder.Root] });
        Assert.True(app.Run.Require<MediaLibrary>().WaitIdle(TimeSpan.FromSeconds(60)), "the first scan did not finish");
        var shell = GalleryUIManager.Existing!;
        var window = shell.GetAllFileWindowRef()!;
        MediaUI Tile(int index) => window.GetComponentsInChildren<MediaUI>().Single(t => t.SceneObject.ActiveInHierarchy && t.data is not null && t.indexInList == index);
        app.UntilDone(() => window.GetComponentsInChildren<MediaUI>().Count(t => t.data is not null && t.thumbnail?.Texture is Texture2D { Width: > 2 }) == 3, 60, "three pictures");
        app.Step(1);
        var at = app.ScreenPoint(Tile(0).SceneObject);
        app.Drag(at, at, button: 1, steps: 1, holdSeconds: 1.5);
        app.Frames(3);
        Assert.True(Tile(0).isSelected);
        app.Click(app.ScreenPoint(shell.GetUIHeader_TabsRef()!.deleteButton!.SceneObject));
        app.Step(0.5);

        // Yes, then Back, which lifts the loading screen, and a tap that checks the next tile, all within 0.2 s.
        app.Click(app.ScreenPoint(shell.deletePopUpRef!.GetComponent<GalleryApp.DeletePopUp>()!.yesButton!.SceneObject));
        app.Back();
        app.Click(app.ScreenPoint(Tile(1).SceneObject));
        app.UntilDone(() => !File.Exists(folder["photo-002.jpg"]), 30, "the chosen file to go");
        app.UntilDone(() => !shell.loadingScreen!.ActiveSelf, 30, "the delete to end");
        app.Step(1);

        Assert.True(File.Exists(folder["photo-001.jpg"]), "photo-001.jpg, chosen after Yes, went too");
        Assert.True(File.Exists(folder["photo-000.jpg"]));
    }
}
