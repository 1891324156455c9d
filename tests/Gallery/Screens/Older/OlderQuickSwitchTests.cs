/*
 * Checks that when two choices follow each other at once, the older gallery settles on the later
 * one. Each test stores four pictures in one folder, waits for them under All files, then uses
 * FolderList to reach a settled folder list. From there it makes two choices with no Step between
 * them, steps one second, and compares the shell's currentWindow with the windows that Showing
 * finds active. One more choice then proves that navigation still works.
 */
using GalleryApp;

namespace Vyx.Gallery.Tests;

/// <summary>
/// The older gallery's windows show a moment after they are chosen; a window chosen again within that moment is
/// the one that shows, alone, and the tabs and Back go on working from it.
/// </summary>
public sealed class OlderQuickSwitchTests : OlderJourneyTests
{
    static GalleryUIManager Shell => OlderJourney.Shell;

    /// <summary>
    /// Null until an active tile carries that folder name, which lets FolderList poll it; the tests
    /// use the result only after FolderList has returned.
    /// </summary>
    static GalleryFolderUI? Folder(string name) =>
        Shell.GetCollectionsWindowRef()!.GetComponentsInChildren<GalleryFolderUI>().FirstOrDefault(f => f.SceneObject.ActiveInHierarchy && f.data?.bucketName == name);

    /// <summary>Which of the three windows show, and the back button.</summary>
    static (bool AllFiles, bool Folders, bool FolderMedia, bool Back) Showing() =>
        (Shell.allFilesTabRef!.ActiveInHierarchy, Shell.collectionTabRef!.ActiveInHierarchy, Shell.MediaFromCollectionTabRef!.ActiveInHierarchy,
            Shell.backButtonRef!.SceneObject.ActiveInHierarchy);

    void FolderList()
    {
        gallery.App.Click("Folders");
        gallery.App.UntilDone(() => Folder("trips") is not null && !Shell.loadingScreen!.ActiveSelf, 30, "the folder list");
        gallery.App.Step(0.5);
    }

    [Fact]
    public void Folders_tapped_right_after_All_files_shows_the_folders_alone_and_All_files_then_leads_home()
    {
        gallery.Pictures(4, "trips", size: 32);
        var app = gallery.Start();
        gallery.UntilShown(OlderJourney.AllFiles, 4);
        FolderList();

        // No Step separates the two clicks, so the second comes while the first window is still
        // due to show.
        app.Click("All files");
        app.Click("Folders");
        app.Step(1);
        Assert.Equal(GalleryUIManager.WindowsEnum.Collection, Shell.currentWindow);
        Assert.Equal((false, true, false, false), Showing());

        app.Click("All files");
        app.Step(1);
        Assert.Equal(GalleryUIManager.WindowsEnum.AllFiles, Shell.currentWindow);
        Assert.Equal((true, false, false, false), Showing());
        gallery.UntilShown(OlderJourney.AllFiles, 4);
    }

    [Fact]
    public void Back_right_after_a_folder_is_chosen_leaves_the_folder_list_alone_and_the_folder_opens_again()
    {
        gallery.Pictures(4, "trips", size: 32);
        var app = gallery.Start();
        gallery.UntilShown(OlderJourney.AllFiles, 4);
        FolderList();

        // Back follows the click with no Step, before the folder's media has had its moment to
        // appear.
        app.Click(app.ScreenPoint(Folder("trips")!.SceneObject));
        app.Back();
        app.Step(1);
        Assert.Equal(GalleryUIManager.WindowsEnum.Collection, Shell.currentWindow);
        Assert.Equal((false, true, false, false), Showing());

        gallery.Press(Folder("trips")!.SceneObject);
        app.Step(0.5);
        gallery.UntilShown(OlderJourney.FolderMedia, 4);
        Assert.Equal((false, false, true, true), Showing());
    }
}
