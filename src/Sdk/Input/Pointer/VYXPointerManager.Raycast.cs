using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The pointer's ray and its raycasts: physics layer mask by layer mask, then the engine UI from the UI raycast
/// camera placed on the ray. A UI hit replaces the physics hit when nothing physical was hit, or when it lies in
/// an earlier mask, or (masks equal) nearer; an exact tie stays with the physics object.
/// </summary>
public sealed partial class VYXPointerManager
{
    // Reused by every prioritised physics cast.
    readonly List<RaycastHit> physicsHits = [];

    void UpdateRays()
    {
        if (PointerTransform is not { } t || !t)
        {
            rays[0] = default;
            return;
        }
        if (currentPointerSource == PointingSource.ZelVeyraController)
        {
            rays[0].UpdateRayStep(lineStartPoint, lineEndPoint);
            return;
        }
        lineStartPoint = t.Position;
        rays[0].UpdateRayStep(lineStartPoint, lineStartPoint + t.Forward * GetPointingExtent());
    }

    void RaycastPhysics(PointerData record, int[] masks)
    {
        for (var i = 0; i < rays.Length; i++)
        {
            if (!RaycastPhysicsStep(rays[i], masks, out var hit)) continue;
            record.UpdateHit(hit, rays[i], i);
            return;
        }
        record.UpdateHit(GetPointingExtent());
    }

    bool RaycastPhysicsStep(RayStep step, int[] masks, out RaycastHit hit)
    {
        hit = default;
        if (masks.Length == 1) return Physics.Raycast(step, out hit, step.Length, masks[0]);
        Physics.RaycastAll(step, physicsHits, step.Length, Physics.AllLayers);
        var best = PrioritizeHits(physicsHits, masks);
        physicsHits.Clear();
        if (best is not { } found) return false;
        hit = found;
        return true;
    }

    /// <summary>The nearest hit of the first mask that holds any; equal distances keep the earlier hit. A hit on a
    /// layer outside every mask is never chosen.</summary>
    static RaycastHit? PrioritizeHits(List<RaycastHit> hits, int[] masks)
    {
        if (hits.Count == 0) return null;
        foreach (var mask in masks)
        {
            RaycastHit? best = null;
            foreach (var hit in hits)
            {
                if (hit.SceneObject is not { } o || !LayerExtensions.IsInLayerMask(o.Layer, mask)) continue;
                if (best is null || hit.Distance < best.Value.Distance) best = hit;
            }
            if (best is not null) return best;
        }
        return null;
    }

    void RaycastEngineUI(PointerData record, int[] masks)
    {
        var overridePhysics = false;
        var result = default(RaycastResult);
        var stepIndex = -1;
        for (var i = 0; i < rays.Length; i++)
        {
            if (!RaycastEngineUIStep(record, rays[i], masks, ref overridePhysics, ref result)) continue;
            stepIndex = i;
            break;
        }
        if (stepIndex < 0) return;
        if (Live(record.End.Object) is not null && !overridePhysics) return;
        if (!result.IsValid || UIRaycastCamera is not { } camera || result.EventCamera != camera) return;
        newUiRaycastPosition = new Vector3(result.ScreenPosition.X, result.ScreenPosition.Y, result.Distance);
        var hit = new RaycastHit
        {
            Point = camera.ScreenToWorldPoint(newUiRaycastPosition),
            Normal = -result.Object!.Transform.Forward,
        };
        record.UpdateHit(result, hit, rays[stepIndex], stepIndex);
    }

    /// <summary>Casts from the centre of the UI raycast camera, placed at the step's origin facing along it.</summary>
    bool RaycastEngineUIStep(PointerData record, RayStep step, int[] masks, ref bool overridePhysics, ref RaycastResult result)
    {
        if (UIRaycastCamera is not { } camera || EventSystem.Current is not { } eventSystem) return false;
        var t = camera.Transform;
        t.Position = step.Origin;
        if (step.Direction != Vector3.Zero) t.Rotation = Maths.LookRotation(step.Direction);
        var pointer = record.EngineUIPointerData;
        pointer.Position = new Vector2(camera.PixelWidth * 0.5f, camera.PixelHeight * 0.5f);
        result = eventSystem.Raycast(pointer, masks);
        pointer.PointerCurrentRaycast = result;
        overridePhysics = false;
        if (result.Object is null) return false;
        if (Live(record.End.Object) is null) return true;
        var physical = record.LastRaycastHit;
        if (masks.Length < 2) overridePhysics = physical.Distance > result.Distance;
        else
        {
            var ui = LayerExtensions.FindLayerListIndex(result.Object.Layer, masks);
            var phys = physical.SceneObject is { } o ? LayerExtensions.FindLayerListIndex(o.Layer, masks) : LayerExtensions.InvalidLayer;
            overridePhysics = ui < phys || (ui == phys && physical.Distance > result.Distance);
        }
        return true;
    }
}
