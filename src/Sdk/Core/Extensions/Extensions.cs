using System.Collections.ObjectModel;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>Small conveniences on curves, rays, numbers, layers, objects and collections.</summary>
public static class Extensions
{
    /// <summary>A comparer that orders the other way round.</summary>
    public sealed class ReverseComparer<T>(IComparer<T> comparer) : IComparer<T>
    {
        public IComparer<T> Comparer { get; } = comparer;

        public int Compare(T? left, T? right) => Comparer.Compare(right!, left!);
    }

    /// <summary>Seconds between the curve's first and last keys; 0 without a curve or with fewer than two keys.</summary>
    public static float Duration(this AnimationCurve? curve)
    {
        if (curve is null || curve.Length < 2) return 0;
        return MathF.Abs(curve.Keys[^1].Time - curve.Keys[0].Time);
    }

    /// <summary>The ray has a direction (not the zero vector).</summary>
    public static bool IsValid(this Ray ray) => ray.Direction.LengthSquared() >= 9.9999994e-11f;

    /// <summary>The two differ by at most <paramref name="tolerance"/> (inclusive).</summary>
    public static bool Approximately(this float value, float other, float tolerance) => MathF.Abs(value - other) <= tolerance;

    public static bool Approximately(this double value, double other, double tolerance) => Math.Abs(value - other) <= tolerance;

    /// <summary>Keeps the object's root across scene loads; nothing in the editor.</summary>
    public static void KeepAcrossSceneLoads(this SceneObject sceneObject)
    {
        if (!Application.IsEditor) SceneObject.KeepAcrossLoads(sceneObject);
    }

    public static void KeepAcrossSceneLoads(this Component component) => component.SceneObject.KeepAcrossSceneLoads();

    /// <summary>The bit of the object's layer (modulo 32) is set in <paramref name="layerMask"/>.</summary>
    public static bool IsInLayerMask(this SceneObject sceneObject, int layerMask) => (layerMask & (1 << (sceneObject.Layer % 32))) != 0;

    /// <summary>A read-only view: later changes of the list show through it.</summary>
    public static ReadOnlyCollection<T> AsReadOnly<T>(this IList<T> list) => new(list);

    /// <summary>A read-only collection over a copy of the elements.</summary>
    public static ReadOnlyCollection<T> ToReadOnlyCollection<T>(this IEnumerable<T> sequence) => new([.. sequence]);

    public static ReverseComparer<T> GetReversed<T>(this IComparer<T> comparer) => new(comparer);

    /// <summary>
    /// Inserts <paramref name="element"/> into the list, which must already be sorted by the same comparer (the
    /// element type's ordering without one), at its place found by bisection; answers that index. Among equal
    /// elements the place is not fixed.
    /// </summary>
    public static int SortedInsert<T>(this List<T> sortedList, T element, IComparer<T>? comparer = null)
    {
        var index = sortedList.BinarySearch(element, comparer ?? Comparer<T>.Default);
        if (index < 0) index = ~index;
        sortedList.Insert(index, element);
        return index;
    }

    /// <summary>Disposes every element that is present, in order.</summary>
    public static void DisposeElements<T>(this IEnumerable<T> sequence) where T : IDisposable?
    {
        foreach (var element in sequence)
            if (element is not null) element.Dispose();
    }

    /// <summary>The same by index, reading the count before each step.</summary>
    public static void DisposeElements<T>(this IList<T> list) where T : IDisposable?
    {
        for (var i = 0; i < list.Count; i++)
            if (list[i] is { } element) element.Dispose();
    }
}
