using System.Diagnostics;
using System.Runtime.InteropServices;
using ImageMagick;
using NetVips;

namespace Vyx.Media.Library;

/// <summary>
/// The decoder child's side: reads one <see cref="DecodeRequest"/> a line from its input, makes the thumbnail
/// and answers "ok" or "error: why" on one line. It caps its own memory before touching a file, so a picture
/// that would take too much fails here instead of in the gallery. Pictures go through libvips (by content,
/// never by name, and only through the loaders listed here), the formats it lacks through Magick with the
/// format named and its resources capped, video stills through ffmpeg. A file named as a camera's raw goes to
/// Magick's raw reader even when it is a TIFF inside, which libvips would read as its grey sensor samples.
/// </summary>
internal static partial class DecoderWorker
{
    static readonly string[] vipsLoaders = ["Jpeg", "Png", "Webp", "Gif", "Tiff"];

    static readonly Dictionary<string, MagickFormat> magickFormats = new(StringComparer.OrdinalIgnoreCase)
    {
        ["heic"] = MagickFormat.Heic,
        ["bmp"] = MagickFormat.Bmp,
        ["ico"] = MagickFormat.Ico,
        ["cur"] = MagickFormat.Cur,
        ["wbmp"] = MagickFormat.Wbmp,
        ["cr2"] = MagickFormat.Cr2,
        ["nef"] = MagickFormat.Nef,
        ["pef"] = MagickFormat.Pef,
        ["raf"] = MagickFormat.Raf,
        ["dng"] = MagickFormat.Dng,
        // The raw reader knows the camera by the file's content; the name only sends the file to it.
        ["nw2"] = MagickFormat.Dng,
    };

    public static int Main(TextReader input, TextWriter output)
    {
        DecoderProcessGroup.Join();
        CapMemory(DecodeLimits.MaxMemoryBytes);
        Cache.Max = 0;
        NetVips.NetVips.Concurrency = 1;
        ResourceLimits.Memory = 512UL << 20;
        ResourceLimits.Disk = 0;
        ResourceLimits.Width = DecodeLimits.MaxEdge;
        ResourceLimits.Height = DecodeLimits.MaxEdge;
        ResourceLimits.Area = (ulong)DecodeLimits.MaxPixels;
        // Said once the libraries are loaded, so that a job's time counts only the job.
        output.WriteLine("ready");
        output.Flush();
        while (input.ReadLine() is { } line)
        {
            string answer;
            try
            {
                var request = DecodeRequest.FromLine(line) ?? throw new InvalidDataException("empty request");
                Make(request);
                answer = "ok";
            }
            catch (Exception e)
            {
                answer = "error: " + e.Message.ReplaceLineEndings(" ");
            }
            output.WriteLine(answer);
            output.Flush();
        }
        return 0;
    }

    /// <summary>Makes the thumbnail in-process; the child calls it, and so do tests of the formats.</summary>
    internal static void Make(DecodeRequest r)
    {
        var temporary = $"{r.Target}.{Environment.ProcessId}.part";
        // libvips keeps its error text across calls, and a lookup that finds no loader leaves one there without
        // failing: cleared, this job's failure says only what went wrong with this file.
        if (ModuleInitializer.VipsInitialized) vips_error_clear();
        try
        {
            if (r.Video) VideoStill(r.Source, temporary, r.Size);
            else if (DecodeRoutes.IsRaw(MediaFormats.ExtensionOf(Path.GetFileName(r.Source)))) Developed(r.Source, temporary, r.Size);
            else if (VipsLoads(r.Source)) WithVips(r.Source, temporary, r.Size);
            else WithMagick(r.Source, temporary, r.Size);
            File.Move(temporary, r.Target, overwrite: true);
        }
        finally
        {
            File.Delete(temporary);
        }
    }

    /// <summary>A raw photo developed by the raw reader; one it does not know (from a camera newer than it, or a picture
    /// merely named as a raw) is read by its content, as any other picture. A raw that claims too many pixels is refused
    /// before either reads it.</summary>
    static void Developed(string source, string target, int size)
    {
        try { WithMagick(source, target, size); }
        catch (MagickException) when (VipsLoads(source)) { WithVips(source, target, size); }
    }

    static bool VipsLoads(string source) =>
        Image.FindLoad(source) is { } loader && vipsLoaders.Any(l => loader.Contains(l, StringComparison.OrdinalIgnoreCase));

