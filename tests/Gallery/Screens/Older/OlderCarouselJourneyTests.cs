/*
 * Plays user journeys through the older gallery: from a tile of the grid into the carousel, back
 * again, and deleting on the way, plus the type tabs, the keys and the row managers of the grid.
 * The gallery helper inherited from the base class writes the media, starts the app and presses
 * things; OlderJourney finds the grid's tiles and the shell. While a carousel is open, Centre
 * reads its middle tile through GalleryFlowManager. Results are checked against the tiles shown,
 * the shell's media list and the files on disk, with waits between, since loading and deleting
 * take time.
 */
using GalleryApp;
using Vyx.Engine;
using Vyx.Harness;

namespace Vyx.Gallery.Tests;

/// <summary>From a tile of the older gallery into the carousel and back, and deleting from there.</summary>
public sealed class OlderCarouselJourneyTests : OlderJourneyTests
{
    /// <summary>
    /// The index is compared without a cast, so a match needs a whole number. Call it only when the
    /// carousel has come to rest; between two items Single finds nothing and throws.
    /// </summary>
    static QuadCell Centre()
    {
        var view = GalleryFlowManager.Existing!.collectionView!;
        return view.m_cells.OfType<QuadCell>().Single(t => t.Index == view.GetLayoutReference()!.CurrentIndex);
    }

    [Fact]
    public void Row_three_column_two_opens_the_fourteenth_medium_with_its_picture_and_Back_returns()
    {
        gallery.Pictures(30, size: 32);
        var app = gallery.Start();
        gallery.UntilShown(OlderJourney.AllFiles, 18);
        // Index 13 is row three, column two in rows of six: 2 x 6 + 1. The newest picture comes
        // first, so of photo-000 to photo-029 this is 29 - 13 = 16.
        var tile = OlderJourney.Tile(OlderJourney.AllFiles, 13);
        Assert.Equal("photo-016.jpg", tile.data!.name);

        gallery.Press(tile.SceneObject);
        app.Step(1.5);
        Assert.True(OlderJourney.Shell.currentWindow == GalleryUIManager.WindowsEnum.CarousalView, string.Join("\n", app.LogEntries.Select(e => e.Message).Where(e => e.Contains("Click") || e.Contains("Back") || e.Contains("Cover") || e.Contains("COUNT")).TakeLast(20)) + " at " + app.ScreenPoint(tile.SceneObject));
        Assert.Same(GalleryFlowManager.Existing, CarouselGallery.Running);
        var centre = Centre();
        Assert.Equal("photo-016.jpg", centre.GetCellData()!.mediaData!.name);
        // A texture at most two pixels wide does not count as the loaded picture; the files are 32
        // pixels in size.
        app.UntilDone(() => centre.imagePreview!.Texture is Texture2D { Width: > 2 }, 60, "the centre's picture");
        Assert.False(centre.errorTemplate!.ActiveSelf);
        Assert.False(GalleryFlowManager.Existing!.GlobalLoadingCanvas!.ActiveSelf);

        app.Back();
        app.Step(1.5);
        Assert.Equal(GalleryUIManager.WindowsEnum.AllFiles, OlderJourney.Shell.currentWindow);
        // Going back has to drop the carousel, not just hide it, and the grid must fill its 18
        // tiles again.
        Assert.Null(GalleryFlowManager.Existing!.coverFlowInstance);
        Assert.True(OlderJourney.AllFiles.SceneObject.ActiveSelf);
        gallery.UntilShown(OlderJourney.AllFiles, 18);
    }

    [Fact]
    public void A_closed_carousel_leaves_memory_though_its_photo_was_the_last_thing_pressed()
    {
        gallery.Pictures(6, size: 32);
        var app = gallery.Start();
        gallery.UntilShown(OlderJourney.AllFiles, 6);
        // Done in a method of its own that is not inlined, so that its local variables are gone by
        // the time memory is collected; a view held in this method could stay alive by itself.
        var carousel = OpenPressAndClose(app);
        // The first collection finds objects with finalizers, the wait lets those run, and the
        // second collection frees what they were still holding.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(carousel.TryGetTarget(out _), "the closed carousel is still alive");
    }

