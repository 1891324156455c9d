namespace Vyx.Engine;

/// <summary>
/// The memory the run's assets hold and the two ways to give it back. The count is a running total of the
/// pixel memory of live textures, kept as they are made, resized and destroyed, so reading it costs nothing.
/// A sweep forgets destroyed assets; a collection starts the runtime's full collection in the background. Each is
/// skipped when no asset was destroyed since the last one, and a collection asked for while one runs adds
/// nothing, so a caller may ask at every step while memory stays high.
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

    internal static void Held(long delta)
    {
        if (EngineRun.TryCurrent is null) return;
        Interlocked.Add(ref state.Value.bytes, delta);
    }

    internal static void AssetDestroyed()
    {
        if (EngineRun.TryCurrent is null) return;
        Interlocked.Increment(ref state.Value.destroyed);
    }
}
