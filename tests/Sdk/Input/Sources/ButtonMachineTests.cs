/*
 * Checks how button reports from the controller service become select, back, menu, calibration and
 * manipulation events. Each test opens a SourceRun, sends ButtonDown and ButtonUp, advances frames
 * of 1/60 s and compares the texts that SourceProbe wrote, in order. Take empties that journal, so
 * an assertion covers just the events since the previous one. Times count from the frame that
 * first sees the press, so frame n lies (n - 1)/60 s after it.
 */
using VYXSDK;

namespace Vyx.Sdk.Tests.Input.Sources;

public sealed class ButtonMachineTests
{
    const int Trigger = (int)CONTROLLER_BUTTON.CLICK_BTN, App = (int)CONTROLLER_BUTTON.APP_BTN, Pad = (int)CONTROLLER_BUTTON.SPCL_BTN;

    /// <summary>
    /// Runs heldFrames + 1 frames in all: the release is seen in the extra one, so events that wait
    /// for a later timeout are not yet in the journal on return.
    /// </summary>
    static void Tap(SourceRun r, int button, int heldFrames = 1)
    {
        r.Service.ButtonDown(button);
        r.Frames(heldFrames);
        r.Service.ButtonUp(button);
        r.Frames(1);
    }

    [Fact]
    public void A_trigger_tap_is_down_up_and_a_select_click_in_the_pre_update_after_the_release()
    {
        using var r = new SourceRun();
        r.Service.ButtonDown(Trigger);
        r.Frames(1);
        Assert.Equal(["down Select"], r.Take());
        r.Service.ButtonUp(Trigger);
        r.Frames(1);
        Assert.Equal(["up Select", "click1"], r.Take());
        r.Step(1);
        Assert.Empty(r.Take());
    }

    [Fact]
    public void A_press_and_release_reported_between_two_pre_updates_is_still_a_click()
    {
        // On a slow frame the service thread can deliver both reports before the source looks: the press is seen
        // in one pre-update and the release in the next.
        using var r = new SourceRun();
        r.Service.ButtonDown(Trigger);
        r.Service.ButtonUp(Trigger);
        r.Frames(1);
        Assert.Equal(["down Select"], r.Take());
        r.Frames(1);
        Assert.Equal(["up Select", "click1"], r.Take());
        r.Step(1);
        Assert.Empty(r.Take());
    }

    [Fact]
    public void A_tactile_tap_acts_only_once_the_double_click_timeout_has_passed()
    {
        using var r = new SourceRun();
        Tap(r, App, heldFrames: 6);
        Assert.Equal(["down Back", "up Back"], r.Take());
        // Pressed 7 frames ago; the timeout is 0.25 s from the press.
        r.Frames(7);
        Assert.Empty(r.Take());
        // The 7 frames above end at frame 14, 13/60 = 0.217 s after the press; these two reach
        // frame 16, at 15/60 = 0.25 s, when the click is due.
        r.Frames(2);
        Assert.Equal(["back"], r.Take());
        r.Step(1);
        Assert.Empty(r.Take());
    }

    [Fact]
    public void Two_taps_inside_the_timeout_are_a_double_press_and_the_ipd_binding_raises_its_action()
    {
        using var r = new SourceRun();
        r.Bindings.IPDCalibration = new() { ControllerButton = DigitalEvents.App, ControllerButtonState = DigitalButtonState.DoublePress };
        Tap(r, App, 3);
        Tap(r, App, 3);
        // The second release is seen in frame 8, 7/60 = 0.117 s after the first press, so the pair
        // fits the window and no single "back" is raised.
        Assert.Equal(["down Back", "up Back", "down Back", "up Back", "ipd"], r.Take());
        r.Step(1);
        Assert.Empty(r.Take());
    }

