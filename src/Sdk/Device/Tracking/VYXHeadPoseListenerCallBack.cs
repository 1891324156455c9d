using Vyx.Java;

namespace VYXSDK;

/// <summary>The head-pose listener, on the service's thread.</summary>
public sealed class VYXHeadPoseListenerCallBack() : JavaProxy(VYXConstant.HEAD_POSE_LISTENER_PACKAGE)
{
    /// <summary>Raises a new record on every platform.</summary>
    public void onPoseUpdate(JavaObject pose)
    {
        if (VYXTrackingAPI.HeadTrackingCallback.onPoseUpdate.Handlers is { } h) h(HeadPose.From(pose));
    }
}
