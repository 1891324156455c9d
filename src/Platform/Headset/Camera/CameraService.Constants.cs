namespace Vyx.Headset;

/// <summary>The camera service's constants, read by clients as the class's static fields. Codes are distinct.</summary>
public sealed partial class CameraService
{
    public const int MAX_NUM_CAMERA = 1;

    public const int PREVIEW_FRAME_BYTES_RAW = 0;
    public const int PREVIEW_FRAME_BYTES_YUV = 1;
    public const int PREVIEW_FRAME_BYTES_RGB565 = 2;
    public const int PREVIEW_FRAME_BYTES_RGBX = 3;
    public const int PREVIEW_FRAME_BYTES_YUV420SP = 4;
    public const int PREVIEW_FRAME_BYTES_NV21 = 5;

    /// <summary>What this camera's frame listeners receive: each frame as a JPEG file's bytes.</summary>
    public const int PREVIEW_FRAME_DEFAULT = 6;

    public const int ERROR_CAMERA_OPEN = 101;
    public const int ERROR_CAMERA_PREVIEW = 102;
    public const int ERROR_CAMERA_CAPTURE_PHOTO = 103;
    public const int ERROR_CAMERA_RECORD_VIDEO = 104;
    public const int ERROR_CAMERA_PERMISSION = 105;
    public const int ERROR_CAMERA_RECORD_AUDIO_PERMISSION = 106;
    public const int ERROR_CAMERA_BUSY = 107;
    public const int ERROR_CAMERA_NOT_SUPPORTED = 108;

    public const int VIDEO_RECORD_STATE_STARTED = 1;
    public const int VIDEO_RECORD_STATE_PAUSED = 2;
    public const int VIDEO_RECORD_STATE_RESUMED = 3;
    public const int VIDEO_RECORD_STATE_STOPPED = 4;

    /// <summary>The file is finished and in place.</summary>
    public const int VIDEO_RECORD_STATE_COMPLETED = 5;

    public const int MEDIA_TYPE_PHOTO = 1;
    public const int MEDIA_TYPE_VIDEO = 2;

    /// <summary>Brightness and contrast in percent (50 unchanged); exposure in stops.</summary>
    public const int MAX_CAMERA_BRIGHTNESS = 100;
    public const int MAX_CAMERA_CONTRAST = 100;
    public const int MAX_CAMERA_EXPOSURE = 4;
    public const int MIN_CAMERA_BRIGHTNESS = 0;
    public const int MIN_CAMERA_CONTRAST = 0;
    public const int MIN_CAMERA_EXPOSURE = -4;

    public const int FOCUS_MODE_AUTO = 0;
    public const int FOCUS_MODE_MANUAL = 1;
}
