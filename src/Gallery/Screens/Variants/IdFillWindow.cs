using Vyx.Engine;

namespace Vyx.Gallery;

/// <summary>
/// A media grid filled from the ids of the records received so far, page after page, instead of being sized
/// from a count. A page that arrives during a fill causes one more fill, at once or at the next check, which
/// runs every 5 s from 1 s after the start.
/// </summary>
public abstract class IdFillWindow : Component
{
    public Custom_GridViewData? gridView;
    [RunState] public bool processing;
    [RunState] public bool receivedNewMedia;
    [RunState] public List<long> lastReceivedMediaids = [];
    [RunState] bool listening;

    protected void Listen()
    {
        if (listening) return;
        GalleryFetchService.Instance.RECEIVED_NEW_MEDIA_ALL_CALLBACK += ReceivedNewMedia;
        listening = true;
        CancelInvoke(nameof(AutoLoadChecker));
        InvokeRepeating(nameof(AutoLoadChecker), 1, 5);
    }

    public void ReceivedNewMedia()
    {
        if (!processing) StartLoadMedia();
        else receivedNewMedia = true;
    }

    public void StartLoadMedia()
    {
        while (!processing)
        {
            processing = true;
            var media = GalleryFetchService.Instance.ReceivedMedia;
            lastReceivedMediaids = [.. media.Keys];
            receivedNewMedia = false;
            gridView?.GenerateCells(lastReceivedMediaids);
            processing = false;
            if (!receivedNewMedia) break;
        }
    }

    public void AutoLoadChecker()
    {
        if (receivedNewMedia) StartLoadMedia();
    }

    protected override void OnDisable()
    {
        if (listening) GalleryFetchService.Instance.RECEIVED_NEW_MEDIA_ALL_CALLBACK -= ReceivedNewMedia;
        listening = false;
        CancelInvoke(nameof(AutoLoadChecker));
    }
}
