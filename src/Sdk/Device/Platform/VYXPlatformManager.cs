using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The scene's owner of the platform bridge: the platform facts, the battery reports raised again on the
/// main thread, and the battery warnings they cause (<see cref="CheckMobileBatteryLevel"/>). The thresholds
/// are read at start on Android and again at each ready report while one is still unknown (-1), so a start
/// before the service is bound still warns later. The report handlers are subscribed once, however often
/// enabling and resuming follow each other.
/// </summary>
public sealed partial class VYXPlatformManager : VYXPersistance<VYXPlatformManager>
{
    public const string ComputeUnitMaker = "ZadOdovuru";

    public const int MobilebatteryWarning = 0;
    public const int MobilebatteryLow = 1;
    public const int MobilebatteryCritical = 2;
    public const int CUbatteryWarning = 3;
    public const int CUbatteryLow = 4;
    public const int CUbatteryCritical = 5;

    public VYXPlatformAPI? platformAPI;

    // Written by the charging report on the service's thread, read by the checks on the main thread.
    volatile bool charging;

    readonly Action<bool> chargingHandler, lowHandler;
    readonly Action<int> levelHandler;
    readonly Action readyHandler;
    bool handlersSubscribed;

    public VYXPlatformManager()
    {
        chargingHandler = onCharging;
        lowHandler = onLowBattery;
        levelHandler = onBatteryLevelChanged;
        readyHandler = OnServicesReady;
    }

    /// <summary>The last charging report.</summary>
    public bool isCharging => charging;

    /// <summary>Percent; the upper bounds of the warning, low and critical bands (0 until read, -1 when the service could not say).</summary>
    public int BatteryLevelWarning { get; set; }
    public int BatteryLevelLow { get; set; }
    public int BatteryLevelCritical { get; set; }

    // ---- platform facts: null without the bridge, "Editor" in the editor ----

    public string? GetCodeName() => Fact(p => p.getCodeName());
    public string? GetManufacturerName() => Fact(p => p.getManufacturerName());
    public string? GetSecurityPatchLevel() => Fact(p => p.getSecurityPatchLevel());
    public string? GetBuildNumber() => Fact(p => p.getBuildNumber());
    public string? GetOsVersion() => Fact(p => p.getOsVersion());
    public string? GetOsVersionName() => Fact(p => p.getOsVersionName());
    public string? GetWifiMac() => Fact(p => p.getWifiMac());

    public int GetOsApiLevel() => platformAPI is { } p && !Platforms.InEditor ? p.getOsApiLevel() : 0;

    public bool isExtendedDisplaySupported() => platformAPI is { } p && !Platforms.InEditor && p.isExtendedDisplaySupported();

    public bool IsPlatformSupported() => platformAPI is { } p && (Platforms.InEditor || p.isPlatformSupported());

    public bool IsAPIReady() => platformAPI is not null;

    string? Fact(Func<VYXPlatformAPI, string> read) =>
        platformAPI is not { } p ? null : Platforms.InEditor ? "Editor" : read(p);

    // ---- life cycle ----

    protected override void OnStart()
    {
        if (Platforms.InEditor || IsDuplicate) return;
        platformAPI = VYXPersistance<VYXManager>.Instance?.GetPlatformAPI();
        if (platformAPI is null) return;
        platformAPI.registerBatteryStatusCallback();
        if (Platforms.OnAndroid) ReadThresholds();
    }

    protected override void OnEnable()
    {
        if (IsDuplicate) return;
        platformAPI?.registerBatteryStatusCallback();
        RegisterCallbacks();
        VYXManager.onServicesReady.Add(readyHandler);
    }

    protected override void OnDisable() => Release();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Release();
    }

    protected override void OnQuit() => Release();

    protected override void OnPause(bool paused)
    {
        if (Platforms.InEditor || IsDuplicate) return;
        if (paused)
        {
            UnRegisterCallbacks();
            platformAPI?.unregisterBatteryStatusCallback();
            ResetBatteryPercentage();
        }
        else
        {
            RegisterCallbacks();
            platformAPI?.registerBatteryStatusCallback();
        }
    }

    void Release()
    {
        if (IsDuplicate) return;
        VYXManager.onServicesReady.Remove(readyHandler);
        platformAPI?.unregisterBatteryStatusCallback();
        UnRegisterCallbacks();
    }

    internal void RegisterCallbacks()
    {
        if (handlersSubscribed) return;
        handlersSubscribed = true;
        VYXPlatformAPI.BatteryStatusCallback.onCharging.Add(chargingHandler);
        VYXPlatformAPI.BatteryStatusCallback.onLowBattery.Add(lowHandler);
        VYXPlatformAPI.BatteryStatusCallback.onBatteryLevelChanged.Add(levelHandler);
    }

    internal void UnRegisterCallbacks()
    {
        handlersSubscribed = false;
        VYXPlatformAPI.BatteryStatusCallback.onCharging.Remove(chargingHandler);
        VYXPlatformAPI.BatteryStatusCallback.onLowBattery.Remove(lowHandler);
        VYXPlatformAPI.BatteryStatusCallback.onBatteryLevelChanged.Remove(levelHandler);
    }

    /// <summary>Android only; main thread.</summary>
    void ReadThresholds()
    {
        var p = platformAPI!;
        BatteryLevelWarning = p.getBatteryConfig(p.BATTERY_LEVEL_TYPE_WARNING);
        BatteryLevelLow = p.getBatteryConfig(p.BATTERY_LEVEL_TYPE_LOW);
        BatteryLevelCritical = p.getBatteryConfig(p.BATTERY_LEVEL_TYPE_CRITICAL);
    }

    /// <summary>Service thread: the platform object has just been fetched; thresholds still unknown are read again on the main thread.</summary>
    void OnServicesReady() => MainThreadDispatcher.Execute(() =>
    {
        if (!this || platformAPI is null || !Platforms.OnAndroid) return;
        if (BatteryLevelWarning == -1 || BatteryLevelLow == -1 || BatteryLevelCritical == -1) ReadThresholds();
    });

    // ---- the battery reports (service thread on Android, main thread in iPhone builds) ----

    void onCharging(bool status)
    {
        charging = status;
        MainThreadDispatcher.Execute(() => OnCharging.Handlers?.Invoke(status));
    }

    void onLowBattery(bool status) => MainThreadDispatcher.Execute(() => OnLowBattery.Handlers?.Invoke(status));

    /// <summary>Each report starts its own check 0.25 s later; earlier checks still waiting run too, in report order.</summary>
    void onBatteryLevelChanged(int level)
    {
        MainThreadDispatcher.Execute(() => OnBatteryLevelChanged.Handlers?.Invoke(level));
        MainThreadDispatcher.Execute(() =>
        {
            if (this && IsActiveAndEnabled) StartRoutine(CheckBatteryStatus(level));
        });
    }
}
