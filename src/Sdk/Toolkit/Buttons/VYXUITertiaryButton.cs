using Vyx.Engine;

namespace VYXSDK;

/// <summary>A two-state button with a value event; inside a <see cref="VYXUITertiaryButtonGroup"/> its clicks go to the group.</summary>
public sealed class VYXUITertiaryButton : VYXToggleFollower
{
    public EngineEventBool onValueChanged = new();
    public SceneEvent OnSelect = new();
    public SceneEvent OnDeselect = new();

    EngineEventBool? valueChanged;

    [RunState] public Action<VYXUITertiaryButton>? parentClickHandler;

    public EngineEventBool OnValueChanged
    {
        get => valueChanged ??= new EngineEventBool();
        set => valueChanged = value;
    }

    public override void OnSelectClicked(SelectClickEventData eventData)
    {
        if (parentClickHandler is { } group) group(this);
        else base.OnSelectClicked(eventData);
    }

    protected override void OnObjectSelect()
    {
        isOn = true;
        OnSelect?.Invoke();
        SetDynamicValueChange(true);
        if (VYXAnalyticsManager.Instance is { } analytics) analytics.WriteEvent(analytics.EVENT_QVBSY_GAZE_TERTIARYBUTTON);
    }

    protected override void OnObjectDeselect()
    {
        isOn = false;
        OnDeselect?.Invoke();
        SetDynamicValueChange(false);
    }

    public void SetDynamicValueChange(bool value) => SetDynamicValueChange(onValueChanged, OnValueChanged, value);
}
