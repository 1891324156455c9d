using Vyx.Media.Library;

namespace Vyx.Media.Tests;

/// <summary>A start over a large stored index: the newest media and the whole count come before every row is loaded.</summary>
public sealed class WarmStartTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("vyx-warm-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    static MediaItem Item(string root, int i, MediaKind kind, long folderId) =>
        new(i + 1, $"{root}/f{folderId}/m{i:D4}.{(kind == MediaKind.Video ? "mp4" : "jpg")}", folderId, kind, kind == MediaKind.Video ? "video/mp4" : "image/jpeg",
            1000, 5000 + i, 1_700_000_000_000 + i * 60_000L, 40, 30, kind == MediaKind.Video ? 2000 : 0, null, null);

    [Fact]
    public void The_newest_rows_below_the_roots_come_first_with_the_count_of_the_others_by_kind_and_folder()
    {
        var root = Path.Combine(folder, "media");
        // 700 media below the root in two folders, every third a video; a sibling folder whose name starts like
        // the root's, and the root's own parent, hold rows that a start over the root leaves out.
        var rows = Enumerable.Range(0, 700).Select(i => Item(root, i, i % 3 == 0 ? MediaKind.Video : MediaKind.Image, 1 + i % 2))
            .Concat(Enumerable.Range(700, 50).Select(i => Item(root + "-old", i, MediaKind.Image, 9)))
            .Append(Item(folder, 800, MediaKind.Image, 8) with { Time = long.MaxValue / 2 })
            .ToList();
        using var index = new MediaIndex(Path.Combine(folder, "index.db"));
        index.Apply(rows, []);

        var (newest, others) = index.LoadNewest([root], 560) ?? throw new InvalidOperationException("no early rows");
        Assert.Equal(Enumerable.Range(140, 560).Reverse().Select(i => (long)i + 1), newest.Select(m => m.Id));
        var early = new LibraryState(newest, 1, rest: others);
        Assert.True(early.Provisional);
        Assert.Equal(560, early.Count);
        // Counts are those of every covered row, as paging will deliver them once the whole index is loaded.
        var all = new LibraryState(rows.Take(700), 2);
        foreach (var (kind, folderId) in new (MediaKind?, long)[] { (null, 0), (MediaKind.Video, 0), (MediaKind.Image, 1), (MediaKind.Video, 2), (null, 9) })
            Assert.Equal(all.CountOf(kind, folderId), early.CountOf(kind, folderId));

        // No more rows than the early batch: nothing to show early, the whole index loads at once.
        Assert.Null(index.LoadNewest([root], 700));
    }

    [Fact]
    public async Task A_start_over_a_large_index_holds_every_medium_once_the_whole_index_is_in()
    {
        var media = new MediaFolder();
        try
        {
            var bytes = File.ReadAllBytes(media.Picture("seed.jpg"));
            for (var i = 0; i < 600; i++) media.Touch(media.Bytes($"a{i / 200}/p{i:D4}.jpg", bytes), new DateTime(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc).AddMinutes(i));
            var cache = Path.Combine(folder, "cache");
            var options = new LibraryOptions { Folders = [media.Root], CacheFolder = cache };
            using (var first = MediaLibrary.Open(options)) Assert.True(first.WaitIdle(TimeSpan.FromSeconds(60)));
            // An index stored before it was ordered by time: this start loads it whole and orders it for the next.
            using (var old = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={options.IndexFile};Pooling=False"))
            {
                old.Open();
                using var drop = old.CreateCommand();
                drop.CommandText = "DROP INDEX media_newest";
                drop.ExecuteNonQuery();
            }
            using (var index = new MediaIndex(options.IndexFile)) Assert.Null(index.LoadNewest([media.Root], 560));
            using var library = MediaLibrary.Open(options);
            await library.Ready.WaitAsync(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken);
            Assert.Equal(601, library.State.CountOf(null, 0));
            Assert.True(library.WaitIdle(TimeSpan.FromSeconds(60)));
            Assert.False(library.State.Provisional);
            Assert.Equal(601, library.State.Count);
            Assert.Equal(0, library.LastScan!.Read);
            using var ordered = new MediaIndex(options.IndexFile);
            Assert.Equal(560, ordered.LoadNewest([media.Root], 560)?.Newest.Count);
        }
        finally
        {
            media.Dispose();
        }
    }
}
