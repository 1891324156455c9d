using System.Collections;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The phone used as a controller. It runs the hand controller's pose, trackpad and button machine with these
/// differences: a swipe on the touch area cancels the click it belongs to, a single click needs a still finger,
/// the trigger's timeout is the tactile one, it stays in the device manager's list from wake to destruction, and
/// it announces double presses and long presses on two static events. Main thread, except the service callbacks.
/// </summary>
public sealed class VYXVirtualControllerInputSource : ControllerSourceBase
{
    public float swipeOffset = 0.02f;
    public bool supportsPosition = true, supportsRotation = true, supportsRay = true, supportsTouchpad = true;

    /// <summary>Seconds of a resting finger after which the swipe origin follows it.</summary>
    public const float swipeResetTime = 0.05f;

    /// <summary>True when a double press is handled, false at the end of that frame.</summary>
    public static readonly RunEvent<Action<bool>> OnDoubleClicked = new();

    /// <summary>False when a long press starts and at every reset, true after every long-press update.</summary>
    public static readonly RunEvent<Action<bool>> OnLongPressed = new();

    bool isControllerConnected;
    bool swipeCheckForClick;
    CONTROLLER_BUTTON previousPressedBtn;
    Action firstTimeRecenter = null!;

    protected override float SwipeStartDistance => swipeOffset;

    protected override bool PositionSupported => supportsPosition;

    protected override bool RotationSupported => supportsRotation;

    protected override bool RaySupported => supportsRay;

    protected override bool TouchpadSupported => supportsTouchpad;

    protected override Camera? RestCamera => VYXCameraUtility.Main;

    protected override bool ControllerConnected => isControllerConnected;

    protected override void OnWake()
    {
        WakeCommon();
        Devices?.RegisterSource(this);
        ReadOffsets();
        recenterConigData = new VYXRecenterConfigData();
        firstTimeRecenter = OnFirstTimeRecenter;
    }

    protected override void OnEnable()
    {
        Subscribe();
        VYXTrackerManager.OnFirstTimeRecenter.Add(firstTimeRecenter);
    }

    protected override void OnDisable()
    {
        HideMesh();
        Unsubscribe();
        VYXTrackerManager.OnFirstTimeRecenter.Remove(firstTimeRecenter);
    }

    protected override void OnDestroy() => Devices?.UnRegisterSource(this);

    protected override void VYXPreUpdate()
    {
        if (InEditor)
        {
            UpdateControllerPose();
            UpdatePointingRay();
            ProcessTrackpadEditor();
            ProcessEmulatorData();
            ProcessButtonInput();
            return;
        }
        // As the hand controller's source: the buttons are taken before the pose is polled.
        var buttons = TakeLatch();
        UpdateControllerPose();
        UpdatePointingRay();
        ProcessTrackpad();
        ProcessButtonInput(buttons);
    }

    public override void SetHandedness(Handedness hand)
    {
        if (InEditor || VYXPersistance<VYXManager>.Instance?.GetInteractionAPI() is not { } api) return;
        api.setControllerHandPreference((int)controllerId, (int)hand);
    }

    /// <summary>Forgets the count and the finger's place.</summary>
    public void ResetSwipe()
    {
        activeButtonClickCount = 0;
        lock (gate) trackPadData = initialTrackPadData = default;
    }

    void OnFirstTimeRecenter() => RecenterController();

    protected override void OnControllerConnected(VYXInteractionManager.InteractionDeviceType deviceType, int index, string name)
    {
        if (deviceType != VYXInteractionManager.InteractionDeviceType.VIRTUAL_CONTROLLER) return;
        isControllerConnected = true;
        SwitchPointingSource(true);
    }

    protected override void OnControllerDisconnected(VYXInteractionManager.InteractionDeviceType deviceType, int index, string name)
    {
        if (deviceType != VYXInteractionManager.InteractionDeviceType.VIRTUAL_CONTROLLER) return;
        isControllerConnected = false;
        SwitchPointingSource(false);
        timestampNs = packetTimeStampNs = -1;
        DropHeldButton();
    }

    protected override void SaveRecenterData()
    {
        Log.Info("[VCRay] getting here 7");
        base.SaveRecenterData();
    }

    protected override void BeforeRecenter()
    {
        if (!InEditor) Log.Info("[VCRay] getting here 1");
    }

    protected override void OnSwipeStarted() => swipeCheckForClick = true;

    protected override CONTROLLER_BUTTON CountBaseline => previousPressedBtn;

    protected override float DoubleClickTimeoutFor(CONTROLLER_BUTTON b) => doubleClickTimeoutTactile;

    /// <summary>A single click needs the finger to have stayed within the swipe distance; no pointing-source test.</summary>
    protected override bool SingleClickAllowed()
    {
        System.Numerics.Vector2 origin, finger;
        lock (gate)
        {
            origin = initialTrackPadData;
            finger = trackPadData;
        }
        return System.Numerics.Vector2.Distance(origin, finger) < swipeOffset;
    }

    protected override bool RaisesSourceDown => true;

    protected override void OnRelease(CONTROLLER_BUTTON released) => previousPressedBtn = released;

    /// <summary>A press during which a swipe started ends its gesture at the release.</summary>
    protected override void AfterCountedRelease()
    {
        if (!swipeCheckForClick) return;
        swipeCheckForClick = false;
        ResetClick();
    }

    protected override bool ConsumeSwipeForClick()
    {
        if (!swipeCheckForClick) return false;
        swipeCheckForClick = false;
        return true;
    }

    protected override void OnDoublePress(CONTROLLER_BUTTON b)
    {
        if (!ConsumeSwipeForClick()) ActionEventMatched(b, DigitalButtonState.DoublePress);
        OnDoubleClicked.Handlers?.Invoke(true);
        StartRoutine(ClearDoubleClickAtEndOfFrame());
        ResetClick();
    }

    static IEnumerator ClearDoubleClickAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        OnDoubleClicked.Handlers?.Invoke(false);
    }

    protected override void AfterLongPressStart() => OnLongPressed.Handlers?.Invoke(false);

    protected override void AfterLongPressUpdate() => OnLongPressed.Handlers?.Invoke(true);

    /// <summary>The long press's release raises the source up a second time.</summary>
    protected override void OnLongPressEnd(CONTROLLER_BUTTON b)
    {
        base.OnLongPressEnd(b);
        OnButtonUp(b);
    }

    protected override void ResetClick()
    {
        swipeCheckForClick = false;
        OnLongPressed.Handlers?.Invoke(false);
        base.ResetClick();
        lock (gate) trackPadData = initialTrackPadData = default;
    }
}
