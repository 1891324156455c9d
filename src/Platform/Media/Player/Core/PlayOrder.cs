namespace Vyx.Media.Player;

/// <summary>
/// The order in which a playlist of <see cref="Count"/> items plays: as listed, or shuffled with the current
/// item first, and where repeat leads at either end. Holds positions only; the caller keeps the items.
/// Not thread-safe: the player guards it.
/// </summary>
internal sealed class PlayOrder(Random random)
{
    int[] order = [];

    public int Count => order.Length;

    public bool Shuffled { get; private set; }

    /// <summary>Rebuilds for <paramref name="count"/> items; <paramref name="current"/> (or -1) comes first when shuffled.</summary>
    public void Reset(int count, int current, bool shuffled)
    {
        Shuffled = shuffled;
        order = Enumerable.Range(0, count).ToArray();
        if (!shuffled || count < 2) return;
        random.Shuffle(order);
        if (current >= 0 && current < count)
        {
            var at = Array.IndexOf(order, current);
            (order[0], order[at]) = (order[at], order[0]);
        }
    }

    /// <summary>The item after <paramref name="index"/>, or -1 at the end (with repeat all: the first again).</summary>
    public int Next(int index, RepeatMode repeat) => Step(index, +1, repeat);

    public int Previous(int index, RepeatMode repeat) => Step(index, -1, repeat);

    int Step(int index, int direction, RepeatMode repeat)
    {
        if (order.Length == 0) return -1;
        var at = Array.IndexOf(order, index);
        if (at < 0) return direction > 0 ? order[0] : -1;
        var to = at + direction;
        if (to >= 0 && to < order.Length) return order[to];
        return repeat == RepeatMode.All ? order[(to + order.Length) % order.Length] : -1;
    }
}
