using System.Diagnostics;

namespace Vyx.Desktop;

/// <summary>
/// Holds frames to a rate by sleeping away what is left of each frame's share; it never spins. A frame that
/// ran late moves the schedule instead of causing a burst of catch-up frames.
/// </summary>
public sealed class FramePacer
{
    long deadline = Stopwatch.GetTimestamp();

    /// <summary>Frames a second; values of 0 or less mean the platform default, 60.</summary>
    public static double Interval(int targetFrameRate) => 1.0 / (targetFrameRate > 0 ? targetFrameRate : 60);

    /// <summary>Sleeps until the next frame is due at <paramref name="targetFrameRate"/>; returns the seconds slept.</summary>
    public double WaitForNextFrame(int targetFrameRate)
    {
        var step = (long)(Interval(targetFrameRate) * Stopwatch.Frequency);
        deadline += step;
        var now = Stopwatch.GetTimestamp();
        if (deadline <= now)
        {
            if (now - deadline > step) deadline = now;
            return 0;
        }
        var seconds = (double)(deadline - now) / Stopwatch.Frequency;
        SDL.SDL3.SDL_DelayNS((ulong)(seconds * 1e9));
        return seconds;
    }

    /// <summary>Starts the schedule anew, after an idle spell such as a minimised window.</summary>
    public void Reset() => deadline = Stopwatch.GetTimestamp();
}
