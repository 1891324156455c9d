/*
 * Carries package operations over to the Java service named by a constant, through one JavaService
 * that all members share. Requests and queries go out under a Java method name given as text, so
 * the compiler cannot check those names. Install and uninstall news comes back the other way: the
 * registered proxy raises the static events of PackageCallback on the service's thread.
 */
using Vyx.Java;

namespace VYXSDK;

public sealed class VYXPackageAPIAndroid : VYXPackageAPI
{
    readonly JavaService service = new(VYXConstant.PACKAGE_PACKAGE);
    /// <summary>
    /// One instance is kept so that unregistering hands over the same proxy that was registered.
    /// </summary>
    readonly VYXPackagelistenerCallback VYX_Package_listenerCallback = new();

    /// <summary>
    /// The property's own name is the look-up key, so renaming it changes which constant is
    /// requested.
    /// </summary>
    public override int PERMISSIONS_DENIED => service.Constant(nameof(PERMISSIONS_DENIED));
    public override int PERMISSIONS_GRANTED => service.Constant(nameof(PERMISSIONS_GRANTED));
    public override int REQUEST_CODE_WRITE_PERMISSION => service.Constant(nameof(REQUEST_CODE_WRITE_PERMISSION));

    public override void getPackage(object? javaObject) => service.Fetch(javaObject, "getPackageAPI");

    public override bool registerPackageCallback() => service.Register(VYX_Package_listenerCallback, 5);

    public override void unregisterPackageCallback() => service.Unregister(VYX_Package_listenerCallback);

    /// <summary>The URI goes to the service as its text; the service parses it.</summary>
    public override bool requestInstall(object activity, string packageUri) =>
        service.Answer(false, "requestInstall", (JavaObject)activity, packageUri);

    /// <summary>
    /// The cast throws InvalidCastException before any call when the activity is some other kind of
    /// object.
    /// </summary>
    public override bool requestUninstall(object activity, string packageName) =>
        service.Answer(false, "requestUninstall", (JavaObject)activity, packageName);

    public override bool requestPermission(string packageName) => service.Answer(false, "requestPermission", packageName);

    public override string[] getPermissionList(string packageName) => service.Answer<string[]>([], "getPermissionList", packageName);

    public override bool getPermissionStatus(string packageName) => service.Answer(false, "getPermissionStatus", packageName);

    public override bool launchApplicationInfo(string packageName) => service.Answer(false, "launchApplicationInfo", packageName);

    public override void startLauncher() => service.Call("startLauncher");

    public override void resumeCompanionApp() => service.Call("resumeCompanionApp");

    public override void finishActivity(object activity) => service.Call("finishActivity", (JavaObject)activity);
}
