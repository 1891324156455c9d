/*
 * Drives the older gallery from the folder list into a folder's media and on to the single-photo
 * view, and back again. Each test builds its own pictures, starts the scene, and waits on visible
 * state before pressing, because lists and thumbnails fill over several frames. The helpers look
 * up folder tiles and the current photo cell anew at each call, since scrolling, paging and
 * deleting change which record a tile shows. File names and times are chosen so that the expected
 * order can be worked out by hand.
 */
using GalleryApp;
using Vyx.Harness;

namespace Vyx.Gallery.Tests;

/// <summary>The older gallery's folders: the list, one folder's media under its title, Back, and a delete made from inside a folder.</summary>
public sealed class OlderFolderJourneyTests : OlderJourneyTests
{
    /// <summary>
    /// Single throws unless exactly one active tile carries the name, so the folder must be listed
    /// before this is called.
    /// </summary>
    static GalleryFolderUI Folder(string name) =>
        OlderJourney.Shell.GetCollectionsWindowRef()!.GetComponentsInChildren<GalleryFolderUI>().Single(f => f.SceneObject.ActiveSelf && f.data?.bucketName == name);

    /// <summary>
    /// Finds the cell whose index equals the layout's current index. Call it again after a page
    /// change or a delete, as another cell or record may then be current.
    /// </summary>
    static QuadCell Centre()
    {
        var view = GalleryFlowManager.Existing!.collectionView!;
        return view.m_cells.OfType<QuadCell>().Single(t => t.Index == view.GetLayoutReference()!.CurrentIndex);
    }

    /// <summary>
    /// Starts from the folder list, unlike the shared journey step of the same name, which first
    /// clicks "Folders".
    /// </summary>
    void OpenFolder(string name, int count)
    {
        // The wait expects exactly two active folder tiles, so a test with another number of
        // folders would time out here.
        gallery.App.UntilDone(() => OlderJourney.Shell.currentWindow == GalleryUIManager.WindowsEnum.Collection && !OlderJourney.Shell.loadingScreen!.ActiveSelf
            && OlderJourney.Shell.GetCollectionsWindowRef()!.GetComponentsInChildren<GalleryFolderUI>().Count(f => f.SceneObject.ActiveSelf) == 2, 30, "the folder list");
        gallery.Press(Folder(name).SceneObject);
        gallery.App.Step(0.5);
        gallery.UntilShown(OlderJourney.FolderMedia, count);
    }

