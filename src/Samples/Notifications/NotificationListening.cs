/*
 * Gathers the four handlers into one new Subscriptions per call, so a caller has a single object
 * to keep for them all. Cancelling comes through two events: one passes a single notification, the
 * other a list.
 */
using VYXSDK.Notification;
using VYXSDK.ServiceClients;

namespace NotificationDemo;

/// <summary>The notification screens' four event handlers on the client's events, attached at most once.</summary>
public static class NotificationListening
{
    public static Subscriptions Of(Action<Notification> received, Action<Notification> updated, Action<Notification> cancelled,
        Action<List<Notification>> cancelledMany) => new Subscriptions()
        .On(VYXNotificationManager.NotificationAPICallback.onNotificationReceived, received)
        .On(VYXNotificationManager.NotificationAPICallback.onNotificationUpdated, updated)
        .On(VYXNotificationManager.NotificationAPICallback.onNotificationCancelled, cancelled)
        .On(VYXNotificationManager.NotificationAPICallback.onNotificationsCancelled, cancelledMany);
}
