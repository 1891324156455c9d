using System.Numerics;

namespace Vyx.Engine;

/// <summary>One thing a pointer ray hit, with what decides its rank among the others.</summary>
public struct RaycastResult
{
    /// <summary>The object hit; null for an empty result.</summary>
    public SceneObject? Object;

    /// <summary>The raycaster that found it.</summary>
    public BaseRaycaster? Raycaster;

    /// <summary>World units from the ray's origin.</summary>
    public float Distance;

    /// <summary>Place in the raycaster's own list.</summary>
    public float Index;

    /// <summary>Drawing order within the canvas; later drawn is on top.</summary>
    public int Depth;

    public int SortingLayer;

    public int SortingOrder;

    public Vector3 WorldPosition;

    public Vector3 WorldNormal;

    /// <summary>Window pixels, y up.</summary>
    public Vector2 ScreenPosition;

    public int DisplayIndex;

    /// <summary>Has an object and the raycaster that found it.</summary>
    public readonly bool IsValid => EngineObject.Alive(Object) && EngineObject.Alive(Raycaster);

    /// <summary>The camera the raycaster casts from; null for overlay canvases.</summary>
    public readonly Camera? EventCamera => Raycaster is { } r && r ? r.EventCamera : null;

    public void Clear() => this = default;

    public override readonly string ToString() =>
        Object is null ? "(none)" : $"{Object.Name} by {Raycaster?.GetType().Name} at {Distance} (depth {Depth}, layer {SortingLayer}, order {SortingOrder})";
}
