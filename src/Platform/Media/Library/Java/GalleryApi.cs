using System.Diagnostics;
using Vyx.Engine;
using Vyx.Java;

namespace Vyx.Media.Library;

/// <summary>
/// The gallery library's Java object. Each call is answered later, in call order, on the service thread, and
/// calls made before the library is ready wait for it (<see cref="LibraryRequests"/>). Every page request gets
/// exactly one page; the callback time is what the library spent on the answer, in milliseconds. Answers
/// reach the callbacks registered when they go out.
/// </summary>
public sealed class GalleryApi
{
    readonly MediaLibrary library;
    readonly LibraryRequests requests;
    readonly List<JavaProxy> callbacks = [];
    readonly Lock gate = new();
    readonly PageCursor cursor = new();
    volatile bool logging;

    public GalleryApi(MediaLibrary library, ServiceThread thread, object? context)
    {
        if (context is null) throw new JavaException("GalleryAPI needs a context");
        this.library = library;
        requests = new LibraryRequests(library, thread);
    }

    /// <summary>Registering a callback twice holds it once. The paging starts again from the beginning.</summary>
    public void registerCallBack(JavaProxy callback)
    {
        Check(callback);
        lock (gate)
            if (!callbacks.Contains(callback)) callbacks.Add(callback);
        requests.Submit(cursor.Reset);
    }

    public void unregisterCallBack(JavaProxy callback)
    {
        Check(callback);
        lock (gate) callbacks.Remove(callback);
    }

    public void getMedia(object context, int sortBasedOn, int sortingOrder, int mediaType)
    {
        var asked = PageRequest.All(GalleryConstants.KindOf(mediaType), sortBasedOn == GalleryConstants.SORT_BASED_ON_SIZE, sortingOrder != GalleryConstants.SORT_ORDER_ASC);
        requests.Submit(() => Page(asked));
    }

    public void getMediaListFolderWise(long bucketId) => requests.Submit(() => Page(PageRequest.InFolder(bucketId)));

    /// <summary>Bucket 0 counts every folder. A folder being paged starts again from its beginning afterwards, as it
    /// does after the folder list was asked for: a window that counts or lists anew is about to page anew.</summary>
    public void getMediaCount(int mediaType, long bucketId) => requests.Submit(() =>
    {
        cursor.ResetFolder();
        var kind = GalleryConstants.KindOf(mediaType);
        var count = library.State.Items.Count(m => (kind is null || m.Kind == kind) && (bucketId == 0 || m.FolderId == bucketId));
        Notify("mediaCount", mediaType, count);
    });

    public void getAllFolders() => requests.Submit(() =>
    {
        cursor.ResetFolder();
        var watch = Stopwatch.StartNew();
        var folders = new JavaArrayList();
        foreach (var f in library.State.Folders) folders.add(new FolderModel(f, library.Thumbnails.PathFor(f.Newest)));
        Notify("onFolderReceived", folders, watch.ElapsedMilliseconds);
    });

    public void deleteMedia(string fileId) => Delete([fileId]);

    /// <summary>Several ids, one argument each; answers the number of ids taken, as text.</summary>
    public string deleteMedia(params string[] fileIds)
    {
        Delete(fileIds);
        return fileIds.Length.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void setLogEnable(bool logEnable) => logging = logEnable;

    /// <summary>Nothing the library does can be stopped halfway; answers already queued still go out.</summary>
    public void cancelRequest() { }

    void Delete(string[] ids)
    {
        var copy = ids.ToArray();
        requests.Submit(() =>
        {
            var watch = Stopwatch.StartNew();
            var outcome = library.Delete(copy);
            Notify("onMediaDelete", new JavaArrayList(outcome.Moved), watch.ElapsedMilliseconds);
            if (outcome.Kept.Count > 0)
                Notify("onError", new GalleryError(GalleryError.ERROR_DELETE_FAILED,
                    "not deleted: " + string.Join("; ", outcome.Kept.Select(k => $"{k.Id} ({k.Reason})"))));
        });
    }

    void Page(PageRequest asked)
    {
        var watch = Stopwatch.StartNew();
        var page = cursor.Next(asked, library.State);
        var list = new JavaArrayList(page.Count);
        foreach (var m in page) list.add(new MediaModel(m, library.Thumbnails.PathFor(m)));
        if (logging) Log.Info($"gallery library: page of {page.Count} for {asked} in {watch.ElapsedMilliseconds} ms");
        Notify("onMediaReceived", list, watch.ElapsedMilliseconds);
    }

    void Notify(string method, params object?[] args)
    {
        JavaProxy[] now;
        lock (gate) now = [.. callbacks];
        foreach (var p in now) p.Invoke(method, args);
    }

    static void Check(JavaProxy callback)
    {
        if (callback.InterfaceName != GalleryNames.Callback)
            throw new JavaException($"a {callback.InterfaceName} proxy is not a {GalleryNames.Callback}");
    }
}
