using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// Swipes from the trackpad, once per pre-update: a finger that moves far enough from where it touched starts a
/// swipe; later moves report left, right, up or down swipes with the displacement times the sensitivity (the
/// trackpad's y grows downwards, so larger y is a down swipe), a continue-drag and the swipe direction.
/// </summary>
public abstract partial class ControllerSourceBase
{
    protected Vector2 currentTrackPadData, swipePointerStartPos, swipeData;
    protected bool isSwiped, isSwipeDragInitialized;
    protected float lastXDiff, lastYDiff;
    protected float lastdifftime = -1;
    protected PointerInputEventData? pointerEventData;

    /// <summary>Runs when a swipe starts; the phone's source marks the click it belongs to.</summary>
    protected virtual void OnSwipeStarted() { }

    protected void ProcessTrackpad()
    {
        bool touching;
        Vector2 finger, origin;
        lock (gate)
        {
            touching = IsTrackPad;
            finger = trackPadData;
            origin = initialTrackPadData;
        }
        if (!touching)
        {
            if (!isSwiped) return;
            Input?.RaiseOnDragEnd(this, controllerId);
            isSwiped = false;
            return;
        }
        // Made afresh each pre-update: it never carries a drag object, so a continue-drag finds none to move.
        pointerEventData = new PointerInputEventData(EventSystem.Current);
        if (Vector2.Distance(origin, finger) > SwipeStartDistance && !isSwiped)
        {
            isSwipeDragInitialized = false;
            isSwiped = true;
            // The cursor's world x and y; with no cursor the swipe is measured from the world's origin.
            var cursor = Pointer?.GetCursorTransform();
            swipePointerStartPos = cursor is not null ? new Vector2(cursor.Position.X, cursor.Position.Y) : Vector2.Zero;
            pointerEventData.Position = swipePointerStartPos;
            OnSwipeStarted();
            Input?.RaiseInitializePotentialDrag(this, controllerId);
        }
        if (!isSwiped) return;
        if (!isSwipeDragInitialized)
        {
            isSwipeDragInitialized = true;
            pointerEventData.Position = swipePointerStartPos;
            return;
        }
        currentTrackPadData = finger;
        var d = finger - origin;
        swipeData = d * swipeSensitivity;
        if (MathF.Abs(d.X - lastXDiff) > SwipeChangeThreshold || MathF.Abs(d.Y - lastYDiff) > SwipeChangeThreshold)
        {
            lastXDiff = d.X;
            lastYDiff = d.Y;
            lastdifftime = Clock.Time;
            var input = Input;
            if (MathF.Abs(d.X) > MathF.Abs(d.Y))
            {
                if (d.X > 0) input?.RaiseRightSwipe(this, controllerId, swipeData.X);
                else if (d.X < 0) input?.RaiseLeftSwipe(this, controllerId, swipeData.X);
                pointerEventData.Position = swipePointerStartPos + new Vector2(swipeData.X, 0);
            }
            else
            {
                if (d.Y > 0) input?.RaiseDownSwipe(this, controllerId, swipeData.Y);
                else if (d.Y < 0) input?.RaiseUpSwipe(this, controllerId, swipeData.Y);
                pointerEventData.Position = swipePointerStartPos + new Vector2(0, swipeData.Y);
            }
            input?.RaiseOnContinueDrag(pointerEventData, this, controllerId);
            SwipeUpdate(swipeData);
        }
        else if (Clock.Time - lastdifftime > SwipeOriginResetTime)
        {
            lastdifftime = -1;
            lock (gate) initialTrackPadData = currentTrackPadData;
        }
    }

    void SwipeUpdate(Vector2 data) => Input?.RaiseSwipeUpdated(this, controllerId, Maths.NormalizeSafe(data));
}
