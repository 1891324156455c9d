/*
 * Exercises the proving scene without a window: what its camera draws, how its panel fits the
 * view, and how its button and list answer the mouse. Each test starts its own app, finds objects
 * by name or path, sends input at screen points and then steps time, because captions, animations
 * and scrolling change only as frames run.
 */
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
        // Corner 0 is the bottom left and corner 2 the top right. In viewport units the view runs
        // from 0 to 1, so the ranges ask for a margin of 0.5 to 5 percent at each side.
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
        // The icon must be back at rest before the next click, so that the second press starts
        // from the same state.
        app.Until(() => icon.CurrentStateName == "Rest", 1, "the icon's turn to end");
        app.Click("Give it a spin");
        app.Step(1);
        Assert.Equal("Pressed 2 times", app.Find("Presses").GetComponent<Label>()!.Text);
        // Two kicks of a quarter turn each, on top of the steady spin.
        var turned = 2 * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(before, cube.Rotation)), 0, 1)) * 180 / MathF.PI;
        // The absolute dot product yields the shortest angle, from 0 to 180 degrees, so a total
        // turn of 200 reads as 160. The limit of 90 leaves room for that folding.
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
        // A position of 1 is the top of the list, and scrolling down lowers it.
        app.Wheel(new Vector2(0, -3));
        app.Step(1);
        Assert.True(scroll.VerticalNormalizedPosition < 0.9f, $"the list stayed at {scroll.VerticalNormalizedPosition}");
        Assert.Equal(scroll.VerticalNormalizedPosition, scroll.VerticalScrollbar!.Value, 3);
    }
}
