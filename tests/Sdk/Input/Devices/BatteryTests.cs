/*
 * Feeds battery levels through the fake service of a DeviceRun and checks which popups the
 * interaction manager asks for. Every test first steps past the start and calls Take, which
 * empties the record, so that later checks see only their own entries. Whether a band asks depends
 * both on its stored shown flag and on the band announced last; a pause makes the manager forget
 * the latter.
 */
using Vyx.Headset;
using VYXSDK;
using M = VYXSDK.VYXInteractionManager;
using Ui = Vyx.Headset.HeadsetManager.SystemUIDisplayState;

namespace Vyx.Sdk.Tests.Input.Devices;

/// <summary>The controller's battery bands and their popups.</summary>
public sealed class BatteryTests
{
    [Fact]
    public void A_discharge_and_a_recharge_ask_for_each_band_as_its_flags_allow()
    {
        using var d = new DeviceRun();
        d.Step(0.5);
        d.Take();
        var levels = new List<int>();
        // A report for another device or index is stored as -999, which would make the comparison
        // with the expected levels fail.
        M.OnBatteryUpdate.Add((kind, index, level) => levels.Add(kind == M.InteractionDeviceType.ZELVEYRA_CONTROLLER && index == 0 ? level : -999));
        (int Level, string[] Asked)[] steps =
        [
            (21, []), (20, ["VUZ002"]), (15, []), (11, []), (10, ["VUZ003"]), (6, []), (5, ["VUZ004"]), (3, ["VUZ004"]), (1, ["VUZ004"]),
            (0, []), (8, ["VUZ003"]), (15, ["VUZ002"]), (25, []), (18, []),
        ];
        foreach (var (level, asked) in steps)
        {
            d.Service.SetBattery(level);
            d.Frames(3);
            Assert.True(asked.SequenceEqual(d.Take()), $"at {level} %");
        }
        Assert.Equal(steps.Select(s => s.Level), levels);
        Assert.Equal(Ui.STATE_YES, d.Flags.getSystemUIDisplayState(Ui.CONTROLLER_BATTERY_LOW_SHOWN));
        Assert.Equal(Ui.STATE_NO, d.Flags.getSystemUIDisplayState(Ui.CONTROLLER_BATTERY_VERY_LOW_SHOWN));
    }

    [Fact]
    public void The_band_last_announced_holds_until_a_pause_even_when_its_flag_is_cleared()
    {
        using var d = new DeviceRun();
        d.Step(0.5);
        d.Take();
        d.Service.SetBattery(15);
        d.Frames(3);
        Assert.Equal(["VUZ002"], d.Take());
        // Clearing the flag alone is not enough: 14 lies in the band already announced for 15, so
        // nothing is asked.
        d.Flags.Reset(Ui.CONTROLLER_BATTERY_LOW_SHOWN);
        d.Service.SetBattery(14);
        d.Frames(3);
        Assert.Empty(d.Take());
        d.Flags.Reset(Ui.CONTROLLER_BATTERY_LOW_SHOWN);
        // No new level is sent after the pause, so the popup comes from judging the known 15 or 14
        // level afresh.
        d.T.SetPaused(true);
        d.T.SetPaused(false);
        d.Frames(3);
        Assert.Equal(["VUZ002"], d.TakePopups());
    }

    [Fact]
    public void The_phones_battery_is_announced_but_asks_for_no_popup()
    {
        using var d = new DeviceRun();
        d.Service.ConnectPhone();
        d.Step(0.5);
        d.Take();
        // Level 3 would ask for VUZ004 on the controller. Sent for the phone, it must also leave
        // the controller's stored level at 100.
        d.Service.Clients(HeadsetNames.InteractionDeviceCallback).Notify("onBatteryUpdate", InteractionService.DEVICE_TYPE_VIRTUAL_CONTROLLER, 0, 3);
        d.Frames(3);
        Assert.Empty(d.Take());
        Assert.Equal(100, d.Manager.ControllerbatterryX100);
    }

    [Fact]
    public void A_report_for_a_device_that_is_not_there_with_no_controller_connected_runs_the_disconnection_step()
    {
        using var d = new DeviceRun();
        d.Service.DisconnectController();
        d.Step(1.5);
        d.Take();
        d.Manager.OnGazeModeExit();
        // The second call adds nothing, as VUZ013 is asked once. That makes its return further
        // down a sign that the disconnection step has run and allowed it again.
        d.Manager.OnGazeModeExit();
        Assert.Equal(["VUZ013"], d.Take());
        d.Service.Clients(HeadsetNames.InteractionDeviceCallback).Notify("onBatteryUpdate", InteractionService.DEVICE_TYPE_CONTROLLER, 0, 50);
        d.Frames(3);
        d.Manager.OnGazeModeExit();
        Assert.Equal(["VUZ013"], d.Take());
    }
}
