using System.Diagnostics;
using GalleryApp;
using Vyx.Engine;
using Vyx.Java;
using Vyx.Media.Library;
using VYXSDK;

namespace Vyx.Benchmarks;

/// <summary>
/// The older gallery filing what the library pages: every page into the list of loaded media (skipping ids
/// already there), the window's holder and a folder's list, the rows cut when they are first built and at the
/// end, then a tenth deleted by selection and the rows cut again. 20,000 media should cost about ten times
/// what 2,000 do, not a hundred.
/// </summary>
internal static class OlderFilingBench
{
    public static IEnumerable<Target> Run(Corpus corpus)
    {
        var small = Filing(corpus, 2_000);
        var large = Filing(corpus, 20_000);
        Console.WriteLine($"older gallery filing: 2,000 in {small:0.00} ms, 20,000 in {large:0.00} ms");
        return [new Target("older gallery: filing 20,000 media over filing 2,000", large / small, 12, "ratio")];
    }

    /// <summary>The median of 29 fillings (after one to warm up) of the library's pages of <paramref name="files"/> media, in
    /// milliseconds: a filing of 2,000 takes about a millisecond, so a few rounds are at the mercy of a busy machine.</summary>
    static double Filing(Corpus corpus, int files)
    {
        var folder = corpus.Library(files, "older-" + files);
        var cache = Path.Combine(corpus.Root, "cache-older-" + files);
        using (var index = MediaLibrary.Open(new LibraryOptions { Folders = [folder], CacheFolder = cache }))
            if (!index.WaitIdle(TimeSpan.FromMinutes(2))) throw new TimeoutException("the index did not finish");
        using var run = new EngineRun(Profile.Android, null, Path.Combine(corpus.Root, "data-older-" + files));
        SynchronizationContext.SetSynchronizationContext(null);
        using var thread = new ServiceThread(manual: false, "bench service");
        thread.Drain();
        GalleryLibraryServices.Install(run, [folder], thread, cache, Path.Combine(corpus.Root, "trash-older"));
        var pages = Pages(files);

        var times = new List<double>();
        for (var round = 0; round < 30; round++)
        {
            GalleryUIManager shell = null!;
            run.Catalog.Add("filing-" + round, () =>
            {
                var o = new SceneObject("Older gallery");
                o.AddComponent<GalleryCachedDataManager>();
                shell = o.AddComponent<GalleryUIManager>();
                var window = new SceneObject("All files");
                window.SetActive(false);
                var all = window.AddComponent<AllFilesWindow>();
                all.mediaDataHolderRef = new MediaDataHolder();
                var rows = new SceneObject("Rows", window.Transform);
                rows.AddComponent<VerticalScrollController>();
                all.allFilesNestedScroll = rows;
                shell.allFilesTabRef = window;
            });
            run.LoadScene("filing-" + round);
            run.Frame(1.0 / 60);
            // Each round starts from a settled heap, so that one round's garbage is not timed in the next.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            var watch = Stopwatch.StartNew();
            File(shell, pages, files);
            var ms = watch.Elapsed.TotalMilliseconds;
            if (shell.totalMediaInDevice.Count != files - files / 10) throw new InvalidOperationException($"filed {shell.totalMediaInDevice.Count} of {files}");
            if (round > 0) times.Add(ms);
        }
        times.Sort();
        return times[times.Count / 2];
    }

    static void File(GalleryUIManager shell, List<List<MediaData>> pages, int files)
    {
        var all = shell.GetAllFileWindowRef()!;
        var holder = all.mediaDataHolderRef!;
        var rows = all.allFilesNestedScroll!.GetComponent<VerticalScrollController>()!;
        var cache = GalleryCachedDataManager.Instance!;
        var folderList = new List<MediaData>();
        cache.Folder_AddDataInDictionary("1", folderList);
        var built = false;
        foreach (var page in pages)
        {
            shell.SetTotalMediaData(page, files);
            holder.AddMediaDataInList(page);
            cache.Folder_UpdateDataOfDictionary("1", page);
            if (!built && shell.totalMediaInDevice.Count >= 100) Cut(rows, shell, ref built);
        }
        Cut(rows, shell, ref built);
        var selected = cache.AllMedia_GetSelectionModeTilesIndex();
        var ids = new List<string>();
        for (var i = 0; i < shell.totalMediaInDevice.Count; i += 10) ids.Add(MediaIds.Text(shell.totalMediaInDevice[i].uniqueId));
        selected.AddRange(ids);
        shell.DeleteDataFromTotalMediaData();
        holder.DeleteMediaList(ids);
        cache.Folder_selectedMediaData.AddRange(ids);
        cache.Folder_RemoveMediasFromData("1");
        Cut(rows, shell, ref built);
    }

    static void Cut(VerticalScrollController rows, GalleryUIManager shell, ref bool built)
    {
        var count = shell.totalMediaInDevice.Count;
        var n = count / 6 + (count % 6 > 0 ? 1 : 0);
        rows.setItemCount(n);
        rows.CacheLoadedDataForScroll(n, 6);
        built = true;
    }

    /// <summary>Every page of all media, newest first, read through the library's Java object into the gallery's records.</summary>
    static List<List<MediaData>> Pages(int files)
    {
        var api = new JavaObject(GalleryNames.Api, new object());
        var collector = new Collector();
        api.Call("registerCallBack", collector);
        var total = 0;
        while (true)
        {
            var before = collector.Pages.Count;
            api.Call("getMedia", new object(), GalleryConstants.SORT_BASED_ON_DATE, GalleryConstants.SORT_ORDER_DESC, GalleryConstants.MEDIA_TYPE_ALL);
            collector.WaitFor(before + 1);
            var page = collector.Pages[^1];
            if (page.Count == 0) break;
            total += page.Count;
        }
        if (total != files) throw new InvalidOperationException($"paged {total} of {files}");
        return [.. collector.Pages.Where(p => p.Count > 0)];
    }

    sealed class Collector() : JavaProxy(VYXSDK.Constants.MEDIA_CALLBACK_LISTNER_INTERFACE)
    {
        readonly List<List<MediaData>> pages = [];

        public List<List<MediaData>> Pages
        {
            get
            {
                lock (pages) return [.. pages];
            }
        }

        public void onMediaReceived(JavaObject list, long time)
        {
            var n = list.Call<int>("size");
            var page = new List<MediaData>(n);
            for (var i = 0; i < n; i++) page.Add(new MediaData(list.Call<JavaObject>("get", i)));
            lock (pages) pages.Add(page);
        }

        public void WaitFor(int count)
        {
            var until = Stopwatch.GetTimestamp() + 60 * Stopwatch.Frequency;
            while (Pages.Count < count)
            {
                if (Stopwatch.GetTimestamp() > until) throw new TimeoutException("no page");
                Thread.Sleep(1);
            }
        }
    }
}
