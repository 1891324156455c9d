/*
 * Drives the recenter long press through the input manager and checks its ring, canvas and events.
 * Build makes a canvas, manager, system actions and HeldButton, and logs "start", "end" and
 * "cancel" in order. Tests either hold the button and step frames, which exercises the clock, or
 * call the trigger methods with chosen hold times. Fill is (hold time now − hold time at start) /
 * 0.7, so a press starting at 0.5 s completes at 1.2 s. The last two tests launch the whole SDK
 * scene to follow the result into the tracker and analytics.
 */
using System.Numerics;
using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;

namespace Vyx.Sdk.Tests.Input;

/// <summary>The ring of the recenter long press.</summary>
public sealed class RecenterFeedbackTests
{
    /// <summary>
    /// Holds one built scene's parts and its event log, which the listeners added in Build fill.
    /// </summary>
    sealed class Rig
    {
        public required VYXInputManager Manager;
        public required VYXSystemActions Actions;
        public required SceneObject Canvas;
        public required HeldButton Button;
        public readonly List<string> Events = [];
        public Image Ring => Manager.cursorImage!;
        /// <summary>
        /// Rotation of the container about Z in degrees; a half-filled ring reads 180.
        /// </summary>
        public float Turn => Maths.ToEuler(Manager.recenterContainer!.LocalRotation).Z;
    }

    /// <summary>
    /// Six children is the smallest count that has both parts the manager looks up by position: the
    /// ring at index 3 and the container at index 5.
    /// </summary>
    static Rig Build(SdkRun t, int children = 6)
    {
        Rig r = null!;
        t.Scene(() =>
        {
            var canvas = new SceneObject("Recenter");
            canvas.AddComponent<Canvas>();
            for (var i = 0; i < children; i++)
            {
                var child = new SceneObject("part", canvas.Transform);
                child.AddComponent<RectTransform>();
                // Only this child gets an Image, so it alone can serve as the ring whose fill is
                // read.
                if (i == 3) child.AddComponent<Image>().Method = Image.FillMethod.Radial360;
            }
            canvas.SetActive(false);
            var root = new SceneObject("input");
            // The root stays inactive until the canvas is assigned and the listeners are added, so
            // the components start with both in place.
            root.SetActive(false);
            var manager = root.AddComponent<VYXInputManager>();
            manager.RecenterUICanvas = canvas;
            var actions = root.AddComponent<VYXSystemActions>();
            var button = root.AddComponent<HeldButton>();
            r = new Rig { Manager = manager, Actions = actions, Canvas = canvas, Button = button };
            actions.OnRecenterStart.AddListener(() => r.Events.Add("start"));
            actions.OnRecenterEnd.AddListener(() => r.Events.Add("end"));
            actions.OnRecenterCancelled.AddListener(() => r.Events.Add("cancel"));
            root.SetActive(true);
        });
        return r;
    }

    [Fact]
    public void The_canvas_children_are_named_and_the_ring_and_container_found()
    {
        using var t = new SdkRun();
        var r = Build(t);
        // All the parts were created as "part", so these names can only come from the manager,
        // numbered by child index.
        var names = r.Canvas.Transform.Children.Select(c => c.Name);
        Assert.Equal(["VYXRecenter0", "VYXRecenter1", "VYXRecenter2", "VYXRecenter3", "VYXRecenter4", "VYXRecenter5"], names);
        Assert.Same(r.Canvas.Transform.GetChild(3).SceneObject.GetComponent<Image>(), r.Manager.cursorImage);
        Assert.Same(r.Canvas.Transform.GetChild(5), r.Manager.recenterContainer);
    }

    [Fact]
    public void Holding_fills_the_ring_in_07_seconds_on_the_clock_then_recenters_once()
    {
        using var t = new SdkRun();
        var r = Build(t);
        r.Button.Press();
        // With frames of 1/60 s, 29 frames is 0.48 s, just short of the 0.5 s delay, and two more
        // pass it. The checks keep a frame's distance from each limit, so rounding cannot tip
        // them.
        t.Frame(29);
        Assert.False(r.Canvas.ActiveSelf);
        t.Frame(2);
        Assert.True(r.Canvas.ActiveSelf);
        Assert.Equal(["start"], r.Events);
        // About 21 frames after the start is 0.35 s, half of 0.7, hence a fill near 0.5 and a turn
        // near 180°. Nineteen more frames stay just below full, and the next two cross it.
        t.Frame(21);
        Assert.InRange(r.Ring.FillAmount, 0.45f, 0.55f);
        Assert.InRange(r.Turn, 170, 190);
        t.Frame(19);
        Assert.Equal(["start"], r.Events);
        t.Frame(2);
        Assert.Equal(["start", "end"], r.Events);
        Assert.False(r.Canvas.ActiveSelf);
        Assert.Equal(0, r.Ring.FillAmount);
        // The button is still held and goes on reporting progress, and its release then calls the
        // cancel trigger. Neither may add an event once the press has completed.
        t.Frame(30);
        r.Button.Release();
        Assert.Equal(["start", "end"], r.Events);
    }

