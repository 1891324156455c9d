using Vyx.Media.Library;

namespace Vyx.Media.Tests;

/// <summary>Takes every thread of the process's thread pool, so it runs alone.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WholePool
{
    public const string Name = "whole thread pool";
}

/// <summary>The library while the pool's threads are all taken: by work blocked elsewhere in the process, or by its own readers.</summary>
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

    [Fact]
    public async Task Thumbnails_read_by_more_workers_than_the_pool_has_threads_are_all_made()
    {
        ThreadPool.GetMinThreads(out var minWorkers, out _);
        ThreadPool.GetMaxThreads(out var maxWorkers, out var maxIo);
        for (var i = 0; i < 2 * minWorkers; i++) f.Media.Picture($"p{i:D2}.jpg");
        using var library = MediaLibrary.Open(new LibraryOptions { Folders = [f.Media.Root], CacheFolder = f.Cache });
        Assert.True(library.WaitIdle(TimeSpan.FromSeconds(60)), "the first scan did not finish");
        var paths = library.State.Items.Select(library.Thumbnails.PathFor).ToList();
        try
        {
            Assert.True(ThreadPool.SetMaxThreads(minWorkers, maxIo), "the pool cannot be capped");
            // Each read asks on a worker of the pool, as the engine's reads do; a read that held its worker while the
            // thumbnail was made would leave none for the making.
            var reads = paths.Select(p => Task.Run(() => library.Thumbnails.PrepareAsync(p, CancellationToken.None))).ToArray();
            var all = Task.WhenAll(reads);
            Assert.True(all == await Task.WhenAny(all, Task.Delay(TimeSpan.FromSeconds(60), TestContext.Current.CancellationToken)), "the reads did not all finish");
        }
        finally
        {
            ThreadPool.SetMaxThreads(maxWorkers, maxIo);
        }
        Assert.All(paths, p => Assert.True(File.Exists(p), p + " was not made"));
    }
}
