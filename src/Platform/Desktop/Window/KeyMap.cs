/*
 * Translates SDL keyboard values into the engine's enums, with no state of its own. A key code is
 * tried first as a plain ASCII value, then against contiguous ranges that are mapped by offset,
 * and last against a table of single keys. Modifier bits are translated separately, one flag at a
 * time.
 */
using SDL;
using Vyx.Engine;

namespace Vyx.Desktop;

/// <summary>SDL's key codes and modifier bits as the engine's keys. Keys the engine does not name map to <see cref="Key.None"/>.</summary>
internal static class KeyMap
{
    public static Key ToKey(SDL_Keycode code)
    {
        // SDL sets a high bit on codes for keys without a character, so those never match the
        // small numbers below. For example 'a' is 97 and passes straight through as (Key)97, while
        // '!' (33) is not listed and ends as Key.None.
        var c = (uint)code;
        // Keys that type one ASCII character share their code (SDL reports letters in lower case).
        if (c is 8 or 9 or 13 or 27 or 32 or 39 or (>= 44 and <= 57) or 59 or 61 or (>= 91 and <= 93) or (>= 96 and <= 122) or 127)
            return (Key)c;
        // Relies on both enums numbering F1 to F12 in sequence: F5 is 4 past SDLK_F1, so it
        // becomes Key.F1 + 4.
        if (code >= SDL_Keycode.SDLK_F1 && code <= SDL_Keycode.SDLK_F12) return (Key)((int)Key.F1 + (int)(code - SDL_Keycode.SDLK_F1));
        // SDL's codes jump between F12 and F13, so this range needs its own base.
        if (code >= SDL_Keycode.SDLK_F13 && code <= SDL_Keycode.SDLK_F15) return (Key)((int)Key.F13 + (int)(code - SDL_Keycode.SDLK_F13));
        // SDL places keypad 0 after keypad 9, so 0 cannot share this offset and is matched in the
        // switch.
        if (code >= SDL_Keycode.SDLK_KP_1 && code <= SDL_Keycode.SDLK_KP_9) return (Key)((int)Key.Keypad1 + (int)(code - SDL_Keycode.SDLK_KP_1));
        return code switch
        {
            SDL_Keycode.SDLK_KP_0 => Key.Keypad0,
            SDL_Keycode.SDLK_KP_PERIOD => Key.KeypadPeriod,
            SDL_Keycode.SDLK_KP_DIVIDE => Key.KeypadDivide,
            SDL_Keycode.SDLK_KP_MULTIPLY => Key.KeypadMultiply,
            SDL_Keycode.SDLK_KP_MINUS => Key.KeypadMinus,
            SDL_Keycode.SDLK_KP_PLUS => Key.KeypadPlus,
            SDL_Keycode.SDLK_KP_ENTER => Key.KeypadEnter,
            SDL_Keycode.SDLK_KP_EQUALS => Key.KeypadEquals,
            SDL_Keycode.SDLK_UP => Key.UpArrow,
            SDL_Keycode.SDLK_DOWN => Key.DownArrow,
            SDL_Keycode.SDLK_RIGHT => Key.RightArrow,
            SDL_Keycode.SDLK_LEFT => Key.LeftArrow,
            SDL_Keycode.SDLK_INSERT => Key.Insert,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_PAGEUP => Key.PageUp,
            SDL_Keycode.SDLK_PAGEDOWN => Key.PageDown,
            SDL_Keycode.SDLK_NUMLOCKCLEAR => Key.NumLock,
            SDL_Keycode.SDLK_CAPSLOCK => Key.CapsLock,
            SDL_Keycode.SDLK_SCROLLLOCK => Key.ScrollLock,
            SDL_Keycode.SDLK_RSHIFT => Key.RightShift,
            SDL_Keycode.SDLK_LSHIFT => Key.LeftShift,
            SDL_Keycode.SDLK_RCTRL => Key.RightControl,
            SDL_Keycode.SDLK_LCTRL => Key.LeftControl,
            SDL_Keycode.SDLK_RALT => Key.RightAlt,
            SDL_Keycode.SDLK_LALT => Key.LeftAlt,
            SDL_Keycode.SDLK_RGUI => Key.RightCommand,
            SDL_Keycode.SDLK_LGUI => Key.LeftCommand,
            SDL_Keycode.SDLK_APPLICATION or SDL_Keycode.SDLK_MENU => Key.Menu,
            SDL_Keycode.SDLK_PRINTSCREEN => Key.Print,
            SDL_Keycode.SDLK_PAUSE => Key.Pause,
            _ => Key.None,
        };
    }

    /// <summary>
    /// Each SDL mask tested here for Shift, Control, Alt and Command covers the left and right key,
    /// so either one sets the flag. Bits with no test here are dropped.
    /// </summary>
    public static KeyModifiers ToModifiers(SDL_Keymod mod)
    {
        var m = KeyModifiers.None;
        if ((mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0) m |= KeyModifiers.Shift;
        if ((mod & SDL_Keymod.SDL_KMOD_CTRL) != 0) m |= KeyModifiers.Control;
        if ((mod & SDL_Keymod.SDL_KMOD_ALT) != 0) m |= KeyModifiers.Alt;
        if ((mod & SDL_Keymod.SDL_KMOD_GUI) != 0) m |= KeyModifiers.Command;
        // Caps and Num report that the lock is on, not that its key is held.
        if ((mod & SDL_Keymod.SDL_KMOD_CAPS) != 0) m |= KeyModifiers.CapsLock;
        if ((mod & SDL_Keymod.SDL_KMOD_NUM) != 0) m |= KeyModifiers.NumLock;
        return m;
    }
}
