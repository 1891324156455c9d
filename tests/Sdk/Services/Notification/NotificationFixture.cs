/*
 * Starts the notification owner in a simulated run and records what its events deliver, so that
 * tests can assert on them. The constructor launches the scene before it adds the handlers, and
 * each handler appends an entry to Events. Channel, Build and Post are short forms for the tests,
 * and a post is accepted only once its channel exists.
 */
using Vyx.Headset;
using VYXSDK;
using VYXSDK.Notification;

namespace Vyx.Sdk.Tests;

/// <summary>The notification owner started against the simulated common service, with what its four events delivered.</summary>
internal sealed class NotificationFixture : IDisposable
{
    /// <summary>
    /// A run that is passed in belongs to the fixture from then on, and Dispose ends it.
    /// </summary>
    public NotificationFixture(SdkRun? run = null)
    {
        T = run ?? new SdkRun();
        T.Launch(NotificationServiceRoot.AddToScene, rig: false);
        var service = T.Headset.Thread.ManagedThreadId;
        void Add(string kind, Notification n) => Events.Add((kind, n.notificationId ?? "", Environment.CurrentManagedThreadId == service));
        VYXNotificationManager.NotificationAPICallback.onNotificationReceived.Add(n => Add("received", n));
        VYXNotificationManager.NotificationAPICallback.onNotificationUpdated.Add(n => Add("updated", n));
        VYXNotificationManager.NotificationAPICallback.onNotificationCancelled.Add(n => Add("cancelled", n));
        // A bulk cancel makes one entry with its ids joined, such as "a,c". Its thread flag is a
        // constant and not measured.
        VYXNotificationManager.NotificationAPICallback.onNotificationsCancelled.Add(l => Events.Add(("all cancelled", string.Join(",", l.Select(n => n.notificationId)), true)));
    }

    public SdkRun T { get; }

    /// <summary>
    /// Handlers can append from the service thread, so tests drain the run before they read the
    /// list.
    /// </summary>
    public List<(string kind, string id, bool onServiceThread)> Events { get; } = [];

    public VYXNotificationManager M => VYXNotificationManager.instance!;

    public NotificationService Service => T.Headset.Service<NotificationService>();

    public static string App => SdkProject.Identifier;

    public void Channel(string id = "ch") => M.CreateChannel(new NotificationChannel(App, id, "Channel " + id, 1));

    public Notification Build(string id, string channel = "ch", Func<Notification.Builder, Notification.Builder>? more = null)
    {
        var b = new Notification.Builder(channel, id, "Title " + id).message("Message " + id);
        // Without a callback the null falls through to the plain builder.
        return (more?.Invoke(b) ?? b).build()!;
    }

    public bool Post(string id, string channel = "ch", Func<Notification.Builder, Notification.Builder>? more = null) => M.Notify(Build(id, channel, more));

    public void Dispose() => T.Dispose();
}
