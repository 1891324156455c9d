using Vyx.Engine;
using VYXSDK;
using VYXSDK.ServiceClients;
using VYXSDK.User;

namespace VYXUserSDKDemo;

/// <summary>
/// The login screen: logs the phone-operator (1), platform (2), developer (3) and enterprise (5) accounts in and
/// out through the login facade and shows each result. A login success has the account screen fetch the auth
/// tokens it lacks; a logout success empties its tokens, returns to the services panel and logs out the accounts
/// that depended on the one that ended. Facade events come on the service thread and are posted to the main thread.
/// </summary>
public sealed class ExampleAuthAPI : Component
{
    public Label? ResponseText;
    public VYXUIPrimaryButton? GetAuthAPIButton;
    public VYXUIPrimaryButton? LoginButton, RefreshAuthTokenButton, LogoutButton;
    public SceneObject? loginButtons, refreshAuthButtons, logoutButtons;
    public VYXUIPrimaryButton? loginZel, loginCorv, loginCorvDev, loginEnterprise;
    public VYXUIPrimaryButton? logoutZel, logoutCorv, logoutCorvDev, logoutEnterprise;
    public VYXUIPrimaryButton? refAuthZel, refAuthCorv, refAuthCorvDev, refAuthEnterprise;
    public SceneObject? Services;
    public int zelAccount = 1;

    /// <summary>The login texts the scene configures; null takes the configured demo login when pressed (<see cref="UserSampleSettings.LoginJson"/>).</summary>
    public string? zelLoginJson;

    public int corvAccount = 2;
    public string? corvLoginJson;
    public int corvDevAccount = 3;
    public string? corvDevLoginJson;
    public int EnterpriseAccount = 5;
    public string? EnterpriseLoginJson;
    public ExampleAccountAPI? ExampleAccountAPI;

    readonly Subscriptions events;

    public ExampleAuthAPI() => events = new Subscriptions()
        .On(VYXAuthManager.OnLoginSuccess, t =>
        {
            Log.Warning("On Login Success=>>" + t);
            MainThreadDispatcher.Execute(() => LoginSuccess(t));
        })
        .On(VYXAuthManager.OnLogoutSuccess, t => MainThreadDispatcher.Execute(() => LogoutSuccess(t)))
        .On(VYXAuthManager.OnLoginError, (t, c, m) => MainThreadDispatcher.Execute(() => LoginError(t, c, m)))
        .On(VYXAuthManager.OnLogoutError, (t, c, m) => MainThreadDispatcher.Execute(() => LogoutError(t, c, m)))
        .On(VYXAuthManager.OnError, (t, c, m) => MainThreadDispatcher.Execute(() => Error(t, c, m)));

    static VYXAccountManager? Accounts => VYXAccountManager.Instance;

    bool LoggedIn(int type) => Accounts?.IsLoggedIn(type) ?? false;

    protected override void OnEnable() => MainThreadDispatcher.Execute(Enable);

    void Enable()
    {
        if (!this || !SceneObject.ActiveInHierarchy) return;
        Wire(loginCorv, () => Login(corvAccount, corvLoginJson ?? UserSampleSettings.LoginJson(corvAccount)));
        Wire(loginCorvDev, () => Login(corvDevAccount, corvDevLoginJson ?? UserSampleSettings.LoginJson(corvDevAccount)));
        Wire(loginZel, () => Login(zelAccount, zelLoginJson ?? UserSampleSettings.LoginJson(zelAccount)));
        Wire(loginEnterprise, () => Login(EnterpriseAccount, EnterpriseLoginJson ?? UserSampleSettings.LoginJson(EnterpriseAccount)));
        Wire(logoutCorv, () => Logout(2, "{}"));
        Wire(logoutCorvDev, () => Logout(3, "{}"));
        Wire(logoutZel, () => Logout(1, "{}"));
        Wire(logoutEnterprise, () => Logout(5, "{}"));
        if (!events.Attached)
        {
            events.Attach();
            Log.Warning("SubscribeActionSuccessFully==>");
        }
        Wire(LoginButton, OpenLoginButtons);
        Wire(RefreshAuthTokenButton, OpenRefreshAuthButtons);
        Wire(LogoutButton, OpenLogoutButtons);
    }

    protected override void OnDisable()
    {
        Unsubscribe();
        foreach (var b in new[] { LoginButton, RefreshAuthTokenButton, LogoutButton, loginCorv, loginCorvDev, loginZel, loginEnterprise,
            logoutCorv, logoutCorvDev, logoutZel, logoutEnterprise })
            b?.OnClick.RemoveAllListeners();
    }

    protected override void OnDestroy() => Unsubscribe();

    void Unsubscribe()
    {
        if (!events.Attached) return;
        events.Detach();
        Log.Warning("UnSubscribeActionSuccessFully==>");
    }

    static void Wire(VYXUIPrimaryButton? button, Action action) => ResponseLine.Wire(button, action);

    void Show(string text) => ResponseLine.Show(ResponseText, text);

    void Append(string text) => ResponseLine.Append(ResponseText, text);

