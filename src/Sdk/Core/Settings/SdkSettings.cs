using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The deployment's settings of the SDK, kept in the program's preferences and empty until a deployment
/// supplies them: the addresses of the analytics back end, its account identifiers and credentials, and the
/// host the reachability check pings. Credentials live in the preferences' credential store
/// (<see cref="Preferences.SetSecretString"/>), never in the clear, and nothing logs them. With the settings
/// empty the SDK sends nothing anywhere.
/// </summary>
public static class SdkSettings
{
    const string prefix = "vyx.sdk.";

    /// <summary>Base address (scheme and host) of the service that answers <c>/ping</c>.</summary>
    public const string PingHost = prefix + "pingHost";

    /// <summary>Host of the Event Hubs namespace every analytics stage sends to.</summary>
    public const string EventHubHost = prefix + "analytics.eventHubHost";

    /// <summary>Base address (scheme and host) of a stage's event filter service; the stage's path is added to it.</summary>
    public static string FilterHost(AnalyticsStage stage) => $"{prefix}analytics.{stage}.filterHost";

    /// <summary>A stage's analytics account identifier.</summary>
    public static string AccountId(AnalyticsStage stage) => $"{prefix}analytics.{stage}.accountId";

    /// <summary>Credential: a stage's analytics account token.</summary>
    public static string AccountToken(AnalyticsStage stage) => $"{prefix}analytics.{stage}.accountToken";

    /// <summary>Credential: the shared-access key of an environment's Event Hubs policy.</summary>
    public static string EventHubKey(AnalyticsEnvironment environment) => $"{prefix}analytics.{environment}.eventHubKey";

    /// <summary>Credential: the shared-access key used before the Event Hubs client is initialised.</summary>
    public const string DefaultEventHubKey = prefix + "analytics.defaultEventHubKey";

    public static string Text(string key) => Preferences.GetString(key, "");

    public static string Secret(string key) => Preferences.GetSecretString(key, "");
}
