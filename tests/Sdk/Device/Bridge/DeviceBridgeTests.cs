/*
 * Exercises the device bridge, which passes calls to the headset's device service and turns its
 * reports into events. One table of calls runs after a launch, when the service answers, and
 * another before any launch, when the bridge has to answer by itself. Device and HMD callbacks are
 * two separate registrations with their own client lists, so both are followed throughout. The
 * remaining tests cover the error code values, the two forms of the IPD report, the logging on
 * access, and the iPhone implementation that describes a fixed viewer.
 */
using Vyx.Engine;
using Vyx.Headset;
using Vyx.Java;
using VYXSDK;
using static Vyx.Sdk.Tests.BridgeOperationTests;

namespace Vyx.Sdk.Tests.Device.Bridge;

/// <summary>The device bridge against the simulated headset's device service, by Java name.</summary>
public sealed class DeviceBridgeTests
{
    /// <summary>
    /// The table makes the changes, and the reports they cause are checked only after it. The
    /// device callback is already registered by the launch, but the HMD callback is not, and the
    /// table registers it along the way.
    /// </summary>
    [Fact]
    public void Every_operation_reaches_the_device_service()
    {
        using var t = new SdkRun();
        t.Launch();
        var d = VYXDeviceAPI.Instance;
        var svc = t.Headset.Service<DeviceService>();
        var modes = new List<int>();
        // Holds the key and the value of each IPD report, so the list shows which key a change was
        // made under.
        var keyed = new List<(string, float)>();
        var errors = new List<int>();
        var hmd = 0;
        // Subscribed before the table runs, because the mode and IPD changes made in it are what
        // these lists should record.
        VYXDeviceAPI.DeviceCallback.onDeviceModeChange.Add(modes.Add);
        VYXDeviceAPI.DeviceCallback.onIPDChange.Add((k, v) => keyed.Add((k, v)));
        VYXDeviceAPI.DeviceCallback.onDeviceError.Add(errors.Add);
        VYXDeviceAPI.DeviceHMDCallback.onHMDStatusReceived.Add(() => hmd++);

        // The expected values are computed before Check is called and the calls run inside it, so
        // a service value on the right is the one from before the table. Row order matters: mode 1
        // is read before mode 2 is set, and GetHmdDeviceMode later expects that 2. The HMD getters
        // come after RegisterHMDCallback. An IPD set without a key is kept under the empty key and
        // read back with null, while a key that was never set answers -1.
        Check(
            ("DEVICE_DEFAULT_IPD", () => d.DEVICE_DEFAULT_IPD, DeviceService.DEFAULT_IPD),
            ("DEVICE_MODE_AR", () => d.DEVICE_MODE_AR, 1),
            ("DEVICE_MODE_VR", () => d.DEVICE_MODE_VR, 2),
            ("DEVICE_ID_TAM_SEL", () => d.DEVICE_ID_TAM_SEL, 1),
            ("DEVICE_ID_ZEL_VEYRA_AR", () => d.DEVICE_ID_ZEL_VEYRA_AR, 2),
            ("ERROR_DEVICE_PERMISSION_NOT_GRANTED", () => d.ERROR_DEVICE_PERMISSION_NOT_GRANTED, DeviceService.ERROR_DEVICE_PERMISSION_NOT_GRANTED),
            ("ERROR_DEVICE_OPEN_FAILED", () => d.ERROR_DEVICE_OPEN_FAILED, DeviceService.ERROR_DEVICE_OPEN_FAILED),
            ("ERROR_INVALID_FIRMWARE", () => d.ERROR_INVALID_FIRMWARE, DeviceService.ERROR_INVALID_FIRMWARE),
            ("ERROR_PLATFORM_NOT_SUPPORTED", () => d.ERROR_PLATFORM_NOT_SUPPORTED, DeviceService.ERROR_PLATFORM_NOT_SUPPORTED),
            ("ERROR_CLOUD_CONFIG_NOT_AVAILABLE", () => d.ERROR_CLOUD_CONFIG_NOT_AVAILABLE, DeviceService.ERROR_CLOUD_CONFIG_NOT_AVAILABLE),
            ("HMD_NO_ERROR", () => d.HMD_NO_ERROR, DeviceService.HMD_NO_ERROR),
            ("HMD_ERROR_INVALID_COMMAND_ID", () => d.HMD_ERROR_INVALID_COMMAND_ID, DeviceService.HMD_ERROR_INVALID_COMMAND_ID),
            ("HMD_ERROR_INCOMPLETE_COMMAND", () => d.HMD_ERROR_INCOMPLETE_COMMAND, DeviceService.HMD_ERROR_INCOMPLETE_COMMAND),
            ("HMD_ERROR_CRC_CHECK_FAILED", () => d.HMD_ERROR_CRC_CHECK_FAILED, DeviceService.HMD_ERROR_CRC_CHECK_FAILED),
            ("HMD_ERROR_INVALID_SENSOR_ID", () => d.HMD_ERROR_INVALID_SENSOR_ID, DeviceService.HMD_ERROR_INVALID_SENSOR_ID),
            ("HMD_ERROR_COMMAND_EXECUTION_FAILED", () => d.HMD_ERROR_COMMAND_EXECUTION_FAILED, DeviceService.HMD_ERROR_COMMAND_EXECUTION_FAILED),
            ("HMD_ERROR_UNKNOWN", () => d.HMD_ERROR_UNKNOWN, DeviceService.HMD_ERROR_UNKNOWN),
            ("DEVICE_STATE_INIT", () => d.DEVICE_STATE_INIT, DeviceService.DEVICE_STATE_INIT),
            ("DEVICE_STATE_READY", () => d.DEVICE_STATE_READY, DeviceService.DEVICE_STATE_READY),
            ("DEVICE_STATE_SLEEP", () => d.DEVICE_STATE_SLEEP, DeviceService.DEVICE_STATE_SLEEP),
            ("DEVICE_STATE_ERROR", () => d.DEVICE_STATE_ERROR, DeviceService.DEVICE_STATE_ERROR),
            ("SENSOR_STATE_INIT", () => d.SENSOR_STATE_INIT, DeviceService.SENSOR_STATE_INIT),
            ("SENSOR_STATE_ON", () => d.SENSOR_STATE_ON, DeviceService.SENSOR_STATE_ON),
            ("SENSOR_STATE_WAIT", () => d.SENSOR_STATE_WAIT, DeviceService.SENSOR_STATE_WAIT),
            ("SENSOR_STATE_ERROR", () => d.SENSOR_STATE_ERROR, DeviceService.SENSOR_STATE_ERROR),
            ("SENSOR_STATE_INVALID", () => d.SENSOR_STATE_INVALID, DeviceService.SENSOR_STATE_INVALID),
            ("registerCallbackDeviceCallback (the launch registered it)", () => svc.Clients.Count, 1),
            ("registerCallbackDeviceCallback again", () => d.registerCallbackDeviceCallback() && svc.Clients.Count == 1, true),
            ("isAttached", () => d.isAttached(), true),
            ("isConnected", () => d.isConnected(), true),
            ("getDeviceVersion", () => d.getDeviceVersion(), svc.getDeviceVersion()),
            ("getDeviceUUID", () => d.getDeviceUUID(), svc.getDeviceUUID()),
            ("getDeviceId", () => d.getDeviceId(), 2),
            ("getDeviceName", () => d.getDeviceName(), "ZelVeyra"),
            ("getDeviceDisconnectionCause", () => d.getDeviceDisconnectionCause(), 0),
            ("getSupportedDevices", () => string.Join(",", d.getSupportedDevices("global").Select(m => $"{m.Id}:{m.Name}")), "1:ZelTamsel,2:ZelVeyra,3:Cardboard"),
            ("getDeviceData", () => d.getDeviceData(), DeviceService.Description),
            ("getDeviceCapabilities", () => d.getDeviceCapabilities(), svc.getDeviceCapabilities()),
            ("getDeviceMode", () => d.getDeviceMode(), 1),
            ("setDeviceMode", () => d.setDeviceMode(2) && d.getDeviceMode() == 2, true),
            ("setDeviceMode to no mode", () => d.setDeviceMode(7), false),
            ("setDeviceId", () => d.setDeviceId(2) && d.getDeviceId() == 2, true),
            ("setIPD with a key", () => d.setIPD(0.02f, "guest") && svc.IpdOf("guest") == 0.02f, true),
            ("setIPD without a key", () => d.setIPD(0.03f, null) && svc.IpdOf("") == 0.03f, true),
            ("getIPD answers what setIPD kept, by key", () => d.getIPD("guest") == 0.02f && d.getIPD(null) == 0.03f, true),
            ("getIPD of a key never set", () => d.getIPD("nobody"), -1f),
            ("IsCallbackRegistered before", () => d.IsCallbackRegistered(), false),
            ("RegisterHMDCallback", () => d.RegisterHMDCallback(), true),
            ("IsCallbackRegistered", () => d.IsCallbackRegistered(), true),
            ("IsHMDStatusReceived", () => d.IsHMDStatusReceived(), true),
            ("GetManufacturerName", () => d.GetManufacturerName(), svc.getManufacturerName()),
            ("GetProtocolVersion", () => d.GetProtocolVersion(), svc.getProtocolVersion()),
            ("GetFirmwareVersion", () => d.GetFirmwareVersion(), svc.getFirmwareVersion()),
            ("GetHmdDeviceVersion", () => d.GetHmdDeviceVersion(), svc.getHmdDeviceVersion()),
            ("GetHmdDeviceId", () => d.GetHmdDeviceId(), svc.getHmdDeviceId()),
            ("GetHmdDeviceMode", () => d.GetHmdDeviceMode(), 2),
            ("GetHmdDeviceState", () => d.GetHmdDeviceState(), DeviceService.DEVICE_STATE_READY),
            ("GetHmdDeviceError", () => d.GetHmdDeviceError(), DeviceService.HMD_NO_ERROR),
            ("GetImuState", () => d.GetImuState(), DeviceService.SENSOR_STATE_ON),
            ("GetALSState", () => d.GetALSState(), DeviceService.SENSOR_STATE_ON),
            ("GetPSState", () => d.GetPSState(), DeviceService.SENSOR_STATE_ON),
            ("GetTempState", () => d.GetTempState(), DeviceService.SENSOR_STATE_ON),
            ("GetLontiumChipState", () => d.GetLontiumChipState(), DeviceService.SENSOR_STATE_ON),
            ("GetAudioChipState", () => d.GetAudioChipState(), DeviceService.SENSOR_STATE_ON),
            ("GetCpuUsageInPercent", () => d.GetCpuUsageInPercent(), svc.getCpuUsageInPercent()),
            ("GetFreeCPUInPercent", () => d.GetFreeCPUInPercent(), svc.getFreeCPUInPercent()),
            ("GetRamUsageInPercent", () => d.GetRamUsageInPercent(), svc.getRamUsageInPercent()),
            ("GetFlashMemoryUsageInPercent", () => d.GetFlashMemoryUsageInPercent(), svc.getFlashMemoryUsageInPercent()),
            ("GetFlashStorageUsageInKb", () => d.GetFlashStorageUsageInKb(), svc.getFlashStorageUsageInKb()),
            ("GetMemoryCycles", () => d.GetMemoryCycles(), svc.getMemoryCycles()));

        // Reported after the table because the table expects GetHmdDeviceError to be HMD_NO_ERROR,
        // and this call changes that answer.
        svc.ReportError(DeviceService.HMD_ERROR_CRC_CHECK_FAILED);
        t.Drain();
        // Only the change to mode 2 is reported; the rejected mode 7 leaves no entry.
        Assert.Equal([2], modes);
        // The null key given to setIPD comes back as an empty string, so a listener can tell the
        // keyless change by that and need not handle null here.
        Assert.Equal([("guest", 0.02f), ("", 0.03f)], keyed);
        // An HMD code arrives through onDeviceError, the same event that serves the device codes,
        // so a handler has to tell the two groups apart by value.
        Assert.Equal([DeviceService.HMD_ERROR_CRC_CHECK_FAILED], errors);
        // The HMD registration and the error report together raise one status event, not two.
        Assert.Equal(1, hmd);
        Assert.Equal(DeviceService.HMD_ERROR_CRC_CHECK_FAILED, d.GetHmdDeviceError());

        // Each callback has its own unregister call; leaving either out would keep one of the two
        // client counts at 1.
        d.UnregisterHMDCallback();
        d.unregisterCallbackDeviceCallback();
        Assert.Equal((0, 0), (svc.Clients.Count, svc.HmdClients.Count));
    }

