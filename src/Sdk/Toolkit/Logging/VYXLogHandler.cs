using Vyx.Engine;

namespace VYXSDK;

/// <summary>How a formatted entry is written; kept for callers, every entry is written the same way.</summary>
public enum LogOption
{
    None = 0,
    NoStacktrace = 1,
}

/// <summary>
/// The toolkit's log: entries tagged "ZelVeyra" (the tag, then ": ", then the message, as the formatted entries
/// write it), written only in a debug build (decided once a run, at first use). Any thread.
/// </summary>
public static class VYXLogHandler
{
    public const string logTag = "ZelVeyra ";

    static readonly RunStatic<bool?> debugBuild = new();

    public static bool isDebugBuild => debugBuild.Value ??= Application.IsDebugBuild;

    /// <summary>Whether entries are written at all: the engine's log in debug builds, none otherwise.</summary>
    static bool HasLogger => isDebugBuild;

    public static void Log(string message) => Write(LogLevel.Info, Tagged(message));

    public static void Log(string message, EngineObject? context) => Log(message);

    public static void LogWarning(string message) => Write(LogLevel.Warning, Tagged(message));

    public static void LogWarning(string message, EngineObject? context) => LogWarning(message);

    public static void LogError(string message) => Write(LogLevel.Error, Tagged(message));

    public static void LogError(string message, EngineObject? context) => LogError(message);

    public static void LogException(Exception exception)
    {
        if (HasLogger) Vyx.Engine.Log.Exception(exception);
    }

    public static void LogException(Exception exception, EngineObject? context) => LogException(exception);

    public static void LogFormat(string format, params object?[] args) => Write(LogLevel.Info, Formatted(format, args));

    public static void LogFormat(EngineObject? context, string format, params object?[] args) => LogFormat(format, args);

    public static void LogFormat(LogLevel logType, LogOption logOptions, EngineObject? context, string format, params object?[] args)
    {
        if (isDebugBuild) Write(logType, Formatted(format, args));
    }

    public static void LogWarningFormat(string format, params object?[] args)
    {
        if (isDebugBuild) Write(LogLevel.Warning, Formatted(format, args));
    }

    public static void LogWarningFormat(EngineObject? context, string format, params object?[] args) => LogWarningFormat(format, args);

    public static void LogAssertion(string message) { }

    public static void LogAssertion(string message, EngineObject? context) { }

    public static void LogAssertionFormat(string format, params object?[] args) { }

    public static void LogAssertionFormat(EngineObject? context, string format, params object?[] args) { }

    static string Tagged(string message) => logTag + ": " + message;

    static string Formatted(string format, object?[] args) => Tagged(string.Format(System.Globalization.CultureInfo.InvariantCulture, format, args));

    static void Write(LogLevel level, string message)
    {
        if (!HasLogger) return;
        switch (level)
        {
            case LogLevel.Warning: Vyx.Engine.Log.Warning(message); break;
            case LogLevel.Error or LogLevel.Exception: Vyx.Engine.Log.Error(message); break;
            default: Vyx.Engine.Log.Info(message); break;
        }
    }
}
