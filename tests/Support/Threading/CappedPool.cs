namespace Vyx.Tests.Support.Threading;

/// <summary>
/// Caps the process's thread pool at its minimum of workers until disposed; <see cref="TakeAll"/> also keeps every
/// one of them blocked, so that work queued to the pool waits until then. Tests using it must run alone.
/// </summary>
public sealed class CappedPool : IDisposable
{
    readonly ManualResetEventSlim release = new();
    readonly int maxWorkers, maxIo;

    /// <summary>The pool's minimum of workers, which is also its cap while this lives.</summary>
    public int Workers { get; }

    CappedPool()
    {
        ThreadPool.GetMinThreads(out var minWorkers, out _);
        ThreadPool.GetMaxThreads(out maxWorkers, out maxIo);
        Workers = minWorkers;
        if (!ThreadPool.SetMaxThreads(minWorkers, maxIo)) throw new InvalidOperationException("the pool cannot be capped");
    }

    public static CappedPool Cap() => new();

    /// <summary>Blocks every worker of the capped pool but the caller's own, if it is one, until disposed.</summary>
    public static CappedPool TakeAll(TimeSpan wait)
    {
        var pool = new CappedPool();
        try
        {
            var takers = Thread.CurrentThread.IsThreadPoolThread ? pool.Workers - 1 : pool.Workers;
            using var taken = new CountdownEvent(takers);
            for (var i = 0; i < takers; i++)
                ThreadPool.UnsafeQueueUserWorkItem(_ =>
                {
                    taken.Signal();
                    pool.release.Wait(TimeSpan.FromSeconds(120));
                }, null);
            if (!taken.Wait(wait)) throw new TimeoutException("the pool's threads were not all taken within " + wait);
            return pool;
        }
        catch
        {
            pool.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        release.Set();
        ThreadPool.SetMaxThreads(maxWorkers, maxIo);
    }
}
