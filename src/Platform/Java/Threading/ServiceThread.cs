using System.Diagnostics;
using Vyx.Engine;

namespace Vyx.Java;

/// <summary>
/// The thread on which the platform's stand-ins call their clients back, in posting order. In the program
/// posts wait until the host's first <see cref="Drain"/> (after the first scene has enabled everything, before
/// anything starts) and then run as they come; in tests (<see cref="Manual"/>) they wait for every
/// <see cref="Drain"/>. Either way they run on this thread, never on the main thread and never inside the
/// call that posted them. The thread is started from the engine run's context, so code it calls sees that run.
/// </summary>
public sealed class ServiceThread : IDisposable
{
    readonly Queue<Action> queue = new();
    readonly Lock gate = new();
    readonly SemaphoreSlim wake = new(0);
    readonly Thread thread;
    int released;
    bool free;
    bool busy;
    bool stopped;

    public ServiceThread(bool manual, string name = "service")
    {
        Manual = manual;
        thread = new Thread(Loop) { IsBackground = true, Name = name };
        thread.Start();
    }

    /// <summary>Posts run only when drained; otherwise they run freely once the first drain has happened.</summary>
    public bool Manual { get; }

    public int ManagedThreadId => thread.ManagedThreadId;

    public bool IsCurrent => Environment.CurrentManagedThreadId == thread.ManagedThreadId;

    /// <summary>Queues a callback; any thread. Never runs it inside this call.</summary>
    public void Post(Action action)
    {
        lock (gate)
        {
            if (stopped) return;
            queue.Enqueue(action);
            if (free) Release(1);
        }
    }

    public int Queued
    {
        get
        {
            lock (gate) return queue.Count;
        }
    }

    /// <summary>
    /// Runs everything queued, and what that posts in turn, on the service thread; returns once the queue is
    /// empty and the thread idle. Waits at most <paramref name="timeout"/> (5 s by default), then throws. The
    /// program's host uses it to wait, bounded, for the first ready report.
    /// </summary>
    public void Drain(TimeSpan? timeout = null)
    {
        if (IsCurrent) throw new InvalidOperationException("the service thread cannot drain itself");
        var start = Stopwatch.GetTimestamp();
        var limit = timeout ?? TimeSpan.FromSeconds(5);
        while (true)
        {
            lock (gate)
            {
                if (!Manual) free = true;
                if (queue.Count == 0 && !busy) return;
                if (released < queue.Count) Release(queue.Count - released);
            }
            if (Stopwatch.GetElapsedTime(start) > limit) throw new TimeoutException("the service thread did not become idle");
            Thread.Sleep(1);
        }
    }

    void Release(int n)
    {
        released += n;
        wake.Release(n);
    }

    void Loop()
    {
        while (true)
        {
            if (!wake.Wait(TimeSpan.FromMilliseconds(200)))
            {
                lock (gate)
                    if (stopped) return;
                continue;
            }
            Action next;
            lock (gate)
            {
                if (stopped) return;
                if (!queue.TryDequeue(out next!)) continue;
                released--;
                busy = true;
            }
            try
            {
                next();
            }
            catch (Exception e)
            {
                // A client's callback failed: loud in the log (tests fail on it), and the thread goes on.
                Log.Exception(e, "service callback");
            }
            finally
            {
                lock (gate) busy = false;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            stopped = true;
            queue.Clear();
        }
        wake.Release();
    }
}
