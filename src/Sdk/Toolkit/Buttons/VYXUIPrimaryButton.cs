using Vyx.Engine;
using static VYXSDK.VYXConstantThemeSystem;

namespace VYXSDK;

/// <summary>
/// A push button: every click raises <see cref="onClick"/> and then <see cref="OnClick"/>. It rests in
/// "Default", hovers in "Hover" and plays "OnClickHoverSelect" for every click, whatever its selected flag.
/// </summary>
public sealed class VYXUIPrimaryButton : VYXBaseThemeAnimator
{
    public SceneEvent onClick = new();

    SceneEvent? OnClickEvent;

    public SceneEvent OnClick
    {
        get => OnClickEvent ??= new SceneEvent();
        set => OnClickEvent = value;
    }

    public override void ChangeToPressed() => Fire(VYXButtonStates.ONHOVERSELECTIONCLICK);

    public override void ChangeToOnSelection() => Fire(VYXButtonStates.DEFAULT);

    public override void ChangeToOnSelectionHover() => Fire(VYXButtonStates.HOVER);

    protected override void OnObjectSelect()
    {
        Clicked();
        if (VYXAnalyticsManager.Instance is { } analytics) analytics.WriteEvent(analytics.EVENT_QVBSY_GAZE_PRIMARYBUTTON);
    }

    protected override void OnObjectDeselect() => Clicked();

    void Clicked()
    {
        onClick?.Invoke();
        OnClick.Invoke();
    }
}
