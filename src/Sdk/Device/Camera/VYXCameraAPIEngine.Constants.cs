namespace VYXSDK;

/// <summary>iPhone builds have no headset camera: every constant is 0.</summary>
public sealed partial class VYXCameraAPIEngine
{
    public override int MAX_NUM_CAMERA => 0;
    public override int PREVIEW_FRAME_BYTES_RAW => 0;
    public override int PREVIEW_FRAME_BYTES_YUV => 0;
    public override int PREVIEW_FRAME_BYTES_RGB565 => 0;
    public override int PREVIEW_FRAME_BYTES_RGBX => 0;
    public override int PREVIEW_FRAME_BYTES_YUV420SP => 0;
    public override int PREVIEW_FRAME_BYTES_NV21 => 0;
    public override int PREVIEW_FRAME_DEFAULT => 0;
    public override int ERROR_CAMERA_OPEN => 0;
    public override int ERROR_CAMERA_PREVIEW => 0;
    public override int ERROR_CAMERA_CAPTURE_PHOTO => 0;
    public override int ERROR_CAMERA_RECORD_VIDEO => 0;
    public override int ERROR_CAMERA_PERMISSION => 0;
    public override int ERROR_CAMERA_RECORD_AUDIO_PERMISSION => 0;
    public override int ERROR_CAMERA_BUSY => 0;
    public override int ERROR_CAMERA_NOT_SUPPORTED => 0;
    public override int VIDEO_RECORD_STATE_STARTED => 0;
    public override int VIDEO_RECORD_STATE_PAUSED => 0;
    public override int VIDEO_RECORD_STATE_RESUMED => 0;
    public override int VIDEO_RECORD_STATE_STOPPED => 0;
    public override int VIDEO_RECORD_STATE_COMPLETED => 0;
    public override int MEDIA_TYPE_PHOTO => 0;
    public override int MEDIA_TYPE_VIDEO => 0;
    public override int MAX_CAMERA_BRIGHTNESS => 0;
    public override int MAX_CAMERA_CONTRAST => 0;
    public override int MAX_CAMERA_EXPOSURE => 0;
    public override int MIN_CAMERA_BRIGHTNESS => 0;
    public override int MIN_CAMERA_CONTRAST => 0;
    public override int MIN_CAMERA_EXPOSURE => 0;
    public override int FOCUS_MODE_AUTO => 0;
    public override int FOCUS_MODE_MANUAL => 0;
}
