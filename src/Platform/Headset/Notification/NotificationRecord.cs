namespace Vyx.Headset;

/// <summary>One stored notification as the service keeps it on disk.</summary>
public sealed class NotificationRecord
{
    public string notificationId = "";
    public string channelId = "";
    public string packageName = "";
    public string? groupId;
    public bool isGroupSummary;
    public int category;
    public int type;
    public int priority;
    public string? title;
    public string? message;
    public List<ActionRecord> actions = [];
    public string? iconId;
    public string? iconAbsolutePath;
    public List<string> intendedPackages = [];
    public long creationTime;
    public long updationTime;

    /// <summary>A copy whose lists are its own.</summary>
    public NotificationRecord Copy()
    {
        var c = (NotificationRecord)MemberwiseClone();
        c.actions = [.. actions];
        c.intendedPackages = [.. intendedPackages];
        return c;
    }
}

/// <summary>An action button: its text, type and deep link (an intent action is kept in memory only).</summary>
public sealed class ActionRecord
{
    public string? text;
    public int type;
    public string? deepLink;
}

/// <summary>A channel of one package.</summary>
public sealed class ChannelRecord
{
    public string packageName = "";
    public string channelId = "";
    public string? name;
    public int importance;
}