    static void WithVips(string source, string target, int size)
    {
        int width, height;
        bool profiled;
        using (var header = Image.NewFromFile(source, access: Enums.Access.Sequential))
        {
            CheckSize(header.Width, header.Height);
            (width, height) = (header.Width, header.Height);
            profiled = header.Contains("icc-profile-data");
        }
        // A picture without a profile is sRGB already; a transform to sRGB would cost more than the decode and change nothing.
        var profile = profiled ? "srgb" : null;
        var shrink = JpegShrink(source, width, height, size);
        if (shrink > 1)
        {
            // libvips leaves a JPEG at full size until it is four times the thumbnail; a 12 MP photo then costs a
            // whole decode. The decoder's own scaled transform gives a picture still larger than the thumbnail.
            using var reduced = Image.Jpegload(source, shrink: shrink, access: Enums.Access.Sequential, failOn: Enums.FailOn.Error);
            using var small = reduced.ThumbnailImage(size, height: size, size: Enums.Size.Down, outputProfile: profile);
            Save(small, target);
            return;
        }
        using var thumb = Image.Thumbnail(source, size, height: size, size: Enums.Size.Down, outputProfile: profile, failOn: Enums.FailOn.Error);
        Save(thumb, target);
    }

    /// <summary>The largest of 2, 4 and 8 by which a JPEG may be decoded and keep its long edge at least
    /// <paramref name="size"/>; 1 for other pictures and for those that small.</summary>
    internal static int JpegShrink(string source, int width, int height, int size)
    {
        if (Image.FindLoad(source) is not { } loader || !loader.Contains("Jpeg", StringComparison.OrdinalIgnoreCase)) return 1;
        var edge = Math.Max(width, height);
        foreach (var s in new[] { 8, 4, 2 })
            if (edge / s >= size) return s;
        return 1;
    }

    static void Save(Image picture, string target)
    {
        var p = picture;
        var owned = new List<Image>();
        if (p.HasAlpha()) owned.Add(p = p.Flatten(background: [0, 0, 0]));
        if (p.Interpretation is not (Enums.Interpretation.Srgb or Enums.Interpretation.Bw)) owned.Add(p = p.Colourspace(Enums.Interpretation.Srgb));
        if (p.Format != Enums.BandFormat.Uchar) owned.Add(p = p.Cast(Enums.BandFormat.Uchar));
        p.Jpegsave(target, q: 85, keep: Enums.ForeignKeep.None);
        foreach (var o in owned) o.Dispose();
    }

    static void WithMagick(string source, string target, int size)
    {
        var extension = MediaFormats.ExtensionOf(Path.GetFileName(source));
        if (!magickFormats.TryGetValue(extension, out var format)) throw new InvalidDataException($"not a picture this library can read ({extension})");
        var settings = new MagickReadSettings { Format = format };
        if (DecodeRoutes.IsIcon(extension))
        {
            // The largest size, read alone; the first would be shown enlarged and blurred.
            var sizes = MagickImageInfo.ReadCollection(source, settings).ToList();
            if (sizes.Count == 0) throw new InvalidDataException("the icon holds no picture");
            var largest = sizes.Select((s, i) => (Area: (long)s.Width * s.Height, Index: i)).MaxBy(s => s.Area).Index;
            CheckSize(sizes[largest].Width, sizes[largest].Height);
            settings.FrameIndex = (uint)largest;
            settings.FrameCount = 1;
        }
        else
        {
            var info = new MagickImageInfo();
            info.Read(source, settings);
            CheckSize(info.Width, info.Height);
        }
        using var picture = new MagickImage(source, settings);
        picture.AutoOrient();
        if (picture.ColorSpace == ColorSpace.CMYK || picture.GetColorProfile() is not null) picture.TransformColorSpace(ColorProfiles.SRGB);
        picture.Thumbnail(new MagickGeometry((uint)size, (uint)size) { Greater = true });
        picture.ColorSpace = ColorSpace.sRGB;
        picture.BackgroundColor = MagickColors.Black;
        picture.Alpha(AlphaAction.Remove);
        picture.Quality = 85;
        picture.Strip();
        picture.Write(target, MagickFormat.Jpeg);
    }

    static void CheckSize(long width, long height)
    {
        if (width <= 0 || height <= 0) throw new InvalidDataException("the picture has no size");
        if (width > DecodeLimits.MaxEdge || height > DecodeLimits.MaxEdge || width * height > DecodeLimits.MaxPixels)
            throw new InvalidDataException($"the picture claims {width} × {height} pixels, more than a decode may take");
    }

