/*
 * Answers the tracking contract without a service: the pose comes from HeadPose, registrations
 * answer false, and the remaining operations do nothing or return a fixed neutral value.
 */
namespace VYXSDK;

/// <summary>iPhone builds: fixed constants, no listeners, and the head orientation from the phone's gyroscope.</summary>
public sealed class VYXTrackingAPIEngine : VYXTrackingAPI
{
    public override int TRACKING_MODE_IMU => 0;
    public override int TRACKING_MODE_MARKER_SLAM => 1;
    public override int TRACKING_MODE_MARKERLESS_SLAM => 2;
    /// <summary>
    /// The six error codes, 3 to 8, must stay distinct, because VYXTrackerManager picks its popup
    /// trigger by comparing a code with them in turn: 5 matches only ERROR_TRACKING_LOST.
    /// </summary>
    public override int ERROR_SLAM_INITIALIZATION => 3;
    public override int ERROR_MARKER_UNSUPPORTED => 4;
    public override int ERROR_TRACKING_LOST => 5;
    public override int ERROR_INIT_FAILED => 6;
    public override int ERROR_START_FAIL => 7;
    public override int ERROR_STOP_FAIL => 8;
    /// <summary>
    /// Shares the value 1 with TRACKING_MODE_MARKER_SLAM, so compare it only with event ids.
    /// </summary>
    public override int EVENT_TRACKING_INITIALIZED => 1;
    public override int EVENT_TRACKING_MARKER_DETECTED => 2;
    public override int EVENT_TRACKING_STOP => -1;

    public override void getTracking(object? activity) { }
    public override bool registerCallback() => false;
    public override void unregisterCallback() { }
    public override bool registerHeadTrackingStatusCallback() => false;
    public override void unregisterHeadTrackingStatusCallback() { }
    public override bool registerHeadPoseCallback() => false;
    public override void unregisterHeadPoseCallback() { }
    public override void setHeadTrackingMode(int mode) { }
    public override HeadPose getHeadPose() => HeadPose.GetHeadPose();
    public override int addMarker(int index, Uri markerUri) => 0;
    public override void removeMarker(int index) { }
    public override void setRecenterData(string json) { }
    /// <summary>
    /// Stays empty even after setRecenterData, which drops its text.
    /// </summary>
    public override string getRecenterData() => "";
}
