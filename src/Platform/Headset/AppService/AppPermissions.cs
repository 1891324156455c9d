namespace Vyx.Headset;

/// <summary>
/// The app service's permission object over the headset's packages: a package's permissions are granted or
/// revoked together. The simulated user allows whatever the system settings screens ask. An empty or
/// malformed name reports <see cref="AppServiceCodes.PACKAGE_NAME_EMPTY"/>, one not installed
/// <see cref="AppServiceCodes.APP_NOT_INSTALLED"/>; a dead service answers false.
/// </summary>
public sealed class AppPermissions : AppServiceObject
{
    internal AppPermissions(AppService service) : base(service, AppServiceNames.PermissionCallback) { }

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
        if (service.TakeFailure(out var code)) return Refuse(code);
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
