using VYXSDK;

namespace Vyx.Gallery;

// The library's answers: counts, pages and deletes, on the main thread.
public sealed partial class GalleryFetchService
{
    void MediaCountListener(int mediatype, int mediacount)
    {
        totalMediaCount = mediacount;
        LoggingService.Log(string.Format("GetMediaCount mediatype: {0}, mediacount: {1}", mediatype, mediacount));
        Announce.To(TOTAL_MEDIA_COUNT_RECEIVED_CALLBACK, mediacount);
    }

    /// <summary>Files a page under the request it answers; the current request then completes (empty page) or
    /// asks for its next page, unless paused or another request for it is still on its way.</summary>
    void MediaReceived(List<MediaData> page, long time)
    {
        var answered = Answered(page);
        var current = Current;
        var leads = answered == current && !outstanding.Any(a => a.Request == current);
        if (page.Count == 0)
        {
            if (!leads) return;
            HasFetchedAllMedia = true;
            Announce.To(FETCH_MEDIA_ALL_COMPLETED_CALLBACK);
            return;
        }
        if (answered == current) receivedTotalMediaCount += page.Count;
        switch (answered.Kind)
        {
            case Constants.LoadRequestType.allFiles:
                page.RemoveAll(m => !Constants.IsSupportedImage(m.extention) && !Constants.IsSupportedVideo(m.extention));
                File(allFilesBucketId, page);
                break;
            case Constants.LoadRequestType.mediaInFolder:
                File(answered.BucketId, page);
                break;
        }
        Announce.To(RECEIVED_NEW_MEDIA_ALL_CALLBACK);
        if (pauseFetching || !leads) return;
        IssueCurrent();
    }

    static readonly FetchRequest Nobody = new(Constants.LoadRequestType.none, allFilesBucketId);

    /// <summary>The call this page answers, taken off the calls on their way: the oldest made under the epoch the
    /// page came under. Calls made under an earlier epoch and still unanswered were let go with the callback and
    /// are waited for no longer. A page of a call that is not waited for (asked by someone else, or let go with
    /// the callback) answers nobody.</summary>
    FetchRequest Answered(List<MediaData> page)
    {
        if (page is MediaPage tagged)
        {
            while (outstanding.First is { } lost && lost.Value.Epoch < tagged.CallbackEpoch) outstanding.RemoveFirst();
            if (outstanding.First is not { } oldest || oldest.Value.Epoch != tagged.CallbackEpoch) return Nobody;
        }
        if (outstanding.First is not { } first) return Nobody;
        outstanding.RemoveFirst();
        return first.Value.Request;
    }

    void File(long bucket, List<MediaData> page)
    {
        if (!oneForAll.TryGetValue(bucket, out var cache)) oneForAll[bucket] = cache = new BucketCache();
        foreach (var media in page) cache.Add(media);
    }

    void CompletedFetchMedia() =>
        LoggingService.Log("Have Media.\n TotalCount: " + totalMediaCount + "\n received MediaCount: " + receivedTotalMediaCount + "\n duplicated received count: " + duplicateMediaReceived);

    void MediaDeleted(List<string> deletedIds, long time) => RemoveMedia(deletedIds);

    /// <summary>Drops the media of these library ids (decimal texts, as deletes report them) from every cache;
    /// answers how many records went. The gallery calls it when a delete is confirmed; it also runs on every
    /// delete the library reports, so calling it twice is harmless.</summary>
    public int RemoveMedia(IEnumerable<string> deletedIds)
    {
        var ids = new HashSet<long>();
        foreach (var text in deletedIds)
            if (long.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var id)) ids.Add(id);
        if (ids.Count == 0) return 0;
        var removed = 0;
        foreach (var cache in oneForAll.Values) removed += cache.Remove(ids);
        if (ImageLoadService.Initialised) ImageLoadService.Instance.ForgetMedia(ids);
        return removed;
    }

    BucketCache? CurrentCache => oneForAll.GetValueOrDefault(lastFetchedBucketId);

    /// <summary>The current folder's media (or all media) as a new map in the order shown, newest first; media
    /// of equal time in the order they arrived. Built anew on every read: prefer the lookups below in loops.</summary>
    public OrderedDictionary<long, MediaData> ReceivedMedia => CurrentCache?.Snapshot() ?? [];

    /// <summary>How many media the current folder (or all media) holds so far.</summary>
    public int ReceivedMediaCount => CurrentCache?.Count ?? 0;

    /// <summary>The media at this position of <see cref="ReceivedMedia"/>'s order, or null.</summary>
    public MediaData? ReceivedMediaAt(int index) => CurrentCache?.At(index);

    /// <summary>The position of the id in <see cref="ReceivedMedia"/>'s order, or -1.</summary>
    public int IndexOfReceivedMedia(long id) => CurrentCache?.IndexOf(id) ?? -1;

    public bool TryGetReceivedMedia(long id, out MediaData media)
    {
        if (CurrentCache is { } cache) return cache.TryGet(id, out media);
        media = null!;
        return false;
    }

    /// <summary>Stores the record in place of the current folder's record of the same id; nothing without a cache.</summary>
    public void UpdateSeekBar(MediaData media) => CurrentCache?.Replace(media);
}
