using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>The pointing-source contract and the focus queries of the input manager, the cursor and the sources.</summary>
public sealed partial class VYXPointerManager
{
    public bool InteractionEnabled => true;

    public float? ExtentOverride => MaxPointerCollisionDistance;

    public RayStep[] Rays => rays;

    public int[]? PrioritizedLayerMasksOverride => RaycastLayerMasks;

    /// <summary>The manager owns every event.</summary>
    public bool OwnsInput(BaseEventData eventData) => true;

    public SceneObject? GetFocusedObject() => pointerData is null ? null : Live(pointerData.End.Object);

    /// <summary>The end of the record, the same instance frame after frame until the pointer registers again.</summary>
    public FocusDetails? GetFocusDetails(IPointingSource? pointingSource = null) => pointerData?.End;

    public FocusDetails? TryGetFocusDetails(BaseEventData? eventData) => eventData is null ? null : pointerData?.End;

    /// <summary>Refreshes the engine UI pointer event and answers the object it selects, the focused one.</summary>
    public SceneObject? TryGetFocusedObject(BaseEventData? eventData)
    {
        if (eventData is null || pointerData is null) return null;
        GetPointerEventData();
        return Live(pointerData.End.Object);
    }

    public bool TryGetPointingSource(BaseEventData? eventData, out IPointingSource? pointingSource)
    {
        pointingSource = eventData is null ? null : pointerData?.PointingSource;
        return pointingSource is not null;
    }

    public bool TryGetPointer(out IPointingSource? pointingSource)
    {
        pointingSource = pointerData?.PointingSource;
        return pointingSource is not null;
    }

    /// <summary>The record's pointer event without refreshing it; null before the pointer registers.</summary>
    public PointerInputEventData? GetUIPointerData() => pointerData?.EngineUIPointerData;

    public float GetPointingExtent(IPointingSource? pointingSource = null) => ExtentOverride ?? MaxPointerCollisionDistance;

    public Vector3 PointerOrigin => rays[0].Origin;

    public Vector3 PointerNormal => rays[0].Direction;

    public Ray GetCurrentRay() => new(rays[0].Origin, rays[0].Direction);

    public RayStep[] GetRaySteps() => rays;

    public RaycastHit GetHitInfo() => HitInfo;

    public void SetHitInfo(RaycastHit hit) => HitInfo = hit;

    public SceneObject? GetCurrentFocusedObject() => Live(HitObject);

    public Transform? GetPointerSourceTansform() => PointerTransform;

    public GazeMode GetCurrentGazeMode() => selectDefaultGazeMode;

    /// <summary>A new record for <paramref name="pointingSource"/>. The focused object first gets its focus exit,
    /// so nothing stays hovered across a re-registration; the next update enters whatever the ray hits.</summary>
    public void RegisterPointer(IPointingSource pointingSource)
    {
        if (pointerData is { } old) ChangeFocus(old.End.Object, null);
        pointerData = new PointerData(pointingSource);
        pointerData.ResetFocusedObjects(true);
    }

    /// <summary>Raises nothing and keeps the record.</summary>
    public void UnregisterPointer(IPointingSource pointingSource) { }

    /// <summary>Turns the per-frame work on or off and shows or hides the cursor (and, for the controller, the laser).</summary>
    public void ToggleInteraction(bool enabled, PointingSource target)
    {
        isInteractionEnabled = enabled;
        ShowPointerVisuals(enabled, target);
    }
}
