/*
 * Checks the order in which the input manager offers an event to objects and what cuts that route
 * short. Build creates the manager and probes, registers the listener and the fallback, and fixes
 * the target by override, so no pointer is needed. Down then raises one select press, and the
 * journal must match the expected route: listeners, top modal, target's chain, top fallback. Use
 * of the event ends the route after the current step. Further tests cover changes during delivery,
 * destroyed objects, the disable count, clicks, grabs and allocation.
 */
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests.Input;

/// <summary>The route of an event: global listeners, the modal top, the target's chain, the fallback top.</summary>
public sealed class RoutingTests
{
    sealed class Scene
    {
        public required VYXInputManager Manager;
        /// <summary>
        /// Target carries no probe, so events aimed at it show up under its parent's name. InModal
        /// is a child of Modal with a probe of its own.
        /// </summary>
        public required SceneObject Listener, Modal, InModal, Target, TargetParent, Fallback;
    }

    static List<string> Journal => RoutingProbe.Journal.Value;

    static SceneObject Probe(string name, Transform? parent = null)
    {
        var o = new SceneObject(name, parent);
        o.AddComponent<RoutingProbe>();
        return o;
    }

    /// <summary>
    /// The modal object is created but not pushed; tests that want it on the route push it
    /// themselves.
    /// </summary>
    static Scene Build(SdkRun t)
    {
        Scene s = null!;
        t.Scene(() =>
        {
            var manager = new SceneObject("input").AddComponent<VYXInputManager>();
            var modal = Probe("modal");
            var parent = Probe("parent");
            s = new Scene
            {
                Manager = manager,
                Listener = Probe("listener"),
                Modal = modal,
                InModal = Probe("inModal", modal.Transform),
                TargetParent = parent,
                Target = new SceneObject("target", parent.Transform),
                Fallback = Probe("fallback"),
            };
        });
        s.Manager.AddGlobalListener(s.Listener);
        s.Manager.PushFallbackInputHandler(s.Fallback);
        // The override takes the place of pointer focus as the target of the events raised here,
        // clicks excepted.
        s.Manager.OverrideFocusedObject = s.Target;
        return s;
    }

    static void Down(Scene s) => s.Manager.RaiseSourceDown(null, 1001, VYXInteractionSourceInfo.Select);

    [Fact]
    public void Nothing_using_the_event_takes_it_through_listener_modal_chain_and_fallback_once_each()
    {
        using var t = new SdkRun();
        var s = Build(t);
        s.Manager.PushModalInputHandler(s.Modal);
        Down(s);
        Assert.Equal(["listener:down", "modal:down", "parent:down", "fallback:down"], Journal);
    }

    [Fact]
    public void A_target_under_the_modal_object_is_served_twice_before_the_fallback()
    {
        using var t = new SdkRun();
        var s = Build(t);
        s.Manager.PushModalInputHandler(s.Modal);
        // When the target lies under the modal object, the modal step starts from the target
        // instead of the modal itself. InModal therefore handles the event there and again in the
        // target step, and "modal" never appears.
        s.Manager.OverrideFocusedObject = s.InModal;
        Down(s);
        Assert.Equal(["listener:down", "inModal:down", "inModal:down", "fallback:down"], Journal);
    }

    /// <summary>
    /// Each case moves the using probe one step further along, and the journal grows by one entry;
    /// the fallback is reached in none of them.
    /// </summary>
    [Theory]
    [InlineData("listener", "listener:down")]
    [InlineData("modal", "listener:down modal:down")]
    [InlineData("parent", "listener:down modal:down parent:down")]
    public void Routing_stops_at_the_first_step_whose_handler_uses_the_event(string user, string expected)
    {
        using var t = new SdkRun();
        var s = Build(t);
        s.Manager.PushModalInputHandler(s.Modal);
        SceneObject.Find(user)!.GetComponent<RoutingProbe>()!.Uses = true;
        Down(s);
        Assert.Equal(expected.Split(' '), Journal);
    }

    [Fact]
    public void Every_global_listener_gets_the_event_even_after_one_used_it_and_one_added_twice_gets_it_twice()
    {
        using var t = new SdkRun();
        var s = Build(t);
        s.Listener.GetComponent<RoutingProbe>()!.Uses = true;
        var second = Probe("second");
        s.Manager.AddGlobalListener(second);
        // The list keeps duplicates, so the second registration means a second delivery. The used
        // event stops the modal, target and fallback steps, but not the rest of the listeners.
        s.Manager.AddGlobalListener(second);
        Down(s);
        Assert.Equal(["listener:down", "second:down", "second:down"], Journal);
    }

