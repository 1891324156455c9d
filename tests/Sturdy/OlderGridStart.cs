using GalleryApp;
using Vyx.App;
using Vyx.Engine;
using Vyx.Harness;
using Vyx.Media.Library;
using Vyx.Media.Tests;

namespace Vyx.Sturdy.Tests;

/// <summary>
/// Photos an hour apart in the older gallery's all-files grid, the first scan done and every tile showing its
/// picture. The start of the grid journeys that choose tiles and delete them.
/// </summary>
public sealed class OlderGridStart : IDisposable
{
    static readonly DateTime Base = new(2025, 2, 1, 9, 0, 0, DateTimeKind.Utc);

    public MediaFolder Folder { get; } = new();
    public TestApp App { get; }
    public GalleryUIManager Shell { get; }

    /// <summary>Opens the grid on <paramref name="photos"/> photos named photo-000.jpg on, the last the newest.</summary>
    public OlderGridStart(int photos)
    {
        for (var i = 0; i < photos; i++) Folder.Touch(Folder.Picture($"photo-{i:000}.jpg", 32 + i, 32), Base.AddHours(i));
        App = TestApp.Start(OlderGalleryScene.Name, new AppSettings { Folders = [Folder.Root] });
        try
        {
            Assert.True(App.Run.Require<MediaLibrary>().WaitIdle(TimeSpan.FromSeconds(60)), "the first scan did not finish");
            Shell = GalleryUIManager.Existing!;
            App.UntilDone(() => Tiles().Count(t => t.data is not null && t.thumbnail?.Texture is Texture2D { Width: > 2 }) == photos, 60, $"{photos} pictures");
            App.Step(1);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        App?.Dispose();
        Folder.Dispose();
    }

    MediaUI[] Tiles() => Shell.GetAllFileWindowRef()!.GetComponentsInChildren<MediaUI>();

    /// <summary>The grid's shown tile at <paramref name="index"/>, the newest first.</summary>
    public MediaUI Tile(int index) => Tiles().Single(t => t.SceneObject.ActiveInHierarchy && t.data is not null && t.indexInList == index);

    /// <summary>Chooses the tile at <paramref name="index"/> with a long press, which starts choosing.</summary>
    public void Hold(int index)
    {
        var at = App.ScreenPoint(Tile(index).SceneObject);
        App.Drag(at, at, button: 1, steps: 1, holdSeconds: 1.5);
        App.Frames(3);
        Assert.True(Tile(index).isSelected, $"the long press did not choose tile {index}");
    }

    /// <summary>Presses the header's delete and then Yes on its question.</summary>
    public void DeleteChosen()
    {
        App.Click(App.ScreenPoint(Shell.GetUIHeader_TabsRef()!.deleteButton!.SceneObject));
        App.Step(0.5);
        App.Click(App.ScreenPoint(Shell.deletePopUpRef!.GetComponent<DeletePopUp>()!.yesButton!.SceneObject));
    }
}
