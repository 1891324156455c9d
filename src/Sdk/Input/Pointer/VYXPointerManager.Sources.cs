using System.Collections;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// Which source the ray follows: the head, or the hand controller (the physical one, or the phone used as one)
/// from its ray origin, with a laser. Decided at wake and enable, by the user's switch and by controllers and
/// gamepads coming and going.
/// </summary>
public sealed partial class VYXPointerManager
{
    /// <summary>The phone's rig as the device manager names its copy.</summary>
    const string VirtualControllerName = "ZelVeyraVirtualController(Clone)";

    // Head pointing carries its gaze source, a component on this object while the head points.
    VYXGazeInputSource? dwellAndGazeInputSource;
    bool isControllerModePopupDisplayed;
    IControllerRigSource? InputSource, InputSourceVirtualController;
    ISceneObjectHide[] hideableObjects = [];

    /// <summary>The physical controller's source among the children, when there is one.</summary>
    public IInputSource? CurrentControllerSource => Alive(InputSource) ? InputSource as IInputSource : null;

    static VYXInteractionManager? Devices => VYXPersistance<VYXInteractionManager>.Instance;

    static bool ControllerConnected => Application.IsEditor || (Devices is { } devices && devices.isControllerConnected());

    static VYXInteractionManager.InteractionDeviceType ConnectedDeviceType =>
        Devices?.GetCurrentConnectedDeviceType() ?? VYXInteractionManager.InteractionDeviceType.GAZE_AND_CLICK;

    static VYXRigManager.DeviceType RigType => VYXPersistance<VYXRigManager>.Instance is { } rig ? rig.Type : VYXRigManager.DeviceType.Editor;

    void WakeSources()
    {
        UpdateCurrentSource();
        UpdatePointerSource();
        FindControllerSource();
        hideableObjects = ChildHideables();
        CreateCursor();
    }

    void EnableSources()
    {
        UpdateCurrentSource();
        if (SelectPointerSource == PointingSource.Head && !gazeSourcePresent) AddGazeSource();
        if (!Application.IsEditor) StartRoutine(WaitforControllerConnectionCheck(false));
        prefferedPointingSource = gazeSourcePresent ? PointingSource.Head : PointingSource.ZelVeyraController;
        VYXInteractionManager.OnConnected.Add(onConnected);
        VYXInteractionManager.OnDisconnected.Add(onDisonnected);
    }

    void StartSources() => hideableObjects = ChildHideables();

    void DisableSources()
    {
        VYXInteractionManager.OnConnected.Remove(onConnected);
        VYXInteractionManager.OnDisconnected.Remove(onDisonnected);
    }

    /// <summary>In the editor the space key toggles the source.</summary>
    void CheckEditorKey()
    {
        if (Application.IsEditor && Input.GetKeyDown(Key.Space)) SwitchPointingSource();
    }

    /// <summary>Takes the configured source when a controller is connected.</summary>
    public void UpdateCurrentSource()
    {
        if (!ControllerConnected) return;
        currentPointerSource = SelectPointerSource;
        UpdatePointerSource();
        RegisterPointer(this);
    }

    /// <summary>Applies <see cref="CurrentPointingSource"/>; false when controller pointing finds no controller source.</summary>
    public bool UpdatePointerSource()
    {
        switch (currentPointerSource)
        {
            case PointingSource.Head:
                VYXPersistance<VYXSystemDockManager>.Instance?.EnableDockinEditorMode();
                foreach (var h in hideableObjects) h.Hide();
                PointerTransform = HeadTransform();
                SetGazeAndClickStatus("true");
                if (PointerLaser is { } laser && laser) EngineObject.Destroy(laser.SceneObject);
                PointerLaser = null;
                return true;
            case PointingSource.ZelVeyraController:
                foreach (var h in hideableObjects) h.Show();
                VYXPersistance<VYXSystemDockManager>.Instance?.DisableDockinEditorMode();
                var isVirtual = ConnectedDeviceType == VYXInteractionManager.InteractionDeviceType.VIRTUAL_CONTROLLER;
                if (isVirtual && !Alive(InputSourceVirtualController)) InputSourceVirtualController = ChildSource(true);
                if (!isVirtual && !Alive(InputSource)) InputSource = ChildSource(false);
                var source = isVirtual ? InputSourceVirtualController : InputSource;
                if (!Alive(source)) return false;
                PointerTransform = RayOrigin(source!);
                if (PointerLaser is null || !PointerLaser) CreateLaser();
                SetGazeAndClickStatus("false");
                return true;
            default:
                return false;
        }
    }

