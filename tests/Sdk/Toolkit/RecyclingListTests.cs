/*
 * Exercises a list that shows many rows with a fixed ring of views, moving and renaming them as
 * the content scrolls. List builds it with rows of 64 units, waits for the ring, and optionally
 * calls InitData; tests then swipe, change the item count, pull past an end or remove an item.
 * OnFill records which view was given which row, and a view's name is the index of the row it
 * shows. AssertNoGaps relies on both the fixed height and those names to compare the views with
 * the scroll position.
 */
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests.Toolkit;

/// <summary>The recycling list: its ring, initialisation, recycling under swipes, data changes and pull to refresh.</summary>
public sealed class RecyclingListTests
{
    const int Ring = 10;

    /// <summary>
    /// A negative count leaves InitData to the test, which can then set callbacks or watch the
    /// first frames. The waits are counted from the ring size because rows are filled one a frame.
    /// </summary>
    static (ToolkitRun, VYXNestedInfiniteScroll) List(int count, List<string>? fills = null, int ring = Ring)
    {
        VYXNestedInfiniteScroll list = null!;
        var t = new ToolkitRun(k =>
        {
            list = VYXListTemplate.Recycling(k.Page, "List", 440, 120, 400, 480, ring);
            // AssertNoGaps and the height checks work with this same 64, so they must change
            // together.
            list.OnHeight += _ => 64;
            // Records the row and the view's name at that moment; "0>0" therefore also proves that
            // the view was renamed before it was filled.
            list.OnFill = (i, v) => fills?.Add(i + ">" + v.Name);
        });
        t.Frames(ring + 2);
        if (count >= 0)
        {
            list.InitData(count);
            t.Frames(ring + 3);
        }
        return (t, list);
    }

    static List<(bool Active, string Name)> Views(VYXNestedInfiniteScroll list) => [.. list.GetViews()!.Select(v => (v.ActiveSelf, v.Name))];

    [Fact]
    public void Three_items_on_a_ring_of_ten_fill_three_slots_one_a_frame_then_report_complete()
    {
        var fills = new List<string>();
        var (t, list) = List(-1, fills);
        using var _ = t;
        Assert.Null(list.GetTemplateFromPool(1));
        var complete = 0;
        list.OnInitializationComplete = () => complete++;
        // Counts inactive views too, so the equal count after the second InitData shows that none
        // was made.
        var made = Component.FindAll<VYXContentAnimations>(true).Length;
        list.InitData(3);
        // The first row is filled inside the InitData call itself and the others one a frame,
        // hence two after the next frame.
        Assert.Equal(["0>0"], fills);
        t.Frames();
        Assert.Equal(2, fills.Count);
        t.Frames(4);
        Assert.Equal(["0>0", "1>1", "2>2"], fills);
        Assert.Equal(1, complete);
        Assert.Equal(3, Views(list).Count(v => v.Active));
        Assert.Equal(3, list.GetTotalItemCOunt());
        // Again with the same template: the ring comes from the cache, no view is made.
        list.InitData(5);
        t.Frames(10);
        Assert.Equal(made, Component.FindAll<VYXContentAnimations>(true).Length);
        Assert.Equal(5, Views(list).Count(v => v.Active));

        // Emptied, nothing is shown and recycling has nothing to do.
        list.InitData(0);
        t.Frames(5);
        Assert.All(Views(list), v => Assert.False(v.Active));
        // No assertion follows: the swipe on an empty list only has to run without an exception.
        t.SwipeVertical(1);
        t.Frames(10);
    }

    [Fact]
    public void A_list_hidden_while_it_lays_out_its_rows_lays_them_all_out_when_shown_again_and_still_recycles()
    {
        var (t, list) = List(-1);
        using var _ = t;
        list.InitData(1000);
        // Three frames are too few for ten rows, so the list is hidden with its layout part done.
        t.Frames(3);
        list.SceneObject.SetActive(false);
        t.Frames(2);
        list.SceneObject.SetActive(true);
        t.Frames(Ring + 3);
        Assert.Equal(Ring, Views(list).Count(v => v.Active));
        AssertNoGaps(list);
        t.Aim(list);
        SwipeWithNoGaps(t, list, 20, 0.2f);
        // Makes sure the list really moved, since a list standing still would pass the gap check
        // as well.
        Assert.True(list.Scroll!.Content!.AnchoredPosition.Y > 500);
    }

    /// <summary>Swipes <paramref name="swipes"/> times by <paramref name="amount"/>, finding no gap after each.</summary>
    static void SwipeWithNoGaps(ToolkitRun t, VYXNestedInfiniteScroll list, int swipes, float amount)
    {
        for (var i = 0; i < swipes; i++)
        {
            t.SwipeVertical(amount);
            t.Frames(6);
            AssertNoGaps(list);
        }
    }

