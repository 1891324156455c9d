using System.Numerics;
using SDL;
using Vyx.Engine;

namespace Vyx.Desktop;

/// <summary>
/// Turns SDL's keyboard, text, mouse and gamepad events into reports on the engine's input feed. Mouse
/// positions become drawable pixels from the bottom-left, y up. Main thread only.
/// </summary>
internal sealed unsafe class SdlInput(InputFeed feed)
{
    readonly Gamepads pads = new(feed);
    Vector2 pixelsPerUnit = Vector2.One;
    float drawableHeight = 720;

    /// <summary>Tells the window's size in window units and in drawable pixels; mouse events are scaled by their ratio.</summary>
    public void SetScreen((int Width, int Height) window, (int Width, int Height) drawable)
    {
        pixelsPerUnit = new Vector2(window.Width > 0 ? (float)drawable.Width / window.Width : 1, window.Height > 0 ? (float)drawable.Height / window.Height : 1);
        drawableHeight = drawable.Height;
    }

    /// <summary>A window position (units, y down) as drawable pixels from the bottom-left, y up.</summary>
    public Vector2 ToPixels(float x, float y) => new(x * pixelsPerUnit.X, drawableHeight - y * pixelsPerUnit.Y);

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                // Keys the engine has no name for still type: their text arrives as text input.
                if (KeyMap.ToKey(e.key.key) is var down and not Key.None) feed.KeyDown(down, KeyMap.ToModifiers(e.key.mod), '\0', e.key.repeat);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP:
                if (KeyMap.ToKey(e.key.key) is var up and not Key.None) feed.KeyUp(up);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                feed.Text(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                feed.Composition(e.edit.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                feed.MouseMove(ToPixels(e.motion.x, e.motion.y), new Vector2(e.motion.xrel * pixelsPerUnit.X, -e.motion.yrel * pixelsPerUnit.Y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                feed.MouseMove(ToPixels(e.button.x, e.button.y));
                if (Button(e.button.button) is >= 0 and var b) feed.MouseButton(b, e.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                var flip = e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -1 : 1;
                feed.Wheel(new Vector2(e.wheel.x, e.wheel.y) * flip);
                break;
            default:
                pads.Handle(e);
                break;
        }
    }

    /// <summary>SDL numbers buttons left 1, middle 2, right 3; the engine left 0, right 1, middle 2.</summary>
    static int Button(byte sdl) => sdl switch
    {
        SDL3.SDL_BUTTON_LEFT => 0,
        SDL3.SDL_BUTTON_RIGHT => 1,
        SDL3.SDL_BUTTON_MIDDLE => 2,
        SDL3.SDL_BUTTON_X1 => 3,
        SDL3.SDL_BUTTON_X2 => 4,
        _ => -1,
    };

    /// <summary>Closes the pads that are open.</summary>
    public void Close() => pads.Close();
}
