namespace Vyx.Media.Library;

/// <summary>
/// The library's media at one moment: never changed once published, so any thread may read it while the
/// next one is built. <see cref="Version"/> grows whenever a scan finds that files were added, changed or
/// removed behind the library's back; the library's own deletes leave it alone.
/// </summary>
public sealed class LibraryState
{
    public static readonly LibraryState Empty = new([], 0);

    readonly Dictionary<long, MediaItem> byId;
    readonly Dictionary<string, MediaItem> byPath;
    IReadOnlyList<FolderSummary>? folders;
    MediaItem[]? newest;

    public LibraryState(IEnumerable<MediaItem> items, int version)
    {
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

    /// <summary>The same media less <paramref name="removed"/>, at the same version.</summary>
    public LibraryState Without(IReadOnlyCollection<long> removed) =>
        removed.Count == 0 ? this : new LibraryState(byId.Values.Where(m => !removed.Contains(m.Id)), Version);

    /// <summary>Every medium, newest first (equal times by path). Built once per state, on first use.</summary>
    public MediaItem[] Newest => newest ??= MediaOrder.Sorted(byId.Values, bySize: false, descending: true);

    /// <summary>Every folder that holds media, newest first (by its newest medium). Built once per state.</summary>
    public IReadOnlyList<FolderSummary> Folders => folders ??= FolderSummary.Of(byId.Values);
}
