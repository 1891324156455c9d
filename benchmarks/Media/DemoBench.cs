using System.Diagnostics;
using Vyx.Media.Demo;

namespace Vyx.Benchmarks;

/// <summary>How long a user without media waits for the generated demo library.</summary>
internal static class DemoBench
{
    public static IEnumerable<Target> Run(Corpus corpus)
    {
        var watch = Stopwatch.StartNew();
        DemoLibrary.Ensure(Path.Combine(corpus.Root, "demo"));
        return [new Target("demo library: 60 pictures and 3 clips made", watch.Elapsed.TotalMilliseconds, 5000, "ms")];
    }
}
