using Vyx.Media.Library;

namespace Vyx.Media.Tests;

/// <summary>Which registration of a callback a page reaches, through the library's Java object.</summary>
public sealed class CallbackRegistrationTests : GalleryApiRun
{
    [Fact]
    public void A_page_reaches_only_the_registration_it_was_asked_under_and_a_first_registration_gets_what_was_asked_before()
    {
        media.Touch(media.Picture("home/a.jpg"), Base);
        using var library = MediaLibrary.Open(new LibraryOptions { Folders = [media.Root], CacheFolder = cache });
        Assert.True(library.WaitIdle(TimeSpan.FromSeconds(30)));
        var api = new GalleryApi(library, thread, new object());
        var pages = new Pages();
        var other = new Pages();
        void Ask() => api.getMedia(new object(), GalleryConstants.SORT_BASED_ON_DATE, GalleryConstants.SORT_ORDER_DESC, GalleryConstants.MEDIA_TYPE_ALL);

        // Asked before the first registration: the screen that asks as it opens still gets its page.
        Ask();
        api.registerCallBack(pages);
        Until(() => pages.Received.Count == 1, "the page asked before the first registration");
        Assert.Single(pages.Received[0]);

        // Asked, then let go and taken back: the page belongs to the registration that was let go.
        api.registerCallBack(other);
        Ask();
        api.unregisterCallBack(pages);
        api.registerCallBack(pages);
        // Asked while let go, answered after it came back: not for it either.
        api.unregisterCallBack(pages);
        Ask();
        api.registerCallBack(pages);
        Settle();
        Assert.Single(pages.Received);
        Assert.Equal(2, other.Received.Count);

        // Asked under the registration now in force: it comes, from the beginning again.
        Ask();
        Until(() => pages.Received.Count == 2, "the page of the registration in force");
        Assert.Single(pages.Received[1]);

        // Let go: nothing more reaches it, even a page asked before it was let go.
        Ask();
        api.unregisterCallBack(pages);
        Until(() => other.Received.Count == 4, "the other callback's pages");
        Assert.Equal(2, pages.Received.Count);
    }
}
