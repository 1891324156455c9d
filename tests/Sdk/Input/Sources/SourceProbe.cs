/*
 * Records input events as strings in one static journal, in the order the handlers are called.
 * SourceRun adds the probe to its scene, registers it as a global listener, clears the journal
 * after set-up and hands the entries to the tests through Take. Tests compare these texts exactly,
 * so a changed format or a new entry breaks them.
 */
using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests.Input.Sources;

/// <summary>A global listener that writes each input event it hears as a short text ("down Select", "click1", "left-0.2").</summary>
public sealed class SourceProbe : Component, ISelectHandler, ISelectClickHandler, IBackHandler, IHomeHandler, IMenuHandler,
    IIPDCalibrationHandler, IManipulationHandler, ISwipeHandler, ITouchHandler
{
    public static readonly RunStatic<List<string>> Journal = new(() => []);

    static void Note(string what) => Journal.Value.Add(what);

    /// <summary>
    /// The space before the press type keeps "down Select" apart from a downward swipe such as
    /// "down0.2".
    /// </summary>
    public void OnSelectDown(SelectEventData e) => Note("down " + e.PressType);
    public void OnSelectUp(SelectEventData e) => Note("up " + e.PressType);
    public void OnSelectClicked(SelectClickEventData e) => Note($"click{e.TapCount}");
    public void OnBackAction() => Note("back");
    public void OnHomeAction() => Note("home");
    public void OnMenuAction() => Note("menu");
    public void OnIPDCalibration() => Note("ipd");
    public void OnManipulationStarted(ManipulationEventData e) => Note("grab");
    public void OnManipulationUpdated(ManipulationEventData e) => Note("move");
    public void OnManipulationCompleted(ManipulationEventData e) => Note("release");
    /// <summary>
    /// The invariant culture keeps the decimal point the same on every machine, and at most two
    /// decimals are written. The sign is kept as received, so an upward swipe can read "up-0.6".
    /// </summary>
    public void OnSwipeLeft(SwipeEventData e, float value) => Note(FormattableString.Invariant($"left{value:0.##}"));
    public void OnSwipeRight(SwipeEventData e, float value) => Note(FormattableString.Invariant($"right{value:0.##}"));
    public void OnSwipeUp(SwipeEventData e, float value) => Note(FormattableString.Invariant($"up{value:0.##}"));
    public void OnSwipeDown(SwipeEventData e, float value) => Note(FormattableString.Invariant($"down{value:0.##}"));
    /// <summary>
    /// Start, completion and cancellation leave no entry, so a swipe shows up only through its
    /// value and its direction.
    /// </summary>
    public void OnSwipeStarted(SwipeEventData e) { }
    public void OnSwipeUpdated(SwipeEventData e, Vector2 swipeData) => Note(FormattableString.Invariant($"dir({swipeData.X:0.###},{swipeData.Y:0.###})"));
    public void OnSwipeCompleted(SwipeEventData e) { }
    public void OnSwipeCanceled(SwipeEventData e) { }
    public void OnTouchStart(TouchEventData e, Vector2 d) => Note("touch");
    public void OnTouchStop(TouchEventData e, Vector2 d) => Note("lift");
    public void OnTouchUpdated(TouchEventData e, Vector2 d) { }
}
