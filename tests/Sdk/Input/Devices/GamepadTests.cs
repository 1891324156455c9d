/*
 * Drives the manager's gamepad watch through its states: searching, awaiting permission,
 * connected, declined, and idle while the controller is in use. Tests plug and unplug simulated
 * pads through the run's InputFeed, let slightly more than a second pass so that the once-a-second
 * watch takes a turn, and answer the "VUZ021" card by calling its action. They then compare the
 * status with the popups and connection events that DeviceRun recorded. Allowed pads are kept by
 * the service as a JSON object, which the restart test reads back from a shared data folder.
 */
using System.Text.Json;
using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;
using M = VYXSDK.VYXInteractionManager;

namespace Vyx.Sdk.Tests.Input.Devices;

/// <summary>Gamepads among the joysticks: asking to use a new one, remembering it, and giving way to the controller.</summary>
public sealed class GamepadTests
{
    /// <summary>A name that would break or forge entries in a list written without escapes.</summary>
    const string Awkward = "Pad, \"Pro\": 2\\ \",\"Forged\":\"Allowed";

    static InputFeed Pads(DeviceRun d) => InputFeed.For(d.T.Run);

    /// <summary>
    /// Takes effect within the call, with no frame needed, so a test can read the events straight
    /// afterwards. Case is ignored, so "yes" finds a "Yes" action; Actions must already hold the
    /// card, or the lookup throws.
    /// </summary>
    static void Answer(DeviceRun d, string answer) =>
        d.Actions["VUZ021"].Single(a => a.currentState == PopUpStates.UserInput && string.Equals(a.interaction, answer, StringComparison.OrdinalIgnoreCase)).callback!();

    [Fact]
    public void A_new_pad_is_asked_about_within_a_second_and_the_card_closes_when_it_is_unplugged()
    {
        using var d = new DeviceRun { RecordDismissals = false };
        d.Step(0.2);
        d.Take();
        // Dismissals are recorded only from here on, after start-up's entries have been taken,
        // because the watch can raise one each second and would fill the record.
        d.RecordDismissals = true;
        Pads(d).PadConnected(0, Awkward);
        d.Step(1.05);
        Assert.Equal(["VUZ021"], d.TakePopups());
        Assert.Equal(M.GamepadUsageStatus.AwaitingPermission, d.Manager.gamepadUsageStatus);
        Pads(d).PadDisconnected(0);
        d.Step(1.05);
        Assert.Equal(["close VUZ021"], d.TakePopups());
        Assert.Equal(M.GamepadUsageStatus.Searching, d.Manager.gamepadUsageStatus);
    }

    [Fact]
    public void Yes_puts_the_pad_in_use_and_after_a_restart_it_is_used_without_asking()
    {
        var folder = Path.Combine(Path.GetTempPath(), "vyx-sdk-tests", Guid.NewGuid().ToString("N"));
        try
        {
            // This run is disposed before the next one opens the same folder, so what the second
            // run knows has to come from the stored data.
            using (var d = new DeviceRun(dataFolder: folder))
            {
                d.Take();
                Pads(d).PadConnected(0, Awkward);
                d.Step(1.05);
                Assert.Equal(["VUZ021"], d.TakePopups());
                Answer(d, "yes");
                Assert.Equal([$"connected GAMEPAD 0 {Awkward}", "VUZ019"], d.Take());
                Assert.Equal(M.GamepadUsageStatus.Connected, d.Manager.gamepadUsageStatus);
                Assert.True(d.Manager.gamePadController!.ActiveSelf);
                // The name holds quotes, a comma and a backslash. Written without escapes it would
                // break the JSON or add a "Forged" entry; one property bearing the whole name
                // proves neither happened.
                using var stored = JsonDocument.Parse(d.Service.getGamepadConfigs());
                Assert.Equal([(Awkward, "Allowed")], stored.RootElement.EnumerateObject().Select(p => (p.Name, p.Value.GetString())));
            }
            using (var again = new DeviceRun(dataFolder: folder, before: r => Pads(r).PadConnected(0, Awkward)))
            {
                again.Step(1.05);
                // The filter drops the controller's own connection events. The list has no
                // "VUZ021", so the pad was put in use without a question.
                Assert.Equal([$"connected GAMEPAD 0 {Awkward}", "VUZ019"], again.Take().Where(s => !s.Contains("CONTROLLER", StringComparison.Ordinal)));
                Assert.Equal([Awkward], again.Manager.AllowedGamepads.Keys);
            }
        }
        finally
        {
            SdkRun.DeleteFolder(folder);
        }
    }

