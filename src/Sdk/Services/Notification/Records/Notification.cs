using Vyx.Java;

namespace VYXSDK.Notification;

/// <summary>
/// A posted or stored notification, read once from its Java object (which it keeps, to hand back for
/// updates and cancels). Made empty, or from a missing object, every field stays at its default.
/// </summary>
public sealed partial class Notification
{
    public string? notificationId;
    public string? channelId;
    public string? packageName;
    public string? groupId;
    public bool isGroupSummary;
    public int category;
    public int type;
    public int priority;
    public string? title;
    public string? message;
    public List<ActionModel>? actions;
    public string? iconId;
    public string? iconAbsolutePath;
    public List<string?>? intendedPackages;
    public long creationTime;
    public long updationTime;

    public Notification() { }

    public Notification(JavaObject? notification)
    {
        javaObject = notification;
        if (notification is null) return;
        notificationId = notification.Call<string?>("getNotificationId");
        channelId = notification.Call<string?>("getChannelId");
        packageName = notification.Call<string?>("getPackageName");
        groupId = notification.Call<string?>("getGroupId");
        isGroupSummary = notification.Call<bool>("isGroupSummary");
        category = notification.Call<int>("getCategory");
        type = notification.Call<int>("getType");
        priority = notification.Call<int>("getPriority");
        title = notification.Call<string?>("getTitle");
        message = notification.Call<string?>("getMessage");
        actions = getActions(notification.Call<JavaObject?>("getActions"));
        iconId = notification.Call<string?>("getIconId");
        iconAbsolutePath = notification.Call<string?>("getIconAbsolutePath");
        intendedPackages = getIntendedPackages(notification.Call<JavaObject?>("getIntendedPackages"));
        creationTime = notification.Call<long>("getCreationTime");
        updationTime = notification.Call<long>("getUpdationTime");
    }

    /// <summary>The Java notification; null for an empty record.</summary>
    public JavaObject? javaObject { get; }

    public List<ActionModel> getActions(JavaObject? list) => JavaLists.Read(list, a => new ActionModel(a!));

    public List<string?> getIntendedPackages(JavaObject? list) => JavaLists.Texts(list);
}
