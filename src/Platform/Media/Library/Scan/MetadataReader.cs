using System.Globalization;
using MetadataExtractor;
using MetadataExtractor.Formats.Bmp;
using MetadataExtractor.Formats.Exif;
using MetadataExtractor.Formats.Gif;
using MetadataExtractor.Formats.Heif;
using MetadataExtractor.Formats.Ico;
using MetadataExtractor.Formats.Jpeg;
using MetadataExtractor.Formats.Png;
using MetadataExtractor.Formats.QuickTime;
using MetadataExtractor.Formats.WebP;

namespace Vyx.Media.Library;

/// <summary>
/// Reads a medium's facts from its headers, never its pixels: safe to run in the gallery's own process on
/// any file, since the reader only parses bounded header structures. A file it cannot read yields no facts
/// (zero size, no date); Matroska and transport streams ask <see cref="VideoProbe"/> instead.
/// </summary>
public static class MetadataReader
{
    static readonly IJpegSegmentMetadataReader[] jpegReaders = [new JpegReader(), new ExifReader()];

    public static MediaFacts Read(string path, MediaKind kind)
    {
        IReadOnlyList<MetadataExtractor.Directory> dirs;
        if (kind == MediaKind.Image && MediaFormats.ExtensionOf(path).Equals("wbmp", StringComparison.OrdinalIgnoreCase))
            return WbmpHeader.Read(path);
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 4096, FileOptions.SequentialScan);
            Span<byte> magic = stackalloc byte[2];
            var isJpeg = stream.Read(magic) == 2 && magic[0] == 0xFF && magic[1] == 0xD8;
            stream.Position = 0;
            // Most media are JPEGs: read only their frame header and EXIF, which is most of the cost of a cold index.
            dirs = isJpeg ? JpegMetadataReader.ReadMetadata(stream, jpegReaders) : ImageMetadataReader.ReadMetadata(stream);
        }
        catch (Exception) when (kind == MediaKind.Video)
        {
            return VideoProbe.Read(path);
        }
        catch (Exception)
        {
            return default;
        }
        return kind == MediaKind.Video ? WithLength(FromMovie(dirs), dirs, path) : FromPicture(dirs);
    }

    /// <summary>A movie header that gives no length (a fragmented MP4 written as it was recorded: its fragments hold
    /// it all) has it read by <see cref="VideoProbe"/>, which walks the fragments; the header's other facts stand.
    /// A file with no movie header at all (cut short, or no movie) has no length to find, and costs no probe.</summary>
    static MediaFacts WithLength(MediaFacts facts, IReadOnlyList<MetadataExtractor.Directory> dirs, string path)
    {
        if (facts.DurationMs > 0 || !dirs.OfType<QuickTimeMovieHeaderDirectory>().Any()) return facts;
        var probed = VideoProbe.Read(path);
        if (probed.DurationMs <= 0) return facts;
        return facts.Width > 0 && facts.Height > 0
            ? facts with { DurationMs = probed.DurationMs }
            : facts with { DurationMs = probed.DurationMs, Width = probed.Width, Height = probed.Height };
    }

    static MediaFacts FromPicture(IReadOnlyList<MetadataExtractor.Directory> dirs)
    {
        var (w, h) = PictureSize(dirs);
        var orientation = dirs.OfType<ExifIfd0Directory>().FirstOrDefault() is { } ifd0 && ifd0.TryGetInt32(ExifDirectoryBase.TagOrientation, out var o) ? o : 1;
        // Orientations 5 to 8 turn the picture a quarter: the upright picture is the other way round.
        if (orientation is >= 5 and <= 8) (w, h) = (h, w);
        double? lat = null, lon = null;
        if (dirs.OfType<GpsDirectory>().FirstOrDefault()?.GetGeoLocation() is { } g && !double.IsNaN(g.Latitude) && !(g.Latitude == 0 && g.Longitude == 0))
            (lat, lon) = (g.Latitude, g.Longitude);
        return new MediaFacts(w, h, Taken(dirs), 0, lat, lon);
    }

    static (long, long) PictureSize(IReadOnlyList<MetadataExtractor.Directory> dirs)
    {
        foreach (var d in dirs)
        {
            (int wTag, int hTag) = d switch
            {
                JpegDirectory => (JpegDirectory.TagImageWidth, JpegDirectory.TagImageHeight),
                PngDirectory p when p.Name == "PNG-IHDR" => (PngDirectory.TagImageWidth, PngDirectory.TagImageHeight),
                WebPDirectory => (WebPDirectory.TagImageWidth, WebPDirectory.TagImageHeight),
                GifHeaderDirectory => (GifHeaderDirectory.TagImageWidth, GifHeaderDirectory.TagImageHeight),
                BmpHeaderDirectory => (BmpHeaderDirectory.TagImageWidth, BmpHeaderDirectory.TagImageHeight),
                IcoDirectory => (IcoDirectory.TagImageWidth, IcoDirectory.TagImageHeight),
                HeicImagePropertiesDirectory => (HeicImagePropertiesDirectory.TagImageWidth, HeicImagePropertiesDirectory.TagImageHeight),
                _ => (-1, -1),
            };
            if (wTag >= 0 && d.TryGetInt64(wTag, out var w) && d.TryGetInt64(hTag, out var h) && w > 0 && h > 0) return (w, h);
        }
        // Raw formats and TIFF-based files: the largest image the EXIF directories describe.
        long bw = 0, bh = 0;
        foreach (var d in dirs.OfType<ExifDirectoryBase>())
        {
            if ((d.TryGetInt64(ExifDirectoryBase.TagImageWidth, out var w) || d.TryGetInt64(ExifDirectoryBase.TagExifImageWidth, out w))
                && (d.TryGetInt64(ExifDirectoryBase.TagImageHeight, out var h) || d.TryGetInt64(ExifDirectoryBase.TagExifImageHeight, out h))
                && w * h > bw * bh)
                (bw, bh) = (w, h);
        }
        return (bw, bh);
    }

    /// <summary>The original date with its offset; without an offset the camera's clock is taken as local time.</summary>
    static long? Taken(IReadOnlyList<MetadataExtractor.Directory> dirs)
    {
        var sub = dirs.OfType<ExifSubIfdDirectory>().FirstOrDefault();
        string? text = sub?.GetString(ExifDirectoryBase.TagDateTimeOriginal) ?? sub?.GetString(ExifDirectoryBase.TagDateTimeDigitized)
            ?? dirs.OfType<ExifIfd0Directory>().FirstOrDefault()?.GetString(ExifDirectoryBase.TagDateTime);
        if (text is null || !DateTime.TryParseExact(text.Trim().TrimEnd('\0'), "yyyy:MM:dd HH:mm:ss", CultureInfo.InvariantCulture, DateTimeStyles.None, out var local))
            return null;
        var offsetText = sub?.GetString(ExifDirectoryBase.TagTimeZoneOriginal) ?? sub?.GetString(ExifDirectoryBase.TagTimeZone);
        var sign = offsetText?.Trim() is { Length: > 0 } o && o[0] is '+' or '-' ? o[0] : ' ';
        if (offsetText is not null && TimeSpan.TryParseExact(offsetText.Trim().TrimStart('+', '-').TrimEnd('\0'), @"hh\:mm", CultureInfo.InvariantCulture, out var offset))
        {
            if (sign == '-') offset = -offset;
            return new DateTimeOffset(local, offset).ToUnixTimeMilliseconds();
        }
        return new DateTimeOffset(DateTime.SpecifyKind(local, DateTimeKind.Local)).ToUnixTimeMilliseconds();
    }

    static MediaFacts FromMovie(IReadOnlyList<MetadataExtractor.Directory> dirs)
    {
        long w = 0, h = 0, duration = 0;
        long? created = null;
        if (dirs.OfType<QuickTimeMovieHeaderDirectory>().FirstOrDefault() is { } movie)
        {
            if (movie.GetObject(QuickTimeMovieHeaderDirectory.TagDuration) is TimeSpan t) duration = (long)t.TotalMilliseconds;
            // A zero creation time (1904) is a camera that never set its clock.
            if (movie.GetObject(QuickTimeMovieHeaderDirectory.TagCreated) is DateTime c && c.Year > 1970)
                created = new DateTimeOffset(DateTime.SpecifyKind(c, DateTimeKind.Utc)).ToUnixTimeMilliseconds();
        }
        foreach (var track in dirs.OfType<QuickTimeTrackHeaderDirectory>())
        {
            if (!track.TryGetDouble(QuickTimeTrackHeaderDirectory.TagWidth, out var tw) || tw <= 0) continue;
            track.TryGetDouble(QuickTimeTrackHeaderDirectory.TagHeight, out var th);
            (w, h) = ((long)tw, (long)th);
            if (track.TryGetDouble(QuickTimeTrackHeaderDirectory.TagRotation, out var r) && Math.Abs(Math.Round(r / 90)) % 2 == 1) (w, h) = (h, w);
            break;
        }
        double? lat = null, lon = null;
        if (dirs.OfType<GpsDirectory>().FirstOrDefault()?.GetGeoLocation() is { } g && !double.IsNaN(g.Latitude)) (lat, lon) = (g.Latitude, g.Longitude);
        return new MediaFacts(w, h, created, duration, lat, lon);
    }
}
