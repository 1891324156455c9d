using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;

namespace Vyx.Benchmarks;

/// <summary>Runs a benchmark class in this process with a short, steady job and answers time and allocation per operation.</summary>
public static class Measure
{
    public static IConfig Config { get; } = ManualConfig.CreateMinimumViable()
        .AddJob(Job.Default.WithToolchain(InProcessEmitToolchain.Instance).WithWarmupCount(3).WithIterationCount(12))
        .AddDiagnoser(MemoryDiagnoser.Default)
        .WithOptions(ConfigOptions.DisableLogFile);

    public static Summary Run<T>() => BenchmarkRunner.Run<T>(Config);

    /// <summary>Mean nanoseconds and allocated bytes of one operation of the named benchmark method.</summary>
    public static (double Nanoseconds, double Bytes) Of(Summary summary, string method)
    {
        var report = summary.Reports.First(r => r.BenchmarkCase.Descriptor.WorkloadMethod.Name == method);
        var ns = report.ResultStatistics?.Mean ?? double.NaN;
        var bytes = report.GcStats.GetBytesAllocatedPerOperation(report.BenchmarkCase) ?? double.NaN;
        return (ns, bytes);
    }
}
