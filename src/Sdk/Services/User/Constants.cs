namespace VYXSDK.User;

/// <summary>The Java names of the user service.</summary>
public static class Constants
{
    public const string DOT = ".";
    public const string SDK_PACKAGE = "div.azidudovaz.iv.usersdk";
    public const string SDK_LISTNER_PACKAGE = SDK_PACKAGE + DOT + "CoreCallback";
    public const string AUTH_LISTNER_PACKAGE = SDK_PACKAGE + DOT + "auth.AuthCallBack";
    public const string PROFILE_LISTNER_PACKAGE = SDK_PACKAGE + DOT + "profile.ProfileCallBack";
    public const string VYX_USERMANAGER_PACKAGE = SDK_PACKAGE + DOT + "UserManager";
    public const string VYX_ACCOUNT_PACKAGE = SDK_PACKAGE + DOT + "account";
    public const string VYX_ACCOUNTAPI_LISTNER = VYX_ACCOUNT_PACKAGE + DOT + "AccountCallBack";
    public const string CONSTANT_CLASS = SDK_PACKAGE + DOT + "C";
    public const string ACCOUNT_CONSTANT_CLASS = CONSTANT_CLASS + "$AccountConstants";
    public const string PROFILE_CONSTANT_CLASS = CONSTANT_CLASS + "$ProfileConstants";
    public const string BinderCodes = CONSTANT_CLASS + "$BinderCodes";
    public const string BUILD_CLASS = SDK_PACKAGE + DOT + "Build";
    public const string INSTANCE = "INSTANCE";
    public const string ENGINE_PLAYER = VYXConstant.ENGINE_PLAYER;
    public const string ENGINE_ACTIVITY = VYXConstant.ENGINE_ACTIVITY;
}
