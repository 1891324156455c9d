namespace VYXSDK;

/// <summary>The four groups of the common service's standard analytics names, each a Java constant class.</summary>
public enum AnalyticsNameGroup
{
    Events,
    Parameters,
    Keys,
    Values,
}
