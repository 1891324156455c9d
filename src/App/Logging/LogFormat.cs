using System.Globalization;
using Vyx.Engine;

namespace Vyx.App;

/// <summary>One log entry as text: "[12.345 f740] warning: message", then the exception's stack when there is one.</summary>
public static class LogFormat
{
    public static string Line(LogEntry e)
    {
        var head = string.Create(CultureInfo.InvariantCulture, $"[{e.Time:0.000} f{e.Frame}] {e.Level.ToString().ToLowerInvariant()}: {e.Message}");
        return e.Exception is null ? head : head + Environment.NewLine + e.Exception;
    }
}
