using Vyx.Java;

namespace VYXSDK.Notification;

/// <summary>The common service's callback, called on the service's thread.</summary>
public sealed class VYXNotificationServiceListnerCallback() : JavaProxy(Constants.NOTIFICATION_SERVICE_CALLBACK_PACKAGE)
{
    public void onServiceReady() => VYXNotificationSDKManager.ServiceCallback.onServiceReady.Handlers?.Invoke();

    public void onServiceError(int error) => VYXNotificationSDKManager.ServiceCallback.onServiceError.Handlers?.Invoke(error);

    public void onTrimMemoryEvent(int level) => VYXNotificationSDKManager.ServiceCallback.onTrimMemory.Handlers?.Invoke(level);
}
