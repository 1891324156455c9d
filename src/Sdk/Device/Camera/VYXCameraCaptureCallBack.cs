using Vyx.Java;

namespace VYXSDK;

/// <summary>The capture listener as the service calls it, on its own thread.</summary>
public sealed class VYXCameraCaptureCallBack() : JavaProxy(VYXConstant.CAMERA_CAPTURE_LISTENER_PACKAGE)
{
    public void onImageCapture(string path) => VYXCameraAPI.CaptureCallback.onImageCapture.Handlers?.Invoke(path);

    public void onVideoRecord(string path, int state) => VYXCameraAPI.CaptureCallback.onVideoRecord.Handlers?.Invoke(path, state);

    public void onCameraPreviewStart() => VYXCameraAPI.CaptureCallback.onCameraPreviewStart.Handlers?.Invoke();

    public void onCameraPreviewStop() => VYXCameraAPI.CaptureCallback.onCameraPreviewStop.Handlers?.Invoke();
}