    /// <summary>
    /// Since HMD codes also reach onDeviceError, two codes with the same value could not be told
    /// apart by its handlers.
    /// </summary>
    [Fact]
    public void Device_and_HMD_error_codes_never_share_a_value()
    {
        int[] device = [DeviceService.ERROR_DEVICE_PERMISSION_NOT_GRANTED, DeviceService.ERROR_DEVICE_OPEN_FAILED, DeviceService.ERROR_INVALID_FIRMWARE,
            DeviceService.ERROR_PLATFORM_NOT_SUPPORTED, DeviceService.ERROR_CLOUD_CONFIG_NOT_AVAILABLE];
        int[] hmd = [DeviceService.HMD_NO_ERROR, DeviceService.HMD_ERROR_INVALID_COMMAND_ID, DeviceService.HMD_ERROR_INCOMPLETE_COMMAND,
            DeviceService.HMD_ERROR_CRC_CHECK_FAILED, DeviceService.HMD_ERROR_INVALID_SENSOR_ID, DeviceService.HMD_ERROR_COMMAND_EXECUTION_FAILED,
            DeviceService.HMD_ERROR_UNKNOWN];
        // There are 5 device codes and 7 HMD codes, 12 in all. One shared value, within a group or
        // between the groups, would bring the distinct count down to 11. A new code has to be
        // added to its array and to this number.
        Assert.Equal(12, device.Concat(hmd).Distinct().Count());
    }

