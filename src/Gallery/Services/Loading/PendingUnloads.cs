namespace Vyx.Gallery;

/// <summary>Unloads waiting for the next pump, in the order asked, each at most once. Main thread.</summary>
public sealed class PendingUnloads : IReadOnlyList<MediaUnloadRequestData>
{
    readonly List<MediaUnloadRequestData> order = [];
    readonly HashSet<MediaUnloadRequestData> present = [];

    public int Count => order.Count;

    public MediaUnloadRequestData this[int index] => order[index];

    /// <summary>Adds <paramref name="unload"/> unless an equal one is pending.</summary>
    public void Add(MediaUnloadRequestData unload)
    {
        if (present.Add(unload)) order.Add(unload);
    }

    /// <summary>Hands out what is pending and empties the list.</summary>
    public MediaUnloadRequestData[] TakeAll()
    {
        var taken = order.ToArray();
        order.Clear();
        present.Clear();
        return taken;
    }

    public IEnumerator<MediaUnloadRequestData> GetEnumerator() => order.GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
