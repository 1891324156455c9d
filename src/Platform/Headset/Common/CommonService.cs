using Vyx.Java;

namespace Vyx.Headset;

/// <summary>
/// The common service's Java manager: several clients register and start it, and each new registration
/// hears one ready report later on the service thread. It hands out the analytics object and, once that
/// service exists, the notification object. <see cref="Kill"/> provokes its error report.
/// </summary>
public sealed class CommonService
{
    public const int ERROR_NO_COMPANION_APP = 1;
    public const int ERROR_SERVICE_KILLED = 2;
    public const int ERROR_SERVICE_BIND_FAIL = 3;
    public const int BINDER_CODE_NOTIFICATION = 11;
    public const int BINDER_CODE_ANALYTICS = 12;

    readonly CallbackList clients;
    volatile bool alive = true;
    volatile bool started;

    internal CommonService(SimulatedHeadset headset, AnalyticsService analytics)
    {
        clients = new CallbackList(headset.Thread, HeadsetNames.CommonCallback, () => alive);
        Analytics = analytics;
    }

    public CallbackList Clients => clients;

    public AnalyticsService Analytics { get; }

    /// <summary>The notification service's object; null until that service is installed.</summary>
    public object? Notifications { get; set; }

    public bool Logging { get; private set; }

    public bool Started => started;

    /// <summary>False between <see cref="Kill"/> and <see cref="Restart"/>.</summary>
    public bool Alive => alive;

    public void registerServiceCallback(JavaProxy callback)
    {
        clients.Register(callback);
        if (alive) clients.NotifyOne(callback, "onServiceReady");
    }

    public void unregisterServiceCallback(JavaProxy callback) => clients.Unregister(callback);

    public bool isCallbackRegistered(JavaProxy callback) => clients.IsRegistered(callback);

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

    public bool isServiceReady() => alive && started;

    public AnalyticsService getAnalyticsAPI() => Analytics;

    public object? getNotificationAPI() => Notifications;

    public bool setLogging(bool enabled)
    {
        Logging = enabled;
        return true;
    }

    /// <summary>The service dies: its clients hear <see cref="ERROR_SERVICE_KILLED"/> and are forgotten.</summary>
    public void Kill()
    {
        alive = false;
        started = false;
        clients.Notify("onServiceError", ERROR_SERVICE_KILLED);
        clients.ServiceDied();
    }

    /// <summary>Up again; clients that register now hear ready.</summary>
    public void Restart() => alive = true;
}

/// <summary>The manager class's statics.</summary>
internal sealed class CommonStatics(SimulatedHeadset headset)
{
    public CommonService getInstance() => headset.Service<CommonService>();

    public bool isCompanionAppInstalled(HeadsetActivity activity)
    {
        ArgumentNullException.ThrowIfNull(activity);
        return headset.CompanionAppInstalled;
    }
}
