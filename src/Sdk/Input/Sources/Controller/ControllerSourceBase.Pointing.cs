namespace VYXSDK;

/// <summary>Which source the pointer follows once a controller comes or goes.</summary>
public abstract partial class ControllerSourceBase
{
    /// <summary>The pointer takes the controller while one is connected (and it is the configured or preferred source), the head otherwise.</summary>
    protected static void SwitchPointingSource(bool controller) => Pointer?.SwitchPointingSource(controller);
}
