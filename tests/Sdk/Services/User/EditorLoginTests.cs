/*
 * Runs the editor's developer login from Auth.Login to the events it raises, with a LoopbackServer
 * playing both HTTP services. Start builds an editor-profile run, turns login and token callbacks
 * into strings in one list, and points the login component at the server. A test then logs in,
 * runs frames until enough events have come and compares the list, so order counts as well as
 * content. The server's Seen record shows which requests went out. The endpoint test sends
 * nothing: it stores URL patterns in Preferences and reads what the component made of them.
 */
using System.Text;
using Vyx.Engine;
using Vyx.Tests.Support.Http;
using VYXSDK.User;
using static Vyx.Sdk.Tests.ServiceScenes;

namespace Vyx.Sdk.Tests;

/// <summary>The editor's developer login against a loopback sign-in and token service.</summary>
public sealed class EditorLoginTests
{
    const string SignInPath = "/api/v1/companion/login", TokenPath = "/api/v1/auth/login";

    static Answer Json200(string body) => Answer.Json(200, body);

    static readonly string SignedIn = "{\"status\":\"success\",\"data\":{\"dToken\":\"dev-token-123\",\"accessTokenExpiry\":3600}}";
    static readonly string Exchanged = "{\"status\":\"success\",\"data\":{\"tSsoToken\":\"platform-token-456\",\"tSsoTokenExpiresIn\":7200,\"user\":{\"created_at\":\"2026-01-02T03:04:05Z\"}}}";

    /// <summary>
    /// Handlers are added before the scene is built, so events raised while it starts are recorded
    /// too. The caller owns the returned run and has to dispose it.
    /// </summary>
    static (SdkRun t, List<string> events) Start(LoopbackServer server, Env env = Env.DEV)
    {
        var t = new SdkRun(Profile.Editor);
        var events = new List<string>();
        VYXAuthManager.OnLoginSuccess.Add(a => events.Add($"success {a}"));
        VYXAuthManager.OnLoginError.Add((a, code, message) => events.Add($"error {a} {code}"));
        VYXAccountManager.OnTokenReceived.Add((a, token, expiry) => events.Add($"token {a} {token} {expiry}"));
        VYXAccountManager.OnAuthTokenReceived.Add((a, token, expiry) => events.Add($"auth token {a} {token} {expiry}"));
        t.Scene(() =>
        {
            UserServiceRoot.AddToScene();
            var login = new SceneObject("EditorLogin").AddComponent<VYXAuthAPIEditor>();
            login.env = env;
            // Explicit addresses send both requests to the loopback server instead of to endpoints
            // built from settings.
            login.loginUrl = server.Url(SignInPath);
            login.jtokenUrl = server.Url(TokenPath);
        });
        t.Frame(2);
        return (t, events);
    }

    [Fact]
    public void A_developer_login_signs_in_then_exchanges_the_developer_token_for_the_platform_token()
    {
        // Any path but the sign-in path gets the token reply, so a wrong token path would still be
        // answered; the comparison of Seen paths is what catches it.
        using var server = new LoopbackServer(r => Json200(r.Path == SignInPath ? SignedIn : Exchanged));
        var (t, events) = Start(server);
        using var _ = t;
        Auth.Login(3, "{\"email\":\"dev@vyx.test\",\"password\":\"secret-pass\",\"source\":\"\"}");
        t.FramesUntil(() => events.Count >= 3);
        // The developer token is reported under the account type passed to Login, 3, and before
        // the success event. The platform token follows under account type 1.
        Assert.Equal(["token 3 dev-token-123 3600", "success 3", "auth token 1 platform-token-456 7200"], events);
        var seen = server.Seen.ToArray();
        Assert.Equal([SignInPath, TokenPath], seen.Select(s => s.Path));
        // Drops parameters after the media type, so "application/json; charset=utf-8" compares as
        // "application/json".
        Assert.Equal("application/json", seen[0].Headers["Content-Type"].Split(';')[0]);
        Assert.Contains("secret-pass", Encoding.UTF8.GetString(seen[0].Body));
        using var exchange = System.Text.Json.JsonDocument.Parse(seen[1].Body);
        Assert.Equal("developer", exchange.RootElement.GetProperty("grantType").GetString());
        Assert.Equal("dev-token-123", exchange.RootElement.GetProperty("token").GetString());
        // Only the shape is fixed, exactly six digits: 000042 would pass and 42 would not.
        Assert.Matches("^[0-9]{6}$", exchange.RootElement.GetProperty("deviceId").GetString());
        // The text "token-" occurs in both dev-token-123 and platform-token-456, so one search
        // covers both tokens.
        Assert.DoesNotContain(t.Lines(), l => l.Contains("secret-pass", StringComparison.Ordinal) || l.Contains("token-", StringComparison.Ordinal));
        Assert.Equal("platform-token-456", Component.FindFirst<VYXAuthAPIEditor>()!.jToken);
    }

