/*
 * Turns the popup requests about batteries into one ordered list of strings that tests compare
 * whole. The constructor subscribes to the six battery triggers and to the request that closes
 * several popups, so create it after the run and before the launch, or early requests go
 * unrecorded.
 */
using VYXSDK;

namespace Vyx.Sdk.Tests.Device.Platform;

/// <summary>What the platform manager asks of the popup host, as popup ids: "PLA001" raised, "close PLA002,PLA001,PLA000".</summary>
internal sealed class BatteryRecorder
{
    public readonly List<string> Seen = [];

    public BatteryRecorder()
    {
        PopupTrigger phone = (code, actions) => Raised(code, actions);
        foreach (var t in new[]
        {
            VYXPlatformManager.TriggerPhoneBatteryWarning, VYXPlatformManager.TriggerPhoneBatteryLow, VYXPlatformManager.TriggerPhoneBatteryCritical,
            VYXPlatformManager.TriggerCuBatteryWarning, VYXPlatformManager.TriggerCuBatteryLow, VYXPlatformManager.TriggerCuBatteryCritical,
        })
            t.Add(phone);
        // The ids are joined in the order given, so the order of a close request is checked too.
        VYXManager.TRIGGER_FORCE_CLOSE_MULTIPLE_POPUPS.Add(ids => Seen.Add("close " + string.Join(",", ids)));
    }

    void Raised(int code, List<VYXPopupActionInfo>? actions)
    {
        // Battery popups carry no actions of their own; a trigger that passes some fails the test
        // here.
        Assert.Null(actions);
        Seen.Add(PopupIds.Of(PopupIds.PLATFORM, code));
    }
}
