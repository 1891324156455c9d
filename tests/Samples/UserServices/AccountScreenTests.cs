/*
 * Tests the account sample on three levels: the renaming of JSON keys for the service, the menu
 * and login screens of the user services scene, and that scene loaded over another. The screen
 * tests start the scene, wait until a button is really wired before using it, and read results
 * from the response text and the account manager. The last test counts the handlers on four shared
 * events before loading and after unloading, because those events outlive the scene and a
 * forgotten handler would go on being called.
 */
using Vyx.Engine;
using Vyx.Harness;
using Vyx.Headset;
using VYXSDK;
using VYXSDK.Toolkit.UI;
using VYXSDK.User;
using VYXUserSDKDemo;

namespace Vyx.Samples.Tests.UserServices;

/// <summary>The account screen's requests, its menu's choice of accounts, and the scene loaded over another one.</summary>
public sealed class AccountScreenTests
{
    /// <summary>
    /// The spellings the service expects. ReplaceKeys gives a member name its form from this list
    /// even when the name's case differs, as "Isdev" becomes "isDev".
    /// </summary>
    static readonly string[] EditorKeys = ["d_Token", "scope", "isDev", "email", "password", "source", "grantType", "jOrdToken", "d_auth_Token"];

    /// <summary>
    /// Values keep their words even where they equal a key, as in "Password+Email Scope Source" and
    /// "other":"Email". The first case also shows that the JSON is written anew, since the plus
    /// sign comes out as an escape. Text that cannot be parsed is returned unchanged.
    /// </summary>
    [Theory]
    [InlineData("""{"Email":"a@b.c","Password":"Password+Email Scope Source","Source":"https://p"}""",
        """{"email":"a@b.c","password":"Password\u002BEmail Scope Source","source":"https://p"}""")]
    [InlineData("""{"GrantType":"developer","JOrdToken":"t","Scope":""}""", """{"grantType":"developer","jOrdToken":"t","scope":""}""")]
    [InlineData("""{"D_auth_Token":"x"}""", """{"d_auth_Token":"x"}""")]
    [InlineData("""{"Isdev":true}""", """{"isDev":true}""")]
    [InlineData("""{"other":"Email"}""", """{"other":"Email"}""")]
    [InlineData("not json", "not json")]
    public void Only_member_names_are_renamed_to_the_service_keys(string json, string expected) =>
        Assert.Equal(expected, AccountKeys.ReplaceKeys(json, EditorKeys));

    [Fact]
    public void The_records_serialise_in_field_order_and_a_renamed_developer_login_reaches_the_service_as_email_password_source()
    {
        var json = Json.ToJson(new Login_CorvDev { Email = "e", Password = "p", Source = "s" });
        Assert.Equal("""{"Email":"e","Password":"p","Source":"s"}""", json);
        Assert.Equal("""{"email":"e","password":"p","source":"s"}""", AccountKeys.ReplaceKeys(json, EditorKeys));
    }

    [Fact]
    public void The_menu_shows_the_buttons_and_fills_the_login_of_the_last_supported_developer_or_enterprise_kind()
    {
        using var app = TestApp.Start(UserServicesScenes.Name);
        // The supported kinds are replaced before the menu has settled on its buttons, which is
        // why the test then steps 3.1 s before looking.
        app.Headset!.Service<UserService>().Accounts.Supported = [1, 5, 2];
        var menu = Component.FindFirst<UIScreenManager>()!;
        var account = Component.FindFirst<ExampleAccountAPI>(includeInactive: true)!;
        app.Step(3.1);
        Assert.True(menu.enterpriseAccountAPIButton!.SceneObject.ActiveSelf);
        // Both other buttons must be hidden, as the negated "or" is true only when neither is
        // active.
        Assert.False(menu.zelAccountAPIButton!.SceneObject.ActiveSelf || menu.corvdevAccountAPIButton!.SceneObject.ActiveSelf);
        Assert.Equal(UserSampleSettings.DemoLogin(enterprise: true), (account.email!.Text, account.password!.Text));
        Assert.StartsWith("it@", account.email.Text, StringComparison.Ordinal);
        // The field's model must hold a text as long as the demo password. Only the lengths are
        // compared here.
        Assert.Equal(UserSampleSettings.DemoLogin(enterprise: true).Password.Length, account.password.Model.Text.Length);
        Assert.Contains(app.LogEntries, e => e.Message == "Account Type : NOT Editor :3");
    }

