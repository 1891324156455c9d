namespace VYXSDK;

/// <summary>
/// The one way to the headset's interaction service: controllers, the phone as virtual controller and
/// keyboards; their connection, battery, poses and handedness; haptics; the recenter record and gamepad
/// configurations it keeps; and the phone's soft keyboard. Without the service's Java object every query
/// answers a neutral value (false, -1, "", an empty list, a new empty pose; battery 111) and commands do
/// nothing. iPhone builds get <see cref="VYXInteractionAPIiOS"/>, which answers from what the native library announced.
/// </summary>
public abstract partial class VYXInteractionAPI : VYXBridge<VYXInteractionAPI, VYXInteractionAPIAndroid, VYXInteractionAPIiOS>
{
    /// <summary>Takes the service from <paramref name="JavaObject"/> (the activity); null keeps the earlier one.</summary>
    public abstract void getInteraction(object? JavaObject);

    public abstract bool registerCallbackControllerInteractionEventCallback();
    public abstract void unregisterCallbackControllerInteractionEventCallback();
    public abstract bool registerCallbackControllerPoseCallback();
    public abstract void unregisterCallbackControllerPoseCallback();
    public abstract bool registerCallbackControllerInteractionCallback();
    public abstract void unregisterCallbackControllerInteractionCallback();
    public abstract bool registerCallbackControllerCallback();
    public abstract void unregisterCallbackControllerCallback();
    public abstract bool registerHapticsCallback();
    public abstract void unregisterHapticsCallback();
    public abstract bool registerHandednessCallback();
    public abstract void unregisterHandednessCallback();

    public abstract void connectController();
    public abstract void disconnectController();
    public abstract bool isDeviceConnected(int devType, int index);

    /// <summary>A percentage; 111 without the service.</summary>
    public abstract int getBatteryPercentage(int index);

    public abstract void TriggerHaptics(byte[] customBytes);
    public abstract void TriggerHaptics(int waveType, int timingMs, int intensity);
    public abstract void TriggerHaptics(int[] timingMs, int[] intensity, int repeat);
    public abstract void TriggerHaptics(int[] timingMs, int intensity, int repeat);
    public abstract void CancelHaptics();
    public abstract void disableHomeLaunch(bool flag);
    public abstract void disableGlobalSearch(bool flag);

    /// <summary>A new list on every call, in the service's order. A list that is not JSON throws the JSON reader's error.</summary>
    public abstract List<ControllerDevice> getConnectedDevices();

    /// <summary>The recenter record's JSON text, stored unread.</summary>
    public abstract void setRecenterData(string json);

    public abstract string getRecenterData();
    public abstract void setControllerHandPreference(int index, int handPref);
    public abstract int getControllerHandPreference(int index);

    /// <summary>The shared pose record, refilled (main thread, once a frame per source); a new empty one without the service.
    /// The iPhone bridge answers null while no pose of that controller has arrived.</summary>
    public abstract ControllerPose? getControllerPose(int index);

    public abstract void SetDataMode(int mode);
    public abstract int GetDataMode();
    public abstract bool SetGamepadConfigs(string configs);
    public abstract string GetGamepadConfigs();

    public abstract bool registerSoftInputCallback();
    public abstract void unregisterSoftInputCallback();
    public abstract bool isCallbackRegisteredSoftInputCallback();
    public abstract void requestSoftInput(int toSource, int deviceType, int inputType, string defaultText);
    public abstract void dismissSoftInput(int toSource, int deviceType);
    public abstract void setSoftKeyboardTextInput(int fromSource, string text);
}
