/*
 * Answers platform queries with constants and links the holder events to the poller. Registration
 * copies the holder's handlers onto the poller's own events, and unregistration subtracts whatever
 * the holder has at that moment.
 */
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// iPhone builds: no platform service. The battery reports come from the engine-side poller
/// (<see cref="BatteryStatusManager"/>), to whose events registration adds the holder's current subscribers.
/// </summary>
public sealed class VYXPlatformAPIEngine : VYXPlatformAPI
{
    /// <summary>
    /// Callers must check for Android before reading a level type, as VYXPlatformManager does
    /// before ReadThresholds.
    /// </summary>
    public override int BATTERY_LEVEL_TYPE_WARNING => throw new NotImplementedException("no battery level types in iPhone builds");
    public override int BATTERY_LEVEL_TYPE_LOW => throw new NotImplementedException("no battery level types in iPhone builds");
    public override int BATTERY_LEVEL_TYPE_CRITICAL => throw new NotImplementedException("no battery level types in iPhone builds");

    public override void getPlatform(object? activity) => deviceType = EngineRun.Current.App.DeviceType;

    /// <summary>Makes the poller on first use; main thread.</summary>
    public override bool registerBatteryStatusCallback()
    {
        var poller = BatteryStatusManager.Instance;
        // Handlers is a snapshot: a subscriber who joins the holder later is not added here,
        // though the poller still reaches it through the holder. A null list adds nothing.
        poller.onCharging += BatteryStatusCallback.onCharging.Handlers;
        poller.onBatteryLevelChanged += BatteryStatusCallback.onBatteryLevelChanged.Handlers;
        poller.onLowBattery += BatteryStatusCallback.onLowBattery.Handlers;
        return true;
    }

    public override void unregisterBatteryStatusCallback()
    {
        // Reading Instance makes the poller when there is none, so this also belongs on the main
        // thread.
        var poller = BatteryStatusManager.Instance;
        // Delegate subtraction removes only a matching run of handlers: with A, B on the poller,
        // subtracting A, B, C removes nothing.
        poller.onCharging -= BatteryStatusCallback.onCharging.Handlers;
        poller.onBatteryLevelChanged -= BatteryStatusCallback.onBatteryLevelChanged.Handlers;
        poller.onLowBattery -= BatteryStatusCallback.onLowBattery.Handlers;
    }

    /// <summary>
    /// These constants equal the fallbacks of the Android bridge, so callers handle both cases
    /// alike.
    /// </summary>
    public override string getManufacturerName() => "";
    public override string getCodeName() => "";
    public override string getSecurityPatchLevel() => "";
    public override string getBuildNumber() => "";
    public override int getBatteryConfig(int level) => -1;
    public override string getOsVersion() => "";
    public override int getOsApiLevel() => 0;
    public override string getOsVersionName() => "";
    public override bool isExtendedDisplaySupported() => false;
    public override string getWifiMac() => "";
    public override bool isPlatformSupported() => false;
}
