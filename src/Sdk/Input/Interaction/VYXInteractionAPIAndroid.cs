using Vyx.Engine;
using Vyx.Java;

namespace VYXSDK;

/// <summary>
/// The interaction bridge over the Java interaction service. The proxies are made once and handed to the
/// service on every registration, unregistration and question; registration follows the level rule with
/// the thresholds 5 (controller listeners), 9 (haptics) and 12 (handedness asks first); soft input is
/// never gated. Calls run on the caller's thread and wait for the service's answer.
/// </summary>
public sealed partial class VYXInteractionAPIAndroid : VYXInteractionAPI
{
    public const int hapticsMiniumumApiLevel = 9;
    public const int handednessMinimumApiLevel = 12;
    const int controllerThreshold = 5;

    readonly JavaService service = new(VYXConstant.INTERACTION_PACKAGE);
    VYXSoftInputlistenerCallback? VYX_Soft_Input_listenerCallBack_Obj;

    public readonly VYXControllerInputlistenerCallBack VYX_Controller_Input_listenerCallBack;
    public readonly VYXControllerInteractionEventCallback VYX_Controller_Interaction_Event_Callback;
    public readonly VYXControllerPoseCallBack VYX_Controller_Pose_CallBack;
    public readonly VYXControllerStatelistenerCallBack VYX_Controller_State_listenerCallBack;

    /// <summary>Made at construction only when the service is at level 9 or more then; made at the first
    /// registration otherwise, should the service have been updated meanwhile.</summary>
    public VYXHapticsCallback? VYX_Haptics_listenerCallBack { get; private set; }

    public readonly VYXHandednessCallback VYX_Handedness_listenerCallback;

    /// <summary>The Java pose object of the last <see cref="getControllerPose"/>.</summary>
    public JavaObject? controllerPose { get; private set; }

    public VYXInteractionAPIAndroid()
    {
        VYX_Controller_Input_listenerCallBack = new();
        VYX_Controller_Interaction_Event_Callback = new();
        VYX_Controller_Pose_CallBack = new();
        VYX_Controller_State_listenerCallBack = new();
        // The editor has no build class to ask; it never registers anything either.
        if (!Platforms.InEditor && Level > 8) VYX_Haptics_listenerCallBack = new();
        VYX_Handedness_listenerCallback = new();
    }

    /// <summary>The soft-keyboard proxy, made on first use.</summary>
    public VYXSoftInputlistenerCallback VYX_Soft_Input_listenerCallBack => VYX_Soft_Input_listenerCallBack_Obj ??= new();

    /// <summary>The service object; null until the first ready report.</summary>
    public JavaObject? interactionAPIInstance => service.Instance;

    static int Level => VYXBuildAPI.Instance.serviceApiLevel();

    public override void getInteraction(object? JavaObject) => service.Fetch(JavaObject, "getInteractionAPI");

    // ---- listeners ----

    public override bool registerCallbackControllerInteractionEventCallback() => RegisterButtons(VYX_Controller_Interaction_Event_Callback);

    public override void unregisterCallbackControllerInteractionEventCallback() => UnregisterButtons(VYX_Controller_Interaction_Event_Callback);

    public override bool registerCallbackControllerPoseCallback() => service.Register(VYX_Controller_Pose_CallBack, controllerThreshold);

    public override void unregisterCallbackControllerPoseCallback() => service.Unregister(VYX_Controller_Pose_CallBack);

    public override bool registerCallbackControllerInteractionCallback() => RegisterButtons(VYX_Controller_Input_listenerCallBack);

    public override void unregisterCallbackControllerInteractionCallback() => UnregisterButtons(VYX_Controller_Input_listenerCallBack);

    public override bool registerCallbackControllerCallback() => service.Register(VYX_Controller_State_listenerCallBack, controllerThreshold);

    public override void unregisterCallbackControllerCallback() => service.Unregister(VYX_Controller_State_listenerCallBack);

    /// <summary>False below level 9 without asking the service.</summary>
    public override bool registerHapticsCallback()
    {
        if (service.Instance is not { } s || Level < hapticsMiniumumApiLevel) return false;
        return CallbackRegistration.IfUnregistered(s, VYX_Haptics_listenerCallBack ??= new());
    }

    public override void unregisterHapticsCallback()
    {
        if (VYX_Haptics_listenerCallBack is { } p && Level >= hapticsMiniumumApiLevel) service.Unregister(p);
    }

    public override bool registerHandednessCallback()
    {
        if (service.Instance is not { } s) return false;
        var proxy = VYX_Handedness_listenerCallback;
        if (Level < handednessMinimumApiLevel)
        {
            s.Call(CallbackRegistration.RegisterCallback, proxy);
            return true;
        }
        if (CallbackRegistration.Registered(s, proxy)) Log.Error("VYX Controller Interaction Service APIs are already registered");
        else
        {
            Log.Error("Callback registered");
            s.Call(CallbackRegistration.RegisterCallback, proxy);
        }
        return CallbackRegistration.Registered(s, proxy);
    }

