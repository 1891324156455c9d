using Vyx.Engine;

namespace Vyx.App;

/// <summary>
/// Logs the exceptions of tasks that failed with nobody awaiting them. The runtime reports them only when
/// such a task is collected, on the finalizer thread, so the line comes some frames after the fault.
/// </summary>
internal sealed class UnobservedTasks : IDisposable
{
    readonly EngineRun run;

    UnobservedTasks(EngineRun run)
    {
        this.run = run;
        TaskScheduler.UnobservedTaskException += Report;
    }

    /// <summary>Until disposed, unobserved task faults are logged on <paramref name="run"/>'s main thread.</summary>
    public static UnobservedTasks Start(EngineRun run) => new(run);

    void Report(object? sender, UnobservedTaskExceptionEventArgs e)
    {
        var fault = e.Exception.InnerExceptions.Count == 1 ? e.Exception.InnerExceptions[0] : e.Exception;
        e.SetObserved();
        run.Post(() => Log.Exception(fault, "a background task failed and nobody awaited it"));
    }

    public void Dispose() => TaskScheduler.UnobservedTaskException -= Report;
}