    [Fact]
    public void A_tap_whose_click_window_passes_unseen_stays_open_and_the_next_tap_makes_a_double_press()
    {
        // Held through the pre-update at 0.283 s and released before the long-press delay of 0.29 s; the release is
        // first seen at 0.3 s, past the window, so no pre-update sees t in [0.25, 0.29).
        using var r = new SourceRun(s => s.longPressDelayTactile = 0.29f);
        r.Bindings.Menu = new() { ControllerButton = DigitalEvents.App, ControllerButtonState = DigitalButtonState.DoublePress };
        Tap(r, App, 18);
        r.Step(1);
        Assert.Equal(["down Back", "up Back"], r.Take());
        // The first tap raised no "back" during the second that passed, so it still counts and
        // this tap completes the pair.
        Tap(r, App, 2);
        Assert.Equal(["down Back", "up Back", "menu"], r.Take());
    }

    [Fact]
    public void A_held_trackpad_button_is_a_long_press_that_manipulates_until_released()
    {
        using var r = new SourceRun();
        r.Service.ButtonDown(Pad);
        // Runs 18 frames, the last 17/60 = 0.283 s after the press and still without a grab; the
        // next one, at 0.3 s, starts the manipulation.
        r.Step(0.3);
        Assert.Equal(["down None"], r.Take());
        r.Frames(3);
        Assert.Equal(["grab", "move", "move"], r.Take());
        r.Service.ButtonUp(Pad);
        r.Frames(1);
        Assert.Equal(["up None", "release"], r.Take());
        r.Step(1);
        Assert.Empty(r.Take());
    }

    [Fact]
    public void A_second_press_held_past_the_delay_is_dropped_and_its_release_raises_nothing()
    {
        using var r = new SourceRun();
        Tap(r, App, 2);
        r.Service.ButtonDown(App);
        r.Step(0.5);
        r.Service.ButtonUp(App);
        r.Step(1);
        // The list lacks the second "up Back" and also a "back" for the first tap: the dropped
        // press takes the open click with it.
        Assert.Equal(["down Back", "up Back", "down Back"], r.Take());
    }

    [Fact]
    public void Switching_straight_from_one_held_button_to_another_ends_the_first_without_a_click()
    {
        using var r = new SourceRun();
        r.Service.ButtonDown(App);
        r.Frames(2);
        // App is still down here, so one pre-update ends its press and starts the trigger's; App's
        // own late release then adds nothing.
        r.Service.ButtonDown(Trigger);
        r.Frames(1);
        Assert.Equal(["down Back", "up Back", "down Select"], r.Take());
        r.Service.ButtonUp(Trigger);
        r.Service.ButtonUp(App);
        r.Step(1);
        Assert.Equal(["up Select", "click1"], r.Take());
    }

    [Fact]
    public void Under_head_pointing_no_source_down_and_no_single_click_are_raised()
    {
        using var r = new SourceRun();
        VYXPersistance<VYXPointerManager>.Instance!.CurrentPointingSource = VYXPointerManager.PointingSource.Head;
        Tap(r, Trigger);
        r.Step(1);
        // The up still arrives, so a listener can get an up with no down before it.
        Assert.Equal(["up Select"], r.Take());
    }

    [Theory]
    [InlineData((int)CONTROLLER_BUTTON.VOL_UP_BTN)]
    [InlineData((int)CONTROLLER_BUTTON.VOICE_BTN)]
    [InlineData(99)]
    public void Buttons_without_a_binding_event_match_bindings_on_none(int button)
    {
        // The function binding is on None too, so their presses carry the function press type.
        using var r = new SourceRun();
        Tap(r, button, 2);
        Tap(r, button, 2);
        Assert.Equal(["down Function", "up Function", "down Function", "up Function", "menu"], r.Take());
    }

    [Fact]
    public void A_release_without_a_press_and_a_tap_inside_one_frame_leave_no_stuck_gesture()
    {
        using var r = new SourceRun();
        r.Service.ButtonUp(Trigger);
        r.Service.ButtonDown(App);
        r.Service.ButtonUp(App);
        // Two frames are needed because the press and the release are seen in one pre-update each;
        // the stray trigger release leaves no entry.
        r.Frames(2);
        Assert.Equal(["down Back", "up Back"], r.Take());
        r.Step(0.5);
        Assert.Equal(["back"], r.Take());
        Tap(r, Trigger);
        Assert.Equal(["down Select", "up Select", "click1"], r.Take());
    }
}
