using System.Diagnostics;

namespace Vyx.Media.Tests;

/// <summary>System commands a test sets its scene up with.</summary>
public static class Commands
{
    /// <summary>Runs <paramref name="args"/>, the program first, each argument as it is; fails unless it ends well within 10 s.</summary>
    public static void Run(params string[] args)
    {
        var start = new ProcessStartInfo(args[0]) { UseShellExecute = false };
        foreach (var a in args[1..]) start.ArgumentList.Add(a);
        using var p = Process.Start(start)!;
        Assert.True(p.WaitForExit(TimeSpan.FromSeconds(10)) && p.ExitCode == 0, string.Join(' ', args));
    }
}
