using System.Diagnostics;
using Vyx.Media.Tests;

namespace Vyx.Gallery.Tests;

/// <summary>
/// The program itself in a real X window (a virtual screen), clicked with real mouse events from outside:
/// the folders tab opens the folder list, as a person's click would.
/// </summary>
public sealed class RealWindowJourneyTests : IDisposable
{
    readonly MediaFolder media = new();
    readonly string home = Directory.CreateTempSubdirectory("vyx-window-").FullName;

    public void Dispose()
    {
        media.Dispose();
        Directory.Delete(home, true);
    }

    /// <summary>The program built beside this test's build, in the repository's App project.</summary>
    static string Program()
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory);
        var root = here;
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Vyx.slnx"))) root = root.Parent;
        Assert.NotNull(root);
        var configuration = here.Parent!.Name;
        var program = Path.Combine(root!.FullName, "src", "App", "bin", configuration, "net10.0", "vyx-gallery");
        Assert.True(File.Exists(program), "the program is not built: " + program);
        return program;
    }

    [Fact]
    public async Task A_real_click_on_the_folders_tab_shows_the_folders()
    {
        for (var i = 0; i < 3; i++) media.Picture($"beach/sea-{i}.jpg", 120, 80);
        for (var i = 0; i < 2; i++) media.Picture($"garden/rose-{i}.jpg", 80, 120);
        var shot = Path.Combine(home, "shot.png");
        // The window opens 1280 × 720 with the page filling it; the folders tab sits right of the middle of the bar.
        // On a loaded machine the page may come up late: the click is repeated each second until the folder list was
        // asked for (a second press of the tab changes nothing).
        var script = $"'{Program()}' --frames 2400 --screenshot '{shot}' '{media.Root}' & app=$!; " +
            "w=$(xdotool search --sync --onlyvisible --name . | head -1); sleep 3; " +
            "for i in $(seq 40); do xdotool mousemove --window $w 727 34; sleep 0.3; xdotool click 1; sleep 1; " +
            "grep -q 'Loaded Folder Data' \"$XDG_STATE_HOME/vyx-gallery/vyx-gallery.log\" && break; done; wait $app";
        var start = new ProcessStartInfo("xvfb-run") { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var a in new[] { "-a", "-s", "-screen 0 1280x720x24", "bash", "-c", script }) start.ArgumentList.Add(a);
        start.Environment["XDG_STATE_HOME"] = Path.Combine(home, "state");
        start.Environment["XDG_CACHE_HOME"] = Path.Combine(home, "cache");
        start.Environment["XDG_DATA_HOME"] = Path.Combine(home, "data");
        start.Environment["XDG_CONFIG_HOME"] = Path.Combine(home, "config");
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        using var run = Process.Start(start)!;
        var output = run.StandardOutput.ReadToEndAsync(TestContext.Current.CancellationToken);
        var errors = run.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken);
        using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(240));
        await run.WaitForExitAsync(limit.Token);
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {await output} {await errors}");

        var log = File.ReadAllText(Path.Combine(home, "state", "vyx-gallery", "vyx-gallery.log"));
        Assert.Contains("Loaded Folder Data: 2", log);
        using var png = SkiaSharp.SKBitmap.Decode(shot);
        var tab = png.GetPixel(700, 50);
        Assert.True(tab.Blue > 140 && tab.Blue > tab.Red + 50, $"the folders tab wears the accent: {tab}");
        var other = png.GetPixel(500, 50);
        Assert.True(other.Blue < 90, $"the all-files tab is off: {other}");
    }
}
