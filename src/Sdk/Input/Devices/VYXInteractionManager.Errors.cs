using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The service's device errors, compared with its constants: general ones for every device, then the
/// controller ones for the two controllers. Each becomes a trigger with the service's own code as the popup
/// code; Bluetooth going off also turns a pointing controller's ray over to the head and runs the disconnection popup.
/// </summary>
public sealed partial class VYXInteractionManager
{
    /// <summary>The service reports an error of a device; any thread.</summary>
    public void onError(int deviceType, int index, int errorCode) => OnMain(queued =>
    {
        if (interactionAPI is not { } api) return;
        if (errorCode == api.ERROR_BLUETOOTH_OFF)
        {
            // No controller can reach the headset now: the head points instead.
            if (CurrentPointingIsController()) Post(queued, () => Pointer?.SwitchPointingSource(false));
            DisconnectController(queued);
            Post(queued, () => Request(TRIGGER_BLUETOOTH_OFF, errorCode));
        }
        else if (GeneralError(api, errorCode) is { } trigger) Post(queued, () => Request(trigger, errorCode));
        else if (errorCode == api.ERROR_ENVIRONMENT_NOT_SUPPORTED) Post(queued, () => OnEnvironmentNotSupported.Handlers?.Invoke(errorCode));

        if (ToDeviceType(deviceType) is not (InteractionDeviceType.VIRTUAL_CONTROLLER or InteractionDeviceType.ZELVEYRA_CONTROLLER)) return;
        if (ControllerError(api, errorCode) is { } controllerTrigger) Post(queued, () => Request(controllerTrigger, errorCode));
    });

    static RunEvent<PopupTrigger>? GeneralError(VYXInteractionAPI api, int code)
    {
        if (code == api.ERROR_LOCATION_OFF) return TRIGGER_LOCATION_OFF;
        if (code == api.ERROR_APP_NOT_FOUND) return TRIGGER_APP_NOT_FOUND;
        if (code == api.ERROR_BLUETOOTH_READ_WRITE_FAILED) return TRIGGER_BLUETOOTH_READ_WRITE_FAILED;
        if (code == api.ERROR_BLUETOOTH_BATTERY_SERVICE_NOT_FOUND) return TRIGGER_BLUETOOTH_BATTERY_SERVICE_NOT_FOUND;
        if (code == api.ERROR_BLUETOOTH_BATTERY_CHARACTERISTIC_NOT_FOUND) return TRIGGER_BLUETOOTH_BATTERY_CHARACTERISTIC_NOT_FOUND;
        return null;
    }

    static RunEvent<PopupTrigger>? ControllerError(VYXInteractionAPI api, int code)
    {
        if (code == api.ERROR_CONTROLLER_SCAN_FAILED) return TRIGGER_CONTROLLER_SCAN_FAILED;
        if (code == api.ERROR_CONTROLLER_INVALID_MAC_ADDRESS) return TRIGGER_CONTROLLER_INVALID_MAC_ADDRESS;
        if (code == api.ERROR_CONTROLLER_CONNECTION_TIMEOUT) return TRIGGER_CONTROLLER_CONNECTION_TIMEOUT;
        if (code == api.ERROR_BLUETOOTH_CONTROLLER_SERVICE_NOT_FOUND) return TRIGGER_CONTROLLER_BLUETOOTH_SERVICE_NOT_FOUND;
        if (code == api.ERROR_BLUETOOTH_CONTROLLER_CHARACTERISTIC_NOT_FOUND) return TRIGGER_BLUETOOTH_CONTROLLER_CHARACTERISTIC_NOT_FOUND;
        return null;
    }
}
