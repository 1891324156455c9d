/*
 * Runs the bridge benchmarks once, finds each result in that one summary by method name, and
 * reports the times against 100 ns and the getter's allocation against 0 bytes.
 */
namespace Vyx.Benchmarks;

public static class Program
{
    public static void Main()
    {
        var summary = Measure.Run<BridgeGetter>();
        var (getter, getterBytes) = Measure.Of(summary, nameof(BridgeGetter.CachedGetter));
        var (constant, _) = Measure.Of(summary, nameof(BridgeGetter.StaticConstant));
        var (field, _) = Measure.Of(summary, nameof(BridgeGetter.InstanceField));
        Target.Report(
        [
            new("bridge getter by name, cached", getter, 100, "ns"),
            new("bridge getter, allocated", getterBytes, 0, "bytes"),
            new("bridge static constant, cached", constant, 100, "ns"),
            new("bridge instance field, cached", field, 100, "ns"),
        ]);
    }
}
