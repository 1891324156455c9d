using NetVips;

namespace Vyx.Benchmarks;

/// <summary>Libraries of small dated photos in albums of 100, in a temporary folder deleted afterwards; each
/// library keeps its own data folder (index and thumbnails) across the runs that open it.</summary>
internal sealed class Library : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("vyx-bench-gallery-").FullName;

    public void Dispose() => Directory.Delete(root, true);

    /// <summary>The media folder and the data folder of a library of <paramref name="count"/> photos.</summary>
    public (string Media, string Data) Make(int count)
    {
        var media = Path.Combine(root, $"media-{count}");
        var data = Path.Combine(root, $"data-{count}");
        Directory.CreateDirectory(data);
        var originals = new string[24];
        var sources = Path.Combine(root, $"sources-{count}");
        Directory.CreateDirectory(sources);
        for (var i = 0; i < originals.Length; i++)
        {
            originals[i] = Path.Combine(sources, $"s{i}.jpg");
            using var noise = Image.Gaussnoise(400, 300, mean: 120, sigma: 40, seed: i);
            using var soft = noise.Gaussblur(4);
            using var tinted = soft.Bandjoin([soft.Linear([0.7], [i * 6]), soft.Linear([0.5], [200 - i * 7])]);
            using var bytes = tinted.Cast(Enums.BandFormat.Uchar);
            bytes.Jpegsave(originals[i], q: 85);
        }
        var start = new DateTime(2020, 1, 1, 9, 0, 0);
        Parallel.For(0, (count + 99) / 100, f =>
        {
            var dir = Path.Combine(media, $"album-{f:D4}");
            Directory.CreateDirectory(dir);
            for (var i = f * 100; i < Math.Min(count, (f + 1) * 100); i++)
            {
                var path = Path.Combine(dir, $"photo-{i:D6}.jpg");
                File.Copy(originals[i % originals.Length], path);
                File.SetLastWriteTimeUtc(path, start.AddMinutes(i * 7));
            }
        });
        return (media, data);
    }
}
