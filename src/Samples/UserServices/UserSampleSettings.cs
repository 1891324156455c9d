using System.Text.Json;
using Vyx.Engine;

namespace VYXUserSDKDemo;

/// <summary>
/// The user-account samples' configuration, kept in the preferences so that no login ships in the program:
/// the two demo logins of the login form (passwords as secrets), the four texts of the auth screen's login
/// buttons, the developer portal's address sent with a developer login. A demo login left empty is taken from the
/// demo-logins file that a simulated headset writes for these samples (<see cref="DemoLoginsFile"/>); with neither,
/// the form stays as it is.
/// </summary>
public static class UserSampleSettings
{
    public const string EnterpriseEmail = "vyx.samples.user.enterprise.email";
    public const string EnterprisePassword = "vyx.samples.user.enterprise.password";
    public const string DeveloperEmail = "vyx.samples.user.developer.email";
    public const string DeveloperPassword = "vyx.samples.user.developer.password";

    /// <summary>A JSON file with "developer" and "enterprise" objects of "email" and "password".</summary>
    public const string DemoLoginsFile = "vyx.samples.user.demoLoginsFile";

    public const string Portal = "vyx.samples.user.portal";
    public const string ZelLoginJson = "vyx.samples.user.login.zel";
    public const string CorvLoginJson = "vyx.samples.user.login.corvane";
    public const string CorvDevLoginJson = "vyx.samples.user.login.developer";
    public const string EnterpriseLoginJson = "vyx.samples.user.login.enterprise";

    public const string DefaultPortal = "https://developers.corvane.example";

    /// <summary>Where a simulated headset keeps its demo logins, in the run's data folder.</summary>
    public static string DefaultDemoLoginsFile => Path.Combine(EngineRun.Current.App.DataRoot, "headset", "user", "demo-logins.json");

    public static string PortalAddress => Preferences.GetString(Portal, DefaultPortal) is { Length: > 0 } p ? p : DefaultPortal;

    /// <summary>The enterprise login, or the phone-operator and developer one; empty texts when none is configured.</summary>
    public static (string Email, string Password) DemoLogin(bool enterprise)
    {
        var email = Preferences.GetString(enterprise ? EnterpriseEmail : DeveloperEmail);
        var password = Preferences.GetSecretString(enterprise ? EnterprisePassword : DeveloperPassword);
        if (email.Length > 0 && password.Length > 0) return (email, password);
        return FromFile(enterprise ? "enterprise" : "developer");
    }

    static (string, string) FromFile(string kind)
    {
        var path = Preferences.GetString(DemoLoginsFile, "") is { Length: > 0 } p ? p : DefaultDemoLoginsFile;
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(path));
            if (doc.RootElement.TryGetProperty(kind, out var login)
                && login.TryGetProperty("email", out var e) && login.TryGetProperty("password", out var pw))
                return (e.GetString() ?? "", pw.GetString() ?? "");
        }
        catch (Exception x) when (x is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            Log.Warning("User samples: no demo login could be read (" + x.GetType().Name + ")");
        }
        return ("", "");
    }

    /// <summary>
    /// The text a login button of the auth screen sends for an account number: the setting, else the phone
    /// operator's subscriber login (no fields), an empty platform request, or the demo login of that kind.
    /// </summary>
    public static string LoginJson(int account)
    {
        var key = account switch { 1 => ZelLoginJson, 2 => CorvLoginJson, 3 => CorvDevLoginJson, _ => EnterpriseLoginJson };
        var set = account is 3 or 5 ? Preferences.GetSecretString(key) : Preferences.GetString(key);
        if (set.Length > 0) return set;
        return account switch
        {
            1 => "",
            2 => "{}",
            _ => Login(account == 5),
        };
    }

    static string Login(bool enterprise)
    {
        var (email, password) = DemoLogin(enterprise);
        return Json.ToJson(new Dictionary<string, string> { ["email"] = email, ["password"] = password, ["source"] = enterprise ? "" : PortalAddress });
    }
}
