namespace Vyx.Gallery;

/// <summary>
/// The image loads waiting their turn, oldest first, indexed by media id and preference so that an unload
/// drops its loads without walking the queue. Main thread.
/// </summary>
public sealed class LoadQueue : IReadOnlyCollection<MediaLoadRequestData>
{
    readonly LinkedList<MediaLoadRequestData> order = new();
    readonly Dictionary<(long, Constants.MediaTypePreference), List<LinkedListNode<MediaLoadRequestData>>> byMedia = [];

    public int Count => order.Count;

    public void Enqueue(MediaLoadRequestData request)
    {
        var node = order.AddLast(request);
        var key = (request.id, request.loadPreference);
        if (!byMedia.TryGetValue(key, out var nodes)) byMedia[key] = nodes = [];
        nodes.Add(node);
    }

    public MediaLoadRequestData? Dequeue()
    {
        if (order.First is not { } first) return null;
        Unindex(first);
        order.RemoveFirst();
        return first.Value;
    }

    /// <summary>A load of this media, of either kind, is queued.</summary>
    public bool Holds(long id) =>
        byMedia.ContainsKey((id, Constants.MediaTypePreference.actualMedia)) || byMedia.ContainsKey((id, Constants.MediaTypePreference.thumbnail));

    /// <summary>Drops every queued load of this media and preference.</summary>
    public void Remove(long id, Constants.MediaTypePreference preference)
    {
        if (!byMedia.Remove((id, preference), out var nodes)) return;
        foreach (var node in nodes) order.Remove(node);
    }

    void Unindex(LinkedListNode<MediaLoadRequestData> node)
    {
        var key = (node.Value.id, node.Value.loadPreference);
        if (!byMedia.TryGetValue(key, out var nodes)) return;
        nodes.Remove(node);
        if (nodes.Count == 0) byMedia.Remove(key);
    }

    public IEnumerator<MediaLoadRequestData> GetEnumerator() => order.GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
