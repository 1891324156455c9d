using System.Diagnostics;

namespace Vyx.Harness;

/// <summary>
/// The program itself in a real X window on a virtual screen, driven from outside by real mouse and key events
/// (xdotool), with a home of its own: its log, data and cache go to a temporary folder, removed on dispose. The
/// driving script is bash with the window's id in <c>$w</c>; the builders below give its common steps. On a loaded
/// machine the program may come up late, so a step is repeated until the log shows its effect.
/// </summary>
public sealed class RealWindow : IDisposable
{
    public RealWindow(string name = "vyx-window-") => Home = Directory.CreateTempSubdirectory(name).FullName;

    /// <summary>The temporary home: XDG folders and the screenshot.</summary>
    public string Home { get; }

    public string LogPath => Path.Combine(Home, "state", "vyx-gallery", "vyx-gallery.log");

    /// <summary>Where <c>--screenshot</c> writes the last frame.</summary>
    public string ScreenshotPath => Path.Combine(Home, "shot.png");

    public string Log => File.Exists(LogPath) ? File.ReadAllText(LogPath) : "";

    public void Dispose() => Directory.Delete(Home, true);

    /// <summary>The program built beside this test's build, in the repository's App project.</summary>
    public static string Program()
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory);
        var root = here;
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Vyx.slnx"))) root = root.Parent;
        if (root is null) throw new HarnessFailure("no repository above " + here.FullName);
        var program = Path.Combine(root.FullName, "src", "App", "bin", here.Parent!.Name, "net10.0", "vyx-gallery");
        if (!File.Exists(program)) throw new HarnessFailure("the program is not built: " + program);
        return program;
    }

    /// <summary>A word for bash, quoted.</summary>
    public static string Quote(string word) => "'" + word.Replace("'", "'\\''") + "'";

    /// <summary>Moves to (<paramref name="x"/>, <paramref name="y"/>) in window pixels from the top left and clicks there.</summary>
    public static string Click(int x, int y, int button = 1) =>
        $"xdotool mousemove --window $w {x} {y}; sleep 0.4; xdotool mousedown {button}; sleep 0.15; xdotool mouseup {button}; sleep 0.8; ";

    /// <summary>Moves to (<paramref name="x"/>, <paramref name="y"/>) and holds <paramref name="button"/> (3 the right one) for <paramref name="seconds"/>.</summary>
    public static string Hold(int x, int y, int button, double seconds) =>
        FormattableString.Invariant($"xdotool mousemove --window $w {x} {y}; sleep 0.4; xdotool mousedown {button}; sleep {seconds}; ");

    public static string Release(int button) => $"xdotool mouseup {button}; sleep 0.5; ";

    /// <summary>Waits (at most <paramref name="seconds"/>) until the log holds <paramref name="text"/>.</summary>
    public string UntilLogged(string text, int seconds = 60) =>
        $"for i in $(seq {seconds * 2}); do grep -qF {Quote(text)} {Quote(LogPath)} 2>/dev/null && break; sleep 0.5; done; ";

    /// <summary>Does <paramref name="step"/> again, up to <paramref name="times"/> times, until the log holds <paramref name="text"/>.</summary>
    public string Repeat(string step, string text, int times = 40) =>
        $"for i in $(seq {times}); do {step}grep -qF {Quote(text)} {Quote(LogPath)} 2>/dev/null && break; done; ";

    /// <summary>
    /// Runs the program with <paramref name="arguments"/> (add <c>--frames N</c> so that it ends by itself) on a
    /// 1280 × 720 virtual screen while <paramref name="script"/> drives it, and waits for it to end; a non-zero exit
    /// fails with what it printed.
    /// </summary>
    public async Task RunAsync(IEnumerable<string> arguments, string script, int limitSeconds = 240)
    {
        var command = $"{Quote(Program())} {string.Join(' ', arguments.Select(Quote))} --screenshot {Quote(ScreenshotPath)} & app=$!; " +
            "w=$(xdotool search --sync --onlyvisible --name . | head -1); " + script + "wait $app";
        var start = new ProcessStartInfo("xvfb-run") { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var a in new[] { "-a", "-s", "-screen 0 1280x720x24", "bash", "-c", command }) start.ArgumentList.Add(a);
        foreach (var (variable, folder) in new[] { ("XDG_STATE_HOME", "state"), ("XDG_CACHE_HOME", "cache"), ("XDG_DATA_HOME", "data"), ("XDG_CONFIG_HOME", "config") })
            start.Environment[variable] = Path.Combine(Home, folder);
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        using var run = Process.Start(start) ?? throw new HarnessFailure("xvfb-run did not start");
        var output = run.StandardOutput.ReadToEndAsync();
        var errors = run.StandardError.ReadToEndAsync();
        using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(limitSeconds));
        try
        {
            await run.WaitForExitAsync(limit.Token);
        }
        catch (OperationCanceledException)
        {
            run.Kill(entireProcessTree: true);
            var last = Log.Split('\n', StringSplitOptions.RemoveEmptyEntries).TakeLast(6);
            throw new HarnessFailure($"the window ran longer than {limitSeconds} s; its log ended:\n" + string.Join('\n', last));
        }
        if (run.ExitCode != 0) throw new HarnessFailure($"exit {run.ExitCode}: {await output} {await errors}");
    }
}
