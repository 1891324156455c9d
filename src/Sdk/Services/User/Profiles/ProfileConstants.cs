namespace VYXSDK.User;

/// <summary>
/// The profile service's 70 constants, read by name in this order from its profile constants class (the
/// last three from the main constants class; <see cref="KEY_LAT"/> and <see cref="KEY_LONG"/> are its
/// KEY_LATITUDE and KEY_LONGITUDE): profile JSON key names, gender values, request task ids and error codes.
/// </summary>
public sealed class ProfileConstants
{
    public string KEY_PROFILE_NAME = "";
    public string KEY_NICK_NAME = "";
    public string KEY_ABOUT_ME = "";
    public string KEY_LOCATION = "";
    public string KEY_LAT = "";
    public string KEY_LONG = "";
    public string KEY_ADDRESS = "";
    public string KEY_LANGUAGE_KNOWN_ARRAY = "";
    public string KEY_LANGUAGE_CODE = "";
    public string KEY_LANGUAGE_NAME = "";
    public string KEY_IPD = "";
    public string KEY_CONTROLLER_HANDEDNESS = "";
    public string KEY_DEVICE_UUID = "";
    public string KEY_EMAIL = "";
    public string KEY_CONTACT_NUMBER = "";
    public string KEY_AGE = "";
    public string KEY_IS_ACTIVE = "";
    public string KEY_OTHER_CONFIG = "";
    public string KEY_GENDER = "";
    public string KEY_IS_DEFAULT = "";
    public string KEY_DOB = "";
    public string GENDER_MALE = "";
    public string GENDER_FEMALE = "";
    public string GENDER_OTHER = "";
    public int TASK_GET_SUPPORTED_LANGUAGE;
    public int TASK_GET_PROFILE;
    public int TASK_GET_PROFILE_INFO;
    public int TASK_SWITCH_PROFILE;
    public int TASK_GET_ACTIVE_PROFILE_INFO;
    public int TASK_UPDATE_PROFILE;
    public int TASK_DELETE_PROFILE;
    public int TASK_CREATE_PROFILE;
    public int TASK_UPLOAD_PROFILE_PICTURE;
    public int TASK_DELETE_PROFILE_PICTURE;
    public string ERROR_PROFILE_NOT_FOUND = "";
    public string ERROR_PROFILE_ACTIVE_NOT_FOUND = "";
    public string ERROR_PROFILE_DATA_NOT_FOUND = "";
    public string ERROR_PROFILE_IMAGE_NOT_FOUND = "";
    public string ERROR_PROFILE_NAME_ALREADY_EXISTS = "";
    public string ERROR_PROFILE_MAX_LIMIT = "";
    public string ERROR_PROFILE_IMAGE_UPLOAD = "";
    public string ERROR_PROFILE_DATA_UPDATE = "";
    public string ERROR_PROFILE_DEFAULT_DELETE_RESTRICTED = "";
    public string ERROR_PROFILE_IMAGE_DELETE = "";
    public string ERROR_PROFILE_SERVER = "";
    public string ERROR_EMAIL_EMPTY = "";
    public string ERROR_EMAIL_INVALID = "";
    public string ERROR_NAME_EMPTY = "";
    public string ERROR_NAME_RANGE = "";
    public string ERROR_NICKNAME_EMPTY = "";
    public string ERROR_NICKNAME_RANGE = "";
    public string ERROR_ABOUT_ME_EMPTY = "";
    public string ERROR_ABOUT_ME_RANGE = "";
    public string ERROR_AGE_EMPTY = "";
    public string ERROR_AGE_RANGE = "";
    public string ERROR_LATITUDE_EMPTY = "";
    public string ERROR_LATITUDE_INVALID = "";
    public string ERROR_LONGITUDE_EMPTY = "";
    public string ERROR_LONGITUDE_INVALID = "";
    public string ERROR_LOCATION_EMPTY = "";
    public string ERROR_LANGUAGE_EMPTY = "";
    public string ERROR_LANGUAGE_RANGE = "";
    public string ERROR_CONTACT_NUMBER_EMPTY = "";
    public string ERROR_CONTACT_NUMBER_INVALID = "";
    public string ERROR_DOB_EMPTY = "";
    public string ERROR_DOB_INVALID = "";
    public string ERROR_LANGUAGES_INVALID = "";
    public string ERROR_FILE_NOT_FOUND = "";
    public string ERROR_IMAGE_SIZE_EXCEEDED = "";
    public string ERROR_READ_EXTERNAL_STORAGE = "";
}
