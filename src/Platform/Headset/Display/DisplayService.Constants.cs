namespace Vyx.Headset;

/// <summary>The display service's constants, read by clients as the class's static fields.</summary>
public sealed partial class DisplayService
{
    public const int POWER_STATE_OFF = 0;
    public const int POWER_STATE_ON = 1;
    public const int DISPLAY_MODE_2D = 2;
    public const int DISPLAY_MODE_3D = 3;
    public const int BRIGHTNESS_MODE_MANUAL = 0;
    public const int BRIGHTNESS_MODE_AUTO = 1;
    public const int POWER_CONTROL_MANUAL = 0;
    public const int POWER_CONTROL_AUTO = 1;
    public const int DEFAULT_BRIGHTNESS = 60;
    public const int DEFAULT_DISPLAY_MODE = DISPLAY_MODE_2D;
    public const int DEFAULT_BRIGHTNESS_MODE = BRIGHTNESS_MODE_MANUAL;
    public const int DEFAULT_POWER_CONTROL_MODE = POWER_CONTROL_MANUAL;

    // Error codes are all distinct, so a client can tell each report apart.
    public const int ERROR_HDMI_CONNECTION = 200;
    public const int ERROR_SET_DISPLAY_BRIGHTNESS_FAILED = 208;
    public const int ERROR_SET_DISPLAY_CONTRAST_FAILED = 209;
    public const int ERROR_SET_DISPLAY_MODE_FAILED = 210;
    public const int ERROR_SET_DISPLAY_POWER_STATE_FAILED = 211;

    /// <summary>The platform's field carries this garbled name.</summary>
    public const int ERRISPLAY_BRIGHTNESS_CONTROL_MODE_FAILED = 212;
    public const int ERROR_SET_DISPLAY_ALL_FAILED = 223;
    public const int ERROR_MODE_NOT_SUPPORTED = 213;
    public const int ERROR_BRIGHTNESS_OUT_OF_RANGE = 214;
}
