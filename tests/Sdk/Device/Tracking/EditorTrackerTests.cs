/*
 * Checks the tracker used in the editor, where something other than a headset turns the rig, so
 * the tests write the rig's rotation directly. The tracker leaves it alone except when it
 * recenters, which happens in the second frame after the start and once after unfreezing.
 */
using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests.Device.Tracking;

/// <summary>The editor's tracker: it reports the head as something else turns it, and recenters toward the target.</summary>
public sealed class EditorTrackerTests
{
    static (SdkRun, SceneObject, VYXTracker) Editor(Quaternion start)
    {
        var t = new SdkRun(Profile.Editor);
        t.Scene(() => SdkRoot.AddToScene());
        var rig = SceneObject.Find(SdkRig.RigName)!;
        // Set after the scene is loaded but before the first frame, so the tracker meets this
        // rotation when it starts.
        rig.Transform.Rotation = start;
        return (t, rig, rig.GetComponent<VYXTrackerManager>()!.Tracker!);
    }

    [Fact]
    public void In_the_frame_after_the_first_the_head_turns_to_face_the_target_keeping_its_pitch()
    {
        var (t, rig, _) = Editor(Maths.Euler(15, 120, 0));
        using var _ = t;
        t.Frame();
        Assert.Equal(120, Maths.ToEuler(rig.Transform.Rotation).Y, 2);
        t.Frame();
        var e = Maths.ToEuler(rig.Transform.Rotation);
        Assert.Equal((15f, 0f), (MathF.Round(e.X, 2), MathF.Round(e.Y % 360, 2)));
    }

    [Fact]
    public void Freezing_and_unfreezing_recenters_once_at_the_next_frame()
    {
        var (t, rig, tracker) = Editor(Quaternion.Identity);
        using var _ = t;
        // Gets past the recenter at the start, which would otherwise undo the 50 degrees set
        // below.
        t.Frame(3);
        rig.Transform.Rotation = Maths.Euler(0, 50, 0);
        t.Frame();
        tracker.FreezeTracking();
        t.Frame();
        Assert.Equal(50, Maths.ToEuler(rig.Transform.Rotation).Y, 2);
        // The second call of the toggle unfreezes; the turn back to 0 comes with the next frame.
        tracker.FreezeTracking();
        t.Frame();
        Assert.Equal(0, Maths.ToEuler(rig.Transform.Rotation).Y % 360, 2);
    }

    [Fact]
    public void Its_timestamp_is_wall_clock_microseconds_that_follow_the_runs_clock()
    {
        var (t, _, tracker) = Editor(Quaternion.Identity);
        using var _ = t;
        t.Frame();
        var a = tracker.GetHeadPoseTimestamp();
        // Dividing by 1000 turns microseconds into the milliseconds of the system clock.
        Assert.InRange(a / 1000, DateTimeOffset.UtcNow.ToUnixTimeMilliseconds() - 60_000, DateTimeOffset.UtcNow.ToUnixTimeMilliseconds() + 1000);
        t.Clock.Advance(1);
        t.Frame();
        // One second is 1,000,000 microseconds, and the frame after it adds about 16,667, which
        // the upper bound leaves room for.
        Assert.InRange(tracker.GetHeadPoseTimestamp() - a, 1_000_000, 1_020_000);
    }
}
