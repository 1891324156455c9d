using System.Diagnostics;
using Vyx.Engine;

namespace Vyx.Media.Demo;

/// <summary>
/// A library to show when the user has no media: some sixty generated pictures of mixed shapes in six
/// folders, dated across two years, and a few short clips with sound. Made once, on every core, in a few
/// seconds; a finished library is marked (by a hidden file, which the library does not index) and reused.
/// Each file is written under a hidden name and then moved into place, so making it can stop at any point
/// (the program quits) and the next run makes only what is missing.
/// </summary>
public static class DemoLibrary
{
    /// <summary>The folder's name in the cache; a new look gets a new name, so an older library is never mixed in.</summary>
    public const string FolderName = "demo-4";

    const string Marker = ".complete";

    static readonly (string Folder, DemoPictures.Kind Kind, int Count)[] albums =
    [
        ("Mountains", DemoPictures.Kind.Mountains, 12),
        ("Sunsets", DemoPictures.Kind.Sea, 10),
        ("Skies", DemoPictures.Kind.Skies, 10),
        ("City lights", DemoPictures.Kind.City, 10),
        ("Lights", DemoPictures.Kind.Lights, 8),
        ("Still life", DemoPictures.Kind.Shapes, 10),
    ];

    /// <summary>Makes the demo library in <paramref name="folder"/> unless it is there already; answers the folder. Blocks: call on a
    /// worker. Cancelling stops it between files (throwing <see cref="OperationCanceledException"/>).</summary>
    public static string Ensure(string folder, CancellationToken cancel = default)
    {
        if (File.Exists(Path.Combine(folder, Marker))) return folder;
        var watch = Stopwatch.StartNew();
        Directory.CreateDirectory(folder);
        var jobs = new List<Action>();
        var start = new DateTime(2025, 2, 1, 9, 0, 0);
        var n = 0;
        foreach (var (album, kind, count) in albums)
        {
            var dir = Path.Combine(folder, album);
            Directory.CreateDirectory(dir);
            for (var i = 0; i < count; i++)
            {
                var seed = n++;
                var taken = start.AddDays(seed * 11.3).AddHours(seed * 5 % 11);
                var (w, h) = DemoPictures.Shapes[seed % DemoPictures.Shapes.Length];
                var path = Path.Combine(dir, $"{album.Replace(' ', '-').ToLowerInvariant()}-{i + 1:D2}.jpg");
                if (!File.Exists(path)) jobs.Add(() => DemoPictures.Make(path, kind, w, h, seed, taken));
            }
        }
        var clips = Path.Combine(folder, "Clips");
        Directory.CreateDirectory(clips);
        string[] sources = ["mandelbrot=size=640x360:rate=30", "gradients=size=640x360:rate=30:speed=0.02:n=3:c0=#1b4f72:c1=#48c9b0:c2=#0b1d33",
            "gradients=size=640x360:rate=30:speed=0.03:n=3:c0=#ff8a3d:c1=#2a1a5e:c2=#e0407b:type=radial"];
        for (var i = 0; i < sources.Length; i++)
        {
            var c = i;
            var path = Path.Combine(clips, $"clip-{c + 1}.mp4");
            if (!File.Exists(path)) jobs.Add(() => DemoClips.Make(path, sources[c], 220 * (c + 2), start.AddDays(600 + 20 * c)));
        }
        // Half the cores, one libvips thread each and no operation cache (it would keep every intermediate
        // picture): the program keeps its frames and its memory while the library is made.
        NetVips.NetVips.Concurrency = 1;
        NetVips.Cache.Max = 0;
        Parallel.ForEach(jobs, new ParallelOptions { CancellationToken = cancel, MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) }, j => j());
        File.WriteAllText(Path.Combine(folder, Marker), "");
        Log.Info($"demo library: made {jobs.Count} of its {n + sources.Length} files in {watch.ElapsedMilliseconds} ms");
        return folder;
    }
}
