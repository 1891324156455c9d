/*
 * Exercises components that switch their own scene object off, either on request through an
 * interface or after a delay. The first test follows calls through ISceneObjectHide to the base
 * class and to an override. The delay tests count frames at 60 to the second and show that the
 * wait belongs to one activation: it begins anew whenever the object is shown and is dropped when
 * the object is hidden early.
 */
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests.Utilities;

/// <summary>Objects that show and hide themselves.</summary>
public sealed class HiderTests
{
    sealed class Dimmer : VYXObjectHider
    {
        public int hides;

        /// <summary>
        /// Counts without calling the base, so an object that stays active proves that the
        /// interface call reached this override and not the base's hide.
        /// </summary>
        public override void Hide() => hides++;
    }

    [Fact]
    public void A_hider_shows_and_hides_its_object_and_a_subclass_replaces_that_for_callers_of_the_interface()
    {
        using var t = new SdkRun(Profile.Editor);
        VYXObjectHider hider = null!;
        Dimmer dimmer = null!;
        t.Scene(() =>
        {
            hider = new SceneObject("panel").AddComponent<VYXObjectHider>();
            dimmer = new SceneObject("model").AddComponent<Dimmer>();
        });
        ISceneObjectHide asInterface = hider;
        asInterface.Show();
        Assert.True(hider.SceneObject.ActiveSelf);
        asInterface.Hide();
        // Hiding twice in a row must leave the object hidden, so the call cannot be a toggle.
        asInterface.Hide();
        Assert.False(hider.SceneObject.ActiveSelf);
        asInterface.Show();
        Assert.True(hider.SceneObject.ActiveSelf);

        ((ISceneObjectHide)dimmer).Hide();
        Assert.Equal(1, dimmer.hides);
        Assert.True(dimmer.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Half a second is 30 frames at 60 a second. A delay of zero still takes one frame, so the
    /// object is not hidden during the activation itself.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.5f, 30)]
    public void A_delay_hider_hides_its_object_after_the_delay_each_time_it_is_shown(float delay, int frames)
    {
        using var t = new SdkRun(Profile.Editor);
        SceneObject toast = null!;
        t.Scene(() =>
        {
            toast = new SceneObject("toast");
            toast.AddComponent<VYXObjectDelayHider>().J_HideDelay = delay;
        });
        for (var round = 0; round < 2; round++)
        {
            Assert.True(toast.ActiveSelf);
            // Stops one frame short of the hide. With a zero delay this runs no frames, and the
            // next check sees the object just as it was activated.
            t.Frame(frames - 1);
            Assert.True(toast.ActiveSelf);
            t.Frame();
            Assert.False(toast.ActiveSelf);
            // Showing the object again starts the second round, which must take the same number of
            // frames as the first.
            toast.SetActive(true);
        }
    }

    [Fact]
    public void Hiding_before_the_delay_ends_drops_the_pending_hide_and_showing_again_starts_a_fresh_delay()
    {
        using var t = new SdkRun(Profile.Editor);
        SceneObject toast = null!;
        t.Scene(() =>
        {
            toast = new SceneObject("toast");
            toast.AddComponent<VYXObjectDelayHider>().J_HideDelay = 1;
        });
        t.Frame(40);
        toast.SetActive(false);
        t.Frame(10);
        toast.SetActive(true);
        // The object has now been active for 40 + 40 = 80 frames, more than the 60 of its one
        // second delay, so it is still shown only if the first wait was dropped. The 21 frames
        // that follow bring the second activation to 61 and past its end.
        t.Frame(40);
        Assert.True(toast.ActiveSelf);
        t.Frame(21);
        Assert.False(toast.ActiveSelf);
    }
}
