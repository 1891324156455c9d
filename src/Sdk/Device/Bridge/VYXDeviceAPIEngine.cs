/*
 * Answers the device API without any Java object: constants, queries and setters return literals,
 * and no state is kept between calls. A setter therefore returns false and leaves later reads as
 * they were. The one member with an effect is registerCallbackDeviceCallback, which raises the
 * connect event itself. Several literals repeat one another and must be changed together, such as
 * the device id and name in the queries and in the supported-device list.
 */
namespace VYXSDK;

/// <summary>iPhone builds: fixed answers describing the phone viewer (device id 3, VR) and its description.</summary>
public sealed class VYXDeviceAPIEngine : VYXDeviceAPI
{
    /// <summary>The viewer's description as the device layer has always shipped it: several numbers are texts,
    /// two with a trailing "f", and the brightness is its own key name.</summary>
    public const string ViewerDescription =
        "{\"screenBrightness\":\"screenBrightness\",\"vr_ipdOffset\":{\"x\":\"0.05\",\"y\":\"-0.23\"},"
        + "\"vr_distortion\":\"0.101f\",\"vr_cubicDistortion\":\"0.0981f\",\"fieldOfView\":\"65\","
        + "\"sh_distortionScale\":{\"x\":0.45,\"y\":0.5,\"z\":0,\"w\":0},\"sh_distortionOffset\":{\"x\":0.04,\"y\":0,\"z\":0,\"w\":0},"
        + "\"sh_ipdOffset\":{\"x\":0.055,\"y\":0.15,\"z\":0,\"w\":0},\"referenceScreenSize\":{\"x\":4.5,\"y\":2.5},"
        + "\"currentScreenSize\":{\"x\":4.5,\"y\":2.5},\"sh_rotationAngleLeft\":\"3.7\",\"sh_rotationAngleRight\":\"-1\","
        + "\"minIPDOffset\":\"0\",\"maxIPDOffset\":\"0.12\"}";

    /// <summary>
    /// getIPD returns the same number as its own literal, so change both to keep the default and
    /// the reported IPD equal.
    /// </summary>
    public override float DEVICE_DEFAULT_IPD => 0.012f;
    public override int DEVICE_MODE_AR => 1;
    public override int DEVICE_MODE_VR => 2;
    public override int DEVICE_ID_TAM_SEL => 1;
    public override int DEVICE_ID_ZEL_VEYRA_AR => 2;
    /// <summary>
    /// Numbers are unique only within a family: 1 is this code and also
    /// HMD_ERROR_INVALID_COMMAND_ID. Compare a value with the constants of the family it came from.
    /// </summary>
    public override int ERROR_DEVICE_PERMISSION_NOT_GRANTED => 1;
    public override int ERROR_DEVICE_OPEN_FAILED => 2;
    public override int ERROR_INVALID_FIRMWARE => 64;
    public override int ERROR_PLATFORM_NOT_SUPPORTED => 512;
    public override int ERROR_CLOUD_CONFIG_NOT_AVAILABLE => 1024;
    public override int HMD_NO_ERROR => 0;
    public override int HMD_ERROR_INVALID_COMMAND_ID => 1;
    public override int HMD_ERROR_INCOMPLETE_COMMAND => 2;
    public override int HMD_ERROR_CRC_CHECK_FAILED => 3;
    public override int HMD_ERROR_INVALID_SENSOR_ID => 4;
    public override int HMD_ERROR_COMMAND_EXECUTION_FAILED => 5;
    public override int HMD_ERROR_UNKNOWN => 255;
    /// <summary>
    /// Device and sensor states number differently although both use 14 for error: 1 is
    /// DEVICE_STATE_INIT here but SENSOR_STATE_ON below.
    /// </summary>
    public override int DEVICE_STATE_INIT => 1;
    public override int DEVICE_STATE_READY => 2;
    public override int DEVICE_STATE_SLEEP => 3;
    public override int DEVICE_STATE_ERROR => 14;
    public override int SENSOR_STATE_INIT => 0;
    public override int SENSOR_STATE_ON => 1;
    public override int SENSOR_STATE_WAIT => 2;
    public override int SENSOR_STATE_ERROR => 14;
    public override int SENSOR_STATE_INVALID => 15;

