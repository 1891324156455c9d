using Vyx.Engine;

namespace VYXSDK;

public abstract partial class VYXCameraAPI
{
    /// <summary>Raised by <see cref="VYXCameralistenerCallBack"/> on the service's thread.</summary>
    public static class CameraCallback
    {
        public static readonly RunEvent<Action> onCameraConnect = new();
        public static readonly RunEvent<Action> onCameraDisconnect = new();

        /// <summary>With one of the <c>ERROR_CAMERA_</c> codes.</summary>
        public static readonly RunEvent<Action<int>> onCameraError = new();
    }

    /// <summary>Raised by <see cref="VYXCameraCaptureCallBack"/> on the service's thread, values as the service sent them.</summary>
    public static class CaptureCallback
    {
        /// <summary>With the file written.</summary>
        public static readonly RunEvent<Action<string>> onImageCapture = new();

        /// <summary>With the file and one of the <c>VIDEO_RECORD_STATE_</c> codes.</summary>
        public static readonly RunEvent<Action<string, int>> onVideoRecord = new();

        public static readonly RunEvent<Action> onCameraPreviewStart = new();
        public static readonly RunEvent<Action> onCameraPreviewStop = new();
    }

    /// <summary>Raised by <see cref="VYXCameraFramelistenerCallBack"/> on the main thread: the frame's texture (one,
    /// reused for every frame: copy what you keep), the preview format and the timestamp in nanoseconds.</summary>
    public static class CameraFrameCallback
    {
        public static readonly RunEvent<Action<Texture, int, long>> onCameraPreviewFrame = new();
    }
}
