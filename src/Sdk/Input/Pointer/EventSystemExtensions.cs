using Vyx.Engine;

namespace VYXSDK;

/// <summary>The pointer's engine UI raycast: every raycaster of the event system, then the one best hit by the
/// pointer's layer masks (<see cref="VYXRaycastResultComparer"/>). Main thread; one raycast at a time, since the
/// result list is shared.</summary>
public static class EventSystemExtensions
{
    static readonly RunStatic<List<RaycastResult>> raycastResults = new(static () => []);
    static readonly VYXRaycastResultComparer raycastResultComparer = new();

    /// <summary>The best hit on a layer some mask holds; an empty result when none qualifies.</summary>
    public static RaycastResult Raycast(this EventSystem eventSystem, PointerEventData eventData, int[] layerMasks)
    {
        var results = raycastResults.Value;
        eventSystem.RaycastAll(eventData, results);
        return PrioritizeRaycastResult(results, layerMasks);
    }

    static RaycastResult PrioritizeRaycastResult(List<RaycastResult> results, int[] layerMasks)
    {
        var best = default(ComparableRaycastResult);
        for (var i = 0; i < results.Count; i++)
        {
            var r = results[i];
            if (r.Object is not { } o || !o) continue;
            var index = LayerExtensions.FindLayerListIndex(o.Layer, layerMasks);
            if (index == LayerExtensions.InvalidLayer) continue;
            var item = new ComparableRaycastResult(r, index);
            if (best.RaycastResult.Raycaster is null || raycastResultComparer.Compare(best, item) < 0) best = item;
        }
        return best.RaycastResult;
    }
}
