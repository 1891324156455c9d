/*
 * Drives selection and deletion through real presses and compares the tiles, the shell's media
 * list and the files on disk. Each test stores a few pictures, waits until their tiles show, and
 * long-presses a tile to enter selection mode; later presses then toggle tiles. A delete finishes
 * over several frames, so the tests wait for the files to go before they judge what is left. The
 * remaining cases cover Back at the popup, Back just after Yes, a file that vanished beforehand,
 * and leaving the tab or window with tiles still checked.
 */
using GalleryApp;

namespace Vyx.Gallery.Tests;

/// <summary>Selection mode in the older gallery: a long press starts it, clicks toggle tiles, Delete asks and deletes exactly the chosen files.</summary>
public sealed class OlderSelectionJourneyTests : OlderJourneyTests
{
    [Fact]
    public void A_long_press_starts_selection_and_deleting_three_removes_exactly_those_files_and_tiles()
    {
        gallery.Pictures(9, size: 32);
        var app = gallery.Start();
        var window = OlderJourney.AllFiles;
        gallery.UntilShown(window, 9);
        var header = OlderJourney.Shell.GetUIHeader_TabsRef()!;
        // With nothing selected the button must be disabled; the same check at the end of the test
        // shows that it returns to this state.
        Assert.False(header.deleteButton!.interactable);

        gallery.LongPress(OlderJourney.Tile(window, 0).SceneObject);
        Assert.True(GalleryInputManager.Existing!.isSelectionModeEnabled);
        Assert.True(OlderJourney.Tile(window, 0).isSelected);
        gallery.Press(OlderJourney.Tile(window, 2).SceneObject);
        gallery.Press(OlderJourney.Tile(window, 7).SceneObject);
        // A second click deselects; a third selects again.
        gallery.Press(OlderJourney.Tile(window, 4).SceneObject);
        gallery.Press(OlderJourney.Tile(window, 4).SceneObject);
        Assert.False(OlderJourney.Tile(window, 4).isSelected);
        // In selection mode a press only toggles its tile: none of the presses above may have
        // opened a picture.
        Assert.Equal(GalleryUIManager.WindowsEnum.AllFiles, OlderJourney.Shell.currentWindow);
        // Tiles run from the newest picture to the oldest, so with nine pictures tile i shows
        // number 8 - i: tiles 0, 2 and 7 are 008, 006 and 001.
        string[] chosen = ["photo-008.jpg", "photo-006.jpg", "photo-001.jpg"];
        Assert.Equal(chosen, OlderJourney.Tiles(window).Where(t => t.isSelected).Select(t => t.data!.name));
        Assert.True(header.deleteButton.interactable);

        gallery.Press(header.deleteButton.SceneObject);
        app.Step(0.5);
        var popup = OlderJourney.Shell.deletePopUpRef!;
        Assert.True(popup.ActiveSelf);
        gallery.Press(popup.GetComponent<GalleryApp.DeletePopUp>()!.yesButton!.SceneObject);
        app.UntilDone(() => chosen.All(f => !File.Exists(gallery.Folder[f])), 30, "the three files to go");
        // The files going does not mean the window has caught up, so the tiles and the loading
        // screen get a wait of their own.
        app.UntilDone(() => OlderJourney.Tiles(window).Count() == 6 && !OlderJourney.Shell.loadingScreen!.ActiveSelf, 30, "six tiles left");
        app.Step(1);
        // The pictures were stored without a folder name, so they lie directly in the root: 9 - 3
        // = 6.
        Assert.Equal(6, Directory.GetFiles(gallery.Folder.Root).Length);
        Assert.Equal(["photo-007.jpg", "photo-005.jpg", "photo-004.jpg", "photo-003.jpg", "photo-002.jpg", "photo-000.jpg"],
            OlderJourney.Tiles(window).Select(t => t.data!.name));
        Assert.All(OlderJourney.Tiles(window), t => Assert.False(t.isSelected));
        Assert.False(GalleryInputManager.Existing.isSelectionModeEnabled);
        Assert.False(header.deleteButton.interactable);
        // The shell's own list must shrink with the tiles, not only the view of it.
        Assert.Equal(6, OlderJourney.Shell.totalMediaInDevice.Count);
    }

    [Fact]
    public void Back_closes_the_delete_popup_without_deleting_and_a_partly_refused_delete_keeps_what_stayed()
    {
        gallery.Pictures(4, size: 32);
        var app = gallery.Start();
        var window = OlderJourney.AllFiles;
        gallery.UntilShown(window, 4);
        // Tiles 0 and 1 of four are photo-003 and photo-002, the two files the rest of the test
        // follows.
        gallery.LongPress(OlderJourney.Tile(window, 0).SceneObject);
        gallery.Press(OlderJourney.Tile(window, 1).SceneObject);
        var header = OlderJourney.Shell.GetUIHeader_TabsRef()!;
        gallery.Press(header.deleteButton!.SceneObject);
        app.Step(0.5);
        app.Back();
        app.Step(0.5);
        // Back must both hide the popup and reset its recorded type. The selection outlives it:
        // Delete is pressed again below without choosing the tiles anew.
        Assert.False(OlderJourney.Shell.deletePopUpRef!.ActiveSelf);
        Assert.Equal(GalleryUIManager.PopUpWindowsEnum.None, OlderJourney.Shell.currentPopUpType);
        Assert.Equal(4, Directory.GetFiles(gallery.Folder.Root).Length);

        // One of the two goes behind the gallery's back: only the other reaches the trash, and the user is told.
        File.Delete(gallery.Folder["photo-003.jpg"]);
        gallery.Press(header.deleteButton.SceneObject);
        app.Step(0.5);
        gallery.Press(OlderJourney.Shell.deletePopUpRef.GetComponent<GalleryApp.DeletePopUp>()!.yesButton!.SceneObject);
        app.UntilDone(() => !File.Exists(gallery.Folder["photo-002.jpg"]), 30, "the other file to go");
        app.UntilDone(() => VYXSDK.VYXSDKDialogueManager.Instance?.isDialogueShowing() == true, 30, "the message");
        app.UntilDone(() => !OlderJourney.Shell.loadingScreen!.ActiveSelf, 30, "the loading screen to lift");
        // Only the record of the file that was really deleted leaves the list. The one whose
        // delete failed keeps its record, although its file is already gone from the disk.
        Assert.DoesNotContain(OlderJourney.Shell.totalMediaInDevice, m => m.name == "photo-002.jpg");
        Assert.Contains(OlderJourney.Shell.totalMediaInDevice, m => m.name == "photo-003.jpg");
    }

