namespace Vyx.Media.Library;

/// <summary>A folder that holds media: its stable id, its path, how many media and which is newest.</summary>
public sealed record FolderSummary(long Id, string Path, int Count, MediaItem Newest)
{
    public string Name => System.IO.Path.GetFileName(Path) is { Length: > 0 } n ? n : Path;

    /// <summary>Newest first; equal times by path, so the order is the same on every run.</summary>
    internal static List<FolderSummary> Of(IEnumerable<MediaItem> items)
    {
        var groups = new Dictionary<long, (string Path, int Count, MediaItem Newest)>();
        foreach (var m in items)
        {
            if (groups.TryGetValue(m.FolderId, out var g))
                groups[m.FolderId] = (g.Path, g.Count + 1, MediaOrder.Newer(m, g.Newest) ? m : g.Newest);
            else groups[m.FolderId] = (m.FolderPath, 1, m);
        }
        return [.. groups.Select(g => new FolderSummary(g.Key, g.Value.Path, g.Value.Count, g.Value.Newest))
            .OrderByDescending(f => f.Newest.Time).ThenBy(f => f.Path, StringComparer.Ordinal)];
    }
}
