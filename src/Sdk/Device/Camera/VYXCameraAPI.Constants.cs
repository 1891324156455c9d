namespace VYXSDK;

/// <summary>The camera service's constants, in the service's order: read from its Java class at every access.</summary>
public abstract partial class VYXCameraAPI
{
    public abstract int MAX_NUM_CAMERA { get; }
    public abstract int PREVIEW_FRAME_BYTES_RAW { get; }
    public abstract int PREVIEW_FRAME_BYTES_YUV { get; }
    public abstract int PREVIEW_FRAME_BYTES_RGB565 { get; }
    public abstract int PREVIEW_FRAME_BYTES_RGBX { get; }
    public abstract int PREVIEW_FRAME_BYTES_YUV420SP { get; }
    public abstract int PREVIEW_FRAME_BYTES_NV21 { get; }
    public abstract int PREVIEW_FRAME_DEFAULT { get; }
    public abstract int ERROR_CAMERA_OPEN { get; }
    public abstract int ERROR_CAMERA_PREVIEW { get; }
    public abstract int ERROR_CAMERA_CAPTURE_PHOTO { get; }
    public abstract int ERROR_CAMERA_RECORD_VIDEO { get; }
    public abstract int ERROR_CAMERA_PERMISSION { get; }
    public abstract int ERROR_CAMERA_RECORD_AUDIO_PERMISSION { get; }
    public abstract int ERROR_CAMERA_BUSY { get; }
    public abstract int ERROR_CAMERA_NOT_SUPPORTED { get; }
    public abstract int VIDEO_RECORD_STATE_STARTED { get; }
    public abstract int VIDEO_RECORD_STATE_PAUSED { get; }
    public abstract int VIDEO_RECORD_STATE_RESUMED { get; }
    public abstract int VIDEO_RECORD_STATE_STOPPED { get; }
    public abstract int VIDEO_RECORD_STATE_COMPLETED { get; }
    public abstract int MEDIA_TYPE_PHOTO { get; }
    public abstract int MEDIA_TYPE_VIDEO { get; }
    public abstract int MAX_CAMERA_BRIGHTNESS { get; }
    public abstract int MAX_CAMERA_CONTRAST { get; }
    public abstract int MAX_CAMERA_EXPOSURE { get; }
    public abstract int MIN_CAMERA_BRIGHTNESS { get; }
    public abstract int MIN_CAMERA_CONTRAST { get; }
    public abstract int MIN_CAMERA_EXPOSURE { get; }
    public abstract int FOCUS_MODE_AUTO { get; }
    public abstract int FOCUS_MODE_MANUAL { get; }
}
