using Vyx.Java;
using VYXSDK.ServiceClients;

namespace VYXSDK.AppService;

/// <summary>The app service's package callback, called on the service's thread.</summary>
public sealed class VYXPackagelistenerCallback() : JavaProxy(Constants.PACKAGE_CALLBACK_LISTENER_PACKAGE_INTERFACE)
{
    public void onAppInstall(string packageName)
    {
        if (ServicePlatform.OnAndroid) VYXPackageAPI.PackageCallbacks.onAppInstall.Handlers?.Invoke(packageName);
    }

    public void onAppUnInstall(string packageName)
    {
        if (ServicePlatform.OnAndroid) VYXPackageAPI.PackageCallbacks.onAppUninstall.Handlers?.Invoke(packageName);
    }

    public void onError(int errorCode)
    {
        if (ServicePlatform.OnAndroid) VYXPackageAPI.PackageCallbacks.onError.Handlers?.Invoke(errorCode);
    }
}
