namespace VYXSDK;

/// <summary>
/// The platform's first-time setup and its companion app. Installing the companion app works before the
/// service is bound; the missing-companion-app popup and the compatibility check use it.
/// </summary>
public abstract class VYXSetupAPI : VYXBridge<VYXSetupAPI, VYXSetupAPIAndroid, VYXSetupAPIEngine>
{
    /// <summary>The Java class the setup object belongs to, also used without one.</summary>
    public const string SetupClass = "did.arodidazev.ur.evo.setup.SetupAPI";

    public abstract void getSetup(object? javaObject);
    public abstract bool isSetupComplete();
    public abstract void setSetupCompletionStatus(bool status);
    public abstract void requestSetup();
    public abstract void installCompanionApp();
    public abstract bool isCompanionAppInstalled();
}
