using Vyx.Engine;

namespace VYXSDK;

/// <summary>The service subscriptions of an enabled manager, resuming, and the editor's emulated controller.</summary>
public sealed partial class VYXInteractionManager
{
    void SubscribeServiceHandlers()
    {
        VYXInteractionAPI.InteractionDeviceCallback.onBatteryUpdate.Add(onBatteryUpdate);
        VYXInteractionAPI.InteractionDeviceCallback.onConnected.Add(onConnected);
        VYXInteractionAPI.InteractionDeviceCallback.onDisconnected.Add(onDisconnected);
        VYXInteractionAPI.InteractionDeviceCallback.onError.Add(onError);
        VYXInteractionAPI.InteractionDeviceCallback.onStartScanning.Add(onStartScanning);
        VYXInteractionAPI.InteractionDeviceCallback.onDataModeChanged.Add(OnDataModeChange);
        VYXInteractionAPI.HapticsCallback.onStart.Add(onHapticsStart);
        VYXInteractionAPI.HapticsCallback.onStop.Add(onHapticsStop);
        VYXInteractionAPI.HapticsCallback.onError.Add(onError);
        VYXInteractionAPI.HandednessCallback.onHandednessChanged.Add(onHandednessChanged);
        VYXInteractionAPI.HandednessCallback.onError.Add(onHandednessError);
    }

    void UnsubscribeServiceHandlers()
    {
        VYXInteractionAPI.InteractionDeviceCallback.onBatteryUpdate.Remove(onBatteryUpdate);
        VYXInteractionAPI.InteractionDeviceCallback.onConnected.Remove(onConnected);
        VYXInteractionAPI.InteractionDeviceCallback.onDisconnected.Remove(onDisconnected);
        VYXInteractionAPI.InteractionDeviceCallback.onError.Remove(onError);
        VYXInteractionAPI.InteractionDeviceCallback.onStartScanning.Remove(onStartScanning);
        VYXInteractionAPI.InteractionDeviceCallback.onDataModeChanged.Remove(OnDataModeChange);
        VYXInteractionAPI.HapticsCallback.onStart.Remove(onHapticsStart);
        VYXInteractionAPI.HapticsCallback.onStop.Remove(onHapticsStop);
        VYXInteractionAPI.HapticsCallback.onError.Remove(onError);
        VYXInteractionAPI.HandednessCallback.onHandednessChanged.Remove(onHandednessChanged);
        VYXInteractionAPI.HandednessCallback.onError.Remove(onHandednessError);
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
