using Vyx.Engine;
using Vyx.Gallery;
using VYXSDK;

namespace GalleryApp;

// What the open carousel's tiles and popups ask of the older gallery. A delete asks the library once and
// changes the lists only when the library names the id in its answer.
public sealed partial class GalleryFlowManager
{
    const string DeleteFailedTitle = "Couldn't delete";
    const string DeleteFailedBody = "This file could not be deleted. It is still in your gallery.";

    sealed record PendingDelete(MediaData Media, int Index, Action<bool> Answered);

    PendingDelete? pending;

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
        if (pending is not null) return;
        pending = new PendingDelete(media, index, answered);
        if (GalleryUIManager.Instance is { } shell) shell.reasonForScrollUpdate = GalleryUIManager.ScrollOperationType.Delete;
        VYXGalleryManager.Callbacks.onMediaDelete.Add(OnMediaDelete);
        VYXGalleryManager.Callbacks.onError.Add(OnDeleteError);
        VYXGalleryManager.Instance.deleteMedia(MediaIds.Text(media.uniqueId));
    }

    void OnMediaDelete(List<string> ids, long time)
    {
        if (pending is not { } p) return;
        var id = MediaIds.Text(p.Media.uniqueId);
        if (!ids.Contains(id))
        {
            Refused();
            return;
        }
        EndDelete();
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
        shell?.DeleteDataFromTotalMediaData(p.Media);
        cache?.ForgetDeletedMedia([id]);
        shell?.GetAllFileWindowRef()?.mediaDataHolderRef?.DeleteMediaList([id]);
        isAnyPopUpVisibleInCoverFlow = false;
        PopupClosed();
        p.Answered(true);
        OnDeleteItemInCoverFlow(p.Index);
    }

    void OnDeleteError(int code, string message)
    {
        if (pending is null) return;
        Log.Error("Delete failed: " + code + " " + message);
        Refused();
    }

    void Refused()
    {
        var p = pending!;
        EndDelete();
        PopupClosed();
        p.Answered(false);
        VYXSDKDialogueManager.Instance?.Show(DeleteFailedTitle, DeleteFailedBody, "OK", static () => VYXSDKDialogueManager.Instance?.Hide());
    }

    void EndDelete()
    {
        pending = null;
        VYXGalleryManager.Callbacks.onMediaDelete.Remove(OnMediaDelete);
        VYXGalleryManager.Callbacks.onError.Remove(OnDeleteError);
    }
}
