namespace Vyx.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception, double Time, int Frame);

/// <summary>Where log entries of a run go: the harness's list, a bounded file, the terminal.</summary>
public interface ILogSink
{
    /// <summary>Any thread; must not throw.</summary>
    void Write(LogEntry entry);
}

/// <summary>
/// The engine log. Safe on any thread; an entry made off the main thread is kept in order with the others.
/// With no run current it writes to standard error.
/// </summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message, null);

    public static void Warning(string message) => Write(LogLevel.Warning, message, null);

    public static void Error(string message) => Write(LogLevel.Error, message, null);

    /// <summary>Logs an exception that was caught so that the frame could go on; tests fail on these unless they expect them.</summary>
    public static void Exception(Exception e, string? context = null) =>
        Write(LogLevel.Exception, context is null ? e.Message : $"{context}: {e.Message}", e);

    /// <summary>The switch that silences Info and Warning entries (errors always pass).</summary>
    public static bool Enabled
    {
        get => EngineRun.TryCurrent?.LogEnabled ?? true;
        set
        {
            if (EngineRun.TryCurrent is { } r) r.LogEnabled = value;
        }
    }

    static void Write(LogLevel level, string message, Exception? e)
    {
        var run = EngineRun.TryCurrent;
        if (run is null)
        {
            Console.Error.WriteLine($"[{level}] {message}");
            return;
        }
        if (!run.LogEnabled && level < LogLevel.Error) return;
        run.WriteLog(new LogEntry(level, message, e, run.Time.UnscaledTime, run.Time.FrameCount));
    }
}
