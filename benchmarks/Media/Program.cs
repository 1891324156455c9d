namespace Vyx.Benchmarks;

/// <summary>The media library's speed: cold thumbnails against vipsthumbnail, and a library of 100,000 files.</summary>
public static class Program
{
    public static void Main()
    {
        using var corpus = new Corpus();
        var targets = new List<Target>();
        if (Environment.GetEnvironmentVariable("VYX_BENCH_ONLY") != "index") targets.AddRange(ThumbnailBench.Run(corpus, photos: 200));
        targets.AddRange(IndexBench.Run(corpus, files: 100_000));
        Target.Report(targets);
    }
}
