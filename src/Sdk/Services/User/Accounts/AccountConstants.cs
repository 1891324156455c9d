namespace VYXSDK.User;

/// <summary>
/// The account kinds, grant types and login key names of the user service, read by name from its account
/// constants class in this order; in the editor the facade uses <see cref="EditorDefaults"/>.
/// </summary>
public sealed class AccountConstants
{
    public int ACCOUNT_TYPE_ZEL;
    public int ACCOUNT_TYPE_CORVANE;
    public int ACCOUNT_TYPE_CORVANE_DEV;
    public int ACCOUNT_TYPE_ZEL_PARLO;
    public int ACCOUNT_TYPE_CORVANE_ENTERPRISE;
    public string GRANT_TYPE_ZEL = "";
    public string GRANT_TYPE_DEVELOPER = "";
    public string GRANT_TYPE_ENTERPRISE = "";
    public string KEY_IS_DEV = "";
    public string KEY_GRANT = "";
    public string KEY_SCOPE = "";
    public string KEY_J_OR_D_TOKEN = "";
    public string KEY_T_TOKEN = "";
    public string KEY_EMAIL = "";
    public string KEY_PASSWORD = "";
    public string KEY_PLATFORM = "";
    public string KEY_SOURCE = "";
    public string KEY_D_AUTH_TOKEN = "";
    public string KEY_D_ACCOUNT_TOKEN = "";

    public static AccountConstants EditorDefaults() => new()
    {
        ACCOUNT_TYPE_ZEL = 1,
        ACCOUNT_TYPE_CORVANE = 2,
        ACCOUNT_TYPE_CORVANE_DEV = 3,
        ACCOUNT_TYPE_ZEL_PARLO = 4,
        ACCOUNT_TYPE_CORVANE_ENTERPRISE = 5,
        GRANT_TYPE_ZEL = "zel",
        GRANT_TYPE_DEVELOPER = "developer",
        GRANT_TYPE_ENTERPRISE = "enterprise",
        KEY_IS_DEV = "isDev",
        KEY_GRANT = "grantType",
        KEY_SCOPE = "scope",
        KEY_J_OR_D_TOKEN = "jOrdToken",
        KEY_T_TOKEN = "tToken",
        KEY_EMAIL = "email",
        KEY_PASSWORD = "password",
        KEY_PLATFORM = "",
        KEY_SOURCE = "source",
        KEY_D_AUTH_TOKEN = "d_auth_Token",
        KEY_D_ACCOUNT_TOKEN = "d_Token",
    };
}
