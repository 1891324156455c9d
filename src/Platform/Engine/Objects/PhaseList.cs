namespace Vyx.Engine;

/// <summary>
/// The components that receive one per-frame hook, ordered by execution order, then by the time they
/// joined. Joining or leaving while the list runs is safe: joiners run from the next pass.
/// </summary>
internal sealed class PhaseList
{
    struct Entry
    {
        public Component? Component;
        public int Order;
        public long Seq;
    }

    readonly List<Entry> entries = [];
    readonly List<Entry> joining = [];
    readonly Dictionary<Component, long> members = [];
    long seq;
    bool holes;

    public int Count => members.Count;

    public void Add(Component c, int order)
    {
        if (members.ContainsKey(c)) return;
        var s = ++seq;
        members[c] = s;
        joining.Add(new Entry { Component = c, Order = order, Seq = s });
    }

    public void Remove(Component c)
    {
        if (!members.Remove(c, out var s)) return;
        for (var i = 0; i < joining.Count; i++)
            if (joining[i].Seq == s) { joining.RemoveAt(i); return; }
        // Binary search by (order, seq) would need the order; a linear scan is rare (disable/destroy only).
        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i].Seq != s) continue;
            entries[i] = entries[i] with { Component = null };
            holes = true;
            return;
        }
    }

    /// <summary>Runs <paramref name="hook"/> on each member in order; a throwing hook is logged and the pass goes on.</summary>
    public void Run(Action<Component> hook, string name)
    {
        Merge();
        for (var i = 0; i < entries.Count; i++)
        {
            var c = entries[i].Component;
            if (c is null) continue;
            Lifecycle.Call(c, hook, name);
        }
        if (holes)
        {
            entries.RemoveAll(static e => e.Component is null);
            holes = false;
        }
    }

    void Merge()
    {
        if (joining.Count == 0) return;
        foreach (var e in joining)
        {
            var at = entries.Count;
            while (at > 0 && entries[at - 1].Order > e.Order) at--;
            entries.Insert(at, e);
        }
        joining.Clear();
    }
}
