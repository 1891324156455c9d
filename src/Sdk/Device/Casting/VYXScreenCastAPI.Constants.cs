namespace VYXSDK;

/// <summary>The casting service's constants, in the service's order. The <c>DATA_ERROR_</c> codes are link generation's, the
/// <c>CASTING_ERROR_</c> codes casting's own.</summary>
public abstract partial class VYXScreenCastAPI
{
    public abstract int STATE_NOT_READY { get; }
    public abstract int STATE_PREPARING_LINK { get; }
    public abstract int STATE_READY_TO_CAST { get; }
    public abstract int STATE_ON_REQUESTED { get; }
    public abstract int STATE_ON { get; }
    public abstract int STATE_PAUSED { get; }
    public abstract int STATE_OFF_REQUESTED { get; }
    public abstract int STATE_OFF { get; }
    public abstract int STATE_LINK_GENERATION_ERROR { get; }
    public abstract int STATE_CASTING_ERROR { get; }
    public abstract int STATE_BACKGROUNDS_AVAILABLE { get; }
    public abstract int STATE_BACKGROUND_FETCHING_ERROR { get; }
    public abstract int NO_ERROR { get; }
    public abstract int CASTING_ERROR_CAMERA_NOT_OPEN_OR_NOT_CONNECTED { get; }
    public abstract int CASTING_ERROR_CAMERA_PERMISSION_MISSING { get; }
    public abstract int CASTING_ERROR_CAMERA_ERROR { get; }
    public abstract int CASTING_ERROR_CONNECTION_FAILED { get; }
    public abstract int CASTING_ERROR_NO_INTERNET { get; }
    public abstract int CASTING_ERROR_TIMEOUT { get; }
    public abstract int CASTING_ERROR_NOT_SUPPORTED { get; }
    public abstract int CASTING_ERROR_DEVICE_NOT_CONNECTED { get; }
    public abstract int CASTING_ERROR_UNKNOWN { get; }
    public abstract int DATA_ERROR_NO_INTERNET { get; }
    public abstract int DATA_ERROR_SERVER_TIMEOUT { get; }
    public abstract int DATA_ERROR_JSON_PARSE_FAILED { get; }
    public abstract int DATA_ERROR_SERVER_ERROR { get; }
    public abstract int DATA_ERROR_SSL_CERTIFICATE_FAILED { get; }
    public abstract int DATA_ERROR_SSL_HAND_SHAKE_EXCEPTION { get; }
    public abstract int DATA_ERROR_AUTH_ERROR { get; }
    public abstract int DATA_ERROR_INVALID_DATA { get; }
    public abstract int DATA_ERROR_UNKNOWN { get; }
    public abstract string BG_TYPE_NO_BACKGROUND { get; }
    public abstract string BG_TYPE_BACKGROUND { get; }
    public abstract string BG_TYPE_CAMERA { get; }
    public abstract int NETWORK_TYPE_ONLINE { get; }
}
