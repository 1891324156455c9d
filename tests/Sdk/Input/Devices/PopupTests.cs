/*
 * Drives the manager's mode and custom-popup methods directly and checks which popup ids are asked
 * for, in order. The run records each request in the list that Take drains, and keeps the steps
 * passed with a popup in Actions under its id. A test plays the user or a timeout by invoking the
 * callback of one of those steps.
 */
using VYXSDK;
using M = VYXSDK.VYXInteractionManager;

namespace Vyx.Sdk.Tests.Input.Devices;

/// <summary>The pointing-mode popups and the applications' own popups, with their "VUZ" ids.</summary>
public sealed class PopupTests
{
    [Fact]
    public void Entering_gaze_mode_asks_for_the_switch_once_and_the_mode_card_until_it_closed_by_itself()
    {
        using var d = new DeviceRun();
        d.Step(0.2);
        d.Take();
        d.Manager.OnGazeModeEnter();
        d.Manager.OnGazeModeEnter();
        // The first entry gives VUZ012 and VUZ011, the second only VUZ011.
        Assert.Equal(["VUZ012", "VUZ011", "VUZ011"], d.Take());
        d.Actions["VUZ011"].Single(a => a.currentState == PopUpStates.AutoClosed).callback!();
        d.Manager.OnGazeModeEnter();
        Assert.Empty(d.Take());

        // Losing and regaining the controller makes the switch VUZ012 due again, while the VUZ011
        // card that closed by itself stays away.
        d.Service.DisconnectController();
        d.Step(1.5);
        d.Service.ConnectController();
        d.Frames(3);
        d.Take();
        d.Manager.OnGazeModeEnter();
        Assert.Equal(["VUZ012"], d.Take());
    }

    [Fact]
    public void Entering_controller_mode_hands_the_caller_its_shown_step_and_leaving_gaze_asks_once()
    {
        using var d = new DeviceRun();
        d.Step(0.2);
        d.Take();
        var shown = 0;
        d.Manager.OnControllerModeEnter(() => shown++);
        d.Actions["VUZ013"].Single(a => a.currentState == PopUpStates.AutoClosed).callback!();
        d.Manager.OnGazeModeExit();
        d.Manager.OnGazeModeExit();
        Assert.Equal((1, true), (shown, d.Manager.ShowedSwitchToPointer));
        Assert.Equal(["VUZ013", "VUZ013"], d.Take());
    }

    [Fact]
    public void Custom_popups_are_asked_for_and_closed_by_their_VUZ_ids()
    {
        using var d = new DeviceRun();
        d.Step(0.2);
        d.Take();
        // Enum.GetValues sorts by number, so the expected ids depend on the numeric order of the
        // kinds, with the cast 9 run last.
        foreach (var kind in Enum.GetValues<M.CustomPopUp>().Append((M.CustomPopUp)9))
        {
            d.Manager.TriggerCustomPopup(kind);
            d.Manager.DismissCustomPopUp(kind);
        }
        Assert.Equal(["VUZ014", "close VUZ014", "VUZ015", "close VUZ015", "VUZ016", "close VUZ016", "VUZ017", "close VUZ017", "VUZ018", "close VUZ018"], d.Take());
        Assert.Equal(PopUpStates.Initializing, d.Actions["VUZ018"].Single().currentState);
    }
}
