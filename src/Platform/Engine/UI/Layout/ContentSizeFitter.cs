/*
 * Fits a rectangle to its content: each layout pass asks LayoutUtility for the chosen size on its
 * axis and applies it, and changed settings or a changed rectangle call SetDirty.
 */
namespace Vyx.Engine;

/// <summary>Sizes its own rectangle to the minimum or preferred size of its content, per axis.</summary>
public class ContentSizeFitter : LayoutComponent, ILayoutSelfController
{
    public enum FitMode { Unconstrained, MinSize, PreferredSize }

    [Configured] FitMode horizontalFit, verticalFit;

    public FitMode HorizontalFit
    {
        get => horizontalFit;
        set
        {
            if (horizontalFit == value) return;
            horizontalFit = value;
            SetDirty();
        }
    }

    public FitMode VerticalFit
    {
        get => verticalFit;
        set
        {
            if (verticalFit == value) return;
            verticalFit = value;
            SetDirty();
        }
    }

    public void SetLayoutHorizontal() => Fit(0, horizontalFit);

    public void SetLayoutVertical() => Fit(1, verticalFit);

    void Fit(int axis, FitMode fit)
    {
        if (fit == FitMode.Unconstrained) return;
        var rect = RectTransform;
        var size = fit == FitMode.MinSize ? LayoutUtility.GetMinSize(rect, axis) : LayoutUtility.GetPreferredSize(rect, axis);
        // The cast relies on Axis numbering horizontal as 0 and vertical as 1.
        rect.SetSizeWithCurrentAnchors((Axis)axis, size);
    }

    /// <summary>
    /// Content size can depend on the rectangle; a flexible grid, for one, needs more rows when its
    /// width shrinks.
    /// </summary>
    protected override void OnRectChanged() => SetDirty();
}
