using Vyx.Engine;

namespace VYXSDK;

/// <summary>The battery reports raised again on the main thread, and the six battery popup triggers (family "PLA", no actions).</summary>
public sealed partial class VYXPlatformManager
{
    public static readonly RunEvent<Action<bool>> OnCharging = new();
    public static readonly RunEvent<Action<bool>> OnLowBattery = new();

    /// <summary>With the level in percent.</summary>
    public static readonly RunEvent<Action<int>> OnBatteryLevelChanged = new();

    public static readonly RunEvent<PopupTrigger> TriggerPhoneBatteryWarning = new();
    public static readonly RunEvent<PopupTrigger> TriggerPhoneBatteryLow = new();
    public static readonly RunEvent<PopupTrigger> TriggerPhoneBatteryCritical = new();
    public static readonly RunEvent<PopupTrigger> TriggerCuBatteryWarning = new();
    public static readonly RunEvent<PopupTrigger> TriggerCuBatteryLow = new();
    public static readonly RunEvent<PopupTrigger> TriggerCuBatteryCritical = new();
}
