/*
 * Checks the permission card that a newly plugged gamepad brings up, from its appearance to its
 * answer or removal. PlugIn leads every test to the visible card, with the controller on or off.
 * The tests then answer or unplug and compare the visible cards, the popup service's tracking and
 * the gamepad's status.
 */
using Vyx.Engine;
using Vyx.Harness;
using VYXSDK;

namespace Vyx.App.Tests;

/// <summary>A new gamepad asks for permission with a card answered by pointing, or taken away by unplugging.</summary>
public sealed class GamepadPermissionTests
{
    static readonly string Permission = VYXInteractionManager.PopupId(21);

    /// <param name="controllerOff">Without the controller the pointer follows the head.</param>
    static TestApp PlugIn(bool controllerOff = false)
    {
        var app = PopupApp.Start();
        if (controllerOff)
        {
            // This key alone switches the controller; together with left Control it switches the
            // gamepad. The four seconds let the disconnection settle before the gamepad arrives.
            app.Press(ControllerKeys.ConnectionKey);
            app.Step(4);
        }
        app.Press(Key.LeftControl, ControllerKeys.ConnectionKey);
        app.Until(() => PopupApp.Visible().Contains(Permission), 1.5, "the permission card");
        app.Step(0.5);
        return app;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Pointing_at_Yes_with_the_controller_or_the_head_allows_the_gamepad_and_puts_it_in_use(bool byLooking)
    {
        using var app = PlugIn(controllerOff: byLooking);
        var data = PopupApp.Card(Permission).GetComponent<CardData>()!;
        Assert.Equal("Use this gamepad?", data.headerText!.Text);
        Assert.Equal("Yes", data.primaryButton!.text!.Text);
        // With the controller off there is nothing to click with, so resting the gaze on the
        // button gives the answer.
        if (byLooking) app.Dwell(data.primaryButton.SceneObject);
        else app.Click("Yes");
        var devices = VYXInteractionManager.Instance!;
        app.Until(() => devices.gamepadUsageStatus == VYXInteractionManager.GamepadUsageStatus.Connected, 2, "the gamepad in use");
        Assert.Equal(PopupKeys.GamepadName, devices.ConnectedGamepadName);
        app.Until(() => PopupApp.Visible().Contains(VYXInteractionManager.PopupId(19)), 5, "the gamepad-in-use toast");
        Assert.DoesNotContain(Permission, PopupApp.Visible());
        // A card can be out of sight and still be tracked by the service, so both are checked.
        Assert.False(PopUpService.Instance.IsPopupStillTracked(Permission));
    }

    [Fact]
    public void Unplugging_the_gamepad_removes_its_card()
    {
        using var app = PlugIn();
        // The same keys that plugged the gamepad in now unplug it, with the question still
        // unanswered.
        app.Press(Key.LeftControl, ControllerKeys.ConnectionKey);
        app.Until(() => !PopupApp.Visible().Contains(Permission), 1.5, "the card to go");
        Assert.False(PopUpService.Instance.IsPopupStillTracked(Permission));
        Assert.NotEqual(VYXInteractionManager.GamepadUsageStatus.Connected, VYXInteractionManager.Instance!.gamepadUsageStatus);
    }
}
