using Vyx.Engine;
using Vyx.Java;
using VYXSDK.ServiceClients;

namespace VYXSDK.Notification;

/// <summary>
/// The bridge to the common service's notification object: channels, posting, updating, cancelling, pulls
/// and batches, per-package status and the count. Its vocabulary is read once from the Java class when the
/// bridge is made (zeros off the device). Without the object every call answers its neutral value and calls
/// nothing. Runs on the caller's thread and calls Java synchronously.
/// </summary>
public sealed class VYXNotificationAPI : SimpleSingleton<VYXNotificationAPI>
{
    /// <summary>Raised by the listener proxy on the service's thread.</summary>
    public static class NotificationCallback
    {
        public static readonly RunEvent<Action<Notification>> onNotificationReceived = new();
        public static readonly RunEvent<Action<Notification>> onNotificationUpdated = new();
        public static readonly RunEvent<Action<Notification>> onNotificationCancelled = new();
        public static readonly RunEvent<Action<List<Notification>>> onNotificationsCancelled = new();
    }

    readonly ServiceApi api = new(Constants.NOTIFICATION_API, CallbackNames.Plain, threshold: 5);

    public int NOTIFICATION_CHANNEL_IMPORTANCE_DEFAULT, NOTIFICATION_CHANNEL_IMPORTANCE_HIGH, NOTIFICATION_CHANNEL_IMPORTANCE_LOW, NOTIFICATION_CHANNEL_IMPORTANCE_MIN;
    public int NOTIFICATION_CATEGORY_DEFAULT, NOTIFICATION_CATEGORY_SYSTEM, NOTIFICATION_CATEGORY_DEVICE, NOTIFICATION_CATEGORY_APP, NOTIFICATION_CATEGORY_USER, NOTIFICATION_CATEGORY_MEDIA;
    public int NOTIFICATION_TYPE_DEFAULT, NOTIFICATION_TYPE_INFO, NOTIFICATION_TYPE_WARNING, NOTIFICATION_TYPE_ERROR;
    public int NOTIFICATION_PRIORITY_DEFAULT, NOTIFICATION_PRIORITY_HIGH, NOTIFICATION_PRIORITY_LOW, NOTIFICATION_PRIORITY_MIN, NOTIFICATION_PRIORITY_MAX;
    public int NOTIFICATION_ACTION_TYPE_DEFAULT, NOTIFICATION_ACTION_TYPE_BUTTON, NOTIFICATION_ACTION_TYPE_CLICK;

    VYXNotificationAPI()
    {
        if (!ServicePlatform.OnDevice) return;
        var constants = new JavaClass(Constants.NOTIFICATION_API);
        JavaConstants.Read(this, _ => constants);
        api.Proxy = new VYXNotificationListnerCallback();
    }

    public static VYXNotificationAPI Instance => GetOrCreate(() => new VYXNotificationAPI())!;

    /// <summary>The service's notification object; null until the first ready report.</summary>
    public JavaObject? notificationAPI => api.Handle;

    public JavaProxy? ListenerProxy => api.Proxy;

    /// <summary>Asks the Java manager for the notification object (service thread, at a ready report).</summary>
    public void GetNotificationAPI(JavaObject? manager) => api.Fetch(manager, "getNotificationAPI");

    public bool RegisterCallback() => api.Register();

    public void UnregisterCallback() => api.Unregister();

    public void CreateChannel(NotificationChannel channel) => api.Call("createChannel", channel.javaObject);

    /// <summary>Empty without the object; null when the service answers nothing.</summary>
    public List<NotificationChannel>? GetChannels()
    {
        if (!api.Present) return [];
        return api.Answer<JavaObject?>(null, "getChannels") is { } list ? JavaLists.Read(list, c => new NotificationChannel(c!)) : null;
    }

    public void DeleteChannel(string channelId) => api.Call("deleteChannel", channelId);

    public void DeleteAllChannels() => api.Call("deleteAllChannels");

    public bool Notify(Notification notification) => api.Answer(false, "notify", notification.javaObject);

    public bool Update(Notification notification) => api.Answer(false, "update", notification.javaObject);

    public bool Cancel(Notification notification) => api.Answer(false, "cancel", notification.javaObject);

    public void CancelChannel(string channelId) => api.Call("cancelChannel", channelId);

    public void CancelGroup(string channelId, string groupId) => api.Call("cancelGroup", channelId, groupId);

    public bool Cancel(string channelId, string notificationId) => api.Answer(false, "cancel", channelId, notificationId);

    public void CancelAll() => api.Call("cancelAll");

    /// <summary>Null without the object or when the service answers nothing.</summary>
    public List<Notification>? PullAll() => api.Answer<JavaObject?>(null, "pullAll") is { } list ? Records(list) : null;

    public List<Notification> PullAllFrom(string packageName) => Records(api.Answer<JavaObject?>(null, "pullAllFrom", packageName));

    /// <summary>Null without the object; a record without a Java object when nothing is stored.</summary>
    public Notification? PullLatest() => api.Present ? new Notification(api.Answer<JavaObject?>(null, "pullLatest")) : null;

    public List<Notification> PullLatest(int count) => Records(api.Answer<JavaObject?>(null, "pullLatest", count));

    public void SetNotificationStatus(bool enabled, string packageName) => api.Call("setNotificationStatus", enabled, packageName);

    public bool GetNotificationStatus(string packageName) => api.Answer(false, "getNotificationStatus", packageName);

    /// <summary>64-bit; -1 without the object.</summary>
    public long GetTotalNotificationCount() => api.Answer(-1L, "getTotalNotificationCount");

    public BatchLoader? PullAllBatches(int individualBatchSize) =>
        api.Answer<JavaObject?>(null, "pullAllBatches", individualBatchSize) is { } b ? new BatchLoader(b) : null;

    public BatchLoader? PullAllBatches(int individualBatchSize, int maxNotificationCount) =>
        api.Answer<JavaObject?>(null, "pullAllBatches", individualBatchSize, maxNotificationCount) is { } b ? new BatchLoader(b) : null;

    static List<Notification> Records(JavaObject? list) => JavaLists.Read(list, n => new Notification(n));
}
