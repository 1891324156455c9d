/*
 * Starts a DeviceRun under the editor and iPhone profiles and compares what the device manager
 * reports with exact, ordered lists. Time is stepped by hand, and Take hands over the entries
 * gathered since its last call. A test that leaves start-up entries undrained would see them in
 * its first comparison.
 */
using Vyx.Engine;
using VYXSDK;
using M = VYXSDK.VYXInteractionManager;

namespace Vyx.Sdk.Tests.Input.Devices;

/// <summary>The device manager in the editor, with its emulated controller, and in iPhone builds.</summary>
public sealed class PlatformTests
{
    [Fact]
    public void In_the_editor_a_controller_is_emulated_a_second_after_start()
    {
        using var d = new DeviceRun(Profile.Editor);
        var batteries = new List<int>();
        M.OnBatteryUpdate.Add((_, _, level) => batteries.Add(level));
        Assert.True(d.Manager.isControllerConnected());
        Assert.False(d.Manager.isDeviceConnected(1, 0));
        Assert.Equal(M.InteractionDeviceType.EDITOR_MOUSE, d.Manager.GetSupportedInteractionDeviceType());
        Assert.Null(d.Rig);
        d.Step(1);
        // One emulated controller is reported connected twice, in the same step that gives a
        // single battery level and a single handedness update.
        Assert.Equal(["connected ZELVEYRA_CONTROLLER 0 Emulated Controller", "connected ZELVEYRA_CONTROLLER 0 Emulated Controller"], d.Take());
        Assert.Equal([50], batteries);
        Assert.Equal([(0, Handedness.Right)], d.Source!.HandUpdates);
    }

    [Fact]
    public void In_iPhone_builds_a_lost_controller_asks_for_its_card_and_the_gaze_card_each_time()
    {
        using var d = new DeviceRun(Profile.IPhone);
        d.Step(0.2);
        d.Take();
        var report = VYXInteractionAPI.InteractionDeviceCallback.onDisconnected.Handlers!;
        report(1, 0, "Ring");
        report(1, 0, "Ring");
        Assert.Equal(["disconnected ZELVEYRA_CONTROLLER 0 Ring", "VUZ001", "VUZ011", "disconnected ZELVEYRA_CONTROLLER 0 Ring", "VUZ001", "VUZ011"], d.Take());
        // Running the AutoClosed step of VUZ011 is what ends that card: the next loss still asks
        // for VUZ001 but no longer for VUZ011.
        d.Actions["VUZ011"].Single(a => a.currentState == PopUpStates.AutoClosed).callback!();
        report(1, 0, "Ring");
        Assert.Equal(["disconnected ZELVEYRA_CONTROLLER 0 Ring", "VUZ001"], d.Take());
    }
}
