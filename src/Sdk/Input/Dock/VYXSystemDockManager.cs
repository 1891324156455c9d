using System.Collections;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The floating dock of Home, Back and Recenter that stands in for the headset's system buttons while the head
/// points: shown without a controller (on the Tamsel and the viewer, or on the glasses with a gamepad in use),
/// hidden while a controller points, and turned back toward the head's heading whenever it drifts out of view.
/// This object is the pivot that turns; the canvas hangs below it. A scene singleton; main thread.
/// </summary>
public sealed partial class VYXSystemDockManager : VYXPersistance<VYXSystemDockManager>
{
    public const string FirstSessionKey = "IS_FIRST_SESSION";

    public SceneObject? backButton_SessionTooltip, homeButton_SessionTooltip, recenterButton_SessionTooltip;
    public SceneObject? backButton_UITooltip, homeButton_UITooltip, recenterButton_UITooltip;
    public Transform? systemDockCanvasTransform;
    public Button? backButton, homeButton, recenterButton;

    bool canShowSessionTooltip, isCallbackSubscribed;
    Transform? cameraTransform;
    Routine? positionCheckCoroutine;
    VYXPointerManager? vyxPointerManager;
    Action? controllerConnected_Extended, controllerDisconnected_Extended;

    readonly Action<VYXInteractionManager.InteractionDeviceType, int, string> connected, disconnected;
    readonly Action switchedToController, switchedToHead;

    public VYXSystemDockManager()
    {
        connected = OnControllerConnected;
        disconnected = OnControllerDisconnected;
        switchedToController = () => HandleDock(false, false);
        switchedToHead = () => HandleDock(true, false);
    }

    static VYXInteractionManager? Devices => VYXPersistance<VYXInteractionManager>.Instance;

    static bool ControllerConnected => Devices is { } d && d.isControllerConnected();

    public bool isDockEnabled => systemDockCanvasTransform is { } c && c && c.SceneObject.ActiveInHierarchy;

    protected override void OnWake() => ClaimInstance();

    protected override void OnEnable()
    {
        if (IsDuplicate) return;
        homeButton?.OnClick.AddListener(OnClickHome);
        backButton?.OnClick.AddListener(OnClickBack);
        recenterButton?.OnClick.AddListener(OnClickRecenter);
        controllerConnected_Extended = HideWhenControllerPoints;
        controllerDisconnected_Extended = () => HandleDock(true, true);
        if (Platforms.OnAndroid) ConnectedOrShow();
        else if (Platforms.OnIPhone) _ = AsyncTaskScheduler.DelayedAsyncTask(1, ConnectedOrShow);
    }

    protected override void OnStart() => StartRoutine(DelayedStart());

    protected override void OnDisable()
    {
        if (IsDuplicate) return;
        homeButton?.OnClick.RemoveListener(OnClickHome);
        backButton?.OnClick.RemoveListener(OnClickBack);
        recenterButton?.OnClick.RemoveListener(OnClickRecenter);
        controllerConnected_Extended = controllerDisconnected_Extended = null;
        HandleDock(false, true);
    }

    protected override void OnPause(bool paused)
    {
        if (IsDuplicate) return;
        if (paused)
        {
            HandleDock(false, true);
            return;
        }
        if (ControllerConnected) Subscribe();
        else StartRoutine(DelayedStart());
        foreach (var t in Tooltips()) t?.SetActive(false);
    }

    /// <summary>0.05 s of real time after start or a resume: the head and the pointer, the dock by controller presence,
    /// and the first-run tooltips once ever.</summary>
    IEnumerator DelayedStart()
    {
        yield return Wait.RealSeconds(0.05f);
        cameraTransform = VYXPersistance<VYXRigManager>.Instance?.GetHeadObject()?.Transform;
        vyxPointerManager = FindFirst<VYXPointerManager>();
        ConnectedOrShow();
        if (Preferences.GetInt(FirstSessionKey, 0) != 0) yield break;
        canShowSessionTooltip = true;
        Preferences.SetInt(FirstSessionKey, 1);
        Preferences.Save();
    }

    /// <summary>With a controller, subscribe only; without one, show the dock (subscribing in any case: a refused show
    /// must not leave the dock deaf to later switches to head pointing).</summary>
    void ConnectedOrShow()
    {
        if (ControllerConnected) Subscribe();
        else
        {
            Subscribe();
            HandleDock(true, true);
        }
    }

    void HideWhenControllerPoints()
    {
        if (vyxPointerManager is { } p && p && p.PrefferedPointingSource == VYXPointerManager.PointingSource.ZelVeyraController) HandleDock(false, false);
    }

    void OnControllerConnected(VYXInteractionManager.InteractionDeviceType type, int index, string name)
    {
        Log.Info("VYXSystemDockManager ==> OnControllerConnected() InteractionDeviceType " + type);
        if (type is VYXInteractionManager.InteractionDeviceType.VIRTUAL_CONTROLLER or VYXInteractionManager.InteractionDeviceType.ZELVEYRA_CONTROLLER && controllerConnected_Extended is { } a)
            MainThreadDispatcher.Execute(a);
    }

    void OnControllerDisconnected(VYXInteractionManager.InteractionDeviceType type, int index, string name)
    {
        Log.Info("VYXSystemDockManager ==> OnControllerDisconnected() InteractionDeviceType " + type);
        if (type is VYXInteractionManager.InteractionDeviceType.VIRTUAL_CONTROLLER or VYXInteractionManager.InteractionDeviceType.ZELVEYRA_CONTROLLER && controllerDisconnected_Extended is { } a)
            MainThreadDispatcher.Execute(a);
    }

    void Subscribe()
    {
        if (isCallbackSubscribed) return;
        VYXInteractionManager.OnConnected.Add(connected);
        VYXInteractionManager.OnDisconnected.Add(disconnected);
        if (Pointer is { } p)
        {
            p.onSwitchPointerSourceController += switchedToController;
            p.onSwitchPointerSourceHead += switchedToHead;
        }
        isCallbackSubscribed = true;
    }

    void Unsubscribe()
    {
        VYXInteractionManager.OnConnected.Remove(connected);
        VYXInteractionManager.OnDisconnected.Remove(disconnected);
        if (Pointer is { } p)
        {
            p.onSwitchPointerSourceController -= switchedToController;
            p.onSwitchPointerSourceHead -= switchedToHead;
        }
        isCallbackSubscribed = false;
    }

    VYXPointerManager? Pointer => vyxPointerManager is { } p && p ? p : vyxPointerManager = VYXPersistance<VYXPointerManager>.Instance;

    IEnumerable<SceneObject?> Tooltips() =>
        [backButton_SessionTooltip, homeButton_SessionTooltip, recenterButton_SessionTooltip, backButton_UITooltip, homeButton_UITooltip, recenterButton_UITooltip];
}
