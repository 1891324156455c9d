/*
 * Drives loading as a loop between the library's callbacks and two routines. A count sets the
 * total to reach; each page is filed in the shell's list and the window's holder, then LoadingStep
 * compares what the shell holds with that total and either calls GetMedia for another page or
 * hands over to RowsStep. ResetAndGetMedia enters the same loop at LoadingStep when the shell
 * already holds records. The loop ends when the total is reached or when CountTry gives up on
 * pages that bring nothing new.
 */
using System.Collections;
using Vyx.Engine;
using Vyx.Gallery;
using VYXSDK;

namespace GalleryApp;

// The count, the pages, and building the rows.
public sealed partial class AllFilesWindow
{
    /// <summary>The remembered-count rule picks the loading message; a count for another tab is dropped, except the
    /// first count of all media after the window opens: its paging needs it, and a tab chosen before it came asks for none.</summary>
    public void TaskOnMediaCountRecived(int mediaType, int mediaCount)
    {
        if (mediaType != GetMediaType(currentTab) && (countReceived || mediaType != VYXGalleryManager.ConstantsData.MEDIA_TYPE_ALL)) return;
        countReceived = true;
        Log.Error("Total Count Callback Recieved. Count is: " + mediaCount);
        totalCountOfMediaOnDevice = mediaCount;
        totalMediaCount = mediaCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var shell = Shell;
        // A count of 25 or more with at most 23 records loaded shows the loader panel.
        if (mediaCount > 24 && (shell?.totalMediaInDevice.Count ?? 0) <= 23)
        {
            Log.Warning("LOADER DUMMY GRID");
            shell?.GetLoaderPanel()?.SetActive(true);
        }
        // Must follow the assignment of the new total, which UpdateDataOnApplicationPause compares
        // with the count OnResume kept. Clearing the flag first limits this to one count per
        // resume.
        if (wasApplicationPaused)
        {
            wasApplicationPaused = false;
            UpdateDataOnApplicationPause();
        }
        if (shell is null) return;
        var previous = shell.GetPreviousTotalMedia();
        shell.SetLoadingMessage(previous >= mediaCount ? MessageTextType.DataFetching : MessageTextType.ThumbnailGenerating);
        if (previous != mediaCount) shell.SaveMediaCount(mediaCount);
    }

    public void TaskOnMediaRecived(List<MediaData> mediaList, long time)
    {
        Log.Error("MEDIA FETCH STARTED");
        // OnDisable resets the counter to zero, so a late answer to an earlier request must not
        // push it below that.
        if (pagesOnTheirWay > 0) pagesOnTheirWay--;
        var shell = Shell;
        // Taken before the page is filed, so that growth of the shell's list shows whether the
        // page brought anything new.
        var before = shell?.totalMediaInDevice.Count ?? 0;
        if (totalCountOfMediaOnDevice != 0)
        {
            shell?.ToggleNoMediaFoundMessage(false);
            loadTimeAndroid = "get = " + time + "ms";
            Hold(mediaList);
            Log.Error("MediaDatas Count: " + (mediaDataHolderRef?.GetMediaListCount() ?? 0) + "total Media COunt: " + totalCountOfMediaOnDevice);
            if (shell is not null && totalCountOfMediaOnDevice >= shell.totalMediaInDevice.Count)
            {
                if (mediaList.Count > totalCountOfMediaOnDevice - shell.totalMediaInDevice.Count)
                    Log.Error("----------------------- More media fetched than total count. " + mediaList.Count);
                shell.SetTotalMediaData(mediaList, totalCountOfMediaOnDevice);
            }
        }
        // A page that adds nothing new counts as empty, or a library with fewer media than it counted would be paged for ever.
        CountTry(mediaList.Count > 0 && (shell?.totalMediaInDevice.Count ?? 0) > before);
        if (totalCountOfMediaOnDevice != 0)
        {
            StartRoutine(LoadingStep());
            return;
        }
        if (allFilesNestedScroll is { ActiveSelf: true }) allFilesNestedScroll.SetActive(false);
        shell?.ToggleNoMediaFoundMessage(true);
        shell?.HideLoadingScreen();
        shell?.GetLoaderPanel()?.SetActive(false);
        initFinished = true;
    }

