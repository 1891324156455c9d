using Vyx.Engine;

namespace Vyx.Gallery;

/// <summary>All media, filled from the received ids page by page; the editor shows 500 placeholders.</summary>
public sealed class AllFiles : IdFillWindow
{
    public void Init()
    {
        if (Application.IsEditor)
        {
            gridView?.GenerateCells(500);
            return;
        }
        Listen();
        var fetch = GalleryFetchService.Instance;
        if (fetch.LastLoadRequestType == Constants.LoadRequestType.allFiles) fetch.ReTriggerFetching();
        else fetch.RequestMedia_All();
    }
}
