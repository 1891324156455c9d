namespace Vyx.Engine;

/// <summary>
/// The order in which hits reach the pointer, best first: the camera drawn last (higher depth), the higher
/// sorting layer, the higher sorting order, the raycasters' own priorities (overlays before the scene, later
/// overlays first), the later drawn within one canvas tree, the nearer, and the raycaster's own order.
/// </summary>
public static class RaycastComparer
{
    public static readonly Comparison<RaycastResult> Compare = static (a, b) =>
    {
        var ra = a.Raycaster;
        var rb = b.Raycaster;
        var different = ra is not null && rb is not null && !ReferenceEquals(ra, rb);
        if (different && ra!.EventCamera is { } ca && rb!.EventCamera is { } cb && ca.Depth != cb.Depth) return cb.Depth.CompareTo(ca.Depth);
        if (a.SortingLayer != b.SortingLayer)
            return Engine.SortingLayer.ValueOf(b.SortingLayer).CompareTo(Engine.SortingLayer.ValueOf(a.SortingLayer));
        if (a.SortingOrder != b.SortingOrder) return b.SortingOrder.CompareTo(a.SortingOrder);
        if (different)
        {
            if (ra!.SortOrderPriority != rb!.SortOrderPriority) return rb.SortOrderPriority.CompareTo(ra.SortOrderPriority);
            if (ra.RenderOrderPriority != rb.RenderOrderPriority) return rb.RenderOrderPriority.CompareTo(ra.RenderOrderPriority);
        }
        if (a.Depth != b.Depth && ra is not null && rb is not null && ReferenceEquals(ra.RootRaycaster, rb.RootRaycaster))
            return b.Depth.CompareTo(a.Depth);
        if (a.Distance != b.Distance) return a.Distance.CompareTo(b.Distance);
        return a.Index.CompareTo(b.Index);
    };
}
