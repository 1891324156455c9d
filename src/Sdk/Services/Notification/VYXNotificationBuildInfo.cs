using Vyx.Java;

namespace VYXSDK.Notification;

/// <summary>The common service's build information, read once, in field order, from its build class with the current activity.</summary>
public sealed class VYXNotificationBuildInfo : SimpleSingleton<VYXNotificationBuildInfo>
{
    public readonly int sdkApiLevel;
    public readonly int minServiceApiLevel;
    public readonly string? sdkVersion;
    public readonly string? sdkCodeName;
    public readonly int serviceApiLevel;
    public readonly int minSdkApiLevel;
    public readonly string? serviceVersion;
    public readonly string? serviceCodeName;

    VYXNotificationBuildInfo()
    {
        var build = new JavaClass(Constants.BUILD_CLASS);
        var activity = EnginePlayer.CurrentActivity();
        sdkApiLevel = build.CallStatic<int>(nameof(sdkApiLevel), activity);
        minServiceApiLevel = build.CallStatic<int>(nameof(minServiceApiLevel), activity);
        sdkVersion = build.CallStatic<string?>(nameof(sdkVersion), activity);
        sdkCodeName = build.CallStatic<string?>(nameof(sdkCodeName), activity);
        serviceApiLevel = build.CallStatic<int>(nameof(serviceApiLevel), activity);
        minSdkApiLevel = build.CallStatic<int>(nameof(minSdkApiLevel), activity);
        serviceVersion = build.CallStatic<string?>(nameof(serviceVersion), activity);
        serviceCodeName = build.CallStatic<string?>(nameof(serviceCodeName), activity);
    }

    public static VYXNotificationBuildInfo Instance => GetOrCreate(() => new VYXNotificationBuildInfo())!;
}
