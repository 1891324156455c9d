using Vyx.Engine;
using VYXSDK.ServiceClients;

namespace VYXSDK.Notification;

/// <summary>
/// What callers do with notifications. Every operation answers its neutral value in the editor and until the
/// first ready report has given the connection its bridge; after that the bridge's own answers come through.
/// Caller's thread; the four events come on the service's thread.
/// </summary>
public sealed partial class VYXNotificationManager
{
    /// <summary>The public events, raised on the service's thread: post scene work to the main thread.</summary>
    public static class NotificationAPICallback
    {
        public static readonly RunEvent<Action<Notification>> onNotificationReceived = new();
        public static readonly RunEvent<Action<Notification>> onNotificationUpdated = new();
        public static readonly RunEvent<Action<Notification>> onNotificationCancelled = new();
        public static readonly RunEvent<Action<List<Notification>>> onNotificationsCancelled = new();
    }

    VYXNotificationAPI? Api => ServicePlatform.InEditor ? null : Bridge;

    public void CreateChannel(NotificationChannel channel) => Api?.CreateChannel(channel);

    public List<NotificationChannel>? GetChannels() => Api?.GetChannels();

    public void DeleteChannel(string channelId) => Api?.DeleteChannel(channelId);

    public void DeleteAllChannels() => Api?.DeleteAllChannels();

    public bool Notify(Notification notification) => Api?.Notify(notification) ?? false;

    public bool UpdateNotification(Notification notification) => Api?.Update(notification) ?? false;

    public bool Cancel(Notification notification) => Api?.Cancel(notification) ?? false;

    public void CancelChannel(string channelId) => Api?.CancelChannel(channelId);

    public void CancelGroup(string channelId, string groupId) => Api?.CancelGroup(channelId, groupId);

    public bool Cancel(string channelId, string notificationId) => Api?.Cancel(channelId, notificationId) ?? false;

    public void CancelAll() => Api?.CancelAll();

    public List<Notification>? PullAll() => Api?.PullAll();

    public List<Notification>? PullAllFrom(string packageName) => Api?.PullAllFrom(packageName);

    public Notification? PullLatest() => Api?.PullLatest();

    public List<Notification>? PullLatest(int count) => Api?.PullLatest(count);

    public BatchLoader? PullAllBatches(int individualBatchSize) => Api?.PullAllBatches(individualBatchSize);

    public BatchLoader? PullAllBatches(int individualBatchSize, int maxNotificationCount) => Api?.PullAllBatches(individualBatchSize, maxNotificationCount);

    public void SetNotificationStatus(bool enabled, string packageName) => Api?.SetNotificationStatus(enabled, packageName);

    public bool GetNotificationStatus(string packageName) => Api?.GetNotificationStatus(packageName) ?? false;

    public long GetTotalNotificationCount() => Api?.GetTotalNotificationCount() ?? -1;

    public void OnNotificationReceived(Notification notification) => NotificationAPICallback.onNotificationReceived.Handlers?.Invoke(notification);

    public void OnNotificationUpdated(Notification notification) => NotificationAPICallback.onNotificationUpdated.Handlers?.Invoke(notification);

    public void OnNotificationCancelled(Notification notification) => NotificationAPICallback.onNotificationCancelled.Handlers?.Invoke(notification);

    public void OnNotificationsCancelled(List<Notification> notifications) => NotificationAPICallback.onNotificationsCancelled.Handlers?.Invoke(notifications);
}
