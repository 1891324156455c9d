using Vyx.Java;

namespace Vyx.Headset;

/// <summary>
/// The app service's permission object over the headset's packages: a package's permissions are granted or
/// revoked together. The simulated user allows whatever the system settings screens ask. An empty or
/// malformed name reports <see cref="AppServiceCodes.PACKAGE_NAME_EMPTY"/>, one not installed
/// <see cref="AppServiceCodes.APP_NOT_INSTALLED"/>; a dead service answers false.
/// </summary>
public sealed class AppPermissions
{
    readonly AppService service;

    internal AppPermissions(AppService service)
    {
        this.service = service;
        Clients = service.Life.ObjectCallbacks(AppServiceNames.PermissionCallback);
    }

    public CallbackList Clients { get; }

    PackageStore Store => service.Store;

    public void registerCallback(JavaProxy callback) => Clients.Register(callback);

    public void unregisterCallback(JavaProxy callback) => Clients.Unregister(callback);

    public bool isCallbackRegistered(JavaProxy callback) => Clients.IsRegistered(callback);

    public bool requestPermission(string packageName) => Grant(packageName, true);

    public bool revokePermission(string packageName) => Grant(packageName, false);

    public string[]? getPermissionList(string packageName) => Installed(packageName) ? Store.Permissions(packageName) : null;

    public bool getPermissionStatus(string packageName) => Installed(packageName) && Store.IsGranted(packageName);

    public bool launchApplicationInfo(string packageName)
    {
        if (!Installed(packageName)) return false;
        Store.Foreground = "info:" + packageName;
        return true;
    }

    public bool hasSystemModificationPermission() => service.Alive && Store.SystemModification;

    public bool hasInstallFromUnknownSourceSetting() => service.Alive && Store.InstallFromUnknown;

    public void openSystemModificationPermission()
    {
        if (!service.Alive) return;
        Store.Foreground = "settings";
        Store.AllowSystemModification();
    }

    public void openInstallFromUnknownResourceSetting()
    {
        if (!service.Alive) return;
        Store.Foreground = "settings";
        Store.AllowInstallFromUnknown();
    }

    bool Grant(string packageName, bool granted)
    {
        if (!Installed(packageName)) return false;
        if (service.TakeFailure(out var code))
        {
            Clients.Notify("onError", code);
            return false;
        }
        Store.SetGranted(packageName, granted);
        service.Report($"{(granted ? "granted" : "revoked")} the permissions of {packageName}");
        return true;
    }

    bool Installed(string packageName)
    {
        if (!service.Alive) return false;
        var code = !PackageName.IsValid(packageName) ? AppServiceCodes.PACKAGE_NAME_EMPTY
            : !Store.IsInstalled(packageName) ? AppServiceCodes.APP_NOT_INSTALLED : 0;
        if (code != 0) Clients.Notify("onError", code);
        return code == 0;
    }
}
