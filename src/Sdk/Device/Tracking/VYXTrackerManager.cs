using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The owner of the head tracker. On waking it adds the tracker that suits the platform to its own object,
/// which becomes the head transform of the whole system; each frame (after the pre-update in which the
/// tracker turned the head) it republishes the head's pose; it raises the manual recenter, turns tracking
/// errors into popup triggers and offers a short head-motion check for the phone viewer.
/// </summary>
public sealed partial class VYXTrackerManager : VYXPersistance<VYXTrackerManager>
{
    /// <summary>Recenter again when the application regains focus after losing it.</summary>
    public bool RecenterUponApplicationResume = true;

    /// <summary>The head rotation goes to the head's local rotation, and the device tracker ignores positions.</summary>
    public bool IsLocalRig;

    /// <summary>The rig's parent, read by the controller sources while <see cref="IsLocalRig"/> is on.</summary>
    public Transform? RigParent;

    readonly Action<int> trackingError;

    public VYXTrackerManager() => trackingError = OnTrackingError;

    /// <summary>The active tracker; null until the manager wakes.</summary>
    public VYXTracker? Tracker { get; private set; }

    bool HasTracker => Tracker;

    protected override void OnWake()
    {
        ClaimInstance();
        if (IsDuplicate || Instance is not { } manager) return;
        Tracker = VYXTrackerBuilder.Build(manager);
        if (HasTracker) Tracker!.SetRecenterUponApplicationResume(RecenterUponApplicationResume);
    }

    protected override void OnEnable()
    {
        if (!IsDuplicate) VYXTrackerDevice.onTrackingError.Add(trackingError);
    }

    protected override void OnDisable() => VYXTrackerDevice.onTrackingError.Remove(trackingError);

    protected override void OnUpdate()
    {
        if (OnHeadPosition.Handlers is { } p) p(GetHeadPosition());
        if (OnHeadRotation.Handlers is { } r) r(GetHeadRotation());
        if (OnHeadTransform.Handlers is { } t) t(GetHeadTransform());
        if (OnHeadPoseTimestamp.Handlers is { } s) s(GetHeadPoseTimestamp());
    }

    public Vector3 GetHeadPosition() => HasTracker ? Tracker!.GetPosition() : Vector3.Zero;

    public Quaternion GetHeadRotation() => HasTracker ? Tracker!.GetRotation() : Quaternion.Identity;

    public Transform? GetHeadTransform() => HasTracker ? Tracker!.GetTransform() : null;

    public long GetHeadPoseTimestamp() => HasTracker ? Tracker!.GetHeadPoseTimestamp() : -1;

    /// <summary>Raises <see cref="OnManualRecenter"/>, which the device tracker answers with a recenter, and
    /// records the request when the analytics manager exists.</summary>
    public void Recenter()
    {
        OnManualRecenter.Handlers?.Invoke();
        if (VYXAnalyticsManager.Instance is { } analytics) analytics.WriteEvent(analytics.EVENT_QVBSY_RECENTERREQUEST);
    }

    public void SetRecenterUponApplicationResume(bool value)
    {
        RecenterUponApplicationResume = value;
        if (HasTracker) Tracker!.SetRecenterUponApplicationResume(value);
    }

    /// <summary>Main thread: the device tracker posted the error here.</summary>
    void OnTrackingError(int code)
    {
        var api = VYXTrackingAPI.Instance;
        RunEvent<PopupTrigger>? trigger =
            code == api.ERROR_SLAM_INITIALIZATION ? TRIGGER_SLAM_INITIALIZATION
            : code == api.ERROR_TRACKING_LOST ? TRIGGER_TRACKING_LOST
            : code == api.ERROR_MARKER_UNSUPPORTED ? TRIGGER_MARKER_UNSUPPORTED
            : code == api.ERROR_INIT_FAILED ? TRIGGER_INIT_FAILED
            : code == api.ERROR_START_FAIL ? TRIGGER_START_FAIL
            : code == api.ERROR_STOP_FAIL ? TRIGGER_STOP_FAIL
            : null;
        if (trigger is not null) MainThreadDispatcher.Execute(() => trigger.Handlers?.Invoke(code, null));
    }
}
