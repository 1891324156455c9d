using Vyx.Engine;

namespace VYXSDK;

/// <summary>Paths, breadth-first walks, collider bounds and kinship of transforms. Main thread.</summary>
public static class TransformExtensions
{
    /// <summary><paramref name="prefix"/>, then the names from the top ancestor down to <paramref name="transform"/>, joined by <paramref name="delimiter"/>.</summary>
    public static string GetFullPath(this Transform transform, string delimiter, string prefix)
    {
        var names = transform.EnumerateAncestors(includeSelf: true).Select(t => t.SceneObject.Name).Reverse();
        return prefix + string.Join(delimiter, names);
    }

    /// <summary>The root, its children, their children, each level in child order; evaluated as the caller goes.</summary>
    public static IEnumerable<Transform> EnumerateHierarchy(this Transform root)
    {
        ArgumentNullException.ThrowIfNull(root);
        return BreadthFirst(root, null);
    }

    /// <summary>The same walk, skipping every transform in <paramref name="ignore"/> with its whole subtree.</summary>
    public static IEnumerable<Transform> EnumerateHierarchy(this Transform root, ICollection<Transform> ignore)
    {
        ArgumentNullException.ThrowIfNull(root);
        if (ignore is null) throw new ArgumentNullException(nameof(ignore), "Ignore collection can't be null, use EnumerateHierarchy(root) instead.");
        return BreadthFirst(root, ignore);
    }

    /// <summary>Transforms destroyed while the caller walks are dropped, and their children are never reached.</summary>
    static IEnumerable<Transform> BreadthFirst(Transform root, ICollection<Transform>? ignore)
    {
        var queue = new Queue<Transform>();
        queue.Enqueue(root);
        while (queue.TryDequeue(out var t))
        {
            if (!t || (ignore is not null && ignore.Contains(t))) continue;
            foreach (var child in t.Children) queue.Enqueue(child);
            yield return t;
        }
    }

    /// <summary>The box around the world bounds of every collider on the object and its active descendants; the empty
    /// box at the origin when there is none.</summary>
    public static Bounds GetColliderBounds(this Transform transform)
    {
        var colliders = transform.SceneObject.GetComponentsInChildren<Collider>();
        if (colliders.Length == 0) return new Bounds(default, default);
        var bounds = colliders[0].Bounds;
        for (var i = 1; i < colliders.Length; i++) bounds.Encapsulate(colliders[i].Bounds);
        return bounds;
    }

    /// <summary>True when <paramref name="a"/> is <paramref name="b"/>, lies below it, or <paramref name="b"/> lies below <paramref name="a"/>.</summary>
    public static bool IsParentOrChildOf(this Transform a, Transform b) => a.IsChildOf(b) || b.IsChildOf(a);
}
