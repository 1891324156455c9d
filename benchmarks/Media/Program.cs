namespace Vyx.Benchmarks;

/// <summary>The media library's speed: cold thumbnails against vipsthumbnail, a library of 100,000 files, the demo library, the older gallery filing its pages.</summary>
public static class Program
{
    /// <summary>With names (thumbnails, index, demo, older) only those run; "index-profile [N]" times the index's phases.</summary>
    public static void Main(string[] args)
    {
        using var corpus = new Corpus();
        if (args is ["index-profile", ..])
        {
            IndexProfile.Run(corpus, args.Length > 1 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 100_000);
            return;
        }
        var targets = new List<Target>();
        bool Runs(string name) => args.Length == 0 || args.Contains(name);
        if (Runs("thumbnails")) targets.AddRange(ThumbnailBench.Run(corpus, photos: 200));
        if (Runs("index")) targets.AddRange(IndexBench.Run(corpus, files: 100_000));
        if (Runs("demo")) targets.AddRange(DemoBench.Run(corpus));
        if (Runs("older")) targets.AddRange(OlderFilingBench.Run(corpus));
        Target.Report(targets);
    }
}
