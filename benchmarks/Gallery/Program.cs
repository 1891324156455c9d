using System.Diagnostics;
using Vyx.Engine;
using Vyx.Gallery;
using Vyx.Media.Library;

namespace Vyx.Benchmarks;

/// <summary>
/// The gallery's speed over libraries of 100 and 100,000 photos: the first screen of thumbnails from the start
/// of a run, on the very first run and once indexed; resident memory; our own main-thread time while scrolling
/// and stepping the carousel; memory after scrolling past 5,000 thumbnails and opening the carousel 200 times;
/// opening the last medium against the first.
/// </summary>
public static class Program
{
    /// <summary>Tiles of the first screen: three whole rows of seven.</summary>
    const int FirstScreen = 21;

    public static void Main()
    {
        using var libraries = new Library();
        var small = libraries.Make(100);
        // A smaller library can be asked for while working on the benchmark itself; the targets hold for 100,000.
        var count = int.TryParse(Environment.GetEnvironmentVariable("VYX_BENCH_GALLERY_MEDIA"), out var n) ? n : 100_000;
        var large = libraries.Make(count);
        var targets = new List<Target>();

        var smallFirst = Launch(small, untilIndexed: true).Ms;
        var smallWarm = Launch(small, untilIndexed: false).Ms;
        var largeFirst = Launch(large, untilIndexed: true).Ms;
        var (kept, largeWarm) = Launch(large, untilIndexed: false, keep: true);
        Console.WriteLine($"first screen: 100 first {smallFirst:0} ms, warm {smallWarm:0} ms; 100,000 first {largeFirst:0} ms, warm {largeWarm:0} ms");
        // The gallery named as the peer for 100,000 files is not run by this benchmark; its published figures stand beside ours.
        const string peer = "gThumb 3.12: not run here; 10-12 s and 410-430 MB published";
        targets.Add(new Target("gallery, 100,000 media: first screen once indexed", largeWarm, 3000, "ms") { Peer = peer });
        targets.Add(new Target("gallery, 100,000 media: first screen on the very first run", largeFirst, 7000, "ms") { Peer = peer });
        targets.Add(new Target("gallery first screen, 100,000 over 100 media, once indexed", largeWarm / smallWarm, 1.5, "ratio"));
        using (var run = kept!)
        {
            // Memory is taken with every medium paged in: the pages still arriving after the first screen are the
            // library, not growth, and they arrive faster or slower with the machine's load.
            run.Until(() => GalleryFetchService.Instance.ReceivedMediaCount >= count, 120, "every page of media");
            run.Frames(120);
            var resident = Settled(run);
            targets.Add(new Target("gallery, 100,000 media: resident memory", resident / 1e6, 500, "MB") { Peer = peer });
            targets.AddRange(Life.Run(run, resident));
        }
        Target.Report(targets);
    }

    /// <summary>A run from its start to its first screen of thumbnails; the index finished before it goes, when asked.</summary>
    static (GalleryRun? Run, double Ms) Launch((string Media, string Data) library, bool untilIndexed, bool keep = false)
    {
        var watch = Stopwatch.StartNew();
        var run = new GalleryRun(library.Media, library.Data);
        var built = watch.Elapsed.TotalMilliseconds;
        double ready = double.NaN, paged = double.NaN, counted = double.NaN;
        run.Until(() =>
        {
            var at = watch.Elapsed.TotalMilliseconds;
            if (double.IsNaN(ready) && run.Run.Require<MediaLibrary>().IsReady) ready = at;
            if (double.IsNaN(paged) && GalleryFetchService.Initialised && GalleryFetchService.Instance.ReceivedMediaCount > 0) paged = at;
            if (double.IsNaN(counted) && GalleryRun.Grid.ItemCount > 0) counted = at;
            return GalleryRun.FirstScreenShown(FirstScreen);
        }, 60, "the first screen of thumbnails");
        var ms = watch.Elapsed.TotalMilliseconds;
        Console.WriteLine($"  scene built {built:0} ms, library ready {ready:0} ms, grid sized {counted:0} ms, first page {paged:0} ms, first screen {ms:0} ms, with {GalleryFetchService.Instance.ReceivedMediaCount:N0} of {GalleryRun.Grid.ItemCount:N0} media paged in");
        if (untilIndexed) run.Until(() => run.Idle, 600, "the index");
        if (keep) return (run, ms);
        run.Dispose();
        return (null, ms);
    }

    /// <summary>Resident bytes once the gallery has stood still for 3 s, as a user leaves it, and then the collector has run.</summary>
    internal static long Settled(GalleryRun run)
    {
        run.Frames(180);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Console.WriteLine($"  {Resident.Now()}");
        return GalleryRun.ResidentBytes();
    }
}
