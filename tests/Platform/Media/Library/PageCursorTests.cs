/*
 * Checks how a PageCursor turns a request and a library state into successive pages. The states
 * are built in memory, so no file is scanned, and a cursor keeps its place between calls while the
 * test swaps the state under it. Three answers matter: a page with media, an empty page at the
 * end, and null while a provisional state has delivered all it holds and the cursor waits for the
 * next one. The made-up media sort by their ids, so expected pages can be written as number
 * ranges.
 */
using Vyx.Media.Library;

namespace Vyx.Media.Tests;

/// <summary>The paging rules the gallery's callers rely on, over states built in memory.</summary>
public sealed class PageCursorTests
{
    /// <summary>
    /// Values built from n grow with it, so ordering by date or by size gives the same order as the
    /// ids: newest first is simply the highest id first.
    /// </summary>
    static MediaItem Item(int n, long folder = 1, MediaKind kind = MediaKind.Image) =>
        new(n, $"/m/{folder}/{n:D6}.jpg", folder, kind, "image/jpeg", 1000 + n, 0, 1_000_000 + n, 4, 3, 0, null, null);

    static LibraryState State(int count, int version = 1, Func<int, MediaItem>? make = null) =>
        new(Enumerable.Range(1, count).Select(make ?? (n => Item(n))), version);

    static readonly PageRequest Newest = PageRequest.All(null, bySize: false, descending: true);

    /// <summary>
    /// Stops at an empty page and at null alike, so a test that must tell the end from a wait has
    /// to call Next itself. The state is asked for again before each page.
    /// </summary>
    static List<long> Drain(PageCursor cursor, PageRequest asked, Func<LibraryState> now, List<int>? sizes = null)
    {
        var ids = new List<long>();
        while (cursor.Next(asked, now()) is { Count: > 0 } page)
        {
            sizes?.Add(page.Count);
            ids.AddRange(page.Select(m => m.Id));
        }
        return ids;
    }

    [Fact]
    public void The_first_page_covers_a_screen_later_pages_are_large_and_the_end_stays_empty()
    {
        // With a first page of 60 and later ones of 500, 1200 media come as 60, 500, 500 and the
        // remaining 140.
        var state = State(1200);
        var cursor = new PageCursor();
        var sizes = new List<int>();
        var ids = Drain(cursor, Newest, () => state, sizes);
        Assert.Equal([PageCursor.FirstPageSize, 500, 500, 1200 - 1060], sizes);
        Assert.Equal(Enumerable.Range(1, 1200).Reverse().Select(n => (long)n), ids);
        Assert.Empty(cursor.Next(Newest, state)!);
        Assert.Empty(cursor.Next(Newest, state)!);
    }

    [Fact]
    public void A_delete_while_paging_skips_nothing_else()
    {
        var state = State(700);
        var cursor = new PageCursor();
        // Delivers ids 700 to 641. Deleting 30 of them shifts the remaining rows up, so a cursor
        // that only counted rows would skip 640 to 611; the rest must start at 640.
        var first = cursor.Next(Newest, state)!;
        // The first page's media and some not yet delivered are deleted.
        state = state.Without([.. first.Take(30).Select(m => m.Id), 100, 200]);
        var rest = Drain(cursor, Newest, () => state);
        Assert.Equal(Enumerable.Range(1, 700 - PageCursor.FirstPageSize).Reverse().Select(n => (long)n).Where(n => n is not 100 and not 200), rest);
    }

    [Fact]
    public void At_the_end_of_all_media_changed_files_start_it_again_but_a_folder_starts_again_after_its_empty_page()
    {
        var state = State(10);
        var cursor = new PageCursor();
        Assert.Equal(10, Drain(cursor, Newest, () => state).Count);
        // Both the version and the media change here. With the state unchanged, all media would go
        // on answering with empty pages.
        state = new LibraryState([.. state.Items, Item(11)], version: 2);
        var again = cursor.Next(Newest, state)!;
        Assert.Equal(11, again.Count);
        Assert.Equal(11, again[0].Id);

        var folder = PageRequest.InFolder(1);
        Assert.Equal(11, Drain(cursor, folder, () => state).Count);
        // The drain above already took the folder's empty page, so this call begins the folder
        // anew although the state is the same.
        Assert.Equal(11, cursor.Next(folder, state)!.Count);
    }

