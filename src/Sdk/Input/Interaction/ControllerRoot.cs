namespace VYXSDK;

/// <summary>The interaction service's device list, as the bridge wraps it: <c>{"controllers":[...]}</c>.</summary>
public sealed class ControllerRoot
{
    public List<ControllerDevice> controllers = [];
}
