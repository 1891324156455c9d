namespace VYXSDK;

// The bridge's casting constants, copied once when the bridge is found: 0 and null before.
public sealed partial class VYXScreenCastManager
{
    public int STATE_NOT_READY { get; private set; }
    public int STATE_PREPARING_LINK { get; private set; }
    public int STATE_READY_TO_CAST { get; private set; }
    public int STATE_ON_REQUESTED { get; private set; }
    public int STATE_ON { get; private set; }
    public int STATE_PAUSED { get; private set; }
    public int STATE_OFF_REQUESTED { get; private set; }
    public int STATE_OFF { get; private set; }
    public int STATE_LINK_GENERATION_ERROR { get; private set; }
    public int STATE_CASTING_ERROR { get; private set; }
    public int NO_ERROR { get; private set; }
    public int CASTING_ERROR_CAMERA_NOT_OPEN_OR_NOT_CONNECTED { get; private set; }
    public int CASTING_ERROR_CAMERA_PERMISSION_MISSING { get; private set; }
    public int CASTING_ERROR_CAMERA_ERROR { get; private set; }
    public int CASTING_ERROR_CONNECTION_FAILED { get; private set; }
    public int CASTING_ERROR_NO_INTERNET { get; private set; }
    public int CASTING_ERROR_TIMEOUT { get; private set; }
    public int CASTING_ERROR_NOT_SUPPORTED { get; private set; }
    public int CASTING_ERROR_DEVICE_NOT_CONNECTED { get; private set; }
    public int CASTING_ERROR_UNKNOWN { get; private set; }
    public int LINK_ERROR_NO_INTERNET { get; private set; }
    public int LINK_ERROR_SERVER_TIMEOUT { get; private set; }
    public int LINK_ERROR_JSON_PARSE_FAILED { get; private set; }
    public int LINK_ERROR_SERVER_ERROR { get; private set; }
    public int LINK_ERROR_SSL_CERTIFICATE_FAILED { get; private set; }
    public int LINK_ERROR_SSL_HAND_SHAKE_EXCEPTION { get; private set; }
    public int LINK_ERROR_AUTH_ERROR { get; private set; }
    public int LINK_ERROR_INVALID_DATA { get; private set; }
    public int LINK_ERROR_UNKNOWN { get; private set; }
    public string? BG_TYPE_NO_BACKGROUND { get; private set; }
    public string? BG_TYPE_BACKGROUND { get; private set; }
    public string? BG_TYPE_CAMERA { get; private set; }

    void CopyConstants(VYXScreenCastAPI b)
    {
        STATE_NOT_READY = b.STATE_NOT_READY;
        STATE_PREPARING_LINK = b.STATE_PREPARING_LINK;
        STATE_READY_TO_CAST = b.STATE_READY_TO_CAST;
        STATE_ON_REQUESTED = b.STATE_ON_REQUESTED;
        STATE_ON = b.STATE_ON;
        STATE_PAUSED = b.STATE_PAUSED;
        STATE_OFF_REQUESTED = b.STATE_OFF_REQUESTED;
        STATE_OFF = b.STATE_OFF;
        STATE_LINK_GENERATION_ERROR = b.STATE_LINK_GENERATION_ERROR;
        STATE_CASTING_ERROR = b.STATE_CASTING_ERROR;
        NO_ERROR = b.NO_ERROR;
        CASTING_ERROR_CAMERA_NOT_OPEN_OR_NOT_CONNECTED = b.CASTING_ERROR_CAMERA_NOT_OPEN_OR_NOT_CONNECTED;
        CASTING_ERROR_CAMERA_PERMISSION_MISSING = b.CASTING_ERROR_CAMERA_PERMISSION_MISSING;
        CASTING_ERROR_CAMERA_ERROR = b.CASTING_ERROR_CAMERA_ERROR;
        CASTING_ERROR_CONNECTION_FAILED = b.CASTING_ERROR_CONNECTION_FAILED;
        CASTING_ERROR_NO_INTERNET = b.CASTING_ERROR_NO_INTERNET;
        CASTING_ERROR_TIMEOUT = b.CASTING_ERROR_TIMEOUT;
        CASTING_ERROR_NOT_SUPPORTED = b.CASTING_ERROR_NOT_SUPPORTED;
        CASTING_ERROR_DEVICE_NOT_CONNECTED = b.CASTING_ERROR_DEVICE_NOT_CONNECTED;
        CASTING_ERROR_UNKNOWN = b.CASTING_ERROR_UNKNOWN;
        LINK_ERROR_NO_INTERNET = b.DATA_ERROR_NO_INTERNET;
        LINK_ERROR_SERVER_TIMEOUT = b.DATA_ERROR_SERVER_TIMEOUT;
        LINK_ERROR_JSON_PARSE_FAILED = b.DATA_ERROR_JSON_PARSE_FAILED;
        LINK_ERROR_SERVER_ERROR = b.DATA_ERROR_SERVER_ERROR;
        LINK_ERROR_SSL_CERTIFICATE_FAILED = b.DATA_ERROR_SSL_CERTIFICATE_FAILED;
        LINK_ERROR_SSL_HAND_SHAKE_EXCEPTION = b.DATA_ERROR_SSL_HAND_SHAKE_EXCEPTION;
        LINK_ERROR_AUTH_ERROR = b.DATA_ERROR_AUTH_ERROR;
        LINK_ERROR_INVALID_DATA = b.DATA_ERROR_INVALID_DATA;
        LINK_ERROR_UNKNOWN = b.DATA_ERROR_UNKNOWN;
        BG_TYPE_NO_BACKGROUND = b.BG_TYPE_NO_BACKGROUND;
        BG_TYPE_BACKGROUND = b.BG_TYPE_BACKGROUND;
        BG_TYPE_CAMERA = b.BG_TYPE_CAMERA;
    }
}
