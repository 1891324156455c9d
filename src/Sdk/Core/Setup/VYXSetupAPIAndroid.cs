using Vyx.Java;

namespace VYXSDK;

public sealed class VYXSetupAPIAndroid : VYXSetupAPI
{
    readonly JavaService service = new(SetupClass);

    /// <summary>The fetched setup object.</summary>
    public JavaObject? setupAPIInstance => service.Instance;

    public override void getSetup(object? javaObject) => service.Fetch(javaObject, "getSetupAPI");

    public override bool isSetupComplete() => service.Answer(false, "isSetupComplete");

    /// <summary>The Java answer (whether the status was stored) is not used.</summary>
    public override void setSetupCompletionStatus(bool status) => _ = service.Answer(false, "setSetupCompletionStatus", status);

    public override void requestSetup() => service.Instance?.CallStatic("requestSetup");

    /// <summary>With the setup object, the registry's activity; without it (service not bound) the engine's
    /// current activity and the setup class by name.</summary>
    public override void installCompanionApp()
    {
        if (service.Instance is { } setup)
        {
            setup.CallStatic("installCompanionApp", VYXSDKManager.Instance.getCurrentActivity());
            return;
        }
        var activity = EnginePlayer.CurrentActivity();
        new JavaClass(SetupClass).CallStatic("installCompanionApp", activity);
    }

    public override bool isCompanionAppInstalled() =>
        service.Instance is { } setup && setup.CallStatic<bool>("isCompanionAppInstalled", VYXSDKManager.Instance.getCurrentActivity());
}
