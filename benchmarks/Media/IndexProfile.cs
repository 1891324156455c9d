using System.Diagnostics;
using Vyx.Media.Library;

namespace Vyx.Benchmarks;

/// <summary>
/// Where a cold index spends its time, phase by phase, at two sizes (run with "index-profile"): the walk, the
/// header reads, the state and its order, and the write to the index. Prints; sets no target.
/// </summary>
internal static class IndexProfile
{
    public static void Run(Corpus corpus, int files)
    {
        foreach (var n in new[] { files / 2, files })
        {
            var folder = corpus.Library(n, $"profile-{n}");
            for (var round = 0; round < 2; round++)
            {
                var t = Stopwatch.StartNew();
                var walked = FolderWalk.Run([folder]);
                var walk = t.Elapsed.TotalMilliseconds;
                t.Restart();
                var items = new MediaItem?[walked.Count];
                Parallel.For(0, walked.Count, i => items[i] = IndexScan.Describe(walked[i]));
                var describe = t.Elapsed.TotalMilliseconds;
                t.Restart();
                var state = new LibraryState(items.OfType<MediaItem>(), 1);
                var build = t.Elapsed.TotalMilliseconds;
                t.Restart();
                _ = state.Newest;
                var sort = t.Elapsed.TotalMilliseconds;
                t.Restart();
                var db = Path.Combine(corpus.Root, $"profile-{n}-{round}.db");
                using (var index = new MediaIndex(db)) index.Apply([.. state.Items], []);
                var write = t.Elapsed.TotalMilliseconds;
                t.Restart();
                var cache = Path.Combine(corpus.Root, $"profile-cache-{n}-{round}");
                using (var library = MediaLibrary.Open(new LibraryOptions { Folders = [folder], CacheFolder = cache })) library.WaitIdle(TimeSpan.FromMinutes(3));
                var whole = t.Elapsed.TotalMilliseconds;
                Console.WriteLine($"{n,7} files: walk {walk,6:0} describe {describe,6:0} state {build,5:0} sort {sort,5:0} write {write,6:0} | whole open {whole,6:0} ms");
            }
        }
    }
}
