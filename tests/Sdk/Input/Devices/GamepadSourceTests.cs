/*
 * Follows button and axis changes from a simulated gamepad to the object the head points at and to
 * the static actions of VYXGamepadInputSource. InUse does the shared set-up: it places a probe
 * cube, plugs in a pad, answers the permission card and empties the probe's list. Each test then
 * changes buttons or axes through the run's InputFeed and runs frames, because a change is seen
 * only when a frame reads it. The probe's calls, the actions and the log lines are compared in
 * order.
 */
using Vyx.Engine;
using Vyx.Sdk.Tests.Input.Pointer;
using VYXSDK;
using M = VYXSDK.VYXInteractionManager;

namespace Vyx.Sdk.Tests.Input.Devices;

/// <summary>The allowed gamepad: X selects what the head points at, every slot and axis goes out through the static actions.</summary>
public sealed class GamepadSourceTests
{
    /// <summary>
    /// Writes select events and screen touches into one list, so the order between the two kinds
    /// can be checked as well. The select entries carry the id of the source that sent them.
    /// </summary>
    sealed class TouchProbe : VYXGazeInteractable, ISelectHandler, ISelectClickHandler
    {
        public static readonly RunStatic<List<string>> Seen = new(() => []);

        public override void OnScreenTouchBegan() => Seen.Value.Add("touch-began");
        public override void OnScreenTouchEnded() => Seen.Value.Add("touch-ended");
        public override void OnScreenTouchClick() => Seen.Value.Add("touch-click");
        public void OnSelectDown(SelectEventData e) => Seen.Value.Add($"down{e.SourceId}");
        public void OnSelectUp(SelectEventData e) => Seen.Value.Add($"up{e.SourceId}");
        public void OnSelectClicked(SelectClickEventData e) => Seen.Value.Add($"click{e.SourceId}");
    }

    static List<string> Seen => TouchProbe.Seen.Value;

    static InputFeed Pad(DeviceRun d) => InputFeed.For(d.T.Run);

    /// <summary>A pad allowed with "Yes" on the glasses, the head pointing at a cube that handles screen touches (nearer
    /// than the cards the permission shows).</summary>
    static DeviceRun InUse()
    {
        var d = new DeviceRun(before: _ => PointerRun.Cube("Target", 1.5f).AddComponent<TouchProbe>());
        Pad(d).PadConnected(0, "Pad");
        // A little over a second, 63 frames, gives the once-a-second gamepad watch time to find
        // the pad and ask for the card. Without it there would be no "VUZ021" entry in Actions to
        // look up.
        d.Step(1.05);
        // Calls the card's own "Yes" action in place of a click. Single makes the set-up fail if
        // the card offers no such action or several.
        d.Actions["VUZ021"].Single(a => a.currentState == PopUpStates.UserInput && a.interaction == "Yes").callback!();
        d.Step(0.5);
        Assert.Equal(M.GamepadUsageStatus.Connected, d.Manager.gamepadUsageStatus);
        Assert.Equal("Target", VYXPersistance<VYXPointerManager>.Instance!.GetFocusedObject()?.Name);
        // The steps above may already have touched the probe, so each test starts from an empty
        // list.
        Seen.Clear();
        return d;
    }

    void Button(DeviceRun d, int button, bool down)
    {
        // One frame follows each change, so a press and its release are seen in separate frames
        // and neither is lost.
        Pad(d).PadButton(0, button, down);
        d.Frames(1);
    }

    [Fact]
    public void X_selects_what_the_head_points_at_and_clicks_where_a_screen_touch_handler_is()
    {
        using var d = InUse();
        var actions = new List<string>();
        VYXGamepadInputSource.joyStick1Button0Down.Add(() => actions.Add("down"));
        VYXGamepadInputSource.joyStick1Button0Hold.Add(() => actions.Add("hold"));
        VYXGamepadInputSource.joyStick1Button0Up.Add(() => actions.Add("up"));
        Button(d, 0, true);
        Assert.Equal(["down2001", "touch-began"], Seen);
        // The hold is raised in the same frame as the press; the frame of the release raises only
        // "up".
        Assert.Equal(["down", "hold"], actions);
        Button(d, 0, false);
        // At both press and release the select event comes before the matching touch, and the two
        // clicks follow once both have ended.
        Assert.Equal(["down2001", "touch-began", "up2001", "touch-ended", "click2001", "touch-click"], Seen);
        Assert.Equal(["down", "hold", "up"], actions);
    }

