/*
 * Checks how work reaches the main thread and when in the frame it runs. Hook puts the lifecycle,
 * the dispatcher and two probes into a scene; the tests then post actions from the test's thread
 * or from OnOtherThread and step frames to see them run. Execute runs an action at once when the
 * caller is on the main thread and queues it otherwise, while ExecuteInPreUpdate queues it in both
 * cases. The queue is drained once a frame, in order and within a time budget. Delayed tasks and
 * routines waiting on a request are checked at the end.
 */
using System.Collections;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests;

/// <summary>Records its update among the others.</summary>
public class UpdateProbe : Component
{
    public static readonly RunStatic<List<string>> Journal = new(() => []);

    /// <summary>
    /// Uses the runtime type, so the inherited update writes EarlyProbe for the subclass and one
    /// journal shows the order of both.
    /// </summary>
    protected override void OnUpdate() => Journal.Value.Add(GetType().Name);
}

/// <summary>
/// The low order makes it update before UpdateProbe although Hook adds it later, so a pre-update
/// that precedes it precedes an early component too.
/// </summary>
[ExecutionOrder(-100)]
public sealed class EarlyProbe : UpdateProbe
{
    public int FixedSteps;

    protected override void OnFixedUpdate() => FixedSteps++;
}

/// <summary>The pre-update hook and the main-thread dispatcher.</summary>
public sealed class DispatchTests
{
    /// <summary>
    /// The probes are added before the lifecycle, so the order the tests find cannot come from the
    /// order of adding.
    /// </summary>
    static void Hook(SdkRun t) => t.Scene(() =>
    {
        var o = new SceneObject("hook");
        o.AddComponent<UpdateProbe>();
        o.AddComponent<EarlyProbe>();
        o.AddComponent<VYXLifecycle>();
        o.AddComponent<MainThreadDispatcher>();
    });

    /// <summary>
    /// Returns only when the thread has ended, so what it posted is queued before the test goes on.
    /// The time limit turns a hang into a failure.
    /// </summary>
    static void OnOtherThread(Action a)
    {
        var th = new Thread(() => a());
        th.Start();
        Assert.True(th.Join(TimeSpan.FromSeconds(5)));
    }

    [Fact]
    public void The_pre_update_comes_before_every_other_update_and_the_fixed_hook_at_each_fixed_step()
    {
        using var t = new SdkRun();
        Hook(t);
        VYXLifecycle.VYXPreUpdate.Add(() => UpdateProbe.Journal.Value.Add("pre"));
        var fixedSteps = 0;
        VYXLifecycle.VYXPreFixedUpdate.Add(() => fixedSteps++);
        t.Frame(2);
        Assert.Equal(["pre", "EarlyProbe", "UpdateProbe", "pre", "EarlyProbe", "UpdateProbe"], UpdateProbe.Journal.Value);
        var probe = Component.FindFirst<EarlyProbe>()!;
        t.Run.Time.FixedDeltaTime = 0.01f;
        // At 0.01 seconds a step, 0.05 seconds make about five fixed steps; asking for at least
        // four leaves room for rounding. The counts of probe and hook must still match exactly.
        t.Clock.Advance(0.05);
        t.Run.Frame();
        Assert.True(probe.FixedSteps >= 4);
        Assert.Equal(probe.FixedSteps, fixedSteps);
    }

