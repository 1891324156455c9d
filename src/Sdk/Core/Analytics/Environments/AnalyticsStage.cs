namespace VYXSDK;

/// <summary>
/// The analytics back end's deployments, each with its own account and filter service. The three test
/// environments (<see cref="AnalyticsEnvironment.Dev"/>, Sit, QA) share the development one.
/// </summary>
public enum AnalyticsStage
{
    Development,
    Acceptance,
    PreAcceptance,
    Production,
    PreProduction,
}
