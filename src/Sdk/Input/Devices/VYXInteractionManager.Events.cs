using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The manager's static events, raised on the main thread (the three soft-input events on the service's
/// thread). Any class may raise them (<c>X.Handlers?.Invoke(...)</c>); a raise with no subscriber does nothing.
/// </summary>
public sealed partial class VYXInteractionManager
{
    /// <summary>(kind, device index, name): a device connected, a gamepad was put in use, or the editor's emulated controller.</summary>
    public static readonly RunEvent<Action<InteractionDeviceType, int, string>> OnConnected = new();

    /// <summary>(kind, device index, name): a device disconnected or the gamepad was dropped.</summary>
    public static readonly RunEvent<Action<InteractionDeviceType, int, string>> OnDisconnected = new();

    public static readonly RunEvent<Action> OnVirtualKeyboardConnected = new();
    public static readonly RunEvent<Action> OnVirtualKeyboardDisconnected = new();

    /// <summary>(kind, device index, percentage).</summary>
    public static readonly RunEvent<Action<InteractionDeviceType, int, int>> OnBatteryUpdate = new();

    /// <summary>(kind, device index).</summary>
    public static readonly RunEvent<Action<InteractionDeviceType, int>> OnStartScanning = new();

    public static readonly RunEvent<Action<DataMode>> OnDataModeChanged = new();

    /// <summary>(device index, hand).</summary>
    public static readonly RunEvent<Action<int, Handedness>> OnHandednessChanged = new();

    /// <summary>With the service's error code.</summary>
    public static readonly RunEvent<Action<int>> OnHandednessError = new();

    public static readonly RunEvent<Action<int>> OnHapticsError = new();
    public static readonly RunEvent<Action<int>> OnEnvironmentNotSupported = new();
    public static readonly RunEvent<Action> OnHapticsStart = new();
    public static readonly RunEvent<Action> OnHapticsStop = new();

    /// <summary>(to source, device type, input type, default text), on the service's thread: subscribers move their work.</summary>
    public static readonly RunEvent<Action<int, int, int, string>> onSoftInputRequested = new();

    /// <summary>(to source, device type), on the service's thread.</summary>
    public static readonly RunEvent<Action<int, int>> onSoftInputDismissed = new();

    /// <summary>(from source, the keyboard's whole text), on the service's thread. Never log the text.</summary>
    public static readonly RunEvent<Action<int, string>> onSoftKeyboardTextInput = new();

    /// <summary>With the id of a popup that no longer applies ("VUZ021" while no gamepad is present).</summary>
    public static readonly RunEvent<Action<string>> DismissPopupOnDisconnected = new();

    /// <summary>(kind, device index, error code). Declared for subscribers; the manager never raises it.</summary>
    public static readonly RunEvent<Action<InteractionDeviceType, int, int>> OnError = new();

    // ---- popup triggers: (code, actions or none); the popup host shows "VUZ" and the code in three digits ----

    public static readonly RunEvent<PopupTrigger> TriggerControllerOnConnected = new();
    public static readonly RunEvent<PopupTrigger> TriggerControllerOnDisconnected = new();
    public static readonly RunEvent<PopupTrigger> TriggerControllerBatteryLessThan20 = new();
    public static readonly RunEvent<PopupTrigger> TriggerControllerBatteryLessThan10 = new();
    public static readonly RunEvent<PopupTrigger> TriggerControllerBatteryLessThan5 = new();
    public static readonly RunEvent<PopupTrigger> TriggerGazeModeOn = new();
    public static readonly RunEvent<PopupTrigger> TRIGGER_SWITCH_POINTER_TO_GAZE = new();
    public static readonly RunEvent<PopupTrigger> TRIGGER_SWITCH_GAZE_TO_POINTER = new();

    /// <summary>Raised when the gaze source goes away; the popup host does not listen to it.</summary>
    public static readonly RunEvent<PopupTrigger> TriggerShowControllerReconnect = new();

