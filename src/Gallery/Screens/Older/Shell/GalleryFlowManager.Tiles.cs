using Vyx.Engine;
using Vyx.Gallery;
using VYXSDK;

namespace GalleryApp;

// What the open carousel's tiles and popups ask of the older gallery. A delete asks the library once and
// changes the lists only when the library names the id in its answer.
public sealed partial class GalleryFlowManager
{
    readonly CarouselDelete deletes = new();

    public bool PopupInCoverFlow => isAnyPopUpVisibleInCoverFlow;

    public void PopupOpened(Vyx.Gallery.Constants.PopUpWindowsEnum popup)
    {
        isAnyPopUpVisibleInCoverFlow = true;
        if (GalleryUIManager.Instance is { } shell)
            shell.currentPopUpType = popup == Vyx.Gallery.Constants.PopUpWindowsEnum.Delete ? GalleryUIManager.PopUpWindowsEnum.Delete
                : popup == Vyx.Gallery.Constants.PopUpWindowsEnum.Details ? GalleryUIManager.PopUpWindowsEnum.Details : GalleryUIManager.PopUpWindowsEnum.None;
    }

    public void PopupClosed()
    {
        isAnyPopUpVisibleInCoverFlow = false;
        if (GalleryUIManager.Existing is { } shell) shell.currentPopUpType = GalleryUIManager.PopUpWindowsEnum.None;
    }

    event Action ICarouselGallery.BackPressed
    {
        add { if (GalleryInputManager.Instance is { } input) input.onControllerBackButtonPressed += value; }
        remove { if (GalleryInputManager.Existing is { } input) input.onControllerBackButtonPressed -= value; }
    }

    public void Back() => GalleryUIManager.Instance?.OnBackButtonPressed();

    public void Step(bool isLeftSwipe) => LeftSwipeForPreview(isLeftSwipe);

    event Action ICarouselGallery.Exiting
    {
        add => onCoverFlowExit += value;
        remove => onCoverFlowExit -= value;
    }

    public void AddPlayer(SceneObject player)
    {
        if (!mediaplayers.Contains(player)) mediaplayers.Add(player);
    }

    public void RemovePlayer(SceneObject player) => mediaplayers.Remove(player);

    public void Delete(MediaData media, int index, Action<bool> answered)
    {
        var asked = coverFlowInstance;
        if (!deletes.Busy && GalleryUIManager.Instance is { } shell) shell.reasonForScrollUpdate = GalleryUIManager.ScrollOperationType.Delete;
        deletes.Ask(media, () => Deleted(media, index, asked, answered), () =>
        {
            PopupClosed();
            answered(false);
        });
    }

    void Deleted(MediaData media, int index, SceneObject? asked, Action<bool> answered)
    {
        var id = MediaIds.Text(media.uniqueId);
        var shell = GalleryUIManager.Instance;
        var cache = GalleryCachedDataManager.Instance;
        if (shell is { windowBeforeCoverFlow: GalleryUIManager.WindowsEnum.MediaInCollection } && shell.GetMediaInCollectionsWindowRef() is { } folder)
        {
            folder.ForgetDeleted([id]);
            if (folder.selectedFolderData is { } f) cache?.Folder_RemoveMediasFromData(MediaIds.Text(f.bucketId), id);
        }
        mediaDataRef?.DeleteMediaList([id]);
        // Marking the medium makes the all-files window refresh its rows when the carousel closes.
        cache?.AllMedia_ManageSelectionModeTilesList(id, GalleryCachedDataManager.SelectionModeStates.Selected);
        shell?.DeleteDataFromTotalMediaData(media);
        cache?.ForgetDeletedMedia([id]);
        shell?.GetAllFileWindowRef()?.mediaDataHolderRef?.DeleteMediaList([id]);
        isAnyPopUpVisibleInCoverFlow = false;
        PopupClosed();
        answered(true);
        // A busy library may answer after Back has left the carousel, or once another has opened: then no carousel
        // is made again over the window shown.
        if (!asked || asked != coverFlowInstance || shell is not { currentWindow: GalleryUIManager.WindowsEnum.CarousalView }) return;
        OnDeleteItemInCoverFlow(index);
    }
}
