/*
 * Codes that the casting state machine stores, returns from its getters and passes to status
 * listeners. A usual run goes 1, 2, 3 through generateLink, 4 through startCasting, 5 when the
 * executor reports back, then 7 and 8 through stopCasting. Casting and link errors are separate
 * families whose numbers overlap, so a code means something only beside the getter or callback
 * that delivered it.
 */
namespace Vyx.Headset;

/// <summary>The casting service's constants, read by clients as the class's static fields.</summary>
public sealed partial class CastingService
{
    public const int STATE_NOT_READY = 1;
    /// <summary>
    /// The posted completion publishes the link only if this is still the state, so any transition
    /// in between discards it.
    /// </summary>
    public const int STATE_PREPARING_LINK = 2;
    public const int STATE_READY_TO_CAST = 3;
    public const int STATE_ON_REQUESTED = 4;
    public const int STATE_ON = 5;
    public const int STATE_PAUSED = 6;
    public const int STATE_OFF_REQUESTED = 7;
    public const int STATE_OFF = 8;
    public const int STATE_LINK_GENERATION_ERROR = 9;
    public const int STATE_CASTING_ERROR = 10;
    public const int STATE_BACKGROUNDS_AVAILABLE = 11;
    public const int STATE_BACKGROUND_FETCHING_ERROR = 12;

    public const int NO_ERROR = 0;

    // Casting's own errors. Above 8 they are 22, 50, 100, 296 and 598, as the platform has always sent them.
    public const int CASTING_ERROR_CAMERA_NOT_OPEN_OR_NOT_CONNECTED = 1;
    public const int CASTING_ERROR_CAMERA_PERMISSION_MISSING = 2;
    public const int CASTING_ERROR_CAMERA_ERROR = 4;
    /// <summary>
    /// Also what startCasting reports for an empty token or a missing link, tested before the
    /// network.
    /// </summary>
    public const int CASTING_ERROR_CONNECTION_FAILED = 8;
    public const int CASTING_ERROR_NO_INTERNET = 22;
    public const int CASTING_ERROR_TIMEOUT = 50;
    public const int CASTING_ERROR_NOT_SUPPORTED = 100;
    public const int CASTING_ERROR_DEVICE_NOT_CONNECTED = 296;
    public const int CASTING_ERROR_UNKNOWN = 598;

    // Link generation's errors.
    public const int DATA_ERROR_NO_INTERNET = 1;
    public const int DATA_ERROR_SERVER_TIMEOUT = 2;
    public const int DATA_ERROR_JSON_PARSE_FAILED = 4;
    public const int DATA_ERROR_SERVER_ERROR = 8;
    public const int DATA_ERROR_SSL_CERTIFICATE_FAILED = 16;
    public const int DATA_ERROR_SSL_HAND_SHAKE_EXCEPTION = 32;
    public const int DATA_ERROR_AUTH_ERROR = 64;
    public const int DATA_ERROR_INVALID_DATA = 128;
    public const int DATA_ERROR_UNKNOWN = 256;

    public const string BG_TYPE_NO_BACKGROUND = "nobg";
    public const string BG_TYPE_BACKGROUND = "bg";
    /// <summary>
    /// With this type current, startCasting also requires CameraService to be available.
    /// </summary>
    public const string BG_TYPE_CAMERA = "camera";

    public const int NETWORK_TYPE_ONLINE = 1;
}
