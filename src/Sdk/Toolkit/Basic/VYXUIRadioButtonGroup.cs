using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// Keeps at most one of its plain radio buttons on: the buttons on its object and its active descendants,
/// bound in hierarchy order when it is enabled. The first one turned on becomes the selected one, and each
/// later one resets the one before. Disabled, it keeps its buttons bound to an empty list, so their
/// selections report nothing until it is enabled again. Main thread.
/// </summary>
public sealed class VYXUIRadioButtonGroup : VYXBasicGroup
{
    [RunState] public List<VYXUIRadioButton> buttons = [];
    [RunState] public Action? selectedReset;
    [RunState] public int selectedIndex;

    protected override void OnEnable()
    {
        buttons = [];
        foreach (var b in GetComponentsInChildren<VYXUIRadioButton>())
        {
            b.RegisterForRadioGroup(buttons.Count, SetCurrentButtonSelected);
            buttons.Add(b);
        }
    }

    protected override void OnDisable()
    {
        buttons.Clear();
        var found = GetComponentsInChildren<VYXUIRadioButton>();
        for (var i = 0; i < found.Length; i++) found[i].RegisterForRadioGroup(i, SetCurrentButtonSelected);
        selectedReset = null;
    }

    protected override void OnDestroy() => selectedReset = null;

    public void SetCurrentButtonSelected(int index, bool on, Action? reset)
    {
        if (selectedReset is { } previous)
        {
            previous();
            ReportDeselected(selectedIndex);
            At(selectedIndex)?.SetDynamicValueChange(false);
        }
        selectedReset = reset;
        selectedIndex = index;
        if (reset is not null) ReportSelected(index);
        At(index)?.SetDynamicValueChange(on);
    }

    VYXUIRadioButton? At(int index) => index >= 0 && index < buttons.Count && buttons[index] ? buttons[index] : null;
}
