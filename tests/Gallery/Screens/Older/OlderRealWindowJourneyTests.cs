using System.Diagnostics;
using Vyx.Media.Tests;

namespace Vyx.Gallery.Tests;

/// <summary>
/// The older gallery in a real X window (a virtual screen), clicked with real mouse events from outside: the
/// folders tab shows the folder list and a click on a folder opens its media under its name.
/// </summary>
public sealed class OlderRealWindowJourneyTests : IDisposable
{
    readonly MediaFolder media = new();
    readonly string home = Directory.CreateTempSubdirectory("vyx-older-window-").FullName;

    public void Dispose()
    {
        media.Dispose();
        Directory.Delete(home, true);
    }

    static string Program()
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory);
        var root = here;
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Vyx.slnx"))) root = root.Parent;
        Assert.NotNull(root);
        var program = Path.Combine(root!.FullName, "src", "App", "bin", here.Parent!.Name, "net10.0", "vyx-gallery");
        Assert.True(File.Exists(program), "the program is not built: " + program);
        return program;
    }

    [Fact]
    public async Task Real_clicks_open_the_folder_list_and_then_a_folder()
    {
        for (var i = 0; i < 4; i++) media.Picture($"beach/sea-{i}.jpg", 120, 80);
        for (var i = 0; i < 2; i++) media.Picture($"garden/rose-{i}.jpg", 80, 120);
        var shot = Path.Combine(home, "shot.png");
        var log = Path.Combine(home, "state", "vyx-gallery", "vyx-gallery.log");
        // The page fills the 1280 × 720 window; the folders tab sits left of the middle of the bar, the first folder tile
        // below it. The program may come up late on a loaded machine: each click is repeated until its effect is logged.
        var script = $"'{Program()}' --scene gallery-older --frames 2400 --screenshot '{shot}' '{media.Root}' & app=$!; " +
            "w=$(xdotool search --sync --onlyvisible --name . | head -1); " +
            $"for i in $(seq 120); do grep -q 'Nested Scroll Enabled' '{log}' 2>/dev/null && break; sleep 0.5; done; " +
            $"for i in $(seq 40); do xdotool mousemove --window $w 476 46; sleep 0.3; xdotool click 1; sleep 1; grep -q 'Folders count is not same' '{log}' && break; done; " +
            $"for i in $(seq 40); do xdotool mousemove --window $w 190 170; sleep 0.3; xdotool click 1; sleep 1; grep -q 'Data Count for folder is' '{log}' && break; done; " +
            "wait $app";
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
        using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(300));
        await run.WaitForExitAsync(limit.Token);
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {await output} {await errors}");

        var text = File.ReadAllText(log);
        Assert.Contains("Folders count is not same ++ Folders Count 0 ++ Folders from SDK: 2", text);
        Assert.Matches("Data Count for folder is: (4|2)", text);
        using var png = SkiaSharp.SKBitmap.Decode(shot);
        // Inside a folder the bar shows the back button on the left, a lighter plate where the gallery's name stood.
        var back = png.GetPixel(80, 46);
        var page = png.GetPixel(640, 690);
        Assert.True(back.Red > page.Red + 8, $"the back button shows: {back} against {page}");
    }
}
