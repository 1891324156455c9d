using System.Collections.Concurrent;
using System.Diagnostics;
using Vyx.Engine;
using Vyx.Media.Player;

namespace Vyx.Media.Tests.Player;

/// <summary>A core in an engine run of its own, with every event it raised written down in order, as text.</summary>
public sealed class PlayerRun : IDisposable
{
    readonly EngineRun run;
    readonly ConcurrentQueue<string> events = new();

    public PlayerRun(PlayerOptions? options = null)
    {
        run = new EngineRun(Profile.Android, new SteppedClock(), Path.Combine(Path.GetTempPath(), "vyx-player-tests", Guid.NewGuid().ToString("N")));
        run.MakeCurrent();
        Core = new PlayerCore(options);
        Core.StateChanged += (p, s) => events.Enqueue($"state {p} {(int)s}");
        Core.IsPlayingChanged += p => events.Enqueue($"playing {p}");
        Core.CurrentIndexChanged += (a, b) => events.Enqueue($"index {a} {b}");
        Core.ContentStarted += d => events.Enqueue($"content {d}");
        Core.Error += e => events.Enqueue($"error {e.Kind} {e.HttpStatus} {e.Message} [{e.Detail}]");
        Core.SubtitleChanged += t => events.Enqueue($"subtitle {t}");
        Core.Progress += (p, b) => events.Enqueue($"progress");
        Core.PositionDiscontinuity += r => events.Enqueue($"jump {r}");
    }

    public PlayerCore Core { get; }

    public string[] Events => [.. events];

    public bool Saw(string line) => events.Contains(line);

    /// <summary>Waits, in real time, for <paramref name="condition"/>; fails with the events seen after <paramref name="seconds"/>.</summary>
    public void Until(Func<bool> condition, double seconds = 10)
    {
        var start = Stopwatch.GetTimestamp();
        while (!condition())
        {
            if (Stopwatch.GetElapsedTime(start).TotalSeconds > seconds)
                Assert.Fail("timed out; events: " + string.Join(" | ", Events.Where(e => e != "progress")));
            Thread.Sleep(10);
        }
    }

    readonly ManualResetEventSlim held = new(false), go = new(false);
    readonly List<Thread> calls = [];

    /// <summary>Keeps the core's event thread in a progress handler once the item has played <paramref name="fromMs"/>,
    /// until <see cref="ReleaseEvents"/>: the library's events wait behind it meanwhile.</summary>
    public void HoldEventsFrom(long fromMs)
    {
        var holding = 0;
        Core.Progress += (position, _) =>
        {
            if (position < fromMs || Interlocked.Exchange(ref holding, 1) != 0) return;
            held.Set();
            go.Wait(TimeSpan.FromSeconds(30));
        };
    }

    public bool EventsHeld => held.IsSet;

    /// <summary>Makes a call on the core while its events are held, on a thread of its own (a call raises its own
    /// events once the handler returns), and waits until <paramref name="done"/>.</summary>
    public void Call(ThreadStart call, Func<bool> done)
    {
        var t = new Thread(call);
        calls.Add(t);
        t.Start();
        Until(done);
    }

    /// <summary>Lets the event thread go on; every call made meanwhile then returns.</summary>
    public void ReleaseEvents()
    {
        go.Set();
        Assert.All(calls, t => Assert.True(t.Join(TimeSpan.FromSeconds(10)), "a call did not return"));
    }

    public void Dispose()
    {
        go.Set();
        Core.Dispose();
        run.Dispose();
    }
}
