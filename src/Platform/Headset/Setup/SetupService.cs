namespace Vyx.Headset;

/// <summary>The platform's first-time setup: incomplete until the user completes it or a client marks it complete.</summary>
public sealed class SetupService
{
    volatile bool complete;

    public bool isSetupComplete() => complete;

    /// <summary>Answers whether the status was stored (always, on this headset).</summary>
    public bool setSetupCompletionStatus(bool status)
    {
        complete = status;
        return true;
    }

    /// <summary>The simulated user goes through setup at once.</summary>
    internal void RunSetup() => complete = true;
}

/// <summary>The setup class's statics: asking for setup and the companion app, which work without a bound service.</summary>
internal sealed class SetupStatics(SimulatedHeadset headset)
{
    public int SetupRequests { get; private set; }

    public void requestSetup()
    {
        SetupRequests++;
        headset.Service<SetupService>().RunSetup();
    }

    public void installCompanionApp(HeadsetActivity activity)
    {
        ArgumentNullException.ThrowIfNull(activity);
        headset.InstallCompanionApp();
    }

    public bool isCompanionAppInstalled(HeadsetActivity activity)
    {
        ArgumentNullException.ThrowIfNull(activity);
        return headset.CompanionAppInstalled;
    }
}
