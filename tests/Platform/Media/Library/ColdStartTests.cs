using Vyx.Media.Library;

namespace Vyx.Media.Tests;

/// <summary>A first-ever start over many files, through the library's Java object: the first screen comes while the rest is read.</summary>
public sealed class ColdStartTests : GalleryApiRun
{
    const int Files = 700;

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
        Settle();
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
