using System.Numerics;
using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;
using static Vyx.Sdk.Tests.BridgeOperationTests;

namespace Vyx.Sdk.Tests.Device.Tracking;

/// <summary>The tracking bridge and the head pose against the simulated tracking service, by Java name.</summary>
public sealed class TrackingBridgeTests
{
    [Fact]
    public void Every_operation_reaches_the_tracking_service()
    {
        using var t = new SdkRun();
        t.Launch();
        var b = VYXTrackingAPI.Instance;
        var svc = t.Headset.Service<TrackingService>();
        var seen = new List<string>();
        VYXTrackingAPI.HeadTrackingCallback.OnTrackingError.Add(e => seen.Add($"error {e}"));
        VYXTrackingAPI.HeadTrackingCallback.onTrackingEvent.Add(e => seen.Add($"event {e}"));
        VYXTrackingAPI.HeadTrackingCallback.onTrackingModeChange.Add(m => seen.Add($"mode {m}"));
        VYXTrackingAPI.HeadTrackingCallback.onPoseUpdate.Add(p => seen.Add($"pose {p.rotation![1]:0.000} {ReferenceEquals(p, HeadPose.headPose)}"));
        svc.Orientation = Maths.Euler(0, 90, 0);

        Check(
            ("TRACKING_MODE_IMU", () => b.TRACKING_MODE_IMU, TrackingService.TRACKING_MODE_IMU),
            ("TRACKING_MODE_MARKER_SLAM", () => b.TRACKING_MODE_MARKER_SLAM, TrackingService.TRACKING_MODE_MARKER_SLAM),
            ("TRACKING_MODE_MARKERLESS_SLAM", () => b.TRACKING_MODE_MARKERLESS_SLAM, TrackingService.TRACKING_MODE_MARKERLESS_SLAM),
            ("ERROR_SLAM_INITIALIZATION", () => b.ERROR_SLAM_INITIALIZATION, TrackingService.ERROR_SLAM_INITIALIZATION),
            ("ERROR_MARKER_UNSUPPORTED", () => b.ERROR_MARKER_UNSUPPORTED, TrackingService.ERROR_MARKER_UNSUPPORTED),
            ("ERROR_TRACKING_LOST is 4", () => b.ERROR_TRACKING_LOST, 4),
            ("ERROR_INIT_FAILED", () => b.ERROR_INIT_FAILED, TrackingService.ERROR_INIT_FAILED),
            ("ERROR_START_FAIL", () => b.ERROR_START_FAIL, TrackingService.ERROR_START_FAIL),
            ("ERROR_STOP_FAIL", () => b.ERROR_STOP_FAIL, TrackingService.ERROR_STOP_FAIL),
            ("EVENT_TRACKING_INITIALIZED", () => b.EVENT_TRACKING_INITIALIZED, TrackingService.EVENT_TRACKING_INITIALIZED),
            ("EVENT_TRACKING_MARKER_DETECTED", () => b.EVENT_TRACKING_MARKER_DETECTED, TrackingService.EVENT_TRACKING_MARKER_DETECTED),
            ("EVENT_TRACKING_STOP", () => b.EVENT_TRACKING_STOP, TrackingService.EVENT_TRACKING_STOP),
            ("the launch registered the status listener", () => svc.StatusClients.Count, 1),
            ("registerCallback", () => b.registerCallback(), true),
            ("registerHeadPoseCallback", () => b.registerHeadPoseCallback(), true),
            ("registerHeadTrackingStatusCallback again", () => b.registerHeadTrackingStatusCallback() && svc.StatusClients.Count == 1, true),
            ("getHeadPose", () =>
            {
                var p = b.getHeadPose();
                return (MathF.Round(p.rotation![1], 4), MathF.Round(p.rotation[3], 4), p.position!.Length, p.timestamp > ElapsedRealtime.BootOffset);
            }, (0.7071f, 0.7071f, 3, true)),
            ("two polls share one record, the second newer", () =>
            {
                var first = b.getHeadPose();
                var stamp = first.timestamp;
                var second = b.getHeadPose();
                return ReferenceEquals(first, second) && ReferenceEquals(second, HeadPose.headPose) && second.timestamp > stamp;
            }, true),
            ("setHeadTrackingMode", () =>
            {
                b.setHeadTrackingMode(TrackingService.TRACKING_MODE_MARKER_SLAM);
                return svc.Mode;
            }, TrackingService.TRACKING_MODE_MARKER_SLAM),
            ("addMarker", () => b.addMarker(3, new Uri("file:///markers/board.png")), 3),
            ("removeMarker", () =>
            {
                b.removeMarker(3);
                return true;
            }, true),
            ("setRecenterData", () =>
            {
                b.setRecenterData("{\"x\":1}");
                return b.getRecenterData();
            }, "{\"x\":1}"));

        svc.LoseTracking();
        svc.FindTracking();
        svc.PublishPose();
        t.Drain();
        // The status and the tracking listener are both registered, so each report arrives twice; poses come
        // through the tracking and the pose listener, each a new record.
        Assert.Equal(
        [
            "mode 1", "mode 1", "error 4", "error 4", "event 1", "event 1", "pose 0.707 False", "pose 0.707 False",
        ], seen);

        b.unregisterCallback();
        b.unregisterHeadPoseCallback();
        b.unregisterHeadTrackingStatusCallback();
        Assert.Equal(0, svc.StatusClients.Count + svc.TrackingClients.Count + svc.PoseClients.Count);
    }

