/*
 * Drives the folder list of the running gallery in three tests: opening a folder and returning, a
 * name that looks like markup, and a folder at the end of a long list. Each writes its media
 * before the start, waits for the all-files grid and only then clicks Folders. From there Folder,
 * or a search of the grid's cells, finds the tile to press, and the shell's title shows which
 * folder opened.
 */
using Vyx.Engine;

namespace Vyx.Gallery.Tests;

/// <summary>The folder list: names, counts and pictures; opening a folder and coming back; the tabs' lock.</summary>
public sealed class FolderJourneyTests : GalleryJourneyTests
{
    /// <summary>
    /// Only active cells count, and Single throws when the name is absent or doubled, so call this
    /// only while the tile is shown.
    /// </summary>
    static Custom_BucketCell Folder(string name) =>
        GalleryJourney.Shell.collection!.gridView!.gridView!.Cells.OfType<Custom_BucketCell>().Single(c => c.SceneObject.ActiveSelf && c.model?.bucketName == name);

    [Fact]
    public void A_folder_opens_with_its_title_back_returns_to_it_and_the_tabs_lock_for_a_second()
    {
        gallery.Pictures(5, "trips");
        gallery.Pictures(3, "home", firstDay: 10);
        gallery.Folder.Picture("broken/empty.jpg");
        // Overwrites the picture with a JPEG start marker and a few bytes that hold no image, so
        // the file keeps its name and folder but cannot be decoded.
        File.WriteAllBytes(gallery.Folder["broken/empty.jpg"], [0xFF, 0xD8, 0xFF, 1, 2, 3]);
        var app = gallery.Start();
        // Waits for the five and three good pictures only; the ninth file never decodes, so it is
        // not counted on here.
        gallery.UntilShown(GalleryJourney.Shell.allFiles!, 8);

        app.Click("Folders");
        app.Frames(3);
        Assert.Equal(Constants.WindowsEnum.Collection, GalleryJourney.Shell.currentWindow);
        // Within the tabs' second the other tab takes no press; after it, it does.
        app.Step(0.3);
        // Little more than 0.3 s has passed since the switch to Folders, so this click falls
        // inside the lock and must be ignored. A longer step before it would let it through.
        app.Click("All files");
        app.Frames(3);
        Assert.Equal(Constants.WindowsEnum.Collection, GalleryJourney.Shell.currentWindow);
        app.UntilDone(() => GalleryJourney.Shell.collection!.gridView!.gridView!.Cells.OfType<Custom_BucketCell>()
            .Count(c => c.SceneObject.ActiveSelf && !c.loaderCell!.ActiveSelf) == 3, 60, "three folder pictures");
        var trips = Folder("trips");
        Assert.Equal("5", trips.mediaCount!.Text);
        Assert.True(trips.thumbnail!.SceneObject.ActiveSelf);
        Assert.NotNull(trips.thumbnail.Texture);
        Assert.Equal("3", Folder("home").mediaCount!.Text);
        // A picture that does not decode shows the error image, and its folder can still be opened.
        Assert.True(Folder("broken").errorImage!.SceneObject.ActiveSelf);
        Assert.False(GalleryJourney.Shell.inputBlocker!.ActiveSelf);

        gallery.Press(trips.SceneObject);
        Assert.Equal(Constants.WindowsEnum.MediaInCollection, GalleryJourney.Shell.currentWindow);
        Assert.Equal("trips", GalleryJourney.Shell.HUD!.titleText!.Text);
        Assert.True(GalleryJourney.Shell.HUD.titleText.SceneObject.ActiveSelf);
        Assert.True(GalleryJourney.Shell.backButtonRef!.SceneObject.ActiveSelf);
        Assert.False(GalleryJourney.Shell.HUD.new_CollectionsButton!.ActiveSelf);
        var folderMedia = GalleryJourney.Shell.mediaInCollection!;
        gallery.UntilShown(folderMedia, 5);
        Assert.Equal(5, GalleryJourney.Tiles(folderMedia).Count());

        app.Back();
        app.Step(1.5);
        Assert.Equal(Constants.WindowsEnum.Collection, GalleryJourney.Shell.currentWindow);
        Assert.False(GalleryJourney.Shell.HUD.titleText.SceneObject.ActiveSelf);
        Assert.True(GalleryJourney.Shell.HUD.new_CollectionsButton.ActiveSelf);
        Assert.False(GalleryJourney.Shell.backButtonRef.SceneObject.ActiveSelf);
        // The list must remember the opened folder by its index in the grid.
        Assert.Equal(Folder("trips").Index, GalleryJourney.Shell.collection!.gridView!.selectIndexInputField);
        // Back at the top level changes nothing.
        app.Back();
        app.Step(0.5);
        Assert.Equal(Constants.WindowsEnum.Collection, GalleryJourney.Shell.currentWindow);
        // Well over a second has passed since the last tab switch, so the lock is over and this
        // click is taken.
        app.Click("All files");
        app.Frames(3);
        Assert.Equal(Constants.WindowsEnum.AllFiles, GalleryJourney.Shell.currentWindow);
    }

