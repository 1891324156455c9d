using Vyx.Engine;
using VYXSDK;
using VYXSDK.ServiceClients;
using VYXSDK.Toolkit.UI;
using VYXSDK.User;

namespace VYXUserSDKDemo;

/// <summary>
/// The account screen: every button works on the account type the menu chose, through the account facade.
/// It holds the last auth token and account token of each type (in memory only), chains logins (a developer,
/// enterprise or phone-operator token signs the platform account in), keeps the platform auth token for the
/// update sample as an encrypted preference, and hands the platform token to the profile screen. Tokens are
/// never logged or shown: the response shows a mask. Facade events arrive on the service thread and are posted
/// to the main thread; everything else runs there.
/// </summary>
public sealed partial class ExampleAccountAPI : Component
{
    /// <summary>The preference the platform auth token is kept under.</summary>
    public const string StoredTokenKey = "UzqrszivCbcpOkdztg";

    public Label? ResponseText;
    public List<AccountModel>? supportedAccounts;
    public bool UserLogggedIn;
    public VYXUIPrimaryButton? CloseButton;
    public VYXUIPrimaryButton? getSupportedAccountsButton;
    public VYXUIPrimaryButton? isLoggedInButtonZel, isLoggedInButtonCorv, isLoggedInButtonCorvDev, isLoggedInButtonZelParlo, isLoggedInButtonEnterprise;
    public VYXUIPrimaryButton? getAuthTokenButton, getTokenButton, invalidateAuthTokenButton, getAccountInfoButton, refreshAuthButton, getTokenExpiryTimeInMS, LoginButton, LogoutButton;
    public SceneObject? LoginPanel;
    public VYXUIPrimaryInputField? email, password;
    public bool isTokenRecieved;
    public string AuthTokenDevCorv = "", TokenDevCorv = "";
    public string AuthTokenCorv = "", TokenCorv = "";
    public string AuthTokenZel = "", TokenZel = "";
    public string AuthTokenEnterprise = "", TokenEnterprise = "";
    public ExampleAuthAPI? exampleAuthAPI;
    public ExampleProfileAPI? exampleProfileAPI;
    public VYXUIToggle? isDevToggle;
    public int currentAccount;
    public RectTransform? scrollArea;

    /// <summary>The anchored y of <see cref="scrollArea"/> that shows its first line.</summary>
    public float scrollTop;

    public int ZelLoginCount;
    public string tempAuth = "";

    int waitingAccount;
    readonly Subscriptions events;

    public ExampleAccountAPI() => events = new Subscriptions()
        .On(VYXAccountManager.OnAuthTokenReceived, (t, token, expiry) => MainThreadDispatcher.Execute(() => AuthTokenReceived(t, token, expiry)))
        .On(VYXAccountManager.OnTokenReceived, (t, token, expiry) => MainThreadDispatcher.Execute(() => TokenReceived(t, token, expiry)))
        .On(VYXAccountManager.OnInvalidateAuthToken, (t, done, status) => MainThreadDispatcher.Execute(() => InvalidateAuthToken(t, done, status)))
        .On(VYXAccountManager.OnAccountInfo, (t, model) => MainThreadDispatcher.Execute(() => AccountInfo(t, model)))
        .On(VYXAccountManager.OnError, (t, code, message) => MainThreadDispatcher.Execute(() => Error(t, code, message)))
        .On(VYXAccountManager.OnTokenExpired, n => MainThreadDispatcher.Execute(() => TokenExpired(n)));

    static VYXAccountManager? Facade => VYXAccountManager.Instance;

    static bool OnDevice => ServicePlatform.OnDevice;

    int ZEL => Facade?.ACCOUNT_TYPE_ZEL ?? 1;
    int CORVANE => Facade?.ACCOUNT_TYPE_CORVANE ?? 2;
    int CORVANE_DEV => Facade?.ACCOUNT_TYPE_CORVANE_DEV ?? 3;
    int ENTERPRISE => Facade?.ACCOUNT_TYPE_CORVANE_ENTERPRISE ?? 5;

    protected override void OnStart()
    {
        Subscribe();
        isTokenRecieved = true;
        Show("");
    }

    protected override void OnEnable() => MainThreadDispatcher.Execute(Enable);

    protected override void OnDisable()
    {
        foreach (var b in new[] { getSupportedAccountsButton, isLoggedInButtonZel, isLoggedInButtonCorv, isLoggedInButtonCorvDev, isLoggedInButtonZelParlo,
            isLoggedInButtonEnterprise, getAuthTokenButton, getAccountInfoButton, getTokenButton, refreshAuthButton, getTokenExpiryTimeInMS,
            invalidateAuthTokenButton, LoginButton, LogoutButton })
            b?.OnClick.RemoveAllListeners();
    }

    protected override void OnQuit() => Unsubscribe();

    /// <summary>The handlers leave with the screen, so none runs on a destroyed one (the sign-in scene unloads).</summary>
    protected override void OnDestroy() => Unsubscribe();

    void Subscribe() => events.Attach();

    void Unsubscribe() => events.Detach();

    void Enable()
    {
        if (!this) return;
        currentAccount = UIScreenManager.instance?.accountType ?? currentAccount;
        exampleAuthAPI?.SceneObject.SetActive(true);
        if (currentAccount == ENTERPRISE) isDevToggle?.SceneObject.SetActive(false);
        else
        {
            isDevToggle?.SceneObject.SetActive(true);
            LoginPanel?.SetActive(false);
        }
        Wire(getSupportedAccountsButton, OnGetSupportedAccounts);
        Wire(isLoggedInButtonZel, () => OnIsLoggedIn(currentAccount));
        Wire(getAuthTokenButton, () => OnGetAuthToken(currentAccount));
        Wire(getAccountInfoButton, () => GetAccountInfo(currentAccount));
        Wire(getTokenButton, () => GetToken(currentAccount));
        Wire(refreshAuthButton, RefreshToken);
        Wire(getTokenExpiryTimeInMS, () => GetTokenExpiryTimeInMS(currentAccount));
        Wire(invalidateAuthTokenButton, () => InvalidateAuthToken(currentAccount));
        Wire(LogoutButton, () => OnLogout(currentAccount));
        Wire(LoginButton, () => Login_Click(currentAccount));
        CheckForRequiredTokens();
    }

    static void Wire(VYXUIPrimaryButton? button, Action action) => ResponseLine.Wire(button, action);

    void Show(string text) => ResponseLine.Show(ResponseText, text);

    void Append(string text) => ResponseLine.Append(ResponseText, text);

    void ResetScroll()
    {
        if (scrollArea) scrollArea!.AnchoredPosition = scrollArea.AnchoredPosition with { Y = scrollTop };
    }

    bool LoggedIn(int type) => Facade?.IsLoggedIn(type) ?? false;

    public void DisableLoginPanel() => LoginPanel?.SetActive(false);

    public void ResetZelLoginCount() => ZelLoginCount = 0;

    public bool IsloggedIn(int accountType) => LoggedIn(accountType);

    public static string GetTime(long milliseconds) => TokenMask.GetTime(milliseconds);
}
