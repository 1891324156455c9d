using System.Numerics;
using Vyx.Engine;
using Vyx.Headset;

namespace Vyx.Harness;

/// <summary>
/// The gestures of a person with the controller and the glasses, each taking the road a real one takes: the
/// window's input feed, the program's mouse-as-controller, the simulated interaction service, the SDK's sources.
/// </summary>
public sealed partial class TestApp
{
    /// <summary>Frames a wheel notch takes to become a trackpad swipe and end: four pose polls and one to spare.</summary>
    const int NotchFrames = 5;

    /// <summary>Frames from Esc to the back action: the press and release go out a poll each, the click follows the release.</summary>
    const int BackFrames = 4;

    /// <summary>
    /// Swipes the trackpad <paramref name="notches"/> times (the wheel or Shift+wheel, as the window turns them into
    /// swipes): up and down are the wheel away and towards the user, left shows the next item of a carousel.
    /// </summary>
    public void Swipe(SwipeDirection direction, int notches = 1)
    {
        var notch = direction switch
        {
            SwipeDirection.Up => new Vector2(0, 1),
            SwipeDirection.Down => new Vector2(0, -1),
            SwipeDirection.Left => new Vector2(1, 0),
            _ => new Vector2(-1, 0),
        };
        for (var i = 0; i < notches; i++)
        {
            Feed.Wheel(notch);
            Frames(NotchFrames);
        }
    }

    /// <summary>
    /// Presses a mouse button on <paramref name="from"/>, moves to <paramref name="to"/> in <paramref name="steps"/> frames
    /// and releases there: with the left button a drag of what lies under the press, with the right one a grab held
    /// for <paramref name="holdSeconds"/> before the move (the trackpad press must be held long to grab).
    /// </summary>
    public void Drag(Vector2 from, Vector2 to, int button = 0, int steps = 12, double holdSeconds = 0)
    {
        MouseMove(from);
        MouseDown(button);
        if (holdSeconds > 0) Step(holdSeconds);
        for (var i = 1; i <= steps; i++) MouseMove(Vector2.Lerp(from, to, i / (float)steps));
        MouseUp(button);
        Frames(2);
    }

    public void Drag(SceneObject from, Vector2 to, int button = 0, int steps = 12, double holdSeconds = 0) =>
        Drag(ScreenPoint(from), to, button, steps, holdSeconds);

    /// <summary>The controller's back button (Esc at the window), and the frames until the scene has seen it.</summary>
    public void Back()
    {
        Press(Key.Escape);
        Frames(BackFrames);
    }

    /// <summary>
    /// Turns the head (through the simulated tracking service, as a wearer turns it) until it looks at
    /// <paramref name="target"/>, then holds still for <paramref name="seconds"/>: one dwell selects after 1.5 s.
    /// The pointer follows the head only while no controller points (F4 switches the controller off).
    /// </summary>
    public void Dwell(SceneObject target, double seconds = 1.6)
    {
        LookAt(Centre(target));
        Step(seconds);
    }

    /// <summary>The middle of a rectangle, else the object's position.</summary>
    static Vector3 Centre(SceneObject thing)
    {
        if (thing.Transform is not RectTransform rect) return thing.Transform.Position;
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        return (corners[0] + corners[2]) / 2;
    }

    /// <summary>Turns the head to look at a world point; a few rounds absorb the rig's recenter correction.</summary>
    public void LookAt(Vector3 point)
    {
        var tracking = Headset?.Service<TrackingService>() ?? throw new HarnessFailure("this run has no headset to turn");
        for (var round = 0; round < 4; round++)
        {
            Run.MakeCurrent();
            var head = Camera.Main?.Transform ?? throw new HarnessFailure("no head camera to turn");
            var want = Vector3.Normalize(point - head.Position);
            var have = head.Forward;
            var yaw = Angle(MathF.Atan2(want.X, want.Z) - MathF.Atan2(have.X, have.Z));
            // The service's pitch is positive downwards.
            var pitch = -(MathF.Asin(Math.Clamp(want.Y, -1, 1)) - MathF.Asin(Math.Clamp(have.Y, -1, 1))) * 180 / MathF.PI;
            if (MathF.Abs(yaw) < 0.01f && MathF.Abs(pitch) < 0.01f) return;
            tracking.Turn(yaw, pitch);
            Frames(2);
        }
    }

    /// <summary>Radians to degrees within −180..180.</summary>
    static float Angle(float radians)
    {
        var d = radians * 180 / MathF.PI;
        while (d > 180) d -= 360;
        while (d < -180) d += 360;
        return d;
    }
}
