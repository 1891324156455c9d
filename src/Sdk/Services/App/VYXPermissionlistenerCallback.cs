using Vyx.Java;
using VYXSDK.ServiceClients;

namespace VYXSDK.AppService;

/// <summary>The app service's permission callback, called on the service's thread.</summary>
public sealed class VYXPermissionlistenerCallback() : JavaProxy(Constants.PERMISSION_API_Callback)
{
    public void onError(int paramInteger)
    {
        if (ServicePlatform.OnAndroid) VYXPermissionAPI.PermissionCallbacks.onError.Handlers?.Invoke(paramInteger);
    }
}
