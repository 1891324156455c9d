using System.Numerics;
using Vyx.Engine;
using Vyx.Harness;
using Vyx.Headset;
using VYXSDK;

namespace Vyx.App.Tests;

/// <summary>The cursor lies under the mouse on the input scene: in the middle and the corners, in mono and in either
/// half of stereo, after the head has turned (the eye sits off the point it turns about) and after a recenter.</summary>
public sealed class CursorUnderMouseTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_cursor_lies_under_the_mouse_before_and_after_a_head_turn_and_a_recenter(bool stereo)
    {
        using var app = TestApp.Start("input", new AppSettings { Profile = Profile.Android, Stereo = stereo });
        app.Step(1);
        var w = app.Run.App.ScreenWidth;
        var h = app.Run.App.ScreenHeight;
        var cursor = VYXPersistance<VYXPointerManager>.Instance!.GetCursorTransform()!;
        var renderer = VYXRigManager.Instance!.GetRenderer()!;
        Vector2[] points = [new(w / 2f, h / 2f), new(4, 4), new(w - 4, h - 4), new(4, h - 4), new(w - 4, 4), new(w / 4f, h / 3f), new(w * 3 / 4f, h / 2f)];

        void Check(string when)
        {
            foreach (var mouse in points)
            {
                app.MouseMove(mouse);
                app.Frames(2);
                var camera = !stereo ? Camera.Main! : mouse.X < w / 2f ? renderer.Left! : renderer.Right!;
                var seen = camera.WorldToScreenPoint(cursor.Position);
                Assert.True(Vector2.Distance(new Vector2(seen.X, seen.Y), mouse) < 0.75f, $"{when}: the cursor at {seen} under the mouse at {mouse}");
            }
        }

        Check("at start");
        app.Headset!.Service<TrackingService>().Turn(30, 10);
        app.Frames(2);
        Check("after a turn");
        app.KeyDown(Key.Home);
        app.Step(1.2);
        app.KeyUp(Key.Home);
        app.Step(0.5);
        Check("after a recenter");
    }
}
