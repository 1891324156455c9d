using Vyx.Java;

namespace VYXSDK;

/// <summary>The package callback as the service calls it, on its own thread.</summary>
public sealed class VYXPackagelistenerCallback() : JavaProxy(VYXConstant.PACKAGE_LISTNER_PACKAGE)
{
    public void onAppInstalled(string packageName) => VYXPackageAPI.PackageCallback.onAppInstalled.Handlers?.Invoke(packageName);

    public void onAppUninstalled(string packageName) => VYXPackageAPI.PackageCallback.onAppUninstalled.Handlers?.Invoke(packageName);
}
