/*
 * Switches between the all-files, folders and folder-media windows and handles going back. A
 * switch sets currentWindow and turns the other windows off at once, then turns the chosen one on
 * through a delayed call by name, so for a moment currentWindow names a window that is not active
 * yet. Entering the carousel stores the window it came from in windowBeforeCoverFlow; Back
 * restores that window and may schedule a refill of its list. GalleryInputManager routes clicks
 * and selection by currentWindow, so it must change together with the window shown.
 */
using Vyx.Engine;
using VYXSDK;

namespace GalleryApp;

// Switching windows and going back.
public sealed partial class GalleryUIManager
{
    public void ShowAllFilesTab()
    {
        // A window that is already on is left alone. During the delay it is still off, so a
        // repeated call passes this check and restarts the wait.
        if (allFilesTabRef is null || allFilesTabRef.ActiveSelf) return;
        currentWindow = WindowsEnum.AllFiles;
        backButtonRef?.SceneObject.SetActive(false);
        deleteButtonRef?.SetActive(true);
        collectionTabRef?.SetActive(false);
        MediaFromCollectionTabRef?.SetActive(false);
        collectionScrollView?.SetActive(false);
        mediaScroller?.SceneObject.SetActive(false);
        ShowLater(nameof(EnableAllFilesWindow));
    }

    public void EnableAllFilesWindow() => allFilesTabRef?.SetActive(true);

    /// <summary>Shows the chosen window 0.1 s from now. A window chosen within the 0.1 s of an earlier choice
    /// replaces it: the earlier one must not come up beside it, with the tabs and Back answering for the other.</summary>
    void ShowLater(string enable)
    {
        CancelInvoke(nameof(EnableAllFilesWindow));
        CancelInvoke(nameof(EnableCollectionWindow));
        CancelInvoke(nameof(EnableMediaInCollectionWindow));
        Invoke(enable, 0.1f);
    }

    public void ShowCollectionsTab()
    {
        if (collectionTabRef is null || collectionTabRef.ActiveSelf) return;
        currentWindow = WindowsEnum.Collection;
        backButtonRef?.SceneObject.SetActive(false);
        deleteButtonRef?.SetActive(false);
        allFilesTabRef?.SetActive(false);
        MediaFromCollectionTabRef?.SetActive(false);
        collectionScrollView?.SetActive(true);
        mediaScroller?.SceneObject.SetActive(true);
        collectionScrollBar?.SetActive(true);
        // The scroller has to move the folder list, so its content is pointed at that tab before
        // the tab comes on.
        if (mediaScroller is not null) mediaScroller.Content = collectionTabRef.GetComponent<RectTransform>();
        ShowLater(nameof(EnableCollectionWindow));
    }

    public void EnableCollectionWindow() => collectionTabRef?.SetActive(true);

    public void ShowMediaFromCollectionTab()
    {
        if (MediaFromCollectionTabRef is null || MediaFromCollectionTabRef.ActiveSelf) return;
        currentWindow = WindowsEnum.MediaInCollection;
        deleteButtonRef?.SetActive(true);
        allFilesTabRef?.SetActive(false);
        collectionTabRef?.SetActive(false);
        collectionScrollView?.SetActive(false);
        mediaScroller?.SceneObject.SetActive(false);
        ShowLater(nameof(EnableMediaInCollectionWindow));
    }

    public void EnableMediaInCollectionWindow()
    {
        MediaFromCollectionTabRef?.SetActive(true);
        // Back appears together with the folder's media, not when the switch is requested.
        backButtonRef?.SceneObject.SetActive(true);
    }

    /// <summary>
    /// Leaves currentWindow as it is. With the tabs off, a later Show call passes its ActiveSelf
    /// check and can bring the window back.
    /// </summary>
    public void DisableAllWindows()
    {
        allFilesTabRef?.SetActive(false);
        collectionTabRef?.SetActive(false);
        MediaFromCollectionTabRef?.SetActive(false);
    }

