/*
 * Takes a folder's media from the library's answers to rows on screen. TaskOnMediaRecived stores a
 * page in the folder cache and posts LoadNewPage, which either requests another page, whose answer
 * starts the round again, or posts ScrollViewUpdate to size and fill the rows. A delete answer
 * trims the holder, the cache and the expected count, then joins the same path at LoadNewPage.
 * Fetching ends when the stored count reaches originalLoadLimit or dataFetchOpertaionCompleted is
 * set. Selected ids and selected tiles are kept in two separate lists.
 */
using System.Collections;
using Vyx.Engine;
using Vyx.Gallery;
using VYXSDK;

namespace GalleryApp;

// The folder's pages, the rows, selection and deletes.
public sealed partial class MediaInCollectionsWindow
{
    const string PartlyDeletedTitle = "Some files stayed";
    const string PartlyDeletedBody = "Not every chosen file could be deleted. Those files are still in your gallery.";

    public void TaskOnMediaRecived(List<MediaData> mediaList, long time)
    {
        loadTimeAndroid = "get = " + time + "ms";
        Log.Error("Media List Count IS: " + mediaList.Count);
        var shell = Shell;
        // A folder counted as empty ends here: no step is posted, so nothing more is fetched and
        // the rows stay hidden behind the message.
        if (originalLoadLimit == 0)
        {
            Log.Warning("********************* No Media available in the Folder show NoMedia Message");
            mediaInCollectionNestedScroll?.SetActive(false);
            shell?.GetLoaderPanel()?.SetActive(false);
            shell?.ToggleNoMediaFoundMessage(true);
            shell?.HideLoadingScreen();
            return;
        }
        shell?.ToggleNoMediaFoundMessage(false);
        var cache = GalleryCachedDataManager.Instance;
        var stored = cache?.Folder_GetCachedData(FolderId);
        // The count has to be read before the cache is updated, because stored is the cache's own
        // list and grows in place.
        var before = stored?.Count ?? 0;
        if (mediaList.Count == 0)
        {
            if (before == 0)
            {
                Log.Error("The code shouldnt reach here now");
                mediaDataHolderRef?.ClearList();
            }
            Log.Warning("-----------Loaded all Data from folder " + selectedFolderData?.bucketName + "Original Load Limit is: " + originalLoadLimit);
        }
        else cache?.Folder_UpdateDataOfDictionary(FolderId, mediaList);
        var after = stored?.Count ?? 0;
        // Pages that bring nothing new count as empty: a folder with fewer media than counted ends after four.
        if (after > before)
        {
            fetchTries = -1;
            dataFetchOpertaionCompleted = false;
        }
        else
        {
            fetchTries++;
            Log.Info("..................Fetching :" + fetchTries);
            // From −1, four answers in a row without new media take the counter through 0, 1 and 2
            // to 3, which ends fetching; any answer that adds media puts it back to −1.
            if (fetchTries >= 3)
            {
                Log.Warning("********** After 3 tries couldnt Fetch Data");
                dataFetchOpertaionCompleted = true;
                fetchTries = -1;
            }
        }
        if (stored is not null)
        {
            mediaDatasInFolder = stored;
            // The holder gets just the new tail, so earlier records are not added twice: with 100
            // before and 180 after, it takes 80 records from index 100.
            if (after > before) mediaDataHolderRef?.AddMediaDataInList(stored.GetRange(before, after - before));
        }
        Post(LoadNewPage());
    }

