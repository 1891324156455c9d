/*
 * Walks through the toolkit scene's pages with mouse, wheel, Back key and gaze, and checks both
 * what the widgets hold and what a person sees. Open starts the scene on a page, Find picks a
 * widget by its object name, and Look reads its visible state from the animator. Input is followed
 * by frames or steps, since widgets react over several frames. Status captions such as "Saved
 * once" prove that a click reached the page's own handler and was counted once.
 */
using System.Numerics;
using Vyx.Engine;
using Vyx.Harness;
using VYXSDK;
using static VYXSDK.VYXConstantThemeSystem;

namespace Vyx.App.Tests;

/// <summary>The toolkit scene's widgets as a person meets them: the mouse as the controller, the trackpad's swipes
/// (the wheel), and the head's gaze with dwell.</summary>
public sealed class ToolkitJourneyTests
{
    /// <summary>
    /// Themed is the page shown at start, so other pages are reached by clicking their name. The
    /// caller must dispose of the app.
    /// </summary>
    static TestApp Open(string page = "Themed")
    {
        var app = TestApp.Start(ToolkitScene.Name);
        app.Frames(60);
        if (page != "Themed")
        {
            app.Click(page);
            app.Frames(40);
        }
        return app;
    }

    /// <summary>
    /// Inactive objects are searched too. Single throws when no widget or more than one of that
    /// type bears the name, so a renamed or doubled widget fails here at once.
    /// </summary>
    static T Find<T>(string name) where T : Component =>
        Component.FindAll<T>(true).Single(c => c.SceneObject.Name == name);

    /// <summary>
    /// The state name is the widget's look, which can lag behind its logical state while an
    /// animation plays.
    /// </summary>
    static string Look(Component widget) => widget.GetComponent<Animator>()!.CurrentStateName;

    [Fact]
    public void A_primary_button_lights_presses_and_hovers_again_by_itself_and_disabled_from_code_greys_at_once_and_ignores_clicks()
    {
        using var app = Open();
        var save = Find<VYXUIPrimaryButton>("Save button");
        Assert.Equal("Default", Look(save));
        app.MouseMove(app.ScreenPoint(save));
        app.Frames(2);
        Assert.Equal("Hover", Look(save));

        app.Click("Save");
        app.Frames(3);
        Assert.Equal("OnClickHoverSelect", Look(save));
        // Nothing more from the person: the press plays out and the button lights again.
        app.Step(0.5);
        Assert.Equal("Hover", Look(save));
        Assert.NotNull(app.Label("Saved once"));

        app.Click("Disable Save");
        app.Frames(2);
        var clicked = app.Run.Time.UnscaledTime;
        app.Until(() => save.vyxCurrentSelectableState == SelectableState.Disabled, 0.5);
        // Disabling from code may take effect a little later, but within about a fifth of a
        // second.
        Assert.InRange(app.Run.Time.UnscaledTime - clicked, 0, 0.21);
        app.Step(0.3);
        Assert.Equal(VYXToolkitTheme.DisabledPlate, save.GetComponent<Image>()!.Color);
        app.Click("Save");
        app.Frames(3);
        // The caption still counts one save, which proves that the click on the disabled button
        // was dropped.
        Assert.NotNull(app.Label("Saved once"));
        Assert.Equal("Disabled", Look(save));
    }

    [Fact]
    public void A_plain_button_disabled_by_its_check_box_greys_its_label_ignores_clicks_and_comes_back()
    {
        using var app = Open("Basic");
        var label = Find<VYXUIButton>("Refresh button").Transform.Find("Label")!.GetComponent<Label>()!;
        Assert.Equal(VYXToolkitTheme.TextPrimary, label.Color);
        app.Click("Allow refresh");
        app.Frames(4);
        Assert.Equal(VYXToolkitTheme.DisabledText, label.Color);
        var status = Find<Label>("Basic status");
        var before = status.Text;
        app.Click("Refresh");
        app.Frames(3);
        // The caption is compared with its own earlier text, so the test does not depend on what
        // the page says at start.
        Assert.Equal(before, status.Text);
        app.Click("Allow refresh");
        app.Frames(4);
        Assert.Equal(VYXToolkitTheme.TextPrimary, label.Color);
        app.Click("Refresh");
        app.Frames(3);
        Assert.NotNull(app.Label("Refreshed once"));
    }

