using EventhubServices;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The transport of iPhone builds, where there is no common service: records events with the event recorder,
/// each with the run's persistent properties, once the event filter allows its name. Events written before the
/// filter is ready wait, in order and with the properties of the moment they were written. Construction reads
/// the analytics manager's environment, sets the recorder up, prepares the Event Hubs client (through which
/// nothing is sent) and creates the filter. Main thread.
/// </summary>
public sealed partial class VYXAnalyticsAPIiOS : VYXAnalyticsAPI
{
    /// <summary>An event held back until the filter is ready, with its complete property set.</summary>
    public sealed record EventData(string eventName, Dictionary<string, object> data);

    const string EVENT_LIST_ENDPOINT = "api/v1/user/analytics";

    readonly Guid guid;
    readonly Queue<EventData> eventQueue = new();
    readonly string bundleVersion = "-1";
    readonly AnalyticsEnvData analyticsEventData;
    readonly ICleverTapClient cleverTap;

    /// <summary>The recorder's account settings of the chosen environment.</summary>
    public readonly CleverTapEnvDetails clevelTapDetails;

    public VYXAnalyticsAPIiOS()
    {
        if (Resources.Load<TextAsset>(AnalyticsUtils.bundleFileName) is { } version) bundleVersion = version.Text;
        // The manager must be in the scene; without it the default environment's record serves.
        analyticsEventData = VYXAnalyticsManager.Instance?.GetAnalyticsEnvData
            ?? Array.Find(GetAnalyticsEnvData(), e => e.environment == AnalyticsEnvironment.PreProduction)!;
        clevelTapDetails = analyticsEventData.CleverTap;
        cleverTap = LocalCleverTapClient.ForRun();
        SetUpCleverTap();
        var hub = analyticsEventData.EventHub;
        EventHubAPIHelper.Init(hub.hostName, hub.keyName, hub.key, hub.entryPath);
        guid = Guid.NewGuid();
        AnalyticsFilter.Create(analyticsEventData.filterUrl + EVENT_LIST_ENDPOINT);
        AnalyticsFilter.OnFilterReady.Add(OnFilterIsStarted);
    }

    /// <summary>The recorder's client this transport records with.</summary>
    public ICleverTapClient CleverTap => cleverTap;

    void SetUpCleverTap()
    {
        if (!Platforms.OnIPhone) return;
        cleverTap.SetDebugLevel(clevelTapDetails.debugLevel);
        cleverTap.LaunchWithCredentials(clevelTapDetails.accountId, clevelTapDetails.accountAuthToken, clevelTapDetails.accountRegion);
        cleverTap.SetApplicationIconBadgeNumber(0);
        cleverTap.EnableDeviceNetworkInfoReporting(true);
        if (clevelTapDetails.enablePersionalization) cleverTap.EnablePersonalization();
    }

    public override void writeEvent(string _event)
    {
        if (!Platforms.OnIPhone) return;
        Log.Info("[Analytics] event: " + _event);
        CallCleverTapEvents(_event, PersistentProperties());
    }

    public override void writeEvent(string _event, IReadOnlyDictionary<string, object> jsonParameters)
    {
        if (!Platforms.OnIPhone || WithParameters(jsonParameters) is not { } properties) return;
        Log.Info("[Analytics] event: " + _event);
        CallCleverTapEvents(_event, properties);
    }

    /// <summary>Text parameters are not recorded on iPhone.</summary>
    public override void writeEvent(string _event, IReadOnlyDictionary<string, string> jsonParameters) { }

    public override void writeEvent(string _event, long timestamp)
    {
        if (!Platforms.OnIPhone) return;
        var properties = PersistentProperties();
        properties[PARAMETERS_vur_eventTime] = timestamp;
        Log.Info($"[Analytics] event: {_event} at {timestamp}");
        CallCleverTapEvents(_event, properties);
    }

    public override void writeEvent(string _event, IReadOnlyDictionary<string, object> jsonParameters, long timestamp)
    {
        if (!Platforms.OnIPhone || WithParameters(jsonParameters) is not { } properties) return;
        properties[PARAMETERS_vur_eventTime] = timestamp;
        CallCleverTapEvents(_event, properties);
    }

    /// <summary>The persistent properties and the caller's; null (logged) when a caller's name is one of the persistent ones.</summary>
    Dictionary<string, object>? WithParameters(IReadOnlyDictionary<string, object> parameters)
    {
        var properties = PersistentProperties();
        foreach (var (name, value) in parameters)
        {
            if (properties.TryAdd(name, value)) continue;
            Log.Warning($"[Analytics] parameter '{name}' is one of the persistent properties; the event is not recorded");
            return null;
        }
        return properties;
    }

    /// <summary>Held back while the filter is not ready; then recorded when the filter allows the name, else dropped.</summary>
    void CallCleverTapEvents(string eventName, Dictionary<string, object> properties)
    {
        if (!AnalyticsFilter.isInit)
        {
            eventQueue.Enqueue(new EventData(eventName, properties));
            return;
        }
        if (AnalyticsFilter.Instance?.CleverTapIsEventAvailable(eventName) == true) cleverTap.RecordEvent(eventName, properties);
    }

    void OnFilterIsStarted()
    {
        while (eventQueue.TryDequeue(out var held)) CallCleverTapEvents(held.eventName, held.data);
    }

    public override void SetUserIdentityToken(string userIdentity) =>
        cleverTap.ProfilePush(new Dictionary<string, string> { ["Identity"] = userIdentity });

    public override bool isEnabled() => false;

    public override void toggleStatus(bool disable) { }

    public override void setAnalyticsData(string key, string value) { }

    public override void AdMultiEvents(string eventCode, string paramaters) { }

    public override void AdMultiEvents(string eventCode) { }

    public override void writeMultiEvent() { }

    /// <summary>The Event Hubs path sends nothing.</summary>
    public void CallEventHubEvents(string nameOfEvent, string payload) { }

    /// <summary>Launches the recorder with <paramref name="details"/>; nothing calls it.</summary>
    public void OniOSInit(CleverTapEnvDetails details)
    {
        cleverTap.LaunchWithCredentials(details.accountId, details.accountAuthToken, details.accountRegion);
        cleverTap.SetApplicationIconBadgeNumber(0);
    }

    public void OnEventHubResponse(string response) => Log.Info("Event Hub: The event was executed successfuly");

    public void OnEventHubError(string error) => Log.Error(error);
}
