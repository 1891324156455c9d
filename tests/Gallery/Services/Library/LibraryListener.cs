/*
 * Subscribes one handler to each callback on construction, appends what arrives to public lists
 * that tests read, and unsubscribes on Dispose. The callbacks are reached through the type and not
 * an instance, so a listener left undisposed would go on hearing.
 */
using VYXSDK;

namespace Vyx.Gallery.Tests;

/// <summary>Hears the bridge's five callbacks, as a gallery screen would, and keeps what arrived in order.</summary>
public sealed class LibraryListener : IDisposable
{
    public readonly List<List<MediaData>> Pages = [];
    public readonly List<(int Type, int Count)> Counts = [];
    public readonly List<List<FolderModel>> Folders = [];
    public readonly List<List<string>> Deleted = [];
    public readonly List<(int Code, string Message)> Errors = [];
    /// <summary>
    /// Filled together with Pages: entry i is the thread on which page i arrived.
    /// </summary>
    public readonly List<int> PageThreads = [];

    /// <summary>
    /// Registers only the handlers. Answers come after the test itself has called registerCallback
    /// on the manager.
    /// </summary>
    public LibraryListener()
    {
        VYXGalleryManager.Callbacks.onMediaReceived.Add(OnPage);
        VYXGalleryManager.Callbacks.onMediaCountReceived.Add(OnCount);
        VYXGalleryManager.Callbacks.onFolderReceived.Add(OnFolders);
        VYXGalleryManager.Callbacks.onMediaDelete.Add(OnDelete);
        VYXGalleryManager.Callbacks.onError.Add(OnError);
    }

    void OnPage(List<MediaData> page, long time)
    {
        Pages.Add(page);
        PageThreads.Add(Environment.CurrentManagedThreadId);
    }

    void OnCount(int type, int count) => Counts.Add((type, count));

    void OnFolders(List<FolderModel> folders, long time) => Folders.Add(folders);

    void OnDelete(List<string> ids, long time) => Deleted.Add(ids);

    void OnError(int code, string message) => Errors.Add((code, message));

    /// <summary>
    /// Mirrors the constructor; a handler added there must be removed here too.
    /// </summary>
    public void Dispose()
    {
        VYXGalleryManager.Callbacks.onMediaReceived.Remove(OnPage);
        VYXGalleryManager.Callbacks.onMediaCountReceived.Remove(OnCount);
        VYXGalleryManager.Callbacks.onFolderReceived.Remove(OnFolders);
        VYXGalleryManager.Callbacks.onMediaDelete.Remove(OnDelete);
        VYXGalleryManager.Callbacks.onError.Remove(OnError);
    }
}