    [Fact]
    public void No_is_not_asked_again_until_the_pad_is_unplugged()
    {
        using var d = new DeviceRun();
        d.Take();
        Pads(d).PadConnected(0, "Pad");
        d.Step(1.05);
        Assert.Equal(["VUZ021"], d.TakePopups());
        Answer(d, "No");
        // Three seconds cover several turns of the watch, and none of them may ask again.
        d.Step(3);
        Assert.Equal(M.GamepadUsageStatus.Declined, d.Manager.gamepadUsageStatus);
        Assert.Empty(d.TakePopups());
        Pads(d).PadDisconnected(0);
        // The pad must stay unplugged long enough for the watch to notice; that absence is what
        // lets the same name be asked about again.
        d.Step(1.05);
        Pads(d).PadConnected(0, "Pad");
        d.Step(1.05);
        Assert.Equal(["VUZ021"], d.TakePopups());
    }

    [Fact]
    public void Only_the_first_pad_counts_and_once_one_was_used_no_other_is_offered()
    {
        using var d = new DeviceRun();
        // This name is passed over although it comes first, so the pad in slot 1 is the one
        // offered. Its events still carry index 0, which is therefore not the slot number.
        Pads(d).PadConnected(0, "Generic USB Audio Consumer Control");
        Pads(d).PadConnected(1, "First");
        Pads(d).PadConnected(2, "Second");
        d.Step(1.05);
        Answer(d, "Yes");
        Assert.Equal("First", d.Manager.ConnectedGamepadName);
        d.Take();
        Pads(d).PadDisconnected(1);
        // "Second" stays plugged in throughout, yet no new "VUZ021" appears and the status stays
        // at Searching.
        d.Step(3);
        // On the glasses the pad's going switches the pointer back to the controller, which asks for its mode's popup;
        // the gaze source leaving asks for the reconnect notice.
        Assert.Equal(["disconnected GAMEPAD 0 First", "VUZ013", "VUZ020", "VUZ013"], d.Take());
        Assert.Equal(M.GamepadUsageStatus.Searching, d.Manager.gamepadUsageStatus);
    }

    [Fact]
    public void The_controller_takes_over_from_the_pad_and_the_pad_comes_back_when_the_controller_goes()
    {
        using var d = new DeviceRun();
        Pads(d).PadConnected(0, "Pad");
        d.Step(1.05);
        Answer(d, "Yes");
        d.Take();
        d.Service.DisconnectController();
        // Three frames are far shorter than the watch's interval. The controller is back before
        // the loss leads to "VUZ001", which does appear after the longer absence further down.
        d.Frames(3);
        d.Service.ConnectController();
        d.Frames(3);
        Assert.Equal(M.GamepadUsageStatus.Idle, d.Manager.gamepadUsageStatus);
        Assert.False(d.Manager.gamePadController!.ActiveSelf);
        // The controller's mode popup, then, as the gaze source leaves, the reconnect notice (both code 13).
        Assert.Equal(["disconnected ZELVEYRA_CONTROLLER 0 Mouse", "disconnected GAMEPAD 0 Pad", "VUZ013", "VUZ020", "VUZ013", "connected ZELVEYRA_CONTROLLER 0 Mouse"], d.Take());

        // The allowed pad is still plugged in, but two seconds of watching must not bring it back
        // while the controller is connected.
        d.Step(2);
        Assert.Equal(M.GamepadUsageStatus.Idle, d.Manager.gamepadUsageStatus);
        d.Service.DisconnectController();
        d.Step(1.1);
        Assert.Equal(M.GamepadUsageStatus.Connected, d.Manager.gamepadUsageStatus);
        Assert.Equal(["disconnected ZELVEYRA_CONTROLLER 0 Mouse", "VUZ001", "connected GAMEPAD 0 Pad", "VUZ019"], d.Take());

        Pads(d).PadDisconnected(0);
        d.Step(1.05);
        // This time the controller is disconnected as well, and neither "VUZ013" entry follows the
        // pad's going.
        Assert.Equal(["disconnected GAMEPAD 0 Pad", "VUZ020"], d.Take());
        Assert.Equal(M.GamepadUsageStatus.Searching, d.Manager.gamepadUsageStatus);
    }

    [Fact]
    public void On_the_earlier_headset_the_watch_stops_once_the_controller_is_the_connected_device()
    {
        using var d = new DeviceRun(options: new HeadsetOptions { ManualCallbacks = true, DeviceId = DeviceService.DEVICE_ID_TAM_SEL });
        d.Step(1.05);
        Assert.Equal(M.GamepadUsageStatus.Idle, d.Manager.gamepadUsageStatus);
        d.Take();
        Pads(d).PadConnected(0, "Pad");
        d.Step(3);
        Assert.Empty(d.TakePopups());
    }

    [Fact]
    public void A_stored_list_that_is_not_a_flat_object_allows_nothing()
    {
        using var d = new DeviceRun(before: r =>
        {
            // An array holding the pad's very name: if it were read as permission, the pad would
            // be used without the "VUZ021" question expected below.
            r.Service.setGamepadConfigs("[\"Pad\"]");
            Pads(r).PadConnected(0, "Pad");
        });
        d.Step(1.05);
        Assert.Empty(d.Manager.AllowedGamepads);
        // Nothing was taken after start-up, so its "VUZ000" popup is still first in the list.
        Assert.Equal(["VUZ000", "VUZ021"], d.TakePopups());
    }
}
