/*
 * Switches the gallery between its windows and keeps the state that the back button, the input
 * mediator and the carousel act on. Opening a window follows one path: raise the input cover, hide
 * the windows and back button, fade the new panel in, record currentWindow, then start that
 * window's Init. Visibility changes to the cover, the hiding and the no-media message go through
 * MainThreadDispatcher. The grids are initialised on start, 0.2 s before the first window may
 * open. The carousel sees this class only as ICarouselShell, whose members forward to the same
 * fields.
 */
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

/// <summary>
/// The gallery's shell: which window shows (all media, folders, one folder, the carousel, the about pages),
/// the popup over the carousel, the cover that blocks input while a window loads, the no-media message and
/// the short block on grid selection after a resume. The other screens reach it through its instance.
/// Main thread.
/// </summary>
public sealed partial class GalleryMediator : Singleton<GalleryMediator>, ICarouselShell, ISoftInputBlocker
{
    public const string SAVE_KEY = "Save_Key";

    public MediaManager? allFiles;
    public Collections? collection;
    public MediaManager? mediaInCollection;
    public MainWindowHUD? HUD;
    public BackButton? backButtonRef;
    public SceneObject? loadingScreen;
    public Label? loadingText;
    public SceneObject? inputBlocker;
    public SceneObject? noMediaFoundText;
    public AboutPage? aboutPage;

    [RunState] public Constants.WindowsEnum currentWindow = Constants.WindowsEnum.AllFiles;
    [RunState] public Constants.PopUpWindowsEnum currentVisiblePopup = Constants.PopUpWindowsEnum.None;
    /// <summary>
    /// BackButton reads this on leaving the carousel: MediaInCollection reopens the last folder,
    /// AllFiles reopens the full grid, and other values open no window.
    /// </summary>
    [RunState] public Constants.WindowsEnum previousWindow;
    [RunState] public bool softinputBlocker;
    /// <summary>
    /// The folder opened last, kept so that a return from the carousel can pass null and still land
    /// in it.
    /// </summary>
    [RunState] public FolderModel? backup;

    public Constants.WindowsEnum CURRENT_WINDOW { get => currentWindow; set => currentWindow = value; }
    public Constants.PopUpWindowsEnum CURRENT_VISIBLE_POPUP { get => currentVisiblePopup; set => currentVisiblePopup = value; }
    public Constants.WindowsEnum PREVIOUS_WINDOW { get => previousWindow; set => previousWindow = value; }

    bool ISoftInputBlocker.softinputBlocker => softinputBlocker;

    /// <summary>
    /// An interface property cannot be met by a public field, so these forward to the fields of the
    /// same name.
    /// </summary>
    Constants.WindowsEnum ICarouselShell.previousWindow => previousWindow;
    Constants.WindowsEnum ICarouselShell.currentWindow => currentWindow;
    Constants.PopUpWindowsEnum ICarouselShell.currentVisiblePopup { get => currentVisiblePopup; set => currentVisiblePopup = value; }

    /// <summary>
    /// Handlers are passed straight on to the GalleryInputMediator and not stored here. If there is
    /// none when a handler is added, the handler is dropped and will not hear later presses.
    /// </summary>
    event Action ICarouselShell.onControllerBackButtonPressed
    {
        add { if (GalleryInputMediator.Instance is { } m) m.onControllerBackButtonPressed += value; }
        remove { if (GalleryInputMediator.Existing is { } m) m.onControllerBackButtonPressed -= value; }
    }

    void ICarouselShell.ShowBackButton(bool show) => backButtonRef?.SceneObject.SetActive(show);

    void ICarouselShell.OnBackButtonPressed() => backButtonRef?.OnBackButtonPressed();

    /// <summary>
    /// Resets the window state, then prepares the grids before the delayed first opening, because
    /// OnAllFilesClicked starts loading into allFiles.
    /// </summary>
    protected override void OnStart()
    {
        currentWindow = Constants.WindowsEnum.AllFiles;
        currentVisiblePopup = Constants.PopUpWindowsEnum.None;
        InitializeAllGridViews();
        Invoke(nameof(OpenFirstWindow), 0.2f);
    }

    /// <summary>The all-files window, unless storage access is refused: then the start screen's popup stands
    /// alone, and its Retry opens the window once access is granted.</summary>
    void OpenFirstWindow()
    {
        if (StoragePermission.BothGranted()) OnAllFilesClicked();
    }

