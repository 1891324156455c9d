using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The headset service's platform object: the system and device that run the application (maker, code name,
/// build, security patch, OS version and API level, Wi-Fi address, extended-display support), the three
/// battery thresholds the service configures, and the battery listener (charging, low battery, level).
/// Without the Java platform object every operation answers its neutral value.
/// </summary>
public abstract class VYXPlatformAPI : VYXBridge<VYXPlatformAPI, VYXPlatformAPIAndroid, VYXPlatformAPIEngine>
{
    /// <summary>Raised by the battery listener on the service's thread (by the battery poller on the main thread in iPhone builds).</summary>
    public static class BatteryStatusCallback
    {
        public static readonly RunEvent<Action<bool>> onCharging = new();
        public static readonly RunEvent<Action<bool>> onLowBattery = new();

        /// <summary>With the level in percent.</summary>
        public static readonly RunEvent<Action<int>> onBatteryLevelChanged = new();
    }

    /// <summary>The engine's kind of device, recorded by <see cref="getPlatform"/>.</summary>
    public Vyx.Engine.DeviceType deviceType;

    /// <summary>The level types that <see cref="getBatteryConfig"/> takes. Not provided in iPhone builds (the read throws).</summary>
    public abstract int BATTERY_LEVEL_TYPE_WARNING { get; }
    public abstract int BATTERY_LEVEL_TYPE_LOW { get; }
    public abstract int BATTERY_LEVEL_TYPE_CRITICAL { get; }

    /// <summary>Takes the platform object from <paramref name="activity"/> (null keeps the earlier one) and records the device kind.</summary>
    public abstract void getPlatform(object? activity);

    public abstract bool registerBatteryStatusCallback();
    public abstract void unregisterBatteryStatusCallback();
    public abstract string getManufacturerName();
    public abstract string getCodeName();
    public abstract string getSecurityPatchLevel();
    public abstract string getBuildNumber();

    /// <summary>The threshold in percent of a level type; -1 without the platform object.</summary>
    public abstract int getBatteryConfig(int level);

    public abstract string getOsVersion();
    public abstract int getOsApiLevel();
    public abstract string getOsVersionName();
    public abstract bool isExtendedDisplaySupported();
    public abstract string getWifiMac();
    public abstract bool isPlatformSupported();
}
