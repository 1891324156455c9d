using System.Diagnostics;
using Vyx.Engine;
using Vyx.Java;

namespace Vyx.Media.Library;

/// <summary>
/// The gallery library's Java object. Each call is answered later, in call order, on the service thread, and
/// calls made before the library is ready wait for it (<see cref="LibraryRequests"/>). Every page request gets
/// exactly one page; the callback time is what the library spent on the answer, in milliseconds. Answers
/// reach the callbacks registered when they go out, but a page only those it was asked for: a callback that was
/// let go and taken back receives no page asked for before it came back. Once <see cref="unregisterCallBack"/>
/// returns, nothing more reaches the callback it let go.
/// </summary>
public sealed class GalleryApi
{
    readonly MediaLibrary library;
    readonly LibraryRequests requests;
    readonly List<JavaProxy> callbacks = [];
    // When each callback was last registered and let go, counted in changes of any callback.
    readonly Dictionary<JavaProxy, long> registeredAt = [];
    readonly Dictionary<JavaProxy, long> releasedAt = [];
    long changes;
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
            if (!callbacks.Contains(callback))
            {
                callbacks.Add(callback);
                registeredAt[callback] = Interlocked.Increment(ref changes);
            }
        requests.Submit(cursor.Reset);
    }

    public void unregisterCallBack(JavaProxy callback)
    {
        Check(callback);
        lock (gate)
            if (callbacks.Remove(callback)) releasedAt[callback] = Interlocked.Increment(ref changes);
    }

    public void getMedia(object context, int sortBasedOn, int sortingOrder, int mediaType)
    {
        var asked = PageRequest.All(GalleryConstants.KindOf(mediaType), sortBasedOn == GalleryConstants.SORT_BASED_ON_SIZE, sortingOrder != GalleryConstants.SORT_ORDER_ASC);
        var at = Changes;
        requests.Submit(() => Page(asked, at));
    }

    public void getMediaListFolderWise(long bucketId)
    {
        var at = Changes;
        requests.Submit(() => Page(PageRequest.InFolder(bucketId), at));
    }

    // Read without the lock, which is held while a page goes out, so an ask never waits for one.
    long Changes => Interlocked.Read(ref changes);

    /// <summary>Bucket 0 counts every folder. While the first scan reads, the files still to read count too, so
    /// the count is what paging delivers once it has run to the end. A folder being paged starts again from its
    /// beginning afterwards, as it does after the folder list was asked for: a window that counts or lists anew is
    /// about to page anew.</summary>
    public void getMediaCount(int mediaType, long bucketId) => requests.Submit(() =>
    {
        cursor.ResetFolder();
        var count = library.State.CountOf(GalleryConstants.KindOf(mediaType), bucketId);
        Notify("mediaCount", mediaType, count);
    });

    /// <summary>A folder's count and newest medium need every file read: during a first scan the answer waits for it.</summary>
    public void getAllFolders() => requests.Submit(() =>
    {
        var watch = Stopwatch.StartNew();
        var now = library.State;
        if (now.Provisional) return Wait(now);
        cursor.ResetFolder();
        var folders = new JavaArrayList();
        foreach (var f in now.Folders) folders.add(new FolderModel(f, library.Thumbnails.PathFor(f.Newest)));
        Notify("onFolderReceived", folders, watch.ElapsedMilliseconds);
        return true;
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

    bool Page(PageRequest asked, long askedAt)
    {
        var watch = Stopwatch.StartNew();
        var now = library.State;
        if (cursor.Next(asked, now) is not { } page) return Wait(now);
        // The end of all media waits for a scan under way (the one every resume starts): a file added meanwhile
        // then still comes, as the cursor starts again over the changed files, before paging reports its end.
        if (page.Count == 0 && asked.Folder is null && library.Scanning)
        {
            requests.HoldForScan();
            return false;
        }
        var list = new JavaArrayList(page.Count);
        foreach (var m in page) list.add(new MediaModel(m, library.Thumbnails.PathFor(m)));
        if (logging) Log.Info($"gallery library: page of {page.Count} for {asked} in {watch.ElapsedMilliseconds} ms");
        Notify(askedAt, "onMediaReceived", list, watch.ElapsedMilliseconds);
        return true;
    }

    /// <summary>The answer, and every call after it, waits for the state after <paramref name="seen"/>.</summary>
    bool Wait(LibraryState seen)
    {
        requests.Hold(seen);
        return false;
    }

    void Notify(string method, params object?[] args) => Notify(null, method, args);

    /// <summary>Calls the callbacks registered now; for a page asked for at <paramref name="askedAt"/>, only those it
    /// was asked for: not a callback let go since, nor one that was let go then and has been taken back (one that
    /// was never let go receives what was asked before it came). The callbacks are called under the lock that
    /// letting one go takes, so none is called once let go.</summary>
    void Notify(long? askedAt, string method, params object?[] args)
    {
        lock (gate)
            foreach (var p in callbacks.ToArray())
                if (askedAt is not { } a || AskedFor(p, a)) p.Invoke(method, args);
    }

    bool AskedFor(JavaProxy callback, long askedAt) => !releasedAt.ContainsKey(callback) || registeredAt[callback] <= askedAt;

    static void Check(JavaProxy callback)
    {
        if (callback.InterfaceName != GalleryNames.Callback)
            throw new JavaException($"a {callback.InterfaceName} proxy is not a {GalleryNames.Callback}");
    }
}
