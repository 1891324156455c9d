/*
 * Sets pointer handling against its limits: the frame counts come from InputLatency, the time and
 * allocation from a BenchmarkDotNet run of PointerUpdate.
 */
namespace Vyx.Benchmarks;

public static class Program
{
    public static void Main()
    {
        var (focus, click) = InputLatency.Census();
        var summary = Measure.Run<PointerUpdate>();
        var (ns, bytes) = Measure.Of(summary, nameof(PointerUpdate.Update));
        // The mean is in nanoseconds, so 150,000 ns is reported as 150 µs against 200.
        Target.Report(
        [
            new("pointer update over 500 hit targets", ns / 1000, 200, "µs"),
            new("pointer update, allocated", bytes, 256, "bytes"),
            // 1 is the frame that took the input.
            new($"focus on the button under the pointer, {InputLatency.Scene} scene", focus, 1, "frames") { Floor = 1 },
            new($"click delivered after the release, {InputLatency.Scene} scene", click, 2, "frames") { Floor = 1 },
        ]);
    }
}
