using Vyx.Engine;
using Vyx.Java;

namespace Vyx.Headset;

/// <summary>
/// The app service's Java manager: started and stopped by clients, it reports ready after every core-callback
/// registration (later, on the service thread) and hands out the package and permission objects over the
/// headset's <see cref="PackageStore"/>. <see cref="Kill"/> provokes its error, <see cref="FailNext"/> any
/// request's error.
/// </summary>
public sealed class AppService
{
    /// <summary>Kept by the client library, so it survives the service's death.</summary>
    readonly CallbackList core;
    volatile bool alive = true;
    volatile bool started;
    int failNext;

    internal AppService(SimulatedHeadset headset, PackageStore store)
    {
        Thread = headset.Thread;
        Store = store;
        core = new CallbackList(headset.Thread, AppServiceNames.CoreCallback, null);
        Packages = new AppPackages(this);
        Permissions = new AppPermissions(this);
    }

    internal ServiceThread Thread { get; }

    public PackageStore Store { get; }

    public CallbackList CoreCallbacks => core;

    public AppPackages Packages { get; }

    public AppPermissions Permissions { get; }

    public bool Alive => alive;

    public bool Started => started;

    public bool Logging { get; private set; }

    public void start(HeadsetActivity activity)
    {
        ArgumentNullException.ThrowIfNull(activity);
        started = true;
    }

    public void stop(HeadsetActivity activity)
    {
        ArgumentNullException.ThrowIfNull(activity);
        started = false;
    }

    public void registerCoreCallback(JavaProxy callback)
    {
        core.Register(callback);
        if (alive && !core.Refusing) core.NotifyOne(callback, "onServiceReady");
    }

    public void unregisterCoreCallback(JavaProxy callback) => core.Unregister(callback);

    public bool isCallbackRegistered(JavaProxy callback) => core.IsRegistered(callback);

    public bool isAppServiceRunning() => alive && started;

    public void setLogEnable(bool enabled) => Logging = enabled;

    public void setLogging(bool enabled) => Logging = enabled;

    public AppPackages? getPackageAPI(HeadsetActivity activity)
    {
        ArgumentNullException.ThrowIfNull(activity);
        return alive ? Packages : null;
    }

    public AppPermissions? getPermissionAPI(HeadsetActivity activity)
    {
        ArgumentNullException.ThrowIfNull(activity);
        return alive ? Permissions : null;
    }

    /// <summary>The service dies: requests in flight are lost, the objects forget their clients and answer
    /// nothing, and every core callback hears <see cref="AppServiceCodes.ERROR_SERVICE_KILLED"/>.</summary>
    public void Kill()
    {
        alive = false;
        started = false;
        Packages.Clients.ServiceDied();
        Permissions.Clients.ServiceDied();
        core.Notify("onServiceError", AppServiceCodes.ERROR_SERVICE_KILLED);
    }

    /// <summary>Up again: every core callback hears ready.</summary>
    public void Restart()
    {
        alive = true;
        core.Notify("onServiceReady");
    }

    /// <summary>The next install, removal, launch or permission request fails with <paramref name="code"/>.</summary>
    public void FailNext(int code) => Volatile.Write(ref failNext, code);

    internal bool TakeFailure(out int code)
    {
        code = Interlocked.Exchange(ref failNext, 0);
        return code != 0;
    }

    internal void Report(string what) => Log.Info("app service: " + what);
}

/// <summary>The manager class's statics.</summary>
internal sealed class AppManagerStatics(SimulatedHeadset headset)
{
    public AppService getInstance() => headset.Service<AppService>();
}
