namespace Vyx.Engine;

/// <summary>
/// A static value that belongs to one engine run. Declare it as a <c>static readonly</c> field; every
/// <see cref="EngineRun"/> sees its own value, so a new run (a test, a reload) starts from the initial value
/// without anybody resetting it. Reading costs one run look-up and an array index.
/// </summary>
public class RunStatic<T>
{
    internal readonly int Slot;
    readonly Func<T>? initial;

    public RunStatic(Func<T>? initial = null)
    {
        Slot = RunStaticSlots.Next();
        this.initial = initial;
    }

    public T Value
    {
        get => EngineRun.Current.Statics.Get(this);
        set => EngineRun.Current.Statics.Set(this, value);
    }

    internal T Initial() => initial is null ? default! : initial();
}

/// <summary>
/// A run-scoped multicast event for static events: declare <c>static readonly RunEvent&lt;Action&gt; x = new();</c>
/// and expose it with <c>event Action X { add => x.Add(value); remove => x.Remove(value); }</c>.
/// Adding and removing are thread-safe; <see cref="Handlers"/> is a snapshot that may be invoked on any thread.
/// </summary>
public sealed class RunEvent<T> : RunStatic<T?> where T : Delegate
{
    readonly Lock gate = new();

    public void Add(T? handler)
    {
        if (handler is null) return;
        lock (gate) Value = (T?)Delegate.Combine(Value, handler);
    }

    public void Remove(T? handler)
    {
        if (handler is null) return;
        lock (gate) Value = (T?)Delegate.Remove(Value, handler);
    }

    public void Clear()
    {
        lock (gate) Value = null;
    }

    /// <summary>The current invocation list, or null when nobody listens.</summary>
    public T? Handlers => Value;

    public int ListenerCount => Value?.GetInvocationList().Length ?? 0;
}

/// <summary>Hands out slots to every <see cref="RunStatic{T}"/>, whatever its T: one counter for all, so two
/// statics of different types never share a slot.</summary>
internal static class RunStaticSlots
{
    static int count;

    public static int Next() => Interlocked.Increment(ref count) - 1;

    public static int Count => Volatile.Read(ref count);
}

/// <summary>Storage of one run's <see cref="RunStatic{T}"/> values.</summary>
internal sealed class RunStatics
{
    object?[] values = new object?[Math.Max(64, RunStaticSlots.Count * 2)];
    bool[] set = new bool[Math.Max(64, RunStaticSlots.Count * 2)];
    readonly Lock gate = new();

    public T Get<T>(RunStatic<T> key)
    {
        var slot = key.Slot;
        var v = values;
        var s = set;
        if (slot < s.Length && s[slot]) return (T)v[slot]!;
        lock (gate)
        {
            Grow(slot);
            if (set[slot]) return (T)values[slot]!;
            var initial = key.Initial();
            // Making the value may read other statics and grow the arrays (the lock is re-entrant): store it
            // into the arrays as they are now, not into the ones read before it was made.
            Grow(slot);
            if (!set[slot])
            {
                values[slot] = initial;
                set[slot] = true;
            }
            return (T)values[slot]!;
        }
    }

    public void Set<T>(RunStatic<T> key, T value)
    {
        var slot = key.Slot;
        lock (gate)
        {
            Grow(slot);
            values[slot] = value;
            set[slot] = true;
        }
    }

    void Grow(int slot)
    {
        if (slot < set.Length) return;
        var size = Math.Max(slot + 1, set.Length * 2);
        var nv = new object?[size];
        var ns = new bool[size];
        Array.Copy(values, nv, values.Length);
        Array.Copy(set, ns, set.Length);
        // Publish values before flags so a lock-free reader never sees a flag without its value.
        values = nv;
        set = ns;
    }
}
