using System.Numerics;

namespace Vyx.Engine;

/// <summary>
/// The current run's input as of this frame: keys, mouse, touches, named axes, pads, gyroscope and the
/// text-entry queue. Values change only between frames. Main thread.
/// </summary>
public static class Input
{
    static InputState S => InputState.Current;

    // ---- keys ----

    public static bool GetKey(Key key) => S.Keys.Held((int)key);

    /// <summary>True in the frame the key went down.</summary>
    public static bool GetKeyDown(Key key) => S.Keys.Down((int)key);

    /// <summary>The modifiers held when the key last went down, as the key's own event reported them; read it in
    /// the frame <see cref="GetKeyDown"/> is true. A modifier let go in the same frame as the key still counts here,
    /// though <see cref="GetKey"/> of the modifier reads false by then.</summary>
    public static KeyModifiers GetKeyDownModifiers(Key key) =>
        (uint)key < InputState.KeyCount ? S.DownModifiers[(int)key] : KeyModifiers.None;

    /// <summary>True in the frame the key came up.</summary>
    public static bool GetKeyUp(Key key) => S.Keys.Up((int)key);

    public static bool AnyKey => S.Keys.AnyHeld || S.Mouse.AnyHeld;

    // ---- text entry ----

    /// <summary>Takes the next key or command event of this frame, in the order they happened: one entry per
    /// keystroke (repeats included), each with the character it typed or 0. Events not taken in their frame are dropped.</summary>
    public static bool PollKeyEvent(out KeyEvent e)
    {
        var s = S;
        if (s.NextEvent < s.Events.Count)
        {
            e = s.Events[s.NextEvent++];
            return true;
        }
        e = default;
        return false;
    }

    /// <summary>The events of this frame not yet taken.</summary>
    public static int PendingKeyEvents => S.Events.Count - S.NextEvent;

    /// <summary>The input method's uncommitted text, or "".</summary>
    public static string CompositionString => S.CompositionText;

    // ---- mouse ----

    /// <summary>Pixels from the bottom-left corner of the window, y up.</summary>
    public static Vector2 MousePosition => S.MousePosition;

    /// <summary>Button 0 left, 1 right, 2 middle.</summary>
    public static bool GetMouseButton(int button) => S.Mouse.Held(button);

    public static bool GetMouseButtonDown(int button) => S.Mouse.Down(button);

    public static bool GetMouseButtonUp(int button) => S.Mouse.Up(button);

    /// <summary>Wheel notches this frame: y away from the user, x to the right.</summary>
    public static Vector2 MouseScrollDelta => S.WheelDelta;

    // ---- touches ----

    public static int TouchCount => S.Touches.Touches.Count;

    public static Touch GetTouch(int index) => S.Touches.Touches[index];

    /// <summary>This frame's touches in the order the fingers came down; do not keep the list.</summary>
    public static IReadOnlyList<Touch> Touches => S.Touches.Touches;

    // ---- axes ----

    /// <summary>The value of a named axis this frame; throws <see cref="ArgumentException"/> for an unknown name.</summary>
    public static float GetAxis(string name) => S.Axes.Read(name, S);

    public static InputAxes Axes => S.Axes;

    // ---- pads ----

    /// <summary>One name per pad slot up to the last one used; an unplugged pad's slot reads "".</summary>
    public static string[] GetJoystickNames() => S.JoystickNames();

    /// <summary><paramref name="pad"/> 0 is the first pad.</summary>
    public static bool GetJoystickButton(int pad, int button) => (uint)pad < InputState.MaxPads && S.PadButtonSets[pad].Held(button);

    public static bool GetJoystickButtonDown(int pad, int button) => (uint)pad < InputState.MaxPads && S.PadButtonSets[pad].Down(button);

    public static bool GetJoystickButtonUp(int pad, int button) => (uint)pad < InputState.MaxPads && S.PadButtonSets[pad].Up(button);

    public static float GetJoystickAxis(int pad, PadAxis axis) =>
        (uint)pad < InputState.MaxPads && (uint)axis < InputState.PadAxes ? S.PadAxisValues[pad, (int)axis] : 0;

    // ---- sensors ----

    public static Gyroscope Gyro => S.Gyro;
}
