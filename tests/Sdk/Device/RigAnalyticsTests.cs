/*
 * Launches a rig, then disables and destroys it, and reads from the headset's common service which
 * analytics events arrived. Frames let the rig send its events and the drain lets the headset
 * record them, so both must come before each read.
 */
using Vyx.Headset;
using VYXSDK;

namespace Vyx.Sdk.Tests.Device;

/// <summary>The rig's analytics events as the headset records them.</summary>
public sealed class RigAnalyticsTests
{
    [Fact]
    public void Enabling_and_starting_are_recorded_with_the_global_rig_type_and_so_are_disabling_and_destroying()
    {
        using var t = RigRun.Launch();
        t.Frame(30);
        t.Drain();
        var recorded = t.Headset.Service<CommonService>().Analytics.Recorded;
        var rig = recorded.Where(e => e.Event.StartsWith("xr-rig", StringComparison.Ordinal)).ToList();
        // The names are sorted, so this pins which two events arrive and that each comes once, but
        // not their order.
        Assert.Equal(["xr-rigEnable", "xr-rigInitialize"], rig.Select(e => e.Event).Order(StringComparer.Ordinal));
        Assert.All(rig, e => Assert.Equal("globalRig", (string?)e.Parameters!["xr-rigType"]));

        // Disabling comes before destroying, and the list below keeps the recorded order.
        // Destroying a rig that is already disabled must not record the disabling a second time.
        RigRun.Rig.Enabled = false;
        Vyx.Engine.EngineObject.Destroy(RigRun.Rig.SceneObject);
        t.Frame();
        t.Drain();
        recorded = t.Headset.Service<CommonService>().Analytics.Recorded;
        var last = recorded.Where(e => e.Event is "xr-rigDisabled" or "xr-rigDestroyed").ToList();
        Assert.Equal(["xr-rigDisabled", "xr-rigDestroyed"], last.Select(e => e.Event));
        Assert.All(last, e => Assert.Equal("globalRig", (string?)e.Parameters!["xr-rigType"])); // the tracker goes with the rig
    }
}
