using Vyx.App;
using Vyx.Harness;
using Vyx.Media.Library;
using Vyx.Media.Tests;
using Vyx.Tests.Support.Threading;

namespace Vyx.Sturdy.Tests;

/// <summary>The older gallery's type tabs, pressed while its rows are still being laid out one a frame.</summary>
public sealed class OlderTabsWhileFillingTests
{
    [Fact]
    public void The_videos_tab_pressed_while_the_rows_fill_shows_the_videos()
    {
        using var folder = new MediaFolder();
        MonkeyLibrary.Fill(folder, pictures: 30, clips: 2);
        using var app = TestApp.Start(GalleryApp.OlderGalleryScene.Name, new AppSettings { Folders = [folder.Root] });
        Assert.True(app.Run.Require<MediaLibrary>().WaitIdle(TimeSpan.FromSeconds(60)), "the first scan did not finish");
        app.Until(() => GalleryApp.GalleryUIManager.Existing?.GetAllFileWindowRef() is { SceneObject.ActiveInHierarchy: true }, 10, "the all-files window");

        app.Click("Videos tab");
        // The videos come from the library's worker, which needs real time.
        static List<GalleryApp.MediaUI> Tiles() =>
            GalleryApp.GalleryUIManager.Existing!.GetAllFileWindowRef()!.GetComponentsInChildren<GalleryApp.MediaUI>().Where(t => t.data is not null).ToList();
        string[] videos = ["clip-0.mp4", "clip-1.mp4"];
        try
        {
            app.UntilDone(() => Tiles().Select(t => t.data!.name).Order().SequenceEqual(videos), 30, "the videos' tiles alone");
        }
        catch (HarnessFailure e)
        {
            var window = GalleryApp.GalleryUIManager.Existing!.GetAllFileWindowRef()!;
            var shown = Tiles().Select(t => t.data!.name).Order().ToList();
            throw new HarnessFailure($"{e.Message}; the tab is {window.currentTab}, {window.ShownMedia().Count} media to show, " +
                $"{window.totalCountOfMediaOnDevice} counted, {window.pagesOnTheirWay} pages on their way; the tiles show " +
                $"{shown.Count}: {string.Join(", ", shown.Take(8))}");
        }
        // And they stay so once the rows have filled.
        app.Step(3);
        Assert.Equal(videos, Tiles().Select(t => t.data!.name).Order());
    }
}

/// <summary>Takes every thread of the process's thread pool, so it runs alone.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WholePool
{
    public const string Name = "whole thread pool";
}

/// <summary>The older gallery's type tabs pressed before the library has answered anything: here its answers wait
/// while every thread of the pool is taken, as they do on a first start while the library reads its first media.</summary>
[Collection(WholePool.Name)]
public sealed class OlderTabsBeforeTheCountTests
{
    [Fact]
    public void The_videos_tab_pressed_before_the_library_answers_shows_the_videos()
    {
        using var folder = new MediaFolder();
        MonkeyLibrary.Fill(folder, pictures: 30, clips: 2);
        TestApp? app = null;
        using (CappedPool.TakeAll(TimeSpan.FromSeconds(60)))
        {
            app = TestApp.Start(GalleryApp.OlderGalleryScene.Name, new AppSettings { Folders = [folder.Root] });
            var window = GalleryApp.GalleryUIManager.Existing!.GetAllFileWindowRef()!;
            app.Until(() => window.SceneObject.ActiveInHierarchy, 10, "the all-files window");
            app.Click("Videos tab");
            app.Frames(2);
            Assert.True(window.totalCountOfMediaOnDevice == 0, "the library answered with the pool taken");
        }
        using (app)
        {
            static List<string> Shown() => [.. GalleryApp.GalleryUIManager.Existing!.GetAllFileWindowRef()!.GetComponentsInChildren<GalleryApp.MediaUI>()
                .Where(t => t.data is not null).Select(t => t.data!.name).Order()];
            app.UntilDone(() => Shown().SequenceEqual(["clip-0.mp4", "clip-1.mp4"]), 60, "the videos' tiles alone");
        }
    }
}

/// <summary>The older gallery's type tabs pressed when the all-files window opens again, before the library has counted
/// what came meanwhile.</summary>
public sealed class OlderTabsAfterMediaCameTests
{
    [Fact]
    public void The_videos_tab_pressed_before_the_new_count_shows_the_videos_that_came_since_the_window_was_empty()
    {
        using var folder = new MediaFolder();
        using var app = TestApp.Start(GalleryApp.OlderGalleryScene.Name, new AppSettings { Folders = [folder.Root] });
        var library = app.Run.Require<MediaLibrary>();
        Assert.True(library.WaitIdle(TimeSpan.FromSeconds(60)), "the first scan did not finish");
        var shell = GalleryApp.GalleryUIManager.Existing!;
        app.UntilDone(() => shell.noMediaFoundText!.ActiveInHierarchy, 30, "the no-media message");

        MonkeyLibrary.Fill(folder, pictures: 4, clips: 2);
        library.Rescan();
        Assert.True(library.WaitIdle(TimeSpan.FromSeconds(60)), "the rescan did not finish");
        app.Click("Folders");
        app.UntilDone(() => shell.collectionTabRef!.ActiveInHierarchy, 30, "the folder list");
        app.Step(1);

        // The library's answers wait, and so does input: the tabs are handed over as the input manager hands them.
        app.ServicesHeld = true;
        shell.ShowAllFilesTab();
        app.Step(0.5);
        var window = shell.GetAllFileWindowRef()!;
        Assert.True(window.SceneObject.ActiveInHierarchy, "the all-files window did not open");
        window.OnVideoButtonClick();
        app.Frames(2);
        app.ServicesHeld = false;

        static List<string> Shown() => [.. GalleryApp.GalleryUIManager.Existing!.GetAllFileWindowRef()!.GetComponentsInChildren<GalleryApp.MediaUI>()
            .Where(t => t.data is not null).Select(t => t.data!.name).Order()];
        app.UntilDone(() => Shown().SequenceEqual(["clip-0.mp4", "clip-1.mp4"]), 30, "the videos' tiles alone");
    }
}
