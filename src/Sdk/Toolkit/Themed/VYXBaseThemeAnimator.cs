/*
 * Turns a widget's flags into one animator trigger at a time. The sealed engine callbacks forward
 * to the Handle methods, which subclasses extend by calling the base version. Focus, clicks and
 * the frame poll change the flags and then meet in LoadState, which compares the wanted look with
 * vyxCurrentSelectableState and fires through a ChangeTo method. Clip-end events call LoadState
 * again, which is how a passing look such as Appear or Pressed settles into a lasting one.
 * HandleWake has to run first, since it finds the animator that Fire needs.
 */
using System.Collections;
using Vyx.Engine;
using static VYXSDK.VYXConstantThemeSystem;

namespace VYXSDK;

/// <summary>
/// A themed widget: turns focus, select-clicks, <see cref="VYXUIInteractable.interactable"/> and the selected
/// flag into one look, fired as a trigger on the object's animator, and looks again whenever one of that
/// animator's clips ends ("OnAnimationEnd"). <c>interactable</c> and <c>global</c> are polled every
/// <see cref="checkISelectDelay"/> seconds. Main thread.
/// </summary>
public class VYXBaseThemeAnimator : VYXUIInteractable, IFocusable, ISelectClickHandler
{
    /// <summary>
    /// Must equal the name of the OnAnimationEnd method, because the clip events carry only this
    /// text.
    /// </summary>
    public const string AnimationEndFunction = "OnAnimationEnd";

    public bool showAppearAnimation = true;
    public float checkISelectDelay = 0.2f;

    [RunState] public Animator? vyxThemeAnimator;
    /// <summary>
    /// The look last asked for, recorded even when there is no animator. LoadState skips a look
    /// equal to it, so code that calls a ChangeTo method directly must set it too.
    /// </summary>
    [RunState] public SelectableState vyxCurrentSelectableState;
    [RunState] public bool isInteractable;
    [RunState] public bool isGlobal;
    [RunState] public bool isInitialized;
    [RunState] public bool isClicked;
    [RunState] public bool isGlobalAdded;
    /// <summary>
    /// Starts at the default delay, so the first frame already polls: 0.2 plus the frame time is
    /// not below 0.2.
    /// </summary>
    [RunState] public float timer = 0.2f;

    protected sealed override void OnWake() => HandleWake();

    protected sealed override void OnEnable() => HandleEnabled();

    protected sealed override void OnUpdate() => HandleFrame();

    protected sealed override void OnDisable() => HandleDisabled();

    protected virtual void HandleWake()
    {
        isInteractable = interactable;
        vyxThemeAnimator = GetComponent<Animator>();
    }

    protected virtual void HandleEnabled()
    {
        isFocused = false;
        // Set to the opposite of global so that the next poll sees a change and registers the
        // listener again after a disable removed it.
        isGlobal = !global;
        if (!interactable)
        {
            ChangeToDisabled();
            // LoadState never picks Disabled as its target, so its first call after interactable
            // returns is sure to fire.
            vyxCurrentSelectableState = SelectableState.Disabled;
            return;
        }
        if (!isInitialized) StartRoutine(SetEndAnimatorEvents());
        else if (showAppearAnimation) ShowAppear();
        else LoadState();
    }

    protected virtual void HandleFrame()
    {
        timer += Clock.DeltaTime;
        // A flag change can wait up to this delay before the look follows, while clicks and focus
        // read interactable directly.
        if (timer < checkISelectDelay) return;
        if (interactable != isInteractable)
        {
            isInteractable = interactable;
            OnInteractableChange(interactable);
            if (interactable) LoadState();
            else
            {
                ChangeToDisabled();
                vyxCurrentSelectableState = SelectableState.Disabled;
            }
        }
        if (global != isGlobal)
        {
            isGlobal = global;
            var input = VYXPersistance<VYXInputManager>.Instance;
            if (global)
            {
                isGlobalAdded = true;
                input?.AddGlobalListener(SceneObject);
            }
            else if (isGlobalAdded)
            {
                isGlobalAdded = false;
                input?.RemoveGlobalListener(SceneObject);
            }
        }
        timer = 0;
    }

    protected virtual void HandleDisabled()
    {
        if (isGlobalAdded && VYXPersistance<VYXInputManager>.IsInitialized) VYXPersistance<VYXInputManager>.Instance!.RemoveGlobalListener(SceneObject);
    }

    public virtual void OnFocusEnter()
    {
        // Recorded even while not interactable, so that turning interactable back on can lead
        // straight to Hover.
        isFocused = true;
        if (interactable) LoadState();
    }

    public virtual void OnFocusExit()
    {
        isFocused = false;
        if (interactable) LoadState();
    }

    public override void OnSelectClicked(SelectClickEventData eventData)
    {
        if (!interactable) return;
        isClicked = true;
        var was = isSelected;
        // Flipped before the hooks and LoadState run, so a click on an unselected widget shows
        // OnselectionHoverClick and the next click shows Pressed.
        isSelected = !isSelected;
        if (was) OnObjectDeselect();
        else OnObjectSelect();
        LoadState();
    }

