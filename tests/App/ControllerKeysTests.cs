/*
 * Presses the host's controller keys in a simulated app and checks what the SDK's interaction
 * manager and the headset's interaction service make of them. Each test starts its own app with
 * the SDK root in the scene, adds listeners where it counts events, presses a key and then runs a
 * few frames before asserting, because the change has to travel from the key to the service and on
 * to the manager's events.
 */
using Vyx.Engine;
using Vyx.Harness;
using Vyx.Headset;
using VYXSDK;
using M = VYXSDK.VYXInteractionManager;

namespace Vyx.App.Tests;

/// <summary>The host's controller keys and the greeting card the program never shows.</summary>
public class ControllerKeysTests
{
    [Fact]
    public void F4_switches_the_controller_off_and_on()
    {
        using var app = TestApp.Start(() => SdkRoot.AddToScene());
        var seen = new List<string>();
        // The listeners go on before the first step, so that the connection made while the app
        // starts up is caught as the first entry of the expected list.
        M.OnConnected.Add((kind, _, _) => seen.Add("connected " + kind));
        M.OnDisconnected.Add((kind, _, _) => seen.Add("disconnected " + kind));
        app.Step(0.5);
        var manager = M.Instance!;
        Assert.Single(manager.ControllerRigs);
        app.Press(ControllerKeys.ConnectionKey);
        app.Frames(3);
        Assert.False(manager.isControllerConnected());
        Assert.False(app.Headset!.Service<InteractionService>().Connected);
        app.Press(ControllerKeys.ConnectionKey);
        app.Frames(3);
        Assert.True(manager.isControllerConnected());
        Assert.Equal(["connected ZELVEYRA_CONTROLLER", "disconnected ZELVEYRA_CONTROLLER", "connected ZELVEYRA_CONTROLLER"], seen);
    }

    /// <param name="shiftLetGoWithF4">As a script's quick chord does: Shift goes down a frame early and comes up in
    /// the frame F4 goes down and up, so only the F4 press itself says that Shift was held.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Shift_F4_connects_the_phone_and_leaves_the_controller_on(bool shiftLetGoWithF4)
    {
        using var app = TestApp.Start(() => SdkRoot.AddToScene());
        app.Step(0.5);
        var interaction = app.Headset!.Service<InteractionService>();
        if (shiftLetGoWithF4)
        {
            var feed = InputFeed.For(app.Run);
            feed.KeyDown(Key.LeftShift, KeyModifiers.Shift);
            app.Frame();
            feed.KeyDown(ControllerKeys.ConnectionKey, KeyModifiers.Shift);
            feed.KeyUp(ControllerKeys.ConnectionKey);
            feed.KeyUp(Key.LeftShift);
            app.Frame();
        }
        else app.Press(ControllerKeys.ConnectionKey, KeyModifiers.Shift);
        app.Frames(3);
        Assert.True(interaction.PhoneConnected);
        // Tells the chord from plain F4: had Shift been missed, the press would have switched the
        // controller off and left the phone alone.
        Assert.True(interaction.Connected);
        Assert.True(M.Instance!.isControllerConnected());
    }

    [Fact]
    public void F6_drains_the_battery_a_band_at_a_time_and_charges_it_full()
    {
        using var app = TestApp.Start(() => SdkRoot.AddToScene());
        var levels = new List<int>();
        M.OnBatteryUpdate.Add((_, _, level) => levels.Add(level));
        // One press for each entry of BatteryLevels, so the loop makes a single full cycle. The
        // frames after each press let its update arrive before the next press changes the level
        // again.
        foreach (var _ in ControllerKeys.BatteryLevels)
        {
            app.Press(ControllerKeys.BatteryKey);
            app.Frames(3);
        }
        Assert.Equal([20, 10, 5, 100], levels);
    }

    [Fact]
    public void The_controller_is_not_greeted_with_a_card_and_the_keys_are_listed_in_the_help()
    {
        using var app = TestApp.Start(() => SdkRoot.AddToScene());
        var ui = app.Headset!.SystemUi;
        // The card for a connected controller counts as already shown, so the greeting stays away,
        // while the card for a disconnected one is still unshown.
        Assert.Equal(HeadsetManager.SystemUIDisplayState.STATE_YES, ui.getSystemUIDisplayState(HeadsetManager.SystemUIDisplayState.CONTROLLER_CONNECTED_SHOWN));
        Assert.Equal(HeadsetManager.SystemUIDisplayState.STATE_NO, ui.getSystemUIDisplayState(HeadsetManager.SystemUIDisplayState.CONTROLLER_DISCONNECTED_SHOWN));
        Assert.Contains(HelpWithKeys.Keys, k => k.Key == "F4");
        Assert.Contains(HelpWithKeys.Keys, k => k.Key == "F6");
    }
}
