using Vyx.Media.Library;

namespace Vyx.Media.Tests;

/// <summary>A file added while the program was away, through the library's Java object: paging that reaches its end
/// during the rescan of a resume still delivers it.</summary>
public sealed class RescanTests : GalleryApiRun
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_end_of_all_media_waits_for_a_running_rescan_and_then_brings_what_it_found(bool addFile)
    {
        media.Touch(media.Picture("home/a.jpg"), Base);
        media.Touch(media.Picture("home/b.jpg"), Base.AddDays(1));
        using var scan = new SemaphoreSlim(0);
        using var library = MediaLibrary.Open(new LibraryOptions
        {
            Folders = [media.Root],
            CacheFolder = cache,
            BeforeRescan = () => scan.Wait(TimeSpan.FromSeconds(30)),
        });
        Assert.True(library.WaitIdle(TimeSpan.FromSeconds(30)));
        var api = new GalleryApi(library, thread, new object());
        var pages = new Pages();
        api.registerCallBack(pages);
        void Ask() => api.getMedia(new object(), GalleryConstants.SORT_BASED_ON_DATE, GalleryConstants.SORT_ORDER_DESC, GalleryConstants.MEDIA_TYPE_ALL);
        int Received() => pages.Received.Count;
        Ask();
        Ask();
        Until(() => Received() == 2, "the first page and the end");
        Assert.Equal(2, pages.Received[0].Count);
        Assert.Empty(pages.Received[1]);

        // Resumed: the rescan is held before it walks; paging's end is asked for meanwhile.
        var added = addFile ? media.Picture("home/new.jpg") : null;
        if (added is not null) media.Touch(added, Base.AddDays(30));
        library.Rescan();
        Ask();
        Settle();
        Assert.Equal(2, Received());

        scan.Release();
        Until(() => Received() == 3, "the answer after the rescan");
        if (added is null) Assert.Empty(pages.Received[2]);
        else
        {
            // The cursor starts again over the changed files: the new file comes first.
            Assert.Equal(StableIds.OfFile(added), pages.Received[2][0]);
            Ask();
            Until(() => Received() == 4, "the end");
            Assert.Empty(pages.Received[3]);
        }
    }
}