    public override void unregisterHandednessCallback() => service.Unregister(VYX_Handedness_listenerCallback);

    /// <summary>The level rule; each time it actually registers, the click handlers join the button-down event.</summary>
    bool RegisterButtons(JavaProxy proxy)
    {
        if (service.Instance is not { } s) return false;
        if (Level < controllerThreshold)
        {
            s.Call(CallbackRegistration.RegisterCallback, proxy);
            JoinClickHandlers();
            return true;
        }
        if (!CallbackRegistration.Registered(s, proxy))
        {
            s.Call(CallbackRegistration.RegisterCallback, proxy);
            JoinClickHandlers();
        }
        return CallbackRegistration.Registered(s, proxy);
    }

    void UnregisterButtons(JavaProxy proxy)
    {
        if (service.Instance is not { } s) return;
        s.Call(CallbackRegistration.UnregisterCallback, proxy);
        ControllerInteractionCallback.onButtonDown.Remove(ControllerInteractionCallback.onButtonClick.Handlers);
    }

    static void JoinClickHandlers() => ControllerInteractionCallback.onButtonDown.Add(ControllerInteractionCallback.onButtonClick.Handlers);

    // ---- soft keyboard: no level rule ----

    public override bool registerSoftInputCallback()
    {
        if (service.Instance is not { } s || isCallbackRegisteredSoftInputCallback()) return false;
        s.Call(CallbackRegistration.RegisterCallback, VYX_Soft_Input_listenerCallBack);
        return true;
    }

    public override void unregisterSoftInputCallback() => service.Unregister(VYX_Soft_Input_listenerCallBack);

    public override bool isCallbackRegisteredSoftInputCallback() => CallbackRegistration.Registered(service.Instance, VYX_Soft_Input_listenerCallBack);

    public override void requestSoftInput(int toSource, int deviceType, int inputType, string defaultText) =>
        service.Call("requestSoftInput", toSource, deviceType, inputType, defaultText);

    public override void dismissSoftInput(int toSource, int deviceType) => service.Call("dismissSoftInput", toSource, deviceType);

    public override void setSoftKeyboardTextInput(int fromSource, string text) => service.Call("setSoftKeyboardTextInput", fromSource, text);

    // ---- devices, haptics, records ----

    public override void connectController() => service.Call("startScanning");

    public override void disconnectController() => service.Call("stopScanning");

    public override bool isDeviceConnected(int devType, int index) => service.Answer(false, "isDeviceConnected", devType, index);

    public override int getBatteryPercentage(int index) => service.Answer(111, "getControllerBatteryPercentage", index);

    public override void TriggerHaptics(byte[] customBytes) => service.Call("triggerHaptics", [customBytes]);

    public override void TriggerHaptics(int waveType, int timingMs, int intensity) => service.Call("triggerHaptics", waveType, timingMs, intensity);

    public override void TriggerHaptics(int[] timingMs, int[] intensity, int repeat) => service.Call("triggerHaptics", timingMs, intensity, repeat);

    public override void TriggerHaptics(int[] timingMs, int intensity, int repeat) => service.Call("triggerHaptics", timingMs, intensity, repeat);

    public override void CancelHaptics() => service.Call("cancelHaptics");

    public override void disableHomeLaunch(bool flag) => service.Call("disableHomeLaunch", flag);

    public override void disableGlobalSearch(bool flag) => service.Call("disableGlobalSearch", flag);

    /// <summary>The service answers the device objects separated by commas, without brackets.</summary>
    public override List<ControllerDevice> getConnectedDevices()
    {
        if (service.Instance is not { } s) return [];
        var body = s.Call<string?>("getConnectedDevices") ?? "";
        return Json.FromJson<ControllerRoot>("{\"controllers\":[" + body + "]}")?.controllers ?? [];
    }

    public override void setRecenterData(string json) => service.Call("setRecenterData", json);

    public override string getRecenterData() => service.Answer<string?>("", "getRecenterData") ?? "";

    public override void setControllerHandPreference(int index, int handPref) => service.Call("setControllerHandPreference", index, handPref);

    public override int getControllerHandPreference(int index) => service.Answer(-1, "getControllerHandPreference", index);

    /// <summary>A service that answers no pose object gets a new empty record, as when it is absent.</summary>
    public override ControllerPose getControllerPose(int index)
    {
        if (service.Instance is not { } s) return new ControllerPose();
        controllerPose = s.Call<JavaObject?>("getControllerPose", index);
        return controllerPose is { } p ? ControllerPose.GetControllerPose(p) : new ControllerPose();
    }

    public override void SetDataMode(int mode) => service.Call("setDataMode", mode);

    public override int GetDataMode() => service.Answer(-1, "getDataMode");

    public override bool SetGamepadConfigs(string configs) => service.Answer(false, "setGamepadConfigs", configs);

    public override string GetGamepadConfigs() => service.Answer<string?>("", "getGamepadConfigs") ?? "";
}
