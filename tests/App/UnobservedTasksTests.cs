/*
 * Checks that a failed task nobody awaits reaches the engine's log, by dropping such tasks,
 * forcing their finalizers to run and then running a frame, until the entry appears.
 */
using System.Runtime.CompilerServices;
using Vyx.Engine;

namespace Vyx.App.Tests;

public class UnobservedTasksTests
{
    [Fact]
    public void A_task_that_fails_with_nobody_awaiting_it_is_logged_on_the_main_thread_once_collected()
    {
        using var run = new EngineRun(Profile.Editor);
        run.MakeCurrent();
        var logged = new List<LogEntry>();
        run.Logged += e => { lock (logged) logged.Add(e); };
        using (UnobservedTasks.Start(run))
        {
            // The order matters: the failure surfaces only when the dropped task is finalized, and
            // the frame follows so it can be logged. One collection may not reclaim it, hence up
            // to 20 rounds.
            for (var i = 0; i < 20 && !Seen(logged); i++)
            {
                FailUnwatched();
                GC.Collect();
                GC.WaitForPendingFinalizers();
                run.Frame(1 / 60.0);
            }
        }
        Assert.True(Seen(logged));
        var entry = logged.First(e => e.Exception is TimeoutException);
        Assert.Equal(LogLevel.Exception, entry.Level);
        Assert.StartsWith("a background task failed and nobody awaited it", entry.Message, StringComparison.Ordinal);
    }

    static bool Seen(List<LogEntry> logged)
    {
        lock (logged) return logged.Any(e => e.Exception is TimeoutException);
    }

    /// <summary>
    /// Kept out of line so that no reference to the task lingers in the caller's frame and keeps it
    /// from being collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void FailUnwatched() => _ = Task.FromException(new TimeoutException("the disk did not answer"));
}
