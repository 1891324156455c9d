using Vyx.Engine;
using VYXSDK.ServiceClients;

namespace VYXSDK.AppService;

/// <summary>
/// The start-up of the app service's facades: on a device each waits for its bridge from the owner (until the
/// owner is gone), in the editor it takes the simulation; on Android it relays its bridge's static events
/// while enabled, and lets them go when destroyed.
/// </summary>
public abstract class VYXAppFacade<T> : VYXPersistance<T> where T : VYXAppFacade<T>
{
    readonly Subscriptions relays;

    protected VYXAppFacade() => relays = Relays(new Subscriptions());

    /// <summary>The bridge's events to relay; called once, while constructing.</summary>
    protected abstract Subscriptions Relays(Subscriptions subscriptions);

    /// <summary>Takes the bridge from the owner; true once it is there.</summary>
    protected abstract bool TakeBridge(VYXAppManager? owner);

    protected abstract void TakeSimulation();

    protected override void OnStart()
    {
        if (!ServicePlatform.OnAndroid) return;
        if (!ServicePlatform.InEditor) StartRoutine(BridgeWait.Until(() => TakeBridge(VYXAppManager.Instance), () => VYXAppManager.Instance is null));
        else
        {
            TakeSimulation();
            Log.Info("<Color=Yellow> Application is Running on Editor</Color>");
        }
    }

    protected override void OnEnable()
    {
        if (ServicePlatform.OnAndroid) relays.Attach();
    }

    protected override void OnDisable() => relays.Detach();

    protected override void OnDestroy()
    {
        relays.Detach();
        base.OnDestroy();
    }
}
