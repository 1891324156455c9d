namespace Vyx.Benchmarks;

/// <summary>The sample scenes: the gallery fetch stress harness's memory over a minute, and each scene's first frame after launch.</summary>
public static class Program
{
    public static void Main()
    {
        // VYX_STRESS_SECONDS shortens the stress run for a quick look.
        var seconds = int.TryParse(Environment.GetEnvironmentVariable("VYX_STRESS_SECONDS"), out var s) ? s : 60;
        var targets = new List<Target>();
        targets.AddRange(StressMinute.Run(TimeSpan.FromSeconds(seconds)));
        targets.AddRange(FirstFrames.Run(launches: 3));
        Target.Report(targets);
    }
}