    [Fact]
    public void A_failed_operator_login_as_developer_can_be_sent_again_and_a_second_press_after_a_success_sends_nothing()
    {
        using var app = TestApp.Start(UserServicesScenes.Name);
        var account = Component.FindFirst<ExampleAccountAPI>(includeInactive: true)!;
        app.Click("Phone operator");
        // The login button exists before the screen has attached its action, so the click waits
        // until the screen is active and exactly one listener is present.
        app.Until(() => account.SceneObject.ActiveInHierarchy && account.LoginButton!.OnClick.ListenerCount == 1);
        app.Click(app.ScreenPoint(account.isDevToggle!));
        app.Until(() => account.isDevToggle!.IsOn);
        app.Click(app.ScreenPoint(account.LoginButton!));
        var auth = Component.FindFirst<ExampleAuthAPI>()!;
        app.Until(() => auth.ResponseText!.Text.StartsWith("Login Error with account : ZEL", StringComparison.Ordinal), what: "the operator's login error");
        // A failed login leaves the count at 0, and that keeps the button usable for the second
        // attempt.
        Assert.Equal(0, account.ZelLoginCount);

        app.Click(app.ScreenPoint(account.isDevToggle!));
        app.Until(() => !account.isDevToggle!.IsOn);
        app.Click(app.ScreenPoint(account.LoginButton!));
        var accounts = VYXAccountManager.Instance!;
        // The operator's login is followed by a platform login made with its token, so the wait
        // ends only when both account types are logged in.
        app.Until(() => accounts.IsLoggedIn(accounts.ACCOUNT_TYPE_ZEL) && accounts.IsLoggedIn(accounts.ACCOUNT_TYPE_CORVANE),
            what: "the subscriber login and the platform login its token signs in");
        app.Step(0.5);
        Assert.Equal(1, account.ZelLoginCount);
        // The response is emptied so that an answer to the second press would show. It is still
        // empty half a second later, so nothing was sent.
        auth.ResponseText!.Text = "";
        app.Click(app.ScreenPoint(account.LoginButton!));
        app.Step(0.5);
        Assert.Equal("", auth.ResponseText.Text);
    }

    [Fact]
    public void Loaded_over_another_scene_it_adds_no_second_rig_or_dialogue_and_leaves_no_handler_when_unloaded()
    {
        using var app = TestApp.Start(VYXAnalyticsDemo.AnalyticsScene.Name);
        // The scene below steps aside while the sign-in screens are over it, as the update sample does.
        SceneObject.Find("Analytics page")!.SetActive(false);
        // The baseline is taken after the page below was switched off, so that its own change of
        // state is not mistaken for something the sign-in scene did.
        var before = Handlers();
        var loading = Scenes.LoadAdditiveAsync(UserServicesScenes.Name);
        app.Until(() => loading.IsCompleted);
        app.Step(0.5);
        Assert.Single(Component.FindAll<VYXRigManager>());
        Assert.Single(Component.FindAll<VYXSDKDialogueManager>());
        Assert.Single(Component.FindAll<VYXUserManager>());
        var page = Component.FindFirst<UIScreenManager>()!;
        // The page must be a root object of its own scene. Under a parent from the scene below it
        // would not leave with the unload.
        Assert.Null(page.Transform.Parent);
        Assert.Equal(UserServicesScenes.Name, page.SceneObject.Scene.Name);
        app.Click("Developer");
        app.Until(() => Component.FindFirst<ExampleAccountAPI>() is not null);
        // Without this check the equality after the unload could hold merely because the screens
        // had never subscribed.
        Assert.True(Handlers() > before);

        var unloading = Scenes.UnloadAsync(Scenes.LoadedByName(UserServicesScenes.Name).Single());
        app.Until(() => unloading.IsCompleted);
        app.Frame();
        Assert.Equal(before, Handlers());
        // An answer after the unload reaches nothing of the screens.
        VYXAccountManager.OnAuthTokenReceived.Handlers?.Invoke(2, "token", 0);
        VYXAuthManager.OnLoginSuccess.Handlers?.Invoke(2);
        app.Frames(2);
    }

    /// <summary>
    /// Adds up the handlers of the four events watched here. The total is compared only with itself
    /// over time, so subscriptions from elsewhere do no harm while they stay the same.
    /// </summary>
    static int Handlers() =>
        Count(VYXAccountManager.OnAuthTokenReceived.Handlers) + Count(VYXAccountManager.OnError.Handlers) + Count(VYXAuthManager.OnLoginSuccess.Handlers)
        + Count(VYXProfileManager.OnError.Handlers);

    /// <summary>
    /// An event without handlers is a null delegate and counts as 0.
    /// </summary>
    static int Count(Delegate? d) => d?.GetInvocationList().Length ?? 0;
}
