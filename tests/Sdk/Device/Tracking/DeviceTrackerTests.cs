/*
 * Feeds poses from the simulated tracking service, or from a fake one, through the device tracker
 * and reads the rotation that reaches the rig. The rig shows recenteredCorrection times the pose,
 * and recentering picks a new correction so that the view's yaw points at the target while its
 * pitch stays. A start or a regained focus recenters by itself a few frames later, so most tests
 * first run 0.1 s to get past that. Stored records pass through the interaction service as JSON
 * and are compared with the fresh correction to tell input sources how far to turn.
 */
using System.Numerics;
using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;
using Vyx.Sdk.Tests.Input;

namespace Vyx.Sdk.Tests.Device.Tracking;

/// <summary>The device head tracker turning the rig from the simulated headset's poses, and recentering.</summary>
public sealed class DeviceTrackerTests
{
    [Fact]
    public void Turning_the_head_moves_the_view_in_the_same_frame()
    {
        using var r = new TrackedRig();
        r.Seconds(0.1);
        var seen = new List<float>();
        VYXTrackerManager.OnHeadRotation.Add(q => seen.Add(Maths.ToEuler(q).Y));
        for (var i = 1; i <= 3; i++)
        {
            // Turn adds to the current pose, so the three rounds give 10, 20 and 30 degrees.
            r.Tracking.Turn(10, 0);
            r.T.Frame();
            Assert.Equal(10 * i, r.View().Yaw, 3);
        }
        // The manager's per-frame events come after the pre-update that turned the head, in the same frame.
        Assert.Equal([10f, 20f, 30f], seen.Select(y => MathF.Round(y, 3)));
    }

    [Fact]
    public void Looking_right_and_recentering_brings_the_content_ahead_keeps_the_pitch_and_vibrates_the_controller()
    {
        using var r = new TrackedRig();
        r.Seconds(0.1);
        r.Tracking.Orientation = Maths.Euler(20, 90, 0);
        r.T.Frame();
        Assert.Equal((20, 90), Rounded(r.View()));
        // The start has already vibrated once while recentering, so just the entries after this
        // count belong to the call below.
        var vibrations = r.Interaction.Haptics.Count;

        r.Tracker.Recenter();
        r.T.Frame();
        Assert.Equal((20, 0), Rounded(r.View()));
        // A head at yaw 90 needs a correction of -90 to face the target at yaw 0; ToEuler reads it
        // as 270, hence the 360 taken off.
        Assert.Equal(-90, Maths.ToEuler(r.Tracker.recenteredCorrection).Y - 360, 2);
        Assert.Equal([InteractionService.HAPTICS_RECENTER], r.Interaction.Haptics.Skip(vibrations).Select(h => h[0]).Select(v => new[] { v }));
        var stored = VYXRecenterConfigDataHandler.Instance.GetRecenterConfigData()!;
        Assert.Equal(new Vector3(0, 0, 10), stored.TrackerTargetRecenterPoint);
        Assert.Equal(r.Tracker.recenteredCorrection, stored.TrackerRecenterCorrection);
    }

    [Fact]
    public void A_second_recenter_replaces_the_first_correction_instead_of_ignoring_it()
    {
        using var r = new TrackedRig();
        r.Seconds(0.1);
        // The yaws are absolute poses. Had the first correction of -90 stayed in force, the second
        // round would show 135 - 90 = 45 instead of 0.
        foreach (var yaw in new[] { 90f, 135f, -30f })
        {
            r.Tracking.Orientation = Maths.Euler(0, yaw, 0);
            r.T.Frame();
            r.Tracker.Recenter();
            r.T.Frame();
            Assert.Equal(0, r.View().Yaw, 2);
        }
        // The pose goes from -30 to 15 and the last correction is +30, so the view shows 45.
        r.Tracking.Turn(45, 0);
        r.T.Frame();
        Assert.Equal(45, r.View().Yaw, 2);
    }

    [Fact]
    public void Regaining_focus_recenters_after_three_hundredths_of_a_second()
    {
        using var r = new TrackedRig();
        r.Seconds(0.1);
        r.T.Run.SetFocused(false);
        r.T.Frame();
        r.Tracking.Orientation = Maths.Euler(0, 60, 0);
        r.T.Run.SetFocused(true);
        r.T.Frame();
        // The wait of 0.03 s is longer than one frame of about 0.017 s, so the first frame after
        // focus returns still shows the uncorrected 60.
        Assert.Equal(60, r.View().Yaw, 2);
        r.T.Frame();
        r.T.Frame();
        Assert.Equal(0, r.View().Yaw, 2);

        // Focus back twice without a loss between: no second recenter.
        r.T.Run.SetFocused(true);
        r.Tracking.Orientation = Maths.Euler(0, 30, 0);
        r.Seconds(0.1);
        // The correction is still the -60 of the first recenter, so a pose of 30 shows as -30;
        // another recenter would have made it 0.
        Assert.Equal(-30, r.View().Yaw + 0, 2);
    }

