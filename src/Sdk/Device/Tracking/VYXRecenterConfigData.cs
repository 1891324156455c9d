using System.Numerics;

namespace VYXSDK;

/// <summary>
/// The recenter state of the head tracker and of the hand controller, kept by the interaction service
/// across runs: for each, the correction of its last recenter and the world position of the recenter
/// target point at that moment. Stored as one JSON object of these four members, in this order.
/// </summary>
[Serializable]
public sealed class VYXRecenterConfigData
{
    /// <summary>A turn about the vertical axis.</summary>
    public Quaternion TrackerRecenterCorrection = Quaternion.Identity;

    public Vector3 TrackerTargetRecenterPoint = new(0, 0, 10);
    public Quaternion ControllerRecenterCorrection = Quaternion.Identity;
    public Vector3 ControllerTargetRecenterPoint = new(0, 0, 10);

    /// <summary>Every number finite: a record that is not could put NaN into the view.</summary>
    public bool IsFinite() =>
        Finite(TrackerRecenterCorrection) && Finite(TrackerTargetRecenterPoint)
        && Finite(ControllerRecenterCorrection) && Finite(ControllerTargetRecenterPoint);

    static bool Finite(Quaternion q) => float.IsFinite(q.X) && float.IsFinite(q.Y) && float.IsFinite(q.Z) && float.IsFinite(q.W);

    static bool Finite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
}
