/*
 * Turns the members of the device API into calls by name on a Java object held by one JavaService.
 * getDevice fetches that object; a query made without it answers the fallback written beside the
 * Java method's name. Reports travel the other way: two listener proxies, handed to the service by
 * the register methods, raise the static events of DeviceCallback and DeviceHMDCallback. Constants
 * come from the Java class and not from the device object.
 */
using Vyx.Java;

namespace VYXSDK;

/// <summary>The device bridge over the Java device object; constants are read from the Java class at every access.</summary>
public sealed class VYXDeviceAPIAndroid : VYXDeviceAPI
{
    /// <summary>
    /// Passed to both Register calls below, so a change here affects the device listener and the
    /// HMD listener together.
    /// </summary>
    const int threshold = 5;

    /// <summary>
    /// Shared by the whole bridge: getDevice fills it, and the queries, setters and registrations
    /// go through the object it holds.
    /// </summary>
    readonly JavaService service = new(VYXConstant.DEVICE_PACKAGE);

    /// <summary>The same proxies serve every registration, unregistration and question.</summary>
    public readonly VYXDevicelistenerCallBack VYX_Device_listenerCallBack = new();
    /// <summary>
    /// Its report carries no data, so a subscriber to onHMDStatusReceived reads the values
    /// afterwards through the Get methods at the end of this class.
    /// </summary>
    public readonly VYXDeviceHMDCallbackListnerCallback VYX_HMD_Validation_listenerCallBack = new();

    /// <summary>
    /// Callers pass nameof of their own property, so the C# name is also the Java field name.
    /// Renaming a property here would ask the Java class for a different field.
    /// </summary>
    int C(string field) => service.Constant(field);

    /// <summary>
    /// Read directly because the Java field has another name, DEFAULT_IPD, and holds a float, while
    /// C returns an int.
    /// </summary>
    public override float DEVICE_DEFAULT_IPD => service.ApiClass.GetStatic<float>("DEFAULT_IPD");
    public override int DEVICE_MODE_AR => C(nameof(DEVICE_MODE_AR));
    public override int DEVICE_MODE_VR => C(nameof(DEVICE_MODE_VR));
    public override int DEVICE_ID_TAM_SEL => C(nameof(DEVICE_ID_TAM_SEL));
    public override int DEVICE_ID_ZEL_VEYRA_AR => C(nameof(DEVICE_ID_ZEL_VEYRA_AR));
    public override int ERROR_DEVICE_PERMISSION_NOT_GRANTED => C(nameof(ERROR_DEVICE_PERMISSION_NOT_GRANTED));
    public override int ERROR_DEVICE_OPEN_FAILED => C(nameof(ERROR_DEVICE_OPEN_FAILED));
    public override int ERROR_INVALID_FIRMWARE => C(nameof(ERROR_INVALID_FIRMWARE));
    public override int ERROR_PLATFORM_NOT_SUPPORTED => C(nameof(ERROR_PLATFORM_NOT_SUPPORTED));
    public override int ERROR_CLOUD_CONFIG_NOT_AVAILABLE => C(nameof(ERROR_CLOUD_CONFIG_NOT_AVAILABLE));
    public override int HMD_NO_ERROR => C(nameof(HMD_NO_ERROR));
    public override int HMD_ERROR_INVALID_COMMAND_ID => C(nameof(HMD_ERROR_INVALID_COMMAND_ID));
    public override int HMD_ERROR_INCOMPLETE_COMMAND => C(nameof(HMD_ERROR_INCOMPLETE_COMMAND));
    public override int HMD_ERROR_CRC_CHECK_FAILED => C(nameof(HMD_ERROR_CRC_CHECK_FAILED));
    public override int HMD_ERROR_INVALID_SENSOR_ID => C(nameof(HMD_ERROR_INVALID_SENSOR_ID));
    public override int HMD_ERROR_COMMAND_EXECUTION_FAILED => C(nameof(HMD_ERROR_COMMAND_EXECUTION_FAILED));
    public override int HMD_ERROR_UNKNOWN => C(nameof(HMD_ERROR_UNKNOWN));
    public override int DEVICE_STATE_INIT => C(nameof(DEVICE_STATE_INIT));
    public override int DEVICE_STATE_READY => C(nameof(DEVICE_STATE_READY));
    public override int DEVICE_STATE_SLEEP => C(nameof(DEVICE_STATE_SLEEP));
    public override int DEVICE_STATE_ERROR => C(nameof(DEVICE_STATE_ERROR));
    public override int SENSOR_STATE_INIT => C(nameof(SENSOR_STATE_INIT));
    public override int SENSOR_STATE_ON => C(nameof(SENSOR_STATE_ON));
    public override int SENSOR_STATE_WAIT => C(nameof(SENSOR_STATE_WAIT));
    public override int SENSOR_STATE_ERROR => C(nameof(SENSOR_STATE_ERROR));
    public override int SENSOR_STATE_INVALID => C(nameof(SENSOR_STATE_INVALID));

