using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The headset service's package operations: install and uninstall requests, permissions, the launcher,
/// returning to the companion app, and a callback for installed and removed packages. Activity arguments
/// must be Java objects.
/// </summary>
public abstract class VYXPackageAPI : VYXBridge<VYXPackageAPI, VYXPackageAPIAndroid, VYXPackageAPIEngine>
{
    /// <summary>Raised by the proxy on the service's thread with the package name.</summary>
    public static class PackageCallback
    {
        public static readonly RunEvent<Action<string>> onAppInstalled = new();
        public static readonly RunEvent<Action<string>> onAppUninstalled = new();
    }

    public abstract int PERMISSIONS_DENIED { get; }
    public abstract int PERMISSIONS_GRANTED { get; }
    public abstract int REQUEST_CODE_WRITE_PERMISSION { get; }

    public abstract void getPackage(object? javaObject);
    public abstract bool registerPackageCallback();
    public abstract void unregisterPackageCallback();
    public abstract bool requestInstall(object activity, string packageUri);
    public abstract bool requestUninstall(object activity, string packageName);
    public abstract bool requestPermission(string packageName);
    public abstract string[] getPermissionList(string packageName);
    public abstract bool getPermissionStatus(string packageName);
    public abstract bool launchApplicationInfo(string packageName);
    public abstract void startLauncher();
    public abstract void resumeCompanionApp();
    public abstract void finishActivity(object activity);

    /// <summary><paramref name="valueAndroid"/> on Android, else <paramref name="valueIOS"/>.</summary>
    public static int GetValues(int valueAndroid, int valueIOS) => Platforms.OnAndroid ? valueAndroid : valueIOS;
}
