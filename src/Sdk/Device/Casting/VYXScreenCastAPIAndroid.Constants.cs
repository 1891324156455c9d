namespace VYXSDK;

// Read from the Java class at every access; the class exists whether or not the casting object was fetched.
public sealed partial class VYXScreenCastAPIAndroid
{
    public override int STATE_NOT_READY => service.Constant(nameof(STATE_NOT_READY));
    public override int STATE_PREPARING_LINK => service.Constant(nameof(STATE_PREPARING_LINK));
    public override int STATE_READY_TO_CAST => service.Constant(nameof(STATE_READY_TO_CAST));
    public override int STATE_ON_REQUESTED => service.Constant(nameof(STATE_ON_REQUESTED));
    public override int STATE_ON => service.Constant(nameof(STATE_ON));
    public override int STATE_PAUSED => service.Constant(nameof(STATE_PAUSED));
    public override int STATE_OFF_REQUESTED => service.Constant(nameof(STATE_OFF_REQUESTED));
    public override int STATE_OFF => service.Constant(nameof(STATE_OFF));
    public override int STATE_LINK_GENERATION_ERROR => service.Constant(nameof(STATE_LINK_GENERATION_ERROR));
    public override int STATE_CASTING_ERROR => service.Constant(nameof(STATE_CASTING_ERROR));
    public override int STATE_BACKGROUNDS_AVAILABLE => service.Constant(nameof(STATE_BACKGROUNDS_AVAILABLE));
    public override int STATE_BACKGROUND_FETCHING_ERROR => service.Constant(nameof(STATE_BACKGROUND_FETCHING_ERROR));
    public override int NO_ERROR => service.Constant(nameof(NO_ERROR));
    public override int CASTING_ERROR_CAMERA_NOT_OPEN_OR_NOT_CONNECTED => service.Constant(nameof(CASTING_ERROR_CAMERA_NOT_OPEN_OR_NOT_CONNECTED));
    public override int CASTING_ERROR_CAMERA_PERMISSION_MISSING => service.Constant(nameof(CASTING_ERROR_CAMERA_PERMISSION_MISSING));
    public override int CASTING_ERROR_CAMERA_ERROR => service.Constant(nameof(CASTING_ERROR_CAMERA_ERROR));
    public override int CASTING_ERROR_CONNECTION_FAILED => service.Constant(nameof(CASTING_ERROR_CONNECTION_FAILED));
    public override int CASTING_ERROR_NO_INTERNET => service.Constant(nameof(CASTING_ERROR_NO_INTERNET));
    public override int CASTING_ERROR_TIMEOUT => service.Constant(nameof(CASTING_ERROR_TIMEOUT));
    public override int CASTING_ERROR_NOT_SUPPORTED => service.Constant(nameof(CASTING_ERROR_NOT_SUPPORTED));
    public override int CASTING_ERROR_DEVICE_NOT_CONNECTED => service.Constant(nameof(CASTING_ERROR_DEVICE_NOT_CONNECTED));
    public override int CASTING_ERROR_UNKNOWN => service.Constant(nameof(CASTING_ERROR_UNKNOWN));
    public override int DATA_ERROR_NO_INTERNET => service.Constant(nameof(DATA_ERROR_NO_INTERNET));
    public override int DATA_ERROR_SERVER_TIMEOUT => service.Constant(nameof(DATA_ERROR_SERVER_TIMEOUT));
    public override int DATA_ERROR_JSON_PARSE_FAILED => service.Constant(nameof(DATA_ERROR_JSON_PARSE_FAILED));
    public override int DATA_ERROR_SERVER_ERROR => service.Constant(nameof(DATA_ERROR_SERVER_ERROR));
    public override int DATA_ERROR_SSL_CERTIFICATE_FAILED => service.Constant(nameof(DATA_ERROR_SSL_CERTIFICATE_FAILED));
    public override int DATA_ERROR_SSL_HAND_SHAKE_EXCEPTION => service.Constant(nameof(DATA_ERROR_SSL_HAND_SHAKE_EXCEPTION));
    public override int DATA_ERROR_AUTH_ERROR => service.Constant(nameof(DATA_ERROR_AUTH_ERROR));
    public override int DATA_ERROR_INVALID_DATA => service.Constant(nameof(DATA_ERROR_INVALID_DATA));
    public override int DATA_ERROR_UNKNOWN => service.Constant(nameof(DATA_ERROR_UNKNOWN));
    public override string BG_TYPE_NO_BACKGROUND => service.ApiClass.GetStatic<string>(nameof(BG_TYPE_NO_BACKGROUND));
    public override string BG_TYPE_BACKGROUND => service.ApiClass.GetStatic<string>(nameof(BG_TYPE_BACKGROUND));
    public override string BG_TYPE_CAMERA => service.ApiClass.GetStatic<string>(nameof(BG_TYPE_CAMERA));
    public override int NETWORK_TYPE_ONLINE => service.Constant(nameof(NETWORK_TYPE_ONLINE));
}