    /// <summary>Opens the carousel at the first tile, presses its photo (the input's last press and the selection
    /// now name an object of the carousel), goes back to the grid and waits until the carousel is gone.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    WeakReference<UICollectionView> OpenPressAndClose(Harness.TestApp app)
    {
        gallery.Press(OlderJourney.Tile(OlderJourney.AllFiles, 0).SceneObject);
        app.Step(1.5);
        var view = GalleryFlowManager.Existing!.collectionView!;
        gallery.Press(Centre().imageFocusButton!);
        app.Step(0.5);
        // Makes sure that the press really left a reference to an object of the carousel behind;
        // without it the test would prove nothing.
        Assert.Same(Centre().imageFocusButton, VYXSDK.VYXInputManager.Instance!.DownFocussedObject);
        app.Back();
        app.Step(1.5);
        Assert.Null(GalleryFlowManager.Existing!.coverFlowInstance);
        // An engine object counts as false once destroyed, even though the variable still refers
        // to it.
        Assert.False(view);
        return new WeakReference<UICollectionView>(view);
    }

    [Fact]
    public void The_type_tabs_show_their_kind_and_the_carousel_or_a_delete_brings_back_every_kind_under_All()
    {
        gallery.Pictures(4, size: 32);
        // Stamped ten and eleven hours after the base time, which puts clip-1 first, then clip-0,
        // then the photos.
        for (var i = 0; i < 2; i++) gallery.Folder.Touch(gallery.Folder.Clip($"clip-{i}.mp4", 64, 48, seconds: 0.5), OlderJourney.Base.AddHours(10 + i));
        var app = gallery.Start();
        var window = OlderJourney.AllFiles;
        var tabs = window.typeTabs;
        // Waits for the loading screen to go as well, because the count alone can already be right
        // while it still covers the tiles.
        void UntilTiles(int count) =>
            app.UntilDone(() => OlderJourney.Tiles(window).Count() == count && !OlderJourney.Shell.loadingScreen!.ActiveSelf, 60, count + " tiles");
        string[] Names() => [.. OlderJourney.Tiles(window).Select(t => t.data!.name)];
        void UnderAll()
        {
            Assert.Equal(AllFilesWindow.tabType.all, window.currentTab);
            // The tabs stand in the order all, photos, videos.
            Assert.Equal([true, false, false], tabs.Select(t => t.isOn));
        }
        UntilTiles(6);
        UnderAll();

        gallery.Press(tabs[2].SceneObject);
        UntilTiles(2);
        Assert.Equal(["clip-1.mp4", "clip-0.mp4"], Names());
        Assert.All(OlderJourney.Tiles(window), t => Assert.True(t.playIcon!.SceneObject.ActiveSelf));
        gallery.Press(tabs[1].SceneObject);
        UntilTiles(4);
        Assert.Equal(["photo-003.jpg", "photo-002.jpg", "photo-001.jpg", "photo-000.jpg"], Names());
        Assert.Equal([false, true, false], tabs.Select(t => t.isOn));

        // The carousel opened under Photos holds the photos; coming back, the window shows every kind again, under All.
        gallery.Press(OlderJourney.Tile(window, 1).SceneObject);
        app.Step(1.5);
        Assert.Equal("photo-002.jpg", Centre().GetCellData()!.mediaData!.name);
        // The carousel gets the four photos of the tab, not all six media; otherwise stepping
        // would lead to a clip.
        Assert.Equal(4, GalleryFlowManager.Existing!.layoutFlowInitiator!.mediaData.Count);
        app.Back();
        app.Step(1.5);
        UntilTiles(6);
        UnderAll();

        // So does a delete made under Photos.
        gallery.Press(tabs[1].SceneObject);
        UntilTiles(4);
        // The long press selects the tile, and the header's delete button then acts on the
        // selection.
        gallery.LongPress(OlderJourney.Tile(window, 0).SceneObject);
        gallery.Press(OlderJourney.Shell.GetUIHeader_TabsRef()!.deleteButton!.SceneObject);
        app.Step(0.5);
        gallery.Press(OlderJourney.Shell.deletePopUpRef!.GetComponent<GalleryApp.DeletePopUp>()!.yesButton!.SceneObject);
        // The file goes first and the grid follows, so the test waits for the two in turn.
        app.UntilDone(() => !File.Exists(gallery.Folder["photo-003.jpg"]), 30, "the file to go");
        UntilTiles(5);
        UnderAll();
        // The order of the remaining five is unchanged, with only photo-003 missing.
        Assert.Equal(["clip-1.mp4", "clip-0.mp4", "photo-002.jpg", "photo-001.jpg", "photo-000.jpg"], Names());
    }

