using Vyx.Java;
using VYXSDK.ServiceClients;

namespace VYXSDK.User;

/// <summary>One supported account kind; each property asks Java on every read.</summary>
public sealed class AccountModel(JavaObject? javaObject)
{
    readonly JavaObject? java = ServicePlatform.OnAndroid ? javaObject : null;

    /// <summary>0 off Android, -1 without the Java object.</summary>
    public int accountType => !ServicePlatform.OnAndroid ? 0 : java?.Call<int>("getAccountType") ?? -1;

    public string accountName => java?.Call<string?>("getAccountName") ?? "";

    public bool isLoggedIn => java is not null && java.Call<bool>("isLoggedIn");
}
