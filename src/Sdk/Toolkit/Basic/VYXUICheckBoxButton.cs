using System.Collections;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// A plain check box. It holds its interactable only while enabled, and every enable applies its state
/// afresh in the next frame (raising the value change, or the group's handler, with the current value).
/// Alone it fires "Appear" when enabled and shows "On" 0.2 s later. Main thread.
/// </summary>
public sealed class VYXUICheckBoxButton : VYXBasicValueWidget
{
    public const string AppearTrigger = "Appear";

    [RunState] public bool IsSelected;
    [RunState] public int j_CurrentIndex;
    [RunState] public Action<int, bool>? j_GroupParent;

    protected override void OnEnable()
    {
        if (!interactable)
        {
            IsSelected = prevState = !IsOn;
            Hook();
        }
        if (j_GroupParent is null) StartRoutine(Appear());
        else if (IsOn) SetCheckBoxButtonOnOff(true);
    }

    protected override void OnDisable()
    {
        Unhook();
        interactable = null;
        j_Animator = null;
    }

    protected override void OnUpdate()
    {
        if (IsOn != prevState) SetCheckBoxButtonOnOff(IsOn);
    }

    IEnumerator Appear()
    {
        Fire(AppearTrigger);
        yield return Wait.Seconds(0.2f);
        if (IsOn) SetCheckBoxButtonOnOff(true);
    }

    public override void OnButtonClick()
    {
        if (IsEnabled) SetCheckBoxButtonOnOff(!IsOn);
    }

    public void SetCheckBoxButtonOnOff(bool on)
    {
        if (on == IsSelected) return;
        if (j_GroupParent is { } group) group(j_CurrentIndex, on);
        else SetDynamicValueChange(on);
        ShowOn(on);
        IsSelected = IsOn = prevState = on;
    }

    public void RegisterForCheckBoxGroup(int index, Action<int, bool> handler)
    {
        j_CurrentIndex = index;
        j_GroupParent = handler;
    }

    /// <summary>Turns the box off when it shows on.</summary>
    public void ResetButton()
    {
        if (IsSelected) SetCheckBoxButtonOnOff(false);
    }

    public void PrintValue(bool value) { }
}
