/*
 * Attaches a virtual joystick to SDL and checks what the engine's Input reports for it. A test
 * plugs the pad, opens it to set buttons and axes, and calls Settle after each change so that
 * WindowEvents carries it into the run before Input is read. The run, window, events and pad name
 * are made anew for each test and released in Dispose.
 */
using System.Runtime.InteropServices;
using SDL;
using Vyx.Engine;
using static SDL.SDL3;

namespace Vyx.Desktop.Tests;

/// <summary>A virtual pad plugged into SDL, seen through the window's events in the engine's input state.</summary>
[Collection(OneWindow.Name)]
public sealed unsafe class GamepadsTests : IDisposable
{
    readonly EngineRun run = new(Profile.Android, new SteppedClock());
    readonly SdlWindow window = SdlWindow.Open(new WindowOptions("pads", 320, 180) { VideoDriver = "offscreen" });
    readonly WindowEvents events;
    /// <summary>
    /// SDL's descriptor takes a raw UTF-8 pointer, so the name lives in unmanaged memory until
    /// Dispose frees it.
    /// </summary>
    readonly nint name = Marshal.StringToCoTaskMemUTF8("Proving Pad");

    public GamepadsTests() => events = new WindowEvents(run, window);

    /// <summary>
    /// SDL tells the descriptor's layout by its size, given as the version. Fifteen buttons and six
    /// axes cover the indices the tests set; an id of 0 means that attaching failed.
    /// </summary>
    SDL_JoystickID Plug()
    {
        var desc = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = 6,
            nbuttons = 15,
            name = (byte*)name,
        };
        var id = SDL_AttachVirtualJoystick(&desc);
        Assert.NotEqual(0u, (uint)id);
        return id;
    }

    /// <summary>
    /// Pump has to come before Frame, so that the frame takes in the new events. The down and up
    /// answers belong to one frame, so tests read them before settling again.
    /// </summary>
    void Settle()
    {
        events.Pump();
        run.Frame();
    }

    [Fact]
    public void A_pad_takes_a_slot_with_its_name_reports_buttons_and_sticks_and_leaves_its_slot_empty()
    {
        var id = Plug();
        Settle();
        Assert.Equal("Proving Pad", Input.GetJoystickNames()[0]);

        var stick = SDL_OpenJoystick(id);
        SDL_SetJoystickVirtualButton(stick, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, true);
        // This is -32767, the exact mirror of short.MaxValue, so a full push comes out as 1 once
        // the sign is turned.
        SDL_SetJoystickVirtualAxis(stick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue + 1);
        Settle();
        Assert.True(Input.GetJoystickButtonDown(0, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH));
        // Pushed away from the user: SDL reports y down, the engine up.
        Assert.Equal(1, Input.GetJoystickAxis(0, PadAxis.LeftY), 2);
        SDL_CloseJoystick(stick);

        SDL_DetachVirtualJoystick(id);
        Settle();
        // Either a shorter list or an empty string in the slot counts as an empty slot.
        Assert.Equal("", Input.GetJoystickNames().ElementAtOrDefault(0) ?? "");
    }

    [Fact]
    public void Buttons_take_the_headset_platforms_numbers_and_the_triggers_are_buttons_past_half_way()
    {
        var id = Plug();
        Settle();
        var stick = SDL_OpenJoystick(id);
        SDL_SetJoystickVirtualButton(stick, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST, true);
        SDL_SetJoystickVirtualButton(stick, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START, true);
        SDL_SetJoystickVirtualAxis(stick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, short.MaxValue);
        Settle();
        // Circle is 1, options both 10 and 16, the right trigger 7.
        foreach (var b in new[] { 1, 10, 16, 7 }) Assert.True(Input.GetJoystickButtonDown(0, b), $"button {b}");
        // SDL's own number for START is 6, so this fails if SDL's numbers reach the engine
        // unchanged.
        Assert.False(Input.GetJoystickButton(0, 6));
        SDL_SetJoystickVirtualAxis(stick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, short.MinValue);
        SDL_SetJoystickVirtualButton(stick, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START, false);
        Settle();
        Assert.True(Input.GetJoystickButtonUp(0, 7) && Input.GetJoystickButtonUp(0, 10) && Input.GetJoystickButtonUp(0, 16));
        // EAST was not released, so letting go of the others must leave it held.
        Assert.True(Input.GetJoystickButton(0, 1));
        SDL_CloseJoystick(stick);
        SDL_DetachVirtualJoystick(id);
        Settle();
    }

    public void Dispose()
    {
        events.Close();
        window.Dispose();
        run.Dispose();
        Marshal.FreeCoTaskMem(name);
    }
}
