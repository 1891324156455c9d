using Vyx.Java;
using static VYXSDK.Notification.VYXNotificationAPI;

namespace VYXSDK.Notification;

/// <summary>The notification listener, called on the service's thread. A single record is read only when someone listens.</summary>
public sealed class VYXNotificationListnerCallback() : JavaProxy(Constants.NOTIFICATION_LISTENER_CALLBACK_PACKAGE)
{
    public void onNotificationReceived(JavaObject? notification) => NotificationCallback.onNotificationReceived.Handlers?.Invoke(new Notification(notification));

    public void onNotificationUpdated(JavaObject? notification) => NotificationCallback.onNotificationUpdated.Handlers?.Invoke(new Notification(notification));

    public void onNotificationCancelled(JavaObject? notification) => NotificationCallback.onNotificationCancelled.Handlers?.Invoke(new Notification(notification));

    /// <summary>Every element is read, a missing one as an empty record, so the list keeps the Java list's length.</summary>
    public void onNotificationsCancelled(JavaObject? notifications)
    {
        var list = JavaLists.Read(notifications, n => new Notification(n), keepMissing: true);
        NotificationCallback.onNotificationsCancelled.Handlers?.Invoke(list);
    }
}
