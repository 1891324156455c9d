using Vyx.Engine;
using VYXSDK.ServiceClients;

namespace VYXSDK.AppService;

/// <summary>
/// The package service in the editor, over the simulated app list: installs by application name, removal
/// and queries by package name. A change is written to the apps file during the call; once it is on the disk
/// the install or removal event is raised and the call answers true, while a failed write raises the package
/// error instead and answers false. Events come on the calling thread, during the call, whatever the facade's state.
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
        if (AppsFile.Shared.Save() is { } failure) return WriteFailed(failure, Codes.BINDER_CODE_PACKAGE);
        VYXPackageManager.OnAppInstall.Handlers?.Invoke(app.packageName);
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
        if (AppsFile.Shared.Save() is { } failure) return WriteFailed(failure, UninstallWriteFailed);
        VYXPackageManager.OnAppUninstall.Handlers?.Invoke(app.packageName);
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

    /// <summary>The list, or null with the binder error when it could not be read.</summary>
    AppList? Loaded()
    {
        if (AppsFile.Shared.List is { } list) return list;
        Error(Codes.BINDER_CODE_PACKAGE);
        return null;
    }

    /// <summary>Logs and raises a failed write; answers false. The change stays in memory.</summary>
    static bool WriteFailed(string failure, int code)
    {
        Log.Info("Package API : Error opening or writing file apps.text : " + failure);
        Error(code);
        return false;
    }

    static void Error(int code) => VYXPackageManager.OnPackageError.Handlers?.Invoke(code);
}