    /// <summary>
    /// Decides between fetching on and showing what is stored. With 250 media and a page size of
    /// 100, it fetches until 100 are stored, then shows the rows; once isFirstPageLoaded is set,
    /// each answer leads to the next request until 250 are stored.
    /// </summary>
    public IEnumerator LoadNewPage()
    {
        Log.Info("################ LoadNewPage From MediaInCollection Windows Called");
        var size = mediaDatasInFolder.Count;
        if (size >= originalLoadLimit || dataFetchOpertaionCompleted)
        {
            Log.Info("######### DATA IS ALREADY CACHED. The Cached Data Count is: " + size);
            Shell?.HideLoadingScreen();
            Post(ScrollViewUpdate());
        }
        else
        {
            // A folder smaller than a page lowers the page size to its own count, so 30 media are
            // complete at 30 and not waited for up to 100.
            if (originalLoadLimit < pageSize) pageSize = originalLoadLimit;
            Log.Error(" Page Limit: " + pageSize + "Total Media COunt: " + originalLoadLimit);
            if (isFirstPageLoaded || size < pageSize) GetMediaOfThisFolder();
            else Post(ScrollViewUpdate());
        }
        yield return null;
    }

    public IEnumerator ScrollViewUpdate()
    {
        // The window shows 0.1 s after its folder was chosen; a folder answered sooner waits for it.
        while (!IsActiveAndEnabled && Shell?.currentWindow == GalleryUIManager.WindowsEnum.MediaInCollection) yield return null;
        // The wait also ends when the user has moved to another window; the rows are then left
        // alone.
        if (!IsActiveAndEnabled) yield break;
        var count = mediaDatasInFolder.Count;
        if (count != originalLoadLimit) Log.Warning("Couldnt Fetch Complete media. Total Fetched Data Count is: " + count);
        // Rounds up to whole rows of six: 13 media give 2 full rows and 1 for the remaining one,
        // so 3.
        var rows = count / 6 + (count % 6 > 0 ? 1 : 0);
        Log.Info("#################### TOTAL PAGES For Scroll: " + rows);
        Rows?.setItemCount(rows);
        Rows?.CacheLoadedDataForScroll(rows, 6);
        if (mediaInCollectionNestedScroll is { ActiveSelf: true })
        {
            Shell?.GetLoaderPanel()?.SetActive(false);
            // The count last laid out is remembered, so a repeated run with the same count does
            // not set the rows up again.
            if (count == totalMediaFetchedByOperation) Log.Error("Current Media Fetched: " + count + " Total Media Feteched by operation: " + totalMediaFetchedByOperation);
            else
            {
                totalMediaFetchedByOperation = count;
                DelayBeforeNestedScrollSetup();
            }
        }
        else if (mediaInCollectionNestedScroll is not null)
        {
            mediaInCollectionNestedScroll.SetActive(true);
            Shell?.HideLoaderPanelOnceRowsShow(mediaInCollectionNestedScroll);
            if (count != 0 && count != totalMediaFetchedByOperation)
            {
                totalMediaFetchedByOperation = count;
                // Cancelling first leaves a single pending setup when two runs come within the 0.2
                // s.
                CancelInvoke(nameof(DelayBeforeNestedScrollSetup));
                Invoke(nameof(DelayBeforeNestedScrollSetup), 0.2f);
            }
            else Log.Error("Current Media Fetched : " + count + " Total Media Feteched by operation: " + totalMediaFetchedByOperation);
        }
        yield return null;
    }

    /// <summary>
    /// Reads reasonForScrollUpdate when it runs, not when it was scheduled: a delete answered
    /// during the delay turns a first setup into a setup after delete.
    /// </summary>
    public void DelayBeforeNestedScrollSetup()
    {
        if (Shell?.reasonForScrollUpdate == GalleryUIManager.ScrollOperationType.Delete)
        {
            Log.Warning("UPDATE DATA");
            Rows?.ReSetupDataAfterDelete();
        }
        else
        {
            Log.Warning("INIT DATA");
            Rows?.SetScrollViewData();
        }
    }

