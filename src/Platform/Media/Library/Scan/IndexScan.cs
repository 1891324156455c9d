using System.Collections.Concurrent;

namespace Vyx.Media.Library;

/// <summary>
/// One pass over the folders against what the index knew: files whose length and time are unchanged are
/// kept as they were; new and changed ones have their headers read, on every core; vanished ones go.
/// </summary>
internal static class IndexScan
{
    public sealed record Outcome(List<MediaItem> All, List<MediaItem> Changed, List<long> Removed)
    {
        public bool AnyChange => Changed.Count > 0 || Removed.Count > 0;
    }

    public static Outcome Run(IReadOnlyList<string> roots, LibraryState known, CancellationToken cancel = default)
    {
        var files = FolderWalk.Run(roots, cancel);
        var kept = new List<MediaItem>(files.Count);
        var toRead = new List<FileEntry>();
        var present = new HashSet<string>(files.Count, StringComparer.Ordinal);
        foreach (var f in files)
        {
            if (!present.Add(f.Path)) continue;
            if (known.FindPath(f.Path) is { } old && old.Size == f.Size && old.ModifiedMs == f.ModifiedMs) kept.Add(old);
            else toRead.Add(f);
        }
        var read = new ConcurrentBag<MediaItem>();
        Parallel.ForEach(toRead, new ParallelOptions { CancellationToken = cancel }, f =>
        {
            if (Describe(f) is { } m) read.Add(m);
        });
        var removed = known.Items.Where(m => !present.Contains(m.Path)).Select(m => m.Id).ToList();
        var changed = read.ToList();
        kept.AddRange(changed);
        // A file that stopped being a medium (a .ts that is not a stream) leaves as well.
        var readPaths = changed.Select(m => m.Path).ToHashSet(StringComparer.Ordinal);
        foreach (var f in toRead)
            if (!readPaths.Contains(f.Path) && known.FindPath(f.Path) is { } gone) removed.Add(gone.Id);
        return new Outcome(kept, changed, removed);
    }

    /// <summary>The medium a file is, from its name and headers; null when it is none.</summary>
    internal static MediaItem? Describe(FileEntry f)
    {
        if (MediaFormats.ByName(Path.GetFileName(f.Path)) is not { } format) return null;
        if (MediaFormats.ExtensionOf(f.Path).Equals("ts", StringComparison.OrdinalIgnoreCase) && !MediaFormats.IsTransportStream(f.Path)) return null;
        var facts = MetadataReader.Read(f.Path, format.Kind);
        var folder = Path.GetDirectoryName(f.Path) ?? "/";
        return new MediaItem(StableIds.OfFile(f.Path), f.Path, StableIds.OfFolder(folder), format.Kind, format.Mime, f.Size, f.ModifiedMs,
            facts.TakenMs ?? f.ModifiedMs, facts.Width, facts.Height, facts.DurationMs, facts.Latitude, facts.Longitude);
    }
}
