using System.Globalization;
using Vyx.Engine;
using Vyx.Gallery;
using VYXSDK;

namespace GalleryApp;

/// <summary>
/// The older gallery's shell: which of its three windows shows (all files, folders, one folder's media), the
/// carousel state, the loading screen, the no-media message, the delete popup, every media record loaded so
/// far and the media count remembered between runs. Main thread.
/// </summary>
public sealed partial class GalleryUIManager : Singleton<GalleryUIManager>
{
    public enum WindowsEnum { AllFiles = 0, Collection = 1, MediaInCollection = 2, CarousalView = 3 }

    /// <summary>Whether a window's next list refresh is a first fill or a refill after a change.</summary>
    public enum ScrollOperationType { Init = 0, Delete = 1 }

    public enum PopUpWindowsEnum { None = 0, Delete = 1, Details = 2 }

    /// <summary>The total media count the all-files window received last time, in the engine's preferences.</summary>
    public const string SAVE_KEY = "Save_Key";

    public SceneObject? allFilesTabRef, collectionTabRef, MediaFromCollectionTabRef, deletePopUpRef;
    public VYXUISecondaryButton? backButtonRef;
    public SceneObject? deleteButtonRef, collectionScrollView, dummyLoaderPanel, topHUDRef, loadingScreen;
    public Label? loadingText;
    public SceneObject? inputBlocker, noMediaFoundText;
    public ScrollRect? mediaScroller;
    public SceneObject? collectionScrollBar;
    public ImageDownloader? ImageDownloaderRef;

    [RunState] public WindowsEnum currentWindow;
    [RunState] public WindowsEnum windowBeforeCoverFlow;
    [RunState] public ScrollOperationType reasonForScrollUpdate;
    [RunState] public PopUpWindowsEnum currentPopUpType;

    /// <summary>Raised by the vertical list when its first page of rows is filled; the windows listen while enabled.</summary>
    [RunState] public Action? OnFirstPageLoaded;

    [RunState] public bool wasApplicationPaused;

    AllFilesWindow? allFilesWindow;
    CollectionsWindow? collectionsWindow;
    MediaInCollectionsWindow? mediaInCollections;
    UIHeader_Tabs? header_Tabs;

    /// <summary>Every media record the all-files window loaded, without duplicates by id.</summary>
    [RunState] public List<MediaData> totalMediaInDevice = [];

    /// <summary>The ids of <see cref="totalMediaInDevice"/>, so filing a page costs its own size, not the list's.</summary>
    readonly HashSet<long> loadedIds = [];

    [RunState] public MessageTextType messageType;

    protected override void OnStart()
    {
        currentPopUpType = PopUpWindowsEnum.None;
        currentWindow = WindowsEnum.AllFiles;
    }

    protected override void OnFocus(bool focused)
    {
        if (focused) wasApplicationPaused = true;
    }

    public void InitGallery()
    {
        allFilesTabRef?.SetActive(true);
        collectionTabRef?.SetActive(false);
        MediaFromCollectionTabRef?.SetActive(false);
        deletePopUpRef?.SetActive(false);
        backButtonRef?.SceneObject.SetActive(false);
        inputBlocker?.SetActive(false);
        collectionScrollView?.SetActive(false);
        GetAllFileWindowRef();
        GetCollectionsWindowRef();
        GetMediaInCollectionsWindowRef();
        GetUIHeader_TabsRef();
    }

    public AllFilesWindow? GetAllFileWindowRef() => allFilesWindow ??= allFilesTabRef?.GetComponent<AllFilesWindow>();

    public CollectionsWindow? GetCollectionsWindowRef() => collectionsWindow ??= collectionTabRef?.GetComponent<CollectionsWindow>();

    public MediaInCollectionsWindow? GetMediaInCollectionsWindowRef() => mediaInCollections ??= MediaFromCollectionTabRef?.GetComponent<MediaInCollectionsWindow>();

    public UIHeader_Tabs? GetUIHeader_TabsRef() => header_Tabs ??= topHUDRef?.GetComponent<UIHeader_Tabs>();

    public void SetLoadingMessage(MessageTextType type)
    {
        if (loadingText is null) return;
        if (type == MessageTextType.DataFetching) loadingText.Text = "Loading media please wait..";
        else if (type == MessageTextType.ThumbnailGenerating)
            loadingText.Text = "Loading media please wait.. \n This might take a while as we found some new images in your gallery";
    }

