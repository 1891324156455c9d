/*
 * Reports what the SDK costs the main thread while idle and how soon a head turn shows, joining
 * two hand-written measurements with one BenchmarkDotNet run.
 */
namespace Vyx.Benchmarks;

public static class Program
{
    public static void Main()
    {
        var (popups, clients) = RestingParts.Run();
        Console.WriteLine($"at rest: popups {popups.Bytes:0.#} bytes, {popups.Us:0.0} µs a frame; clients {clients.Bytes:0.#} bytes, {clients.Us:0.0} µs a frame");
        // Counting stops at 30 frames, so a turn that never shows gives 30 and misses the limit of
        // 1.
        var pose = PoseLatency.Census();
        var summary = Measure.Run<IdleFrame>();
        var (ns, bytes) = Measure.Of(summary, nameof(IdleFrame.Frame));
        Target.Report(
        [
            new("SDK idle frame, main-thread time", ns / 1000, 100, "µs"),
            new("SDK idle frame, allocated", bytes, 256, "bytes"),
            new("popups with none showing, allocated a frame", popups.Bytes, 0, "bytes"),
            new("idle platform service clients, allocated a frame", clients.Bytes, 0, "bytes"),
            // 1 is the frame after the turn: the one that polled it.
            new("head turned: frames until the head camera shows the pose", pose, 1, "frames") { Floor = 1 },
        ]);
    }
}
