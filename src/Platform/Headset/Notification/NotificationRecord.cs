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

/// <summary>An action button: its text, type and deep link, or the component and action of the activity it starts
/// (as a pending intent keeps them; extras are not kept).</summary>
public sealed class ActionRecord
{
    public string? text;
    public int type;
    public string? deepLink;
    public string? intentPackage;
    public string? intentClass;
    public string? intentAction;

    /// <summary>The intent the action starts, made afresh; null for a deep link or an action without one.</summary>
    internal AndroidIntent? Intent()
    {
        if (intentPackage is null && intentAction is null) return null;
        var i = new AndroidIntent();
        if (intentPackage is not null) i.setClassName(intentPackage, intentClass ?? "");
        if (intentAction is not null) i.setAction(intentAction);
        return i;
    }
}

/// <summary>A channel of one package.</summary>
public sealed class ChannelRecord
{
    public string packageName = "";
    public string channelId = "";
    public string? name;
    public int importance;
}
