/*
 * Finds hits in two passes over the canvas's ordered graphics. The first collects those whose
 * rectangle and own Raycast test accept the point; the second walks that list backwards, drops
 * graphics that face away or lie behind the ray, and adds a RaycastResult for each one left. Hits
 * are appended to the caller's list, which is not cleared here, with the fields that
 * RaycastComparer ranks by.
 */
using System.Numerics;

namespace Vyx.Engine;

/// <summary>
/// Hits the graphics of the canvas on its object. Overlay canvases are tested in window pixels, others along
/// the event camera's ray; results come in drawing order, last drawn first, each with its distance, drawing
/// depth and the canvas's sorting. A graphic seen from behind is skipped.
/// </summary>
public class GraphicRaycaster : BaseRaycaster
{
    readonly List<Graphic> candidates = [];
    Canvas? canvas;

    /// <summary>
    /// Kept after the first lookup; a canvas that no longer tests true, or was not found, is looked
    /// up again at the next access.
    /// </summary>
    Canvas? OwnCanvas => canvas is not null && canvas ? canvas : canvas = GetComponent<Canvas>();

    public override Camera? EventCamera => OwnCanvas?.EventCamera;

    /// <summary>
    /// RaycastComparer puts the higher value first, so int.MinValue ranks a canvas that is not an
    /// overlay behind those that are.
    /// </summary>
    public override int SortOrderPriority => OwnCanvas is { } c && c.RenderMode == RenderMode.ScreenSpaceOverlay ? c.SortingOrder : int.MinValue;

    public override int RenderOrderPriority => OwnCanvas is { } c && c.RenderMode == RenderMode.ScreenSpaceOverlay ? c.RenderOrder : int.MinValue;

    public override void Raycast(PointerEventData eventData, List<RaycastResult> results)
    {
        var c = OwnCanvas;
        if (c is null || !c.IsActiveAndEnabled || c.DrawingCanvas != c) return;
        var camera = EventCamera;
        var position = eventData.Position;
        if (camera is not null)
        {
            var v = camera.ScreenToViewportPoint(new Vector3(position, 0));
            if (v.X < 0 || v.X > 1 || v.Y < 0 || v.Y > 1) return;
        }
        var ray = RectangleUtility.ScreenPointToRay(camera, position);
        candidates.Clear();
        var graphics = c.OrderedGraphics;
        for (var i = 0; i < graphics.Count; i++)
        {
            var g = graphics[i];
            if (!g.RaycastTarget || g.Depth < 0) continue;
            if (!RectangleUtility.RectangleContainsScreenPoint(g.RectTransform, position, camera)) continue;
            if (g.Raycast(position, camera)) candidates.Add(g);
        }
        // Last drawn is on top.
        for (var i = candidates.Count - 1; i >= 0; i--)
        {
            var g = candidates[i];
            var forward = g.Transform.Forward;
            var view = camera is null ? Vector3.UnitZ : camera.Transform.Forward;
            if (Vector3.Dot(view, forward) <= 0) continue;
            float distance = 0;
            if (camera is not null && c.RenderMode != RenderMode.ScreenSpaceOverlay)
            {
                // A ray nearly parallel to the graphic's plane is skipped, as the division below
                // would blow up. Otherwise, with forward and direction both (0, 0, 1), the origin
                // at z -10 and the graphic at z 5, the distance is 15 / 1 = 15.
                var along = Vector3.Dot(forward, ray.Direction);
                if (MathF.Abs(along) < 1e-6f) continue;
                distance = Vector3.Dot(forward, g.Transform.Position - ray.Origin) / along;
                if (distance < 0) continue;
            }
            RectangleUtility.ScreenPointToWorldPointInRectangle(g.RectTransform, position, camera, out var world);
            // Index counts on from the hits already in the list, so the comparer's last tie-break
            // keeps the order of adding.
            results.Add(new RaycastResult
            {
                Object = g.SceneObject,
                Raycaster = this,
                Distance = distance,
                ScreenPosition = position,
                Index = results.Count,
                Depth = g.Depth,
                SortingLayer = c.SortingLayerID,
                SortingOrder = c.SortingOrder,
                WorldPosition = world,
                WorldNormal = -forward,
            });
        }
        candidates.Clear();
    }
}
