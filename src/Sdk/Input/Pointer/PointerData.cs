using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The pointer's record: the latest raycast result of its source and the engine UI pointer event that the
/// input manager sends presses, clicks, scrolls and drags with. One per registration; main thread.
/// </summary>
public class PointerData(IPointingSource pointingSource) : PointerResult
{
    PointerInputEventData? pointerData;
    Vector3 localPoint, localNormal;

    public IPointingSource PointingSource { get; } = pointingSource;

    public FocusDetails Details { get; } = new();

    /// <summary>Made on first read for the event system current then.</summary>
    public PointerInputEventData EngineUIPointerData => pointerData ??= new PointerInputEventData(EventSystem.Current);

    /// <summary>The engine UI event lets go of the objects destroyed since it named them (see
    /// <see cref="PointerEventData.ForgetDestroyed"/>); an event not yet made stays unmade.</summary>
    public void ForgetDestroyed() => pointerData?.ForgetDestroyed();

    /// <summary>A physics hit takes the focus.</summary>
    public void UpdateHit(RaycastHit hit, RayStep sourceRay, int rayStepIndex)
    {
        LastRaycastHit = hit;
        PreviousEndObject = End.Object;
        RayStepIndex = rayStepIndex;
        var o = hit.SceneObject;
        ToLocal(o, hit.Point, hit.Normal);
        StartPoint = sourceRay.Origin;
        Set(hit.Point, hit.Normal, o);
    }

    /// <summary>An engine UI hit takes the focus; the physics update of the same frame has already moved the
    /// previous object, so it is left alone here.</summary>
    public void UpdateHit(RaycastResult result, RaycastHit hit, RayStep sourceRay, int rayStepIndex)
    {
        ToLocal(result.Object, hit.Point, hit.Normal);
        StartPoint = sourceRay.Origin;
        RayStepIndex = rayStepIndex;
        Set(hit.Point, hit.Normal, result.Object);
    }

    /// <summary>Nothing hit: the end lies at the ray's terminus, facing back along it. The extent is not read:
    /// the ray was already built to it.</summary>
    public void UpdateHit(float extent)
    {
        PreviousEndObject = End.Object;
        var rays = PointingSource.Rays;
        StartPoint = rays.Length > 0 ? rays[0].Origin : Vector3.Zero;
        RayStepIndex = 0;
        var last = rays.Length > 0 ? rays[^1] : default;
        var e = End;
        e.Point = last.Terminus;
        e.Normal = -last.Direction;
        e.Object = null;
        e.PointLocalSpace = last.Terminus;
        e.NormalLocalSpace = -last.Direction;
    }

    /// <summary>The focus stays on its object and rides on it as it moves. The previous object follows the end, so
    /// the focus update sees no change while the lock lasts.</summary>
    public void UpdateFocusLockedHit()
    {
        var e = End;
        if (e.Object is { } o && o)
        {
            var t = o.Transform;
            e.Point = t.TransformPoint(e.PointLocalSpace);
            e.Normal = t.TransformDirection(e.NormalLocalSpace);
            e.PointLocalSpace = t.InverseTransformPoint(e.Point);
            e.NormalLocalSpace = t.InverseTransformDirection(e.Normal);
        }
        PreviousEndObject = e.Object;
        var rays = PointingSource.Rays;
        StartPoint = rays.Length > 0 ? rays[0].Origin : Vector3.Zero;
        RayStepIndex = 0;
    }

    /// <summary>Keeps the end's values; with <paramref name="clearPreviousObject"/> forgets the previous object.</summary>
    public void ResetFocusedObjects(bool clearPreviousObject = true)
    {
        if (clearPreviousObject) PreviousEndObject = null;
    }

    void ToLocal(SceneObject? o, Vector3 point, Vector3 normal)
    {
        if (o is not null && o)
        {
            localPoint = o.Transform.InverseTransformPoint(point);
            localNormal = o.Transform.InverseTransformDirection(normal);
        }
        else localPoint = localNormal = Vector3.Zero;
    }

    void Set(Vector3 point, Vector3 normal, SceneObject? o)
    {
        var e = End;
        e.Point = point;
        e.Normal = normal;
        e.Object = o;
        e.PointLocalSpace = localPoint;
        e.NormalLocalSpace = localNormal;
    }
}