    public void SetCurrentWindow(WindowsEnum window)
    {
        // Setting CarousalView twice keeps the first origin: from AllFiles, the second call would
        // otherwise store CarousalView itself, and Back would have no window to return to.
        if (window == WindowsEnum.CarousalView && currentWindow != WindowsEnum.CarousalView) windowBeforeCoverFlow = currentWindow;
        currentWindow = window;
    }

    /// <summary>
    /// The back button and the back key without a popup. Ignored only while the all-files window shows and fills
    /// (a window left during paging, or one with nothing to fill, never holds Back) and while the carousel builds.
    /// </summary>
    public void OnBackButtonPressed()
    {
        if (backButtonRef is not null) backButtonRef.isOn = false;
        if (GetAllFileWindowRef() is { } all && all.IsActiveAndEnabled && !all.IsAllFilesInitializing()) return;
        // This also ends the wait that hides the placeholder grid, so the panel is switched off by
        // hand below.
        StopAllRoutines();
        HideLoadingScreen();
        dummyLoaderPanel?.SetActive(false);
        switch (currentWindow)
        {
            case WindowsEnum.CarousalView:
                var flow = GalleryFlowManager.Instance;
                if (flow?.GlobalLoadingCanvas is { ActiveSelf: true }) return;
                // Only starts the closing: the carousel is destroyed about 0.3 s later and the
                // windows' parent returns after about 0.6 s.
                flow?.OnCoverFlowExit();
                currentWindow = windowBeforeCoverFlow;
                Log.Info("################### On Cover Flow Back Button Previous Window is :" + currentWindow);
                WindowUpdateOnCoverFlowExit();
                break;
            case WindowsEnum.MediaInCollection:
                // Must run before the switch: it finds the selected tiles through currentWindow,
                // which ShowCollectionsTab changes to Collection.
                GalleryInputManager.Instance?.ResetSelectionState();
                ShowCollectionsTab();
                GetUIHeader_TabsRef()?.ToggleHUDState(null);
                break;
        }
    }

    public void WindowUpdateOnCoverFlowExit()
    {
        switch (windowBeforeCoverFlow)
        {
            case WindowsEnum.AllFiles:
                reasonForScrollUpdate = ScrollOperationType.Delete;
                ShowAllFilesTab();
                // The list is refilled only if ids are still selected; otherwise it keeps its
                // rows.
                if (GalleryCachedDataManager.Instance is { } cache && cache.AllMedia_GetSelectionModeTilesIndex().Count > 0)
                {
                    cache.AllMedia_GetSelectionModeTilesIndex().Clear();
                    Invoke(nameof(ResetAllFilesScroll), 0.5f);
                }
                break;
            case WindowsEnum.Collection:
                Log.Warning("Can't enter preview mode from this window");
                break;
            case WindowsEnum.MediaInCollection:
                ShowMediaFromCollectionTab();
                GetMediaInCollectionsWindowRef()?.SubscribeVYXGalleryEvents();
                // The 0.5 s outlasts the 0.1 s of ShowLater, so the window is switched on before
                // its folder is fetched again.
                Invoke(nameof(ResetMediaInCollectionScroll), 0.5f);
                break;
            default:
                Log.Warning("Shouldnt be possible in this case");
                break;
        }
    }

    public void ResetAllFilesScroll()
    {
        if (GetAllFileWindowRef() is not { } all) return;
        all.allFilesNestedScroll?.SetActive(true);
        reasonForScrollUpdate = ScrollOperationType.Delete;
        all.allFilesNestedScroll?.GetComponent<VerticalScrollController>()?.ReSetupDataAfterDelete();
    }

    public void ResetMediaInCollectionScroll()
    {
        reasonForScrollUpdate = ScrollOperationType.Delete;
        GetMediaInCollectionsWindowRef()?.RefetchFolder();
    }
}
