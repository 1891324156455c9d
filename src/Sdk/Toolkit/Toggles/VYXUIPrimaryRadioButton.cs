namespace VYXSDK;

/// <summary>A radio button: inside a <see cref="VYXUIPrimaryRadioButtonGroup"/> its clicks go to the group;
/// disabled, it leaves the group until the group is enabled again.</summary>
public sealed class VYXUIPrimaryRadioButton : VYXBoolThemeWidget
{
    public Action<VYXUIPrimaryRadioButton>? parentClickHandler;

    public override void OnSelectClicked(SelectClickEventData eventData)
    {
        if (parentClickHandler is { } group) group(this);
        else base.OnSelectClicked(eventData);
    }

    protected override void HandleDisabled()
    {
        base.HandleDisabled();
        parentClickHandler = null;
    }

    protected override string? AnalyticsEvent(VYXAnalyticsManager analytics, bool value) => value ? null : analytics.EVENT_QVBSY_GAZE_RADIOBUTTON;
}
