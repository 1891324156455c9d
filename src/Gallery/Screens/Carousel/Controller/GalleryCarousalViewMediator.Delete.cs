using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

// Deleting the medium of a tile: asked once, and the lists change only when the library confirms that id.
public sealed partial class GalleryCarousalViewMediator
{
    const string DeleteFailedTitle = "Couldn't delete";
    const string DeleteFailedBody = "This file could not be deleted. It is still in your gallery.";

    sealed record PendingDelete(long Id, int Index, Action<bool> Answered);

    PendingDelete? pendingDelete;

    public void Delete(MediaData media, int index, Action<bool> answered)
    {
        if (pendingDelete is not null) return;
        pendingDelete = new PendingDelete(media.uniqueId, index, answered);
        VYXGalleryManager.Callbacks.onMediaDelete.Add(OnMediaDelete);
        VYXGalleryManager.Callbacks.onError.Add(OnDeleteError);
        VYXGalleryManager.Instance.deleteMedia(media.uniqueId.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    void OnMediaDelete(List<string> ids, long time)
    {
        if (pendingDelete is not { } p) return;
        var id = p.Id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (!ids.Contains(id))
        {
            Refused();
            return;
        }
        EndDelete();
        GalleryFetchService.Instance.RemoveMedia([id]);
        p.Answered(true);
        // A busy library may answer after Back has left the carousel: the grid shown then drops the medium itself,
        // and no carousel opens over it.
        if (!carousalViewInstance || shell is not { currentWindow: Constants.WindowsEnum.CarousalView }) return;
        var left = GalleryFetchService.Instance.ReceivedMediaCount;
        if (left == 0) shell?.OnBackButtonPressed();
        else CreateCarousalView(Math.Min(p.Index, left - 1));
    }

    void OnDeleteError(int code, string message)
    {
        if (pendingDelete is null) return;
        Log.Error("Delete failed: " + code + " " + message);
        Refused();
    }

    void Refused()
    {
        var p = pendingDelete!;
        EndDelete();
        PopupClosed();
        p.Answered(false);
        // The SDK's dialogue stays until its caller hides it: OK does that.
        VYXSDKDialogueManager.Instance?.Show(DeleteFailedTitle, DeleteFailedBody, "OK", static () => VYXSDKDialogueManager.Instance?.Hide());
    }

    void EndDelete()
    {
        pendingDelete = null;
        VYXGalleryManager.Callbacks.onMediaDelete.Remove(OnMediaDelete);
        VYXGalleryManager.Callbacks.onError.Remove(OnDeleteError);
    }
}
