using Vyx.Java;
using VYXSDK.ServiceClients;

namespace VYXSDK.AppService;

/// <summary>The app service's core callback, called on the service's thread.</summary>
public sealed class VYXAppManagerlistenerCallback() : JavaProxy(Constants.APP_MANAGER_CALLBACK_LISTENER_INTERFACE)
{
    public void onServiceReady()
    {
        if (ServicePlatform.OnAndroid) VYXAppSDKManager.AppCoreCallbacks.onServiceReady.Handlers?.Invoke();
    }

    public void onServiceError(int eventIndex)
    {
        if (ServicePlatform.OnAndroid) VYXAppSDKManager.AppCoreCallbacks.onServiceError.Handlers?.Invoke(eventIndex);
    }

    public void onTrimMemoryEvent(int eventIndex)
    {
        if (ServicePlatform.OnAndroid) VYXAppSDKManager.AppCoreCallbacks.onTrimMemoryEvent.Handlers?.Invoke(eventIndex);
    }
}
