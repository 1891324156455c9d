using Vyx.Java;

namespace Vyx.Headset;

/// <summary>
/// The headset's platform object: the phone that runs the application (its maker, code name, build and
/// system), the battery thresholds the service configures (warning ≥ low ≥ critical) and the battery
/// listeners. A registration hears the present state, charging before level; every change is reported
/// likewise. Charging, or a level back above the warning threshold, resets the once-only battery flags of
/// the system UI, so the next fall warns again.
/// </summary>
public sealed class PlatformService
{
    public const int BATTERY_LEVEL_TYPE_WARNING = 1;
    public const int BATTERY_LEVEL_TYPE_LOW = 2;
    public const int BATTERY_LEVEL_TYPE_CRITICAL = 3;

    /// <summary>The maker whose compute unit drives the glasses: the SDK then shows the compute unit's battery popups.</summary>
    public const string ComputeUnitMaker = "ZadOdovuru";

    /// <summary>The code name by which the SDK picks the glasses' hand controller.</summary>
    public const string ComputeUnitCodeName = "ZelVeyra_CU";

    readonly SimulatedHeadset headset;
    readonly CallbackList clients;
    readonly Lock gate = new();
    int warning = 20, low = 10, critical = 5;
    int level = 100;
    bool charging;

    internal PlatformService(SimulatedHeadset headset)
    {
        this.headset = headset;
        clients = headset.NewCallbacks(HeadsetNames.BatteryStatusCallback);
    }

    public CallbackList Clients => clients;

    /// <summary>Any other name than <see cref="ComputeUnitMaker"/> is a phone.</summary>
    public string Manufacturer { get; set; } = "Ostrel";

    public string CodeName { get; set; } = ComputeUnitCodeName;

    public int Level
    {
        get
        {
            lock (gate) return level;
        }
    }

    public bool Charging
    {
        get
        {
            lock (gate) return charging;
        }
    }

    public (int Warning, int Low, int Critical) Thresholds
    {
        get
        {
            lock (gate) return (warning, low, critical);
        }
    }

    // ---- provoked events ----

    /// <summary>Changes the thresholds the service hands out; they must keep 100 ≥ warning ≥ low ≥ critical ≥ 0.</summary>
    public void SetThresholds(int warningLevel, int lowLevel, int criticalLevel)
    {
        if (!(100 >= warningLevel && warningLevel >= lowLevel && lowLevel >= criticalLevel && criticalLevel >= 0))
            throw new ArgumentException($"thresholds must fall: {warningLevel} ≥ {lowLevel} ≥ {criticalLevel}");
        lock (gate) (warning, low, critical) = (warningLevel, lowLevel, criticalLevel);
    }

    /// <summary>The battery is at <paramref name="percent"/>: a change of the low state is reported, then the level.</summary>
    public void SetLevel(int percent)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(percent);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(percent, 100);
        bool wasLow, isLow, recovered;
        lock (gate)
        {
            wasLow = level <= low;
            isLow = percent <= low;
            recovered = level <= warning && percent > warning;
            level = percent;
        }
        if (recovered) headset.SystemUi.Reset(HeadsetManager.SystemUIDisplayState.SystemBattery);
        if (wasLow != isLow) clients.Notify("onLowBattery", isLow);
        clients.Notify("onBatteryLevelChanged", percent);
    }

    /// <summary>The charger is plugged in or out: charging is reported, then the level.</summary>
    public void SetCharging(bool on)
    {
        int now;
        lock (gate)
        {
            charging = on;
            now = level;
        }
        if (on) headset.SystemUi.Reset(HeadsetManager.SystemUIDisplayState.SystemBattery);
        clients.Notify("onCharging", on);
        clients.Notify("onBatteryLevelChanged", now);
    }

    // ---- the Java platform object ----

    /// <summary>The new listener hears the present state: charging, low battery, level.</summary>
    public void registerCallback(JavaProxy callback)
    {
        clients.Register(callback);
        if (!headset.ServiceAlive) return;
        bool on, isLow;
        int now;
        lock (gate) (on, isLow, now) = (charging, level <= low, level);
        clients.NotifyOne(callback, "onCharging", on);
        clients.NotifyOne(callback, "onLowBattery", isLow);
        clients.NotifyOne(callback, "onBatteryLevelChanged", now);
    }

    public void unregisterCallback(JavaProxy callback) => clients.Unregister(callback);

    public bool isCallbackRegistered(JavaProxy callback) => clients.IsRegistered(callback);

    public string getManufacturerName() => Manufacturer;
    public string getCodeName() => CodeName;
    public string getSecurityPatchLevel() => "2026-05-01";
    public string getBuildNumber() => "VYX.260501.014";

    /// <summary>The threshold of a level type in percent; -1 for a type the service does not know.</summary>
    public int getBatteryConfig(int levelType)
    {
        lock (gate)
            return levelType switch
            {
                BATTERY_LEVEL_TYPE_WARNING => warning,
                BATTERY_LEVEL_TYPE_LOW => low,
                BATTERY_LEVEL_TYPE_CRITICAL => critical,
                _ => -1,
            };
    }

    public string getOsVersion() => "14";
    public int getOsApiLevel() => 34;
    public string getOsVersionName() => "Android 14";
    public bool isExtendedDisplaySupported() => true;

    /// <summary>A locally administered address that names no real card.</summary>
    public string getWifiMac() => "02:00:00:00:00:00";

    public bool isPlatformSupported() => true;
}
