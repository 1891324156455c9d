using VYXSDK;

namespace Vyx.Gallery;

/// <summary>
/// The media filed under one folder (or under all media): each id once, kept in the order the gallery shows
/// them, newest first and, at equal times, in filing order. Pages that arrive in order are appended; one
/// out of order marks the list for a stable sort at the next read. Main thread.
/// </summary>
public sealed class BucketCache
{
    readonly Dictionary<long, Entry> byId = [];
    readonly List<Entry> ordered = [];
    Dictionary<long, int>? positions;
    bool unsorted;
    long filed;

    sealed class Entry(MediaData media, long sequence)
    {
        public MediaData Media = media;
        public readonly long Sequence = sequence;
    }

    public int Count => byId.Count;

    public bool Contains(long id) => byId.ContainsKey(id);

    /// <summary>Adds <paramref name="media"/> unless its id is filed already; answers whether it was added.</summary>
    public bool Add(MediaData media)
    {
        if (byId.ContainsKey(media.uniqueId)) return false;
        var entry = new Entry(media, filed++);
        byId.Add(media.uniqueId, entry);
        if (ordered.Count > 0 && ordered[^1].Media.time < media.time) unsorted = true;
        ordered.Add(entry);
        positions = null;
        return true;
    }

    /// <summary>Replaces the record filed under the same id, keeping its place; false when the id is not filed.</summary>
    public bool Replace(MediaData media)
    {
        if (!byId.TryGetValue(media.uniqueId, out var entry)) return false;
        if (entry.Media.time != media.time) unsorted = true;
        entry.Media = media;
        return true;
    }

    /// <summary>Removes the given ids; answers how many were filed.</summary>
    public int Remove(IReadOnlySet<long> ids)
    {
        var removed = 0;
        foreach (var id in ids)
            if (byId.Remove(id)) removed++;
        if (removed == 0) return 0;
        ordered.RemoveAll(e => ids.Contains(e.Media.uniqueId));
        positions = null;
        return removed;
    }

    public bool TryGet(long id, out MediaData media)
    {
        var found = byId.TryGetValue(id, out var entry);
        media = entry?.Media!;
        return found;
    }

    /// <summary>The media at <paramref name="index"/> of the shown order, or null outside it.</summary>
    public MediaData? At(int index)
    {
        Sort();
        return (uint)index < (uint)ordered.Count ? ordered[index].Media : null;
    }

    /// <summary>Where the id stands in the shown order, or -1.</summary>
    public int IndexOf(long id)
    {
        Sort();
        if (positions is null)
        {
            positions = new Dictionary<long, int>(ordered.Count);
            for (var i = 0; i < ordered.Count; i++) positions[ordered[i].Media.uniqueId] = i;
        }
        return positions.TryGetValue(id, out var index) ? index : -1;
    }

    /// <summary>A new ordered map of everything filed, in the shown order.</summary>
    public OrderedDictionary<long, MediaData> Snapshot()
    {
        Sort();
        var copy = new OrderedDictionary<long, MediaData>(ordered.Count);
        foreach (var e in ordered) copy.Add(e.Media.uniqueId, e.Media);
        return copy;
    }

    void Sort()
    {
        if (!unsorted) return;
        unsorted = false;
        ordered.Sort(static (a, b) => a.Media.time != b.Media.time ? b.Media.time.CompareTo(a.Media.time) : a.Sequence.CompareTo(b.Sequence));
        positions = null;
    }
}
