namespace Vyx.Engine;

/// <summary>
/// The memory the run's assets hold and the three ways to give it back. The count is a running total of the
/// pixel memory of live textures, kept as they are made, resized and destroyed, so reading it costs nothing.
/// A sweep forgets destroyed assets; a collection starts the runtime's full collection in the background. Each is
/// skipped when no asset was destroyed since the last one, and a collection asked for while one runs adds
/// nothing, so a caller may ask at every step while memory stays high. A trim, once textures have come and gone
/// and then stayed still for a while, returns to the system the memory the collector keeps for later pictures.
/// </summary>
public static class AssetMemory
{
    sealed class State
    {
        public long bytes;
        public long destroyed;
        public long sweptAt = -1;
        public long collectedAt = -1;
        public int collecting;
        public int collections;
        public long changes;
        public long seenChanges = -1, trimmedAt;
        public double stillSince;
        public int trims;
    }

    static readonly RunStatic<State> state = new(() => new());

    /// <summary>Bytes held by the run's live textures.</summary>
    public static long AllocatedBytes => Interlocked.Read(ref state.Value.bytes);

    /// <summary>A collection started by <see cref="Collect"/> is still running.</summary>
    public static bool Collecting => Volatile.Read(ref state.Value.collecting) == 1;

    /// <summary>Full collections started so far in this run.</summary>
    public static int Collections => Volatile.Read(ref state.Value.collections);

    /// <summary>Forgets destroyed assets that the resource cache still holds, so their memory can go. Main thread.</summary>
    public static void UnloadUnusedAssets()
    {
        var s = state.Value;
        var destroyed = Interlocked.Read(ref s.destroyed);
        if (destroyed == s.sweptAt) return;
        s.sweptAt = destroyed;
        Resources.UnloadUnusedAssets();
    }

    /// <summary>Starts a full background collection from a worker unless one is running or nothing was destroyed
    /// since the last; returns at once. Main thread.</summary>
    public static void Collect()
    {
        var s = state.Value;
        var destroyed = Interlocked.Read(ref s.destroyed);
        if (destroyed == s.collectedAt || Interlocked.Exchange(ref s.collecting, 1) == 1) return;
        s.collectedAt = destroyed;
        Interlocked.Increment(ref s.collections);
        Task.Run(() =>
        {
            try
            {
                // A background collection: a blocking, compacting one over a heap of every medium's record held
                // every thread, the main one too, for tens of milliseconds each time a page of pictures had loaded.
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
            }
            finally
            {
                Volatile.Write(ref s.collecting, 0);
            }
        });
    }

    /// <summary>Trims made so far in this run.</summary>
    public static int Trims => Volatile.Read(ref state.Value.trims);

    /// <summary>
    /// Trims when textures were made or destroyed since the last trim, none for <paramref name="stillSeconds"/> of
    /// the run's unscaled time, and no video plays: a full, blocking, compacting collection that also gives back
    /// the free memory the collector keeps committed, then has the run's <see cref="INativeHeap"/> do the same. A
    /// browsing session leaves a hundred megabytes or more of it (the freed pictures' space, kept for the next
    /// ones), which nothing else returns. It stops every thread for
    /// 0.1 to 0.3 s over a library of 100,000 media, so it waits for the screen to be still. Answers whether it
    /// trimmed. Main thread; cheap when it does nothing, so a caller may ask at every step.
    /// </summary>
    public static bool TrimWhenStill(double stillSeconds)
    {
        var s = state.Value;
        var now = EngineRun.Current.Time.UnscaledTime;
        var changes = Interlocked.Read(ref s.changes);
        if (changes != s.seenChanges)
        {
            s.seenChanges = changes;
            s.stillSince = now;
            return false;
        }
        if (changes == s.trimmedAt || now - s.stillSince < stillSeconds || VideoPlayer.AnyPlaying) return false;
        s.trimmedAt = changes;
        Interlocked.Increment(ref s.trims);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        EngineRun.Current.GetService<INativeHeap>()?.Trim();
        return true;
    }

    internal static void Held(long delta)
    {
        if (EngineRun.TryCurrent is null) return;
        var s = state.Value;
        Interlocked.Add(ref s.bytes, delta);
        Interlocked.Increment(ref s.changes);
    }

    internal static void AssetDestroyed()
    {
        if (EngineRun.TryCurrent is null) return;
        Interlocked.Increment(ref state.Value.destroyed);
    }
}
