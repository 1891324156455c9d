using System.Collections;

namespace VYXSDK.ServiceClients;

/// <summary>
/// A facade's wait for its bridge: one try a frame, from the frame after it starts, until
/// <paramref name="take"/> answers true (it found and stored the bridge). With <paramref name="giveUp"/> the
/// wait also ends the first time that answers true (no owner to wait for). Costs one check a frame while waiting
/// and nothing after.
/// </summary>
public static class BridgeWait
{
    public static IEnumerator Until(Func<bool> take, Func<bool>? giveUp = null)
    {
        while (true)
        {
            yield return null;
            if (take()) yield break;
            if (giveUp is not null && giveUp()) yield break;
        }
    }
}
