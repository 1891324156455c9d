using Vyx.Java;
using static Vyx.Headset.UserConstants.AccountConstants;

namespace Vyx.Headset;

/// <summary>
/// The user service's account object: the supported kinds, whether each is signed in, its tokens, their
/// invalidation and expiry, and the account's details. Requests answer later on the service thread; an
/// expired token is reported as <c>onTokenExpired</c> and then as an error.
/// </summary>
public sealed class UserAccounts
{
    readonly UserService service;

    internal UserAccounts(UserService service)
    {
        this.service = service;
        Clients = service.Life.ObjectCallbacks(UserNames.AccountCallback);
    }

    public CallbackList Clients { get; }

    /// <summary>The kinds the headset offers, in order; the last of developer and enterprise decides the samples' login form.</summary>
    public int[] Supported { get; set; } = [ACCOUNT_TYPE_CORVANE_ENTERPRISE, ACCOUNT_TYPE_ZEL, ACCOUNT_TYPE_CORVANE, ACCOUNT_TYPE_ZEL_PARLO, ACCOUNT_TYPE_CORVANE_DEV];

    UserSessions S => service.Sessions;

    public void registerAccountCallBack(JavaProxy callback) => Clients.Register(callback);

    public void unregisterAccountCallBack(JavaProxy callback) => Clients.Unregister(callback);

    public bool isCallbackRegistered(JavaProxy callback) => Clients.IsRegistered(callback);

    public JavaArrayList getSupportedAccounts() => new(Supported.Select(t => (object?)new SupportedAccount(t, NameOf(t), S.LoggedIn(t))));

    public bool isLoggedIn(int accountType) => service.Alive && S.LoggedIn(accountType);

    public long getTokenExpiryTimeInMS(int accountType) => service.Alive ? S.Expiry(accountType) : -1;

    public void getAuthToken(int accountType) => service.Later(() => Hand(accountType, accountToken: false, "onAuthTokenReceived"));

    public void getToken(int accountType) => service.Later(() => Hand(accountType, accountToken: true, "onTokenReceived"));

    /// <summary>The JSON carries the kind's own fields (scope, the account token); the auth token is replaced whatever they say.</summary>
    public void invalidateAuthToken(int accountType, string? jsonData) => service.Later(() =>
    {
        if (S.Renew(accountType))
        {
            service.Report($"renewed the auth token of account kind {accountType}");
            Clients.Notify("onInvalidateAuthToken", accountType, true, "200");
        }
        else Clients.Notify("onInvalidateAuthToken", accountType, false, UserConstants.ERROR_CODE_NO_LOGIN);
    });

    public void getAccountInfo(int accountType) => service.Later(() =>
    {
        if (S.AccountOf(accountType) is { } id && S.Account(id) is { } account)
            Clients.Notify("onAccountInfo", accountType, new AccountDetails(account));
        else Clients.Notify("onError", accountType, UserConstants.ERROR_CODE_NO_LOGIN, "No account is signed in with this kind");
    });

    void Hand(int type, bool accountToken, string callback)
    {
        if (S.Token(type, accountToken, out var expired) is { } t) Clients.Notify(callback, type, t.token, t.expiry);
        else if (expired)
        {
            Clients.Notify("onTokenExpired", type);
            Clients.Notify("onError", type, accountToken ? UserConstants.ERROR_TOKEN_EXPIRED : UserConstants.ERROR_AUTH_TOKEN_EXPIRED, "The token has expired; sign in again");
        }
        else Clients.Notify("onError", type, UserConstants.ERROR_CODE_NO_LOGIN, "No account is signed in with this kind");
    }

    static string NameOf(int type) => type switch
    {
        ACCOUNT_TYPE_ZEL => "Zel",
        ACCOUNT_TYPE_CORVANE => "Corvane",
        ACCOUNT_TYPE_CORVANE_DEV => "Corvane Developer",
        ACCOUNT_TYPE_ZEL_PARLO => "Zel Parlo",
        ACCOUNT_TYPE_CORVANE_ENTERPRISE => "Corvane Enterprise",
        _ => "Unknown",
    };
}

/// <summary>One supported account kind, as the account list holds it.</summary>
public sealed class SupportedAccount(int type, string name, bool loggedIn)
{
    public int getAccountType() => type;
    public string getAccountName() => name;
    public bool isLoggedIn() => loggedIn;
}

/// <summary>An account's details.</summary>
public sealed class AccountDetails
{
    readonly string name, id, mail;

    internal AccountDetails(UserStore.KeptAccount a) => (name, id, mail) = (a.name, a.id, a.email);

    public string getCommonName() => name;
    public string getId() => id;
    public string getPreferredLocale() => "en-US";
    public string getSsoLevel() => "2";
    public string getSubscriberId() => "sub-" + id;
    public string getUnique() => Secrets.TokenHash(id)[..16];
    public string getUid() => id;
    public string getMobile() => "";
    public string getPhotoUrl() => "";
    public string getMail() => mail;
}