    /// <summary>Every row whose band lies inside the viewport is shown by a view placed there and named for it.</summary>
    static void AssertNoGaps(VYXNestedInfiniteScroll list)
    {
        var content = list.Scroll!.Content!;
        var view = list.Scroll.Viewport!.Rect.Height;
        var top = content.AnchoredPosition.Y;
        // ToDictionary throws on a repeated key, so two active views showing the same row fail
        // here too.
        var shown = list.GetViews()!.Where(v => v.ActiveSelf).ToDictionary(v => int.Parse(v.Name), v => v.GetComponent<RectTransform>()!);
        // Starts near the first visible row instead of at row 0; the lower bound of 0 covers a
        // list pulled above its start, where the offset is negative.
        var first = Math.Max(0, (int)((top - list.TopPadding) / (64 + list.ItemSpacing)));
        for (var i = first; i < list.GetTotalItemCOunt(); i++)
        {
            var y = list.TopPadding + i * (64 + list.ItemSpacing);
            if (y > top + view) break;
            // Only rows wholly above the view are skipped; one that is partly in view must be
            // shown.
            if (y + 64 < top) continue;
            Assert.True(shown.TryGetValue(i, out var r), $"row {i} is missing at scroll {top}: shown {string.Join(",", shown.Keys.Order())}");
            // Rows run downwards from the content's top, so a row at distance y sits at anchored
            // position -y.
            Assert.Equal(-y, r!.AnchoredPosition.Y, 0.5f);
        }
    }

    [Fact]
    public void A_thousand_rows_scroll_by_swipes_on_a_fixed_ring_with_no_gaps_and_back()
    {
        var (t, list) = List(1000);
        using var _ = t;
        var ring = list.GetViews()!;
        t.Aim(list);
        SwipeWithNoGaps(t, list, 40, 0.2f);
        Assert.True(list.Scroll!.Content!.AnchoredPosition.Y > 1000);
        // Five more swipes back than forward, so the list surely runs into its start; the two
        // seconds after that let it settle.
        SwipeWithNoGaps(t, list, 45, -0.2f);
        t.Seconds(2);
        AssertNoGaps(list);
        // The very same collection must still be in use, and the count below, which leaves out the
        // template named "Row", must still be ten.
        Assert.Same(ring, list.GetViews());
        Assert.Equal(Ring, Component.FindAll<VYXContentAnimations>(true).Count(a => a.SceneObject.Name != "Row"));
    }

    [Fact]
    public void More_items_extend_the_content_in_place_and_fewer_rebuild_the_list_from_its_start()
    {
        var fills = new List<string>();
        var (t, list) = List(20, fills);
        using var _ = t;
        var content = list.Scroll!.Content!;
        t.Aim(list);
        // Scrolls away from the start first; at 0, keeping the position and starting again would
        // look alike.
        t.SwipeVertical(0.3f);
        t.Seconds(1);
        var at = content.AnchoredPosition.Y;
        var height = content.SizeDelta.Y;
        fills.Clear();
        list.ApplyDataTo(20, 30, VYXNestedInfiniteScroll.Direction.Bottom);
        // Ten more rows lengthen the content by ten heights and spacings within the call, with no
        // frame stepped and no row filled again.
        Assert.Equal(height + 10 * (64 + list.ItemSpacing), content.SizeDelta.Y, 0.5f);
        Assert.Equal(at, content.AnchoredPosition.Y);
        Assert.Empty(fills);

        // Scrolled to the end of thirty and shrunk to five: the list starts again and shows all five.
        for (var i = 0; i < 20; i++)
        {
            t.SwipeVertical(0.3f);
            t.Frames(4);
        }
        list.ApplyDataTo(30, 5, VYXNestedInfiniteScroll.Direction.Bottom);
        t.Seconds(1);
        Assert.Equal(0, content.AnchoredPosition.Y, 1f);
        Assert.Equal(["0", "1", "2", "3", "4"], Views(list).Where(v => v.Active).Select(v => v.Name).Order());
        AssertNoGaps(list);
    }

