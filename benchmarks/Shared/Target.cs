using System.Globalization;

namespace Vyx.Benchmarks;

/// <summary>One measurement against its target: "main-thread time per frame", 0.42 µs against at most 1000 µs.</summary>
public sealed record Target(string What, double Measured, double Limit, string Unit)
{
    /// <summary>The least that counts as a measurement at all: a frame of visible UI with no draw call drew nothing.</summary>
    public double Floor { get; init; } = double.NegativeInfinity;

    /// <summary>The peer program measured in the same run beside this figure ("vipsthumbnail 812 ms"), or why there is none.</summary>
    public string Peer { get; init; } = "";

    public bool Met => Measured <= Limit && Measured >= Floor;

    /// <summary>A tab-separated line that ./bench gathers from every benchmark program.</summary>
    public string Line() => string.Create(CultureInfo.InvariantCulture, $"{What}\t{Measured:0.###}\t{Limit:0.###}\t{Unit}\t{(Met ? "met" : "MISSED")}\t{Peer}");

    /// <summary>Appends the results to $VYX_BENCH_RESULTS (a file ./bench reads), or prints them.</summary>
    public static void Report(IEnumerable<Target> targets)
    {
        var lines = targets.Select(t => t.Line()).ToArray();
        var file = Environment.GetEnvironmentVariable("VYX_BENCH_RESULTS");
        if (!string.IsNullOrEmpty(file)) File.AppendAllLines(file, lines);
        else foreach (var l in lines) Console.WriteLine(l);
    }
}
