/*
 * Times indexing and paging of a full library and one half its size, so that the cost per file can
 * be compared between them. ColdIndex leaves a finished index in its cache folder, and the warm
 * calls to Pages then open that same folder, so the cold runs must come first. Pages asks for
 * media through the Java object one page at a time, while PageCounter receives the pages and lets
 * the benchmark thread wait for them.
 */
using System.Diagnostics;
using Vyx.Engine;
using Vyx.Java;
using Vyx.Media.Library;
using VYXSDK;

namespace Vyx.Benchmarks;

/// <summary>
/// A library of 100,000 files: a cold index, a warm start to the first page (against find listing sizes
/// and times), and every page after it read through the Java boundary into the gallery's records.
/// </summary>
internal static class IndexBench
{
    public static IEnumerable<Target> Run(Corpus corpus, int files)
    {
        var half = corpus.Library(files / 2, "half");
        var full = corpus.Library(files, "full");
        // This first run is thrown away: it brings the directory data into the system's cache, so
        // the five timed runs start alike.
        Corpus.Time("find", [full, "-type", "f", "-printf", @"%s %T@\n"]);
        var find = Corpus.Time("find", [full, "-type", "f", "-printf", @"%s %T@\n"], runs: 5);

        var coldHalf = ColdIndex(half, Path.Combine(corpus.Root, "cache-index-half"), files / 2);
        var coldMs = ColdIndex(full, Path.Combine(corpus.Root, "cache-index"), files);

        // Needs a cache folder of its own, since cache-index already holds the index stored by the
        // cold run above.
        var (coldFirst, _) = Pages(corpus, full, Path.Combine(corpus.Root, "cache-cold-pages"), files, warm: false);
        var (first, rest) = Pages(corpus, full, Path.Combine(corpus.Root, "cache-index"), files);
        var (_, restHalf) = Pages(corpus, half, Path.Combine(corpus.Root, "cache-index-half"), files / 2);
        // Cost per file, full over half: 2,000 ms for 100,000 files is 0.02 ms each, 900 ms for
        // 50,000 is 0.018, giving about 1.11. Linear paging stays near 1; quadratic paging would
        // come near 2.
        var growth = rest / files / (restHalf / (files / 2));
        Console.WriteLine($"find {find:0} ms, cold {coldMs:0} ms ({coldHalf:0} ms for half), cold first page {coldFirst:0} ms, first page {first:0} ms, rest {rest:0} ms ({restHalf:0} ms for half)");
        return
        [
            new Target($"{files:N0} files: warm start to the first page (limit: 3 × find)", first, 3 * find, "ms") { Peer = $"find -printf: {find:0} ms" },
            new Target($"{files:N0} files: first-ever start to the first page", coldFirst, 1000, "ms"),
            new Target($"{files:N0} files: cold index", coldMs, 5000, "ms"),
            new Target("cold index cost per file, full over half the files", coldMs / files / (coldHalf / (files / 2)), 1.5, "ratio"),
            new Target($"{files:N0} files: all pages after the first, as records", rest, 3000, "ms"),
            new Target("paging cost per medium, full over half the files", growth, 1.5, "ratio"),
        ];
    }

