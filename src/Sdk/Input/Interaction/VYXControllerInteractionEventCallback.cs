using Vyx.Java;

namespace VYXSDK;

/// <summary>The controller interaction-event listener: buttons, touches and the trigger (no poses), on the service's
/// thread. The input listener is this one with poses.</summary>
public class VYXControllerInteractionEventCallback : JavaProxy
{
    public VYXControllerInteractionEventCallback() : base(VYXConstant.CONTROLLER_INTERACTION_EVENT_LISTENER_PACKAGE) { }

    protected VYXControllerInteractionEventCallback(string javaInterface) : base(javaInterface) { }

    public void onButtonUp(int index, int buttonId, long timestampNs) => VYXInteractionAPI.ControllerInteractionCallback.onButtonUp.Handlers?.Invoke(index, buttonId, timestampNs);

    public void onButtonDown(int index, int buttonId, long timestampNs) => VYXInteractionAPI.ControllerInteractionCallback.onButtonDown.Handlers?.Invoke(index, buttonId, timestampNs);

    public void onTouchStart(int index, float x, float y, long timestampNs) => VYXInteractionAPI.ControllerInteractionCallback.onTouchStart.Handlers?.Invoke(index, x, y, timestampNs);

    public void onTouchStop(int index, float x, float y, long timestampNs) => VYXInteractionAPI.ControllerInteractionCallback.onTouchStop.Handlers?.Invoke(index, x, y, timestampNs);

    public void onTouchChange(int index, float x, float y, long timestampNs) => VYXInteractionAPI.ControllerInteractionCallback.onTouchChange.Handlers?.Invoke(index, x, y, timestampNs);

    /// <summary>Raises <c>onTriggerPress</c>.</summary>
    public void onTrigger(int index, float trigger, long timestampNs) => VYXInteractionAPI.ControllerInteractionCallback.onTriggerPress.Handlers?.Invoke(index, trigger, timestampNs);
}
