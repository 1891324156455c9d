using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// A plain radio button. Alone a click toggles it; in a <see cref="VYXUIRadioButtonGroup"/> a click only turns it
/// on, and the group turns the previous one off. A set <see cref="VYXBasicValueWidget.isOn"/> applies in the next frame. Main thread.
/// </summary>
public sealed class VYXUIRadioButton : VYXBasicValueWidget
{
    public const string AppearTrigger = "Appear";

    [RunState] public bool IsSelected;
    [RunState] public int currentIndex;
    [RunState] public Action<int, bool, Action>? groupCallback;

    bool subscribed;

    protected override void OnEnable()
    {
        if (!j_Animator)
        {
            interactable = GetComponent<VYXInteractable>();
            j_Animator = GetComponent<Animator>();
        }
        IsEnabled = interactable && interactable!.isEnabled;
        if (IsEnabled && IsOn)
        {
            IsSelected = prevState = false;
            SetRadioButtonOnOff(true);
        }
        if (groupCallback is null && IsEnabled) Fire(AppearTrigger);
    }

    protected override void OnStart()
    {
        if (!interactable || subscribed) return;
        Hook();
        subscribed = true;
    }

    protected override void OnDestroy()
    {
        if (subscribed) Unhook();
    }

    protected override void OnUpdate()
    {
        if (IsOn != prevState) SetRadioButtonOnOff(IsOn);
    }

    public void SetRadioButtonOnOff(bool state)
    {
        if (state == IsSelected) return;
        if (state)
        {
            if (groupCallback is { } group) group(currentIndex, true, ResetButton);
            else SetDynamicValueChange(true);
        }
        else if (groupCallback is null) SetDynamicValueChange(false);
        ShowOn(state);
        prevState = IsOn = IsSelected = state;
    }

    public override void OnButtonClick()
    {
        if (!IsEnabled || (groupCallback is not null && IsSelected)) return;
        SetRadioButtonOnOff(!IsSelected);
    }

    public void RegisterForRadioGroup(int index, Action<int, bool, Action> callback)
    {
        currentIndex = index;
        groupCallback = callback;
    }

    public void UnRegisterForRadioGroup(int index, Action<int, bool, Action>? callback)
    {
        currentIndex = index;
        groupCallback = callback;
    }

    /// <summary>Turns the button off when selected.</summary>
    public void ResetButton()
    {
        if (IsSelected) SetRadioButtonOnOff(false);
    }
}
