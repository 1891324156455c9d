/*
 * Drives the older gallery to a Videos tab with no tiles, then lets OlderTour walk the screens
 * from there. The asserts read the tour's own step log, the shell's final window and tab, and the
 * ledger made before the app started.
 */
using GalleryApp;
using Vyx.App;
using Vyx.Harness;
using Vyx.Media.Library;
using Vyx.Media.Tests;

namespace Vyx.Sturdy.Tests;

/// <summary>The older gallery's tour from wherever the monkey left it, here a type tab with nothing of its kind.</summary>
public sealed class OlderTourTests
{
    [Fact]
    public void From_an_empty_Videos_tab_the_tour_visits_every_screen_and_ends_at_all_files_with_every_file_kept()
    {
        // Declared before the app, so it is disposed after it and the files outlast everything
        // that reads them.
        using var folder = new MediaFolder();
        MonkeyLibrary.Fill(folder, pictures: 12, clips: 0);
        var ledger = new Ledger(folder.Root);
        using var app = TestApp.Start(OlderGalleryScene.Name, new AppSettings { Folders = [folder.Root] });
        Assert.True(app.Run.Require<MediaLibrary>().WaitIdle(TimeSpan.FromSeconds(60)), "the first scan did not finish");
        var shell = GalleryUIManager.Existing!;
        var all = shell.GetAllFileWindowRef()!;
        app.UntilDone(() => all.IsAllFilesInitializing(), 30, "the all-files rows");
        app.Step(1);
        app.Click(app.ScreenPoint(all.typeTabs[(int)AllFilesWindow.tabType.video].SceneObject));
        // The tab and the rows can be ready while tiles of the earlier tab still show, so the wait
        // also needs the loading screen gone and no active tile holding data.
        app.UntilDone(() => all.currentTab == AllFilesWindow.tabType.video && all.IsAllFilesInitializing() && !shell.loadingScreen!.ActiveInHierarchy
            && !all.GetComponentsInChildren<MediaUI>().Any(t => t.SceneObject.ActiveInHierarchy && t.data is not null), 30, "the empty Videos tab");

        var tour = new OlderTour(app);
        tour.Visit();

        Assert.Contains("hold tile 0", tour.Steps);
        Assert.Contains(tour.Steps, s => s.StartsWith("tap folder ", StringComparison.Ordinal));
        // Both carousels' details; a press the controls hid from is pressed again, so there may be more.
        Assert.True(tour.Steps.Count(s => s == "tap Details") >= 2, string.Join(", ", tour.Steps));
        Assert.Equal(GalleryUIManager.WindowsEnum.AllFiles, shell.currentWindow);
        Assert.Equal(AllFilesWindow.tabType.all, all.currentTab);
        Assert.False(GalleryInputManager.Existing!.isSelectionModeEnabled);
        Assert.Empty(ledger.Check(app.Run.Require<MediaLibrary>().Trash.Folder));
        // Two more than the twelve pictures asked of Fill; the tour must leave the library's count
        // there.
        Assert.Equal(14, app.Run.Require<MediaLibrary>().State.Count);
    }
}