    [Theory]
    [InlineData("refused", "E401")]
    [InlineData("not JSON", "ERROR_JSON_PARSE_FAILED")]
    [InlineData("server error", "ERROR_SERVER")]
    public void A_refused_or_unreadable_sign_in_raises_the_login_error_with_account_type_0_and_sends_no_token_request(string what, string code)
    {
        // The refusal comes with status 200, and its own error_code, E401, is passed on to the
        // event. The HTML page also has status 200 but does not parse, while status 500 is
        // reported as ERROR_SERVER.
        using var server = new LoopbackServer(_ => what switch
        {
            "refused" => Json200("{\"status\":\"failure\",\"error_code\":\"E401\",\"message\":\"bad credentials\"}"),
            "not JSON" => Json200("<html>maintenance</html>"),
            _ => new Answer(500, "Server Error", Encoding.UTF8.GetBytes("boom")),
        });
        var (t, events) = Start(server);
        using var _ = t;
        Auth.Login(3, "{}");
        t.FramesUntil(() => events.Count >= 1);
        // The extra frames give a second event or a late token request time to show up, which the
        // exact checks below would then catch.
        t.Frame(3);
        Assert.Equal([$"error 0 {code}"], events);
        Assert.Single(server.Seen);
    }

    [Fact]
    public void An_unreachable_service_no_configured_endpoint_or_plain_http_off_this_machine_raises_the_login_error()
    {
        int port;
        // The server is opened only to learn a free port and is closed at once, so nothing listens
        // there and the connection fails.
        using (var closed = new LoopbackServer(_ => null)) port = closed.Port;
        using var t = new SdkRun(Profile.Editor);
        var events = new List<string>();
        VYXAuthManager.OnLoginError.Add((a, code, _) => events.Add($"error {a} {code}"));
        t.Scene(() =>
        {
            UserServiceRoot.AddToScene();
            new SceneObject("EditorLogin").AddComponent<VYXAuthAPIEditor>().loginUrl = $"http://127.0.0.1:{port}{SignInPath}";
        });
        t.Frame(2);
        Auth.Login(3, "{}");
        t.FramesUntil(() => events.Count >= 1);
        // No endpoint, and a plain-HTTP one off this machine, which would carry the password unencrypted: nothing is sent.
        Component.FindFirst<VYXAuthAPIEditor>()!.loginUrl = "";
        Auth.Login(3, "{}");
        Component.FindFirst<VYXAuthAPIEditor>()!.loginUrl = "http://signin-dev.vyx.example" + SignInPath;
        Auth.Login(3, "{}");
        // Only the first login needed frames. The other two raised their errors inside the Login
        // call, as no frame runs between them and this comparison.
        Assert.Equal(["error 0 ERROR_INTERNET_CONNECTION", "error 0 ERROR_SERVICE_NOT_AVAILABLE", "error 0 ERROR_SERVICE_NOT_AVAILABLE"], events);
    }

    /// <summary>
    /// The placeholder takes the environment name in lower case with hyphens, so PRE_UAT gives
    /// pre-uat. For PROD the sign-in host has no suffix, and the token host gets dev.
    /// </summary>
    [Theory]
    [InlineData(Env.PRE_UAT, "https://signin-pre-uat.vyx.example/api/v1/companion/login", "https://token-pre-uat.vyx.example/api/v1/auth/login", false)]
    [InlineData(Env.PROD, "https://signin.vyx.example/api/v1/companion/login", "https://token-dev.vyx.example/api/v1/auth/login", false)]
    [InlineData(Env.QA, "https://signin-qa.vyx.example/api/v1/companion/login", "https://token-qa.vyx.example/api/v1/auth/login", false)]
    [InlineData(Env.SIT, "https://signin-sit.vyx.example/api/v1/companion/login", "https://token-sit.vyx.example/api/v1/auth/login", true)]
    public void The_environment_fills_the_endpoint_patterns(Env env, string login, string token, bool hostsOnly)
    {
        using var t = new SdkRun(Profile.Editor);
        t.Run.MakeCurrent();
        // Settings that name only the hosts get the endpoints' fixed paths.
        Preferences.SetString(UserSettings.LoginUrl, "https://signin-{0}.vyx.example" + (hostsOnly ? "/" : SignInPath));
        // In the hosts-only row the login pattern ends in a slash and the token pattern does not,
        // yet both results have a single slash before the path.
        Preferences.SetString(UserSettings.TokenUrl, "https://token-{0}.vyx.example" + (hostsOnly ? "" : TokenPath));
        // The settings are stored before this scene exists, and env is set before the frame below,
        // so both are in place when the endpoints are checked.
        t.Scene(() => new SceneObject("EditorLogin").AddComponent<VYXAuthAPIEditor>().env = env);
        t.Frame();
        var editor = Component.FindFirst<VYXAuthAPIEditor>()!;
        Assert.Equal((login, token), (editor.loginUrl, editor.jtokenUrl));
        Assert.Contains("LOGIN : " + login, t.Lines());
    }
}
