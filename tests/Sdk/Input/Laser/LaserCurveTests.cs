/*
 * Exercises the four-point curve through its public points, samples, rotations and lengths. Points
 * go in and come out in world space but follow the laser's object when it moves. Line clamps
 * narrow the range of the sampled points, and rotations combine the curve's direction with an up
 * vector. Each test builds its own laser on a new scene object inside a fresh run.
 */
using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests.Input.Laser;

/// <summary>The laser's Bezier curve and what it answers in world space.</summary>
public sealed class LaserCurveTests
{
    static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    static VYXLaser Laser(SdkRun t)
    {
        // The scene object's constructor takes no run, so the run is made current before the
        // object is created.
        t.Run.MakeCurrent();
        return new SceneObject("laser").AddComponent<VYXLaser>();
    }

    [Fact]
    public void A_fresh_laser_is_a_unit_line_along_forward_that_follows_its_object()
    {
        using var t = new SdkRun();
        var laser = Laser(t);
        Near(Vector3.Zero, laser.FirstPoint);
        Near(Vector3.UnitZ, laser.LastPoint);
        Near(new Vector3(0, 0, 0.5f), laser.GetPoint(0.5f));
        Assert.Equal(0.9f, laser.UnclampedWorldLength, 4);
        // With ten steps, a length of 0.25 on this line falls between 0.2 and 0.3, and the answer
        // is the upper step.
        Assert.Equal(0.3f, laser.GetNormalizedLengthFromWorldLength(0.25f, 10), 4);

        laser.Transform.Position = new Vector3(1, 0, 0);
        laser.Transform.Rotation = Maths.Euler(0, 90, 0);
        // Turning 90 degrees about Y swings the local end (0, 0, 1) to (1, 0, 0); adding the
        // position (1, 0, 0) gives (2, 0, 0).
        Near(new Vector3(2, 0, 0), laser.LastPoint);
        laser.LastPoint = new Vector3(1, 0, 3);
        Near(new Vector3(1, 0, 3), laser.LastPoint);
    }

    [Fact]
    public void Indices_outside_the_four_points_throw_and_the_clamps_bound_every_sample()
    {
        using var t = new SdkRun();
        var laser = Laser(t);
        Assert.Throws<IndexOutOfRangeException>(() => laser.SetPoint(4, Vector3.One));
        // An integer selects a control point by index and throws outside 0 to 3, while a float
        // such as 0f samples the curve and is clamped.
        Assert.Throws<IndexOutOfRangeException>(() => laser.GetPoint(-1));
        Near(Vector3.UnitZ, laser.LastPoint);
        // The start clamp of a fresh laser is 0.0001. The tighter tolerance matters, as the
        // default of 1e-4 is too coarse to tell this point from zero.
        Near(new Vector3(0, 0, 0.0001f), laser.GetPoint(0f), 1e-5f);
        // With both clamps at 0.5, every sample lands on the middle. GetUnclampedPoint ignores
        // them but still stops at the curve's end for 3.
        laser.LineStartClamp = laser.LineEndClamp = 0.5f;
        Near(laser.GetPoint(0f), laser.GetPoint(1f), 1e-6f);
        Near(new Vector3(0, 0, 0.5f), laser.GetPoint(0.9f));
        Near(new Vector3(0, 0, 1), laser.GetUnclampedPoint(3));
    }

    [Fact]
    public void Rotations_follow_the_direction_of_travel_with_the_objects_up_or_keep_the_objects_rotation()
    {
        using var t = new SdkRun();
        var laser = Laser(t);
        // A roll about Z leaves forward alone and tilts up, so the checks can tell the object's up
        // from the world's.
        laser.Transform.Rotation = Maths.Euler(0, 0, 30);
        var q = laser.GetRotation(0.5f);
        Near(laser.Transform.Forward, Vector3.Transform(Vector3.UnitZ, q));
        Near(laser.Transform.Up, Vector3.Transform(Vector3.UnitY, q));
        laser.FlipUpVector = true;
        Near(-laser.Transform.Up, Vector3.Transform(Vector3.UnitY, laser.GetRotation(0.5f)));
        laser.RotationType = RotationTypeEnum.None;
        Assert.Equal(laser.Transform.Rotation, laser.GetRotation(0.5f));

        laser.RotationType = RotationTypeEnum.Velocity;
        laser.FlipUpVector = false;
        laser.ManualUpVectorBlend = 1;
        // At blend 1 the manual vectors replace the object's up entirely. X is perpendicular to
        // the line, so it survives as the exact up direction.
        laser.ManualUpVectors = [Vector3.UnitX, Vector3.UnitX];
        Near(Vector3.UnitX, Vector3.Transform(Vector3.UnitY, laser.GetRotation(3, RotationTypeEnum.Velocity)), 1e-3f);
    }

    [Fact]
    public void A_curve_without_length_has_no_velocity_and_measures_nothing()
    {
        using var t = new SdkRun();
        var laser = Laser(t);
        // Four equal points leave no direction of travel, so velocity must be zero and rotation
        // falls back to the object's own.
        for (var i = 0; i < 4; i++) laser.SetPoint(i, Vector3.One);
        Assert.Equal(Vector3.Zero, laser.GetVelocity(0.5f));
        Assert.Equal(laser.Transform.Rotation, laser.GetRotation(0.5f));
        Assert.Equal(0, laser.UnclampedWorldLength, 5);
        // No step ever reaches 0.5, so the last step before the end, 0.9, is answered. A target of
        // 0 is met at the first step, 0.1, and with one step the answer is 0.
        Assert.Equal(0.9f, laser.GetNormalizedLengthFromWorldLength(0.5f, 10), 5);
        Assert.Equal(0.1f, laser.GetNormalizedLengthFromWorldLength(0, 10), 5);
        Assert.Equal(0, laser.GetNormalizedLengthFromWorldLength(0, 1));
    }
}
