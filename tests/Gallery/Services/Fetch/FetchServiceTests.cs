/*
 * Drives the fetch service against a real media library and checks what it files, counts and
 * announces. Each test calls Start, which builds a GalleryRun and hooks three of the service's
 * events so that they write short lines into heard; the test then makes its requests and runs
 * frames through run.Until until the line it waits for appears. Answers reach the service while
 * frames run, so requests made back to back are all pending before the first answer. Since heard
 * keeps arrival order, comparing the whole list checks the order and number of events too.
 */
using System.Globalization;
using VYXSDK;

namespace Vyx.Gallery.Tests;

/// <summary>The fetch service over a real library: paging into per-folder caches, counts, pauses, late pages and deletes.</summary>
public sealed class FetchServiceTests : IDisposable
{
    /// <summary>
    /// Set by Start, so it is still null when a test fails before that; Dispose allows for it.
    /// </summary>
    GalleryRun run = null!;
    /// <summary>
    /// Holds "count n", "page" and "done n" lines in the order the events came.
    /// </summary>
    readonly List<string> heard = [];

    /// <summary>
    /// Builds the run first, whose constructor waits for the first scan, so a test's requests meet
    /// a filled library. A null fill gives the five standard media.
    /// </summary>
    GalleryFetchService Start(Action<Vyx.Media.Tests.MediaFolder>? fill = null)
    {
        run = new GalleryRun(fill);
        var fetch = GalleryFetchService.Instance;
        fetch.Initialize();
        fetch.TOTAL_MEDIA_COUNT_RECEIVED_CALLBACK += n => heard.Add("count " + n);
        // The count is read at the moment paging ends, so "done 5" says both that the end came and
        // that five media were filed by then.
        fetch.FETCH_MEDIA_ALL_COMPLETED_CALLBACK += () => heard.Add("done " + fetch.ReceivedMediaCount);
        fetch.RECEIVED_NEW_MEDIA_ALL_CALLBACK += () => heard.Add("page");
        return fetch;
    }

    public void Dispose() => run?.Dispose();

    /// <summary>
    /// Takes the names in the order the cache enumerates them, so comparisons check the sorting as
    /// well.
    /// </summary>
    static string[] Names(GalleryFetchService fetch) => [.. fetch.ReceivedMedia.Values.Select(m => m.name)];

    /// <summary>
    /// Asks the library directly, past the fetch service, because tests need a folder's bucketId
    /// before they can request it. The delegate is kept in a variable so that Remove gets the same
    /// one that was added.
    /// </summary>
    List<FolderModel> Folders()
    {
        List<FolderModel>? folders = null;
        Action<List<FolderModel>, long> got = (list, _) => folders = list;
        VYXGalleryManager.Callbacks.onFolderReceived.Add(got);
        VYXGalleryManager.Instance.getAllFolders();
        run.Until(() => folders is not null, "the folder list");
        VYXGalleryManager.Callbacks.onFolderReceived.Remove(got);
        return folders!;
    }

    /// <summary>
    /// The five media fit in the first page, so the second answer is the empty one. That one raises
    /// "done" and no further "page".
    /// </summary>
    [Fact]
    public void All_media_page_until_an_empty_page_ends_the_request_newest_first()
    {
        var fetch = Start();
        fetch.RequestMedia_All();
        fetch.RequestMediaCount();
        run.Until(() => heard.Contains("done 5"), "the end of paging");
        Assert.Equal(["e.mp4", "d.webp", "c.jpg", "b.png", "a.jpg"], Names(fetch));
        Assert.Equal(5, fetch.totalMediaCount);
        Assert.Equal(5, fetch.receivedTotalMediaCount);
        Assert.True(fetch.HasFetchedAllMedia);
        Assert.Equal(Constants.LoadRequestType.allFiles, fetch.LastLoadRequestType);
        Assert.Equal(-1, fetch.LastFetchedBucketId);
        Assert.Equal(1, heard.Count(h => h == "done 5"));
        // Newest first, e.mp4 is index 0, d.webp 1 and c.jpg 2, so asking for 2 and then 1 gives
        // c.jpg before d.webp.
        Assert.Equal(["c.jpg", "d.webp"], new[] { 2, 1 }.Select(i => fetch.ReceivedMediaAt(i)!.name));
        Assert.Equal(3, fetch.IndexOfReceivedMedia(fetch.ReceivedMediaAt(3)!.uniqueId));
        Assert.Contains(run.App.LogEntries, e => e.Message == "Have Media.\n TotalCount: 5\n received MediaCount: 5\n duplicated received count: 0");

        // Asked again after the end, the library answers once more and nothing is filed twice.
        heard.Clear();
        fetch.ReTriggerFetching();
        // Without the clearing above, the first "done 5" would satisfy this wait at once.
        run.Until(() => heard.Contains("done 5"), "the second end");
        Assert.Equal(5, fetch.ReceivedMediaCount);
    }

