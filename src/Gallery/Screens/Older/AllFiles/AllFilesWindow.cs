using Vyx.Engine;
using Vyx.Gallery;
using VYXSDK;
using VYXSDK.ServiceClients;

namespace GalleryApp;

/// <summary>
/// The older gallery's first window: every photo and video in rows of six. It asks the library for the count
/// and for pages, files them in the shell's list of loaded media and in its own holder, builds the rows once
/// about a hundred are there and goes on paging until the count is reached. The image and video tabs show only
/// their kind. It keeps the ids selected in selection mode, asks the library to delete them, and refreshes when
/// the library confirms. The library's callbacks reach it only while it is enabled. Main thread.
/// </summary>
public sealed partial class AllFilesWindow : Component
{
    public enum tabType { all = 0, image = 1, video = 2 }

    public delegate void onRefreshList();

    static readonly RunEvent<onRefreshList> refreshList = new();

    /// <summary>Raised before every page request.</summary>
    public static event onRefreshList OnRefreshList { add => refreshList.Add(value); remove => refreshList.Remove(value); }

    public SceneObject? mediaHolder, mediaListHolder;
    [RunState] public tabType currentTab;

    /// <summary>The rows: an object carrying a <see cref="VerticalScrollController"/>.</summary>
    public SceneObject? allFilesNestedScroll;

    public MediaDataHolder? mediaDataHolderRef;
    public SceneObject? ScrollBar;

    /// <summary>0 by date, 1 by size.</summary>
    public int sortOrder;

    /// <summary>0 ascending, 1 descending.</summary>
    public int dropDownSort = 1;

    [RunState] public int totalCountOfMediaOnDevice;

    /// <summary>A count has been taken since the window was last enabled.</summary>
    [RunState] bool countReceived;
    [RunState] public int totalMediaFetchedByOperation;
    [RunState] public List<string> selectedMediaListPath = [];
    [RunState] public List<MediaUI> selectedMediaRef = [];
    [RunState] public int pageId;
    [RunState] public string totalMediaCount = "";
    [RunState] public string loadTimeAndroid = "";
    public VYXUIButton? allButton, imageButton, videoButton;

    /// <summary>The type tabs as the bar shows them, in <see cref="tabType"/> order; one of them is on.</summary>
    public VYXUITertiaryButton[] typeTabs = [];
    [RunState] public bool wasApplicationPaused;
    [RunState] public bool initFinished;
    [RunState] public int previousTotalMediaCount;
    [RunState] public bool dataFetchOpertionCompleted;
    [RunState] public bool isFirstPageLoaded;
    public int firstPageSize = 100;
    [RunState] public int fetchTries = -1;
    [RunState] public int previousLoadedCount = -1;
    [RunState] public List<FolderModel> foldersAvailable = [];

    /// <summary>Page requests sent and not answered yet.</summary>
    [RunState] public int pagesOnTheirWay;

    /// <summary>The ids in the holder, so a page costs its own size.</summary>
    readonly HashSet<long> heldIds = [];

    /// <summary>The ids of a delete asked for and not yet answered.</summary>
    [RunState] List<string>? deleteAsked;

    static GalleryUIManager? Shell => GalleryUIManager.Instance;

    VerticalScrollController? Rows => allFilesNestedScroll?.GetComponent<VerticalScrollController>();

    protected override void OnEnable()
    {
        if (Shell is { } shell) shell.OnFirstPageLoaded += TaskOnFirstPageLoaded;
        ResetData();
        SubscribeVYXGalleryEvents();
        initFinished = false;
        countReceived = false;
        GetMediaCount();
        ShowAllTab();
        ResetAndGetMedia();
        ScrollBar?.SetActive(false);
    }

    protected override void OnDisable()
    {
        if (GalleryUIManager.Existing is { } shell) shell.OnFirstPageLoaded -= TaskOnFirstPageLoaded;
        UnSubscribeVYXGalleryEvents();
        EndSelection();
        allFilesNestedScroll?.SetActive(false);
        pagesOnTheirWay = 0;
    }

    /// <summary>The library's five reports this window hears while it is enabled.</summary>
    readonly Subscriptions library;

    public AllFilesWindow()
    {
        library = new Subscriptions()
            .On(VYXGalleryManager.Callbacks.onMediaReceived, TaskOnMediaRecived)
            .On(VYXGalleryManager.Callbacks.onMediaCountReceived, TaskOnMediaCountRecived)
            .On(VYXGalleryManager.Callbacks.onMediaDelete, TaskOnMediaDelete)
            .On(VYXGalleryManager.Callbacks.onFolderReceived, TaskOnFolderRecived)
            .On(VYXGalleryManager.Callbacks.onError, OnErrorReceived);
    }

    public void SubscribeVYXGalleryEvents() => library.Attach();

    public void UnSubscribeVYXGalleryEvents() => library.Detach();

    public void ResetData()
    {
        EndSelection();
        selectedMediaListPath.Clear();
        selectedMediaRef.Clear();
        mediaDataHolderRef?.ClearList();
        heldIds.Clear();
        pageId = 0;
    }