    [Fact]
    public void An_early_state_holds_its_last_page_until_the_next_state_then_pages_that_from_the_top_or_after_the_early_media()
    {
        var pending = new List<FileEntry> { new("/m/1/later.jpg", 10, 0), new("/m/2/later.mp4", 10, 0) };
        var early = new LibraryState(Enumerable.Range(1, 70).Select(n => Item(n)), version: 1, pending);
        Assert.True(early.Provisional);
        // Pending files are counted by kind and folder before they are media: 70 items and 2
        // pending make 72. The pending ones count under the id derived from their folder's path,
        // not under the literal folder 1.
        Assert.Equal((72, 71, 1), (early.CountOf(null, 0), early.CountOf(MediaKind.Image, 0), early.CountOf(MediaKind.Video, 0)));
        Assert.Equal((70, 1), (early.CountOf(null, 1), early.CountOf(null, StableIds.OfFolder("/m/1"))));

        var cursor = new PageCursor();
        var folder = PageRequest.InFolder(1);
        foreach (var asked in new[] { Newest, folder })
        {
            Assert.Equal(PageCursor.FirstPageSize, cursor.Next(asked, early)!.Count);
            Assert.Equal(10, cursor.Next(asked, early)!.Count);
            Assert.Null(cursor.Next(asked, early));
            // A delete meanwhile is no new state of the files: the page still waits.
            Assert.Null(cursor.Next(asked, early.Without([5])));
            var full = new LibraryState([.. early.Items, Item(500), Item(501)], version: 2);
            // Ids 501 and 500 now stand above the early media, so paging cannot go on after id 1
            // without missing them. It starts from the top, and 70 comes a second time.
            Assert.Equal([501, 500, 70], cursor.Next(asked, full)!.Take(3).Select(m => m.Id));
            Assert.Equal(72 - PageCursor.FirstPageSize, Drain(cursor, asked, () => full).Count);
            cursor.Reset();
        }

        // When the early media stand at the top of the next state, as the newest rows of a stored index do, paging
        // goes on after them: nothing comes twice, so what paging delivers is exactly what was counted.
        var stored = new LibraryState(Enumerable.Range(31, 40).Select(n => Item(n)), version: 1, rest: new Dictionary<(MediaKind, long), int> { [(MediaKind.Image, 1)] = 30 });
        // 40 media in hand and 30 known only as a count make 70. The first page brings 70 to 31,
        // and the next state goes on from 30.
        Assert.Equal(70, stored.CountOf(null, 0));
        var delivered = new List<long>();
        delivered.AddRange(cursor.Next(Newest, stored)!.Select(m => m.Id));
        Assert.Null(cursor.Next(Newest, stored));
        var whole = new LibraryState(Enumerable.Range(1, 70).Select(n => Item(n)), version: 2);
        delivered.AddRange(Drain(cursor, Newest, () => whole));
        Assert.Equal(Enumerable.Range(1, 70).Reverse().Select(n => (long)n), delivered);
    }

    [Fact]
    public void Another_request_or_a_reset_starts_from_the_beginning()
    {
        var state = State(100, make: n => Item(n, folder: n % 2, kind: n % 3 == 0 ? MediaKind.Video : MediaKind.Image));
        var cursor = new PageCursor();
        cursor.Next(Newest, state);
        // Switching the request alone must drop the place kept for the newest media; no reset is
        // called. The videos are the multiples of three, 3 to 99.
        var videosBySize = PageRequest.All(MediaKind.Video, bySize: true, descending: false);
        var videos = Drain(cursor, videosBySize, () => state);
        Assert.Equal(Enumerable.Range(1, 100).Where(n => n % 3 == 0).Select(n => (long)n), videos);
        cursor.Next(Newest, state);
        cursor.Reset();
        Assert.Equal(100L, cursor.Next(Newest, state)![0].Id);
    }

    [Fact]
    public void A_folder_reset_starts_a_folder_again_and_leaves_all_media_where_it_was()
    {
        var state = State(700, make: n => Item(n, folder: 1));
        var cursor = new PageCursor();
        var folder = PageRequest.InFolder(1);
        Assert.Equal(700L, cursor.Next(folder, state)![0].Id);
        cursor.ResetFolder();
        Assert.Equal(700L, cursor.Next(folder, state)![0].Id);

        var first = cursor.Next(Newest, state)!;
        cursor.ResetFolder();
        // The first page ended at 641, so 640 shows that resetting the folder left the place in
        // all media alone.
        Assert.Equal(first[^1].Id - 1, cursor.Next(Newest, state)![0].Id);
    }
}
