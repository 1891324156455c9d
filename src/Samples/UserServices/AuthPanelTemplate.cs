using Vyx.Engine;
using VYXSDK;

namespace VYXUserSDKDemo;

/// <summary>The auth screen, a panel of its own beside the account screen: three group buttons, the open group's
/// four account buttons and the response.</summary>
public static class AuthPanelTemplate
{
    public const float Width = 368;

    public static ExampleAuthAPI Build(RectTransform page, ExampleAccountAPI account)
    {
        var s = VYXToolkitTheme.Step;
        var x = SamplePage.Width - SamplePage.Margin - Width;
        var panel = SamplePage.Area(page, "Auth API", x, UserServicesPage.Top, Width, 568);
        var auth = panel.SceneObject.AddComponent<ExampleAuthAPI>();
        auth.ExampleAccountAPI = account;
        SamplePage.Heading(panel, "Auth API", 0, 12, Width);
        var groups = SamplePage.Grid(panel, 0, 7 * s, Width, 3, "Login", "Refresh", "Logout");
        (auth.LoginButton, auth.RefreshAuthTokenButton, auth.LogoutButton) = (groups[0], groups[1], groups[2]);

        var top = 7 * s + VYXToolkitTheme.ControlHeight + 3 * s;
        string[] names = ["Phone operator", "Platform", "Developer", "Enterprise"];
        var login = Group(panel, "Login buttons", "Log in as", top, names);
        var refresh = Group(panel, "Refresh buttons", "Fetch a fresh auth token for", top, names);
        var logout = Group(panel, "Logout buttons", "Log out", top, names);
        (auth.loginButtons, auth.refreshAuthButtons, auth.logoutButtons) = (login.Group, refresh.Group, logout.Group);
        (auth.loginZel, auth.loginCorv, auth.loginCorvDev, auth.loginEnterprise) = (login.B[0], login.B[1], login.B[2], login.B[3]);
        (auth.refAuthZel, auth.refAuthCorv, auth.refAuthCorvDev, auth.refAuthEnterprise) = (refresh.B[0], refresh.B[1], refresh.B[2], refresh.B[3]);
        (auth.logoutZel, auth.logoutCorv, auth.logoutCorvDev, auth.logoutEnterprise) = (logout.B[0], logout.B[1], logout.B[2], logout.B[3]);
        // The refresh buttons ask the account screen for a new auth token of their account.
        int[] types = [1, 2, 3, 5];
        for (var i = 0; i < 4; i++) refresh.B[i].onClick.Bind(account, nameof(ExampleAccountAPI.OnGetAuthToken), types[i]);
        refresh.Group.SetActive(false);
        logout.Group.SetActive(false);
        auth.zelLoginJson = UserSampleSettings.LoginJson(1);
        auth.corvLoginJson = UserSampleSettings.LoginJson(2);

        var responseTop = top + 28 + SamplePage.GridHeight(4) + 3 * s;
        SamplePage.Note(panel, "Response caption", "Response", 0, responseTop, Width);
        auth.ResponseText = SamplePage.Response(panel, "Auth response", 0, responseTop + 28, Width, 568 - responseTop - 28).Text;
        return auth;
    }

    static (SceneObject Group, VYXUIPrimaryButton[] B) Group(RectTransform panel, string name, string caption, float top, string[] names)
    {
        var group = SamplePage.Area(panel, name, 0, top, Width, 28 + SamplePage.GridHeight(names.Length));
        SamplePage.Note(group, caption, caption, 0, 0, Width);
        return (group.SceneObject, SamplePage.Grid(group, 0, 28, Width, 1, names));
    }
}
