/*
 * Sits between an interactable and the scene: OnWake finds the interactable and the animator on
 * its own object and subscribes, and the handlers raise the matching scene event only while
 * IsEnable is true. OnEnable reads that flag from the interactable, and EnableChanged keeps it
 * current afterwards. The subscriptions last until OnDestroy, not just until the component is
 * disabled.
 */
using System.Collections;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>Forwards an SDK interactable's focus and presses to scene events while it is enabled, and shows
/// "Disabled" on the object's animator when enabled while its interactable is off. Main thread.</summary>
public sealed class VYXThemeAnimator : Component, IThemeAnimator
{
    public const string VYXAppearTrigger = "Appear";
    public const string VYXDisappearTrigger = "Disappear";
    public const string VYXDisableTrigger = "Disabled";

    public SceneEvent onFocusEnter = new();
    public SceneEvent onFocusExit = new();
    public SceneEvent onPointerDown = new();
    public SceneEvent onPointerUp = new();
    public SceneEvent onPointerSelect = new();

    [RunState] public VYXInteractableBase? interactable;
    [RunState] public Animator? themeAnimator;
    [RunState] public bool IsEnable;

    protected override void OnWake()
    {
        interactable = GetComponent<VYXInteractableBase>();
        if (interactable)
        {
            interactable!.FocusEnter += FocusEntered;
            interactable.FocusExit += FocusExited;
            interactable.InputClicked += OnInputClicked;
            // A click has two handlers: OnInputClicked does nothing, and Selected raises
            // onPointerSelect.
            interactable.InputClicked += Selected;
            interactable.InputDown += PointerDown;
            interactable.InputUp += PointerUp;
            interactable.OnEnableChange += EnableChanged;
        }
        themeAnimator = GetComponent<Animator>();
    }

    protected override void OnEnable()
    {
        // Without an interactable the flag keeps the value it had, and if that is false the
        // Disabled trigger is sent.
        if (interactable) IsEnable = interactable!.isEnabled;
        if (!IsEnable) SetTrigger(VYXDisableTrigger);
    }

    /// <summary>
    /// Mirrors the subscriptions in OnWake; a handler added there needs its removal here, or the
    /// interactable would go on calling a destroyed component.
    /// </summary>
    protected override void OnDestroy()
    {
        if (!interactable) return;
        interactable!.FocusEnter -= FocusEntered;
        interactable.FocusExit -= FocusExited;
        interactable.InputClicked -= OnInputClicked;
        interactable.InputClicked -= Selected;
        interactable.InputDown -= PointerDown;
        interactable.InputUp -= PointerUp;
        interactable.OnEnableChange -= EnableChanged;
    }

    void FocusEntered() { if (IsEnable) onFocusEnter.Invoke(); }

    void FocusExited() { if (IsEnable) onFocusExit.Invoke(); }

    void PointerDown() { if (IsEnable) onPointerDown.Invoke(); }

    void PointerUp() { if (IsEnable) onPointerUp.Invoke(); }

    void Selected() { if (IsEnable) onPointerSelect.Invoke(); }

    /// <summary>
    /// Changes only the gate for later events; no trigger goes to the animator here.
    /// </summary>
    void EnableChanged(bool value) => IsEnable = value;

    public void SetTrigger(string name)
    {
        if (themeAnimator) themeAnimator!.SetTrigger(name);
    }

    public void SetBool(string name) => SetTrigger(name);

    /// <summary>
    /// Raises the event directly, without the IsEnable test that FocusExited makes.
    /// </summary>
    public void OnNormal() => onFocusExit.Invoke();

    public void OnHighlighted() => onFocusEnter.Invoke();

    public void OnSelected() { }

    public void OnPressed() { }

    public void OnDisabled() { }

    public void OnInputClicked() { }

    /// <summary>Waits half a second of scaled time, then hides the object.</summary>
    public IEnumerator HoldForAnimationToComplete()
    {
        // The wait follows scaled time, so while time is stopped the object stays active.
        yield return Wait.Seconds(0.5f);
        SceneObject.SetActive(false);
    }
}
