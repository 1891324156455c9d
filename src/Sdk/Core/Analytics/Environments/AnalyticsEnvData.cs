namespace VYXSDK;

/// <summary>One environment's record: the recorder's account, the Event Hubs settings and the filter service's base.</summary>
[Serializable]
public sealed class AnalyticsEnvData
{
    public CleverTapEnvDetails CleverTap = new();
    public EventHubEnvDetails EventHub = new();
    public AnalyticsEnvironment environment;

    /// <summary>The filter service's base address, ending with a slash; empty while the stage's host is not set.</summary>
    public string filterUrl = "";
}
