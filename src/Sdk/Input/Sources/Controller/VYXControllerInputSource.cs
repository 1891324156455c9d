using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The hand controller's input source, at the root of the controller rig the device manager makes: it turns
/// the service's button edges, touches and the polled pose of one controller into the controller's
/// orientation and rest position, a pointing ray, touch and swipe events, and button gestures matched against
/// the key bindings. Main thread, except the service callbacks.
/// </summary>
public sealed class VYXControllerInputSource : ControllerSourceBase
{
    public float swipeOffset = 0.05f;
    public bool SupportsPosition = true, SupportsRotation = true, SupportsRay = true, SupportsTouchpad = true;

    protected override float SwipeStartDistance => swipeOffset;

    protected override bool PositionSupported => SupportsPosition;

    protected override bool RotationSupported => SupportsRotation;

    protected override bool RaySupported => SupportsRay;

    protected override bool TouchpadSupported => SupportsTouchpad;

    protected override Camera? RestCamera => Camera.Main;

    protected override bool ControllerConnected => Devices is { } d && d.isControllerConnected();

    protected override void OnWake()
    {
        WakeCommon();
        ReadOffsets();
        if (VYXRecenterConfigDataHandler.Instance.GetRecenterConfigData() is { } record)
        {
            recenterConigData = record;
            OnRecenterConfigData(record);
        }
    }

    protected override void OnEnable()
    {
        Subscribe();
        Devices?.RegisterSource(this);
    }

    protected override void OnDisable()
    {
        HideMesh();
        UnregisterAllControllerInputEvents();
    }

    protected override void VYXPreUpdate()
    {
        if (InEditor)
        {
            UpdateControllerPose();
            ProcessTrackpadEditor();
            ProcessEmulatorData();
            ProcessButtonInput();
            return;
        }
        // The buttons as reported before the poll: a press reported during it is read once the pointer has cast along the new pose.
        var buttons = TakeLatch();
        UpdateControllerPose();
        ProcessTrackpad();
        ProcessButtonInput(buttons);
    }

    protected override void OnUpdate() => UpdatePointingRay();

    /// <summary>Asks the service to store the hand; the local value follows when the device manager reports it.</summary>
    public override void SetHandedness(Handedness hand)
    {
        if (InEditor || VYXPersistance<VYXManager>.Instance?.GetInteractionAPI() is not { } api) return;
        api.setControllerHandPreference((int)controllerId, (int)hand);
    }

    /// <summary>A select click for this source.</summary>
    internal void RaiseInputClick() => Input?.RaiseInputClicked(this, controllerId, VYXInteractionSourceInfo.Select, 1);

    protected override void OnControllerConnected(VYXInteractionManager.InteractionDeviceType deviceType, int index, string name)
    {
        if (deviceType == VYXInteractionManager.InteractionDeviceType.GAMEPAD) return;
        SwitchPointingSource(Devices is { } d && d.isControllerConnected());
    }

    protected override void OnControllerDisconnected(VYXInteractionManager.InteractionDeviceType deviceType, int index, string name)
    {
        if (deviceType == VYXInteractionManager.InteractionDeviceType.GAMEPAD) return;
        SwitchPointingSource(Devices is { } d && d.isControllerConnected());
        timestampNs = packetTimeStampNs = -1;
        DropHeldButton();
    }
}
