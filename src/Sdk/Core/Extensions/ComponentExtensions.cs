using Vyx.Engine;

namespace VYXSDK;

/// <summary>Finding and adding components on an object and up its chain of parents. Main thread.</summary>
public static class ComponentExtensions
{
    /// <summary>The object's component of type <typeparamref name="T"/>, added when it has none.</summary>
    public static T EnsureComponent<T>(this SceneObject sceneObject) where T : Component, new() =>
        sceneObject.GetComponent<T>() ?? sceneObject.AddComponent<T>();

    public static T EnsureComponent<T>(this Component component) where T : Component, new() => component.SceneObject.EnsureComponent<T>();

    /// <summary>Lazily: the start (when <paramref name="includeSelf"/>), its parent, and so on up to the top.</summary>
    public static IEnumerable<Transform> EnumerateAncestors(this Transform start, bool includeSelf)
    {
        for (var t = includeSelf ? start : start.Parent; t is not null; t = t.Parent) yield return t;
    }

    /// <summary>The first <typeparamref name="T"/> met walking <see cref="EnumerateAncestors"/>; null when none.</summary>
    public static T? FindAncestorComponent<T>(this Transform start, bool includeSelf = true) where T : class
    {
        foreach (var t in start.EnumerateAncestors(includeSelf))
            if (t.GetComponent<T>() is { } found) return found;
        return null;
    }

    public static T? FindAncestorComponent<T>(this Component start, bool includeSelf = true) where T : class =>
        start.Transform.FindAncestorComponent<T>(includeSelf);

    public static T? FindAncestorComponent<T>(this SceneObject start, bool includeSelf = true) where T : class =>
        start.Transform.FindAncestorComponent<T>(includeSelf);

    /// <summary>Calls <paramref name="action"/> for each <typeparamref name="T"/> on the object, in component order.</summary>
    public static void ForEachComponent<T>(this SceneObject sceneObject, Action<T> action) where T : class
    {
        foreach (var c in sceneObject.GetComponents<T>()) action(c);
    }

    /// <summary>Calls <paramref name="action"/> for the root and for each of its descendants that is active in the scene.</summary>
    public static void ApplyToHierarchy(this SceneObject root, Action<SceneObject> action)
    {
        action(root);
        foreach (var t in root.Transform.EnumerateHierarchy())
            if (t != root.Transform && t.SceneObject.ActiveInHierarchy) action(t.SceneObject);
    }
}