    [Fact]
    public void The_widgets_write_their_analytics_on_the_clicks_their_kinds_count()
    {
        using var app = Open();
        var analytics = app.Headset!.Service<Vyx.Headset.CommonService>().Analytics;
        // Events are counted by name over all that was recorded, so the test compares differences
        // from a count taken beforehand.
        int Count(string name) => analytics.Recorded.Count(e => e.Event == name);
        var before = (Count("xr-toolkitPrimaryButton"), Count("xr-toolkitRadioButton"), Count("xr-toolkitCheckbox"));
        for (var i = 0; i < 3; i++)
        {
            app.Click("Save");
            app.Step(0.4);
        }
        // A click that turns a radio on writes nothing; the member it turns off writes one.
        app.Click("High");
        app.Step(0.4);
        app.Click("Photos");
        app.Step(0.4);
        app.Click("Photos");
        app.Step(0.4);
        // Worked through: three clicks on Save add two events, the radio change adds one, and the
        // two clicks on the Photos check box add two.
        Assert.Equal((before.Item1 + 2, before.Item2 + 1, before.Item3 + 2),
            (Count("xr-toolkitPrimaryButton"), Count("xr-toolkitRadioButton"), Count("xr-toolkitCheckbox")));
    }

    [Fact]
    public void A_radio_group_starts_on_its_first_member_and_a_click_on_the_third_turns_the_first_off_by_the_next_frame()
    {
        using var app = Open();
        var low = Find<VYXUIPrimaryRadioButton>("Low");
        var high = Find<VYXUIPrimaryRadioButton>("High");
        Assert.True(low.isSelected);
        Assert.Equal("OnSelect", Look(low));
        app.MouseMove(app.ScreenPoint(high));
        app.MouseDown();
        app.MouseUp();
        // The click reaches the group a frame or two after the release; from there one frame at most.
        var frames = 0;
        while (!high.isSelected && frames++ < 10) app.Frame();
        // The loop gives up after ten frames, so this line tells a late click from one that never
        // arrived.
        Assert.True(high.isSelected);
        app.Frame();
        // The group may need one frame to switch the old member off, which is why a frame runs
        // between the two checks.
        Assert.False(low.isSelected);
        Assert.False(low.isOn);
        app.Step(0.5);
        // The pointer still rests on High, so it shows the selected look with hover, while Low is
        // back to its plain one.
        Assert.Equal(("Default", "OnHoverSelect"), (Look(low), Look(high)));
        Assert.NotNull(app.Label("Quality: High"));
    }

    [Fact]
    public void The_drop_down_opens_on_the_chosen_option_and_closes_on_a_new_one_and_the_question_answers_and_hides_twice()
    {
        using var app = Open();
        var sort = Component.FindFirst<VYXUIPrimaryDropDown>()!;
        app.Click("Newest first");
        app.Step(0.4);
        Assert.True(sort.dropdown!.IsExpanded);
        Assert.Equal("OnSelect", Look(sort.dropdown.Items[0]));
        // Items are clicked by their object name, which keeps the click apart from a caption
        // elsewhere with the same words.
        app.Click(sort.dropdown.Items[2].SceneObject.Name);
        app.Step(0.5);
        Assert.False(sort.dropdown.IsExpanded);
        Assert.Equal("By name", sort.dropdown.CaptionText!.Text);
        Assert.NotNull(app.Label("Sort: By name"));

        var question = Component.FindAll<VYXUIPrimaryDialogueBox>(true).Single();
        // Delete comes twice in a row to show that the question can be opened again after it was
        // answered and hidden.
        foreach (var (answer, said) in new[] { ("Delete", "Deleted"), ("Delete", "Deleted"), ("Keep", "Kept") })
        {
            app.Click("Delete photo");
            app.Step(0.4);
            Assert.True(question.SceneObject.ActiveInHierarchy);
            app.Click(answer);
            app.Frames(3);
            // The box must be gone within three frames of the answer, with no closing animation to
            // wait for.
            Assert.False(question.SceneObject.ActiveInHierarchy);
            Assert.NotNull(app.Label(said));
            app.Step(0.3);
        }
    }

    /// <summary>Hears Back as a page's own handler does, when nothing before it took the press.</summary>
    sealed class PageBack : Component, IBackHandler
    {
        /// <summary>
        /// Counts the presses that reached this handler, so a press taken by another handler shows
        /// as a missing count.
        /// </summary>
        public int Heard;

        public void OnBackAction() => Heard++;
    }

