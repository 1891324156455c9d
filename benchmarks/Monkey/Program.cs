namespace Vyx.Benchmarks;

/// <summary>How sturdy the gallery is: a long monkey in each gallery, a thousand damaged files, and fifty kills of the real program.</summary>
public static class Program
{
    /// <summary>With names (gallery, gallery-older, damaged, kills) only those run.</summary>
    public static void Main(string[] args)
    {
        var targets = new List<Target>();
        bool Runs(string name) => args.Length == 0 || args.Contains(name);
        foreach (var scene in Vyx.Sturdy.Galleries.Scenes)
            if (Runs(scene)) targets.AddRange(LongMonkey.Run(scene, frames: 100_000));
        if (Runs("damaged")) targets.AddRange(ThousandDamaged.Run(1000));
        if (Runs("kills")) targets.AddRange(Kills.Run(50));
        Target.Report(targets);
    }
}
