using Vyx.Engine;

namespace VYXSDK;

/// <summary>The iPhone's native analytics binding: each operation only notes itself in the log, on iPhone; elsewhere nothing.</summary>
public static class VYXAnalyticsIOSNativeAPIBinding
{
    public static void Initialize(AnalyticsEnvironment flavour) => Note($"Initialize {flavour}");

    public static void WriteEvent(string eventData) => Note("WriteEvent");

    public static void WriteEventWithParams(string eventName, string eventData) => Note("WriteEventWithParams " + eventName);

    public static void WriteEventWithTimestamp(string eventName, string eventData, long eventTimestamp) => Note("WriteEventWithTimestamp " + eventName);

    static void Note(string operation)
    {
        if (Platforms.OnIPhone) Log.Info("[Analytics] native binding: " + operation);
    }
}
