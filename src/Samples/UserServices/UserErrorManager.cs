using Vyx.Engine;
using VYXSDK;
using VYXSDK.User;

namespace VYXUserSDKDemo;

/// <summary>
/// Shows every account, login and profile error in the SDK dialogue for one second, named by the constant its
/// code equals (profile constants first for profile errors, then the user service's common ones; anything else
/// reads " ERROR_MISSING_FIELD"). Facade events come on the service thread and are posted to the main thread.
/// </summary>
public sealed class UserErrorManager : Component
{
    public ExampleProfileAPI? exampleProfileAPI;
    public ExampleAccountAPI? exampleAccountAPI;
    public string errorText = "";

    readonly Action<int, string, string> account, auth, profile;

    public UserErrorManager()
    {
        account = OnAccountError;
        auth = OnAuthError;
        profile = OnProfileError;
    }

    protected override void OnEnable()
    {
        VYXAccountManager.OnError.Add(account);
        VYXAuthManager.OnError.Add(auth);
        VYXProfileManager.OnError.Add(profile);
    }

    protected override void OnDisable()
    {
        VYXAccountManager.OnError.Remove(account);
        VYXAuthManager.OnError.Remove(auth);
        VYXProfileManager.OnError.Remove(profile);
    }

    public void OnAccountError(int accountType, string code, string message) => MainThreadDispatcher.Execute(() => CheckForCommanError(code, message));

    public void OnAuthError(int accountType, string code, string message) => MainThreadDispatcher.Execute(() => CheckForCommanError(code, message));

    public void OnProfileError(int taskId, string code, string message) => MainThreadDispatcher.Execute(() => ProfileError(code, message));

    public void OnHandleError() => VYXSDKDialogueManager.Instance?.Hide();

    public void ProfileError(string code, string message)
    {
        var p = VYXProfileManager.Instance;
        string[] table = p is null ? [] :
        [
            p.ERROR_PROFILE_NOT_FOUND, p.ERROR_PROFILE_NAME_ALREADY_EXISTS, p.ERROR_PROFILE_ACTIVE_NOT_FOUND, p.ERROR_PROFILE_DATA_NOT_FOUND,
            p.ERROR_PROFILE_IMAGE_NOT_FOUND, p.ERROR_FILE_NOT_FOUND, p.ERROR_PROFILE_MAX_LIMIT, p.ERROR_PROFILE_IMAGE_UPLOAD,
            p.ERROR_IMAGE_SIZE_EXCEEDED, p.ERROR_PROFILE_DATA_UPDATE, p.ERROR_PROFILE_DEFAULT_DELETE_RESTRICTED, p.ERROR_PROFILE_IMAGE_DELETE,
            p.ERROR_READ_EXTERNAL_STORAGE, p.ERROR_PROFILE_SERVER,
        ];
        string[] names =
        [
            "ERROR_PROFILE_NOT_FOUND", "ERROR_PROFILE_NAME_ALREADY_EXISTS", "ERROR_PROFILE_ACTIVE_NOT_FOUND", "ERROR_PROFILE_DATA_NOT_FOUND",
            "ERROR_PROFILE_IMAGE_NOT_FOUND", "ERROR_FILE_NOT_FOUND", "ERROR_PROFILE_MAX_LIMIT", "ERROR_PROFILE_IMAGE_UPLOAD",
            "ERROR_IMAGE_SIZE_EXCEEDED", "ERROR_PROFILE_DATA_UPDATE", "ERROR_PROFILE_DEFAULT_DELETE_RESTRICTED", "ERROR_PROFILE_IMAGE_DELETE",
            "ERROR_READ_EXTERNAL_STORAGE", "ERROR_PROFILE_SERVER",
        ];
        var i = Array.IndexOf(table, code);
        if (i < 0)
        {
            CheckForCommanError(code, message);
            return;
        }
        errorText = message + " " + names[i];
        ShowDialogue(code);
    }

    public void CheckForCommanError(string code, string message)
    {
        var u = VYXUserManager.instance;
        string[] table = u is null ? [] :
        [
            u.ERROR_CODE_EXPECTATION_FAILED, u.ERROR_CODE_NO_LOGIN, u.ERROR_INTERNAL_SERVER_ERROR, u.ERROR_SSL_CERTIFICATE_FAILED,
            u.ERROR_SSL_HAND_SHAKE_EXCEPTION, u.ERROR_INTERNET_CONNECTION, u.ERROR_CONNECTION_TIMEOUT, u.ERROR_JSON_PARSE_FAILED,
            u.ERROR_SERVICE_NOT_AVAILABLE, u.ERROR_EACCESS_PERMISSION_OR_NO_FOUND, u.ERROR_SOMETHING_WENT_WRONG, u.ERROR_AUTH_FAILED,
            u.ERROR_ACCOUNT_NOT_VERIFIED, u.ERROR_USER_DOES_NOT_EXISTS, u.ERROR_USER_BLOCKED, u.ERROR_NO_ORGANIZATION_ASSOCIATED,
            u.ERROR_TOKEN_FETCH_FAILED, u.ERROR_AUTH_TOKEN_INVALID, u.ERROR_AUTH_TOKEN_EXPIRED, u.ERROR_TOKEN_EXPIRED,
            u.ERROR_INVALID_INPUT, u.ERROR_RATE_LIMIT_EXCEEDED, u.ERROR_SERVER,
        ];
        string[] names =
        [
            "ERROR_CODE_EXPECTATION_FAILED", "ERROR_CODE_NO_LOGIN", "ERROR_INTERNAL_SERVER_ERROR", "ERROR_SSL_CERTIFICATE_FAILED",
            "ERROR_SSL_HAND_SHAKE_EXCEPTION", "ERROR_INTERNET_CONNECTION", "ERROR_CONNECTION_TIMEOUT", "ERROR_JSON_PARSE_FAILED",
            "ERROR_SERVICE_NOT_AVAILABLE", "ERROR_EACCESS_PERMISSION_OR_NO_FOUND", "ERROR_SOMETHING_WENT_WRONG", "ERROR_AUTH_FAILED",
            "ERROR_ACCOUNT_NOT_VERIFIED", "ERROR_USER_DOES_NOT_EXISTS", "ERROR_USER_BLOCKED", "ERROR_NO_ORGANIZATION_ASSOCIATED",
            "ERROR_TOKEN_FETCH_FAILED", "ERROR_AUTH_TOKEN_INVALID", "ERROR_AUTH_TOKEN_EXPIRED", "ERROR_TOKEN_EXPIRED",
            "ERROR_INVALID_INPUT", "ERROR_RATE_LIMIT_EXCEEDED", "ERROR_SERVER",
        ];
        var i = Array.IndexOf(table, code);
        errorText = message + " " + (i < 0 ? "ERROR_MISSING_FIELD" : names[i]);
        ShowDialogue(code);
    }

    void ShowDialogue(string code) => VYXSDKDialogueManager.Instance?.Show(code, errorText, 1, "ok", OnHandleError);
}
