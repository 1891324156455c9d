namespace Vyx.Benchmarks;

public static class Program
{
    public static void Main()
    {
        var summary = Measure.Run<IdleFrame>();
        var (ns, bytes) = Measure.Of(summary, nameof(IdleFrame.Frame));
        Target.Report(
        [
            new("SDK idle frame, main-thread time", ns / 1000, 100, "µs"),
            new("SDK idle frame, allocated", bytes, 256, "bytes"),
        ]);
    }
}
