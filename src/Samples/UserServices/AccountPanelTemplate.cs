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
        account.isDevToggle = BasicTemplates.Toggle(panel, "Operator as developer: on", "Operator as developer: off", Width - 400, 0, 400);

        var b = SamplePage.Grid(panel, 0, 7 * s, Width, 4, "Supported", "Logged in?", "Auth token", "Account token", "Token expiry",
            "Invalidate", "Refresh", "Account info");
        (account.getSupportedAccountsButton, account.isLoggedInButtonZel, account.getAuthTokenButton, account.getTokenButton,
            account.getTokenExpiryTimeInMS, account.invalidateAuthTokenButton, account.refreshAuthButton, account.getAccountInfoButton) =
            (b[0], b[1], b[2], b[3], b[4], b[5], b[6], b[7]);

        // The login row: the form (hidden until a login needs it, a hint in its place) and the login and logout buttons.
        var rowTop = 7 * s + SamplePage.GridHeight(2) + 2 * s;
        var buttonsWidth = 2 * 100 + s;
        var formWidth = Width - buttonsWidth - 2 * s;
        SamplePage.Note(panel, "Login hint", "Login opens the sign-in form for the developer and enterprise accounts", 0, rowTop + 42, formWidth);
        account.LoginButton = SamplePage.Button(panel, "Login", Width - buttonsWidth, rowTop + 28, 100, quiet: false);
        account.LogoutButton = SamplePage.Button(panel, "Logout", Width - 100, rowTop + 28, 100);
        var form = SamplePage.Area(panel, "Login form", 0, rowTop, formWidth, 84);
        ThemedTemplates.Plate(form, VYXToolkitTheme.Panel, 0).RaycastTarget = false;
        var half = (formWidth - 2 * s) / 2;
        SamplePage.Note(form, "Email caption", "E-mail", 0, 0, half);
        SamplePage.Note(form, "Password caption", "Password", half + 2 * s, 0, half);
        account.email = TextFieldTemplate.PrimaryInput(form, "Email field", 0, 28, half, VYXToolkitTheme.ControlHeight, "E-mail address");
        account.email.Model.ContentType = ContentType.EmailAddress;
        account.password = TextFieldTemplate.PrimaryInput(form, "Password field", half + 2 * s, 28, half, VYXToolkitTheme.ControlHeight, "Password");
        account.password.Model.ContentType = ContentType.Password;
        account.LoginPanel = form.SceneObject;

        var responseTop = rowTop + 84 + 2 * s;
        SamplePage.Note(panel, "Response caption", "Response", 0, responseTop, Width);
        var (text, content) = SamplePage.Response(panel, "Account response", 0, responseTop + 28, Width, 568 - responseTop - 28);
        account.ResponseText = text;
        account.scrollArea = content;
        account.scrollTop = 0;
        return account;
    }
}
