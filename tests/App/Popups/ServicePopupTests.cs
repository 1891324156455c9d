/*
 * Checks the Update Required dialogue, the clearing of popups on a pause, and the companion card
 * that requests an install when it closes. The dialogue is read through VYXSDKDialogueManager,
 * whereas cards are read through PopupApp and the tracker of PopUpService, so the two are asserted
 * separately. Faults come from key presses, except the service level needed at start, which goes
 * through the callback of PopupApp.Start.
 */
using Vyx.Engine;
using Vyx.Harness;
using VYXSDK;

namespace Vyx.App.Tests;

/// <summary>The compatibility check, pausing, and the companion app's card, through the simulated headset.</summary>
public sealed class ServicePopupTests
{
    [Fact]
    public void A_service_older_than_the_SDK_needs_shows_Update_Required_without_buttons_at_start()
    {
        // The level must be set before the scene is built, and one below the minimum is the
        // nearest value that counts as too old.
        using var app = PopupApp.Start(headset => headset.Build.ServiceLevel = headset.Build.MinServiceLevelForSDK - 1);
        var manager = VYXSDKDialogueManager.Instance!;
        Assert.True(manager.isDialogueShowing());
        var panel = manager.dialogue!;
        Assert.Equal(VYXErrorConstants.ERROR_NEW_TITLE_BACKWARD_COMPATIBILITY_FAILED, panel.Header!.Text);
        Assert.Equal(VYXErrorConstants.ERROR_BODY_BACKWARD_COMPATIBILITY_FAILED_SM_CA_APP_NEED_UPDATE, panel.Body!.Text);
        Assert.Same(panel.CAIcon, panel.HeaderIcon!.Sprite);
        Assert.False(panel.YesButton!.SceneObject.ActiveSelf);
        Assert.False(panel.NoButton!.SceneObject.ActiveSelf);
        Assert.False(panel.ButtonRow!.ActiveSelf);
    }

    [Fact]
    public void The_same_service_at_a_good_level_shows_nothing_and_Ctrl_F12_makes_it_too_old()
    {
        using var app = PopupApp.Start();
        var manager = VYXSDKDialogueManager.Instance!;
        Assert.False(manager.isDialogueShowing());
        app.Press(Key.LeftControl, PopupKeys.DeviceFaultKey);
        app.Frames(3);
        Assert.True(manager.isDialogueShowing());
        // The key works as a toggle: a second press must take the dialogue away without any click.
        app.Press(Key.LeftControl, PopupKeys.DeviceFaultKey);
        app.Frames(3);
        Assert.False(manager.isDialogueShowing());
    }

    [Fact]
    public void A_card_that_comes_while_Update_Required_stays_open_covers_it_and_takes_its_own_clicks()
    {
        using var app = PopupApp.Start(headset => headset.Build.ServiceLevel = headset.Build.MinServiceLevelForSDK - 1);
        Assert.True(VYXSDKDialogueManager.Instance!.isDialogueShowing());
        app.Press(PopupKeys.DeviceFaultKey);
        var firmware = PopupIds.Of(PopupIds.DEVICE, 64);
        app.Until(() => PopupApp.Visible().Contains(firmware), 2, "the firmware card");
        app.Step(0.5);
        app.Click("Okay");
        app.Until(() => !PopupApp.Visible().Contains(firmware), 2, "the card to close on its own button");
        // Closing by a button ends in ForceClosed, not AutoClosed, and the button's label is kept
        // as the interaction.
        Assert.Equal(PopUpStates.ForceClosed, PopUpService.Instance.GetPopUpData(firmware)!.currentState);
        Assert.Equal("Okay", PopUpService.Instance.GetPopUpData(firmware)!.interaction);
        Assert.True(VYXSDKDialogueManager.Instance!.isDialogueShowing());
    }

    [Fact]
    public void Pausing_clears_every_card()
    {
        using var app = PopupApp.Start();
        app.Press(ControllerKeys.ConnectionKey);
        app.Press(PopupKeys.DeviceFaultKey);
        app.Press(Key.F7);
        // Popups can wait in a queue, so one visible card is enough here, but the tracker must
        // hold all three that were raised.
        app.Until(() => PopupApp.Visible().Count > 0 && PopUpService.Instance.popupTracker.Count >= 3, 2, "several popups");
        app.Run.SetPaused(true);
        app.Frames(2);
        Assert.Empty(PopupApp.Visible());
        Assert.Empty(PopUpService.Instance.popupTracker);
        app.Run.SetPaused(false);
        app.Frames(2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_companion_app_card_starts_one_install_when_it_closes_by_itself_or_by_a_pause(bool pause)
    {
        using var app = PopupApp.Start();
        var headset = app.Headset!;
        app.Press(Key.LeftControl, PopupKeys.ServiceFaultKey);
        app.Until(() => PopupApp.Visible().Contains("DES001"), 2, "the companion app's card");
        Assert.Equal(0, headset.CompanionInstallRequests);
        if (pause)
        {
            app.Run.SetPaused(true);
            app.Frames(2);
            app.Run.SetPaused(false);
        }
        app.Until(() => !PopupApp.Visible().Contains("DES001"), 6, "the card to close");
        // The extra second gives a second request time to arrive, so the count of 1 also rules out
        // a duplicate.
        app.Step(1);
        Assert.Equal(1, headset.CompanionInstallRequests);
    }
}
