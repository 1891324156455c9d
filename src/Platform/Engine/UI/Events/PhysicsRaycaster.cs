using System.Numerics;

namespace Vyx.Engine;

/// <summary>
/// Lets pointer events reach colliders: on a camera's object, it casts the camera's ray through the pointer
/// into the physics world and reports every collider hit, nearest first, so 3D objects get enter, press,
/// click and drag like UI.
/// </summary>
public class PhysicsRaycaster : BaseRaycaster
{
    [Configured] int eventMask = Physics.DefaultRaycastLayers;
    [Configured] float maxDistance = float.PositiveInfinity;

    readonly List<RaycastHit> hits = [];
    Camera? camera;

    /// <summary>Layers whose colliders take part.</summary>
    public int EventMask { get => eventMask; set => eventMask = value; }

    /// <summary>World units; the camera's far plane is the other limit.</summary>
    public float MaxDistance { get => maxDistance; set => maxDistance = value; }

    public override Camera? EventCamera => camera is not null && camera ? camera : camera = GetComponent<Camera>();

    public override void Raycast(PointerEventData eventData, List<RaycastResult> results)
    {
        var cam = EventCamera;
        if (cam is null) return;
        var v = cam.ScreenToViewportPoint(new Vector3(eventData.Position, 0));
        if (v.X < 0 || v.X > 1 || v.Y < 0 || v.Y > 1) return;
        var ray = cam.ScreenPointToRay(new Vector3(eventData.Position, 0));
        var limit = MathF.Min(maxDistance, cam.FarClipPlane - cam.NearClipPlane);
        hits.Clear();
        Physics.RaycastAll(ray, hits, limit, eventMask & cam.CullingMask);
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        foreach (var h in hits)
        {
            results.Add(new RaycastResult
            {
                Object = h.SceneObject,
                Raycaster = this,
                Distance = h.Distance,
                WorldPosition = h.Point,
                WorldNormal = h.Normal,
                ScreenPosition = eventData.Position,
                Index = results.Count,
            });
        }
        hits.Clear();
    }
}
