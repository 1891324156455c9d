using System.Diagnostics;
using Vyx.Media.Library;

namespace Vyx.Media.Tests;

/// <summary>A decoder never outlives the program that started it: not while it works on a file that never ends, nor
/// when it was stopped as the program went.</summary>
public sealed class DecoderLifetimeTests : IDisposable
{
    readonly MediaFolder media = new();

    public void Dispose() => media.Dispose();

    static void Run(params string[] args)
    {
        var start = new ProcessStartInfo(args[0]) { UseShellExecute = false };
        foreach (var a in args[1..]) start.ArgumentList.Add(a);
        using var p = Process.Start(start)!;
        Assert.True(p.WaitForExit(TimeSpan.FromSeconds(10)) && p.ExitCode == 0, string.Join(' ', args));
    }

    /// <summary>The process's state letter from /proc; "gone" once it has ended (a zombie waiting for init has).</summary>
    static string State(int pid)
    {
        try
        {
            var stat = File.ReadAllText($"/proc/{pid}/stat");
            var state = stat[(stat.LastIndexOf(')') + 2)..].Split(' ')[0];
            return state == "Z" ? "gone" : state;
        }
        catch (IOException) { return "gone"; }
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
        var start = new ProcessStartInfo("sh") { UseShellExecute = false, RedirectStandardInput = true, RedirectStandardOutput = true };
        foreach (var a in new[] { "-c", "exec 3<&0; \"$0\" <&3 3<&- & echo $!; wait", decoder }) start.ArgumentList.Add(a);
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
                Run("mkfifo", media["never.jpg"]);
                await program.StandardInput.WriteLineAsync(new DecodeRequest(media["never.jpg"], false, media["never-thumb.jpg"], 256).ToLine().AsMemory(), cancel);
                await program.StandardInput.FlushAsync(cancel);
            }
            else
            {
                Run("kill", "-STOP", pid.ToString(System.Globalization.CultureInfo.InvariantCulture));
                Assert.True(await Reaches(pid, s => s == "T", TimeSpan.FromSeconds(10)), "the decoder did not stop");
            }
            program.Kill();
            Assert.True(program.WaitForExit(TimeSpan.FromSeconds(10)), "the program did not die");
            // Its end of the decoder's input goes with it.
            program.StandardInput.Close();
            Assert.True(await Reaches(pid, s => s == "gone", TimeSpan.FromSeconds(10)), $"the {state} decoder lives on in state {State(pid)}");
        }
        finally
        {
            if (State(pid) != "gone") Run("kill", "-KILL", pid.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
    }
}
