using Vyx.Engine;

namespace VYXSDK;

/// <summary>The rig's static events and popup triggers, all raised on the main thread; any class may raise them.</summary>
public sealed partial class VYXRigManager
{
    public static readonly RunEvent<Action> onDeviceConnect = new();
    public static readonly RunEvent<Action> onDeviceAttach = new();
    public static readonly RunEvent<Action> onDeviceDisconnect = new();

    /// <summary>With the reported mode (AR 1, VR 2), before the renderer applies it.</summary>
    public static readonly RunEvent<Action<int>> onDeviceModeChange = new();

    // A device error raises the trigger named for the first device constant it equals, with its code and no actions.
    public static readonly RunEvent<PopupTrigger> TRIGGER_HMD_NO = new();
    public static readonly RunEvent<PopupTrigger> TRIGGER_HMD_INVALID_COMMAND_ID = new();
    public static readonly RunEvent<PopupTrigger> TRIGGER_HMD_INCOMPLETE_COMMAND = new();
    public static readonly RunEvent<PopupTrigger> TRIGGER_HMD_CRC_CHECK_FAILED = new();
    public static readonly RunEvent<PopupTrigger> TRIGGER_HMD_INVALID_SENSOR_ID = new();
    public static readonly RunEvent<PopupTrigger> TRIGGER_HMD_COMMAND_EXECUTION_FAILED = new();
    public static readonly RunEvent<PopupTrigger> TRIGGER_HMD_UNKNOWN = new();
    public static readonly RunEvent<PopupTrigger> TRIGGER_INVALID_FIRMWARE = new();
    public static readonly RunEvent<PopupTrigger> TRIGGER_DEVICE_OPEN_FAILED = new();
    public static readonly RunEvent<PopupTrigger> TRIGGER_PLATFORM_NOT_SUPPORTED = new();
    public static readonly RunEvent<PopupTrigger> TRIGGER_CONFIG_NOT_AVAILABLE = new();

    /// <summary>With <see cref="deviceModeToAR_UICode"/>, after a reported change to AR.</summary>
    public static readonly RunEvent<PopupTrigger> TRIGGER_DEVICE_MODE_TO_AR = new();

    /// <summary>With <see cref="deviceModeToVR_UICode"/>, after a reported change to VR.</summary>
    public static readonly RunEvent<PopupTrigger> TRIGGER_DEVICE_MODE_TO_VR = new();
}
