/*
 * Keeps channels and notifications in a saved store and tells listeners what changed. Every change
 * runs through Change, which refuses when the common service is dead, holds the store's lock and
 * saves only if the step says it altered something. Listeners are notified after that lock is
 * released, through Report or, for bulk cancels, CancelWhere. Reads of notifications take the same
 * lock and hand out copies. A channel has to exist before notify accepts a notification for it.
 */
using Vyx.Engine;
using Vyx.Java;

namespace Vyx.Headset;

/// <summary>
/// The common service's notification object. Channels belong to a package; a notification is posted to one of
/// its package's channels, stored, and echoed to every registered listener (later, on the service thread) unless
/// it names target packages that leave this application out, or its package's notifications are switched off
/// (then it is neither stored nor reported, and <c>notify</c> answers false). Updates and cancels report the
/// same way. While the common service is dead every call answers false, nothing or an empty list, and changes nothing.
/// </summary>
public sealed partial class NotificationService
{
    readonly CommonService common;
    readonly HeadsetActivity activity;
    readonly Func<long> now;

    internal NotificationService(SimulatedHeadset headset, CommonService common, string folder)
    {
        this.common = common;
        activity = headset.Activity;
        // Read from the run's time at each call, as milliseconds since the Unix epoch.
        now = () => new DateTimeOffset(headset.Run.Time.UtcNow).ToUnixTimeMilliseconds();
        Listeners = new CallbackList(headset.Thread, NotificationNames.Callback, () => common.Alive);
        Store = new NotificationStore(Path.Combine(folder, "notifications.json"), headset.Thread);
        Icons = new NotificationIcons(Path.Combine(folder, "icons"), headset.Thread);
    }

    public CallbackList Listeners { get; }

    public NotificationStore Store { get; }

    public NotificationIcons Icons { get; }

    bool Alive => common.Alive;

    /// <summary>This application, as the activity names it now.</summary>
    string Receiver => activity.getPackageName();

    /// <summary>
    /// Ordered oldest first, because notify appends and update replaces in place; pullLatest and
    /// the batches rely on that order. Enumerate it only under Store.Gate.
    /// </summary>
    List<NotificationRecord> Stored => Store.Data.notifications;

    public void registerCallback(JavaProxy callback) => Listeners.Register(callback);

    public void unregisterCallback(JavaProxy callback) => Listeners.Unregister(callback);

    public bool isCallbackRegistered(JavaProxy callback) => Listeners.IsRegistered(callback);

    public void createChannel(ChannelObject channel)
    {
        if (!Alive || channel is null || string.IsNullOrEmpty(channel.Record.channelId)) return;
        Change(() =>
        {
            var list = Store.Data.channels;
            // A channel with the same package and id is replaced where it stands, so the pair
            // stays unique in the list.
            var i = list.FindIndex(c => Same(c, channel.Record.packageName, channel.Record.channelId));
            if (i < 0) list.Add(channel.Record);
            else list[i] = channel.Record;
            return true;
        });
    }

    /// <summary>This application's channels.</summary>
    public JavaArrayList getChannels()
    {
        lock (Store.Gate) return new(Alive ? Store.Data.channels.Where(c => c.packageName == Receiver).Select(c => new ChannelObject(c)) : []);
    }

    /// <summary>
    /// Only the channel goes. Its stored notifications stay and can still be updated or cancelled,
    /// but notify refuses new ones until the channel is created again.
    /// </summary>
    public void deleteChannel(string channelId) => Change(() => Store.Data.channels.RemoveAll(c => Same(c, Receiver, channelId)) > 0);

    public void deleteAllChannels() => Change(() => Store.Data.channels.RemoveAll(c => c.packageName == Receiver) > 0);

