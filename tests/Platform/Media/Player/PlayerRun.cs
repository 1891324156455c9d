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

    public void Dispose()
    {
        Core.Dispose();
        run.Dispose();
    }
}
