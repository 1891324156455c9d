/*
 * Makes the photos the benchmarks read and times outside programs for comparison. The constructor
 * creates one fresh temporary folder; Photos and Library each fill a subfolder of it and return
 * its path, and Dispose deletes the whole tree, including whatever callers put under Root. Library
 * copies without overwriting, so each name can be used only once per corpus. Time is static and
 * touches none of this state.
 */
using System.Diagnostics;
using NetVips;

namespace Vyx.Benchmarks;

/// <summary>The media the benchmarks read, made in a temporary folder and deleted afterwards.</summary>
internal sealed class Corpus : IDisposable
{
    public Corpus() => Root = Directory.CreateTempSubdirectory("vyx-bench-media-").FullName;

    public string Root { get; }

    /// <summary><paramref name="count"/> distinct 4000 × 3000 JPEGs (12 MP) with camera-like detail, made on every core.</summary>
    public string Photos(int count)
    {
        var folder = Path.Combine(Root, "photos");
        Directory.CreateDirectory(folder);
        Parallel.For(0, count, i =>
        {
            // The settings vary with i: photo 7 gets sigma 37, green 0.8 × v + 27 and blue 0.6 × v
            // + 7. The three cycles of 20, 50 and 90 repeat together only after 900 photos.
            using var noise = Image.Gaussnoise(4000, 3000, mean: 128, sigma: 30 + i % 20);
            using var blurred = noise.Gaussblur(2.5);
            using var g = blurred.Linear([0.8], [20 + i % 50]);
            using var b = blurred.Linear([0.6], [i % 90]);
            using var tinted = blurred.Bandjoin([g, b]);
            // The arithmetic above yields floating-point bands; the cast brings them back to the 8
            // bits a JPEG stores.
            using var bytes = tinted.Cast(Enums.BandFormat.Uchar);
            bytes.Jpegsave(Path.Combine(folder, $"IMG_{i:D4}.jpg"), q: 90);
        });
        return folder;
    }

    /// <summary>
    /// <paramref name="count"/> small photos in folders of 100: copies of a few distinct JPEGs with dates taken,
    /// each a file of its own, as in a real library.
    /// </summary>
    public string Library(int count, string name)
    {
        var folder = Path.Combine(Root, name);
        // The originals sit beside the library folder, not inside it, so an index over that folder
        // finds exactly count files.
        var sources = Path.Combine(Root, name + "-sources");
        Directory.CreateDirectory(sources);
        var originals = new string[16];
        for (var i = 0; i < originals.Length; i++)
        {
            originals[i] = Path.Combine(sources, $"s{i}.jpg");
            using var p = Image.Black(96, 64, bands: 3).Linear([1, 1, 1], [i * 15, 100, 200 - i * 10]);
            using var b = p.Cast(Enums.BandFormat.Uchar);
            // Metadata can only be set inside Mutate. Months run 01 to 09 and days 10 to 19, so
            // each date is valid: i = 15 gives 2024:07:15. The 16 dates differ, but copies of one
            // original share theirs.
            using var tagged = b.Mutate(m => m.Set(GValue.GStrType, "exif-ifd2-DateTimeOriginal", $"2024:0{1 + i % 9}:1{i % 10} 10:00:00"));
            tagged.Jpegsave(originals[i]);
        }
        // Rounds up so the last folder may be partly full: 250 files make three folders, the third
        // holding 200 to 249.
        Parallel.For(0, (count + 99) / 100, f =>
        {
            var dir = Path.Combine(folder, $"album-{f:D4}");
            Directory.CreateDirectory(dir);
            for (var i = f * 100; i < Math.Min(count, (f + 1) * 100); i++) File.Copy(originals[i % originals.Length], Path.Combine(dir, $"photo-{i:D6}.jpg"));
        });
        return folder;
    }

    /// <summary>Milliseconds a program takes, started with an argument list; the median of <paramref name="runs"/>.</summary>
    public static double Time(string program, string[] arguments, int runs = 1, string? stdinText = null)
    {
        var times = new List<double>();
        for (var r = 0; r < runs; r++)
        {
            var start = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true, RedirectStandardInput = stdinText is not null };
            foreach (var a in arguments) start.ArgumentList.Add(a);
            var watch = Stopwatch.StartNew();
            using var p = Process.Start(start)!;
            if (stdinText is not null)
            {
                p.StandardInput.Write(stdinText);
                // Closing the input tells the program that its list has ended; without it a reader
                // such as xargs would keep waiting.
                p.StandardInput.Close();
            }
            // Output is drained before the wait, because a program that fills the pipe would block
            // and never exit.
            p.StandardOutput.BaseStream.CopyTo(Stream.Null);
            if (!p.WaitForExit(TimeSpan.FromMinutes(5)) || p.ExitCode != 0) throw new InvalidOperationException($"{program} failed: {p.StandardError.ReadToEnd()}");
            times.Add(watch.Elapsed.TotalMilliseconds);
        }
        // With five runs this takes the third fastest; with an even number, the slower of the
        // middle two.
        times.Sort();
        return times[times.Count / 2];
    }

    public void Dispose()
    {
        try { Directory.Delete(Root, recursive: true); }
        catch (IOException) { }
    }
}