    [Fact]
    public void Back_with_the_drop_downs_list_open_does_only_what_the_pages_back_does()
    {
        using var app = Open();
        var page = new SceneObject("Page back").AddComponent<PageBack>();
        // As a fallback handler, the page hears Back when nothing ahead of it in line takes the
        // press.
        VYXInputManager.Instance!.PushFallbackInputHandler(page.SceneObject);
        var sort = Component.FindFirst<VYXUIPrimaryDropDown>()!;
        app.Back();
        // The first press, with the list closed, sets the baseline of one for the press with the
        // list open.
        Assert.Equal(1, page.Heard);

        app.Click("Newest first");
        app.Step(0.4);
        Assert.True(sort.dropdown!.IsExpanded);
        app.Back();
        app.Step(0.4);
        Assert.Equal(2, page.Heard);
        Assert.True(sort.dropdown.IsExpanded); // the list is not the page's: it stays open
        Assert.Equal("OnSelect", Look(sort));
        // Choosing an item still closes the list, so the Back press has not left it stuck open.
        app.Click(sort.dropdown.Items[1].SceneObject.Name);
        app.Step(0.5);
        Assert.False(sort.dropdown.IsExpanded);
    }

    [Fact]
    public void By_gaze_a_dwell_opens_the_question_answers_it_and_a_disabled_button_takes_no_dwell()
    {
        using var app = Open();
        // F4 hands pointing over to the gaze, and the step lets the switch finish before the first
        // dwell.
        app.Press(Key.F4);
        app.Step(1.5);
        // A gaze held for 1.6 seconds is long enough to count as one click on a target that
        // accepts dwell.
        app.Dwell(app.Label("Delete photo").SceneObject, 1.6);
        app.Step(0.3);
        var question = Component.FindAll<VYXUIPrimaryDialogueBox>(true).Single();
        Assert.True(question.SceneObject.ActiveInHierarchy);
        app.Dwell(app.Label("Keep").SceneObject, 1.6);
        Assert.False(question.SceneObject.ActiveInHierarchy);
        Assert.NotNull(app.Label("Kept"));

        // The gaze lights a button as the pointer does.
        var save = Find<VYXUIPrimaryButton>("Save button");
        app.Dwell(app.Label("Disable Save").SceneObject, 1.6);
        app.Step(0.3);
        Assert.Equal("Disabled", Look(save));
        // This is more than twice the dwell that clicked the other buttons, so a merely slower
        // dwell would show up as well.
        app.Dwell(app.Label("Save").SceneObject, 3.8);
        // The caption is still the one from before any save, so no click came through.
        Assert.Equal("Not clicked yet", app.Label("Not clicked yet").Text);
    }

    [Fact]
    public void The_slider_knobs_follow_the_held_pointer_along_either_axis_and_a_swipe_moves_the_stepped_one_a_tenth()
    {
        using var app = Open("Sliders");
        // The two sliders lie along different axes, and the same vector arithmetic covers both
        // because it works from screen points.
        foreach (var name in new[] { "Volume", "Brightness" })
        {
            var slider = Find<VYXUISlider>(name);
            var knob = slider.sliderHandleParent!;
            var start = app.ScreenPoint(knob);
            // The start and the centre are taken before the drag, since the knob's own point moves
            // with it.
            var centre = app.ScreenPoint(slider);
            app.MouseMove(start);
            app.MouseDown();
            // Past the middle by a quarter of the track, in four moves; the knob keeps under the pointer.
            var end = centre + (centre - start) * 0.5f;
            for (var i = 1; i <= 4; i++)
            {
                var at = Vector2.Lerp(start, end, i / 4f);
                app.MouseMove(at);
                app.Frames(2);
                // The check runs at every stage of the drag, within 6 pixels, so a knob that
                // catches up only at the end fails.
                Assert.True(Vector2.Distance(app.ScreenPoint(knob), at) < 6, $"{name} knob at {app.ScreenPoint(knob)}, pointer at {at}");
            }
            app.MouseUp();
            // With the knob starting at 0 and the centre at 0.5, the end lies at 0.5 + 0.5 × 0.5 =
            // 0.75, the middle of this range.
            Assert.InRange(slider.NormalizedSliderValue, 0.7f, 0.8f);
        }

        var zoom = Find<Slider>("Zoom");
        Assert.Equal(5, zoom.Value);
        app.MouseMove(app.ScreenPoint(zoom));
        app.Swipe(SwipeDirection.Right);
        app.Step(0.4);
        // The sign is measured instead of assumed, so the test holds whichever way a right swipe
        // moves the value.
        var moved = zoom.Value - 5;
        Assert.Equal(1, MathF.Abs(moved));
        app.Swipe(SwipeDirection.Right);
        app.Step(0.4);
        // With moved at 1 the values run 5, 6, 7 and back to 6; with moved at -1 they run 5, 4, 3
        // and back to 4.
        Assert.Equal(5 + 2 * moved, zoom.Value);
        app.Swipe(SwipeDirection.Left);
        app.Step(0.4);
        Assert.Equal(5 + moved, zoom.Value);
        Assert.NotNull(app.Label($"Zoom {5 + moved} of 10"));
    }

