/*
 * Loads a scene through SdkRun, raises events on the live VYXInputManager and reads the results
 * back. The flag tests add a VYXInteraction to the scene and then ask its static getters, so the
 * scene must be loaded before Input is used. The interactable test instead builds a parent and a
 * child and counts the frames a change needs to reach each Button. Flags and enabled states move
 * with the frames, so the place of every Frame call is part of what is tested.
 */
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests.Input.Components;

/// <summary>The polled input flags and the interactable's enabled state.</summary>
public sealed class InteractionComponentTests
{
    static SdkRun Scene(Action? more = null)
    {
        var t = new SdkRun();
        t.Load(more);
        t.Frame(2);
        return t;
    }

    static VYXInputManager Input => VYXPersistance<VYXInputManager>.Instance!;

    [Fact]
    public void Swipe_flags_last_a_frame_after_the_latest_swipe_and_a_completion_clears_them_all()
    {
        using var t = Scene(() => new SceneObject("flags").AddComponent<VYXInteraction>());
        t.Frame();
        // A poller sees a swipe in the frame after it (updates come before the clearing routine).
        var seen = new List<string>();
        new SceneObject("poller").AddComponent<Poller>().Seen = seen;
        // The second swipe comes while the first one's flag is due to be cleared. Reading -0.4
        // shows that the newer swipe survives that clearing, and "none" one frame later shows that
        // it gets no longer life than the first.
        Input.RaiseLeftSwipe(null, 0, -0.2f);
        t.Frame();
        Input.RaiseLeftSwipe(null, 0, -0.4f);
        t.Frame();
        t.Frame();
        Assert.Equal(["-0.2", "-0.4", "none"], seen);

        Input.RaiseUpSwipe(null, 0, -0.2f);
        // No frame runs between the completion and the check, so the clearing must happen inside
        // the event itself.
        Input.RaiseSwipeCompleted(null, 0);
        Assert.False(VYXInteraction.GetSwipeUp(out _));
    }

    sealed class Poller : Component
    {
        public List<string> Seen = [];

        protected override void OnUpdate() =>
            Seen.Add(VYXInteraction.GetSwipeLeft(out var v) ? v.ToString(System.Globalization.CultureInfo.InvariantCulture) : "none");
    }

    [Fact]
    public void Held_buttons_and_clicks_become_flags_and_none_is_neither_down_nor_up()
    {
        using var t = Scene(() => new SceneObject("flags").AddComponent<VYXInteraction>());
        t.Frame();
        Input.RaiseSourceDown(null, 0, VYXInteractionSourceInfo.Back);
        Assert.True(VYXInteraction.GetSourceDown(VYXInteractionSourceInfo.Back));
        Assert.False(VYXInteraction.GetSourceUp(VYXInteractionSourceInfo.Back));
        Input.RaiseSourceUp(null, 0, VYXInteractionSourceInfo.Back);
        Assert.True(VYXInteraction.GetSourceUp(VYXInteractionSourceInfo.Back));
        Assert.False(VYXInteraction.GetSourceDown(VYXInteractionSourceInfo.None) || VYXInteraction.GetSourceUp(VYXInteractionSourceInfo.None));
        Input.RaiseInputClicked(null, 0, VYXInteractionSourceInfo.Select, 1);
        Assert.True(VYXInteraction.GetSelect());
        t.Frame(2);
        Assert.False(VYXInteraction.GetSelect());
    }

    [Fact]
    public void A_parent_interactables_state_reaches_its_selectable_and_its_children_a_frame_each()
    {
        VYXInteractable parent = null!, child = null!;
        using var t = Scene(() =>
        {
            parent = new SceneObject("parent").AddComponent<VYXInteractable>();
            parent.SceneObject.AddComponent<Button>();
            var c = new SceneObject("child");
            c.AddComponent<Button>();
            child = c.AddComponent<VYXInteractable>();
            child.parent = parent;
        });
        var parentChanges = new List<bool>();
        parent.OnEnableChange += parentChanges.Add;
        // The property only records the wish: the Button still reads interactable until the next
        // frame. The child's own state turns false in that same frame, but its Button needs one
        // more.
        parent.IsEnabled = false;
        Assert.True(parent.GetComponent<Button>()!.Interactable);
        t.Frame();
        Assert.False(parent.GetComponent<Button>()!.Interactable);
        Assert.Equal([false], parentChanges);
        Assert.False(child.IsEnabled);
        t.Frame();
        Assert.False(child.GetComponent<Button>()!.Interactable);
        // Unlike the property, SetEnable takes effect within the call: the listener and the child
        // see it with no frame in between.
        parent.SetEnable(true);
        Assert.Equal([false, true], parentChanges);
        Assert.True(child.IsEnabled);
    }
}
