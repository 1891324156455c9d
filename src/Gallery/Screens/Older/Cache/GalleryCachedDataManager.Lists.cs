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
        var held = new HashSet<long>(stored.Count + list.Count);
        foreach (var m in stored)
            if (m is not null) held.Add(m.uniqueId);
        foreach (var m in list)
            if (m is not null && held.Add(m.uniqueId)) stored.Add(m);
    }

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

    /// <summary>Removes, for each id text (with repeats), the first record of <paramref name="list"/> with that id; one pass.</summary>
    internal static int RemoveFirstOfEach(List<MediaData> list, IEnumerable<string> ids)
    {
        var wanted = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var id in ids) wanted[id] = wanted.GetValueOrDefault(id) + 1;
        return list.RemoveAll(m =>
        {
            if (m is null) return false;
            var key = MediaIds.Text(m.uniqueId);
            if (!wanted.TryGetValue(key, out var left) || left == 0) return false;
            wanted[key] = left - 1;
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
