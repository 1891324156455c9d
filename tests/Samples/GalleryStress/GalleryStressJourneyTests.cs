/*
 * Drives the gallery-stress page, which sends a fetch request on each frame between the presses of
 * Start and Stop. The shared Start helper prepares pictures, waits for the library's scan and
 * hands back the folder and the app, both of which the test must dispose. Results are read from
 * the page's Test component, from the last request kept by the fetch service and from lines on the
 * log panel.
 */
using Vyx.App;
using Vyx.Engine;
using Vyx.Gallery;
using Vyx.Harness;
using Vyx.Media.Library;
using Vyx.Media.Tests;
using Vyx.Samples.GalleryStress;
using Xunit;

namespace Vyx.Samples.Tests.GalleryStress;

public sealed class GalleryStressJourneyTests
{
    /// <summary>
    /// Even pictures go to Trips and odd ones to Home, so two or more give two folders, one gives a
    /// single folder and zero gives none. The run is made current at the end because the tests then
    /// use static lookups.
    /// </summary>
    static (MediaFolder, TestApp) Start(int pictures)
    {
        var folder = new MediaFolder();
        for (var i = 0; i < pictures; i++) folder.Picture($"{(i % 2 == 0 ? "Trips" : "Home")}/photo-{i:D2}.jpg");
        var app = TestApp.Start(GalleryStressScene.Name, new AppSettings { Folders = [folder.Root] });
        app.UntilDone(() => app.Run.Require<MediaLibrary>().State.Count == pictures, 60, "the library's scan");
        app.Step(1);
        app.Run.MakeCurrent();
        return (folder, app);
    }

    /// <summary>The harness's error lines on the page's log panel, tagged in red.</summary>
    static int Lines(TestApp app, string text) =>
        Component.FindFirst<LogViewer>()!.logger!.Text.Split('\n').Count(l => l.EndsWith("<color=\"red\">ErrorLog </color>: " + text, StringComparison.Ordinal));

    [Fact]
    public void Start_asks_for_all_media_and_a_folder_in_turn_every_frame_until_stop()
    {
        var (folder, app) = Start(6);
        // Disposal runs in reverse order of declaration, so the app closes before its picture
        // folder is removed.
        using var _ = folder;
        using var __ = app;
        app.Click("Start");
        // Fetching begins when the folder list arrives, some time after the press, so the flag is
        // awaited before frames are counted.
        app.Until(() => Component.FindAll<Test>().Single().startRandomFetching, 5, "the folder list");
        var test = Component.FindAll<Test>().Single();
        Assert.Equal(2, test.folders.Count);
        var fetch = GalleryFetchService.Instance;
        var seen = new List<(Vyx.Gallery.Constants.LoadRequestType, long)>();
        for (var i = 0; i < 6; i++)
        {
            app.Frames(1);
            seen.Add((fetch.LastLoadRequestType, fetch.LastFetchedBucketId));
        }
        // Every second frame a folder of the list, the others all media.
        Assert.Equal(3, seen.Count(s => s.Item1 == Vyx.Gallery.Constants.LoadRequestType.allFiles && s.Item2 == GalleryFetchService.allFilesBucketId));
        Assert.All(seen.Where(s => s.Item1 == Vyx.Gallery.Constants.LoadRequestType.mediaInFolder), s => Assert.Contains(s.Item2, test.folders));
        Assert.NotEqual(seen[0].Item1, seen[1].Item1);
        app.Until(() => fetch.ReceivedMediaCount > 0, 5, "pages to be filed");

        app.Click("Stop");
        var turn = test.callingAllfiles;
        // Five is odd on purpose for the check: a value that still flipped on each frame would end
        // up different, while an even number of frames could hide it.
        app.Frames(5);
        Assert.Equal(turn, test.callingAllfiles);
        Assert.False(test.startRandomFetching);
    }

    [Fact]
    public void Each_folder_list_starts_the_fetching_once_however_often_start_was_pressed()
    {
        var (folder, app) = Start(2);
        using var _ = folder;
        using var __ = app;
        app.Click("Start");
        app.Until(() => Lines(app, "########## start of madness") == 1, 5, "the first folder list");
        app.Click("Stop");
        app.Click("Start");
        app.Until(() => Lines(app, "########## start of madness") == 2, 5, "the second folder list");
        // The extra second gives a surplus start time to show. If the second list were answered
        // twice, the panel would hold three lines instead of two.
        app.Step(1);
        Assert.Equal(2, Lines(app, "########## start of madness"));
    }

    [Fact]
    public void With_no_folders_the_folder_turn_passes_and_all_media_is_asked_for_every_second_frame()
    {
        var (folder, app) = Start(0);
        using var _ = folder;
        using var __ = app;
        app.Click("Start");
        app.Until(() => Component.FindAll<Test>().Single().startRandomFetching, 5, "the empty folder list");
        app.Frames(10);
        Assert.Empty(Component.FindAll<Test>().Single().folders);
        // The service keeps its latest request, and a folder turn with an empty list sends none,
        // so this reads allFiles whichever turn the ten frames end on.
        Assert.Equal(Vyx.Gallery.Constants.LoadRequestType.allFiles, GalleryFetchService.Instance.LastLoadRequestType);
    }

    [Fact]
    public void The_camera_starts_through_the_package_facade()
    {
        var (folder, app) = Start(1);
        using var _ = folder;
        using var __ = app;
        app.Click("Run camera");
        // The text must end its log line, so the whole package name is compared, and a count of
        // one means one start per press.
        app.Until(() => Lines(app, "starting com.corvane.camera") == 1, 5, "the camera line");
        app.Click("Run browser");
        app.Until(() => Lines(app, "starting com.android.chrome") == 1, 5, "the browser line");
    }
}
