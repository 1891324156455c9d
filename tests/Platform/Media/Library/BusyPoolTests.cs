using Vyx.Media.Library;

namespace Vyx.Media.Tests;

/// <summary>Takes every thread of the process's thread pool, so it runs alone.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WholePool
{
    public const string Name = "whole thread pool";
}

/// <summary>A scan while every thread of the pool is blocked elsewhere in the process (waits on thumbnails, other work).</summary>
[Collection(WholePool.Name)]
public sealed class BusyPoolTests : IDisposable
{
    readonly LibraryFixture f = new();

    public void Dispose() => f.Dispose();

    [Fact]
    public void A_first_scan_and_a_rescan_finish_while_every_pool_thread_is_taken()
    {
        for (var i = 0; i < 3; i++) f.Media.Picture($"trips/{i}/p.jpg");
        f.Media.Picture("home/a.png");
        ThreadPool.GetMinThreads(out var minWorkers, out var minIo);
        ThreadPool.GetMaxThreads(out var maxWorkers, out var maxIo);
        using var release = new ManualResetEventSlim();
        try
        {
            Assert.True(ThreadPool.SetMaxThreads(minWorkers, maxIo), "the pool cannot be capped");
            // This test's own thread may be one of the pool's; the rest are taken until the end.
            var takers = Thread.CurrentThread.IsThreadPoolThread ? minWorkers - 1 : minWorkers;
            using var taken = new CountdownEvent(takers);
            for (var i = 0; i < takers; i++)
                ThreadPool.UnsafeQueueUserWorkItem(_ =>
                {
                    taken.Signal();
                    release.Wait(TimeSpan.FromSeconds(120));
                }, null);
            Assert.True(taken.Wait(TimeSpan.FromSeconds(60), TestContext.Current.CancellationToken), "the pool's threads were not all taken");

            using var library = MediaLibrary.Open(new LibraryOptions { Folders = [f.Media.Root], CacheFolder = f.Cache });
            Assert.True(library.WaitIdle(TimeSpan.FromSeconds(60)), "the first scan did not finish");
            Assert.Equal(4, library.State.Items.Count());

            f.Media.Picture("home/b.jpg");
            library.Rescan();
            Assert.True(library.WaitIdle(TimeSpan.FromSeconds(60)), "the rescan did not finish");
            Assert.Equal(5, library.State.Items.Count());
        }
        finally
        {
            release.Set();
            ThreadPool.SetMaxThreads(maxWorkers, maxIo);
        }
    }
}
