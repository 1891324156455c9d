namespace VYXSDK;

/// <summary>
/// The event recorder's client package in iPhone builds: only these operations are used. A build supplies its
/// client as a service of the run; without one the SDK records to a local file (<see cref="LocalCleverTapClient"/>).
/// </summary>
public interface ICleverTapClient
{
    void SetDebugLevel(int level);

    /// <summary><paramref name="accountToken"/> is a credential: a client neither logs nor stores it in the clear.</summary>
    void LaunchWithCredentials(string accountId, string accountToken, string region);

    void SetApplicationIconBadgeNumber(int number);

    void EnableDeviceNetworkInfoReporting(bool enabled);

    void EnablePersonalization();

    void RecordEvent(string eventName, IReadOnlyDictionary<string, object> properties);

    void ProfilePush(IReadOnlyDictionary<string, string> properties);
}
