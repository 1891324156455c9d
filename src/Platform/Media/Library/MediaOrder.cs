namespace Vyx.Media.Library;

/// <summary>The orders a page can ask for. Ties fall back to the path, so the order is total and stable.</summary>
public static class MediaOrder
{
    public static bool Newer(MediaItem a, MediaItem b) => a.Time != b.Time ? a.Time > b.Time : string.CompareOrdinal(a.Path, b.Path) < 0;

    public static Comparison<MediaItem> Of(bool bySize, bool descending)
    {
        Comparison<MediaItem> key = bySize ? (a, b) => a.Size.CompareTo(b.Size) : (a, b) => a.Time.CompareTo(b.Time);
        return (a, b) =>
        {
            var c = key(a, b);
            if (descending) c = -c;
            return c != 0 ? c : string.CompareOrdinal(a.Path, b.Path);
        };
    }
}
