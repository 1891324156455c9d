using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The owner of the interaction devices: the hand controller, the phone used as a controller, the phone's
/// keyboard and gamepads. It learns from the interaction service which of them are there, makes one
/// controller rig per connected controller as a child of its own object, keeps the registry of input
/// sources, re-raises the service's device reports as its own static events on the main thread, and asks
/// for the popups that tell the user about connections, battery, errors and pointing modes. A scene
/// singleton; main thread unless a member says otherwise.
/// </summary>
public sealed partial class VYXInteractionManager : VYXPersistance<VYXInteractionManager>
{
    public enum InteractionDeviceType
    {
        INVALID_DEVICE_TYPE = 0,
        ZELVEYRA_CONTROLLER = 1,
        KEYBOARD = 2,
        MOUSE = 3,
        VIRTUAL_CONTROLLER = 4,
        VIRTUAL_KEYBOARD = 5,
        EDITOR_MOUSE = 6,
        GAZE_AND_CLICK = 7,
        GAZE_AND_DWELL = 8,
        GAMEPAD = 9,
    }

    public enum DataMode
    {
        CONTROLLER_DATA_MODE_EULER = 1,
        CONTROLLER_DATA_MODE_QUATERNION = 2,
    }

    /// <summary>Popups an application may ask for and dismiss (<see cref="TriggerCustomPopup"/>).</summary>
    public enum CustomPopUp
    {
        RESET_VIEW_VC = 1,
        RESET_VIEW_CONTROLLER = 2,
        RESET_VIEW_GAZEANDCLICK = 3,
        RESET_VIEW_GAZEANDDWELL = 4,
        CONTROLLER_REQUIRED = 5,
    }

    public enum GamepadUsageStatus
    {
        Searching = 0,
        AwaitingPermission = 1,
        Connected = 2,
        Declined = 3,
        Idle = 4,
    }

    /// <summary>The device index that means "any" to <see cref="isControllerConnected(ref int, int)"/>, and "none" in its answer.</summary>
    public const int AnyIndex = int.MaxValue;

    /// <summary>The physical controller's rig; its source must answer as an <see cref="IControllerRigSource"/>.</summary>
    public Template? physicalController;

    /// <summary>The phone controller's rig; its source must answer as an <see cref="IControllerRigSource"/>.</summary>
    public Template? virtualController;

    /// <summary>The gamepad's rig, in the scene and active only while a gamepad is in use.</summary>
    public SceneObject? gamePadController;

    /// <summary>Where a rig rests for each hand, local to this object; an absent asset rests rigs at this object's origin.</summary>
    public SO_VYXControllerPosition? ControllerPosition;

    /// <summary>The hand used when the service gives none.</summary>
    public Handedness DefaultHand = Handedness.Right;

    VYXInteractionAPI? interactionAPI;
    InteractionDeviceType connectedDeviceType = InteractionDeviceType.GAZE_AND_CLICK;
    bool showedSwitchToPointer, showedSwitchToGaze, isGazeModePopupDisplayed;

    /// <summary>Registered input sources in registration order; the same source may appear twice. The virtual
    /// controller source removes itself from it when destroyed.</summary>
    public readonly List<IInputSource> SourceList = [];

    /// <summary>The gaze-to-pointer popup was asked for; the pointer manager clears it when it switches sources.</summary>
    public bool ShowedSwitchToPointer
    {
        get => showedSwitchToPointer;
        set => showedSwitchToPointer = value;
    }

    /// <summary>The pointer-to-gaze popup was asked for; cleared when a physical controller connects and by the pointer manager.</summary>
    public bool ShowedSwitchToGaze
    {
        get => showedSwitchToGaze;
        set => showedSwitchToGaze = value;
    }

    bool InEditor => Application.IsEditor;

    /// <summary>Whether start-up has found the interaction bridge.</summary>
    internal bool IsAPIReady() => interactionAPI is not null;

    public InteractionDeviceType GetCurrentConnectedDeviceType() => connectedDeviceType;

    public Handedness GetHandedness() => DefaultHand;

    // ---- life cycle ----

    protected override void OnEnable()
    {
        if (IsDuplicate) return;
        SubscribeServiceHandlers();
        SubscribeSoftInputEvents();
        StartRoutine(WaitforControllerConnectionCheck());
    }

    protected override void OnDisable()
    {
        if (IsDuplicate) return;
        UnsubscribeServiceHandlers();
        UnScubscribeSoftInputEvents();
    }

    protected override void OnStart()
    {
        if (IsDuplicate) return;
        StartRoutine(InEditor ? InitializeEmulator() : InitializeDevice());
        CheckGamepadConnection();
    }

    protected override void OnPause(bool paused)
    {
        if (IsDuplicate || InEditor) return;
        if (paused) lastControllerBatteryPercentage = -1;
        else OnResume();
    }

    /// <summary>Fetches the bridge from the SDK root each frame until it is there, reads the service's constants
    /// and the allowed gamepads, then lets the home button open the launcher again.</summary>
    System.Collections.IEnumerator InitializeDevice()
    {
        while (true)
        {
            interactionAPI = VYXPersistance<VYXManager>.Instance?.GetInteractionAPI();
            if (interactionAPI is not null)
            {
                SetVariables();
                if (Platforms.OnAndroid) LoadAllowedGamepads();
            }
            yield return null;
            if (interactionAPI is not null)
            {
                DisableHomeLaunch(false);
                yield break;
            }
        }
    }
}
