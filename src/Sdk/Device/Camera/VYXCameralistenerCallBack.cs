using Vyx.Java;

namespace VYXSDK;

/// <summary>The camera listener as the service calls it, on its own thread.</summary>
public sealed class VYXCameralistenerCallBack() : JavaProxy(VYXConstant.CAMERA_LISTENER_PACKAGE)
{
    public void onCameraConnect() => VYXCameraAPI.CameraCallback.onCameraConnect.Handlers?.Invoke();

    public void onCameraDisconnect() => VYXCameraAPI.CameraCallback.onCameraDisconnect.Handlers?.Invoke();

    public void onCameraError(int error) => VYXCameraAPI.CameraCallback.onCameraError.Handlers?.Invoke(error);
}
