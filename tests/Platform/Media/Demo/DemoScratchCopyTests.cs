/*
 * Checks that DemoScratchCopy.Restore gives a whole copy even when several callers restore the
 * same folder at once. A source tree of 30 files with known times is built, then in each of four
 * rounds three tasks restore it into one new folder. The result is compared with the source by
 * relative path and write time.
 */
using Vyx.Media.Demo;

namespace Vyx.Media.Tests;

/// <summary>The copy of the demo library that samples delete from, brought back at every start.</summary>
public sealed class DemoScratchCopyTests : IDisposable
{
    readonly MediaFolder source = new();
    /// <summary>
    /// Only named here, not created, so Dispose checks that it exists before deleting it.
    /// </summary>
    readonly string copies = Path.Combine(Path.GetTempPath(), "vyx-scratch-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        source.Dispose();
        if (Directory.Exists(copies)) Directory.Delete(copies, recursive: true);
    }

    [Fact]
    public async Task Restorers_started_together_each_end_with_the_whole_copy_and_its_times()
    {
        var bytes = new byte[256 * 1024];
        for (var i = 0; i < 30; i++)
        {
            var path = Path.Combine(source.Root, $"album-{i % 3}", $"p{i:D2}.jpg");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
            // Each file gets an hour of its own, p05 at 05:00 for instance, so a copy with fresh
            // or mixed-up times would not match.
            File.SetLastWriteTimeUtc(path, new DateTime(2025, 3, 1, 0, 0, 0, DateTimeKind.Utc).AddHours(i));
        }
        File.WriteAllText(Path.Combine(source.Root, ".marker"), "");
        // The pattern leaves out .marker, as the dot filter does for the copy, so hidden files
        // play no part in the comparison.
        var expected = Directory.EnumerateFiles(source.Root, "*.jpg", SearchOption.AllDirectories)
            .ToDictionary(p => Path.GetRelativePath(source.Root, p), File.GetLastWriteTimeUtc);

        for (var round = 0; round < 4; round++)
        {
            // A new folder each round means the restorers start without an earlier copy.
            var copy = Path.Combine(copies, $"round-{round}");
            using var go = new Barrier(3);
            // LongRunning asks for a thread per task, so the three can meet at the barrier without
            // waiting for pool threads, then start restoring together.
            var restorers = Enumerable.Range(0, 3).Select(_ => Task.Factory.StartNew(() =>
            {
                go.SignalAndWait();
                return DemoScratchCopy.Restore(source.Root, copy);
            }, TaskCreationOptions.LongRunning)).ToArray();
            await Task.WhenAll(restorers);

            // Hidden files are the copy's own bookkeeping, which the library passes by.
            var made = Directory.EnumerateFiles(copy, "*", SearchOption.AllDirectories).Where(p => !Path.GetFileName(p).StartsWith('.'))
                .ToDictionary(p => Path.GetRelativePath(copy, p), File.GetLastWriteTimeUtc);
            Assert.Equal(expected, made);
        }
    }
}
