namespace Vyx.Media.Library;

/// <summary>
/// The library's one paging cursor. It runs over a snapshot of the media taken when its request began, so a
/// delete shifts nothing and skips nothing (deleted media are left out as the cursor passes them). The first
/// page covers a screen; later pages are large. It starts again on a different request and after
/// <see cref="Reset"/>; at the end it answers empty, except that it starts again on the next call after a
/// folder's empty page, and at once at the end of all media when the files changed since the snapshot.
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

    /// <summary>The next page for <paramref name="asked"/> over the media of <paramref name="now"/>.</summary>
    public List<MediaItem> Next(PageRequest asked, LibraryState now)
    {
        if (request != asked || restartNext) Start(asked, now);
        var page = Take(now);
        if (page.Count > 0) return page;
        if (asked.Folder is not null) restartNext = true;
        else if (now.Version != version)
        {
            Start(asked, now);
            page = Take(now);
        }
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
        MediaItem[] ordered;
        if (asked.BySize) ordered = MediaOrder.Sorted(now.Items.Where(asked.Matches), bySize: true, asked.Descending);
        else
        {
            ordered = asked.Folder is null && asked.Kind is null ? (MediaItem[])now.Newest.Clone() : [.. now.Newest.Where(asked.Matches)];
            if (!asked.Descending) Array.Reverse(ordered);
        }
        snapshot = ordered;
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
