using Vyx.Media.Library;
using Vyx.Media.Tests;

namespace Vyx.Sturdy.Tests;

/// <summary>A library closed while its decoders work (the program quitting with thumbnails still to make): every
/// pending thumbnail ends as made, failed or cancelled, and no read or write on a killed decoder faults later unseen.</summary>
public sealed class ClosingWhileDecodingTests
{
    [Fact]
    public async Task Closing_mid_decode_leaves_no_failed_background_work()
    {
        using var media = new MediaFolder();
        using var data = new MediaFolder();
        for (var i = 0; i < 48; i++) media.Picture($"p{i:00}.jpg", 400 + i, 300, colour: [i * 5, 90, 200 - i * 3]);
        var unseen = new List<Exception>();
        void Unobserved(object? sender, UnobservedTaskExceptionEventArgs e)
        {
            if (e.Exception.InnerExceptions.Any(x => x is ObjectDisposedException or IOException))
                lock (unseen) unseen.AddRange(e.Exception.InnerExceptions);
        }
        TaskScheduler.UnobservedTaskException += Unobserved;
        try
        {
            // Closing at different moments of the decoders' work: while they start, while they read, while they write;
            // and with decodes that time out, whose children are killed under a read given up on.
            foreach (var (after, limit) in new[] { (0, 30.0), (30, 30), (120, 30), (400, 30), (1500, 0.001) })
            {
                var library = MediaLibrary.Open(new LibraryOptions
                {
                    Folders = [media.Root],
                    CacheFolder = Path.Combine(data.Root, $"cache-{after}"),
                    TrashFolder = Path.Combine(data.Root, "trash"),
                    DecodeTimeout = TimeSpan.FromSeconds(limit),
                });
                Assert.True(library.WaitIdle(TimeSpan.FromSeconds(60)), "the scan did not finish");
                var making = library.State.Newest.Select(library.Thumbnails.MakeAsync).ToList();
                await Task.Delay(after, TestContext.Current.CancellationToken);
                library.Dispose();
                var ended = await Task.WhenAll(making.Select(t => t.ContinueWith(static t => t, TaskScheduler.Default)))
                    .WaitAsync(TimeSpan.FromSeconds(60), TestContext.Current.CancellationToken);
                var faulted = ended.Where(t => t.IsFaulted).Select(t => t.Exception!.InnerException!.GetType().Name + ": " + t.Exception.InnerException.Message).Distinct().ToList();
                Assert.True(faulted.Count == 0, $"closed after {after} ms, thumbnails faulted: {string.Join("; ", faulted)}");
            }
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            lock (unseen) Assert.True(unseen.Count == 0, "background work faulted unseen: " + string.Join("; ", unseen.Select(e => e.Message).Distinct()));
        }
        finally
        {
            TaskScheduler.UnobservedTaskException -= Unobserved;
        }
    }
}
