namespace Vyx.Headset;

/// <summary>
/// The user service's constants class and its nested classes, as the client reads them by name. Every code
/// is distinct; the profile key names are the field names of the profile JSON that callers send.
/// </summary>
public sealed class UserConstants
{
    public const int ERROR_NO_COMPANION_APP = 401;
    public const int ERROR_SERVICE_KILLED = 402;
    public const int ERROR_SERVICE_BIND_FAILED = 403;

    public const string ERROR_CODE_EXPECTATION_FAILED = "U1001";
    public const string ERROR_CODE_NO_LOGIN = "U1002";
    public const string ERROR_INTERNAL_SERVER_ERROR = "U1003";
    public const string ERROR_SSL_CERTIFICATE_FAILED = "U1004";
    public const string ERROR_SSL_HAND_SHAKE_EXCEPTION = "U1005";
    public const string ERROR_INTERNET_CONNECTION = "U1006";
    public const string ERROR_CONNECTION_TIMEOUT = "U1007";
    public const string ERROR_JSON_PARSE_FAILED = "U1008";
    public const string ERROR_SERVICE_NOT_AVAILABLE = "U1009";
    public const string ERROR_EACCESS_PERMISSION_OR_NO_FOUND = "U1010";
    public const string ERROR_SOMETHING_WENT_WRONG = "U1011";
    public const string ERROR_AUTH_FAILED = "U1012";
    public const string ERROR_ACCOUNT_NOT_VERIFIED = "U1013";
    public const string ERROR_USER_DOES_NOT_EXISTS = "U1014";
    public const string ERROR_USER_BLOCKED = "U1015";
    public const string ERROR_NO_ORGANIZATION_ASSOCIATED = "U1016";
    public const string ERROR_TOKEN_FETCH_FAILED = "U1017";
    public const string ERROR_AUTH_TOKEN_INVALID = "U1018";
    public const string ERROR_AUTH_TOKEN_EXPIRED = "U1019";
    public const string ERROR_TOKEN_EXPIRED = "U1020";
    public const string ERROR_INVALID_INPUT = "U1021";
    public const string ERROR_RATE_LIMIT_EXCEEDED = "U1022";
    public const string ERROR_SERVER = "U1023";
    public const string ERROR_MISSING_FIELD = "U1024";

    public const string ERROR_FILE_NOT_FOUND = "U2001";
    public const string ERROR_IMAGE_SIZE_EXCEEDED = "U2002";
    public const string ERROR_READ_EXTERNAL_STORAGE = "U2003";

    public sealed class BinderCodes
    {
        public const int BINDER_CODE_ACCOUNT_API = 501;
        public const int BINDER_CODE_PROFILE_API = 502;
        public const int BINDER_CODE_AUTH_API = 503;
    }

    public sealed class AccountConstants
    {
        public const int ACCOUNT_TYPE_ZEL = 1;
        public const int ACCOUNT_TYPE_CORVANE = 2;
        public const int ACCOUNT_TYPE_CORVANE_DEV = 3;
        public const int ACCOUNT_TYPE_ZEL_PARLO = 4;
        public const int ACCOUNT_TYPE_CORVANE_ENTERPRISE = 5;
        public const string GRANT_TYPE_ZEL = "zel";
        public const string GRANT_TYPE_DEVELOPER = "developer";
        public const string GRANT_TYPE_ENTERPRISE = "enterprise";
        public const string KEY_IS_DEV = "isDev";
        public const string KEY_GRANT = "grantType";
        public const string KEY_SCOPE = "scope";
        public const string KEY_J_OR_D_TOKEN = "jOrdToken";
        public const string KEY_T_TOKEN = "tToken";
        public const string KEY_EMAIL = "email";
        public const string KEY_PASSWORD = "password";
        public const string KEY_PLATFORM = "platform";
        public const string KEY_SOURCE = "source";
        public const string KEY_D_AUTH_TOKEN = "d_auth_Token";
        public const string KEY_D_ACCOUNT_TOKEN = "d_Token";
    }

