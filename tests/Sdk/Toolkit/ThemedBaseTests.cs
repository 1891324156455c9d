/*
 * Drives themed buttons through a simulated pointer scene and checks the selection state they
 * settle in, the end events on their shared animation clips and their place in the input manager's
 * global listener list. Each test builds its widgets inside the ToolkitRun callback, then mixes
 * clicks or property changes with stretches of simulated time before it asserts.
 */
using Vyx.Engine;
using VYXSDK;
using static VYXSDK.VYXConstantThemeSystem;

namespace Vyx.Sdk.Tests.Toolkit;

/// <summary>The themed base's state rules, its end-of-clip events and its global listening.</summary>
public sealed class ThemedBaseTests
{
    [Fact]
    public void Two_clicks_press_select_then_deselect_and_widgets_sharing_a_controller_give_each_clip_one_end_event()
    {
        VYXUISecondaryButton a = null!, b = null!;
        using var t = new ToolkitRun(k =>
        {
            // 552 plus half of 176 is 640, the middle of the 1280 wide page, so A lies under the
            // unturned head's pointer and takes the clicks while B stays clear of it.
            a = VYXChoiceTemplate.Create<VYXUISecondaryButton>(k.Page, "A", 552, 332, 176);
            b = VYXChoiceTemplate.Create<VYXUISecondaryButton>(k.Page, "B", 100, 100, 176);
        });
        t.Seconds(0.5f);
        // Both buttons use one controller, so setting up the second passes over clips that already
        // have their event. Single fails on a duplicate as well as on a missing one.
        foreach (var clip in a.vyxThemeAnimator!.Controller!.AnimationClips)
            Assert.Single(clip.Events, e => e.FunctionName == "OnAnimationEnd");
        Assert.Same(a.vyxThemeAnimator.Controller, b.vyxThemeAnimator!.Controller);

        t.Click();
        Assert.Equal(SelectableState.OnselectionHoverClick, a.vyxCurrentSelectableState);
        t.Click();
        Assert.Equal(SelectableState.Pressed, a.vyxCurrentSelectableState);
        t.Seconds(0.4f);
        Assert.Equal((false, false, SelectableState.Hover), (a.isSelected, a.isOn, a.vyxCurrentSelectableState));

        // None is recorded without a look, so the next evaluation always fires one.
        a.ChangeSelectableState(SelectableState.None);
        a.LoadState();
        Assert.Equal(SelectableState.Hover, a.vyxCurrentSelectableState);
    }

    [Fact]
    public void A_global_widget_hidden_and_shown_again_is_listed_once_and_leaves_the_list_when_global_goes_off()
    {
        VYXUIPrimaryButton b = null!;
        using var t = new ToolkitRun(k => b = VYXUIPrimaryButtonTemplate.Create(k.Page, "G", 0, 0, 200));
        var listeners = VYXInputManager.Instance!.GlobalListeners;
        b.global = true;
        t.Seconds(0.25f);
        b.SceneObject.SetActive(false);
        b.SceneObject.SetActive(true);
        t.Seconds(0.25f);
        // Counted rather than searched for, since a duplicate entry left by the hide and show
        // would still satisfy a Contains check.
        Assert.Equal(1, listeners.Count(o => o == b.SceneObject));
        b.global = false;
        t.Seconds(0.25f);
        Assert.DoesNotContain(b.SceneObject, listeners);
    }
}
