/*
 * Plays the part of a window that reports to InputFeed, and checks what the static Input then
 * answers. Reports wait in the feed until the next frame, which turns them into a state that stays
 * constant until the frame after. Each test therefore feeds, calls Frame, and only then asserts.
 * The clock is stepped by hand, so results that depend on time, such as tap counts, do not vary
 * with the speed of the machine.
 */
using System.Numerics;

namespace Vyx.Engine.Tests.Input;

using Input = Engine.Input;

public sealed class InputTests : IDisposable
{
    readonly SteppedClock clock = new();
    readonly EngineRun run;
    readonly InputFeed feed;

    /// <summary>
    /// The test framework builds a new instance for each test, so each begins with its own run,
    /// feed and clock and with nothing held.
    /// </summary>
    public InputTests()
    {
        run = new EngineRun(Profile.Android, clock, Path.GetTempPath());
        feed = InputFeed.For(run);
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The clock moves before the frame runs, so that the frame sees 1/60 s pass. It does not move
    /// by itself.
    /// </summary>
    void Frame()
    {
        clock.Advance(1.0 / 60);
        run.Frame();
    }

    [Fact]
    public void Key_edges_last_one_frame_and_reports_wait_for_the_next_frame()
    {
        feed.KeyDown(Key.J);
        Assert.False(Input.GetKey(Key.J));
        Frame();
        Assert.True(Input.GetKeyDown(Key.J) && Input.GetKey(Key.J) && !Input.GetKeyUp(Key.J));
        feed.KeyUp(Key.J);
        Assert.True(Input.GetKey(Key.J)); // constant within the frame
        Frame();
        Assert.True(!Input.GetKeyDown(Key.J) && !Input.GetKey(Key.J) && Input.GetKeyUp(Key.J));
        Frame();
        Assert.False(Input.GetKeyUp(Key.J));

        // A press and release inside one frame is held for that frame and released in the next.
        feed.MouseButton(0, true);
        feed.MouseButton(0, false);
        Frame();
        Assert.True(Input.GetMouseButtonDown(0) && Input.GetMouseButton(0) && !Input.GetMouseButtonUp(0));
        Frame();
        Assert.True(!Input.GetMouseButton(0) && Input.GetMouseButtonUp(0));
    }

    [Fact]
    public void Several_keystrokes_in_one_frame_queue_one_event_each_in_order()
    {
        feed.KeyDown(Key.A);
        feed.Text("a");
        feed.KeyDown(Key.B, KeyModifiers.Shift);
        feed.Text("B");
        feed.KeyDown(Key.A, KeyModifiers.Control); // types nothing
        feed.KeyDown(Key.Backspace);
        feed.KeyDown(Key.Backspace, repeat: true);
        feed.KeyDown(Key.Return);
        feed.Text("日本"); // committed by the input method, no key of its own
        feed.Command("SelectAll");
        feed.Composition("にほ");
        Frame();
        var events = new List<KeyEvent>();
        while (Input.PollKeyEvent(out var e)) events.Add(e);
        // Text that follows a key press fills in that key's character, so the first four reports
        // give two events. Return gets its line feed without a text report, the two committed
        // characters become two events with no key, and the composition is not queued at all.
        Assert.Equal(
        [
            new KeyEvent(Key.A, 'a', KeyModifiers.None),
            new KeyEvent(Key.B, 'B', KeyModifiers.Shift),
            new KeyEvent(Key.A, '\0', KeyModifiers.Control),
            new KeyEvent(Key.Backspace, '\0', KeyModifiers.None),
            new KeyEvent(Key.Backspace, '\0', KeyModifiers.None, true),
            new KeyEvent(Key.Return, '\n', KeyModifiers.None),
            new KeyEvent(Key.None, '日', KeyModifiers.None),
            new KeyEvent(Key.None, '本', KeyModifiers.None),
            KeyEvent.ForCommand("SelectAll"),
        ], events);
        Assert.Equal("にほ", Input.CompositionString);
        // The held state is separate from the queue: polling the events away releases no key.
        Assert.True(Input.GetKey(Key.A) && Input.GetKey(Key.Backspace));

        feed.KeyDown(Key.C);
        Frame();
        Assert.Equal(1, Input.PendingKeyEvents); // last frame's leftovers are gone
    }

    [Fact]
    public void Axes_read_keys_pads_and_mouse_and_an_unknown_name_throws()
    {
        Assert.Throws<ArgumentException>(() => Input.GetAxis("Sideways"));
        feed.KeyDown(Key.LeftArrow);
        feed.PadConnected(0, "Pad");
        feed.PadAxis(0, PadAxis.LeftY, 0.1f); // inside the dead zone
        feed.PadAxis(0, PadAxis.RightTrigger, 0.5f);
        feed.MouseMove(new Vector2(100, 100));
        // This frame makes (100, 100) the starting point, so that the next move alone is measured.
        Frame();
        feed.MouseMove(new Vector2(130, 90));
        feed.Wheel(new Vector2(0, 2));
        Frame();
        Assert.Equal(-1f, Input.GetAxis("Horizontal"));
        Assert.Equal(0f, Input.GetAxis("LeftSticklVertical"));
        Assert.Equal(0.5f, Input.GetAxis("R2Axis"), 2);
        Assert.Equal(new Vector2(130, 90), Input.MousePosition);
        // The move from (100, 100) to (130, 90) is 30 and -10, scaled by 0.1 to 3 and -1. The
        // wheel's 2 becomes 0.2 by the same factor.
        Assert.Equal(3f, Input.GetAxis("Mouse X"), 4);
        Assert.Equal(-1f, Input.GetAxis("Mouse Y"), 4);
        Assert.Equal(0.2f, Input.GetAxis("Mouse ScrollWheel"), 4);
        Frame();
        // Movement belongs to one frame; with no new report it falls back to zero, while a held
        // key would stay.
        Assert.Equal(0f, Input.GetAxis("Mouse X"));
        Assert.Equal(Vector2.Zero, Input.MouseScrollDelta);
    }

    [Fact]
    public void Joystick_names_keep_empty_slots_for_unplugged_pads()
    {
        Assert.Empty(Input.GetJoystickNames());
        feed.PadConnected(0, "First");
        feed.PadConnected(1, "Second");
        feed.PadButton(1, 3, true);
        Frame();
        Assert.Equal(["First", "Second"], Input.GetJoystickNames());
        Assert.True(Input.GetJoystickButtonDown(1, 3) && !Input.GetJoystickButton(0, 3));
        feed.PadDisconnected(0);
        feed.PadDisconnected(1);
        Frame();
        // The list keeps its length, so a pad's index still means the same slot after others are
        // unplugged.
        Assert.Equal(["", ""], Input.GetJoystickNames());
        // No release was reported for button 3; unplugging the pad releases it and gives the usual
        // edge.
        Assert.True(Input.GetJoystickButtonUp(1, 3));
    }

    [Fact]
    public void Touches_carry_phases_deltas_and_tap_counts()
    {
        feed.TouchDown(7, new Vector2(50, 50));
        Frame();
        // A new touch has no earlier position, so its delta is zero, and its first tap counts 1.
        Assert.Equal(new Touch(7, new Vector2(50, 50), Vector2.Zero, TouchPhase.Began, 1), Input.GetTouch(0));
        Frame();
        Assert.Equal(TouchPhase.Stationary, Input.GetTouch(0).Phase);
        feed.TouchMove(7, new Vector2(60, 45));
        Frame();
        // From (50, 50) to (60, 45) the delta is (10, -5).
        Assert.Equal((TouchPhase.Moved, new Vector2(10, -5)), (Input.GetTouch(0).Phase, Input.GetTouch(0).DeltaPosition));
        feed.TouchUp(7, new Vector2(60, 45));
        Frame();
        // An ended touch stays listed for this one frame, so that its end can be seen, and is gone
        // in the next.
        Assert.Equal(TouchPhase.Ended, Input.GetTouch(0).Phase);
        Frame();
        Assert.Equal(0, Input.TouchCount);

        // A second quick tap nearby counts 2, and one that begins and ends in a frame shows both phases.
        feed.TouchDown(8, new Vector2(62, 44));
        feed.TouchUp(8, new Vector2(62, 44));
        Frame();
        // The touch is about 2.2 units from the last one, at (60, 45), and begins two frames after
        // that ended, so it continues the tap count.
        Assert.Equal((TouchPhase.Began, 2), (Input.GetTouch(0).Phase, Input.GetTouch(0).TapCount));
        Frame();
        Assert.Equal(TouchPhase.Ended, Input.GetTouch(0).Phase);
        // A full second breaks the series: the same position now counts 1 again.
        clock.Advance(1);
        feed.TouchDown(9, new Vector2(62, 44));
        Frame();
        Assert.Equal(1, Input.GetTouch(0).TapCount);
    }

    [Fact]
    public void Losing_focus_releases_everything_held()
    {
        feed.KeyDown(Key.LeftShift);
        feed.MouseButton(1, true);
        feed.TouchDown(1, Vector2.One);
        Frame();
        // One call stands in for the three missing release reports, and takes effect at the next
        // frame like any other report.
        feed.ReleaseAll();
        Frame();
        Assert.True(Input.GetKeyUp(Key.LeftShift) && !Input.GetKey(Key.LeftShift) && Input.GetMouseButtonUp(1));
        // Canceled, not Ended, lets a reader of touches tell an interruption from a finger that
        // was lifted.
        Assert.Equal(TouchPhase.Canceled, Input.GetTouch(0).Phase);
        Assert.False(Input.AnyKey);
    }
}
