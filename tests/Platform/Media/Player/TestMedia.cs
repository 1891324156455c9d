using System.Diagnostics;

namespace Vyx.Media.Tests.Player;

/// <summary>
/// Clips made by ffmpeg for the player's tests, once per test process, in a temporary folder removed at exit.
/// Each is a few seconds of test pattern; names say what is special about them.
/// </summary>
public static class TestMedia
{
    static readonly Lazy<string> folder = new(() =>
    {
        var dir = Path.Combine(Path.GetTempPath(), "vyx-player-media-" + Environment.ProcessId);
        Directory.CreateDirectory(dir);
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try { Directory.Delete(dir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        };
        return dir;
    });

    static readonly Lock gate = new();

    /// <summary>320x240, 25 fps, 3 s, with a 440 Hz tone.</summary>
    public static string ClipWithSound => Make("sound.mp4", [
        "-f", "lavfi", "-i", "testsrc2=size=320x240:rate=25:duration=3",
        "-f", "lavfi", "-i", "sine=frequency=440:duration=3",
        "-c:v", "libx264", "-pix_fmt", "yuv420p", "-g", "25", "-c:a", "aac", "-shortest"]);

    /// <summary>Stored 320x240 with a rotation of 90°, so it stands 240 wide and 320 high; its top band is red.</summary>
    public static string RotatedClip => Make("rotated.mp4", ["-i", "file:" + UprightClip, "-c", "copy", "-metadata:s:v:0", "rotate=90"]);

    /// <summary>The same picture without a rotation: 320x240, blue, the top 60 rows red, 2 s.</summary>
    public static string UprightClip => Make("unrotated.mp4", [
        "-f", "lavfi", "-i", "color=c=blue:size=320x240:rate=25:duration=2,drawbox=x=0:y=0:w=320:h=60:color=red:t=fill",
        "-c:v", "libx264", "-pix_fmt", "yuv420p"]);

    /// <summary>Two audio tracks, "eng" and "fra", and two subtitle tracks, "eng" ("Hello") and "deu" ("Hallo"), 4 s long.</summary>
    public static string TwoAudioTracksAndSubtitles => Tracks(4);

    /// <summary>The same, 20 s long with the lines shown throughout: a journey that picks tracks through the screen
    /// still finds a line on it when a slow machine has taken a few seconds to get there.</summary>
    public static string LongTracksAndSubtitles => Tracks(20);

    static string Tracks(int seconds)
    {
        var suffix = seconds == 4 ? "" : $"-{seconds}s";
        var end = $"00:00:{seconds:D2},000";
        var en = Text($"en{suffix}.srt", $"1\n00:00:00,000 --> {end}\nHello\n");
        var de = Text($"de{suffix}.srt", $"1\n00:00:00,000 --> {end}\nHallo\n");
        return Make($"tracks{suffix}.mkv", [
            "-f", "lavfi", "-i", $"testsrc2=size=320x240:rate=25:duration={seconds}",
            "-f", "lavfi", "-i", $"sine=frequency=440:duration={seconds}",
            "-f", "lavfi", "-i", $"sine=frequency=660:duration={seconds}",
            "-i", "file:" + en, "-i", "file:" + de,
            "-map", "0:v", "-map", "1:a", "-map", "2:a", "-map", "3:s", "-map", "4:s",
            "-c:v", "libx264", "-pix_fmt", "yuv420p", "-c:a", "aac", "-c:s", "srt",
            "-metadata:s:a:0", "language=eng", "-metadata:s:a:1", "language=fra",
            "-metadata:s:s:0", "language=eng", "-metadata:s:s:1", "language=deu"]);
    }

    /// <summary>One clip in two sizes, 320x240 and 160x120, as two video tracks of one file, 4 s long: a video with two qualities.</summary>
    public static string TwoVideoSizes => Make("two-sizes.mkv", [
        "-f", "lavfi", "-i", "testsrc2=size=320x240:rate=25:duration=4",
        "-f", "lavfi", "-i", "testsrc2=size=160x120:rate=25:duration=4",
        "-map", "0:v", "-map", "1:v", "-c:v", "libx264", "-pix_fmt", "yuv420p"]);

    /// <summary>An external subtitle file saying "Outside" for the first 4 s.</summary>
    public static string SubtitleFile => Text("outside.srt", "1\n00:00:00,000 --> 00:00:04,000\nOutside\n");

    /// <summary>The same line as TTML, timed by a clock time and an offset.</summary>
    public static string TtmlSubtitleFile => Text("outside.ttml",
        "<?xml version=\"1.0\"?><tt xmlns=\"http://www.w3.org/ns/ttml\"><body><div><p begin=\"00:00:00.000\" end=\"4s\">Out<br/>side</p></div></body></tt>");

    /// <summary>1920x1080, 30 fps, H.264, with sound, <paramref name="seconds"/> long.</summary>
    public static string FullHd(int seconds) => Make($"fullhd-{seconds}.mp4", [
        "-f", "lavfi", "-i", $"testsrc2=size=1920x1080:rate=30:duration={seconds}",
        "-f", "lavfi", "-i", $"sine=frequency=440:duration={seconds}",
        "-c:v", "libx264", "-preset", "ultrafast", "-pix_fmt", "yuv420p", "-g", "30", "-c:a", "aac", "-shortest"]);

    /// <summary>An HLS stream of the clip with sound in 1 s segments: the folder holding "index.m3u8" and its segments.</summary>
    public static string HlsFolder
    {
        get
        {
            var dir = Path.Combine(folder.Value, "hls");
            lock (gate)
            {
                if (File.Exists(Path.Combine(dir, "index.m3u8"))) return dir;
                Directory.CreateDirectory(dir);
            }
            Make(Path.Combine("hls", "index.m3u8"), ["-i", "file:" + ClipWithSound, "-c", "copy", "-f", "hls", "-hls_time", "1", "-hls_list_size", "0",
                "-hls_segment_filename", "file:" + Path.Combine(dir, "segment-%d.ts")]);
            return dir;
        }
    }

    /// <summary>A text playlist naming the clip with sound, under a video's name.</summary>
    public static string PlaylistDisguisedAsMp4 => Text("playlist.mp4", "#EXTM3U\n" + ClipWithSound + "\n");

    /// <summary>A path where no file is.</summary>
    public static string Missing => Path.Combine(folder.Value, "missing.mp4");

    public static string Folder => folder.Value;

    static string Text(string name, string content)
    {
        var path = Path.Combine(folder.Value, name);
        lock (gate)
            if (!File.Exists(path)) File.WriteAllText(path, content);
        return path;
    }

    static string Make(string name, string[] args)
    {
        var path = Path.Combine(folder.Value, name);
        lock (gate)
        {
            if (File.Exists(path)) return path;
            var tmp = Path.Combine(Path.GetDirectoryName(path)!, "part-" + Path.GetFileName(path));
            var start = new ProcessStartInfo("ffmpeg") { RedirectStandardError = true };
            foreach (var a in (string[])["-nostdin", "-y", "-loglevel", "error", .. args, "file:" + tmp]) start.ArgumentList.Add(a);
            using var p = Process.Start(start)!;
            var errors = new System.Text.StringBuilder();
            p.ErrorDataReceived += (_, e) => { lock (errors) errors.AppendLine(e.Data); };
            p.BeginErrorReadLine();
            if (!p.WaitForExit(60_000)) { p.Kill(); throw new TimeoutException("ffmpeg took over a minute for " + name); }
            p.WaitForExit(1000);
            if (p.ExitCode != 0) lock (errors) throw new InvalidOperationException($"ffmpeg failed for {name}: {errors}");
            File.Move(tmp, path);
            return path;
        }
    }
}
