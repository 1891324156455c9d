/*
 * Builds sliders with VYXSliderTemplate inside a ToolkitRun and checks what they report, show and
 * draw. The plain slider is driven by a held pointer, by setting its shown value, or through the
 * swipe handlers of its VYXInteractable; the stepped one through its swipe control, with the
 * result read from the engine Slider on the same object. Tests let time pass with Frames and
 * Seconds, on which the drag reports, the swipe delay and the copied interactable flag depend.
 */
using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests.Toolkit;

/// <summary>The plain slider under the held pointer and swipes, and the engine slider stepped by swipes.</summary>
public sealed class SliderTests
{
    /// <summary>
    /// The handlers get null event data, so these tests hold only while a handler works from the
    /// number passed beside it.
    /// </summary>
    static SwipeEventData Swipe => null!;

    [Theory]
    [InlineData(SliderAxis.Horizontal)]
    [InlineData(SliderAxis.Vertical)]
    public void While_select_is_held_the_value_follows_the_cursor_along_the_track_as_a_fraction(SliderAxis axis)
    {
        VYXUISlider slider = null!;
        var reports = new List<float>();
        using var t = new ToolkitRun(k =>
        {
            slider = VYXSliderTemplate.Plain(k.Page, "Slider", 440, 260, 400, axis);
            slider.maxValue = 100;
            // Added while the page is built, so that it also hears the report made by Start.
            slider.OnValueUpdated.AddListener(reports.Add);
        });
        // Start reports the shown value.
        Assert.Equal([0f], reports);
        // A quarter of the way along the track, which an upright slider runs from the bottom up.
        var quarter = ToolkitRun.Centre(slider, 0.25f);
        // Guards the aim point itself: if the quarter were measured from the top, the value below
        // would be wrong for another reason.
        if (axis == SliderAxis.Vertical) Assert.True(quarter.Y < ToolkitRun.Centre(slider).Y - 0.05f);
        t.Aim(slider);
        t.Down();
        t.Aim(quarter);
        t.Frames(2);
        Assert.Equal(0.25f, slider.SliderValue, 0.02f);
        Assert.Equal(0.25f, slider.SliderValueUI, 0.02f);
        // The value is a fraction of the track, but the fill divides it by the range of 0 to 100:
        // 0.25 / 100 = 0.0025.
        Assert.Equal(0.25f / 100, slider.SliderFiller!.FillAmount, 0.001f);
        var handle = slider.sliderHandleParent!.Transform.Position;
        // The fill amount scales the direction vector, so the handle stands where the fill ends,
        // not under the cursor.
        var expected = slider.SliderStartPosition + slider.SliderTrackDirection * slider.SliderFiller.FillAmount;
        Assert.True((handle - expected).Length() < 1e-4f);
        // Counted in mid-drag: three held frames must add three reports, and three frames after
        // the release none.
        var n = reports.Count;
        t.Frames(3);
        // Every frame of a drag reports, changed or not.
        Assert.Equal(n + 3, reports.Count);
        t.Up();
        t.Frames(3);
        Assert.Equal(n + 3, reports.Count);
    }

    /// <summary>At either end of its travel the knob stays on the track, between its round ends, and so does the fill.</summary>
    [Theory]
    [InlineData(SliderAxis.Horizontal)]
    [InlineData(SliderAxis.Vertical)]
    public void The_knob_and_the_fill_stay_on_the_track_at_either_end(SliderAxis axis)
    {
        VYXUISlider slider = null!;
        using var t = new ToolkitRun(k => slider = VYXSliderTemplate.Plain(k.Page, "Slider", 440, 260, 400, axis));
        // The track is the one plate in the surface colour.
        var track = slider.GetComponentsInChildren<Image>().Single(i => i.Color == VYXToolkitTheme.Surface).RectTransform;
        foreach (var value in new[] { 0f, 1f })
        {
            slider.SliderValueUI = value;
            t.Frames();
            var knob = slider.sliderHandleParent!.GetComponent<RectTransform>()!;
            foreach (var u in new[] { 0f, 1f })
                foreach (var v in new[] { 0f, 1f })
                    Assert.True(Inside(track, ToolkitRun.Centre(knob, u, v)), $"knob corner {u},{v} off the track at {value}");
        }
        // The loop ended at value 1, so this checks both ends of a full fill.
        Assert.True(Inside(track, ToolkitRun.Centre(slider.SliderFiller!, 0, 0.5f)) && Inside(track, ToolkitRun.Centre(slider.SliderFiller!, 1, 0.5f)));
    }

    /// <summary>Within the rectangle's bounds, in its own units.</summary>
    static bool Inside(RectTransform r, Vector3 world)
    {
        // Local units make the test independent of the canvas's scale and rotation; the 0.01
        // absorbs rounding.
        var p = r.Transform.InverseTransformPoint(world);
        var rect = r.Rect;
        return p.X >= rect.XMin - 0.01f && p.X <= rect.XMax + 0.01f && p.Y >= rect.YMin - 0.01f && p.Y <= rect.YMax + 0.01f;
    }

