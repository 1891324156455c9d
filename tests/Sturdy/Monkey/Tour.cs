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
public sealed class Tour(TestApp app)
{
    /// <summary>The steps taken so far, for a report when one fails.</summary>
    readonly List<string> steps = [];

    static GalleryMediator Shell => GalleryMediator.Existing ?? throw new InvalidOperationException("no gallery shell");

    public IReadOnlyList<string> Steps => steps;

    /// <summary>Visits the gallery's screens; fails, naming the steps, on one that does not show.</summary>
    public void Visit()
    {
        Until(() => Shell.currentWindow == Constants.WindowsEnum.AllFiles && Shown(Shell.allFiles?.SceneObject), "all files");

        // The newest media are the clips, so the first tile opens a video and the carousel steps on to the photos.
        Carousel(Shell.allFiles!, 0, "all files");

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
        Carousel(Shell.mediaInCollection!, 0, "the folder");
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

        // Each loss shows its notice; the one after gives it back. The monkey's settling answers what stays up.
        foreach (var (key, what) in new[] { (Key.F4, "the controller"), (Key.F1, "the headset service"), (Key.F10, "the user and app services") })
        {
            Note($"{what} lost");
            app.Press(key);
            app.Step(2);
            Note($"{what} back");
            app.Press(key);
            app.Step(2);
        }
    }

    /// <summary>Opens <paramref name="window"/>'s tile at <paramref name="index"/>, steps through the carousel to a photo,
    /// opens and closes its details and its delete question (answered No), and goes back to the grid.</summary>
    void Carousel(MediaManager window, int index, string where)
    {
        var grid = window.gridView!.gridView!;
        Until(() => Tiles(grid).Any(c => c.Index == index && c.IsLoaded), $"the tiles of {where}");
        Note($"tap tile {index} of {where}");
        Press(Tiles(grid).First(c => c.Index == index).SceneObject);
        Until(() => View is { } v && Centre(v) is not null && !Shown(GalleryCarousalViewMediator.Existing?.GlobalLoadingCanvas), "the carousel");
        app.Step(1);
        // On to the first photo, past any clips.
        for (var i = 0; i < 6 && Centre(View!) is { isImage: false }; i++)
        {
            Note("key RightArrow");
            app.Press(Key.RightArrow);
            app.Step(1.5);
        }
        var tile = Centre(View!) ?? throw Failed("the carousel has no tile in front");
        Control(tile, tile.showDetailsButton!.SceneObject, "Details", () => Component.FindAll<DetailsPopUpManager>().Length > 0);
        Note("tap its close button");
        Press(Component.FindAll<DetailsPopUpManager>()[0].closeButton!.SceneObject);
        Until(() => Component.FindAll<DetailsPopUpManager>().Length == 0, "the details popup closed");
        Control(tile, tile.deleteButton!.SceneObject, "Delete", () => Component.FindAll<DeletePopUp>().Length > 0);
        Note("tap No");
        Press(Component.FindAll<DeletePopUp>()[0].noButton!.SceneObject);
        Until(() => Component.FindAll<DeletePopUp>().Length == 0, "the delete popup closed");
        Back(() => View is null && Shown(window.SceneObject), where);
    }

    /// <summary>Presses one of a photo's controls until <paramref name="opened"/> holds, first tapping the photo to bring
    /// the controls back when they have hidden (they hide 3 s after the pointer leaves, which may be just then).</summary>
    void Control(QuadCell tile, SceneObject button, string name, Func<bool> opened)
    {
        for (var attempt = 0; attempt < 3; attempt++)
        {
            if (!Shown(button))
            {
                Note("tap the photo, for its controls");
                Press(tile.imageFocusButton!);
                Until(() => Shown(button), $"the {name} button");
            }
            Note($"tap {name}");
            Press(button);
            for (var f = 0; f < 60 && !opened(); f++) app.Frame();
            if (opened()) return;
        }
        throw Failed($"{name} opened nothing");
    }

    static UICollectionView? View => GalleryCarousalViewMediator.Existing?.collectionView;

    static QuadCell? Centre(UICollectionView view) =>
        view.m_cells.OfType<QuadCell>().FirstOrDefault(t => t && t.Index == (int)Math.Round(view.GetLayoutReference()!.CurrentIndex));

    static IEnumerable<Custom_Cell> Tiles(RecyclingGrid grid) => grid.Cells.OfType<Custom_Cell>().Where(c => c.Index >= 0 && c.SceneObject.ActiveSelf);

    static IEnumerable<Custom_BucketCell> Folders() =>
        Shell.collection?.gridView?.gridView?.Cells.OfType<Custom_BucketCell>().Where(c => c.SceneObject.ActiveSelf && c.model is not null) ?? [];

    static bool Shown(SceneObject? thing) => thing && thing!.ActiveInHierarchy;

    /// <summary>Points at <paramref name="thing"/> and presses once the pointer is on it: the pointer follows the
    /// controller's pose a poll or two later, and a press before then lands on what it was on.</summary>
    void Press(SceneObject thing)
    {
        app.MouseMove(app.ScreenPoint(thing));
        for (var f = 0; f < 6 && !On(thing); f++) app.Frame();
        app.MouseDown();
        app.MouseUp();
        app.Frames(3);
    }

    static bool On(SceneObject thing)
    {
        var focused = VYXSDK.VYXPointerManager.Instance?.GetCurrentFocusedObject();
        for (var t = focused?.Transform; t is not null; t = t.Parent)
            if (t.SceneObject == thing) return true;
        for (var t = thing.Transform; focused && t is not null; t = t.Parent)
            if (t.SceneObject == focused) return true;
        return false;
    }

    void Back(Func<bool> there, string what)
    {
        Note("back");
        app.Back();
        Until(there, $"back to {what}");
        app.Step(0.5);
    }

    void Note(string step) => steps.Add(step);

    /// <summary>Runs frames until <paramref name="condition"/> holds, with real time between them for the library's
    /// workers and decoders; fails after a minute of real time.</summary>
    void Until(Func<bool> condition, string what)
    {
        try
        {
            app.UntilDone(condition, 60, what);
        }
        catch (HarnessFailure e)
        {
            throw Failed(e.Message);
        }
    }

    InvalidOperationException Failed(string message) => new($"the tour stopped: {message}; steps: {string.Join(", ", steps)}");
}
