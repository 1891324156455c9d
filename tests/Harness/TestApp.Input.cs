using System.Numerics;
using Vyx.Engine;

namespace Vyx.Harness;

/// <summary>Input for a test, through the same feed the window reports to; each call runs the frames that let the scene see it.</summary>
public sealed partial class TestApp
{
    InputFeed Feed => InputFeed.For(Run);

    /// <summary>Where the mouse is, in screen pixels from the bottom-left.</summary>
    public Vector2 MousePosition { get; private set; }

    readonly HashSet<Key> heldKeys = [];

    /// <summary>Presses and releases a key, a frame each. Its press carries <paramref name="modifiers"/> and those of
    /// the modifier keys held with <see cref="KeyDown"/>, as the window's presses do.</summary>
    public void Press(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Feed.KeyDown(key, modifiers | HeldModifiers);
        Frame();
        Feed.KeyUp(key);
        Frame();
    }

    /// <summary>Holds a key down until <see cref="KeyUp"/>; a held Shift, Ctrl or Alt goes with every later press.</summary>
    public void KeyDown(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        heldKeys.Add(key);
        Feed.KeyDown(key, modifiers | HeldModifiers);
        Frame();
    }

    public void KeyUp(Key key)
    {
        heldKeys.Remove(key);
        Feed.KeyUp(key);
        Frame();
    }

    /// <summary>Presses <paramref name="key"/> with <paramref name="held"/> (Shift, Ctrl, Alt) held down around it, as a chord.</summary>
    public void PressWith(Key held, Key key)
    {
        KeyDown(held);
        Press(key);
        KeyUp(held);
    }

    KeyModifiers HeldModifiers =>
        (heldKeys.Contains(Key.LeftShift) || heldKeys.Contains(Key.RightShift) ? KeyModifiers.Shift : KeyModifiers.None)
        | (heldKeys.Contains(Key.LeftControl) || heldKeys.Contains(Key.RightControl) ? KeyModifiers.Control : KeyModifiers.None)
        | (heldKeys.Contains(Key.LeftAlt) || heldKeys.Contains(Key.RightAlt) ? KeyModifiers.Alt : KeyModifiers.None);

    /// <summary>Types <paramref name="text"/> as a keyboard would: one keystroke a character, then a frame.</summary>
    public void Type(string text)
    {
        foreach (var c in text)
        {
            // A character with no key of its own (as on another layout) arrives as text alone, as it does from the window.
            var key = KeyOf(c);
            if (key != Key.None) Feed.KeyDown(key, (char.IsUpper(c) ? KeyModifiers.Shift : KeyModifiers.None) | HeldModifiers);
            Feed.Text(c.ToString());
            if (key != Key.None) Feed.KeyUp(key);
        }
        Frame();
    }

    static Key KeyOf(char c)
    {
        var lower = char.ToLowerInvariant(c);
        return lower is (>= 'a' and <= 'z') or (>= '0' and <= '9') or ' ' ? (Key)lower : Key.None;
    }

    /// <summary>Moves the mouse to a screen point (pixels from the bottom-left) and runs a frame.</summary>
    public void MouseMove(Vector2 point)
    {
        Feed.MouseMove(point, point - MousePosition);
        MousePosition = point;
        Frame();
    }

    /// <summary>Button 0 left, 1 right, 2 middle.</summary>
    public void MouseDown(int button = 0)
    {
        Feed.MouseButton(button, true);
        Frame();
    }

    public void MouseUp(int button = 0)
    {
        Feed.MouseButton(button, false);
        Frame();
    }

    /// <summary>Moves to <paramref name="point"/>, presses and releases there: what a person's click does.</summary>
    public void Click(Vector2 point, int button = 0)
    {
        MouseMove(point);
        MouseDown(button);
        MouseUp(button);
    }

    /// <summary>Wheel notches: y positive away from the user, x to the right.</summary>
    public void Wheel(Vector2 notches)
    {
        Feed.Wheel(notches);
        Frame();
    }
}
