/*
 * Covers two helpers of the scroll views: a pool that copies templates over several frames, and
 * the highlight that follows focus among a view's items. The pool tests queue requests with
 * PoolObjects, step frames and count the copies kept for each template. The highlight tests call
 * OnFocusEnter and OnFocusExit directly, without a pointer, and read isFocused and the items'
 * sibling order, which focus changes and leaving restores. Pool and Item build the objects for the
 * two groups.
 */
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests.Toolkit;

/// <summary>The item pool's queue and one-a-frame copies, and the content highlight's focus rules.</summary>
public sealed class ScrollPoolTests
{
    static (SdkRun, ScrollItemPool, SceneObject, SceneObject) Pool()
    {
        var t = new SdkRun();
        ScrollItemPool pool = null!;
        SceneObject a = null!, b = null!;
        t.Load(() =>
        {
            pool = new SceneObject("Pool").AddComponent<ScrollItemPool>();
            a = new SceneObject("A");
            b = new SceneObject("T");
        });
        // Gives the new pool component a frame of its own before any request reaches it.
        t.Frame();
        return (t, pool, a, b);
    }

    [Fact]
    public void An_idle_pool_starts_during_the_call_so_a_second_request_for_the_template_adds_to_it_and_completion_comes_once()
    {
        var (t, pool, _, template) = Pool();
        using var _ = t;
        var completed = 0;
        pool.OnItemPoolingComplete = () => completed++;
        pool.PoolObjects(template, 5);
        // The first copy is made inside the call; the rest follow one a frame.
        Assert.Single(pool.GetPooledObject(template)!);
        pool.PoolObjects(template, 3);
        t.Frame(12);
        var copies = pool.GetPooledObject(template)!;
        // The second request is added to the first, 5 + 3 = 8, and one completion covers both.
        Assert.Equal(8, copies.Count);
        Assert.All(copies, c => Assert.False(c.ActiveInHierarchy));
        Assert.All(copies, c => Assert.Equal(ScrollItemPool.PoolParentName, c.Transform.Parent!.SceneObject.Name));
        Assert.Equal(1, completed);
        // A template that was never requested gives null, not an empty list.
        Assert.Null(pool.GetPooledObject(new SceneObject("Never")));
    }

    [Fact]
    public void While_another_template_pools_a_waiting_request_of_the_same_name_drops_the_next_and_a_disabled_run_resumes()
    {
        var (t, pool, a, template) = Pool();
        using var _ = t;
        pool.PoolObjects(a, 4);
        // The pool is busy with the other template, so this request waits; the next one for the
        // same name is dropped, which is why the count ends at 5 and not 8.
        pool.PoolObjects(template, 5);
        pool.PoolObjects(template, 3);
        t.Frame();
        pool.Enabled = false;
        var halted = pool.GetPooledObject(a)!.Count;
        t.Frame(5);
        Assert.Equal(halted, pool.GetPooledObject(a)!.Count);
        // Disabling only pauses the work: the pool still reports that it is pooling, and enabling
        // it carries on with the same queue.
        Assert.True(pool.isPooling);
        pool.Enabled = true;
        t.Frame(15);
        Assert.Equal(4, pool.GetPooledObject(a)!.Count);
        Assert.Equal(5, pool.GetPooledObject(template)!.Count);
    }

    [Fact]
    public void Focus_passing_between_two_items_keeps_their_views_highlight_and_an_ignored_entry_leaves_the_order_alone()
    {
        VYXContentAnimations view = null!, first = null!, second = null!;
        using var t = new ToolkitRun(k =>
        {
            var scroll = VYXListTemplate.Stepped(k.Page, "View", 440, 160, 400, 400);
            view = scroll.SceneObject.AddComponent<VYXContentAnimations>();
            first = Item(scroll.Content!, "First");
            second = Item(scroll.Content!, "Second");
            // With a third item, the last place differs from the second item's own, so a move to
            // the end can be seen.
            Item(scroll.Content!, "Third");
        });
        // Entries count from the first second on.
        t.Seconds(0.5f);
        first.OnFocusEnter();
        // Focus moves the item to the last place among its siblings; losing it puts the item back
        // at 0.
        Assert.Equal(2, first.Transform.SiblingIndex);
        Assert.True(view.isFocused && first.isFocused);
        t.Frames();
        // Leaving one item and entering the next fall in the same frame, and the view's highlight
        // must survive that.
        first.OnFocusExit();
        second.OnFocusEnter();
        t.Frames(2);
        Assert.Equal((false, true, true), (first.isFocused, second.isFocused, view.isFocused));
        Assert.Equal(0, first.Transform.SiblingIndex);
        Assert.Equal(2, second.Transform.SiblingIndex);
        second.OnFocusExit();
        t.Frames(2);
        Assert.False(view.isFocused);
    }

    [Fact]
    public void A_focus_exit_after_an_entry_in_the_first_second_keeps_the_items_place()
    {
        var t = new SdkRun();
        using var _ = t;
        VYXContentAnimations second = null!;
        t.Load(() =>
        {
            var content = new SceneObject("Content").AddComponent<RectTransform>();
            content.SceneObject.AddComponent<ScrollRect>().Content = content;
            Item(content, "First");
            second = Item(content, "Second");
            Item(content, "Third");
        });
        t.Frame(30);
        second.OnFocusEnter();
        // So soon after the start the entry is ignored.
        Assert.False(second.isFocused);
        t.Frame(40);
        second.OnFocusExit();
        // No entry was taken, so the exit has no earlier place to restore and must leave the item
        // at 1.
        Assert.Equal(1, second.Transform.SiblingIndex);
    }

    /// <summary>
    /// Makes an item that is its own content rectangle and container, placed under the given
    /// content.
    /// </summary>
    static VYXContentAnimations Item(RectTransform content, string name)
    {
        var r = ThemedTemplates.Place(content, name, 0, 0, 380, 64);
        var a = r.SceneObject.AddComponent<VYXContentAnimations>();
        a.contentRect = r;
        a.contentContainer = r.SceneObject;
        return a;
    }
}