    public void InitializeAllGridViews()
    {
        allFiles?.gridView?.Init();
        collection?.gridView?.Init();
        mediaInCollection?.gridView?.Init();
    }

    /// <summary>
    /// Nothing here lowers the cover again: input stays blocked until HideLoadingScreen is called
    /// once loading ends.
    /// </summary>
    public void OnAllFilesClicked()
    {
        LoggingService.LogError("Gallery Mediator On all files clicked");
        ShowLoadingScreen();
        DisableAllWindows();
        if (allFiles && !allFiles!.SceneObject.ActiveSelf) OnPanelOpen(allFiles.SceneObject, 0, null);
        currentWindow = Constants.WindowsEnum.AllFiles;
        allFiles?.Init(null);
    }

    public void OnCollectionsClicked()
    {
        ShowLoadingScreen();
        DisableAllWindows();
        // The ActiveSelf test sits inside the dispatched action, so it reads the panel's state
        // when the action runs, not when it is posted. It is posted after the hide from
        // DisableAllWindows; posted before it, the panel would be opened and then hidden.
        MainThreadDispatcher.Execute(() =>
        {
            if (collection && !collection!.SceneObject.ActiveSelf) OnPanelOpen(collection.SceneObject, 0, null);
        });
        currentWindow = Constants.WindowsEnum.Collection;
        collection?.Init();
    }

    /// <summary>Opens <paramref name="folder"/>'s media grid, or the folder opened last when none is given.</summary>
    public void OnCollection_ItemClicked(FolderModel? folder)
    {
        ShowLoadingScreen();
        if (folder is not null) backup = folder;
        DisableAllWindows();
        MainThreadDispatcher.Execute(() =>
        {
            if (mediaInCollection && !mediaInCollection!.SceneObject.ActiveSelf) OnPanelOpen(mediaInCollection.SceneObject, 0, null);
        });
        // The grid is asked for 0 cells before Init receives the folder. Reversed, the 0 would
        // land on top of the folder's own request.
        mediaInCollection?.gridView?.GenerateCells(0);
        currentWindow = Constants.WindowsEnum.MediaInCollection;
        // With no folder given and none remembered, no load starts that could lower the cover, so
        // it is lowered here.
        if (backup is not null) mediaInCollection?.Init(backup);
        else HideLoadingScreen();
    }

    /// <summary>
    /// The cover is a plain on/off switch, not a count: two calls to show are undone by a single
    /// HideLoadingScreen.
    /// </summary>
    public void ShowLoadingScreen() => MainThreadDispatcher.Execute(() => inputBlocker?.SetActive(true));

    public void HideLoadingScreen() => MainThreadDispatcher.Execute(() => inputBlocker?.SetActive(false));

    /// <summary>
    /// Hides the back button along with the three grids but leaves currentWindow alone, so each
    /// caller sets it afterwards. The about pages and the carousel are not touched.
    /// </summary>
    public void DisableAllWindows() => MainThreadDispatcher.Execute(() =>
    {
        Hide(allFiles);
        Hide(collection);
        Hide(mediaInCollection);
        Hide(backButtonRef);
    });

    static void Hide(Component? window)
    {
        if (window && window!.SceneObject.ActiveSelf) window.SceneObject.SetActive(false);
    }

    public void ToggleNoMediaFoundMessage(bool show) => MainThreadDispatcher.Execute(() => noMediaFoundText?.SetActive(show));

    /// <summary>
    /// Only the text changes; showing the cover is a separate call. A type other than these two
    /// leaves the previous message standing.
    /// </summary>
    public void SetLoadingMessage(Constants.MessageTextType type)
    {
        if (loadingText is null) return;
        if (type == Constants.MessageTextType.DataFetching) loadingText.Text = "Loading media please wait..";
        else if (type == Constants.MessageTextType.ThumbnailGenerating)
            loadingText.Text = "Loading media please wait.. \n This might take a while as we found some new images in your gallery";
    }

    public bool CheckForCountData() => Preferences.HasKey(SAVE_KEY);

    /// <summary>
    /// Returns -1 when no count was ever saved, which keeps a first run apart from a gallery saved
    /// with 0 items.
    /// </summary>
    public int GetPreviousTotalMedia() => Preferences.HasKey(SAVE_KEY) ? Preferences.GetInt(SAVE_KEY) : -1;

    public void SaveMediaCount(int count) => Preferences.SetInt(SAVE_KEY, count);
}
