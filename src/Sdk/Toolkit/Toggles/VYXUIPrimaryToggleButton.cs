using Vyx.Engine;

namespace VYXSDK;

/// <summary>A toggle whose label reads <see cref="OnString"/> or <see cref="OffString"/>. With <see cref="hasParent"/>
/// set it ignores clicks and changes only through <c>isOn</c>.</summary>
public sealed class VYXUIPrimaryToggleButton : VYXBoolThemeWidget
{
    public Label? text;
    public string OnString = "On";
    public string OffString = "Off";

    public bool hasParent { get; set; }

    protected override void HandleWake()
    {
        base.HandleWake();
        ShowLabel(isOn);
    }

    public override void OnSelectClicked(SelectClickEventData eventData)
    {
        if (hasParent) return;
        base.OnSelectClicked(eventData);
    }

    protected override void Changing(bool value) => ShowLabel(value);

    void ShowLabel(bool on)
    {
        if (text) text!.Text = on ? OnString : OffString;
    }

    protected override string? AnalyticsEvent(VYXAnalyticsManager analytics, bool value) => analytics.EVENT_QVBSY_GAZE_TOGGLE;
}
