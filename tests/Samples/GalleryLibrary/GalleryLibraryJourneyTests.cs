/*
 * Plays one long visit to the gallery-library scene over a temporary folder of 45 pictures:
 * paging, deleting, opening a folder, reading a tile's details and going back. The steps build on
 * each other, so later counts depend on what was deleted earlier. Progress is judged by counting
 * the visible tiles and folder rows, with waits in between because scanning, paging and deleting
 * take a number of frames.
 */
using Vyx.App;
using Vyx.Engine;
using Vyx.Harness;
using Vyx.Media.Library;
using Vyx.Media.Tests;
using Xunit;

namespace Vyx.Samples.Tests.GalleryLibrary;

public sealed class GalleryLibraryJourneyTests
{
    /// <summary>
    /// Makes this app's run current first, because the component lookup is static and takes no app;
    /// lookups made directly in the test follow such a call.
    /// </summary>
    static int Tiles(TestApp app)
    {
        app.Run.MakeCurrent();
        return Component.FindAll<GallerySampleApp.ImageUI>().Count(t => t.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void Next_shows_pages_of_twenty_a_deleted_tile_goes_to_the_trash_and_a_folder_opens()
    {
        using var folder = new MediaFolder();
        // Pictures 0 to 29 go to Trips and 30 to 44 to Home, so 45 pictures give pages of 20, 20
        // and 5. Days repeat after 28: picture 28 shares its date with picture 0.
        for (var i = 0; i < 45; i++) folder.Picture($"{(i < 30 ? "Trips" : "Home")}/photo-{i:D2}.jpg", taken: $"2024:01:{i % 28 + 1:D2} 10:00:00");
        using var app = TestApp.Start("gallery-library", new AppSettings { Folders = [folder.Root] });
        app.UntilDone(() => app.Run.Require<MediaLibrary>().State.Count == 45, 60, "the library's scan");
        app.Step(1);
        app.Click("Open Media");
        app.Until(() => Tiles(app) == 20, 10, "the first page");
        app.Click("Next");
        // The tile count is 20 on both pages, so the page field is what tells them apart; it
        // counts from zero.
        app.Until(() => Tiles(app) == 20 && app.Find("Page field").GetComponent<VYXSDK.Toolkit.UI.VYXUIPrimaryInputField>()!.Text == "1", 10, "the second page");
        app.Click("Next");
        app.Until(() => Tiles(app) == 5, 10, "the last page of five");

        var tile = Component.FindAll<GallerySampleApp.ImageUI>().First(t => t.SceneObject.ActiveInHierarchy);
        // The path is read before the deletion, so the file check does not depend on what the tile
        // holds afterwards.
        var path = tile.data!.path;
        app.Click(app.ScreenPoint(tile));
        app.Frames(3);
        Assert.True(tile.isSelected);
        app.Click("Delete");
        app.Until(() => !File.Exists(path), 10, "the file to leave its folder");
        app.Until(() => Tiles(app) == 4, 10, "the tile to go");

        app.Click("Back");
        app.Frames(3);
        app.Click("Open Folders");
        app.Until(() => Component.FindAll<GallerySampleApp.FolderUI>().Count(r => r.SceneObject.ActiveInHierarchy) == 2, 10, "the folder rows");

        var home = Component.FindAll<GallerySampleApp.FolderUI>().First(r => r.SceneObject.ActiveInHierarchy && r.data!.bucketName == "Home");
        app.Click(app.ScreenPoint(home));
        // Compared with the row's own count instead of 15, since the deleted picture may have come
        // from Home.
        app.Until(() => Tiles(app) == home.data!.mediaCount, 10, "a folder opens");
        app.Label("Home");
        Assert.All(Component.FindAll<GallerySampleApp.ImageUI>().Where(t => t.SceneObject.ActiveInHierarchy), t => Assert.Contains("/Home/", t.data!.path));

        // Each tile's details button shows that tile's media.
        var shown = Component.FindAll<GallerySampleApp.ImageUI>().First(t => t.SceneObject.ActiveInHierarchy);
        app.Click(app.ScreenPoint(shown.SceneObject.Transform.Find("Details button")!.SceneObject));
        var popup = Component.FindAll<GallerySampleApp.MediaDetailPopup>(true).Single();
        app.Until(() => popup.SceneObject.ActiveInHierarchy, 2, "the details");
        Assert.Contains("path : " + shown.data!.path, popup.details!.Text);

        // Back from the folder's media shows the folder list again, whose rows open folders.
        app.Click("Close");
        app.Frames(2);
        app.Click("Back");
        app.Until(() => Component.FindAll<GallerySampleApp.FolderUI>().Count(r => r.SceneObject.ActiveInHierarchy) == 2, 10, "the folder rows again");
        Assert.Equal(0, Tiles(app));
    }
}
