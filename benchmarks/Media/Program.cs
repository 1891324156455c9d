namespace Vyx.Benchmarks;

/// <summary>The media library's speed: cold thumbnails against vipsthumbnail, a library of 100,000 files, the demo library.</summary>
public static class Program
{
    public static void Main()
    {
        using var corpus = new Corpus();
        var targets = new List<Target>();
        targets.AddRange(ThumbnailBench.Run(corpus, photos: 200));
        targets.AddRange(IndexBench.Run(corpus, files: 100_000));
        targets.AddRange(DemoBench.Run(corpus));
        Target.Report(targets);
    }
}
