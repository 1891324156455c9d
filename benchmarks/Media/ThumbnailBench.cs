/*
 * Compares the library's thumbnail making with vipsthumbnail on the same generated photos. The
 * peer runs first and its time becomes the limit for ours. The library is then indexed untimed,
 * and only the making of thumbnails is measured, into a cache folder that starts empty.
 */
using System.Diagnostics;
using Vyx.Media.Library;

namespace Vyx.Benchmarks;

/// <summary>Cold thumbnails of 12 MP photos through the library's decoder children, against vipsthumbnail on every core.</summary>
internal static class ThumbnailBench
{
    public static IEnumerable<Target> Run(Corpus corpus, int photos)
    {
        var folder = corpus.Photos(photos);
        var cores = Environment.ProcessorCount.ToString(System.Globalization.CultureInfo.InvariantCulture);

        var peerOut = Path.Combine(corpus.Root, "vipsthumbnail");
        Directory.CreateDirectory(peerOut);
        // Paths are separated and ended by NUL, as xargs -0 expects, so spaces in a path do no
        // harm.
        var list = string.Join('\0', Directory.GetFiles(folder, "*.jpg")) + "\0";
        // One process per photo, as many at once as there are cores; the peer's time therefore
        // includes starting each process.
        var peer = Corpus.Time("xargs", ["-0", "-P", cores, "-n", "1", "vipsthumbnail", "--size", "1024", "-o", Path.Combine(peerOut, "%s.jpg[Q=85,strip]")], stdinText: list);

        using var library = MediaLibrary.Open(new LibraryOptions { Folders = [folder], CacheFolder = Path.Combine(corpus.Root, "cache-thumbnails") });
        if (!library.WaitIdle(TimeSpan.FromMinutes(2))) throw new TimeoutException("the photos were not indexed");
        // Listed before the watch starts, so the same items serve the timed work and the failure
        // check.
        var items = library.State.Items.ToList();
        var watch = Stopwatch.StartNew();
        var made = Task.WhenAll(items.Select(library.Thumbnails.MakeAsync));
        if (!made.Wait(TimeSpan.FromMinutes(5))) throw new TimeoutException("the thumbnails were not made");
        var ours = watch.Elapsed.TotalMilliseconds;
        // Failures are counted separately from the tasks' completion, as thumbnails that failed
        // quickly would otherwise pass for speed.
        var failed = items.Count(library.Thumbnails.Failed);
        if (failed > 0) throw new InvalidOperationException($"{failed} thumbnails failed");
        Console.WriteLine($"thumbnails: ours {ours:0} ms, vipsthumbnail -P {cores} {peer:0} ms");
        return [new Target($"cold thumbnails, {photos} photos of 12 MP (limit: vipsthumbnail)", ours, peer, "ms") { Peer = $"vipsthumbnail, xargs -P {cores}: {peer:0} ms" }];
    }
}
