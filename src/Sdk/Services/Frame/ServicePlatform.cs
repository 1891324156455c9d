using Vyx.Engine;

namespace VYXSDK.ServiceClients;

/// <summary>
/// The two platform facts the service clients decide by. "On Android" here means built for Android, which
/// the editor profile is too: the user and app clients run their editor simulations only while both facts
/// hold, whereas the device managers treat the editor as off Android.
/// </summary>
public static class ServicePlatform
{
    public static bool OnAndroid => Application.IsAndroid;

    public static bool InEditor => Application.IsEditor;

    /// <summary>On a device: the Java services exist.</summary>
    public static bool OnDevice => OnAndroid && !InEditor;

    /// <summary>In the editor of an Android build: the editor simulations stand in for the services.</summary>
    public static bool Simulated => OnAndroid && InEditor;
}
