namespace VYXSDK.Notification;

/// <summary>The Java names of the notification client.</summary>
public static class Constants
{
    public const string DOT = ".";
    public const string ENGINE_PLAYER = VYXConstant.ENGINE_PLAYER;
    public const string ENGINE_ACTIVITY = VYXConstant.ENGINE_ACTIVITY;
    public const string NOTIFICATION = "notification";
    public const string SDK_PACKAGE = "div.azidudovaz.iv.common.sdk";
    public const string NOTIFICATION_MANAGER_PACKAGE = SDK_PACKAGE + DOT + "CommonAPIManager";
    public const string NOTIFICATION_SERVICE_CALLBACK_PACKAGE = SDK_PACKAGE + DOT + "ServiceCallback";
    public const string NOTIFICATION_LISTENER_CALLBACK_PACKAGE = SDK_PACKAGE + DOT + NOTIFICATION + DOT + "NotificationCallback";
    public const string NOTIFICATION_CHANNEL = SDK_PACKAGE + DOT + NOTIFICATION + DOT + "NotificationChannel";
    public const string NOTIFICATION_API = SDK_PACKAGE + DOT + NOTIFICATION + DOT + "NotificationAPI";
    public const string NOTIFICATION_CLASS = SDK_PACKAGE + DOT + NOTIFICATION + DOT + "Notification";
    public const string NOTIFICATION_BUILDER = NOTIFICATION_CLASS + "$Builder";
    public const string NOTIFICATION_ACTION = SDK_PACKAGE + DOT + NOTIFICATION + DOT + "Action";
    public const string BUILD_CLASS = SDK_PACKAGE + DOT + "Build";
}
