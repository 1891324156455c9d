using System.Numerics;

namespace Vyx.Engine;

// The canvas passes, the layout of the viewport and scrollbars, and the scrollbars' values and visibility.
public partial class ScrollRect
{
    RectTransform? hScrollbarRect, vScrollbarRect;
    bool hSliderExpand, vSliderExpand;
    float hSliderHeight, vSliderWidth;

    bool HScrollingNeeded => contentBounds.Size.X > viewBounds.Size.X + 0.01f;

    bool VScrollingNeeded => contentBounds.Size.Y > viewBounds.Size.Y + 0.01f;

    /// <summary>Before layout the scrollbar rectangles and sizes are cached; after it the bounds and scrollbars follow.</summary>
    public virtual void Rebuild(CanvasUpdate executing)
    {
        if (executing == CanvasUpdate.Prelayout) UpdateCachedData();
        if (executing == CanvasUpdate.PostLayout)
        {
            UpdateBounds();
            UpdateScrollbars(Vector2.Zero);
            UpdatePrevData();
            hasRebuiltLayout = true;
        }
    }

    public virtual void LayoutComplete() { }

    public virtual void GraphicUpdateComplete() { }

    void UpdateCachedData()
    {
        hScrollbarRect = HorizontalScrollbar?.RectTransform;
        vScrollbarRect = VerticalScrollbar?.RectTransform;
        var viewIsChild = ViewRect.Parent == Transform;
        var hIsChild = hScrollbarRect is null || hScrollbarRect.Parent == Transform;
        var vIsChild = vScrollbarRect is null || vScrollbarRect.Parent == Transform;
        var allChildren = viewIsChild && hIsChild && vIsChild;
        hSliderExpand = allChildren && hScrollbarRect is not null && horizontalScrollbarVisibility == ScrollbarVisibility.AutoHideAndExpandViewport;
        vSliderExpand = allChildren && vScrollbarRect is not null && verticalScrollbarVisibility == ScrollbarVisibility.AutoHideAndExpandViewport;
        hSliderHeight = hScrollbarRect?.Rect.Height ?? 0;
        vSliderWidth = vScrollbarRect?.Rect.Width ?? 0;
    }

    // ---- layout element: no opinion ----

    public virtual void CalculateLayoutInputHorizontal() { }

    public virtual void CalculateLayoutInputVertical() { }

    public virtual float MinWidth => -1;

    public virtual float PreferredWidth => -1;

    public virtual float FlexibleWidth => -1;

    public virtual float MinHeight => -1;

    public virtual float PreferredHeight => -1;

    public virtual float FlexibleHeight => -1;

    public virtual int LayoutPriority => -1;

    // ---- layout group: the viewport and the scrollbars ----

    /// <summary>With auto-hide-and-expand, the viewport fills the scroll view less the room of each shown scrollbar.</summary>
    public virtual void SetLayoutHorizontal()
    {
        UpdateCachedData();
        var view = ViewRect;
        if (hSliderExpand || vSliderExpand)
        {
            view.AnchorMin = Vector2.Zero;
            view.AnchorMax = Vector2.One;
            view.SizeDelta = Vector2.Zero;
            view.AnchoredPosition = Vector2.Zero;
            if (Content is { } c) LayoutRebuilder.ForceRebuildLayoutImmediate(c);
            UpdateBounds();
        }
        if (vSliderExpand && VScrollingNeeded)
        {
            view.SizeDelta = new Vector2(-(vSliderWidth + verticalScrollbarSpacing), view.SizeDelta.Y);
            if (Content is { } c) LayoutRebuilder.ForceRebuildLayoutImmediate(c);
            UpdateBounds();
        }
        if (hSliderExpand && HScrollingNeeded)
        {
            view.SizeDelta = new Vector2(view.SizeDelta.X, -(hSliderHeight + horizontalScrollbarSpacing));
            UpdateBounds();
        }
        // The horizontal bar's room may have made vertical scrolling necessary.
        if (vSliderExpand && VScrollingNeeded && view.SizeDelta.X == 0 && view.SizeDelta.Y < 0)
            view.SizeDelta = new Vector2(-(vSliderWidth + verticalScrollbarSpacing), view.SizeDelta.Y);
    }

    public virtual void SetLayoutVertical()
    {
        UpdateScrollbarLayout();
        var view = ViewRect.Rect;
        viewBounds = new Bounds(new Vector3(view.Center, 0), new Vector3(view.Size, 0));
        contentBounds = GetBounds();
    }

    /// <summary>Each expanding scrollbar runs along its side, less the other scrollbar's room when that one shows.</summary>
    void UpdateScrollbarLayout()
    {
        if (vSliderExpand && HorizontalScrollbar is not null && hScrollbarRect is { } h)
        {
            h.AnchorMin = h.AnchorMin with { X = 0 };
            h.AnchorMax = h.AnchorMax with { X = 1 };
            h.AnchoredPosition = h.AnchoredPosition with { X = 0 };
            h.SizeDelta = h.SizeDelta with { X = VScrollingNeeded ? -(vSliderWidth + verticalScrollbarSpacing) : 0 };
        }
        if (hSliderExpand && VerticalScrollbar is not null && vScrollbarRect is { } v)
        {
            v.AnchorMin = v.AnchorMin with { Y = 0 };
            v.AnchorMax = v.AnchorMax with { Y = 1 };
            v.AnchoredPosition = v.AnchoredPosition with { Y = 0 };
            v.SizeDelta = v.SizeDelta with { Y = HScrollingNeeded ? -(hSliderHeight + horizontalScrollbarSpacing) : 0 };
        }
    }

    // ---- scrollbars ----

    /// <summary>Sizes each scrollbar to the visible share (less what is pulled past an edge) and sets its value.</summary>
    protected void UpdateScrollbars(Vector2 offset)
    {
        if (HorizontalScrollbar is { } h)
        {
            h.Size = contentBounds.Size.X > 0 ? Maths.Clamp01((viewBounds.Size.X - MathF.Abs(offset.X)) / contentBounds.Size.X) : 1;
            h.Value = HorizontalNormalizedPosition;
        }
        if (VerticalScrollbar is { } v)
        {
            v.Size = contentBounds.Size.Y > 0 ? Maths.Clamp01((viewBounds.Size.Y - MathF.Abs(offset.Y)) / contentBounds.Size.Y) : 1;
            v.Value = VerticalNormalizedPosition;
        }
    }

    void UpdateScrollbarVisibility()
    {
        Show(VerticalScrollbar, VScrollingNeeded, vertical, verticalScrollbarVisibility);
        Show(HorizontalScrollbar, HScrollingNeeded, horizontal, horizontalScrollbarVisibility);
    }

    static void Show(Scrollbar? bar, bool needed, bool axisOn, ScrollbarVisibility visibility)
    {
        if (bar is null) return;
        var o = bar.SceneObject;
        var want = visibility == ScrollbarVisibility.Permanent ? axisOn : needed;
        if (o.ActiveSelf != want) o.SetActive(want);
    }
}
