/*
 * Turns handler calls into callback invocations and spreads changes of isEnabled. Code may write
 * isEnabled directly; OnUpdate compares it with prevState and, on a difference, updates the
 * selectable and raises OnEnableChange, which is also how a child hears its parent. The input
 * handlers do not test isEnabled, so they raise their callbacks for a disabled widget too.
 */
using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// Receives every kind of input event and re-raises each as its callback list, and carries the widget's
/// enabled state to its engine UI selectable, optionally following a parent interactable. Main thread.
/// </summary>
public class VYXInteractable : VYXInteractableBase, ISelectHandler, ISelectClickHandler, IFocusable, ISwipeHandler, IBackHandler, IHomeHandler,
    IMenuHandler, IVoiceHandler, IFn1Handler, IFn2Handler
{
    /// <summary>An interactable whose enabled state this one copies.</summary>
    public VYXInteractable? parent;

    public Selectable? selectable;

    /// <summary>
    /// The state last announced; it differs from isEnabled while a change waits for OnUpdate.
    /// </summary>
    bool prevState;
    bool subscribedToParent;

    protected override void OnEnable()
    {
        if (isGlobal && VYXPersistance<VYXInputManager>.Instance is { } input) input.AddGlobalListener(SceneObject);
        if (parent is { } p && p)
        {
            // OnEnable can run many times and the subscription outlives a disable, so this mark
            // keeps CopyParent from being added twice and running twice per change.
            if (!subscribedToParent)
            {
                p.OnEnableChange += CopyParent;
                subscribedToParent = true;
            }
            // Catches up with the parent at once, since its callback tells only of later changes.
            isEnabled = p.isEnabled;
        }
        if (selectable is null || !selectable) selectable = GetComponent<Selectable>();
        // The next frame propagates the state.
        prevState = !isEnabled;
    }

    protected override void OnDisable()
    {
        // Reads isGlobal again, so it must still hold the value OnEnable saw for the registration
        // to be taken back.
        if (isGlobal && VYXPersistance<VYXInputManager>.Instance is { } input) input.RemoveGlobalListener(SceneObject);
    }

    protected override void OnDestroy()
    {
        // The delegate on the parent would otherwise keep this destroyed object reachable and go
        // on calling it.
        if (subscribedToParent && parent is { } p && p) p.OnEnableChange -= CopyParent;
    }

    void CopyParent(bool enabled) => isEnabled = enabled;

    protected override void OnUpdate()
    {
        if (isEnabled == prevState) return;
        if (selectable is { } s && s) s.Interactable = isEnabled;
        // Stored before the callbacks run, so a subscriber that writes isEnabled back leaves a
        // difference for the next OnUpdate to handle.
        prevState = isEnabled;
        OnEnableChange?.Invoke(isEnabled);
    }

    /// <summary>Changes the state at once and tells the subscribers; the selectable follows at the next frame.</summary>
    public void SetEnable(bool enable)
    {
        // Setting the state it already has raises nothing.
        if (enable == isEnabled) return;
        isEnabled = prevState = enable;
        OnEnableChange?.Invoke(enable);
    }

    public virtual void OnSelectDown(SelectEventData eventData) => InputDown?.Invoke();

    public virtual void OnSelectUp(SelectEventData eventData) => InputUp?.Invoke();

    public virtual void OnSelectClicked(SelectClickEventData eventData) => InputClicked?.Invoke();

    public virtual void OnFocusEnter() => FocusEnter?.Invoke();

    public virtual void OnFocusExit() => FocusExit?.Invoke();

    public virtual void OnSwipeLeft(SwipeEventData eventData, float value) => SwipeLeft?.Invoke(eventData, value);

    public virtual void OnSwipeRight(SwipeEventData eventData, float value) => SwipeRight?.Invoke(eventData, value);

    public virtual void OnSwipeUp(SwipeEventData eventData, float value) => SwipeUp?.Invoke(eventData, value);

    public virtual void OnSwipeDown(SwipeEventData eventData, float value) => SwipeDown?.Invoke(eventData, value);

    public virtual void OnSwipeStarted(SwipeEventData eventData) { }

    public virtual void OnSwipeUpdated(SwipeEventData eventData, Vector2 swipeData) => SwipeUpdate?.Invoke(eventData, swipeData);

    public virtual void OnSwipeCompleted(SwipeEventData eventData) { }

    public virtual void OnSwipeCanceled(SwipeEventData eventData) { }

    public virtual void OnBackAction() => BackAction?.Invoke();

    public virtual void OnHomeAction() => HomeAction?.Invoke();

    public virtual void OnMenuAction() => MenuAction?.Invoke();

    public virtual void OnVoiceAction() => VoiceAction?.Invoke();

    public virtual void OnFn1Action() => Fn1?.Invoke();

    public virtual void OnFn2Action() => Fn2?.Invoke();

    public void OnRecenterAction() => RecenterAction?.Invoke();

    /// <summary>
    /// Missing text reaches subscribers as an empty string, so they need no null check.
    /// </summary>
    public void OnSpeechKeywordRecognized(SpeechEventData eventData) => SpeechCommandRecognized?.Invoke(eventData.RecognizedText ?? "");
}
