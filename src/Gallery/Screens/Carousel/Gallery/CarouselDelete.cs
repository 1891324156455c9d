using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

/// <summary>
/// A carousel's delete of one medium through the gallery library: asked once and answered once. The library's
/// next delete report confirms it when it names the id and refuses it otherwise; an error refuses it. The library
/// answers in the order it was asked, so while one delete waits another is refused at once instead of waiting
/// for an answer that could not be told apart. A refusal says so in the SDK's dialogue. Main thread.
/// </summary>
public sealed class CarouselDelete
{
    public const string FailedTitle = "Couldn't delete";
    public const string FailedBody = "This file could not be deleted. It is still in your gallery.";

    sealed record Waiting(string Id, Action Confirmed, Action Refused);

    Waiting? waiting;

    public bool Busy => waiting is not null;

    /// <summary>Asks the library to delete <paramref name="media"/>; exactly one of the two runs later, or <paramref name="refused"/> at once while another delete waits.</summary>
    public void Ask(MediaData media, Action confirmed, Action refused)
    {
        if (waiting is not null)
        {
            Log.Warning($"Delete of {media.uniqueId} refused: another delete waits for the library");
            Refuse(refused);
            return;
        }
        waiting = new Waiting(media.uniqueId.ToString(System.Globalization.CultureInfo.InvariantCulture), confirmed, refused);
        VYXGalleryManager.Callbacks.onMediaDelete.Add(OnMediaDelete);
        VYXGalleryManager.Callbacks.onError.Add(OnError);
        VYXGalleryManager.Instance.deleteMedia(waiting.Id);
    }

    void OnMediaDelete(List<string> ids, long time)
    {
        if (End() is not { } w) return;
        if (ids.Contains(w.Id)) w.Confirmed();
        else Refuse(w.Refused);
    }

    void OnError(int code, string message)
    {
        if (End() is not { } w) return;
        Log.Error("Delete failed: " + code + " " + message);
        Refuse(w.Refused);
    }

    Waiting? End()
    {
        var w = waiting;
        waiting = null;
        VYXGalleryManager.Callbacks.onMediaDelete.Remove(OnMediaDelete);
        VYXGalleryManager.Callbacks.onError.Remove(OnError);
        return w;
    }

    static void Refuse(Action refused)
    {
        refused();
        // The SDK's dialogue stays until its caller hides it: OK does that.
        VYXSDKDialogueManager.Instance?.Show(FailedTitle, FailedBody, "OK", static () => VYXSDKDialogueManager.Instance?.Hide());
    }
}
