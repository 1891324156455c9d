using Vyx.Engine;
using Vyx.Gallery;
using VYXSDK;

namespace GalleryApp;

// Selection, deletes and resumes.
public sealed partial class AllFilesWindow
{
    const string PartlyDeletedTitle = "Some files stayed";
    const string PartlyDeletedBody = "Not every chosen file could be deleted. Those files are still in your gallery.";

    public void AddMediaInSelectedList(string mediaId, MediaUI? media)
    {
        if (!selectedMediaListPath.Contains(mediaId)) selectedMediaListPath.Add(mediaId);
        if (media is not null && !selectedMediaRef.Contains(media)) selectedMediaRef.Add(media);
    }

    public void RemoveMediaInSelectedList(string mediaId, MediaUI? media)
    {
        selectedMediaListPath.Remove(mediaId);
        if (media is not null) selectedMediaRef.Remove(media);
        if (selectedMediaRef.Count == 0) GalleryInputManager.Instance?.OnLastItemDeselected?.Invoke();
        Log.Info("######################## Total Selected Media Count in All Files Is :" + selectedMediaListPath.Count);
    }

    public List<string> GetSelectedMediaListPath() => selectedMediaListPath;

    public List<MediaUI> GetSelectedMediaRef() => selectedMediaRef;

    public void ResetSelectedPathAndMediaList()
    {
        selectedMediaListPath.Clear();
        selectedMediaRef.Clear();
    }

    /// <summary>
    /// The window lets go of its selection (another type tab, a refill, the window hidden): selection mode ends with
    /// it, so that no tile stays checked, here or in a folder, that the delete button would then not delete.
    /// </summary>
    void EndSelection()
    {
        if (selectedMediaListPath.Count == 0 && selectedMediaRef.Count == 0) return;
        foreach (var tile in selectedMediaRef)
            if (tile) tile.OnResetSelectionMode();
        GalleryInputManager.Existing?.ResetSelectionState();
        GalleryCachedDataManager.Existing?.AllMedia_ResetSelectionModeTileList();
        ResetSelectedPathAndMediaList();
    }

    /// <summary>Asks the library to delete <paramref name="chosen"/>, or the selection when none is given.</summary>
    public void TaskOnDeleteButton(IReadOnlyList<string>? chosen = null) => AskDelete([.. chosen ?? selectedMediaListPath]);

    public void TaskOnDeleteAllbutton()
    {
        foreach (var m in mediaDataHolderRef?.GetAllMedia() ?? [])
            if (m is not null) selectedMediaListPath.Add(MediaIds.Text(m.uniqueId));
        AskDelete([.. selectedMediaListPath]);
        ResetData();
    }

    void AskDelete(List<string> ids)
    {
        deleteAsked = ids;
        VYXGalleryManager.Instance.deleteMediaList(ids);
    }

    /// <summary>The library's answer to a delete: only the ids it names leave the lists; the rows are built again.</summary>
    public void TaskOnMediaDelete(List<string> deletedMediaList, long time)
    {
        loadTimeAndroid = "delete = " + time + "ms";
        var asked = deleteAsked;
        deleteAsked = null;
        mediaDataHolderRef?.DeleteMediaList(deletedMediaList);
        Shell?.RemoveDeleted(deletedMediaList);
        if (Shell is { } shell) shell.reasonForScrollUpdate = GalleryUIManager.ScrollOperationType.Delete;
        ResetData();
        GetMediaCount();
        ShowAllTab();
        ResetAndGetMedia();
        Log.Warning("************************** POST DELETE");
        Shell?.HideLoadingScreen();
        if (asked is not null && asked.Exists(id => !deletedMediaList.Contains(id)))
            VYXSDKDialogueManager.Instance?.Show(PartlyDeletedTitle, PartlyDeletedBody, "OK", static () => VYXSDKDialogueManager.Instance?.Hide());
    }

    /// <summary>The application coming back asks for the count again.</summary>
    protected override void OnPause(bool paused)
    {
        if (!paused) OnResume(true);
    }

    public void OnResume(bool pause)
    {
        if (!initFinished)
        {
            Log.Info("Still Initializing");
            return;
        }
        previousTotalMediaCount = totalCountOfMediaOnDevice;
        wasApplicationPaused = pause;
        GetMediaCount();
    }

    /// <summary>On a resume's count: more media fetches again from the start; fewer or the same changes nothing now.</summary>
    public void UpdateDataOnApplicationPause()
    {
        if (totalCountOfMediaOnDevice > previousTotalMediaCount)
        {
            Log.Warning("------------- Data Added before RESUME!");
            if (Shell is { } shell) shell.reasonForScrollUpdate = GalleryUIManager.ScrollOperationType.Delete;
            initFinished = false;
            ResetData();
            GetMedia();
        }
        else if (totalCountOfMediaOnDevice < previousTotalMediaCount)
        {
            Log.Warning("------------- Data Deleted before RESUME!");
            if (Shell is { } shell) shell.reasonForScrollUpdate = GalleryUIManager.ScrollOperationType.Delete;
        }
        else Log.Warning("Same Amount Of Data no need to update");
    }
}
