using Vyx.Java;

namespace VYXSDK;

/// <summary>The tracking listener as the service calls it, on its own thread.</summary>
public sealed class VYXTrackinglistenerCallBack() : JavaProxy(VYXConstant.TRACKING_LISTENER_PACKAGE)
{
    public void onTrackingEvent(int eventId) => VYXTrackingAPI.HeadTrackingCallback.onTrackingEvent.Handlers?.Invoke(eventId);

    public void onTrackingError(int error) => VYXTrackingAPI.HeadTrackingCallback.OnTrackingError.Handlers?.Invoke(error);

    public void onTrackingModeChange(int mode) => VYXTrackingAPI.HeadTrackingCallback.onTrackingModeChange.Handlers?.Invoke(mode);

    public void onEnvironmentUpdate(string serializedEnvObj) => VYXTrackingAPI.HeadTrackingCallback.onEnvironmentUpdate.Handlers?.Invoke(serializedEnvObj);

    /// <summary>Raises a new record on Android only; elsewhere the report is dropped.</summary>
    public void onPoseUpdate(JavaObject pose)
    {
        if (Platforms.OnAndroid && VYXTrackingAPI.HeadTrackingCallback.onPoseUpdate.Handlers is { } h) h(HeadPose.From(pose));
    }
}
