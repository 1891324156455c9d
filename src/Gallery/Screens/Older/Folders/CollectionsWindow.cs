using Vyx.Engine;
using Vyx.Gallery;
using VYXSDK;

namespace GalleryApp;

/// <summary>
/// The folder window: one tile per folder of the library's folder list, reused while the folder count stays the
/// same. Tiles are never destroyed; one made is reused for whichever folder comes at its place, and surplus ones
/// are hidden. Choosing a tile opens that folder's media.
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
            if (folderListHolder is not null)
                for (var i = 0; i < foldersCount && i < folderListHolder.Transform.ChildCount; i++) folderListHolder.Transform.GetChild(i).SceneObject.SetActive(true);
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

    /// <summary>Fills a tile per folder at once, reusing the tiles already made; the ones left over are hidden.</summary>
    public void LoadAllFolders(List<FolderModel> folders)
    {
        if (folderListHolder is null) return;
        var holder = folderListHolder.Transform;
        GalleryFlowManager.Instance?.SetAllFoldersData([.. folders]);
        for (var i = 0; i < folders.Count; i++)
        {
            SceneObject tile;
            if (i < holder.ChildCount) tile = holder.GetChild(i).SceneObject;
            else if (folderHolder is not null)
            {
                tile = folderHolder.Instantiate(holder);
                Log.Info("#################### FOLDER CREATED == :" + i);
            }
            else break;
            tile.SetActive(true);
            tile.GetComponent<GalleryFolderUI>()?.SetFolderData(folders[i], i);
        }
        for (var i = folders.Count; i < holder.ChildCount; i++) holder.GetChild(i).SceneObject.SetActive(false);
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
