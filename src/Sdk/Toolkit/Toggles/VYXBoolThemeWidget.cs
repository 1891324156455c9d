using Vyx.Engine;

namespace VYXSDK;

/// <summary>The check box, radio button and toggle: a click (or a set <c>isOn</c>, in the next frame) changes the
/// value, raises the select or deselect event and then the value events, and writes the widget's analytics.</summary>
public abstract class VYXBoolThemeWidget : VYXToggleFollower
{
    public EngineEventBool onValueChanged = new();
    public SceneEvent OnSelect = new();
    public SceneEvent OnDeselect = new();

    EngineEventBool? valueChanged;

    public EngineEventBool OnValueChanged
    {
        get => valueChanged ??= new EngineEventBool();
        set => valueChanged = value;
    }

    protected override void OnObjectSelect()
    {
        isOn = true;
        Changing(true);
        OnSelect?.Invoke();
        SetDynamicValueChange(true);
    }

    protected override void OnObjectDeselect()
    {
        isOn = false;
        Changing(false);
        OnDeselect?.Invoke();
        SetDynamicValueChange(false);
    }

    /// <summary>Runs before the select or deselect event.</summary>
    protected virtual void Changing(bool value) { }

    /// <summary>The analytics event for this change, or null for none.</summary>
    protected abstract string? AnalyticsEvent(VYXAnalyticsManager analytics, bool value);

    public void SetDynamicValueChange(bool value)
    {
        SetDynamicValueChange(onValueChanged, OnValueChanged, value);
        if (VYXAnalyticsManager.Instance is { } analytics && AnalyticsEvent(analytics, value) is { } code) analytics.WriteEvent(code);
    }
}