    [Fact]
    public void Back_is_not_held_by_a_window_left_while_it_was_filling()
    {
        gallery.Pictures(8);
        var app = gallery.Start();
        gallery.UntilShown(OlderJourney.AllFiles, 8);
        app.Click("Folders");
        app.Step(1);
        // Set by hand to put the all-files window in the state of one left in the middle of
        // filling, which would be hard to time.
        OlderJourney.AllFiles.initFinished = false;
        app.UntilDone(() => OlderJourney.Shell.GetCollectionsWindowRef()!.foldersOnDevice.Count == 1, 30, "the folder list");
        app.Step(0.5);
        gallery.Press(OlderJourney.Shell.GetCollectionsWindowRef()!.folderListHolder!.Transform.GetChild(0).SceneObject);
        app.Step(1);
        Assert.Equal(GalleryUIManager.WindowsEnum.MediaInCollection, OlderJourney.Shell.currentWindow);
        app.Back();
        app.Step(0.5);
        // One Back must lead from the folder's media to the folder list, whatever the window left
        // behind says about its own filling.
        Assert.Equal(GalleryUIManager.WindowsEnum.Collection, OlderJourney.Shell.currentWindow);
    }

    /// <summary>Five photos, the carousel opened at photo-003 from all files, and its delete question asked.</summary>
    (TestApp App, QuadCell Centre) DeleteAskedAtTheThirdOfFivePhotos()
    {
        // The newest of the five is photo-004, so tile 1 is photo-003.
        gallery.Pictures(5, size: 32);
        var app = gallery.Start();
        gallery.UntilShown(OlderJourney.AllFiles, 5);
        gallery.Press(OlderJourney.Tile(OlderJourney.AllFiles, 1).SceneObject);
        app.Step(1.5);
        var centre = Centre();
        Assert.Equal("photo-003.jpg", centre.GetCellData()!.mediaData!.name);
        app.UntilPictured(centre, centre.deleteButton!.SceneObject);
        gallery.Press(centre.deleteButton!.SceneObject);
        return (app, centre);
    }

    [Fact]
    public void A_carousel_delete_takes_exactly_that_file_and_a_refused_one_keeps_it()
    {
        var (app, centre) = DeleteAskedAtTheThirdOfFivePhotos();
        Assert.True(GalleryFlowManager.Existing!.PopupInCoverFlow);
        // The full name tells this question from the shell's own popup, a different type that is
        // also called DeletePopUp.
        gallery.Press(centre.deletePopUp!.GetComponent<Vyx.Gallery.DeletePopUp>()!.yesButton!.SceneObject);
        app.UntilDone(() => !File.Exists(gallery.Folder["photo-003.jpg"]), 30, "the file to go");
        app.Step(1.5);
        // The shell's list has to shrink along with the file, or the grid would still offer a
        // photo that is gone.
        Assert.Equal(4, OlderJourney.Shell.totalMediaInDevice.Count);
        Assert.DoesNotContain(OlderJourney.Shell.totalMediaInDevice, m => m.name == "photo-003.jpg");
        Assert.False(GalleryFlowManager.Existing.PopupInCoverFlow);
        // The next older photo moves into the freed centre.
        Assert.Equal("photo-002.jpg", Centre().GetCellData()!.mediaData!.name);

        // A file gone behind the gallery's back cannot be moved: the medium stays in the lists and the user is told.
        File.Delete(gallery.Folder["photo-002.jpg"]);
        // Looked up again, because after the delete the centre need not be the same tile object as
        // before.
        var keep = Centre();
        app.UntilPictured(keep, keep.deleteButton!.SceneObject);
        gallery.Press(keep.deleteButton!.SceneObject);
        gallery.Press(keep.deletePopUp!.GetComponent<Vyx.Gallery.DeletePopUp>()!.yesButton!.SceneObject);
        app.UntilDone(() => VYXSDK.VYXSDKDialogueManager.Instance?.isDialogueShowing() == true, 30, "the message");
        // Still four: the medium leaves the list only when the delete succeeds.
        Assert.Equal(4, OlderJourney.Shell.totalMediaInDevice.Count);
        Assert.False(GalleryFlowManager.Existing.PopupInCoverFlow);
        Assert.Equal("photo-002.jpg", Centre().GetCellData()!.mediaData!.name);
    }

