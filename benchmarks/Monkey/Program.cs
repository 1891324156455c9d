namespace Vyx.Benchmarks;

/// <summary>How sturdy the gallery is: a long monkey in each gallery, a thousand damaged files, and fifty kills of the real program.</summary>
public static class Program
{
    /// <summary>With names (gallery, gallery-older, damaged, kills) only those run; <c>--seed N</c> replays the monkeys'
    /// seed N, <c>--frames N</c> runs them for N frames, and <c>--readings N</c> reads their memory N times after warm-up.</summary>
    public static void Main(string[] args)
    {
        var targets = new List<Target>();
        int? Option(string name) => Array.IndexOf(args, name) is var i and >= 0 && i + 1 < args.Length
            ? int.Parse(args[i + 1], System.Globalization.CultureInfo.InvariantCulture) : null;
        var seed = Option("--seed");
        var frames = Option("--frames") ?? 100_000;
        var readings = Option("--readings") ?? 1;
        var names = args.Where((a, i) => !a.StartsWith("--", StringComparison.Ordinal) && (i == 0 || !args[i - 1].StartsWith("--", StringComparison.Ordinal))).ToArray();
        bool Runs(string name) => names.Length == 0 || names.Contains(name);
        foreach (var scene in Vyx.Sturdy.Galleries.Scenes)
            if (Runs(scene)) targets.AddRange(LongMonkey.Run(scene, frames, seed, readings));
        if (Runs("damaged")) targets.AddRange(ThousandDamaged.Run(1000));
        if (Runs("kills")) targets.AddRange(Kills.Run(50));
        Target.Report(targets);
    }
}