    [Fact]
    public void With_recentering_on_resume_off_regaining_focus_changes_nothing()
    {
        using var r = new TrackedRig();
        // Turned off before the start has settled, and only for resuming: the view then keeps the
        // full 60 of the pose.
        r.Manager.SetRecenterUponApplicationResume(false);
        r.Seconds(0.1);
        r.T.Run.SetFocused(false);
        r.T.Frame();
        r.Tracking.Orientation = Maths.Euler(0, 60, 0);
        r.T.Run.SetFocused(true);
        r.Seconds(0.1);
        Assert.Equal(60, r.View().Yaw, 2);
    }

    [Fact]
    public void The_first_start_without_a_record_raises_the_first_time_event_then_recenters_and_stores_the_tracker_pair()
    {
        using var r = new TrackedRig(launch: false);
        var first = 0;
        VYXTrackerManager.OnFirstTimeRecenter.Add(() => first++);
        r.Tracking.Orientation = Maths.Euler(0, 40, 0);
        r.T.Drain();
        r.T.Frame();
        // The first frame shows the raw pose and raises no event; the event follows within two
        // more frames and the corrected view by the one after it.
        Assert.Equal(0, first);
        Assert.Equal(40, r.View().Yaw, 2);
        r.T.Frame();
        r.T.Frame();
        Assert.Equal(1, first);
        r.T.Frame();
        Assert.Equal(0, r.View().Yaw, 2);
        var text = r.Interaction.getRecenterData();
        Assert.StartsWith("{\"TrackerRecenterCorrection\":{\"x\":", text);
        var stored = Json.FromJson<VYXRecenterConfigData>(text)!;
        // A tracker recenter fills only the tracker's half of the record; the controller's half is
        // stored with its defaults.
        Assert.Equal((Quaternion.Identity, new Vector3(0, 0, 10)), (stored.ControllerRecenterCorrection, stored.ControllerTargetRecenterPoint));
        Assert.Single(r.Interaction.Haptics);
    }

    [Fact]
    public void A_start_with_a_stored_record_recenters_without_vibrating_or_storing()
    {
        // The stored -30 deliberately differs from the -70 that the pose below calls for, so a yaw
        // of 0 proves the correction is computed afresh and not taken from the record.
        var record = new VYXRecenterConfigData { TrackerRecenterCorrection = Maths.Euler(0, -30, 0) };
        using var r = new TrackedRig(storedRecord: Json.ToJson(record), launch: false);
        var first = 0;
        VYXTrackerManager.OnFirstTimeRecenter.Add(() => first++);
        r.Tracking.Orientation = Maths.Euler(10, 70, 0);
        r.T.Drain();
        r.Seconds(0.1);
        Assert.Equal((10, 0), Rounded(r.View()));
        Assert.Equal(0, first);
        Assert.Empty(r.Interaction.Haptics);
        // The service still holds the very text it began with, so nothing was written over it.
        Assert.Equal(Json.ToJson(record), r.Interaction.getRecenterData());
    }

    [Fact]
    public void A_stored_record_hands_each_input_source_the_turn_between_the_stored_and_the_fresh_head_frame()
    {
        var record = new VYXRecenterConfigData { TrackerRecenterCorrection = Maths.Euler(0, -30, 0) };
        using var r = new TrackedRig(storedRecord: Json.ToJson(record), launch: false);
        var devices = VYXPersistance<VYXInteractionManager>.Instance!;
        var a = new SceneObject("A").AddComponent<TestSource>();
        var b = new SceneObject("B").AddComponent<TestSource>();
        devices.RegisterSource(a);
        devices.RegisterSource(b);
        r.Tracking.Orientation = Maths.Euler(0, 70, 0);
        r.T.Drain();
        r.Seconds(0.1);
        // The stored target lies where the current one is: delta = inverse(stored) x fresh = +30 - 70 = -40.
        var expected = Maths.Euler(0, -40, 0);
        foreach (var s in new[] { a, b })
        {
            // One delta per source: registering two shows that both are told, and Single that
            // neither is told twice.
            var got = Assert.Single(s.Deltas);
            Assert.True(Maths.Angle(expected, got) < 0.01f, $"{got}");
        }

        // A moved target turns the stored frame with it: the record was stored facing (0, 0, 10), the target is now 90° right.
        r.Point.Transform.Position = new Vector3(10, 0, 0);
        r.Tracking.Orientation = Maths.Euler(0, 100, 0);
        r.T.Frame();
        r.Manager.Recenter();
        r.Seconds(0.05);
        Assert.Equal(0, Maths.ToEuler(r.Rig.Transform.Rotation).Y - 90, 1);
        // The fresh correction is 90 - 100 = -10. The stored one, turned with the target, is 90 -
        // 30 = 60, and the turn from 60 to -10 is -70.
        Assert.True(Maths.Angle(Maths.Euler(0, -90 + 30 - 10, 0), a.Deltas[1]) < 0.01f, $"{a.Deltas[1]}");
    }