    [Fact]
    public void Progress_towards_a_half_reads_12_21_28_hidden_it_goes_after_half_a_second_and_the_endless_bar_sweeps_each_second()
    {
        using var app = Open("Sliders");
        var loading = Find<VYXProgressIndicator>("Loading");
        var seen = new List<string>();
        // The text is sampled on each render and stored when it differs from the last one, so no
        // step is missed and repeats are dropped.
        app.Run.Render += () =>
        {
            if (loading.State == VYXProgressIndicatorState.Open && loading.progressText!.Text is { } t && (seen.Count == 0 || seen[^1] != t)) seen.Add(t);
        };
        app.Click("Load");
        app.Step(0.2);
        // Easing a quarter of the remaining way from 0 to 50 gives 12.5, 21.875 and 28.9, shown
        // without their fractions. Skip passes over any text seen before the first step.
        Assert.Equal(["12 %", "21 %", "28 %"], seen.Skip(seen.IndexOf("12 %")).Take(3));
        app.Step(1);
        // Eased a quarter of the way each frame, it never quite reaches the half.
        Assert.Equal("49 %", loading.progressText!.Text);

        var working = Find<VYXProgressIndicator>("Working");
        app.Click("Busy");
        app.Frames(3);
        app.Until(() => working.State == VYXProgressIndicatorState.Open, 1);
        var bar = working.progressBar!;
        var drops = new List<double>();
        var last = bar.FillAmount;
        // At 60 frames a second, 150 frames last 2.5 seconds, enough for at least two restarts of
        // a bar that sweeps once a second.
        for (var f = 0; f < 150; f++)
        {
            app.Frame();
            // The fill grows during a sweep, so a fall of more than half within one frame marks a
            // restart.
            if (bar.FillAmount < last - 0.5f) drops.Add(app.Run.Time.UnscaledTime);
            last = bar.FillAmount;
        }
        Assert.True(drops.Count >= 2, $"the bar restarted {drops.Count} times in 2.5 s");
        Assert.InRange(drops[1] - drops[0], 0.95, 1.1);
        Assert.False(working.progressText!.Enabled);

        app.Click("Busy");
        app.Frames(2);
        var hidden = app.Run.Time.UnscaledTime;
        Assert.True(working.SceneObject.ActiveSelf);
        app.Until(() => !working.SceneObject.ActiveSelf, 1);
        // The clock is read two frames after the click, about 0.03 seconds late, so the half
        // second can measure slightly less than 0.5.
        Assert.InRange(app.Run.Time.UnscaledTime - hidden, 0.45, 0.56);
    }

    [Fact]
    public void The_carousel_turns_one_album_a_swipe_wraps_round_and_ignores_swipes_for_half_a_second()
    {
        using var app = Open("Carousel");
        var carousel = Component.FindFirst<VYXCircularScroll>()!;
        app.MouseMove(app.ScreenPoint(carousel));
        app.Frame();
        app.Swipe(SwipeDirection.Right);
        var first = carousel.actualIndex;
        // With twelve albums, one step from index 0 leads to 1 or wraps round to 11; either
        // direction is accepted and remembered for the later swipes.
        Assert.Contains(first, new[] { 1, 11 });
        // Swiped again at once: ignored.
        app.Swipe(SwipeDirection.Right);
        Assert.Equal(first, carousel.actualIndex);
        app.Step(0.6);
        app.Swipe(SwipeDirection.Left);
        // Once the half second has passed, the opposite swipe is accepted and undoes the first
        // one.
        Assert.Equal(0, carousel.actualIndex);
        app.Step(0.6);
        // The other way from the first album wraps round to the last (or on to the second).
        app.Swipe(first == 1 ? SwipeDirection.Left : SwipeDirection.Right);
        // If the right swipe had led to 1, a left one from 0 wraps to 11; otherwise another right
        // swipe leads there directly.
        Assert.Equal(11, carousel.actualIndex);
        app.Step(0.6);
        Assert.NotNull(app.Label("Album 12 of 12 · Favourites"));
        // The front card shows the album in front.
        var front = carousel.currentItems[carousel.displayIndex];
        // Labels count from 1 while the index counts from 0, so index 11 must show 12.
        Assert.Equal("12", front.Transform.Find("Label")!.GetComponent<Label>()!.Text);
    }

