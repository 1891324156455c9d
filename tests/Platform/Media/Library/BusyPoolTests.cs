using Vyx.Media.Library;
using Vyx.Tests.Support.Threading;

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
        using (CappedPool.TakeAll(TimeSpan.FromSeconds(60)))
        {
            using var library = MediaLibrary.Open(new LibraryOptions { Folders = [f.Media.Root], CacheFolder = f.Cache });
            Assert.True(library.WaitIdle(TimeSpan.FromSeconds(60)), "the first scan did not finish");
            Assert.Equal(4, library.State.Items.Count());

            f.Media.Picture("home/b.jpg");
            library.Rescan();
            Assert.True(library.WaitIdle(TimeSpan.FromSeconds(60)), "the rescan did not finish");
            Assert.Equal(5, library.State.Items.Count());
        }
    }

    [Fact]
    public async Task Thumbnails_read_by_more_workers_than_the_pool_has_threads_are_all_made()
    {
        ThreadPool.GetMinThreads(out var minWorkers, out _);
        for (var i = 0; i < 2 * minWorkers; i++) f.Media.Picture($"p{i:D2}.jpg");
        using var library = MediaLibrary.Open(new LibraryOptions { Folders = [f.Media.Root], CacheFolder = f.Cache });
        Assert.True(library.WaitIdle(TimeSpan.FromSeconds(60)), "the first scan did not finish");
        var paths = library.State.Items.Select(library.Thumbnails.PathFor).ToList();
        using (CappedPool.Cap())
        {
            // Each read asks on a worker of the pool, as the engine's reads do; a read that held its worker while the
            // thumbnail was made would leave none for the making.
            var reads = paths.Select(p => Task.Run(() => library.Thumbnails.PrepareAsync(p, CancellationToken.None))).ToArray();
            var all = Task.WhenAll(reads);
            Assert.True(all == await Task.WhenAny(all, Task.Delay(TimeSpan.FromSeconds(60), TestContext.Current.CancellationToken)), "the reads did not all finish");
        }
        Assert.All(paths, p => Assert.True(File.Exists(p), p + " was not made"));
    }
}
