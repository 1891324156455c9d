using System.Diagnostics;
using System.Text.RegularExpressions;
using Vyx.Engine;
using Vyx.Samples;

namespace Vyx.Benchmarks;

/// <summary>
/// Each sample scene launched as the program, in a window of the offscreen video driver: the time from the process's
/// start to its first frame on screen, as the program logs it; the median of a few launches per scene, the slowest
/// scene against 2 s.
/// </summary>
internal static partial class FirstFrames
{
    public static IEnumerable<Target> Run(int launches)
    {
        var root = RepositoryRoot();
        // ./run builds the program when a source has changed.
        Launch(Path.Combine(root, "run"), ["--list-scenes"], TimeSpan.FromMinutes(10));
        var program = Path.Combine(root, ".build", "app", "vyx-gallery");
        var catalog = new SceneCatalog();
        SampleScenes.Fill(catalog);
        var slowest = ("", 0.0);
        foreach (var scene in catalog.Scenes.Select(s => s.Name))
        {
            var times = new List<double>();
            for (var i = 0; i < launches; i++)
            {
                var log = Launch(program, ["--scene", scene, "--frames", "1", "--verbose"], TimeSpan.FromMinutes(2));
                if (Shown().Match(log) is { Success: true } m) times.Add(double.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture));
            }
            if (times.Count == 0) throw new InvalidOperationException($"'{scene}' never reported its first frame");
            times.Sort();
            var median = times[times.Count / 2];
            Console.WriteLine($"{scene}: first frame {median:0} ms");
            if (median > slowest.Item2) slowest = (scene, median);
        }
        return [new Target($"sample scenes: first frame, slowest ({slowest.Item1})", slowest.Item2, 2000, "ms")];
    }

    [GeneratedRegex(@"first frame shown (\d+) ms")]
    private static partial Regex Shown();

    static string RepositoryRoot()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d is not null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Vyx.slnx"))) return d.FullName;
        throw new InvalidOperationException("the benchmark runs outside the repository");
    }

    /// <summary>Runs a program to its end and answers what it wrote.</summary>
    static string Launch(string file, string[] args, TimeSpan timeout)
    {
        var start = new ProcessStartInfo(file) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment["SDL_VIDEO_DRIVER"] = Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } ? "x11" : "offscreen";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        var text = new System.Text.StringBuilder();
        using var p = new Process { StartInfo = start };
        void Take(object _, DataReceivedEventArgs e)
        {
            if (e.Data is null) return;
            lock (text) text.AppendLine(e.Data);
        }
        p.OutputDataReceived += Take;
        p.ErrorDataReceived += Take;
        if (!p.Start()) throw new InvalidOperationException(file + " did not start");
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        if (!p.WaitForExit(timeout))
        {
            p.Kill(entireProcessTree: true);
            throw new InvalidOperationException($"{Path.GetFileName(file)} {string.Join(' ', args)} took too long");
        }
        // The second wait lets the last lines of both streams arrive.
        p.WaitForExit(TimeSpan.FromSeconds(5));
        lock (text) return text.ToString();
    }
}
