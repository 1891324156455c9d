using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// Reports which of its plain check boxes changed: the boxes on its object and its active descendants at its
/// wake, in hierarchy order, send their changes here, and any number may be on. Main thread.
/// </summary>
public sealed class VYXUICheckBoxButtonGroup : VYXBasicGroup
{
    [RunState] public List<VYXUICheckBoxButton> j_CheckboxButtons = [];
    [RunState] public int j_CurrentSelectedIndex;
    [RunState] public Action? j_CurrentSelectedButton;

    protected override void OnWake()
    {
        foreach (var box in GetComponentsInChildren<VYXUICheckBoxButton>())
        {
            box.RegisterForCheckBoxGroup(j_CheckboxButtons.Count, SetCurrentButtonSelected);
            j_CheckboxButtons.Add(box);
        }
    }

    protected override void OnDestroy() => j_CurrentSelectedButton = null;

    public void SetCurrentButtonSelected(int index, bool on)
    {
        j_CurrentSelectedIndex = index;
        if (on) ReportSelected(index);
        else ReportDeselected(index);
        if (index >= 0 && index < j_CheckboxButtons.Count && j_CheckboxButtons[index]) j_CheckboxButtons[index].SetDynamicValueChange(on);
    }
}
