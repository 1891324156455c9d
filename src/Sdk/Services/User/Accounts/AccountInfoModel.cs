using Vyx.Java;
using VYXSDK.ServiceClients;

namespace VYXSDK.User;

/// <summary>An account's details; each property asks Java on every read and is empty without the Java object.</summary>
public sealed class AccountInfoModel(JavaObject? javaObject)
{
    readonly JavaObject? java = ServicePlatform.OnAndroid ? javaObject : null;

    string Read(string getter) => java?.Call<string?>(getter) ?? "";

    public string commonName => Read("getCommonName");
    public string id => Read("getId");
    public string preferredLocale => Read("getPreferredLocale");
    public string ssoLevel => Read("getSsoLevel");
    public string subscriberId => Read("getSubscriberId");
    public string unique => Read("getUnique");
    public string uid => Read("getUid");
    public string mobile => Read("getMobile");
    public string photoUrl => Read("getPhotoUrl");
    public string mail => Read("getMail");
}
