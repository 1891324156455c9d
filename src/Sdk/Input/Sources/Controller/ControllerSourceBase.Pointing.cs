namespace VYXSDK;

/// <summary>Which source the pointer follows once a controller comes or goes.</summary>
public abstract partial class ControllerSourceBase
{
    /// <summary>
    /// The controller points while one is connected, the head otherwise. The pointer manager's own switch of
    /// its pointer transform is not there yet, so only its current source changes: with the ray origin at the
    /// eye both point alike.
    /// </summary>
    protected static void SwitchPointingSource(bool controller)
    {
        if (Pointer is not { } pointer) return;
        pointer.CurrentPointingSource = controller ? VYXPointerManager.PointingSource.ZelVeyraController : VYXPointerManager.PointingSource.Head;
    }
}
