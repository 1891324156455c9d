using Vyx.Engine;
using Vyx.Java;
using VYXSDK.ServiceClients;

namespace VYXSDK.User;

/// <summary>
/// The user service's account object (Android only): supported kinds, logged-in checks, auth and account
/// tokens, invalidation, details and token expiry. Requests answer later through <see cref="AccountCallback"/>;
/// without the Java object they do nothing and the queries answer their neutral values.
/// </summary>
public sealed partial class VYXAccountAPI : SimpleSingleton<VYXAccountAPI>
{
    /// <summary>Raised by the proxy on the service's thread.</summary>
    public static class AccountCallback
    {
        public static readonly RunEvent<Action<int, string, long>> onAuthTokenReceived = new();
        public static readonly RunEvent<Action<int, string, long>> onTokenReceived = new();
        public static readonly RunEvent<Action<int, bool, string>> onInvalidateAuthToken = new();
        public static readonly RunEvent<Action<int, AccountInfoModel>> onAccountInfo = new();
        public static readonly RunEvent<Action<int, string, string>> onError = new();
        public static readonly RunEvent<Action<int>> onTokenExpired = new();
    }

    readonly ServiceApi account = new(Constants.ACCOUNT_CONSTANT_CLASS, new("registerAccountCallBack", "unregisterAccountCallBack"), threshold: 6);

    VYXAccountAPI()
    {
        var constants = new JavaClass(Constants.ACCOUNT_CONSTANT_CLASS);
        JavaConstants.Read(Keys, _ => constants);
        account.Proxy = new VYXAccountServiceListenerCallback();
    }

    /// <summary>Null off Android.</summary>
    public static VYXAccountAPI? Instance => GetOrCreate(() => new VYXAccountAPI());

    /// <summary>The constants as the service names them.</summary>
    public AccountConstants Keys { get; } = new();

    internal bool Present => account.Present;

    public void getAccountAPI(JavaObject? userManager) => account.Fetch(userManager, "getAccountAPI");

    public bool RegisterAccountCallback() => account.Register();

    public void UnregisterAccountCallback() => account.Unregister();

    /// <summary>The kinds in the service's order: null off Android, empty without the Java object.</summary>
    public List<AccountModel>? GetSupportedAccounts()
    {
        if (!ServicePlatform.OnAndroid) return null;
        if (account.Answer<JavaObject?>(null, "getSupportedAccounts") is not { } list) return [];
        Log.Warning(list.Call<int>("size").ToString(System.Globalization.CultureInfo.InvariantCulture));
        var models = new List<AccountModel>();
        for (var i = 0; i < list.Call<int>("size"); i++) models.Add(new AccountModel(list.Call<JavaObject?>("get", i)));
        return models;
    }

    public bool IsLoggedIn(int accountType) => account.Answer(false, "isLoggedIn", accountType);

    public void GetAuthToken(int accountType) => account.Call("getAuthToken", accountType);

    public void GetToken(int accountType) => account.Call("getToken", accountType);

    public void InvalidateAuthToken(int accountType, string jsonData) => account.Call("invalidateAuthToken", accountType, jsonData);

    public void GetAccountInfo(int accountType) => account.Call("getAccountInfo", accountType);

    /// <summary>Milliseconds since the Unix epoch; 0 without the Java object.</summary>
    public long GetTokenExpiryTimeInMS(int accountType) => account.Answer(0L, "getTokenExpiryTimeInMS", accountType);
}
