using System.Numerics;

namespace Vyx.Engine;

/// <summary>
/// Where back ends (the window, the test harness) report raw input. Safe from any thread; the run applies
/// what was reported at the start of its next frame, so input state stays constant within a frame.
/// Positions are pixels from the bottom-left corner of the window, y up.
/// </summary>
public sealed class InputFeed
{
    readonly Lock gate = new();
    List<RawInput> pending = [], spare = [];

    internal InputFeed() { }

    /// <summary>Keys the host takes for itself (asked on the main thread as each frame's input is applied): they
    /// never reach the key state or the key events, and go to <see cref="Withheld"/> instead.</summary>
    public Func<Key, bool>? Withhold { get; set; }

    /// <summary>A withheld key went down (true) or up (false); main thread, at the frame's start.</summary>
    public event Action<Key, bool>? Withheld;

    internal bool TryWithhold(Key key, bool down)
    {
        if (key == Key.None || Withhold?.Invoke(key) != true) return false;
        Withheld?.Invoke(key, down);
        return true;
    }

    /// <summary>The feed of <paramref name="run"/>; the first call sets up its input state. Main thread.</summary>
    public static InputFeed For(EngineRun run) => InputState.For(run).Feed;

    /// <summary>A key went down. <paramref name="character"/> is what it typed (0 for none); a text report that
    /// follows at once (<see cref="Text"/>) fills it in. Return and keypad Enter type '\n', Tab '\t'.</summary>
    public void KeyDown(Key key, KeyModifiers modifiers = KeyModifiers.None, char character = '\0', bool repeat = false)
    {
        if (character == '\0') character = key switch
        {
            Key.Return or Key.KeypadEnter => '\n',
            Key.Tab => '\t',
            _ => '\0',
        };
        Add(new RawInput { Kind = RawKind.KeyDown, Key = key, Modifiers = modifiers, Character = character, Flag = repeat });
    }

    public void KeyUp(Key key) => Add(new RawInput { Kind = RawKind.KeyUp, Key = key });

    /// <summary>Committed text. Its first character completes the key that was just reported down when that key
    /// typed nothing yet; every other character becomes a key event of its own with <see cref="Key.None"/>.
    /// So each keystroke makes one queue entry.</summary>
    public void Text(string text)
    {
        if (string.IsNullOrEmpty(text)) return;
        lock (gate)
        {
            var start = 0;
            if (pending.Count > 0 && pending[^1] is { Kind: RawKind.KeyDown, Character: '\0' } last && Types(last.Key)
                && (last.Modifiers & (KeyModifiers.Control | KeyModifiers.Command)) == 0)
            {
                last.Character = text[0];
                pending[^1] = last;
                start = 1;
            }
            for (var i = start; i < text.Length; i++)
                pending.Add(new RawInput { Kind = RawKind.KeyDown, Key = Key.None, Character = text[i] });
        }
    }

    static bool Types(Key k) => k is >= Key.Space and < Key.Delete or >= Key.Keypad0 and <= Key.KeypadEquals;

    /// <summary>The input method's uncommitted text; empty when nothing is being composed.</summary>
    public void Composition(string text) => Add(new RawInput { Kind = RawKind.Composition, Text = text ?? "" });

    /// <summary>An editing command from the platform, such as "SelectAll".</summary>
    public void Command(string name) => Add(new RawInput { Kind = RawKind.Command, Text = name });

    /// <summary>The pointer moved to <paramref name="position"/>; <paramref name="motion"/> is the raw motion
    /// (which a locked cursor still reports), by default the change of position.</summary>
    public void MouseMove(Vector2 position, Vector2? motion = null) =>
        Add(new RawInput { Kind = RawKind.MouseMove, V = position, W = motion ?? new Vector2(float.NaN), Flag = motion is not null });

    /// <summary>Button 0 left, 1 right, 2 middle, 3 and 4 the side buttons.</summary>
    public void MouseButton(int button, bool down)
    {
        if ((uint)button >= InputState.MouseButtons) return;
        Add(new RawInput { Kind = RawKind.MouseButton, A = button, Flag = down });
    }

    /// <summary>Wheel notches: y positive away from the user, x positive to the right.</summary>
    public void Wheel(Vector2 delta) => Add(new RawInput { Kind = RawKind.Wheel, V = delta });

    /// <summary>A finger touched. <paramref name="tapCount"/> 0 counts taps here: within 0.5 s and 40 px of the last one.</summary>
    public void TouchDown(int id, Vector2 position, int tapCount = 0) => Add(new RawInput { Kind = RawKind.TouchDown, A = id, V = position, B = tapCount });

    public void TouchMove(int id, Vector2 position) => Add(new RawInput { Kind = RawKind.TouchMove, A = id, V = position });

    public void TouchUp(int id, Vector2 position) => Add(new RawInput { Kind = RawKind.TouchUp, A = id, V = position });

    public void TouchCancel(int id) => Add(new RawInput { Kind = RawKind.TouchCancel, A = id });

    /// <summary>A pad was plugged into <paramref name="slot"/> (0 for the first); slots of unplugged pads read "".</summary>
    public void PadConnected(int slot, string name)
    {
        if ((uint)slot >= InputState.MaxPads) return;
        Add(new RawInput { Kind = RawKind.PadConnected, A = slot, Text = name ?? "" });
    }

    public void PadDisconnected(int slot)
    {
        if ((uint)slot >= InputState.MaxPads) return;
        Add(new RawInput { Kind = RawKind.PadDisconnected, A = slot });
    }

    /// <summary>Pad button numbers run 0 to 19; the back end decides which physical button is which number.</summary>
    public void PadButton(int slot, int button, bool down)
    {
        if ((uint)slot >= InputState.MaxPads || (uint)button >= InputState.PadButtons) return;
        Add(new RawInput { Kind = RawKind.PadButton, A = slot, B = button, Flag = down });
    }

    /// <summary>-1 to 1; sticks' y is positive up, triggers run 0 to 1.</summary>
    public void PadAxis(int slot, PadAxis axis, float value)
    {
        if ((uint)slot >= InputState.MaxPads || (uint)axis >= InputState.PadAxes) return;
        Add(new RawInput { Kind = RawKind.PadAxis, A = slot, B = (int)axis, F = Math.Clamp(value, -1f, 1f) });
    }

    /// <summary>Whether the platform has a gyroscope.</summary>
    public void GyroSupported(bool supported) => Add(new RawInput { Kind = RawKind.GyroSupported, Flag = supported });

    /// <summary>Orientation and rate in radians per second.</summary>
    public void Gyro(Quaternion attitude, Vector3 rotationRate) => Add(new RawInput { Kind = RawKind.Gyro, Q = attitude, Rate = rotationRate });

    /// <summary>Lets go of every key and button (the window lost focus, so their releases will never come).</summary>
    public void ReleaseAll() => Add(new RawInput { Kind = RawKind.ReleaseAll });

    void Add(RawInput e)
    {
        lock (gate) pending.Add(e);
    }

    /// <summary>Hands over what was reported since the last call; the list is reused, so read it before the next call.</summary>
    internal List<RawInput> Take()
    {
        lock (gate)
        {
            (pending, spare) = (spare, pending);
            pending.Clear();
            return spare;
        }
    }
}

/// <summary>The axes of a pad, in the order back ends report them.</summary>
public enum PadAxis
{
    LeftX,
    LeftY,
    RightX,
    RightY,
    LeftTrigger,
    RightTrigger,
    DpadX,
    DpadY,
}