    /// <summary>
    /// There is nothing to fetch, so the other members work whether or not this has been called.
    /// </summary>
    public override void getDevice(object? activity) { }

    /// <summary>Reports the viewer connected, on the registering thread, before answering.</summary>
    public override bool registerCallbackDeviceCallback()
    {
        // Subscribers must be added before registration, or they miss this report; with none, the
        // null check skips it. Each further call raises it again, and an exception from a
        // subscriber reaches the caller in place of the answer.
        DeviceCallback.onDeviceConnect.Handlers?.Invoke();
        return true;
    }

    /// <summary>
    /// Leaves the subscribers of DeviceCallback in place; they have to remove themselves.
    /// </summary>
    public override void unregisterCallbackDeviceCallback() { }
    public override bool isAttached() => true;
    public override bool isConnected() => true;
    public override string getDeviceVersion() => "";
    public override string getDeviceUUID() => "";
    /// <summary>
    /// Matches neither DEVICE_ID_TAM_SEL (1) nor DEVICE_ID_ZEL_VEYRA_AR (2), so the viewer is not
    /// taken for either headset.
    /// </summary>
    public override int getDeviceId() => 3;
    public override string getDeviceName() => "Cardboard";
    public override int getDeviceDisconnectionCause() => -1;
    /// <summary>
    /// Builds a new list on each call, so a caller may change its copy. The entry has no Java
    /// object, so use its Id and Name only.
    /// </summary>
    public override List<DeviceModel> getSupportedDevices(string flavour) => [new DeviceModel(null, 3, "Cardboard")];
    public override string getDeviceData() => ViewerDescription;
    public override string getDeviceCapabilities() => "";
    /// <summary>
    /// Equal to DEVICE_MODE_VR above; the two literals must stay the same for mode comparisons to
    /// hold.
    /// </summary>
    public override int getDeviceMode() => 2;
    public override bool setDeviceId(int id) => false;
    public override bool setDeviceMode(int mode) => false;
    /// <summary>
    /// Stores nothing and raises no IPD event, so a caller waiting for onIPDChange or onIPDChanged
    /// hears nothing from this bridge.
    /// </summary>
    public override bool setIPD(float ipd, string? userKey) => false;
    public override float getIPD(string? userKey) => 0.012f;
    public override bool IsHMDStatusReceived() => false;
    public override bool IsCallbackRegistered() => false;
    /// <summary>
    /// Answers true although this class never raises onHMDStatusReceived, and IsCallbackRegistered
    /// stays false afterwards.
    /// </summary>
    public override bool RegisterHMDCallback() => true;
    public override void UnregisterHMDCallback() { }
    public override string? GetManufacturerName() => null;
    public override int GetProtocolVersion() => -1;
    public override int GetFirmwareVersion() => -1;
    public override string? GetHmdDeviceVersion() => null;
    public override int GetHmdDeviceId() => -1;
    public override int GetHmdDeviceMode() => -1;
    public override int GetHmdDeviceState() => -1;
    /// <summary>
    /// Like the other vitals, -1 matches the Java bridge's fallback, so one check covers both
    /// bridges. It is not HMD_NO_ERROR, which is 0.
    /// </summary>
    public override int GetHmdDeviceError() => -1;
    public override int GetImuState() => -1;
    public override int GetALSState() => -1;
    public override int GetPSState() => -1;
    public override int GetTempState() => -1;
    public override int GetLontiumChipState() => -1;
    public override int GetAudioChipState() => -1;
    public override int GetCpuUsageInPercent() => -1;
    public override int GetFreeCPUInPercent() => -1;
    public override int GetRamUsageInPercent() => -1;
    public override int GetFlashMemoryUsageInPercent() => -1;
    public override int GetFlashStorageUsageInKb() => -1;
    public override int GetMemoryCycles() => -1;
}
