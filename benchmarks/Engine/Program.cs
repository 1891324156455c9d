namespace Vyx.Benchmarks;

public static class Program
{
    public static void Main()
    {
        var summary = Measure.Run<SteadyFrame>();
        var (ns, bytes) = Measure.Of(summary, nameof(SteadyFrame.Frame));
        Target.Report(
        [
            new("steady frame, main-thread time", ns / 1000, 1000, "µs"),
            new("steady frame, allocated", bytes, 0, "bytes"),
        ]);
    }
}