    [Fact]
    public void A_pad_unplugged_with_X_held_lets_the_select_go_and_then_does_nothing()
    {
        // The pad's buttons come up as it goes, so the press ends as a release would.
        using var d = InUse();
        Button(d, 0, true);
        Pad(d).PadDisconnected(0);
        // 90 frames, longer than the watch's one-second interval, so the manager has noticed that
        // the pad is gone before its status is read.
        d.Step(1.5);
        Assert.NotEqual(M.GamepadUsageStatus.Connected, d.Manager.gamepadUsageStatus);
        Assert.Equal(1, Seen.Count(e => e == "down2001"));
        Assert.Equal(1, Seen.Count(e => e == "up2001"));
        var seen = Seen.Count;
        Pad(d).PadButton(0, 0, true);
        d.Step(1);
        Assert.Equal(seen, Seen.Count);
    }

    [Fact]
    public void The_sticks_press_and_hold_on_different_buttons_and_options_releases_on_its_own()
    {
        using var d = InUse();
        var heard = new List<string>();
        VYXGamepadInputSource.joyStick1Button8Down.Add(() => heard.Add("l3 down"));
        VYXGamepadInputSource.joyStick1Button8Up.Add(() => heard.Add("l3 up"));
        VYXGamepadInputSource.joyStick1Button8Hold.Add(() => heard.Add("l3 hold"));
        VYXGamepadInputSource.joyStick1Button10Down.Add(() => heard.Add("options down"));
        VYXGamepadInputSource.joyStick1Button10Up.Add(() => heard.Add("options up"));
        // Button 17 raises the stick's down and up but no hold, while button 8 raises only the
        // hold. The list is cleared between the two so that each button's share shows.
        Button(d, 17, true);
        Button(d, 17, false);
        Assert.Equal(["l3 down", "l3 up"], heard);
        heard.Clear();
        Button(d, 8, true);
        Button(d, 8, false);
        Assert.Equal(["l3 hold"], heard);
        heard.Clear();
        // Across both buttons there is one press and one release: 16 gives the options press
        // without a release, and 10 gives the release.
        Button(d, 16, true);
        Button(d, 16, false);
        Button(d, 10, true);
        Button(d, 10, false);
        Assert.Equal(["options down", "options up"], heard);
    }

    [Fact]
    public void Debugging_logs_each_slot_and_axis_in_the_mapping_s_words()
    {
        using var d = InUse();
        Component.FindFirst<VYXGamepadInputSource>()!.isDebug = true;
        Button(d, 0, true);
        Button(d, 0, false);
        Button(d, 16, true);
        Button(d, 16, false);
        // DpadX at 1 logs "Dpad  Left", with two spaces, and going back to 0 adds no line.
        Pad(d).PadAxis(0, PadAxis.DpadX, 1f);
        Pad(d).PadAxis(0, PadAxis.RightTrigger, 1f);
        d.Frames(1);
        Pad(d).PadAxis(0, PadAxis.DpadX, 0f);
        Pad(d).PadAxis(0, PadAxis.RightTrigger, 0f);
        d.Frames(1);
        string[] expected =
        [
            "[ControllerMapping] : x pressed", "[ControllerMapping] : x hold", "[ControllerMapping] : x released",
            "[ControllerMapping] : Options", "[ControllerMapping] : Dpad  Left",
        ];
        // R2 logs on iPhone only; the released options button (16) is nobody's release on Android.
        Assert.Equal(expected, d.T.Lines().Where(l => l.StartsWith("[ControllerMapping]", StringComparison.Ordinal)));
    }

    [Fact]
    public void An_axis_off_zero_is_reported_once_a_frame_and_nothing_works_once_the_pad_is_no_longer_in_use()
    {
        using var d = InUse();
        var axes = new List<string>();
        VYXGamepadInputSource.getAxisData.Add((name, v) => axes.Add(FormattableString.Invariant($"{name} {v:0.#}")));
        Pad(d).PadAxis(0, PadAxis.LeftX, -1f);
        d.Frames(2);
        // A held stick is reported again in every frame, so two frames give two equal entries, and
        // the axes resting at zero give none.
        Assert.Equal(["LeftStickHorizontal -1", "LeftStickHorizontal -1"], axes);
        axes.Clear();
        // Only the status changes: the pad stays plugged in and its stick stays at -1, so the
        // silence that follows is due to the status alone.
        d.Manager.gamepadUsageStatus = M.GamepadUsageStatus.Declined;
        Button(d, 0, true);
        d.Frames(2);
        Assert.Empty(axes);
        Assert.Empty(Seen);
    }
}