    [Fact]
    public void A_folder_opens_under_its_title_reopens_whole_after_Back_and_opens_the_right_media_after_a_delete()
    {
        gallery.Pictures(8, "trips", size: 32);
        // Starting at 8 gives photo-008 to photo-010, so names and times do not collide with those
        // in "trips".
        gallery.Pictures(3, "home", first: 8, size: 32);
        var app = gallery.Start();
        gallery.UntilShown(OlderJourney.AllFiles, 11);
        app.Click("Folders");
        app.Step(0.5);
        app.UntilDone(() => Folder("trips").mediaCount!.Text == "8" && Folder("home").mediaCount!.Text == "3", 30, "both folders");

        OpenFolder("trips", 8);
        var header = OlderJourney.Shell.GetUIHeader_TabsRef()!;
        Assert.Equal(GalleryUIManager.WindowsEnum.MediaInCollection, OlderJourney.Shell.currentWindow);
        Assert.True(header.titleText!.SceneObject.ActiveSelf);
        Assert.Equal("trips", header.titleText.Text);
        Assert.All(header.hudButtons, b => Assert.False(b.ActiveSelf));
        Assert.True(OlderJourney.Shell.backButtonRef!.SceneObject.ActiveSelf);
        // Newest first: photo-007 has the latest time and photo-000 the earliest.
        string[] trips = ["photo-007.jpg", "photo-006.jpg", "photo-005.jpg", "photo-004.jpg", "photo-003.jpg", "photo-002.jpg", "photo-001.jpg", "photo-000.jpg"];
        Assert.Equal(trips, OlderJourney.Tiles(OlderJourney.FolderMedia).Select(t => t.data!.name));

        app.Back();
        app.Step(0.5);
        Assert.Equal(GalleryUIManager.WindowsEnum.Collection, OlderJourney.Shell.currentWindow);
        Assert.False(header.titleText.SceneObject.ActiveSelf);
        OpenFolder("trips", 8);
        Assert.Equal(trips, OlderJourney.Tiles(OlderJourney.FolderMedia).Select(t => t.data!.name));

        // Index 2 in the newest-first list is photo-005, after 007 and 006.
        gallery.Press(OlderJourney.Tile(OlderJourney.FolderMedia, 2).SceneObject);
        app.Step(1.5);
        Assert.Equal("photo-005.jpg", Centre().GetCellData()!.mediaData!.name);
        app.UntilPictured(Centre(), Centre().deleteButton!.SceneObject);
        gallery.Press(Centre().deleteButton!.SceneObject);
        // The photo view's popup is Vyx.Gallery.DeletePopUp, a different type from the
        // GalleryApp.DeletePopUp behind the header's button.
        gallery.Press(Centre().deletePopUp!.GetComponent<Vyx.Gallery.DeletePopUp>()!.yesButton!.SceneObject);
        app.UntilDone(() => !File.Exists(gallery.Folder["trips/photo-005.jpg"]), 30, "the file to go");
        app.Step(1.5);
        // The next older photo moves into the deleted one's place, so index 2 now holds photo-004.
        Assert.Equal("photo-004.jpg", Centre().GetCellData()!.mediaData!.name);

        app.Back();
        app.Step(1.5);
        Assert.Equal(GalleryUIManager.WindowsEnum.MediaInCollection, OlderJourney.Shell.currentWindow);
        app.UntilDone(() => OlderJourney.Tiles(OlderJourney.FolderMedia).Count() == 7 && !OlderJourney.Shell.loadingScreen!.ActiveSelf, 30, "seven tiles");
        Assert.Equal(trips.Where(n => n != "photo-005.jpg"), OlderJourney.Tiles(OlderJourney.FolderMedia).Select(t => t.data!.name));
        // With 005 gone the list runs 007, 006, 004, 003, 002, so index 4 must open photo-002. An
        // index kept from before the delete would open photo-003.
        gallery.Press(OlderJourney.Tile(OlderJourney.FolderMedia, 4).SceneObject);
        app.Step(1.5);
        Assert.Equal("photo-002.jpg", Centre().GetCellData()!.mediaData!.name);
    }