    /// <summary>
    /// The Java side uses the name onIPDChange with one argument or with two, and the bridge raises
    /// a different event for each. The two event names differ only by a final d, so they are easily
    /// mixed up.
    /// </summary>
    [Fact]
    public void The_one_argument_IPD_report_raises_onIPDChanged()
    {
        using var t = new SdkRun();
        t.Launch();
        var keyed = new List<string>();
        var alone = new List<float>();
        VYXDeviceAPI.DeviceCallback.onIPDChange.Add((k, _) => keyed.Add(k));
        VYXDeviceAPI.DeviceCallback.onIPDChanged.Add(alone.Add);
        // The proxy is the object that receives the Java calls. Invoking it directly takes the
        // service out of the test, and the events are raised within Invoke, so no Drain is needed.
        var proxy = ((VYXDeviceAPIAndroid)VYXDeviceAPI.Instance).VYX_Device_listenerCallBack;
        // One argument goes to onIPDChanged as the bare value 0.5.
        proxy.Invoke("onIPDChange", 0.5f);
        // Two arguments go to onIPDChange with the key; neither call may show up in the other
        // list.
        proxy.Invoke("onIPDChange", "u", 0.25f);
        Assert.Equal([0.5f], alone);
        Assert.Equal(["u"], keyed);
    }