    [Fact]
    public void Pulling_85_past_the_end_shows_pull_to_refresh_127_release_to_load_and_releasing_asks_for_more_once()
    {
        var (t, list) = List(12);
        using var _ = t;
        var pulls = new List<VYXNestedInfiniteScroll.Direction>();
        list.OnPull = pulls.Add;
        var content = list.Scroll!.Content!;
        // The scroll offset at which the content's bottom meets the viewport's bottom; the pulls
        // below are measured from it.
        var end = content.SizeDelta.Y - list.Scroll.Viewport!.Rect.Height;
        // Lets the content stay where the test puts it past the end, instead of springing back
        // between frames.
        list.Scroll.Movement = ScrollRect.MovementType.Unrestricted;
        // Scrolled down to the end, as a person does, through the positions between.
        foreach (var at in new[] { 0.5f, 0.01f, 0 })
        {
            list.Scroll.VerticalNormalizedPosition = at;
            t.Frames(2);
        }
        string? Shown() => list.BottomLabel!.SceneObject.ActiveSelf ? list.BottomLabel.Text : null;
        // Resting at its end, a list that scrolls shows no band.
        Assert.Null(Shown());

        // The offsets 60, 100 and 140 fall below, between and above the two limits of 85 and 127.
        content.AnchoredPosition = content.AnchoredPosition with { Y = end + 60 };
        t.Frames(2);
        Assert.Null(Shown());
        content.AnchoredPosition = content.AnchoredPosition with { Y = end + 100 };
        t.Frames(2);
        Assert.Equal("Pull to refresh", Shown());
        // A release in the first band asks for nothing.
        t.BeginDrag();
        t.EndDrag();
        Assert.Empty(pulls);
        content.AnchoredPosition = content.AnchoredPosition with { Y = end + 140 };
        t.Frames(2);
        Assert.Equal("Release to load", Shown());
        t.Aim(list);
        t.BeginDrag();
        t.EndDrag();
        Assert.Equal([VYXNestedInfiniteScroll.Direction.Bottom], pulls);
        // The content is still past the limit, but a second release must not repeat the request.
        t.BeginDrag();
        t.EndDrag();
        Assert.Single(pulls);

        // Back at the top and pulled down past it, the top band shows, and a release asks for nothing.
        list.Scroll.Movement = ScrollRect.MovementType.Elastic;
        for (var i = 0; i < 30; i++)
        {
            t.SwipeVertical(-0.2f);
            t.Frames(4);
        }
        t.Seconds(1);
        list.Scroll.Movement = ScrollRect.MovementType.Unrestricted;
        // Speed left from the swipes would carry the content away from the position set next.
        list.Scroll.StopMovement();
        content.AnchoredPosition = content.AnchoredPosition with { Y = -140 };
        t.Frames(2);
        Assert.Equal(("Release to load", null), (list.TopLabel!.Text, Shown()));
        Assert.True(list.TopLabel.SceneObject.ActiveSelf);
        t.BeginDrag();
        t.EndDrag();
        Assert.Single(pulls);
    }

    [Fact]
    public void A_move_to_the_bottom_glides_there_in_a_quarter_second_and_a_second_request_within_half_a_second_is_ignored()
    {
        var (t, list) = List(40);
        using var _ = t;
        var scroll = list.Scroll!;
        list.MoveToSide(VYXNestedInfiniteScroll.Direction.Bottom);
        // Sixteen frames are about 0.27 s, just over the quarter second the glide takes.
        t.Frames(16);
        Assert.InRange(scroll.Velocity.Y, 40, 50);
        Assert.InRange(scroll.VerticalNormalizedPosition, -0.05f, 0.1f);
        // Comes about 0.27 s after the first request, so it is dropped and the list stays at the
        // bottom. The same call after the 0.6 s wait is accepted and ends near 1, the top.
        list.MoveToSide(0);
        t.Frames(10);
        Assert.InRange(scroll.VerticalNormalizedPosition, -0.05f, 0.1f);
        t.Seconds(0.6f);
        list.MoveToSide(0);
        t.Seconds(0.5f);
        Assert.InRange(scroll.VerticalNormalizedPosition, 0.9f, 1.05f);
    }

    [Fact]
    public void Removing_a_shown_item_closes_the_gap_with_the_rows_after_it()
    {
        var fills = new List<string>();
        var (t, list) = List(20, fills);
        using var _ = t;
        var height = list.Scroll!.Content!.SizeDelta.Y;
        fills.Clear();
        list.Recycle(3);
        Assert.Equal(19, list.GetTotalItemCOunt());
        Assert.Equal(height - 64 - list.ItemSpacing, list.Scroll.Content.SizeDelta.Y, 0.5f);
        // The rows after the removed one move down an index, so the ten views again carry the
        // names 0 to 9.
        Assert.Equal(Enumerable.Range(0, 10).Select(i => i.ToString()), Views(list).Where(v => v.Active).Select(v => v.Name).OrderBy(int.Parse));
        AssertNoGaps(list);
        // All ten views are filled again within the Recycle call, as no frame is stepped in
        // between.
        Assert.Equal(10, fills.Count);
    }
}
