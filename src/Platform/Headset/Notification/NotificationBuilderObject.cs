namespace Vyx.Headset;

/// <summary>
/// The Java notification builder. Icon bytes are given a file of the service's own naming (never a name from
/// the caller), written on the service thread before any report can name it.
/// </summary>
public sealed class NotificationBuilderObject
{
    readonly NotificationService service;
    readonly NotificationRecord record;
    readonly List<ActionObject> actions = [];

    internal NotificationBuilderObject(NotificationService service, HeadsetActivity activity, string channelId, string notificationId, string title)
    {
        ArgumentNullException.ThrowIfNull(activity);
        this.service = service;
        record = new NotificationRecord { channelId = channelId ?? "", notificationId = notificationId ?? "", title = title, packageName = activity.getPackageName() };
    }

    public NotificationBuilderObject groupId(string id) => With(() => record.groupId = id);
    public NotificationBuilderObject groupSummary(bool isGroupSummary) => With(() => record.isGroupSummary = isGroupSummary);
    public NotificationBuilderObject category(int category) => With(() => record.category = category);
    public NotificationBuilderObject type(int type) => With(() => record.type = type);
    public NotificationBuilderObject priority(int priority) => With(() => record.priority = priority);
    public NotificationBuilderObject message(string message) => With(() => record.message = message);
    public NotificationBuilderObject notifyOnlyTo(string packageName) => With(() => record.intendedPackages.Add(packageName));

    public NotificationBuilderObject addAction(ActionObject action) => With(() =>
    {
        actions.Add(action);
        record.actions.Add(action.Record);
    });

    /// <summary>Encoded picture bytes; the picture's size is the caller's word and is not checked.</summary>
    public NotificationBuilderObject icon(sbyte[] icon, int width, int height) => With(() =>
    {
        (record.iconId, record.iconAbsolutePath) = service.Icons.Keep((byte[])(Array)icon);
    });

    /// <summary>A picture the caller already has; kept as a name, never opened here.</summary>
    public NotificationBuilderObject icon(string pathName) => With(() =>
    {
        record.iconId = null;
        record.iconAbsolutePath = pathName;
    });

    public NotificationObject build() => new(record.Copy(), [.. actions]);

    NotificationBuilderObject With(Action change)
    {
        change();
        return this;
    }
}