    [Fact]
    public void Before_the_service_is_ready_each_operation_answers_its_neutral_value()
    {
        using var t = new SdkRun();
        // Nothing has been loaded or launched, so the bridge has not been given a device object
        // yet.
        var d = VYXDeviceAPI.Instance;
        var svc = t.Headset.Service<DeviceService>();
        // The neutral value depends on the operation. Flags answer false and most numbers -1, but
        // getDeviceMode answers 2147483647, the largest int. Device texts are empty, whereas the
        // HMD texts are null, so callers need different checks. getDeviceName answers a fixed text
        // whose odd capitals are part of the comparison. getIPD gives the default IPD, because it
        // reaches the class without an instance; once the service is ready, an unknown key gives
        // -1 instead.
        Check(
            ("registerCallbackDeviceCallback", () => d.registerCallbackDeviceCallback(), false),
            ("RegisterHMDCallback", () => d.RegisterHMDCallback(), false),
            ("IsCallbackRegistered", () => d.IsCallbackRegistered(), false),
            ("IsHMDStatusReceived", () => d.IsHMDStatusReceived(), false),
            ("isAttached", () => d.isAttached(), false),
            ("isConnected", () => d.isConnected(), false),
            ("getDeviceVersion", () => d.getDeviceVersion(), ""),
            ("getDeviceUUID", () => d.getDeviceUUID(), ""),
            ("getDeviceId", () => d.getDeviceId(), -1),
            ("getDeviceName", () => d.getDeviceName(), "NUll Instance"),
            ("getDeviceDisconnectionCause", () => d.getDeviceDisconnectionCause(), -1),
            ("getSupportedDevices", () => d.getSupportedDevices("global").Count, 0),
            ("getDeviceData", () => d.getDeviceData(), ""),
            ("getDeviceCapabilities", () => d.getDeviceCapabilities(), ""),
            ("getDeviceMode", () => d.getDeviceMode(), 2147483647),
            ("setDeviceId", () => d.setDeviceId(1), false),
            ("setDeviceMode", () => d.setDeviceMode(1), false),
            ("setIPD", () => d.setIPD(1, "k"), false),
            ("getIPD needs only the class", () => d.getIPD("k"), DeviceService.DEFAULT_IPD),
            ("GetManufacturerName", () => d.GetManufacturerName(), null),
            ("GetHmdDeviceVersion", () => d.GetHmdDeviceVersion(), null),
            ("GetProtocolVersion", () => d.GetProtocolVersion(), -1),
            ("GetFirmwareVersion", () => d.GetFirmwareVersion(), -1),
            ("GetHmdDeviceId", () => d.GetHmdDeviceId(), -1),
            ("GetHmdDeviceState", () => d.GetHmdDeviceState(), -1),
            ("GetMemoryCycles", () => d.GetMemoryCycles(), -1),
            ("getDevice with nothing keeps nothing", () =>
            {
                // A null device is accepted and changes nothing, and both unregister calls are
                // allowed without an earlier registration. The -1 at the end shows there is still
                // no device.
                d.getDevice(null);
                d.unregisterCallbackDeviceCallback();
                d.UnregisterHMDCallback();
                return d.getDeviceId();
            }, -1));
        // Counts the register calls and not the clients held, so even an attempt that was undone
        // or refused would show. The refused registrations in the table must never get as far as
        // the service.
        Assert.Equal(0, svc.Clients.RegisterCalls + svc.HmdClients.RegisterCalls);
    }