    /// <summary>Milliseconds from opening a library over a folder with no index to the index stored.</summary>
    static double ColdIndex(string folder, string cache, int files)
    {
        // Read only after the using block ends, so closing the library counts towards the time.
        // The count check keeps an incomplete index from passing as a fast one.
        var watch = Stopwatch.StartNew();
        using (var cold = MediaLibrary.Open(new LibraryOptions { Folders = [folder], CacheFolder = cache }))
        {
            if (!cold.WaitIdle(TimeSpan.FromMinutes(2))) throw new TimeoutException("the cold index did not finish");
            if (cold.State.Count != files) throw new InvalidOperationException($"indexed {cold.State.Count} of {files}");
        }
        return watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>Opens the stored index warm (or, not <paramref name="warm"/>, with no index) and pages everything
    /// through the gallery library's Java object.</summary>
    static (double First, double Others) Pages(Corpus corpus, string folder, string cache, int files, bool warm = true)
    {
        // Opened and closed before the watch starts, so the timed start is not the first to reopen
        // this stored index.
        if (warm)
            using (var warmUp = MediaLibrary.Open(new LibraryOptions { Folders = [folder], CacheFolder = cache })) warmUp.WaitIdle(TimeSpan.FromMinutes(2));
        using var run = new EngineRun(Profile.Android, null, Path.Combine(corpus.Root, warm ? "data" : "data-cold"));
        // This thread blocks in WaitFor, so work posted back to it through a context would never
        // run.
        SynchronizationContext.SetSynchronizationContext(null);
        using var thread = new ServiceThread(manual: false, "bench service");
        thread.Drain();
        // The first-page time covers installing the services, registering the callback and the
        // request itself.
        var watch = Stopwatch.StartNew();
        GalleryLibraryServices.Install(run, [folder], thread, cache, Path.Combine(corpus.Root, "trash"));
        var api = new JavaObject(GalleryNames.Api, new object());
        var pages = new PageCounter();
        api.Call("registerCallBack", pages);
        api.Call("getMedia", new object(), GalleryConstants.SORT_BASED_ON_DATE, GalleryConstants.SORT_ORDER_DESC, GalleryConstants.MEDIA_TYPE_ALL);
        pages.WaitFor(1);
        var first = watch.Elapsed.TotalMilliseconds;
        watch.Restart();
        // Each call asks for one page, and the next goes out only once page n has arrived. An
        // empty page ends the loop, so the request that finds nothing left is timed as well.
        for (var n = 2; pages.Last > 0; n++)
        {
            api.Call("getMedia", new object(), GalleryConstants.SORT_BASED_ON_DATE, GalleryConstants.SORT_ORDER_DESC, GalleryConstants.MEDIA_TYPE_ALL);
            pages.WaitFor(n);
        }
        // Compares distinct ids, so a medium delivered twice does not hide one that never came.
        if (pages.Records != files) throw new InvalidOperationException($"paged {pages.Records} of {files}");
        return (first, watch.Elapsed.TotalMilliseconds);
    }

    /// <summary>Reads each page into the gallery's records, as the gallery's callback does, and counts them.</summary>
    sealed class PageCounter() : JavaProxy(VYXSDK.Constants.MEDIA_CALLBACK_LISTNER_INTERFACE)
    {
        /// <summary>
        /// Raised by the callback and polled by WaitFor on the benchmark's thread, hence the
        /// interlocked and volatile access.
        /// </summary>
        int pages;
        readonly HashSet<long> seen = [];

        public int Records { get; private set; }

        /// <summary>
        /// Size of the latest page; -1 until one arrives, so 0 can only mean an empty page.
        /// </summary>
        public int Last { get; private set; } = -1;

        public void onMediaReceived(JavaObject list, long time)
        {
            var n = list.Call<int>("size");
            // As the gallery files them: each id once (a first-ever start sends its earliest media twice).
            for (var i = 0; i < n; i++) seen.Add(new MediaData(list.Call<JavaObject>("get", i)).uniqueId);
            Records = seen.Count;
            Last = n;
            // Must stay last: a waiter that sees the new count then also sees the Records and Last
            // written before it.
            Interlocked.Increment(ref pages);
        }

        public void WaitFor(int count)
        {
            // One minute in Stopwatch ticks, counted anew for each page.
            var until = Stopwatch.GetTimestamp() + 60 * Stopwatch.Frequency;
            while (Volatile.Read(ref pages) < count)
            {
                if (Stopwatch.GetTimestamp() > until) throw new TimeoutException("no page");
                // Spins rather than sleeps, as a sleep's granularity would be added to the time of
                // each page.
                Thread.SpinWait(50);
            }
        }
    }
}
