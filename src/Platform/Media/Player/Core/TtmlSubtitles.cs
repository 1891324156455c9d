using System.Globalization;
using System.Text;
using System.Xml;

namespace Vyx.Media.Player;

/// <summary>
/// External subtitles in TTML, which the playback library cannot read: a local TTML file is turned into WebVTT
/// (each paragraph's timing and text, line breaks kept, styling dropped) in a temporary file that the library loads.
/// The XML is read without DTDs or outside entities.
/// </summary>
internal static class TtmlSubtitles
{
    static readonly string Folder = Path.Combine(Path.GetTempPath(), "vyx-subtitles-" + Environment.ProcessId);

    /// <summary>Whether <paramref name="path"/> is a local file that reads as TTML.</summary>
    public static bool IsTtml(string path)
    {
        if (!path.StartsWith('/') || !File.Exists(path)) return false;
        var ext = Path.GetExtension(path).ToLowerInvariant();
        if (ext is not (".ttml" or ".xml" or ".dfxp")) return false;
        try
        {
            using var reader = Reader(path);
            return reader.MoveToContent() == XmlNodeType.Element && reader.LocalName == "tt";
        }
        catch (XmlException) { return false; }
        catch (IOException) { return false; }
    }

    /// <summary>The WebVTT file made from a TTML file, or null when it holds no timed paragraph.</summary>
    public static string? ToWebVtt(string path)
    {
        var vtt = new StringBuilder("WEBVTT\n\n");
        var cues = 0;
        try
        {
            using var reader = Reader(path);
            while (reader.Read())
            {
                if (reader.NodeType != XmlNodeType.Element || reader.LocalName != "p") continue;
                if (Time(reader.GetAttribute("begin")) is not { } begin || Time(reader.GetAttribute("end")) is not { } end || end <= begin) continue;
                var text = Paragraph(reader).Trim();
                if (text.Length == 0) continue;
                vtt.Append(Stamp(begin)).Append(" --> ").Append(Stamp(end)).Append('\n').Append(text.Replace("-->", "->")).Append("\n\n");
                cues++;
            }
        }
        catch (XmlException) { return null; }
        catch (IOException) { return null; }
        if (cues == 0) return null;
        Directory.CreateDirectory(Folder);
        var output = Path.Combine(Folder, Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(Encoding.UTF8.GetBytes(path)))[..16] + ".vtt");
        File.WriteAllText(output, vtt.ToString());
        return output;
    }

    static XmlReader Reader(string path) => XmlReader.Create(path, new XmlReaderSettings
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        IgnoreComments = true,
        MaxCharactersInDocument = 16 * 1024 * 1024,
    });

    /// <summary>The text of the paragraph the reader stands on, with br as a line break; the reader ends on its end tag.</summary>
    static string Paragraph(XmlReader reader)
    {
        if (reader.IsEmptyElement) return "";
        var text = new StringBuilder();
        var depth = reader.Depth;
        while (reader.Read() && reader.Depth > depth)
        {
            if (reader.NodeType is XmlNodeType.Text or XmlNodeType.CDATA or XmlNodeType.SignificantWhitespace) text.Append(reader.Value);
            else if (reader.NodeType == XmlNodeType.Element && reader.LocalName == "br") text.Append('\n');
        }
        return text.ToString();
    }

    /// <summary>Seconds of a TTML time: a clock time ("00:00:01.500", frames after a third colon at 30 a second) or an
    /// offset ("1.5s", "1500ms", "0.5m", "1h").</summary>
    internal static double? Time(string? value)
    {
        if (string.IsNullOrWhiteSpace(value)) return null;
        var v = value.Trim();
        var parts = v.Split(':');
        if (parts.Length is 3 or 4)
        {
            if (!int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var h) || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var m)
                || !double.TryParse(parts[2], NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var s)) return null;
            var frames = parts.Length == 4 && double.TryParse(parts[3], NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var f) ? f / 30 : 0;
            return h * 3600 + m * 60 + s + frames;
        }
        foreach (var (unit, scale) in (ReadOnlySpan<(string, double)>)[("ms", 0.001), ("h", 3600), ("m", 60), ("s", 1)])
            if (v.EndsWith(unit, StringComparison.Ordinal) && double.TryParse(v[..^unit.Length], NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var n))
                return n * scale;
        return null;
    }

    static string Stamp(double seconds)
    {
        var t = TimeSpan.FromSeconds(seconds);
        return string.Create(CultureInfo.InvariantCulture, $"{(int)t.TotalHours:00}:{t.Minutes:00}:{t.Seconds:00}.{t.Milliseconds:000}");
    }
}
