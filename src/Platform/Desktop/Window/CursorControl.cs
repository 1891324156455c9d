/*
 * Mirrors the engine's static cursor state onto one SDL window, from construction until Dispose,
 * by reapplying the whole state at each change event.
 */
using Vyx.Engine;
using static SDL.SDL3;

namespace Vyx.Desktop;

/// <summary>Applies the run's cursor wishes to the window: hidden or shown, locked (relative motion) or confined.</summary>
internal sealed unsafe class CursorControl : IDisposable
{
    readonly EngineRun run;
    readonly SdlWindow window;

    public CursorControl(EngineRun run, SdlWindow window)
    {
        this.run = run;
        this.window = window;
        run.MakeCurrent();
        Cursor.Changed += Apply;
        // The event reports only later changes, so the present state is applied once by hand.
        Apply();
    }

    void Apply()
    {
        var mode = Cursor.LockState;
        SDL_SetWindowRelativeMouseMode(window.Handle, mode == CursorLockMode.Locked);
        SDL_SetWindowMouseGrab(window.Handle, mode == CursorLockMode.Confined);
        // Locked hides the cursor even when Visible is true; confined leaves that choice to
        // Visible.
        if (Cursor.Visible && mode != CursorLockMode.Locked) SDL_ShowCursor();
        else SDL_HideCursor();
    }

    public void Dispose()
    {
        run.MakeCurrent();
        Cursor.Changed -= Apply;
    }
}
