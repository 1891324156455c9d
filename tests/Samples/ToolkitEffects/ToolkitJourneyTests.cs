/*
 * Checks the toolkit's effects through real pointer moves, swipes and clicks on two scenes, the
 * circular scroll and the effects page. Each test steps one second first so that the scene has
 * settled, then acts and reads the component's index, sibling order or scale. The swipe tests
 * depend on timing: after a turn the carousel rests for half a second, so the steps between swipes
 * decide whether the next one counts.
 */
using Vyx.Harness;
using VYXSDK;
using Xunit;

namespace Vyx.Samples.Tests.ToolkitEffects;

public sealed class ToolkitJourneyTests
{
    [Fact]
    public void A_swipe_on_the_stage_turns_the_carousel_and_the_buttons_turn_it_back()
    {
        using var app = TestApp.Start("circular-scroll");
        app.Step(1);
        var carousel = app.Find("Carousel").GetComponent<VYXCircularScroll>()!;
        // On the stage above the cards, where no card passes under the pointer as they turn.
        app.MouseMove(app.ScreenPoint(carousel) + new System.Numerics.Vector2(0, 180));
        app.Frames(3);
        app.Swipe(SwipeDirection.Right);
        Assert.Equal(1, carousel.actualIndex);
        app.Label("Card 1 in front · 12 cards");
        // 0.6 s outlasts the carousel's half second of rest. Without this step the next swipe
        // would be ignored and the index would stay at 1.
        app.Step(0.6);
        app.Swipe(SwipeDirection.Right);
        Assert.Equal(2, carousel.actualIndex);
        app.Step(0.6);
        app.Click("Previous");
        app.Step(0.5);
        Assert.Equal(1, carousel.actualIndex);
    }

    [Fact]
    public void A_swipe_over_the_front_card_reaches_the_carousel_through_the_card_once_per_half_second()
    {
        using var app = TestApp.Start("circular-scroll");
        app.Step(1);
        var carousel = app.Find("Carousel").GetComponent<VYXCircularScroll>()!;
        app.MouseMove(app.ScreenPoint(carousel));
        app.Frames(3);
        app.Swipe(SwipeDirection.Right);
        Assert.Equal(1, carousel.actualIndex);
        // The cards turning under the pointer pass its focus from one card to the next: the carousel keeps its rest.
        app.Frames(1);
        app.Swipe(SwipeDirection.Right);
        // Both the swipe one frame after the first and the one about 0.3 s later fall within the
        // rest, so the index stays at 1 until the 0.6 s step below has passed.
        app.Step(0.3);
        app.Swipe(SwipeDirection.Right);
        Assert.Equal(1, carousel.actualIndex);
        app.Step(0.6);
        app.Swipe(SwipeDirection.Right);
        Assert.Equal(2, carousel.actualIndex);
    }

    [Fact]
    public void The_tile_under_the_pointer_comes_to_the_front_and_goes_back()
    {
        using var app = TestApp.Start("toolkit-effects");
        app.Step(1);
        var tile = app.Find("Tile 3");
        // Sibling indices count from 0, so Tile 3 rests at 2. Under the pointer it moves to 5, in
        // front of its siblings, and must return to exactly 2 afterwards.
        Assert.Equal(2, tile.Transform.SiblingIndex);
        app.MouseMove(app.ScreenPoint(tile) + new System.Numerics.Vector2(-30, 0));
        app.Frames(3);
        Assert.Equal(5, tile.Transform.SiblingIndex);
        app.MouseMove(new System.Numerics.Vector2(640, 40));
        app.Frames(3);
        Assert.Equal(2, tile.Transform.SiblingIndex);
    }

    [Fact]
    public void Grow_once_takes_the_square_to_one_and_a_half_in_two_seconds()
    {
        using var app = TestApp.Start("toolkit-effects");
        app.Step(1);
        var square = app.Find("Square");
        app.Click("Grow once");
        app.Step(1);
        // Halfway through the two seconds an even growth from 1 to 1.5 would stand at 1.25. The
        // range leaves room for easing but excludes both ends.
        Assert.InRange(square.Transform.LocalScale.X, 1.1f, 1.4f);
        app.Step(1.5);
        Assert.Equal(1.5f, square.Transform.LocalScale.X, 3);
        // The extra second shows that the growth neither repeats nor runs back.
        app.Step(1);
        Assert.Equal(1.5f, square.Transform.LocalScale.X, 3);
    }
}
