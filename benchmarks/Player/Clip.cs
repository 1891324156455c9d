/*
 * Runs ffmpeg, which must be on the path, to write a synthetic test picture with a sine tone into
 * the given folder, and returns the file's path or throws.
 */
using System.Diagnostics;

namespace Vyx.Benchmarks;

/// <summary>The clip the benchmark plays, made by ffmpeg from an argument list.</summary>
internal static class Clip
{
    public static string FullHd(string folder, int seconds, int fps)
    {
        var path = Path.Combine(folder, "fullhd.mp4");
        var start = new ProcessStartInfo("ffmpeg") { RedirectStandardError = true };
        foreach (var a in (string[])["-nostdin", "-y", "-loglevel", "error",
            "-f", "lavfi", "-i", $"testsrc2=size=1920x1080:rate={fps}:duration={seconds}",
            "-f", "lavfi", "-i", $"sine=frequency=440:duration={seconds}",
            "-c:v", "libx264", "-preset", "veryfast", "-pix_fmt", "yuv420p", "-g", $"{fps}", "-c:a", "aac", "-shortest", "file:" + path])
            start.ArgumentList.Add(a);
        using var p = Process.Start(start)!;
        // Drains the error pipe so that ffmpeg can't block on a full one; the text is dropped.
        p.StandardError.ReadToEndAsync();
        // The exit code is read only once the process has ended within 120 s.
        if (!p.WaitForExit(120_000) || p.ExitCode != 0) throw new InvalidOperationException("ffmpeg could not make the clip");
        return path;
    }
}
