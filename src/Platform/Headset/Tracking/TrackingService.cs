using System.Numerics;
using Vyx.Engine;
using Vyx.Java;

namespace Vyx.Headset;

/// <summary>
/// The headset's head tracker (3 degrees of freedom). The simulated head turns by yaw and pitch (the host's
/// middle-button drag) or to any orientation a test sets; the poll answers it as a unit quaternion in engine
/// axes from the first call, with strictly increasing nanoseconds. Tracking can be lost (the pose freezes
/// and listeners hear <see cref="ERROR_TRACKING_LOST"/>) and found again. Errors go to the status listeners.
/// </summary>
public sealed class TrackingService
{
    public const int TRACKING_MODE_IMU = 0;
    public const int TRACKING_MODE_MARKER_SLAM = 1;
    public const int TRACKING_MODE_MARKERLESS_SLAM = 2;
    public const int ERROR_SLAM_INITIALIZATION = 3;
    public const int ERROR_TRACKING_LOST = 4;
    public const int ERROR_MARKER_UNSUPPORTED = 5;
    public const int ERROR_INIT_FAILED = 6;
    public const int ERROR_START_FAIL = 7;
    public const int ERROR_STOP_FAIL = 8;
    public const int EVENT_TRACKING_INITIALIZED = 1;
    public const int EVENT_TRACKING_MARKER_DETECTED = 2;
    public const int EVENT_TRACKING_STOP = -1;

    /// <summary>How far the head may look up or down, in degrees.</summary>
    public const float PitchLimit = 85;

    /// <summary>The Tamsel's tracker sits in its display, which is mounted pitched 37.2° down: a level head reads as looking down by that much, which the rig's base rotation takes back out.</summary>
    static readonly Quaternion TamselMount = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.6492625f);

    readonly SimulatedHeadset headset;
    readonly ElapsedRealtime clock;
    readonly CallbackList tracking, status, poses;
    readonly HeadPoseObject polled = new();
    readonly Dictionary<int, string> markers = [];
    readonly Lock gate = new();
    Quaternion orientation = Quaternion.Identity, shown = Quaternion.Identity;
    float yaw, pitch;
    volatile bool lost;
    volatile int mode = TRACKING_MODE_IMU;
    string recenterData = "";

    internal TrackingService(SimulatedHeadset headset)
    {
        this.headset = headset;
        clock = headset.Service<ElapsedRealtime>();
        tracking = headset.NewCallbacks(HeadsetNames.TrackingCallback);
        status = headset.NewCallbacks(HeadsetNames.TrackingStatusCallback);
        poses = headset.NewCallbacks(HeadsetNames.HeadPoseCallback);
    }

    public CallbackList TrackingClients => tracking;

    public CallbackList StatusClients => status;

    public CallbackList PoseClients => poses;

    public bool Lost => lost;

    public int Mode => mode;

    /// <summary>How many times the head pose was polled.</summary>
    public int Polls { get; private set; }

    /// <summary>Where the head really looks; what the poll shows is frozen while tracking is lost.</summary>
    public Quaternion Orientation
    {
        get
        {
            lock (gate) return orientation;
        }
        set
        {
            lock (gate)
            {
                orientation = Maths.NormalizeSafe(value);
                var e = Maths.ToEuler(orientation);
                yaw = e.Y;
                pitch = e.X > 180 ? e.X - 360 : e.X;
            }
        }
    }

    /// <summary>Turns the head: positive yaw to the right, positive pitch down (degrees); pitch stays within ±85°, roll stays 0.</summary>
    public void Turn(float yawDegrees, float pitchDegrees)
    {
        lock (gate)
        {
            yaw = Maths.Wrap360(yaw + yawDegrees);
            pitch = Math.Clamp(pitch + pitchDegrees, -PitchLimit, PitchLimit);
            orientation = Maths.Euler(pitch, yaw, 0);
        }
    }

    /// <summary>Tracking is lost: the pose stops following the head, and every listener hears the error.</summary>
    public void LoseTracking()
    {
        lost = true;
        tracking.Notify("onTrackingError", ERROR_TRACKING_LOST);
        status.Notify("onTrackingError", ERROR_TRACKING_LOST);
    }

    /// <summary>Tracking is back: the pose follows the head again and listeners hear it initialised.</summary>
    public void FindTracking()
    {
        lost = false;
        tracking.Notify("onTrackingEvent", EVENT_TRACKING_INITIALIZED);
        status.Notify("onTrackingEvent", EVENT_TRACKING_INITIALIZED);
    }

    /// <summary>Reports any error code to the listeners, as the service would.</summary>
    public void ReportError(int code)
    {
        tracking.Notify("onTrackingError", code);
        status.Notify("onTrackingError", code);
    }

    /// <summary>Sends the current pose to the pose listeners (the tracking listener hears it too), each a new object.</summary>
    public void PublishPose()
    {
        var nanos = clock.Nanoseconds();
        var q = Shown();
        tracking.Notify("onPoseUpdate", new HeadPoseObject().Fill(q, nanos));
        poses.Notify("onPoseUpdate", new HeadPoseObject().Fill(q, nanos));
    }

    Quaternion Shown()
    {
        lock (gate)
        {
            if (!lost) shown = orientation;
            return headset.Service<DeviceService>().getDeviceId() == DeviceService.DEVICE_ID_TAM_SEL ? shown * TamselMount : shown;
        }
    }

    // ---- the Java tracking object ----

    public void registerCallback(JavaProxy callback) => ListOf(callback).Register(callback);

    public void unregisterCallback(JavaProxy callback) => ListOf(callback).Unregister(callback);

    public bool isCallbackRegistered(JavaProxy callback) => ListOf(callback).IsRegistered(callback);

    CallbackList ListOf(JavaProxy proxy) =>
        proxy.InterfaceName == status.Interface ? status
        : proxy.InterfaceName == poses.Interface ? poses
        : proxy.InterfaceName == tracking.Interface ? tracking
        : throw new JavaException($"the tracking service has no listener {proxy.InterfaceName}");

    /// <summary>The one pose object, refilled: the main thread polls it once a frame.</summary>
    public HeadPoseObject getHeadPose()
    {
        Polls++;
        return polled.Fill(Shown(), clock.Nanoseconds());
    }

    public void setHeadTrackingMode(int mode)
    {
        this.mode = mode;
        tracking.Notify("onTrackingModeChange", mode);
        status.Notify("onTrackingModeChange", mode);
    }

    /// <summary>Markers need a SLAM mode; answers the index, or <see cref="ERROR_MARKER_UNSUPPORTED"/>.</summary>
    public int addMarker(int index, string markerUri)
    {
        ArgumentNullException.ThrowIfNull(markerUri);
        if (mode == TRACKING_MODE_IMU) return ERROR_MARKER_UNSUPPORTED;
        lock (gate) markers[index] = markerUri;
        return index;
    }

    public void removeMarker(int index)
    {
        lock (gate) markers.Remove(index);
    }

    public void setRecenterData(string json)
    {
        lock (gate) recenterData = json ?? "";
    }

    public string getRecenterData()
    {
        lock (gate) return recenterData;
    }
}
