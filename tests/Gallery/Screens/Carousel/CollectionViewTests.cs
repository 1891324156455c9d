/*
 * Exercises the collection view with plain numbered cells instead of media, so that windowing,
 * stepping and pooling can be checked exactly. Build wires a view, a cover flow layout and a cell
 * template in an otherwise bare scene. The tests then move the index, either on the layout or
 * through the view's step, jump, swipe and tap methods, and read back the layout's CurrentIndex
 * and the live cells. Where cells are inspected, a frame is run first so that the view has laid
 * them out.
 */
using Vyx.Engine;
using Vyx.Harness;

namespace Vyx.Gallery.Tests;

/// <summary>The collection view over plain cells: the live window, steps, taps and the pool that hands parked cells out again.</summary>
public sealed class CollectionViewTests
{
    sealed class View
    {
        public required UICollectionView Collection;
        public required CollectionViewLayout Layout;
        /// <summary>
        /// Sorted, so that expectations do not depend on the order in which recycled cells stand in
        /// the list.
        /// </summary>
        public List<int> Indices => [.. Collection.m_cells.Select(c => c.Index).Order()];
    }

    static View Build(int items, CollectionViewLayout? layoutKind = null, bool wrap = false)
    {
        var o = new SceneObject("view");
        // Kept inactive until the cell, layout and wrap setting are in place, so that the view is
        // not activated half wired.
        o.SetActive(false);
        var template = new SceneObject("cell template", o.Transform);
        template.SetActive(false);
        var cell = template.AddComponent<BasicCollectionCell>();
        var flow = o.AddComponent<CoverFlowLayout>();
        flow.SideScale = new(0.8f);
        flow.m_wrap = wrap;
        var view = o.AddComponent<UICollectionView>();
        view.m_cell = cell;
        view.m_layout = flow;
        o.SetActive(true);
        view.numberOfCells = items;
        // Item i is the boxed number i, so data and index agree.
        view.Data = [.. Enumerable.Range(0, items).Select(i => (object)i)];
        return new View { Collection = view, Layout = flow };
    }

