/*
 * Deletes one photo of a six-photo folder through the carousel and follows the effect outward:
 * first the file on disk, then the folder's grid, then the count on its tile in the folder list.
 * Each screen is reached from the one before and Back retraces them, so the steps cannot be
 * reordered. The waits poll state, because pictures load and the delete finishes over several
 * frames.
 */
using Vyx.Engine;
using Vyx.Harness;

namespace Vyx.Gallery.Tests;

/// <summary>Deleting from a folder's carousel: the file goes, and the folder's grid and its count follow, every tile still shown.</summary>
public sealed class DeleteFromFolderJourneyTests : GalleryJourneyTests
{
    /// <summary>
    /// Matches only active cells, and Single throws when none or two carry the name, so call it
    /// once the folder list shows.
    /// </summary>
    static Custom_BucketCell Folder(string name) =>
        GalleryJourney.Shell.collection!.gridView!.gridView!.Cells.OfType<Custom_BucketCell>().Single(c => c.SceneObject.ActiveSelf && c.model?.bucketName == name);

    [Fact]
    public void A_deleted_file_leaves_the_folder_grid_and_the_folder_count()
    {
        gallery.Pictures(6, "trips");
        // Days 20 and 21 make photo-20.jpg and photo-21.jpg, so no name in this folder matches one
        // in trips.
        gallery.Pictures(2, "home", firstDay: 20);
        var app = gallery.Start();
        gallery.UntilShown(GalleryJourney.Shell.allFiles!, 8);
        app.Click("Folders");
        app.UntilDone(() => GalleryJourney.Shell.collection!.gridView!.gridView!.Cells.OfType<Custom_BucketCell>().Count(c => c.SceneObject.ActiveSelf && !c.loaderCell!.ActiveSelf) == 2, 60, "the folders");
        app.Step(0.5);
        Assert.False(GalleryJourney.Shell.inputBlocker!.ActiveSelf);
        gallery.Press(Folder("trips").SceneObject);
        var window = GalleryJourney.Shell.mediaInCollection!;
        gallery.UntilShown(window, 6);

        // The third tile is photo-03 (newest first); its carousel's delete sends exactly it to the trash.
        gallery.Press(GalleryJourney.Tile(window, 2).SceneObject);
        app.Step(2);
        var centre = GalleryCarousalViewMediator.Existing!.collectionView!.m_cells.OfType<QuadCell>()
            .Single(t => t.Index == GalleryCarousalViewMediator.Existing.collectionView.GetLayoutReference()!.CurrentIndex);
        Assert.Equal("photo-03.jpg", centre.GetCellData()!.mediaData!.name);
        app.UntilPictured(centre, centre.deleteButton!.SceneObject);
        gallery.Press(centre.deleteButton!.SceneObject);
        gallery.Press(centre.deletePopUp!.GetComponent<DeletePopUp>()!.yesButton!.SceneObject);
        app.UntilDone(() => !File.Exists(gallery.Folder["trips/photo-03.jpg"]), 30, "the file to go");
        app.Step(2);

        app.Back();
        app.Step(2);
        Assert.Equal(Constants.WindowsEnum.MediaInCollection, GalleryJourney.Shell.currentWindow);
        gallery.UntilShown(window, 5);
        // Tiles come ordered by index, so the comparison checks the newest-first order as well as
        // the missing name.
        var names = GalleryJourney.Tiles(window).Select(t => GalleryFetchService.Instance.ReceivedMediaAt(t.Index)!.name).ToArray();
        Assert.Equal(["photo-05.jpg", "photo-04.jpg", "photo-02.jpg", "photo-01.jpg", "photo-00.jpg"], names);
        // The grid let go of its thumbnails while the carousel hid it, and loads them again.
        app.UntilDone(() => GalleryJourney.Tiles(window).All(t => t.thumbnailIcon!.Texture is not null), 60, "the folder's thumbnails again");

        app.Back();
        app.UntilDone(() => Folder("trips").mediaCount!.Text == "5", 30, "the folder's new count");
    }
}
