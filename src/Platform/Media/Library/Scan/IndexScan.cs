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

    /// <summary>How many of the newest files (by modification time) a first scan reads before it shows anything:
    /// a first page and the next, so the first screen comes before the rest is read.</summary>
    public const int EarlyBatch = 560;

    /// <summary>
    /// Walks the roots and reads what changed. With <paramref name="early"/>, and more than
    /// <see cref="EarlyBatch"/> files to read, the newest of them by modification time are read first and handed
    /// over with the files still to read, before the rest is read.
    /// </summary>
    public static Outcome Run(IReadOnlyList<string> roots, LibraryState known, CancellationToken cancel = default,
        Action<List<MediaItem>, List<FileEntry>>? early = null)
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
        var read = new MediaItem?[toRead.Count];
        var options = new ParallelOptions { CancellationToken = cancel, TaskScheduler = ScanScheduler.Instance };
        var from = 0;
        if (early is not null && toRead.Count > EarlyBatch)
        {
            // Files are most often written when they are taken: the newest files hold the first screen.
            toRead.Sort((a, b) => b.ModifiedMs != a.ModifiedMs ? b.ModifiedMs.CompareTo(a.ModifiedMs) : string.CompareOrdinal(a.Path, b.Path));
            Parallel.For(0, EarlyBatch, options, i => read[i] = Describe(toRead[i]));
            from = EarlyBatch;
            var pending = toRead.Skip(from).Where(IsMedium).ToList();
            early([.. kept, .. read.Take(from).OfType<MediaItem>()], pending);
        }
        Parallel.For(from, toRead.Count, options, i => read[i] = Describe(toRead[i]));
        var removed = known.Items.Where(m => !present.Contains(m.Path)).Select(m => m.Id).ToList();
        var changed = read.OfType<MediaItem>().ToList();
        kept.AddRange(changed);
        // A file that stopped being a medium (a .ts that is not a stream) leaves as well.
        for (var i = 0; i < toRead.Count; i++)
            if (read[i] is null && known.FindPath(toRead[i].Path) is { } gone) removed.Add(gone.Id);
        return new Outcome(kept, changed, removed);
    }

    /// <summary>Whether a file with a media name is a medium; only a ".ts" needs a look inside.</summary>
    static bool IsMedium(FileEntry f) =>
        !MediaFormats.ExtensionOf(f.Path).Equals("ts", StringComparison.OrdinalIgnoreCase) || MediaFormats.IsTransportStream(f.Path);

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
