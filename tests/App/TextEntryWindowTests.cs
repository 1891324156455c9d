using System.Diagnostics;

namespace Vyx.App.Tests;

/// <summary>
/// The text-entry scene in a real X window (a virtual screen), clicked with real mouse events from outside: the
/// name field brings up the keyboard in capitals, its keys type "Hi", and Done submits it.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class TextEntryWindowTests : IDisposable
{
    readonly string home = Directory.CreateTempSubdirectory("vyx-keys-").FullName;

    public void Dispose() => Directory.Delete(home, true);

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
    public async Task Real_clicks_on_a_field_and_its_keys_type_and_submit()
    {
        var shot = Path.Combine(home, "shot.png");
        var log = Path.Combine(home, "state", "vyx-gallery", "vyx-gallery.log");
        // The page fills the 1280 × 720 window; the name field sits top left, and its keyboard 0.4 units below it
        // shows H, I and Done where the clicks go. On a loaded machine the page may come up late: the clicks are
        // repeated (a click on the field selects its text, so the keys replace it) until "Hi" was submitted.
        string Click(int x, int y) => $"xdotool mousemove --window $w {x} {y}; sleep 0.4; xdotool mousedown 1; sleep 0.15; xdotool mouseup 1; sleep 0.8; ";
        var script = $"'{Program()}' --scene text-entry --frames 3600 --screenshot '{shot}' & app=$!; " +
            "w=$(xdotool search --sync --onlyvisible --name . | head -1); sleep 6; " +
            "for i in 1 2 3 4 5; do " + Click(404, 149) + Click(462, 490) + Click(560, 440) + Click(675, 590) +
            $"grep -q 'Name submitted, 2 characters' '{log}' && break; sleep 2; done; wait $app";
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
        Assert.Contains("Name submitted, 2 characters", File.ReadAllText(log));
        using var png = SkiaSharp.SKBitmap.Decode(shot);
        var done = png.GetPixel(645, 600); // beside the cursor, which stays on the key
        Assert.True(done.Blue < 90, $"the keyboard hid after Done: {done}");
    }
}
