using System.Collections;
using Vyx.Engine;
using Vyx.Gallery;
using VYXSDK;
using VYXSDK.ServiceClients;

namespace GalleryApp;

/// <summary>
/// The media of one folder in rows of six, fetched page by page; selection and deletes as in the all-files
/// window. Its holder is the list the carousel shows when opened from here. Main thread.
/// </summary>
public sealed partial class MediaInCollectionsWindow : Component
{
    public delegate void onRefreshList();

    static readonly RunEvent<onRefreshList> refreshList = new();

    /// <summary>Raised on every page request.</summary>
    public static event onRefreshList OnRefreshList { add => refreshList.Add(value); remove => refreshList.Remove(value); }

    public Label? folderName;
    [RunState] public FolderModel? folderModel;
    [RunState] public FolderModel? selectedFolderData;
    [RunState] public int currentFolderIndex;
    public SceneObject? mediaHolder, mediaListHolder;

    /// <summary>The rows: an object carrying a <see cref="VerticalScrollController"/>.</summary>
    public SceneObject? mediaInCollectionNestedScroll;

    [RunState] public List<string> selectedMediaListPath = [];
    [RunState] public List<MediaUI> selectedMediaRef = [];

    /// <summary>The folder's records in arrival order; also what the carousel shows from here.</summary>
    public MediaDataHolder? mediaDataHolderRef;

    [RunState] public int totalPages;
    [RunState] public int pageId = 1;

    /// <summary>The folder's media count.</summary>
    [RunState] public int originalLoadLimit = -1;

    public int perPageloadCount = 100;
    [RunState] public string loadTimeAndroid = "";
    [RunState] public float timeStart;

    /// <summary>The cache's own list for the folder; emptied in place when the window is disabled.</summary>
    [RunState] public List<MediaData> mediaDatasInFolder = [];

    [RunState] public bool dataFetchOpertaionCompleted;
    [RunState] public int fetchTries = -1;
    public int pageSize = 100;
    [RunState] public bool isFirstPageLoaded;
    [RunState] public int totalMediaFetchedByOperation;

    /// <summary>The ids of a delete asked for and not yet answered.</summary>
    [RunState] List<string>? deleteAsked;

    static GalleryUIManager? Shell => GalleryUIManager.Instance;

    string FolderId => selectedFolderData is { } f ? MediaIds.Text(f.bucketId) : "";

    VerticalScrollController? Rows => mediaInCollectionNestedScroll?.GetComponent<VerticalScrollController>();

    protected override void OnEnable()
    {
        if (Shell is { } shell) shell.OnFirstPageLoaded += TaskOnFirstPageLoaded;
    }

    protected override void OnDisable()
    {
        if (GalleryUIManager.Existing is { } shell) shell.OnFirstPageLoaded -= TaskOnFirstPageLoaded;
        mediaDatasInFolder.Clear();
        UnSubscribeVYXGalleryEvents();
    }

    /// <summary>The library's pages and deletes, heard from the moment a folder is chosen until the window is disabled.</summary>
    readonly Subscriptions library;

    public MediaInCollectionsWindow()
    {
        library = new Subscriptions()
            .On(VYXGalleryManager.Callbacks.onMediaReceived, TaskOnMediaRecived)
            .On(VYXGalleryManager.Callbacks.onMediaDelete, TaskOnMediaDelete);
    }

    public void SubscribeVYXGalleryEvents() => library.Attach();

    public void UnSubscribeVYXGalleryEvents()
    {
        library.Detach();
        VYXGalleryManager.Callbacks.onMediaCountReceived.Remove(OnFolderCount);
    }

