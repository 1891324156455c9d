/*
 * Starts the proving scene with Stereo set and checks how the two eye cameras divide the window,
 * the drawing and the input. The left eye doubles as Camera.Main.
 */
using Vyx.Engine;
using Vyx.Harness;

namespace Vyx.App.Tests;

public class ProvingStereoTests
{
    [Fact]
    public void In_stereo_two_eyes_share_the_window_side_by_side_and_both_draw()
    {
        using var app = TestApp.Start("proving", new AppSettings { Stereo = true });
        app.Frames(2);
        var left = app.Find("Left Eye").GetComponent<Camera>()!;
        var right = app.Find("Right Eye").GetComponent<Camera>()!;
        Assert.Same(left, Camera.Main);
        Assert.Equal((new Rect(0, 0, 0.5f, 1), new Rect(0.5f, 0, 0.5f, 1)), (left.Rect, right.Rect));
        Assert.True(right.Transform.Position.X > left.Transform.Position.X);
        // Both eyes look at the same scene, so a differing count would mean that one eye misses or
        // repeats something.
        Assert.Equal(app.Device.DrawCallsFor(left), app.Device.DrawCallsFor(right));
        Assert.InRange(app.Device.DrawCallsFor(right), 1, 40);
    }

    [Fact]
    public void In_stereo_the_left_eye_takes_the_clicks()
    {
        using var app = TestApp.Start("proving", new AppSettings { Stereo = true });
        var point = app.ScreenPoint(app.Find("Spin Button"));
        Assert.InRange(point.X, 0, 1280);
        app.Click(point);
        app.Step(0.2);
        // Exactly one press must be counted, although the button appears in both halves.
        Assert.Equal("Pressed once", app.Find("Presses").GetComponent<Label>()!.Text);
    }
}