    /// <summary>
    /// Counts fruitless pages in a row. Starting from -1, four of them step fetchTries through 0,
    /// 1, 2 and 3, and the fourth sets the flag that makes LoadingStep stop paging. A page with new
    /// records restarts the count and clears the flag.
    /// </summary>
    void CountTry(bool brought)
    {
        if (brought)
        {
            fetchTries = -1;
            dataFetchOpertionCompleted = false;
            return;
        }
        fetchTries++;
        Log.Info("..................Fetching :" + fetchTries);
        if (fetchTries < 3) return;
        Log.Warning("********** After 3 tries couldnt Fetch Data");
        fetchTries = -1;
        dataFetchOpertionCompleted = true;
        AssetMemory.UnloadUnusedAssets();
        AssetMemory.Collect();
    }

    /// <summary>After each page: the next request, or the rows once enough (or everything) is loaded.</summary>
    IEnumerator LoadingStep()
    {
        yield return Wait.EndOfFrame;
        var loaded = Shell?.totalMediaInDevice.Count ?? 0;
        var total = totalCountOfMediaOnDevice;
        if (loaded >= total || dataFetchOpertionCompleted)
        {
            Log.Info("######### DATA IS ALREADY CACHED. The Cached Data Count is: " + loaded);
            Shell?.HideLoadingScreen();
            StartRoutine(RowsStep());
            yield break;
        }
        if (total < firstPageSize)
        {
            previousLoadedCount = loaded;
            firstPageSize = total;
        }
        Log.Error("First Page Limit: " + firstPageSize + "Loaded Media Count: " + loaded);
        // With 500 media and a first page size of 100, 60 loaded asks for another page, while 100
        // loaded builds the first rows and pauses. TaskOnFirstPageLoaded then sets
        // isFirstPageLoaded, after which paging runs on to the total before rows are built again.
        if (isFirstPageLoaded || loaded < firstPageSize)
        {
            // An unanswered request will start this step again when its page arrives, so a second
            // one is not sent alongside it.
            if (pagesOnTheirWay == 0) GetMedia();
        }
        else StartRoutine(RowsStep());
    }

    IEnumerator RowsStep()
    {
        var shown = ShownMedia();
        var count = shown.Count;
        if ((Shell?.totalMediaInDevice.Count ?? 0) != totalCountOfMediaOnDevice) Log.Warning("Couldnt Fetch Complete media. Total Fetched Data Count is: " + count);
        // Rounds up to whole rows of six: 12 items give 2 rows, 13 give 3.
        var rows = count / 6 + (count % 6 > 0 ? 1 : 0);
        Log.Info("#################### TOTAL PAGES For Scroll: " + rows);
        var controller = Rows;
        controller?.setItemCount(rows);
        controller?.CacheLoadedDataForScroll(rows, 6);
        // The rows are refreshed only when the item count differs from the one last shown; hidden
        // rows are activated first, and an empty list does not refresh them.
        if (allFilesNestedScroll is { ActiveSelf: true })
        {
            if (count == totalMediaFetchedByOperation) Log.Error("Current Media Fetched: " + count + " Total Media Feteched by operation: " + totalMediaFetchedByOperation);
            else
            {
                totalMediaFetchedByOperation = count;
                Refresh(controller);
            }
        }
        else if (allFilesNestedScroll is not null)
        {
            allFilesNestedScroll.SetActive(true);
            Shell?.HideLoaderPanelOnceRowsShow(allFilesNestedScroll);
            if (count != 0 && count != totalMediaFetchedByOperation)
            {
                totalMediaFetchedByOperation = count;
                Refresh(controller);
            }
            else Log.Error("Current Media Fetched: " + count + " Total Media Feteched by operation: " + totalMediaFetchedByOperation);
            Log.Info("---------------------------Nested Scroll Enabled");
        }
        Shell?.ToggleNoMediaFoundMessage(count == 0 && totalCountOfMediaOnDevice == 0);
        // From here OnResume asks for a new count; before this it returns early.
        initFinished = true;
        ScrollBar?.SetActive(true);
        yield return null;
    }

    /// <summary>
    /// The Delete reason is set by a confirmed delete and also by a resume that finds more or fewer
    /// media, so the first branch handles added media too.
    /// </summary>
    static void Refresh(VerticalScrollController? controller)
    {
        if (controller is null) return;
        if (GalleryUIManager.Instance?.reasonForScrollUpdate == GalleryUIManager.ScrollOperationType.Delete)
        {
            Log.Error("On Delete Update The List");
            controller.ReSetupDataAfterDelete();
        }
        else
        {
            Log.Error("On Init Update The List");
            controller.SetScrollViewData();
        }
    }
}
