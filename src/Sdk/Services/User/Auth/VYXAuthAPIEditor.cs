using Vyx.Engine;
using VYXSDK.ServiceClients;

namespace VYXSDK.User;

/// <summary>
/// The developer login in the editor: the caller's login JSON goes to the environment's sign-in endpoint,
/// the developer token it answers to the token endpoint, and the outcome comes back through the auth and
/// account facades' events on the main thread. Certificates are checked as for any request; neither a body
/// nor a token is ever written to the log. Placed in a scene by hand; acts only in an Android build.
/// </summary>
public sealed class VYXAuthAPIEditor : VYXPersistance<VYXAuthAPIEditor>
{
    /// <summary>The account types of the two tokens, the editor values of the developer and phone-operator kinds.</summary>
    const int DeveloperAccount = 3, PlatformTokenAccount = 1;

    public Env env = Env.DEV;

    public const string LoginPath = "/api/v1/companion/login", TokenPath = "/api/v1/auth/login";

    /// <summary>The sign-in endpoint (at <see cref="LoginPath"/>); "{0}" takes the environment's name.</summary>
    public string loginUrl = "";

    /// <summary>The token endpoint (at <see cref="TokenPath"/>), patterned the same way.</summary>
    public string jtokenUrl = "";

    /// <summary>The developer token of the last successful sign-in (memory only).</summary>
    public string ssoToken { get; private set; } = "";

    /// <summary>The platform token of the last successful exchange (memory only).</summary>
    public string jToken { get; private set; } = "";

    protected override void OnWake()
    {
        base.OnWake();
        if (loginUrl.Length == 0) loginUrl = WithPath(Preferences.GetString(UserSettings.LoginUrl, ""), LoginPath);
        if (jtokenUrl.Length == 0) jtokenUrl = WithPath(Preferences.GetString(UserSettings.TokenUrl, ""), TokenPath);
    }

    /// <summary>A setting that names only the host (as "https://signin-{0}.example") gets the endpoint's fixed path.</summary>
    static string WithPath(string setting, string path)
    {
        var host = setting.IndexOf("://", StringComparison.Ordinal);
        if (setting.Length == 0 || host < 0) return setting;
        var slash = setting.IndexOf('/', host + 3);
        return slash < 0 || slash == setting.Length - 1 ? setting.TrimEnd('/') + path : setting;
    }

    protected override void OnStart()
    {
        if (!ServicePlatform.OnAndroid) return;
        setUrl();
        Log.Info("LOGIN : " + loginUrl);
        Log.Info("TOKEN : " + jtokenUrl);
    }

    /// <summary>Puts the environment's name into both patterns; production signs in without one and takes its token from "dev".</summary>
    public void setUrl()
    {
        if (!ServicePlatform.OnAndroid) return;
        if (env == Env.PROD)
        {
            loginUrl = loginUrl.Replace("-{0}", "", StringComparison.Ordinal);
            jtokenUrl = jtokenUrl.Replace("{0}", EnvName(Env.DEV), StringComparison.Ordinal);
            return;
        }
        loginUrl = loginUrl.Replace("{0}", EnvName(env), StringComparison.Ordinal);
        jtokenUrl = jtokenUrl.Replace("{0}", EnvName(env), StringComparison.Ordinal);
    }

    static string EnvName(Env e) => e.ToString().ToLowerInvariant().Replace('_', '-');

    /// <summary>The account type is not used: the editor signs in the developer.</summary>
    public void Login(int accountType, string? jsonData)
    {
        if (!ServicePlatform.OnAndroid) return;
        Log.Info("Login For Editor");
        _ = Post<LoginResponse>(loginUrl, jsonData ?? "", OnLoginResponse);
    }

    public void OnLoginResponse(LoginResponse response)
    {
        if (!ServicePlatform.OnAndroid) return;
        if (response.status != "success")
        {
            Failed(response.error_code, response.message);
            return;
        }
        ssoToken = response.data.dToken;
        VYXAccountManager.OnTokenReceived.Handlers?.Invoke(DeveloperAccount, ssoToken, response.data.accessTokenExpiry);
        var request = new JTokenRequest { grantType = "developer", token = ssoToken, deviceId = UserSettings.EditorDeviceId() };
        _ = Post<JTokenResponse>(jtokenUrl, Json.ToJson(request), OnJTokenResponse);
    }

    public void OnJTokenResponse(JTokenResponse response)
    {
        if (!ServicePlatform.OnAndroid) return;
        if (response.status != "success")
        {
            Failed(response.error_code, response.message);
            return;
        }
        jToken = response.data.tSsoToken;
        VYXAuthManager.OnLoginSuccess.Handlers?.Invoke(DeveloperAccount);
        VYXAccountManager.OnAuthTokenReceived.Handlers?.Invoke(PlatformTokenAccount, jToken, response.data.tSsoTokenExpiresIn);
    }

    /// <summary>
    /// One JSON POST; completes on the main thread. An answer that parses as <typeparamref name="T"/> goes to
    /// <paramref name="answer"/>, whatever its HTTP status (an error answer carries its own status and code);
    /// no endpoint, no answer or one that does not parse raises the login error with account type 0.
    /// </summary>
    public async Task Post<T>(string url, string body, Action<T> answer) where T : class
    {
        if (!ServicePlatform.OnAndroid) return;
        if (!Endpoint(url))
        {
            Failed("ERROR_SERVICE_NOT_AVAILABLE", "no HTTPS sign-in endpoint is configured");
            return;
        }
        Log.Info("Sending request");
        using var request = WebRequest.Post(url, body, "application/json");
        await request.Send();
        T? parsed = null;
        try { parsed = Json.FromJson<T>(request.Text); }
        catch (ArgumentException) { }
        if (parsed is not null) answer(parsed);
        else if (request.Result == WebResult.ConnectionError) Failed("ERROR_INTERNET_CONNECTION", "the sign-in service could not be reached");
        else if (request.Result == WebResult.ProtocolError) Failed("ERROR_SERVER", $"the sign-in service answered {request.ResponseCode}");
        else Failed("ERROR_JSON_PARSE_FAILED", "the sign-in service's answer could not be read");
    }

    /// <summary>
    /// An HTTPS address, or plain HTTP to this machine only (a local sign-in service): the login JSON carries
    /// the password, so it never crosses a network unencrypted.
    /// </summary>
    static bool Endpoint(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address)
        && (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback));

    static void Failed(string code, string message) => VYXAuthManager.OnLoginError.Handlers?.Invoke(0, code, message);
}
