using System.Diagnostics;

namespace Vyx.Sdk.Tests.Analytics;

/// <summary>Frames of a run until something that a worker finishes has happened.</summary>
internal static class Frames
{
    /// <summary>Runs frames (and gives workers real time) until <paramref name="done"/> holds; fails after 10 s of real time.</summary>
    public static void Until(SdkRun t, Func<bool> done)
    {
        var start = Stopwatch.GetTimestamp();
        while (!done())
        {
            Assert.True(Stopwatch.GetElapsedTime(start) < TimeSpan.FromSeconds(10), "timed out waiting");
            t.Frame();
            Thread.Sleep(1);
        }
    }
}
