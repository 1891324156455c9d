using System.Diagnostics;
using NetVips;

namespace Vyx.Media.Tests;

/// <summary>
/// A temporary folder of media made on the spot: pictures written with libvips (with the EXIF orientation,
/// date and offset asked for), clips with ffmpeg, and any bytes. Deleted with <see cref="Dispose"/>.
/// </summary>
public sealed class MediaFolder : IDisposable
{
    public MediaFolder() => Root = Directory.CreateTempSubdirectory("vyx-media-").FullName;

    public string Root { get; }

    public string this[string relative] => Path.Combine(Root, relative);

    /// <summary>A picture of <paramref name="width"/> × <paramref name="height"/> stored pixels, its format by the extension.</summary>
    public string Picture(string relative, int width = 64, int height = 48, int orientation = 1, string? taken = null, string? offset = null, double[]? colour = null, (double Lat, double Lon)? place = null)
    {
        var path = Prepare(relative);
        using var plain = Image.Black(width, height, bands: 3);
        using var painted = plain.Linear([1, 1, 1], colour ?? [40, 120, 200]);
        // A bright block at the stored picture's top left shows which way it ends up.
        using var block = Image.Black(Math.Max(1, width / 4), Math.Max(1, height / 4), bands: 3).Linear([1, 1, 1], [255, 255, 255]);
        using var marked = painted.Insert(block, 0, 0);
        using var bytes = marked.Cast(Enums.BandFormat.Uchar);
        using var tagged = bytes.Mutate(m =>
        {
            if (orientation != 1) m.Set(GValue.GIntType, "orientation", orientation);
            if (taken is not null) m.Set(GValue.GStrType, "exif-ifd2-DateTimeOriginal", taken);
            if (offset is not null) m.Set(GValue.GStrType, "exif-ifd2-OffsetTimeOriginal", offset);
            if (place is { } p)
            {
                m.Set(GValue.GStrType, "exif-ifd3-GPSLatitudeRef", p.Lat >= 0 ? "N" : "S");
                m.Set(GValue.GStrType, "exif-ifd3-GPSLatitude", Degrees(p.Lat));
                m.Set(GValue.GStrType, "exif-ifd3-GPSLongitudeRef", p.Lon >= 0 ? "E" : "W");
                m.Set(GValue.GStrType, "exif-ifd3-GPSLongitude", Degrees(p.Lon));
            }
        });
        tagged.WriteToFile(path);
        return path;
    }

    /// <summary>Degrees, minutes and hundredths of seconds as the EXIF rationals libvips reads.</summary>
    static string Degrees(double value)
    {
        var a = Math.Abs(value);
        var d = (int)a;
        var m = (int)((a - d) * 60);
        var s = (int)Math.Round(((a - d) * 60 - m) * 6000);
        return $"{d}/1 {m}/1 {s}/100";
    }

    /// <summary>A short clip with a test picture and a tone; <paramref name="rotation"/> is the display rotation a phone
    /// records. <paramref name="fragmented"/> writes an MP4 whose header says no length and whose fragments hold it all.</summary>
    public string Clip(string relative, int width = 320, int height = 240, double seconds = 1.5, int rotation = 0, string? created = null, bool fragmented = false)
    {
        var path = Prepare(relative);
        var args = new List<string> { "-v", "error", "-nostdin", "-f", "lavfi", "-i", $"testsrc=size={width}x{height}:rate=30", "-f", "lavfi", "-i", "sine=frequency=440",
            "-t", seconds.ToString(System.Globalization.CultureInfo.InvariantCulture), "-c:v", "libx264", "-pix_fmt", "yuv420p", "-c:a", "aac" };
        if (created is not null) args.AddRange(["-metadata", $"creation_time={created}"]);
        if (fragmented) args.AddRange(["-preset", "ultrafast", "-g", "30", "-movflags", "frag_keyframe+empty_moov"]);
        args.AddRange(["-y", "file:" + path]);
        Run("ffmpeg", args);
        if (rotation != 0)
        {
            var turned = path + ".turned" + Path.GetExtension(path);
            Run("ffmpeg", ["-v", "error", "-nostdin", "-i", "file:" + path, "-c", "copy", "-metadata:s:v:0", "rotate=" + rotation.ToString(System.Globalization.CultureInfo.InvariantCulture),
                .. (created is null ? Array.Empty<string>() : ["-metadata", $"creation_time={created}"]), "-y", "file:" + turned]);
            File.Move(turned, path, overwrite: true);
        }
        return path;
    }

    public string Bytes(string relative, byte[] bytes)
    {
        var path = Prepare(relative);
        File.WriteAllBytes(path, bytes);
        return path;
    }

    /// <summary>Sets the file's time, so tests control the order of media without EXIF dates.</summary>
    public void Touch(string path, DateTime utc) => File.SetLastWriteTimeUtc(path, utc);

    string Prepare(string relative)
    {
        var path = this[relative];
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    static void Run(string program, IEnumerable<string> args)
    {
        var start = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardError = true };
        foreach (var a in args) start.ArgumentList.Add(a);
        using var p = Process.Start(start)!;
        var error = p.StandardError.ReadToEnd();
        if (!p.WaitForExit(TimeSpan.FromSeconds(60)) || p.ExitCode != 0) throw new InvalidOperationException($"{program} failed: {error}");
    }

    /// <summary>Names that are not UTF-8 cannot be reached from .NET, so a folder holding one goes with rm.</summary>
    public void Dispose()
    {
        try
        {
            Directory.Delete(Root, recursive: true);
        }
        catch (IOException)
        {
            Run("rm", ["-rf", "--", Root]);
        }
    }
}
