namespace Vyx.Engine;

/// <summary>Sends awaited continuations of the main thread back to the run's queue; exceptions are logged there.</summary>
internal sealed class MainThreadContext(EngineRun run) : SynchronizationContext
{
    public override void Post(SendOrPostCallback d, object? state) => run.Post(() => d(state));

    /// <summary>Runs inline on the main thread; from elsewhere it only queues, since blocking is not allowed.</summary>
    public override void Send(SendOrPostCallback d, object? state)
    {
        if (run.IsMainThread) d(state);
        else Post(d, state);
    }

    public override SynchronizationContext CreateCopy() => this;
}
