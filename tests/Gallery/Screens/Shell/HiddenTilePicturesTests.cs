using Vyx.Engine;
using Vyx.Media.Library;

namespace Vyx.Gallery.Tests;

/// <summary>Tiles nobody sees (a closed window's, or those a grid set aside) hold no pictures, and show them again when they come back.</summary>
public sealed class HiddenTilePicturesTests : GalleryJourneyTests
{
    static GalleryMediator Shell => GalleryJourney.Shell;

    static IEnumerable<Custom_BucketCell> FolderTiles => Shell.collection!.gridView!.gridView!.Cells.OfType<Custom_BucketCell>();

    static Custom_BucketCell FolderTile(string name) => FolderTiles.Single(c => c.SceneObject.ActiveSelf && c.model?.bucketName == name);

    /// <summary>The pictures that media tiles, folder tiles and the panorama panel hold although they are not in view.</summary>
    static List<string> HiddenPictures() =>
        Component.FindAll<RawImage>(true).Where(i => i.Texture is not null && !i.SceneObject.ActiveInHierarchy && Shows(i))
            .Select(i => $"{i.Texture!.Name} on {Where(i.SceneObject)}").ToList();

    static bool Shows(RawImage image) =>
        image.GetComponentInParent<Custom_Cell>(true) is not null || image.GetComponentInParent<Custom_BucketCell>(true) is not null || image.GetComponentInParent<PanoramaPanel>(true) is not null;

    static string Where(SceneObject o)
    {
        var names = new List<string>();
        for (var t = o.Transform; t is not null; t = t.Parent) names.Add(t.SceneObject.Name + (t.SceneObject.ActiveSelf ? "" : "(off)"));
        names.Reverse();
        return string.Join('/', names);
    }

    void UntilFolderPictures(int count) =>
        gallery.App.UntilDone(() => FolderTiles.Count(c => c.SceneObject.ActiveInHierarchy && c.thumbnail!.Texture is not null && !c.loaderCell!.ActiveSelf) == count, 60, $"{count} folder pictures");

    [Fact]
    public void Closed_windows_and_set_aside_tiles_destroy_their_pictures_and_texture_memory_stays_flat()
    {
        gallery.Pictures(12, "trips");
        gallery.Pictures(3, "home", firstDay: 20);
        var app = gallery.Start();
        var all = Shell.allFiles!;
        gallery.UntilShown(all, 15);
        var allPictures = GalleryJourney.Tiles(all).Select(t => t.thumbnailIcon!.Texture!).ToList();

        app.Click("Folders");
        UntilFolderPictures(2);
        app.Step(1);
        Assert.All(allPictures, p => Assert.False(p, $"the closed all-files window still holds {p.Name}"));
        var folders = AssetMemory.AllocatedBytes;

        // A big folder, then a small one: the grid sets most tiles aside, and they showed the big folder's pictures.
        gallery.Press(FolderTile("trips").SceneObject);
        var inFolder = Shell.mediaInCollection!;
        gallery.UntilShown(inFolder, 12);
        var trips = GalleryJourney.Tiles(inFolder).Select(t => t.thumbnailIcon!.Texture!).ToList();
        app.Back();
        app.Step(1.5);
        UntilFolderPictures(2);
        gallery.Press(FolderTile("home").SceneObject);
        gallery.UntilShown(inFolder, 3);
        app.Step(1);
        Assert.Equal(3, GalleryJourney.Tiles(inFolder).Count());
        Assert.All(trips, p => Assert.False(p, $"a tile set aside still holds {p.Name}"));
        Assert.Empty(HiddenPictures());

        app.Back();
        app.Step(1.5);
        UntilFolderPictures(2);
        app.Step(1);
        Assert.Empty(HiddenPictures());
        Assert.Equal(folders, AssetMemory.AllocatedBytes);

        // Every picture comes back with its window.
        app.Click("All files");
        gallery.UntilShown(all, 15);
        Assert.All(GalleryJourney.Tiles(all), t => Assert.NotNull(t.thumbnailIcon!.Texture));
        Assert.Empty(HiddenPictures());
    }

