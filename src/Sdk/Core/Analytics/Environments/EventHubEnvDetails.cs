namespace VYXSDK;

/// <summary>The Event Hubs settings of one environment.</summary>
[Serializable]
public sealed class EventHubEnvDetails
{
    public bool isInUse = true;

    /// <summary>The shared-access key of the policy, as text (its UTF-8 bytes sign). A credential: never log it.</summary>
    public string key = "";

    /// <summary>The name of that shared-access policy.</summary>
    public string keyName = "";

    /// <summary>The namespace host.</summary>
    public string hostName = "";

    /// <summary>The hub's name, the first segment of the send address.</summary>
    public string entryPath = "";
}
