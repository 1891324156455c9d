using BenchmarkDotNet.Attributes;
using Vyx.App;
using Vyx.Engine;
using Vyx.Harness;

namespace Vyx.Benchmarks;

/// <summary>One frame of a stereo scene that has settled: nothing changes, so nothing is laid out, rebuilt or allocated.</summary>
public class SteadyFrame
{
    TestApp? app;

    /// <summary>Starts the scene on the recording device, lets it settle, and answers the draw calls of each eye.</summary>
    public static (int Left, int Right) DrawCallsPerEye()
    {
        using var app = Start();
        var left = app.Find("Left Eye").GetComponent<Camera>();
        var right = app.Find("Right Eye").GetComponent<Camera>();
        return (app.Device.DrawCallsFor(left), app.Device.DrawCallsFor(right));
    }

    static TestApp Start()
    {
        var app = TestApp.Start(() => SteadyScene.Build(true), new AppSettings { Stereo = true });
        app.Step(1);
        return app;
    }

    [GlobalSetup]
    public void Setup()
    {
        app = Start();
        Graphics.Attach(app.Run, new NullDevice());
        app.Frames(10);
    }

    [Benchmark]
    public void Frame() => app!.Frame();

    [GlobalCleanup]
    public void Cleanup() => app?.Dispose();
}
