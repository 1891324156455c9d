namespace VYXSDK.AppService;

/// <summary>The Java names of the app service.</summary>
public static class Constants
{
    public const string PACKAGE_CALLBACK_LISTENER_PACKAGE = "div.azidudovaz.iv.appservicesdk.packages";
    public const string PACKAGE_CALLBACK_LISTENER_PACKAGE_INTERFACE = PACKAGE_CALLBACK_LISTENER_PACKAGE + ".PackageCallback";
    public const string PACKAGE_API_CLASS = PACKAGE_CALLBACK_LISTENER_PACKAGE + ".PackageAPI";
    public const string APP_MANAGER_PACKAGE = "div.azidudovaz.iv.appservicesdk";
    public const string APP_MANAGER_CLASS = APP_MANAGER_PACKAGE + ".AppManager";
    public const string APP_MANAGER_CALLBACK_LISTENER_PACKAGE = "div.azidudovaz.iv.appservicesdk";
    public const string APP_MANAGER_CALLBACK_LISTENER_INTERFACE = APP_MANAGER_CALLBACK_LISTENER_PACKAGE + ".CoreCallback";
    public const string PERMISSION_API_PACKAGE = "div.azidudovaz.iv.appservicesdk.permission";
    public const string PERMISSION_API_CLASS = PERMISSION_API_PACKAGE + ".PermissionAPI";
    public const string PERMISSION_API_Callback = PERMISSION_API_PACKAGE + ".PermissionCallback";
    public const string CONSTANTS_PACKAGE = "div.azidudovaz.iv.appservicesdk";
    public const string CONSTANTS_CLASS = CONSTANTS_PACKAGE + ".Constants";
    public const string ENGINE_PLAYER = VYXConstant.ENGINE_PLAYER;
    public const string ENGINE_ACTIVITY = VYXConstant.ENGINE_ACTIVITY;
}
