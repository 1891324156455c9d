namespace Vyx.Media.Library;

/// <summary>
/// The library's one paging cursor. It runs over a snapshot of the media taken when its request began, so a
/// delete shifts nothing and skips nothing (deleted media are left out as the cursor passes them). The first
/// page covers a screen; later pages are large. It starts again on a different request and after
/// <see cref="Reset"/>; at the end it answers empty, except that it starts again on the next call after a
/// folder's empty page, and at once at the end of all media when the files changed since the snapshot. A
/// snapshot of a first scan still reading headers has no end: its last page waits for the next state, over which
/// paging goes on where the early media stand at its top, or else from its beginning.
/// Not thread-safe: the library's service thread owns it.
/// </summary>
public sealed class PageCursor
{
    public const int FirstPageSize = 60;
    public const int PageSize = 500;

    PageRequest? request;
    MediaItem[] snapshot = [];
    int position;
    int version;
    bool restartNext;
    bool provisional;

    /// <summary>The next page for <paramref name="asked"/> over the media of <paramref name="now"/>; null at the end
    /// of a snapshot of a <see cref="LibraryState.Provisional"/> state that is still the latest: the caller asks
    /// again with the next state, and the cursor starts again over it.</summary>
    public List<MediaItem>? Next(PageRequest asked, LibraryState now)
    {
        if (request != asked || restartNext) Start(asked, now);
        var page = Take(now);
        if (page.Count > 0) return page;
        if (now.Version != version && (asked.Folder is null || provisional))
        {
            // The files changed since the snapshot, or it was taken while they were still being read. What an early
            // snapshot delivered, when it is where the new one begins, is not delivered again.
            var delivered = provisional ? snapshot.AsSpan(0, position).ToArray() : null;
            Start(asked, now);
            if (delivered is not null && Begins(snapshot, delivered)) position = delivered.Length;
            page = Take(now);
            if (page.Count > 0 || !now.Provisional) return page;
        }
        if (now.Provisional) return null;
        if (asked.Folder is not null) restartNext = true;
        return page;
    }

    /// <summary>The next call starts from the beginning, whatever it asks.</summary>
    public void Reset() => request = null;

    /// <summary>A folder's paging starts again from its beginning on the next call; paging over all media goes on.</summary>
    public void ResetFolder()
    {
        if (request?.Folder is not null) request = null;
    }

    void Start(PageRequest asked, LibraryState now)
    {
        request = asked;
        restartNext = false;
        position = 0;
        version = now.Version;
        provisional = now.Provisional;
        MediaItem[] ordered;
        if (asked.BySize) ordered = MediaOrder.Sorted(now.Items.Where(asked.Matches), bySize: true, asked.Descending);
        else
        {
            ordered = asked.Folder is null && asked.Kind is null ? (MediaItem[])now.Newest.Clone() : [.. now.Newest.Where(asked.Matches)];
            if (!asked.Descending) Array.Reverse(ordered);
        }
        snapshot = ordered;
    }

    static bool Begins(MediaItem[] all, MediaItem[] start)
    {
        if (start.Length == 0 || start.Length > all.Length) return false;
        for (var i = 0; i < start.Length; i++)
            if (all[i].Id != start[i].Id) return false;
        return true;
    }

    List<MediaItem> Take(LibraryState now)
    {
        var size = position == 0 ? FirstPageSize : PageSize;
        var page = new List<MediaItem>(Math.Min(size, snapshot.Length - position));
        while (position < snapshot.Length && page.Count < size)
        {
            var m = snapshot[position++];
            if (now.Contains(m.Id)) page.Add(m);
        }
        return page;
    }
}
