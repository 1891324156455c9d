using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The head tracker: it turns the object it sits on (the tracker manager's, the head of the whole system)
/// and reports the head's pose. <see cref="VYXTrackerDevice"/> polls the headset; <see cref="VYXTrackerEditor"/>
/// reports whatever turns the head in the editor. A recenter turns the view about the vertical axis so that
/// the user faces the recenter target point.
/// </summary>
public abstract class VYXTracker : Component
{
    public Transform? trackerTransform;

    /// <summary>The reported head position (world).</summary>
    public Vector3 position;

    /// <summary>The point the user faces after a recenter; defaults to the <see cref="VYXSetRecenterProgress"/> instance.</summary>
    public Transform? recenterTargetPoint;

    /// <summary>The turn about the vertical axis applied before the measured head rotation.</summary>
    public Quaternion recenteredCorrection = Quaternion.Identity;

    public bool performRecenter;
    public bool recenterUponResume;
    public bool freezeTracking;

    /// <summary>The last pose's timestamp: elapsed-realtime nanoseconds on a device, wall-clock microseconds in the editor.</summary>
    public long headPoseTimestampUs;

    public Quaternion GetRotation() => Transform.Rotation;

    public Vector3 GetPosition() => position;

    public long GetHeadPoseTimestamp() => headPoseTimestampUs;

    public Transform? GetTransform() => trackerTransform;

    public void SetRecenterUponApplicationResume(bool value) => recenterUponResume = value;

    public abstract void Init();

    public abstract void SetPosition(Vector3 p);

    public abstract void SetRotation(Quaternion q);

    /// <summary>Asks for a recenter; it runs in the tracker's next frame.</summary>
    public abstract void Recenter();

    protected abstract void DoRecenter();

    public abstract void SetRecenterPoint(Transform? t);

    public abstract Transform? GetRecenterPoint();

    /// <summary>A toggle: frozen, the head keeps its orientation while poses go on arriving.</summary>
    public abstract void FreezeTracking();

    /// <summary>The target's world position, first defaulting the target to the recenter point instance;
    /// null when there is neither (the scene is expected to hold one).</summary>
    protected Vector3? TargetPosition()
    {
        if (!recenterTargetPoint && VYXSetRecenterProgress.Instance is { } point) recenterTargetPoint = point.Transform;
        return recenterTargetPoint ? recenterTargetPoint!.Position : null;
    }
}
