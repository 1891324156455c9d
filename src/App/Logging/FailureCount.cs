using Vyx.Engine;

namespace Vyx.App;

/// <summary>Counts the exceptions that components and hooks logged; a --frames run with any fails.</summary>
public sealed class FailureCount : ILogSink
{
    int count;
    string? first;

    public int Count => Volatile.Read(ref count);

    /// <summary>The message of the first logged exception, for the closing error line.</summary>
    public string? First => Volatile.Read(ref first);

    public void Write(LogEntry entry)
    {
        if (entry.Level != LogLevel.Exception) return;
        Interlocked.CompareExchange(ref first, entry.Message, null);
        Interlocked.Increment(ref count);
    }
}
