using System.Numerics;

namespace Vyx.Engine;

/// <summary>
/// Base of the groups that place their active children; inactive children and those that ignore layout
/// take no room. Children are anchored to the group's upper-left corner and placed from there, y down.
/// </summary>
public abstract class LayoutGroup : LayoutComponent, ILayoutElement, ILayoutGroup
{
    [Configured] RectOffset padding = new();
    [Configured] BoxAlignment childAlignment = BoxAlignment.UpperLeft;

    readonly List<RectTransform> rectChildren = [];
    Vector2 totalMin, totalPreferred, totalFlexible;

    public RectOffset Padding
    {
        get => padding;
        set
        {
            padding = value ?? new RectOffset();
            SetDirty();
        }
    }

    public BoxAlignment ChildAlignment
    {
        get => childAlignment;
        set => Set(ref childAlignment, value);
    }

    /// <summary>The children this group places, as found by the last horizontal pass.</summary>
    protected List<RectTransform> RectChildren => rectChildren;

    public virtual void CalculateLayoutInputHorizontal()
    {
        rectChildren.Clear();
        var t = RectTransform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            if (t.GetChild(i) is not RectTransform r || !r.SceneObject.ActiveInHierarchy) continue;
            if (LayoutUtility.Ignores(r)) continue;
            rectChildren.Add(r);
        }
    }

    public abstract void CalculateLayoutInputVertical();

    public abstract void SetLayoutHorizontal();

    public abstract void SetLayoutVertical();

    public virtual float MinWidth => totalMin.X;

    public virtual float PreferredWidth => totalPreferred.X;

    public virtual float FlexibleWidth => totalFlexible.X;

    public virtual float MinHeight => totalMin.Y;

    public virtual float PreferredHeight => totalPreferred.Y;

    public virtual float FlexibleHeight => totalFlexible.Y;

    public virtual int LayoutPriority => 0;

    protected float GetTotalMinSize(int axis) => axis == 0 ? totalMin.X : totalMin.Y;

    protected float GetTotalPreferredSize(int axis) => axis == 0 ? totalPreferred.X : totalPreferred.Y;

    protected float GetTotalFlexibleSize(int axis) => axis == 0 ? totalFlexible.X : totalFlexible.Y;

    protected void SetLayoutInputForAxis(float min, float preferred, float flexible, int axis)
    {
        if (axis == 0) (totalMin.X, totalPreferred.X, totalFlexible.X) = (min, preferred, flexible);
        else (totalMin.Y, totalPreferred.Y, totalFlexible.Y) = (min, preferred, flexible);
    }

    /// <summary>0 for left or top, 0.5 for centre, 1 for right or bottom.</summary>
    protected float GetAlignmentOnAxis(int axis) => axis == 0 ? (int)childAlignment % 3 * 0.5f : (int)childAlignment / 3 * 0.5f;

    /// <summary>Where content of this size (padding excluded) starts on an axis, from the left or top edge.</summary>
    protected float GetStartOffset(int axis, float requiredSpaceWithoutPadding)
    {
        var required = requiredSpaceWithoutPadding + (axis == 0 ? padding.Horizontal : padding.Vertical);
        var available = axis == 0 ? RectTransform.Rect.Width : RectTransform.Rect.Height;
        var surplus = available - required;
        return (axis == 0 ? padding.Left : padding.Top) + surplus * GetAlignmentOnAxis(axis);
    }

    /// <summary>Places a child <paramref name="pos"/> from the left (or top) edge, keeping its size.</summary>
    protected static void SetChildAlongAxis(RectTransform rect, int axis, float pos)
    {
        if (rect is null) return;
        rect.AnchorMin = Vector2.UnitY;
        rect.AnchorMax = Vector2.UnitY;
        var p = rect.AnchoredPosition;
        var size = axis == 0 ? rect.SizeDelta.X : rect.SizeDelta.Y;
        if (axis == 0) p.X = pos + size * rect.Pivot.X;
        else p.Y = -pos - size * (1 - rect.Pivot.Y);
        rect.AnchoredPosition = p;
    }

    /// <summary>Places and sizes a child <paramref name="pos"/> from the left (or top) edge.</summary>
    protected static void SetChildAlongAxis(RectTransform rect, int axis, float pos, float size)
    {
        if (rect is null) return;
        rect.SetInsetAndSizeFromParentEdge(axis == 0 ? Edge.Left : Edge.Top, pos, size);
    }

    protected override void OnRectChanged()
    {
        if (Transform.Parent is not RectTransform p || !HasGroup(p)) SetDirty();
    }

    protected override void OnChildrenChanged() => SetDirty();

    static bool HasGroup(RectTransform t)
    {
        var list = t.SceneObject.components;
        for (var i = 0; i < list.Count; i++)
            if (list[i] is ILayoutGroup && list[i].IsActiveAndEnabled) return true;
        return false;
    }
}
