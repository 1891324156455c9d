/*
 * Forwards platform queries and battery listener registration to the Java platform object through
 * one JavaService. getPlatform must fetch that object first; without it, each query gives the
 * fallback passed as the first argument of Answer. Battery reports return through the proxy on the
 * service's thread into BatteryStatusCallback, and VYXPlatformManager moves them to the main
 * thread.
 */
using Vyx.Engine;

namespace VYXSDK;

/// <summary>The platform bridge over the Java platform object; the level types are read from the Java class at every access.</summary>
public sealed class VYXPlatformAPIAndroid : VYXPlatformAPI
{
    const int threshold = 5;

    readonly JavaService service = new(VYXConstant.PLATFORM_PACAKGE);

    /// <summary>The same proxy serves every registration and unregistration.</summary>
    public readonly VYXBatteryStatusCallBack VYX_BatteryStatus_listenerCallBack = new();

    /// <summary>
    /// The property name is itself the Java constant's name, through nameof, so renaming a property
    /// changes the lookup.
    /// </summary>
    public override int BATTERY_LEVEL_TYPE_WARNING => service.Constant(nameof(BATTERY_LEVEL_TYPE_WARNING));
    public override int BATTERY_LEVEL_TYPE_LOW => service.Constant(nameof(BATTERY_LEVEL_TYPE_LOW));
    public override int BATTERY_LEVEL_TYPE_CRITICAL => service.Constant(nameof(BATTERY_LEVEL_TYPE_CRITICAL));

    public override void getPlatform(object? activity)
    {
        service.Fetch(activity, "getPlatformAPI");
        // Taken from the engine, so the kind does not depend on what the fetch found.
        deviceType = EngineRun.Current.App.DeviceType;
    }

    public override bool registerBatteryStatusCallback()
    {
        Log.Info($"register battery status {Application.RunningPlatform}");
        return service.Register(VYX_BatteryStatus_listenerCallBack, threshold);
    }

    public override void unregisterBatteryStatusCallback()
    {
        Log.Info("unregister battery status");
        service.Unregister(VYX_BatteryStatus_listenerCallBack);
    }

    public override string getManufacturerName() => service.Answer("", "getManufacturerName");
    public override string getCodeName() => service.Answer("", "getCodeName");
    public override string getSecurityPatchLevel() => service.Answer("", "getSecurityPatchLevel");
    public override string getBuildNumber() => service.Answer("", "getBuildNumber");
    /// <summary>
    /// VYXPlatformManager treats -1 as unknown and reads all three thresholds again at the next
    /// ready report. While all are -1, a level of 40 lies above every band and raises no popup.
    /// </summary>
    public override int getBatteryConfig(int level) => service.Answer(-1, "getBatteryConfig", level);
    public override string getOsVersion() => service.Answer("", "getOsVersion");
    public override int getOsApiLevel() => service.Answer(0, "getOsApiLevel");
    public override string getOsVersionName() => service.Answer("", "getOsVersionName");
    public override bool isExtendedDisplaySupported() => service.Answer(false, "isExtendedDisplaySupported");
    public override string getWifiMac() => service.Answer("", "getWifiMac");
    public override bool isPlatformSupported() => service.Answer(false, "isPlatformSupported");
}
