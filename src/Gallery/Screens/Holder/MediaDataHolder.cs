using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// A shared list of gallery records in the order they were added, handed to screens by reference: pages are
/// appended as the library delivers them, records leave by id when the library reports a deletion, and the
/// list is read back in pages (page p of size L starts at L × p). Main thread only.
/// </summary>
public sealed class MediaDataHolder
{
    /// <summary>A count the owner may keep here; nothing reads it.</summary>
    public int totalMedias;

    public List<MediaData> mediaDataList = [];

    public void AddMediaDataInList(List<MediaData> mediaDatas)
    {
        mediaDataList.AddRange(mediaDatas);
        Log.Info("mediaDatas == " + mediaDatas.Count);
    }

    /// <summary>Each id text removes the first record whose id, in decimal, equals it; ids not held are skipped.
    /// One pass over the list comparing numbers, however many ids: a delete of thousands costs what the list holds.</summary>
    public void DeleteMediaList(List<string> ids)
    {
        if (ids.Count == 0 || mediaDataList.Count == 0) return;
        var wanted = new Dictionary<long, int>();
        foreach (var id in ids)
            if (long.TryParse(id, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out var n)
                && n.ToString(System.Globalization.CultureInfo.InvariantCulture) == id)
                wanted[n] = wanted.GetValueOrDefault(n) + 1;
        if (wanted.Count == 0) return;
        mediaDataList.RemoveAll(m =>
        {
            if (m is null || !wanted.TryGetValue(m.uniqueId, out var left) || left == 0) return false;
            wanted[m.uniqueId] = left - 1;
            return true;
        });
    }

    /// <summary>Whether page <paramref name="pageId"/> + 1 holds at least one record.</summary>
    public bool IsNextMediaDataAvailable(int pageId, int limit)
    {
        var next = (long)limit * (pageId + 1) < mediaDataList.Count;
        Log.Info("=========== IsNextMediaDataAvailable ====== " + (next ? "TRUE" : "FALSE"));
        return next;
    }

    /// <summary>A new list of at most <paramref name="limit"/> records from <paramref name="offset"/>; empty when the offset lies outside the list.</summary>
    public List<MediaData> GetMediaDataList(int offset, int limit)
    {
        if (offset < 0 || offset >= mediaDataList.Count || limit <= 0) return [];
        return mediaDataList.GetRange(offset, Math.Min(limit, mediaDataList.Count - offset));
    }

    public int GetMediaListCount() => mediaDataList.Count;

    public void ClearList() => mediaDataList.Clear();

    /// <summary>Holds <paramref name="list"/> itself, not a copy. Handed the held list back (as <see cref="GetAllMedia"/>
    /// gives it), the records stay: clearing first would empty the very list that is to be held.</summary>
    public void RefreshMediaHolderList(List<MediaData> list)
    {
        if (ReferenceEquals(list, mediaDataList)) return;
        mediaDataList.Clear();
        mediaDataList = list;
    }

    /// <summary>The held list itself.</summary>
    public List<MediaData> GetAllMedia() => mediaDataList;

    public void DeleteMedia(MediaData media)
    {
    }
}