    /// <summary>
    /// Comes before the other device calls: as long as the service holds no Java object, they
    /// answer only their fallbacks.
    /// </summary>
    public override void getDevice(object? activity) => service.Fetch(activity, "getDeviceAPI");

    /// <summary>
    /// Names no Java method, unlike RegisterHMDCallback, so Register's own default applies. The
    /// proxy's methods then raise the DeviceCallback events, on the service's thread.
    /// </summary>
    public override bool registerCallbackDeviceCallback() => service.Register(VYX_Device_listenerCallBack, threshold);

    /// <summary>
    /// Passes the proxy that was registered, since a new one would be a different listener object
    /// to the Java side.
    /// </summary>
    public override void unregisterCallbackDeviceCallback() => service.Unregister(VYX_Device_listenerCallBack);

    /// <summary>
    /// In this and the following queries the first argument is the answer given without a device
    /// object. It also sets the result type: false asks for a bool, -1 for an int.
    /// </summary>
    public override bool isAttached() => service.Answer(false, "isAttached");
    public override bool isConnected() => service.Answer(false, "isConnected");
    public override string getDeviceVersion() => service.Answer("", "getDeviceVersion");
    public override string getDeviceUUID() => service.Answer("", "getDeviceUUID");
    public override int getDeviceId() => service.Answer(-1, "getDeviceId");
    /// <summary>
    /// This fallback is not empty, so a test for an empty name does not reveal a missing device
    /// object.
    /// </summary>
    public override string getDeviceName() => service.Answer("NUll Instance", "getDeviceName");
    public override int getDeviceDisconnectionCause() => service.Answer(-1, "getDeviceDisconnectionCause");

    /// <summary>The Java list walked by index, its size asked anew before every entry.</summary>
    public override List<DeviceModel> getSupportedDevices(string flavour)
    {
        var models = new List<DeviceModel>();
        // Without the device object the caller gets an empty list, never null.
        if (service.Instance is not { } device) return models;
        var list = device.Call<JavaObject>("getSupportedDevices", flavour);
        for (var i = 0; i < list.Call<int>("size"); i++)
        {
            var entry = list.Call<JavaObject>("get", i);
            // Id and name are read once, while the list is built, and stay as they were then. The
            // Java entry is kept beside them for calls that need the object itself.
            models.Add(new DeviceModel(entry, entry.Call<int>("getDeviceId"), entry.Call<string>("getDeviceName")));
        }
        return models;
    }

    public override string getDeviceData() => service.Answer("", "getDeviceData");
    public override string getDeviceCapabilities() => service.Answer("", "getDeviceCapabilities");
    /// <summary>
    /// The fallback differs from the -1 of GetHmdDeviceMode, so a caller checking for a missing
    /// device must test each with its own value.
    /// </summary>
    public override int getDeviceMode() => service.Answer(int.MaxValue, "getDeviceMode");
    public override bool setDeviceId(int id) => service.Answer(false, "setDeviceId", id);
    public override bool setDeviceMode(int mode) => service.Answer(false, "setDeviceMode", mode);

