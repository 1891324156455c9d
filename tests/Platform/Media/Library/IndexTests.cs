/*
 * Checks what the library keeps in its index between runs, mostly by opening it several times over
 * the same media and cache folders. The counts in LastScan tell the tests whether facts came from
 * the files or from the index: Read is zero when nothing had to be read again. Between openings
 * the tests change media, edit or damage index.db, or narrow the folders, and then look at the
 * next scan. A library is closed before its index is altered from outside. The last two tests
 * cover the search for any medium at all and a cache that cannot be written.
 */
using Vyx.Media.Library;

namespace Vyx.Media.Tests;

/// <summary>The index on disk: dates and places from headers, later starts that read only what changed, damage and sharing.</summary>
public sealed class IndexTests : IDisposable
{
    /// <summary>
    /// Every Open within a test uses the same cache folder unless told otherwise, which is what
    /// lets a second library find the first one's index.
    /// </summary>
    readonly LibraryFixture f = new();

    public void Dispose() => f.Dispose();

    [Fact]
    public void The_date_taken_counts_with_its_offset_and_the_file_time_stands_in_without_one()
    {
        f.Media.Picture("offset.jpg", taken: "2024:05:01 10:00:00", offset: "+02:00");
        f.Media.Picture("west.jpg", taken: "2024:05:01 10:00:00", offset: "-05:30");
        var plain = f.Media.Picture("plain.png");
        var fileTime = new DateTime(2020, 1, 2, 3, 4, 5, DateTimeKind.Utc);
        f.Media.Touch(plain, fileTime);
        using var library = f.Open();
        // The offset is subtracted from the local time: 10:00 at +02:00 is 08:00 UTC, and 10:00 at
        // -05:30 is 15:30 UTC.
        Assert.Equal(new DateTimeOffset(2024, 5, 1, 8, 0, 0, TimeSpan.Zero).ToUnixTimeMilliseconds(), LibraryFixture.Named(library, "offset.jpg").Time);
        Assert.Equal(new DateTimeOffset(2024, 5, 1, 15, 30, 0, TimeSpan.Zero).ToUnixTimeMilliseconds(), LibraryFixture.Named(library, "west.jpg").Time);
        Assert.Equal(new DateTimeOffset(fileTime).ToUnixTimeMilliseconds(), LibraryFixture.Named(library, "plain.png").Time);
    }

    [Fact]
    public void A_later_start_and_a_rescan_read_only_what_changed()
    {
        for (var i = 0; i < 5; i++) f.Media.Picture($"a/p{i}.jpg");
        using (var first = f.Open())
        {
            Assert.Equal((5, 5), (first.LastScan!.Total, first.LastScan.Read));
        }
        using var library = f.Open();
        Assert.Equal((5, 0, 0), (library.LastScan!.Total, library.LastScan.Read, library.LastScan.Removed));
        var version = library.State.Version;

        f.Media.Picture("a/new.jpg");
        File.Delete(f.Media["a/p1.jpg"]);
        // Overwrites a known file with a picture of another size, so the new width can show that
        // it was read again.
        f.Media.Picture("a/p2.jpg", width: 90, height: 30);
        library.Rescan();
        // LastScan describes the rescan only once the library is idle again.
        Assert.True(library.WaitIdle(TimeSpan.FromSeconds(60)));
        // Five files less p1 plus new.jpg is still five; new.jpg and p2 were read, and p1 is the
        // one removed.
        Assert.Equal((5, 2, 1), (library.LastScan.Total, library.LastScan.Read, library.LastScan.Removed));
        Assert.Equal(90, LibraryFixture.Named(library, "p2.jpg").Width);
        Assert.True(library.State.Version > version);

        library.Rescan();
        Assert.True(library.WaitIdle(TimeSpan.FromSeconds(60)));
        Assert.Equal(0, library.LastScan.Read);
    }

    [Fact]
    public void A_later_start_reads_back_every_fact_the_first_stored()
    {
        // Orientation 6 means a quarter turn, so 80 × 40 as stored must come back as 40 × 80 as
        // shown.
        f.Media.Picture("a/placed.jpg", width: 80, height: 40, orientation: 6, taken: "2023:07:08 09:10:11", offset: "+01:00", place: (48.8584, 2.2945));
        f.Media.Picture("b/plain.png");
        f.Media.Clip("b/clip.mp4", seconds: 1);
        List<MediaItem> scanned;
        // Copied out before the library closes, and sorted by id because the two runs need not
        // list items in the same order.
        using (var first = f.Open()) scanned = [.. first.State.Items.OrderBy(m => m.Id)];
        using var again = f.Open();
        // Without this, the equality below could also hold because the files had simply been read
        // a second time.
        Assert.Equal(0, again.LastScan!.Read);
        Assert.Equal(scanned, again.State.Items.OrderBy(m => m.Id));
        var placed = scanned.Single(m => m.Name == "placed.jpg");
        Assert.Equal((40, 80), (placed.Width, placed.Height));
        Assert.Equal(48.8584, placed.Latitude!.Value, 3);
        Assert.Null(scanned.Single(m => m.Name == "plain.png").Latitude);
    }

    /// <summary>A WBMP of 200 × 3: type 0, a zero header byte, then width and height in 7-bit groups, high group first.</summary>
    static byte[] Wbmp() => [0, 0, 0x81, 0x48, 3, .. new byte[25 * 3]];

