using Vyx.Engine;
using Vyx.Harness;

namespace Vyx.Sturdy.Tests;

/// <summary>A long run's log, bounded so that it does not fill memory, holds the same number of entries at any two
/// moments once full: the long monkey's memory readings compare like with like.</summary>
public sealed class LogLimitTests
{
    [Fact]
    public void A_full_log_keeps_exactly_its_limit_the_newest_entries()
    {
        using var app = TestApp.Start(() => { });
        app.LogLimit = 10;
        var counts = new List<int>();
        for (var i = 0; i < 40; i++)
        {
            Log.Info($"line {i}");
            if (i >= 20) counts.Add(app.LogEntries.Count);
        }
        Assert.All(counts, c => Assert.Equal(10, c));
        Assert.Equal([.. Enumerable.Range(30, 10).Select(i => $"line {i}")], app.LogEntries.Select(e => e.Message));
    }
}
