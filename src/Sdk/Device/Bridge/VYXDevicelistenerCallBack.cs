using Vyx.Java;

namespace VYXSDK;

/// <summary>The device listener as the service calls it, on its own thread; each report raises its event.</summary>
public sealed class VYXDevicelistenerCallBack() : JavaProxy(VYXConstant.DEVICE_LISTNER_PACAKGE)
{
    public void onDeviceAttach() => VYXDeviceAPI.DeviceCallback.onDeviceAttach.Handlers?.Invoke();

    public void onDeviceConnect() => VYXDeviceAPI.DeviceCallback.onDeviceConnect.Handlers?.Invoke();

    public void onDeviceDisconnect() => VYXDeviceAPI.DeviceCallback.onDeviceDisconnect.Handlers?.Invoke();

    public void onDeviceModeChange(int mode) => VYXDeviceAPI.DeviceCallback.onDeviceModeChange.Handlers?.Invoke(mode);

    public void onDeviceError(int error) => VYXDeviceAPI.DeviceCallback.onDeviceError.Handlers?.Invoke(error);

    public void onIPDChange(string userkey, float ipd) => VYXDeviceAPI.DeviceCallback.onIPDChange.Handlers?.Invoke(userkey, ipd);

    /// <summary>The one-argument report raises the event spelled <c>onIPDChanged</c>.</summary>
    public void onIPDChange(float ipd) => VYXDeviceAPI.DeviceCallback.onIPDChanged.Handlers?.Invoke(ipd);
}