    [Fact]
    public void The_window_keeps_the_cells_around_the_index_and_hands_parked_ones_out_again()
    {
        using var app = TestApp.Start(() => { });
        var v = Build(20);
        app.Frame();
        // Nothing lies left of index 0, so the window runs on to the right and still holds 17
        // cells, 0 to 16.
        Assert.Equal(Enumerable.Range(0, 17), v.Indices);

        v.Layout.CurrentIndex = 10;
        v.Collection.Relayout();
        app.Frame();
        // Eight on either side of 10, 2 to 18, is 17 again.
        Assert.Equal(Enumerable.Range(2, 17), v.Indices);

        // At the end the window reaches one past the last item, which shows item 0 far out; that cell is parked
        // and handed out again in every pass.
        v.Layout.CurrentIndex = 19;
        v.Collection.Relayout();
        app.Frame();
        // The window is 4 to 20 here: items 4 to 19 make 16 cells, and place 20 wraps round to
        // item 0 as the seventeenth.
        Assert.Equal([0, .. Enumerable.Range(4, 16)], v.Indices);
        // Three windows of 17, and never a cell more: parked cells were handed out again.
        var pool = CellPoolService.Instance!;
        Assert.Equal(17, pool.m_pools["BasicCollectionCell"].Count);
        var parked = v.Collection.m_cells[3];
        parked.OnCellDestroy();
        Assert.False(parked.SceneObject.ActiveSelf);
        // The very same object must come back, switched on again; a newly built cell would mean
        // that the pool grows as the user scrolls.
        Assert.Same(parked, pool.CreateCell("BasicCollectionCell", v.Collection.SceneObject));
        Assert.True(parked.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Few_items_make_no_more_cells_than_items_and_none_for_an_empty_list()
    {
        using var app = TestApp.Start(() => { });
        var five = Build(5);
        app.Frame();
        Assert.Equal([0, 1, 2, 3, 4], five.Indices);
        var one = Build(1);
        app.Frame();
        Assert.Equal([0], one.Indices);
        var none = Build(0);
        app.Frame();
        Assert.Empty(none.Collection.m_cells);
    }

    [Fact]
    public void Steps_stop_at_the_ends_unless_the_layout_wraps()
    {
        using var app = TestApp.Start(() => { }, Profile.Editor);
        var v = Build(3);
        app.Frame();
        var announced = 0;
        v.Layout.OnCurrentIndex += () => announced++;
        v.Collection.StepLeft();
        // A refused step must not ask for a new layout either.
        Assert.False(v.Collection.Dirty);
        v.Collection.StepRight();
        v.Collection.StepRight();
        v.Collection.StepRight();
        Assert.Equal(2, v.Layout.CurrentIndex);
        // Three steps from 0 over three items go 1, 2 and stop, so the third raises no event.
        Assert.Equal(2, announced);

        var ring = Build(10, wrap: true);
        app.Frame();
        ring.Collection.StepLeft();
        Assert.Equal(9, ring.Layout.CurrentIndex);
        app.Frame();
        // Item 0 sits one step right of the last item, not nine to the left.
        Assert.Equal(1, ring.Collection.m_cells.Single(c => c.Index == 0).FlowIndexOffset);
    }

    [Fact]
    public void A_jump_walks_to_the_index_and_stops_at_the_last_item()
    {
        using var app = TestApp.Start(() => { }, Profile.Editor);
        var v = Build(20);
        v.Collection.SnapToIndex(25);
        Assert.Equal(19, v.Layout.CurrentIndex);
        v.Collection.SnapToIndex(-1);
        // The negative index is refused with a log entry and leaves the index where the earlier
        // jump put it, whereas 25 was cut to the last item.
        Assert.Equal(19, v.Layout.CurrentIndex);
        Assert.Contains(app.LogEntries, e => e.Message == "Chosen index is negitve. Please check the media data");
        Assert.Equal(3, v.Collection.Transform.Position.Z);
    }

    [Fact]
    public void Two_swipes_within_half_a_second_step_once_and_a_bare_threshold_does_not_step()
    {
        using var app = TestApp.Start(() => { }, Profile.Editor);
        var v = Build(10);
        var swipe = new VYXSDK.SwipeEventData(null);
        swipe.Initialize(null, 0, null, -0.3f, 0.1f);
        v.Collection.OnSwipeLeft(swipe, -0.3f);
        v.Collection.OnSwipeLeft(swipe, -0.3f);
        // No time passes between the two calls, so the second is dropped; otherwise the index
        // would be 2.
        Assert.Equal(1, v.Layout.CurrentIndex);
        app.Step(0.6);
        // Exactly the threshold: a swipe has to exceed it to count.
        swipe.Initialize(null, 0, null, 0.165f, 0.1f);
        v.Collection.OnSwipeRight(swipe, 0.165f);
        Assert.Equal(1, v.Layout.CurrentIndex);
        swipe.Initialize(null, 0, null, 0.2f, 0.1f);
        v.Collection.OnSwipeRight(swipe, 0.2f);
        // This swipe follows the refused one with no time between them, which shows that a refused
        // swipe does not start the half-second wait.
        Assert.Equal(0, v.Layout.CurrentIndex);
    }

    [Fact]
    public void A_tap_on_a_cell_centres_it_and_announces_the_index()
    {
        using var app = TestApp.Start(() => { }, Profile.Editor);
        var v = Build(10);
        app.Frame();
        var announced = 0;
        v.Layout.OnCurrentIndex += () => announced++;
        v.Collection.m_cells.Single(c => c.Index == 4).OnClick();
        Assert.Equal(4, v.Layout.CurrentIndex);
        // One event for the whole move from 0 to 4, not one per item passed.
        Assert.Equal(1, announced);
    }
}
