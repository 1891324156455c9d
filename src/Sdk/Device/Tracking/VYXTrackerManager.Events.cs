using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>The tracker manager's static events: the head's pose each frame (main thread, in this order),
/// the recenter requests, the head-motion check, and the tracking-error popup triggers (family "TRA").</summary>
public sealed partial class VYXTrackerManager
{
    public static readonly RunEvent<Action> OnManualRecenter = new();

    /// <summary>Raised by the device tracker when no stored recenter record exists.</summary>
    public static readonly RunEvent<Action> OnFirstTimeRecenter = new();

    public static readonly RunEvent<Action<Vector3>> OnHeadPosition = new();
    public static readonly RunEvent<Action<Quaternion>> OnHeadRotation = new();

    /// <summary>The live head object, or null without a tracker.</summary>
    public static readonly RunEvent<Action<Transform?>> OnHeadTransform = new();

    /// <summary>The tracker's timestamp, in its own unit; -1 without a tracker.</summary>
    public static readonly RunEvent<Action<long>> OnHeadPoseTimestamp = new();

    /// <summary>The head-motion check saw the head move.</summary>
    public static readonly RunEvent<Action> UsingSorvi = new();

    /// <summary>The head-motion check saw the head still (once per sample).</summary>
    public static readonly RunEvent<Action> IdleSorvi = new();

    public static readonly RunEvent<PopupTrigger> TRIGGER_SLAM_INITIALIZATION = new();
    public static readonly RunEvent<PopupTrigger> TRIGGER_TRACKING_LOST = new();
    public static readonly RunEvent<PopupTrigger> TRIGGER_MARKER_UNSUPPORTED = new();
    public static readonly RunEvent<PopupTrigger> TRIGGER_INIT_FAILED = new();
    public static readonly RunEvent<PopupTrigger> TRIGGER_START_FAIL = new();
    public static readonly RunEvent<PopupTrigger> TRIGGER_STOP_FAIL = new();
}
