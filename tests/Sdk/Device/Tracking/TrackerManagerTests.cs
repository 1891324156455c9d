using System.Numerics;
using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;

namespace Vyx.Sdk.Tests.Device.Tracking;

/// <summary>The tracker manager: the head's per-frame events, tracking errors as popup triggers, the head-motion check.</summary>
public sealed class TrackerManagerTests
{
    [Fact]
    public void Tracking_lost_raises_the_TRA_trigger_with_code_four_once_however_often_the_manager_was_toggled()
    {
        using var r = new TrackedRig();
        var codes = new List<(int, bool)>();
        VYXTrackerManager.TRIGGER_TRACKING_LOST.Add((code, actions) => codes.Add((code, r.T.Run.IsMainThread && actions is null)));
        var others = 0;
        VYXTrackerManager.TRIGGER_MARKER_UNSUPPORTED.Add((_, _) => others++);
        for (var i = 0; i < 2; i++)
        {
            r.Manager.Enabled = false;
            r.Manager.Enabled = true;
        }
        r.Tracking.LoseTracking();
        r.T.Settle();
        Assert.Equal([(4, true)], codes);
        Assert.Equal("TRA004", PopupIds.Of("TRA", codes[0].Item1));

        r.Tracking.ReportError(999);
        r.Tracking.ReportError(TrackingService.ERROR_MARKER_UNSUPPORTED);
        r.T.Settle();
        Assert.Single(codes);
        Assert.Equal(1, others);
    }

    [Fact]
    public void While_tracking_is_lost_the_view_stays_and_it_follows_again_once_found()
    {
        using var r = new TrackedRig();
        r.Seconds(0.1);
        r.Tracking.LoseTracking();
        r.Tracking.Turn(40, 0);
        r.T.Settle();
        Assert.Equal(0, r.View().Yaw, 2);
        r.Tracking.FindTracking();
        r.T.Frame();
        Assert.Equal(40, r.View().Yaw, 2);
    }

    [Fact]
    public void Without_a_tracker_the_per_frame_events_carry_zero_identity_nothing_and_minus_one()
    {
        using var t = new SdkRun();
        var seen = new List<object?>();
        t.Run.MakeCurrent();
        VYXTrackerManager.OnHeadPosition.Add(p => seen.Add(p));
        VYXTrackerManager.OnHeadRotation.Add(q => seen.Add(q));
        VYXTrackerManager.OnHeadTransform.Add(x => seen.Add(x));
        VYXTrackerManager.OnHeadPoseTimestamp.Add(s => seen.Add(s));
        t.Launch();
        var manager = VYXPersistance<VYXTrackerManager>.Instance!;
        seen.Clear();
        EngineObject.DestroyNow(manager.Tracker!);
        t.Frame();
        Assert.Equal([Vector3.Zero, Quaternion.Identity, null, -1L], seen);
    }

    [Fact]
    public void With_a_tracker_the_per_frame_events_report_the_head_in_order()
    {
        using var r = new TrackedRig();
        var seen = new List<string>();
        VYXTrackerManager.OnHeadPosition.Add(_ => seen.Add("position"));
        VYXTrackerManager.OnHeadRotation.Add(_ => seen.Add("rotation"));
        VYXTrackerManager.OnHeadTransform.Add(x => seen.Add(x == r.Rig.Transform ? "transform" : "other"));
        VYXTrackerManager.OnHeadPoseTimestamp.Add(s => seen.Add(s > ElapsedRealtime.BootOffset ? "nanoseconds" : "?"));
        r.T.Frame();
        Assert.Equal(["position", "rotation", "transform", "nanoseconds"], seen);
        Assert.IsType<VYXTrackerDevice>(r.Manager.Tracker);
    }

    [Fact]
    public void A_still_head_reports_idle_twenty_six_times_and_the_check_can_start_again()
    {
        using var r = new TrackedRig();
        var (idle, moving) = (0, 0);
        VYXTrackerManager.IdleSorvi.Add(() => idle++);
        VYXTrackerManager.UsingSorvi.Add(() => moving++);
        r.Manager.SorviGyroStatus();
        r.Manager.SorviGyroStatus();
        r.Seconds(6);
        Assert.Equal((26, 0), (idle, moving));
        r.Manager.SorviGyroStatus();
        r.Seconds(0.3);
        Assert.Equal(27, idle);
    }

    [Fact]
    public void A_turned_head_reports_motion_once_and_ends_the_check()
    {
        using var r = new TrackedRig();
        r.Seconds(0.1);
        var (idle, moving) = (0, 0);
        VYXTrackerManager.IdleSorvi.Add(() => idle++);
        VYXTrackerManager.UsingSorvi.Add(() => moving++);
        r.Manager.SorviGyroStatus();
        r.Tracking.Turn(2, 0);
        r.Seconds(2);
        Assert.Equal((0, 1), (idle, moving));
        Assert.True(r.Manager.IsHeadMoving);
    }

    [Fact]
    public void A_manual_recenter_raises_its_event_and_is_recorded_in_analytics()
    {
        using var r = new TrackedRig();
        r.T.Settle();
        var raised = 0;
        VYXTrackerManager.OnManualRecenter.Add(() => raised++);
        var analytics = r.T.Headset.Service<CommonService>().Analytics;
        var before = analytics.Recorded.Count;
        r.Manager.Recenter();
        r.T.Settle();
        Assert.Equal(1, raised);
        Assert.Equal(["xr-recenterRequest"], analytics.Recorded.Skip(before).Select(e => e.Event));
    }

    [Fact]
    public void A_manual_recenter_without_an_analytics_manager_still_raises_its_event()
    {
        using var t = new SdkRun();
        VYXTrackerManager manager = null!;
        t.Scene(() => manager = new SceneObject("Rig").AddComponent<VYXTrackerManager>());
        var raised = 0;
        VYXTrackerManager.OnManualRecenter.Add(() => raised++);
        manager.Recenter();
        Assert.Equal(1, raised);
    }

    [Fact]
    public void The_editor_profile_gets_the_editor_tracker_a_device_the_device_tracker()
    {
        using var t = new SdkRun(Profile.Editor);
        VYXTrackerManager? manager = null;
        t.Scene(() => manager = new SceneObject("Rig").AddComponent<VYXTrackerManager>());
        Assert.IsType<VYXTrackerEditor>(manager!.Tracker);
        Assert.True(manager.Tracker!.recenterUponResume);
    }
}
