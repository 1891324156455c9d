namespace VYXSDK;

/// <summary>Names of the build's analytics resources.</summary>
public static class AnalyticsUtils
{
    /// <summary>The text resource holding the build's version code.</summary>
    public const string bundleFileName = "bundleVersion";
}
