using Vyx.Java;

namespace Vyx.Headset;

/// <summary>
/// The headset's device object: the glasses attached and connected, their identifier, name, mode (AR or VR),
/// JSON description and IPD per user key (kept across runs for each headset identifier, -1 for a key never set), the supported devices,
/// and the head-mounted display's vitals. Setters change the getters, then report to the device listeners. Disconnecting, reconnecting and each
/// device or HMD error can be provoked. Device and HMD error codes never share a value.
/// </summary>
public sealed class DeviceService
{
    public const float DEFAULT_IPD = 0f;
    public const int DEVICE_MODE_AR = 1;
    public const int DEVICE_MODE_VR = 2;
    public const int DEVICE_ID_TAM_SEL = 1;
    public const int DEVICE_ID_ZEL_VEYRA_AR = 2;
    public const int DEVICE_ID_VIEWER = 3;

    public const int ERROR_DEVICE_PERMISSION_NOT_GRANTED = 1;
    public const int ERROR_DEVICE_OPEN_FAILED = 128;
    public const int ERROR_INVALID_FIRMWARE = 64;
    public const int ERROR_PLATFORM_NOT_SUPPORTED = 512;
    public const int ERROR_CLOUD_CONFIG_NOT_AVAILABLE = 1024;

    public const int HMD_NO_ERROR = 0;
    public const int HMD_ERROR_INVALID_COMMAND_ID = 4097;
    public const int HMD_ERROR_INCOMPLETE_COMMAND = 4098;
    public const int HMD_ERROR_CRC_CHECK_FAILED = 4099;
    public const int HMD_ERROR_INVALID_SENSOR_ID = 4100;
    public const int HMD_ERROR_COMMAND_EXECUTION_FAILED = 4101;
    public const int HMD_ERROR_UNKNOWN = 4351;

    public const int DEVICE_STATE_INIT = 1;
    public const int DEVICE_STATE_READY = 2;
    public const int DEVICE_STATE_SLEEP = 3;
    public const int DEVICE_STATE_ERROR = 14;
    public const int SENSOR_STATE_INIT = 0;
    public const int SENSOR_STATE_ON = 1;
    public const int SENSOR_STATE_WAIT = 2;
    public const int SENSOR_STATE_ERROR = 14;
    public const int SENSOR_STATE_INVALID = 15;

    /// <summary>One description that every rig can read (the ZelVeyra rig reads none of it).</summary>
    public const string Description =
        "{\"fieldOfView\":65,"
        + "\"referenceScreenSize\":{\"x\":4.5,\"y\":2.5},\"currentScreenSize\":{\"x\":4.5,\"y\":2.5},"
        + "\"sh_rotationAngleLeft\":0,\"sh_rotationAngleRight\":0,"
        + "\"sh_distortionScale\":{\"x\":0.45,\"y\":0.5,\"z\":0,\"w\":0},"
        + "\"sh_distortionOffset\":{\"x\":0,\"y\":0,\"z\":0,\"w\":0},\"sh_ipdOffset\":{\"x\":0,\"y\":0,\"z\":0,\"w\":0},"
        + "\"minIPDOffset\":0,\"maxIPDOffset\":0.12,\"screenBrightness\":100,"
        + "\"vr_distortion\":0.101,\"vr_cubicDistortion\":0.0981,\"vr_scaleBarrelDistortion\":1,"
        + "\"vr_ipdOffset\":{\"x\":0,\"y\":0},\"vr_ipdRangeMin\":55,\"vr_ipdRangeMax\":69,"
        + "\"sh_ipdOffsetMin\":{\"x\":-0.02,\"y\":0,\"z\":0,\"w\":0},\"sh_ipdOffsetMax\":{\"x\":0.02,\"y\":0,\"z\":0,\"w\":0}}";

    static readonly (int Id, string Name)[] models =
        [(DEVICE_ID_TAM_SEL, "ZelTamsel"), (DEVICE_ID_ZEL_VEYRA_AR, "ZelVeyra"), (DEVICE_ID_VIEWER, "Cardboard")];

    readonly SimulatedHeadset headset;
    readonly CallbackList clients;
    readonly CallbackList hmdClients;
    readonly IpdStore ipds;
    volatile bool attached = true, connected = true, hmdStatusReceived;
    volatile int deviceId, deviceMode = DEVICE_MODE_AR, hmdError = HMD_NO_ERROR;

    /// <param name="ipdPath">Where the IPDs are kept; none keeps them in memory only.</param>
    internal DeviceService(SimulatedHeadset headset, int deviceId, string? ipdPath = null)
    {
        this.headset = headset;
        this.deviceId = deviceId;
        ipds = new IpdStore(ipdPath);
        clients = headset.NewCallbacks(HeadsetNames.DeviceCallback);
        hmdClients = headset.NewCallbacks(HeadsetNames.HMDCallback);
    }

    public CallbackList Clients => clients;

    public CallbackList HmdClients => hmdClients;

    /// <summary>The description <see cref="getDeviceData"/> answers; a test may hand a damaged one.</summary>
    public string DeviceData { get; set; } = Description;

    /// <summary>The IPD last set for a key on the present headset, or null.</summary>
    public float? IpdOf(string userKey) => ipds.Of(deviceId, userKey);

    // ---- provoked events ----

