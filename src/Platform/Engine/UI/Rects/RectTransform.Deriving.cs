using System.Numerics;

namespace Vyx.Engine;

// How the local position and the rectangle follow the anchoring, and who hears of a change.
public sealed partial class RectTransform
{
    /// <summary>The parent's rectangle, or an empty one at the origin when the parent is no rectangle.</summary>
    internal Rect ParentRect => Parent is RectTransform p ? p.rect : default;

    Vector2 AnchorReference(Rect parentRect)
    {
        var min = parentRect.Min + anchorMin * parentRect.Size;
        var max = parentRect.Min + anchorMax * parentRect.Size;
        return min + (max - min) * pivot;
    }

    /// <summary>Recomputes the rectangle and the local position from the anchoring; a changed rectangle
    /// is announced to this object's UI components and re-places the rectangle children.</summary>
    void Refresh()
    {
        var pr = ParentRect;
        var size = (anchorMax - anchorMin) * pr.Size + sizeDelta;
        var next = new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        var p = AnchorReference(pr) + anchoredPosition;
        deriving = true;
        try { SetLocalPositionDerived(new Vector3(p, LocalPosition.Z)); }
        finally { deriving = false; }
        if (next == rect) return;
        rect = next;
        var list = SceneObject.components;
        for (var i = 0; i < list.Count; i++)
            if (list[i] is UIComponent u && u.IsActiveAndEnabled) u.CallRectChanged();
        for (var i = 0; i < children.Count; i++)
            if (children[i] is RectTransform r) r.Refresh();
    }

    protected internal override void OnLocalPositionSet()
    {
        if (deriving) return;
        var lp = LocalPosition;
        anchoredPosition = new Vector2(lp.X, lp.Y) - AnchorReference(ParentRect);
    }

    internal override void OnTookOver()
    {
        var lp = LocalPosition;
        anchoredPosition = new Vector2(lp.X, lp.Y);
        Refresh();
    }

    protected internal override void OnHierarchyChanged()
    {
        Refresh();
        ParentChanged(this);
    }

    /// <summary>The drawing order, and with it which graphic is hit first, follows the sibling order.</summary>
    protected internal override void OnSiblingOrderChanged() => Canvas.FindCanvasAbove(Parent)?.DrawingCanvas.SetOrderDirty();

    static void ParentChanged(Transform t)
    {
        var list = t.SceneObject.components;
        for (var i = 0; i < list.Count; i++)
            if (list[i] is UIComponent u && u.IsActiveAndEnabled) u.CallParentChanged();
        for (var i = 0; i < t.children.Count; i++) ParentChanged(t.children[i]);
    }

    protected internal override void OnActiveSelfChanged()
    {
        // A hidden child collapses: the layout around it runs again (a deactivated object's own components are already off).
        LayoutRebuilder.MarkLayoutForRebuild(this);
        if (Parent is RectTransform p) LayoutRebuilder.MarkLayoutForRebuild(p);
        Canvas.FindCanvasAbove(this)?.DrawingCanvas.SetOrderDirty();
    }

    protected internal override void OnChildrenChanged()
    {
        var list = SceneObject.components;
        for (var i = 0; i < list.Count; i++)
            if (list[i] is UIComponent u && u.IsActiveAndEnabled) u.CallChildrenChanged();
    }

    protected override void OnPoseChanged()
    {
        var list = SceneObject.components;
        for (var i = 0; i < list.Count; i++)
            if (list[i] is Graphic g) g.PoseChanged();
    }

    protected internal override void CopyPoseFrom(Transform source)
    {
        base.CopyPoseFrom(source);
        if (source is RectTransform r)
        {
            anchorMin = r.anchorMin;
            anchorMax = r.anchorMax;
            pivot = r.pivot;
            sizeDelta = r.sizeDelta;
            anchoredPosition = r.anchoredPosition;
        }
        Refresh();
    }
}
