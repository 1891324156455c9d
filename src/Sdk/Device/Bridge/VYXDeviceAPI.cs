using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The headset service's device object: which headset is attached and connected, its identifier, name,
/// mode (AR or VR), JSON description and IPD, the supported devices, and the head-mounted display's vitals.
/// Its listeners report attach, connect, disconnect, mode changes, device errors and IPD changes, and the
/// HMD status. Without the Java device object every operation answers its neutral value.
/// </summary>
public abstract class VYXDeviceAPI : VYXBridge<VYXDeviceAPI, VYXDeviceAPIAndroid, VYXDeviceAPIEngine>
{
    /// <summary>Raised by the device listener on the service's thread; subscribers post scene work to the main thread.</summary>
    public static class DeviceCallback
    {
        public static readonly RunEvent<Action> onDeviceConnect = new();
        public static readonly RunEvent<Action> onDeviceAttach = new();
        public static readonly RunEvent<Action> onDeviceDisconnect = new();

        /// <summary>With the new mode, one of <see cref="DEVICE_MODE_AR"/> and <see cref="DEVICE_MODE_VR"/>.</summary>
        public static readonly RunEvent<Action<int>> onDeviceModeChange = new();

        /// <summary>With a device error code or an HMD error code.</summary>
        public static readonly RunEvent<Action<int>> onDeviceError = new();

        /// <summary>With the user key and the IPD (the service's two-argument report).</summary>
        public static readonly RunEvent<Action<string, float>> onIPDChange = new();

        /// <summary>With the IPD alone (the service's one-argument report).</summary>
        public static readonly RunEvent<Action<float>> onIPDChanged = new();
    }

    /// <summary>Raised by the HMD-status listener on the service's thread.</summary>
    public static class DeviceHMDCallback
    {
        public static readonly RunEvent<Action> onHMDStatusReceived = new();
    }

    /// <summary>The bridge; every read is logged, as the device layer has always done.</summary>
    public static new VYXDeviceAPI Instance
    {
        get
        {
            Log.Info("Initializing, DeviceAPI");
            return VYXBridge<VYXDeviceAPI, VYXDeviceAPIAndroid, VYXDeviceAPIEngine>.Instance;
        }
    }

    public abstract float DEVICE_DEFAULT_IPD { get; }
    public abstract int DEVICE_MODE_AR { get; }
    public abstract int DEVICE_MODE_VR { get; }
    public abstract int DEVICE_ID_TAM_SEL { get; }
    public abstract int DEVICE_ID_ZEL_VEYRA_AR { get; }
    public abstract int ERROR_DEVICE_PERMISSION_NOT_GRANTED { get; }
    public abstract int ERROR_DEVICE_OPEN_FAILED { get; }
    public abstract int ERROR_INVALID_FIRMWARE { get; }
    public abstract int ERROR_PLATFORM_NOT_SUPPORTED { get; }
    public abstract int ERROR_CLOUD_CONFIG_NOT_AVAILABLE { get; }
    public abstract int HMD_NO_ERROR { get; }
    public abstract int HMD_ERROR_INVALID_COMMAND_ID { get; }
    public abstract int HMD_ERROR_INCOMPLETE_COMMAND { get; }
    public abstract int HMD_ERROR_CRC_CHECK_FAILED { get; }
    public abstract int HMD_ERROR_INVALID_SENSOR_ID { get; }
    public abstract int HMD_ERROR_COMMAND_EXECUTION_FAILED { get; }
    public abstract int HMD_ERROR_UNKNOWN { get; }
    public abstract int DEVICE_STATE_INIT { get; }
    public abstract int DEVICE_STATE_READY { get; }
    public abstract int DEVICE_STATE_SLEEP { get; }
    public abstract int DEVICE_STATE_ERROR { get; }
    public abstract int SENSOR_STATE_INIT { get; }
    public abstract int SENSOR_STATE_ON { get; }
    public abstract int SENSOR_STATE_WAIT { get; }
    public abstract int SENSOR_STATE_ERROR { get; }
    public abstract int SENSOR_STATE_INVALID { get; }

    /// <summary>Takes the device object from <paramref name="activity"/>; null keeps the earlier one.</summary>
    public abstract void getDevice(object? activity);

    public abstract bool registerCallbackDeviceCallback();
    public abstract void unregisterCallbackDeviceCallback();
    public abstract bool isAttached();
    public abstract bool isConnected();
    public abstract string getDeviceVersion();
    public abstract string getDeviceUUID();
    public abstract int getDeviceId();
    public abstract string getDeviceName();
    public abstract int getDeviceDisconnectionCause();
    public abstract List<DeviceModel> getSupportedDevices(string flavour);

    /// <summary>The device's JSON description, unread here.</summary>
    public abstract string getDeviceData();

    public abstract string getDeviceCapabilities();

    /// <summary>2147483647 without the device object: neither mode.</summary>
    public abstract int getDeviceMode();

    public abstract bool setDeviceId(int id);
    public abstract bool setDeviceMode(int mode);

    /// <summary>With a key (empty counts) the service hears (key, ipd); with null, the IPD alone.</summary>
    public abstract bool setIPD(float ipd, string? userKey);

    /// <summary>The IPD the device keeps for the key (null: the wearer's), which <see cref="setIPD"/> changes; −1 when it keeps none.</summary>
    public abstract float getIPD(string? userKey);

    public abstract bool IsHMDStatusReceived();
    public abstract bool IsCallbackRegistered();
    public abstract bool RegisterHMDCallback();
    public abstract void UnregisterHMDCallback();

    /// <summary>Null (not "") without the device object.</summary>
    public abstract string? GetManufacturerName();

    public abstract int GetProtocolVersion();
    public abstract int GetFirmwareVersion();

    /// <summary>Null (not "") without the device object.</summary>
    public abstract string? GetHmdDeviceVersion();

    public abstract int GetHmdDeviceId();
    public abstract int GetHmdDeviceMode();
    public abstract int GetHmdDeviceState();
    public abstract int GetHmdDeviceError();
    public abstract int GetImuState();
    public abstract int GetALSState();
    public abstract int GetPSState();
    public abstract int GetTempState();
    public abstract int GetLontiumChipState();
    public abstract int GetAudioChipState();
    public abstract int GetCpuUsageInPercent();
    public abstract int GetFreeCPUInPercent();
    public abstract int GetRamUsageInPercent();
    public abstract int GetFlashMemoryUsageInPercent();
    public abstract int GetFlashStorageUsageInKb();
    public abstract int GetMemoryCycles();
}
