namespace VYXSDK;

/// <summary>The controller input listener: buttons, touches, the trigger and poses, on the service's thread.</summary>
public sealed class VYXControllerInputlistenerCallBack() : VYXControllerInteractionEventCallback(VYXConstant.CONTROLLER_INPUT_LISTENER_PACKAGE)
{
    public void onPoseChange(int index, float[] orientationQuat, float[] position, long timestampNs) =>
        VYXInteractionAPI.ControllerInteractionCallback.onPoseChange.Handlers?.Invoke(index, orientationQuat, position, timestampNs);
}
