using Vyx.Java;

namespace Vyx.Headset;

/// <summary>
/// The headset service's package object: install and uninstall requests, permissions, the launcher, the
/// companion app and an app's info screen, over the headset's <see cref="PackageStore"/>. Installs and
/// removals are reported to registered clients.
/// </summary>
public sealed class PackageService
{
    public const int PERMISSIONS_DENIED = -1;
    public const int PERMISSIONS_GRANTED = 0;
    public const int REQUEST_CODE_WRITE_PERMISSION = 101;

    /// <summary>The companion app on the phone.</summary>
    public const string CompanionPackage = "did.arodidazev.ur.evo.companion";

    readonly CallbackList clients;

    internal PackageService(SimulatedHeadset headset, PackageStore store)
    {
        clients = headset.NewCallbacks(HeadsetNames.PackageCallback);
        Store = store;
    }

    public CallbackList Clients => clients;

    public PackageStore Store { get; }

    /// <summary>"launcher", "companion", "info:" and a package, or the package in front.</summary>
    public string Foreground => Store.Foreground;

    /// <summary>The activity a client asked to finish, if any.</summary>
    public HeadsetActivity? Finished => Store.Finished;

    public bool IsInstalled(string name) => Store.IsInstalled(name);

    public void registerCallback(JavaProxy callback) => clients.Register(callback);

    public void unregisterCallback(JavaProxy callback) => clients.Unregister(callback);

    public bool isCallbackRegistered(JavaProxy callback) => clients.IsRegistered(callback);

    /// <summary>Installs the package the URI names (see <see cref="PackageName.FromInstallUri"/>); false for anything else.</summary>
    public bool requestInstall(HeadsetActivity activity, string packageUri)
    {
        ArgumentNullException.ThrowIfNull(activity);
        if (PackageName.FromInstallUri(packageUri) is not { } name) return false;
        if (Store.Install(name)) clients.Notify("onAppInstalled", name);
        return true;
    }

    public bool requestUninstall(HeadsetActivity activity, string packageName)
    {
        ArgumentNullException.ThrowIfNull(activity);
        if (!Store.Uninstall(packageName)) return false;
        clients.Notify("onAppUninstalled", packageName);
        return true;
    }

    /// <summary>The simulated user grants what the package asks.</summary>
    public bool requestPermission(string packageName) => Store.SetGranted(packageName, true);

    public string[] getPermissionList(string packageName) => Store.IsInstalled(packageName) ? Store.Permissions(packageName) : [];

    public bool getPermissionStatus(string packageName) => Store.IsGranted(packageName);

    public bool launchApplicationInfo(string packageName)
    {
        if (!IsInstalled(packageName)) return false;
        Store.Foreground = "info:" + packageName;
        return true;
    }

    public void startLauncher() => Store.Foreground = "launcher";

    public void resumeCompanionApp() => Store.Foreground = "companion";

    public void finishActivity(HeadsetActivity activity) => Store.Finished = activity ?? throw new ArgumentNullException(nameof(activity));
}
