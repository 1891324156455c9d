using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// Reports which of its plain check boxes changed: the boxes on its object and its active descendants at its
/// wake, in hierarchy order, send their changes here, and any number may be on. Main thread.
/// </summary>
public sealed class VYXUICheckBoxButtonGroup : Component
{
    public EngineEventInt onItemSelected = new();
    public EngineEventInt onItemDeselected = new();

    EngineEventInt? itemSelected, itemDeselected;

    [RunState] public List<VYXUICheckBoxButton> j_CheckboxButtons = [];
    [RunState] public int j_CurrentSelectedIndex;
    [RunState] public Action? j_CurrentSelectedButton;

    public EngineEventInt OnItemSelected
    {
        get => itemSelected ??= new EngineEventInt();
        set => itemSelected = value;
    }

    public EngineEventInt OnItemDeselected
    {
        get => itemDeselected ??= new EngineEventInt();
        set => itemDeselected = value;
    }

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
        if (on) VYXValueMessages.Raise(onItemSelected, OnItemSelected, index);
        else VYXValueMessages.Raise(onItemDeselected, OnItemDeselected, index);
        if (index >= 0 && index < j_CheckboxButtons.Count && j_CheckboxButtons[index]) j_CheckboxButtons[index].SetDynamicValueChange(on);
    }
}