    /// <summary>
    /// Handles every delete the library reports while subscribed, including those asked for
    /// elsewhere. For those deleteAsked is null, and no message about remaining files appears.
    /// </summary>
    public void TaskOnMediaDelete(List<string> deletedMediaList, long time)
    {
        Log.Warning("Deleted in folder: " + deletedMediaList.Count);
        var asked = deleteAsked;
        deleteAsked = null;
        // The holder, expected count and cache must shrink before the refresh. If 2 of 30 go, both
        // counts become 28 and LoadNewPage shows the rows; a limit still at 30 would make it fetch
        // again.
        ForgetDeleted(deletedMediaList);
        if (GalleryCachedDataManager.Instance?.Folder_GetCachedData(FolderId) is { } stored) GalleryCachedDataManager.RemoveFirstOfEach(stored, deletedMediaList);
        Shell?.RemoveDeleted(deletedMediaList);
        if (Shell is { } shell) shell.reasonForScrollUpdate = GalleryUIManager.ScrollOperationType.Delete;
        RefreshCurrentPage();
        // One asked id missing from the answer is enough: asked for a, b and c, answered a and c,
        // the message shows.
        if (asked is not null && asked.Exists(id => !deletedMediaList.Contains(id)))
            VYXSDKDialogueManager.Instance?.Show(PartlyDeletedTitle, PartlyDeletedBody, "OK", static () => VYXSDKDialogueManager.Instance?.Hide());
    }

    public void RefreshCurrentPage()
    {
        Log.Info("######################### On Delete Refresh");
        Post(LoadNewPage());
        Shell?.HideLoadingScreen();
    }

    /// <summary>
    /// The id counts as selected even when no tile is given; duplicates are refused in each list
    /// separately.
    /// </summary>
    public void AddMediaInSelectedList(string mediaId, MediaUI? media)
    {
        if (selectedMediaListPath.Contains(mediaId)) Log.Warning("Item already Exists in selected List");
        else selectedMediaListPath.Add(mediaId);
        if (media is null)
        {
            Log.Warning("Media Item is null");
            return;
        }
        if (selectedMediaRef.Contains(media)) Log.Warning("Media Item already Exists in selected List");
        else selectedMediaRef.Add(media);
    }

    public void RemoveMediaInSelectedList(string mediaId, MediaUI? media)
    {
        if (!selectedMediaListPath.Remove(mediaId)) Log.Warning("Item does not Exists in selected List");
        if (media is null) Log.Warning("Media Item is null");
        else if (!selectedMediaRef.Remove(media)) Log.Warning("Media Item does not Exists in selected List");
        // The event goes by the tile list, not the ids, and is raised whenever that list is empty
        // after the call, even if nothing was removed.
        if (selectedMediaRef.Count > 0) Log.Warning("Media Item in selected List: " + selectedMediaRef.Count);
        else GalleryInputManager.Instance?.OnLastItemDeselected?.Invoke();
        Log.Info("######################## Total Selected Media Count inside Folder is:" + selectedMediaListPath.Count);
    }

    /// <summary>
    /// Hands out the live list, so later selections and resets show through it.
    /// </summary>
    public List<MediaUI> GetSelectedMediaRef() => selectedMediaRef;

    public void ResetSelectedPathAndMediaList()
    {
        selectedMediaListPath.Clear();
        selectedMediaRef.Clear();
    }

    /// <summary>Asks the library to delete <paramref name="chosen"/>, or the selection when none is given.</summary>
    public void TaskOnDeleteButton(IReadOnlyList<string>? chosen = null)
    {
        chosen ??= selectedMediaListPath;
        Log.Warning("######################### Deleted Media Count: " + chosen.Count);
        // A copy is needed because the selection can be cleared before the library answers, and
        // TaskOnMediaDelete compares the answer with it. The lists themselves change only on that
        // answer.
        deleteAsked = [.. chosen];
        VYXGalleryManager.Instance.deleteMediaList(deleteAsked);
    }

    public void TaskOnDeleteAllbutton()
    {
        foreach (var m in mediaDataHolderRef?.GetAllMedia() ?? [])
            if (m is not null) selectedMediaListPath.Add(MediaIds.Text(m.uniqueId));
        // Copied before ResetAllData, which empties both the selection and the holder the ids came
        // from.
        deleteAsked = [.. selectedMediaListPath];
        VYXGalleryManager.Instance.deleteMediaList(deleteAsked);
        ResetAllData();
        SceneObject.SetActive(false);
    }
}
