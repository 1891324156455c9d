namespace VYXSDK;

/// <summary>What the manager asks of the pointer manager and the rig: which source points, and which device a headset expects.</summary>
public sealed partial class VYXInteractionManager
{
    static VYXPointerManager? Pointer => VYXPersistance<VYXPointerManager>.Instance;

    /// <summary>The pointer would return to the controller when one connects; false without a pointer manager.</summary>
    static bool PreferredPointingIsController() => Pointer is { } p && p.PrefferedPointingSource == VYXPointerManager.PointingSource.ZelVeyraController;

    /// <summary>A controller points now; false without a pointer manager.</summary>
    static bool CurrentPointingIsController() => Pointer is { } p && p.CurrentPointingSource == VYXPointerManager.PointingSource.ZelVeyraController;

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
            VYXRigManager.DeviceType.ZelCardboard when CurrentPointingIsController() => InteractionDeviceType.ZELVEYRA_CONTROLLER,
            VYXRigManager.DeviceType.ZelCardboard => Pointer is { selectDefaultGazeMode: VYXPointerManager.GazeMode.GazeAndDwell }
                ? InteractionDeviceType.GAZE_AND_DWELL
                : InteractionDeviceType.GAZE_AND_CLICK,
            VYXRigManager.DeviceType.ZelTamsel => InteractionDeviceType.ZELVEYRA_CONTROLLER,
            _ => VYXPersistance<VYXPlatformManager>.Instance?.GetCodeName() == "ZelVeyra_CU"
                ? InteractionDeviceType.ZELVEYRA_CONTROLLER
                : InteractionDeviceType.VIRTUAL_CONTROLLER,
        };
    }
}
