using System.Diagnostics;
using Vyx.Media.Library;

namespace Vyx.Media.Tests;

/// <summary>A decoder never outlives the program that started it: not while it works on a file that never ends, nor
/// when it was stopped as the program went; and the ffmpeg it runs never outlives the decoder.</summary>
public sealed class DecoderLifetimeTests : IDisposable
{
    readonly MediaFolder media = new();

    public void Dispose() => media.Dispose();

    /// <summary>The process's state letter from /proc; "gone" once it has ended (a zombie waiting for init has).</summary>
    static string State(int pid) => StateAt($"/proc/{pid}/stat");

    /// <summary>Whether every thread of the process has stopped: its stop is complete only then, and only a complete
    /// stop makes the system continue the process once its program is gone.</summary>
    static bool AllStopped(int pid)
    {
        try { return Directory.EnumerateDirectories($"/proc/{pid}/task").All(t => StateAt(Path.Combine(t, "stat")) == "T"); }
        catch (IOException) { return false; }
    }

    static string StateAt(string path)
    {
        try
        {
            var stat = File.ReadAllText(path);
            var state = stat[(stat.LastIndexOf(')') + 2)..].Split(' ')[0];
            return state == "Z" ? "gone" : state;
        }
        catch (IOException) { return "gone"; }
    }

    static int Parent(int pid)
    {
        var stat = File.ReadAllText($"/proc/{pid}/stat");
        return int.Parse(stat[(stat.LastIndexOf(')') + 2)..].Split(' ')[1], System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The ffmpeg tool (ffprobe reads a clip before ffmpeg does) run on <paramref name="source"/>, once one runs.</summary>
    static async Task<int> FfmpegOn(string source)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < TimeSpan.FromSeconds(30))
        {
            foreach (var folder in Directory.EnumerateDirectories("/proc"))
            {
                if (!int.TryParse(Path.GetFileName(folder), out var pid)) continue;
                string command;
                try { command = File.ReadAllText(Path.Combine(folder, "cmdline")); }
                catch (IOException) { continue; }
                catch (UnauthorizedAccessException) { continue; }
                if (Path.GetFileName(command.Split('\0')[0]) is "ffmpeg" or "ffprobe" && command.Contains(source, StringComparison.Ordinal)) return pid;
            }
            await Task.Delay(50, TestContext.Current.CancellationToken);
        }
        throw new TimeoutException($"no ffmpeg ran on {source}");
    }

    static async Task<bool> Reaches(int pid, Func<string, bool> state, TimeSpan within)
    {
        var watch = Stopwatch.StartNew();
        while (!state(State(pid)))
        {
            if (watch.Elapsed > within) return false;
            await Task.Delay(50, TestContext.Current.CancellationToken);
        }
        return true;
    }

    [Theory]
    [InlineData("busy")]
    [InlineData("stopped")]
    public async Task A_decoder_ends_when_the_program_that_started_it_is_killed(string state)
    {
        var decoder = DecoderClient.ProgramPath() ?? throw new InvalidOperationException("the decoder is not built beside the tests");
        // The program: a shell that lends the decoder its own input and output (a shell gives a job in the background
        // no input unless told), and is killed with no chance to clean up.
        // In a session of its own, as a program started from a desktop is: whoever takes the decoder over is then
        // outside it, however the host that runs the tests was started.
        var start = new ProcessStartInfo("setsid") { UseShellExecute = false, RedirectStandardInput = true, RedirectStandardOutput = true };
        foreach (var a in new[] { "sh", "-c", "exec 3<&0; \"$0\" <&3 3<&- & echo $!; wait", decoder }) start.ArgumentList.Add(a);
        using var program = Process.Start(start)!;
        var cancel = TestContext.Current.CancellationToken;
        var limit = TimeSpan.FromSeconds(60);
        var pid = int.Parse((await program.StandardOutput.ReadLineAsync(cancel).AsTask().WaitAsync(limit, cancel))!, System.Globalization.CultureInfo.InvariantCulture);
        try
        {
            Assert.Equal("ready", await program.StandardOutput.ReadLineAsync(cancel).AsTask().WaitAsync(limit, cancel));
            if (state == "busy")
            {
                // Opening a pipe waits for a writer that never comes.
                Commands.Run("mkfifo", media["never.jpg"]);
                await program.StandardInput.WriteLineAsync(new DecodeRequest(media["never.jpg"], false, media["never-thumb.jpg"], 256).ToLine().AsMemory(), cancel);
                await program.StandardInput.FlushAsync(cancel);
            }
            else
            {
                Commands.Run("kill", "-STOP", pid.ToString(System.Globalization.CultureInfo.InvariantCulture));
                Assert.True(await Reaches(pid, _ => AllStopped(pid), TimeSpan.FromSeconds(10)), "the decoder did not stop");
            }
            program.Kill();
            Assert.True(program.WaitForExit(TimeSpan.FromSeconds(10)), "the program did not die");
            // Its end of the decoder's input goes with it.
            program.StandardInput.Close();
            Assert.True(await Reaches(pid, s => s == "gone", TimeSpan.FromSeconds(10)), $"the {state} decoder lives on in state {State(pid)}");
        }
        finally
        {
            if (State(pid) != "gone") Commands.Run("kill", "-KILL", pid.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    [Theory]
    [InlineData("died")]
    [InlineData("timed out")]
    public async Task The_ffmpeg_of_a_decoder_ends_with_it(string how)
    {
        // Opening a pipe waits for a writer that never comes.
        var source = media["never.mp4"];
        Commands.Run("mkfifo", source);
        using var client = new DecoderClient(new LibraryOptions { Folders = [], CacheFolder = media["cache"], DecodeTimeout = TimeSpan.FromSeconds(how == "died" ? 60 : 3) });
        var job = client.ThumbnailAsync(source, MediaKind.Video, media["never-thumb.jpg"], 256, TestContext.Current.CancellationToken);
        var ffmpeg = await FfmpegOn(source);
        try
        {
            // Killed from outside, as the system does when memory runs out.
            if (how == "died") Commands.Run("kill", "-KILL", Parent(ffmpeg).ToString(System.Globalization.CultureInfo.InvariantCulture));
            Assert.False((await job.WaitAsync(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken)).Ok);
            Assert.True(await Reaches(ffmpeg, s => s == "gone", TimeSpan.FromSeconds(5)), $"the ffmpeg lives on in state {State(ffmpeg)} after its decoder {how}");
        }
        finally
        {
            if (State(ffmpeg) != "gone") Commands.Run("kill", "-KILL", ffmpeg.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
    }
}
