using Vyx.Engine;

namespace VYXSDK;

/// <summary>Which source the ray follows: the head for now.</summary>
public sealed partial class VYXPointerManager
{
    void WakeSources() => UpdatePointerSource();

    void EnableSources() => prefferedPointingSource = PointingSource.ZelVeyraController;

    void StartSources() { }

    void DisableSources() { }

    void CheckEditorKey() { }

    /// <summary>Applies <see cref="CurrentPointingSource"/>; true when it could.</summary>
    public bool UpdatePointerSource()
    {
        if (currentPointerSource != PointingSource.Head) return false;
        PointerTransform = HeadTransform();
        return true;
    }

    /// <summary>The rig's head, or the main camera when there is none.</summary>
    static Transform? HeadTransform()
    {
        var head = VYXPersistance<VYXRigManager>.Instance?.GetHeadObject();
        if (head is not null && head) return head.Transform;
        return Camera.Main is { } main ? main.Transform : null;
    }

    /// <summary>Stores the controller's straight line, which is also the controller's ray.</summary>
    public void SetLinePoints(System.Numerics.Vector3 startPoint, System.Numerics.Vector3 endPoint)
    {
        lineStartPoint = startPoint;
        lineEndPoint = endPoint;
    }

    partial void UpdateLaserBeforeRaycast();

    partial void UpdateLaserAfterRaycast();

    partial void ShowPointerVisuals(bool visible, PointingSource target);
}
