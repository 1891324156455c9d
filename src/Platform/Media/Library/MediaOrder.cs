namespace Vyx.Media.Library;

/// <summary>
/// The orders a page can ask for: by time or size, with equal keys by path, so the order is total and the same
/// on every run. Ascending is the exact reverse of descending. Sorting sorts the numbers first and only runs
/// of equal numbers by path, so 100,000 media sort in milliseconds.
/// </summary>
public static class MediaOrder
{
    public static bool Newer(MediaItem a, MediaItem b) => a.Time != b.Time ? a.Time > b.Time : string.CompareOrdinal(a.Path, b.Path) < 0;

    /// <summary>Largest key first, equal keys by path; then reversed for <paramref name="descending"/> false.</summary>
    public static MediaItem[] Sorted(IEnumerable<MediaItem> items, bool bySize, bool descending)
    {
        var array = items.ToArray();
        var keys = new long[array.Length];
        for (var i = 0; i < array.Length; i++) keys[i] = -(bySize ? array[i].Size : array[i].Time);
        Array.Sort(keys, array);
        for (int start = 0, end; start < array.Length; start = end)
        {
            for (end = start + 1; end < array.Length && keys[end] == keys[start]; end++) { }
            if (end - start > 1) Array.Sort(array, start, end - start, ByPath.Instance);
        }
        if (!descending) Array.Reverse(array);
        return array;
    }

    sealed class ByPath : IComparer<MediaItem>
    {
        public static readonly ByPath Instance = new();

        public int Compare(MediaItem? a, MediaItem? b) => string.CompareOrdinal(a!.Path, b!.Path);
    }
}
