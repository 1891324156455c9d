namespace Vyx.Benchmarks;

/// <summary>The media library's speed: cold thumbnails against vipsthumbnail, a library of 100,000 files, the demo library, the older gallery filing its pages.</summary>
public static class Program
{
    /// <summary>With the argument "older", only the older gallery's filing.</summary>
    public static void Main(string[] args)
    {
        using var corpus = new Corpus();
        var targets = new List<Target>();
        if (args is ["older"])
        {
            Target.Report(OlderFilingBench.Run(corpus));
            return;
        }
        targets.AddRange(ThumbnailBench.Run(corpus, photos: 200));
        targets.AddRange(IndexBench.Run(corpus, files: 100_000));
        targets.AddRange(DemoBench.Run(corpus));
        targets.AddRange(OlderFilingBench.Run(corpus));
        Target.Report(targets);
    }
}
