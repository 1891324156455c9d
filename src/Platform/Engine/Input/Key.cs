/*
 * Defines the key codes and modifier bits shared by back ends, input state and bindings. Key
 * values index the key arrays of InputState directly, so each must stay below its KeyCount.
 */
namespace Vyx.Engine;

/// <summary>Physical keys. Keys that type one ASCII character carry its lower-case code; the rest follow from 256.</summary>
public enum Key : ushort
{
    None = 0,
    Backspace = 8,
    Tab = 9,
    Return = 13,
    Escape = 27,
    Space = 32,
    Quote = 39,
    Comma = 44,
    Minus = 45,
    Period = 46,
    Slash = 47,
    Digit0 = 48, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Semicolon = 59,
    Equals = 61,
    LeftBracket = 91,
    Backslash = 92,
    RightBracket = 93,
    BackQuote = 96,
    A = 97, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Delete = 127,

    /// <summary>
    /// InputFeed.Types treats Keypad0 to KeypadEquals (256 to 272) as one range of typing keys, so
    /// this block must stay contiguous.
    /// </summary>
    Keypad0 = 256, Keypad1, Keypad2, Keypad3, Keypad4, Keypad5, Keypad6, Keypad7, Keypad8, Keypad9,
    KeypadPeriod, KeypadDivide, KeypadMultiply, KeypadMinus, KeypadPlus, KeypadEnter, KeypadEquals,

    UpArrow = 300, DownArrow, RightArrow, LeftArrow, Insert, Home, End, PageUp, PageDown,

    F1 = 320, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12, F13, F14, F15,

    NumLock = 350, CapsLock, ScrollLock, RightShift, LeftShift, RightControl, LeftControl, RightAlt, LeftAlt,
    RightCommand, LeftCommand, Menu, Print, Pause,
}

/// <summary>Modifier keys held when a key event happened.</summary>
[Flags]
public enum KeyModifiers : byte
{
    /// <summary>
    /// Each modifier is a single bit, so they combine with | and are tested with &amp;: Shift with
    /// Control is 3.
    /// </summary>
    None = 0,
    Shift = 1,
    Control = 2,
    Alt = 4,
    Command = 8,
    CapsLock = 16,
    NumLock = 32,
}
