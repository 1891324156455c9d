using Vyx.Engine;

namespace VYXSDK;

/// <summary>Paths, layers and interface look-ups on scene objects. Main thread.</summary>
public static class SceneObjectExtensions
{
    public static string GetFullPath(this SceneObject sceneObject) => sceneObject.Transform.GetFullPath("/", "");

    /// <summary>Sets the layer of the root and of everything below it.</summary>
    public static void SetLayerRecursively(this SceneObject root, int layer)
    {
        if (root is null) throw new ArgumentNullException(nameof(root), "Root transform can't be null.");
        foreach (var t in root.Transform.EnumerateHierarchy()) t.SceneObject.Layer = layer;
    }

    /// <summary>The same, first noting every object's layer in a new <paramref name="cache"/>.</summary>
    public static void SetLayerRecursively(this SceneObject root, int layer, out Dictionary<SceneObject, int> cache)
    {
        ArgumentNullException.ThrowIfNull(root);
        cache = [];
        foreach (var t in root.Transform.EnumerateHierarchy())
        {
            cache[t.SceneObject] = t.SceneObject.Layer;
            t.SceneObject.Layer = layer;
        }
    }

    /// <summary>Gives each object of the hierarchy that the cache knows its noted layer back and drops its entry;
    /// entries of other objects stay.</summary>
    public static void ApplyLayerCacheRecursively(this SceneObject root, Dictionary<SceneObject, int> cache)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(cache);
        foreach (var t in root.Transform.EnumerateHierarchy())
        {
            if (!cache.Remove(t.SceneObject, out var layer)) continue;
            t.SceneObject.Layer = layer;
        }
    }

    /// <summary>The top ancestor; the object itself when it has no parent.</summary>
    public static SceneObject GetParentRoot(this SceneObject sceneObject) => sceneObject.Transform.Root.SceneObject;

    /// <summary>The object's components whose class implements <typeparamref name="T"/>, in component order.</summary>
    public static T[] GetInterfaces<T>(this SceneObject sceneObject) where T : class
    {
        RequireInterface<T>();
        return [.. sceneObject.Components.OfType<T>()];
    }

    /// <summary>The same over the object and its descendants that are active in the scene.</summary>
    public static T[] GetInterfacesInChildren<T>(this SceneObject sceneObject) where T : class
    {
        RequireInterface<T>();
        return [.. sceneObject.GetComponentsInChildren<Component>().OfType<T>()];
    }

    public static T? GetInterface<T>(this SceneObject sceneObject) where T : class => sceneObject.GetInterfaces<T>().FirstOrDefault();

    public static T? GetInterfaceInChildren<T>(this SceneObject sceneObject) where T : class => sceneObject.GetInterfacesInChildren<T>().FirstOrDefault();

    static void RequireInterface<T>()
    {
        if (!typeof(T).IsInterface) throw new InvalidOperationException("Specified type is not an interface!");
    }
}
