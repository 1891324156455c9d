using Vyx.Engine;

namespace VYXSDK;

/// <summary>Log lines that only a debug build writes.</summary>
public sealed class VYXDebugLogs
{
    static readonly RunStatic<VYXDebugLogs?> instance = new();

    VYXDebugLogs() { }

    public static VYXDebugLogs Instance => instance.Value ??= new VYXDebugLogs();

    /// <summary>At info level in a debug build; nothing in a release build.</summary>
    public void Log(string text)
    {
#if DEBUG
        Vyx.Engine.Log.Info(text);
#endif
    }
}
