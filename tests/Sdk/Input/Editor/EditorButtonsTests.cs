/*
 * Feeds mouse buttons and keys into an editor run and checks two readers of them:
 * VYXButtonController, which is polled with Pressed, and VYXKeyClickManager, which calls
 * overridable methods as the space key moves. Input put into the feed is seen only after a frame
 * has run, so each change is followed by one. The click tests count frames to land on either side
 * of the time limits, which makes their frame counts part of what is tested.
 */
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests.Input.Editor;

/// <summary>The editor's held-button condition and the space key's click tracking, driven through the input feed.</summary>
public sealed class EditorButtonsTests
{
    static SdkRun Editor()
    {
        var t = new SdkRun(Profile.Editor);
        t.Load();
        t.Frame(2);
        return t;
    }

    /// <summary>Holds the inputs named in <paramref name="held"/> ("lctrl+mouse0"), runs a frame, and answers the controller.</summary>
    static bool PressedWhileHolding(SdkRun t, VYXButtonController controller, string held)
    {
        var feed = InputFeed.For(t.Run);
        // Splitting an empty string gives one empty part, which KeyOf would reject, so holding
        // nothing is handled as an empty list.
        var parts = held.Length == 0 ? [] : held.Split('+');
        foreach (var p in parts)
        {
            // The last character is the button number: "mouse1" gives '1' - '0' = 1. Only
            // single-digit buttons can be named this way.
            if (p.StartsWith("mouse", StringComparison.Ordinal)) feed.MouseButton(p[^1] - '0', true);
            else feed.KeyDown(KeyOf(p));
        }
        t.Frame();
        // Read before anything is let go, since the releases below and the frame after them leave
        // the input clean for the caller's next check.
        var pressed = controller.Pressed();
        foreach (var p in parts)
        {
            if (p.StartsWith("mouse", StringComparison.Ordinal)) feed.MouseButton(p[^1] - '0', false);
            else feed.KeyUp(KeyOf(p));
        }
        t.Frame();
        return pressed;
    }

    /// <summary>
    /// Unknown names throw, so a misspelt row fails loudly instead of quietly holding nothing.
    /// </summary>
    static Key KeyOf(string name) => name switch
    {
        "lctrl" => Key.LeftControl,
        "rctrl" => Key.RightControl,
        "lshift" => Key.LeftShift,
        "rshift" => Key.RightShift,
        "lalt" => Key.LeftAlt,
        "ralt" => Key.RightAlt,
        "space" => Key.Space,
        "return" => Key.Return,
        _ => throw new ArgumentException(name),
    };

    /// <summary>
    /// Single modifiers are tried with a left or a right key, as either side counts. Combinations
    /// are tried whole, with one half missing and with the wrong mouse button: SpaceAndRight stays
    /// unpressed under "space+mouse0". None stays unpressed whatever is held.
    /// </summary>
    [Theory]
    [InlineData(VYXButtonController.ButtonType.Left, "mouse0", true)]
    [InlineData(VYXButtonController.ButtonType.Left, "mouse1", false)]
    [InlineData(VYXButtonController.ButtonType.Right, "mouse1", true)]
    [InlineData(VYXButtonController.ButtonType.Middle, "mouse2", true)]
    [InlineData(VYXButtonController.ButtonType.Control, "rctrl", true)]
    [InlineData(VYXButtonController.ButtonType.Shift, "lshift", true)]
    [InlineData(VYXButtonController.ButtonType.Alt, "ralt", true)]
    [InlineData(VYXButtonController.ButtonType.Alt, "lctrl", false)]
    [InlineData(VYXButtonController.ButtonType.Space, "space", true)]
    [InlineData(VYXButtonController.ButtonType.Return, "return", true)]
    [InlineData(VYXButtonController.ButtonType.ControlAndLeft, "lctrl+mouse0", true)]
    [InlineData(VYXButtonController.ButtonType.ControlAndLeft, "lctrl", false)]
    [InlineData(VYXButtonController.ButtonType.ControlAndLeft, "mouse0", false)]
    [InlineData(VYXButtonController.ButtonType.ShiftAndMiddle, "rshift+mouse2", true)]
    [InlineData(VYXButtonController.ButtonType.AltAndRight, "lalt+mouse1", true)]
    [InlineData(VYXButtonController.ButtonType.SpaceAndLeft, "space+mouse0", true)]
    [InlineData(VYXButtonController.ButtonType.SpaceAndRight, "space+mouse0", false)]
    [InlineData(VYXButtonController.ButtonType.None, "lctrl+mouse0", false)]
    [InlineData(VYXButtonController.ButtonType.Focused, "", true)]
    public void A_button_controller_is_pressed_exactly_while_its_button_or_both_parts_of_its_combination_are_held(
        VYXButtonController.ButtonType type, string held, bool pressed)
    {
        using var t = Editor();
        var controller = new SceneObject("buttons").AddComponent<VYXButtonController>();
        controller.buttonType = type;
        // Focused is left out because it depends on the application's focus and not on a held
        // input, so it is already true here.
        Assert.False(type != VYXButtonController.ButtonType.Focused && controller.Pressed(), "pressed with nothing held");
        Assert.Equal(pressed, PressedWhileHolding(t, controller, held));
        Assert.False(type != VYXButtonController.ButtonType.Focused && controller.Pressed(), "still pressed once let go");
    }

