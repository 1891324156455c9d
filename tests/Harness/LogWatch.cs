using Vyx.Engine;

namespace Vyx.Harness;

/// <summary>
/// Keeps a run's log and turns every logged exception the test did not announce into a failure, reported
/// with the exception's own stack. Entries may arrive from any thread.
/// </summary>
internal sealed class LogWatch : ILogSink
{
    readonly Lock gate = new();
    readonly Queue<LogEntry> entries = new();
    readonly List<Expectation> expected = [];
    readonly List<LogEntry> unexpected = [];

    sealed record Expectation(Type Type, string? MessagePart)
    {
        public bool Met { get; set; }

        public bool Matches(LogEntry e) =>
            !Met && e.Exception is { } x && Type.IsInstanceOfType(x)
            && (MessagePart is null || e.Message.Contains(MessagePart, StringComparison.Ordinal));
    }

    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (gate) return [.. entries];
        }
    }

    /// <summary>The most entries kept; older ones go first, one for each new one, so a full log always holds this
    /// many and two memory readings of a long run count the same. Unlimited unless a long run sets it.</summary>
    public int Limit { get; set; } = int.MaxValue;

    public void Write(LogEntry entry)
    {
        lock (gate)
        {
            entries.Enqueue(entry);
            while (entries.Count > Limit) entries.Dequeue();
            if (entry.Level != LogLevel.Exception) return;
            var e = expected.Find(x => x.Matches(entry));
            if (e is not null) e.Met = true;
            else unexpected.Add(entry);
        }
    }

    public void Expect(Type type, string? messagePart)
    {
        lock (gate) expected.Add(new Expectation(type, messagePart));
    }

    /// <summary>Throws for the first exception nobody expected, once.</summary>
    public void ThrowIfUnexpected()
    {
        LogEntry first;
        int count;
        lock (gate)
        {
            if (unexpected.Count == 0) return;
            first = unexpected[0];
            count = unexpected.Count;
            unexpected.Clear();
        }
        var more = count > 1 ? $" (and {count - 1} more)" : "";
        throw new HarnessFailure($"unexpected exception logged at frame {first.Frame}{more}: {first.Message}{Environment.NewLine}{first.Exception}");
    }

    /// <summary>Throws when an announced exception never came.</summary>
    public void ThrowIfUnmet()
    {
        lock (gate)
        {
            var missing = expected.Find(x => !x.Met);
            if (missing is not null)
                throw new HarnessFailure($"expected a logged {missing.Type.Name}{(missing.MessagePart is null ? "" : $" with \"{missing.MessagePart}\"")}, and none came");
        }
    }
}
