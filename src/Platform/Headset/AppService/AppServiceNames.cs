/*
 * Holds the strings and numbers by which clients know the app service. The names build on one
 * package root, and AppService and AppPermissions pass their callback names on when they set up
 * their callback lists. Codes such as APP_NOT_INSTALLED travel as the argument of onError.
 */
namespace Vyx.Headset;

/// <summary>The Java names of the app service.</summary>
public static class AppServiceNames
{
    public const string Base = "div.azidudovaz.iv.appservicesdk";
    public const string Manager = Base + ".AppManager";
    public const string CoreCallback = Base + ".CoreCallback";
    public const string Constants = Base + ".Constants";
    public const string PackageApi = Base + ".packages.PackageAPI";
    public const string PackageCallback = Base + ".packages.PackageCallback";
    public const string PermissionApi = Base + ".permission.PermissionAPI";
    public const string PermissionCallback = Base + ".permission.PermissionCallback";
}

/// <summary>The app service's result codes, its constants class; each distinct.</summary>
public static class AppServiceCodes
{
    /// <summary>
    /// Codes must stay non-zero, because AppPermissions.Installed and AppService.TakeFailure both
    /// read 0 as no error.
    /// </summary>
    public const int PACKAGE_NAME_EMPTY = 301;
    public const int APK_NAME_EMPTY = 302;
    public const int APP_NOT_INSTALLED = 303;
    public const int APK_FILE_DOES_NOT_EXIST = 304;
    public const int ERROR_SERVICE_KILLED = 305;
    public const int BINDER_CODE_PACKAGE = 306;
    public const int BINDER_CODE_PERMISSION = 307;
    public const int DOWNGRADE_NOT_ALLOWED = 308;
}
