/*
 * Checks a scroll view's dragging, inertia, edges, wheel and link to a scrollbar through simulated
 * input on a stepped clock. MakeView pins the content's top to the view's top, so the content's
 * anchored y is the distance scrolled, and the room to scroll is the content height less the
 * view's 200. The vertical normalized position runs the other way: 1 at the top, 0 when the whole
 * room is used up. Springing, inertia and wheel input take effect as frames run, so tests call
 * Step before reading them, while writes to the normalized position read back at once.
 */
using System.Numerics;

namespace Vyx.Engine.Tests.UI;

public sealed class ScrollRectTests : EventFixture
{
    /// <summary>A 200×200 view centred at (300, 300) with a content of this height pinned to its top.</summary>
    ScrollRect MakeView(float contentHeight, ScrollRect.MovementType movement = ScrollRect.MovementType.Elastic)
    {
        var view = BoxAt("view", new Vector2(300, 300), new Vector2(200, 200));
        view.SceneObject.AddComponent<RectMask2D>();
        var content = Rect("content", view);
        // Anchored to the whole top edge with the pivot on it, the content takes its width from
        // the view, and a width delta of 0 keeps the two equal.
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = new Vector2(1, 1);
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = new Vector2(0, contentHeight);
        content.AnchoredPosition = Vector2.Zero;
        content.SceneObject.AddComponent<Box>();
        var s = view.SceneObject.AddComponent<ScrollRect>();
        s.Content = content;
        s.Horizontal = false;
        s.Movement = movement;
        Step();
        return s;
    }

    [Fact]
    public void Short_content_reads_exactly_0_or_1_and_springs_back_after_a_pull()
    {
        var s = MakeView(100);
        Assert.Equal(0f, s.VerticalNormalizedPosition);
        Assert.Equal(0f, s.HorizontalNormalizedPosition);
        Press(new Vector2(300, 300));
        for (var y = 290; y >= 200; y -= 10) MoveTo(new Vector2(300, y));
        Assert.True(s.Content!.AnchoredPosition.Y < -10, "an elastic view follows a pull past its edge");
        // Content shorter than the view leaves no room to divide by, so the reading is one of the
        // two ends: 0 at rest, 1 while pulled below its place.
        Assert.Equal(1f, s.VerticalNormalizedPosition);
        Release(new Vector2(300, 200));
        Step(120);
        Assert.Equal(0, s.Content.AnchoredPosition.Y, 2);
        // Either end is accepted, since the spring may settle a hair to one side of zero and the
        // reading depends on that side.
        Assert.Contains(s.VerticalNormalizedPosition, new[] { 0f, 1f });
        Assert.Equal(Vector2.Zero, s.Velocity);
    }

