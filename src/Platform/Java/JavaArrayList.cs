using System.Collections;
using System.Globalization;

namespace Vyx.Java;

/// <summary>
/// java.util.ArrayList for the Java side: callers build one by name and fill it with add; services
/// hand one to a proxy and read it with size and get. Elements are kept as the Java side sees them
/// (the objects behind handles). Thread-safe.
/// </summary>
public sealed class JavaArrayList : IEnumerable<object?>
{
    readonly List<object?> items;
    readonly Lock gate = new();
    readonly JavaRegistry? registry = JavaRegistry.TryCurrent;

    public JavaArrayList() => items = [];

    public JavaArrayList(int initialCapacity) => items = new(initialCapacity);

    /// <summary>A list holding <paramref name="collection"/>'s elements, in order.</summary>
    public JavaArrayList(IEnumerable<object?> collection) => items = [.. collection];

    public bool add(object? element)
    {
        lock (gate) items.Add(element);
        return true;
    }

    public void add(int index, object? element)
    {
        lock (gate) items.Insert(index, element);
    }

    public object? get(int index)
    {
        lock (gate) return items[index];
    }

    public object? set(int index, object? element)
    {
        lock (gate)
        {
            var old = items[index];
            items[index] = element;
            return old;
        }
    }

    public object? remove(int index)
    {
        lock (gate)
        {
            var old = items[index];
            items.RemoveAt(index);
            return old;
        }
    }

    public int size()
    {
        lock (gate) return items.Count;
    }

    public bool isEmpty() => size() == 0;

    public bool contains(object? element) => indexOf(element) >= 0;

    public int indexOf(object? element)
    {
        lock (gate) return items.FindIndex(i => Equals(i, element));
    }

    public void clear()
    {
        lock (gate) items.Clear();
    }

    public string toString()
    {
        object?[] copy;
        lock (gate) copy = [.. items];
        return "[" + string.Join(", ", copy.Select(Text)) + "]";
    }

    public override string ToString() => toString();

    string Text(object? o) => o switch
    {
        null => "null",
        bool b => b ? "true" : "false",
        string s => s,
        _ when o.GetType().IsPrimitive => ((IFormattable)o).ToString(null, CultureInfo.InvariantCulture),
        _ => (registry ?? JavaRegistry.Current).Wrap(o).ToString(),
    };

    public IEnumerator<object?> GetEnumerator()
    {
        object?[] copy;
        lock (gate) copy = [.. items];
        return ((IEnumerable<object?>)copy).GetEnumerator();
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
