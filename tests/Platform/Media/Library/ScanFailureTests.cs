/*
 * Makes the first rescan throw while a second one is already asked for, and checks that the second
 * still runs, finds the new file and lets the library go idle. A semaphore holds the failing
 * rescan until both requests are in.
 */
using Vyx.Media.Library;

namespace Vyx.Media.Tests;

/// <summary>A scan that fails midway: the library stops scanning, and a rescan asked for meanwhile still runs.</summary>
public sealed class ScanFailureTests : IDisposable
{
    readonly LibraryFixture f = new();

    public void Dispose() => f.Dispose();

    [Fact]
    public void A_rescan_asked_for_during_a_failing_scan_runs_and_the_library_then_goes_idle()
    {
        f.Media.Picture("a/old.jpg");
        using var held = new SemaphoreSlim(0);
        var rescans = 0;
        using var library = MediaLibrary.Open(new LibraryOptions
        {
            Folders = [f.Media.Root],
            CacheFolder = f.Cache,
            BeforeRescan = () =>
            {
                // Only the first rescan waits and throws; the second passes straight through to
                // the walk.
                if (Interlocked.Increment(ref rescans) > 1) return;
                held.Wait(TimeSpan.FromSeconds(30));
                throw new IOException("the disk went away");
            },
        });
        Assert.True(library.WaitIdle(TimeSpan.FromSeconds(60)), "the first scan did not finish");

        library.Rescan();
        var added = f.Media.Picture("a/new.jpg");
        library.Rescan();
        Assert.True(library.Scanning);
        held.Release();

        Assert.True(library.WaitIdle(TimeSpan.FromSeconds(60)), "the library still says it is scanning");
        Assert.Equal(2, rescans);
        // The opening scan and the second rescan count as done; the failed one does not.
        Assert.Equal(2, library.ScansDone);
        Assert.Contains(library.State.Items, m => m.Path == added);
    }
}
