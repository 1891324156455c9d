using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// Relays the input module's focus, select, click and swipe events on its object to the actions of
/// <see cref="VYXInteractableBase"/>, and reports changes of the enabled flag (also to an engine selectable on
/// the same object). Enabling it makes the next frame report the current flag. Main thread.
/// </summary>
public sealed class VYXInteractable : VYXInteractableBase, IFocusable, ISelectHandler, ISelectClickHandler, ISwipeHandler
{
    bool lastEnabled;

    /// <summary>Sets the flag and reports it at once when it changed.</summary>
    public void SetEnable(bool enabled)
    {
        if (enabled == isEnabled) return;
        isEnabled = enabled;
        Report();
    }

    protected override void OnEnable() => lastEnabled = !isEnabled;

    protected override void OnUpdate()
    {
        if (lastEnabled != isEnabled) Report();
    }

    void Report()
    {
        lastEnabled = isEnabled;
        if (GetComponent<Selectable>() is { } s) s.Interactable = isEnabled;
        OnEnableChange?.Invoke(isEnabled);
    }

    public void OnFocusEnter() => FocusEnter?.Invoke();

    public void OnFocusExit() => FocusExit?.Invoke();

    public void OnSelectDown(SelectEventData eventData) => InputDown?.Invoke();

    public void OnSelectUp(SelectEventData eventData) => InputUp?.Invoke();

    public void OnSelectClicked(SelectClickEventData eventData) => InputClicked?.Invoke();

    public void OnSwipeLeft(SwipeEventData eventData, float value) => SwipeLeft?.Invoke(eventData, value);

    public void OnSwipeRight(SwipeEventData eventData, float value) => SwipeRight?.Invoke(eventData, value);

    public void OnSwipeUp(SwipeEventData eventData, float value) => SwipeUp?.Invoke(eventData, value);

    public void OnSwipeDown(SwipeEventData eventData, float value) => SwipeDown?.Invoke(eventData, value);

    public void OnSwipeStarted(SwipeEventData eventData) { }

    public void OnSwipeUpdated(SwipeEventData eventData, Vector2 swipeData) { }

    public void OnSwipeCompleted(SwipeEventData eventData) { }

    public void OnSwipeCanceled(SwipeEventData eventData) { }
}
