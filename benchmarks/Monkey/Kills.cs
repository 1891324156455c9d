using System.Diagnostics;
using Vyx.Media.Tests;
using Vyx.Sturdy;

namespace Vyx.Benchmarks;

/// <summary>
/// The real program over a folder, killed outright at random moments (while it first indexes, while it pages, later),
/// each time started again: the next start must run cleanly to its end, and the folder's files stay as they were.
/// It runs in a display server of its own, with its data in a folder of its own.
/// </summary>
internal static class Kills
{
    public static IEnumerable<Target> Run(int kills)
    {
        var program = ProgramPath();
        using var folder = new MediaFolder();
        MakeLibrary(folder, 3000);
        var ledger = new Ledger(folder.Root);
        var home = Directory.CreateTempSubdirectory("vyx-kills-").FullName;
        var random = new Random(Environment.TickCount);
        var unclean = 0;
        var faults = new List<string>();
        var victimFaults = new List<string>();
        var victimLines = 0;
        var clock = Stopwatch.StartNew();
        using var display = Display.Start();
        try
        {
            for (var k = 0; k < kills; k++)
            {
                // The first kill lands in the first indexing; every tenth starts from an empty cache again.
                if (k % 10 == 0) Remove(Path.Combine(home, "cache"));
                var after = TimeSpan.FromMilliseconds(random.Next(150, 4000));
                using (var victim = Start(program, folder.Root, home, display.Name, frames: 100_000))
                {
                    Thread.Sleep(after);
                    if (!victim.HasExited) victim.Kill(entireProcessTree: false);
                    victim.WaitForExit();
                }
                // What the killed run logged is its own; the next start is judged by its own lines only.
                var left = ExceptionLines(home);
                victimLines += left.Count;
                if (left.Count > 0) victimFaults.Add($"kill {k}: the killed run logged {left[0][..Math.Min(200, left[0].Length)]}");
                using var next = Start(program, folder.Root, home, display.Name, frames: 120);
                var said = new System.Text.StringBuilder();
                next.OutputDataReceived += (_, e) => { lock (said) said.AppendLine(e.Data); };
                next.ErrorDataReceived += (_, e) => { lock (said) said.AppendLine(e.Data); };
                next.BeginOutputReadLine();
                next.BeginErrorReadLine();
                if (!next.WaitForExit(TimeSpan.FromSeconds(60)))
                {
                    next.Kill();
                    faults.Add($"kill {k}: the next start hung");
                    unclean++;
                    continue;
                }
                next.WaitForExit();
                string noise;
                lock (said) noise = said.ToString().Trim();
                var exceptions = ExceptionLines(home);
                if (next.ExitCode != 0 || noise.Length > 0 || exceptions.Count > 0)
                {
                    unclean++;
                    var first = exceptions.FirstOrDefault() ?? "";
                    faults.Add($"kill {k} after {after.TotalMilliseconds:0} ms: exit {next.ExitCode}, {exceptions.Count} exception lines, said \"{noise[..Math.Min(200, noise.Length)]}\" {first[..Math.Min(300, first.Length)]}");
                }
                var files = ledger.Check(Path.Combine(home, "data", "Trash"));
                if (files.Count > 0) faults.Add($"kill {k}: {string.Join("; ", files.Take(3))}");
            }
        }
        finally
        {
            Remove(home);
        }
        foreach (var f in faults) Console.WriteLine("kills: " + f);
        foreach (var f in victimFaults) Console.WriteLine("kills: " + f);
        Console.WriteLine($"kills: {kills} kills of a program over {ledger.Count} files in {clock.Elapsed.TotalSeconds:0} s; {unclean} unclean starts; {victimLines} exception lines logged by the killed runs before they died");
        return
        [
            new Target($"program killed {kills} times: unclean starts after", unclean, 0, "count"),
            new Target($"program killed {kills} times: originals changed or lost", faults.Count - unclean, 0, "count"),
            new Target($"program killed {kills} times: exceptions logged by the killed runs", victimLines, 0, "count"),
        ];
    }

    /// <summary>Small dated copies of a few pictures in albums of 200: enough that the first indexing takes a while.</summary>
    static void MakeLibrary(MediaFolder folder, int count)
    {
        var sources = Enumerable.Range(0, 8).Select(i => File.ReadAllBytes(folder.Picture($"sources/s{i}.jpg", 160 + i * 8, 120, colour: [i * 30, 200 - i * 20, 90]))).ToArray();
        Directory.Delete(folder["sources"], true);
        var start = new DateTime(2021, 1, 1, 8, 0, 0, DateTimeKind.Utc);
        for (var i = 0; i < count; i++) folder.Touch(folder.Bytes($"album-{i / 200:00}/photo-{i:0000}.jpg", sources[i % sources.Length]), start.AddMinutes(i * 13));
    }

    static void Remove(string folder)
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    static Process Start(string program, string media, string home, string display, int frames)
    {
        var start = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        start.ArgumentList.Add(media);
        start.ArgumentList.Add("--frames");
        start.ArgumentList.Add(frames.ToString(System.Globalization.CultureInfo.InvariantCulture));
        start.Environment["DISPLAY"] = display;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        foreach (var (name, sub) in new[] { ("XDG_CACHE_HOME", "cache"), ("XDG_DATA_HOME", "data"), ("XDG_STATE_HOME", "state"), ("XDG_CONFIG_HOME", "config") })
            start.Environment[name] = Path.Combine(home, sub);
        return Process.Start(start)!;
    }

    /// <summary>The exception lines the last run logged (with the line after each, its message); the log then goes,
    /// so the next run's lines are its own.</summary>
    static List<string> ExceptionLines(string home)
    {
        var folder = Path.Combine(home, "state", "vyx-gallery");
        var found = new List<string>();
        if (!Directory.Exists(folder)) return found;
        foreach (var log in Directory.GetFiles(folder, "vyx-gallery.log*"))
        {
            var lines = File.ReadAllLines(log);
            for (var i = 0; i < lines.Length; i++)
                if (lines[i].Contains("] exception:", StringComparison.Ordinal)) found.Add(lines[i] + (i + 1 < lines.Length ? " | " + lines[i + 1].Trim() : ""));
            File.Delete(log);
        }
        return found;
    }

    /// <summary>The built program, built first when it is missing.</summary>
    static string ProgramPath()
    {
        var root = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(root, "Vyx.slnx"))) root = Path.GetDirectoryName(root.TrimEnd('/')) ?? throw new InvalidOperationException("no repository above " + AppContext.BaseDirectory);
        var program = Path.Combine(root, ".build", "app", "vyx-gallery");
        using (var build = Process.Start(new ProcessStartInfo(Path.Combine(root, "run"), ["--list-scenes"]) { RedirectStandardOutput = true })!)
        {
            build.StandardOutput.ReadToEnd();
            build.WaitForExit();
        }
        return File.Exists(program) ? program : throw new FileNotFoundException("the program was not built", program);
    }

    /// <summary>An X display server of our own, gone with <see cref="Dispose"/>.</summary>
    sealed class Display : IDisposable
    {
        readonly Process server;

        Display(Process server, string name)
        {
            this.server = server;
            Name = name;
        }

        public string Name { get; }

        public static Display Start()
        {
            var start = new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp"]) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
            var server = Process.Start(start)!;
            _ = server.StandardError.ReadToEndAsync();
            var number = server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start");
            return new Display(server, ":" + number.Trim());
        }

        public void Dispose()
        {
            if (!server.HasExited) server.Kill();
            server.WaitForExit();
            server.Dispose();
        }
    }
}
