/*
 * Checks how the carousel spreads long data over a few cards and how swipes turn it. Carousel
 * builds one and records through OnFill which data index each card last received; Slots lists
 * those indexes in the order of currentItems. That order stays fixed while the carousel turns:
 * actualIndex follows the data and displayIndex the card in front. An accepted swipe starts a
 * lock-out, so time must pass, or focus be away for a frame, before the next one counts.
 */
using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests.Toolkit;

/// <summary>The carousel's window over its data, its moves by swipes and its lock-out.</summary>
public sealed class CircularScrollTests
{
    /// <summary>
    /// OnFill is hooked before the caller runs InitScrollData, because the cards are filled within
    /// that call. The caller owns the returned run and must dispose of it. A lerpTime of 0.25 lets
    /// a wait of 0.3 seconds cover a whole move.
    /// </summary>
    static (ToolkitRun, VYXCircularScroll, Dictionary<SceneObject, int>) Carousel(int visible = 5)
    {
        VYXCircularScroll c = null!;
        var t = new ToolkitRun(k =>
        {
            c = VYXCircularScrollTemplate.Create(k.Page, "Carousel", 40, 160, 1200, 400, 160, 120, 600, visible);
            c.lerpTime = 0.25f;
        });
        var shown = new Dictionary<SceneObject, int>();
        c.OnFill = (i, item) => shown[item] = i;
        return (t, c, shown);
    }

    /// <summary>
    /// A card that was never filled shows as -1, which cannot be mistaken for a data index.
    /// </summary>
    static int[] Slots(VYXCircularScroll c, Dictionary<SceneObject, int> shown) => [.. c.currentItems.Select(i => shown.TryGetValue(i, out var d) ? d : -1)];

    [Fact]
    public void Five_slots_over_twelve_items_show_ten_to_two_and_a_swipe_turns_one_item_and_refills_the_far_edge()
    {
        var (t, c, shown) = Carousel();
        using var _ = t;
        c.InitScrollData(12, 0);
        Assert.Equal((2, 2), (c.forwardSlots, c.backwardSlots));
        // The front card shows 0, the two forward slots 1 and 2, and the two backward slots wrap
        // round the end to 10 and 11.
        Assert.Equal([0, 1, 2, 10, 11], Slots(c, shown));
        t.Seconds(0.5f);
        var front = c.currentItems[0].Transform;
        Assert.Equal(Vector3.Zero, front.LocalPosition);
        Assert.Equal(c.maxScale, front.LocalScale);

        t.Aim(c.currentItems[0].GetComponent<RectTransform>()!);
        Assert.Same(c.SceneObject, t.Focused);
        t.SwipeHorizontal(0.3f);
        Assert.Equal((1, 1), (c.actualIndex, c.displayIndex));
        // With item 1 in front the window is 11, 0, 1, 2, 3. Only the card that held 10 falls
        // outside it, so that one alone is refilled, with 3.
        Assert.Equal([0, 1, 2, 3, 11], Slots(c, shown));
        t.Seconds(0.3f);
        // The first card went to the place left of the front, the second came to the front.
        Assert.Equal(Vector3.Zero, c.currentItems[1].Transform.LocalPosition);
        Assert.True(c.currentItems[0].Transform.LocalPosition.X < -100);

        // Swipes during the half second after one are ignored, also a swipe too small to move.
        t.SwipeHorizontal(0.3f);
        Assert.Equal(1, c.actualIndex);
        t.Seconds(0.3f);
        t.SwipeHorizontal(0.005f);
        Assert.Equal(1, c.actualIndex);
        t.Frames(20);
        // The tiny swipe turned nothing but began the lock-out anew, so this full swipe is ignored
        // too.
        t.SwipeHorizontal(-0.3f);
        Assert.Equal(1, c.actualIndex);
        t.Seconds(0.6f);
        t.SwipeHorizontal(-0.3f);
        t.Seconds(0.6f);
        t.SwipeHorizontal(-0.3f);
        // Two accepted swipes back take the data index from 1 through 0 to 11 and the card from 1
        // through 0 to 4, each wrapping at its own length.
        Assert.Equal((11, 4), (c.actualIndex, c.displayIndex));
    }

    [Fact]
    public void Focus_leaving_ends_the_lock_out_and_unfocused_the_carousel_ignores_swipes()
    {
        var (t, c, _) = Carousel();
        using var __ = t;
        c.InitScrollData(12, 7);
        Assert.Equal(2, c.displayIndex);
        t.Turn(60);
        Assert.Null(t.Focused);
        t.Seconds(0.3f);
        c.OnSwipeRight(null!, 1);
        Assert.Equal(7, c.actualIndex);
        c.OnFocusEnter();
        // This swipe counts and takes 7 to 8. The next falls within its lock-out and changes
        // nothing; the last, after a frame without focus, reaches 9.
        c.OnSwipeRight(null!, 1);
        Assert.True(c.isScrolling);
        t.Seconds(0.3f);
        // Focus passing between the carousel's own items in one frame keeps the rest; leaving for a frame ends it.
        c.OnFocusExit();
        c.OnFocusEnter();
        c.OnSwipeRight(null!, 1);
        Assert.Equal(8, c.actualIndex);
        c.OnFocusExit();
        t.Frames(1);
        c.OnFocusEnter();
        c.OnSwipeRight(null!, 1);
        Assert.Equal(9, c.actualIndex);
    }

    /// <summary>
    /// Four slots split into the front, one forward and two backward. Three items use only three of
    /// five slots, while empty data keeps all five.
    /// </summary>
    [Theory]
    [InlineData(4, 12, 1, 2, 4)]
    [InlineData(5, 3, 1, 1, 3)]
    [InlineData(5, 0, 2, 2, 5)]
    public void The_window_splits_its_slots_and_short_data_wraps_without_refilling(int visible, int count, int forward, int backward, int slots)
    {
        var (t, c, shown) = Carousel(visible);
        using var _ = t;
        c.InitScrollData(count, 0);
        Assert.Equal((forward, backward, slots), (c.forwardSlots, c.backwardSlots, c.currentItems.Count));
        if (count == 0) return;
        // The dictionary has one entry for each card, so this is the number of cards filled so
        // far, not of OnFill calls.
        var fills = shown.Count;
        t.Seconds(0.3f);
        c.OnFocusEnter();
        c.OnSwipeLeft(null!, -1);
        // One step back from item 0 wraps to the last one: 11 for twelve items, 2 for three.
        Assert.Equal(count - 1, c.actualIndex);
        if (count < visible) Assert.Equal(fills, shown.Count);
    }
}
