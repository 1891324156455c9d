using Vyx.App;
using Vyx.Harness;
using Vyx.Media.Library;
using Vyx.Media.Tests;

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
