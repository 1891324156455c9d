using Vyx.Engine;

namespace VYXSDK;

// The writes, forwarded to the transport on the caller's thread. Each does nothing in the editor and while no
// transport has been taken (before the first ready report). An event without a name (a standard name that the
// service of another version lacks reads empty) is not handed on, since the service refuses it: it is logged.
public sealed partial class VYXAnalyticsManager
{
    VYXAnalyticsAPI? Transport => isEditorSafe ? analyticsAPI : null;

    VYXAnalyticsAPI? TransportFor(string? eventCode)
    {
        if (Transport is not { } transport) return null;
        if (!string.IsNullOrEmpty(eventCode)) return transport;
        Log.Warning("[Analytics] an event without a name is not written");
        return null;
    }

    public void WriteEvent(string eventCode) => TransportFor(eventCode)?.writeEvent(eventCode);

    public void WriteEvent(string eventCode, IReadOnlyDictionary<string, object> paramaters) => TransportFor(eventCode)?.writeEvent(eventCode, paramaters);

    public void WriteEvent(string eventCode, IReadOnlyDictionary<string, string> paramaters) => TransportFor(eventCode)?.writeEvent(eventCode, paramaters);

    /// <summary>An event with the time it happened, passed on unchanged.</summary>
    public void WriteEvent(string eventCode, IReadOnlyDictionary<string, object> paramaters, long timeStamp) =>
        TransportFor(eventCode)?.writeEvent(eventCode, paramaters, timeStamp);

    /// <summary>Adds an event with its parameter JSON to the transport's pending batch.</summary>
    public void AdMultiEvents(string eventCode, string paramaters) => TransportFor(eventCode)?.AdMultiEvents(eventCode, paramaters);

    public void AdMultiEvents(string eventCode) => TransportFor(eventCode)?.AdMultiEvents(eventCode);

    /// <summary>Sends the pending batch as one call.</summary>
    public void WriteMultiEvent() => Transport?.writeMultiEvent();

    /// <summary>A persistent key and value that the analytics service keeps.</summary>
    public void setAnalyticsData(string key, string value) => Transport?.setAnalyticsData(key, value);

    public bool IsEnabled() => Transport is { } t && t.isEnabled();

    /// <summary>The flag goes to the service unchanged; what it means is the service's.</summary>
    public void ToggleAnalytics(bool disable) => Transport?.toggleStatus(disable);

    public void SetUserIdentity(string userIdentityToken) => Transport?.SetUserIdentityToken(userIdentityToken);

    /// <summary>The first entry of the environment table for <see cref="analyticsEnv"/>, or null (logged) when there is none.</summary>
    public AnalyticsEnvData? GetAnalyticsEnvData
    {
        get
        {
            var table = VYXAnalyticsAPI.GetAnalyticsEnvData();
            var index = Array.FindIndex(table, e => e.environment == analyticsEnv);
            Log.Info($"Index of the environment: {index} | {analyticsEnv}");
            if (index >= 0) return table[index];
            Log.Error("There is no entry for the give Environment in the Analytics Environment List");
            return null;
        }
    }

    /// <summary>The filter service's base for <see cref="analyticsEnv"/>.</summary>
    internal string GetAnalyticsEnvHost => AnalyticsEnvironments.HostOf(analyticsEnv);
}
