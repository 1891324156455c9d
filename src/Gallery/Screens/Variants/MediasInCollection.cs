using Vyx.Engine;

namespace Vyx.Gallery;

/// <summary>One folder's media, filled from the received ids page by page; the editor shows up to 29 placeholders.</summary>
public sealed class MediasInCollection : IdFillWindow
{
    [RunState] public long currentBucketID;

    public void Init(long bucketId)
    {
        if (Application.IsEditor)
        {
            gridView?.GenerateCells(Random.Shared.Next(0, 30));
            return;
        }
        currentBucketID = bucketId;
        Listen();
        var fetch = GalleryFetchService.Instance;
        if (fetch.LastLoadRequestType == Constants.LoadRequestType.mediaInFolder && fetch.LastFetchedBucketId == bucketId) fetch.ReTriggerFetching();
        else fetch.RequestMedia_Bucket(bucketId);
    }
}
