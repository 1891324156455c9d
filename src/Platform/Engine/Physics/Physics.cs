using System.Numerics;

namespace Vyx.Engine;

/// <summary>
/// Ray casts against the enabled colliders on active objects of the current run. A mask holds bit n for
/// layer n; -1 takes every layer, and the default leaves out "Ignore Raycast". Main thread only.
/// Each cast tests every collider (a scene here holds tens, not thousands).
/// </summary>
public static class Physics
{
    /// <summary>Every layer but "Ignore Raycast" (layer 2): -5.</summary>
    public const int DefaultRaycastLayers = ~(1 << Layers.IgnoreRaycast);

    public const int AllLayers = -1;

    static readonly RunStatic<List<Collider>> colliders = new(() => []);

    internal static void Register(Collider c) => colliders.Value.Add(c);

    internal static void Unregister(Collider c) => colliders.Value.Remove(c);

    /// <summary>The nearest hit within <paramref name="maxDistance"/> on a layer of <paramref name="layerMask"/>.
    /// Of hits at exactly the same distance, the collider enabled first wins.</summary>
    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
    {
        hit = default;
        var found = false;
        foreach (var c in colliders.Value)
        {
            if (!Eligible(c, layerMask) || !c.Raycast(ray, out var h, maxDistance)) continue;
            if (found && h.Distance >= hit.Distance) continue;
            hit = h;
            found = true;
        }
        return found;
    }

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
        => Raycast(new Ray(origin, direction), out hit, maxDistance, layerMask);

    public static bool Raycast(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
        => Raycast(ray, out _, maxDistance, layerMask);

    /// <summary>Every hit within <paramref name="maxDistance"/>, one per collider, nearest first; ties keep enabling order.</summary>
    public static RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
    {
        var list = new List<RaycastHit>();
        RaycastAll(ray, list, maxDistance, layerMask);
        return [.. list];
    }

    public static RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
        => RaycastAll(new Ray(origin, direction), maxDistance, layerMask);

    /// <summary>As <see cref="RaycastAll(Ray, float, int)"/>, into a list that is cleared first (no allocation once it has grown).</summary>
    public static int RaycastAll(Ray ray, List<RaycastHit> into, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
    {
        into.Clear();
        foreach (var c in colliders.Value)
            if (Eligible(c, layerMask) && c.Raycast(ray, out var h, maxDistance)) into.Add(h);
        // Insertion sort: stable, and the lists are short.
        for (var i = 1; i < into.Count; i++)
        {
            var h = into[i];
            var j = i - 1;
            while (j >= 0 && into[j].Distance > h.Distance)
            {
                into[j + 1] = into[j];
                j--;
            }
            into[j + 1] = h;
        }
        return into.Count;
    }

    static bool Eligible(Collider c, int mask) =>
        c.IsActiveAndEnabled && !c.IsDestroyed && Layers.InMask(c.SceneObject.Layer, mask);
}
