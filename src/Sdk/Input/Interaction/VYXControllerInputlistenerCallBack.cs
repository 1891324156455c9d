using Vyx.Java;

namespace VYXSDK;

/// <summary>The controller input listener: buttons, touches, the trigger and poses, on the service's thread.</summary>
public sealed class VYXControllerInputlistenerCallBack() : JavaProxy(VYXConstant.CONTROLLER_INPUT_LISTENER_PACKAGE)
{
    public void onButtonUp(int index, int buttonId, long timestampNs) => VYXInteractionAPI.ControllerInteractionCallback.onButtonUp.Handlers?.Invoke(index, buttonId, timestampNs);

    public void onButtonDown(int index, int buttonId, long timestampNs) => VYXInteractionAPI.ControllerInteractionCallback.onButtonDown.Handlers?.Invoke(index, buttonId, timestampNs);

    public void onTouchStart(int index, float x, float y, long timestampNs) => VYXInteractionAPI.ControllerInteractionCallback.onTouchStart.Handlers?.Invoke(index, x, y, timestampNs);

    public void onTouchStop(int index, float x, float y, long timestampNs) => VYXInteractionAPI.ControllerInteractionCallback.onTouchStop.Handlers?.Invoke(index, x, y, timestampNs);

    public void onTouchChange(int index, float x, float y, long timestampNs) => VYXInteractionAPI.ControllerInteractionCallback.onTouchChange.Handlers?.Invoke(index, x, y, timestampNs);

    /// <summary>Raises <c>onTriggerPress</c>.</summary>
    public void onTrigger(int index, float trigger, long timestampNs) => VYXInteractionAPI.ControllerInteractionCallback.onTriggerPress.Handlers?.Invoke(index, trigger, timestampNs);

    public void onPoseChange(int index, float[] orientationQuat, float[] position, long timestampNs) =>
        VYXInteractionAPI.ControllerInteractionCallback.onPoseChange.Handlers?.Invoke(index, orientationQuat, position, timestampNs);
}
