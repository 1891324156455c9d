using Vyx.Engine;
using Vyx.Gallery;
using Vyx.Harness;
using Vyx.Media.Library;

namespace Vyx.Sturdy;

/// <summary>
/// Every screen of the gallery once, from all files and back there, through the pointer and the keys as a person
/// goes: a clip's and a photo's carousel with the details and delete popups, the folder list and its fullest folder
/// with a carousel of its own, the about page and its three texts, the panorama panel, and the controller and the
/// headset's services lost and found. A screen is built the first time it opens and kept hidden for the next, so after
/// the tour each exists once: a memory reading taken after it counts the same screens as any later one.
/// </summary>
public sealed class Tour(TestApp app) : Walk(app)
{
    static GalleryMediator Shell => GalleryMediator.Existing ?? throw new InvalidOperationException("no gallery shell");

    /// <summary>Visits the gallery's screens; fails, naming the steps, on one that does not show.</summary>
    public void Visit()
    {
        Until(() => Shell.currentWindow == Constants.WindowsEnum.AllFiles && Shown(Shell.allFiles?.SceneObject), "all files");

        // The newest media are the clips, so the first tile opens a video and the carousel steps on to the photos.
        Carousel(Shell.allFiles!, "all files");

        Note("tap Folders");
        Press(app.Label("Folders").SceneObject);
        Until(() => Shell.currentWindow == Constants.WindowsEnum.Collection && Folders().Any(), "the folder list");
        Until(() => Folders().All(c => c.loaderCell is not { ActiveInHierarchy: true }), "the folder pictures");
        // The list fades in and blocks input meanwhile.
        app.Step(1.5);
        var fullest = Folders().MaxBy(c => c.model!.mediaCount)!;
        Note($"tap folder {fullest.model!.bucketName} ({fullest.model.mediaCount})");
        Press(fullest.SceneObject);
        Until(() => Shell.currentWindow == Constants.WindowsEnum.MediaInCollection && Shown(Shell.mediaInCollection?.SceneObject), "the folder's grid");
        app.Step(1.5);
        Carousel(Shell.mediaInCollection!, "the folder");
        Back(() => Shell.currentWindow == Constants.WindowsEnum.Collection, "the folder list");

        Note("tap About button");
        Press(app.Find("About button"));
        Until(() => Shell.currentWindow == Constants.WindowsEnum.AboutPage, "the about page");
        foreach (var text in new[] { "Terms and conditions", "Privacy policy", "Licences" })
        {
            Note($"tap {text}");
            Press(app.Label(text).SceneObject);
            Until(() => Shell.currentWindow != Constants.WindowsEnum.AboutPage, text);
            Back(() => Shell.currentWindow == Constants.WindowsEnum.AboutPage, "the about page");
        }
        Back(() => Shell.currentWindow == Constants.WindowsEnum.Collection, "the folder list");

        // The tabs take no press for a second after one was pressed.
        app.Step(1.2);
        Note("tap All files");
        Press(app.Label("All files").SceneObject);
        Until(() => Shell.currentWindow == Constants.WindowsEnum.AllFiles && Shown(Shell.allFiles?.SceneObject), "all files");
        app.Step(1.5);

        Note("tap Panorama button");
        Press(app.Find("Panorama button"));
        var hud = Shell.HUD!;
        Until(() => Shown(hud.PanoromicObj), "the panorama panel");
        Note("tap its Close");
        Press(hud.PanoromicObj!.GetComponentsInChildren<VYXSDK.VYXUISecondaryButton>().First().SceneObject);
        Until(() => !Shown(hud.PanoromicObj) && Shown(hud.FilesPanel), "the grids again");

        LossesAndReturns();
    }

    /// <summary>Opens <paramref name="window"/>'s first tile that shows its picture, steps through the carousel to a photo,
    /// opens and closes its details and its delete question (answered No), and goes back to the grid. A tile with the
    /// error picture (a damaged file, or one removed behind the library's back) opens nothing.</summary>
    void Carousel(MediaManager window, string where)
    {
        var grid = window.gridView!.gridView!;
        Until(() => FirstPicture(grid) is not null, $"the tiles of {where}");
        var tile = FirstPicture(grid)!;
        Note($"tap tile {tile.Index} of {where}");
        Press(tile.SceneObject);
        Until(() => View is { } v && Centre(v) is not null && !Shown(GalleryCarousalViewMediator.Existing?.GlobalLoadingCanvas), "the carousel");
        CarouselPopups(() => View);
        Back(() => View is null && Shown(window.SceneObject), where);
    }

    static UICollectionView? View => GalleryCarousalViewMediator.Existing?.collectionView;

    /// <summary>The first tile by position that shows its picture, once every tile before it has loaded; null before then.</summary>
    static Custom_Cell? FirstPicture(RecyclingGrid grid)
    {
        foreach (var tile in Tiles(grid).OrderBy(c => c.Index))
        {
            if (!tile.IsLoaded) return null;
            if (!Shown(tile.errorThumbnail)) return tile;
        }
        return null;
    }

    protected override string Showing() =>
        GalleryMediator.Existing is { } shell
            ? $"window {shell.currentWindow} (before it {shell.previousWindow}), popup {shell.currentVisiblePopup}, selection {(shell.softinputBlocker ? "blocked" : "open")}, "
                + $"loading screen {(Shown(shell.loadingScreen) ? "up" : "down")}, input blocker {(Shown(shell.inputBlocker) ? "up" : "down")}, "
                + $"carousel {(View is null ? "closed" : "open")}, its loader {(Shown(GalleryCarousalViewMediator.Existing?.GlobalLoadingCanvas) ? "up" : "down")}, "
                + $"the pointer on {VYXSDK.VYXPointerManager.Instance?.GetCurrentFocusedObject()?.Name ?? "nothing"}"
            : "no shell";

    static IEnumerable<Custom_Cell> Tiles(RecyclingGrid grid) => grid.Cells.OfType<Custom_Cell>().Where(c => c.Index >= 0 && c.SceneObject.ActiveSelf);

    static IEnumerable<Custom_BucketCell> Folders() =>
        Shell.collection?.gridView?.gridView?.Cells.OfType<Custom_BucketCell>().Where(c => c.SceneObject.ActiveSelf && c.model is not null) ?? [];
}
