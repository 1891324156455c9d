using Vyx.Engine;

namespace Vyx.App;

/// <summary>The engine log on standard error, for --verbose.</summary>
public sealed class TerminalLog(TextWriter error) : ILogSink
{
    public void Write(LogEntry entry) => error.WriteLine(LogFormat.Line(entry));
}
