using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The interaction bridge of iPhone builds, where no Java service exists: constants are fixed, registrations
/// reach nothing and answer fixed values, the devices and controller poses are what the native library
/// announced to <see cref="iOSMessageReceiver"/>, and the recenter record and the hand preferences live in the
/// key-value preferences. Haptics, scanning, the data mode, gamepad configurations and the soft keyboard are
/// not served there and answer neutral values. Making it makes the receiver's object. Main thread.
/// </summary>
public sealed partial class VYXInteractionAPIiOS : VYXInteractionAPIOffService
{
    public const string RecenterDataKey = "recenterData";

    public VYXInteractionAPIiOS()
    {
        new SceneObject("iOSMessageReceiver").AddComponent<iOSMessageReceiver>();
        connectController();
    }

    public override bool registerHapticsCallback() => false;

    /// <summary>From now on a changed hand preference raises the handedness holder, inside the setting call.</summary>
    public override bool registerHandednessCallback()
    {
        HandednessCallbackiOS.RegisterCallbacks();
        return true;
    }

    public override void unregisterHandednessCallback() => HandednessCallbackiOS.UnRegisterCallbacks();

    public override void connectController() => NativeAPIBinding.ConnectController();
    public override void disconnectController() => NativeAPIBinding.DisconnectController();

    /// <summary>False: the native library announces devices, it is not asked.</summary>
    public override bool isDeviceConnected(int devType, int index) => NativeAPIBinding.IsDeviceConnected(devType, index);

    /// <summary>-1, where the Android bridge without its service answers 111.</summary>
    public override int getBatteryPercentage(int index) => NativeAPIBinding.GetBatteryPercentage(index);

    /// <summary>The live list the native library fills, not a copy.</summary>
    public override List<ControllerDevice> getConnectedDevices() => NativeAPIBinding.GetConnectedDevices();

    public override void setRecenterData(string json) => Preferences.SetString(RecenterDataKey, json);

    public override string getRecenterData() => Preferences.GetString(RecenterDataKey, "");

    public override void setControllerHandPreference(int index, int handPref) => NativeAPIBinding.SetControllerHandPreference(index, handPref);

    public override int getControllerHandPreference(int index) => NativeAPIBinding.GetControllerHandPreference(index);

    /// <summary>The record made when that controller's pose last arrived; null before the first.</summary>
    public override ControllerPose? getControllerPose(int index) => NativeAPIBinding.GetControllerPose(index);

    public override void SetDataMode(int mode) => NativeAPIBinding.SetDataMode(mode);

    public override int GetDataMode() => NativeAPIBinding.GetDataMode();
}
