using System.Globalization;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

/// <summary>
/// A shared list of gallery records in the order they were added, handed to screens by reference: pages are
/// appended as the library delivers them, records leave by id when the library confirms a delete, and screens
/// read it back a page at a time. Main thread.
/// </summary>
public sealed class MediaDataHolder
{
    /// <summary>A count set on the holder; nothing reads it.</summary>
    public int totalMedias;

    public List<MediaData> mediaDataList = [];

    public void AddMediaDataInList(List<MediaData> mediaDatas)
    {
        Log.Info("mediaDatas == " + mediaDatas.Count);
        mediaDataList.AddRange(mediaDatas);
    }

    /// <summary>Each id text removes at most one record: the first whose id, in decimal, equals it. One pass over the list.</summary>
    public void DeleteMediaList(List<string> ids)
    {
        if (ids.Count == 0 || mediaDataList.Count == 0) return;
        var wanted = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var id in ids) wanted[id] = wanted.GetValueOrDefault(id) + 1;
        mediaDataList.RemoveAll(m =>
        {
            if (m is null) return false;
            var key = MediaIds.Text(m.uniqueId);
            if (!wanted.TryGetValue(key, out var left) || left == 0) return false;
            wanted[key] = left - 1;
            return true;
        });
    }

    public bool IsNextMediaDataAvailable(int pageIndex, int limit)
    {
        var next = (long)limit * (pageIndex + 1) < mediaDataList.Count;
        Log.Info(next ? "=========== IsNextMediaDataAvailable ====== TRUE" : "=========== IsNextMediaDataAvailable ====== FALSE");
        return next;
    }

    public List<MediaData> GetMediaDataList(int offset, int limit)
    {
        if (offset >= mediaDataList.Count || limit <= 0) return [];
        return mediaDataList.GetRange(offset, Math.Min(limit, mediaDataList.Count - offset));
    }

    public int GetMediaListCount() => mediaDataList.Count;

    public void ClearList() => mediaDataList.Clear();

    /// <summary>Holds <paramref name="list"/> itself from now on, not a copy.</summary>
    public void RefreshMediaHolderList(List<MediaData> list)
    {
        mediaDataList.Clear();
        mediaDataList = list;
    }

    /// <summary>The held list itself.</summary>
    public List<MediaData> GetAllMedia() => mediaDataList;

    public void DeleteMedia(MediaData mediaData) { }
}

/// <summary>How the older gallery writes media and folder ids as keys: plain invariant decimal.</summary>
public static class MediaIds
{
    public static string Text(long id) => id.ToString(CultureInfo.InvariantCulture);

    /// <summary>A photo by the supported image extensions, any case; anything else counts as a video.</summary>
    public static bool IsImage(MediaData data) => Constants.IsSupportedImage(data.extention?.TrimStart('.'));
}
