using Vyx.Java;

namespace VYXSDK;

/// <summary>The common service's callback as the service calls it, on its own thread.</summary>
public sealed class VYXCommonServicesListenerCallback() : JavaProxy(VYXConstant.COMMON_LISTENER_PACKAGE)
{
    public void onServiceReady() => VYXCommonAPI.CoreCallback.onServicesReady.Handlers?.Invoke();

    public void onServiceError(int error) => VYXCommonAPI.CoreCallback.onServiceError.Handlers?.Invoke(error);

    public void onTrimMemory(int level) => VYXCommonAPI.CoreCallback.onTrimMemory.Handlers?.Invoke(level);
}
