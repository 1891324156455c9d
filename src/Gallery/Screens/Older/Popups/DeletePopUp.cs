using Vyx.Engine;
using VYXSDK;

namespace GalleryApp;

/// <summary>
/// The older windows' delete confirmation for the media selected in selection mode. Yes puts up the loading
/// screen and, 0.2 s later, asks the library to delete the selection; the windows change their lists only for the
/// ids the library confirms, and its answer lifts the loading screen. No, and the back key, close it.
/// </summary>
public sealed class DeletePopUp : Component
{
    public VYXUISecondaryButton? yesButton, noButton;
    public SceneObject? inputBlocker;

    [RunState] GalleryInputManager? listening;

    protected override void OnEnable()
    {
        listening = GalleryInputManager.Instance;
        if (listening is not null) listening.onControllerBackButtonPressed += OnNoButton;
    }

    protected override void OnDisable()
    {
        if (listening is not null) listening.onControllerBackButtonPressed -= OnNoButton;
        listening = null;
    }

    public void OnDeleteConfirmation()
    {
        if (yesButton is not null) yesButton.isOn = false;
        if (GalleryUIManager.Instance is not { } shell) return;
        shell.currentPopUpType = GalleryUIManager.PopUpWindowsEnum.None;
        if (shell.currentWindow is not (GalleryUIManager.WindowsEnum.AllFiles or GalleryUIManager.WindowsEnum.MediaInCollection)) return;
        shell.loadingScreen?.SetActive(true);
        shell.inputBlocker?.SetActive(true);
        shell.deletePopUpRef?.SetActive(false);
        // The popup's own object is hidden now, and a Back stops the shell's steps: the cache, which nothing stops,
        // runs the delayed half, so that a confirmed delete is never dropped. A Back also lifts the loading screen, and
        // in a folder ends selection mode: the files chosen at Yes are kept for the delete, so that neither a tile
        // checked nor one unchecked meanwhile changes what goes.
        Action delete;
        if (shell.currentWindow == GalleryUIManager.WindowsEnum.MediaInCollection)
        {
            List<string> chosen = [.. shell.GetMediaInCollectionsWindowRef()?.selectedMediaListPath ?? []];
            delete = () => MediaInCollectionDeleteOperation(chosen);
        }
        else
        {
            List<string> chosen = [.. shell.GetAllFileWindowRef()?.selectedMediaListPath ?? []];
            delete = () => AllFilesDeleteOperation(chosen);
        }
        ((Component?)GalleryCachedDataManager.Instance ?? shell).StartRoutine(Later(delete));
    }

    static System.Collections.IEnumerator Later(Action act)
    {
        yield return Wait.Seconds(0.2f);
        act();
    }

    public void OnNoButton()
    {
        if (noButton is not null) noButton.isOn = false;
        inputBlocker?.SetActive(false);
        if (GalleryFlowManager.Existing is { } flow) flow.isAnyPopUpVisibleInCoverFlow = false;
        if (GalleryUIManager.Existing is { } shell) shell.currentPopUpType = GalleryUIManager.PopUpWindowsEnum.None;
        SceneObject.SetActive(false);
    }

    /// <summary>Asks for <paramref name="chosen"/>, the all-files selection at Yes (the selection now when none is
    /// given), to be deleted and leaves selection mode.</summary>
    public static void AllFilesDeleteOperation(List<string>? chosen = null)
    {
        if (GalleryUIManager.Instance is not { } shell) return;
        shell.reasonForScrollUpdate = GalleryUIManager.ScrollOperationType.Delete;
        shell.GetAllFileWindowRef()?.TaskOnDeleteButton(chosen);
        GalleryCachedDataManager.Instance?.AllMedia_ResetSelectionModeTileList();
        GalleryInputManager.Instance?.ResetSelectionState();
    }

    /// <summary>Asks for <paramref name="chosen"/>, the folder window's selection at Yes, to be deleted and leaves selection mode.</summary>
    public static void MediaInCollectionDeleteOperation(List<string> chosen)
    {
        if (GalleryUIManager.Instance is not { } shell) return;
        shell.reasonForScrollUpdate = GalleryUIManager.ScrollOperationType.Delete;
        GalleryCachedDataManager.Instance?.Folder_ResetSelectedData();
        shell.GetMediaInCollectionsWindowRef()?.TaskOnDeleteButton(chosen);
        GalleryCachedDataManager.Instance?.AllMedia_ResetSelectionModeTileList();
        GalleryInputManager.Instance?.ResetSelectionState();
    }
}
