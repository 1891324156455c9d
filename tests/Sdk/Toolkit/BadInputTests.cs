/*
 * Puts seven kinds of widget through an interruption in mid-animation, and two scrolling widgets
 * through indexes and counts outside their data. Each theory case builds one widget in the
 * ToolkitRun callback and keeps it with a start delegate. The common tail then starts it, destroys
 * or deactivates it three frames later and, if it was only deactivated, enables and starts it
 * again. That theory asserts nothing itself: it fails when an exception comes out of the run. The
 * second test compares the answers to bad indexes with fixed neutral values.
 */
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests.Toolkit;

/// <summary>Widgets destroyed or disabled in mid-animation, and out-of-range indexes and counts: no exception, no stuck state.</summary>
public sealed class BadInputTests
{
    /// <summary>
    /// Crosses the seven kinds with both values of destroy, which makes 7 × 2 = 14 cases. A kind
    /// added here needs a case of the same name in the switch below; without one, widget and start
    /// stay null and start() throws.
    /// </summary>
    public static TheoryData<string, bool> Cases()
    {
        var d = new TheoryData<string, bool>();
        foreach (var kind in new[] { "list", "carousel", "pool", "slider", "highlight", "progress", "checkbox" })
        {
            d.Add(kind, true);
            d.Add(kind, false);
        }
        return d;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_widget_destroyed_or_disabled_in_mid_animation_ends_quietly_and_comes_back_working(string kind, bool destroy)
    {
        // Both are filled in by the callback, so they may be used only once the ToolkitRun has
        // been built.
        Component widget = null!;
        Action start = null!;
        using var t = new ToolkitRun(k =>
        {
            switch (kind)
            {
                case "list":
                    var list = VYXListTemplate.Recycling(k.Page, "List", 440, 120, 400, 480, 10);
                    // 500 rows of 64 come to 32,000 against a view 480 high, so the move to the
                    // bottom has a long way to go when the widget is interrupted.
                    list.OnHeight += _ => 64;
                    (widget, start) = (list, () =>
                    {
                        list.InitData(500);
                        list.MoveToSide(VYXNestedInfiniteScroll.Direction.Bottom);
                    }
                    );
                    break;
                case "carousel":
                    var c = VYXCircularScrollTemplate.Create(k.Page, "Carousel", 40, 160, 1200, 400, 160, 120);
                    (widget, start) = (c, () =>
                    {
                        c.InitScrollData(12, 0);
                        // Focus has to come first, because an unfocused carousel ignores swipes
                        // and there would be no move to interrupt.
                        c.OnFocusEnter();
                        c.OnSwipeRight(null!, 1);
                    }
                    );
                    break;
                case "pool":
                    var pool = new SceneObject("Pool", k.Page).AddComponent<ScrollItemPool>();
                    (widget, start) = (pool, () => pool.PoolObjects(new SceneObject("Row"), 30));
                    break;
                case "slider":
                    var s = VYXSliderTemplate.Plain(k.Page, "Slider", 440, 332, 400);
                    (widget, start) = (s, () => s.OnSelectDown(null!));
                    break;
                case "highlight":
                    var scroll = VYXListTemplate.Stepped(k.Page, "View", 440, 160, 400, 400);
                    var item = ThemedTemplates.Place(scroll.Content!, "Item", 0, 0, 380, 64).SceneObject.AddComponent<VYXContentAnimations>();
                    item.contentRect = item.GetComponent<RectTransform>();
                    item.contentContainer = item.SceneObject;
                    (widget, start) = (item, () =>
                    {
                        // Entering and leaving in the same frame makes the exit animation take
                        // over from an enter animation that has only just begun.
                        item.OnFocusEnter();
                        item.OnFocusExit();
                    }
                    );
                    break;
                case "progress":
                    var p = VYXProgressTemplate.Create(k.Page, "Progress", 340, 332, 600);
                    (widget, start) = (p, () =>
                    {
                        p.Show(false);
                        p.SetProgress(1);
                    }
                    );
                    break;
                case "checkbox":
                    var box = BasicTemplates.CheckBox(k.Page, "Box", 456, 332, 368);
                    (widget, start) = (box, () =>
                    {
                        // Switching the object off and on is the start here, since enabling is
                        // what sets off the box's appearing animation.
                        box.SceneObject.SetActive(false);
                        box.SceneObject.SetActive(true);
                    }
                    );
                    break;
            }
        });
        // The wait lets the widget settle after being built, so that what is cut off three frames
        // later is the animation begun by start().
        t.Seconds(1.2f);
        start();
        t.Frames(3);
        if (destroy) EngineObject.Destroy(widget.SceneObject);
        else widget.SceneObject.SetActive(false);
        // Time runs on after the interruption so that anything still animating gets the chance to
        // touch the destroyed or inactive object.
        t.Seconds(1.5f);
        // A destroyed widget has nothing left to restart. A disabled one must take the same start
        // a second time.
        if (destroy) return;
        widget.SceneObject.SetActive(true);
        start();
        t.Seconds(2);
    }

    [Fact]
    public void Out_of_range_indexes_and_counts_answer_their_neutral_values()
    {
        VYXNestedInfiniteScroll list = null!;
        VYXCircularScroll carousel = null!;
        using var t = new ToolkitRun(k =>
        {
            list = VYXListTemplate.Recycling(k.Page, "List", 40, 120, 400, 480, 10);
            list.OnHeight += _ => 64;
            carousel = VYXCircularScrollTemplate.Create(k.Page, "Carousel", 600, 160, 600, 400, 100, 80);
        });
        t.Frames(15);
        // Asked before InitData, while the list has no data: an index of 1 and a negative one both
        // answer null.
        Assert.Null(list.GetTemplateFromPool(1));
        Assert.Null(list.GetTemplateFromPool(-1));
        // Removing from an empty list, or an index that is no item, changes nothing.
        list.Recycle(3);
        list.InitData(1);
        t.Frames(5);
        // With one item only index 0 exists, so 400 and -1 leave the total at 1 and Recycle(0)
        // then brings it to 0.
        list.Recycle(400);
        list.Recycle(-1);
        Assert.Equal(1, list.GetTotalItemCOunt());
        list.Recycle(0);
        Assert.Equal(0, list.GetTotalItemCOunt());
        Assert.All(list.GetViews()!, v => Assert.False(v.ActiveSelf));

        carousel.InitScrollData(1, 0);
        Assert.Equal(-1, carousel.GetValidItem(5));
        carousel.OnFocusEnter();
        t.Seconds(0.3f);
        // With a single item there is no other to turn to, so even a focused swipe leaves the
        // index at 0.
        carousel.OnSwipeRight(null!, 1);
        Assert.Equal(0, carousel.actualIndex);
        // A start index of 40 lies outside twelve items. Only the slot is checked, which must stay
        // between 0 and activeItems - 1; the closing second then lets the carousel run in that
        // state.
        carousel.InitScrollData(12, 40);
        Assert.InRange(carousel.displayIndex, 0, carousel.activeItems - 1);
        t.Seconds(1);
    }
}
