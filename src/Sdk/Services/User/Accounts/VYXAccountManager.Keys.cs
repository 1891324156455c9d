namespace VYXSDK.User;

/// <summary>The account constants as the facade offers them: empty until the bridge is held on a device, the editor defaults in the editor.</summary>
public sealed partial class VYXAccountManager
{
    public int ACCOUNT_TYPE_ZEL => keys.ACCOUNT_TYPE_ZEL;
    public int ACCOUNT_TYPE_CORVANE => keys.ACCOUNT_TYPE_CORVANE;
    public int ACCOUNT_TYPE_CORVANE_DEV => keys.ACCOUNT_TYPE_CORVANE_DEV;
    public int ACCOUNT_TYPE_ZEL_PARLO => keys.ACCOUNT_TYPE_ZEL_PARLO;
    public int ACCOUNT_TYPE_CORVANE_ENTERPRISE => keys.ACCOUNT_TYPE_CORVANE_ENTERPRISE;
    public string GRANT_TYPE_ZEL => keys.GRANT_TYPE_ZEL;
    public string GRANT_TYPE_DEVELOPER => keys.GRANT_TYPE_DEVELOPER;
    public string GRANT_TYPE_ENTERPRISE => keys.GRANT_TYPE_ENTERPRISE;
    public string KEY_IS_DEV => keys.KEY_IS_DEV;
    public string KEY_GRANT => keys.KEY_GRANT;
    public string KEY_SCOPE => keys.KEY_SCOPE;
    public string KEY_J_OR_D_TOKEN => keys.KEY_J_OR_D_TOKEN;
    public string KEY_T_TOKEN => keys.KEY_T_TOKEN;
    public string KEY_EMAIL => keys.KEY_EMAIL;
    public string KEY_PASSWORD => keys.KEY_PASSWORD;
    public string KEY_PLATFORM => keys.KEY_PLATFORM;
    public string KEY_SOURCE => keys.KEY_SOURCE;
    public string KEY_D_AUTH_TOKEN => keys.KEY_D_AUTH_TOKEN;
    public string KEY_D_ACCOUNT_TOKEN => keys.KEY_D_ACCOUNT_TOKEN;
}
