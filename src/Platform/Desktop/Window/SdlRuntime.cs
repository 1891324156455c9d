using SDL;
using static SDL.SDL3;

namespace Vyx.Desktop;

/// <summary>Starts and stops SDL's video and event parts; SDL counts the starts itself. Sound has its own back end.</summary>
internal static class SdlRuntime
{
    const SDL_InitFlags Parts = SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS;

    /// <summary>Throws <see cref="WindowUnavailableException"/> when there is no display to open a window on.</summary>
    public static void Start(string? videoDriver)
    {
        ChooseDriver(videoDriver);
        SDL_SetHint(SDL_HINT_APP_NAME, "VYX Gallery");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "0");
        // Key events name the physical key whatever Shift does; what a key types arrives as text.
        SDL_SetHint(SDL_HINT_KEYCODE_OPTIONS, "french_numbers,latin_letters,unmodified");
        // The click that focuses the window is a click too: the controller's trigger must not be swallowed.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_InitSubSystem(Parts))
        {
            var why = SDL_GetError();
            throw new WindowUnavailableException($"needs a display: set DISPLAY or WAYLAND_DISPLAY, or run it under xvfb-run ({why})");
        }
        // Gamepads are optional: a machine without them (or without access to them) still runs.
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    static void ChooseDriver(string? videoDriver)
    {
        if (videoDriver is not null)
        {
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, videoDriver, SDL_HintPriority.SDL_HINT_OVERRIDE);
            return;
        }
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("SDL_VIDEO_DRIVER"))) return;
        var wayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        var x11 = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        if (!wayland && !x11) throw new WindowUnavailableException("needs a display: set DISPLAY or WAYLAND_DISPLAY, or run it under xvfb-run");
        // Without a Wayland session, probing for one only prints complaints on the terminal.
        if (!wayland) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
    }

    public static void Stop()
    {
        if ((SDL_WasInit(SDL_InitFlags.SDL_INIT_GAMEPAD) & SDL_InitFlags.SDL_INIT_GAMEPAD) != 0) SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        SDL_QuitSubSystem(Parts);
    }
}