    [Fact]
    public void An_idle_pre_update_allocates_nothing()
    {
        using var t = new SdkRun();
        Hook(t);
        // These frames let first-call allocations happen before the measurement begins.
        t.Frame(2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // A thousand calls, so that even a small allocation in each would show in the byte count.
        for (var i = 0; i < 1000; i++) VYXLifecycle.VYXPreUpdate.Handlers?.Invoke();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Execute_runs_at_once_on_the_main_thread_and_ExecuteInPreUpdate_waits_for_the_next_pre_update()
    {
        using var t = new SdkRun();
        Hook(t);
        var done = new List<string>();
        MainThreadDispatcher.Execute(() => done.Add("now"));
        MainThreadDispatcher.ExecuteInPreUpdate(() => done.Add("later"));
        Assert.Equal(["now"], done);
        t.Frame();
        Assert.Equal(["now", "later"], done);
    }

    [Fact]
    public void The_main_thread_is_the_one_holding_the_run_even_when_the_scene_woke_on_another()
    {
        using var t = new SdkRun();
        var done = new List<string>();
        // The scene is built on a set-up thread that holds the run, which then hands it back.
        OnOtherThread(() =>
        {
            // Taking the run makes this thread the main one for now, so the Execute below runs
            // inside the call.
            t.Run.MakeCurrent();
            Hook(t);
            MainThreadDispatcher.Execute(() => done.Add("on the set-up thread"));
        });
        // The dispatcher woke on the set-up thread, which has ended. Had it remembered that
        // thread, the next Execute would be queued and missing from the list checked below.
        t.Run.MakeCurrent();
        MainThreadDispatcher.Execute(() => done.Add("back on the main thread"));
        // This thread never takes the run, so its action has to wait for the frame.
        OnOtherThread(() => MainThreadDispatcher.Execute(() => done.Add("from a service")));
        Assert.Equal(["on the set-up thread", "back on the main thread"], done);
        t.Frame();
        Assert.Equal("from a service", done[^1]);
    }

    [Fact]
    public void Posts_made_before_the_dispatcher_woke_run_at_its_first_drain_in_order()
    {
        using var t = new SdkRun();
        var done = new List<int>();
        OnOtherThread(() =>
        {
            for (var i = 0; i < 3; i++)
            {
                // The lambda captures the variable, not its value. Without this copy each action
                // would see i as the finished loop left it, at 3.
                var n = i;
                MainThreadDispatcher.Execute(() => done.Add(n));
            }
        });
        MainThreadDispatcher.Execute(() => done.Add(3)); // the main thread is unknown until the dispatcher wakes
        Assert.Empty(done);
        Hook(t);
        t.Frame();
        Assert.Equal([0, 1, 2, 3], done);
        Assert.Equal(0, MainThreadDispatcher.Pending);
    }

    /// <summary>
    /// The budget is checked after each action. With 3, 3, 3 the drain goes on at 3 ms and stops at
    /// 6, giving 2 and then 1. Twelve of 1 ms stop at 5, 5 and 2. An action of 8 ms overruns alone,
    /// and the next one waits a frame.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 3, 3 }, new[] { 2, 1 })]
    [InlineData(new[] { 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1 }, new[] { 5, 5, 2 })]
    [InlineData(new[] { 8, 1 }, new[] { 1, 1 })]
    public void A_burst_runs_in_order_about_five_milliseconds_a_frame(int[] milliseconds, int[] perFrame)
    {
        using var t = new SdkRun();
        Hook(t);
        var done = new List<int>();
        OnOtherThread(() =>
        {
            for (var i = 0; i < milliseconds.Length; i++)
            {
                var n = i;
                MainThreadDispatcher.Execute(() =>
                {
                    Assert.True(MainThreadDispatcher.IsMainThread);
                    // The time an action takes is simulated by moving the run's clock, so the
                    // counts do not depend on the speed of the machine.
                    t.Clock.Advance(milliseconds[n] / 1000.0);
                    done.Add(n);
                });
            }
        });
        var counts = new List<int>();
        // The limit of ten frames ends the loop if a drain makes no progress, and the comparison
        // below then fails.
        while (done.Count < milliseconds.Length && counts.Count < 10)
        {
            var before = done.Count;
            t.Frame();
            counts.Add(done.Count - before);
        }
        Assert.Equal(perFrame, counts);
        Assert.Equal(Enumerable.Range(0, milliseconds.Length), done);
    }

    [Fact]
    public void Work_posted_by_a_running_action_waits_for_the_next_frame()
    {
        using var t = new SdkRun();
        Hook(t);
        var done = new List<string>();
        MainThreadDispatcher.ExecuteInPreUpdate(() =>
        {
            done.Add("first");
            // Posted while the drain is running, so it belongs to the next one. An action that
            // posts itself again thus runs once a frame.
            MainThreadDispatcher.ExecuteInPreUpdate(() => done.Add("second"));
        });
        t.Frame();
        Assert.Equal(["first"], done);
        t.Frame();
        Assert.Equal(["first", "second"], done);
    }

    [Fact]
    public void A_failing_action_leaves_the_drain_and_the_ones_behind_it_run_next_frame()
    {
        using var t = new SdkRun();
        t.Expect("posted failure");
        Hook(t);
        var done = new List<int>();
        MainThreadDispatcher.ExecuteInPreUpdate(() => done.Add(1));
        MainThreadDispatcher.ExecuteInPreUpdate(() => throw new InvalidOperationException("posted failure"));
        MainThreadDispatcher.ExecuteInPreUpdate(() => done.Add(3));
        t.Frame();
        Assert.Equal([1], done);
        Assert.Single(t.Lines(LogLevel.Exception), l => l.Contains("posted failure", StringComparison.Ordinal));
        t.Frame();
        // The failed action was removed before it threw: had it stayed at the head of the queue,
        // it would have stopped this drain too and 3 would be missing.
        Assert.Equal([1, 3], done);
    }

    [Fact]
    public void A_disabled_dispatcher_keeps_its_queue_until_enabled_again()
    {
        using var t = new SdkRun();
        Hook(t);
        var dispatcher = Component.FindFirst<MainThreadDispatcher>()!;
        dispatcher.Enabled = false;
        var ran = 0;
        MainThreadDispatcher.ExecuteInPreUpdate(() => ran++);
        // The queue is neither run nor dropped in these frames, as the single run after enabling
        // shows.
        t.Frame(2);
        Assert.Equal(0, ran);
        dispatcher.Enabled = true;
        t.Frame();
        Assert.Equal(1, ran);
    }

    [Fact]
    public void A_delayed_task_of_zero_seconds_runs_inside_the_call_and_a_longer_one_on_the_main_thread_later()
    {
        using var t = new SdkRun();
        Hook(t);
        var ran = new List<string>();
        var now = AsyncTaskScheduler.DelayedAsyncTask(0, () => ran.Add("zero"));
        Assert.True(now.IsCompletedSuccessfully);
        Assert.Equal(["zero"], ran);

        // At sixty frames a second the delay is six frames: still pending after 3, done by 8. The
        // action itself notes which thread it ran on.
        var later = AsyncTaskScheduler.DelayedAsyncTask(0.1f, () => ran.Add(MainThreadDispatcher.IsMainThread ? "main" : "elsewhere"));
        t.Frame(3);
        Assert.False(later.IsCompleted);
        t.Frame(5);
        Assert.True(later.IsCompletedSuccessfully);
        Assert.Equal(["zero", "main"], ran);

        // The exception does not leave the call, even though the action runs inside it; it is kept
        // in the returned task.
        var failing = AsyncTaskScheduler.DelayedAsyncTask(0, () => throw new InvalidOperationException("x"));
        Assert.True(failing.IsFaulted);
    }

    /// <summary>
    /// Parks a routine on the request from its start; Seen stays null until the routine goes on.
    /// </summary>
    sealed class Waiter : Component
    {
        public readonly AsyncRequest<string> Request = new();
        public string? Seen;

        protected override void OnStart() => StartRoutine(Wait());

        IEnumerator Wait()
        {
            yield return Request;
            Seen = Request.Result;
        }
    }

    [Fact]
    public void A_routine_waiting_on_a_request_goes_on_after_its_result_is_set()
    {
        using var t = new SdkRun();
        Waiter? w = null;
        t.Scene(() => w = new SceneObject("w").AddComponent<Waiter>());
        t.Frame(3);
        Assert.True(w!.Request.keepWaiting);
        Assert.Null(w.Seen);
        OnOtherThread(() => w.Request.SetResult("done"));
        // The request stops waiting as soon as the result is set, but Seen is filled only when a
        // later frame resumes the routine.
        Assert.False(w.Request.keepWaiting);
        t.Frame(2);
        Assert.Equal("done", w.Seen);
    }
}