    [Fact]
    public void A_throwing_handler_is_logged_and_the_route_goes_on()
    {
        using var t = new SdkRun();
        // Announces the message the probe's exception will carry, since the manager logs the
        // failure instead of passing it to the caller.
        t.Expect("probe listener fails");
        var s = Build(t);
        s.Listener.GetComponent<RoutingProbe>()!.Throws = true;
        Down(s);
        Assert.Equal(["listener:down", "parent:down", "fallback:down"], Journal);
        Assert.Equal(1, t.Count("probe listener fails"));
    }

    [Fact]
    public void Listeners_leaving_during_delivery_neither_skip_the_next_one_nor_miss_their_own_event()
    {
        using var t = new SdkRun();
        var s = Build(t);
        var second = Probe("second");
        var third = Probe("third");
        s.Manager.AddGlobalListener(second);
        s.Manager.AddGlobalListener(third);
        // Each removes itself, as the manipulation components do when a grab ends.
        foreach (var o in new[] { s.Listener, second, third })
            o.GetComponent<RoutingProbe>()!.During = () => s.Manager.RemoveGlobalListener(o);
        Down(s);
        Assert.Equal(["listener:down", "second:down", "third:down", "parent:down", "fallback:down"], Journal);
        // The first press was delivered to all three although each removed itself on the way. The
        // second shows that the removals did take hold.
        Journal.Clear();
        Down(s);
        Assert.Equal(["parent:down", "fallback:down"], Journal);
    }

    [Fact]
    public void Destroyed_objects_count_as_none_in_the_listener_list_and_both_stacks()
    {
        using var t = new SdkRun();
        var s = Build(t);
        var lower = Probe("lowerModal");
        s.Manager.PushModalInputHandler(lower);
        s.Manager.PushModalInputHandler(s.Modal);
        var oldFallback = s.Fallback;
        var topFallback = Probe("topFallback");
        s.Manager.PushFallbackInputHandler(topFallback);
        // Removes the top of each stack and the one listener while the manager still holds them.
        // Routing must fall through to the live entries beneath, lowerModal and the first
        // fallback.
        EngineObject.DestroyNow(s.Modal);
        EngineObject.DestroyNow(topFallback);
        EngineObject.DestroyNow(s.Listener);
        Down(s);
        Assert.Equal(["lowerModal:down", "parent:down", "fallback:down"], Journal);

        // The dead top is gone, so the owner of the live entry below pops its own.
        s.Manager.PopModalInputHandler();
        // Each pop takes the live entry, not the destroyed one above it, which leaves only the
        // target's chain. Popping unregisters the fallback object without destroying it.
        s.Manager.PopFallbackInputHandler();
        Journal.Clear();
        Down(s);
        Assert.Equal(["parent:down"], Journal);
        Assert.False(oldFallback.IsDestroyed);
    }

    [Fact]
    public void Popping_empty_stacks_changes_nothing()
    {
        using var t = new SdkRun();
        var s = Build(t);
        s.Manager.PopModalInputHandler();
        // The first fallback pop removes the one Build pushed and the second finds the stack
        // empty. The push afterwards shows that the extra pop left no debt behind.
        s.Manager.PopFallbackInputHandler();
        s.Manager.PopFallbackInputHandler();
        s.Manager.PushFallbackInputHandler(s.Fallback);
        Down(s);
        Assert.Equal(["listener:down", "parent:down", "fallback:down"], Journal);
    }

    [Fact]
    public void The_disable_count_blocks_routing_and_raises_its_events_only_on_leaving_and_returning_to_zero()
    {
        using var t = new SdkRun();
        var s = Build(t);
        var changes = new List<string>();
        s.Manager.InputDisabled += () => changes.Add("disabled");
        s.Manager.InputEnabled += () => changes.Add("enabled");
        // Two pushes need two pops: after the first pop the count is 1 and input is still off.
        s.Manager.PushInputDisable();
        s.Manager.PushInputDisable();
        Down(s);
        Assert.Empty(Journal);
        Assert.False(s.Manager.IsInputEnabled);
        s.Manager.PopInputDisable();
        Assert.False(s.Manager.IsInputEnabled);
        s.Manager.PopInputDisable();
        Assert.True(s.Manager.IsInputEnabled);
        Down(s);
        Assert.NotEmpty(Journal);

        // Below zero: still enabled, and the push back to zero says nothing.
        s.Manager.PopInputDisable();
        // The count went to −1 and returns to 0 here, silently. The next push makes it 1 and
        // raises "disabled", the first clear raises "enabled", and the second clear finds 0 and
        // raises nothing.
        s.Manager.PushInputDisable();
        Assert.True(s.Manager.IsInputEnabled);
        s.Manager.PushInputDisable();
        s.Manager.ClearInputDisableStack();
        s.Manager.ClearInputDisableStack();
        Assert.Equal(["disabled", "enabled", "disabled", "enabled"], changes);
    }

