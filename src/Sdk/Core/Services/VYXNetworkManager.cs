namespace NetworkConnectionUtility;

/// <summary>The network status as the SDK offers it: nothing reports yet, so every answer is the neutral one.</summary>
public sealed class VYXNetworkManager
{
    public void Pause() { }

    public void Resume() { }

    /// <summary>-1: unknown.</summary>
    public int GetUpstreamBandwidth() => -1;

    public int GetDownstreamBandwidth() => -1;

    public string CheckNetworkSpeed() => "";

    public bool IsConnected() => false;

    public bool IsConnectedMobile() => false;

    public bool IsConnectedWifi() => false;
}
