using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The analytics transport: one instance per run, made on first read for the platform. The Android transport
/// (every platform but iPhone, the editor included) hands events to the common service's analytics object;
/// the iPhone transport records them with the event recorder. The analytics manager is its only writer.
/// </summary>
public abstract partial class VYXAnalyticsAPI : VYXBridge<VYXAnalyticsAPI, VYXAnalyticsAPIAndroid, VYXAnalyticsAPIiOS>
{
    /// <summary>The standard name <paramref name="field"/> of <paramref name="group"/>; empty when the service has none of that name.</summary>
    protected abstract string StandardName(AnalyticsNameGroup group, string field);

    public abstract void writeEvent(string _event);

    public abstract void writeEvent(string _event, IReadOnlyDictionary<string, object> jsonParameters);

    public abstract void writeEvent(string _event, IReadOnlyDictionary<string, string> jsonParameters);

    /// <summary>An event raised earlier, at <paramref name="timestamp"/> (seconds of <see cref="GetTimeStamp"/>). Nothing here.</summary>
    public virtual void writeEvent(string _event, long timestamp) { }

    /// <summary>The time is passed on unchanged.</summary>
    public abstract void writeEvent(string _event, IReadOnlyDictionary<string, object> jsonParameters, long timestamp);

    /// <summary>Sends the pending batch as one call; the batch is empty afterwards.</summary>
    public abstract void writeMultiEvent();

    /// <summary>Adds an event with its parameter JSON to the pending batch.</summary>
    public abstract void AdMultiEvents(string eventCode, string paramaters);

    public abstract void AdMultiEvents(string eventCode);

    public abstract bool isEnabled();

    public abstract void SetUserIdentityToken(string userIdentity);

    /// <summary>The flag goes to the service unchanged; its meaning is the service's.</summary>
    public abstract void toggleStatus(bool disable);

    /// <summary>A key and value the analytics service keeps and adds to what it records.</summary>
    public abstract void setAnalyticsData(string key, string value);

    /// <summary>
    /// The current UTC time in whole seconds counted from 0001-01-01T00:00:00 UTC, not from 1970: the service
    /// reads this count.
    /// </summary>
    public static long GetTimeStamp() => Clock.UtcNow.Ticks / TimeSpan.TicksPerSecond;

    /// <summary>The environment table, built anew at every call from the deployment's settings.</summary>
    public static AnalyticsEnvData[] GetAnalyticsEnvData() => AnalyticsEnvironments.Table();
}