    [Fact]
    public void A_page_of_an_earlier_request_is_filed_under_that_request_and_does_not_go_on()
    {
        var fetch = Start();
        var home = Folders().Single(f => f.bucketName == "home");
        // Both asked in one frame: the library answers the folder first, then all media.
        fetch.RequestMedia_Bucket(home.bucketId);
        fetch.RequestMedia_All();
        run.Until(() => heard.Contains("done 5"), "the end of all media");
        Assert.Equal(5, fetch.ReceivedMediaCount);
        // 5 and not 7: the two media of the folder's page are not added to the all-media total.
        Assert.Equal(5, fetch.receivedTotalMediaCount);

        fetch.RequestMedia_Bucket(home.bucketId);
        run.Until(() => heard.Contains("done 2"), "the end of the folder");
        Assert.Equal(["d.webp", "c.jpg"], Names(fetch));
    }

    [Fact]
    public void A_late_empty_page_of_a_folder_does_not_end_the_request_that_replaced_it()
    {
        var fetch = Start();
        var trips = Folders().Single(f => f.bucketName == "trips");
        var switched = false;
        // As the user would: all files are opened while the folder's next page is on its way.
        Action<List<MediaData>, long> switchAfterFirstPage = (page, _) =>
        {
            // The all-media page comes through this same callback, so without the flag it would
            // ask for all media again.
            if (switched || page.Count == 0) return;
            switched = true;
            fetch.RequestMedia_All();
        };
        VYXGalleryManager.Callbacks.onMediaReceived.Add(switchAfterFirstPage);
        fetch.RequestMedia_Bucket(trips.bucketId);
        // Waits for any end, not for "done 5", so that a wrong "done 3" from the folder shows up
        // in the comparison below.
        run.Until(() => heard.Any(h => h.StartsWith("done", StringComparison.Ordinal)), "an end of paging");
        // The first "page" is the folder's three media, the second is all media. The folder's
        // empty page arrives in between and leaves no line.
        Assert.Equal(["page", "page", "done 5"], heard);
        Assert.Equal(["e.mp4", "d.webp", "c.jpg", "b.png", "a.jpg"], Names(fetch));
        VYXGalleryManager.Callbacks.onMediaReceived.Remove(switchAfterFirstPage);
    }

    [Fact]
    public void A_pause_files_the_page_on_its_way_and_asks_for_no_more_until_retriggered()
    {
        var fetch = Start();
        fetch.RequestMedia_All();
        fetch.PauseFetching();
        run.Until(() => heard.Contains("page"), "the page on its way");
        // Gives a request wrongly made during the pause time to be answered and heard.
        run.App.Frames(30);
        Assert.Equal(["page"], heard);
        Assert.Equal(5, fetch.ReceivedMediaCount);
        // All five media are here, but only an empty page proves the end, and none has come yet.
        Assert.False(fetch.HasFetchedAllMedia);

        fetch.ReTriggerFetching();
        run.Until(() => heard.Contains("done 5"), "the end after the retrigger");
        Assert.Equal(5, fetch.receivedTotalMediaCount);
    }

