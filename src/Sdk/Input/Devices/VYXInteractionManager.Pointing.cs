namespace VYXSDK;

/// <summary>What the manager asks of the pointer manager and the rig: which source points, and which device a headset expects.</summary>
public sealed partial class VYXInteractionManager
{
    /// <summary>The pointer manager would return to the controller when one connects.</summary>
    static bool PreferredPointingIsController() => false;

    /// <summary>A controller points now.</summary>
    static bool CurrentPointingIsController() => false;

    /// <summary>The head points now (none counts as the head).</summary>
    static bool CurrentPointingIsHead() => true;

    /// <summary>The pointer manager's default gaze mode is dwelling.</summary>
    static bool DefaultGazeIsDwell() => false;

    /// <summary>Returns the pointer to the head, as when the controller goes.</summary>
    static void SwitchPointingToHead() { }

    /// <summary>The platform service's code name of the device; null while none is bound.</summary>
    static string? PlatformCodeName() => null;

    /// <summary>
    /// The device a user of this headset is expected to point with: the editor's mouse; on the phone viewer the
    /// controller while one points, else its gaze mode; on the earlier headset the controller; on the glasses the
    /// controller when they run on the compute unit, else the phone.
    /// </summary>
    public InteractionDeviceType GetSupportedInteractionDeviceType()
    {
        if (InEditor) return InteractionDeviceType.EDITOR_MOUSE;
        var type = VYXPersistance<VYXRigManager>.Instance is { } rig ? rig.Type : VYXRigManager.DeviceType.Editor;
        return type switch
        {
            VYXRigManager.DeviceType.ZelCardboard when !CurrentPointingIsHead() => InteractionDeviceType.ZELVEYRA_CONTROLLER,
            VYXRigManager.DeviceType.ZelCardboard => DefaultGazeIsDwell() ? InteractionDeviceType.GAZE_AND_DWELL : InteractionDeviceType.GAZE_AND_CLICK,
            VYXRigManager.DeviceType.ZelTamsel => InteractionDeviceType.ZELVEYRA_CONTROLLER,
            _ => PlatformCodeName() == "ZelVeyra_CU" ? InteractionDeviceType.ZELVEYRA_CONTROLLER : InteractionDeviceType.VIRTUAL_CONTROLLER,
        };
    }
}
