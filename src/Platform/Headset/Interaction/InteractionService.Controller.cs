namespace Vyx.Headset;

/// <summary>What the simulated user and the simulated world do to the controller: buttons, the trackpad,
/// the trigger, unplugging, the battery, errors, and typing on the phone's soft keyboard. Reports go out
/// later on the service thread, to the button listeners of both kinds.</summary>
public sealed partial class InteractionService
{
    public bool Connected => connected;

    public int Battery => battery;

    public void ButtonDown(int button) => Buttons("onButtonDown", ControllerIndex, button, clock.Nanoseconds());

    public void ButtonUp(int button) => Buttons("onButtonUp", ControllerIndex, button, clock.Nanoseconds());

    public void TouchStart(float x, float y) => Buttons("onTouchStart", ControllerIndex, x, y, clock.Nanoseconds());

    public void TouchChange(float x, float y) => Buttons("onTouchChange", ControllerIndex, x, y, clock.Nanoseconds());

    public void TouchStop(float x, float y) => Buttons("onTouchStop", ControllerIndex, x, y, clock.Nanoseconds());

    public void Trigger(float value) => Buttons("onTrigger", ControllerIndex, value, clock.Nanoseconds());

    /// <summary>An unplugged controller reports nothing: a button let go after the unplug never arrives.</summary>
    void Buttons(string method, params object?[] args)
    {
        if (!connected && !phoneConnected) return;
        Events.Notify(method, args);
        Inputs.Notify(method, args);
    }

    /// <summary>The controller goes away: the list and the connection change first, then the report.</summary>
    public void DisconnectController()
    {
        connected = false;
        States.Notify("onDisconnected", DEVICE_TYPE_CONTROLLER, ControllerIndex, ControllerName);
    }

    public void ConnectController()
    {
        connected = true;
        States.Notify("onConnected", DEVICE_TYPE_CONTROLLER, ControllerIndex, ControllerName);
    }

    public bool PhoneConnected => phoneConnected;

    /// <summary>The phone starts acting as a controller, at the controller's index.</summary>
    public void ConnectPhone()
    {
        phoneConnected = true;
        States.Notify("onConnected", DEVICE_TYPE_VIRTUAL_CONTROLLER, ControllerIndex, PhoneName);
    }

    public void DisconnectPhone()
    {
        phoneConnected = false;
        States.Notify("onDisconnected", DEVICE_TYPE_VIRTUAL_CONTROLLER, ControllerIndex, PhoneName);
    }

    /// <summary>A new level, reported with the device type as the listener hears it.</summary>
    public void SetBattery(int percentage)
    {
        battery = Math.Clamp(percentage, 0, 100);
        States.Notify("onBatteryUpdate", DEVICE_TYPE_CONTROLLER, ControllerIndex, battery);
    }

    /// <summary>One of the <c>ERROR_*</c> codes for the controller.</summary>
    public void ReportError(int code) => States.Notify("onError", DEVICE_TYPE_CONTROLLER, ControllerIndex, code);

    public void ReportHandednessError(int code) => lists[HeadsetNames.HandednessCallback].Notify("onError", code);

    public void ReportHapticsError(int code) => lists[HeadsetNames.HapticsCallback].Notify("onError", code);

    /// <summary>The user types on the phone: the keyboard's whole text goes to the app.</summary>
    public void TypeOnPhone(string text)
    {
        SoftKeyboardText = text ?? "";
        Soft.Notify("onSoftKeyboardTextInput", INPUT_SOURCE_2D, SoftKeyboardText);
    }

    /// <summary>The user closes the phone's keyboard.</summary>
    public void ClosePhoneKeyboard()
    {
        SoftKeyboardOpen = false;
        Soft.Notify("onSoftInputDismissed", INPUT_SOURCE_3D, DEVICE_TYPE_VIRTUAL_KEYBOARD);
    }
}
