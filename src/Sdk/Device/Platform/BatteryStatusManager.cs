using System.Collections;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The battery poller of iPhone builds, where no headset service reports the battery: every
/// <see cref="waitTimeForBatteryStatusCheck"/> s whether the device charges, every
/// <see cref="waitTimeForGetBatteryPercentage"/> s the level and whether it is low, all in real time on the main
/// thread. Each report goes to the platform bridge's holder events and then to this poller's own (to which
/// the bridge's registration adds the holder's subscribers, so those hear each report twice). Low battery is
/// reported once per poller; every later level report says "not low".
/// </summary>
public sealed class BatteryStatusManager : Component
{
    static readonly RunStatic<BatteryStatusManager?> instance = new();

    public float waitTimeForBatteryStatusCheck = 5;
    public float waitTimeForGetBatteryPercentage = 15;

    /// <summary>Low while the level is strictly below this percentage.</summary>
    public float lowBattteryPercentage = 99;

    /// <summary>The last level in percent; -100 when the device cannot tell.</summary>
    public float batteryPercentage;

    public bool sendLowBatteryOnlyOnces;

    public event Action<bool>? onCharging;
    public event Action<bool>? onLowBattery;
    public event Action<int>? onBatteryLevelChanged;

    /// <summary>The one poller, made on first read on the SDK root's object (its own object when there is no root). Main thread.</summary>
    public static BatteryStatusManager Instance
    {
        get
        {
            if (instance.Value is { } p && p) return p;
            var host = VYXPersistance<VYXManager>.Instance?.SceneObject ?? new SceneObject(nameof(BatteryStatusManager));
            instance.Value = host.AddComponent<BatteryStatusManager>();
            return instance.Value;
        }
    }

    protected override void OnWake()
    {
        sendLowBatteryOnlyOnces = false;
        StartRoutine(CheckCharging());
        StartRoutine(CheckLevel());
    }

    IEnumerator CheckCharging()
    {
        while (true)
        {
            yield return Wait.RealSeconds(waitTimeForBatteryStatusCheck);
            var charging = EngineRun.Current.App.BatteryStatus == BatteryStatus.Charging;
            VYXPlatformAPI.BatteryStatusCallback.onCharging.Handlers?.Invoke(charging);
            onCharging?.Invoke(charging);
        }
    }

    IEnumerator CheckLevel()
    {
        while (true)
        {
            yield return Wait.RealSeconds(waitTimeForGetBatteryPercentage);
            batteryPercentage = EngineRun.Current.App.BatteryLevel * 100;
            var level = (int)MathF.Floor(batteryPercentage);
            VYXPlatformAPI.BatteryStatusCallback.onBatteryLevelChanged.Handlers?.Invoke(level);
            onBatteryLevelChanged?.Invoke(level);
            var low = batteryPercentage < lowBattteryPercentage && !sendLowBatteryOnlyOnces;
            if (low) sendLowBatteryOnlyOnces = true;
            VYXPlatformAPI.BatteryStatusCallback.onLowBattery.Handlers?.Invoke(low);
            onLowBattery?.Invoke(low);
        }
    }
}
