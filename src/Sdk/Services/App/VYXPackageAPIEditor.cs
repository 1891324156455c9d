using Vyx.Engine;
using VYXSDK.ServiceClients;

namespace VYXSDK.AppService;

/// <summary>
/// The package service in the editor, over the simulated app list: installs by application name, removal
/// and queries by package name. A change is answered at once and written behind; the install and removal
/// events follow once it is on the disk, a failed write raises the package error instead. Events come on
/// the main thread, whatever the facade's state.
/// </summary>
public sealed class VYXPackageAPIEditor : AppListSimulation<VYXPackageAPIEditor>
{
    /// <summary>The removal's write failure code, which is not <c>BINDER_CODE_PACKAGE</c>.</summary>
    const int UninstallWriteFailed = 5;

    protected override string Service => "Package";

    protected override int LoadFailureCode => Codes.BINDER_CODE_PACKAGE;

    protected override void RaiseError(int code) => Error(code);

    public bool RequestInstall(string appName)
    {
        if (!ServicePlatform.OnAndroid) return false;
        if (Loaded() is not { } list) return false;
        var app = list.data.Find(a => a.appName == appName);
        if (app is null)
        {
            Error(Codes.APK_FILE_DOES_NOT_EXIST);
            return false;
        }
        app.isInstalled = true;
        var name = app.packageName;
        _ = AppsFile.Shared.Save(failure =>
        {
            if (failure is null) VYXPackageManager.OnAppInstall.Handlers?.Invoke(name);
            else WriteFailed(failure, Codes.BINDER_CODE_PACKAGE);
        });
        return true;
    }

    public bool RequestUninstall(string packageName)
    {
        if (!ServicePlatform.OnAndroid) return false;
        if (Find(packageName) is not { } app) return false;
        if (!app.isInstalled)
        {
            Log.Info("Package API : App not installed");
            Error(Codes.APP_NOT_INSTALLED);
            return false;
        }
        app.isInstalled = false;
        var name = app.packageName;
        _ = AppsFile.Shared.Save(failure =>
        {
            if (failure is null) VYXPackageManager.OnAppUninstall.Handlers?.Invoke(name);
            else WriteFailed(failure, UninstallWriteFailed);
        });
        return true;
    }

    public bool IsAppInstalled(string packageName) => ServicePlatform.OnAndroid && Find(packageName) is { isInstalled: true };

    AppModelEditor? Find(string packageName)
    {
        if (Loaded() is not { } list) return null;
        var app = list.data.Find(a => a.packageName == packageName);
        if (app is null)
        {
            Log.Info("Package API : Package not found");
            Error(Codes.PACKAGE_NAME_EMPTY);
        }
        return app;
    }

    /// <summary>The list, or null with the binder error while it is missing (unreadable or still loading).</summary>
    AppList? Loaded()
    {
        if (AppsFile.Shared.List is { } list) return list;
        Error(Codes.BINDER_CODE_PACKAGE);
        return null;
    }

    static void WriteFailed(string failure, int code)
    {
        Log.Info("Package API : Error opening or writing file apps.text : " + failure);
        Error(code);
    }

    static void Error(int code) => VYXPackageManager.OnPackageError.Handlers?.Invoke(code);
}
