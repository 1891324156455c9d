/*
 * Turns pointer and selection events into a visible state. Each handler sets one flag and calls
 * Refresh, which works the state out afresh from the flags and hands it to DoStateTransition, the
 * one place that picks between tint, sprite and trigger. The state itself is not stored, so a
 * changed flag shows nothing until Refresh runs. OnEnable reads the canvas groups and the current
 * selection before its first refresh; OnDisable clears the flags and takes tint or sprite back
 * off. Derived classes that override these methods must call the base to keep the flags right.
 */
namespace Vyx.Engine;

/// <summary>
/// Base of the widgets a user can point at, press and select. It tracks whether the pointer is inside, the
/// button down and the object selected, and shows the resulting state (normal, highlighted, pressed, selected,
/// disabled) by tinting its target graphic, swapping its sprite or setting an animator trigger. Canvas
/// groups above that are not interactable disable it like <see cref="Interactable"/> does.
/// </summary>
public partial class Selectable : UIComponent, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler,
    IUISelectHandler, IUIDeselectHandler, IUIMoveHandler
{
    public enum TransitionKind { None, ColorTint, SpriteSwap, Animation }

    protected enum SelectionState { Normal, Highlighted, Pressed, Selected, Disabled }

    /// <summary>
    /// OnEnable adds to this list and OnDisable removes, so an override that skips one base call
    /// leaves a missing or stale entry.
    /// </summary>
    static readonly RunStatic<List<Selectable>> all = new(static () => []);

    [Configured] TransitionKind transition = TransitionKind.ColorTint;
    [Configured] ColorBlock colors = ColorBlock.Default;
    [Configured] SpriteState spriteState = new();
    [Configured] AnimationTriggers animationTriggers = new();
    [Configured] Graphic? targetGraphic;
    [Configured] bool interactable = true;
    [Configured] Navigation navigation = new();

    /// <summary>
    /// Last answer of CanvasGroup.InteractableAt, renewed on enable and when a group or the parent
    /// changes; IsInteractable only reads it.
    /// </summary>
    bool groupsAllow = true;

    public TransitionKind Transition { get => transition; set => SetStyle(ref transition, value); }

    public ColorBlock Colors { get => colors; set => SetStyle(ref colors, value); }

    /// <summary>
    /// Null becomes an empty set, so DoStateTransition can read it unchecked. Changing a member of
    /// the current object in place bypasses this setter and refreshes nothing.
    /// </summary>
    public SpriteState SpriteState { get => spriteState; set => SetStyle(ref spriteState, value ?? new SpriteState()); }

    public AnimationTriggers AnimationTriggers { get => animationTriggers; set => SetStyle(ref animationTriggers, value ?? new AnimationTriggers()); }

    /// <summary>
    /// Does not refresh, since no transition depends on navigation; null is replaced because
    /// OnPointerDown reads the mode unchecked.
    /// </summary>
    public Navigation Navigation { get => navigation; set => navigation = value ?? new Navigation(); }

    /// <summary>The graphic that tints or swaps sprites; defaults to the graphic on this object.</summary>
    public Graphic? TargetGraphic
    {
        // Tests the reference and then the object's own truth value, so one that is set but tests
        // false reads as null and callers need a single null check.
        get => targetGraphic is not null && targetGraphic ? targetGraphic : null;
        set => SetStyle(ref targetGraphic, value);
    }

    public Image? Image
    {
        // Null when the target graphic is of another kind; a sprite swap then does nothing.
        get => TargetGraphic as Image;
        set => TargetGraphic = value;
    }

    /// <summary>The animator on this object that animation transitions drive.</summary>
    public Animator? Animator => GetComponent<Animator>();

    public bool Interactable
    {
        get => interactable;
        set
        {
            if (interactable == value) return;
            interactable = value;
            // A widget that turns off gives up the selection. The field is already false here, so
            // whatever this call triggers sees the new value; during a running selection change it
            // is skipped.
            if (!value && EventSystem.Current is { } es && es.CurrentSelected == SceneObject && !es.AlreadySelecting) es.SetSelectedObject(null);
            OnInteractableChanged();
            Refresh(false);
        }
    }

    /// <summary>Interactable, and no canvas group above forbids it.</summary>
    public virtual bool IsInteractable() => groupsAllow && interactable;

    protected bool IsPointerInside { get; private set; }

    protected bool IsPointerDown { get; private set; }

    protected bool HasSelection { get; private set; }

    protected SelectionState CurrentSelectionState
    {
        // The order of the tests is the priority. A left press on a navigable widget makes it both
        // selected and pressed: it shows Pressed while held, then Selected after release, even
        // with the pointer still inside, because Selected comes before Highlighted.
        get
        {
            if (!IsInteractable()) return SelectionState.Disabled;
            if (IsPointerDown) return SelectionState.Pressed;
            if (HasSelection) return SelectionState.Selected;
            if (IsPointerInside) return SelectionState.Highlighted;
            return SelectionState.Normal;
        }
    }

    /// <summary>Makes this the event system's selection.</summary>
    public virtual void Select()
    {
        // Does not set HasSelection itself; that follows in OnSelect.
        if (EventSystem.Current is not { } es || es.AlreadySelecting) return;
        es.SetSelectedObject(SceneObject);
    }

    /// <summary>
    /// Runs after the field has changed and before the refresh. A change in the canvas groups does
    /// not call it.
    /// </summary>
    protected virtual void OnInteractableChanged() { }

    void SetStyle<T>(ref T field, T value)
    {
        // An equal value leaves the look alone; a different one is shown at once, without a fade.
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Refresh(true);
    }

    /// <summary>Shows the current state; <paramref name="instant"/> skips the fade.</summary>
    protected void Refresh(bool instant)
    {
        // Flags still change while inactive; OnEnable's refresh shows the result later.
        if (!IsActiveAndEnabled) return;
        DoStateTransition(CurrentSelectionState, instant);
    }

    protected virtual void DoStateTransition(SelectionState state, bool instant)
    {
        // Tested again because a derived class can call this without going through Refresh.
        if (!IsActiveAndEnabled) return;
        // None has no case, so it leaves the graphic untouched.
        switch (transition)
        {
            case TransitionKind.ColorTint:
                var c = state switch
                {
                    SelectionState.Highlighted => colors.HighlightedColor,
                    SelectionState.Pressed => colors.PressedColor,
                    SelectionState.Selected => colors.SelectedColor,
                    SelectionState.Disabled => colors.DisabledColor,
                    _ => colors.NormalColor,
                };
                TargetGraphic?.CrossFadeColor(c * colors.ColorMultiplier, instant ? 0 : colors.FadeDuration, true, true);
                break;
            case TransitionKind.SpriteSwap:
                // Normal maps to null, which removes the override rather than naming a sprite of
                // its own.
                if (Image is { } image)
                    image.OverrideSprite = state switch
                    {
                        SelectionState.Highlighted => spriteState.HighlightedSprite,
                        SelectionState.Pressed => spriteState.PressedSprite,
                        SelectionState.Selected => spriteState.SelectedSprite,
                        SelectionState.Disabled => spriteState.DisabledSprite,
                        _ => null,
                    };
                break;
            case TransitionKind.Animation:
                var trigger = state switch
                {
                    SelectionState.Highlighted => animationTriggers.HighlightedTrigger,
                    SelectionState.Pressed => animationTriggers.PressedTrigger,
                    SelectionState.Selected => animationTriggers.SelectedTrigger,
                    SelectionState.Disabled => animationTriggers.DisabledTrigger,
                    _ => animationTriggers.NormalTrigger,
                };
                TriggerAnimation(trigger);
                break;
        }
    }

    void TriggerAnimation(string trigger)
    {
        // An empty trigger name returns before the resets, so triggers set earlier stay as they
        // were.
        if (Animator is not { } a || !a.IsActiveAndEnabled || string.IsNullOrEmpty(trigger)) return;
        // All five are reset first, so quick changes of state leave only the newest trigger
        // pending.
        a.ResetTrigger(animationTriggers.NormalTrigger);
        a.ResetTrigger(animationTriggers.HighlightedTrigger);
        a.ResetTrigger(animationTriggers.PressedTrigger);
        a.ResetTrigger(animationTriggers.SelectedTrigger);
        a.ResetTrigger(animationTriggers.DisabledTrigger);
        a.SetTrigger(trigger);
    }

    // ---- pointer and selection ----

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        // Recorded even while disabled, so a widget made interactable under the pointer is
        // highlighted straight away.
        IsPointerInside = true;
        Refresh(false);
    }

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        // Leaves IsPointerDown alone: a press dragged off the widget still shows Pressed until the
        // button is released.
        IsPointerInside = false;
        Refresh(false);
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.Button != PointerEventData.InputButton.Left) return;
        // Navigation mode None means that a press does not take the selection.
        if (IsInteractable() && navigation.Mode != Navigation.NavigationMode.None && eventData.EventSystem is { } es && !es.AlreadySelecting)
            es.SetSelectedObject(SceneObject, eventData);
        // Set whether or not the widget is interactable; CurrentSelectionState puts Disabled ahead
        // of it.
        IsPointerDown = true;
        Refresh(false);
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        // Releasing another button must not end a left press that is still held.
        if (eventData.Button != PointerEventData.InputButton.Left) return;
        IsPointerDown = false;
        Refresh(false);
    }

    public virtual void OnSelect(BaseEventData eventData)
    {
        HasSelection = true;
        Refresh(false);
    }

    public virtual void OnDeselect(BaseEventData eventData)
    {
        HasSelection = false;
        Refresh(false);
    }

    protected internal override void OnWake()
    {
        // Fills in only a missing target, and writes the field directly so that no refresh runs
        // here.
        if (targetGraphic is null || !targetGraphic) targetGraphic = GetComponent<Graphic>();
    }

    protected internal override void OnEnable()
    {
        all.Value.Add(this);
        groupsAllow = CanvasGroup.InteractableAt(Transform);
        // OnDisable cleared the flag without touching the event system, so a widget that is still
        // its selection takes the flag up again.
        if (EventSystem.Current is { } es && es.CurrentSelected == SceneObject) HasSelection = true;
        Refresh(true);
    }

    protected internal override void OnDisable()
    {
        all.Value.Remove(this);
        // Cleared here so that a press or hover cut short by disabling does not show again on the
        // next enable.
        IsPointerInside = IsPointerDown = HasSelection = false;
        // Goes straight to the graphic, because DoStateTransition does nothing on an inactive
        // component.
        if (TargetGraphic is { } g && transition == TransitionKind.ColorTint) g.CrossFadeColor(Color.White, 0, true, true);
        if (transition == TransitionKind.SpriteSwap && Image is { } image) image.OverrideSprite = null;
    }

    protected override void OnCanvasGroupChanged()
    {
        var allow = CanvasGroup.InteractableAt(Transform);
        // Many group changes leave the answer here the same; those cost no refresh.
        if (allow == groupsAllow) return;
        groupsAllow = allow;
        Refresh(true);
    }

    /// <summary>
    /// A new parent can bring other canvas groups above this object.
    /// </summary>
    protected override void OnParentChanged() => OnCanvasGroupChanged();
}