    [Fact]
    public void The_panorama_panel_hides_the_grid_and_its_tiles_show_their_pictures_again_when_it_closes()
    {
        gallery.Pictures(6);
        gallery.Folder.Touch(gallery.Folder.Picture("shore.jpg", 300, 100), GalleryJourney.Base.AddDays(10));
        var app = gallery.Start();
        var all = Shell.allFiles!;
        gallery.UntilShown(all, 7);
        var before = AssetMemory.AllocatedBytes;

        app.Click("Panorama button");
        app.Frames(3);
        var panel = Shell.HUD!.PanoromicObj!.GetComponent<PanoramaPanel>()!;
        app.UntilDone(() => panel.picture!.Texture is not null, 60, "the panorama");
        app.Step(0.5);
        Assert.Empty(HiddenPictures());

        app.Click("Close");
        app.Frames(3);
        gallery.UntilShown(all, 7);
        Assert.All(GalleryJourney.Tiles(all), t => Assert.True(t.thumbnailIcon!.Texture && t.thumbnailIcon.SceneObject.ActiveSelf, $"tile {t.Index} shows no picture"));
        app.Step(0.5);
        Assert.Empty(HiddenPictures());
        Assert.Equal(before, AssetMemory.AllocatedBytes);
    }

    [Fact]
    public void Tiles_whose_loads_were_dropped_while_the_fetch_service_served_a_folder_still_show_their_pictures()
    {
        gallery.Pictures(4, "home");
        gallery.Pictures(12, firstDay: 10);
        var app = gallery.Start();
        var home = app.Run.Require<MediaLibrary>().State.Folders.Single(f => Path.GetFileName(f.Path) == "home").Id;
        var all = Shell.allFiles!;
        app.UntilDone(() => ImageLoadService.Instance.queuedImageLoadRequests.Count >= 5, 60, "loads waiting");

        // The waiting tiles' loads are dropped, and when they ask again the fetch service serves a folder, as it still does
        // when the all-files window comes back before its own request: the tiles whose media that folder lacks ask once
        // all media are served again.
        ImageLoadService.Instance.UnloadMedia_AllOfType(Constants.MediaTypePreference.thumbnail, true);
        app.UntilDone(() => ImageLoadService.Instance.unloadMediaRequests.Count == 0, 60, "the unloads");
        app.Step(0.1);
        GalleryFetchService.Instance.RequestMedia_Bucket(home);
        app.Step(1);
        all.RequestForAllFiles();

        gallery.UntilShown(all, 16);
        Assert.All(GalleryJourney.Tiles(all), t => Assert.Equal(GalleryFetchService.Instance.ReceivedMediaAt(t.Index)?.uniqueId, t.uniqueID));
    }

    [Fact]
    public void Tiles_whose_loads_were_dropped_while_their_window_was_hidden_show_their_pictures_when_it_shows_again()
    {
        gallery.Pictures(16);
        gallery.Folder.Touch(gallery.Folder.Picture("shore.jpg", 300, 100), GalleryJourney.Base.AddDays(30));
        var app = gallery.Start();
        var all = Shell.allFiles!;
        app.UntilDone(() => ImageLoadService.Instance.queuedImageLoadRequests.Count >= 5, 60, "loads waiting");

        // The panorama hides the grid with tiles still waiting, and their queued loads are dropped while nobody sees them
        // (the next load asked for applies the drop at once).
        app.Click("Panorama button");
        app.Frames(3);
        Assert.Contains(GalleryJourney.Tiles(all), t => !t.IsLoaded && !t.SceneObject.ActiveInHierarchy);
        var loader = ImageLoadService.Instance;
        loader.UnloadMedia_AllOfType(Constants.MediaTypePreference.thumbnail, true);
        loader.Queue_LoadImage(null, GalleryFetchService.Instance.ReceivedMediaAt(0)!, null, Constants.MediaTypePreference.thumbnail, false);
        Assert.Empty(loader.unloadMediaRequests);
        app.Step(1);

        app.Click("Close");
        app.Frames(3);
        gallery.UntilShown(all, 17);
    }
}
