using Vyx.Engine;
using VYXSDK.ServiceClients;

namespace VYXSDK.AppService;

/// <summary>
/// What applications call for packages. On a device it waits for the owner's bridge and forwards each call;
/// in the editor the simulation answers install, removal and the installed check. Until the bridge is there,
/// and off Android, every call answers false or does nothing. Its events come on the service's thread on a
/// device (post scene work to the main thread) and on the main thread in the editor.
/// </summary>
public sealed class VYXPackageManager : VYXAppFacade<VYXPackageManager>
{
    public static readonly RunEvent<Action<int>> OnPackageError = new();
    public static readonly RunEvent<Action<string>> OnAppInstall = new();
    public static readonly RunEvent<Action<string>> OnAppUninstall = new();

    public VYXPackageAPI? packageAPI;
    public VYXPackageAPIEditor? packageAPIEditor;

    protected override Subscriptions Relays(Subscriptions subscriptions) => subscriptions
        .On(VYXPackageAPI.PackageCallbacks.onError, PackageError)
        .On(VYXPackageAPI.PackageCallbacks.onAppInstall, AppInstall)
        .On(VYXPackageAPI.PackageCallbacks.onAppUninstall, AppUninstall);

    protected override bool TakeBridge(VYXAppManager? owner)
    {
        packageAPI = owner?.GetPackageAPI();
        return packageAPI is not null;
    }

    protected override void TakeSimulation() => packageAPIEditor = VYXPackageAPIEditor.Instance;

    bool IsAPIReady() => ServicePlatform.OnDevice && packageAPI is not null;

    bool Simulating => ServicePlatform.Simulated && packageAPIEditor is not null;

    public void StartLauncher()
    {
        if (IsAPIReady()) packageAPI!.StartLauncher();
    }

    public bool VerifyAppSignature(string packageName, string appSign) => IsAPIReady() && packageAPI!.VerifyAppSignature(packageName, appSign);

    public bool RequestInstall(string packagename)
    {
        if (IsAPIReady()) return packageAPI!.RequestInstall(packagename);
        return Simulating && packageAPIEditor!.RequestInstall(packagename);
    }

    public bool RequestUninstall(string packageName)
    {
        if (IsAPIReady()) return packageAPI!.RequestUninstall(packageName);
        return Simulating && packageAPIEditor!.RequestUninstall(packageName);
    }

    public void StartApplication(string packageName)
    {
        if (IsAPIReady()) packageAPI!.StartApplication(packageName);
    }

    public bool IsAppInstalled(string packageName)
    {
        if (IsAPIReady()) return packageAPI!.IsAppInstalled(packageName);
        return Simulating && packageAPIEditor!.IsAppInstalled(packageName);
    }

    public void FinishActivity()
    {
        if (IsAPIReady()) packageAPI!.FinishActivity();
    }

    void PackageError(int code)
    {
        if (ServicePlatform.OnAndroid) OnPackageError.Handlers?.Invoke(code);
    }

    void AppInstall(string packageName)
    {
        if (ServicePlatform.OnAndroid) OnAppInstall.Handlers?.Invoke(packageName);
    }

    void AppUninstall(string packageName)
    {
        if (ServicePlatform.OnAndroid) OnAppUninstall.Handlers?.Invoke(packageName);
    }
}