    [Fact]
    public void The_thousand_photos_scroll_by_swipes_on_a_fixed_ring_without_gaps_and_a_pull_past_the_end_loads_more()
    {
        using var app = Open("Lists");
        var list = Component.FindFirst<VYXNestedInfiniteScroll>()!;
        var scroll = list.Scroll!;
        // The array of views is kept to prove later that scrolling reuses it instead of building a
        // new one.
        var ring = list.GetViews()!;
        app.MouseMove(app.ScreenPoint(list));
        for (var i = 0; i < 12; i++)
        {
            app.Swipe(SwipeDirection.Down);
            // Checked straight after each swipe, while the list is still moving, since gaps would
            // show up in motion first.
            NoGaps();
        }
        app.Step(1);
        NoGaps();
        Assert.True(scroll.Content!.AnchoredPosition.Y > 400, $"scrolled only {scroll.Content.AnchoredPosition.Y}");
        for (var i = 0; i < 6; i++)
        {
            app.Swipe(SwipeDirection.Up);
            NoGaps();
        }
        Assert.Same(ring, list.GetViews());

        // To the end in a quarter second, then on past it: the band reads "Pull to refresh" past 85 and
        // "Release to load" past 127.5.
        app.Click("To end");
        app.Step(0.4);
        // The furthest regular scroll position is the content's height less the viewport's;
        // anything above it is a pull past the end.
        var end = scroll.Content.SizeDelta.Y - scroll.Viewport!.Rect.Height;
        Assert.True(MathF.Abs(scroll.Content.AnchoredPosition.Y - end) < 30, $"moved to {scroll.Content.AnchoredPosition.Y} of {end}");
        app.Step(0.6);
        NoGaps();
        app.MouseMove(app.ScreenPoint(list));
        var texts = new List<(float Pulled, string Text)>();
        var most = 0f;
        // Both the distance and the band's text are recorded at every render, because the pull is
        // over by the time the steps return.
        app.Run.Render += () =>
        {
            most = MathF.Max(most, scroll.Content.AnchoredPosition.Y - end);
            if (list.BottomLabel!.SceneObject.ActiveSelf) texts.Add((scroll.Content.AnchoredPosition.Y - end, list.BottomLabel.Text));
        };
        // A quick spin of the wheel is one long stroke on the trackpad: the content runs on past the end while the
        // finger is down, and lifting it is the release.
        for (var spin = 0; spin < 3 && list.GetTotalItemCOunt() == 1000; spin++)
        {
            // Eight notches follow one another as one stroke, and the step after them gives time
            // for the release and loading. The outer loop stops as soon as the total leaves 1000,
            // so no second load is triggered.
            for (var notch = 0; notch < 8; notch++) app.Wheel(new Vector2(0, -1));
            app.Step(2);
        }
        Assert.True(list.GetTotalItemCOunt() == 1010, $"pulled at most {most}; bands {string.Join(", ", texts.Select(t => $"{t.Text}@{t.Pulled:0}"))}");
        Assert.Contains(texts, t => t.Text == "Pull to refresh");
        Assert.Contains(texts, t => t.Text == "Release to load");
        // Each text must appear past its own threshold: 85 for the pull and 127.5, one and a half
        // times that, for the release. One unit of slack is allowed.
        Assert.All(texts, t => Assert.True(t.Pulled > (t.Text == "Release to load" ? 127.5f : 85f) - 1, $"\"{t.Text}\" at {t.Pulled}"));
        Assert.NotNull(app.Label("1,010 photos · ten more loaded"));
        app.Step(1);
        NoGaps();

        // Every row that lies in the viewport is drawn by a view of the ring bearing its number.
        void NoGaps()
        {
            var top = scroll.Content!.AnchoredPosition.Y;
            var bottom = top + scroll.Viewport!.Rect.Height;
            // The views are named after the row they currently show, so parsing the names of the
            // active ones gives the set of rows on display.
            var shown = list.GetViews()!.Where(v => v.ActiveSelf).Select(v => int.Parse(v.Name, System.Globalization.CultureInfo.InvariantCulture)).ToHashSet();
            // The pitch from one row to the next includes the spacing, whereas a row's own height
            // does not.
            var row = VYXListTemplate.RowHeight + list.ItemSpacing;
            for (var item = 0; item < list.GetTotalItemCOunt(); item++)
            {
                var from = list.TopPadding + item * row;
                // Rows wholly above or below the viewport need no view. A row that just touches an
                // edge is still checked, as both comparisons are strict.
                if (from + VYXListTemplate.RowHeight < top || from > bottom) continue;
                Assert.True(shown.Contains(item), $"row {item} in sight at {top} without a view; views show {string.Join(", ", shown.Order())}");
            }
        }
    }
}
