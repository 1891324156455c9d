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

    /// <summary>Adds <paramref name="handler"/> when <paramref name="listening"/>, else removes it, so one list of
    /// subscriptions serves both enabling and disabling.</summary>
    public void Listen(T? handler, bool listening)
    {
        if (listening) Add(handler);
        else Remove(handler);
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

/// <summary>Storage of one run's <see cref="RunStatic{T}"/> values. Readers take no lock: the values and their
/// flags live in one array pair that growing replaces whole, so a reader never pairs a flag with a shorter or
/// older value array.</summary>
internal sealed class RunStatics
{
    sealed class Store(int size)
    {
        public readonly object?[] Values = new object?[size];
        public readonly bool[] Set = new bool[size];
    }

    volatile Store store = new(Math.Max(64, RunStaticSlots.Count * 2));
    readonly Lock gate = new();

    public T Get<T>(RunStatic<T> key)
    {
        var slot = key.Slot;
        var st = store;
        if (slot < st.Set.Length && Volatile.Read(ref st.Set[slot])) return (T)st.Values[slot]!;
        lock (gate)
        {
            st = Grow(slot);
            if (st.Set[slot]) return (T)st.Values[slot]!;
            var initial = key.Initial();
            // Making the value may read other statics and grow the storage (the lock is re-entrant): store it
            // into the storage as it is now, not into the one read before it was made.
            st = Grow(slot);
            if (!st.Set[slot]) Put(st, slot, initial);
            return (T)st.Values[slot]!;
        }
    }

    public void Set<T>(RunStatic<T> key, T value)
    {
        var slot = key.Slot;
        lock (gate) Put(Grow(slot), slot, value);
    }

    static void Put(Store st, int slot, object? value)
    {
        st.Values[slot] = value;
        Volatile.Write(ref st.Set[slot], true);
    }

    /// <summary>The storage, replaced by a larger copy when <paramref name="slot"/> lies beyond it. Under the lock.</summary>
    Store Grow(int slot)
    {
        var st = store;
        if (slot < st.Set.Length) return st;
        var next = new Store(Math.Max(slot + 1, st.Set.Length * 2));
        Array.Copy(st.Values, next.Values, st.Values.Length);
        Array.Copy(st.Set, next.Set, st.Set.Length);
        store = next;
        return next;
    }
}
