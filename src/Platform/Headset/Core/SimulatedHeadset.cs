using Vyx.Engine;
using Vyx.Java;

namespace Vyx.Headset;

/// <summary>
/// One simulated headset for one engine run: the state its services share, the service thread they call
/// back on, and the switches that provoke each error a client handles (a killed service, a failed bind, a
/// missing companion app). Made and registered by <see cref="HeadsetServices.Install"/>.
/// </summary>
public sealed class SimulatedHeadset : IDisposable
{
    readonly List<CallbackList> callbackLists = [];
    readonly Dictionary<Type, object> services = [];
    readonly Lock gate = new();
    volatile bool serviceAlive = true;
    volatile bool bindFails;
    volatile bool companionAppInstalled = true;

    internal SimulatedHeadset(EngineRun run, HeadsetOptions options)
    {
        Run = run;
        Thread = new ServiceThread(options.ManualCallbacks, "headset service");
        Build = options.Build;
        companionAppInstalled = options.CompanionAppInstalled;
        bindFails = options.BindFails;
        Activity = new HeadsetActivity(this);
        SystemUi = new HeadsetManager(Path.Combine(run.App.DataRoot, "headset", "system-ui.json"));
    }

    internal EngineRun Run { get; }

    /// <summary>Where every callback comes from; tests drain it.</summary>
    public ServiceThread Thread { get; }

    /// <summary>Versions and API levels the build class answers; change them at will, reads are live.</summary>
    public BuildInfo Build { get; }

    /// <summary>The activity the engine reports as current.</summary>
    public HeadsetActivity Activity { get; }

    /// <summary>The service's Java manager, keeper of the once-only system-UI flags.</summary>
    public HeadsetManager SystemUi { get; }

    /// <summary>False between <see cref="KillService"/> or <see cref="FailBind"/> and <see cref="RestartService"/>.</summary>
    public bool ServiceAlive => serviceAlive;

    /// <summary>Bound and usable: alive, the bind works and the companion app is there.</summary>
    public bool ServiceReady => serviceAlive && !bindFails && companionAppInstalled;

    public bool CompanionAppInstalled => companionAppInstalled;

    /// <summary>How many times the companion app was asked to be installed.</summary>
    public int CompanionInstallRequests { get; private set; }

    /// <summary>A service of this headset by its C# type (the config, setup, package and common services, and those
    /// the device engineers add).</summary>
    public T Service<T>() where T : class
    {
        lock (gate) return (T)services[typeof(T)];
    }

    internal void Add<T>(T service) where T : class
    {
        lock (gate) services[typeof(T)] = service;
    }

    internal CallbackList NewCallbacks(string javaInterface, bool clientSide = false)
    {
        var list = new CallbackList(Thread, javaInterface, clientSide ? null : () => serviceAlive);
        lock (gate) callbackLists.Add(list);
        return list;
    }

    /// <summary>The service process dies: every service forgets its clients and each core callback hears
    /// <see cref="HeadsetManager.ERROR_SERVICE_KILLED"/>. Nothing comes back until <see cref="RestartService"/>.</summary>
    public void KillService()
    {
        serviceAlive = false;
        ForgetClients();
        Activity.core.Notify("onServiceError", HeadsetManager.ERROR_SERVICE_KILLED);
    }

    /// <summary>The bind is lost and cannot be made again: <see cref="HeadsetManager.ERROR_SERVICE_BIND_FAIL"/> now and at
    /// every core registration until <see cref="RestartService"/>.</summary>
    public void FailBind()
    {
        serviceAlive = false;
        bindFails = true;
        ForgetClients();
        Activity.core.Notify("onServiceError", HeadsetManager.ERROR_SERVICE_BIND_FAIL);
    }

    /// <summary>The service is up and bound again; every core callback hears ready.</summary>
    public void RestartService()
    {
        serviceAlive = true;
        bindFails = false;
        if (ServiceReady) Activity.core.Notify("onServiceReady");
    }

    /// <summary>Removes the companion app: core registrations hear <see cref="HeadsetManager.ERROR_NO_COMPANION_APP"/> until it is installed.</summary>
    public void RemoveCompanionApp() => companionAppInstalled = false;

    /// <summary>The system is short of memory; each core callback hears the level.</summary>
    public void TrimMemory(int level) => Activity.core.Notify("onTrimMemory", level);

    /// <summary>The simulated user installs the companion app as asked; the service then binds and reports ready.</summary>
    internal void InstallCompanionApp()
    {
        lock (gate) CompanionInstallRequests++;
        if (companionAppInstalled) return;
        companionAppInstalled = true;
        if (ServiceReady) Activity.core.Notify("onServiceReady");
    }

    /// <summary>What a core registration hears, later: ready, or why the service cannot be used.</summary>
    internal void ReportConnection(Vyx.Java.JavaProxy client)
    {
        if (!companionAppInstalled) Activity.core.NotifyOne(client, "onServiceError", HeadsetManager.ERROR_NO_COMPANION_APP);
        else if (bindFails) Activity.core.NotifyOne(client, "onServiceError", HeadsetManager.ERROR_SERVICE_BIND_FAIL);
        else if (serviceAlive) Activity.core.NotifyOne(client, "onServiceReady");
    }

    void ForgetClients()
    {
        CallbackList[] lists;
        lock (gate) lists = [.. callbackLists];
        foreach (var l in lists) l.ServiceDied();
    }

    /// <summary>What is already queued on the service thread runs first (the close event of a quitting program
    /// must reach the analytics file), bounded; then services that hold threads or processes end them, and the
    /// service thread stops.</summary>
    public void Dispose()
    {
        if (!Thread.IsCurrent)
        {
            try { Thread.Drain(TimeSpan.FromSeconds(2)); }
            catch (TimeoutException) { /* a stuck callback must not keep the program from closing */ }
        }
        object[] all;
        lock (gate) all = [.. services.Values];
        foreach (var s in all)
            if (s is IDisposable d) d.Dispose();
        Thread.Dispose();
    }
}
