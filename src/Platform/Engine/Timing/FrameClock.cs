namespace Vyx.Engine;

/// <summary>A source of seconds: the wall clock in a window, a stepped one in tests.</summary>
public interface IClockSource
{
    double Seconds { get; }
}

public sealed class WallClock : IClockSource
{
    readonly long start = System.Diagnostics.Stopwatch.GetTimestamp();

    public double Seconds => System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalSeconds;
}

/// <summary>A clock that moves only when told to; tests step ten seconds in a millisecond.</summary>
public sealed class SteppedClock : IClockSource
{
    double seconds;

    public double Seconds => Volatile.Read(ref seconds);

    public void Advance(double by) => Volatile.Write(ref seconds, seconds + by);
}

/// <summary>The times of one run. Constant within a frame; read them through <see cref="Clock"/>.</summary>
public sealed class FrameClock
{
    readonly IClockSource source;
    double lastSource;

    internal FrameClock(IClockSource source)
    {
        this.source = source;
        lastSource = source.Seconds;
        startSource = lastSource;
    }

    public IClockSource Source => source;

    /// <summary>Scaled seconds since the run started, at the start of this frame.</summary>
    public double Time { get; private set; }

    public double UnscaledTime { get; private set; }

    public float DeltaTime { get; private set; }

    /// <summary>Never 0: at least 0.1 ms, at most <see cref="MaximumDeltaTime"/>.</summary>
    public float UnscaledDeltaTime { get; private set; } = 1f / 60;

    public float TimeScale { get; set; } = 1f;

    public float FixedDeltaTime { get; set; } = 0.02f;

    public float MaximumDeltaTime { get; set; } = 1f / 3;

    public double FixedTime { get; internal set; }

    public int FrameCount { get; private set; }

    /// <summary>Seconds by the clock source since the run started; moves within a frame too.</summary>
    public double RealTime => source.Seconds - startSource;

    readonly double startSource;

    /// <summary>The date at which the run began (UTC): the wall date is read once, then moves with the clock source.
    /// A test may set it to the day and hour it needs.</summary>
    public DateTime StartUtc { get; set; } = DateTime.UtcNow;

    /// <summary>The date and time now (UTC): the run's start, moved on by the clock source, so a stepped clock steps it too.</summary>
    public DateTime UtcNow => StartUtc.AddSeconds(source.Seconds - startSource);

    /// <summary>True while fixed steps run.</summary>
    public bool InFixedStep { get; internal set; }

    internal void BeginFrame(double? fixedDelta)
    {
        var now = source.Seconds;
        var dt = fixedDelta ?? (FrameCount == 0 ? 1.0 / 60 : now - lastSource);
        lastSource = now;
        var d = (float)Math.Clamp(dt, 1e-4, MaximumDeltaTime);
        UnscaledDeltaTime = d;
        DeltaTime = d * TimeScale;
        UnscaledTime += d;
        Time += DeltaTime;
        FrameCount++;
    }
}

/// <summary>The current run's clock.</summary>
public static class Clock
{
    static FrameClock C => EngineRun.Current.Time;

    public static float DeltaTime => C.DeltaTime;
    public static float UnscaledDeltaTime => C.UnscaledDeltaTime;
    public static float Time => (float)C.Time;
    public static float UnscaledTime => (float)C.UnscaledTime;
    public static double RealTime => C.RealTime;
    public static int FrameCount => C.FrameCount;

    /// <summary>The date and time now, in UTC; moves with the run's clock source (steps in tests).</summary>
    public static DateTime UtcNow => C.UtcNow;

    /// <summary>The date and time now, in the machine's local time zone.</summary>
    public static DateTime Now => C.UtcNow.ToLocalTime();
    public static float FixedDeltaTime { get => C.FixedDeltaTime; set => C.FixedDeltaTime = value; }
    public static float TimeScale { get => C.TimeScale; set => C.TimeScale = Math.Max(0, value); }

    /// <summary>Completes on the main thread once <paramref name="seconds"/> of scaled (or real) time have passed; at least a frame.</summary>
    public static Task Delay(float seconds, bool real = false) => EngineRun.Current.Scheduler.Delay(seconds, real);

    /// <summary>Completes on the main thread in the next frame, after the updates.</summary>
    public static Task NextFrame() => EngineRun.Current.Scheduler.Delay(0, true);

    /// <summary>Completes on the main thread after this frame has rendered.</summary>
    public static Task EndOfFrame() => EngineRun.Current.Scheduler.EndOfFrameTask();
}
