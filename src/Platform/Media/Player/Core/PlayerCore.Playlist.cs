/*
 * Keeps the playlist, the index of its current item, and the repeat and shuffle settings, and
 * turns changes to them into loads. All of this state is guarded by `gate`. Each edit of the list
 * is followed, under the same lock, by `order.Reset`, since the play order works on indexes and
 * must match the new count and current index. Navigation asks `order` for an index and passes it
 * to `MoveTo`, which loads it. Events are only queued under the lock; `Raise` delivers them after
 * it is released.
 */
namespace Vyx.Media.Player;

public sealed partial class PlayerCore
{
    readonly List<PlayerItem> items = [];
    readonly PlayOrder order;
    /// <summary>
    /// Either -1 or an index into `items`, so whatever inserts, removes or reorders entries has to
    /// correct it before releasing `gate`. It outlives a stop, which is how `Resume` and `Retry`
    /// know what to load.
    /// </summary>
    int current = -1;
    RepeatMode repeat;

    /// <summary>A copy of the playlist.</summary>
    public IReadOnlyList<PlayerItem> Items
    {
        get { lock (gate) return [.. items]; }
    }

    public int Count
    {
        get { lock (gate) return items.Count; }
    }

    /// <summary>The index of the item playing or last played, -1 before any.</summary>
    public int CurrentIndex
    {
        get { lock (gate) return current; }
    }

    public PlayerItem? CurrentItem
    {
        get { lock (gate) return current >= 0 && current < items.Count ? items[current] : null; }
    }

    public int IndexOf(PlayerItem item)
    {
        lock (gate) return items.IndexOf(item);
    }

    public void Add(PlayerItem item) => AddRange([item]);

    /// <summary>
    /// Only extends the list: nothing is loaded and no event is queued, hence no `Raise`.
    /// </summary>
    public void AddRange(IEnumerable<PlayerItem> added)
    {
        lock (gate)
        {
            items.AddRange(added);
            order.Reset(items.Count, current, order.Shuffled);
        }
    }

    /// <summary>Removes the item at <paramref name="index"/>; false when there is none. Removing the item that plays
    /// moves on to the one that takes its place, or stops when none does.</summary>
    public bool RemoveAt(int index)
    {
        lock (gate)
        {
            if (index < 0 || index >= items.Count) return false;
            items.RemoveAt(index);
            var before = current;
            // An earlier entry left, so the playing one slid down: with current 3, removing 1
            // makes it 2 and playback is untouched.
            if (index < current) current--;
            else if (index == current)
            {
                // When the last entry was playing there is no successor, so the new last one is
                // taken: of three items, removing 2 gives 1. Removing the only item gives -1,
                // which leads to the stop below.
                if (current >= items.Count) current = items.Count - 1;
                // Loads only if something was loaded or loading; when idle or ended the index just
                // points at the item now in that place.
                if (current >= 0 && state is PlaybackState.Ready or PlaybackState.Buffering) Load(current, 0);
                else if (current < 0) StopLocked();
            }
            order.Reset(items.Count, current, order.Shuffled);
            if (before != current) Post(() => CurrentIndexChanged?.Invoke(before, current));
        }
        Raise();
        return true;
    }

    public bool Remove(PlayerItem item)
    {
        int at;
        lock (gate) at = items.IndexOf(item);
        // An item not found gives -1, which `RemoveAt` answers with false.
        return RemoveAt(at);
    }

    public void Clear()
    {
        lock (gate)
        {
            var before = current;
            items.Clear();
            current = -1;
            order.Reset(0, -1, order.Shuffled);
            StopLocked();
            if (before != -1) Post(() => CurrentIndexChanged?.Invoke(before, -1));
        }
        Raise();
    }

    /// <summary>Moves the item at <paramref name="from"/> to <paramref name="to"/>; the playing item keeps playing.</summary>
    public void Move(int from, int to)
    {
        lock (gate)
        {
            if (from < 0 || from >= items.Count || to < 0 || to >= items.Count || from == to) return;
            // Remembered as an item because the removal and insertion below can shift its index
            // even when another entry is moved.
            var playing = current >= 0 ? items[current] : null;
            var item = items[from];
            items.RemoveAt(from);
            items.Insert(to, item);
            if (playing is not null) current = items.IndexOf(playing);
            order.Reset(items.Count, current, order.Shuffled);
        }
    }

    public RepeatMode Repeat
    {
        get { lock (gate) return repeat; }
        set
        {
            lock (gate)
            {
                if (repeat == value) return;
                repeat = value;
                // The library itself repeats a single file. Without a client nothing is set here,
                // and `Load` applies the setting later.
                client?.Set("loop-file", value == RepeatMode.One ? "inf" : "no");
                Post(() => RepeatModeChanged?.Invoke(value));
            }
            Raise();
        }
    }

    public bool Shuffle
    {
        get { lock (gate) return order.Shuffled; }
        set
        {
            lock (gate)
            {
                if (order.Shuffled == value) return;
                order.Reset(items.Count, current, value);
                Post(() => ShuffleChanged?.Invoke(value));
            }
            Raise();
        }
    }

    public bool HasNext
    {
        get { lock (gate) return order.Next(current, repeat) >= 0; }
    }

    public bool HasPrevious
    {
        // With no current item this is false without asking the order.
        get { lock (gate) return current >= 0 && order.Previous(current, repeat) >= 0; }
    }

    public void Next() => Step(+1);

    public void Previous() => Step(-1);

    /// <summary>
    /// Leaves `playWhenReady` alone, so stepping while paused loads the new item paused. A negative
    /// answer from the order means there is nowhere to go, and the present item continues.
    /// </summary>
    void Step(int direction)
    {
        lock (gate)
        {
            var to = direction > 0 ? order.Next(current, repeat) : order.Previous(current, repeat);
            if (to < 0) return;
            MoveTo(to, DiscontinuityReason.Seek);
        }
        // Must stay outside `gate`: `Raise` takes `raising` first and `gate` second, so calling it
        // with `gate` held could deadlock with another thread that is delivering events.
        Raise();
    }

    /// <summary>Plays the item at <paramref name="index"/> from its start; nothing for an index outside the playlist.</summary>
    public void Play(int index)
    {
        lock (gate)
        {
            if (index < 0 || index >= items.Count) return;
            // Comes before the load, which copies `playWhenReady` into the library's pause
            // setting.
            SetPlayWhenReady(true, loading: true);
            MoveTo(index, DiscontinuityReason.Seek);
        }
        Raise();
    }

    /// <summary>Plays <paramref name="item"/>, adding it at the end when the playlist does not hold it.</summary>
    public void Play(PlayerItem item)
    {
        int at;
        lock (gate)
        {
            at = items.IndexOf(item);
            if (at < 0)
            {
                items.Add(item);
                at = items.Count - 1;
                order.Reset(items.Count, current, order.Shuffled);
            }
        }
        Play(at);
    }

    /// <summary>Makes <paramref name="index"/> current and loads it; under <see cref="gate"/>.</summary>
    void MoveTo(int index, DiscontinuityReason reason)
    {
        var before = current;
        // Set before `Load`, whose outcome is later judged and described through `current`. Index
        // and discontinuity events are queued even if the load is refused, after its own state
        // events; reloading the same index queues only the discontinuity.
        current = index;
        Load(index, 0);
        if (before != index) Post(() => CurrentIndexChanged?.Invoke(before, index));
        Post(() => PositionDiscontinuity?.Invoke(reason));
    }
}
