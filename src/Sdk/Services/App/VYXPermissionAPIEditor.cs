using Vyx.Engine;
using VYXSDK.ServiceClients;

namespace VYXSDK.AppService;

/// <summary>
/// The permission service in the editor, over the app list it shares with the package simulation: a request or
/// revocation is written to the apps file during the call and answers true once it is on the disk; a failed
/// write raises the permission error on the calling thread and answers false, the change kept in memory.
/// </summary>
public sealed class VYXPermissionAPIEditor : AppListSimulation<VYXPermissionAPIEditor>
{
    protected override string Service => "Permission";

    protected override int LoadFailureCode => Codes.BINDER_CODE_PERMISSION;

    protected override void RaiseError(int code) => Error(code);

    public bool RequestPermission(string packageName) => SetGranted(packageName, true);

    public bool RevokePermission(string packageName) => SetGranted(packageName, false);

    /// <summary>A new array of the package's permissions; null for an unknown package.</summary>
    public string[]? GetPermissionList(string packageName) =>
        ServicePlatform.OnAndroid && Find(packageName) is { } app ? [.. app.permissions] : null;

    public bool GetPermissionStatus(string packageName) => ServicePlatform.OnAndroid && Find(packageName) is { isPermissionGranted: true };

    public bool HasSystemModificationPermission() => ServicePlatform.OnAndroid && appList is { systemModification: true };

    public bool HasInstallFromUnknownSourceSetting() => ServicePlatform.OnAndroid && appList is { installFromUnknown: true };

    bool SetGranted(string packageName, bool granted)
    {
        if (!ServicePlatform.OnAndroid || Find(packageName) is not { } app) return false;
        app.isPermissionGranted = granted;
        if (AppsFile.Shared.Save() is not { } failure) return true;
        Log.Info("Permission API : Error opening or writing file apps.text : " + failure);
        Error(Codes.BINDER_CODE_PERMISSION);
        return false;
    }

    AppModelEditor? Find(string packageName)
    {
        if (AppsFile.Shared.List is not { } list)
        {
            Error(Codes.BINDER_CODE_PERMISSION);
            return null;
        }
        var app = list.data.Find(a => a.packageName == packageName);
        if (app is null)
        {
            Log.Info("Permission API : Package not found");
            Error(Codes.PACKAGE_NAME_EMPTY);
        }
        return app;
    }

    static void Error(int code) => VYXPermissionManager.OnPermissionError.Handlers?.Invoke(code);
}
