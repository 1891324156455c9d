using System.Globalization;
using Vyx.Engine;
using Vyx.Gallery;
using VYXSDK;

namespace GalleryApp;

// Folder lists, the two selection lists and the native player's video items.
public sealed partial class GalleryCachedDataManager
{
    public bool Folder_CheckForIDInExistingData(string folderID) => folderDataDictionary.ContainsKey(folderID);

    /// <summary>Files <paramref name="list"/> itself, not a copy, when the folder has no entry yet.</summary>
    public void Folder_AddDataInDictionary(string folderId, List<MediaData> list)
    {
        if (CurrentFolderID != folderId) CurrentFolderID = folderId;
        folderDataDictionary.TryAdd(folderId, list);
    }

    /// <summary>Appends the records whose ids the stored list does not hold yet, in order. Records come fresh
    /// with every page, so ids, not objects, tell what is already there.</summary>
    public void Folder_UpdateDataOfDictionary(string folderId, List<MediaData> list)
    {
        if (!folderDataDictionary.TryGetValue(folderId, out var stored)) return;
        var held = HeldIds(folderId, stored);
        foreach (var m in list)
            if (m is not null && held.Add(m.uniqueId)) stored.Add(m);
    }

    /// <summary>The ids of a folder's stored list, kept beside it so that a page costs its own size. The windows also
    /// change the list itself (emptied in place, records removed): a count that no longer matches rebuilds the set.</summary>
    HashSet<long> HeldIds(string folderId, List<MediaData> stored)
    {
        if (!folderIds.TryGetValue(folderId, out var held) || !ReferenceEquals(held.List, stored) || held.Ids.Count != stored.Count)
        {
            var ids = new HashSet<long>(stored.Count);
            foreach (var m in stored)
                if (m is not null) ids.Add(m.uniqueId);
            held = (stored, ids);
            folderIds[folderId] = held;
        }
        return held.Ids;
    }

    readonly Dictionary<string, (List<MediaData> List, HashSet<long> Ids)> folderIds = new(StringComparer.Ordinal);

    public List<MediaData>? Folder_GetCachedData(string folderId) => folderDataDictionary.GetValueOrDefault(folderId);

    public void Folder_RemoveMediasFromData(string folderId, string? mediaToDelete)
    {
        if (mediaToDelete is null || !folderDataDictionary.TryGetValue(folderId, out var list)) return;
        var i = list.FindIndex(m => m is not null && MediaIds.Text(m.uniqueId) == mediaToDelete);
        if (i >= 0) list.RemoveAt(i);
    }

    /// <summary>Removes the folder window's selected ids from the folder's list (each id its first record), then clears the selection.</summary>
    public void Folder_RemoveMediasFromData(string folderId)
    {
        Log.Warning("Selected Folder Media Data list Count :" + Folder_selectedMediaData.Count);
        if (Folder_selectedMediaData.Count == 0 || !folderDataDictionary.TryGetValue(folderId, out var list)) return;
        RemoveFirstOfEach(list, Folder_selectedMediaData);
        Folder_selectedMediaData.Clear();
    }

    /// <summary>Removes, for each id text (with repeats), the first record of <paramref name="list"/> with that id; one
    /// pass, comparing numbers, so a large delete allocates nothing per record.</summary>
    internal static int RemoveFirstOfEach(List<MediaData> list, IEnumerable<string> ids)
    {
        var wanted = new Dictionary<long, int>();
        foreach (var id in ids)
            if (long.TryParse(id, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) && MediaIds.Text(n) == id) wanted[n] = wanted.GetValueOrDefault(n) + 1;
        if (wanted.Count == 0) return 0;
        return list.RemoveAll(m =>
        {
            if (m is null || !wanted.TryGetValue(m.uniqueId, out var left) || left == 0) return false;
            wanted[m.uniqueId] = left - 1;
            return true;
        });
    }

    public void Folder_ResetSelectedData() => Folder_selectedMediaData.Clear();

    public void Folder_OnMediaSelectionToggle(string uniqueId, SelectionModeStates state)
    {
        if (state == SelectionModeStates.Selected) Folder_selectedMediaData.Add(uniqueId);
        else if (state == SelectionModeStates.Deselected) Folder_selectedMediaData.Remove(uniqueId);
    }

    public bool AllMedia_IsCurrentTileSelected(string id) => selectionModeTilesIndex.Contains(id);

    /// <summary>The list itself; callers clear it in place.</summary>
    public List<string> AllMedia_GetSelectionModeTilesIndex() => selectionModeTilesIndex;

    public void AllMedia_ResetSelectionModeTileList() => selectionModeTilesIndex.Clear();

    public void AllMedia_ManageSelectionModeTilesList(string id, SelectionModeStates state)
    {
        var present = selectionModeTilesIndex.Contains(id);
        if (state == SelectionModeStates.Selected && !present) selectionModeTilesIndex.Add(id);
        else if (state == SelectionModeStates.Deselected && present) selectionModeTilesIndex.Remove(id);
    }

    public bool Check_VideoDataEntry(string uniqueID) => native_VideoDataDictionary.ContainsKey(uniqueID);

    public void AddVideDataEntry(string uniqueID, MediaServices.MediaItem media)
    {
        if (string.IsNullOrEmpty(uniqueID))
        {
            Log.Error("UNIQUE ID IS NULL FOR VIDEO DATA");
            return;
        }
        if (!native_VideoDataDictionary.TryAdd(uniqueID, media)) Log.Error("Video data is already Cached. ID: " + uniqueID);
    }

    public MediaServices.MediaItem? GetVideoData(string uniqueID)
    {
        if (string.IsNullOrEmpty(uniqueID))
        {
            Log.Error("UNIQUE ID IS NULL FOR VIDEO DATA");
            return null;
        }
        if (native_VideoDataDictionary.TryGetValue(uniqueID, out var item)) return item;
        Log.Error("No Media Data found for ID: " + uniqueID);
        return null;
    }
}
