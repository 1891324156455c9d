using System.Numerics;
using Vyx.Engine;
using Vyx.Harness;

namespace Vyx.App.Tests;

public class ProvingSceneTests
{
    [Fact]
    public void It_boots_headless_and_draws_through_one_camera_in_few_calls()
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
        Assert.InRange(bottomLeft.X, 0.005f, 0.05f);
        Assert.InRange(topRight.X, 0.95f, 0.995f);
        Assert.InRange(bottomLeft.Y, 0.005f, 0.05f);
        Assert.InRange(topRight.Y, 0.95f, 0.995f);
    }

    [Fact]
    public void Clicking_the_button_counts_the_press_turns_its_icon_and_the_cube()
    {
        using var app = TestApp.Start("proving");
        var cube = app.Find("Cube").Transform;
        var icon = app.Find("Panel/Library/Spin Button/Icon").GetComponent<Animator>()!;
        var before = cube.Rotation;
        app.Click("Give it a spin");
        app.Until(() => app.Label("Pressed once") is not null, 1, "the caption counting the press");
        Assert.Equal("Turn", icon.CurrentStateName);
        app.Until(() => icon.CurrentStateName == "Rest", 1, "the icon's turn to end");
        app.Click("Give it a spin");
        app.Step(1);
        Assert.Equal("Pressed 2 times", app.Find("Presses").GetComponent<Label>()!.Text);
        // Two kicks of a quarter turn each, on top of the steady spin.
        var turned = 2 * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(before, cube.Rotation)), 0, 1)) * 180 / MathF.PI;
        Assert.True(turned > 90, $"the cube turned only {turned:0} degrees");
    }

    [Fact]
    public void A_click_beside_the_button_does_nothing()
    {
        using var app = TestApp.Start("proving");
        var button = app.ScreenPoint(app.Find("Spin Button"));
        app.Click(button + new Vector2(0, 60));
        app.Step(0.5);
        Assert.Equal("Not pressed yet", app.Find("Presses").GetComponent<Label>()!.Text);
    }

    [Fact]
    public void The_wheel_scrolls_the_list_and_its_bar_follows()
    {
        using var app = TestApp.Start("proving");
        var scroll = app.Find("Albums").GetComponent<ScrollRect>()!;
        Assert.Equal(1, scroll.VerticalNormalizedPosition, 3);
        app.MouseMove(app.ScreenPoint(app.Find("Row 3")));
        app.Wheel(new Vector2(0, -3));
        app.Step(1);
        Assert.True(scroll.VerticalNormalizedPosition < 0.9f, $"the list stayed at {scroll.VerticalNormalizedPosition}");
        Assert.Equal(scroll.VerticalNormalizedPosition, scroll.VerticalScrollbar!.Value, 3);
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

    [Fact]
    public void In_stereo_the_left_eye_takes_the_clicks()
    {
        using var app = TestApp.Start("proving", new AppSettings { Stereo = true });
        var point = app.ScreenPoint(app.Find("Spin Button"));
        Assert.InRange(point.X, 0, 1280);
        app.Click(point);
        app.Step(0.2);
        Assert.Equal("Pressed once", app.Find("Presses").GetComponent<Label>()!.Text);
    }
}

public class ProvingStereoFitTests
{
    [Fact]
    public void Each_eye_sees_the_whole_panel()
    {
        using var app = TestApp.Start("proving", new AppSettings { Stereo = true });
        var corners = ((RectTransform)app.Find("Panel").Transform).GetWorldCorners();
        foreach (var eye in new[] { "Left Eye", "Right Eye" })
        {
            var camera = app.Find(eye).GetComponent<Camera>()!;
            foreach (var corner in corners)
            {
                var p = camera.WorldToViewportPoint(corner);
                Assert.True(p.X is > 0 and < 1 && p.Y is > 0 and < 1, $"{eye} sees the corner at {p}, outside its view");
            }
        }
    }
}

public class ProvingPictureTests
{
    [Fact]
    public void The_picture_is_opaque_inside_and_clear_beyond_its_rounded_corners()
    {
        var px = ProvingPicture.Paint(16);
        byte Alpha(int x, int y) => px[(y * ProvingPicture.Width + x) * 4 + 3];
        Assert.Equal(0, Alpha(0, 0));
        Assert.Equal(0, Alpha(ProvingPicture.Width - 1, ProvingPicture.Height - 1));
        Assert.Equal(255, Alpha(ProvingPicture.Width / 2, ProvingPicture.Height / 2));
        Assert.Equal(255, Alpha(ProvingPicture.Width / 2, 0));
        Assert.Equal(255, Alpha(0, ProvingPicture.Height / 2));
        // Along the rounding, coverage falls off over about a pixel instead of a step.
        Assert.InRange(Alpha(4, 4), 1, 254);
    }
}
