using Vyx.Java;

namespace VYXSDK;

/// <summary>The HMD-status listener as the service calls it, on its own thread.</summary>
public sealed class VYXDeviceHMDCallbackListnerCallback() : JavaProxy(VYXConstant.DEVICE_HMDCALLBACK_LISTNER_PACAKGE)
{
    public void onHMDStatusReceived() => VYXDeviceAPI.DeviceHMDCallback.onHMDStatusReceived.Handlers?.Invoke();
}
