/*
 * Holds the service's error texts for comparison with the codes that callbacks carry.
 * VYXUserAPIManager creates it and fills it in its constructor through JavaConstants, which looks
 * up each constant by its field's name, so the texts are empty until then.
 */
namespace VYXSDK.User;

/// <summary>The user service's 24 error codes, texts read by name from the service's constants class; the
/// account, auth and profile callbacks carry one of them.</summary>
public sealed class UserErrorCodes
{
    public string ERROR_CODE_EXPECTATION_FAILED = "";
    public string ERROR_CODE_NO_LOGIN = "";
    public string ERROR_INTERNAL_SERVER_ERROR = "";
    public string ERROR_SSL_CERTIFICATE_FAILED = "";
    public string ERROR_SSL_HAND_SHAKE_EXCEPTION = "";
    public string ERROR_INTERNET_CONNECTION = "";
    public string ERROR_CONNECTION_TIMEOUT = "";
    public string ERROR_JSON_PARSE_FAILED = "";
    public string ERROR_SERVICE_NOT_AVAILABLE = "";
    /// <summary>
    /// Spellings here and below follow the service's constants; correcting or renaming a field
    /// would break its lookup.
    /// </summary>
    public string ERROR_EACCESS_PERMISSION_OR_NO_FOUND = "";
    public string ERROR_SOMETHING_WENT_WRONG = "";
    public string ERROR_AUTH_FAILED = "";
    public string ERROR_ACCOUNT_NOT_VERIFIED = "";
    public string ERROR_USER_DOES_NOT_EXISTS = "";
    public string ERROR_USER_BLOCKED = "";
    public string ERROR_NO_ORGANIZATION_ASSOCIATED = "";
    public string ERROR_TOKEN_FETCH_FAILED = "";
    public string ERROR_AUTH_TOKEN_INVALID = "";
    /// <summary>
    /// Separate from ERROR_TOKEN_EXPIRED below: each is read from its own constant, so check for
    /// both.
    /// </summary>
    public string ERROR_AUTH_TOKEN_EXPIRED = "";
    public string ERROR_TOKEN_EXPIRED = "";
    public string ERROR_INVALID_INPUT = "";
    public string ERROR_RATE_LIMIT_EXCEEDED = "";
    public string ERROR_SERVER = "";
    public string ERROR_MISSING_FIELD = "";
}
