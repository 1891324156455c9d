using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>The cursor and the controller's laser, both made from templates under the manager's object.</summary>
public sealed partial class VYXPointerManager
{
    public VYXCursor? Cursor { get; private set; }

    public VYXLaserBase? PointerLaser { get; private set; }

    public VYXCursor? GetCursor() => Cursor is { } c && c ? c : null;

    public Transform? GetCursorTransform() => GetCursor()?.Transform;

    void CreateCursor()
    {
        if (CursorTemplate is null || (Cursor is { } c && c)) return;
        var o = CursorTemplate.Instantiate(Transform, Vector3.Zero, Quaternion.Identity);
        o.Transform.LocalPosition = Vector3.Zero;
        o.Transform.LocalRotation = Quaternion.Identity;
        Cursor = o.GetComponentInChildren<VYXCursor>(true);
        if (Cursor is not null) return;
        _ = AsyncTaskScheduler.DelayedAsyncTask(0.1f, () =>
        {
            if (o) Cursor = o.GetComponentInChildren<VYXCursor>(true);
            if (Cursor is null) Log.Error("Couldn't find the VYXCursor Component.");
        });
    }

    void CreateLaser()
    {
        if (LaserPointerTemplate is null) return;
        var o = LaserPointerTemplate.Instantiate(Transform);
        o.Transform.LocalPosition = Vector3.Zero;
        PointerLaser = o.GetComponentInChildren<VYXLaser>(true);
    }

    /// <summary>Stores the controller's straight line, which is also the controller's ray, and lays the laser's ends on
    /// it (making the laser when there is none).</summary>
    public void SetLinePoints(Vector3 startPoint, Vector3 endPoint)
    {
        lineStartPoint = startPoint;
        lineEndPoint = endPoint;
        if (PointerLaser is null || !PointerLaser) CreateLaser();
        if (PointerLaser is not { } laser || !laser) return;
        laser.FirstPoint = startPoint;
        laser.LastPoint = endPoint;
    }

    /// <summary>Before the raycast with the controller: the line from the ray origin along its forward (onto the cursor
    /// while the focus is locked), and the inner points that bend the laser onto a locked object.</summary>
    void UpdateLaserBeforeRaycast()
    {
        if (currentPointerSource != PointingSource.ZelVeyraController || PointerTransform is not { } t || !t || PointerLaser is not { } laser || !laser) return;
        var start = t.Position;
        var forward = Vector3.Transform(Vector3.UnitZ, t.Rotation);
        var locked = FocusLocked && Result is not null;
        SetLinePoints(start, locked ? CursorPosition() : start + forward * GetPointingExtent());
        (currentStartPointLerp, currentEndPointLerp) = FocusLocked
            ? (focusLockStartPointLerp, focusLockEndPointLerp)
            : (focusUnlockStartPointLerp, focusUnlockEndPointLerp);
        if (PointerLaser is not { } bent || !bent) return;
        var d = Result is not null ? Vector3.Distance(CursorPosition(), rays[0].Origin) : MaxPointerCollisionDistance;
        var first = bent.FirstPoint;
        var expected = first + forward * d;
        var t1 = Maths.Clamp01(currentStartPointLerp);
        var t2 = Maths.Clamp01(currentEndPointLerp);
        bent.SetPoint(1, Vector3.Lerp(first, expected, t1));
        bent.SetPoint(2, Vector3.Lerp(first, Vector3.Lerp(expected, bent.LastPoint, t2), t2));
    }

    /// <summary>After the raycast with the controller: the line from the ray origin to the end of the ray.</summary>
    void UpdateLaserAfterRaycast()
    {
        if (PointerTransform is not { } t || !t) return;
        var start = t.Position;
        SetLinePoints(start, Result is { } r ? r.End.Point : start + t.Forward * GetPointingExtent());
    }

    /// <summary>Where the cursor is; without one, the end of the ray.</summary>
    Vector3 CursorPosition() => GetCursor() is { } c ? c.Position : Result?.End.Point ?? rays[0].Terminus;

    void ShowPointerVisuals(bool visible, PointingSource target)
    {
        if (GetCursor() is { } cursor) cursor.SceneObject.SetActive(visible);
        if (target == PointingSource.ZelVeyraController && PointerLaser is { } laser && laser) laser.SceneObject.SetActive(visible);
    }
}
