using Vyx.Engine;
using Vyx.Harness;

namespace Vyx.App.Tests;

public class ProvingSceneTests
{
    [Fact]
    public void It_boots_headless_and_draws_through_one_camera()
    {
        using var app = TestApp.Start("proving");
        app.Frames(30);
        Assert.Equal("Eye", Camera.Main!.Name);
        Assert.Equal("Proving ground", app.Label("Proving ground").Text);
        Assert.InRange(app.Device.DrawCallsFor(Camera.Main), 1, 40);
    }

    [Fact]
    public void The_panel_fills_the_view_without_spilling_over()
    {
        using var app = TestApp.Start("proving");
        var corners = ((RectTransform)app.Find("Panel").Transform).GetWorldCorners();
        var camera = Camera.Main!;
        var bottomLeft = camera.WorldToViewportPoint(corners[0]);
        var topRight = camera.WorldToViewportPoint(corners[2]);
        Assert.InRange(bottomLeft.X, -0.01f, 0.05f);
        Assert.InRange(topRight.X, 0.95f, 1.01f);
        Assert.InRange(bottomLeft.Y, -0.01f, 0.05f);
        Assert.InRange(topRight.Y, 0.95f, 1.01f);
    }
}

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
        Assert.Equal(app.Device.DrawCallsFor(left), app.Device.DrawCallsFor(right));
        Assert.InRange(app.Device.DrawCallsFor(right), 1, 40);
    }
}