    public static readonly RunEvent<PopupTrigger> TRIGGER_RESET_VIEW_VC = new();
    public static readonly RunEvent<PopupTrigger> TRIGGER_RESET_VIEW_CONTROLLER = new();
    public static readonly RunEvent<PopupTrigger> TRIGGER_RESET_VIEW_GAZEANDCLICK = new();
    public static readonly RunEvent<PopupTrigger> TRIGGER_RESET_VIEW_GAZEANDDWELL = new();
    public static readonly RunEvent<PopupTrigger> TRIGGER_CONTROLLER_REQUIRED = new();
    public static readonly RunEvent<PopupTrigger> TriggerGamepadControllerOnConnected = new();
    public static readonly RunEvent<PopupTrigger> TriggerGamepadControllerOnDisconnected = new();
    public static readonly RunEvent<PopupTrigger> TriggerGamepadControllerPermission = new();

    // Service errors, with the service's own error code; offered to applications, the popup host does not listen.
    public static readonly RunEvent<PopupTrigger> TRIGGER_BLUETOOTH_OFF = new();
    public static readonly RunEvent<PopupTrigger> TRIGGER_LOCATION_OFF = new();
    public static readonly RunEvent<PopupTrigger> TRIGGER_APP_NOT_FOUND = new();
    public static readonly RunEvent<PopupTrigger> TRIGGER_BLUETOOTH_READ_WRITE_FAILED = new();
    public static readonly RunEvent<PopupTrigger> TRIGGER_BLUETOOTH_BATTERY_SERVICE_NOT_FOUND = new();
    public static readonly RunEvent<PopupTrigger> TRIGGER_BLUETOOTH_BATTERY_CHARACTERISTIC_NOT_FOUND = new();
    public static readonly RunEvent<PopupTrigger> TRIGGER_CONTROLLER_SCAN_FAILED = new();
    public static readonly RunEvent<PopupTrigger> TRIGGER_CONTROLLER_INVALID_MAC_ADDRESS = new();
    public static readonly RunEvent<PopupTrigger> TRIGGER_CONTROLLER_CONNECTION_TIMEOUT = new();
    public static readonly RunEvent<PopupTrigger> TRIGGER_CONTROLLER_BLUETOOTH_SERVICE_NOT_FOUND = new();
    public static readonly RunEvent<PopupTrigger> TRIGGER_BLUETOOTH_CONTROLLER_CHARACTERISTIC_NOT_FOUND = new();

    // Declared for the popup host; the manager never raises them.
    public static readonly RunEvent<PopupTrigger> TRIGGER_TRACKING_RECENTER = new();
    public static readonly RunEvent<PopupTrigger> TRIGGER_RESET_PHYSICAL_CONTROLLER = new();
    public static readonly RunEvent<PopupTrigger> TRIGGER_RESET_VIRTUAL_CONTROLLER = new();

    // ---- popup codes ----

    public readonly int ControllerConnected = 0;
    public readonly int ControllerDisconnected = 1;
    public readonly int ControllerbatterryX20 = 2;
    public readonly int ControllerbatteryX10 = 3;
    public readonly int ControllerbatteryX5 = 4;
    public readonly int VirtualControllerConnected = 8;
    public readonly int VirtualControllerDisconnected = 10;
    public readonly int ControllerGazeMode = 11;
    public readonly int SwitchToGaze = 12;
    public readonly int SwitchToController = 13;
    public readonly int ResetViewVC = 14;
    public readonly int ResetViewController = 15;
    public readonly int ResetViewGazeAndClick = 16;
    public readonly int ResetViewGazeAndDwell = 17;
    public readonly int ControllerRequired = 18;
    public readonly int GamepadControllerConnected = 19;
    public readonly int GamepadControllerDisonnected = 20;
    public readonly int GamepadControllerPermission = 21;

    /// <summary>The band of 21 % and above; no popup has it.</summary>
    public readonly int ControllerbatterryX100 = 100;

    /// <summary>The popup id of one of this manager's codes: "VUZ" and three digits.</summary>
    public static string PopupId(int code) => PopupIds.Of(PopupIds.INTERACTION, code);

    static void Request(RunEvent<PopupTrigger> trigger, int code, List<VYXPopupActionInfo>? actions = null) =>
        trigger.Handlers?.Invoke(code, actions);

    static List<VYXPopupActionInfo> Action(PopUpStates state, Action callback, string? interaction = null) =>
        [new VYXPopupActionInfo { currentState = state, interaction = interaction, callback = callback }];
}