    [Fact]
    public void A_delete_the_library_confirms_after_back_left_the_carousel_leaves_the_rows_shown_without_it()
    {
        var (app, centre) = DeleteAskedAtTheThirdOfFivePhotos();
        var question = centre.deletePopUp!.GetComponent<Vyx.Gallery.DeletePopUp>()!;
        app.Click(app.ScreenPoint(question.yesButton!.SceneObject));
        // Steps frame by frame, at most ten, and stops as soon as Yes has been taken, so that the
        // services can be held before the answer arrives.
        for (var i = 0; i < 10 && !question.waiting; i++) app.Frame();
        Assert.True(question.waiting, "Yes was not taken");

        // A busy library answers late. The back key comes through the held service too, so it is handed over as the
        // input manager hands it: the first closes the question's popup state, the second leaves the carousel.
        app.ServicesHeld = true;
        GalleryInputManager.Instance!.OnBackAction();
        GalleryInputManager.Instance!.OnBackAction();
        app.Step(1.5);
        // The carousel is gone while the delete is still unanswered, which is the situation this
        // test is about.
        Assert.Null(GalleryFlowManager.Existing!.coverFlowInstance);
        // From here on the late answer can come through, with no carousel left to receive it.
        app.ServicesHeld = false;
        app.UntilDone(() => !File.Exists(gallery.Folder["photo-003.jpg"]), 30, "the file to go");
        app.Step(1.5);

        Assert.Equal(GalleryUIManager.WindowsEnum.AllFiles, OlderJourney.Shell.currentWindow);
        // The late answer must neither reopen the carousel nor hide the grid; it may only take the
        // photo out of the rows.
        Assert.Null(GalleryFlowManager.Existing.coverFlowInstance);
        Assert.True(OlderJourney.AllFiles.SceneObject.ActiveInHierarchy, "the all-files window is hidden");
        app.UntilDone(() => OlderJourney.Tiles(OlderJourney.AllFiles).Count() == 4, 30, "four tiles");
        Assert.DoesNotContain(OlderJourney.Tiles(OlderJourney.AllFiles), t => t.data!.name == "photo-003.jpg");
    }

    [Fact]
    public void The_keys_N_O_and_space_keep_the_rows_whole()
    {
        gallery.Pictures(20, size: 32);
        var app = gallery.Start();
        var window = OlderJourney.AllFiles;
        gallery.UntilShown(window, 18);
        var rows = window.allFilesNestedScroll!.GetComponent<VerticalScrollController>()!;
        // Twenty media in rows of six need four rows, the last holding two. Only 18 tiles are
        // waited for above.
        Assert.Equal(4, rows.rowCount);
        app.Press(Vyx.Engine.Key.N);
        app.Step(0.5);
        // N adds ten rows, far more than twenty media can fill.
        Assert.Equal(14, rows.rowCount);
        app.Press(Vyx.Engine.Key.O);
        for (var i = 0; i < 3; i++) app.Press(Vyx.Engine.Key.Space);
        app.Step(1);
        gallery.UntilShown(window, 18);
        // Rows past the media stay hidden: twenty media, twenty tiles.
        Assert.Equal(20, OlderJourney.Tiles(window).Count());
    }

    [Fact]
    public void The_row_managers_without_a_driver_fill_their_own_tiles()
    {
        gallery.Pictures(3, size: 32);
        var app = gallery.Start();
        gallery.UntilShown(OlderJourney.AllFiles, 3);
        var media = OlderJourney.Shell.totalMediaInDevice;
        var row = new Vyx.Engine.SceneObject("Custom row").AddComponent<CustomHorizontalTileManager>();
        row.mediaUITileTemplate = new Vyx.Engine.Template("Tile", () => MediaTileTemplate.Build(null!));
        row.GenerateHorizontalMediaTiles(2, [media[0], media[1]]);
        // A row makes its full six tiles even for two media and leaves the spare ones inactive.
        Assert.Equal(6, row.spawnedTiles.Count);
        // A tile's place in the whole list is row times six plus column, so row 2 gives 12 and 13.
        Assert.Equal([12, 13], row.spawnedTiles.Where(t => t.ActiveSelf).Select(t => t.GetComponent<MediaUI>()!.indexInList));
        row.SetSpawnedTilesData(0, [media[2]]);
        // Refilling goes by the new row number, 0 x 6 + 0, and hides the second tile, which has no
        // medium any more.
        Assert.Equal([0], row.spawnedTiles.Where(t => t.ActiveSelf).Select(t => t.GetComponent<MediaUI>()!.indexInList));
        var folders = new Vyx.Engine.SceneObject("Custom folders").AddComponent<CustomHotizontalFolderManager>();
        folders.mediaUIFolderTemplate = FolderTileTemplate.Template;
        folders.GenerateHorizontalMediaTiles(0, []);
        // With no folders to show, no tiles are made, unlike the media row, which keeps spare
        // ones.
        Assert.Empty(folders.spawnedFolders);
        app.Frames(2);
    }
}
