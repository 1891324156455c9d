/*
 * Assembles two nested scrolling lists from one pattern: a viewport, a content rectangle, a scroll
 * rect that moves it, an infinite list that fills it from a template, and a controller that knows
 * the item size. Create builds the vertical list and calls Row for its template; Row builds the
 * horizontal list and takes its own template from MediaTileTemplate. The all-files window and the
 * folder media window both get their rows here. Sizes come from OlderLook, so templates, lists and
 * controllers agree on them.
 */
using System.Numerics;
using Vyx.Engine;
using Vyx.Gallery;
using VYXSDK;
using static GalleryApp.OlderLook;

namespace GalleryApp;

/// <summary>
/// A window's rows: a flung vertical list of row views with a slim scroll bar beside it. Each row view is a
/// horizontal list of six media tiles. Row and tile templates lie inactive beside the content the lists copy them into.
/// </summary>
public static class RowsTemplate
{
    /// <summary>The rows object, filling <paramref name="window"/> below <paramref name="top"/>; it starts inactive.</summary>
    public static SceneObject Create(RectTransform window, float top, out SceneObject scrollBar)
    {
        // SizeDelta is read as the window's real height, so the window must have a fixed size
        // rather than stretch with its parent.
        var height = window.SizeDelta.Y - top;
        var root = ThemedTemplates.Place(window, "Rows", 0, top, ListWidth, height);
        // Inactive before the scroll rect, list and controller are added, so all their fields are
        // set before the rows first run.
        root.SceneObject.SetActive(false);
        GalleryLook.Catcher(root);
        var viewport = ThemedTemplates.Fill(root, "Viewport");
        viewport.SceneObject.AddComponent<RectMask2D>();
        var content = Content(viewport, vertical: true, ListWidth, height);
        var scroll = root.SceneObject.AddComponent<VYXCustomScrollRect>();
        scroll.Viewport = viewport;
        scroll.Content = content;
        scroll.Horizontal = false;
        scroll.Vertical = true;
        scroll.Movement = ScrollRect.MovementType.Elastic;
        scroll.ScrollSensitivity = 2;
        scroll.Elasticity = 0.3f;
        // The bar is a child of the window, not of the rows, so activating the rows does not show
        // it; the caller gets it to switch separately. Its x plus its width comes to exactly
        // AreaWidth, the window's right edge.
        scrollBar = ScrollBarTemplate.Vertical(window, ListWidth + 2 * S, top, height - 2 * S, scroll);

        var row = Row(root);
        var list = root.SceneObject.AddComponent<VYXNestedInfiniteScroll>();
        list.Template = row;
        list.poolTemplates = [row];
        list.fillCount = RowRing;
        list.TopPadding = 0;
        list.BottomPadding = (int)(2 * S);
        list.ItemSpacing = Gap;
        list.LabelsFont = VYXToolkitTheme.Regular;
        list.LabelsColor = VYXToolkitTheme.TextSecondary;
        var controller = root.SceneObject.AddComponent<VerticalScrollController>();
        controller.scrollView = list;
        // Must equal the height Row gives its template; both use RowHeight.
        controller._height = RowHeight;
        return root.SceneObject;
    }

    /// <summary>
    /// Vertical content hangs from the viewport's top edge and matches its width, so its x size is
    /// 0 and extra height grows downwards. Horizontal content starts at the left edge and matches
    /// the viewport's height, so its y size is 0 and extra width grows to the right.
    /// </summary>
    static RectTransform Content(RectTransform viewport, bool vertical, float width, float height)
    {
        var content = new SceneObject("Content", viewport).AddComponent<RectTransform>();
        content.AnchorMin = vertical ? new Vector2(0, 1) : new Vector2(0, 0);
        content.AnchorMax = vertical ? new Vector2(1, 1) : new Vector2(0, 1);
        content.Pivot = vertical ? new Vector2(0.5f, 1) : new Vector2(0, 0.5f);
        content.SizeDelta = vertical ? new Vector2(0, height) : new Vector2(width, 0);
        return content;
    }

    /// <summary>One row: a horizontal list of six tiles that hands vertical swipes to the rows.</summary>
    static SceneObject Row(RectTransform rows)
    {
        var r = ThemedTemplates.Place(rows, "Row", 0, 0, ListWidth, RowHeight);
        var viewport = ThemedTemplates.Fill(r, "Viewport");
        var content = Content(viewport, vertical: false, ListWidth, RowHeight);
        var scroll = r.SceneObject.AddComponent<VYXCustomScrollRect>();
        scroll.Viewport = viewport;
        scroll.Content = content;
        scroll.Horizontal = true;
        scroll.Vertical = false;
        // Clamped, as a full row has nothing to reveal sideways: Tile is rounded down, so six
        // tiles and five gaps never exceed ListWidth.
        scroll.Movement = ScrollRect.MovementType.Clamped;
        var tile = MediaTileTemplate.Build(r);
        var list = r.SceneObject.AddComponent<VYXNestedInfiniteScroll>();
        list.Type = 1;
        list.Template = tile;
        list.poolTemplates = [tile];
        // One view per column, so the row needs no spare tiles, unlike the vertical list with its
        // ring of RowRing rows.
        list.fillCount = Columns;
        list.LeftPadding = list.RightPadding = 0;
        list.TopPadding = list.BottomPadding = 0;
        list.ItemSpacing = Gap;
        list.IsPullLeft = list.IsPullRight = list.IsPullBottom = false;
        var controller = r.SceneObject.AddComponent<HorizontalScrollController>();
        controller.scrollView = list;
        // Must match the tile template's width, just as _height matches the row's.
        controller._width = Tile;
        controller.parent = content;
        r.SceneObject.SetActive(false);
        return r.SceneObject;
    }
}
