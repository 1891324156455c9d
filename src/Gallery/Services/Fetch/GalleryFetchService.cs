using VYXSDK;
using C = VYXSDK.VYXGalleryManager.ConstantsData;

namespace Vyx.Gallery;

/// <summary>
/// Pages the library's media for one request at a time, all media or one folder's, into one cache per folder.
/// A request runs by itself: each non-empty page is filed and answered by a request for the next, until an
/// empty page ends it. Each page is filed under the request it answers (the library answers in request
/// order, and only to the callback's registration it was asked under), and only the current request goes on
/// or completes, so a late page of an earlier request can neither spill into the folder now shown nor end its
/// paging. A page goes on only when no other request for the same media is on its way, so re-issuing never
/// starts a second chain. Deleted media leave every cache. Main thread.
/// </summary>
public sealed partial class GalleryFetchService : SimpleSingleton<GalleryFetchService>
{
    /// <summary>The bucket under which all media are filed.</summary>
    public const long allFilesBucketId = -1;

    /// <summary>The last count the library reported; 0 when a new request starts.</summary>
    public int totalMediaCount { get; private set; }

    /// <summary>Media received in the current request's non-empty pages since it started, before filtering.</summary>
    public int receivedTotalMediaCount { get; private set; }

    /// <summary>Reported with the completion line; nothing adds to it.</summary>
    public int duplicateMediaReceived { get; private set; }

    readonly Dictionary<long, BucketCache> oneForAll = [];
    readonly LinkedList<Awaited> outstanding = new();
    long lastFetchedBucketId = -1;
    bool pauseFetching;
    bool listening;
    Constants.LoadRequestType lastLoadRequestType = Constants.LoadRequestType.none;

    readonly Action<int, int> countListener;
    readonly Action<List<MediaData>, long> pageListener;
    readonly Action<List<string>, long> deleteListener;
    readonly Action completedListener;

    public event Action<int>? TOTAL_MEDIA_COUNT_RECEIVED_CALLBACK;

    /// <summary>An empty page ended the current request.</summary>
    public event Action? FETCH_MEDIA_ALL_COMPLETED_CALLBACK;

    /// <summary>A non-empty page was filed (also when nothing of it was new).</summary>
    public event Action? RECEIVED_NEW_MEDIA_ALL_CALLBACK;

    GalleryFetchService()
    {
        countListener = MediaCountListener;
        pageListener = MediaReceived;
        deleteListener = MediaDeleted;
        completedListener = CompletedFetchMedia;
    }

    public static GalleryFetchService Instance
    {
        get
        {
            if (!Initialised) Init(new GalleryFetchService());
            return UniqueInstance!;
        }
    }

    public long LastFetchedBucketId => lastFetchedBucketId;

    public Constants.LoadRequestType LastLoadRequestType => lastLoadRequestType;

    /// <summary>Set once an empty page ended a request; never cleared.</summary>
    public bool HasFetchedAllMedia { get; private set; }

    /// <summary>A non-empty page is still filed, but no further page is asked for.</summary>
    public bool IsFetchingPaused => pauseFetching;

    FetchRequest Current => new(lastLoadRequestType, lastFetchedBucketId);

    /// <summary>A call on its way, with the callback's epoch when it was made (<see cref="VYXGalleryManager.CallbackEpoch"/>).</summary>
    readonly record struct Awaited(FetchRequest Request, int Epoch);

    /// <summary>Registers the library callback and listens to its counts, pages and deletes. The service outlives
    /// the scene whose start-up calls this, so a scene started again calls it again: the handlers are added once,
    /// or every page would be filed and answered twice.</summary>
    public void Initialize()
    {
        VYXGalleryManager.Instance.registerCallback();
        if (listening) return;
        listening = true;
        VYXGalleryManager.Callbacks.onMediaCountReceived.Add(countListener);
        VYXGalleryManager.Callbacks.onMediaReceived.Add(pageListener);
        FETCH_MEDIA_ALL_COMPLETED_CALLBACK += completedListener;
        VYXGalleryManager.Callbacks.onMediaDelete.Add(deleteListener);
    }

    public void OnDestroy()
    {
        listening = false;
        VYXGalleryManager.Instance.unregisterCallback();
        VYXGalleryManager.Callbacks.onMediaCountReceived.Remove(countListener);
        VYXGalleryManager.Callbacks.onMediaReceived.Remove(pageListener);
        FETCH_MEDIA_ALL_COMPLETED_CALLBACK -= completedListener;
        VYXGalleryManager.Callbacks.onMediaDelete.Remove(deleteListener);
    }

    /// <summary>Starts paging all media (newest first), counters reset.</summary>
    public void RequestMedia_All()
    {
        ResetCounters();
        FetchMedia();
    }

    /// <summary>Starts paging one folder's media, counters reset.</summary>
    public void RequestMedia_Bucket(long id)
    {
        ResetCounters();
        FetchMedia_ForBucket(id);
    }

    /// <summary>Goes on with the current request (or asks again after its end); the counters stay.</summary>
    public void ReTriggerFetching()
    {
        pauseFetching = false;
        IssueCurrent();
    }

    /// <summary>Asks for the number of all media; the answer raises <see cref="TOTAL_MEDIA_COUNT_RECEIVED_CALLBACK"/>.</summary>
    public void RequestMediaCount() =>
        MainThreadDispatcher.Execute(() => VYXGalleryManager.Instance.getMediaCount(C.MEDIA_TYPE_ALL, 0));

    public void PauseFetching() => pauseFetching = true;

    /// <summary>Makes all media the current request and asks for its next page.</summary>
    public void FetchMedia()
    {
        lastFetchedBucketId = allFilesBucketId;
        lastLoadRequestType = Constants.LoadRequestType.allFiles;
        Issue(Current);
    }

    /// <summary>Makes the folder the current request and asks for its next page.</summary>
    public void FetchMedia_ForBucket(long bucketID)
    {
        lastLoadRequestType = Constants.LoadRequestType.mediaInFolder;
        lastFetchedBucketId = bucketID;
        Issue(Current);
    }

    public void CancelGalleryOldRequests() { }

    void ResetCounters()
    {
        totalMediaCount = 0;
        receivedTotalMediaCount = 0;
        duplicateMediaReceived = 0;
        pauseFetching = false;
    }

    void IssueCurrent()
    {
        switch (lastLoadRequestType)
        {
            case Constants.LoadRequestType.mediaInFolder: FetchMedia_ForBucket(lastFetchedBucketId); break;
            case Constants.LoadRequestType.allFiles: FetchMedia(); break;
        }
    }

    /// <summary>Asks the library for the next page of <paramref name="request"/>; the page it answers is matched
    /// to it by order among the calls made under the same callback epoch. A call the bridge refuses is no longer
    /// waited for.</summary>
    void Issue(FetchRequest request)
    {
        MainThreadDispatcher.Execute(() =>
        {
            var node = outstanding.AddLast(new Awaited(request, VYXGalleryManager.CallbackEpoch));
            try
            {
                if (request.Kind == Constants.LoadRequestType.allFiles)
                    VYXGalleryManager.Instance.getMediaList(C.SORT_BASED_ON_DATE, C.SORT_ORDER_DESC, C.MEDIA_TYPE_ALL);
                else
                    VYXGalleryManager.Instance.getMediaListFolderWise(request.BucketId);
            }
            catch
            {
                outstanding.Remove(node);
                throw;
            }
        });
    }
}