    /// <summary>Flips between head and controller pointing; without a controller only the preferred source flips.</summary>
    public void SwitchPointingSource()
    {
        if (!ControllerConnected)
        {
            prefferedPointingSource = prefferedPointingSource == PointingSource.Head ? PointingSource.ZelVeyraController : PointingSource.Head;
            return;
        }
        var devices = Devices;
        if (SelectPointerSource == PointingSource.ZelVeyraController)
        {
            if (devices is not null) devices.ShowedSwitchToPointer = false;
            prefferedPointingSource = SelectPointerSource = PointingSource.Head;
            if (!gazeSourcePresent)
            {
                AddGazeSource();
                SetControllersEnabled(false);
                onSwitchPointerSourceHead?.Invoke();
                if (devices is null || devices.gamepadUsageStatus != VYXInteractionManager.GamepadUsageStatus.Connected) CheckGazeModeDisplyed(true);
            }
        }
        else
        {
            if (devices is not null) devices.ShowedSwitchToGaze = false;
            prefferedPointingSource = SelectPointerSource = PointingSource.ZelVeyraController;
            if (gazeSourcePresent)
            {
                RemoveGazeSource();
                SetControllersEnabled(true);
                onSwitchPointerSourceController?.Invoke();
                isControllerModePopupDisplayed = false;
                CheckControllerModeDisplyed();
            }
        }
        currentPointerSource = SelectPointerSource;
        UpdatePointerSource();
    }

    /// <summary>A controller came (true) or went (false): controller pointing when it came and either the configured or
    /// the preferred source is the controller, else head pointing.</summary>
    public void SwitchPointingSource(bool IsConnected)
    {
        if (IsConnected && (SelectPointerSource == PointingSource.ZelVeyraController || prefferedPointingSource == PointingSource.ZelVeyraController))
        {
            SelectPointerSource = PointingSource.ZelVeyraController;
            RemoveGazeSource();
        }
        else
        {
            SelectPointerSource = PointingSource.Head;
            if (!gazeSourcePresent) AddGazeSource();
        }
        currentPointerSource = SelectPointerSource;
        UpdatePointerSource();
    }

    /// <summary>0.5 s of game time after enabling: the configured source when a controller is connected, else head
    /// pointing with its gaze source.</summary>
    IEnumerator WaitforControllerConnectionCheck(bool canShowPopup)
    {
        yield return Wait.Seconds(0.5f);
        if (ControllerConnected) UpdateCurrentSource();
        else if (!gazeSourcePresent)
        {
            AddGazeSource();
            CheckGazeModeDisplyed(canShowPopup);
        }
    }

    /// <summary>With <paramref name="canShowPopup"/>, asks for the gaze-mode popups 0.1 s later.</summary>
    public void CheckGazeModeDisplyed(bool canShowPopup)
    {
        if (!canShowPopup) return;
        _ = AsyncTaskScheduler.DelayedAsyncTask(0.1f, () => Devices?.OnGazeModeEnter());
    }

    /// <summary>Asks for the controller-mode popup once since the last switch to the controller.</summary>
    public void CheckControllerModeDisplyed()
    {
        if (isControllerModePopupDisplayed) return;
        Devices?.OnControllerModeEnter(() => isControllerModePopupDisplayed = true);
    }

    public void onConnected(VYXInteractionManager.InteractionDeviceType deviceType, int index, string name)
    {
        switch (deviceType)
        {
            case VYXInteractionManager.InteractionDeviceType.ZELVEYRA_CONTROLLER or VYXInteractionManager.InteractionDeviceType.VIRTUAL_CONTROLLER:
                currentPointerSource = prefferedPointingSource;
                UpdatePointerSource();
                RegisterPointer(this);
                if (deviceType != VYXInteractionManager.InteractionDeviceType.ZELVEYRA_CONTROLLER) return;
                if (currentPointerSource == PointingSource.ZelVeyraController) ShowControllerChild(true);
                else
                {
                    onSwitchPointerSourceHead?.Invoke();
                    ShowControllerChild(false);
                }
                break;
            case VYXInteractionManager.InteractionDeviceType.GAMEPAD when RigType == VYXRigManager.DeviceType.ZelVeyra:
                SwitchPointingSource();
                break;
        }
    }