    public void ShowLoadingScreen()
    {
        loadingScreen?.SetActive(true);
        inputBlocker?.SetActive(true);
    }

    public void HideLoadingScreen()
    {
        loadingScreen?.SetActive(false);
        inputBlocker?.SetActive(false);
    }

    public void ShowDeletePopUp()
    {
        deletePopUpRef?.SetActive(true);
        inputBlocker?.SetActive(true);
    }

    public void HideDeletePopUp()
    {
        deletePopUpRef?.SetActive(false);
        inputBlocker?.SetActive(false);
    }

    public void ToggleNoMediaFoundMessage(bool ShowMessage) => noMediaFoundText?.SetActive(ShowMessage);

    public SceneObject? GetLoaderPanel() => dummyLoaderPanel;

    /// <summary>Longest the placeholder grid waits for the rows' first tiles, seconds.</summary>
    const float LongestPlaceholderWait = 3;

    [RunState] Routine? placeholderWait;

    /// <summary>
    /// Hides the placeholder grid once <paramref name="rows"/>, just switched on, show their first tiles: the row
    /// lists make and fill their views a frame at a time, so at a low frame rate the page would otherwise stand
    /// empty for a second or more. Waits in time as well, never longer than <see cref="LongestPlaceholderWait"/>.
    /// </summary>
    public void HideLoaderPanelOnceRowsShow(SceneObject? rows)
    {
        if (placeholderWait is not null) StopRoutine(placeholderWait);
        placeholderWait = null;
        if (dummyLoaderPanel is not { ActiveSelf: true } || rows is null || !rows)
        {
            dummyLoaderPanel?.SetActive(false);
            return;
        }
        placeholderWait = StartRoutine(HideOnceRowsShow(rows));
    }

    System.Collections.IEnumerator HideOnceRowsShow(SceneObject rows)
    {
        var until = Clock.UnscaledTime + LongestPlaceholderWait;
        while (dummyLoaderPanel is { ActiveSelf: true } && rows && rows.ActiveInHierarchy && !ShowsTiles(rows) && Clock.UnscaledTime < until) yield return null;
        dummyLoaderPanel?.SetActive(false);
        placeholderWait = null;
    }

    static bool ShowsTiles(SceneObject rows)
    {
        foreach (var tile in rows.GetComponentsInChildren<MediaUI>())
            if (tile.data is not null && tile.SceneObject.ActiveInHierarchy) return true;
        return false;
    }

    public void EnableDeleteButton(bool isSelectionModeEnabled)
    {
        if (deleteButtonRef?.GetComponent<VYXUITertiaryButton>() is { } button) button.interactable = isSelectionModeEnabled;
    }

    /// <summary>One delete request per id text, in order.</summary>
    public void OnDeleteButton(List<string>? mediaDataPaths)
    {
        if (mediaDataPaths is null || mediaDataPaths.Count == 0) return;
        foreach (var id in mediaDataPaths) VYXGalleryManager.Instance.deleteMedia(id);
    }

    public void ShowMediaDetails(MediaData data) { }

    public void ReCheckDataCountOnApplicationResumes(bool pause) { }

    public bool CheckForCountData() => Preferences.HasKey(SAVE_KEY);

    /// <summary>The count stored last time, or −1 before the first was stored.</summary>
    public int GetPreviousTotalMedia() => Preferences.HasKey(SAVE_KEY) ? Preferences.GetInt(SAVE_KEY) : -1;

    public void SaveMediaCount(int currentMediaCount)
    {
        Preferences.SetInt(SAVE_KEY, currentMediaCount);
        Preferences.Save();
    }

    /// <summary>b and " B" below 1024 (or negative), whole " KB" below 1 MiB, else whole " MB".</summary>
    public static string ConvertBytesToKBMB(long bytes) =>
        bytes >= 1048576 ? (bytes / 1048576).ToString(CultureInfo.InvariantCulture) + " MB"
        : bytes >= 1024 ? (bytes / 1024).ToString(CultureInfo.InvariantCulture) + " KB"
        : bytes.ToString(CultureInfo.InvariantCulture) + " B";
}
