namespace NetworkConnectionUtility;

/// <summary>Where network reports would arrive; nothing listens to them yet.</summary>
public sealed class NetworkListenerCallbacks
{
    public void onNetworkResponse(int networkCode, string networkStatus) { }

    public void networkSpeed(int upSpeed, int downSpeed) { }
}
