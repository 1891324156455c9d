using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The headset service's head tracker: the head pose, polled once a frame, and three listeners (tracking,
/// tracking status, head pose) that report events, errors, mode changes, poses and the environment. Mode,
/// error and event ids overlap in value: a value means something only with the family that carried it.
/// </summary>
public abstract class VYXTrackingAPI : VYXBridge<VYXTrackingAPI, VYXTrackingAPIAndroid, VYXTrackingAPIEngine>
{
    /// <summary>Raised by the listeners on the service's thread; subscribers post scene work to the main thread.</summary>
    public static class HeadTrackingCallback
    {
        public static readonly RunEvent<Action<int>> onTrackingEvent = new();
        public static readonly RunEvent<Action<int>> OnTrackingError = new();
        public static readonly RunEvent<Action<int>> onTrackingModeChange = new();

        /// <summary>A new record for every report, safe to hand across threads.</summary>
        public static readonly RunEvent<Action<HeadPose>> onPoseUpdate = new();

        public static readonly RunEvent<Action<string>> onEnvironmentUpdate = new();
    }

    public abstract int TRACKING_MODE_IMU { get; }
    public abstract int TRACKING_MODE_MARKER_SLAM { get; }
    public abstract int TRACKING_MODE_MARKERLESS_SLAM { get; }
    public abstract int ERROR_SLAM_INITIALIZATION { get; }
    public abstract int ERROR_MARKER_UNSUPPORTED { get; }
    public abstract int ERROR_TRACKING_LOST { get; }
    public abstract int ERROR_INIT_FAILED { get; }
    public abstract int ERROR_START_FAIL { get; }
    public abstract int ERROR_STOP_FAIL { get; }
    public abstract int EVENT_TRACKING_INITIALIZED { get; }
    public abstract int EVENT_TRACKING_MARKER_DETECTED { get; }
    public abstract int EVENT_TRACKING_STOP { get; }

    /// <summary>Takes the tracking object from <paramref name="activity"/>; null keeps the earlier one.</summary>
    public abstract void getTracking(object? activity);

    public abstract bool registerCallback();
    public abstract void unregisterCallback();
    public abstract bool registerHeadTrackingStatusCallback();
    public abstract void unregisterHeadTrackingStatusCallback();
    public abstract bool registerHeadPoseCallback();
    public abstract void unregisterHeadPoseCallback();
    public abstract void setHeadTrackingMode(int mode);

    /// <summary>Once a frame, main thread: the shared record refilled; a new empty record without a pose.</summary>
    public abstract HeadPose getHeadPose();

    /// <summary>The marker's address goes to the service as its text.</summary>
    public abstract int addMarker(int index, Uri markerUri);

    public abstract void removeMarker(int index);
    public abstract void setRecenterData(string json);
    public abstract string getRecenterData();
}