    /// <summary>
    /// The number of arguments picks the Java overload, and the key goes first there, the reverse
    /// of the order here. For example, setIPD(0.06f, null) sends (0.06), while setIPD(0.06f, "k")
    /// sends ("k", 0.06).
    /// </summary>
    public override bool setIPD(float ipd, string? userKey) =>
        userKey is null ? service.Answer(false, "setIPD", ipd) : service.Answer(false, "setIPD", userKey, ipd);

    /// <summary>The IPD the device keeps (calibration sets it), asked like <see cref="setIPD"/>: with the key when there
    /// is one. -1 from the device means none is kept. Without the device object, the class's default.</summary>
    public override float getIPD(string? userKey)
    {
        if (!service.Present) return DEVICE_DEFAULT_IPD;
        // The fallback argument is evaluated before Answer runs, so each call also reads
        // DEFAULT_IPD from the Java class. A -1 from the device is passed on unchanged and is not
        // replaced by the default; callers must check for it.
        return userKey is null ? service.Answer(DEVICE_DEFAULT_IPD, "getIPD") : service.Answer(DEVICE_DEFAULT_IPD, "getIPD", userKey);
    }

    public override bool IsHMDStatusReceived() => service.Answer(false, "isHMDStatusReceived");

    /// <summary>
    /// Asks about the HMD listener only; the result says nothing about the listener registered by
    /// registerCallbackDeviceCallback.
    /// </summary>
    public override bool IsCallbackRegistered() => CallbackRegistration.Registered(service.Instance, VYX_HMD_Validation_listenerCallBack);

    /// <summary>
    /// The Java method is named because the HMD listener has its own register and unregister pair.
    /// Keep this name and the one in UnregisterHMDCallback matched.
    /// </summary>
    public override bool RegisterHMDCallback() => service.Register(VYX_HMD_Validation_listenerCallBack, threshold, "registerHMDCallback");

    public override void UnregisterHMDCallback() => service.Unregister(VYX_HMD_Validation_listenerCallBack, "unregisterHMDCallback");

    /// <summary>
    /// The type argument is spelled out because a bare null gives the compiler nothing to infer the
    /// result type from.
    /// </summary>
    public override string? GetManufacturerName() => service.Answer<string?>(null, "getManufacturerName");
    public override int GetProtocolVersion() => service.Answer(-1, "getProtocolVersion");
    public override int GetFirmwareVersion() => service.Answer(-1, "getFirmwareVersion");
    public override string? GetHmdDeviceVersion() => service.Answer<string?>(null, "getHmdDeviceVersion");
    public override int GetHmdDeviceId() => service.Answer(-1, "getHmdDeviceId");
    public override int GetHmdDeviceMode() => service.Answer(-1, "getHmdDeviceMode");
    public override int GetHmdDeviceState() => service.Answer(-1, "getHmdDeviceState");
    /// <summary>
    /// The fallback -1 stands for no device object, so test for it before comparing the answer with
    /// the HMD error constants.
    /// </summary>
    public override int GetHmdDeviceError() => service.Answer(-1, "getHmdDeviceError");
    public override int GetImuState() => service.Answer(-1, "getImuState");
    public override int GetALSState() => service.Answer(-1, "getALSState");
    public override int GetPSState() => service.Answer(-1, "getPSState");
    public override int GetTempState() => service.Answer(-1, "getTempState");
    public override int GetLontiumChipState() => service.Answer(-1, "getLontiumChipState");
    public override int GetAudioChipState() => service.Answer(-1, "getAudioChipState");
    public override int GetCpuUsageInPercent() => service.Answer(-1, "getCpuUsageInPercent");
    public override int GetFreeCPUInPercent() => service.Answer(-1, "getFreeCPUInPercent");
    public override int GetRamUsageInPercent() => service.Answer(-1, "getRamUsageInPercent");
    public override int GetFlashMemoryUsageInPercent() => service.Answer(-1, "getFlashMemoryUsageInPercent");
    public override int GetFlashStorageUsageInKb() => service.Answer(-1, "getFlashStorageUsageInKb");
    public override int GetMemoryCycles() => service.Answer(-1, "getMemoryCycles");
}
