/*
 * Checks the distance limits and the scale limits of a manipulation by driving the two logic
 * classes directly, with no input events. Scene loads a run first and then places a pointer and a
 * target in it; the caller owns the returned run and disposes it. Each test calls Setup before any
 * update, since Setup takes the limits.
 */
using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests.Input.Manipulation;

/// <summary>Where a grabbed object goes and how large it gets.</summary>
public sealed class ManipulationLogicTests
{
    static (SdkRun Run, Transform Pointer, Transform Target) Scene(float distance)
    {
        var t = new SdkRun();
        t.Load();
        var pointer = new SceneObject("pointer").Transform;
        var target = new SceneObject("target").Transform;
        target.Position = new Vector3(0, 0, distance);
        return (t, pointer, target);
    }

    [Fact]
    public void The_first_grab_widens_its_limits_around_nothing_and_gives_the_offset_back_at_the_release()
    {
        var (t, pointer, target) = Scene(2.2f);
        using var _ = t;
        var move = new VYXManipulationMoveLogic();
        move.Setup(pointer, target.Position, target, 0.5f, 3);
        Assert.Equal((0.5f, 3f), (move.minGrabDistance, move.maxGrabDistance));
        Assert.Equal(2.0f, move.grabDistance, 4);
        // The target stood at 2.2 while grabDistance read 2.0, so Finish has to return the missing
        // 0.2.
        Assert.Equal(2.2f, move.Finish(pointer, ManipulationType.DragAndDrop).Z, 4);

        // A grab that ended at 3.4 m widens the next one's maximum to 3.9 before its own distance is taken.
        move.grabDistance = 3.4f;
        move.Setup(pointer, target.Position, target, 0.5f, 3);
        Assert.Equal(3.9f, move.maxGrabDistance, 4);
        move.UpdateGrabExtension(-5);
        Assert.Equal(3.7f, move.grabDistance, 4);
    }

    [Fact]
    public void The_first_scale_starts_at_one_and_a_half_for_a_unit_object_and_stays_in_its_limits()
    {
        var (t, _, target) = Scene(2);
        using var _r = t;
        var scale = new VYXManipulationScaleLogic();
        scale.Setup(target, 0.5f, 3);
        // The multiplier is the width of the range, 3 - 0.5 = 2.5. An input of 0.1 gives 1.5 +
        // 0.25 = 1.75, while 5 and -5 overshoot and stop at 3 and 0.5.
        Assert.Equal(2.5f, scale.scaleMultiplier);
        Assert.Equal(1.5f + 2.5f * 0.1f, scale.Update(0.1f).X, 4);
        Assert.Equal(3, scale.Update(5).Y);
        Assert.Equal(0.5f, scale.Update(-5).Z);
    }
}
