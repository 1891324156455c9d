using System.Collections;
using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The engine's scroll rectangle flung by swipes: a swipe sets the velocity (its value × the sensitivity ×
/// 3000 canvas units a second on the swiped axis) and the rectangle's inertia carries the content on, damped
/// each frame by the sensitivity as well. In a view nested in another that scrolls on the swiped axis, the
/// swipe flings the outer view instead. The wheel does nothing; drags work as in the engine's. Swipes are
/// ignored until the event system exists. Main thread.
/// </summary>
public class VYXCustomScrollRect : ScrollRect, ISwipeHandler
{
    /// <summary>Canvas units a second per unit of swipe and of sensitivity.</summary>
    public const float FlingSpeed = 3000;

    [RunState] public ScrollRect? j_ParentScroll;
    [RunState] public PointerEventData? j_PntrData;
    [RunState] public Vector2 j_TempVelocity;
    [RunState] public bool isVerticalScroll;

    protected override void OnStart()
    {
        if (!Application.IsPlaying) return;
        base.OnStart();
        j_ParentScroll = SceneObject.Transform.Parent?.SceneObject.GetComponentInParent<ScrollRect>();
        if (j_PntrData is null) StartRoutine(WaitForEventSystem());
    }

    IEnumerator WaitForEventSystem()
    {
        while (EventSystem.Current is null) yield return Wait.EndOfFrame;
        if (j_PntrData is not null) yield break;
        j_PntrData = new PointerEventData(EventSystem.Current);
        j_PntrData.Reset();
    }

    public override void OnScroll(PointerEventData data) { }

    protected override void OnUpdate()
    {
        if (!Application.IsPlaying) return;
        var t = Maths.Clamp01(ScrollSensitivity * Clock.DeltaTime);
        Velocity += (Vector2.Zero - Velocity) * t;
    }

    public void OnSwipeLeft(SwipeEventData eventData, float value) => ProcessScroll(true, value);

    public void OnSwipeRight(SwipeEventData eventData, float value) => ProcessScroll(true, value);

    public void OnSwipeUp(SwipeEventData eventData, float value) => ProcessScroll(false, value);

    public void OnSwipeDown(SwipeEventData eventData, float value) => ProcessScroll(false, value);

    public void OnSwipeStarted(SwipeEventData eventData) { }

    public void OnSwipeUpdated(SwipeEventData eventData, Vector2 swipeData) { }

    public void OnSwipeCompleted(SwipeEventData eventData) { }

    public void OnSwipeCanceled(SwipeEventData eventData) { }

    public void ProcessScroll(bool isXAxis, float value)
    {
        if (j_PntrData is null) return;
        isVerticalScroll = !isXAxis;
        j_TempVelocity = isXAxis ? new Vector2(value, 0) : new Vector2(0, value);
        var parent = j_ParentScroll is not null && j_ParentScroll ? j_ParentScroll : null;
        if (parent is not null && (isVerticalScroll ? parent.Vertical : parent.Horizontal))
            parent.Velocity = j_TempVelocity * parent.ScrollSensitivity * FlingSpeed;
        else Velocity = j_TempVelocity * ScrollSensitivity * FlingSpeed;
    }
}
