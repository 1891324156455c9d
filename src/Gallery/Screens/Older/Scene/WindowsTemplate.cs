/*
 * Builds the page's three content areas, all at the same place and size, so the shell shows one by
 * activating it. The two media windows are alike: a window component, a media holder and rows from
 * RowsTemplate. The folder window differs, as it is itself the content that scrolls, with a
 * FolderTileRing laying out its tiles. Every root is switched off before its components are added,
 * and the references they need are filled in here.
 */
using System.Numerics;
using Vyx.Engine;
using Vyx.Gallery;
using VYXSDK;
using static GalleryApp.OlderLook;

namespace GalleryApp;

/// <summary>
/// The three windows below the bar, each starting inactive: all files (with its type tabs up in the bar), the
/// folder list (the content of the shared scroll view) and one folder's media.
/// </summary>
public static class WindowsTemplate
{
    /// <summary>
    /// Width of one type tab; TypeTabs works out the whole strip from it.
    /// </summary>
    const float ChipWidth = 112;

    static float Top => GalleryLook.GridTop;

    /// <summary>
    /// Leaves 2 * S free between the windows and the page's bottom edge.
    /// </summary>
    static float Height => GalleryLook.PageHeight - Top - 2 * S;

    /// <summary>
    /// This holder is the window's own, separate from the one for folder media, so a deletion in
    /// the carousel has to remove the id from each.
    /// </summary>
    public static AllFilesWindow AllFiles(RectTransform page, MediaDataHolder holder)
    {
        var r = ThemedTemplates.Place(page, "All files", GalleryLook.Margin, Top, AreaWidth, Height);
        r.SceneObject.SetActive(false);
        var window = r.SceneObject.AddComponent<AllFilesWindow>();
        window.mediaDataHolderRef = holder;
        // The rows start at the window's very top, since the type tabs sit above it in the bar.
        window.allFilesNestedScroll = RowsTemplate.Create(r, 0, out var bar);
        window.ScrollBar = bar;
        TypeTabs(r, window);
        return window;
    }

    /// <summary>All, Photos and Videos, one always on, in the bar's right part above the window.</summary>
    static void TypeTabs(RectTransform window, AllFilesWindow files)
    {
        // Three tabs and two gaps: with S at 8, 3 * 112 + 16 = 352.
        var width = 3 * ChipWidth + 2 * S;
        // The strip ends two slots of BarHeight + S short of the right edge. The tabs are children
        // of the window, so they show and hide with it; the next statement lifts their common
        // parent out of the window into the bar.
        var tabs = BarButtons.Tabs(window, "Type tabs", AreaWidth - width - 2 * (GalleryLook.BarHeight + S), ChipWidth, "All", "Photos", "Videos");
        ((RectTransform)tabs[0].Transform.Parent!).AnchoredPosition += new Vector2(0, Top - GalleryLook.BarTop);
        // Handlers go by index, so their order must follow the labels given above.
        tabs[0].OnSelect.AddListener(files.OnAllButtonClick);
        tabs[1].OnSelect.AddListener(files.OnImageButtonClick);
        tabs[2].OnSelect.AddListener(files.OnVideoButtonClick);
        files.typeTabs = tabs;
    }

    /// <summary>The folder list: a scroll view whose content is the folder window, four folders a row.</summary>
    public static (CollectionsWindow window, ScrollRect scroller, SceneObject scrollBar) Collections(RectTransform page)
    {
        var view = ThemedTemplates.Place(page, "Folders", GalleryLook.Margin, Top, AreaWidth, Height);
        view.SceneObject.SetActive(false);
        var area = ThemedTemplates.Place(view, "Viewport", 0, 0, ListWidth, Height);
        GalleryLook.Catcher(area);
        area.SceneObject.AddComponent<RectMask2D>();
        var content = new SceneObject("Folder window", area).AddComponent<RectTransform>();
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = new Vector2(1, 1);
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = new Vector2(0, Height);
        // The content has its own switch besides the view's: both must be active before folders
        // appear.
        content.SceneObject.SetActive(false);
        var window = content.SceneObject.AddComponent<CollectionsWindow>();
        window.folderHolder = FolderTileTemplate.Template;
        window.folderListHolder = content.SceneObject;
        var ring = content.SceneObject.AddComponent<FolderTileRing>();
        ring.tile = window.folderHolder;
        ring.viewport = area;
        ring.columns = FolderColumns;
        // Four cells and three gaps of 2 * S fit ListWidth because FolderWidth is rounded down;
        // the spacing here must stay equal to the gap used in that sum.
        ring.cellSize = new Vector2(FolderWidth, FolderHeight);
        ring.spacing = new Vector2(2 * S, 2 * S);
        ring.bottomPadding = 2 * S;
        var scroll = view.SceneObject.AddComponent<VYXCustomScrollRect>();
        scroll.Viewport = area;
        scroll.Content = content;
        scroll.Horizontal = false;
        scroll.Vertical = true;
        scroll.Movement = ScrollRect.MovementType.Elastic;
        scroll.ScrollSensitivity = 2;
        scroll.Elasticity = 0.3f;
        // Here the bar is a child of the view, so it also disappears with it, but it still has to
        // be activated once by whoever receives it.
        var bar = ScrollBarTemplate.Vertical(view, ListWidth + 2 * S, 0, Height - 2 * S, scroll);
        return (window, scroll, bar);
    }

    /// <summary>
    /// The holder is the very one the flow manager keeps as mediaDataRef, so media removed there
    /// after a carousel delete are gone from this window's data too.
    /// </summary>
    public static MediaInCollectionsWindow FolderMedia(RectTransform page, MediaDataHolder holder)
    {
        var r = ThemedTemplates.Place(page, "Folder media", GalleryLook.Margin, Top, AreaWidth, Height);
        r.SceneObject.SetActive(false);
        var window = r.SceneObject.AddComponent<MediaInCollectionsWindow>();
        window.mediaDataHolderRef = holder;
        window.mediaInCollectionNestedScroll = RowsTemplate.Create(r, 0, out var bar);
        // The window is given no reference to its bar, so the bar is switched on here and simply
        // follows the window's visibility.
        bar.SetActive(true);
        return window;
    }
}
