/*
 * Holds the Java names under which HeadsetServices registers the three intent classes.
 */
namespace Vyx.Headset;

/// <summary>The Android classes of intents.</summary>
public static class IntentNames
{
    public const string Intent = "android.content.Intent";
    public const string Uri = "android.net.Uri";
    public const string PackageManager = "android.content.pm.PackageManager";
}
