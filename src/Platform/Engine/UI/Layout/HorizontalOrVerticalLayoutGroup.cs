/*
 * Measures and arranges children in a line for both rows and columns; isVertical and the axis
 * together tell whether a call works along the line or across it. CalcAlongAxis stores the group's
 * minimum, preferred and flexible totals, and SetChildrenAlongAxis later divides the real size by
 * them, so an axis must be calculated before it is set. Both read each child through
 * GetChildSizes, which keeps measuring and placing consistent.
 */
namespace Vyx.Engine;

/// <summary>
/// The shared core of the row and the column: children one after another along the main axis with
/// <see cref="Spacing"/> between them. Sizes shrink from preferred toward minimum when room is short and
/// grow by flexible shares when it is plenty; with a size not controlled, a child keeps its own.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    [Configured] float spacing;
    /// <summary>
    /// With these defaults the group sets its children's sizes and spreads spare room among them on
    /// both axes.
    /// </summary>
    [Configured] bool childForceExpandWidth = true, childForceExpandHeight = true;
    [Configured] bool childControlWidth = true, childControlHeight = true;

    public float Spacing
    {
        get => spacing;
        set => Set(ref spacing, value);
    }

    /// <summary>Children share spare width even when they ask for no flexible width.</summary>
    public bool ChildForceExpandWidth
    {
        get => childForceExpandWidth;
        set => Set(ref childForceExpandWidth, value);
    }

    public bool ChildForceExpandHeight
    {
        get => childForceExpandHeight;
        set => Set(ref childForceExpandHeight, value);
    }

    /// <summary>The group sets its children's widths (else it only places them).</summary>
    public bool ChildControlWidth
    {
        get => childControlWidth;
        set => Set(ref childControlWidth, value);
    }

    public bool ChildControlHeight
    {
        get => childControlHeight;
        set => Set(ref childControlHeight, value);
    }

    /// <summary>Totals along <paramref name="axis"/> for a column (<paramref name="isVertical"/>) or a row.</summary>
    protected void CalcAlongAxis(int axis, bool isVertical)
    {
        var combinedPadding = axis == 0 ? Padding.Horizontal : Padding.Vertical;
        var control = axis == 0 ? childControlWidth : childControlHeight;
        var expand = axis == 0 ? childForceExpandWidth : childForceExpandHeight;
        float totalMin = combinedPadding, totalPreferred = combinedPadding, totalFlexible = 0;
        // True for a column's width and a row's height, where children lie side by side with the
        // line and the largest one decides; false along the line, where sizes add up.
        var across = isVertical ^ (axis == 1);
        var children = RectChildren;
        for (var i = 0; i < children.Count; i++)
        {
            GetChildSizes(children[i], axis, control, expand, out var min, out var preferred, out var flexible);
            if (across)
            {
                totalMin = MathF.Max(min + combinedPadding, totalMin);
                totalPreferred = MathF.Max(preferred + combinedPadding, totalPreferred);
                totalFlexible = MathF.Max(flexible, totalFlexible);
            }
            else
            {
                totalMin += min + spacing;
                totalPreferred += preferred + spacing;
                totalFlexible += flexible;
            }
        }
        // The loop adds a spacing after each child, so the last is taken back: children of 100 and
        // 50 with spacing 10 and padding 20 total 180.
        if (!across && children.Count > 0)
        {
            totalMin -= spacing;
            totalPreferred -= spacing;
        }
        totalPreferred = MathF.Max(totalMin, totalPreferred);
        SetLayoutInputForAxis(totalMin, totalPreferred, totalFlexible, axis);
    }

    /// <summary>Places (and, when controlled, sizes) the children along <paramref name="axis"/>.</summary>
    protected void SetChildrenAlongAxis(int axis, bool isVertical)
    {
        var rect = RectTransform.Rect;
        var size = axis == 0 ? rect.Width : rect.Height;
        var control = axis == 0 ? childControlWidth : childControlHeight;
        var expand = axis == 0 ? childForceExpandWidth : childForceExpandHeight;
        var alignment = GetAlignmentOnAxis(axis);
        var children = RectChildren;
        var padding = axis == 0 ? Padding.Horizontal : Padding.Vertical;
        if (isVertical ^ (axis == 1))
        {
            var inner = size - padding;
            for (var i = 0; i < children.Count; i++)
            {
                var child = children[i];
                GetChildSizes(child, axis, control, expand, out var min, out var preferred, out var flexible);
                // The slot across the line: with 180 inside the padding and a child of minimum 50
                // and preferred 100, it is 100, or 180 if the child is flexible.
                var required = Math.Clamp(inner, min, flexible > 0 ? size : preferred);
                var start = GetStartOffset(axis, required);
                if (control) SetChildAlongAxis(child, axis, start, required);
                else SetChildAlongAxis(child, axis, start + (required - Own(child, axis)) * alignment);
            }
            return;
        }
        var pos = (float)(axis == 0 ? Padding.Left : Padding.Top);
        var flexMultiplier = 0f;
        var totalPreferred = GetTotalPreferredSize(axis);
        var totalFlexible = GetTotalFlexibleSize(axis);
        var totalMin = GetTotalMinSize(axis);
        var surplus = size - totalPreferred;
        if (surplus > 0)
        {
            // With no flexible child the whole block is aligned; its padding is taken off because
            // GetStartOffset gets the content's size. Otherwise the surplus is split by share: 100
            // spare over shares of 1 and 3 gives 25 and 75.
            if (totalFlexible == 0) pos = GetStartOffset(axis, totalPreferred - padding);
            else if (totalFlexible > 0) flexMultiplier = surplus / totalFlexible;
        }
        // How far the children stand between minimum and preferred: totals of 100 and 300 in a
        // size of 200 give 0.5, so each gets half of its own range. Equal totals would divide by
        // zero and take 0 instead.
        var minMaxLerp = totalMin != totalPreferred ? Maths.Clamp01((size - totalMin) / (totalPreferred - totalMin)) : 0;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            GetChildSizes(child, axis, control, expand, out var min, out var preferred, out var flexible);
            var childSize = Maths.Lerp(min, preferred, minMaxLerp) + flexible * flexMultiplier;
            if (control) SetChildAlongAxis(child, axis, pos, childSize);
            else SetChildAlongAxis(child, axis, pos + (childSize - Own(child, axis)) * alignment);
            // The position advances by the slot, not by the child's own size, so uncontrolled
            // children stay within evenly computed slots.
            pos += childSize + spacing;
        }
    }

    /// <summary>
    /// SizeDelta equals the size while the child's anchors coincide on this axis; with stretched
    /// anchors it is relative to the parent.
    /// </summary>
    static float Own(RectTransform child, int axis) => axis == 0 ? child.SizeDelta.X : child.SizeDelta.Y;

    static void GetChildSizes(RectTransform child, int axis, bool control, bool expand, out float min, out float preferred, out float flexible)
    {
        if (!control)
        {
            // Equal minimum and preferred sizes give an uncontrolled child a slot that does not
            // shrink when room is short.
            min = Own(child, axis);
            preferred = min;
            flexible = 0;
        }
        else
        {
            min = LayoutUtility.GetMinSize(child, axis);
            preferred = LayoutUtility.GetPreferredSize(child, axis);
            flexible = LayoutUtility.GetFlexibleSize(child, axis);
        }
        // This also applies to uncontrolled children: the slot grows while the child keeps its
        // size. A share above 1 is left as it is.
        if (expand) flexible = MathF.Max(flexible, 1);
    }
}
