using Vyx.Engine;

namespace Vyx.Headset;

/// <summary>
/// The headset's elapsed-realtime clock in nanoseconds, the timestamps of poses and controller events: the
/// run's real time since it started plus a boot offset, strictly increasing from call to call. Any thread.
/// </summary>
public sealed class ElapsedRealtime(EngineRun run)
{
    /// <summary>The headset had been up a while before the app started.</summary>
    public const long BootOffset = 3_600_000_000_000;

    long last;

    public long Nanoseconds()
    {
        var now = BootOffset + (long)(run.Time.RealTime * 1e9);
        while (true)
        {
            var before = Volatile.Read(ref last);
            var next = Math.Max(now, before + 1);
            if (Interlocked.CompareExchange(ref last, next, before) == before) return next;
        }
    }
}
