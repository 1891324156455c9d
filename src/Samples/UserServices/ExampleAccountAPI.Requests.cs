using System.Collections;
using Vyx.Engine;
using VYXSDK.User;

namespace VYXUserSDKDemo;

// The buttons' requests, the login form and the logout cascade.
public sealed partial class ExampleAccountAPI
{
    public void OnGetSupportedAccounts()
    {
        ResetScroll();
        if (VYXSDK.ServiceClients.ServicePlatform.InEditor)
        {
            Show("cannot be tested in editor");
            return;
        }
        if (OnDevice) supportedAccounts = Facade?.GetSupportedAccounts();
        Show("Get Supported Accounts\n");
        if (supportedAccounts is not { Count: > 0 } list) return;
        LoginPanel?.SetActive(false);
        foreach (var a in list)
        {
            Append("---------\n");
            Append("Account Name :" + a.accountName + "\n");
            Append("Account Is Loggedin :" + (a.isLoggedIn ? "True" : "False") + "\n");
            Append("Account Type :" + a.accountType + "\n");
        }
    }

    public void OnIsLoggedIn(int t)
    {
        ResetScroll();
        if (OnDevice) UserLogggedIn = LoggedIn(t);
        Show("Is Logged In with : " + t + " : " + (UserLogggedIn ? "True" : "False"));
    }

    public void OnGetAuthToken(int t)
    {
        ResetScroll();
        Show("Auth Token : " + t);
        if (OnDevice) Facade?.GetAuthToken(t);
    }

    public void GetToken(int t)
    {
        ResetScroll();
        Show("Get Token with AccountType : " + t);
        if (OnDevice) Facade?.GetToken(t);
    }

    public void GetAccountInfo(int t)
    {
        ResetScroll();
        Show("Get Account Info with : " + t);
        if (OnDevice) Facade?.GetAccountInfo(t);
    }

    public void GetTokenExpiryTimeInMS(int t)
    {
        ResetScroll();
        if (!OnDevice || Facade is not { } f) return;
        var expiry = f.GetTokenExpiryTimeInMS(t);
        Show(expiry == -1 ? f.GetTokenExpiryTimeInMS(t) + " Account isn't logged in" : GetTime(expiry));
    }

    /// <summary>The form's action: the first press for the developer opens the form, the next one logs in.</summary>
    public void Login_Click(int t)
    {
        Show("");
        var form = LoginPanel;
        if (form is not null && !form.ActiveSelf && t == CORVANE_DEV)
        {
            form.SetActive(true);
            return;
        }
        object record;
        if (t == ENTERPRISE)
        {
            record = new Login_Enterprise { Email = email?.Text ?? "", Password = password?.Text ?? "", Source = "" };
            form?.SetActive(true);
        }
        else if (t == CORVANE_DEV)
            record = new Login_CorvDev { Email = email?.Text ?? "", Password = password?.Text ?? "", Source = UserSampleSettings.PortalAddress };
        else if (t == CORVANE)
        {
            var f = Facade;
            record = LoggedIn(CORVANE_DEV) ? new Login_Corv { GrantType = f?.GRANT_TYPE_DEVELOPER ?? "", JOrdToken = TokenDevCorv }
                : LoggedIn(ENTERPRISE) ? new Login_Corv { GrantType = f?.GRANT_TYPE_ENTERPRISE ?? "", JOrdToken = TokenEnterprise }
                : new Login_Corv { GrantType = f?.GRANT_TYPE_ZEL ?? "", JOrdToken = TokenZel };
        }
        else if (t == ZEL && ZelLoginCount == 0)
        {
            ZelLoginCount = 1;
            if (isDevToggle is not { IsOn: true })
            {
                exampleAuthAPI?.Login(t, null);
                return;
            }
            record = new Login_Zel { D_auth_Token = AuthTokenDevCorv };
        }
        else return;
        exampleAuthAPI?.Login(t, Renamed(record));
    }

    string Renamed(object record) => Facade is { } f ? AccountKeys.ReplaceKeys(Json.ToJson(record), f) : Json.ToJson(record);

    /// <summary>Asks for the auth token of each signed-in account that has none yet; never the video-meeting account.</summary>
    public void CheckForRequiredTokens()
    {
        foreach (var (type, slot) in new[] { (CORVANE_DEV, AuthTokenDevCorv), (CORVANE, AuthTokenCorv), (ZEL, AuthTokenZel), (ENTERPRISE, AuthTokenEnterprise) })
            if (string.IsNullOrEmpty(slot) && LoggedIn(type)) GetRequiredTokens(type);
    }

    void GetRequiredTokens(int type)
    {
        if (LoggedIn(type)) OnGetAuthToken(type);
    }

    public void InvalidateAuthToken(int t)
    {
        ResetScroll();
        Show("Invalidate Auth Token with Account Type : " + t + " And JSON Data : ");
        if (!OnDevice) return;
        string json;
        if (currentAccount == CORVANE_DEV)
        {
            if (string.IsNullOrEmpty(TokenDevCorv))
            {
                WaitForToken(currentAccount);
                return;
            }
            json = Renamed(new InvalidAuthToken_CorvDev { D_Token = TokenDevCorv });
        }
        else if (currentAccount == CORVANE) json = Renamed(new InvalidAuthToken_Corv { Scope = "" });
        else if (currentAccount == ENTERPRISE)
        {
            if (string.IsNullOrEmpty(TokenEnterprise))
            {
                WaitForToken(currentAccount);
                return;
            }
            json = Renamed(new InvalidAuthToken_Enterprise { D_Token = TokenEnterprise });
        }
        else if (currentAccount == ZEL) json = Renamed(new InvalidAuthToken_Zel { Isdev = isDevToggle is { IsOn: true } });
        else json = "";
        Facade?.InvalidateAuthToken(t, json);
    }

    void WaitForToken(int account)
    {
        GetToken(account);
        waitingAccount = account;
        InvokeRepeating(nameof(InvalidateTokenCheck), 1, 1);
    }

    /// <summary>Once a second until the waited-for account token is there; then sends its invalidation once.</summary>
    public void InvalidateTokenCheck()
    {
        var token = waitingAccount == ENTERPRISE ? TokenEnterprise : TokenDevCorv;
        if (string.IsNullOrEmpty(token)) return;
        CancelInvoke(nameof(InvalidateTokenCheck));
        Facade?.InvalidateAuthToken(waitingAccount, Renamed(new InvalidAuthToken_CorvDev { D_Token = token }));
    }

    public void RefreshToken() => StartRoutine(RefreshAuthToken());

    IEnumerator RefreshAuthToken()
    {
        InvalidateAuthToken(UIScreenManager.instance?.accountType ?? currentAccount);
        yield return Wait.Seconds(0.5f);
        OnGetAuthToken(UIScreenManager.instance?.accountType ?? currentAccount);
    }

    /// <summary>Logs the account out together with the developer or enterprise account tied to it.</summary>
    public void OnLogout(int t)
    {
        exampleAuthAPI?.Logout(t, "{}");
        if (t == CORVANE)
        {
            if (LoggedIn(CORVANE_DEV)) exampleAuthAPI?.Logout(CORVANE_DEV, "{}");
            else if (LoggedIn(ENTERPRISE)) exampleAuthAPI?.Logout(ENTERPRISE, "{}");
        }
        else if (t == ZEL)
        {
            if (LoggedIn(CORVANE_DEV)) exampleAuthAPI?.Logout(CORVANE_DEV, "{}");
        }
        else if (t == ENTERPRISE) exampleAuthAPI?.Logout(ENTERPRISE, "{}");
    }
}
