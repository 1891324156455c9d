using Vyx.Engine;

namespace VYXSDK;

/// <summary>What the plain check box group and radio button group share: the index of the member that turned on
/// or off, reported to the configured listeners by message and then at run time. Main thread.</summary>
public abstract class VYXBasicGroup : Component
{
    public EngineEventInt onItemSelected = new();
    public EngineEventInt onItemDeselected = new();

    EngineEventInt? itemSelected, itemDeselected;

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

    protected void ReportSelected(int index) => VYXValueMessages.Raise(onItemSelected, OnItemSelected, index);

    protected void ReportDeselected(int index) => VYXValueMessages.Raise(onItemDeselected, OnItemDeselected, index);
}
