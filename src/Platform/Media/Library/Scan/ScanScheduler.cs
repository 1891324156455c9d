namespace Vyx.Media.Library;

/// <summary>
/// Runs a scan's parallel loops on the thread pool, and lets the thread waiting for a loop run its parts itself.
/// The default scheduler cannot take back a part queued from a thread outside the pool, so a loop started on the
/// scan's own thread would wait for as long as every pool thread is taken (by blocking work elsewhere in the
/// process); with this one it finishes on the scan's thread alone, and faster with any pool thread that is free.
/// </summary>
internal sealed class ScanScheduler : TaskScheduler
{
    public static readonly ScanScheduler Instance = new();

    protected override void QueueTask(Task task) =>
        ThreadPool.UnsafeQueueUserWorkItem(static t => Instance.TryExecuteTask(t), task, preferLocal: false);

    // A part already run by whoever got to it first is not run again: TryExecuteTask answers false then.
    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => TryExecuteTask(task);

    protected override IEnumerable<Task>? GetScheduledTasks() => null;
}
