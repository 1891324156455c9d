namespace VYXSDK;

/// <summary>The event recorder's account settings of one stage.</summary>
[Serializable]
public sealed class CleverTapEnvDetails
{
    public bool isInUse = true;
    public string accountId = "";

    /// <summary>A credential: never log it.</summary>
    public string accountAuthToken = "";

    public string accountRegion = "";

    /// <summary>Handed to the recorder's client at set-up.</summary>
    public int debugLevel;

    /// <summary>Switch personalisation on at set-up.</summary>
    public bool enablePersionalization = true;
}