    public void SetMediaFolderData(FolderModel folderData, int folderIndex)
    {
        ResetAllData();
        SubscribeVYXGalleryEvents();
        if (Shell is { } shell) shell.reasonForScrollUpdate = GalleryUIManager.ScrollOperationType.Init;
        originalLoadLimit = folderData.mediaCount;
        if (originalLoadLimit > 24) Shell?.GetLoaderPanel()?.SetActive(true);
        totalMediaFetchedByOperation = -1;
        fetchTries = -1;
        dataFetchOpertaionCompleted = false;
        Log.Error("Data Count for folder is: " + originalLoadLimit);
        selectedFolderData = folderData;
        currentFolderIndex = folderIndex;
        if (folderName is not null) folderName.Text = folderData.bucketName;
        var cache = GalleryCachedDataManager.Instance;
        if (cache?.Folder_GetCachedData(FolderId) is { } cached)
        {
            mediaDatasInFolder = cached;
            Log.Warning("Data In Cache :" + cached.Count + "Original Load Limit :" + originalLoadLimit);
            if (cached.Count == originalLoadLimit)
            {
                mediaDataHolderRef?.AddMediaDataInList(cached);
                Post(LoadNewPage());
                return;
            }
            Log.Error("Cached Data is not equal to total data of folder: " + cached.Count);
        }
        else
        {
            Log.Info("################ Loading Folder in Dictionary");
            mediaDatasInFolder = [];
            cache?.Folder_AddDataInDictionary(FolderId, mediaDatasInFolder);
        }
        GetMediaOfThisFolder();
    }

    public void ResetAllData()
    {
        Rows?.RecycleData();
        selectedMediaListPath.Clear();
        selectedMediaRef.Clear();
        mediaDataHolderRef?.ClearList();
        mediaDatasInFolder.Clear();
        pageId = 1;
        totalPages = (mediaDataHolderRef?.GetMediaListCount() ?? 0) / 6;
    }

    public void GetMediaOfThisFolder()
    {
        refreshList.Handlers?.Invoke();
        timeStart = Clock.Time;
        if (IsActiveAndEnabled) Shell?.ShowLoadingScreen();
        if (selectedFolderData is { } f) VYXGalleryManager.Instance.getMediaListFolderWise(f.bucketId);
    }

    /// <summary>
    /// Back from the carousel: the folder is fetched again from its start into an empty holder, after asking how
    /// many media it holds now, so that deletes made meanwhile are neither shown nor waited for.
    /// </summary>
    public void RefetchFolder()
    {
        if (selectedFolderData is not { } f) return;
        mediaDataHolderRef?.ClearList();
        mediaDatasInFolder.Clear();
        fetchTries = -1;
        dataFetchOpertaionCompleted = false;
        VYXGalleryManager.Callbacks.onMediaCountReceived.Add(OnFolderCount);
        VYXGalleryManager.Instance.getMediaCount(VYXGalleryManager.ConstantsData.MEDIA_TYPE_ALL, f.bucketId);
    }

    void OnFolderCount(int mediaType, int count)
    {
        if (mediaType != VYXGalleryManager.ConstantsData.MEDIA_TYPE_ALL) return;
        VYXGalleryManager.Callbacks.onMediaCountReceived.Remove(OnFolderCount);
        originalLoadLimit = count;
        GetMediaOfThisFolder();
    }

    /// <summary>The carousel deleted these media of the folder: they leave the holder and the folder's count.</summary>
    public void ForgetDeleted(List<string> ids)
    {
        var removed = mediaDataHolderRef is null ? 0 : GalleryCachedDataManager.RemoveFirstOfEach(mediaDataHolderRef.GetAllMedia(), ids);
        originalLoadLimit = Math.Max(0, originalLoadLimit - removed);
    }

    public void UpdatePerPageLoadLimit()
    {
        pageId++;
        GetMediaOfThisFolder();
    }

    public void TaskOnFirstPageLoaded()
    {
        if (!IsActiveAndEnabled || isFirstPageLoaded) return;
        isFirstPageLoaded = true;
        if ((mediaDataHolderRef?.GetMediaListCount() ?? 0) < originalLoadLimit) GetMediaOfThisFolder();
    }

    public void TaskOnBackButton() => SceneObject.SetActive(false);

    /// <summary>Runs a follow-up step here, or on the cache while this window is still hidden (it shows 0.1 s after a folder is chosen).</summary>
    void Post(IEnumerator step)
    {
        if (IsActiveAndEnabled) StartRoutine(step);
        else (GalleryCachedDataManager.Instance as Component ?? this).StartRoutine(step);
    }
}
