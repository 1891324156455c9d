using Vyx.Engine;

namespace VYXSDK;

/// <summary>The service subscriptions of an enabled manager, resuming, and the editor's emulated controller.</summary>
public sealed partial class VYXInteractionManager
{
    void SubscribeServiceHandlers() => ListenToService(true);

    void UnsubscribeServiceHandlers() => ListenToService(false);

    void ListenToService(bool listening)
    {
        VYXInteractionAPI.InteractionDeviceCallback.onBatteryUpdate.Listen(onBatteryUpdate, listening);
        VYXInteractionAPI.InteractionDeviceCallback.onConnected.Listen(onConnected, listening);
        VYXInteractionAPI.InteractionDeviceCallback.onDisconnected.Listen(onDisconnected, listening);
        VYXInteractionAPI.InteractionDeviceCallback.onError.Listen(onError, listening);
        VYXInteractionAPI.InteractionDeviceCallback.onStartScanning.Listen(onStartScanning, listening);
        VYXInteractionAPI.InteractionDeviceCallback.onDataModeChanged.Listen(OnDataModeChange, listening);
        VYXInteractionAPI.HapticsCallback.onStart.Listen(onHapticsStart, listening);
        VYXInteractionAPI.HapticsCallback.onStop.Listen(onHapticsStop, listening);
        VYXInteractionAPI.HapticsCallback.onError.Listen(onError, listening);
        VYXInteractionAPI.HandednessCallback.onHandednessChanged.Listen(onHandednessChanged, listening);
        VYXInteractionAPI.HandednessCallback.onError.Listen(onHandednessError, listening);
    }

    /// <summary>Back from a pause: the battery, the hand of a listed controller, and the home button.</summary>
    void OnResume()
    {
        CheckBatteryPercentage(interactionAPI is { } api ? api.getBatteryPercentage(1) : 100, 1, queued: false);
        var index = AnyIndex;
        if (isControllerConnected(ref index, AnyIndex) && VYXPersistance<VYXManager>.Instance?.GetInteractionAPI() is { } root)
            SwitchControllerHandedness(index, (Handedness)root.getControllerHandPreference(index));
        DisableHomeLaunch(false);
    }

    public const string EmulatedControllerName = "Emulated Controller";

    /// <summary>In the editor, 1 s after the first frame: a controller at index 0 with its rig, announced twice (directly and
    /// through the connect handler, which without a bridge changes no rig), at 50 %.</summary>
    System.Collections.IEnumerator InitializeEmulator()
    {
        yield return Wait.Seconds(1);
        var device = new ControllerDevice { index = 0, deviceName = EmulatedControllerName, deviceType = 1, rssiValue = int.MaxValue };
        CreateInputDevice(device);
        OnConnected.Handlers?.Invoke(InteractionDeviceType.ZELVEYRA_CONTROLLER, 0, EmulatedControllerName);
        onConnected(1, 0, EmulatedControllerName);
        OnBatteryUpdate.Handlers?.Invoke(InteractionDeviceType.ZELVEYRA_CONTROLLER, 0, 50);
    }
}
