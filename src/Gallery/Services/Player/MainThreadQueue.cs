using System.Collections;
using Vyx.Engine;

namespace MediaServices;

/// <summary>
/// The main-thread work queue of scenes with a player: actions and routines handed in from any thread run on the
/// main thread in its next update, in the order they came. Put it on an object that outlives what posts to it
/// (a carousel that closes itself posts its last step here). Without one in the scene, posting fails loudly and
/// the work is lost.
/// </summary>
public sealed class MainThreadQueue : Component
{
    static readonly RunStatic<MainThreadQueue?> instance = new();

    readonly Lock gate = new();
    List<Action> queued = [], running = [];

    /// <summary>The queue of the scene, or null when there is none.</summary>
    public static MainThreadQueue? Instance => instance.Value is { } q && EngineObject.Alive(q) ? q : null;

    /// <summary>Queues <paramref name="action"/> on the scene's queue; any thread. Once the program is closing,
    /// with its scenes gone, late work is dropped quietly.</summary>
    public static void Enqueue(Action action) => Require()?.Add(action);

    /// <summary>Starts <paramref name="routine"/> on the queue's object in its next update; any thread.</summary>
    public static void Enqueue(IEnumerator routine)
    {
        if (Require() is { } q) q.Add(() => q.StartRoutine(routine));
    }

    static MainThreadQueue? Require()
    {
        if (Instance is { } q) return q;
        if (EngineRun.Current.ShutDown) return null;
        throw new InvalidOperationException("no main-thread work queue in the scene: the work is lost");
    }

    public void Add(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        lock (gate) queued.Add(action);
    }

    protected override void OnWake()
    {
        if (Instance is null) instance.Value = this;
    }

    protected override void OnUpdate()
    {
        lock (gate) (queued, running) = (running, queued);
        foreach (var a in running)
        {
            try { a(); }
            catch (Exception e) { Log.Exception(e, "main-thread work"); }
        }
        running.Clear();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance.Value, this)) instance.Value = null;
    }
}
