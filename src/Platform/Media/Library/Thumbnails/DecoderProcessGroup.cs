using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vyx.Media.Library;

/// <summary>
/// How a decoder's life is bound to the program that started it. The decoder leads a process group of its own, so
/// that it and the tools it runs die by one signal, and so that the system continues it should it be stopped when
/// the program goes (when whoever takes it over is outside the program's session, as the system's first process is).
/// It watches its parent and ends the group once the parent is gone: a decoder busy on a file would otherwise see
/// the end of its input only after the job, which may never end.
/// </summary>
internal static partial class DecoderProcessGroup
{
    public static readonly TimeSpan ParentPoll = TimeSpan.FromMilliseconds(250);

    /// <summary>The program's process id, handed to the decoder: one that dies while the decoder starts is missed otherwise.</summary>
    public const string ParentVariable = "VYX_DECODER_PARENT";

    /// <summary>Decoder side, first thing: leads its own group and starts the watch on its parent.</summary>
    public static void Join()
    {
        if (!OperatingSystem.IsLinux()) return;
        if (setpgid(0, 0) != 0) Console.Error.WriteLine("decoder: could not lead a process group of its own");
        var parent = int.TryParse(Environment.GetEnvironmentVariable(ParentVariable), out var p) ? p : getppid();
        var watch = new Thread(() =>
        {
            while (getppid() == parent) Thread.Sleep(ParentPoll);
            if (getpgrp() == Environment.ProcessId) kill(0, SIGKILL);
            Environment.Exit(1);
        })
        { IsBackground = true, Name = "parent watch" };
        watch.Start();
    }

    /// <summary>Program side: kills a decoder and whatever it runs at once, also what it left running when it died.
    /// It is never stopped first: a stopped decoder whose program dies before the kill would wait for ever. A decoder
    /// that does not lead its group yet has started nothing.</summary>
    public static void Kill(Process decoder)
    {
        if (!OperatingSystem.IsLinux())
        {
            decoder.Kill(entireProcessTree: true);
            return;
        }
        if (kill(-decoder.Id, SIGKILL) != 0 && !decoder.HasExited) decoder.Kill();
    }

    const int SIGKILL = 9;

    [LibraryImport("libc", SetLastError = true)]
    private static partial int setpgid(int pid, int pgid);

    [LibraryImport("libc")]
    private static partial int getppid();

    [LibraryImport("libc")]
    private static partial int getpgrp();

    [LibraryImport("libc", SetLastError = true)]
    private static partial int kill(int pid, int signal);
}
