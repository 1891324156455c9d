/*
 * Answers every package operation with a fixed value or does nothing, holding no state, so callers
 * need no platform check of their own. Requests report false.
 */
namespace VYXSDK;

/// <summary>iPhone builds: no package service; registration reports success so no error is logged.</summary>
public sealed class VYXPackageAPIEngine : VYXPackageAPI
{
    /// <summary>
    /// Differs from the granted value, so comparing a result with either constant still tells them
    /// apart.
    /// </summary>
    public override int PERMISSIONS_DENIED => 0;
    public override int PERMISSIONS_GRANTED => 1;
    public override int REQUEST_CODE_WRITE_PERMISSION => 1;
    public override void getPackage(object? javaObject) { }
    public override bool registerPackageCallback() => true;
    public override void unregisterPackageCallback() { }
    public override bool requestInstall(object activity, string packageUri) => false;
    public override bool requestUninstall(object activity, string packageName) => false;
    public override bool requestPermission(string packageName) => false;
    /// <summary>
    /// Empty rather than null, so callers can loop over it or read its length directly.
    /// </summary>
    public override string[] getPermissionList(string packageName) => [];
    public override bool getPermissionStatus(string packageName) => false;
    public override bool launchApplicationInfo(string packageName) => false;
    public override void startLauncher() { }
    public override void resumeCompanionApp() { }
    public override void finishActivity(object activity) { }
}
