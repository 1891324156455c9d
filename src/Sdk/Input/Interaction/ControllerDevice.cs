namespace VYXSDK;

/// <summary>One device as the interaction service lists it; the field names are the JSON member names.</summary>
public sealed class ControllerDevice
{
    public string controllerType = "";
    public string deviceAddress = "";
    public string deviceName = "";

    /// <summary>The service's device-type code (compare with the bridge's <c>DEVICE_TYPE_*</c>).</summary>
    public int deviceType;

    /// <summary>The key of the service's per-device calls and callbacks.</summary>
    public int index;

    public int rssiValue;
}
