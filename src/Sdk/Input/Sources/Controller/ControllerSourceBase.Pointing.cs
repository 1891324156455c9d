namespace VYXSDK;

/// <summary>Which source the pointer follows once a controller comes or goes, and the line it casts along.</summary>
public abstract partial class ControllerSourceBase
{
    /// <summary>The pointer takes the controller while one is connected (and it is the configured or preferred source), the head otherwise.</summary>
    protected static void SwitchPointingSource(bool controller) => Pointer?.SwitchPointingSource(controller);

    /// <summary>
    /// While the controller points, the pointer casts along the line it was last given; the source gives it this
    /// frame's ray from the ray origin, ahead of the pointer's update, so the focus follows the pose at once.
    /// </summary>
    protected void FeedPointerLine()
    {
        if (Pointer is not { } pointer || pointer.CurrentPointingSource != VYXPointerManager.PointingSource.ZelVeyraController) return;
        var origin = Rayorigin ? Rayorigin!.Position : Transform.Position;
        pointer.SetLinePoints(origin, origin + Transform.Forward * pointer.GetPointingExtent());
    }
}
