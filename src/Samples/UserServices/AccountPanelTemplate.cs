using Vyx.Engine;
using VYXSDK;
using VYXSDK.Toolkit.UI;

namespace VYXUserSDKDemo;

/// <summary>The account screen: the requests in a grid, the developer switch, the login form with a masked
/// password, and the scrolled response.</summary>
public static class AccountPanelTemplate
{
    public const float Width = 800;

    public static ExampleAccountAPI Build(RectTransform page)
    {
        var s = VYXToolkitTheme.Step;
        var panel = SamplePage.Area(page, "Account API", SamplePage.Margin, UserServicesPage.Top, Width, 568);
        var account = panel.SceneObject.AddComponent<ExampleAccountAPI>();
        SamplePage.Heading(panel, "Account API", 0, 12, 300);
        account.isDevToggle = BasicTemplates.Toggle(panel, "Phone operator as developer: on", "Phone operator as developer: off", Width - 400, 0, 400);

        var b = SamplePage.Grid(panel, 0, 7 * s, Width, 3, "Supported accounts", "Is logged in", "Auth token", "Account token", "Token expiry",
            "Invalidate auth token", "Refresh auth token", "Account info", "Login", "Logout");
        (account.getSupportedAccountsButton, account.isLoggedInButtonZel, account.getAuthTokenButton, account.getTokenButton,
            account.getTokenExpiryTimeInMS, account.invalidateAuthTokenButton, account.refreshAuthButton, account.getAccountInfoButton,
            account.LoginButton, account.LogoutButton) = (b[0], b[1], b[2], b[3], b[4], b[5], b[6], b[7], b[8], b[9]);

        var formTop = 7 * s + SamplePage.GridHeight(4) + 2 * s;
        var form = SamplePage.Area(panel, "Login form", 0, formTop, Width, 88);
        var half = (Width - 2 * s) / 2;
        SamplePage.Note(form, "Email caption", "E-mail", 0, 0, half);
        SamplePage.Note(form, "Password caption", "Password", half + 2 * s, 0, half);
        account.email = TextFieldTemplate.PrimaryInput(form, "Email field", 0, 28, half, VYXToolkitTheme.ControlHeight, "E-mail address");
        account.email.Model.ContentType = ContentType.EmailAddress;
        account.password = TextFieldTemplate.PrimaryInput(form, "Password field", half + 2 * s, 28, half, VYXToolkitTheme.ControlHeight, "Password");
        account.password.Model.ContentType = ContentType.Password;
        account.LoginPanel = form.SceneObject;

        var responseTop = formTop + 88 + 2 * s;
        var (text, content) = SamplePage.Response(panel, "Account response", 0, responseTop, Width, 568 - responseTop);
        account.ResponseText = text;
        account.scrollArea = content;
        account.scrollTop = 0;
        return account;
    }
}
