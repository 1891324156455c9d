namespace VYXSDK.User;

public sealed partial class VYXAccountAPI
{
    public int ACCOUNT_TYPE_ZEL => Keys.ACCOUNT_TYPE_ZEL;
    public int ACCOUNT_TYPE_CORVANE => Keys.ACCOUNT_TYPE_CORVANE;
    public int ACCOUNT_TYPE_CORVANE_DEV => Keys.ACCOUNT_TYPE_CORVANE_DEV;
    public int ACCOUNT_TYPE_ZEL_PARLO => Keys.ACCOUNT_TYPE_ZEL_PARLO;
    public int ACCOUNT_TYPE_CORVANE_ENTERPRISE => Keys.ACCOUNT_TYPE_CORVANE_ENTERPRISE;
    public string GRANT_TYPE_ZEL => Keys.GRANT_TYPE_ZEL;
    public string GRANT_TYPE_DEVELOPER => Keys.GRANT_TYPE_DEVELOPER;
    public string GRANT_TYPE_ENTERPRISE => Keys.GRANT_TYPE_ENTERPRISE;
    public string KEY_IS_DEV => Keys.KEY_IS_DEV;
    public string KEY_GRANT => Keys.KEY_GRANT;
    public string KEY_SCOPE => Keys.KEY_SCOPE;
    public string KEY_J_OR_D_TOKEN => Keys.KEY_J_OR_D_TOKEN;
    public string KEY_T_TOKEN => Keys.KEY_T_TOKEN;
    public string KEY_EMAIL => Keys.KEY_EMAIL;
    public string KEY_PASSWORD => Keys.KEY_PASSWORD;
    public string KEY_PLATFORM => Keys.KEY_PLATFORM;
    public string KEY_SOURCE => Keys.KEY_SOURCE;
    public string KEY_D_AUTH_TOKEN => Keys.KEY_D_AUTH_TOKEN;
    public string KEY_D_ACCOUNT_TOKEN => Keys.KEY_D_ACCOUNT_TOKEN;
}