    public sealed class ProfileConstants
    {
        public const string KEY_PROFILE_NAME = "profileName";
        public const string KEY_NICK_NAME = "nickname";
        public const string KEY_ABOUT_ME = "aboutMe";
        public const string KEY_LOCATION = "location";
        public const string KEY_LATITUDE = "latitude";
        public const string KEY_LONGITUDE = "longitude";
        public const string KEY_ADDRESS = "address";
        public const string KEY_LANGUAGE_KNOWN_ARRAY = "languageKnown";
        public const string KEY_LANGUAGE_CODE = "code";
        public const string KEY_LANGUAGE_NAME = "name";
        public const string KEY_IPD = "ipd";
        public const string KEY_CONTROLLER_HANDEDNESS = "controllerHandiness";
        public const string KEY_DEVICE_UUID = "deviceUuid";
        public const string KEY_EMAIL = "email";
        public const string KEY_CONTACT_NUMBER = "contactNo";
        public const string KEY_AGE = "age";
        public const string KEY_IS_ACTIVE = "isActive";
        public const string KEY_OTHER_CONFIG = "otherConfig";
        public const string KEY_GENDER = "gender";
        public const string KEY_IS_DEFAULT = "isDefault";
        public const string KEY_DOB = "dob";
        public const string GENDER_MALE = "male";
        public const string GENDER_FEMALE = "female";
        public const string GENDER_OTHER = "other";
        public const int TASK_GET_SUPPORTED_LANGUAGE = 1;
        public const int TASK_GET_PROFILE = 2;
        public const int TASK_GET_PROFILE_INFO = 3;
        public const int TASK_SWITCH_PROFILE = 4;
        public const int TASK_GET_ACTIVE_PROFILE_INFO = 5;
        public const int TASK_UPDATE_PROFILE = 6;
        public const int TASK_DELETE_PROFILE = 7;
        public const int TASK_CREATE_PROFILE = 8;
        public const int TASK_UPLOAD_PROFILE_PICTURE = 9;
        public const int TASK_DELETE_PROFILE_PICTURE = 10;
        public const string ERROR_PROFILE_NOT_FOUND = "P3001";
        public const string ERROR_PROFILE_ACTIVE_NOT_FOUND = "P3002";
        public const string ERROR_PROFILE_DATA_NOT_FOUND = "P3003";
        public const string ERROR_PROFILE_IMAGE_NOT_FOUND = "P3004";
        public const string ERROR_PROFILE_NAME_ALREADY_EXISTS = "P3005";
        public const string ERROR_PROFILE_MAX_LIMIT = "P3006";
        public const string ERROR_PROFILE_IMAGE_UPLOAD = "P3007";
        public const string ERROR_PROFILE_DATA_UPDATE = "P3008";
        public const string ERROR_PROFILE_DEFAULT_DELETE_RESTRICTED = "P3009";
        public const string ERROR_PROFILE_IMAGE_DELETE = "P3010";
        public const string ERROR_PROFILE_SERVER = "P3011";
        public const string ERROR_EMAIL_EMPTY = "P3012";
        public const string ERROR_EMAIL_INVALID = "P3013";
        public const string ERROR_NAME_EMPTY = "P3014";
        public const string ERROR_NAME_RANGE = "P3015";
        public const string ERROR_NICKNAME_EMPTY = "P3016";
        public const string ERROR_NICKNAME_RANGE = "P3017";
        public const string ERROR_ABOUT_ME_EMPTY = "P3018";
        public const string ERROR_ABOUT_ME_RANGE = "P3019";
        public const string ERROR_AGE_EMPTY = "P3020";
        public const string ERROR_AGE_RANGE = "P3021";
        public const string ERROR_LATITUDE_EMPTY = "P3022";
        public const string ERROR_LATITUDE_INVALID = "P3023";
        public const string ERROR_LONGITUDE_EMPTY = "P3024";
        public const string ERROR_LONGITUDE_INVALID = "P3025";
        public const string ERROR_LOCATION_EMPTY = "P3026";
        public const string ERROR_LANGUAGE_EMPTY = "P3027";
        public const string ERROR_LANGUAGE_RANGE = "P3028";
        public const string ERROR_CONTACT_NUMBER_EMPTY = "P3029";
        public const string ERROR_CONTACT_NUMBER_INVALID = "P3030";
        public const string ERROR_DOB_EMPTY = "P3031";
        public const string ERROR_DOB_INVALID = "P3032";
        public const string ERROR_LANGUAGES_INVALID = "P3033";
    }
}