    public void onDisonnected(VYXInteractionManager.InteractionDeviceType deviceType, int index, string name)
    {
        if (deviceType == VYXInteractionManager.InteractionDeviceType.GAMEPAD)
        {
            if (RigType == VYXRigManager.DeviceType.ZelVeyra) SwitchPointingSource();
            UnregisterPointer(this);
            return;
        }
        UnregisterPointer(this);
        if (deviceType is not (VYXInteractionManager.InteractionDeviceType.ZELVEYRA_CONTROLLER or VYXInteractionManager.InteractionDeviceType.VIRTUAL_CONTROLLER)) return;
        currentPointerSource = PointingSource.Head;
        UpdatePointerSource();
        RegisterPointer(this);
        if (deviceType == VYXInteractionManager.InteractionDeviceType.ZELVEYRA_CONTROLLER) ShowControllerChild(false);
    }

    /// <summary>Turns the controller that the other kind of pointing leaves idle off or on: on the phone viewer and in the
    /// editor the physical controller (its model and its source), on the glasses the phone's source and the gamepad's
    /// rig. What a headset lacks is skipped.</summary>
    void SetControllersEnabled(bool controller)
    {
        switch (RigType)
        {
            case VYXRigManager.DeviceType.ZelCardboard or VYXRigManager.DeviceType.Editor:
                ShowControllerChild(controller);
                if (ChildSource(false) is Component source) source.Enabled = controller;
                break;
            case VYXRigManager.DeviceType.ZelVeyra:
                if (SceneObject.Find(VirtualControllerName)?.GetComponent<IControllerRigSource>() is Component phone) phone.Enabled = controller;
                if (Devices?.gamePadController is { } pad && pad) pad.SetActive(!controller);
                break;
        }
    }

    /// <summary>Shows or hides the first child (the model) of the physical controller's rig.</summary>
    void ShowControllerChild(bool visible)
    {
        if (ChildSource(false) is Component source && source.Transform.ChildCount > 0) source.Transform.GetChild(0).SceneObject.SetActive(visible);
    }

    void FindControllerSource()
    {
        if (ConnectedDeviceType == VYXInteractionManager.InteractionDeviceType.VIRTUAL_CONTROLLER) InputSourceVirtualController = ChildSource(true);
        else InputSource = ChildSource(false);
    }

    /// <summary>The first controller source among the children: the phone's when <paramref name="isVirtual"/>, else a physical one.</summary>
    IControllerRigSource? ChildSource(bool isVirtual)
    {
        foreach (var s in SceneObject.GetComponentsInChildren<IControllerRigSource>(true))
            if (s is Component c && c && IsVirtual(s) == isVirtual) return s;
        return null;
    }

    /// <summary>The phone's source, or a source on the phone's rig.</summary>
    static bool IsVirtual(IControllerRigSource s) =>
        s is VYXVirtualControllerInputSource || ((Component)s).SceneObject.Name.StartsWith(ControllerRigTemplates.VirtualName, StringComparison.Ordinal);

    /// <summary>The source's ray origin: its own, else its rig's child of that name, else the rig itself.</summary>
    static Transform RayOrigin(IControllerRigSource source)
    {
        if (source is ControllerSourceBase { Rayorigin: { } own } && own) return own;
        var rig = ((Component)source).Transform;
        return rig.Find(ControllerRigTemplates.RayOriginName) ?? rig;
    }

    ISceneObjectHide[] ChildHideables()
    {
        var all = SceneObject.GetComponentsInChildren<ISceneObjectHide>(true);
        return all;
    }

    bool gazeSourcePresent => dwellAndGazeInputSource is { } g && g;

    /// <summary>The gaze source while the head points, else none.</summary>
    public VYXGazeInputSource? GazeSource => gazeSourcePresent ? dwellAndGazeInputSource : null;

    void AddGazeSource() => dwellAndGazeInputSource = SceneObject.AddComponent<VYXGazeInputSource>();

    void RemoveGazeSource()
    {
        if (gazeSourcePresent) EngineObject.Destroy(dwellAndGazeInputSource!);
        dwellAndGazeInputSource = null;
    }

    static void SetGazeAndClickStatus(string value)
    {
        if (VYXPersistance<VYXAnalyticsManager>.Instance is { } analytics) analytics.setAnalyticsData(analytics.PARAMETERS_VUR_gazeAndClickStatus, value);
    }

    /// <summary>The rig's head, or the main camera when there is none.</summary>
    static Transform? HeadTransform()
    {
        var head = VYXPersistance<VYXRigManager>.Instance?.GetHeadObject();
        if (head is not null && head) return head.Transform;
        return Camera.Main is { } main ? main.Transform : null;
    }

    static bool Alive(IControllerRigSource? s) => EngineObject.Alive(s);
}
