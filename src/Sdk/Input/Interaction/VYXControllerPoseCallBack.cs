using Vyx.Java;

namespace VYXSDK;

/// <summary>The controller pose listener, on the service's thread.</summary>
public sealed class VYXControllerPoseCallBack() : JavaProxy(VYXConstant.CONTROLLER_POSE_LISTENER_PACKAGE)
{
    public void onPoseChange(int index, float[] orientationQuat, float[] position, long timestampNs) =>
        VYXInteractionAPI.ControllerInteractionCallback.onPoseChange.Handlers?.Invoke(index, orientationQuat, position, timestampNs);
}
