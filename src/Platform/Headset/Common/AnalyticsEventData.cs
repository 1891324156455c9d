namespace Vyx.Headset;

/// <summary>One item of an analytics batch.</summary>
public sealed class AnalyticsEventData
{
    readonly string eventCode;
    readonly string? parameterJson;

    public AnalyticsEventData(string eventCode) => this.eventCode = eventCode;

    public AnalyticsEventData(string eventCode, string parameterJson)
    {
        this.eventCode = eventCode;
        this.parameterJson = parameterJson;
    }

    public string getEventCode() => eventCode;

    /// <summary>Null when the item was made without parameters.</summary>
    public string? getParameterJson() => parameterJson;
}
