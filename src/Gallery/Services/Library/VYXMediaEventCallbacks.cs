/*
 * Turns the library's calls into events for the gallery. Each list is copied in full through its
 * Java size and get before anything is queued, so handlers work on plain records in list order.
 * Counts and errors are queued without first checking for listeners. An empty list is delivered
 * like any other, and paging relies on that, since an empty page ends a request.
 */
using Vyx.Engine;
using Vyx.Java;

namespace VYXSDK;

/// <summary>
/// The gallery library's callback proxy. On the library's thread it reads the Java lists into records (only
/// when someone listens), then posts the delivery to the main thread, where the <see cref="VYXGalleryManager.Callbacks"/>
/// are raised for those listening then. An error's code and message are read on the main thread.
/// </summary>
public sealed class VYXMediaEventCallbacks : JavaProxy
{
    public VYXMediaEventCallbacks() : base(Constants.MEDIA_CALLBACK_LISTNER_INTERFACE) { }

    public void onMediaReceived(JavaObject mediaList, long time)
    {
        Log.Info("CALLBACK TIME ========== onMediaReceived ============== " + time);
        if (VYXGalleryManager.Callbacks.onMediaReceived.Handlers is null) return;
        // The epoch is taken on arrival, not in the queued delivery: if the callback were let go
        // in between, a page received under 0 would be stamped -1 and no longer match its request.
        var page = Read(mediaList, static o => new MediaData(o), new MediaPage(VYXGalleryManager.CallbackEpoch));
        // Handlers are looked up again here because the last listener may have left since the
        // check above; the page is then dropped.
        MainThreadDispatcher.Execute(() => VYXGalleryManager.Callbacks.onMediaReceived.Handlers?.Invoke(page, time));
    }

    public void onMediaDelete(JavaObject deletedIds, long time)
    {
        Log.Info("CALLBACK TIME ========== onMediaDelete ============== " + time);
        if (VYXGalleryManager.Callbacks.onMediaDelete.Handlers is null) return;
        var n = deletedIds.Call<int>("size");
        var ids = new List<string>(n);
        for (var i = 0; i < n; i++) ids.Add(deletedIds.Call<string>("get", i));
        MainThreadDispatcher.Execute(() => VYXGalleryManager.Callbacks.onMediaDelete.Handlers?.Invoke(ids, time));
    }

    public void onError(JavaObject error) => MainThreadDispatcher.Execute(() =>
    {
        if (VYXGalleryManager.Callbacks.onError.Handlers is not { } handlers) return;
        handlers(error.Call<int>("getCode"), error.Call<string>("getMessage"));
    });

    public void onFolderReceived(JavaObject folderList, long time)
    {
        Log.Info("CALLBACK TIME ========== onFolderReceived ============== " + time);
        if (VYXGalleryManager.Callbacks.onFolderReceived.Handlers is null) return;
        var n = folderList.Call<int>("size");
        Log.Info("================ FOLDER LIST SIZE +++++");
        Log.Info("================ FOLDER LIST SIZE +++++  " + n);
        var folders = Read(folderList, static o => new FolderModel(o), new List<FolderModel>());
        MainThreadDispatcher.Execute(() => VYXGalleryManager.Callbacks.onFolderReceived.Handlers?.Invoke(folders, time));
    }

    public void mediaCount(int mediaType, int mediaCount)
    {
        Log.Info(" mediaType = " + mediaType + " mediaCount = " + mediaCount);
        MainThreadDispatcher.Execute(() => VYXGalleryManager.Callbacks.onMediaCountReceived.Handlers?.Invoke(mediaType, mediaCount));
    }

    /// <summary>
    /// Fills the list the caller passes in and returns it under its own type, so a MediaPage keeps
    /// its epoch. The list must come empty, as a Capacity below its count throws.
    /// </summary>
    static TList Read<T, TList>(JavaObject list, Func<JavaObject, T> make, TList items) where TList : List<T>
    {
        var n = list.Call<int>("size");
        items.Capacity = n;
        for (var i = 0; i < n; i++) items.Add(make(list.Call<JavaObject>("get", i)));
        return items;
    }
}
