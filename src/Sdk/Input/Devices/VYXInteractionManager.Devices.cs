using Vyx.Engine;

namespace VYXSDK;

/// <summary>What the service lists and how its device codes read; the devices the manager knows.</summary>
public sealed partial class VYXInteractionManager
{
    // One entry per device index: a physical and a phone controller at the same index share it.
    readonly Dictionary<int, ControllerDevice> Controllers = [];

    /// <summary>A new list of the known devices.</summary>
    public List<ControllerDevice> ControllerDevices => [.. Controllers.Values];

    /// <summary>The kind of a service device code; a code the service's constants do not name passes unchanged, as it does without a bridge.</summary>
    public InteractionDeviceType ToDeviceType(int code)
    {
        if (interactionAPI is not { } api) return (InteractionDeviceType)code;
        if (code == api.DEVICE_TYPE_CONTROLLER) return InteractionDeviceType.ZELVEYRA_CONTROLLER;
        if (code == api.DEVICE_TYPE_KEYBOARD) return InteractionDeviceType.KEYBOARD;
        if (code == api.DEVICE_TYPE_MOUSE) return InteractionDeviceType.MOUSE;
        if (code == api.DEVICE_TYPE_VIRTUAL_CONTROLLER) return InteractionDeviceType.VIRTUAL_CONTROLLER;
        if (code == api.DEVICE_TYPE_VIRTUAL_KEYBOARD) return InteractionDeviceType.VIRTUAL_KEYBOARD;
        return (InteractionDeviceType)code;
    }

    /// <summary>
    /// The service's device list, afresh. A list the service garbles (not JSON, or entries that are not
    /// objects) counts as no device and is logged, so that one bad answer cannot break a connection report.
    /// </summary>
    static List<ControllerDevice> ListedDevices(VYXInteractionAPI api)
    {
        List<ControllerDevice> listed;
        try
        {
            listed = api.getConnectedDevices();
        }
        catch (ArgumentException e)
        {
            Log.Warning("VYXSDK : the interaction service's device list is unreadable, taken as empty: " + e.Message);
            return [];
        }
        // A copy: the iPhone bridge answers its live list.
        var devices = new List<ControllerDevice>(listed.Count);
        foreach (var d in listed)
            if (d is not null) devices.Add(d);
        return devices;
    }

    /// <summary>False in the editor; otherwise the bridge's answer, asked of its single instance even before start-up stored it.</summary>
    public bool isDeviceConnected(int deviceType, int deviceIndex) =>
        !InEditor && VYXInteractionAPI.Instance.isDeviceConnected(deviceType, deviceIndex);

    /// <summary>True in the editor; otherwise whether the service lists a physical or phone controller at any index.</summary>
    public bool isControllerConnected()
    {
        if (InEditor) return true;
        var index = AnyIndex;
        return Instance is { } manager && manager.isControllerConnected(ref index, AnyIndex);
    }

    /// <summary>
    /// Whether the service lists a physical (code 1) or phone (code 4) controller at <paramref name="searchIndex"/>
    /// (<see cref="AnyIndex"/> for any); <paramref name="deviceIndex"/> gets its index, or <see cref="AnyIndex"/> when none.
    /// </summary>
    public bool isControllerConnected(ref int deviceIndex, int searchIndex)
    {
        deviceIndex = AnyIndex;
        if (interactionAPI is not { } api) return false;
        foreach (var d in ListedDevices(api))
        {
            if (d.deviceType is not (1 or 4) || (searchIndex != AnyIndex && d.index != searchIndex)) continue;
            deviceIndex = d.index;
            return true;
        }
        return false;
    }
}
