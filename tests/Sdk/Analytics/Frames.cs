using System.Diagnostics;

namespace Vyx.Sdk.Tests.Analytics;

/// <summary>Frames of a run until something that a worker finishes has happened.</summary>
internal static class Frames
{
    /// <summary>Runs frames (and gives workers real time) until <paramref name="done"/> holds; fails after 30 s of real time, which a loaded machine may need.</summary>
    public static void Until(SdkRun t, Func<bool> done)
    {
        var start = Stopwatch.GetTimestamp();
        while (!done())
        {
            Assert.True(Stopwatch.GetElapsedTime(start) < TimeSpan.FromSeconds(30), "timed out waiting");
            t.Frame();
            Thread.Sleep(1);
        }
    }
}
