using Vyx.Engine;

namespace VYXSDK;

/// <summary>A two-state button: raises its select events when it turns on and its deselect events when it turns off.</summary>
public sealed class VYXUISecondaryButton : VYXToggleFollower
{
    public SceneEvent onSelect = new();
    public SceneEvent onDeselect = new();

    SceneEvent? OnSelectEvent, OnDeselectEvent;

    public SceneEvent OnSelect
    {
        get => OnSelectEvent ??= new SceneEvent();
        set => OnSelectEvent = value;
    }

    public SceneEvent OnDeselect
    {
        get => OnDeselectEvent ??= new SceneEvent();
        set => OnDeselectEvent = value;
    }

    protected override void OnObjectSelect()
    {
        isOn = isSelected;
        onSelect?.Invoke();
        OnSelect.Invoke();
        if (VYXAnalyticsManager.Instance is { } analytics) analytics.WriteEvent(analytics.EVENT_QVBSY_GAZE_SECONDARYBUTTON);
    }

    protected override void OnObjectDeselect()
    {
        isOn = false;
        onDeselect?.Invoke();
        OnDeselect.Invoke();
    }
}
