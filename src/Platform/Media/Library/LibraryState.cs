namespace Vyx.Media.Library;

/// <summary>
/// The library's media at one moment: never changed once published, so any thread may read it while the
/// next one is built. <see cref="Version"/> grows whenever a scan finds that files were added, changed or
/// removed behind the library's back; the library's own deletes leave it alone. A state published while the
/// first scan still reads headers is <see cref="Provisional"/>: it holds the media read so far and knows the
/// files still to read, so that counts already give what paging will deliver in the end. So is the first state
/// of a start over a large index: the newest media, with the number of the others by kind and folder.
/// </summary>
public sealed class LibraryState
{
    public static readonly LibraryState Empty = new([], 0);

    readonly Dictionary<long, MediaItem> byId;
    readonly Dictionary<string, MediaItem> byPath;
    IReadOnlyList<FolderSummary>? folders;
    MediaItem[]? newest;
    readonly IReadOnlyList<FileEntry> pending;
    readonly IReadOnlyDictionary<(MediaKind Kind, long Folder), int> rest;

    /// <param name="pending">Files still to be read.</param>
    /// <param name="rest">Media of the index still to be loaded, counted by kind and folder.</param>
    public LibraryState(IEnumerable<MediaItem> items, int version, IReadOnlyList<FileEntry>? pending = null,
        IReadOnlyDictionary<(MediaKind Kind, long Folder), int>? rest = null)
    {
        this.pending = pending ?? [];
        this.rest = rest ?? new Dictionary<(MediaKind, long), int>();
        byId = [];
        byPath = new(StringComparer.Ordinal);
        foreach (var m in items)
        {
            // Two paths hashing to one id would be a one-in-a-quintillion accident: the first keeps it.
            if (byId.TryAdd(m.Id, m)) byPath[m.Path] = m;
        }
        Version = version;
    }

    public int Version { get; }

    public int Count => byId.Count;

    public IEnumerable<MediaItem> Items => byId.Values;

    public MediaItem? Find(long id) => byId.GetValueOrDefault(id);

    public MediaItem? FindPath(string path) => byPath.GetValueOrDefault(path);

    public bool Contains(long id) => byId.ContainsKey(id);

    /// <summary>Whether media files are still being read: a later state of the same scan will hold them.</summary>
    public bool Provisional => pending.Count > 0 || rest.Count > 0;

    /// <summary>The media of a kind (null: all) in a folder (0: all), those still to be read included.</summary>
    public int CountOf(MediaKind? kind, long folder)
    {
        var count = 0;
        foreach (var m in byId.Values)
            if ((kind is null || m.Kind == kind) && (folder == 0 || m.FolderId == folder)) count++;
        var folders = new Dictionary<string, long>(StringComparer.Ordinal);
        foreach (var f in pending)
        {
            if (kind is not null && MediaFormats.ByName(System.IO.Path.GetFileName(f.Path))?.Kind != kind) continue;
            if (folder != 0)
            {
                var directory = System.IO.Path.GetDirectoryName(f.Path) ?? "/";
                if (!folders.TryGetValue(directory, out var id)) folders[directory] = id = StableIds.OfFolder(directory);
                if (id != folder) continue;
            }
            count++;
        }
        foreach (var ((k, f), n) in rest)
            if ((kind is null || k == kind) && (folder == 0 || f == folder)) count += n;
        return count;
    }

    /// <summary>The same media less <paramref name="removed"/>, at the same version.</summary>
    public LibraryState Without(IReadOnlyCollection<long> removed) =>
        removed.Count == 0 ? this : new LibraryState(byId.Values.Where(m => !removed.Contains(m.Id)), Version, pending, rest);

    /// <summary>Every medium, newest first (equal times by path). Built once per state, on first use.</summary>
    public MediaItem[] Newest => newest ??= MediaOrder.Sorted(byId.Values, bySize: false, descending: true);

    /// <summary>Every folder that holds media, newest first (by its newest medium). Built once per state.</summary>
    public IReadOnlyList<FolderSummary> Folders => folders ??= FolderSummary.Of(byId.Values);
}
