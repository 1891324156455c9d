using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// Connection reports. A report from the service's thread is handed whole to the main thread's next
/// pre-update; its "posted" steps go to the dispatcher again and so run a pre-update later, after the rest
/// of the handler, seeing the state it left. A call on the main thread (the connection check, the editor's
/// emulation) runs at once, posted steps included.
/// </summary>
public sealed partial class VYXInteractionManager
{
    /// <summary>Runs <paramref name="work"/> by the posting rule; it is told whether it was queued.</summary>
    void OnMain(Action<bool> work)
    {
        if (MainThreadDispatcher.IsMainThread) work(false);
        else MainThreadDispatcher.ExecuteInPreUpdate(() =>
        {
            if (this) work(true);
        });
    }

    static void Post(bool queued, Action step)
    {
        if (queued) MainThreadDispatcher.ExecuteInPreUpdate(step);
        else MainThreadDispatcher.Execute(step);
    }

    /// <summary>Once-only flags live in the service; off Android every flag reads as already shown.</summary>
    static bool Unshown(string key) =>
        (Platforms.OnAndroid ? VYXSDKManager.Instance.getSystemUIDisplayState(key) : 1) == VYXSDKManager.SystemUIDisplayState.STATE_NO;

    static void MarkShown(string key, bool shown = true)
    {
        if (!Platforms.OnAndroid) return;
        var state = shown ? VYXSDKManager.SystemUIDisplayState.STATE_YES : VYXSDKManager.SystemUIDisplayState.STATE_NO;
        VYXSDKManager.Instance.setSystemUIDisplayState(key, state);
    }

    /// <summary>The service reports a device; any thread.</summary>
    public void onConnected(int deviceType, int index, string name) => OnMain(queued => Connected(deviceType, index, name, queued));

    /// <summary>The service reports a device gone; any thread.</summary>
    public void onDisconnected(int deviceType, int index, string name) => OnMain(queued => Disconnected(deviceType, index, name, queued));

    void Connected(int deviceType, int index, string name, bool queued)
    {
        connectedDeviceType = ToDeviceType(deviceType);
        Post(queued, OnDevicesUpdated);
        Post(queued, () => OnConnected.Handlers?.Invoke(connectedDeviceType, index, name));
        if (connectedDeviceType == InteractionDeviceType.VIRTUAL_CONTROLLER && Unshown(VYXSDKManager.SystemUIDisplayState.VIRTUAL_CONTROLLER_CONNECTED_SHOWN))
        {
            if (!showedSwitchToPointer)
            {
                MarkShown(VYXSDKManager.SystemUIDisplayState.VIRTUAL_CONTROLLER_CONNECTED_SHOWN);
                Post(queued, () =>
                {
                    if (connectedDeviceType == InteractionDeviceType.VIRTUAL_CONTROLLER) Request(TriggerControllerOnConnected, VirtualControllerConnected);
                });
                CheckBattery(4, queued);
            }
            if (gamepadUsageStatus == GamepadUsageStatus.Idle) CheckGamepadConnection();
        }
        else if (connectedDeviceType == InteractionDeviceType.ZELVEYRA_CONTROLLER)
        {
            showedSwitchToGaze = false;
            if (gamepadUsageStatus == GamepadUsageStatus.Connected) DisconnectGamepad();
            if (PreferredPointingIsController()) ControllerConnectedPopup(queued);
        }
        if (ToDeviceType(deviceType) == InteractionDeviceType.VIRTUAL_KEYBOARD) OnVirtualKeyboardConnected.Handlers?.Invoke();
    }

    /// <summary>On Android once (the service's flag), on iPhone at every connection.</summary>
    void ControllerConnectedPopup(bool queued)
    {
        if (Platforms.OnAndroid)
        {
            if (!Unshown(VYXSDKManager.SystemUIDisplayState.CONTROLLER_CONNECTED_SHOWN) || showedSwitchToPointer) return;
            MarkShown(VYXSDKManager.SystemUIDisplayState.CONTROLLER_CONNECTED_SHOWN);
            Post(queued, () =>
            {
                if (connectedDeviceType == InteractionDeviceType.ZELVEYRA_CONTROLLER) Request(TriggerControllerOnConnected, ControllerConnected);
            });
            CheckBattery(1, queued);
        }
        else if (Platforms.OnIPhone)
        {
            Post(queued, () => Request(TriggerControllerOnConnected, ControllerConnected));
            CheckBattery(1, queued);
        }
    }

