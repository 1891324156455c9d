/*
 * Checks what a controller source makes of the service's orientation and touch reports: the
 * remapped rotation, its time stamp, the pointing ray and swipe events. Tests replace the
 * service's ControllerOrientation function or send touches, run frames so that the source picks
 * them up, then read the source or the probe's journal.
 */
using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests.Input.Sources;

public sealed class ControllerPoseTests
{
    static Quaternion Rotation(VYXControllerInputSource s)
    {
        var q = Quaternion.Identity;
        Assert.True(s.TryGetRotation(ref q));
        return q;
    }

    /// <summary>
    /// The absolute value is taken because q and -q are the same rotation. A dot product of 0.99999
    /// allows about 0.5 degrees of difference, and a NaN fails the comparison.
    /// </summary>
    static void Near(Quaternion expected, Quaternion actual) =>
        Assert.True(MathF.Abs(Quaternion.Dot(expected, actual)) > 0.99999f, $"expected {expected}, got {actual}");

    [Fact]
    public void The_service_rotation_is_remapped_onto_the_scene_axes_and_turns_the_rig()
    {
        using var r = new SourceRun();
        r.Service.ControllerOrientation = () => Maths.Euler(10, 20, 30);
        r.Frames(1);
        // The service's (x, y, z) angles come out as (-x, -z, y), so 10, 20, 30 becomes -10, -30,
        // 20.
        Near(Maths.Euler(-10, -30, 20), Rotation(r.Source));
        Near(Maths.Euler(-10, -30, 20), r.Source.Transform.Rotation);
        var ray = default(Ray);
        Assert.True(r.Source.TryGetPointingRay(ref ray));
        Assert.True(Vector3.Distance(r.Source.Transform.Forward, ray.Direction) < 1e-4f);
        var stamp = 0L;
        var q = Quaternion.Identity;
        Assert.True(r.Source.TryGetRotation(ref q, ref stamp));
        Assert.True(stamp > 0);
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(0f)]
    public void A_pose_that_is_not_a_rotation_is_skipped_for_that_frame_only(float bad)
    {
        using var r = new SourceRun();
        r.Service.ControllerOrientation = () => Maths.Euler(0, 40, 0);
        r.Frames(1);
        var before = Rotation(r.Source);
        r.Service.ControllerOrientation = () => new Quaternion(bad, bad, bad, bad);
        r.Frames(2);
        // Exact equality holds because the last good rotation is kept while bad poses arrive, not
        // computed again.
        Assert.Equal(before, Rotation(r.Source));
        Assert.True(float.IsFinite(r.Source.Transform.Forward.X));
        r.Service.ControllerOrientation = () => Maths.Euler(0, 10, 0);
        r.Frames(1);
        Near(Maths.Euler(0, 0, 10), Rotation(r.Source));
    }

    [Fact]
    public void Reports_for_another_controller_index_are_ignored()
    {
        using var r = new SourceRun();
        // The handlers are called directly because the first argument, the controller index, has
        // to differ from the source's own.
        r.Source.onButtonDown(7, (int)CONTROLLER_BUTTON.CLICK_BTN, 0);
        r.Source.onTouchStart(-1, 0.5f, 0.5f, 0);
        r.Frames(2);
        Assert.Empty(r.Take());
        Assert.False(r.Source.TryGetSelect());
    }

    [Fact]
    public void After_a_disconnect_the_rotation_has_no_time_stamp()
    {
        using var r = new SourceRun();
        // SourceRun.Source looks the rig up on each read and throws unless there is exactly one,
        // so the reference is taken before the disconnect.
        var source = r.Source;
        r.Service.DisconnectController();
        r.Frames(2);
        var stamp = 0L;
        var q = Quaternion.Identity;
        Assert.False(source.TryGetRotation(ref q, ref stamp));
        // The stamp began at 0, so -1 shows that the failed call still writes it.
        Assert.Equal(-1, stamp);
    }

    [Fact]
    public void A_finger_starts_a_swipe_past_the_offset_and_reports_changes_with_the_sensitivity()
    {
        using var r = new SourceRun();
        r.Service.TouchStart(0.5f, 0.5f);
        r.Frames(1);
        r.Service.TouchChange(0.54f, 0.5f);
        r.Frames(2);
        Assert.Equal(["touch"], r.Take());
        r.Service.TouchChange(0.56f, 0.5f);
        r.Frames(1);
        Assert.Empty(r.Take());
        r.Frames(1);
        // The finger is 0.06 from its start, past an offset that 0.04 did not reach; the value is
        // 0.06 times a sensitivity of 2.
        Assert.Equal(["right0.12", "dir(1,0)"], r.Take());
        // |dx| not above |dy|: vertical, and the trackpad's y grows downwards.
        r.Service.TouchChange(0.8f, 0.2f);
        r.Frames(1);
        // The value is -0.3 times 2. The direction is the unit vector of (0.3, -0.3), measured
        // from the touch start and not from the previous report.
        Assert.Equal(["up-0.6", "dir(0.707,-0.707)"], r.Take());
        r.Service.TouchStop(0.8f, 0.2f);
        r.Frames(2);
        Assert.Equal(["lift"], r.Take());
        var pad = Vector2.Zero;
        Assert.True(r.Source.TryGetTouchpad(ref pad));
        Assert.Equal(new Vector2(0.8f, 0.2f), pad);
    }
}
