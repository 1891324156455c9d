using System.Collections;
using Vyx.Engine;
using Vyx.Gallery;
using VYXSDK;

namespace GalleryApp;

/// <summary>
/// Opens the full-screen carousel over the media of the window it is opened from, rebuilds it after a delete
/// and closes it. While it is open it is the running gallery of the carousel's tiles (<see cref="ICarouselGallery"/>):
/// their popup state, back, steps, players and deletes. Main thread.
/// </summary>
public sealed partial class GalleryFlowManager : Singleton<GalleryFlowManager>, ICarouselGallery
{
    /// <summary>The carousel: its first child carries the collection view, its second the initializer, both inactive.</summary>
    public Template? coverFlowHolder;

    /// <summary>The gallery windows' parent, hidden while the carousel shows.</summary>
    public SceneObject? GalleryHolder;

    /// <summary>Shown while a carousel is built; it hides itself once the carousel shows.</summary>
    public SceneObject? GlobalLoadingCanvas;

    [RunState] public Gallery_CarousalViewInitializer? layoutFlowInitiator;

    /// <summary>What the carousel shows when it opens from a window other than all files: the folder window's holder.</summary>
    public MediaDataHolder? mediaDataRef;

    [RunState] public Action? onCoverFlowExit;
    [RunState] public UICollectionView? collectionView;
    [RunState] public SceneObject? coverFlowInstance;
    [RunState] public bool isAnyPopUpVisibleInCoverFlow;
    [RunState] public List<FolderModel> allFoldersData = [];
    [RunState] public List<SceneObject> mediaplayers = [];

    protected override void OnWake()
    {
        ClaimInstance();
        CarouselGallery.Running = this;
    }

    protected override void OnDestroy() => CarouselGallery.Leave(this);

    /// <summary>Opens a carousel at <paramref name="index"/>; the tile has already set the shell's window state.</summary>
    public void CreateCoverFlow(int index)
    {
        GlobalLoadingCanvas?.SetActive(true);
        if (coverFlowInstance) DestroyNow(coverFlowInstance);
        coverFlowInstance = null;
        if (coverFlowHolder is null) return;
        isAnyPopUpVisibleInCoverFlow = false;
        coverFlowInstance = coverFlowHolder.Instantiate();
        var shell = GalleryUIManager.Instance;
        List<MediaData> data;
        if (shell is { windowBeforeCoverFlow: GalleryUIManager.WindowsEnum.AllFiles }) data = shell.GetAllFileWindowRef()?.ShownMedia() ?? shell.totalMediaInDevice;
        else
        {
            data = mediaDataRef?.GetAllMedia() ?? [];
            Log.Error("COUNT IS: " + data.Count);
        }
        SetupCoverFlow(coverFlowInstance, index, data);
        shell?.DisableAllWindows();
        shell?.backButtonRef?.SceneObject.SetActive(false);
        GalleryHolder?.SetActive(false);
    }

    public void SetupCoverFlow(SceneObject coverFlow, int index, List<MediaData> data)
    {
        if (data.Count == 0)
        {
            GalleryUIManager.Instance?.OnBackButtonPressed();
            return;
        }
        if (index > data.Count)
        {
            Log.Warning("Index is greater than Data By :" + (data.Count - index) + "\n Setting Index to last item of list....");
            index = data.Count - 1;
        }
        if (coverFlow.Transform.ChildCount < 2) return;
        var second = coverFlow.Transform.GetChild(1).SceneObject;
        if (second.GetComponent<Gallery_CarousalViewInitializer>() is { } initializer)
        {
            layoutFlowInitiator = initializer;
            initializer.SetTotalNumberOfCells(data.Count);
            initializer.SetMediaData(data);
        }
        second.SetActive(true);
        var first = coverFlow.Transform.GetChild(0).SceneObject;
        collectionView = first.GetComponent<UICollectionView>();
        first.SetActive(true);
        collectionView?.SnapToIndex(index);
    }

    public void LeftSwipeForPreview(bool isLeftSwipe)
    {
        if (collectionView is null || !collectionView) return;
        if (isLeftSwipe) collectionView.StepLeft();
        else collectionView.StepRight();
    }

    /// <summary>Tiles pause; the carousel goes 0.3 s later and the windows come back 0.3 s after that. A later back press does not stop it.</summary>
    public void OnCoverFlowExit()
    {
        onCoverFlowExit?.Invoke();
        isAnyPopUpVisibleInCoverFlow = false;
        MainThreadDispatcher.Execute(() => StartRoutine(Closing()));
    }

    IEnumerator Closing()
    {
        yield return Wait.Seconds(0.3f);
        if (coverFlowInstance) DestroyNow(coverFlowInstance);
        coverFlowInstance = null;
        collectionView = null;
        // The initializer and the pooled cells went with the carousel; held, they would keep the whole of it alive.
        layoutFlowInitiator = null;
        CellPoolService.Existing?.DropDestroyed();
        yield return Wait.Seconds(0.3f);
        var shell = GalleryUIManager.Instance;
        if (shell is { currentWindow: GalleryUIManager.WindowsEnum.MediaInCollection }) shell.backButtonRef?.SceneObject.SetActive(true);
        AssetMemory.UnloadUnusedAssets();
        AssetMemory.Collect();
        GalleryHolder?.SetActive(true);
        Log.Error("Get Total Memory Used: " + GalleryUIManager.ConvertBytesToKBMB(AssetMemory.AllocatedBytes));
    }

    /// <summary>After a confirmed delete: the carousel is made again at <paramref name="mediaIndex"/>, or left when nothing is left to show.</summary>
    public void OnDeleteItemInCoverFlow(int mediaIndex)
    {
        if (coverFlowInstance) DestroyNow(coverFlowInstance);
        coverFlowInstance = null;
        collectionView = null;
        // The initializer and the pooled cells went with the carousel; held, they would keep the whole of it alive.
        layoutFlowInitiator = null;
        CellPoolService.Existing?.DropDestroyed();
        if (CheckForNoMediaAvailableState())
        {
            GalleryUIManager.Instance?.OnBackButtonPressed();
            return;
        }
        CreateCoverFlow(Math.Min(mediaIndex, Shown().Count - 1));
    }

    /// <summary>The list a carousel opened now would show.</summary>
    List<MediaData> Shown() => GalleryUIManager.Instance is { windowBeforeCoverFlow: GalleryUIManager.WindowsEnum.AllFiles } shell
        ? shell.GetAllFileWindowRef()?.ShownMedia() ?? shell.totalMediaInDevice : mediaDataRef?.GetAllMedia() ?? [];

    /// <summary>Whether the list the carousel shows (all files, or the folder's) holds no record.</summary>
    public bool CheckForNoMediaAvailableState()
    {
        var shell = GalleryUIManager.Instance;
        switch (shell?.windowBeforeCoverFlow)
        {
            case GalleryUIManager.WindowsEnum.AllFiles:
                return !Shown().Exists(m => m is not null);
            case GalleryUIManager.WindowsEnum.MediaInCollection:
                var list = mediaDataRef?.GetAllMedia() ?? [];
                Log.Error("Media Data List Count is : " + list.Count);
                return !list.Exists(m => m is not null);
            default:
                return false;
        }
    }

    public void SetAllFoldersData(List<FolderModel> folders) => allFoldersData = folders;

    public List<FolderModel> GetAllFoldersData() => allFoldersData;

    public void SetPopupVisibleCondition(bool visible) => isAnyPopUpVisibleInCoverFlow = visible;

    public bool IsAnyPopUpVisibleInCoverFlow() => isAnyPopUpVisibleInCoverFlow;
}
