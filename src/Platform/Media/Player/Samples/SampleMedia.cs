using System.Diagnostics;
using Vyx.Engine;

namespace Vyx.Media.Player;

/// <summary>
/// The device's sample-video folder as the media-player samples find it, made with ffmpeg where it is missing: two
/// clips at its top (one with two audio tracks and subtitles), and under "Catalogue" the songs in four formats, a
/// clip, HLS (finished and live), DASH and Smooth Streaming forms of it, and external subtitles. Each file is written
/// under a hidden name and moved into place, so an interrupted run leaves nothing half made and the next makes only
/// what is missing. Nothing here is ever played from outside this folder.
/// </summary>
public static class SampleMedia
{
    public const string CatalogueFolder = "Catalogue";

    /// <summary>Makes the two top-level clips now (about a second, once) and the catalogue on a worker.</summary>
    public static void Provide(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            Parallel.ForEach(Clips(folder), j => j());
        }
        catch (Exception e) when (e is IOException or InvalidOperationException or UnauthorizedAccessException or AggregateException)
        {
            Log.Warning("sample videos could not be made: " + e.Message);
            return;
        }
        _ = Task.Run(() =>
        {
            try
            {
                MakeCatalogue(Path.Combine(folder, CatalogueFolder));
            }
            catch (Exception e) when (e is IOException or InvalidOperationException or UnauthorizedAccessException or AggregateException)
            {
                Log.Warning("the sample catalogue could not be made: " + e.Message);
            }
        });
    }

    static IEnumerable<Action> Clips(string folder)
    {
        var subtitles = Path.Combine(folder, CatalogueFolder, "Subtitles");
        Directory.CreateDirectory(subtitles);
        var en = Text(Path.Combine(subtitles, "colour-bars.en.srt"), Srt("Colour bars, English", "The second tone plays in French"));
        var de = Text(Path.Combine(subtitles, "colour-bars.de.srt"), Srt("Farbbalken, Deutsch", "Die zweite Zeile"));
        var bars = Path.Combine(folder, "Colour bars.mp4");
        if (!File.Exists(bars))
            yield return () => Ffmpeg(bars, "mp4", [
                "-f", "lavfi", "-i", "smptehdbars=size=640x360:rate=30:duration=20,drawtext=text='%{pts\\:hms}':x=(w-tw)/2:y=24:fontsize=36:fontcolor=white",
                "-f", "lavfi", "-i", "sine=frequency=440:duration=20", "-f", "lavfi", "-i", "sine=frequency=660:duration=20",
                "-i", "file:" + en, "-i", "file:" + de,
                "-map", "0:v", "-map", "1:a", "-map", "2:a", "-map", "3:s", "-map", "4:s",
                "-c:v", "libx264", "-preset", "veryfast", "-crf", "28", "-pix_fmt", "yuv420p", "-c:a", "aac", "-c:s", "mov_text",
                "-metadata:s:a:0", "language=eng", "-metadata:s:a:1", "language=fra",
                "-metadata:s:s:0", "language=eng", "-metadata:s:s:1", "language=deu"]);
        var mandel = Path.Combine(folder, "Mandelbrot zoom.mp4");
        if (!File.Exists(mandel))
            yield return () => Ffmpeg(mandel, "mp4", [
                "-f", "lavfi", "-i", "mandelbrot=size=640x360:rate=30", "-f", "lavfi",
                "-i", "aevalsrc=0.2*sin(330*2*PI*t)+0.1*sin(495*2*PI*t):s=44100", "-t", "15",
                "-c:v", "libx264", "-preset", "veryfast", "-crf", "28", "-pix_fmt", "yuv420p", "-c:a", "aac", "-shortest"]);
    }

    static void MakeCatalogue(string dir)
    {
        var watch = Stopwatch.StartNew();
        Directory.CreateDirectory(dir);
        var jobs = new List<Action>();
        void Add(string name, string format, string[] args)
        {
            var path = Path.Combine(dir, name);
            if (!File.Exists(path)) jobs.Add(() => Ffmpeg(path, format, args));
        }
        foreach (var (song, tune) in (ReadOnlySpan<(string, string)>)[("song-a", "0.3*sin(262*2*PI*t)*(1+sin(2*PI*t))/2+0.2*sin(392*2*PI*t)"), ("song-b", "0.3*sin(294*2*PI*t)*(1+sin(3*PI*t))/2+0.2*sin(440*2*PI*t)")])
        {
            string[] source = ["-f", "lavfi", "-i", $"aevalsrc={tune}:s=44100", "-t", "12"];
            Add(song + ".mp3", "mp3", [.. source, "-c:a", "libmp3lame"]);
            Add(song + ".aac", "adts", [.. source, "-c:a", "aac"]);
            Add(song + ".flac", "flac", [.. source, "-c:a", "flac"]);
            Add(song + ".m4a", "ipod", [.. source, "-c:a", "aac"]);
        }
        Add("tone.wav", "wav", ["-f", "lavfi", "-i", "sine=frequency=523:duration=6"]);
        Add("cover.jpg", "image2", ["-f", "lavfi", "-i", "smptebars=size=320x180", "-frames:v", "1"]);
        Parallel.ForEach(jobs, j => j());
        var sample = Path.Combine(dir, "sample.mp4");
        if (!File.Exists(sample))
            Ffmpeg(sample, "mp4", ["-f", "lavfi", "-i", "testsrc2=size=640x360:rate=30:duration=30", "-f", "lavfi", "-i", "sine=frequency=587:duration=30",
                "-c:v", "libx264", "-preset", "veryfast", "-crf", "30", "-g", "30", "-pix_fmt", "yuv420p", "-c:a", "aac", "-shortest"]);
        Stream(dir, "hls", "master.m3u8", sample, ["-f", "hls", "-hls_time", "2", "-hls_list_size", "0", "-master_pl_name", "master.m3u8"], "index.m3u8");
        Stream(dir, "live", "index.m3u8", sample, ["-f", "hls", "-hls_time", "2", "-hls_list_size", "0", "-hls_flags", "omit_endlist"], "index.m3u8");
        Stream(dir, "dash", "manifest.mpd", sample, ["-f", "dash", "-seg_duration", "2"], "manifest.mpd");
        Stream(dir, "smooth.ism", "Manifest", sample, ["-f", "smoothstreaming"], null);
        var subtitles = Path.Combine(dir, "Subtitles");
        Text(Path.Combine(subtitles, "sample.vtt"), "WEBVTT\n\n00:00:01.000 --> 00:00:05.000\nA WebVTT line from outside the clip\n\n00:00:06.000 --> 00:00:10.000\nAnd a second one\n");
        Text(Path.Combine(subtitles, "sample.ttml"), """
            <?xml version="1.0" encoding="UTF-8"?>
            <tt xmlns="http://www.w3.org/ns/ttml" xml:lang="en"><body><div>
            <p begin="00:00:01.000" end="00:00:05.000">A TTML line from outside the clip</p>
            <p begin="00:00:06.000" end="00:00:10.000">And a second one</p>
            </div></body></tt>
            """);
        Log.Info($"sample catalogue: ready in {watch.ElapsedMilliseconds} ms");
    }

    /// <summary>A stream form of <paramref name="source"/> in its own folder, made whole in a hidden folder and moved into place.
    /// Without <paramref name="output"/> the muxer writes into the folder itself, which it takes as a plain path (our own, absolute).</summary>
    static void Stream(string dir, string folder, string entry, string source, string[] format, string? output)
    {
        var final = Path.Combine(dir, folder);
        if (File.Exists(Path.Combine(final, entry))) return;
        var part = Path.Combine(dir, "." + folder + ".part");
        if (Directory.Exists(part)) Directory.Delete(part, true);
        Directory.CreateDirectory(part);
        Run([.. (string[])["-i", "file:" + source, "-map", "0", "-c", "copy"], .. format, "-y", output is null ? part : "file:" + Path.Combine(part, output)]);
        if (Directory.Exists(final)) Directory.Delete(final, true);
        Directory.Move(part, final);
    }

    static string Srt(string first, string second) =>
        $"1\n00:00:01,000 --> 00:00:05,000\n{first}\n\n2\n00:00:06,000 --> 00:00:10,000\n{second}\n";

    static string Text(string path, string text)
    {
        if (File.Exists(path)) return path;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var part = path + ".part";
        File.WriteAllText(part, text);
        File.Move(part, path, overwrite: true);
        return path;
    }

    static void Ffmpeg(string path, string format, string[] args)
    {
        var part = Path.Combine(Path.GetDirectoryName(path)!, "." + Path.GetFileName(path) + ".part");
        Run([.. args, "-f", format, "-y", "file:" + part]);
        File.Move(part, path, overwrite: true);
    }

    static void Run(string[] args)
    {
        var start = new ProcessStartInfo("ffmpeg") { UseShellExecute = false, RedirectStandardError = true };
        foreach (var a in (string[])["-v", "error", "-nostdin", .. args]) start.ArgumentList.Add(a);
        using var p = Process.Start(start) ?? throw new InvalidOperationException("ffmpeg did not start");
        // Drained so that a chatty failure cannot fill the pipe and stall it.
        _ = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(TimeSpan.FromSeconds(120)))
        {
            p.Kill();
            throw new InvalidOperationException("ffmpeg took too long for a sample medium");
        }
        if (p.ExitCode != 0) throw new InvalidOperationException("ffmpeg could not make a sample medium (exit " + p.ExitCode + ")");
    }
}
