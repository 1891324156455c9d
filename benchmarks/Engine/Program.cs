/*
 * Measures the settled frame in two ways. Two censuses first count draw calls, text layouts and
 * mesh rebuilds; only then is the frame timed, and one report sets the counts and the timing
 * against their limits.
 */
namespace Vyx.Benchmarks;

public static class Program
{
    public static void Main()
    {
        var (left, right, layouts, builds, visible) = SteadyFrame.Census();
        // The 300 expected are one background, 150 tiles and 149 captions; any other count throws
        // here, before the timing run starts.
        if (visible != SteadyScene.Interface) throw new InvalidOperationException($"the scene shows {visible} interface elements, not {SteadyScene.Interface}");
        var (mono, stereo) = StereoDraws.Census();
        Console.WriteLine($"{StereoDraws.Scene} scene: {mono} draw calls in 2D, {stereo} side by side");
        var summary = Measure.Run<SteadyFrame>();
        // The time is in nanoseconds: 850,000 is reported as 850 µs, against a limit of 1000.
        var (ns, bytes) = Measure.Of(summary, nameof(SteadyFrame.Frame));
        Target.Report(
        [
            new("steady frame, main-thread time", ns / 1000, 1000, "µs"),
            new("steady frame, allocated", bytes, 0, "bytes"),
            new("steady frame, draw calls of the left eye", left, 40, "calls") { Floor = 1 },
            new("steady frame, draw calls of the right eye", right, 40, "calls") { Floor = 1 },
            // Each eye draws what 2D draws, and its lens pass draws once more.
            new($"stereo draw calls over 2D's, {StereoDraws.Scene} scene (at most twice plus the two passes)", stereo, 2 * mono + 2, "calls") { Floor = 2 * mono },
            new("steady second, text layouts", layouts, 0, "layouts"),
            new("steady second, mesh rebuilds", builds, 0, "builds"),
        ]);
    }
}
