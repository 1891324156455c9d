/*
 * Generates the demo library in a temporary media folder, then judges it first as files on disk
 * and then as the items an opened library reports. Generation is first cancelled part-way, then
 * completed, then asked for again, and the order matters because each step relies on what the one
 * before left behind. Pixel checks go through NetVips, and the sound check needs ffprobe on the
 * path.
 */
using System.Diagnostics;
using Vyx.Media.Demo;
using Vyx.Media.Library;

namespace Vyx.Media.Tests;

/// <summary>The generated library shown to a user without media of their own.</summary>
public sealed class DemoLibraryTests : IDisposable
{
    readonly LibraryFixture f = new();

    public void Dispose() => f.Dispose();

    [Fact]
    public async Task Sixty_pictures_of_mixed_shapes_in_folders_and_clips_with_sound_are_made_once()
    {
        var folder = Path.Combine(f.Media.Root, "demo");
        // A program that quits while the library is made leaves no half-written file among the media.
        using (var quitting = new CancellationTokenSource(TimeSpan.FromMilliseconds(800)))
        {
            // Both outcomes are accepted: Ensure may finish within 800 ms or be cancelled. The
            // next call must complete the set either way.
            try { DemoLibrary.Ensure(folder, quitting.Token); }
            catch (OperationCanceledException) { }
        }
        DemoLibrary.Ensure(folder, TestContext.Current.CancellationToken);
        // Maps each path to its write time. Comparing it with the same map after another Ensure
        // shows that nothing was added, removed or rewritten.
        var made = Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).ToDictionary(p => p, File.GetLastWriteTimeUtc);
        Assert.DoesNotContain(made.Keys, p => p.Contains(".part.", StringComparison.Ordinal));
        DemoLibrary.Ensure(folder, TestContext.Current.CancellationToken);
        Assert.Equal(made, Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).ToDictionary(p => p, File.GetLastWriteTimeUtc));

        using var library = f.Open();
        var pictures = library.State.Items.Where(m => m.Kind == MediaKind.Image).ToList();
        var clips = library.State.Items.Where(m => m.Kind == MediaKind.Video).ToList();
        // The count may vary a little around sixty, while the clips must be exactly three.
        Assert.InRange(pictures.Count, 55, 65);
        Assert.Equal(3, clips.Count);
        Assert.True(library.State.Folders.Count >= 5);
        Assert.Contains(pictures, p => p.Width > p.Height);
        Assert.Contains(pictures, p => p.Width < p.Height);
        Assert.Contains(pictures, p => p.Width == p.Height);
        Assert.True(pictures.Select(p => p.Time).Distinct().Count() == pictures.Count, "the pictures should have dates of their own");
        // Each is a scene, not a flat or blank field: its tones spread widely, and no two pictures are alike.
        var looks = pictures.Select(p =>
        {
            using var thumbnail = NetVips.Image.Thumbnail(p.Path, 64);
            // libvips computes lazily, so the thumbnail is rendered into memory once for the two
            // measurements below, which each read all its pixels.
            using var image = thumbnail.CopyMemory();
            using var grey = image.Colourspace(NetVips.Enums.Interpretation.Bw);
            return (Deviation: grey.Deviate(), Mean: image.Avg());
        }).ToList();
        // A single flat colour has a deviation of 0, so anything up to 6 counts as blank.
        Assert.All(looks, l => Assert.True(l.Deviation > 6, $"a picture of deviation {l.Deviation:0.0}"));
        // Means are compared to three decimals: 101.2341 and 101.2344 both become 101.234 and
        // would count as the same picture.
        Assert.Equal(looks.Count, looks.Select(l => Math.Round(l.Mean, 3)).Distinct().Count());
        Assert.All(clips, c => Assert.InRange(c.DurationMs, 3500, 4500));
        Assert.All(clips, c => Assert.True(HasSound(c.Path), $"{c.Name} has no sound"));
        Assert.True(await library.Thumbnails.MakeAsync(pictures[0]));
        Assert.True(await library.Thumbnails.MakeAsync(clips[0]));
    }

    static bool HasSound(string path)
    {
        var start = new ProcessStartInfo("ffprobe") { UseShellExecute = false, RedirectStandardOutput = true };
        // Selects only audio streams and prints their type bare, so a clip with sound gives
        // "audio" and a silent one gives nothing. The file: prefix keeps ffprobe from reading the
        // path as an option or another protocol.
        foreach (var a in new[] { "-v", "error", "-select_streams", "a", "-show_entries", "stream=codec_type", "-of", "csv=p=0", "file:" + path }) start.ArgumentList.Add(a);
        using var p = Process.Start(start)!;
        // Output is read to its end before waiting, because a process whose pipe is full would
        // block and not exit.
        var text = p.StandardOutput.ReadToEnd();
        return p.WaitForExit(TimeSpan.FromSeconds(10)) && text.Contains("audio", StringComparison.Ordinal);
    }
}
