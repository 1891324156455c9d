using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// Ranks two engine UI hits: the lower layer-mask index, then the higher sorting layer (in drawing order, so
/// "SystemUI" beats everything), the higher sorting order, the greater depth within one canvas tree, and the
/// smaller distance. A positive answer means the first is the better; 0 is a full tie.
/// </summary>
public sealed class VYXRaycastResultComparer : IComparer<ComparableRaycastResult>
{
    static readonly Func<ComparableRaycastResult, ComparableRaycastResult, int>[] Comparers =
    [
        CompareRaycastsByLayerMaskPrioritization,
        CompareRaycastsBySortingLayer,
        CompareRaycastsBySortingOrder,
        CompareRaycastsByCanvasDepth,
        CompareRaycastsByDistance,
    ];

    public int Compare(ComparableRaycastResult left, ComparableRaycastResult right)
    {
        foreach (var compare in Comparers)
        {
            var result = compare(left, right);
            if (result != 0) return result;
        }
        return 0;
    }

    static int CompareRaycastsByLayerMaskPrioritization(ComparableRaycastResult left, ComparableRaycastResult right) =>
        right.LayerMaskIndex.CompareTo(left.LayerMaskIndex);

    static int CompareRaycastsBySortingLayer(ComparableRaycastResult left, ComparableRaycastResult right) =>
        SortingLayer.ValueOf(left.RaycastResult.SortingLayer).CompareTo(SortingLayer.ValueOf(right.RaycastResult.SortingLayer));

    static int CompareRaycastsBySortingOrder(ComparableRaycastResult left, ComparableRaycastResult right) =>
        left.RaycastResult.SortingOrder.CompareTo(right.RaycastResult.SortingOrder);

    /// <summary>Depths mean something only within one canvas tree.</summary>
    static int CompareRaycastsByCanvasDepth(ComparableRaycastResult left, ComparableRaycastResult right)
    {
        var a = left.RaycastResult.Raycaster;
        var b = right.RaycastResult.Raycaster;
        if (a is null || b is null) return 0;
        var related = ReferenceEquals(a, b) || a.Transform.IsChildOf(b.Transform) || b.Transform.IsChildOf(a.Transform);
        return related ? Math.Sign(left.RaycastResult.Depth.CompareTo(right.RaycastResult.Depth)) : 0;
    }

    static int CompareRaycastsByDistance(ComparableRaycastResult left, ComparableRaycastResult right) =>
        right.RaycastResult.Distance.CompareTo(left.RaycastResult.Distance);
}
