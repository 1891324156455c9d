using Vyx.Engine;
using Vyx.Gallery;
using Vyx.Harness;

namespace Vyx.Sturdy;

/// <summary>
/// What a walk through a gallery's screens does at every step, through the pointer and the keys as a person goes:
/// presses that wait for the pointer to be on their target, Back, waits in real time, the carousel's details and
/// delete popups, and the controller and the headset's services lost and found. It keeps the steps taken, so a
/// walk that stops names them.
/// </summary>
public abstract class Walk(TestApp app)
{
    protected readonly TestApp app = app;

    /// <summary>The steps taken so far, for a report when one fails.</summary>
    readonly List<string> steps = [];

    public IReadOnlyList<string> Steps => steps;

    /// <summary>In the open carousel <paramref name="view"/>: on to the first photo past any clips, then its details and its
    /// delete question (answered No) opened and closed. The caller goes back.</summary>
    protected void CarouselPopups(Func<UICollectionView?> view)
    {
        app.Step(1);
        for (var i = 0; i < 6 && Centre(view()!) is { isImage: false }; i++)
        {
            Note("key RightArrow");
            app.Press(Key.RightArrow);
            app.Step(1.5);
        }
        var tile = Centre(view()!) ?? throw Failed("the carousel has no tile in front");
        Control(tile, tile.showDetailsButton!.SceneObject, "Details", () => Component.FindAll<DetailsPopUpManager>().Length > 0);
        Note("tap its close button");
        Press(Component.FindAll<DetailsPopUpManager>()[0].closeButton!.SceneObject);
        Until(() => Component.FindAll<DetailsPopUpManager>().Length == 0, "the details popup closed");
        Control(tile, tile.deleteButton!.SceneObject, "Delete", () => Component.FindAll<DeletePopUp>().Length > 0);
        Note("tap No");
        Press(Component.FindAll<DeletePopUp>()[0].noButton!.SceneObject);
        Until(() => Component.FindAll<DeletePopUp>().Length == 0, "the delete popup closed");
    }

    /// <summary>Presses one of a photo's controls until <paramref name="opened"/> holds, first tapping the photo to bring
    /// the controls back when they have hidden (they hide 3 s after the pointer leaves, which may be just then). The photo's
    /// picture comes first: its tile takes the picture's shape when it arrives, moving the controls along its edges.</summary>
    void Control(QuadCell tile, SceneObject button, string name, Func<bool> opened)
    {
        Until(() => CarouselPhoto.Pictured(tile), "the photo's picture");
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

    /// <summary>The controller, the headset service and the user and app services, each lost and found: each loss
    /// shows its notice, the one after gives it back. The monkey's settling answers what stays up.</summary>
    protected void LossesAndReturns()
    {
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

    protected static QuadCell? Centre(UICollectionView view) =>
        view.m_cells.OfType<QuadCell>().FirstOrDefault(t => t && t.Index == (int)Math.Round(view.GetLayoutReference()!.CurrentIndex));

    protected static bool Shown(SceneObject? thing) => thing && thing!.ActiveInHierarchy;

    /// <summary>Points at <paramref name="thing"/> and presses once the pointer is on it: the pointer follows the
    /// controller's pose a poll or two later, and a press before then lands on what it was on.</summary>
    protected void Press(SceneObject thing)
    {
        PointAt(thing);
        app.MouseDown();
        app.MouseUp();
        app.Frames(3);
    }

    /// <summary>Holds the trackpad (the right button) on <paramref name="thing"/> for <paramref name="seconds"/>, then lets go.</summary>
    protected void Hold(SceneObject thing, double seconds)
    {
        PointAt(thing);
        app.MouseDown(1);
        app.Step(seconds);
        app.MouseUp(1);
        app.Frames(3);
    }

    void PointAt(SceneObject thing)
    {
        app.MouseMove(app.ScreenPoint(thing));
        for (var f = 0; f < 6 && !On(thing); f++) app.Frame();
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

    protected void Back(Func<bool> there, string what)
    {
        Note("back");
        app.Back();
        Until(there, $"back to {what}");
        app.Step(0.5);
    }

    protected void Note(string step) => steps.Add(step);

    /// <summary>Runs frames until <paramref name="condition"/> holds, with real time between them for the library's
    /// workers and decoders; fails after a minute of real time.</summary>
    protected void Until(Func<bool> condition, string what)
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

    /// <summary>What the gallery shows now, for the report of a step that failed.</summary>
    protected virtual string Showing() => "";

    protected InvalidOperationException Failed(string message) =>
        new($"the tour stopped: {message}{(Showing() is { Length: > 0 } shown ? $" ({shown})" : "")}; steps: {string.Join(", ", steps)}");
}
