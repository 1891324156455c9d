namespace Vyx.Headset;

/// <summary>The Java names of the user service.</summary>
public static class UserNames
{
    public const string Base = "div.azidudovaz.iv.usersdk";
    public const string Manager = Base + ".UserManager";
    public const string CoreCallback = Base + ".CoreCallback";
    public const string Constants = Base + ".C";
    public const string Build = Base + ".Build";
    public const string AccountApi = Base + ".account.AccountAPI";
    public const string AccountCallback = Base + ".account.AccountCallBack";
    public const string AuthApi = Base + ".auth.AuthAPI";
    public const string AuthCallback = Base + ".auth.AuthCallBack";
    public const string ProfileApi = Base + ".profile.ProfileAPI";
    public const string ProfileCallback = Base + ".profile.ProfileCallBack";
}
