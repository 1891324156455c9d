using BenchmarkDotNet.Attributes;
using Vyx.App;
using Vyx.Engine;
using Vyx.Harness;

namespace Vyx.Benchmarks;

/// <summary>One frame of a stereo scene that has settled: nothing changes, so nothing is laid out, rebuilt or allocated.</summary>
public class SteadyFrame
{
    TestApp? app;

    /// <summary>
    /// Starts the scene on the recording device, lets it settle, and answers the draw calls of each eye and the
    /// text layouts and mesh builds that a second of steady frames still made (both should be 0).
    /// </summary>
    public static (int Left, int Right, int Layouts, int MeshBuilds, int Visible) Census()
    {
        using var app = Start();
        var left = app.Find("Left Eye").GetComponent<Camera>();
        var right = app.Find("Right Eye").GetComponent<Camera>();
        var graphics = Component.FindAll<Graphic>();
        var layouts = Component.FindAll<Label>().Sum(l => l.Layouts);
        var builds = graphics.Sum(g => g.MeshBuilds);
        app.Step(1);
        layouts = Component.FindAll<Label>().Sum(l => l.Layouts) - layouts;
        builds = graphics.Sum(g => g.MeshBuilds) - builds;
        return (app.Device.DrawCallsFor(left), app.Device.DrawCallsFor(right), layouts, builds, graphics.Length);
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
        var device = new NullDevice();
        Graphics.Attach(app.Run, device);
        app.Frames(10);
        // A frame that draws nothing would be quick for the wrong reason.
        if (device.Draws == 0) throw new InvalidOperationException("the steady frame drew nothing on the timing device");
    }

    [Benchmark]
    public void Frame() => app!.Frame();

    [GlobalCleanup]
    public void Cleanup() => app?.Dispose();
}