    /// <summary>Fires the look the flags call for: a pending click at once, otherwise only a look not already shown.</summary>
    public void LoadState()
    {
        // A click skips the comparison below, so a repeated click fires again. Clearing the flag
        // lets the end of the press clip take the normal path, for example from
        // OnselectionHoverClick to OnSelectionHover while focused.
        if (isClicked)
        {
            if (isSelected)
            {
                ChangeToOnselectionHoverClick();
                vyxCurrentSelectableState = SelectableState.OnselectionHoverClick;
            }
            else
            {
                ChangeToPressed();
                vyxCurrentSelectableState = SelectableState.Pressed;
            }
            isClicked = false;
            return;
        }
        var target = isFocused
            ? isSelected ? SelectableState.OnSelectionHover : SelectableState.Hover
            : isSelected ? SelectableState.OnSelection : SelectableState.Default;
        if (target != vyxCurrentSelectableState) ChangeSelectableState(target);
    }

    public void ChangeSelectableState(SelectableState state)
    {
        switch (state)
        {
            case SelectableState.Appear: ChangeToAppear(); break;
            case SelectableState.Disappear: ChangeToDisappear(); break;
            case SelectableState.Default: ChangeToDefault(); break;
            case SelectableState.Hover: ChangeToHover(); break;
            case SelectableState.Disabled: ChangeToDisabled(); break;
            case SelectableState.Pressed: ChangeToPressed(); break;
            case SelectableState.OnSelection: ChangeToOnSelection(); break;
            case SelectableState.OnSelectionHover: ChangeToOnSelectionHover(); break;
            case SelectableState.OnselectionHoverClick: ChangeToOnselectionHoverClick(); break;
        }
        vyxCurrentSelectableState = state;
    }

    /// <summary>Called by the animator at the end of each clip.</summary>
    public void OnAnimationEnd()
    {
        // After Pressed the target differs and the look moves on; after Hover on a widget still
        // focused it is the same and nothing fires, which keeps the end events from looping.
        if (interactable) LoadState();
    }

    /// <summary>Fires one look's trigger. The other looks' triggers are cleared first: a trigger that no move used
    /// (its look already showing) would otherwise stay set and later pull the widget back to a stale look.</summary>
    protected void Fire(string trigger)
    {
        if (!vyxThemeAnimator) return;
        foreach (var t in VYXButtonStates.All) vyxThemeAnimator!.ResetTrigger(t);
        vyxThemeAnimator!.SetTrigger(trigger);
    }

    public virtual void ChangeToAppear() => Fire(VYXButtonStates.APPEAR);

    public virtual void ChangeToDisappear() => Fire(VYXButtonStates.DISAPPEAR);

    public virtual void ChangeToDefault() => Fire(VYXButtonStates.DEFAULT);

    public virtual void ChangeToHover() => Fire(VYXButtonStates.HOVER);

    public virtual void ChangeToDisabled() => Fire(VYXButtonStates.DISABLED);

    public virtual void ChangeToPressed() => Fire(VYXButtonStates.PRESSED);

    public virtual void ChangeToOnSelection() => Fire(VYXButtonStates.ONSELECTION);

    public virtual void ChangeToOnSelectionHover() => Fire(VYXButtonStates.ONHOVERSELECTION);

    public virtual void ChangeToOnselectionHoverClick() => Fire(VYXButtonStates.ONHOVERSELECTIONCLICK);

    /// <summary>
    /// Runs from the poll, after isInteractable is updated and before the look changes.
    /// </summary>
    protected virtual void OnInteractableChange(bool value) { }

    protected virtual void OnObjectSelect() { }

    protected virtual void OnObjectDeselect() { }

    void ShowAppear()
    {
        ChangeToAppear();
        vyxCurrentSelectableState = SelectableState.Appear;
    }

    /// <summary>Gives every clip of the controller one end-of-clip event (clips are shared, so only where none is yet),
    /// half of them per frame, then shows the first look.</summary>
    IEnumerator SetEndAnimatorEvents()
    {
        // Without a controller isInitialized stays false and no first look is shown, so the next
        // enabling while interactable tries again.
        if (vyxThemeAnimator?.Controller is not { } controller) yield break;
        var clips = controller.AnimationClips;
        // Rounds up: nine or ten clips both pause after the fifth, and an empty array never pauses
        // inside the loop.
        var count = (clips.Length + 1) / 2;
        for (var i = 0; i < clips.Length; i++)
        {
            var clip = clips[i];
            if (!Array.Exists(clip.Events, e => e.FunctionName == AnimationEndFunction)) clip.AddEvent(clip.Length, AnimationEndFunction);
            if (i + 1 == count) yield return Wait.EndOfFrame;
        }
        yield return Wait.EndOfFrame;
        isInitialized = true;
        if (showAppearAnimation) ShowAppear();
        else LoadState();
    }
}
