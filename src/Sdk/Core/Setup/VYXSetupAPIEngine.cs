/*
 * Answers the setup bridge with constants and keeps no state, so isSetupComplete still returns
 * false after setSetupCompletionStatus(true).
 */
namespace VYXSDK;

/// <summary>iPhone builds have no setup service.</summary>
public sealed class VYXSetupAPIEngine : VYXSetupAPI
{
    public override void getSetup(object? javaObject) { }
    public override bool isSetupComplete() => false;
    public override void setSetupCompletionStatus(bool status) { }
    public override void requestSetup() { }
    public override void installCompanionApp() { }
    public override bool isCompanionAppInstalled() => false;
}
