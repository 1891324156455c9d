namespace VYXSDK;

/// <summary>The analytics back end's deployment stage the iPhone analytics path talks to.</summary>
public enum AnalyticsEnvironment
{
    PreProduction = 0,
    Production = 1,
    PreUAT = 2,
    UAT = 3,
    Dev = 4,
    Sit = 5,
    QA = 6,
}
