using BenchmarkDotNet.Attributes;
using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;

namespace Vyx.Benchmarks;

/// <summary>
/// A frame of a scene that holds only the SDK (root, rig, tracker, device managers, input and pointer) against
/// the simulated headset, with no graphics device: what the SDK costs the main thread when nothing happens.
/// The head pose is polled through the bridge every frame. The budget is 0.1 ms and 256 bytes a frame.
/// </summary>
public class IdleFrame
{
    readonly SteppedClock clock = new();
    EngineRun run = null!;

    [GlobalSetup]
    public void Setup()
    {
        run = new EngineRun(Profile.Android, clock, Directory.CreateTempSubdirectory("vyx-bench-").FullName);
        EngineRun.Default = run;
        run.MakeCurrent();
        SdkProject.Apply(run);
        run.SetService<IFontBackend>(new Vyx.Desktop.SkiaFontBackend());
        var headset = HeadsetServices.Install(run, new HeadsetOptions());
        run.Catalog.Add("idle", () => SdkRoot.AddToScene());
        run.LoadScene("idle");
        headset.Thread.Drain(TimeSpan.FromSeconds(5));
        // Past the start-up steps: recentring, the connection checks, the gamepad watch's first look.
        for (var i = 0; i < 600; i++) Frame();
        if (VYXRigManager.Instance is null) throw new InvalidOperationException("the SDK scene has no rig");
    }

    [Benchmark]
    public void Frame()
    {
        clock.Advance(1.0 / 60);
        run.Frame(1.0 / 60);
    }

    [GlobalCleanup]
    public void Cleanup() => run.Dispose();
}