    /// <summary>The glasses are unplugged: not connected, and the listeners hear it.</summary>
    public void Disconnect()
    {
        connected = false;
        clients.Notify("onDeviceDisconnect");
    }

    /// <summary>The glasses are plugged in again: attached, then connected.</summary>
    public void Reconnect()
    {
        attached = true;
        connected = true;
        clients.Notify("onDeviceAttach");
        clients.Notify("onDeviceConnect");
    }

    /// <summary>Reports a device error code or an HMD error code; an HMD code is also kept as the HMD's error.</summary>
    public void ReportError(int code)
    {
        if (code >= HMD_ERROR_INVALID_COMMAND_ID) hmdError = code;
        clients.Notify("onDeviceError", code);
    }

    // ---- the Java device object ----

    public void registerCallback(JavaProxy callback) => clients.Register(callback);

    public void unregisterCallback(JavaProxy callback) => clients.Unregister(callback);

    /// <summary>Answers for either listener, told apart by the interface it implements.</summary>
    public bool isCallbackRegistered(JavaProxy callback) =>
        (callback.InterfaceName == hmdClients.Interface ? hmdClients : clients).IsRegistered(callback);

    /// <summary>The HMD's status arrives later, once per registration.</summary>
    public void registerHMDCallback(JavaProxy callback)
    {
        hmdClients.Register(callback);
        if (!headset.ServiceAlive) return;
        hmdStatusReceived = true;
        hmdClients.NotifyOne(callback, "onHMDStatusReceived");
    }

    public void unregisterHMDCallback(JavaProxy callback) => hmdClients.Unregister(callback);

    public bool isAttached() => attached;
    public bool isConnected() => connected;
    public string getDeviceVersion() => "2.4.1";
    public string getDeviceUUID() => "5e1f0c2a-6b7d-4e8f-9a10-3c4d5e6f7a8b";
    public int getDeviceId() => deviceId;
    public string getDeviceName() => NameOf(deviceId);
    public int getDeviceDisconnectionCause() => connected ? 0 : 1;

    /// <summary>Every flavour supports the same three headsets.</summary>
    public JavaArrayList getSupportedDevices(string flavour)
    {
        ArgumentNullException.ThrowIfNull(flavour);
        return new JavaArrayList(models.Select(m => (object?)new SupportedDevice(m.Id, m.Name)));
    }

    public string getDeviceData() => DeviceData;
    public string getDeviceCapabilities() => "{\"tracking\":\"3dof\",\"display\":\"sbs\",\"camera\":true}";
    public int getDeviceMode() => deviceMode;

    /// <summary>Keeps an identifier the service knows; the rig is chosen once, at start.</summary>
    public bool setDeviceId(int id)
    {
        if (!models.Any(m => m.Id == id)) return false;
        deviceId = id;
        return true;
    }

    public bool setDeviceMode(int mode)
    {
        if (mode is not (DEVICE_MODE_AR or DEVICE_MODE_VR)) return false;
        deviceMode = mode;
        clients.Notify("onDeviceModeChange", mode);
        return true;
    }

    /// <summary>Kept for the key, then reported with the two-argument report. A value that is no number is refused.</summary>
    public bool setIPD(string userKey, float ipd)
    {
        ArgumentNullException.ThrowIfNull(userKey);
        if (!float.IsFinite(ipd)) return false;
        ipds.Set(deviceId, userKey, ipd);
        clients.Notify("onIPDChange", userKey, ipd);
        return true;
    }

    /// <summary>The wearer's IPD without a user key.</summary>
    public bool setIPD(float ipd) => setIPD("", ipd);

    /// <summary>The IPD kept for the key on the present headset; -1 when none was ever set there.</summary>
    public float getIPD(string userKey)
    {
        ArgumentNullException.ThrowIfNull(userKey);
        return ipds.Of(deviceId, userKey) ?? -1;
    }

    public float getIPD() => getIPD("");

    public bool isHMDStatusReceived() => hmdStatusReceived;
    public string getManufacturerName() => "ZelVeyra Optics";
    public int getProtocolVersion() => 3;
    public int getFirmwareVersion() => 241;
    public string getHmdDeviceVersion() => "HMD-2.4";
    public int getHmdDeviceId() => 0x5a21;
    public int getHmdDeviceMode() => deviceMode;
    public int getHmdDeviceState() => connected ? DEVICE_STATE_READY : DEVICE_STATE_SLEEP;
    public int getHmdDeviceError() => hmdError;
    public int getImuState() => SENSOR_STATE_ON;
    public int getALSState() => SENSOR_STATE_ON;
    public int getPSState() => SENSOR_STATE_ON;
    public int getTempState() => SENSOR_STATE_ON;
    public int getLontiumChipState() => SENSOR_STATE_ON;
    public int getAudioChipState() => SENSOR_STATE_ON;
    public int getCpuUsageInPercent() => 23;
    public int getFreeCPUInPercent() => 77;
    public int getRamUsageInPercent() => 41;
    public int getFlashMemoryUsageInPercent() => 12;
    public int getFlashStorageUsageInKb() => 524288;
    public int getMemoryCycles() => 1380;

    static string NameOf(int id) => models.FirstOrDefault(m => m.Id == id).Name ?? "ZelVeyra";

    /// <summary>One entry of the supported-device list.</summary>
    public sealed class SupportedDevice(int id, string name)
    {
        public int getDeviceId() => id;
        public string getDeviceName() => name;
    }
}
