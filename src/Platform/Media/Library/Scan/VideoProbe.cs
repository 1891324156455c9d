using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Vyx.Media.Library;

/// <summary>
/// A video's facts from ffprobe, for containers the header reader does not know (Matroska, WebM, transport
/// streams). Started with an argument list, a "file:" path and the demuxer named by the extension, so no name
/// is read as an option, a protocol or a playlist; killed after <see cref="Timeout"/>. Any failure yields no facts.
/// </summary>
public static class VideoProbe
{
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    public static MediaFacts Read(string path)
    {
        try
        {
            var start = new ProcessStartInfo("ffprobe") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (var a in new[] { "-v", "error", "-select_streams", "v:0", "-show_entries",
                "format=duration:format_tags=creation_time:stream=width,height:stream_tags=rotate:stream_side_data=rotation",
                "-of", "json" }.Concat(VideoContainers.Input(path)))
                start.ArgumentList.Add(a);
            using var p = Process.Start(start);
            if (p is null) return default;
            var output = new System.Text.StringBuilder();
            // The end of the output is its own event: a process that has exited may still have lines on their way.
            using var ended = new ManualResetEventSlim();
            p.OutputDataReceived += (_, e) =>
            {
                if (e.Data is null) ended.Set();
                else lock (output) output.AppendLine(e.Data);
            };
            p.ErrorDataReceived += (_, _) => { };
            p.BeginOutputReadLine();
            p.BeginErrorReadLine();
            if (!p.WaitForExit(Timeout) || !ended.Wait(Timeout))
            {
                p.Kill();
                return default;
            }
            lock (output) return Parse(output.ToString());
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or IOException or InvalidOperationException or JsonException)
        {
            return default;
        }
    }

    internal static MediaFacts Parse(string json)
    {
        if (json.Length == 0) return default;
        using var doc = JsonDocument.Parse(json);
        var root = doc.RootElement;
        long w = 0, h = 0, duration = 0;
        long? created = null;
        if (root.TryGetProperty("streams", out var streams) && streams.GetArrayLength() > 0)
        {
            var s = streams[0];
            w = s.TryGetProperty("width", out var wv) ? wv.GetInt64() : 0;
            h = s.TryGetProperty("height", out var hv) ? hv.GetInt64() : 0;
            var rotation = 0.0;
            if (s.TryGetProperty("side_data_list", out var side))
                foreach (var d in side.EnumerateArray())
                    if (d.TryGetProperty("rotation", out var r)) rotation = r.GetDouble();
            if (s.TryGetProperty("tags", out var tags) && tags.TryGetProperty("rotate", out var rt)) double.TryParse(rt.GetString(), CultureInfo.InvariantCulture, out rotation);
            if (Math.Abs(Math.Round(rotation / 90)) % 2 == 1) (w, h) = (h, w);
        }
        if (root.TryGetProperty("format", out var format))
        {
            if (format.TryGetProperty("duration", out var d) && double.TryParse(d.GetString(), CultureInfo.InvariantCulture, out var seconds)) duration = (long)(seconds * 1000);
            if (format.TryGetProperty("tags", out var tags) && tags.TryGetProperty("creation_time", out var c)
                && DateTimeOffset.TryParse(c.GetString(), CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var when))
                created = when.ToUnixTimeMilliseconds();
        }
        return new MediaFacts(w, h, created, duration, null, null);
    }
}
