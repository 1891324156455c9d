/*
 * Runs ffmpeg to render a generated picture source and three sine tones into a hidden part file,
 * which takes the final name only after ffmpeg exits with code zero.
 */
using System.Diagnostics;
using System.Globalization;

namespace Vyx.Media.Demo;

/// <summary>The demo library's clips: four seconds of one of ffmpeg's generated pictures with a soft chord, dated.</summary>
internal static class DemoClips
{
    public static void Make(string path, string source, double frequency, DateTime created)
    {
        // The leading dot hides the unfinished clip, the process id keeps two running programs
        // apart, and the .mp4 ending tells ffmpeg which container to write.
        var part = Path.Combine(Path.GetDirectoryName(path)!, $".{Path.GetFileName(path)}.{Environment.ProcessId}.part.mp4");
        // Whole hertz, in digits ffmpeg's expression can parse: 440 gives tones at 440, 550 and
        // 660 Hz.
        var f = frequency.ToString("0", CultureInfo.InvariantCulture);
        var start = new ProcessStartInfo("ffmpeg") { UseShellExecute = false, RedirectStandardError = true };
        foreach (var a in new[]
        {
            "-v", "error", "-nostdin", "-f", "lavfi", "-i", source,
            "-f", "lavfi", "-i", $"aevalsrc=0.15*sin({f}*2*PI*t)+0.1*sin({f}*1.25*2*PI*t)+0.08*sin({f}*1.5*2*PI*t):s=44100",
            "-t", "4", "-c:v", "libx264", "-preset", "veryfast", "-pix_fmt", "yuv420p", "-c:a", "aac", "-shortest",
            "-metadata", "creation_time=" + created.ToUniversalTime().ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", CultureInfo.InvariantCulture),
            "-y", "file:" + part,
        })
            start.ArgumentList.Add(a);
        using var p = Process.Start(start) ?? throw new InvalidOperationException("ffmpeg did not start");
        // Drained while ffmpeg runs, since a full error pipe would stall it until the timeout.
        var error = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(TimeSpan.FromSeconds(60)))
        {
            p.Kill();
            throw new TimeoutException("ffmpeg took too long for a demo clip");
        }
        if (p.ExitCode != 0) throw new InvalidOperationException("ffmpeg could not make a demo clip");
        File.Move(part, path, overwrite: true);
    }
}