    /// <summary>A frame a second in (the first for a shorter clip), turned upright by ffmpeg, made smaller to fit, never larger,
    /// in the colours the player shows: read with the colour matrix (<see cref="InputMatrix"/>) and range the file
    /// declares, and written with the ones every JPEG reader assumes (BT.601, full range). Left alone, the scaler would
    /// copy an HD clip's BT.709 numbers into the JPEG, where they read as other colours.</summary>
    static void VideoStill(string source, string target, int size)
    {
        var matrix = InputMatrix(source);
        foreach (var at in new[] { "1", "0" })
        {
            Run("ffmpeg", ["-nostdin", "-v", "error", "-ss", at, .. VideoContainers.Input(source), "-frames:v", "1",
                "-vf", $"scale=w='min(iw,{size})':h='min(ih,{size})':force_original_aspect_ratio=decrease:force_divisible_by=2:in_color_matrix={matrix}:out_color_matrix=bt601:out_range=full,format=yuvj420p",
                "-c:v", "mjpeg", "-q:v", "3", "-f", "image2", "-y", "file:" + target], TimeSpan.FromSeconds(20));
            if (File.Exists(target) && new FileInfo(target).Length > 0) return;
        }
        throw new InvalidDataException("the video has no picture");
    }

    /// <summary>
    /// The colour matrix the file declares for its pictures, or, where it declares none, the one the player takes
    /// for them: BT.709 for a picture 1280 wide or more than 576 high, BT.601 for a smaller one. Without a matrix
    /// the scaler would read every clip as BT.601, and an HD clip's still would differ from its playback.
    /// </summary>
    static string InputMatrix(string source)
    {
        var facts = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var line in Run("ffprobe", ["-v", "error", "-select_streams", "v:0", "-show_entries", "stream=width,height,color_space",
            "-of", "default=noprint_wrappers=1", .. VideoContainers.Input(source)], TimeSpan.FromSeconds(10)).Split('\n', StringSplitOptions.TrimEntries))
            if (line.Split('=', 2) is [var key, var value]) facts.TryAdd(key, value);
        // A file ffprobe cannot read gets the scaler's own reading, and ffmpeg says what is wrong with it.
        if (!int.TryParse(facts.GetValueOrDefault("width"), out var width) || !int.TryParse(facts.GetValueOrDefault("height"), out var height)) return "auto";
        if (facts.GetValueOrDefault("color_space") is { } declared && declared != "unknown") return "auto";
        return width >= 1280 || height > 576 ? "bt709" : "bt601";
    }

    /// <summary>Runs <paramref name="program"/> to its end and gives its standard output.</summary>
    static string Run(string program, string[] arguments, TimeSpan timeout)
    {
        var start = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var a in arguments) start.ArgumentList.Add(a);
        using var p = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start");
        var output = new System.Text.StringBuilder();
        using var ended = new ManualResetEventSlim();
        p.ErrorDataReceived += (_, _) => { };
        p.OutputDataReceived += (_, e) =>
        {
            if (e.Data is null) ended.Set();
            else lock (output) output.AppendLine(e.Data);
        };
        p.BeginErrorReadLine();
        p.BeginOutputReadLine();
        if (!p.WaitForExit(timeout))
        {
            p.Kill();
            throw new TimeoutException($"{program} took longer than {timeout.TotalSeconds:0} s");
        }
        // The end of the output is its own event: a process that has exited may still have lines on their way.
        ended.Wait(TimeSpan.FromSeconds(1));
        lock (output) return output.ToString();
    }

    /// <summary>Limits the process's data segment (heap and private mappings, native libraries' too).</summary>
    static void CapMemory(long bytes)
    {
        if (!OperatingSystem.IsLinux()) return;
        var limit = new RLimit { Current = (ulong)bytes, Maximum = (ulong)bytes };
        if (setrlimit(RLIMIT_DATA, ref limit) != 0) Console.Error.WriteLine("decoder: could not cap its memory");
    }

    const int RLIMIT_DATA = 2;

    [StructLayout(LayoutKind.Sequential)]
    struct RLimit
    {
        public ulong Current;
        public ulong Maximum;
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int setrlimit(int resource, ref RLimit limit);

    [LibraryImport("libvips.so.42")]
    private static partial void vips_error_clear();
}
