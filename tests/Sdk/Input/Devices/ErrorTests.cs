/*
 * Sends device errors through the simulated headset service and checks what the interaction
 * manager raises for them. Each theory case lets a new DeviceRun settle, empties its record,
 * notifies one error and runs three frames, since a report is drained from the service first and
 * handled in a later pre-update. The record is then compared as a whole, so an extra or repeated
 * popup fails as surely as a missing one. The last test follows an error that has an event of its
 * own and no popup trigger.
 */
using Vyx.Headset;
using VYXSDK;
using M = VYXSDK.VYXInteractionManager;
using S = Vyx.Headset.InteractionService;

namespace Vyx.Sdk.Tests.Input.Devices;

/// <summary>The service's device errors: general ones for every device, controller ones for the controllers only.</summary>
public sealed class ErrorTests
{
    /// <summary>
    /// A trigger's name cannot be worked out from its error's:
    /// ERROR_BLUETOOTH_CONTROLLER_SERVICE_NOT_FOUND goes with
    /// TRIGGER_CONTROLLER_BLUETOOTH_SERVICE_NOT_FOUND. A null trigger means nothing may be
    /// recorded, as when a scan failure arrives for a keyboard.
    /// </summary>
    [Theory]
    [InlineData(S.ERROR_BLUETOOTH_OFF, S.DEVICE_TYPE_CONTROLLER, "TRIGGER_BLUETOOTH_OFF")]
    [InlineData(S.ERROR_LOCATION_OFF, S.DEVICE_TYPE_MOUSE, "TRIGGER_LOCATION_OFF")]
    [InlineData(S.ERROR_APP_NOT_FOUND, S.DEVICE_TYPE_KEYBOARD, "TRIGGER_APP_NOT_FOUND")]
    [InlineData(S.ERROR_BLUETOOTH_READ_WRITE_FAILED, S.DEVICE_TYPE_CONTROLLER, "TRIGGER_BLUETOOTH_READ_WRITE_FAILED")]
    [InlineData(S.ERROR_BLUETOOTH_BATTERY_SERVICE_NOT_FOUND, S.DEVICE_TYPE_CONTROLLER, "TRIGGER_BLUETOOTH_BATTERY_SERVICE_NOT_FOUND")]
    [InlineData(S.ERROR_BLUETOOTH_BATTERY_CHARACTERISTIC_NOT_FOUND, S.DEVICE_TYPE_CONTROLLER, "TRIGGER_BLUETOOTH_BATTERY_CHARACTERISTIC_NOT_FOUND")]
    [InlineData(S.ERROR_CONTROLLER_SCAN_FAILED, S.DEVICE_TYPE_CONTROLLER, "TRIGGER_CONTROLLER_SCAN_FAILED")]
    [InlineData(S.ERROR_CONTROLLER_INVALID_MAC_ADDRESS, S.DEVICE_TYPE_VIRTUAL_CONTROLLER, "TRIGGER_CONTROLLER_INVALID_MAC_ADDRESS")]
    [InlineData(S.ERROR_CONTROLLER_CONNECTION_TIMEOUT, S.DEVICE_TYPE_CONTROLLER, "TRIGGER_CONTROLLER_CONNECTION_TIMEOUT")]
    [InlineData(S.ERROR_BLUETOOTH_CONTROLLER_SERVICE_NOT_FOUND, S.DEVICE_TYPE_CONTROLLER, "TRIGGER_CONTROLLER_BLUETOOTH_SERVICE_NOT_FOUND")]
    [InlineData(S.ERROR_BLUETOOTH_CONTROLLER_CHARACTERISTIC_NOT_FOUND, S.DEVICE_TYPE_CONTROLLER, "TRIGGER_BLUETOOTH_CONTROLLER_CHARACTERISTIC_NOT_FOUND")]
    [InlineData(S.ERROR_CONTROLLER_SCAN_FAILED, S.DEVICE_TYPE_KEYBOARD, null)]
    [InlineData(S.ERROR_HANDEDNESS_NOT_SUPPORTED, S.DEVICE_TYPE_CONTROLLER, null)]
    [InlineData(12345, S.DEVICE_TYPE_CONTROLLER, null)]
    public void Each_error_raises_its_trigger_with_the_services_code(int code, int deviceType, string? trigger)
    {
        using var d = new DeviceRun();
        d.Step(0.2);
        // Start-up asks for popups too, so they are dropped here to keep the expected list down to
        // what the error causes.
        d.Take();
        // Notifying the callback's clients directly lets a row pair a code with a chosen device
        // type, which ReportError does not take.
        d.Service.Clients(HeadsetNames.InteractionDeviceCallback).Notify("onError", deviceType, 0, code);
        d.Frames(3);
        // Bluetooth going off while the controller points also says goodbye to the controller, once.
        string[] expected = trigger is null ? [] : code == S.ERROR_BLUETOOTH_OFF ? ["VUZ001", $"{trigger} {code}"] : [$"{trigger} {code}"];
        Assert.Equal(expected, d.Take());
        // With Bluetooth off the head points; other errors leave the controller pointing.
        var pointing = code == S.ERROR_BLUETOOTH_OFF ? VYXPointerManager.PointingSource.Head : VYXPointerManager.PointingSource.ZelVeyraController;
        Assert.Equal(pointing, VYXPersistance<VYXPointerManager>.Instance!.CurrentPointingSource);
    }

    [Fact]
    public void An_unsupported_environment_is_its_own_event()
    {
        using var d = new DeviceRun();
        var codes = new List<int>();
        M.OnEnvironmentNotSupported.Add(codes.Add);
        d.Service.ReportError(S.ERROR_ENVIRONMENT_NOT_SUPPORTED);
        d.Frames(3);
        Assert.Equal([S.ERROR_ENVIRONMENT_NOT_SUPPORTED], codes);
    }
}
