using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// A plain two-state switch: each click flips it, a set <see cref="VYXBasicValueWidget.isOn"/> applies in the next
/// frame, and every enable raises the value change again with the current value. Its label reads
/// <see cref="isOnString"/> or <see cref="isOffString"/>. Main thread.
/// </summary>
public sealed class VYXUIToggle : VYXBasicValueWidget
{
    public const string DisappearTrigger = "Disappear";

    public Label? toggleLabel;
    public string isOnString = "On";
    public string isOffString = "Off";

    protected override void OnStart()
    {
        Hook();
        ShowLabel(false);
        if (IsOn) SetToggleOnOff(true);
    }

    protected override void OnEnable()
    {
        if (j_Animator) SetToggleOnOff(IsOn);
    }

    protected override void OnDisable()
    {
        if (j_Animator) Fire(DisappearTrigger);
    }

    protected override void OnDestroy() => Unhook();

    protected override void OnUpdate()
    {
        if (IsOn != prevState) SetToggleOnOff(IsOn);
    }

    public void SetToggleOnOff(bool state)
    {
        SetDynamicValueChange(state);
        ShowOn(state);
        ShowLabel(state);
        prevState = IsOn;
    }

    public override void OnButtonClick()
    {
        if (!IsEnabled) return;
        IsOn = !IsOn;
        SetToggleOnOff(IsOn);
    }

    void ShowLabel(bool on)
    {
        if (toggleLabel) toggleLabel!.Text = on ? isOnString : isOffString;
    }
}
