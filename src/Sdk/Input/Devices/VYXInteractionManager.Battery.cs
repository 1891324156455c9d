namespace VYXSDK;

/// <summary>
/// The controller's battery bands and their popups: low (11 to 20 %) and very low (6 to 10 %) once per band
/// until the service's flag is cleared, critically low (1 to 5 %) at every report in the band.
/// </summary>
public sealed partial class VYXInteractionManager
{
    /// <summary>The band last announced (20, 10 or 5); -1 at start, at 21 % and above, and after a pause.</summary>
    int lastControllerBatteryPercentage = -1;

    /// <summary>The service reports a level; any thread.</summary>
    public void onBatteryUpdate(int deviceType, int index, int percentage)
    {
        if (InEditor) return;
        OnMain(queued =>
        {
            Post(queued, () => OnBatteryUpdate.Handlers?.Invoke(ToDeviceType(deviceType), index, percentage));
            CheckBatteryPercentage(percentage, deviceType, queued);
        });
    }

    /// <summary>100 in the editor or before start-up found the bridge.</summary>
    public int GetBatteryPercentage(int index) => InEditor || interactionAPI is not { } api ? 100 : api.getBatteryPercentage(index);

    /// <summary>The battery check of the physical controller with its current level.</summary>
    public void CheckBattery() => CheckBattery(1, queued: false);

    /// <summary>The battery check of a device type (1 the physical controller, 4 the phone) with its current level.</summary>
    public void CheckBattery(int deviceType) => CheckBattery(deviceType, queued: false);

    // The service is asked with the device type: it answers the controller's level for either argument.
    void CheckBattery(int deviceType, bool queued) => CheckBatteryPercentage(GetBatteryPercentage(deviceType), deviceType, queued);

    void CheckBatteryPercentage(int percentage, int deviceType, bool queued)
    {
        if (VYXInteractionAPI.Instance.isDeviceConnected(deviceType, 0))
        {
            var band = percentage switch
            {
                >= 21 => ControllerbatterryX100,
                >= 11 => ControllerbatterryX20,
                >= 6 => ControllerbatteryX10,
                >= 1 => ControllerbatteryX5,
                _ => -1,
            };
            if (band >= 0) TriggerBatteryupdate(band, deviceType, queued);
            return;
        }
        if (!InEditor && (VYXInteractionAPI.Instance.isDeviceConnected(1, 0) || VYXInteractionAPI.Instance.isDeviceConnected(4, 0))) return;
        DisconnectController(queued);
    }

    void TriggerBatteryupdate(int band, int deviceType, bool queued)
    {
        if (ToDeviceType(deviceType) != InteractionDeviceType.ZELVEYRA_CONTROLLER) return;
        if (band == ControllerbatterryX100)
        {
            lastControllerBatteryPercentage = -1;
        }
        else if (band == ControllerbatterryX20 && lastControllerBatteryPercentage != 20)
        {
            if (!Unshown(VYXSDKManager.SystemUIDisplayState.CONTROLLER_BATTERY_LOW_SHOWN)) return;
            SetBatteryState(VYXSDKManager.SystemUIDisplayState.CONTROLLER_BATTERY_LOW_SHOWN);
            lastControllerBatteryPercentage = 20;
            Post(queued, () => Request(TriggerControllerBatteryLessThan20, ControllerbatterryX20));
        }
        else if (band == ControllerbatteryX10 && lastControllerBatteryPercentage != 10)
        {
            if (!Unshown(VYXSDKManager.SystemUIDisplayState.CONTROLLER_BATTERY_VERY_LOW_SHOWN)) return;
            SetBatteryState(VYXSDKManager.SystemUIDisplayState.CONTROLLER_BATTERY_VERY_LOW_SHOWN);
            lastControllerBatteryPercentage = 10;
            Post(queued, () => Request(TriggerControllerBatteryLessThan10, ControllerbatteryX10));
        }
        else if (band == ControllerbatteryX5)
        {
            SetBatteryState(VYXSDKManager.SystemUIDisplayState.CONTROLLER_BATTERY_CRITICALLY_LOW_SHOWN);
            lastControllerBatteryPercentage = 5;
            Post(queued, () => Request(TriggerControllerBatteryLessThan5, ControllerbatteryX5));
        }
    }

    /// <summary>Marks one band shown and the other two not, so entering either of those again shows it.</summary>
    static void SetBatteryState(string flag)
    {
        var low = VYXSDKManager.SystemUIDisplayState.CONTROLLER_BATTERY_LOW_SHOWN;
        var veryLow = VYXSDKManager.SystemUIDisplayState.CONTROLLER_BATTERY_VERY_LOW_SHOWN;
        var critical = VYXSDKManager.SystemUIDisplayState.CONTROLLER_BATTERY_CRITICALLY_LOW_SHOWN;
        string[] order;
        if (flag == low) order = [critical, veryLow];
        else if (flag == veryLow) order = [critical, low];
        else if (flag == critical) order = [low, veryLow];
        else return;
        foreach (var other in order) MarkShown(other, shown: false);
        MarkShown(flag);
    }
}