    [Fact]
    public void Lengths_and_sizes_the_common_headers_lack_are_read_and_an_older_index_reads_them_again()
    {
        // A streamed recording: its header says no length, and its fragments hold all 20 s of it.
        f.Media.Clip("streamed.mp4", width: 160, height: 120, seconds: 20, fragmented: true);
        // The width bytes 0x81 0x48 give 1 × 128 + 72 = 200. A row of 200 one-bit pixels takes 25
        // bytes, so three rows take 75.
        f.Media.Bytes("sign.wbmp", Wbmp());
        // The same expectations serve the first scan, the upgrade and the start after it.
        void Check(MediaLibrary library)
        {
            var streamed = LibraryFixture.Named(library, "streamed.mp4");
            Assert.InRange(streamed.DurationMs, 19_900, 20_100);
            Assert.Equal((160L, 120L), (streamed.Width, streamed.Height));
            var sign = LibraryFixture.Named(library, "sign.wbmp");
            Assert.Equal((200L, 3L), (sign.Width, sign.Height));
        }
        using (var first = f.Open()) Check(first);

        // An index written before these were read holds no length and no size for them, and a file unchanged since.
        using (var old = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={Path.Combine(f.Cache, "index.db")};Pooling=False"))
        {
            old.Open();
            using var zero = old.CreateCommand();
            // Blanks the clip's length and the picture's size and sets the index back to version
            // 1. The files stay untouched, so only the version can tell the next start to read
            // them again.
            zero.CommandText = "UPDATE media SET duration = 0 WHERE kind = 2; UPDATE media SET width = 0, height = 0 WHERE kind = 1; PRAGMA user_version = 1;";
            zero.ExecuteNonQuery();
        }
        using (var upgraded = f.Open())
        {
            Assert.Equal(2, upgraded.LastScan!.Read);
            Check(upgraded);
        }
        using var later = f.Open();
        // The upgrade must have stored both the facts and the newer version, or each start would
        // read the files again.
        Assert.Equal(0, later.LastScan!.Read);
        Check(later);
    }

    [Fact]
    public void A_damaged_index_is_rebuilt_from_the_files()
    {
        f.Media.Picture("p.jpg");
        using (f.Open()) { }
        // Keeps the 16-byte signature of an SQLite file and follows it with zeros, so the damage
        // lies behind a start that looks right.
        File.WriteAllBytes(Path.Combine(f.Cache, "index.db"), [.. "SQLite format 3\0"u8, .. new byte[4000]]);
        // SQLite could restore pages from a leftover write-ahead log, which would undo the damage.
        foreach (var side in new[] { "-wal", "-shm" }) File.Delete(Path.Combine(f.Cache, "index.db" + side));
        using var library = f.Open();
        Assert.Equal("p.jpg", Assert.Single(library.State.Items).Name);
        using var again = f.Open();
        // Nothing read means the rebuilt index reached the disk and did not just serve the library
        // that rebuilt it.
        Assert.Equal(0, again.LastScan!.Read);
    }

    [Fact]
    public async Task Two_libraries_share_one_index_at_once()
    {
        for (var i = 0; i < 20; i++) f.Media.Picture($"p{i}.jpg");
        // Both start without waiting for each other, so their first scans can write to the same
        // new index at the same time.
        var a = Task.Run(() => f.Open());
        var b = Task.Run(() => f.Open());
        using var one = await a;
        using var two = await b;
        Assert.Equal(20, one.State.Count);
        Assert.Equal(one.State.Items.Select(m => m.Id).Order(), two.State.Items.Select(m => m.Id).Order());
    }

    [Fact]
    public void Folders_outside_the_roots_keep_their_rows_for_a_later_run()
    {
        f.Media.Picture("mine/p.jpg");
        f.Media.Picture("other/q.jpg");
        using (f.Open()) { }
        using var narrow = MediaLibrary.Open(new LibraryOptions { Folders = [f.Media["mine"]], CacheFolder = f.Cache });
        Assert.True(narrow.WaitIdle(TimeSpan.FromSeconds(60)));
        Assert.Equal("p.jpg", Assert.Single(narrow.State.Items).Name);
        // Closed here so that the wide library opens after it; the using then disposes it a second
        // time at the end of the test.
        narrow.Dispose();
        using var wide = f.Open();
        // Had the narrow run dropped the row for other/q.jpg, that file would count as read here.
        Assert.Equal(0, wide.LastScan!.Read);
        Assert.Equal(2, wide.State.Count);
    }

    [Fact]
    public void Looking_for_any_medium_passes_over_hidden_folders_and_ends_in_a_link_loop()
    {
        Directory.CreateDirectory(f.Media["a/b"]);
        // Leads back to the media root, so a walk that kept following it would never end.
        File.CreateSymbolicLink(f.Media["a/b/up"], f.Media.Root);
        f.Media.Bytes("a/notes.txt", [1]);
        f.Media.Picture(".hidden/p.jpg");
        // At this point there is only a text file, a picture in a hidden folder and the loop, so
        // the answer must be no.
        Assert.False(FolderWalk.HasAny([f.Media.Root]));
        f.Media.Picture("a/b/c/p.webp");
        Assert.True(FolderWalk.HasAny([f.Media.Root, f.Media["missing"]]));
    }

    [Fact]
    public async Task A_cache_that_cannot_be_written_leaves_the_library_working_from_memory()
    {
        f.Media.Picture("p.jpg");
        // A plain file beside the media folder, out of the scan's reach. No folder can be created
        // beneath a file, so the cache path below cannot exist.
        var notAFolder = f.Media.Bytes("../" + Path.GetFileName(f.Cache) + "-file", [1]);
        try
        {
            using var library = f.Open(cache: Path.Combine(notAFolder, "cache"));
            var m = Assert.Single(library.State.Items);
            Assert.False(await library.Thumbnails.MakeAsync(m));
            // The thumbnail failed because of the cache and not the picture, so the failure is not
            // held against the picture.
            Assert.False(library.Thumbnails.Failed(m));
        }
        finally
        {
            File.Delete(notAFolder);
        }
    }
}
