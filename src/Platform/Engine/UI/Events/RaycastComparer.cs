namespace Vyx.Engine;

/// <summary>
/// The order in which hits reach the pointer, best first: the nearer camera layer (higher camera depth),
/// the raycaster's priorities, then the higher sorting layer, the higher sorting order, the later drawn
/// within one canvas tree, the nearer, and the raycaster's own order.
/// </summary>
public static class RaycastComparer
{
    public static readonly Comparison<RaycastResult> Compare = static (a, b) =>
    {
        var ra = a.Raycaster;
        var rb = b.Raycaster;
        if (ra is not null && rb is not null && !ReferenceEquals(ra, rb))
        {
            var ca = ra.EventCamera;
            var cb = rb.EventCamera;
            if (ca is not null && cb is not null && ca.Depth != cb.Depth) return cb.Depth.CompareTo(ca.Depth);
            if (ra.SortOrderPriority != rb.SortOrderPriority) return rb.SortOrderPriority.CompareTo(ra.SortOrderPriority);
            if (ra.RenderOrderPriority != rb.RenderOrderPriority) return rb.RenderOrderPriority.CompareTo(ra.RenderOrderPriority);
        }
        if (a.SortingLayer != b.SortingLayer)
            return Engine.SortingLayer.ValueOf(b.SortingLayer).CompareTo(Engine.SortingLayer.ValueOf(a.SortingLayer));
        if (a.SortingOrder != b.SortingOrder) return b.SortingOrder.CompareTo(a.SortingOrder);
        if (a.Depth != b.Depth && ra is not null && rb is not null && ReferenceEquals(ra.RootRaycaster, rb.RootRaycaster))
            return b.Depth.CompareTo(a.Depth);
        if (a.Distance != b.Distance) return a.Distance.CompareTo(b.Distance);
        return a.Index.CompareTo(b.Index);
    };
}
