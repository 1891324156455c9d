using BenchmarkDotNet.Attributes;
using Vyx.Harness;

namespace Vyx.Benchmarks;

/// <summary>One frame of a scene that has settled: nothing changes, so nothing should be laid out, rebuilt or allocated.</summary>
public class SteadyFrame
{
    TestApp? app;

    [GlobalSetup]
    public void Setup()
    {
        app = TestApp.Start(SteadyScene.Build);
        app.Step(1);
    }

    [Benchmark]
    public void Frame() => app!.Frame();

    [GlobalCleanup]
    public void Cleanup() => app?.Dispose();
}
