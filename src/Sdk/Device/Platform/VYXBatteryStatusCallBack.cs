using Vyx.Java;

namespace VYXSDK;

/// <summary>The battery listener as the service calls it, on its own thread.</summary>
public sealed class VYXBatteryStatusCallBack() : JavaProxy(VYXConstant.BATTERY_STATUS_LISTENER_PACKAGE)
{
    public void onCharging(bool status) => VYXPlatformAPI.BatteryStatusCallback.onCharging.Handlers?.Invoke(status);

    public void onLowBattery(bool status) => VYXPlatformAPI.BatteryStatusCallback.onLowBattery.Handlers?.Invoke(status);

    public void onBatteryLevelChanged(int level) => VYXPlatformAPI.BatteryStatusCallback.onBatteryLevelChanged.Handlers?.Invoke(level);
}
