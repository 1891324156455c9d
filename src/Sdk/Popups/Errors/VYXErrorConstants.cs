/*
 * Supplies the wording of the compatibility dialogue: VYXSDKErrorManager.OnBackwardIncompatible
 * pairs one title with a body chosen by which side is too old, whether the app runs on the compute
 * unit, and whether it is the home app or launcher. Fixed texts are compile-time constants, which
 * calling assemblies copy in when built; those opening with the application's name are properties,
 * as that is known only at run time.
 */
using Vyx.Engine;

namespace VYXSDK;

/// <summary>The texts of the SDK's error dialogues. CU is the compute unit the glasses are tethered to, SM the
/// smartphone, CA the companion app; the product name is the application's, read at each use.</summary>
public static class VYXErrorConstants
{
    public const string ERROR_TITLE_COMPANION_APP_NOT_INSATLLED = "Companion App Not Installed";
    public const string ERROR_BODY_COMPANION_APP_NOT_INSATLLED = "Webpage will open on your smartphone within 5 sec to install companion app";
    public const string ERROR_TITLE_SERVICE_NOT_RESPONDING = "Service Not Responding";
    public const string ERROR_BODY_SERVICE_NOT_RESPONDING = "ZelVeyra service not responding! Please restart application";
    public const string ERROR_TITLE_BACKWARD_COMPATIBILITY_FAILED = "Backward Compatibility Fail";
    public const string ERROR_BODY_BACKWARD_COMPATIBILITY_FAILED = "Companion App need to be updated for using this application";
    /// <summary>
    /// Title of all four compatibility cases; they pass no button caption or action, so the body
    /// alone must tell the user what to do.
    /// </summary>
    public const string ERROR_NEW_TITLE_BACKWARD_COMPATIBILITY_FAILED = "Update Required";
    public const string ERROR_BODY_BACKWARD_COMPATIBILITY_FAILED_CU_OS_NEED_UPDATE = "Your OS is out of date. Please update to continue using this app";
    /// <summary>
    /// "Your App" means the companion app here, as the case's CA icon shows, not the running
    /// application.
    /// </summary>
    public const string ERROR_BODY_BACKWARD_COMPATIBILITY_FAILED_SM_CA_APP_NEED_UPDATE = "Your App is out of date. Please update the app to continue using.";
    /// <summary>
    /// Replaces the product-name text when Application.Identifier is HomeAppId or LauncherId, for
    /// example at SDK level 3 with a service minimum of 5.
    /// </summary>
    public const string ERROR_BODY_BACKWARD_COMPATIBILITY_FAILED_SM_ZELVEYRA_HOME_APP_NEED_UPDATE =
        "Your ZelVeyra Home App is outdated. To update the ZelVeyra Home App, kill and restart the App.";
    public const string ERROR_BODY_BACKWARD_COMPATIBILITY_FAILED_CU_ZELVEYRA_HOME_APP_NEED_UPDATE =
        "Your ZelVeyra Home App is outdated. To update the ZelVeyra Home App, Restart the ZelVeyra App after disconnecting the ZelVeyra from your CU.";
    public const string ERROR_NON_COMPATIBLE_PRO = "This application works with ZelVeyra Pro only.";
    public const string ERROR_NON_COMPATIBLE_LITE = "This application works with ZelVeyra Lite only.";

    public static string ERROR_BODY_BACKWARD_COMPATIBILITY_FAILED_CU_APP_NEED_UPDATE =>
        Application.ProductName + " is out of date. Please visit the XR App Store to upgrade to the latest version for the Pro ecosystem.";

    public static string ERROR_BODY_BACKWARD_COMPATIBILITY_FAILED_SM_APP_NEED_UPDATE =>
        Application.ProductName + " is out of date. Please update the app to continue using.";
}