    [Fact]
    public void The_managers_recenter_reads_the_stored_record_and_recomputes_without_vibrating()
    {
        using var r = new TrackedRig();
        r.Seconds(0.1);
        var vibrations = r.Interaction.Haptics.Count;
        var manual = 0;
        VYXTrackerManager.OnManualRecenter.Add(() => manual++);
        r.Tracking.Orientation = Maths.Euler(0, -80, 0);
        // Unlike the tracker's own Recenter, this raises the manual event and corrects the view
        // only after a short delay, so the next frame still shows -80.
        r.Manager.Recenter();
        r.T.Frame();
        Assert.Equal(1, manual);
        Assert.Equal(-80, r.View().Yaw, 2);
        r.Seconds(0.05);
        Assert.Equal(0, r.View().Yaw, 2);
        Assert.Equal(vibrations, r.Interaction.Haptics.Count);
    }

    /// <summary>
    /// The cases cover text that is empty, broken or no object, fields of the wrong type, an
    /// all-zero quaternion that cannot be normalised, a target without a direction, and 1e39, which
    /// is beyond the float range of about 3.4e38.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ not json")]
    [InlineData("[1,2,3]")]
    [InlineData("{\"TrackerRecenterCorrection\":{\"x\":\"abc\",\"y\":0,\"z\":0,\"w\":1}}")]
    [InlineData("{\"TrackerRecenterCorrection\":{\"x\":0,\"y\":0,\"z\":0,\"w\":0},\"TrackerTargetRecenterPoint\":{\"x\":0,\"y\":0,\"z\":0}}")]
    [InlineData("{\"TrackerTargetRecenterPoint\":{\"x\":1e39,\"y\":0,\"z\":1}}")]
    [InlineData("{\"TrackerRecenterCorrection\":\"NaN\"}")]
    [InlineData("{\"TrackerRecenterCorrection\":{\"x\":NaN,\"y\":0,\"z\":0,\"w\":1}}")]
    public void An_empty_damaged_or_non_numeric_stored_record_never_puts_NaN_into_the_view(string text)
    {
        using var r = new TrackedRig(storedRecord: text, launch: false);
        r.Tracking.Orientation = Maths.Euler(0, 50, 0);
        r.T.Drain();
        r.Seconds(0.2);
        var q = r.Rig.Transform.Rotation;
        Assert.True(float.IsFinite(q.X) && float.IsFinite(q.Y) && float.IsFinite(q.Z) && float.IsFinite(q.W), $"rotation {q}");
        // Finite numbers are not enough: the start must also still recenter, bringing the pose's
        // 50 degrees to 0.
        Assert.Equal(0, r.View().Yaw, 2);
    }

    [Fact]
    public void Before_the_first_pose_the_head_shows_identity_not_an_all_zero_rotation()
    {
        using var r = new TrackedRig(launch: false);
        r.T.Frame();
        // The device holds four zeros until a pose arrives. That is no valid rotation, so the rig
        // has to show identity in its place.
        Assert.Equal(new Quaternion(0, 0, 0, 0), r.Device.HeadRotation);
        Assert.Equal(Quaternion.Identity, r.Rig.Transform.Rotation);
    }

    [Fact]
    public void Poses_that_are_all_zero_or_not_numbers_turn_the_head_to_identity()
    {
        using var r = new TrackedRig();
        r.Seconds(0.1);
        var bad = new BadPoses();
        r.T.Run.MakeCurrent();
        // The factory returns the same instance each time, so the test can change its pose after
        // the tracking API has taken hold of it.
        Vyx.Java.JavaRegistry.Current.Register<BadPoses>("test.BadPoses", factory: _ => bad);
        r.T.Headset.Service<TrackingService>();
        VYXTrackingAPI.Instance.getTracking(new Vyx.Java.JavaObject("test.BadPoses"));
        foreach (var pose in new[] { new float[] { 0, 0, 0, 0 }, [float.NaN, 0, 0, 1], [float.PositiveInfinity, 0, 0, 0] })
        {
            bad.Rotation = pose;
            r.T.Frame();
            var q = r.Rig.Transform.Rotation;
            Assert.True(float.IsFinite(q.W), $"rotation {q} for {string.Join(",", pose)}");
            // A bad pose counts as identity, which leaves exactly the correction as the head's
            // rotation.
            Assert.Equal(r.Tracker.recenteredCorrection, q);
        }
        // Points the API back at the real activity, so that the fake is no longer in use when the
        // run is disposed.
        VYXTrackingAPI.Instance.getTracking(VYXSDKManager.Instance.getCurrentActivity());
    }

