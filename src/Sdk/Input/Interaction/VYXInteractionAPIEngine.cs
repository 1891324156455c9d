using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// An interaction bridge that calls nothing and answers fixed values, for a build with neither the Java service
/// nor the iPhone's native library; the platform choice never makes it. Registrations of the event, device,
/// haptics, handedness and soft-input listeners answer true, the pose and input listeners false; queries answer
/// the neutral values of the Android bridge without its service (battery 111, -1, "", no devices, a new empty
/// pose); commands do nothing.
/// </summary>
public sealed partial class VYXInteractionAPIEngine : VYXInteractionAPI
{
    const string NoDevices = "{\"controllers\":[ ]}";

    public override void getInteraction(object? JavaObject) { }

    public override bool registerCallbackControllerInteractionEventCallback() => true;
    public override void unregisterCallbackControllerInteractionEventCallback() { }
    public override bool registerCallbackControllerPoseCallback() => false;
    public override void unregisterCallbackControllerPoseCallback() { }
    public override bool registerCallbackControllerInteractionCallback() => false;
    public override void unregisterCallbackControllerInteractionCallback() { }
    public override bool registerCallbackControllerCallback() => true;
    public override void unregisterCallbackControllerCallback() { }
    public override bool registerHapticsCallback() => true;
    public override void unregisterHapticsCallback() { }
    public override bool registerHandednessCallback() => true;
    public override void unregisterHandednessCallback() { }

    public override void connectController() { }
    public override void disconnectController() { }
    public override bool isDeviceConnected(int devType, int index) => false;
    public override int getBatteryPercentage(int index) => 111;

    public override void TriggerHaptics(byte[] customBytes) { }
    public override void TriggerHaptics(int waveType, int timingMs, int intensity) { }
    public override void TriggerHaptics(int[] timingMs, int[] intensity, int repeat) { }
    public override void TriggerHaptics(int[] timingMs, int intensity, int repeat) { }
    public override void CancelHaptics() { }
    public override void disableHomeLaunch(bool flag) { }
    public override void disableGlobalSearch(bool flag) { }

    /// <summary>A new empty list, read from the service's answer for no devices.</summary>
    public override List<ControllerDevice> getConnectedDevices() => Json.FromJson<ControllerRoot>(NoDevices)?.controllers ?? [];

    public override void setRecenterData(string json) { }
    public override string getRecenterData() => "";
    public override void setControllerHandPreference(int index, int handPref) { }
    public override int getControllerHandPreference(int index) => -1;

    /// <summary>A new empty record: index 0, no rotation, no position, timestamp 0.</summary>
    public override ControllerPose getControllerPose(int index) => new();

    public override void SetDataMode(int mode) { }
    public override int GetDataMode() => -1;
    public override bool SetGamepadConfigs(string configs) => false;
    public override string GetGamepadConfigs() => "";

    public override bool registerSoftInputCallback() => true;
    public override void unregisterSoftInputCallback() { }
    public override bool isCallbackRegisteredSoftInputCallback() => false;
    public override void requestSoftInput(int toSource, int deviceType, int inputType, string defaultText) { }
    public override void dismissSoftInput(int toSource, int deviceType) { }
    public override void setSoftKeyboardTextInput(int fromSource, string text) { }
}
