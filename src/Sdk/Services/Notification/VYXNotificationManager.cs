using Vyx.Engine;
using VYXSDK.ServiceClients;

namespace VYXSDK.Notification;

/// <summary>
/// The notification client's owner in the scene and its facade: starts the common service, registers the
/// service callback and, at each ready report, fetches the notification object, relays its four events and
/// registers the listener. In the editor (and in iPhone builds, which have no Java services) it does nothing. Ready and error reports run on the service's thread;
/// so do the relayed events. A duplicate owner destroys its object and touches neither service nor callbacks.
/// </summary>
public sealed partial class VYXNotificationManager : VYXPersistance<VYXNotificationManager>
{
    static readonly RunStatic<VYXNotificationManager?> persisted = new();

    public VYXNotificationBuildInfo? notificationBuildInfo;
    public VYXNotificationSDKManager? notificationSDKManager;

    /// <summary>Keep the owner's object across scene loads.</summary>
    public bool allowPersist = true;

    readonly Subscriptions service;
    readonly Subscriptions relays;
    readonly Lock gate = new();

    public VYXNotificationManager()
    {
        service = new Subscriptions()
            .On(VYXNotificationSDKManager.ServiceCallback.onServiceReady, OnServiceReady)
            .On(VYXNotificationSDKManager.ServiceCallback.onServiceError, OnServiceError)
            .On(VYXNotificationSDKManager.ServiceCallback.onTrimMemory, OnTrimMemory);
        relays = new Subscriptions()
            .On(VYXNotificationAPI.NotificationCallback.onNotificationReceived, OnNotificationReceived)
            .On(VYXNotificationAPI.NotificationCallback.onNotificationUpdated, OnNotificationUpdated)
            .On(VYXNotificationAPI.NotificationCallback.onNotificationCancelled, OnNotificationCancelled)
            .On(VYXNotificationAPI.NotificationCallback.onNotificationsCancelled, OnNotificationsCancelled);
    }

    /// <summary>The owner kept across scene loads.</summary>
    public static VYXNotificationManager? instance => persisted.Value;

    /// <summary>Only a device has the common service: in the editor and in iPhone builds the owner does nothing.</summary>
    bool Acting => ServicePlatform.OnDevice && !IsDuplicate;

    VYXNotificationAPI? Bridge => notificationSDKManager?.notificationAPI;

    protected override void OnWake()
    {
        PrintInfo();
        if (allowPersist) PersistSceneObject();
        else ClaimInstance();
    }

    /// <summary>Another live owner in <see cref="instance"/> makes this one a duplicate, which destroys its own object.</summary>
    public bool PersistSceneObject()
    {
        OwnerSteps.PersistSceneObject(this, persisted, () => DestroyAsDuplicate(SceneObject));
        return true;
    }

    protected override void OnEnable()
    {
        if (!Acting) return;
        notificationSDKManager ??= VYXNotificationSDKManager.Instance;
        lock (gate) service.Attach();
        notificationSDKManager.Start();
        notificationSDKManager.RegisterServiceCallback();
        if (notificationSDKManager.IsServiceReady()) notificationSDKManager.SetLogging(true);
    }

    protected override void OnDisable()
    {
        if (Acting) Teardown();
    }

    protected override void OnPause(bool paused)
    {
        if (!Acting || notificationSDKManager is not { } c) return;
        if (paused)
        {
            c.UnregisterServiceCallback();
            UnregisterNotificationReciverCallbacks();
        }
        else
        {
            c.RegisterServiceCallback();
            RegisterNotificationReciverCallbacks();
        }
    }

    protected override void OnQuit()
    {
        if (Acting) Teardown();
    }

    protected override void OnDestroy()
    {
        ReleaseInstance();
        if (Acting) Teardown();
    }

    public void PrintInfo()
    {
        if (!ServicePlatform.OnDevice) return;
        var version = VYXNotificationBuildInfo.Instance.sdkVersion;
        Log.Info("####### VYXSDK #######");
        Log.Info(string.IsNullOrEmpty(version) ? "Couldn't found VYX notification sdk version." : "Name: VYX SDK Notification, Version: " + version);
        Log.Info("####### VYXSDK #######");
    }

    /// <summary>Service thread: the bridge, the build information, the notification object, the relays (once) and the listener.</summary>
    public void OnServiceReady()
    {
        if (ServicePlatform.InEditor || notificationSDKManager is not { } c) return;
        lock (gate)
        {
            c.AssignApiInstances();
            notificationBuildInfo = VYXNotificationBuildInfo.Instance;
            getApiInstances();
            relays.Attach();
            RegisterNotificationReciverCallbacks();
        }
    }

    /// <summary>Logged by the first code it equals; then the client is torn down until it is enabled again.</summary>
    public void OnServiceError(int errorCode)
    {
        if (ServicePlatform.InEditor || notificationSDKManager is not { } c) return;
        Log.Error(ErrorText(errorCode, c));
        Teardown();
    }

    /// <summary>Accepted and ignored.</summary>
    public void OnTrimMemory(int data) { }

    public void getApiInstances()
    {
        if (!ServicePlatform.InEditor) Bridge?.GetNotificationAPI(notificationSDKManager!.getNotificationSdkInstance());
    }

    public void RegisterNotificationReciverCallbacks()
    {
        if (!ServicePlatform.InEditor) Bridge?.RegisterCallback();
    }

    public void UnregisterNotificationReciverCallbacks()
    {
        if (!ServicePlatform.InEditor) Bridge?.UnregisterCallback();
    }

    static string ErrorText(int code, VYXNotificationSDKManager c)
    {
        if (code == c.ERROR_SERVICE_KILLED) return $"Service Error! {code} ERROR_SERVICE_KILLED";
        if (code == c.ERROR_NO_COMPANION_APP) return $"Service Error ! {code}ERROR_NO_COMPANION_APP";
        if (code == c.ERROR_SERVICE_BIND_FAIL) return $"Service Error ! {code}ERROR_SERVICE_BIND_FAIL";
        return $"Service Error ! {code}";
    }

    void Teardown()
    {
        if (notificationSDKManager is not { } c) return;
        lock (gate)
        {
            c.Stop();
            c.UnregisterServiceCallback();
            service.Detach();
            UnregisterNotificationReciverCallbacks();
            relays.Detach();
        }
    }
}
