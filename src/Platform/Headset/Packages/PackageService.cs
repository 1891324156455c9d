using Vyx.Java;

namespace Vyx.Headset;

/// <summary>
/// The headset's packages: what is installed, each package's permissions and whether they are granted, and
/// what is in front (the app, the launcher, the companion app, an app's info screen). Installs and
/// removals are reported to registered clients.
/// </summary>
public sealed class PackageService
{
    public const int PERMISSIONS_DENIED = -1;
    public const int PERMISSIONS_GRANTED = 0;
    public const int REQUEST_CODE_WRITE_PERMISSION = 101;

    /// <summary>The companion app on the phone.</summary>
    public const string CompanionPackage = "did.arodidazev.ur.evo.companion";

    sealed record Package(string[] Permissions)
    {
        public bool Granted;
    }

    static readonly string[] appPermissions =
        ["android.permission.CAMERA", "android.permission.RECORD_AUDIO", "android.permission.READ_MEDIA_IMAGES", "android.permission.READ_MEDIA_VIDEO"];

    readonly Dictionary<string, Package> installed = new(StringComparer.Ordinal);
    readonly Lock gate = new();
    readonly CallbackList clients;

    internal PackageService(SimulatedHeadset headset, string ownPackage)
    {
        clients = headset.NewCallbacks(HeadsetNames.PackageCallback);
        installed[ownPackage] = new Package(appPermissions);
        installed[CompanionPackage] = new Package([]) { Granted = true };
        Foreground = ownPackage;
    }

    public CallbackList Clients => clients;

    /// <summary>"launcher", "companion", "info:" and a package, or the app's own package.</summary>
    public string Foreground { get; private set; }

    /// <summary>The activity a client asked to finish, if any.</summary>
    public HeadsetActivity? Finished { get; private set; }

    public bool IsInstalled(string name)
    {
        lock (gate) return installed.ContainsKey(name);
    }

    public void registerCallback(JavaProxy callback) => clients.Register(callback);

    public void unregisterCallback(JavaProxy callback) => clients.Unregister(callback);

    public bool isCallbackRegistered(JavaProxy callback) => clients.IsRegistered(callback);

    /// <summary>Installs the package the URI names (see <see cref="PackageName.FromInstallUri"/>); false for anything else.</summary>
    public bool requestInstall(HeadsetActivity activity, string packageUri)
    {
        ArgumentNullException.ThrowIfNull(activity);
        if (PackageName.FromInstallUri(packageUri) is not { } name) return false;
        lock (gate)
        {
            if (installed.ContainsKey(name)) return true;
            installed[name] = new Package([]);
        }
        clients.Notify("onAppInstalled", name);
        return true;
    }

    public bool requestUninstall(HeadsetActivity activity, string packageName)
    {
        ArgumentNullException.ThrowIfNull(activity);
        lock (gate)
            if (!installed.Remove(packageName)) return false;
        clients.Notify("onAppUninstalled", packageName);
        return true;
    }

    /// <summary>The simulated user grants what the package asks.</summary>
    public bool requestPermission(string packageName)
    {
        lock (gate)
        {
            if (!installed.TryGetValue(packageName, out var p)) return false;
            p.Granted = true;
            return true;
        }
    }

    public string[] getPermissionList(string packageName)
    {
        lock (gate) return installed.TryGetValue(packageName, out var p) ? [.. p.Permissions] : [];
    }

    public bool getPermissionStatus(string packageName)
    {
        lock (gate) return installed.TryGetValue(packageName, out var p) && p.Granted;
    }

    public bool launchApplicationInfo(string packageName)
    {
        if (!IsInstalled(packageName)) return false;
        Foreground = "info:" + packageName;
        return true;
    }

    public void startLauncher() => Foreground = "launcher";

    public void resumeCompanionApp() => Foreground = "companion";

    public void finishActivity(HeadsetActivity activity) => Finished = activity ?? throw new ArgumentNullException(nameof(activity));
}
