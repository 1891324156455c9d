using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

/// <summary>
/// A media grid window, all media or one folder's: it asks the fetch service for the media (and, for all
/// media, their count), sizes its grid at once, and lets each tile bind to the record at its position as
/// pages arrive. When its object is hidden it pauses the paging and drops its thumbnails. Deleted media
/// leave the grid at once. Main thread.
/// </summary>
public sealed class MediaManager : Component
{
    [RunState] public GalleryFetchService? galleryFetchService;
    public Custom_GridViewData? gridView;

    [RunState] public Constants.LoadRequestType receivedLoadRequestType;
    [RunState] public FolderModel? backupModel;
    [RunState] public int expectedTotalMedia;
    [RunState] public int recievedTotalMedia;

    [RunState] Action? completed;
    [RunState] Action<int>? counted;
    [RunState] bool listening;

    /// <summary>Opens the window for <paramref name="folder"/>, or for all media when none; the first fetch follows 0.2 s later.</summary>
    public void Init(FolderModel? folder)
    {
        galleryFetchService = GalleryFetchService.Instance;
        if (!listening)
        {
            completed ??= OnCompleteFetch;
            counted ??= ReceivedTotalMediaCount;
            galleryFetchService.FETCH_MEDIA_ALL_COMPLETED_CALLBACK += completed;
            galleryFetchService.TOTAL_MEDIA_COUNT_RECEIVED_CALLBACK += counted;
            VYXGalleryManager.Callbacks.onMediaDelete.Add(OnMediaDelete);
            listening = true;
        }
        if (folder is not null)
        {
            backupModel = folder;
            receivedLoadRequestType = Constants.LoadRequestType.mediaInFolder;
        }
        else receivedLoadRequestType = Constants.LoadRequestType.allFiles;
        CancelInvoke(nameof(DelayedInit));
        Invoke(nameof(DelayedInit), 0.2f);
    }

    public void DelayedInit()
    {
        if (Application.IsEditor)
        {
            GalleryMediator.Existing?.HideLoadingScreen();
            gridView?.GenerateCells(500);
            return;
        }
        if (receivedLoadRequestType == Constants.LoadRequestType.mediaInFolder && backupModel is not null) RequestForMediaInCollection(backupModel);
        else if (receivedLoadRequestType == Constants.LoadRequestType.allFiles) RequestForAllFiles();
    }

    public void RequestForAllFiles()
    {
        var fetch = galleryFetchService ??= GalleryFetchService.Instance;
        LoggingService.LogError("last request type : " + fetch.LastLoadRequestType);
        if (fetch.LastLoadRequestType == Constants.LoadRequestType.allFiles) fetch.ReTriggerFetching();
        else fetch.RequestMedia_All();
        fetch.RequestMediaCount();
    }

    public void RequestForMediaInCollection(FolderModel folder)
    {
        var fetch = galleryFetchService ??= GalleryFetchService.Instance;
        if (fetch.LastLoadRequestType != Constants.LoadRequestType.mediaInFolder || fetch.LastFetchedBucketId != folder.bucketId)
            fetch.RequestMedia_Bucket(folder.bucketId);
        else fetch.ReTriggerFetching();
        GalleryMediator.Existing?.HideLoadingScreen();
        gridView?.GenerateCells(folder.mediaCount);
        expectedTotalMedia = folder.mediaCount;
    }

    public void ReceivedTotalMediaCount(int count)
    {
        // Only the all-media window asks for a count; a folder's window keeps its folder's size.
        if (receivedLoadRequestType != Constants.LoadRequestType.allFiles) return;
        GalleryMediator.Existing?.ToggleNoMediaFoundMessage(count < 1);
        expectedTotalMedia = count;
        LoggingService.LogError("ALL FILES MEDIA COUNT RECIVED");
        GalleryMediator.Existing?.HideLoadingScreen();
        gridView?.GenerateCells(count);
    }

    public void OnCompleteFetch()
    {
        recievedTotalMedia = (galleryFetchService ??= GalleryFetchService.Instance).ReceivedMediaCount;
        if (recievedTotalMedia == expectedTotalMedia) return;
        CancelInvoke(nameof(DelayReGenerateCell));
        Invoke(nameof(DelayReGenerateCell), 0.1f);
    }

    public void DelayReGenerateCell()
    {
        expectedTotalMedia = recievedTotalMedia;
        gridView?.GenerateCells(recievedTotalMedia);
        if (receivedLoadRequestType == Constants.LoadRequestType.allFiles) GalleryMediator.Existing?.ToggleNoMediaFoundMessage(recievedTotalMedia < 1);
    }

    /// <summary>Confirmed deletes: the fetch service has dropped them already, so the grid shrinks to what is left.</summary>
    void OnMediaDelete(List<string> ids, long time)
    {
        if (!SceneObject.ActiveInHierarchy || galleryFetchService is null) return;
        var left = galleryFetchService.ReceivedMediaCount;
        if (left == expectedTotalMedia) return;
        expectedTotalMedia = left;
        gridView?.GenerateCells(left);
        if (receivedLoadRequestType == Constants.LoadRequestType.allFiles) GalleryMediator.Existing?.ToggleNoMediaFoundMessage(left < 1);
    }

    protected override void OnDisable()
    {
        CancelInvoke(nameof(DelayedInit));
        if (Application.IsEditor) return;
        ImageLoadService.Instance.UnloadMedia_AllOfType(Constants.MediaTypePreference.thumbnail, true);
        galleryFetchService?.PauseFetching();
        if (listening && galleryFetchService is not null)
        {
            galleryFetchService.FETCH_MEDIA_ALL_COMPLETED_CALLBACK -= completed;
            galleryFetchService.TOTAL_MEDIA_COUNT_RECEIVED_CALLBACK -= counted;
            VYXGalleryManager.Callbacks.onMediaDelete.Remove(OnMediaDelete);
            listening = false;
        }
        recievedTotalMedia = -1;
    }
}
