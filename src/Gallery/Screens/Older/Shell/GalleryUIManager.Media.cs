using Vyx.Engine;
using Vyx.Gallery;
using VYXSDK;

namespace GalleryApp;

// The list of every media record loaded so far, kept with an id set so that filing and deleting cost what is filed or deleted.
public sealed partial class GalleryUIManager
{
    /// <summary>Appends each record whose id is not loaded yet. <paramref name="totalCount"/>, the library's count, only
    /// sizes the list and its id set once, so that growing them never copies large blocks page after page.</summary>
    public void SetTotalMediaData(List<MediaData> datas, int totalCount)
    {
        SyncIds();
        if (totalCount > totalMediaInDevice.Capacity && totalCount <= 1 << 22)
        {
            totalMediaInDevice.EnsureCapacity(totalCount);
            loadedIds.EnsureCapacity(totalCount);
        }
        foreach (var m in datas)
        {
            if (m is null) continue;
            if (loadedIds.Add(m.uniqueId)) totalMediaInDevice.Add(m);
            else Log.Warning("********************** Media Already Exists in List");
        }
    }

    /// <summary>The list itself.</summary>
    public List<MediaData> GetTotalMediaLoaded() => totalMediaInDevice;

    /// <summary>Removes the media selected in selection mode, then clears that selection.</summary>
    public void DeleteDataFromTotalMediaData()
    {
        Log.Warning("Total Media Before deletion :" + totalMediaInDevice.Count);
        if (GalleryCachedDataManager.Instance is not { } cache) return;
        SyncIds();
        var selected = cache.AllMedia_GetSelectionModeTilesIndex();
        var removed = GalleryCachedDataManager.RemoveFirstOfEach(totalMediaInDevice, selected);
        for (var i = removed; i < selected.Count; i++) Log.Error("----------------------- Selected Media Count:" + selected.Count);
        foreach (var id in selected)
            if (long.TryParse(id, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out var n)) loadedIds.Remove(n);
        selected.Clear();
    }

    public void DeleteDataFromTotalMediaData(MediaData data)
    {
        var i = totalMediaInDevice.FindIndex(m => m is not null && m.uniqueId == data.uniqueId);
        if (i < 0) return;
        totalMediaInDevice.RemoveAt(i);
        loadedIds.Remove(data.uniqueId);
        Log.Warning("----------------------------Media Deleted At Index " + i + " in cached Data");
    }

    /// <summary>Removes the records of confirmed deletes, however many, and their cached pictures; the ids come from the library.</summary>
    public void RemoveDeleted(IReadOnlyCollection<string> ids)
    {
        GalleryCachedDataManager.Instance?.ForgetDeletedMedia(ids);
        SyncIds();
        var gone = new HashSet<long>();
        foreach (var t in ids)
            if (long.TryParse(t, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out var id) && loadedIds.Remove(id)) gone.Add(id);
        if (gone.Count > 0) totalMediaInDevice.RemoveAll(m => m is not null && gone.Contains(m.uniqueId));
    }

    /// <summary>The id set follows the list even when a caller changed the list itself.</summary>
    void SyncIds()
    {
        if (loadedIds.Count == totalMediaInDevice.Count) return;
        loadedIds.Clear();
        foreach (var m in totalMediaInDevice)
            if (m is not null) loadedIds.Add(m.uniqueId);
    }
}
