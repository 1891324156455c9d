using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The controller's recenter correction: a turn about the vertical axis after which the controller's forward
/// points, seen from above, at the recenter point. It is kept in the shared recenter record.
/// </summary>
public abstract partial class ControllerSourceBase
{
    protected Quaternion recenteredCorrection = Quaternion.Identity;
    protected VYXRecenterConfigData recenterConigData = new();

    protected Quaternion RecenteredCorrection => recenteredCorrection;

    static Vector3 HeadPosition() =>
        VYXPersistance<VYXRigManager>.Instance?.GetHeadObject() is { } head && head ? head.Transform.Position : Vector3.Zero;

    static Transform? RecenterPoint() => Trackers?.Tracker is { } tracker && tracker ? tracker.GetRecenterPoint() : null;

    /// <summary>Turns the stored correction by the angle between the stored target and the current recenter point.</summary>
    protected void OnRecenterConfigData(VYXRecenterConfigData record)
    {
        var h = HeadPosition();
        var a = RecenterTurn.Direction(h, record.TrackerTargetRecenterPoint);
        var b = RecenterPoint() is { } point && point ? RecenterTurn.Direction(h, point.Position) : a;
        recenteredCorrection = RecenterTurn.Between(a, b) * record.ControllerRecenterCorrection;
    }

    /// <summary>Points the controller's present forward at the recenter point and stores the pair; nothing in the editor or without a recenter point.</summary>
    protected void RecenterController()
    {
        BeforeRecenter();
        if (InEditor || RecenterPoint() is not { } point || !point) return;
        var dir = RecenterTurn.Direction(HeadPosition(), point.Position);
        var fwd = Vector3.Transform(Vector3.UnitZ, controllerRotation);
        if (Trackers is { IsLocalRig: true } trackers)
        {
            var root = trackers.RigParent ? trackers.RigParent : trackers.GetHeadTransform()?.Root;
            var head = VYXPersistance<VYXRigManager>.Instance?.GetHeadObject();
            var headLocal = head is not null && head ? head.Transform.LocalRotation : Quaternion.Identity;
            if (root is not null && root) fwd = Vector3.Transform(fwd, root.Rotation * Quaternion.Inverse(headLocal));
        }
        recenteredCorrection = RecenterTurn.Between(fwd, dir);
        SaveRecenterData();
    }

    protected virtual void BeforeRecenter() { }

    protected virtual void SaveRecenterData()
    {
        if (RecenterPoint() is { } point && point) recenterConigData.ControllerTargetRecenterPoint = point.Position;
        recenterConigData.ControllerRecenterCorrection = recenteredCorrection;
        VYXRecenterConfigDataHandler.Instance.SetRecenterConfigData(recenterConigData, true);
    }

    public override bool DoRecenter()
    {
        RecenterController();
        return true;
    }

    /// <summary>The head tracker's turn between the stored and the fresh head frame, applied on top of the stored correction.</summary>
    public override void SetRecenterDeltaRotation(Quaternion deltaRotation)
    {
        if (VYXRecenterConfigDataHandler.Instance.GetRecenterConfigData() is { } record) OnRecenterConfigData(record);
        recenteredCorrection = deltaRotation * recenteredCorrection;
    }
}
