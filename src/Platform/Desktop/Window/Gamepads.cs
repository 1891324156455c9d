using SDL;
using Vyx.Engine;
using static SDL.SDL3;

namespace Vyx.Desktop;

/// <summary>
/// Gamepads in slots: a new pad takes the lowest free slot and an unplugged one leaves its slot empty, so the
/// others keep their numbers. Buttons are reported by the headset platform's numbers (<see cref="PadButtons"/>),
/// the triggers also as buttons, the d-pad as two axes.
/// </summary>
internal sealed unsafe class Gamepads(InputFeed feed)
{
    // The engine keeps eight pad slots and ignores reports past them.
    const int Slots = 8;
    readonly SDL_Gamepad*[] open = new SDL_Gamepad*[Slots];
    readonly SDL_JoystickID[] ids = new SDL_JoystickID[Slots];
    readonly bool[,] triggers = new bool[Slots, 2];

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                Add(e.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                if (Slot(e.gdevice.which) is >= 0 and var gone)
                {
                    SDL_CloseGamepad(open[gone]);
                    open[gone] = null;
                    triggers[gone, 0] = triggers[gone, 1] = false;
                    feed.PadDisconnected(gone);
                }
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN:
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                if (Slot(e.gbutton.which) is >= 0 and var s)
                {
                    foreach (var b in PadButtons.Of((SDL_GamepadButton)e.gbutton.button)) feed.PadButton(s, b, e.gbutton.down);
                    Dpad(s);
                }
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                if (Slot(e.gaxis.which) is >= 0 and var a && Axis((SDL_GamepadAxis)e.gaxis.axis) is { } axis)
                {
                    var v = e.gaxis.value / 32767f;
                    // SDL's sticks point y down; the engine's point up.
                    feed.PadAxis(a, axis, axis is PadAxis.LeftY or PadAxis.RightY ? -v : v);
                    if (axis is PadAxis.LeftTrigger or PadAxis.RightTrigger) Trigger(a, axis == PadAxis.RightTrigger, v);
                }
                break;
        }
    }

    void Add(SDL_JoystickID id)
    {
        if (Slot(id) >= 0) return;
        var slot = 0;
        while (slot < Slots && open[slot] != null) slot++;
        if (slot == Slots) return;
        var pad = SDL_OpenGamepad(id);
        if (pad == null) return;
        open[slot] = pad;
        ids[slot] = id;
        feed.PadConnected(slot, SDL_GetGamepadName(pad) ?? "Gamepad");
    }

    int Slot(SDL_JoystickID id)
    {
        for (var i = 0; i < open.Length; i++)
            if (open[i] != null && ids[i] == id) return i;
        return -1;
    }

    /// <summary>A trigger pulled past half way is also its button; an edge only when it crosses.</summary>
    void Trigger(int slot, bool right, float value)
    {
        var pressed = value >= PadButtons.TriggerPressed;
        var i = right ? 1 : 0;
        if (triggers[slot, i] == pressed) return;
        triggers[slot, i] = pressed;
        feed.PadButton(slot, right ? PadButtons.RightTrigger : PadButtons.LeftTrigger, pressed);
    }

    void Dpad(int slot)
    {
        var pad = open[slot];
        float Held(SDL_GamepadButton b) => SDL_GetGamepadButton(pad, b) ? 1 : 0;
        feed.PadAxis(slot, PadAxis.DpadX, Held(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT) - Held(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT));
        feed.PadAxis(slot, PadAxis.DpadY, Held(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP) - Held(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN));
    }

    static PadAxis? Axis(SDL_GamepadAxis a) => a switch
    {
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX => PadAxis.LeftX,
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY => PadAxis.LeftY,
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX => PadAxis.RightX,
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY => PadAxis.RightY,
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER => PadAxis.LeftTrigger,
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER => PadAxis.RightTrigger,
        _ => null,
    };

    public void Close()
    {
        for (var i = 0; i < open.Length; i++)
        {
            if (open[i] == null) continue;
            SDL_CloseGamepad(open[i]);
            open[i] = null;
        }
    }
}