    void Disconnected(int deviceType, int index, string name, bool queued)
    {
        var kind = ToDeviceType(deviceType);
        if (kind == InteractionDeviceType.VIRTUAL_KEYBOARD) OnVirtualKeyboardDisconnected.Handlers?.Invoke();
        else Post(queued, () => OnDisconnected.Handlers?.Invoke(kind, index, name));
        Post(queued, OnDevicesUpdated);
        if (kind == InteractionDeviceType.VIRTUAL_CONTROLLER)
        {
            if (!Unshown(VYXSDKManager.SystemUIDisplayState.VIRTUAL_CONTROLLER_DISCONNECTED_SHOWN)) return;
            MarkShown(VYXSDKManager.SystemUIDisplayState.VIRTUAL_CONTROLLER_DISCONNECTED_SHOWN);
            connectedDeviceType = ToDeviceType(1);
            Post(queued, () => Request(TriggerControllerOnDisconnected, VirtualControllerDisconnected));
        }
        else if (kind == InteractionDeviceType.ZELVEYRA_CONTROLLER)
        {
            DisconnectController(queued);
            if (gamepadUsageStatus == GamepadUsageStatus.Idle)
            {
                connectedDeviceType = InteractionDeviceType.GAZE_AND_CLICK;
                gamepadUsageStatus = GamepadUsageStatus.Searching;
                CheckGamepadConnection();
            }
            if (Platforms.OnIPhone)
            {
                Post(queued, () => Request(TriggerControllerOnDisconnected, ControllerDisconnected));
                if (!isGazeModePopupDisplayed) Post(queued, RequestGazeModePopup);
            }
            if (SceneObject.ActiveInHierarchy) StartRoutine(WaitForDestroyControllerRig(index));
        }
    }

    /// <summary>The disconnection popup, once (the service's flag), while a controller points on Android; the battery
    /// check and the Bluetooth-off error also run it.</summary>
    public void DisconnectController() => DisconnectController(queued: false);

    void DisconnectController(bool queued)
    {
        showedSwitchToPointer = false;
        if (!CurrentPointingIsController() || !Platforms.OnAndroid) return;
        if (!Unshown(VYXSDKManager.SystemUIDisplayState.CONTROLLER_DISCONNECTED_SHOWN) || showedSwitchToGaze) return;
        MarkShown(VYXSDKManager.SystemUIDisplayState.CONTROLLER_DISCONNECTED_SHOWN);
        if (connectedDeviceType == InteractionDeviceType.ZELVEYRA_CONTROLLER)
            Post(queued, () => Request(TriggerControllerOnDisconnected, ControllerDisconnected));
    }

    /// <summary>Started at every enable: 0.1 s later, once, each listed physical controller the manager does not know yet
    /// is reported as connected (the service reports controllers connected before the manager listened only once).</summary>
    System.Collections.IEnumerator WaitforControllerConnectionCheck()
    {
        if (InEditor) yield break;
        yield return Wait.Seconds(0.1f);
        if (interactionAPI is not { } api) yield break;
        foreach (var d in ListedDevices(api))
            if (d.deviceType == api.DEVICE_TYPE_CONTROLLER && !Controllers.ContainsKey(d.index)) onConnected(d.deviceType, d.index, d.deviceName);
    }

    /// <summary>1 s after a physical controller went, its rig goes too, unless the service reports it back meanwhile:
    /// a controller that reconnected within the second keeps its rig and goes on pointing.</summary>
    System.Collections.IEnumerator WaitForDestroyControllerRig(int index)
    {
        yield return Wait.Seconds(1);
        DeviceUpdateOnDisconnected(index);
    }

    void DeviceUpdateOnDisconnected(int index)
    {
        if (!Controllers.ContainsKey(index)) return;
        if (interactionAPI is { } api && api.isDeviceConnected(api.DEVICE_TYPE_CONTROLLER, index)) return;
        // The first physical rig, whatever its index: the service is expected to report one controller.
        if (FirstRig(r => !r.Virtual && r.Source is not null) is not { } rig) return;
        rig.Source!.UnregisterAllControllerInputEvents();
        Controllers.Remove(index);
        RemoveRig(rig);
    }
}
