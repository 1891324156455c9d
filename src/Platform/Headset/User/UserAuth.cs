using System.Text.Json;
using Vyx.Java;
using static Vyx.Headset.UserConstants.AccountConstants;

namespace Vyx.Headset;

/// <summary>
/// The user service's auth object. Developer and enterprise logins check an e-mail and password; the phone
/// operator signs in by its subscriber (no JSON), or as the developer with a live developer auth token; the
/// platform account signs in with a live account token of the kind its grant names; the meeting account needs
/// the platform account. Outcomes come later on the service thread. A logout ends the kind's session and its
/// tokens, and a repeated one succeeds as well.
/// </summary>
public sealed class UserAuth
{
    readonly UserService service;

    internal UserAuth(UserService service)
    {
        this.service = service;
        Clients = service.Life.ObjectCallbacks(UserNames.AuthCallback);
    }

    public CallbackList Clients { get; }

    UserSessions S => service.Sessions;

    public void registerAuthCallBack(JavaProxy callback) => Clients.Register(callback);

    public void unregisterAuthCallBack(JavaProxy callback) => Clients.Unregister(callback);

    public bool isCallbackRegistered(JavaProxy callback) => Clients.IsRegistered(callback);

    public void login(int accountType, string? jsonData) => service.Later(() =>
    {
        var (accountId, error) = Check(accountType, jsonData);
        if (accountId is null)
        {
            Clients.Notify("onLoginError", accountType, error, Message(error));
            return;
        }
        S.Open(accountType, accountId);
        service.Report($"account kind {accountType} signed in");
        Clients.Notify("onLoginSuccess", accountType);
    });

    public void logout(int accountType, string? jsonData) => service.Later(() =>
    {
        S.Close(accountType);
        Clients.Notify("onLogoutSuccess", accountType);
    });

    (string? accountId, string error) Check(int type, string? json)
    {
        if (type == ACCOUNT_TYPE_ZEL && string.IsNullOrWhiteSpace(json)) return ("zel-0001", "");
        if (type == ACCOUNT_TYPE_ZEL_PARLO)
            return S.AccountOf(ACCOUNT_TYPE_CORVANE) is { } platform ? (platform, "") : (null, UserConstants.ERROR_CODE_NO_LOGIN);
        if (type is not (ACCOUNT_TYPE_ZEL or ACCOUNT_TYPE_CORVANE or ACCOUNT_TYPE_CORVANE_DEV or ACCOUNT_TYPE_CORVANE_ENTERPRISE))
            return (null, UserConstants.ERROR_INVALID_INPUT);
        Dictionary<string, JsonElement>? fields;
        try { fields = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json ?? ""); }
        catch (JsonException) { fields = null; }
        if (fields is null) return (null, UserConstants.ERROR_JSON_PARSE_FAILED);
        string? Text(string key) => fields.TryGetValue(key, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() : null;
        return type switch
        {
            ACCOUNT_TYPE_CORVANE_DEV or ACCOUNT_TYPE_CORVANE_ENTERPRISE => S.CheckPassword(type, Text(KEY_EMAIL), Text(KEY_PASSWORD)),
            ACCOUNT_TYPE_ZEL => S.CheckToken(ACCOUNT_TYPE_CORVANE_DEV, Text(KEY_D_AUTH_TOKEN), accountToken: false),
            _ => Text(KEY_GRANT) switch
            {
                GRANT_TYPE_DEVELOPER => S.CheckToken(ACCOUNT_TYPE_CORVANE_DEV, Text(KEY_J_OR_D_TOKEN), accountToken: true),
                GRANT_TYPE_ENTERPRISE => S.CheckToken(ACCOUNT_TYPE_CORVANE_ENTERPRISE, Text(KEY_J_OR_D_TOKEN), accountToken: true),
                GRANT_TYPE_ZEL => S.CheckToken(ACCOUNT_TYPE_ZEL, Text(KEY_J_OR_D_TOKEN), accountToken: true),
                null => (null, UserConstants.ERROR_MISSING_FIELD),
                _ => (null, UserConstants.ERROR_INVALID_INPUT),
            },
        };
    }

    static string Message(string error) => error switch
    {
        UserConstants.ERROR_AUTH_FAILED => "The e-mail address or the password is wrong",
        UserConstants.ERROR_USER_DOES_NOT_EXISTS => "No account has this e-mail address",
        UserConstants.ERROR_MISSING_FIELD => "The login data lacks a field it needs",
        UserConstants.ERROR_JSON_PARSE_FAILED => "The login data is not a JSON object",
        UserConstants.ERROR_AUTH_TOKEN_INVALID => "The granting token is not valid",
        UserConstants.ERROR_AUTH_TOKEN_EXPIRED => "The granting token has expired",
        UserConstants.ERROR_CODE_NO_LOGIN => "The account this login needs is not signed in",
        _ => "This account kind cannot sign in",
    };
}
