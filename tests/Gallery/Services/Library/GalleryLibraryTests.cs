/*
 * Checks the gallery library by calling VYXGalleryManager directly, without the fetch service in
 * between. A test fills its folder, starts an app over it with Start, which waits for the first
 * scan, and adds a LibraryListener that records the answers. It must call registerCallback before
 * it asks for anything, and it runs frames until the answer is recorded. PageAll wraps that cycle
 * for lists, which come one page per request and end with an empty page.
 */
using Vyx.App;
using Vyx.Engine;
using Vyx.Harness;
using Vyx.Media.Library;
using Vyx.Media.Tests;
using Files = Vyx.Engine.Files;
using VYXSDK;
using C = VYXSDK.VYXGalleryManager.ConstantsData;

namespace Vyx.Gallery.Tests;

/// <summary>The gallery library through the bridge, over real folders: paging, counts, folders and deletes.</summary>
public sealed class GalleryLibraryTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test, so each has its own folder. Apps are
    /// using locals of the test methods and have stopped by the time the folder goes.
    /// </summary>
    readonly MediaFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Media number i is dated i days after this, which fixes the newest-first order whatever the
    /// speed at which the files are written.
    /// </summary>
    static readonly DateTime Base = new(2024, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>Five media in two folders, by file time (newest last), plus files the library must pass over.</summary>
    void Fill()
    {
        string[] names = ["trips/a.jpg", "trips/b.png", "home/c.jpg", "home/d.webp", "trips/e.mp4"];
        for (var i = 0; i < names.Length; i++)
        {
            var p = names[i].EndsWith(".mp4", StringComparison.Ordinal) ? folder.Clip(names[i], seconds: 1) : folder.Picture(names[i]);
            folder.Touch(p, Base.AddDays(i));
        }
        // Three reasons to be passed over: a hidden folder, a file that is no media, and a picture
        // of zero length. The counts of five, three and two in the tests depend on all of these
        // staying out.
        folder.Picture(".hidden/secret.jpg");
        folder.Bytes("trips/notes.txt", [1, 2, 3]);
        folder.Bytes("home/empty.jpg", []);
    }

    /// <summary>
    /// Takes the folder as a parameter and can be called again after an earlier app is disposed,
    /// which the test of stable ids needs.
    /// </summary>
    static TestApp Start(MediaFolder f)
    {
        var app = TestApp.Start(() =>
        {
            var services = new SceneObject("services");
            services.AddComponent<VYXLifecycle>();
            services.AddComponent<MainThreadDispatcher>();
        }, new AppSettings { Folders = [f.Root] });
        // Without this wait a first request could meet a scan still under way and find fewer
        // media.
        Assert.True(app.Run.Require<MediaLibrary>().WaitIdle(TimeSpan.FromSeconds(60)), "the first scan did not finish");
        return app;
    }

    /// <summary>
    /// Calls ask once per page and gathers the media until an empty page comes, which is not added.
    /// The request is passed in, so the same loop serves all media and single folders.
    /// </summary>
    static List<MediaData> PageAll(TestApp app, LibraryListener heard, Action ask)
    {
        var all = new List<MediaData>();
        // Turns a library that never sends an empty page into a failure instead of an endless
        // loop.
        for (var guard = 0; guard < 100; guard++)
        {
            var before = heard.Pages.Count;
            ask();
            app.UntilDone(() => heard.Pages.Count > before, what: "a page");
            // One request must bring exactly one page; a second answer to the same ask fails here.
            Assert.Equal(before + 1, heard.Pages.Count);
            if (heard.Pages[^1].Count == 0) return all;
            all.AddRange(heard.Pages[^1]);
        }
        throw new InvalidOperationException("paging never ended");
    }

    [Fact]
    public void All_media_page_newest_first_on_the_main_thread_and_the_count_matches()
    {
        Fill();
        using var app = Start(folder);
        using var heard = new LibraryListener();
        var gallery = VYXGalleryManager.Instance;
        gallery.registerCallback();
        // The second argument is a folder's id, with 0 for the whole library: here the answer is
        // 5, while home's id gives 2 in the folder test.
        gallery.getMediaCount(C.MEDIA_TYPE_ALL, 0);
        var all = PageAll(app, heard, () => gallery.getMediaList(C.SORT_BASED_ON_DATE, C.SORT_ORDER_DESC, C.MEDIA_TYPE_ALL));

        Assert.Equal(["e.mp4", "d.webp", "c.jpg", "b.png", "a.jpg"], all.Select(m => m.name));
        Assert.Equal((C.MEDIA_TYPE_ALL, 5), Assert.Single(heard.Counts));
        Assert.All(all, m => Assert.True(m.uniqueId > 0));
        Assert.Equal(5, all.Select(m => m.uniqueId).Distinct().Count());
        Assert.Equal(["mp4", "webp", "jpg", "png", "jpg"], all.Select(m => m.extention));
        // Index 1 is d.webp, dated three days after Base; time is that file time in Unix
        // milliseconds.
        Assert.Equal(new DateTimeOffset(Base.AddDays(3)).ToUnixTimeMilliseconds(), all[1].time);
        Assert.Equal((64L, 48L), (all[1].width, all[1].height));
        // The clip is made one second long, and the range leaves 100 ms either way for its encoded
        // length.
        Assert.InRange(all[0].duration, 900, 1100);
        // The picture carries no place, so there is no location object at all.
        Assert.Null(all[1].loacationModel);
        Assert.All(heard.PageThreads, t => Assert.Equal(app.Run.MainThreadId, t));

        // At the end it keeps answering empty, and a video count echoes its type.
        gallery.getMediaList(C.SORT_BASED_ON_DATE, C.SORT_ORDER_DESC, C.MEDIA_TYPE_ALL);
        gallery.getMediaCount(C.MEDIA_TYPE_VIDEO, 0);
        app.UntilDone(() => heard.Counts.Count == 2);
        Assert.Empty(heard.Pages[^1]);
        Assert.Equal((C.MEDIA_TYPE_VIDEO, 1), heard.Counts[1]);
    }

    [Fact]
    public void Ids_stay_the_same_in_a_second_run_over_the_same_folder()
    {
        Fill();
        long[] first;
        // Both are disposed at the end of this block, so nothing held in the first app's memory
        // can carry the ids over to the second.
        using (var app = Start(folder))
        using (var heard = new LibraryListener())
        {
            VYXGalleryManager.Instance.registerCallback();
            // Copied into an array here, while the first app still runs.
            first = [.. PageAll(app, heard, () => VYXGalleryManager.Instance.getMediaList(C.SORT_BASED_ON_DATE, C.SORT_ORDER_DESC, C.MEDIA_TYPE_ALL)).Select(m => m.uniqueId)];
        }
        using var again = Start(folder);
        using var heardAgain = new LibraryListener();
        VYXGalleryManager.Instance.registerCallback();
        var second = PageAll(again, heardAgain, () => VYXGalleryManager.Instance.getMediaList(C.SORT_BASED_ON_DATE, C.SORT_ORDER_DESC, C.MEDIA_TYPE_ALL)).Select(m => m.uniqueId);
        Assert.Equal(first, second);
    }

    [Fact]
    public void Folders_come_newest_first_and_a_folder_pages_only_its_own_media_then_starts_again()
    {
        Fill();
        using var app = Start(folder);
        using var heard = new LibraryListener();
        var gallery = VYXGalleryManager.Instance;
        gallery.registerCallback();
        gallery.getAllFolders();
        app.UntilDone(() => heard.Folders.Count == 1);
        var folders = heard.Folders[0];
        // A folder ranks by its newest file: trips leads through e.mp4 of day 4, ahead of home's
        // d.webp of day 3.
        Assert.Equal(["trips", "home"], folders.Select(f => f.bucketName));
        Assert.Equal([3, 2], folders.Select(f => f.mediaCount));
        Assert.Equal(folder["trips"], folders[0].folderPath);
        // The newest file of trips is a video, yet firstPic names a .jpg file.
        Assert.EndsWith(".jpg", folders[0].firstPic, StringComparison.Ordinal);

        var home = folders[1].bucketId;
        var media = PageAll(app, heard, () => gallery.getMediaListFolderWise(home));
        Assert.Equal(["d.webp", "c.jpg"], media.Select(m => m.name));
        // After the folder's empty page the next request starts at its beginning.
        Assert.Equal(["d.webp", "c.jpg"], PageAll(app, heard, () => gallery.getMediaListFolderWise(home)).Select(m => m.name));
        gallery.getMediaCount(C.MEDIA_TYPE_ALL, home);
        app.UntilDone(() => heard.Counts.Count == 1);
        Assert.Equal((C.MEDIA_TYPE_ALL, 2), heard.Counts[0]);
    }

    [Fact]
    public void A_delete_moves_only_known_files_to_the_trash_and_reports_the_rest()
    {
        Fill();
        using var app = Start(folder);
        using var heard = new LibraryListener();
        var gallery = VYXGalleryManager.Instance;
        gallery.registerCallback();
        var all = PageAll(app, heard, () => gallery.getMediaList(C.SORT_BASED_ON_DATE, C.SORT_ORDER_DESC, C.MEDIA_TYPE_ALL));
        var victim = all.Single(m => m.name == "c.jpg");

        // One id the library knows, one number it does not, and one text that is no id but looks
        // like a path. Only the first may touch a file.
        gallery.deleteMediaList([victim.uniqueId.ToString(System.Globalization.CultureInfo.InvariantCulture), "12345", "../../etc/passwd"]);
        // The one request is answered on two callbacks, the deleted ids on one and the refused
        // ones on the other, so the wait needs both.
        app.UntilDone(() => heard.Deleted.Count == 1 && heard.Errors.Count == 1);
        Assert.Equal([victim.uniqueId.ToString(System.Globalization.CultureInfo.InvariantCulture)], heard.Deleted[0]);
        Assert.Contains("12345", heard.Errors[0].Message, StringComparison.Ordinal);
        Assert.False(File.Exists(victim.path));
        // The trash keeps the file under "files" and a note of the same name under "info", as the
        // freedesktop.org trash layout does.
        var trash = Path.Combine(app.DataFolder, "Trash");
        Assert.True(File.Exists(Path.Combine(trash, "files", "c.jpg")));
        var info = File.ReadAllText(Path.Combine(trash, "info", "c.jpg.trashinfo"));
        // The date's value changes with each run, so only its key is compared.
        Assert.Contains("[Trash Info]\nPath=" + TrashCan.Encode(victim.path) + "\nDeletionDate=", info, StringComparison.Ordinal);

        // An empty list deletes nothing and is still answered.
        gallery.deleteMediaList([]);
        app.UntilDone(() => heard.Deleted.Count == 2);
        Assert.Empty(heard.Deleted[1]);

        // All-media paging reached its end above, where it keeps answering empty. Registering
        // again before asking lets the list start from the top.
        gallery.registerCallback();
        var after = PageAll(app, heard, () => gallery.getMediaList(C.SORT_BASED_ON_DATE, C.SORT_ORDER_DESC, C.MEDIA_TYPE_ALL));
        Assert.DoesNotContain(after, m => m.name == "c.jpg");
        Assert.Equal(4, after.Count);
    }

    [Fact]
    public void A_page_that_nobody_hears_is_dropped_and_unregistering_stops_the_answers()
    {
        Fill();
        using var app = Start(folder);
        var gallery = VYXGalleryManager.Instance;
        gallery.registerCallback();
        gallery.getMediaList(C.SORT_BASED_ON_DATE, C.SORT_ORDER_DESC, C.MEDIA_TYPE_ALL);
        app.Frames(3);
        // With no listener added, the page must still be taken off the dispatcher's queue and not
        // pile up there.
        Assert.Equal(0, MainThreadDispatcher.Pending);

        // Added only now, so that the first half ran without anybody listening.
        using var heard = new LibraryListener();
        gallery.unregisterCallback();
        gallery.getMediaCount(C.MEDIA_TYPE_ALL, 0);
        app.Frames(3);
        Assert.Empty(heard.Counts);
    }

    [Fact]
    public void After_a_resume_a_photo_added_meanwhile_comes_first()
    {
        Fill();
        using var app = Start(folder);
        using var heard = new LibraryListener();
        var gallery = VYXGalleryManager.Instance;
        gallery.registerCallback();
        void AskAll() => gallery.getMediaList(C.SORT_BASED_ON_DATE, C.SORT_ORDER_DESC, C.MEDIA_TYPE_ALL);
        Assert.Equal(5, PageAll(app, heard, AskAll).Count);

        // The picture is added between pause and resume, and the resume makes the library scan
        // again.
        app.Run.SetPaused(true);
        folder.Touch(folder.Picture("home/new.jpg"), Base.AddDays(30));
        app.Run.SetPaused(false);
        Assert.True(app.Run.Require<MediaLibrary>().WaitIdle(TimeSpan.FromSeconds(60)));
        // Only the new picture is read; the five already known are not opened again.
        Assert.Equal(1, app.Run.Require<MediaLibrary>().LastScan!.Read);
        // Paging had reached its end before the pause, and it starts from the top here without
        // registering again.
        var again = PageAll(app, heard, AskAll);
        Assert.Equal("new.jpg", again[0].name);
        Assert.Equal(6, again.Count);
    }

    [Fact]
    public void A_thumbnail_is_made_when_the_engine_reads_its_path()
    {
        // Orientation 6 means a quarter turn, so the stored 2400 × 1600 must be reported as 1600 ×
        // 2400.
        folder.Picture("big.jpg", width: 2400, height: 1600, orientation: 6, place: (48.8584, -2.2945));
        using var app = Start(folder);
        using var heard = new LibraryListener();
        var gallery = VYXGalleryManager.Instance;
        gallery.registerCallback();
        var media = Assert.Single(PageAll(app, heard, () => gallery.getMediaList(C.SORT_BASED_ON_DATE, C.SORT_ORDER_DESC, C.MEDIA_TYPE_ALL)));
        Assert.Equal((1600L, 2400L), (media.width, media.height));
        Assert.NotNull(media.loacationModel);
        Assert.Equal(48.8584f, media.loacationModel.latitude, 0.001f);
        Assert.Equal(-2.2945f, media.loacationModel.longitude, 0.001f);
        // The sign becomes a letter: longitude -2.2945 reads as 2.2945° W.
        Assert.Equal("48.8584° N, 2.2945° W", media.loacationModel.addressText);
        // The plain file system has no thumbnail yet, but the engine's Files already answers for
        // the path. The read below is what makes the picture.
        Assert.False(File.Exists(media.thumbnailPath));
        Assert.True(Files.Exists(media.thumbnailPath));

        var read = Files.ReadAllBytesAsync(media.thumbnailPath, TestContext.Current.CancellationToken);
        app.UntilDone(() => read.IsCompleted, 30, "the thumbnail read");
        Assert.True(read.IsCompletedSuccessfully);
        // The long side comes down from 2400 to 1024, and the short one to 1600 × 1024 / 2400 =
        // 682.7, rounded to 683.
        Assert.Equal((683, 1024), PictureCheck.Size(media.thumbnailPath));
    }
}
