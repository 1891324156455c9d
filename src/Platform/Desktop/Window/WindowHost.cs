using Vyx.Engine;

namespace Vyx.Desktop;

/// <summary>
/// Runs an engine run in a window: takes SDL's events, runs a frame, shows it and sleeps to the run's
/// target rate. Minimised, it runs no frames and the run is paused. Main thread only.
/// </summary>
public sealed class WindowHost(EngineRun run, SdlWindow window)
{
    readonly FramePacer pacer = new();
    readonly FrameSteps steps = new();
    readonly WindowEvents events = new(run, window);
    bool firstFrameShown;

    /// <summary>Quit after this many frames, each stepping the clock by 1/60 s (paced no faster than real time), or by
    /// the time owed once the frames fall behind real time (<see cref="FrameSteps"/>).</summary>
    public int? Frames { get; init; }

    /// <summary>With <see cref="Frames"/>: the last frame is written here as PNG.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Runs until the window closes, the run asks to quit, or <see cref="Frames"/> have run.</summary>
    public void Run()
    {
        window.StartTextInput();
        InputFeed.For(run).GyroSupported(false);
        using var cursor = new CursorControl(run, window);
        UpdateScreen();
        try
        {
            Loop();
        }
        finally
        {
            events.Close();
        }
    }

    void Loop()
    {
        var frames = 0;
        while (!run.QuitRequested)
        {
            if (!events.Pump()) break;
            if (events.ScreenChanged) UpdateScreen();
            if (run.Paused)
            {
                events.Idle();
                pacer.Reset();
                steps.Reset();
                continue;
            }
            DrawFrame(Frames is not null ? steps.Next() : null);
            frames++;
            var last = Frames is { } n && frames >= n;
            if (last && ScreenshotPath is { } path) Screenshot.Save(run, window, path);
            window.Swap();
            if (!firstFrameShown) ReportFirstFrame();
            if (last) break;
            pacer.WaitForNextFrame(run.App.TargetFrameRate);
        }
    }

    void DrawFrame(double? fixedDelta)
    {
        if (run.GetService<IGraphicsDevice>() is null)
        {
            // Nothing draws: show black rather than whatever the buffer held.
            var (w, h) = window.DrawableSize;
            var gl = window.Gl;
            gl.Viewport(0, 0, (uint)w, (uint)h);
            gl.ClearColor(0, 0, 0, 1);
            gl.Clear((uint)(Silk.NET.OpenGL.ClearBufferMask.ColorBufferBit | Silk.NET.OpenGL.ClearBufferMask.DepthBufferBit));
        }
        run.Frame(fixedDelta);
    }

    void UpdateScreen()
    {
        var (w, h) = window.DrawableSize;
        run.App.ScreenWidth = w;
        run.App.ScreenHeight = h;
        run.App.Dpi = 96 * window.DisplayScale;
        events.UpdateScreen();
    }

    void ReportFirstFrame()
    {
        firstFrameShown = true;
        var started = System.Diagnostics.Process.GetCurrentProcess().StartTime;
        Log.Info($"first frame shown {(long)(DateTime.Now - started).TotalMilliseconds} ms after the process started");
    }
}
