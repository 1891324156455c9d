using Vyx.Engine;

namespace VYXSDK;

/// <summary>What the bridges ask of the platform: running on an Android device (not in the editor), on an iPhone, in the editor.</summary>
internal static class Platforms
{
    public static bool OnAndroid => Application.RunningPlatform == Platform.Android;

    public static bool OnIPhone => Application.RunningPlatform == Platform.IPhone;

    public static bool InEditor => Application.IsEditor;
}
