using System.Diagnostics;

namespace Vyx.Desktop;

/// <summary>
/// Holds frames to a rate by sleeping away what is left of each frame's share; it never spins. A frame that
/// ran late moves the schedule instead of causing a burst of catch-up frames.
/// </summary>
public sealed class FramePacer
{
    readonly Func<long> now;
    readonly Action<double> sleep;
    long deadline;

    /// <summary>Paces by the wall clock, sleeping through SDL.</summary>
    public FramePacer() : this(Stopwatch.GetTimestamp, static seconds => SDL.SDL3.SDL_DelayNS((ulong)(seconds * 1e9))) { }

    /// <param name="now">Ticks of <see cref="Stopwatch.Frequency"/> a second.</param>
    /// <param name="sleep">Blocks the calling thread for about this many seconds.</param>
    public FramePacer(Func<long> now, Action<double> sleep)
    {
        this.now = now;
        this.sleep = sleep;
        deadline = now();
    }

    /// <summary>Frames a second; values of 0 or less mean the platform default, 60.</summary>
    public static double Interval(int targetFrameRate) => 1.0 / (targetFrameRate > 0 ? targetFrameRate : 60);

    /// <summary>Sleeps until the next frame is due at <paramref name="targetFrameRate"/>; returns the seconds slept.</summary>
    public double WaitForNextFrame(int targetFrameRate)
    {
        var step = (long)(Interval(targetFrameRate) * Stopwatch.Frequency);
        deadline += step;
        var t = now();
        if (deadline <= t)
        {
            if (t - deadline > step) deadline = t;
            return 0;
        }
        var seconds = (double)(deadline - t) / Stopwatch.Frequency;
        sleep(seconds);
        return seconds;
    }

    /// <summary>Starts the schedule anew, after an idle spell such as a minimised window.</summary>
    public void Reset() => deadline = now();
}