    /// <summary>The JSON carries credentials: it is never logged.</summary>
    public void Login(int accountType, string? json)
    {
        Log.Info("Login " + accountType);
        Show("Login");
        VYXAuthManager.Instance?.Login(accountType, json);
    }

    public void Logout(int accountType, string? json)
    {
        if (ServicePlatform.InEditor) return;
        Show("Logout");
        VYXAuthManager.Instance?.Logout(accountType, json);
    }

    public void OpenLoginButtons() => Open(loginButtons);

    public void OpenRefreshAuthButtons() => Open(refreshAuthButtons);

    public void OpenLogoutButtons() => Open(logoutButtons);

    void Open(SceneObject? group)
    {
        foreach (var g in new[] { loginButtons, refreshAuthButtons, logoutButtons }) g?.SetActive(g == group);
    }

    public void GetAuthAPI(Vyx.Java.JavaObject? javaObject)
    {
        Log.Info("Get Auth API");
        if (!ServicePlatform.InEditor) Show("Get Auth API");
    }

    public void RemoveButtonListners()
    {
        foreach (var b in new[] { loginZel, loginCorv, loginCorvDev, loginEnterprise, refAuthZel, refAuthCorv, refAuthCorvDev, refAuthEnterprise })
            b?.OnClick.RemoveAllListeners();
    }

    public void LoginSuccess(int t)
    {
        if (!this) return;
        Log.Warning(t + "Login Success************");
        var a = Accounts;
        int? tested = t switch
        {
            1 => a?.ACCOUNT_TYPE_ZEL,
            2 => a?.ACCOUNT_TYPE_CORVANE,
            3 => a?.ACCOUNT_TYPE_CORVANE_DEV,
            5 => a?.ACCOUNT_TYPE_CORVANE_ENTERPRISE,
            _ => null,
        };
        Append(t switch { 2 => "CORVANE Success", 3 => "CORVANE DEV Success", 4 => "ZELPARLO Success", 5 => "CORVANE ENTERPRISE Success", _ => "" });
        if (t == 4) Log.Info("ZELPARLO Success====>");
        if (tested is not { } type || !LoggedIn(type)) return;
        Log.Warning(t + "Login Success************INNN");
        ExampleAccountAPI?.CheckForRequiredTokens();
    }

    public void LogoutSuccess(int t)
    {
        if (!this) return;
        Show("Logged out account : ");
        if (ExampleAccountAPI is { } account && account)
        {
            account.AuthTokenZel = account.AuthTokenCorv = account.AuthTokenDevCorv = account.AuthTokenEnterprise = "";
            account.TokenZel = account.TokenDevCorv = account.TokenCorv = account.TokenEnterprise = "";
            account.SceneObject.SetActive(false);
            account.ZelLoginCount = 0;
        }
        Services?.SetActive(true);
        Append(t switch { 1 => "ZEL", 2 => "CORVANE", 3 => "CORVANE DEV", 4 => "ZELPARLO", 5 => "ENTERPRISE ", _ => "" });
        var a = Accounts;
        if (t == 3)
        {
            if (a is not null && LoggedIn(a.ACCOUNT_TYPE_CORVANE)) ExampleAccountAPI?.OnLogout(a.ACCOUNT_TYPE_CORVANE);
            if (a is not null && LoggedIn(a.ACCOUNT_TYPE_ZEL)) ExampleAccountAPI?.OnLogout(a.ACCOUNT_TYPE_ZEL);
        }
        else if (t == 5 && a is not null && LoggedIn(a.ACCOUNT_TYPE_CORVANE_ENTERPRISE)) ExampleAccountAPI?.OnLogout(a.ACCOUNT_TYPE_CORVANE_ENTERPRISE);
    }

    static string AccountName(int t, bool withEnterprise) => t switch
    {
        1 => "ZEL\n",
        2 => "CORVANE\n",
        3 => "CORVANE DEV\n",
        4 => "ZELPARLO\n",
        5 when withEnterprise => "ENTERPRISE\n",
        _ => "",
    };

    /// <summary>A failed phone-operator login lets the account screen send that login again.</summary>
    public void LoginError(int t, string code, string message)
    {
        if (!this) return;
        Show("Login Error with account : " + AccountName(t, true) + "Error code : " + code + "\n" + "Error Message : " + message + "\n");
        Log.Info(code + "==" + message);
        if (t == zelAccount) ExampleAccountAPI?.ResetZelLoginCount();
    }

    public void LogoutError(int t, string code, string message)
    {
        if (this) Show("Logout Error with account : " + AccountName(t, false) + "Error code : " + code + "\n" + "Error Message : " + message + "\n");
    }

    public void Error(int t, string code, string message)
    {
        if (this) Show("On Error Callback : \n" + "Error code : " + code + "\n" + "Error Message : " + message + "\n");
    }

    public void OnAuthTokenRefreshSuccess(int t)
    {
        if (this) Show("Auth Token refreshed account : " + AccountName(t, false).TrimEnd('\n'));
    }

    public void OnAuthTokenRefreshError(int t, string code, string message)
    {
        if (this) Show("Auth Refresh Error with account : " + AccountName(t, false) + "Error code : " + code + "\n" + "Error Message : " + message + "\n");
    }
}