    /// <summary>A tracking service that answers whatever rotation the test sets.</summary>
    public sealed class BadPoses
    {
        /// <summary>
        /// Components in the order x, y, z, w, so the default is identity.
        /// </summary>
        public float[] Rotation = [0, 0, 0, 1];

        /// <summary>
        /// One object plays both the service and its API. The tests never call these methods
        /// themselves; the tracking API reaches them through the Java object, so their names must
        /// match what it asks for.
        /// </summary>
        public BadPoses getTrackingAPI() => this;

        /// <summary>
        /// Built anew on each call, so a changed Rotation shows in the next pose read.
        /// </summary>
        public HeadPoseObjectLike getHeadPose() => new(Rotation);

        public void unregisterCallback(Vyx.Java.JavaProxy p) { }
    }

    /// <summary>
    /// Hands out the array as given, null included. Its fixed timestamp of 1 is what the test
    /// without a rotation looks for.
    /// </summary>
    public sealed class HeadPoseObjectLike(float[] rotation)
    {
        public float[] getOrientation() => rotation;
        public float[] getPosition() => [0, 0, 0];
        public long getTimestamp() => 1;
    }

    [Fact]
    public void A_pose_without_a_rotation_leaves_the_head_as_it_was_but_its_timestamp_is_taken()
    {
        using var r = new TrackedRig();
        r.Tracking.Orientation = Maths.Euler(0, 25, 0);
        r.Seconds(0.1);
        var before = r.Rig.Transform.Rotation;
        var bad = new BadPoses { Rotation = null! };
        r.T.Run.MakeCurrent();
        Vyx.Java.JavaRegistry.Current.Register<BadPoses>("test.NoRotation", factory: _ => bad);
        VYXTrackingAPI.Instance.getTracking(new Vyx.Java.JavaObject("test.NoRotation"));
        r.T.Frame();
        Assert.Equal(before, r.Rig.Transform.Rotation);
        // Time and rotation are taken separately: the fake's timestamp 1 arrives although the head
        // did not move.
        Assert.Equal(1, r.Tracker.GetHeadPoseTimestamp());
        VYXTrackingAPI.Instance.getTracking(VYXSDKManager.Instance.getCurrentActivity());
    }

    [Fact]
    public void Frozen_tracking_keeps_the_head_still_and_unfreezing_shows_the_latest_pose_at_once()
    {
        using var r = new TrackedRig();
        r.Seconds(0.1);
        // The method is a toggle: this call freezes, the same call below unfreezes.
        r.Tracker.FreezeTracking();
        r.Tracking.Orientation = Maths.Euler(0, 70, 0);
        r.T.Frame();
        Assert.Equal(0, r.View().Yaw, 2);
        r.Tracker.FreezeTracking();
        // Read without a frame in between, so the unfreezing call itself must apply the latest
        // pose.
        Assert.Equal(70, r.View().Yaw, 2);
    }

    [Fact]
    public void A_local_rig_turns_the_local_rotation_and_ignores_positions()
    {
        using var r = new TrackedRig();
        var parent = new SceneObject("Parent");
        parent.Transform.Rotation = Maths.Euler(0, 90, 0);
        r.Rig.Transform.SetParent(parent.Transform, false);
        r.Manager.IsLocalRig = true;
        r.Tracking.Orientation = Maths.Euler(0, 10, 0);
        r.T.Frame();
        // The parent's 90 degrees must not enter: the correction and the pose are written to the
        // local rotation alone.
        Assert.Equal(r.Tracker.recenteredCorrection * Maths.Euler(0, 10, 0), r.Rig.Transform.LocalRotation);
        r.Tracker.SetPosition(new Vector3(1, 2, 3));
        Assert.Equal(Vector3.Zero, r.Tracker.GetPosition());
    }

    [Fact]
    public void The_view_points_at_the_target_wherever_it_stands()
    {
        using var r = new TrackedRig(target: new Vector3(10, 3, 10));
        // The target at x 10, z 10 lies at yaw 45. Its height of 3 adds no pitch, because
        // recentering turns about the vertical only.
        r.Seconds(0.1);
        Assert.Equal(45, r.View().Yaw, 2);
        Assert.Equal(0, r.View().Pitch, 2);
    }

    /// <summary>
    /// Rounds to hundredths so the pairs compare exactly. Since -0f equals 0f, a yaw that rounds to
    /// either zero is returned as plain 0.
    /// </summary>
    static (float, float) Rounded((float Pitch, float Yaw) v) => (MathF.Round(v.Pitch, 2), MathF.Round(v.Yaw, 2) is var y && y == -0f ? 0 : MathF.Round(v.Yaw, 2));
}
