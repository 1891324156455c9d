using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The engine's scroll rectangle moved by the input module's swipes instead of drags and the wheel: each
/// swipe moves the content at once by its value × <see cref="ScrollRect.ScrollSensitivity"/> (50 canvas units
/// per unit of swipe) on the swiped axis, with no velocity of its own; the scrollbars, a set normalised
/// position and inertia move it as in the engine's. Main thread.
/// </summary>
public class VYXScrollRect : ScrollRect, ISwipeHandler
{
    public VYXScrollRect() => ScrollSensitivity = 50;

    public override void OnInitializePotentialDrag(PointerEventData eventData) { }

    public override void OnBeginDrag(PointerEventData eventData) { }

    public override void OnDrag(PointerEventData eventData) { }

    public override void OnEndDrag(PointerEventData eventData) { }

    public override void OnScroll(PointerEventData data) { }

    public void OnSwipeLeft(SwipeEventData eventData, float value) => SwipeAcross(value);

    public void OnSwipeRight(SwipeEventData eventData, float value) => SwipeAcross(value);

    public void OnSwipeUp(SwipeEventData eventData, float value) => MoveContentBy(new Vector2(0, value * ScrollSensitivity));

    public void OnSwipeDown(SwipeEventData eventData, float value) => MoveContentBy(new Vector2(0, value * ScrollSensitivity));

    public void OnSwipeStarted(SwipeEventData eventData) => Scrolling = true;

    public void OnSwipeUpdated(SwipeEventData eventData, Vector2 swipeData) { }

    public void OnSwipeCompleted(SwipeEventData eventData) => Scrolling = false;

    public void OnSwipeCanceled(SwipeEventData eventData) => Scrolling = false;

    void SwipeAcross(float value)
    {
        Log.Info("Ön Swipe horizontal " + value.ToString(System.Globalization.CultureInfo.InvariantCulture));
        MoveContentBy(new Vector2(value * ScrollSensitivity, 0));
    }
}
