using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The head tracker on a device. Once a frame, in the pre-update ahead of every other component, it polls
/// the head pose and turns its object to the recenter correction × the measured orientation, so the frame
/// that shows a pose is the frame that polled it. It only turns the head: the polled position is not
/// applied. It recenters 0.03 s after start (0.55 s in iPhone builds), again after focus comes back, and
/// on request, and relays the service's tracking errors to the main thread.
/// </summary>
public sealed partial class VYXTrackerDevice : VYXTracker
{
    static readonly RunStatic<bool> freshLaunch = new(static () => true);

    /// <summary>Raised on the main thread with the service's error code.</summary>
    public static readonly RunEvent<Action<int>> onTrackingError = new();

    public HeadPose? headPose;
    public Vector3 Headposition;

    /// <summary>The last measured orientation; all zero (no rotation yet) until the first pose that carries one.</summary>
    public Quaternion HeadRotation = new(0, 0, 0, 0);

    public readonly Lock RecentreLock = new();
    public VYXRecenterConfigData? recenterConfigData;
    public bool recenterOnInitialize = true;
    public bool recenterOnResumeStarted;
    public bool recenterOnResumeDone;
    public VYXTrackingAPI? trackingAPI;
    public bool isAndroid;

    readonly Action preUpdate, manualRecenter;
    readonly Action<int> trackingErrorHandler, trackingEventHandler, modeChangeHandler;

    public VYXTrackerDevice()
    {
        preUpdate = VYXPreUpdate;
        manualRecenter = RecenterCalledExternally;
        trackingErrorHandler = HeadTrackingError;
        trackingEventHandler = HeadTrackingEvent;
        modeChangeHandler = TrackingModeChange;
    }

    /// <summary>True until a device tracker of this run first loses focus.</summary>
    public static bool isFreshLaunch
    {
        get => freshLaunch.Value;
        private set => freshLaunch.Value = value;
    }

    static VYXTrackerManager? Manager => VYXPersistance<VYXTrackerManager>.Instance;

    static bool LocalRig => Manager is { IsLocalRig: true };

    public override void Init() => trackerTransform = Transform;

    protected override void OnWake()
    {
        Init();
        recenterConfigData = new VYXRecenterConfigData();
        isAndroid = Application.RunningPlatform == Platform.Android;
    }

    protected override void OnEnable()
    {
        VYXLifecycle.VYXPreUpdate.Add(preUpdate);
        VYXTrackingAPI.HeadTrackingCallback.onTrackingEvent.Add(trackingEventHandler);
        VYXTrackingAPI.HeadTrackingCallback.OnTrackingError.Add(trackingErrorHandler);
        VYXTrackingAPI.HeadTrackingCallback.onTrackingModeChange.Add(modeChangeHandler);
        VYXTrackerManager.OnManualRecenter.Add(manualRecenter);
    }

    protected override void OnDisable()
    {
        VYXLifecycle.VYXPreUpdate.Remove(preUpdate);
        VYXTrackingAPI.HeadTrackingCallback.onTrackingEvent.Remove(trackingEventHandler);
        VYXTrackingAPI.HeadTrackingCallback.OnTrackingError.Remove(trackingErrorHandler);
        VYXTrackingAPI.HeadTrackingCallback.onTrackingModeChange.Remove(modeChangeHandler);
        VYXTrackerManager.OnManualRecenter.Remove(manualRecenter);
    }

    protected override void OnStart()
    {
        trackingAPI = VYXPersistance<VYXManager>.Instance?.GetTrackingAPI();
        CallRecenterFirstTime(true);
    }

    protected override void OnPause(bool paused)
    {
        if (!paused) Init();
    }

    /// <summary>The per-frame poll: one Java call for the pose, its rotation copied at once (the next poll overwrites the record).</summary>
    public void VYXPreUpdate()
    {
        if (trackingAPI is null) return;
        headPose = trackingAPI.getHeadPose();
        headPoseTimestampUs = headPose.timestamp;
        if (headPose.rotation is { Length: >= 4 } r) HeadRotation = new Quaternion(r[0], r[1], r[2], r[3]);
        if (performRecenter)
        {
            DoRecenter();
            performRecenter = false;
        }
        if (!freezeTracking) SetRotation();
        trackerTransform = Transform;
    }

    /// <summary>Applies correction × measured orientation. A measured orientation of length zero (none yet) or
    /// not finite counts as identity, so the view never turns to NaN.</summary>
    public void SetRotation()
    {
        var r = recenteredCorrection * Maths.NormalizeSafe(HeadRotation);
        if (LocalRig) Transform.LocalRotation = r;
        else Transform.Rotation = r;
    }

    /// <summary>The argument is not used: the head always shows correction × measured orientation, in world space.</summary>
    public override void SetRotation(Quaternion q) => Transform.Rotation = recenteredCorrection * Maths.NormalizeSafe(HeadRotation);

    public override void SetPosition(Vector3 p)
    {
        if (LocalRig) return;
        position = p;
        Transform.Position = Headposition;
    }

    /// <summary>Offered to applications (for example on the bridge's pose event); expects both arrays.</summary>
    public void PoseUpdate(HeadPose pose)
    {
        headPose = pose;
        if (pose.position is { Length: >= 3 } p) Headposition = new Vector3(p[0], p[1], p[2]);
        if (pose.rotation is { Length: >= 4 } r) HeadRotation = new Quaternion(r[0], r[1], r[2], r[3]);
    }

    public override void Recenter() => performRecenter = true;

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
        SetRotation();
        freezeTracking = false;
    }

    // ---- focus ----

    protected override void OnFocus(bool focused)
    {
        if (focused)
        {
            if (isFreshLaunch || Manager is not { RecenterUponApplicationResume: true }) return;
            lock (RecentreLock)
            {
                if (recenterOnResumeStarted) return;
                recenterOnResumeStarted = true;
            }
            CallRecenterFirstTime(false);
            return;
        }
        isFreshLaunch = false;
        lock (RecentreLock)
        {
            recenterOnResumeStarted = false;
            recenterOnResumeDone = false;
        }
    }

    // ---- the service's reports (service thread) ----

    public void HeadTrackingError(int error) => MainThreadDispatcher.Execute(() => onTrackingError.Handlers?.Invoke(error));

    public void HeadTrackingEvent(int eventId) { }

    public void TrackingModeChange(int modeid) { }
}
