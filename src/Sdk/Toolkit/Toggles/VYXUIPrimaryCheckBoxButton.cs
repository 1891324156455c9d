namespace VYXSDK;

/// <summary>A check box: each click turns it on or off.</summary>
public sealed class VYXUIPrimaryCheckBoxButton : VYXBoolThemeWidget
{
    protected override string? AnalyticsEvent(VYXAnalyticsManager analytics, bool value) => analytics.EVENT_QVBSY_GAZE_CHECKBOX;
}
