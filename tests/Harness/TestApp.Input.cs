using System.Numerics;
using Vyx.Engine;

namespace Vyx.Harness;

/// <summary>Input for a test, through the same feed the window reports to; each call runs the frames that let the scene see it.</summary>
public sealed partial class TestApp
{
    InputFeed Feed => InputFeed.For(Run);

    /// <summary>Where the mouse is, in screen pixels from the bottom-left.</summary>
    public Vector2 MousePosition { get; private set; }

    /// <summary>Presses and releases a key, a frame each.</summary>
    public void Press(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Feed.KeyDown(key, modifiers);
        Frame();
        Feed.KeyUp(key);
        Frame();
    }

    /// <summary>Holds a key down until <see cref="KeyUp"/>.</summary>
    public void KeyDown(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Feed.KeyDown(key, modifiers);
        Frame();
    }

    public void KeyUp(Key key)
    {
        Feed.KeyUp(key);
        Frame();
    }

    /// <summary>Types <paramref name="text"/> as a keyboard would: one keystroke a character, then a frame.</summary>
    public void Type(string text)
    {
        foreach (var c in text)
        {
            // A character with no key of its own (as on another layout) arrives as text alone, as it does from the window.
            var key = KeyOf(c);
            if (key != Key.None) Feed.KeyDown(key, char.IsUpper(c) ? KeyModifiers.Shift : KeyModifiers.None);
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
