namespace Vyx.Benchmarks;

public static class Program
{
    public static void Main()
    {
        var (left, right, layouts, builds, visible) = SteadyFrame.Census();
        if (visible != SteadyScene.Interface) throw new InvalidOperationException($"the scene shows {visible} interface elements, not {SteadyScene.Interface}");
        var summary = Measure.Run<SteadyFrame>();
        var (ns, bytes) = Measure.Of(summary, nameof(SteadyFrame.Frame));
        Target.Report(
        [
            new("steady frame, main-thread time", ns / 1000, 1000, "µs"),
            new("steady frame, allocated", bytes, 0, "bytes"),
            new("steady frame, draw calls of the left eye", left, 40, "calls") { Floor = 1 },
            new("steady frame, draw calls of the right eye", right, 40, "calls") { Floor = 1 },
            new("steady second, text layouts", layouts, 0, "layouts"),
            new("steady second, mesh rebuilds", builds, 0, "builds"),
        ]);
    }
}