    [Fact]
    public void A_button_controller_follows_the_focus_and_removes_itself_outside_the_editor()
    {
        // The block disposes the editor run before the device run below begins, so the last search
        // cannot find this controller.
        using (var t = Editor())
        {
            var controller = new SceneObject("buttons").AddComponent<VYXButtonController>();
            controller.buttonType = VYXButtonController.ButtonType.Focused;
            t.Run.SetFocused(false);
            t.Frame();
            Assert.False(controller.appHasFocus);
            Assert.False(controller.Pressed());
            t.Run.SetFocused(true);
            t.Frame();
            Assert.True(controller.appHasFocus && controller.Pressed());
        }

        using var device = new SdkRun();
        device.Scene(() => new SceneObject("buttons").AddComponent<VYXButtonController>());
        device.Frame();
        // Under the default profile the component is gone after a single frame, although the scene
        // had just added it.
        Assert.Null(Component.FindFirst<VYXButtonController>());
    }

    /// <summary>Hears every notification of the space key's tracking.</summary>
    sealed class HeardClicks : VYXKeyClickManager
    {
        /// <summary>
        /// One list for all notifications, because the tests compare their order and not just their
        /// number.
        /// </summary>
        public readonly List<string> Heard = [];

        protected override void OnButtonDown() => Heard.Add("down");
        protected override void OnButtonUp() => Heard.Add("up");
        protected override void OnSingleClick() => Heard.Add("single");
        protected override void OnDoubleClick() => Heard.Add("double");
        protected override void OnDoubleClickCancel() => Heard.Add("cancel");
        protected override void OnLongPressDown() => Heard.Add("long down");
        protected override void OnLongPress()
        {
            // The long-press call can repeat while the key stays down, so a run of repeats is kept
            // as one entry. It relies on "long down" having come first: on an empty list the index
            // would throw.
            if (Heard[^1] != "long") Heard.Add("long");
        }
        protected override void OnLongPressUp() => Heard.Add("long up");
    }

    [Fact]
    public void The_space_key_gives_a_click_a_double_click_within_a_quarter_second_and_a_long_press_after_the_delay()
    {
        using var t = Editor();
        var clicks = new SceneObject("clicks").AddComponent<HeardClicks>();
        var feed = InputFeed.For(t.Run);
        // Presses space, keeps it down for the given frames, then releases it and runs one more
        // frame so that the release is noticed.
        void Hold(int frames)
        {
            feed.KeyDown(Key.Space);
            t.Frame(frames);
            feed.KeyUp(Key.Space);
            t.Frame();
        }

        Hold(3);
        Assert.Equal(["down", "up", "single"], clicks.Heard);
        t.Frame(3);
        Hold(3);
        // The first release has already given "single", so the second press within the window
        // takes it back with "cancel", and its release gives "double" in place of another
        // "single".
        Assert.Equal(["down", "up", "single", "down", "cancel", "up", "double"], clicks.Heard);

        // Apart by more than the double-click window: two single clicks.
        clicks.Heard.Clear();
        // Clearing the list does not reset the tracker. Without this pause the next press would
        // pair with the click before it.
        t.Frame(30);
        Hold(3);
        t.Frame(30);
        Hold(3);
        Assert.Equal(["down", "up", "single", "down", "up", "single"], clicks.Heard);

        // Held past 0.35 s: a long press, and no click when it is let go.
        clicks.Heard.Clear();
        t.Frame(30);
        feed.KeyDown(Key.Space);
        // Eighteen frames stay short of the long-press delay, and the ten that follow carry the
        // hold past it.
        t.Frame(18);
        Assert.Equal(["down"], clicks.Heard);
        t.Frame(10);
        Assert.Equal(["down", "long down", "long"], clicks.Heard);
        feed.KeyUp(Key.Space);
        t.Frame();
        // Letting go after a long press gives "up" and then "long up", with no "single" between or
        // after them.
        Assert.Equal(["down", "long down", "long", "up", "long up"], clicks.Heard);
    }
}
