namespace Vyx.Headset;

/// <summary>The Java names of the common service's notification side.</summary>
public static class NotificationNames
{
    /// <summary>The common service's build class; it answers as the headset's.</summary>
    public const string CommonBuild = "div.azidudovaz.iv.common.sdk.Build";
    public const string Base = "div.azidudovaz.iv.common.sdk.notification";
    public const string Api = Base + ".NotificationAPI";
    public const string Callback = Base + ".NotificationCallback";
    public const string Notification = Base + ".Notification";
    public const string Builder = Notification + "$Builder";
    public const string Channel = Base + ".NotificationChannel";
    public const string Action = Base + ".Action";
    public const string BatchLoader = Base + ".BatchLoader";
}
