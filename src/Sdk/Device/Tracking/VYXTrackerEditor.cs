using System.Collections;
using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The head tracker of the editor, where no headset exists: whatever turns the head there turns it, and
/// this tracker reports the head's own pose with a wall-clock timestamp. It recenters once right after
/// start and on request, toward the recenter target point, without vibrating or storing anything.
/// </summary>
public sealed class VYXTrackerEditor : VYXTracker
{
    // The wall clock is read once per run; after that the run's clock moves it, so a stepped test sees stepped time.
    static readonly RunStatic<long> epochMilliseconds = new(static () => DateTimeOffset.UtcNow.ToUnixTimeMilliseconds());

    public Vector3 Headposition;
    public Quaternion HeadRotation = Quaternion.Identity;

    public override void Init() => trackerTransform = Transform;

    protected override void OnWake()
    {
        Init();
        StartRoutine(RecenterAfterFirstFrame());
    }

    IEnumerator RecenterAfterFirstFrame()
    {
        yield return Wait.EndOfFrame;
        performRecenter = true;
    }

    /// <summary>The timestamp is Unix time in microseconds at millisecond resolution, the editor's unit.</summary>
    protected override void OnUpdate()
    {
        headPoseTimestampUs = (epochMilliseconds.Value + (long)(Clock.RealTime * 1000)) * 1000;
        if (performRecenter)
        {
            DoRecenter();
            performRecenter = false;
        }
        position = Headposition = Transform.Position;
        HeadRotation = Transform.Rotation;
        trackerTransform = Transform;
    }

    public override void SetPosition(Vector3 p) { }

    public override void SetRotation(Quaternion q) { }

    public override void Recenter() => performRecenter = true;

    /// <summary>Turns the head, once, by the turn from its forward direction to the target, horizontally.
    /// Unlike the device tracker the old correction does not enter: the head itself already carries it.</summary>
    protected override void DoRecenter()
    {
        if (TargetPosition() is not { } target) return;
        var d = RecenterTurn.Direction(Transform.Position, target);
        recenteredCorrection = RecenterTurn.Between(Transform.Forward, d);
        Transform.Rotation = recenteredCorrection * Maths.NormalizeSafe(HeadRotation);
    }

    public override void SetRecenterPoint(Transform? t) => recenterTargetPoint = t;

    public override Transform? GetRecenterPoint()
    {
        _ = TargetPosition();
        return recenterTargetPoint;
    }

    public override void FreezeTracking()
    {
        if (!freezeTracking)
        {
            freezeTracking = true;
            return;
        }
        Recenter();
        freezeTracking = false;
    }
}
