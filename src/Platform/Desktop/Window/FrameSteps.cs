namespace Vyx.Desktop;

/// <summary>
/// The clock step of a run of a set number of frames: 1/60 s while the machine keeps up, so such runs and their
/// screenshots repeat exactly. Once the frames fall behind the wall clock (a slow or loaded machine drawing a
/// dozen frames a second) a step takes in the time owed, at most <see cref="MaximumStep"/> as in an ordinary run,
/// and the rest is forgiven. What a person or a script does in real time, holding a button for a second or
/// waiting between two clicks, then lasts as long for the program as for them. Main thread.
/// </summary>
public sealed class FrameSteps(Func<double> seconds)
{
    public const double Step = 1.0 / 60;

    /// <summary>The longest step: the engine's own bound on a measured frame.</summary>
    public const double MaximumStep = 1.0 / 3;

    double start = double.NaN, given;

    /// <summary>Steps by the wall clock's seconds.</summary>
    public FrameSteps() : this(static () => System.Diagnostics.Stopwatch.GetTimestamp() / (double)System.Diagnostics.Stopwatch.Frequency) { }

    /// <summary>The step of the frame about to run.</summary>
    public double Next()
    {
        var now = seconds();
        if (double.IsNaN(start))
        {
            start = now;
            given = 0;
        }
        var elapsed = now - start;
        var owed = elapsed - given;
        // Within two frames of the wall clock the steps stay exact; beyond, they catch up.
        var step = owed > 2 * Step ? Math.Min(owed, MaximumStep) : Step;
        given = step < owed ? elapsed : given + step;
        return step;
    }

    /// <summary>Starts afresh: time spent paused or minimised is owed to nobody.</summary>
    public void Reset() => start = double.NaN;
}