    [Fact]
    public void Re_issuing_while_the_page_is_on_its_way_pages_once_and_ends_once()
    {
        var fetch = Start();
        fetch.RequestMedia_All();
        // A resume asks again at once and a moment later, while the first page is still on its way.
        fetch.ReTriggerFetching();
        fetch.ReTriggerFetching();
        run.Until(() => heard.Contains("done 5"), "the end of paging");
        // A second end caused by the repeated asking would arrive in these frames.
        run.App.Frames(30);
        Assert.Equal(["page", "done 5"], heard);
    }

    // The shared callback is let go (another screen closing, the services stopping) while a page is on its way,
    // or while a request is asked: the library sends those pages to nobody. Asking again pages to the end.
    [Theory]
    [InlineData("retrigger")]
    [InlineData("asked while let go")]
    [InlineData("all media again")]
    public void A_page_lost_while_the_callback_was_let_go_does_not_stall_the_paging(string how)
    {
        var fetch = Start();
        // The library then logs each page it sends.
        VYXGalleryManager.Instance.setLogEnable(true);
        fetch.RequestMedia_All();
        VYXGalleryManager.Instance.unregisterCallback();
        if (how == "asked while let go") fetch.ReTriggerFetching();
        // The first request loses one page; asking again while the callback is let go loses a
        // second.
        var lost = how == "asked while let go" ? 2 : 1;
        // No callback can tell that the pages went out, so the test counts the library's own log
        // lines.
        run.Until(() => run.App.LogEntries.Count(e => e.Message.StartsWith("gallery library: page of", StringComparison.Ordinal)) >= lost, "the pages sent to nobody");
        Assert.Empty(heard);
        VYXGalleryManager.Instance.registerCallback();
        if (how == "all media again") fetch.RequestMedia_All();
        else fetch.ReTriggerFetching();
        run.Until(() => heard.Contains("done 5"), "the end after asking again");
        run.App.Frames(30);
        Assert.Equal(["page", "done 5"], heard);
        Assert.Equal(5, fetch.ReceivedMediaCount);
    }

    // A folder's page is on its way when the callback is let go and taken back and another folder is opened:
    // still in the library's queue (the library then never sends it), or sent and not yet brought to the main
    // thread (it comes after all). Either way it is not filed under the folder opened since.
    [Theory]
    [InlineData("waiting in the library")]
    [InlineData("sent, not yet on the main thread")]
    public void A_page_asked_before_the_callback_was_let_go_stays_out_of_the_folder_opened_since(string where)
    {
        var fetch = Start();
        var folders = Folders();
        var trips = folders.Single(f => f.bucketName == "trips");
        var home = folders.Single(f => f.bucketName == "home");
        fetch.RequestMedia_Bucket(trips.bucketId);
        // The service thread answers only when drained: drained here, the page waits for the next frame.
        if (where != "waiting in the library") run.App.Headset!.Thread.Drain(TimeSpan.FromSeconds(30));
        // Proves that the case is set up as named: the log line exists only once the page has been
        // sent.
        Assert.Equal(where != "waiting in the library", run.App.LogEntries.Any(e => e.Message.StartsWith("CALLBACK TIME ========== onMediaReceived", StringComparison.Ordinal)));
        // No frame runs between letting go and taking back, so a page already sent is still
        // waiting for the main thread.
        VYXGalleryManager.Instance.unregisterCallback();
        VYXGalleryManager.Instance.registerCallback();
        fetch.RequestMedia_Bucket(home.bucketId);
        run.Until(() => heard.Contains("done 2"), "the end of the folder");
        run.App.Frames(30);
        Assert.Equal(["d.webp", "c.jpg"], Names(fetch));
        Assert.Equal(1, heard.Count(h => h.StartsWith("done", StringComparison.Ordinal)));
        // The first folder must still page from its start to its end, although its earlier page
        // was never filed under it.
        fetch.RequestMedia_Bucket(trips.bucketId);
        run.Until(() => heard.Contains("done 3"), "the end of the first folder");
        Assert.Equal(["e.mp4", "b.png", "a.jpg"], Names(fetch));
    }