    [Fact]
    public void A_long_folder_list_keeps_a_fixed_ring_of_tiles_and_scrolls_down_to_its_last_folder()
    {
        // Folder and photo share a number: album-07 holds photo-007.jpg. The opened photo
        // therefore proves which folder was opened.
        for (var i = 0; i < 40; i++) gallery.Pictures(1, $"album-{i:00}", first: i, size: 24);
        var app = gallery.Start();
        gallery.UntilShown(OlderJourney.AllFiles, 6);
        app.Click("Folders");
        var window = OlderJourney.Shell.GetCollectionsWindowRef()!;
        var ring = window.folderListHolder!.GetComponent<FolderTileRing>()!;
        app.UntilDone(() => window.foldersOnDevice.Count == 40 && !OlderJourney.Shell.loadingScreen!.ActiveSelf, 30, "the folder list");
        app.Step(0.5);
        var made = window.folderListHolder.Transform.ChildCount;
        // The bounds allow for layout changes while staying well below 40, which one tile per
        // folder would give.
        Assert.InRange(made, 8, 20);
        Assert.Equal(made, ring.Tiles.Count);
        var folders = GalleryFlowManager.Existing!.GetAllFoldersData();
        Assert.Equal(folders[0].bucketName, Folder(folders[0].bucketName).folderName!.Text);

        // The wheel over the list goes all the way down: the same tiles now show the last rows.
        app.MouseMove(app.ScreenPoint(ring.Tiles[0]));
        var last = folders[^1].bucketName;
        // Stops as soon as the last folder shows; 80 wheel steps are the limit, so a stuck list
        // fails below and does not hang.
        for (var i = 0; i < 80 && !Shows(last); i++) app.Wheel(new System.Numerics.Vector2(0, -1));
        app.Step(0.5);
        Assert.True(Shows(last), "the last folder never came into view");
        // An unchanged child count means the scroll added no tiles to the holder.
        Assert.Equal(made, window.folderListHolder.Transform.ChildCount);
        Assert.False(Shows(folders[0].bucketName));

        gallery.Press(Folder(last).SceneObject);
        gallery.App.Step(0.5);
        gallery.UntilShown(OlderJourney.FolderMedia, 1);
        Assert.Equal(last, OlderJourney.Shell.GetUIHeader_TabsRef()!.titleText!.Text);
        // The last two characters of the folder name complete the file name: "album-39" gives
        // "photo-039.jpg".
        Assert.Equal($"photo-0{last[^2..]}.jpg", OlderJourney.Tiles(OlderJourney.FolderMedia).Single().data!.name);

        // Answers false when no visible tile has the name, where Folder would throw, so it can
        // serve as a loop condition.
        static bool Shows(string name) =>
            OlderJourney.Shell.GetCollectionsWindowRef()!.GetComponentsInChildren<GalleryFolderUI>().Any(f => f.SceneObject.ActiveInHierarchy && f.data?.bucketName == name);
    }
    [Fact]
    public void A_photos_controls_stay_while_the_pointer_rests_on_Delete_so_the_click_opens_the_popup()
    {
        gallery.Pictures(3, "trips", size: 32);
        var app = gallery.Start();
        gallery.UntilShown(OlderJourney.AllFiles, 3);
        app.Click("Folders");
        app.Step(0.5);
        gallery.App.UntilDone(() => OlderJourney.Shell.GetCollectionsWindowRef()!.GetComponentsInChildren<GalleryFolderUI>().Any(f => f.SceneObject.ActiveSelf && f.data?.bucketName == "trips"), 30, "the folder");
        gallery.Press(Folder("trips").SceneObject);
        gallery.App.Step(0.5);
        gallery.UntilShown(OlderJourney.FolderMedia, 3);
        gallery.Press(OlderJourney.Tile(OlderJourney.FolderMedia, 0).SceneObject);
        // Four seconds outlast the three for which the controls stay up, so they must be hidden
        // before the photo is pressed.
        app.Step(4);
        var centre = Centre();
        Assert.False(centre.new_BackButton!.ActiveSelf);
        app.UntilPictured(centre);

        // A select on the photo brings its controls back; the pointer then rests on Delete longer than they would last alone.
        gallery.Press(centre.imageFocusButton!);
        Assert.True(centre.deleteButton!.SceneObject.ActiveInHierarchy);
        // The point is taken once and used for both the move and the click, so the pointer does
        // not leave the button in between.
        var delete = app.ScreenPoint(centre.deleteButton.SceneObject);
        app.MouseMove(delete);
        app.Step(4);
        Assert.True(centre.deleteButton.SceneObject.ActiveInHierarchy, "the controls hid under the pointer");
        app.Click(delete);
        app.Frames(3);
        Assert.True(centre.deletePopUp!.ActiveSelf, "the click on Delete opened no popup");

        // Once the pointer leaves the controls they hide 3 s later, as before.
        gallery.Press(centre.deletePopUp.GetComponent<Vyx.Gallery.DeletePopUp>()!.noButton!.SceneObject);
        // The popup's No button was pressed last, so the pointer is moved onto the bare photo to
        // let the hiding time run.
        app.MouseMove(app.ScreenPoint(centre.imageFocusButton!));
        app.Step(4);
        Assert.False(centre.new_BackButton.ActiveSelf);
    }

    [Fact]
    public void All_files_left_while_its_rows_are_laid_out_shows_them_all_when_it_comes_back()
    {
        gallery.Pictures(14, size: 32);
        var app = gallery.Start();
        // The rows lay themselves out a row a frame; the user leaves for the folders before they are done.
        app.Until(() => OlderJourney.AllFiles.allFilesNestedScroll!.ActiveSelf, 30, "the rows");
        app.Click("Folders");
        app.Step(1);
        Assert.Equal(GalleryUIManager.WindowsEnum.Collection, OlderJourney.Shell.currentWindow);
        app.Click("All files");
        app.Step(1);
        gallery.UntilShown(OlderJourney.AllFiles, 14);
        // UntilShown accepts 14 or more tiles; this also demands each index from 0 to 13 exactly
        // once.
        Assert.Equal(Enumerable.Range(0, 14), OlderJourney.Tiles(OlderJourney.AllFiles).Select(t => t.indexInList));
    }
}
