using Vyx.Java;

namespace VYXSDK.User;

/// <summary>The user service's core callback, called on the service's thread.</summary>
public sealed class VYXUserServicesListnerCallback() : JavaProxy(Constants.SDK_LISTNER_PACKAGE)
{
    public void onServiceReady() => VYXUserAPIManager.CoreCallBacks.onServiceReady.Handlers?.Invoke();

    public void onServiceError(int error) => VYXUserAPIManager.CoreCallBacks.onServiceError.Handlers?.Invoke(error);

    public void onTrimMemory(int level) => VYXUserAPIManager.CoreCallBacks.onTrimMemory.Handlers?.Invoke(level);
}
