namespace VYXSDK;

/// <summary>
/// What the two interaction bridges without a Java service answer alike: there is no service to take, the
/// controller event and state listeners answer true and the pose and input listeners false, and haptics, the
/// home and search switches, gamepad configurations and the soft keyboard are not served (neutral answers,
/// commands do nothing). The rest each bridge answers its own way.
/// </summary>
public abstract class VYXInteractionAPIOffService : VYXInteractionAPI
{
    public override void getInteraction(object? JavaObject) { }

    public override bool registerCallbackControllerInteractionEventCallback() => true;
    public override void unregisterCallbackControllerInteractionEventCallback() { }
    public override bool registerCallbackControllerPoseCallback() => false;
    public override void unregisterCallbackControllerPoseCallback() { }
    public override bool registerCallbackControllerInteractionCallback() => false;
    public override void unregisterCallbackControllerInteractionCallback() { }
    public override bool registerCallbackControllerCallback() => true;
    public override void unregisterCallbackControllerCallback() { }
    public override void unregisterHapticsCallback() { }

    public override void TriggerHaptics(byte[] customBytes) { }
    public override void TriggerHaptics(int waveType, int timingMs, int intensity) { }
    public override void TriggerHaptics(int[] timingMs, int[] intensity, int repeat) { }
    public override void TriggerHaptics(int[] timingMs, int intensity, int repeat) { }
    public override void CancelHaptics() { }
    public override void disableHomeLaunch(bool flag) { }
    public override void disableGlobalSearch(bool flag) { }

    public override bool SetGamepadConfigs(string configs) => false;
    public override string GetGamepadConfigs() => "";

    public override bool registerSoftInputCallback() => true;
    public override void unregisterSoftInputCallback() { }
    public override bool isCallbackRegisteredSoftInputCallback() => false;
    public override void requestSoftInput(int toSource, int deviceType, int inputType, string defaultText) { }
    public override void dismissSoftInput(int toSource, int deviceType) { }
    public override void setSoftKeyboardTextInput(int fromSource, string text) { }
}