    public bool notify(NotificationObject notification)
    {
        if (!Alive || notification is null) return false;
        // The copy keeps the stored record apart from the caller's object, which also does not
        // receive the times set below.
        var r = notification.Record.Copy();
        if (r.notificationId.Length == 0) return false;
        var delivered = false;
        var ok = Change(() =>
        {
            if (Store.Data.disabledPackages.Contains(r.packageName)) return false;
            if (!Store.Data.channels.Any(c => Same(c, r.packageName, r.channelId))) return false;
            // A second post with the same package, channel and id is refused rather than merged;
            // update is the way to change it.
            if (Stored.Any(n => Same(n, r))) return false;
            r.creationTime = r.updationTime = now();
            Stored.Add(r);
            delivered = true;
            return true;
        });
        // Passes the live actions along, since the record alone could only rebuild their intents
        // from names.
        if (delivered) Report("onNotificationReceived", r, notification.Actions);
        return ok;
    }

    public bool update(NotificationObject notification)
    {
        if (!Alive || notification is null) return false;
        var r = notification.Record.Copy();
        var ok = Change(() =>
        {
            var i = Stored.FindIndex(n => Same(n, r));
            if (i < 0 || Store.Data.disabledPackages.Contains(r.packageName)) return false;
            // The new record replaces the old one whole, so a field left unset is lost; only the
            // creation time carries over. The position stays too: with A then B stored, updating A
            // still leaves B as the latest.
            r.creationTime = Stored[i].creationTime;
            r.updationTime = now();
            Stored[i] = r;
            return true;
        });
        if (ok) Report("onNotificationUpdated", r, notification.Actions);
        return ok;
    }

    /// <summary>
    /// Only the channel and id are used; the package is taken to be this application's, whatever
    /// the notification says.
    /// </summary>
    public bool cancel(NotificationObject notification) => notification is not null && cancel(notification.Record.channelId, notification.Record.notificationId);

    public bool cancel(string channelId, string notificationId)
    {
        NotificationRecord? gone = null;
        // If the service is dead the step never runs, gone stays null, and the answer is false
        // with no report.
        Change(() =>
        {
            gone = Stored.Find(n => n.packageName == Receiver && n.channelId == channelId && n.notificationId == notificationId);
            return gone is not null && Stored.Remove(gone);
        });
        if (gone is not null) Report("onNotificationCancelled", gone);
        return gone is not null;
    }

    public void cancelChannel(string channelId) => CancelWhere(n => n.channelId == channelId);

    /// <summary>
    /// A null group id matches the channel's notifications that have no group.
    /// </summary>
    public void cancelGroup(string channelId, string groupId) => CancelWhere(n => n.channelId == channelId && n.groupId == groupId);

    public void cancelAll() => CancelWhere(_ => true);

    public JavaArrayList pullAll() => Pull(Stored);

    /// <summary>
    /// The filter is lazy, so it runs inside Pull, under the lock.
    /// </summary>
    public JavaArrayList pullAllFrom(string packageName) => Pull(Stored.Where(n => n.packageName == packageName));

    /// <summary>The newest stored notification, or nothing.</summary>
    public NotificationObject? pullLatest()
    {
        lock (Store.Gate) return Alive && Stored.Count > 0 ? new(Stored[^1].Copy()) : null;
    }

    /// <summary>The newest <paramref name="count"/>, newest first.</summary>
    public JavaArrayList pullLatest(int count) => Pull(Enumerable.Reverse(Stored).Take(Math.Max(0, count)));

    public void setNotificationStatus(bool enabled, string packageName)
    {
        if (string.IsNullOrEmpty(packageName)) return;
        // A package is enabled unless it is listed here. Asking for the state it already has
        // returns false, which skips the save. Switching off removes nothing already stored.
        Change(() =>
        {
            var list = Store.Data.disabledPackages;
            if (enabled) return list.Remove(packageName);
            if (list.Contains(packageName)) return false;
            list.Add(packageName);
            return true;
        });
    }

    public bool getNotificationStatus(string packageName)
    {
        lock (Store.Gate) return Alive && !string.IsNullOrEmpty(packageName) && !Store.Data.disabledPackages.Contains(packageName);
    }

