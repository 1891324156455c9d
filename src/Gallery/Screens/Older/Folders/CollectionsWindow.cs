using Vyx.Engine;
using Vyx.Gallery;
using VYXSDK;

namespace GalleryApp;

/// <summary>
/// The folder window: a tile per folder of the library's folder list, kept as they are while the folder count
/// stays the same. The tiles are a fixed ring (<see cref="FolderTileRing"/> on <see cref="folderListHolder"/>) that
/// moves from folder to folder as the list scrolls, so a long list costs what the screen shows. Tiles are never
/// destroyed. Choosing a tile opens that folder's media.
/// </summary>
public sealed class CollectionsWindow : Component
{
    public delegate void onRefreshList();

    static readonly RunEvent<onRefreshList> refreshList = new();

    /// <summary>Raised on every folder request.</summary>
    public static event onRefreshList OnRefreshList { add => refreshList.Add(value); remove => refreshList.Remove(value); }

    /// <summary>One folder tile, carrying a <see cref="GalleryFolderUI"/>.</summary>
    public Template? folderHolder;

    public SceneObject? folderListHolder;
    [RunState] public string loadTimeAndroid = "";
    [RunState] public List<FolderModel> foldersOnDevice = [];
    [RunState] public int foldersCount;
    [RunState] public bool areFoldersAlreadyCreated;

    static GalleryUIManager? Shell => GalleryUIManager.Instance;

    FolderTileRing? Ring => folderListHolder?.GetComponent<FolderTileRing>();

    protected override void OnEnable()
    {
        SubscribeVYXGalleryEvents();
        GetMediaFolderList();
    }

    protected override void OnDisable()
    {
        foldersOnDevice.Clear();
        UnSubscribeVYXGalleryEvents();
    }

    public void SubscribeVYXGalleryEvents() => VYXGalleryManager.Callbacks.onFolderReceived.Add(TaskOnFolderRecived);

    public void UnSubscribeVYXGalleryEvents() => VYXGalleryManager.Callbacks.onFolderReceived.Remove(TaskOnFolderRecived);

    public void GetMediaFolderList()
    {
        Shell?.ShowLoadingScreen();
        VYXGalleryManager.Instance.getAllFolders();
        refreshList.Handlers?.Invoke();
    }

    public void TaskOnFolderRecived(List<FolderModel> folderList, long time)
    {
        areFoldersAlreadyCreated = CheckIfFolderAlreadyExists(folderList);
        LoadFolderSetup(folderList, time);
    }

    public bool CheckIfFolderAlreadyExists(List<FolderModel> folderList)
    {
        if (folderList.Count == foldersCount)
        {
            Ring?.Reshow();
            Log.Error("Folders count is same : " + foldersCount);
            return true;
        }
        Log.Error("Folders count is not same ++ Folders Count " + foldersCount + " ++ Folders from SDK: " + folderList.Count);
        foldersCount = folderList.Count;
        return false;
    }

    public void LoadFolderSetup(List<FolderModel> folderList, long time)
    {
        if (areFoldersAlreadyCreated)
        {
            Log.Info("*-**************************** Folders are already available. Return");
            Shell?.HideLoadingScreen();
            return;
        }
        var known = new HashSet<long>();
        foreach (var f in foldersOnDevice) known.Add(f.bucketId);
        foreach (var f in folderList)
            if (f is not null && known.Add(f.bucketId)) foldersOnDevice.Add(f);
        if (foldersOnDevice.Count > 0)
        {
            Shell?.ToggleNoMediaFoundMessage(false);
            Log.Info("#################### MEDIA LOADING TIME == " + time);
            Shell?.HideLoadingScreen();
            Log.Info("#################### MEDIA FOLDER LIST == " + foldersOnDevice.Count);
            LoadAllFolders(foldersOnDevice);
            return;
        }
        Log.Info("------------------------ No Folder Found On Device For media ");
        Shell?.ToggleNoMediaFoundMessage(true);
        Shell?.HideLoadingScreen();
    }

    /// <summary>The ring shows the folders from the top, each tile filled as it comes into view.</summary>
    public void LoadAllFolders(List<FolderModel> folders)
    {
        // The window empties its own list when it is hidden; the tiles and the carousel keep what they were given.
        List<FolderModel> given = [.. folders];
        GalleryFlowManager.Instance?.SetAllFoldersData(given);
        Ring?.Show(given);
        Shell?.HideLoadingScreen();
    }

    /// <summary>Opens the folder's media in the folder-media window.</summary>
    public void OnFolderSelect(FolderModel folderData, int folderIndex)
    {
        SceneObject.SetActive(false);
        Shell?.ShowMediaFromCollectionTab();
        Shell?.GetUIHeader_TabsRef()?.ToggleHUDState(folderData.bucketName);
        Shell?.GetMediaInCollectionsWindowRef()?.SetMediaFolderData(folderData, folderIndex);
    }

    public void TaskOnBackButton() => SceneObject.SetActive(false);
}
