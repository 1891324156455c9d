using SDL;
using Vyx.Engine;
using static SDL.SDL3;

namespace Vyx.Desktop;

/// <summary>
/// Takes SDL's queued events between frames: the window's own (close, minimise, focus, size) here,
/// the rest handed to the engine's input feed. Main thread only.
/// </summary>
internal sealed unsafe class WindowEvents(EngineRun run, SdlWindow window)
{
    /// <summary>Set by <see cref="Pump"/> when the drawable size or the display's scale changed.</summary>
    public bool ScreenChanged { get; private set; }

    readonly SdlInput input = new(InputFeed.For(run));

    // The platform's word on focus, which may come while minimised; the run hears of it once resumed.
    bool focused = window.HasFocus;

    /// <summary>The window's size changed: mouse positions are scaled anew.</summary>
    public void UpdateScreen() => input.SetScreen(window.Size, window.DrawableSize);

    /// <summary>Handles every queued event; false once the window was closed.</summary>
    public bool Pump()
    {
        ScreenChanged = false;
        SDL_Event e;
        var open = true;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    open = false;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    if (!run.Paused) Log.Info("minimised: paused, no frames until restored");
                    run.SetPaused(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                case SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                case SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                    // Resume first, then focus: components expect to be running again before they are focused.
                    if (run.Paused) Log.Info("restored: running");
                    run.SetPaused(false);
                    if (focused) run.SetFocused(true);
                    ScreenChanged = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                    focused = true;
                    if (!run.Paused) run.SetFocused(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    // Releases that happen elsewhere never reach us: let go of everything now.
                    InputFeed.For(run).ReleaseAll();
                    focused = false;
                    run.SetFocused(false);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                case SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN:
                case SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                    ScreenChanged = true;
                    break;
                case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_F11 && !e.key.repeat:
                    window.Fullscreen = !window.Fullscreen;
                    break;
                default:
                    input.Handle(e);
                    break;
            }
        }
        return open;
    }

    /// <summary>Sleeps until an event arrives or a tenth of a second passes; used while minimised.</summary>
    public void Idle() => SDL_WaitEventTimeout(null, 100);

    public void Close() => input.Close();
}