    [Fact]
    public void Progress_fills_by_the_time_since_the_start_and_clamps_at_a_full_turn()
    {
        using var t = new SdkRun();
        var r = Build(t);
        // The fill counts from the hold time given here, not from zero: (1.55 − 1.2) / 0.7 = 0.5.
        // At 3.0 the ratio is about 2.6, which counts as full and ends the press.
        r.Manager.TriggerRecenterStart(1.2f);
        r.Manager.TriggerRecenterProgress(1.55f);
        Assert.Equal(0.5f, r.Ring.FillAmount, 4);
        Assert.Equal(180, r.Turn, 1);
        r.Manager.TriggerRecenterProgress(3.0f);
        Assert.Equal(["start", "end"], r.Events);
        Assert.Equal(0, r.Turn, 1);
        // Progress that arrives after the end is ignored until another start.
        r.Manager.TriggerRecenterProgress(3.5f);
        Assert.Equal(["start", "end"], r.Events);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(10)]
    public void An_early_release_hides_the_ring_and_cancels_even_before_the_first_progress(int progressFrames)
    {
        using var t = new SdkRun();
        var r = Build(t);
        r.Button.Press();
        // The press has started by frame 31, so the 0 case releases right after the start, and the
        // others let one or ten more frames pass first.
        t.Frame(31 + progressFrames);
        Assert.True(r.Canvas.ActiveSelf);
        r.Button.Release();
        Assert.False(r.Canvas.ActiveSelf);
        Assert.Equal(0, r.Ring.FillAmount);
        Assert.Equal(["start", "cancel"], r.Events);
        // A hold time far beyond 0.7 s would complete a live press, so silence here proves that
        // the cancel ended it.
        r.Manager.TriggerRecenterProgress(5);
        Assert.Equal(["start", "cancel"], r.Events);
    }

    [Fact]
    public void A_pause_hides_the_ring_and_the_press_goes_on_to_complete_hidden()
    {
        using var t = new SdkRun();
        var r = Build(t);
        r.Manager.TriggerRecenterStart(0.5f);
        r.Manager.TriggerRecenterProgress(0.6f);
        // Pausing clears the display but not the press: the start time of 0.5 is kept. At 0.9 the
        // hidden ring is therefore at 0.4 / 0.7, about 0.57, and 1.3 completes it.
        t.SetPaused(true);
        Assert.False(r.Canvas.ActiveSelf);
        Assert.Equal(0, r.Ring.FillAmount);
        t.SetPaused(false);
        r.Manager.TriggerRecenterProgress(0.9f);
        Assert.False(r.Canvas.ActiveSelf);
        Assert.True(r.Ring.FillAmount > 0.5f);
        r.Manager.TriggerRecenterProgress(1.3f);
        Assert.Equal(["start", "end"], r.Events);
    }

    [Fact]
    public void Without_a_canvas_nothing_starts_and_a_canvas_with_more_children_still_works()
    {
        using var t = new SdkRun();
        var r = Build(t, children: 8);
        Assert.Equal("VYXRecenter7", r.Canvas.Transform.GetChild(7).Name);
        // Removing the canvas after set-up makes the start do nothing, so the progress and cancel
        // that follow have no press to act on.
        r.Manager.RecenterUICanvas = null;
        r.Manager.TriggerRecenterStart(1);
        r.Manager.TriggerRecenterProgress(5);
        r.Manager.TriggerRecenterCancelled();
        Assert.Empty(r.Events);
    }

    [Fact]
    public void A_full_ring_shows_the_recenter_progress_and_asks_the_head_tracker_to_recenter()
    {
        using var t = new SdkRun();
        SceneObject indicator = null!;
        VYXInputManager manager = null!;
        // The scene's rig carries the tracker manager, and the scene holds the recenter point with its indicator.
        t.Launch(() =>
        {
            var input = new SceneObject("input");
            manager = input.AddComponent<VYXInputManager>();
            var canvas = new SceneObject("Recenter");
            canvas.SetActive(false);
            manager.RecenterUICanvas = canvas;
            input.AddComponent<VYXSystemActions>();
        });
        indicator = VYXSetRecenterProgress.Instance!.progressIndicator!;
        var tracker = VYXTrackerManager.Instance!.Tracker!;
        // Cleared first, so that a true value later can come only from this press. At 0.9 the ring
        // is at 0.57 and must not ask yet; 1.2 is exactly 0.7 s after the start and does.
        tracker.performRecenter = false;
        Assert.False(indicator.ActiveSelf);
        manager.TriggerRecenterStart(0.5f);
        manager.TriggerRecenterProgress(0.9f);
        Assert.False(tracker.performRecenter);
        manager.TriggerRecenterProgress(1.2f);
        Assert.True(tracker.performRecenter);
        Assert.True(indicator.ActiveSelf);
    }

    [Fact]
    public void Each_phase_of_the_long_press_is_recorded_in_analytics()
    {
        using var t = new SdkRun();
        VYXInputManager manager = null!;
        t.Launch(() =>
        {
            var input = new SceneObject("input");
            manager = input.AddComponent<VYXInputManager>();
            var canvas = new SceneObject("Recenter");
            canvas.SetActive(false);
            manager.RecenterUICanvas = canvas;
            input.AddComponent<VYXSystemActions>();
        });
        // Lets the launch's own analytics arrive before the count is taken, so that Skip leaves
        // only the events of the two presses below.
        t.Settle();
        var analytics = t.Headset.Service<CommonService>().Analytics;
        var before = analytics.Recorded.Count;
        manager.TriggerRecenterStart(0.5f);
        // Progress short of full records nothing of its own, so the first press yields start and
        // cancel. The second reaches 0.8 / 0.7 and yields start and end.
        manager.TriggerRecenterProgress(0.6f);
        manager.TriggerRecenterCancelled();
        manager.TriggerRecenterStart(0.5f);
        manager.TriggerRecenterProgress(1.3f);
        t.Settle();
        Assert.Equal(["xr-recenterStart", "xr-recenterCancel", "xr-recenterStart", "xr-recenterEnd"], analytics.Recorded.Skip(before).Select(e => e.Event));
    }
}
