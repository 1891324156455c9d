namespace Vyx.Headset;

/// <summary>
/// The app service's package object. Installs name an application file of the catalogue, everything else a
/// package; names are looked up, never opened or run. Install and removal requests are answered at once
/// (accepted or not) and carried out later on the service thread, which then reports the outcome; a service
/// that dies meanwhile carries out nothing. A dead service answers false.
/// </summary>
public sealed class AppPackages : AppServiceObject
{
    internal AppPackages(AppService service) : base(service, AppServiceNames.PackageCallback) { }

    public bool checkAppInstalled(string packageName) => service.Alive && Store.IsInstalled(packageName);

    public bool requestInstall(string appName)
    {
        if (!service.Alive) return false;
        if (string.IsNullOrEmpty(appName)) return Refuse(AppServiceCodes.APK_NAME_EMPTY);
        if (PackageCatalogue.ByFile(appName) is not { } app) return Refuse(AppServiceCodes.APK_FILE_DOES_NOT_EXIST);
        Later(() =>
        {
            Store.Install(app.Package);
            service.Report($"installed {app.Package} from {app.AppFile}");
            Clients.Notify("onAppInstall", app.Package);
        });
        return true;
    }

    public bool requestUninstall(string packageName)
    {
        if (!service.Alive) return false;
        if (!PackageName.IsValid(packageName)) return Refuse(AppServiceCodes.PACKAGE_NAME_EMPTY);
        if (!Store.IsInstalled(packageName)) return Refuse(AppServiceCodes.APP_NOT_INSTALLED);
        Later(() =>
        {
            if (!Store.Uninstall(packageName)) return;
            service.Report("removed " + packageName);
            Clients.Notify("onAppUnInstall", packageName);
        });
        return true;
    }

    /// <summary>Brings an installed package to the front; anything else reports <see cref="AppServiceCodes.APP_NOT_INSTALLED"/>.</summary>
    public void startApplication(string packageName)
    {
        if (!service.Alive) return;
        if (!PackageName.IsValid(packageName)) Refuse(AppServiceCodes.PACKAGE_NAME_EMPTY);
        else if (!Store.IsInstalled(packageName)) Refuse(AppServiceCodes.APP_NOT_INSTALLED);
        else if (service.TakeFailure(out var code)) Clients.Notify("onError", code);
        else
        {
            Store.Foreground = packageName;
            service.Report($"started {PackageCatalogue.ByPackage(packageName)?.Label ?? packageName} ({packageName})");
        }
    }

    public void startLauncher()
    {
        if (service.Alive) Store.Foreground = "launcher";
    }

    /// <summary>Whether the installed package is signed with the certificate of this digest (Base64, compared exactly).</summary>
    public bool verifyAppSignature(string packageName, string appSign) =>
        service.Alive && Store.IsInstalled(packageName) && PackageCatalogue.ByPackage(packageName)?.SigningDigest is { } digest
        && string.Equals(digest, appSign, StringComparison.Ordinal);

    public void finishActivity(HeadsetActivity activity)
    {
        ArgumentNullException.ThrowIfNull(activity);
        if (service.Alive) Store.Finished = activity;
    }

    /// <summary>Runs <paramref name="work"/> on the service thread, unless the service died or a failure is due.</summary>
    void Later(Action work) => service.Thread.Post(() =>
    {
        if (!service.Alive) return;
        if (service.TakeFailure(out var code)) Clients.Notify("onError", code);
        else work();
    });
}
