using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// What the plain check box, toggle and radio button share: a requested <see cref="IsOn"/> that the widget
/// applies in its next frame, a value event reported by message and then at run time, and the
/// <see cref="VYXInteractable"/> whose clicks and enabled flag drive it, with the object's animator
/// (bool "On"). Each widget decides when it takes and drops the interactable. Main thread.
/// </summary>
public abstract class VYXBasicValueWidget : Component
{
    public const string OnParameter = "On";

    public bool IsOn;
    public EngineEventBool onValueChanged = new();

    EngineEventBool? valueChanged;

    [RunState] public VYXInteractable? interactable;
    [RunState] public Animator? j_Animator;
    [RunState] public bool IsEnabled;
    [RunState] public bool prevState;

    /// <summary>The requested state; a change shows in the next frame.</summary>
    public bool isOn
    {
        get => IsOn;
        set => IsOn = value;
    }

    public EngineEventBool OnValueChanged
    {
        get => valueChanged ??= new EngineEventBool();
        set => valueChanged = value;
    }

    /// <summary>Takes the object's interactable and animator and listens to the interactable's clicks and flag.</summary>
    protected void Hook()
    {
        interactable = GetComponent<VYXInteractable>();
        j_Animator = GetComponent<Animator>();
        if (!interactable) return;
        interactable!.InputClicked += OnButtonClick;
        interactable.OnEnableChange += OnEnableChange;
        IsEnabled = interactable.isEnabled;
    }

    protected void Unhook()
    {
        if (!interactable) return;
        interactable!.InputClicked -= OnButtonClick;
        interactable.OnEnableChange -= OnEnableChange;
    }

    public abstract void OnButtonClick();

    public void OnEnableChange(bool value) => IsEnabled = value;

    /// <summary>The configured listeners by message with <paramref name="value"/>, then <see cref="OnValueChanged"/>.</summary>
    public void SetDynamicValueChange(bool value) => VYXValueMessages.Raise(onValueChanged, OnValueChanged, value);

    protected void ShowOn(bool on)
    {
        if (j_Animator) j_Animator!.SetBool(OnParameter, on);
    }

    protected void Fire(string trigger)
    {
        if (j_Animator) j_Animator!.SetTrigger(trigger);
    }
}
