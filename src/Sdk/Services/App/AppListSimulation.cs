using Vyx.Engine;
using VYXSDK.ServiceClients;

namespace VYXSDK.AppService;

/// <summary>
/// The editor's simulations over the shared app list: on Android they read the apps file when they start, and a
/// file that can't be read raises the simulation's own error code. They answer during the call, from the list.
/// </summary>
public abstract class AppListSimulation<T> : VYXPersistance<T> where T : AppListSimulation<T>
{
    public string appJsonPath = "";

    /// <summary>The loaded list, shared by the package and permission simulations; null until loaded.</summary>
    public AppList? appList => AppsFile.Shared.List;

    protected static VYXAppSDKManager Codes => VYXAppSDKManager.Instance;

    /// <summary>"Package" or "Permission", for the log.</summary>
    protected abstract string Service { get; }

    protected abstract int LoadFailureCode { get; }

    protected abstract void RaiseError(int code);

    protected override void OnStart()
    {
        if (!ServicePlatform.OnAndroid) return;
        appJsonPath = AppsFile.Shared.Path;
        if (AppsFile.Shared.Load() is { } failure)
        {
            Log.Info(Service + " API : Error opening or reading file apps.text : " + failure);
            RaiseError(LoadFailureCode);
        }
    }
}
