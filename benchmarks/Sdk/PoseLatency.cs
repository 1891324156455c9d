using System.Numerics;
using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;

namespace Vyx.Benchmarks;

/// <summary>How many frames a turn of the head takes to show: the simulated head is turned between frames, and the
/// frames are counted until the head camera (what the frame draws from) faces the turned way, the whole turn.
/// 1 is the next frame: the pose that frame shows was polled in it.</summary>
internal static class PoseLatency
{
    const float Yaw = 30;

    public static int Census()
    {
        var data = Directory.CreateTempSubdirectory("vyx-bench-").FullName;
        try
        {
            return Frames(data);
        }
        finally
        {
            Directory.Delete(data, true);
        }
    }

    static int Frames(string data)
    {
        using var run = new EngineRun(Profile.Android, new SteppedClock(), data);
        EngineRun.Default = run;
        run.MakeCurrent();
        SdkProject.Apply(run);
        run.SetService<IFontBackend>(new Vyx.Desktop.SkiaFontBackend());
        using var headset = HeadsetServices.Install(run, new HeadsetOptions());
        run.Catalog.Add("pose", () => SdkRoot.AddToScene());
        run.LoadScene("pose");
        headset.Thread.Drain(TimeSpan.FromSeconds(5));
        // Past the start-up steps, recentring among them.
        for (var i = 0; i < 600; i++) run.Frame(1.0 / 60);
        var head = Camera.Main?.Transform ?? throw new InvalidOperationException("the SDK scene has no head camera");
        var before = Heading(head.Forward);
        headset.Service<TrackingService>().Turn(Yaw, 0);
        var frames = 1;
        for (; frames < 30; frames++)
        {
            run.Frame(1.0 / 60);
            if (MathF.Abs(Turned(before, Heading(head.Forward)) - Yaw) < 0.01f) break;
        }
        return frames;
    }

    static float Heading(Vector3 forward) => MathF.Atan2(forward.X, forward.Z) * 180 / MathF.PI;

    static float Turned(float from, float to) => MathF.Abs(((to - from) % 360 + 540) % 360 - 180);
}
