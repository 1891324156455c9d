using Vyx.Java;

namespace VYXSDK;

/// <summary>The headset service's core callback as the service calls it, on its own thread.</summary>
public sealed class VYXServiceslistenerCallBack() : JavaProxy(VYXConstant.SDK_LISTENER_PACKAGE)
{
    public void onServiceReady() => VYXSDKManager.CoreCallback.onServicesReady.Handlers?.Invoke();

    public void onServiceError(int error) => VYXSDKManager.CoreCallback.onServiceError.Handlers?.Invoke(error);

    public void onTrimMemory(int level) => VYXSDKManager.CoreCallback.onTrimMemory.Handlers?.Invoke(level);
}
