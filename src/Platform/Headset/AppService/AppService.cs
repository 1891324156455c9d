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
    readonly ServiceLife life;
    int failNext;

    internal AppService(SimulatedHeadset headset, PackageStore store)
    {
        Thread = headset.Thread;
        Store = store;
        life = new ServiceLife(headset.Thread, AppServiceNames.CoreCallback, AppServiceCodes.ERROR_SERVICE_KILLED);
        Packages = new AppPackages(this);
        Permissions = new AppPermissions(this);
    }

    internal ServiceThread Thread { get; }

    internal ServiceLife Life => life;

    public PackageStore Store { get; }

    public CallbackList CoreCallbacks => life.Core;

    public AppPackages Packages { get; }

    public AppPermissions Permissions { get; }

    public bool Alive => life.Alive;

    public bool Started => life.Started;

    public bool Logging { get; private set; }

    public void start(HeadsetActivity activity) => life.Start(activity);

    public void stop(HeadsetActivity activity) => life.Stop(activity);

    public void registerCoreCallback(JavaProxy callback) => life.Register(callback);

    public void unregisterCoreCallback(JavaProxy callback) => life.Core.Unregister(callback);

    public bool isCallbackRegistered(JavaProxy callback) => life.Core.IsRegistered(callback);

    public bool isAppServiceRunning() => life.Running;

    public void setLogEnable(bool enabled) => Logging = enabled;

    public void setLogging(bool enabled) => Logging = enabled;

    public AppPackages? getPackageAPI(HeadsetActivity activity)
    {
        ArgumentNullException.ThrowIfNull(activity);
        return Alive ? Packages : null;
    }

    public AppPermissions? getPermissionAPI(HeadsetActivity activity)
    {
        ArgumentNullException.ThrowIfNull(activity);
        return Alive ? Permissions : null;
    }

    /// <summary>The service dies: requests in flight are lost, the objects forget their clients and answer
    /// nothing, and every core callback hears <see cref="AppServiceCodes.ERROR_SERVICE_KILLED"/>.</summary>
    public void Kill() => life.Kill();

    /// <summary>Up again: every core callback hears ready.</summary>
    public void Restart() => life.Restart();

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
