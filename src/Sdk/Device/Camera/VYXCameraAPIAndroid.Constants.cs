namespace VYXSDK;

public sealed partial class VYXCameraAPIAndroid
{
    public override int MAX_NUM_CAMERA => service.Constant(nameof(MAX_NUM_CAMERA));
    public override int PREVIEW_FRAME_BYTES_RAW => service.Constant(nameof(PREVIEW_FRAME_BYTES_RAW));
    public override int PREVIEW_FRAME_BYTES_YUV => service.Constant(nameof(PREVIEW_FRAME_BYTES_YUV));
    public override int PREVIEW_FRAME_BYTES_RGB565 => service.Constant(nameof(PREVIEW_FRAME_BYTES_RGB565));
    public override int PREVIEW_FRAME_BYTES_RGBX => service.Constant(nameof(PREVIEW_FRAME_BYTES_RGBX));
    public override int PREVIEW_FRAME_BYTES_YUV420SP => service.Constant(nameof(PREVIEW_FRAME_BYTES_YUV420SP));
    public override int PREVIEW_FRAME_BYTES_NV21 => service.Constant(nameof(PREVIEW_FRAME_BYTES_NV21));
    public override int PREVIEW_FRAME_DEFAULT => service.Constant(nameof(PREVIEW_FRAME_DEFAULT));
    public override int ERROR_CAMERA_OPEN => service.Constant(nameof(ERROR_CAMERA_OPEN));
    public override int ERROR_CAMERA_PREVIEW => service.Constant(nameof(ERROR_CAMERA_PREVIEW));
    public override int ERROR_CAMERA_CAPTURE_PHOTO => service.Constant(nameof(ERROR_CAMERA_CAPTURE_PHOTO));
    public override int ERROR_CAMERA_RECORD_VIDEO => service.Constant(nameof(ERROR_CAMERA_RECORD_VIDEO));
    public override int ERROR_CAMERA_PERMISSION => service.Constant(nameof(ERROR_CAMERA_PERMISSION));
    public override int ERROR_CAMERA_RECORD_AUDIO_PERMISSION => service.Constant(nameof(ERROR_CAMERA_RECORD_AUDIO_PERMISSION));
    public override int ERROR_CAMERA_BUSY => service.Constant(nameof(ERROR_CAMERA_BUSY));
    public override int ERROR_CAMERA_NOT_SUPPORTED => service.Constant(nameof(ERROR_CAMERA_NOT_SUPPORTED));
    public override int VIDEO_RECORD_STATE_STARTED => service.Constant(nameof(VIDEO_RECORD_STATE_STARTED));
    public override int VIDEO_RECORD_STATE_PAUSED => service.Constant(nameof(VIDEO_RECORD_STATE_PAUSED));
    public override int VIDEO_RECORD_STATE_RESUMED => service.Constant(nameof(VIDEO_RECORD_STATE_RESUMED));
    public override int VIDEO_RECORD_STATE_STOPPED => service.Constant(nameof(VIDEO_RECORD_STATE_STOPPED));
    public override int VIDEO_RECORD_STATE_COMPLETED => service.Constant(nameof(VIDEO_RECORD_STATE_COMPLETED));
    public override int MEDIA_TYPE_PHOTO => service.Constant(nameof(MEDIA_TYPE_PHOTO));
    public override int MEDIA_TYPE_VIDEO => service.Constant(nameof(MEDIA_TYPE_VIDEO));
    public override int MAX_CAMERA_BRIGHTNESS => service.Constant(nameof(MAX_CAMERA_BRIGHTNESS));
    public override int MAX_CAMERA_CONTRAST => service.Constant(nameof(MAX_CAMERA_CONTRAST));
    public override int MAX_CAMERA_EXPOSURE => service.Constant(nameof(MAX_CAMERA_EXPOSURE));
    public override int MIN_CAMERA_BRIGHTNESS => service.Constant(nameof(MIN_CAMERA_BRIGHTNESS));
    public override int MIN_CAMERA_CONTRAST => service.Constant(nameof(MIN_CAMERA_CONTRAST));
    public override int MIN_CAMERA_EXPOSURE => service.Constant(nameof(MIN_CAMERA_EXPOSURE));
    public override int FOCUS_MODE_AUTO => service.Constant(nameof(FOCUS_MODE_AUTO));
    public override int FOCUS_MODE_MANUAL => service.Constant(nameof(FOCUS_MODE_MANUAL));
}
