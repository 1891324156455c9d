/*
 * Turns swipes into scaling or moving, but only between the start and end of a grab, which the
 * class's other half tracks in isBeingManipulated. Horizontal swipes change this object's own
 * scale, while vertical ones shift the focused object along the pointer's ray. Each handler checks
 * apparent size or distance before its step, and the step itself is not clamped.
 */
using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>Swipes while grabbed, and the size and distance limits they respect.</summary>
public sealed partial class VYXManipulation
{
    public void OnSwipeLeft(SwipeEventData eventData, float value)
    {
        // The sign of value is dropped, so the handler alone sets the direction; at the default
        // factor a value of 0.5 takes 0.1 off each axis.
        if (isScalable && isBeingManipulated && !SmallerThanRequired()) Transform.LocalScale -= new Vector3(MathF.Abs(value) * j_scaleIncrementFactor);
    }

    public void OnSwipeRight(SwipeEventData eventData, float value)
    {
        if (isScalable && isBeingManipulated && !LargerThanRequired()) Transform.LocalScale += new Vector3(MathF.Abs(value) * j_scaleIncrementFactor);
    }

    public void OnSwipeUp(SwipeEventData eventData, float value)
    {
        if (!isMovable || !isBeingManipulated || SmallerThanRequired() || BeyondInteractionRange()) return;
        // With the defaults a push starts only at 7.5 or nearer (8 - 0.5).
        if (Distance() <= j_MaxPoseDistance - j_PoseTrasholdDistance) Move(MathF.Abs(value) * j_moveIncrementFactor);
    }

    public void OnSwipeDown(SwipeEventData eventData, float value)
    {
        if (!isMovable || !isBeingManipulated || LargerThanRequired() || BeforeInteractionRange()) return;
        if (Distance() >= j_MinPoseDistance + j_PoseTrasholdDistance) Move(-MathF.Abs(value) * j_moveIncrementFactor);
    }

    public void OnSwipeStarted(SwipeEventData eventData) { }

    public void OnSwipeUpdated(SwipeEventData eventData, Vector2 swipeData) { }

    public void OnSwipeCompleted(SwipeEventData eventData) { }

    public void OnSwipeCanceled(SwipeEventData eventData) { }

    /// <summary>Along the held focuser's first ray step; nothing without one.</summary>
    void Move(float metres)
    {
        if (j_selectingFocuser is not { } focuser || focuser.Rays.Length == 0 || j_FocusedObject is not { } o || !o) return;
        o.Transform.Position += focuser.Rays[0].Direction * metres;
    }

    /// <summary>
    /// Without a pointer manager this gives 0, which counts as before the range, so pulls are
    /// refused.
    /// </summary>
    float Distance() => Pointer is { } p ? Vector3.Distance(Transform.Position, p.PointerOrigin) : 0;

    public bool BeforeInteractionRange() => Distance() <= j_MinPoseDistance;

    public bool BeyondInteractionRange() => Distance() >= j_MaxPoseDistance;

    public bool LargerThanRequired() => ApparentSize() > j_largeRatioThreshold;

    public bool SmallerThanRequired() => ApparentSize() < j_smallRatioThreshold;

    /// <summary>The object's bounds (grown from the world origin) in units of an eighth of the screen's height at its depth.</summary>
    float ApparentSize()
    {
        var box = new Bounds(Vector3.Zero, Vector3.Zero);
        foreach (var r in GetComponentsInChildren<Renderer>()) box.Encapsulate(r.Bounds);
        cam ??= Camera.Main;
        // A result of 0 counts as too small: shrinking and pushing away stop, growing does not.
        if (cam is not { } c || !c) return 0;
        var p = c.WorldToScreenPoint(Transform.Position);
        var w1 = c.ScreenToWorldPoint(p);
        var w2 = c.ScreenToWorldPoint(p + new Vector3(0, j_screenRatioForSmall, 0));
        var unit = Vector3.Distance(w1, w2);
        // A diagonal of 2 with a unit of 0.1 gives 20, inside the default limits of 8.3 and 35.
        return unit > 0 ? box.Size.Length() / unit : 0;
    }
}
