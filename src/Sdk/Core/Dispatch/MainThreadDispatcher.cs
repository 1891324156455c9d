using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The way back to the main thread for Java callbacks. Posted actions wait in a buffer; each pre-update
/// moves the buffer under its lock and then runs what it took, outside the lock, for at most
/// <see cref="allowedMilliseconds"/> of the run's real clock. What is left runs first at the next pre-update,
/// ahead of later posts. The budget is tested between actions: one long action may overrun it.
/// </summary>
public sealed class MainThreadDispatcher : Component
{
    static readonly RunStatic<Queue<Action>> ActionsBuffer = new(() => new());
    static readonly RunStatic<Queue<Action>> ActionsToExecute = new(() => new());
    static readonly RunStatic<bool> _woke = new();

    /// <summary>Per-frame budget of a drain, in milliseconds.</summary>
    public const int allowedMilliseconds = 5;

    /// <summary>The caller runs on the run's main thread (the one that holds the run now, which need not be the one
    /// the scene was built on); false on every thread before the dispatcher woke.</summary>
    public static bool IsMainThread => _woke.Value && Application.IsMainThread;

    /// <summary>Runs <paramref name="action"/> at once on the main thread; from any other thread (or before the
    /// dispatcher woke) queues it for the next pre-update. An absent action is ignored.</summary>
    public static void Execute(Action? action)
    {
        if (action is null) return;
        if (IsMainThread) action();
        else Enqueue(action);
    }

    /// <summary>Always queues, also on the main thread, so <paramref name="action"/> runs at a coming pre-update.</summary>
    public static void ExecuteInPreUpdate(Action? action)
    {
        if (action is null) return;
        Enqueue(action);
    }

    /// <summary>Actions posted and not yet run.</summary>
    public static int Pending
    {
        get
        {
            var buffer = ActionsBuffer.Value;
            lock (buffer) return buffer.Count + ActionsToExecute.Value.Count;
        }
    }

    static void Enqueue(Action action)
    {
        var buffer = ActionsBuffer.Value;
        lock (buffer) buffer.Enqueue(action);
    }

    protected override void OnWake() => _woke.Value = true;

    protected override void OnEnable() => VYXLifecycle.VYXPreUpdate.Add(Drain);

    protected override void OnDisable() => VYXLifecycle.VYXPreUpdate.Remove(Drain);

    /// <summary>A failing action has already left the queue; the ones behind it wait for the next frame.</summary>
    static void Drain()
    {
        var time = Clock.RealTime + allowedMilliseconds / 1000.0;
        var buffer = ActionsBuffer.Value;
        var toRun = ActionsToExecute.Value;
        lock (buffer)
        {
            while (buffer.TryDequeue(out var a)) toRun.Enqueue(a);
        }
        while (toRun.Count > 0 && Clock.RealTime < time)
            toRun.Dequeue()();
    }
}