    [Fact]
    public void Swipes_at_the_maximum_keep_reporting_a_growing_raw_value_while_the_shown_value_stays_clamped()
    {
        VYXUISlider slider = null!;
        var reports = new List<float>();
        using var t = new ToolkitRun(k => slider = VYXSliderTemplate.Plain(k.Page, "Slider", 440, 332, 400));
        // Added after the run has started, so the list holds swipe reports only.
        slider.OnValueUpdated.AddListener(reports.Add);
        var relay = slider.GetComponent<VYXInteractable>()!;
        // A swipe of 50 adds 0.5, so the raw value runs 0.5, 1, 1.5 while the shown one stops at
        // 1.
        for (var i = 0; i < 3; i++) relay.OnSwipeRight(Swipe, 50);
        Assert.Equal([0.5f, 1f, 1.5f], reports);
        Assert.Equal(1f, slider.SliderValueUI);
        Assert.Equal(1f, slider.NormalizedSliderValue);

        // A disabled interactable passes no swipe on, so the count stays at 3.
        relay.SetEnable(false);
        relay.OnSwipeLeft(Swipe, -50);
        Assert.Equal(3, reports.Count);

        // Minimum and maximum are now both 1; the empty range gives 0 instead of a division by
        // zero.
        slider.MinValue = 1;
        Assert.Equal(0f, slider.NormalizedSliderValue);
        slider.sliderAxis = (SliderAxis)7;
        // The exception appends the parameter's name in brackets to its message, so only the part
        // before " (" is compared.
        Assert.Equal("Invalid slider axis", Assert.Throws<ArgumentOutOfRangeException>(() => slider.GetSliderAxis()).Message.Split(" (")[0]);
    }

    /// <summary>
    /// Makes a slider from 0 to 10 standing at 5, with its direction set before the run starts. The
    /// caller takes over the run and must dispose it.
    /// </summary>
    static (ToolkitRun, VYXUISliderSwipeControl, Slider) Stepped(SliderDirection direction = SliderDirection.LeftToRight)
    {
        VYXUISliderSwipeControl control = null!;
        var t = new ToolkitRun(k =>
        {
            control = VYXSliderTemplate.Stepped(k.Page, "Zoom", 440, 332, 400, 0, 10, 5);
            control.GetComponent<Slider>()!.Direction = direction;
        });
        return (t, control, control.GetComponent<Slider>()!);
    }

    [Fact]
    public void A_stepped_slider_moves_a_tenth_of_its_range_per_swipe_and_ignores_swipes_inside_its_delay()
    {
        var (t, control, slider) = Stepped();
        using var _ = t;
        var swipes = 0;
        control.OnSwipe.AddListener(() => swipes++);
        // A tenth of the range is 1, so 5 becomes 6.
        control.OnSwipeRight(Swipe, 1);
        Assert.Equal(6f, slider.Value);
        t.Frames(6);
        // Only six frames after the accepted swipe this one is dropped, and it is missing from the
        // count of 2 below.
        control.OnSwipeRight(Swipe, 1);
        Assert.Equal(6f, slider.Value);
        t.Seconds(0.3f);
        control.OnSwipeLeft(Swipe, -1);
        Assert.Equal((5f, 2), (slider.Value, swipes));

        // Across the axis nothing happens, and a multiplier of 0 moves nothing but still counts the swipe.
        t.Seconds(0.4f);
        control.OnSwipeUp(Swipe, 1);
        Assert.Equal((5f, 2), (slider.Value, swipes));
        control.SetStep(0);
        t.Seconds(0.4f);
        control.OnSwipeRight(Swipe, 1);
        Assert.Equal((5f, 3), (slider.Value, swipes));
    }

    [Fact]
    public void A_stepped_slider_runs_its_way_and_follows_the_engine_sliders_interactable_flag()
    {
        var (t, control, slider) = Stepped(SliderDirection.RightToLeft);
        using var _ = t;
        // With the direction reversed, a swipe to the right lowers the value from 5 to 4.
        control.OnSwipeRight(Swipe, 1);
        Assert.Equal(4f, slider.Value);

        slider.Interactable = false;
        // The control takes the flag over from the slider as time passes, so it is read after a
        // wait.
        t.Seconds(0.5f);
        Assert.False(control.interactable);
        control.OnSwipeRight(Swipe, 1);
        Assert.Equal(4f, slider.Value);
        Assert.Equal("Disabled", control.GetComponent<Animator>()!.CurrentStateName);

        // A range with its maximum at 0 keeps the step it had.
        slider.MinValue = -4;
        slider.MaxValue = 0;
        t.Frames();
        // A tenth of the new range of 4 would be 0.4; the 1 comes from the range of 0 to 10.
        Assert.Equal(1f, control.step);
    }
}
