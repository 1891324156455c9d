using System.Diagnostics;
using Vyx.Engine;
using Vyx.Java;
using Vyx.Media.Library;

namespace Vyx.Media.Tests;

/// <summary>A first-ever start over many files, through the library's Java object: the first screen comes while the rest is read.</summary>
public sealed class ColdStartTests : IDisposable
{
    const int Files = 700;
    static readonly DateTime Base = new(2024, 6, 1, 8, 0, 0, DateTimeKind.Utc);

    readonly MediaFolder media = new();
    readonly string cache = Directory.CreateTempSubdirectory("vyx-cold-").FullName;
    readonly EngineRun run;
    readonly ServiceThread thread = new(manual: true);

    public ColdStartTests() => run = new EngineRun(Profile.Android, new SteppedClock(), Path.Combine(cache, "data"));

    public void Dispose()
    {
        thread.Dispose();
        run.Dispose();
        media.Dispose();
        try { Directory.Delete(cache, recursive: true); }
        catch (IOException) { }
    }

    /// <summary>Records pages and counts as the gallery's callback receives them.</summary>
    sealed class Pages() : JavaProxy(GalleryNames.Callback)
    {
        public readonly List<List<long>> Received = [];
        public readonly List<int> Counts = [];

        public void onMediaReceived(JavaObject list, long time)
        {
            var n = list.Call<int>("size");
            Received.Add([.. Enumerable.Range(0, n).Select(i => list.Call<JavaObject>("get", i).Call<long>("getUniqueId"))]);
        }

        public void mediaCount(int mediaType, int count) => Counts.Add(count);

        public void onFolderReceived(JavaObject folders, long time) => Counts.Add(-folders.Call<int>("size"));
    }

    void Until(Func<bool> condition, string what)
    {
        var start = Stopwatch.GetTimestamp();
        while (true)
        {
            thread.Drain();
            if (condition()) return;
            Assert.True(Stopwatch.GetElapsedTime(start).TotalSeconds < 30, "timed out waiting for " + what);
            Thread.Sleep(5);
        }
    }

    [Fact]
    public void The_newest_screen_and_the_whole_count_come_before_the_rest_is_read_and_paging_then_delivers_every_medium()
    {
        var bytes = File.ReadAllBytes(media.Picture("seed/one.jpg"));
        File.Delete(media["seed/one.jpg"]);
        // Folders of 100, one minute apart: the file's time is its date, so the newest are known.
        for (var i = 0; i < Files; i++) media.Touch(media.Bytes($"album-{i / 100}/p{i:D4}.jpg", bytes), Base.AddMinutes(i));
        using var rest = new SemaphoreSlim(0);
        using var library = MediaLibrary.Open(new LibraryOptions
        {
            Folders = [media.Root],
            CacheFolder = cache,
            AfterEarlyState = () => rest.Wait(TimeSpan.FromSeconds(30)),
        });
        var api = new GalleryApi(library, thread, new object());
        var pages = new Pages();
        api.registerCallBack(pages);
        void Ask() => api.getMedia(new object(), GalleryConstants.SORT_BASED_ON_DATE, GalleryConstants.SORT_ORDER_DESC, GalleryConstants.MEDIA_TYPE_ALL);

        Ask();
        api.getMediaCount(GalleryConstants.MEDIA_TYPE_ALL, 0);
        Until(() => pages.Counts.Count == 1, "the first page and the count");
        Assert.True(library.State.Provisional);
        long IdOf(int i) => StableIds.OfFile(media[$"album-{i / 100}/p{i:D4}.jpg"]);
        Assert.Equal(Enumerable.Range(0, PageCursor.FirstPageSize).Select(k => IdOf(Files - 1 - k)), Assert.Single(pages.Received));
        Assert.Equal(Files, pages.Counts[0]);

        // The early state runs out; its last page, and the folder list asked after it, wait for the rest.
        Ask();
        Until(() => pages.Received.Count == 2, "the second page");
        Ask();
        api.getAllFolders();
        for (var i = 0; i < 20; i++)
        {
            thread.Drain();
            Thread.Sleep(5);
        }
        Assert.Equal(2, pages.Received.Count);
        Assert.Single(pages.Counts);

        rest.Release();
        Until(() => pages.Counts.Count == 2, "the held page and the folders");
        Assert.Equal(-7, pages.Counts[1]);
        while (pages.Received[^1].Count > 0)
        {
            var n = pages.Received.Count;
            Ask();
            Until(() => pages.Received.Count > n, "the next page");
        }
        // The newest files were the newest media, so paging went on after them: each medium came once, in order.
        Assert.Equal(Enumerable.Range(0, Files).Reverse().Select(IdOf), pages.Received.SelectMany(p => p));
        Assert.True(library.WaitIdle(TimeSpan.FromSeconds(30)));
        Assert.False(library.State.Provisional);
    }
}