    [Fact]
    public void A_folder_name_with_angle_brackets_shows_as_it_is_on_the_tile_and_as_the_title()
    {
        // Parsed as rich text, the tag would break the line and its own characters would not show.
        // Shown literally, the name is one line of 11 characters: 3, then 4 for the tag, then 4.
        const string name = "odd<br>name";
        gallery.Pictures(2, name);
        var app = gallery.Start();
        gallery.UntilShown(GalleryJourney.Shell.allFiles!, 2);
        app.Click("Folders");
        app.UntilDone(() => GalleryJourney.Shell.collection!.gridView!.gridView!.Cells.OfType<Custom_BucketCell>()
            .Any(c => c.SceneObject.ActiveSelf && c.model?.bucketName == name && !c.loaderCell!.ActiveSelf), 60, "the folder");
        app.Step(0.5);
        var tile = Folder(name);
        Assert.Equal(1, tile.folderName!.TextInfo.LineCount);
        Assert.Equal(name.Length, tile.folderName.TextInfo.CharacterCount);
        gallery.Press(tile.SceneObject);
        app.Frames(2);
        var title = GalleryJourney.Shell.HUD!.titleText!;
        Assert.Equal(name, title.Text);
        Assert.Equal(1, title.TextInfo.LineCount);
        Assert.Equal(name.Length, title.TextInfo.CharacterCount);
    }

    [Fact]
    public void Back_from_a_folder_far_down_the_list_scrolls_back_to_it()
    {
        for (var i = 0; i < 16; i++) gallery.Pictures(1, $"folder-{i:00}", firstDay: i);
        var app = gallery.Start();
        gallery.UntilShown(GalleryJourney.Shell.allFiles!, 16);
        app.Click("Folders");
        var grid = GalleryJourney.Shell.collection!.gridView!.gridView!;
        app.UntilDone(() => grid.Cells.OfType<Custom_BucketCell>().Count(c => c.SceneObject.ActiveSelf && c.model is not null) >= 8, 30, "the folders");
        app.Step(0.5);
        // Down to the last row, and into its last folder.
        for (var i = 0; i < 6 && grid.Position < grid.MaxPosition - 1e-3; i++)
        {
            // The loop stops within 0.001 of the end, as the position need not land on it exactly,
            // and six presses bound it if the end is never reached.
            gallery.Press(GalleryJourney.Shell.collection.gridView.bottom!.SceneObject);
            app.Step(0.3);
        }
        var last = grid.Cells.OfType<Custom_BucketCell>().Where(c => c.SceneObject.ActiveSelf && c.model is not null).MaxBy(c => c.Index)!;
        // Copied out now, because the cell may stand for another folder by the time the list comes
        // back.
        var (index, name) = (last.Index, last.model!.bucketName);
        app.UntilDone(() => !last.loaderCell!.ActiveSelf, 60, "its picture");
        gallery.Press(last.SceneObject);
        Assert.Equal(name, GalleryJourney.Shell.HUD!.titleText!.Text);
        app.Step(1);

        app.Back();
        // The list comes back with the folder in the middle of the view.
        app.Step(1.5);
        // A folder in the last row may not reach the middle without scrolling past the end, so the
        // expected position is clamped. If centring asked for 5 and the maximum were 4, the grid
        // would have to stand at 4, compared to two decimals.
        Assert.Equal(Math.Clamp(grid.PositionOf(index, 0.5f), 0, grid.MaxPosition), grid.Position, 2);
        Assert.Contains(grid.Cells.OfType<Custom_BucketCell>(), c => c.SceneObject.ActiveSelf && c.model?.bucketName == name);
    }
}
