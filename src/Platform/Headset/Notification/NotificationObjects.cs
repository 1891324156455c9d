/*
 * Wraps stored notification, action and channel records in the objects a Java caller holds, and
 * pages through lists of them. A notification or action pairs a plain record, the part that gets
 * saved, with live intent objects, which the record holds only as names. NotificationService reads
 * the internal records to compare and store, and builds new wrappers when it answers or reports.
 * The getters read straight through to the record, so the code that builds a wrapper decides
 * whether to copy the record first.
 */
namespace Vyx.Headset;

/// <summary>The Java notification: a snapshot of a record, with its action objects (which may carry intents).</summary>
public sealed class NotificationObject
{
    internal NotificationObject(NotificationRecord record, IReadOnlyList<ActionObject>? actions = null)
    {
        Record = record;
        // Without live actions the wrappers are rebuilt from the records, so an intent comes back
        // with only its package, class and action name.
        Actions = actions ?? [.. record.actions.Select(a => new ActionObject(a, a.Intent()))];
    }

    internal NotificationRecord Record { get; }

    internal IReadOnlyList<ActionObject> Actions { get; }

    public string getNotificationId() => Record.notificationId;
    public string getChannelId() => Record.channelId;
    public string getPackageName() => Record.packageName;
    public string? getGroupId() => Record.groupId;
    public bool isGroupSummary() => Record.isGroupSummary;
    public int getCategory() => Record.category;
    public int getType() => Record.type;
    public int getPriority() => Record.priority;
    public string? getTitle() => Record.title;
    public string? getMessage() => Record.message;
    public Vyx.Java.JavaArrayList getActions() => new(Actions);
    public string? getIconId() => Record.iconId;
    public string? getIconAbsolutePath() => Record.iconAbsolutePath;
    public Vyx.Java.JavaArrayList getIntendedPackages() => new(Record.intendedPackages);
    public long getCreationTime() => Record.creationTime;
    public long getUpdationTime() => Record.updationTime;
}

/// <summary>The Java action: a text, a type and a deep link or an intent.</summary>
public sealed class ActionObject
{
    internal ActionObject(ActionRecord record, object? intent) => (Record, Intent) = (record, intent);

    public ActionObject(string text, int type, string deepLink) : this(new ActionRecord { text = text, type = type, deepLink = deepLink }, null) { }

    /// <summary>
    /// The record takes just the names out of the intent, while the live object travels beside it.
    /// A null intent leaves all three names null, and the record then rebuilds no intent either.
    /// </summary>
    public ActionObject(string text, int type, AndroidIntent intent)
        : this(new ActionRecord { text = text, type = type, intentPackage = intent?.Package, intentClass = intent?.ClassName, intentAction = intent?.Action }, intent) { }

    internal ActionRecord Record { get; }

    internal object? Intent { get; }

    public object? getIntent() => Intent;
    public string? getText() => Record.text;
    public int getType() => Record.type;
    public string? getDeeplink() => Record.deepLink;
}

/// <summary>The Java channel.</summary>
public sealed class ChannelObject
{
    internal ChannelObject(ChannelRecord record) => Record = record;

    public ChannelObject(string packageName, string channelId, string name, int importance)
        : this(new ChannelRecord { packageName = packageName, channelId = channelId, name = name, importance = importance }) { }

    internal ChannelRecord Record { get; }

    public string getChannelId() => Record.channelId;
    public string getPackageName() => Record.packageName;
    public string? getName() => Record.name;
    public int getImportance() => Record.importance;
}

/// <summary>A pager over a snapshot of the stored notifications, oldest first.</summary>
public sealed class BatchLoaderObject
{
    readonly List<NotificationObject> items;
    /// <summary>
    /// Must be at least 1, which pullAllBatches checks: at 0 a batch would be empty, next would not
    /// move and hasMore would stay true.
    /// </summary>
    readonly int size;
    int next;

    internal BatchLoaderObject(List<NotificationObject> items, int size) => (this.items, this.size) = (items, size);

    public int getActualBatchSize() => size;
    public int getTotalNotificationCount() => items.Count;
    public bool hasMore() => next < items.Count;

    public Vyx.Java.JavaArrayList loadNextBatch()
    {
        // The last batch may be short: 5 items at size 2 give 2, 2 and 1, with next going 2, 4, 5.
        // After that each call returns an empty list.
        var batch = items.Skip(next).Take(size).ToList();
        next += batch.Count;
        return new(batch);
    }
}
