/*
 * Runs work spread over frames: posted actions, routines, timed calls and awaitable delays, each
 * advanced by its own pass that the run has to call. A routine goes from Start through Step to
 * Park, which files it in a waiting list; ResumeWaiting or ResumeEndOfFrame steps it again until
 * Finish. Deadlines are read from run.Time, which is constant within a frame. Stopping and
 * cancelling mostly set flags, and the passes drop the marked entries later, so both can be done
 * from code that a pass is running.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Vyx.Engine;

/// <summary>
/// Routines, timed calls by name, delays, and the queue of work posted to the main thread, for one run.
/// Everything but <see cref="Post"/> is main-thread only.
/// </summary>
internal sealed class Scheduler(EngineRun run)
{
    readonly ConcurrentQueue<Action> posted = new();
    /// <summary>
    /// Swapped at each ResumeWaiting, so a routine that parks during the pass is not added to the
    /// list being walked.
    /// </summary>
    List<Routine> waiting = [], spare = [];
    List<Routine> endOfFrame = [], endOfFrameNext = [];
    readonly List<TimedCall> timed = [];
    /// <summary>
    /// Due time, whether that is unscaled time, the earliest frame allowed, and the task to
    /// complete.
    /// </summary>
    readonly List<(double At, bool Real, int Frame, TaskCompletionSource Done)> delays = [];
    readonly List<TaskCompletionSource> endOfFrameTasks = [];
    /// <summary>
    /// Lets routines be stopped by component; those from StartFree are not listed here.
    /// </summary>
    readonly Dictionary<Component, List<Routine>> byOwner = [];
    /// <summary>
    /// Shared by all runs. A failed lookup is cached as null too.
    /// </summary>
    static readonly ConcurrentDictionary<(Type, string), MethodInfo?> methods = new();
    bool inEndOfFrame;

    /// <summary>
    /// Holds either an Owner with a Method name or an Action without an owner.
    /// </summary>
    sealed class TimedCall
    {
        public Component? Owner;
        public string? Method;
        public Action? Action;
        /// <summary>
        /// In scaled seconds, so a time scale of 0 holds the call back.
        /// </summary>
        public double Due;
        /// <summary>
        /// Seconds between repeats; zero or less means the call fires once.
        /// </summary>
        public float Rate;
        public bool Cancelled;
    }

    // ---- main-thread queue ----

    /// <summary>Queues <paramref name="action"/> to run on the main thread at the next drain; any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void DrainPosted()
    {
        // Work posted while draining waits for the next drain, so a self-reposting action cannot spin.
        var n = posted.Count;
        for (var i = 0; i < n && posted.TryDequeue(out var a); i++)
        {
            // Caught per action, so one failure does not keep the rest from running.
            try { a(); }
            catch (Exception e) { Log.Exception(e, "posted work"); }
        }
    }

    // ---- routines ----

    public Routine Start(Component owner, IEnumerator steps)
    {
        ArgumentNullException.ThrowIfNull(steps);
        if (owner.IsDestroyed || !owner.SceneObject.ActiveInHierarchy)
        {
            Log.Error($"Routine could not start: '{owner.SceneObject.Name}' is inactive");
            // The caller gets a routine that is already done instead of null; its steps are not
            // run.
            return Routine.Finished();
        }
        var r = new Routine(owner, steps);
        if (!byOwner.TryGetValue(owner, out var list)) byOwner[owner] = list = [];
        // Listed before the first step, so code in that step can already stop it through its
        // owner.
        list.Add(r);
        // Runs the steps up to the first real wait before Start returns.
        Step(r);
        return r;
    }

    /// <summary>A routine that belongs to no component; it runs until it ends or is stopped.</summary>
    public Routine StartFree(IEnumerator steps)
    {
        var r = new Routine(null, steps);
        Step(r);
        return r;
    }

    public void Stop(Component owner, IEnumerator? steps)
    {
        if (steps is null || !byOwner.TryGetValue(owner, out var list)) return;
        // Matches the enumerator object itself; a second call of the same iterator method gives
        // another object and stops nothing. Setting the flag leaves the list unchanged while it is
        // walked.
        foreach (var r in list)
            if (r.Root == steps) r.Stop();
    }

    public void StopAll(Component owner)
    {
        if (!byOwner.TryGetValue(owner, out var list)) return;
        foreach (var r in list) r.Stop();
        list.Clear();
    }

    public void StopAllOn(SceneObject o)
    {
        foreach (var c in o.components)
            if (byOwner.ContainsKey(c)) StopAll(c);
    }

    /// <summary>Forgets a destroyed component's routines and timed calls.</summary>
    public void Forget(Component c)
    {
        StopAll(c);
        byOwner.Remove(c);
        // The cast to object compares references, whatever equality Component defines. Entries are
        // marked here and removed by RunTimed.
        foreach (var t in timed)
            if (t.Owner == (object)c) t.Cancelled = true;
    }

    void Step(Routine r)
    {
        // Keeps a routine from being stepped again from within its own step.
        if (r.Running) return;
        r.Running = true;
        try
        {
            while (!r.IsDone)
            {
                // The innermost nested enumerator runs first; the ones below it wait for it to
                // end.
                var top = r.stack.Peek();
                bool moved;
                try
                {
                    moved = top.MoveNext();
                }
                catch (Exception e)
                {
                    Log.Exception(e, $"routine on '{r.Owner?.SceneObjectOrNull?.Name}'");
                    // An exception ends the whole routine, outer enumerators included.
                    Finish(r);
                    return;
                }
                // The step may have stopped its own routine; what it yielded is then ignored.
                if (r.IsDone) break;
                if (!moved)
                {
                    // When a nested sequence ends, the one that yielded it goes on in the same
                    // frame.
                    r.stack.Pop();
                    if (r.stack.Count == 0) { Finish(r); return; }
                    continue;
                }
                // False means there is nothing to wait for, or a nested enumerator is now on top,
                // so the loop goes on at once.
                if (Park(r, top.Current)) return;
            }
            Finish(r);
        }
        finally
        {
            r.Running = false;
        }
    }

    /// <summary>Files the routine under what it waits for; false means go on at once.</summary>
    bool Park(Routine r, object? on)
    {
        var clock = run.Time;
        r.waitingOn = on;
        switch (on)
        {
            case null:
                r.resumeFrame = clock.FrameCount + 1;
                waiting.Add(r);
                return true;
            case IEnumerator nested:
                r.stack.Push(nested);
                return false;
            case Routine other:
                // Waits on routines and tasks set no resumeFrame: Ready asks just whether they are
                // done, so they can resume within the same frame.
                if (other.IsDone) return false;
                waiting.Add(r);
                return true;
            case Task task:
                if (task.IsCompleted) return false;
                waiting.Add(r);
                return true;
            case EndOfFrameWait:
                (inEndOfFrame ? endOfFrameNext : endOfFrame).Add(r);
                return true;
            case SecondsWait s:
                r.resumeReal = s.Real;
                // The frame limit makes even a zero wait last a frame: 0.5 s from time 2.0 in
                // frame 10 resumes at 2.5 or later, and not before frame 11.
                r.resumeAt = (s.Real ? clock.UnscaledTime : clock.Time) + s.Duration;
                r.resumeFrame = clock.FrameCount + 1;
                waiting.Add(r);
                return true;
            case ConditionWait c:
                // A condition that already holds costs no frame; otherwise it is tested in each
                // pass from the next frame on.
                if (c.Done) return false;
                r.resumeFrame = clock.FrameCount + 1;
                waiting.Add(r);
                return true;
            // Any other yielded value waits one frame, as null does.
            default:
                r.resumeFrame = clock.FrameCount + 1;
                waiting.Add(r);
                return true;
        }
    }

    bool Ready(Routine r)
    {
        var clock = run.Time;
        switch (r.waitingOn)
        {
            case Routine other: return other.IsDone;
            case Task task: return task.IsCompleted;
            case SecondsWait:
                // The small tolerance absorbs rounding in the summed frame times, which could
                // otherwise cost an extra frame.
                return clock.FrameCount >= r.resumeFrame && (r.resumeReal ? clock.UnscaledTime : clock.Time) >= r.resumeAt - 1e-9;
            case ConditionWait c:
                return clock.FrameCount >= r.resumeFrame && c.Done;
            default:
                return clock.FrameCount >= r.resumeFrame;
        }
    }

    void Finish(Routine r)
    {
        // This also releases routines that wait on this one. After StopAll the owner's list is
        // already empty, and the removal does nothing.
        r.IsDone = true;
        if (r.Owner is not null && byOwner.TryGetValue(r.Owner, out var list)) list.Remove(r);
    }

    /// <summary>Resumes routines whose wait is over; runs after the updates.</summary>
    public void ResumeWaiting()
    {
        (waiting, spare) = (spare, waiting);
        waiting.Clear();
        foreach (var r in spare)
        {
            // Stopped routines leave the waiting list here.
            if (r.IsDone) continue;
            if (Ready(r)) Step(r);
            else waiting.Add(r);
        }
        spare.Clear();
    }

    public void ResumeEndOfFrame()
    {
        inEndOfFrame = true;
        try
        {
            // Waits made during this pass land in endOfFrameNext and resume at the next frame's end.
            foreach (var r in endOfFrame)
                if (!r.IsDone) Step(r);
            // The walked list is emptied before the swap, so it can collect the waits made during
            // the next pass.
            endOfFrame.Clear();
            (endOfFrame, endOfFrameNext) = (endOfFrameNext, endOfFrame);
            if (endOfFrameTasks.Count > 0)
            {
                // Copied and cleared first, because a continuation may run inside TrySetResult and
                // ask for another end of frame, which then belongs to the next one.
                var tasks = endOfFrameTasks.ToArray();
                endOfFrameTasks.Clear();
                foreach (var t in tasks) t.TrySetResult();
            }
        }
        finally
        {
            inEndOfFrame = false;
        }
    }

    // ---- timed calls ----

    public void Invoke(Component owner, string method, float delay, float rate)
    {
        // Checked now so that a wrong name is logged at the call; RunTimed relies on the method
        // being found.
        if (Find(owner.GetType(), method) is null)
        {
            Log.Error($"Trying to Invoke method: {owner.GetType().Name}.{method} couldn't be called.");
            return;
        }
        timed.Add(new TimedCall { Owner = owner, Method = method, Due = run.Time.Time + Math.Max(0, delay), Rate = rate });
    }

    /// <summary>
    /// With no owner, such a call is not reached by CancelInvoke or Forget.
    /// </summary>
    public void After(float delay, Action action) =>
        timed.Add(new TimedCall { Action = action, Due = run.Time.Time + Math.Max(0, delay), Rate = -1 });

    /// <summary>
    /// A null method cancels all of the owner's calls. They are marked, not removed, as this may
    /// run while RunTimed walks the list by index.
    /// </summary>
    public void CancelInvoke(Component owner, string? method)
    {
        foreach (var t in timed)
            if (t.Owner == (object)owner && (method is null || t.Method == method)) t.Cancelled = true;
    }

    /// <summary>
    /// A one-time call is marked cancelled before it fires, so from inside its method it no longer
    /// counts.
    /// </summary>
    public bool IsInvoking(Component owner, string? method)
    {
        foreach (var t in timed)
            if (!t.Cancelled && t.Owner == (object)owner && (method is null || t.Method == method)) return true;
        return false;
    }

    static MethodInfo? Find(Type type, string name) => methods.GetOrAdd((type, name), static key =>
    {
        // Walks up the base types because a lookup on the derived type does not return a base's
        // private methods; the most derived match without parameters wins.
        for (var t = key.Item1; t is not null; t = t.BaseType)
        {
            var m = t.GetMethod(key.Item2, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            if (m is not null) return m;
        }
        return null;
    });

    /// <summary>Fires timed calls that are due; a call may schedule others, which wait for their own time.</summary>
    public void RunTimed()
    {
        if (timed.Count == 0) return;
        var now = run.Time.Time;
        // Calls added while firing land beyond n and are first looked at in the next pass.
        var n = timed.Count;
        for (var i = 0; i < n; i++)
        {
            var t = timed[i];
            if (t.Cancelled || t.Due > now + 1e-9) continue;
            if (t.Owner is { IsDestroyed: true }) { t.Cancelled = true; continue; }
            // Set before the call, so a CancelInvoke made inside it holds. Due moves on from the
            // old due time, not from now, which avoids drift: due 1.0 with rate 0.5 at time 2.2
            // becomes 1.5 and fires again in the next pass, once per pass until it has caught up.
            if (t.Rate > 0) t.Due += t.Rate;
            else t.Cancelled = true;
            try
            {
                if (t.Action is not null) t.Action();
                else Find(t.Owner!.GetType(), t.Method!)!.Invoke(t.Owner, null);
            }
            catch (TargetInvocationException e) when (e.InnerException is not null)
            {
                // Reflection wraps what the method throws; the inner exception is the one worth
                // logging.
                Log.Exception(e.InnerException, $"{t.Owner?.GetType().Name}.{t.Method}");
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{t.Owner?.GetType().Name}.{t.Method}");
            }
        }
        timed.RemoveAll(static t => t.Cancelled);
    }

    // ---- awaitable delays ----

    public Task Delay(float seconds, bool real)
    {
        var tcs = new TaskCompletionSource();
        var clock = run.Time;
        // The frame limit makes a zero or negative delay complete in the next frame at the
        // earliest.
        delays.Add(((real ? clock.UnscaledTime : clock.Time) + seconds, real, clock.FrameCount + 1, tcs));
        return tcs.Task;
    }

    public Task EndOfFrameTask()
    {
        var tcs = new TaskCompletionSource();
        endOfFrameTasks.Add(tcs);
        return tcs.Task;
    }

    public void RunDelays()
    {
        if (delays.Count == 0) return;
        var clock = run.Time;
        for (var i = 0; i < delays.Count; i++)
        {
            var (at, real, frame, done) = delays[i];
            if (clock.FrameCount < frame || (real ? clock.UnscaledTime : clock.Time) < at - 1e-9) continue;
            // Removed before completion, since a continuation may run at once and add delays;
            // those carry a later frame and are passed over. Stepping i back covers the entry that
            // moved into this slot.
            delays.RemoveAt(i--);
            done.TrySetResult();
        }
    }
}