    /// <summary>
    /// Reading the property has a side effect: one log line per read. Code that reads it in a loop
    /// fills the log, and keeping the instance in a local changes the number of lines.
    /// </summary>
    [Fact]
    public void Every_read_of_the_instance_is_logged()
    {
        using var t = new SdkRun();
        _ = VYXDeviceAPI.Instance;
        _ = VYXDeviceAPI.Instance;
        Assert.Equal(2, t.Count("Initializing, DeviceAPI"));
    }

    /// <summary>
    /// On iPhone the bridge describes a phone viewer from fixed data and has no service behind it
    /// that could report a connection later.
    /// </summary>
    [Fact]
    public void In_iPhone_builds_the_viewer_is_described_and_reported_connected_at_registration()
    {
        using var t = new SdkRun(Profile.IPhone);
        var d = VYXDeviceAPI.Instance;
        var connected = 0;
        // Subscribed before registering, because the connection is raised inside
        // registerCallbackDeviceCallback itself, with no Drain in between; a later subscriber
        // would miss it.
        VYXDeviceAPI.DeviceCallback.onDeviceConnect.Add(() => connected++);
        Assert.IsType<VYXDeviceAPIEngine>(d);
        Assert.True(d.registerCallbackDeviceCallback());
        Assert.Equal(1, connected);
        // The null key is accepted here too and answers the viewer's own IPD of 0.012.
        Assert.Equal((3, 2, "Cardboard", 0.012f), (d.getDeviceId(), d.getDeviceMode(), d.getDeviceName(), d.getIPD(null)));
        // The list holds the viewer alone, even for the made-up argument x.
        Assert.Equal([(3, "Cardboard")], d.getSupportedDevices("x").Select(m => (m.Id, m.Name)));
        // Parsing throws on malformed text, so this line also checks that the device data is valid
        // JSON.
        using var doc = System.Text.Json.JsonDocument.Parse(d.getDeviceData());
        // Properties are enumerated in the order they stand in the text, so the assert fixes their
        // order as well as their names. Adding, renaming or moving a field means changing this
        // list.
        Assert.Equal(["screenBrightness", "vr_ipdOffset", "vr_distortion", "vr_cubicDistortion", "fieldOfView", "sh_distortionScale",
            "sh_distortionOffset", "sh_ipdOffset", "referenceScreenSize", "currentScreenSize", "sh_rotationAngleLeft",
            "sh_rotationAngleRight", "minIPDOffset", "maxIPDOffset"], doc.RootElement.EnumerateObject().Select(p => p.Name));
        // The value is a JSON string that ends in the letter f, not a number. GetString would
        // throw on a number, and a reader has to remove the f before parsing it as one.
        Assert.Equal("0.101f", doc.RootElement.GetProperty("vr_distortion").GetString());
    }
}
