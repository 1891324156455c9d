using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// Shows an interactable's looks on the object's animator: "Highlighted" under the pointer, "Normal" away from
/// it, "Pressed" on a press and "Disabled" when it starts disabled. Each press inverts <see cref="isPressed"/>;
/// while it is set, focus leaves the look alone. Main thread.
/// </summary>
public sealed class VYXCheckBoxButtonAnimator : Component
{
    public const string NormalTrigger = "Normal";
    public const string HighlightedTrigger = "Highlighted";
    public const string PressedTrigger = "Pressed";
    public const string DisabledTrigger = "Disabled";

    public VYXInteractable? interactable;
    public SceneEvent onFocusEnter = new();
    public SceneEvent onFocusExit = new();
    public SceneEvent onPointerDown = new();
    public SceneEvent onPointerUp = new();

    [RunState] public Animator? themeAnimator;
    [RunState] public bool isEnable;
    [RunState] public bool isPressed;

    protected override void OnStart()
    {
        if (!interactable) interactable = GetComponent<VYXInteractable>();
        themeAnimator = GetComponent<Animator>();
        if (!interactable) return;
        interactable!.FocusEnter += FocusEntered;
        interactable.FocusExit += FocusExited;
        interactable.InputDown += PointerDown;
        interactable.InputUp += PointerUp;
        interactable.OnEnableChange += EnableChanged;
        isEnable = interactable.isEnabled;
        if (!isEnable) Fire(DisabledTrigger);
    }

    protected override void OnDestroy()
    {
        if (!interactable) return;
        interactable!.FocusEnter -= FocusEntered;
        interactable.FocusExit -= FocusExited;
        interactable.InputDown -= PointerDown;
        interactable.InputUp -= PointerUp;
        interactable.OnEnableChange -= EnableChanged;
    }

    void FocusEntered()
    {
        if (!isEnable) return;
        onFocusEnter.Invoke();
        if (!isPressed) Fire(HighlightedTrigger);
        Log.Info("OnFocusEnter = " + SceneObject.Name);
    }

    void FocusExited()
    {
        if (!isEnable) return;
        onFocusExit.Invoke();
        if (!isPressed) Fire(NormalTrigger);
        Log.Info("OnFocusExit = " + SceneObject.Name);
    }

    void PointerDown()
    {
        if (!isEnable) return;
        onPointerDown.Invoke();
        isPressed = !isPressed;
        Fire(PressedTrigger);
    }

    void PointerUp()
    {
        if (isEnable) onPointerUp.Invoke();
    }

    void EnableChanged(bool value) => isEnable = value;

    void Fire(string trigger)
    {
        if (themeAnimator) themeAnimator!.SetTrigger(trigger);
    }
}
