using Vyx.Engine;
using VYXSDK.ServiceClients;

namespace VYXSDK.User;

/// <summary>
/// What applications call for accounts. On a device it waits for the user owner's account bridge and forwards
/// each call; its events come on the service's thread (post scene work to the main thread). In the editor it
/// offers the editor defaults of the constants, and the editor login raises its token events on the main thread.
/// Until the bridge is there, and off Android, every call answers its neutral value.
/// </summary>
public sealed partial class VYXAccountManager : VYXPersistance<VYXAccountManager>
{
    public static readonly RunEvent<Action<int, string, long>> OnAuthTokenReceived = new();
    public static readonly RunEvent<Action<int, string, long>> OnTokenReceived = new();
    public static readonly RunEvent<Action<int, bool, string>> OnInvalidateAuthToken = new();
    public static readonly RunEvent<Action<int, AccountInfoModel>> OnAccountInfo = new();
    public static readonly RunEvent<Action<int, string, string>> OnError = new();
    public static readonly RunEvent<Action<int>> OnTokenExpired = new();

    public VYXAccountAPI? accountAPI;

    readonly Subscriptions relays;
    AccountConstants keys = new();

    public VYXAccountManager()
    {
        relays = new Subscriptions()
            .On(VYXAccountAPI.AccountCallback.onAuthTokenReceived, (t, token, expiry) => Raise(OnAuthTokenReceived)?.Invoke(t, token, expiry))
            .On(VYXAccountAPI.AccountCallback.onInvalidateAuthToken, (t, done, status) => Raise(OnInvalidateAuthToken)?.Invoke(t, done, status))
            .On(VYXAccountAPI.AccountCallback.onTokenReceived, (t, token, expiry) => Raise(OnTokenReceived)?.Invoke(t, token, expiry))
            .On(VYXAccountAPI.AccountCallback.onError, (t, code, message) => Raise(OnError)?.Invoke(t, code, message))
            .On(VYXAccountAPI.AccountCallback.onAccountInfo, (t, info) => Raise(OnAccountInfo)?.Invoke(t, info))
            .On(VYXAccountAPI.AccountCallback.onTokenExpired, t => Raise(OnTokenExpired)?.Invoke(t));
    }

    static T? Raise<T>(RunEvent<T> e) where T : Delegate => ServicePlatform.OnAndroid ? e.Handlers : null;

    protected override void OnStart()
    {
        if (ServicePlatform.InEditor)
        {
            Log.Info("<Color=Yellow> Application is Running on Editor</Color>");
            SetKeys();
        }
        else if (ServicePlatform.OnAndroid)
        {
            if (GetComponent<VYXAuthAPIEditor>() is { } simulation) Destroy(simulation);
            StartRoutine(BridgeWait.Until(TakeBridge));
        }
    }

    bool TakeBridge()
    {
        accountAPI = VYXUserManager.instance?.GetAccountAPI();
        if (accountAPI is null) return false;
        SetKeys();
        return true;
    }

    protected override void OnEnable()
    {
        if (ServicePlatform.OnAndroid) relays.Attach();
    }

    protected override void OnDisable() => relays.Detach();

    protected override void OnDestroy()
    {
        relays.Detach();
        base.OnDestroy();
    }

    /// <summary>The editor defaults in the editor or off Android, else the bridge's constants.</summary>
    public void SetKeys()
    {
        if (ServicePlatform.InEditor || !ServicePlatform.OnAndroid) keys = AccountConstants.EditorDefaults();
        else if (accountAPI is not null) JavaConstants.Copy(accountAPI.Keys, keys = new AccountConstants());
    }

    public bool IsAPIReady() => ServicePlatform.OnDevice && accountAPI is not null;

    public List<AccountModel>? GetSupportedAccounts() => IsAPIReady() ? accountAPI!.GetSupportedAccounts() : null;

    /// <summary>In the editor of an Android build: true.</summary>
    public bool IsLoggedIn(int accountType)
    {
        if (!ServicePlatform.OnAndroid) return false;
        if (IsAPIReady()) return accountAPI!.IsLoggedIn(accountType);
        return ServicePlatform.InEditor;
    }

    public void GetAuthToken(int accountType)
    {
        if (IsAPIReady()) accountAPI!.GetAuthToken(accountType);
    }

    public void GetToken(int accountType)
    {
        if (IsAPIReady()) accountAPI!.GetToken(accountType);
    }

    public void InvalidateAuthToken(int accountType, string jsonData)
    {
        if (IsAPIReady()) accountAPI!.InvalidateAuthToken(accountType, jsonData);
    }

    public void GetAccountInfo(int accountType)
    {
        if (IsAPIReady()) accountAPI!.GetAccountInfo(accountType);
    }

    /// <summary>Milliseconds since the Unix epoch; -1 without the bridge.</summary>
    public long GetTokenExpiryTimeInMS(int accountType) => IsAPIReady() ? accountAPI!.GetTokenExpiryTimeInMS(accountType) : -1;
}
