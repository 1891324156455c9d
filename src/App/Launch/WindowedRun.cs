using Vyx.Desktop;
using Vyx.Engine;
using Vyx.Headset;
using Vyx.Java;

namespace Vyx.App;

/// <summary>One life of the program in a window: the run, its log, the window and the chosen scene.</summary>
internal static class WindowedRun
{
    /// <summary>Runs to the end; <paramref name="overrides"/> lets tests swap the scenes, the video driver and the log file.</summary>
    public static int Run(AppSettings settings, TextWriter error, RunOverrides? overrides = null)
    {
        // The font system's start (its native library, the font configuration's cache) overlaps the window's.
        var fonts = FontWarmUp.Start();
        using var run = new EngineRun(settings.Profile);
        EngineRun.Default = run;
        PopupConfigWarmUp.Start();
        using var unobserved = UnobservedTasks.Start(run);
        using var file = OpenLog(overrides?.LogPath ?? FileLog.DefaultPath(), error);
        if (file is not null) run.AddLogSink(file);
        if (settings.Verbose) run.AddLogSink(new TerminalLog(error));
        var failures = new FailureCount();
        run.AddLogSink(failures);
        try
        {
            Live(run, settings, overrides, fonts);
        }
        catch (Exception e) when (e is not WindowUnavailableException)
        {
            // The stack goes to the log; the terminal gets one line.
            Log.Exception(e, "the run stopped");
            throw new RunFailedException(e.Message + (file is null ? "" : $" (log: {file.Path})"));
        }
        if (settings.Frames is not null && failures.Count > 0)
        {
            error.WriteLine($"vyx-gallery: {failures.Count} component exception(s) logged, the first: {failures.First}" + (file is null ? "" : $" (log: {file.Path})"));
            return Launcher.Failed;
        }
        return 0;
    }

    static void Live(EngineRun run, AppSettings settings, RunOverrides? overrides, FontWarmUp fonts)
    {
        run.SetService(settings);
        run.SetService<IImageCodec>(new SkiaImageCodec());
        run.SetService<IAudioBackend>(new SdlAudioBackend());
        (overrides?.Scenes ?? SceneList.Fill)(run.Catalog);
        // The window and its GL context take a third of a second, mostly the driver's. Nothing else needs them: the
        // headset's services, the library and the first scene are made meanwhile on a thread that holds the run.
        var options = new WindowOptions(run.App.ProductName, settings.WindowWidth, settings.Height, settings.Fullscreen) { VideoDriver = overrides?.VideoDriver };
        var setup = SideSetup<SimulatedHeadset?>.Start(run, () => Prepare(run, settings));
        using var window = OpenWindow(options, setup);
        var opened = SinceStart();
        var headset = setup.Finish(window.Pump);
        Log.Info($"scene '{settings.Scene}' built {SinceStart()} ms after the process started");
        try
        {
            run.SetService<IClipboard>(new SdlClipboard());
            fonts.Report();
            var (drawableWidth, drawableHeight) = window.DrawableSize;
            var gpu = new GLDevice(window.Gl, drawableWidth, drawableHeight);
            Graphics.Attach(run, gpu);
            Log.Info($"GL {gpu.Version} on {gpu.Renderer}");
            Log.Info($"window {window.Size.Width}x{window.Size.Height}, drawable {drawableWidth}x{drawableHeight}, {window.Samples}x multisampling, open {opened} ms after the process started");
            DisplaySignal.Follow(run, window, settings, headset);
            new WindowHost(run, window) { Frames = settings.Frames, ScreenshotPath = settings.Screenshot }.Run();
        }
        finally
        {
            // While the window's context is still current: the device frees its GPU objects as the run shuts down.
            run.Shutdown();
        }
    }

    /// <summary>Everything of the run that needs no window, up to the first scene, built and enabled, having heard the
    /// headset's first ready report; on the set-up thread.</summary>
    static SimulatedHeadset? Prepare(EngineRun run, AppSettings settings)
    {
        var headset = PlatformSetup.Install(run, settings, manualCallbacks: false);
        run.SetService<IFontBackend>(new SkiaFontBackend());
        run.LoadScene(settings.Scene);
        if (headset is not null) AwaitFirstReports(headset.Thread, TimeSpan.FromSeconds(2));
        return headset;
    }

    /// <summary>The service's first ready report comes between the first enables and the first starts. A service
    /// slower than <paramref name="limit"/> (a busy machine) reports later, as it would after any delay.</summary>
    internal static void AwaitFirstReports(ServiceThread thread, TimeSpan limit)
    {
        try
        {
            thread.Drain(limit);
        }
        catch (TimeoutException)
        {
            Log.Warning($"the headset service is still busy {limit.TotalSeconds:0.#} s after start: its first reports come later");
        }
    }

    /// <summary>Opens the window while <paramref name="setup"/> holds the run; if it cannot open, waits for the set-up
    /// before the failure goes on, so the run is not torn down under it.</summary>
    static SdlWindow OpenWindow(WindowOptions options, SideSetup<SimulatedHeadset?> setup)
    {
        try
        {
            return SdlWindow.Open(options);
        }
        catch
        {
            setup.Abandon();
            throw;
        }
    }

    static long SinceStart() => (long)(DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime).TotalMilliseconds;

    static FileLog? OpenLog(string path, TextWriter error)
    {
        try
        {
            return new FileLog(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"vyx-gallery: the log cannot be written ({e.Message}); going on without it");
            return null;
        }
    }
}