    public long getTotalNotificationCount()
    {
        lock (Store.Gate) return Alive ? Stored.Count : 0;
    }

    /// <summary>Nothing for a batch size below 1.</summary>
    public BatchLoaderObject? pullAllBatches(int individualBatchSize) => pullAllBatches(individualBatchSize, int.MaxValue);

    public BatchLoaderObject? pullAllBatches(int individualBatchSize, int maxNotificationCount)
    {
        if (!Alive || individualBatchSize < 1) return null;
        // The limit takes the oldest: with 5 stored, a limit of 3 and batches of 2, the pager
        // gives the oldest two, then the third. A negative limit gives an empty pager. Later
        // changes to the store do not show in it.
        lock (Store.Gate) return new([.. Stored.Take(Math.Max(0, maxNotificationCount)).Select(n => new NotificationObject(n.Copy()))], individualBatchSize);
    }

    /// <summary>A notification from outside this application (the host's key), to a channel of this application,
    /// made when it has none; it goes the way of any other.</summary>
    public bool Deliver(string title, string message)
    {
        const string channel = "system";
        // Runs at each delivery and must come before notify, which refuses an unknown channel. An
        // existing channel with this id is replaced, so its name and importance return to these
        // values.
        createChannel(new ChannelObject(Receiver, channel, "System", NOTIFICATION_CHANNEL_IMPORTANCE_HIGH));
        var r = new NotificationRecord
        {
            channelId = channel,
            notificationId = "system-" + Guid.NewGuid().ToString("N")[..8],
            packageName = Receiver,
            title = title,
            message = message,
            category = NOTIFICATION_CATEGORY_SYSTEM,
            type = NOTIFICATION_TYPE_INFO,
        };
        return notify(new NotificationObject(r));
    }

    void CancelWhere(Func<NotificationRecord, bool> which)
    {
        List<NotificationRecord> gone = [];
        Change(() =>
        {
            gone = [.. Stored.Where(n => n.packageName == Receiver && which(n))];
            // The matches are gathered into their own list first, because removing from Stored
            // while enumerating it would throw.
            foreach (var n in gone) Stored.Remove(n);
            return gone.Count > 0;
        });
        // One report carries the whole batch, and nothing is sent when nothing matched.
        if (gone.Count > 0) Listeners.Notify("onNotificationsCancelled", new JavaArrayList(gone.Select(n => new NotificationObject(n))));
    }

    JavaArrayList Pull(IEnumerable<NotificationRecord> which)
    {
        // The query is enumerated here, under the lock, and each record is copied so that a caller
        // cannot reach the stored one.
        lock (Store.Gate) return new(Alive ? [.. which.Select(n => new NotificationObject(n.Copy()))] : []);
    }

    /// <summary>Runs <paramref name="change"/> under the lock; when it changed something, the state is saved.</summary>
    bool Change(Func<bool> change)
    {
        if (!Alive) return false;
        lock (Store.Gate)
        {
            // The step must return true exactly when it altered the store: false skips the save,
            // and the caller sees it as a refusal.
            if (!change()) return false;
            Store.Save();
            return true;
        }
    }

    /// <summary>Echoes to the listeners, when the notification is for this application.</summary>
    void Report(string method, NotificationRecord r, IReadOnlyList<ActionObject>? actions = null)
    {
        // An empty target list means everyone. A notification aimed only at other packages is
        // still stored and notify still answers true, but the listeners hear nothing.
        if (r.intendedPackages.Count > 0 && !r.intendedPackages.Contains(Receiver)) return;
        Listeners.Notify(method, new NotificationObject(r.Copy(), actions));
    }

    static bool Same(ChannelRecord c, string packageName, string channelId) => c.packageName == packageName && c.channelId == channelId;

    /// <summary>
    /// Package, channel and id together identify a notification, so the same id in two channels
    /// makes two notifications.
    /// </summary>
    static bool Same(NotificationRecord a, NotificationRecord b) => a.packageName == b.packageName && a.channelId == b.channelId && a.notificationId == b.notificationId;
}