    [Fact]
    public void Another_type_tab_or_window_ends_selection_so_no_tile_stays_checked_that_Delete_would_not_take()
    {
        gallery.Pictures(4, "trips", size: 32);
        var app = gallery.Start();
        var window = OlderJourney.AllFiles;
        gallery.UntilShown(window, 4);
        var header = OlderJourney.Shell.GetUIHeader_TabsRef()!;
        // Selection leaves traces in four places: the input manager's mode, the delete button, the
        // checks on the tiles and the cached list of selected indexes. All must be clear together.
        // The caller passes the window now showing, because its tiles are the ones to look at.
        void Unselected(Vyx.Engine.Component shown)
        {
            Assert.False(GalleryInputManager.Existing!.isSelectionModeEnabled);
            Assert.False(header.deleteButton!.interactable);
            Assert.All(OlderJourney.Tiles(shown), t => Assert.False(t.isSelected, t.data!.name + " is still checked"));
            Assert.Empty(GalleryCachedDataManager.Existing!.AllMedia_GetSelectionModeTilesIndex());
        }

        gallery.LongPress(OlderJourney.Tile(window, 0).SceneObject);
        gallery.Press(OlderJourney.Tile(window, 1).SceneObject);
        gallery.Press(window.typeTabs[1].SceneObject);
        // All four files are photos, so the tile count is 4 before and after the switch;
        // currentTab is what tells that the new tab has taken over.
        app.UntilDone(() => window.currentTab == AllFilesWindow.tabType.image && OlderJourney.Tiles(window).Count() == 4, 30, "the photos");
        app.Step(0.5);
        Unselected(window);

        // Starts a second selection, now under the photos tab, so that opening a folder has
        // something to end.
        gallery.LongPress(OlderJourney.Tile(window, 2).SceneObject);
        Assert.True(OlderJourney.Tile(window, 2).isSelected);
        gallery.OpenFolder("trips", 4);
        Unselected(OlderJourney.FolderMedia);
    }

    [Fact]
    public void Back_pressed_just_after_Yes_leaves_the_delete_to_go_ahead()
    {
        gallery.Pictures(3, size: 32);
        var app = gallery.Start();
        var window = OlderJourney.AllFiles;
        gallery.UntilShown(window, 3);
        gallery.LongPress(OlderJourney.Tile(window, 0).SceneObject);
        // The request leaves 0.2 s after Yes; a Back within that time goes to the window, not to the delete.
        gallery.DeleteSelected();
        app.Back();
        // The newest of three pictures sits at tile 0, so photo-002 is the one chosen.
        app.UntilDone(() => !File.Exists(gallery.Folder["photo-002.jpg"]), 30, "the file to go");
        app.UntilDone(() => OlderJourney.Tiles(window).Count() == 2 && !OlderJourney.Shell.loadingScreen!.ActiveSelf, 30, "two tiles left");
        Assert.False(GalleryInputManager.Existing!.isSelectionModeEnabled);
    }

    [Fact]
    public void Back_pressed_just_after_Yes_in_a_folder_leaves_the_delete_to_go_ahead()
    {
        gallery.Pictures(3, "trips", size: 32);
        var app = gallery.Start();
        gallery.UntilShown(OlderJourney.AllFiles, 3);
        gallery.OpenFolder("trips", 3);
        var window = OlderJourney.FolderMedia;
        // The path is taken from the tile before the delete, while the tile still holds this
        // picture's data.
        var chosen = gallery.Folder[Path.Combine("trips", OlderJourney.Tile(window, 0).data!.name!)];
        // Guards the wait below, which a wrong path would satisfy at once.
        Assert.True(File.Exists(chosen));
        gallery.LongPress(OlderJourney.Tile(window, 0).SceneObject);
        // The request leaves 0.2 s after Yes; a Back within that time leaves the folder, not the delete.
        gallery.DeleteSelected();
        app.Back();
        app.UntilDone(() => !File.Exists(chosen), 30, "the file to go");
        Assert.False(GalleryInputManager.Existing!.isSelectionModeEnabled);
        Assert.Equal(2, Directory.GetFiles(gallery.Folder["trips"]).Length);
        // The folder was left while its delete was running; the loading screen must still have
        // lifted a second later.
        app.Step(1);
        Assert.False(OlderJourney.Shell.loadingScreen!.ActiveSelf);
    }
}