    [Fact]
    public void Dragging_moves_long_content_the_position_is_unclamped_and_an_elastic_edge_pulls_it_back()
    {
        var s = MakeView(600);
        var reports = new List<Vector2>();
        s.OnValueChanged.AddListener(reports.Add);
        Assert.Equal(1f, s.VerticalNormalizedPosition);
        // The drag begins at 320 (past the 10-pixel threshold): the content moves 80.
        Press(new Vector2(300, 300));
        for (var y = 320; y <= 400; y += 20) MoveTo(new Vector2(300, y));
        Assert.Equal(80, s.Content!.AnchoredPosition.Y, 1);
        // The room is 600 - 200 = 400, so 80 scrolled gives 1 - 80 / 400 = 0.8.
        Assert.Equal(0.8f, s.VerticalNormalizedPosition, 3);
        Assert.NotEmpty(reports);
        Release(new Vector2(300, 400));
        s.StopMovement();
        Step(2);
        // Clearing after the view has settled makes the next check about idle frames: a view that
        // is not moving must not report a change.
        reports.Clear();
        Step(3);
        Assert.Empty(reports);

        // With a room of 400, 1.25 stands for an offset of -100 and -0.5 for one of 600. No frame
        // runs between the writes and reads, so the elastic pull cannot alter them; the 120 frames
        // afterwards bring the content back to its nearer end, 0.
        s.VerticalNormalizedPosition = 1.25f;
        Assert.Equal(1.25f, s.VerticalNormalizedPosition, 3);
        s.VerticalNormalizedPosition = -0.5f;
        Assert.Equal(-0.5f, s.VerticalNormalizedPosition, 3);
        Step(120);
        Assert.Equal(0f, s.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void A_flick_leaves_velocity_that_decays_and_velocity_is_writable()
    {
        // A height of 2000 leaves 1800 to scroll, so the flick and its inertia stay clear of the
        // far edge, where the spring would disturb the velocity.
        var s = MakeView(2000);
        Press(new Vector2(300, 200));
        for (var y = 220; y <= 400; y += 30) MoveTo(new Vector2(300, y));
        Release(new Vector2(300, 400));
        var v0 = s.Velocity.Y;
        Assert.True(v0 > 500, $"velocity {v0}");
        var p0 = s.Content!.AnchoredPosition.Y;
        Step(10);
        Assert.True(s.Content.AnchoredPosition.Y > p0, "inertia carries the content on");
        Assert.True(s.Velocity.Y < v0 && s.Velocity.Y > 0);
        s.StopMovement();
        Assert.Equal(Vector2.Zero, s.Velocity);
        var p1 = s.Content.AnchoredPosition.Y;
        s.Velocity = new Vector2(0, 600);
        Step();
        // The decay comes before the move: one frame at 600 per second is 10 units, times 0.135 to
        // the power 1/60, about 0.967, gives 9.67. At this precision an undecayed step of 10 would
        // fail.
        Assert.Equal(p1 + 600 / 60f * MathF.Pow(0.135f, 1 / 60f), s.Content.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void The_wheel_scrolls_and_a_clamped_view_stops_at_its_edges()
    {
        var s = MakeView(600, ScrollRect.MovementType.Clamped);
        s.ScrollSensitivity = 30;
        MoveTo(new Vector2(300, 300));
        feed.Wheel(new Vector2(0, -2));
        Step();
        // A wheel step of -2 at sensitivity 30 scrolls 60 down the content. The later +5 asks for
        // 150 back, which would end at -90, so the clamp holds it at 0.
        Assert.Equal(60, s.Content!.AnchoredPosition.Y, 2);
        feed.Wheel(new Vector2(0, 5));
        Step();
        Assert.Equal(0, s.Content.AnchoredPosition.Y, 2);
        Drag(new Vector2(300, 400), new Vector2(300, 100));
        Assert.Equal(0, s.Content.AnchoredPosition.Y, 2);
        Assert.Equal(1f, s.VerticalNormalizedPosition);
        // The pull of 500 exceeds the room of 400 even after the part lost before the drag begins,
        // so the content must stop at 400.
        Drag(new Vector2(300, 210), new Vector2(300, 710), 20);
        Assert.Equal(400, s.Content.AnchoredPosition.Y, 2);
        Assert.Equal(0f, s.VerticalNormalizedPosition, 4);
    }

    [Fact]
    public void A_scrollbar_shows_the_visible_share_and_drives_the_view()
    {
        var s = MakeView(800);
        var barRt = BoxAt("bar", new Vector2(420, 300), new Vector2(20, 200));
        var handle = Stretch("handle", barRt);
        handle.SceneObject.AddComponent<Box>();
        var bar = barRt.SceneObject.AddComponent<Scrollbar>();
        bar.HandleRect = handle;
        bar.Direction = SliderDirection.BottomToTop;
        s.VerticalScrollbar = bar;
        Step(2);
        // The handle's size is the view over the content, 200 / 800. Half of the 600 left to
        // scroll then gives the 300 expected below.
        Assert.Equal(0.25f, bar.Size, 3);
        Assert.Equal(1f, bar.Value, 3);
        bar.Value = 0.5f;
        Assert.Equal(0.5f, s.VerticalNormalizedPosition, 3);
        Assert.Equal(300, s.Content!.AnchoredPosition.Y, 1);
    }

    /// <summary>
    /// At value 1 the 50-high handle rests at one end of a track from 200 to 400: centred at 375
    /// when values grow upwards, at 225 when they grow downwards. Both drags go towards the middle.
    /// </summary>
    [Theory]
    [InlineData(SliderDirection.BottomToTop, 375f, -75f)]
    [InlineData(SliderDirection.TopToBottom, 225f, 75f)]
    public void Dragging_a_scrollbars_handle_moves_the_view_by_its_share_of_the_room_either_way_up(SliderDirection direction, float handleY, float by)
    {
        var s = MakeView(800);
        var barRt = BoxAt("bar", new Vector2(420, 300), new Vector2(20, 200));
        var handle = Stretch("handle", barRt);
        handle.SceneObject.AddComponent<Box>();
        var bar = barRt.SceneObject.AddComponent<Scrollbar>();
        bar.HandleRect = handle;
        bar.Direction = direction;
        s.VerticalScrollbar = bar;
        Step(2);
        Assert.Equal(1f, bar.Value, 3);
        // The track is 200 high and the handle a quarter of it, so it moves in 150. The handle is held where it
        // was pressed, though the drag begins only at the first of the ten steps, so it travels all 75 of the 150.
        Drag(new Vector2(420, handleY), new Vector2(420, handleY + by), 10);
        Assert.Equal(0.5f, bar.Value, 3);
        Assert.Equal(0.5f, s.VerticalNormalizedPosition, 2);
    }
}
