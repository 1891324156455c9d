using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// What the hand controller's source and the phone controller's source share: the settings, the identity,
/// the latch the service thread writes, the pose, the trackpad and the button state machine. Each source
/// says through the hooks where it differs. Main thread, except the service callbacks.
/// </summary>
public abstract partial class ControllerSourceBase : VYXBaseInputSource, IControllerRigSource
{
    public float swipeSensitivity = 2;
    public float swipeSensitivityEditor = 0.1f;
    public float longPressDelayTactile = 0.3f;
    public float doubleClickTimeoutTactile = 0.25f;
    public float longPressDelayTrigger = 0.2f;
    public float doubleClickTimeOutTrigger;

    /// <summary>The child the ray leaves from; the pointer takes it as its pointer transform.</summary>
    public Transform? Rayorigin;

    /// <summary>The visible model; may be absent.</summary>
    public SceneObject? controllerMesh;

    /// <summary>Glide speed of the rest position, per second.</summary>
    public const float trackTargetSpeed = 6;

    /// <summary>How far (metres) the head may move from the rest position before the controller glides back.</summary>
    public const float maxDistanceFromTarget = 0.06f;

    const float ArrivalDistance = 0.02f;

    /// <summary>Swipe displacements closer than this (trackpad units) to the last reported one raise nothing.</summary>
    const float SwipeChangeThreshold = 0.01f;

    /// <summary>Seconds of a resting finger after which the swipe origin follows it.</summary>
    const float SwipeOriginResetTime = 0.05f;

    public const uint UnassignedControllerId = 1001;

    public uint controllerId { get; set; } = UnassignedControllerId;

    public Handedness handedness { get; set; } = Handedness.Universal;

    protected ButtonStates currentButtonStates = new();
    protected VYXControllerKeyBinding? currentControllerKeyBinder;

    /// <summary>The key-binding component in use.</summary>
    public VYXControllerKeyBinding? GetCurrentControllerKeyBinder => currentControllerKeyBinder;

    protected static bool InEditor => Application.IsEditor;

    /// <summary>Distance from the touch-down point that starts a swipe, in trackpad units.</summary>
    protected abstract float SwipeStartDistance { get; }

    protected abstract bool PositionSupported { get; }

    protected abstract bool RotationSupported { get; }

    protected abstract bool RaySupported { get; }

    protected abstract bool TouchpadSupported { get; }

    protected static VYXInputManager? Input => VYXPersistance<VYXInputManager>.Instance;

    protected static VYXInteractionManager? Devices => VYXPersistance<VYXInteractionManager>.Instance;

    protected static VYXTrackerManager? Trackers => VYXPersistance<VYXTrackerManager>.Instance;

    protected static VYXPointerManager? Pointer => VYXPersistance<VYXPointerManager>.Instance;

    /// <summary>The per-pre-update step, subscribed while enabled.</summary>
    protected Action preUpdate = null!;

    Action<int, int, long> buttonDown = null!, buttonUp = null!;
    Action<int, float, float, long> touchStart = null!, touchStop = null!, touchChange = null!;
    Action<int, float[], float[], long> poseChange = null!;
    Action<VYXInteractionManager.InteractionDeviceType, int, string> connected = null!, disconnected = null!;
    Action<int, Handedness> handednessChanged = null!;

    /// <summary>Wake steps shared by both sources, up to the key-binder lookup.</summary>
    protected void WakeCommon()
    {
        handedness = Handedness.Universal;
        ClearMachine();
        currentButtonStates = new ButtonStates();
        controllerId = UnassignedControllerId;
        currentControllerKeyBinder = GetComponentInParent<VYXControllerKeyBinding>(true) ?? FindFirst<VYXControllerKeyBinding>(true);
        if (InEditor) emulatorKeyBinding = Input?.CurrentEmulatorKeyBinding;
        preUpdate = VYXPreUpdate;
        buttonDown = onButtonDown;
        buttonUp = onButtonUp;
        touchStart = onTouchStart;
        touchStop = onTouchStop;
        touchChange = onTouchChange;
        poseChange = onPoseChange;
        connected = OnControllerConnected;
        disconnected = OnControllerDisconnected;
        handednessChanged = UpdateHandedness;
        WakeTouchSteps();
    }

    /// <summary>Reads the rest offsets; after this the pose and the rest position can be computed.</summary>
    protected void ReadOffsets()
    {
        rayOriginDefaultLocalOffset = Rayorigin ? Rayorigin!.LocalPosition : Vector3.Zero;
        defaultLocalOffset = Transform.Position;
    }

    /// <summary>The enable subscriptions: pre-update, the service callbacks and the device manager's events.</summary>
    protected void Subscribe()
    {
        if (controllerMesh) controllerMesh!.SetActive(true);
        VYXLifecycle.VYXPreUpdate.Add(preUpdate);
        VYXInteractionAPI.ControllerInteractionCallback.onButtonDown.Add(buttonDown);
        VYXInteractionAPI.ControllerInteractionCallback.onButtonUp.Add(buttonUp);
        VYXInteractionAPI.ControllerInteractionCallback.onTouchStart.Add(touchStart);
        VYXInteractionAPI.ControllerInteractionCallback.onTouchStop.Add(touchStop);
        VYXInteractionAPI.ControllerInteractionCallback.onTouchChange.Add(touchChange);
        if (InEditor) VYXInteractionAPI.ControllerInteractionCallback.onPoseChange.Add(poseChange);
        VYXInteractionManager.OnConnected.Add(connected);
        VYXInteractionManager.OnDisconnected.Add(disconnected);
        VYXInteractionManager.OnHandednessChanged.Add(handednessChanged);
    }

    /// <summary>Releases what <see cref="Subscribe"/> took; harmless when nothing is held.</summary>
    protected void Unsubscribe()
    {
        if (preUpdate is null) return;
        VYXLifecycle.VYXPreUpdate.Remove(preUpdate);
        VYXInteractionAPI.ControllerInteractionCallback.onButtonDown.Remove(buttonDown);
        VYXInteractionAPI.ControllerInteractionCallback.onButtonUp.Remove(buttonUp);
        VYXInteractionAPI.ControllerInteractionCallback.onTouchStart.Remove(touchStart);
        VYXInteractionAPI.ControllerInteractionCallback.onTouchStop.Remove(touchStop);
        VYXInteractionAPI.ControllerInteractionCallback.onTouchChange.Remove(touchChange);
        VYXInteractionAPI.ControllerInteractionCallback.onPoseChange.Remove(poseChange);
        VYXInteractionManager.OnConnected.Remove(connected);
        VYXInteractionManager.OnDisconnected.Remove(disconnected);
        VYXInteractionManager.OnHandednessChanged.Remove(handednessChanged);
    }

    protected void HideMesh()
    {
        if (controllerMesh) controllerMesh!.SetActive(false);
    }

    /// <summary>The drop of every subscription and of the place in the device manager's list; harmless twice.</summary>
    public void UnregisterAllControllerInputEvents()
    {
        Unsubscribe();
        Devices?.UnRegisterSource(this);
    }

    /// <summary>Stores <paramref name="hand"/> whatever <paramref name="index"/> is.</summary>
    public void UpdateHandedness(int index, Handedness hand) => handedness = hand;

    protected abstract void VYXPreUpdate();

    protected abstract void OnControllerConnected(VYXInteractionManager.InteractionDeviceType deviceType, int index, string name);

    protected abstract void OnControllerDisconnected(VYXInteractionManager.InteractionDeviceType deviceType, int index, string name);
}
