using Vyx.App;
using Vyx.Engine;
using Vyx.Harness;
using Vyx.Media.Library;
using Vyx.Media.Tests;

namespace Vyx.Gallery.Tests;

/// <summary>The gallery scene over a folder of real media, with the steps its journeys share.</summary>
public sealed class GalleryJourney : IDisposable
{
    public static readonly DateTime Base = new(2025, 6, 1, 9, 0, 0, DateTimeKind.Utc);

    public readonly MediaFolder Folder = new();

    TestApp? app;

    public TestApp App => app ?? throw new InvalidOperationException("not started");

    /// <summary>Pictures "photo-00.jpg" (oldest) to "photo-NN.jpg" in <paramref name="folder"/>, a day apart.</summary>
    public void Pictures(int count, string folder = "", int firstDay = 0)
    {
        for (var i = 0; i < count; i++)
        {
            var p = Folder.Picture(Path.Combine(folder, $"photo-{firstDay + i:00}.jpg"), 96, 64 + i % 7 * 4);
            Folder.Touch(p, Base.AddDays(firstDay + i));
        }
    }

    /// <summary>A large library made quickly: <paramref name="count"/> copies of twelve small pictures, "album-NNN/photo-NNNNN.jpg"
    /// in albums of 100, seven minutes apart (photo-00000 oldest).</summary>
    public void ManyPictures(int count)
    {
        var sources = Enumerable.Range(0, 12).Select(i => Folder.Picture($".sources/s{i}.jpg", 96, 72, colour: [20 * i, 200 - 12 * i, 90 + 10 * i])).ToArray();
        for (var i = 0; i < count; i++)
        {
            var path = Folder[$"album-{i / 100:000}/photo-{i:00000}.jpg"];
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.Copy(sources[i % sources.Length], path);
            Folder.Touch(path, Base.AddMinutes(7 * i));
        }
    }

    /// <summary>Starts the gallery over the folder; by default once the library's first scan has finished.</summary>
    public TestApp Start(bool scanned = true)
    {
        app = TestApp.Start(GalleryScene.Name, new AppSettings { Folders = [Folder.Root] });
        if (scanned) Assert.True(app.Run.Require<MediaLibrary>().WaitIdle(TimeSpan.FromSeconds(30)), "the first scan did not finish");
        return app;
    }

    public static GalleryMediator Shell => GalleryMediator.Existing!;

    /// <summary><paramref name="pictures"/> pictures, the gallery started and its first <paramref name="shown"/> tiles shown.</summary>
    public (TestApp App, MediaManager All) StartShown(int pictures, int shown)
    {
        Pictures(pictures);
        var started = Start();
        var all = Shell.allFiles!;
        UntilShown(all, shown);
        return (started, all);
    }

    /// <summary>The placed tiles of the window now shown, by position.</summary>
    public static IEnumerable<Custom_Cell> Tiles(MediaManager window) =>
        window.gridView!.gridView!.Cells.OfType<Custom_Cell>().Where(c => c.Index >= 0 && c.SceneObject.ActiveSelf).OrderBy(c => c.Index);

    public static Custom_Cell Tile(MediaManager window, int index) => Tiles(window).Single(c => c.Index == index);

    public void UntilShown(MediaManager window, int tiles)
    {
        try
        {
            App.UntilDone(() => Tiles(window).Count(c => c.IsLoaded) >= tiles, 60, $"{tiles} tiles shown");
        }
        catch (Exception e)
        {
            var state = string.Join("; ", Tiles(window).Select(c => $"{c.Index}:{c.uniqueID}/{c.lastLoadRequestSent} loaded={c.IsLoaded}"));
            throw new InvalidOperationException(e.Message + " | " + state + " | queue " + ImageLoadService.Instance.queuedImageLoadRequests.Count + " busy " + ImageLoadService.isLoadingSomething
                + " received " + GalleryFetchService.Instance.ReceivedMediaCount + " items " + window.gridView!.gridView!.ItemCount);
        }
    }

    public void Press(SceneObject thing)
    {
        App.Click(App.ScreenPoint(thing));
        App.Frames(3);
    }

    public void Dispose()
    {
        app?.Dispose();
        Folder.Dispose();
    }
}

/// <summary>A journey class over the gallery scene: one <see cref="GalleryJourney"/> a test, disposed after it.</summary>
public abstract class GalleryJourneyTests : IDisposable
{
    protected readonly GalleryJourney gallery = new();

    public void Dispose()
    {
        gallery.Dispose();
        GC.SuppressFinalize(this);
    }
}
