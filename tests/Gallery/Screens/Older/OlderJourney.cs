using GalleryApp;
using Vyx.App;
using Vyx.Engine;
using Vyx.Harness;
using Vyx.Media.Library;
using Vyx.Media.Tests;

namespace Vyx.Gallery.Tests;

/// <summary>The older gallery scene over a folder of real media, with the steps its journeys share.</summary>
public sealed class OlderJourney : IDisposable
{
    public static readonly DateTime Base = new(2025, 2, 1, 9, 0, 0, DateTimeKind.Utc);

    public readonly MediaFolder Folder = new();

    TestApp? app;

    public TestApp App => app ?? throw new InvalidOperationException("not started");

    /// <summary>Pictures "photo-000.jpg" (oldest) to "photo-NNN.jpg" in <paramref name="folder"/>, an hour apart.</summary>
    public void Pictures(int count, string folder = "", int first = 0, int size = 24)
    {
        for (var i = 0; i < count; i++)
        {
            var p = Folder.Picture(Path.Combine(folder, $"photo-{first + i:000}.jpg"), size + i % 5, size);
            Folder.Touch(p, Base.AddHours(first + i));
        }
    }

    /// <summary>Starts the scene; <paramref name="deny"/> names the runtime permissions the user has refused.</summary>
    public TestApp Start(params string[] deny)
    {
        app = TestApp.Start(() =>
        {
            foreach (var p in deny) EngineRun.Current.App.DeniedPermissions.Add(p);
            OlderGalleryScene.Build();
        }, new AppSettings { Folders = [Folder.Root] });
        Assert.True(app.Run.Require<MediaLibrary>().WaitIdle(TimeSpan.FromSeconds(60)), "the first scan did not finish");
        return app;
    }

    /// <summary>Starts the scene by its name, as the program does, so that it can be loaded again.</summary>
    public TestApp StartByName()
    {
        app = TestApp.Start(OlderGalleryScene.Name, new AppSettings { Folders = [Folder.Root] });
        Assert.True(app.Run.Require<MediaLibrary>().WaitIdle(TimeSpan.FromSeconds(60)), "the first scan did not finish");
        return app;
    }

    public static GalleryUIManager Shell => GalleryUIManager.Existing!;

    public static AllFilesWindow AllFiles => Shell.GetAllFileWindowRef()!;

    public static MediaInCollectionsWindow FolderMedia => Shell.GetMediaInCollectionsWindowRef()!;

    /// <summary>The tiles of <paramref name="window"/> on screen with a record, by their index in the window's list.</summary>
    public static IEnumerable<MediaUI> Tiles(Component window) =>
        window.GetComponentsInChildren<MediaUI>().Where(t => t.SceneObject.ActiveInHierarchy && t.data is not null).OrderBy(t => t.indexInList);

    public static MediaUI Tile(Component window, int index) => Tiles(window).Single(t => t.indexInList == index);

    /// <summary>Waits until <paramref name="count"/> tiles show their own pictures.</summary>
    public void UntilShown(Component window, int count)
    {
        try
        {
            App.UntilDone(() => Tiles(window).Count(t => t.thumbnail!.Texture is Texture2D { Width: > 2 }) >= count, 60, $"{count} pictures shown");
        }
        catch (Exception e)
        {
            var tiles = string.Join(", ", Tiles(window).Select(t => $"{t.indexInList}:{t.data!.name}:{t.thumbnail!.Texture?.Width}"));
            throw new InvalidOperationException($"{e.Message} | window {Shell.currentWindow} active {window.SceneObject.ActiveInHierarchy} | tiles {tiles} | log "
                + string.Join(" / ", App.LogEntries.TakeLast(25).Select(l => l.Message)), e);
        }
    }

    /// <summary>From all files: the folder list, then the folder named <paramref name="name"/>, until <paramref name="count"/> of its pictures show.</summary>
    public void OpenFolder(string name, int count)
    {
        App.Click("Folders");
        var folders = Shell.GetCollectionsWindowRef()!;
        GalleryFolderUI? Tile() => folders.GetComponentsInChildren<GalleryFolderUI>().SingleOrDefault(f => f.SceneObject.ActiveSelf && f.data?.bucketName == name);
        App.UntilDone(() => !Shell.loadingScreen!.ActiveSelf && Tile() is not null, 30, "the folder list");
        App.Step(0.5);
        Press(Tile()!.SceneObject);
        App.Step(0.5);
        UntilShown(FolderMedia, count);
    }

    /// <summary>The header's delete button with tiles selected, then Yes on the question.</summary>
    public void DeleteSelected()
    {
        Press(Shell.GetUIHeader_TabsRef()!.deleteButton!.SceneObject);
        App.Step(0.5);
        Press(Shell.deletePopUpRef!.GetComponent<GalleryApp.DeletePopUp>()!.yesButton!.SceneObject);
    }

    public void Press(SceneObject thing)
    {
        PointerSettled();
        App.Click(App.ScreenPoint(thing));
        App.Frames(3);
    }

    /// <summary>Holds the trackpad (the right button) on <paramref name="thing"/> long enough for a long press, then lets go.</summary>
    public void LongPress(SceneObject thing)
    {
        PointerSettled();
        var at = App.ScreenPoint(thing);
        App.Drag(at, at, button: 1, steps: 1, holdSeconds: 1.5);
        App.Frames(3);
    }

    /// <summary>The pointer takes the connected controller 0.5 s after it is enabled and makes its record anew then,
    /// so a release in that frame finds nothing focused. The older gallery fills its tiles so fast that a journey's
    /// first press could otherwise fall in that frame: presses wait until it has passed.</summary>
    void PointerSettled()
    {
        var left = 0.5 + 2 * TestApp.FrameSeconds - App.Clock.Seconds;
        if (left > 0) App.Step(left);
    }

    public void Dispose()
    {
        app?.Dispose();
        Folder.Dispose();
    }
}

/// <summary>A journey class over the older gallery scene: one <see cref="OlderJourney"/> a test, disposed after it.</summary>
public abstract class OlderJourneyTests : IDisposable
{
    protected readonly OlderJourney gallery = new();

    public void Dispose()
    {
        gallery.Dispose();
        GC.SuppressFinalize(this);
    }
}
