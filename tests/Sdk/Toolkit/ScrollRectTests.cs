/*
 * Checks two scroll rectangles: one that jumps by a fixed distance for each swipe, and one that
 * turns a swipe into velocity and can pass it to an enclosing view. Stepped builds the first with
 * twelve rows, taller than its viewport, and its tests swipe through the pointer and read the
 * content's position. The nested test calls ProcessScroll directly on an inner view lying in an
 * outer one's content, and compares the velocities of both.
 */
using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests.Toolkit;

/// <summary>The swipe-stepped and the swipe-flung scroll rectangles on the engine's scroll core.</summary>
public sealed class ScrollRectTests
{
    static (ToolkitRun, VYXScrollRect) Stepped(ScrollRect.MovementType movement = ScrollRect.MovementType.Elastic)
    {
        VYXScrollRect scroll = null!;
        var t = new ToolkitRun(k =>
        {
            scroll = VYXListTemplate.Stepped(k.Page, "Albums", 440, 160, 400, 400);
            scroll.Movement = movement;
            for (var i = 0; i < 12; i++)
            {
                var row = ThemedTemplates.Place(scroll.Content!, "Row " + i, 0, 0, 380, 64);
                row.SceneObject.AddComponent<LayoutElement>().PreferredHeight = 64;
                ThemedTemplates.Plate(row, VYXToolkitTheme.Surface, 8);
            }
        });
        // Lets the layout set the rows and the content's height before a test reads them.
        t.Frames(2);
        return (t, scroll);
    }

    [Fact]
    public void A_swipe_moves_the_content_its_value_times_fifty_at_once_and_sets_no_velocity()
    {
        var (t, scroll) = Stepped();
        using var _ = t;
        var lines = new List<string>();
        t.P.T.Run.Logged += e => lines.Add(e.Message);
        t.Aim(scroll);
        t.SwipeVertical(2);
        // 2 × 50 = 100 units, reached without stepping a frame; the check after 30 frames shows
        // that nothing coasts on.
        Assert.Equal(100, scroll.Content!.AnchoredPosition.Y, 0.01f);
        Assert.Equal(Vector2.Zero, scroll.Velocity);
        t.Frames(30);
        Assert.Equal(100, scroll.Content.AnchoredPosition.Y, 0.01f);

        // Horizontal is off: the content stays, but the swipe is logged.
        t.SwipeHorizontal(1.5f);
        Assert.Equal(0, scroll.Content.AnchoredPosition.X);
        // The text must match the logged message letter for letter, its first letter included.
        Assert.Single(lines, l => l.StartsWith("Ön Swipe horizontal 1.5", StringComparison.Ordinal));

        scroll.Enabled = false;
        t.SwipeVertical(2);
        Assert.Equal(100, scroll.Content.AnchoredPosition.Y, 0.01f);
    }

    [Theory]
    [InlineData(ScrollRect.MovementType.Clamped, false)]
    [InlineData(ScrollRect.MovementType.Elastic, true)]
    public void Past_the_end_a_clamped_view_stops_at_the_edge_and_an_elastic_one_springs_back(ScrollRect.MovementType movement, bool overshoots)
    {
        var (t, scroll) = Stepped(movement);
        using var _ = t;
        t.Aim(scroll);
        var end = scroll.Content!.Rect.Height - scroll.Viewport!.Rect.Height;
        // Asks for 100 × 50 = 5000 units, far beyond twelve rows of 64.
        t.SwipeVertical(100);
        // Read before any frame is stepped: the clamped view is already held at the edge, while
        // the elastic one is still past it and needs the second below to return.
        Assert.Equal(overshoots, scroll.Content.AnchoredPosition.Y > end + 1);
        t.Seconds(1);
        Assert.Equal(end, scroll.Content.AnchoredPosition.Y, 1f);
        Assert.Equal(0, scroll.VerticalNormalizedPosition, 0.01f);
    }

    [Fact]
    public void A_flung_inner_view_hands_swipes_along_the_outer_views_axis_to_it_and_keeps_the_others()
    {
        VYXCustomScrollRect outer = null!, inner = null!;
        using var t = new ToolkitRun(k =>
        {
            var o = ThemedTemplates.Place(k.Page, "Outer", 0, 0, 1280, 720);
            outer = o.SceneObject.AddComponent<VYXCustomScrollRect>();
            outer.Content = ThemedTemplates.Place(o, "Outer content", 0, 0, 1280, 2000);
            outer.Horizontal = false;
            outer.ScrollSensitivity = 1;
            // Lies inside the outer view's content, which is how the inner view comes to have the
            // outer one as its parent scroll.
            var i = ThemedTemplates.Place(outer.Content, "Inner", 0, 0, 1280, 200);
            inner = i.SceneObject.AddComponent<VYXCustomScrollRect>();
            inner.Content = ThemedTemplates.Place(i, "Inner content", 0, 0, 4000, 200);
            // The inner view may scroll vertically as well, yet a vertical swipe still goes to the
            // outer one, as that is the outer view's axis.
            inner.Vertical = true;
            inner.ScrollSensitivity = 2;
        });
        Assert.Same(outer, inner.j_ParentScroll);
        inner.ProcessScroll(false, 0.1f);
        // The outer view's own sensitivity counts: 0.1 × 1 × 3000 = 300. The horizontal swipe
        // stays with the inner view, whose sensitivity of 2 gives 600.
        Assert.Equal(new Vector2(0, 300), outer.Velocity);
        Assert.Equal(Vector2.Zero, inner.Velocity);
        inner.ProcessScroll(true, 0.1f);
        Assert.Equal(new Vector2(600, 0), inner.Velocity);

        // Damped each frame by the sensitivity times the frame's time, on top of the rectangle's own deceleration.
        outer.Velocity = new Vector2(0, 600);
        t.Frames();
        // With sensitivity 1 and a frame of 1/60 s the damping leaves 600 × 59/60 = 590, which the
        // deceleration rate then lowers further.
        Assert.Equal(600 * (1 - 1 / 60f) * MathF.Pow(outer.DecelerationRate, 1 / 60f), outer.Velocity.Y, 0.5f);
    }
}
