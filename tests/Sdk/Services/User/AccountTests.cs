/*
 * Tests sign-in, tokens and account details by calling the Auth and Accounts facades and reading
 * what their events report. Start builds a run with one developer account and a Heard recorder; a
 * test then makes its calls, drains the run so the answers arrive, and takes the recorded strings
 * in order. Account types are passed as plain numbers, and the type decides which login JSON the
 * service expects. File permission checks use Unix modes, so the class is marked as unsupported on
 * Windows.
 */
using System.Text;
using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;
using VYXSDK.User;
using static Vyx.Sdk.Tests.ServiceScenes;

namespace Vyx.Sdk.Tests;

/// <summary>Logins, tokens and account details through the facades, against the simulated user service.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class AccountTests
{
    const string Email = "dev@vyx.test", Password = "correct horse battery";

    /// <summary>
    /// Keeps the events as short strings and the latest tokens by account type. One lock on Events
    /// guards the list and both dictionaries, so handlers may run on another thread than the test.
    /// </summary>
    sealed class Heard
    {
        public readonly List<string> Events = [];
        public readonly Dictionary<int, (string token, long expiry)> AuthTokens = [];
        public readonly Dictionary<int, (string token, long expiry)> Tokens = [];

        public Heard()
        {
            VYXAuthManager.OnLoginSuccess.Add(t => Add($"login {t}"));
            VYXAuthManager.OnLoginError.Add((t, code, _) => Add($"login error {t} {code}"));
            VYXAuthManager.OnLogoutSuccess.Add(t => Add($"logout {t}"));
            // The token is stored before its event is added, so whoever sees "auth token 3" in the
            // list also finds the entry in AuthTokens.
            VYXAccountManager.OnAuthTokenReceived.Add((t, token, expiry) =>
            {
                lock (Events) AuthTokens[t] = (token, expiry);
                Add($"auth token {t}");
            });
            VYXAccountManager.OnTokenReceived.Add((t, token, expiry) =>
            {
                lock (Events) Tokens[t] = (token, expiry);
                Add($"token {t}");
            });
            VYXAccountManager.OnError.Add((t, code, _) => Add($"error {t} {code}"));
            VYXAccountManager.OnTokenExpired.Add(t => Add($"expired {t}"));
            VYXAccountManager.OnInvalidateAuthToken.Add((t, done, status) => Add($"invalidated {t} {done} {status}"));
        }

        void Add(string e)
        {
            lock (Events) Events.Add(e);
        }

        /// <summary>
        /// Copies and clears under one lock, so an event that arrives in between is neither lost
        /// nor returned twice.
        /// </summary>
        public string[] Take()
        {
            lock (Events)
            {
                var all = Events.ToArray();
                Events.Clear();
                return all;
            }
        }
    }

    /// <summary>
    /// The password is a parameter so that refused logins can send a wrong one with the right
    /// email.
    /// </summary>
    static string DeveloperLogin(string password = Password) =>
        Json.ToJson(new Dictionary<string, string> { ["email"] = Email, ["password"] = password, ["source"] = "https://developers.vyx.example" });

    /// <summary>
    /// The recorder is made last, after launch and account setup, so a test's list holds only what
    /// its own calls cause.
    /// </summary>
    static (SdkRun, Heard) Start(string? folder = null)
    {
        var t = new SdkRun(dataFolder: folder);
        t.LaunchUser();
        t.Headset.Service<UserService>().AddAccount(3, Email, Password, "Dana Developer");
        return (t, new Heard());
    }

    [Fact]
    public void A_developer_login_issues_expiring_tokens_that_sign_the_platform_account_in_and_a_logout_reverses_it()
    {
        var (t, heard) = Start();
        // A deconstructed tuple cannot be declared with using, so this second variable is what
        // disposes the run at the end of the test.
        using var _ = t;
        Auth.Login(3, DeveloperLogin());
        t.Drain();
        Assert.Equal(["login 3"], heard.Take());
        Assert.True(Accounts.IsLoggedIn(3));
        var now = new DateTimeOffset(t.Run.Time.UtcNow).ToUnixTimeMilliseconds();
        // Tokens last one hour from login on the run's clock: 60 × 60 × 1000 = 3,600,000 ms.
        Assert.Equal(now + 3_600_000, Accounts.GetTokenExpiryTimeInMS(3));

        Accounts.GetAuthToken(3);
        Accounts.GetToken(3);
        t.Drain();
        Assert.Equal(["auth token 3", "token 3"], heard.Take());
        Assert.Equal(now + 3_600_000, heard.AuthTokens[3].expiry);
        // The two requests give different tokens with different uses: the service accepts the auth
        // token as live and refuses the other, as checked below.
        Assert.NotEqual(heard.AuthTokens[3].token, heard.Tokens[3].token);
        Assert.True(heard.AuthTokens[3].token.Length >= 40);

        // The developer account's plain token, not its auth token, is the grant that signs account
        // type 2 in, so the developer login has to come first.
        var platform = Json.ToJson(new Dictionary<string, string> { ["grantType"] = "developer", ["jOrdToken"] = heard.Tokens[3].token, ["scope"] = "" });
        Auth.Login(2, platform);
        var info = new List<string>();
        VYXAccountManager.OnAccountInfo.Add((_, model) => info.Add(model.commonName + " " + model.mail));
        Accounts.GetAccountInfo(2);
        t.Drain();
        Assert.Equal(["login 2"], heard.Take());
        Assert.Equal(["Dana Developer dev@vyx.test"], info);
        Assert.Contains(Accounts.GetSupportedAccounts()!, a => a.accountType == 2 && a.isLoggedIn);

        var svc = t.Headset.Service<UserService>();
        Assert.True(svc.IsLiveAuthToken(heard.AuthTokens[3].token));
        Assert.False(svc.IsLiveAuthToken(heard.Tokens[3].token));
        Auth.Logout(3, "{}");
        // Logging out twice is allowed: the second call reports success too, and only the token
        // request after it fails for want of a login.
        Auth.Logout(3, "{}");
        Accounts.GetAuthToken(3);
        t.Drain();
        Assert.Equal(["logout 3", "logout 3", $"error 3 {UserConstants.ERROR_CODE_NO_LOGIN}"], heard.Take());
        Assert.False(Accounts.IsLoggedIn(3));
        // Without a session the expiry is -1, and the auth token handed out earlier is no longer
        // live at the service.
        Assert.Equal(-1, Accounts.GetTokenExpiryTimeInMS(3));
        Assert.False(svc.IsLiveAuthToken(heard.AuthTokens[3].token));
    }

    /// <summary>
    /// Type 3 takes an email and password, type 2 a grant with a token, and type 4 needs a platform
    /// login to exist already. Each row breaks one of these conditions.
    /// </summary>
    [Theory]
    [InlineData("wrong password", 3, UserConstants.ERROR_AUTH_FAILED)]
    [InlineData("unknown user", 3, UserConstants.ERROR_USER_DOES_NOT_EXISTS)]
    [InlineData("malformed JSON", 3, UserConstants.ERROR_JSON_PARSE_FAILED)]
    [InlineData("foreign token", 2, UserConstants.ERROR_AUTH_TOKEN_INVALID)]
    [InlineData("no grant", 2, UserConstants.ERROR_MISSING_FIELD)]
    [InlineData("meeting without platform", 4, UserConstants.ERROR_CODE_NO_LOGIN)]
    public void A_refused_login_reports_its_code_and_signs_nobody_in(string what, int type, string code)
    {
        var (t, heard) = Start();
        using var _ = t;
        // The default arm serves the meeting case: its empty object is refused because no platform
        // account is signed in.
        var json = what switch
        {
            "wrong password" => DeveloperLogin("wrong"),
            "unknown user" => DeveloperLogin().Replace(Email, "nobody@vyx.test", StringComparison.Ordinal),
            "malformed JSON" => "{\"email\": ",
            "foreign token" => "{\"grantType\":\"developer\",\"jOrdToken\":\"not-a-token\",\"scope\":\"\"}",
            "no grant" => "{\"jOrdToken\":\"x\"}",
            _ => "{}",
        };
        Auth.Login(type, json);
        t.Drain();
        Assert.Equal([$"login error {type} {code}"], heard.Take());
        Assert.False(Accounts.IsLoggedIn(type));
        // Looks for both the wrong and the right password, so a refused login may not leave either
        // of them in the log.
        Assert.DoesNotContain(t.Lines(), l => l.Contains("wrong", StringComparison.Ordinal) || l.Contains(Password, StringComparison.Ordinal));
    }

    [Fact]
    public void A_service_that_dies_during_a_login_signs_nobody_in_and_answers_nothing()
    {
        var (t, heard) = Start();
        using var _ = t;
        var svc = t.Headset.Service<UserService>();
        Auth.Login(3, DeveloperLogin());
        // Killed after the call but before the drain, so the login is still unanswered. Neither
        // success nor error is heard, and the restart does not replay the request.
        svc.Kill();
        t.Drain();
        Assert.Empty(heard.Take());
        svc.Restart();
        t.Drain();
        Assert.False(Accounts.IsLoggedIn(3));
    }

    [Fact]
    public void Expired_tokens_are_reported_and_an_invalidated_auth_token_stops_signing_other_accounts_in()
    {
        var (t, heard) = Start();
        using var _ = t;
        // Account type 1 signs in without any JSON.
        Auth.Login(1, null);
        Accounts.GetAuthToken(1);
        t.Drain();
        var zel = heard.AuthTokens[1].token;
        // Invalidating keeps the session: the call reports status 200, and the next request gets a
        // different token without another login.
        Accounts.InvalidateAuthToken(1, "{\"isDev\":false}");
        Accounts.GetAuthToken(1);
        t.Drain();
        Assert.Equal(["login 1", "auth token 1", "invalidated 1 True 200", "auth token 1"], heard.Take());
        Assert.NotEqual(zel, heard.AuthTokens[1].token);

        // Expiry works differently from invalidation: the request that follows ends in the expired
        // error instead of a fresh token.
        t.Headset.Service<UserService>().ExpireTokens();
        Accounts.GetAuthToken(1);
        t.Drain();
        Assert.Equal(["expired 1", "expired 1", $"error 1 {UserConstants.ERROR_AUTH_TOKEN_EXPIRED}"], heard.Take());
    }

    [Fact]
    public void Neither_passwords_nor_tokens_are_stored_or_logged_and_a_session_survives_a_restart_with_fresh_tokens()
    {
        var folder = Directory.CreateTempSubdirectory("vyx-users-").FullName;
        try
        {
            string token;
            var (t, heard) = Start(folder);
            using (t)
            {
                Auth.Login(3, DeveloperLogin());
                Accounts.GetAuthToken(3);
                t.Drain();
                token = heard.AuthTokens[3].token;
                // Read while the first run is still open, so the file must have been written by
                // then and not only on dispose.
                var kept = File.ReadAllText(Path.Combine(folder, "headset", "user", "accounts.json"));
                Assert.DoesNotContain(token, kept);
                Assert.DoesNotContain(Password, kept);
                Assert.DoesNotContain(t.Lines(), l => l.Contains(token, StringComparison.Ordinal));
                // Owner read and write with no other bits, which is mode 0600.
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(folder, "headset", "user", "accounts.json")));
            }
            (t, heard) = (new SdkRun(dataFolder: folder), null!);
            using (t)
            {
                heard = new Heard();
                t.LaunchUser();
                // No account is added and no login made in this run, so the session can only come
                // from the folder.
                Assert.True(Accounts.IsLoggedIn(3));
                Accounts.GetAuthToken(3);
                t.Drain();
                // Tokens are not written to disk, so the restored session has to issue a new one.
                Assert.NotEqual(token, heard.AuthTokens[3].token);
                // The answer is a failed password, not an unknown user, which shows that the
                // account itself also survived the restart.
                Auth.Login(3, DeveloperLogin("wrong"));
                t.Drain();
                Assert.Contains($"login error 3 {UserConstants.ERROR_AUTH_FAILED}", heard.Take());
            }
        }
        finally { SdkRun.DeleteFolder(folder); }
    }

    [Fact]
    public void A_new_headset_writes_its_demo_logins_for_the_samples_only_its_owner_can_read_and_they_sign_in()
    {
        using var t = new SdkRun();
        t.LaunchUser();
        var heard = new Heard();
        // The launch alone creates this file under the run's data root; the test adds no account.
        var path = Path.Combine(t.Run.App.DataRoot, "headset", "user", "demo-logins.json");
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
        using var doc = System.Text.Json.JsonDocument.Parse(File.ReadAllText(path, Encoding.UTF8));
        var enterprise = doc.RootElement.GetProperty("enterprise");
        // Signs in with exactly what the file says, so the demo entry must match an account the
        // service really has.
        Auth.Login(5, Json.ToJson(new Dictionary<string, string>
        {
            ["email"] = enterprise.GetProperty("email").GetString()!,
            ["password"] = enterprise.GetProperty("password").GetString()!,
            ["source"] = "",
        }));
        t.Drain();
        Assert.Equal(["login 5"], heard.Take());
    }

    [Fact]
    public void In_the_editor_the_account_facade_offers_the_editor_defaults()
    {
        using var t = new SdkRun(Profile.Editor);
        t.Scene(UserServiceRoot.AddToScene);
        t.Frame(2);
        // These values come without a user service behind them: the manager instance is null, as
        // the last assertion shows.
        Assert.Equal((3, "grantType", "", "d_Token"), (Accounts.ACCOUNT_TYPE_CORVANE_DEV, Accounts.KEY_GRANT, Accounts.KEY_PLATFORM, Accounts.KEY_D_ACCOUNT_TOKEN));
        Assert.Equal(-1, Accounts.GetTokenExpiryTimeInMS(3));
        Assert.Null(Accounts.GetSupportedAccounts());
        // The editor answers true although nobody logged in, while the expiry stays -1 and the
        // account list null.
        Assert.True(Accounts.IsLoggedIn(3));
        Assert.Null(VYXUserManager.instance);
    }
}