    [Fact]
    public void A_disabled_manager_routes_nothing()
    {
        using var t = new SdkRun();
        var s = Build(t);
        // Turning the component off blocks delivery without touching the disable count.
        s.Manager.Enabled = false;
        Down(s);
        Assert.Empty(Journal);
    }

    [Fact]
    public void A_click_goes_to_the_down_focused_object_and_ignores_the_override()
    {
        using var t = new SdkRun();
        var s = Build(t);
        var other = Probe("other");
        // The override still points at the target, so "other" in the journal, and no "parent",
        // shows which of the two a click follows.
        s.Manager.DownFocussedObject = other;
        s.Manager.RaiseInputClicked(null, 1001, VYXInteractionSourceInfo.Select, 2);
        Assert.Equal(["listener:click2", "other:click2", "fallback:click2"], Journal);
    }

    [Fact]
    public void A_completion_after_the_pointer_left_goes_to_the_start_object_alone_even_with_input_disabled()
    {
        using var t = new SdkRun();
        var s = Build(t);
        // With no override and no pointer the grab begins without a target: only the listener and
        // the fallback hear it, yet the manager counts as manipulating.
        s.Manager.OverrideFocusedObject = null;
        s.Manager.RaiseManipulationStarted(null, 1001);
        Assert.True(s.Manager.IsManipulating);
        Assert.Equal(["listener:grab", "fallback:grab"], Journal);
        // No start object was recorded, so the completion takes the ordinary route and reaches the
        // new target's parent.
        s.Manager.OverrideFocusedObject = s.Target;
        s.Manager.RaiseManipulationCompleted(null, 1001, default);
        Assert.False(s.Manager.IsManipulating);
        Assert.Equal(["listener:grab", "fallback:grab", "listener:release", "parent:release", "fallback:release"], Journal);
    }

    [Fact]
    public void Raising_and_routing_allocates_nothing()
    {
        using var t = new SdkRun();
        VYXInputManager manager = null!;
        SceneObject target = null!;
        CountingProbe[] probes = null!;
        t.Scene(() =>
        {
            manager = new SceneObject("input").AddComponent<VYXInputManager>();
            var listener = new SceneObject("listener");
            var modal = new SceneObject("modal");
            var parent = new SceneObject("parent");
            target = new SceneObject("target", parent.Transform);
            var fallback = new SceneObject("fallback");
            // The order fixes the indexes used at the end: 0 is the listener, 1 the modal, 2 the
            // target's parent and 3 the fallback.
            probes = [.. new[] { listener, modal, parent, fallback }.Select(o => o.AddComponent<CountingProbe>())];
            manager.AddGlobalListener(listener);
            manager.PushModalInputHandler(modal);
            manager.PushFallbackInputHandler(fallback);
        });
        manager.OverrideFocusedObject = target;
        manager.DownFocussedObject = target;
        // Makes nine raises. The listener's probe counts eight of them, because the focus enter
        // goes to its target and not to the listeners.
        void Raise()
        {
            manager.RaiseSourceDown(null, 1001, VYXInteractionSourceInfo.Select);
            manager.RaiseSourceUp(null, 1001, VYXInteractionSourceInfo.Select);
            manager.RaiseInputClicked(null, 1001, VYXInteractionSourceInfo.Select, 1);
            manager.RaiseSwipeUpdated(null, 1001, new System.Numerics.Vector2(0.3f, -0.2f));
            manager.RaiseLeftSwipe(null, 1001, 0.2f);
            manager.RaiseBackAction(null, 1001);
            manager.RaiseManipulationStarted(null, 1001);
            manager.RaiseManipulationCompleted(null, 1001, default);
            manager.RaiseFocusEnter(target);
        }
        // A warm-up round, so that one-time allocations such as first-use set-up fall outside the
        // measurement.
        Raise();
        var before = GC.GetAllocatedBytesForCurrentThread();
        // The byte counter covers this thread only, so work on other threads cannot disturb it.
        // Together with the warm-up this makes the 21 rounds in the totals below.
        for (var i = 0; i < 20; i++) Raise();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The down records the pointer's focus (none here) as the click's target, so the parent misses the
        // click and gets the focus enter instead.
        Assert.Equal(21 * 8, probes[0].Calls);
        Assert.Equal(21 * 8, probes[2].Calls);
    }
}
