/*
 * Forwards tracking calls to a Java object held by one JavaService: getTracking hands it the
 * activity to fetch that object from, and the other members go through the same service. Poses are
 * pulled, one getHeadPose per call, while events, errors and mode changes are pushed through the
 * listener objects, which raise the static HeadTrackingCallback events.
 */
using Vyx.Java;

namespace VYXSDK;

/// <summary>The tracking bridge over the Java tracking object; each listener registers by the level rule (threshold 5).</summary>
public sealed class VYXTrackingAPIAndroid : VYXTrackingAPI
{
    const int threshold = 5;

    readonly JavaService service = new(VYXConstant.TRACKING_PACKAGE);

    /// <summary>
    /// Each listener is created once and kept, so the unregister method passes the very object that
    /// its register method passed.
    /// </summary>
    public readonly VYXTrackinglistenerCallBack VYX_Tracking_listenerCallBack = new();
    public readonly VYXHeadTrackingStatusListenerCallBack VYX_Head_Tracking_Status_listenerCallBack = new();
    public readonly VYXHeadPoseListenerCallBack VYX_Head_Pose_listenerCallBack = new();

    /// <summary>The Java pose object of the last poll.</summary>
    public JavaObject? headPose { get; private set; }

    /// <summary>
    /// The property's own name is the lookup key in Java, here and in the constants below, so
    /// renaming one changes which constant is asked for.
    /// </summary>
    public override int TRACKING_MODE_IMU => service.Constant(nameof(TRACKING_MODE_IMU));
    public override int TRACKING_MODE_MARKER_SLAM => service.Constant(nameof(TRACKING_MODE_MARKER_SLAM));
    public override int TRACKING_MODE_MARKERLESS_SLAM => service.Constant(nameof(TRACKING_MODE_MARKERLESS_SLAM));
    public override int ERROR_SLAM_INITIALIZATION => service.Constant(nameof(ERROR_SLAM_INITIALIZATION));
    public override int ERROR_MARKER_UNSUPPORTED => service.Constant(nameof(ERROR_MARKER_UNSUPPORTED));
    public override int ERROR_TRACKING_LOST => service.Constant(nameof(ERROR_TRACKING_LOST));
    public override int ERROR_INIT_FAILED => service.Constant(nameof(ERROR_INIT_FAILED));
    public override int ERROR_START_FAIL => service.Constant(nameof(ERROR_START_FAIL));
    public override int ERROR_STOP_FAIL => service.Constant(nameof(ERROR_STOP_FAIL));
    public override int EVENT_TRACKING_INITIALIZED => service.Constant(nameof(EVENT_TRACKING_INITIALIZED));
    public override int EVENT_TRACKING_MARKER_DETECTED => service.Constant(nameof(EVENT_TRACKING_MARKER_DETECTED));
    public override int EVENT_TRACKING_STOP => service.Constant(nameof(EVENT_TRACKING_STOP));

    public override void getTracking(object? activity) => service.Fetch(activity, "getTrackingAPI");

    public override bool registerCallback() => service.Register(VYX_Tracking_listenerCallBack, threshold);

    public override void unregisterCallback() => service.Unregister(VYX_Tracking_listenerCallBack);

    public override bool registerHeadTrackingStatusCallback() => service.Register(VYX_Head_Tracking_Status_listenerCallBack, threshold);

    public override void unregisterHeadTrackingStatusCallback() => service.Unregister(VYX_Head_Tracking_Status_listenerCallBack);

    public override bool registerHeadPoseCallback() => service.Register(VYX_Head_Pose_listenerCallBack, threshold);

    public override void unregisterHeadPoseCallback() => service.Unregister(VYX_Head_Pose_listenerCallBack);

    public override void setHeadTrackingMode(int mode) => service.Call("setHeadTrackingMode", mode);

    /// <summary>One Java call for the pose and three for its parts.</summary>
    public override HeadPose getHeadPose()
    {
        // Without a service object this returns before the assignment below, so headPose keeps the
        // object of the last poll that reached Java.
        if (service.Instance is not { } s) return new HeadPose();
        headPose = s.Call<JavaObject?>("getHeadPose");
        // A null reply also gives a new empty record, so callers such as VYXPreUpdate can read
        // timestamp without a null check; with no rotation array there, the tracker keeps its last
        // HeadRotation.
        return headPose is { } p ? HeadPose.GetHeadPose(p) : new HeadPose();
    }

    /// <summary>
    /// Uri.ToString gives the unescaped form: an address holding %20 reaches the service with a
    /// space.
    /// </summary>
    public override int addMarker(int index, Uri markerUri) => service.Answer(0, "addMarker", index, markerUri.ToString());

    public override void removeMarker(int index) => service.Call("removeMarker", index);

    public override void setRecenterData(string json) => service.Call("setRecenterData", json);

    /// <summary>
    /// A null reply becomes empty text, so the result is never null.
    /// </summary>
    public override string getRecenterData() => service.Answer<string?>("", "getRecenterData") ?? "";
}
