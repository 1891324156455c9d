namespace Vyx.Benchmarks;

public static class Program
{
    public static void Main()
    {
        var summary = Measure.Run<PointerUpdate>();
        var (ns, bytes) = Measure.Of(summary, nameof(PointerUpdate.Update));
        Target.Report(
        [
            new("pointer update over 500 hit targets", ns / 1000, 200, "µs"),
            new("pointer update, allocated", bytes, 256, "bytes"),
        ]);
    }
}
