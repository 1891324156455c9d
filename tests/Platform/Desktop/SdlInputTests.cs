/*
 * Builds SDL events by hand, passes them to SdlInput and checks what Input reports after a frame.
 * The constructor ties the input to the run's feed and gives it two screen sizes, which the mouse
 * test relies on. Key, Text and the tests fill in an event, Send hands it over, and run.Frame
 * makes the result visible to Input. No window is opened here and SDL's own queue is bypassed.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using SDL;
using Vyx.Engine;

namespace Vyx.Desktop.Tests;

/// <summary>SDL's events, made by hand, through the window's translation into the engine's input state.</summary>
public sealed unsafe class SdlInputTests : IDisposable
{
    readonly EngineRun run = new(Profile.Android, new SteppedClock());
    readonly SdlInput input;
    /// <summary>
    /// Unmanaged UTF-8 copies that events point into; they are freed only in Dispose, so the
    /// pointers stay valid throughout a test.
    /// </summary>
    readonly List<nint> strings = [];

    public SdlInputTests()
    {
        input = new SdlInput(InputFeed.For(run));
        // 640×360 window points map onto 1280×720 drawable pixels, a scale of 2 on both axes.
        input.SetScreen((640, 360), (1280, 720));
    }

    void Send(SDL_Event e) => input.Handle(e);

    void Key(SDL_Keycode key, bool down = true, SDL_Keymod mod = SDL_Keymod.SDL_KMOD_NONE, bool repeat = false)
    {
        var e = new SDL_Event();
        // SDL_Event is a union whose members all begin with the type, so setting it through key
        // also sets the type of the event as a whole.
        e.key.type = down ? SDL_EventType.SDL_EVENT_KEY_DOWN : SDL_EventType.SDL_EVENT_KEY_UP;
        e.key.key = key;
        e.key.mod = mod;
        e.key.down = down;
        e.key.repeat = repeat;
        Send(e);
    }

    byte* Utf8(string s)
    {
        var p = Marshal.StringToCoTaskMemUTF8(s);
        strings.Add(p);
        return (byte*)p;
    }

    void Text(string s)
    {
        var e = new SDL_Event();
        e.text.type = SDL_EventType.SDL_EVENT_TEXT_INPUT;
        e.text.text = Utf8(s);
        Send(e);
    }

    [Fact]
    public void A_key_and_the_text_it_types_make_one_queue_entry()
    {
        // SDL sends a key press and its text as separate events. The text joins the key-down just
        // before it, repeats included, while "é" finds no waiting key and becomes an entry with
        // Key.None: five events, three entries.
        Key(SDL_Keycode.SDLK_A, mod: SDL_Keymod.SDL_KMOD_LSHIFT);
        Text("A");
        Key(SDL_Keycode.SDLK_A, mod: SDL_Keymod.SDL_KMOD_LSHIFT, repeat: true);
        Text("A");
        Text("é");
        run.Frame();
        Assert.True(Input.GetKeyDown(Engine.Key.A));
        Assert.True(Input.PollKeyEvent(out var first));
        Assert.Equal((Engine.Key.A, 'A', KeyModifiers.Shift, false), (first.Key, first.Character, first.Modifiers, first.IsRepeat));
        Assert.True(Input.PollKeyEvent(out var repeat));
        Assert.True(repeat.IsRepeat);
        Assert.True(Input.PollKeyEvent(out var accent));
        Assert.Equal((Engine.Key.None, 'é'), (accent.Key, accent.Character));
        Assert.False(Input.PollKeyEvent(out _));
    }

    [Theory]
    [InlineData(SDL_Keycode.SDLK_F11, Engine.Key.F11)]
    [InlineData(SDL_Keycode.SDLK_F1, Engine.Key.F1)]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, Engine.Key.Escape)]
    [InlineData(SDL_Keycode.SDLK_HOME, Engine.Key.Home)]
    [InlineData(SDL_Keycode.SDLK_LEFT, Engine.Key.LeftArrow)]
    [InlineData(SDL_Keycode.SDLK_KP_0, Engine.Key.Keypad0)]
    [InlineData(SDL_Keycode.SDLK_KP_7, Engine.Key.Keypad7)]
    [InlineData(SDL_Keycode.SDLK_RETURN, Engine.Key.Return)]
    [InlineData(SDL_Keycode.SDLK_Z, Engine.Key.Z)]
    [InlineData(SDL_Keycode.SDLK_9, Engine.Key.Digit9)]
    [InlineData(SDL_Keycode.SDLK_GRAVE, Engine.Key.BackQuote)]
    [InlineData(SDL_Keycode.SDLK_LGUI, Engine.Key.LeftCommand)]
    [InlineData(SDL_Keycode.SDLK_DELETE, Engine.Key.Delete)]
    public void Keys_map_to_the_engines_names(SDL_Keycode sdl, Engine.Key key)
    {
        Key(sdl);
        run.Frame();
        Assert.True(Input.GetKeyDown(key));
        // The release goes into a frame of its own, so each change is read in the frame where it
        // happens.
        Key(sdl, down: false);
        run.Frame();
        Assert.True(Input.GetKeyUp(key));
    }

    [Fact]
    public void The_mouse_is_in_drawable_pixels_from_the_bottom_left()
    {
        var e = new SDL_Event();
        e.motion.type = SDL_EventType.SDL_EVENT_MOUSE_MOTION;
        (e.motion.x, e.motion.y) = (100, 50);
        Send(e);
        e = new SDL_Event();
        e.button.type = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN;
        e.button.button = (byte)SDL3.SDL_BUTTON_RIGHT;
        e.button.down = true;
        (e.button.x, e.button.y) = (100, 50);
        Send(e);
        run.Frame();
        // x is 100 × 2 = 200; y is doubled to 100 and then measured from the bottom, 720 - 100 =
        // 620.
        Assert.Equal(new Vector2(200, 620), Input.MousePosition);
        // SDL numbers the right button 3, while the engine calls it 1.
        Assert.True(Input.GetMouseButtonDown(1));
        Assert.False(Input.GetMouseButton(0));
    }

    [Fact]
    public void The_wheel_keeps_its_direction_even_when_the_system_flips_it()
    {
        var e = new SDL_Event();
        e.wheel.type = SDL_EventType.SDL_EVENT_MOUSE_WHEEL;
        (e.wheel.x, e.wheel.y) = (1, 2);
        // A flipped event carries reversed amounts, so the translation negates them: (1, 2)
        // becomes (-1, -2).
        e.wheel.direction = SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED;
        Send(e);
        run.Frame();
        Assert.Equal(new Vector2(-1, -2), Input.MouseScrollDelta);
    }

    [Fact]
    public void Composition_text_shows_until_it_is_committed()
    {
        var e = new SDL_Event();
        e.edit.type = SDL_EventType.SDL_EVENT_TEXT_EDITING;
        e.edit.text = Utf8("にほ");
        Send(e);
        run.Frame();
        Assert.Equal("にほ", Input.CompositionString);
    }

    public void Dispose()
    {
        run.Dispose();
        foreach (var p in strings) Marshal.FreeCoTaskMem(p);
    }
}
