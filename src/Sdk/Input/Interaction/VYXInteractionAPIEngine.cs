using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// An interaction bridge that calls nothing and answers fixed values, for a build with neither the Java service
/// nor the iPhone's native library; the platform choice never makes it. Registrations of the event, device,
/// haptics, handedness and soft-input listeners answer true, the pose and input listeners false; queries answer
/// the neutral values of the Android bridge without its service (battery 111, -1, "", no devices, a new empty
/// pose); commands do nothing.
/// </summary>
public sealed partial class VYXInteractionAPIEngine : VYXInteractionAPIOffService
{
    const string NoDevices = "{\"controllers\":[ ]}";

    public override bool registerHapticsCallback() => true;
    public override bool registerHandednessCallback() => true;
    public override void unregisterHandednessCallback() { }

    public override void connectController() { }
    public override void disconnectController() { }
    public override bool isDeviceConnected(int devType, int index) => false;
    public override int getBatteryPercentage(int index) => 111;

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
}