    [Fact]
    public void A_confirmed_delete_leaves_every_cache()
    {
        var fetch = Start();
        var home = Folders().Single(f => f.bucketName == "home");
        // Fills the all-media cache and then the folder's, so c.jpg sits in both when it is
        // deleted.
        fetch.RequestMedia_All();
        run.Until(() => heard.Contains("done 5"), "all media");
        fetch.RequestMedia_Bucket(home.bucketId);
        run.Until(() => heard.Contains("done 2"), "the folder");
        var victim = fetch.ReceivedMedia.Values.Single(m => m.name == "c.jpg");
        Assert.Equal(Constants.MediaType.image, MediaDataHelper.CheckMediaFormat(victim.uniqueId));

        var deleted = false;
        Action<List<string>, long> confirmed = (_, _) => deleted = true;
        VYXGalleryManager.Callbacks.onMediaDelete.Add(confirmed);
        VYXGalleryManager.Instance.deleteMedia(victim.uniqueId.ToString(CultureInfo.InvariantCulture));
        run.Until(() => deleted, "the delete's answer");
        VYXGalleryManager.Callbacks.onMediaDelete.Remove(confirmed);

        // Checked without a new request: the delete's answer alone took c.jpg out of the current
        // folder.
        Assert.Equal(["d.webp"], Names(fetch));
        Assert.Equal(Constants.MediaType.None, MediaDataHelper.CheckMediaFormat(victim.uniqueId));
        heard.Clear();
        fetch.RequestMedia_All();
        run.Until(() => heard.Contains("done 4"), "all media again");
        Assert.DoesNotContain("c.jpg", Names(fetch));
        // The result counts what was removed. An id already gone and a text that is no number both
        // add nothing.
        Assert.Equal(0, fetch.RemoveMedia([victim.uniqueId.ToString(CultureInfo.InvariantCulture), "not a number"]));
    }

    [Fact]
    public void Kinds_ignore_case_and_sizes_read_in_whole_units()
    {
        // Sizes on both sides of each unit step. 1023 stays in bytes and 1024 is 1 kB; 1048575 is
        // one byte short of 1024 × 1024 and reads 1023 kB, as the remainder is dropped; 1048576 is
        // 1 mB.
        int[] sizes = [1023, 1024, 1048575, 1048576];
        var fetch = Start(f =>
        {
            // The fixed seed makes the same bytes in each run. The files are noise, yet they are
            // listed with kind and size.
            var random = new Random(7);
            for (var i = 0; i < sizes.Length; i++)
            {
                var bytes = new byte[sizes[i]];
                random.NextBytes(bytes);
                f.Touch(f.Bytes($"sizes/s{i}.JPG", bytes), GalleryRun.Base.AddDays(i));
            }
            // Day 10 makes the clip the newest, so it is media[0] and the pictures follow from the
            // largest to the smallest.
            f.Touch(f.Clip("sizes/clip.Mp4", seconds: 1), GalleryRun.Base.AddDays(10));
        });
        fetch.RequestMedia_All();
        run.Until(() => heard.Contains("done 5"), "all media");
        var media = fetch.ReceivedMedia.Values.ToList();
        Assert.Equal(Constants.MediaType.Video, MediaDataHelper.CheckMediaFormat(media[0].uniqueId));
        Assert.Equal(Constants.MediaType.image, MediaDataHelper.CheckMediaFormat(media[1].uniqueId));
        // An id the library does not hold has no kind, and below its size reads as empty text.
        Assert.Equal(Constants.MediaType.None, MediaDataHelper.CheckMediaFormat(987654321));
        Assert.Equal(["1 mB", "1023 kB", "1 kB", "1023 B"], media.Skip(1).Select(m => MediaDataHelper.ConvertBytesToKBMB(m.uniqueId)));
        Assert.Equal("", MediaDataHelper.ConvertBytesToKBMB(987654321));
    }
}
