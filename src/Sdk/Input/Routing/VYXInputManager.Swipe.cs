/*
 * Turns trackpad touches and swipes into routed input events. Each raise refills the one touch or
 * swipe record that the manager keeps, then hands it to Route with the handler functor that tells
 * the events apart. Route drops the event while input is disabled or the manager is inactive.
 * Swipe updates go further: after routing they rewrite the pointer's own event and send it as a
 * scroll, whether or not a handler used the routed event.
 */
using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>Trackpad touches and swipes.</summary>
public sealed partial class VYXInputManager
{
    public void RaiseTouchStart(IInputSource? source, uint sourceId, Vector2 TouchData, object[]? tags = null) => RaiseTouch(source, sourceId, TouchData, tags, OnTouchStart);

    public void RaiseTouchStop(IInputSource? source, uint sourceId, Vector2 TouchData, object[]? tags = null) => RaiseTouch(source, sourceId, TouchData, tags, OnTouchStop);

    public void RaiseTouchUpdate(IInputSource? source, uint sourceId, Vector2 TouchData, object[]? tags = null) => RaiseTouch(source, sourceId, TouchData, tags, OnTouchUpdate);

    /// <summary>
    /// The touch record is shared by start, stop and update, so a handler that raises another touch
    /// overwrites the values still being delivered to later handlers.
    /// </summary>
    void RaiseTouch(IInputSource? source, uint sourceId, Vector2 touch, object[]? tags, ExecuteEvents.EventFunction<ITouchHandler> functor)
    {
        touchEventData.Initialize(source, sourceId, tags, touch);
        Route(touchEventData, functor);
    }

    /// <summary>Handlers get <paramref name="Displacement"/> as their value.</summary>
    public void RaiseLeftSwipe(IInputSource? source, uint sourceId, float Displacement, object[]? tags = null) => RaiseSwipe(source, sourceId, Displacement, tags, OnSwipeLeft);

    public void RaiseRightSwipe(IInputSource? source, uint sourceId, float Displacement, object[]? tags = null) => RaiseSwipe(source, sourceId, Displacement, tags, OnSwipeRight);

    public void RaiseUpSwipe(IInputSource? source, uint sourceId, float Displacement, object[]? tags = null) => RaiseSwipe(source, sourceId, Displacement, tags, OnSwipeUp);

    public void RaiseDownSwipe(IInputSource? source, uint sourceId, float Displacement, object[]? tags = null) => RaiseSwipe(source, sourceId, Displacement, tags, OnSwipeDown);

    /// <summary>
    /// Start, completion and cancel have no displacement of their own, so handlers get 0.
    /// </summary>
    public void RaiseSwipeStarted(IInputSource? source, uint sourceId, object[]? tags = null) => RaiseSwipe(source, sourceId, 0, tags, OnSwipeStartedEventHandler);

    public void RaiseSwipeCompleted(IInputSource? source, uint sourceId, object[]? tags = null) => RaiseSwipe(source, sourceId, 0, tags, OnSwipeCompletedEventHandler);

    public void RaiseSwipeCanceled(IInputSource? source, uint sourceId, object[]? tags = null) => RaiseSwipe(source, sourceId, 0, tags, OnSwipeCanceledEventHandler);

    void RaiseSwipe(IInputSource? source, uint sourceId, float amount, object[]? tags, ExecuteEvents.EventFunction<ISwipeHandler> functor)
    {
        swipeEventData.Initialize(source, sourceId, tags, amount, 0);
        Route(swipeEventData, functor);
    }

    /// <summary>Routes the update, then scrolls the engine UI under the pointer (or the override object) by
    /// ten times the offset, even while input is disabled.</summary>
    public void RaiseSwipeUpdated(IInputSource? source, uint sourceId, Vector2 normalizedOffset, object[]? tags = null)
    {
        swipeEventData.Initialize(source, sourceId, tags, normalizedOffset, 0, 0);
        Route(swipeEventData, OnSwipeUpdatedEventHandler);
        var pointer = PointerEvent();
        if (pointer is null) return;
        Stamp(pointer, source, sourceId);
        // Ids above int.MaxValue wrap to negative instead of throwing: 4294967295 becomes -1.
        pointer.PointerId = unchecked((int)sourceId);
        pointer.EligibleForClick = false;
        pointer.UseDragThreshold = false;
        pointer.Dragging = false;
        // With the press position moved to the current one, the distance between them is zero.
        pointer.PressPosition = pointer.Position;
        // An offset of (0.5, -0.2) scrolls by (5, -2).
        pointer.ScrollDelta = normalizedOffset * 10f;
        // Read after routing, so an override that a handler has just set or cleared already
        // counts; a destroyed override reads as null and gives way to the pointer's selected
        // object.
        var target = OverrideFocusedObject ?? pointer.SelectedObject;
        if (target is not null) ExecuteEvents.ExecuteHierarchy(target, pointer, ExecuteEvents.ScrollHandler);
    }
}