    [Fact]
    public void While_tracking_is_lost_the_pose_stays_where_it_was()
    {
        using var t = new SdkRun();
        t.Launch();
        var svc = t.Headset.Service<TrackingService>();
        var b = VYXTrackingAPI.Instance;
        svc.Turn(30, 0);
        var before = b.getHeadPose().rotation![1];
        svc.LoseTracking();
        svc.Turn(30, 0);
        Assert.Equal(before, b.getHeadPose().rotation![1]);
        svc.FindTracking();
        Assert.Equal(Maths.Euler(0, 60, 0).Y, b.getHeadPose().rotation![1], 4);
    }

    [Fact]
    public void Before_the_service_is_ready_each_poll_is_a_new_empty_record_and_registrations_fail()
    {
        using var t = new SdkRun();
        var b = VYXTrackingAPI.Instance;
        var svc = t.Headset.Service<TrackingService>();
        var a = b.getHeadPose();
        var c = b.getHeadPose();
        Assert.NotSame(a, c);
        Assert.NotSame(HeadPose.headPose, a);
        Assert.Equal(((float[]?)null, (float[]?)null, 0L), (a.rotation, a.position, a.timestamp));
        Check(
            ("registerCallback", () => b.registerCallback(), false),
            ("registerHeadTrackingStatusCallback", () => b.registerHeadTrackingStatusCallback(), false),
            ("registerHeadPoseCallback", () => b.registerHeadPoseCallback(), false),
            ("addMarker", () => b.addMarker(1, new Uri("file:///m.png")), 0),
            ("getRecenterData", () => b.getRecenterData(), ""),
            ("commands do nothing", () =>
            {
                b.getTracking(null);
                b.setHeadTrackingMode(2);
                b.removeMarker(1);
                b.setRecenterData("x");
                b.unregisterCallback();
                b.unregisterHeadPoseCallback();
                b.unregisterHeadTrackingStatusCallback();
                return (svc.Mode, svc.getRecenterData(), svc.Polls);
            }, (0, "", 0)),
            ("constants need only the class", () => b.ERROR_TRACKING_LOST, 4));
    }

    [Fact]
    public void In_iPhone_builds_the_gyroscope_turned_into_the_head_frame_is_the_pose()
    {
        using var t = new SdkRun(Profile.IPhone);
        var b = VYXTrackingAPI.Instance;
        Assert.IsType<VYXTrackingAPIEngine>(b);
        Assert.False(b.registerHeadTrackingStatusCallback() || b.registerCallback() || b.registerHeadPoseCallback());
        Assert.Equal((-1, "", 5), (b.EVENT_TRACKING_STOP, b.getRecenterData(), b.ERROR_TRACKING_LOST));

        var off = b.getHeadPose();
        Assert.Same(HeadPose.headPose, off);
        Assert.Null(off.rotation);

        Vyx.Engine.Input.Gyro.Enabled = true;
        InputFeed.For(t.Run).Gyro(Quaternion.Identity, Vector3.Zero);
        t.Frame();
        var on = b.getHeadPose();
        Assert.Equal(new Quaternion(0, 0, 0, -1), HeadPose.gyroQat);
        Assert.Equal([-0.5f, 0.5f, -0.5f, -0.5f], on.rotation!);
        Assert.Equal((0L, (float[]?)null), (on.timestamp, on.position));
    }

    [Theory]
    [InlineData("android", 1)]
    [InlineData("iphone", 0)]
    public void A_pose_through_the_tracking_listener_is_raised_only_on_Android_and_through_the_pose_listener_always(string profile, int viaTracking)
    {
        using var t = new SdkRun(Profile.Parse(profile));
        var raised = 0;
        VYXTrackingAPI.HeadTrackingCallback.onPoseUpdate.Add(_ => raised++);
        var pose = new Vyx.Java.JavaObject(Vyx.Java.JavaRegistry.Current.Has(HeadsetNames.HeadPose) ? HeadsetNames.HeadPose : Register());
        new VYXTrackinglistenerCallBack().onPoseUpdate(pose);
        Assert.Equal(viaTracking, raised);
        new VYXHeadPoseListenerCallBack().onPoseUpdate(pose);
        Assert.Equal(viaTracking + 1, raised);
    }

    static string Register()
    {
        Vyx.Java.JavaRegistry.Current.Register<HeadPoseObject>(HeadsetNames.HeadPose);
        return HeadsetNames.HeadPose;
    }
}
