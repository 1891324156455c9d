using Vyx.Engine;
using Vyx.Java;
using VYXSDK.ServiceClients;

namespace VYXSDK.Notification;

/// <summary>
/// The connection to the common service for notifications: its Java manager, the current activity, the
/// service-callback proxy (the one ever registered) and, once the service is ready, the notification bridge.
/// Every call answers its neutral value without the Java manager.
/// </summary>
public sealed class VYXNotificationSDKManager : SimpleSingleton<VYXNotificationSDKManager>
{
    /// <summary>Raised by the proxy on the service's thread.</summary>
    public static class ServiceCallback
    {
        public static readonly RunEvent<Action> onServiceReady = new();
        public static readonly RunEvent<Action<int>> onServiceError = new();
        public static readonly RunEvent<Action<int>> onTrimMemory = new();
    }

    static readonly RunStatic<JavaObject?> javaManager = new();

    readonly ServiceApi manager = new(Constants.NOTIFICATION_MANAGER_PACKAGE, new("registerServiceCallback", "unregisterServiceCallback"), threshold: 5);
    readonly JavaObject? activity;

    public readonly int ERROR_SERVICE_KILLED;
    public readonly int ERROR_SERVICE_BIND_FAIL;
    public readonly int ERROR_NO_COMPANION_APP;

    /// <summary>Set at each ready report (service thread), read by the facade on the main thread.</summary>
    public volatile VYXNotificationAPI? notificationAPI;

    VYXNotificationSDKManager()
    {
        ERROR_SERVICE_KILLED = manager.IntConstant(nameof(ERROR_SERVICE_KILLED));
        ERROR_SERVICE_BIND_FAIL = manager.IntConstant(nameof(ERROR_SERVICE_BIND_FAIL));
        ERROR_NO_COMPANION_APP = manager.IntConstant(nameof(ERROR_NO_COMPANION_APP));
        manager.Attach(JavaManager);
        activity = EnginePlayer.CurrentActivity();
        manager.Proxy = new VYXNotificationServiceListnerCallback();
    }

    public static VYXNotificationSDKManager Instance => GetOrCreate(() => new VYXNotificationSDKManager())!;

    /// <summary>The static <c>getInstance</c> of the manager class, fetched on first use and kept for the run.</summary>
    static JavaObject? JavaManager => javaManager.Value ??= new JavaClass(Constants.NOTIFICATION_MANAGER_PACKAGE).CallStatic<JavaObject?>("getInstance");

    internal (int, string)[] Codes =>
        [(ERROR_SERVICE_KILLED, "ERROR_SERVICE_KILLED"), (ERROR_NO_COMPANION_APP, "ERROR_NO_COMPANION_APP"), (ERROR_SERVICE_BIND_FAIL, "ERROR_SERVICE_BIND_FAIL")];

    public JavaProxy? ServiceCallbackProxy => manager.Proxy;

    public void Start()
    {
        if (activity is not null) manager.Call("start", activity);
    }

    public void Stop()
    {
        if (activity is not null) manager.Call("stop", activity);
    }

    /// <summary>The level rule with threshold 5; false without the Java manager.</summary>
    public bool RegisterServiceCallback() => manager.Register();

    public void UnregisterServiceCallback() => manager.Unregister();

    public bool IsServiceReady() => manager.Answer(false, "isServiceReady");

    public void SetLogging(bool enable)
    {
        if (manager.Present) manager.Answer(false, "setLogging", enable);
    }

    public JavaObject? getNotificationSdkInstance() => manager.Handle;

    public void AssignApiInstances() => notificationAPI = VYXNotificationAPI.Instance;

    public void DestroyApiInstances() => notificationAPI = null;
}