    /// <summary>The media the rows and the carousel show: every loaded record on the all tab, the holder's records of the tab's kind otherwise.</summary>
    public List<MediaData> ShownMedia() =>
        currentTab == tabType.all || mediaDataHolderRef is null ? Shell?.totalMediaInDevice ?? [] : mediaDataHolderRef.GetAllMedia();

    bool OfTab(MediaData m) => currentTab switch
    {
        tabType.image => MediaIds.IsImage(m),
        tabType.video => !MediaIds.IsImage(m),
        _ => true,
    };

    /// <summary>Adds the records of the tab's kind that the holder does not hold yet.</summary>
    void Hold(List<MediaData> records)
    {
        if (mediaDataHolderRef is null) return;
        var fresh = new List<MediaData>(records.Count);
        foreach (var m in records)
            if (m is not null && OfTab(m) && heldIds.Add(m.uniqueId)) fresh.Add(m);
        mediaDataHolderRef.AddMediaDataInList(fresh);
    }

    /// <summary>Back to every kind of media, and the All tab on to say so.</summary>
    void ShowAllTab()
    {
        currentTab = tabType.all;
        for (var i = 0; i < typeTabs.Length; i++)
            if (typeTabs[i]) typeTabs[i].isOn = i == (int)currentTab;
        if (typeTabs.Length > 0 && typeTabs[0] && typeTabs[0].Transform.Parent?.GetComponent<VYXUITertiaryButtonGroup>() is { } group) group.OnItemClick(typeTabs[0]);
    }

    public void ResetAndGetMedia()
    {
        ResetData();
        if (Shell is not { } shell || shell.totalMediaInDevice.Count == 0)
        {
            GetMedia();
            return;
        }
        Hold(shell.totalMediaInDevice);
        Log.Info("############ TOTAL CACHED DATA IS :" + shell.totalMediaInDevice.Count + " Total media on device :" + totalCountOfMediaOnDevice);
        StartRoutine(LoadingStep());
    }

    public void GetMedia()
    {
        refreshList.Handlers?.Invoke();
        initFinished = false;
        if (!isFirstPageLoaded) Shell?.ShowLoadingScreen();
        pagesOnTheirWay++;
        VYXGalleryManager.Instance.getMediaList(GetShortByValue(sortOrder), GetShortOrderValue(dropDownSort), GetMediaType(currentTab));
    }

    public void GetMediaCount()
    {
        Log.Error("Bucket ID IS: " + "False");
        VYXGalleryManager.Instance.getMediaCount(GetMediaType(currentTab), 0);
    }

    public void OnAllButtonClick()
    {
        GetMediaCount();
        currentTab = tabType.all;
        ResetAndGetMedia();
    }

    public void OnImageButtonClick()
    {
        currentTab = tabType.image;
        ResetAndGetMedia();
    }

    public void OnVideoButtonClick()
    {
        currentTab = tabType.video;
        ResetAndGetMedia();
    }

    public void CallingOnTabChange(tabType tabSelected)
    {
        currentTab = tabSelected;
        ResetAndGetMedia();
    }

    public static int GetMediaType(tabType tab) => tab switch
    {
        tabType.all => VYXGalleryManager.ConstantsData.MEDIA_TYPE_ALL,
        tabType.image => VYXGalleryManager.ConstantsData.MEDIA_TYPE_IMAGE,
        tabType.video => VYXGalleryManager.ConstantsData.MEDIA_TYPE_VIDEO,
        _ => -1,
    };

    public static int GetShortByValue(int value) => value switch
    {
        0 => VYXGalleryManager.ConstantsData.SORT_BASED_ON_DATE,
        1 => VYXGalleryManager.ConstantsData.SORT_BASED_ON_SIZE,
        _ => -1,
    };

    public static int GetShortOrderValue(int value) => value switch
    {
        0 => VYXGalleryManager.ConstantsData.SORT_ORDER_ASC,
        1 => VYXGalleryManager.ConstantsData.SORT_ORDER_DESC,
        _ => -1,
    };

    public void TaskOnFirstPageLoaded()
    {
        if (!IsActiveAndEnabled || isFirstPageLoaded) return;
        isFirstPageLoaded = true;
        if ((Shell?.totalMediaInDevice.Count ?? 0) < totalCountOfMediaOnDevice && pagesOnTheirWay == 0) GetMedia();
    }

    public void TaskOnFolderRecived(List<FolderModel> folderList, long time)
    {
        foldersAvailable = folderList;
        Log.Error("Total Folders On Device :" + folderList.Count);
        GetMediaCount();
    }

    public void GetTotalFoldersOnDevice() => VYXGalleryManager.Instance.getAllFolders();

    public void OnErrorReceived(int index, string errorMessage)
    {
        Log.Error("ERROR");
        if (index < 0) Log.Error("index is less than 0. INDEX: " + index);
        else if (string.IsNullOrEmpty(errorMessage)) Log.Error("The error message is empty or NIULL");
        else Log.Error("THE ERROR INDEX IS: " + index + "\nTHE ERROR IS: " + errorMessage);
    }

    public bool IsAllFilesInitializing() => initFinished;

    public int GetTotalCountOfMedia() => totalCountOfMediaOnDevice;
}
