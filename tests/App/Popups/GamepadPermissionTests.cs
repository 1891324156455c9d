using Vyx.Engine;
using Vyx.Harness;
using VYXSDK;

namespace Vyx.App.Tests;

/// <summary>A new gamepad asks for permission with a card answered by pointing, or taken away by unplugging.</summary>
public sealed class GamepadPermissionTests
{
    static readonly string Permission = VYXInteractionManager.PopupId(21);

    static TestApp PlugIn()
    {
        var app = PopupApp.Start();
        app.Press(Key.LeftControl, ControllerKeys.ConnectionKey);
        app.Until(() => PopupApp.Visible().Contains(Permission), 1.5, "the permission card");
        app.Step(0.5);
        return app;
    }

    [Fact]
    public void Looking_at_Yes_allows_the_gamepad_and_puts_it_in_use()
    {
        using var app = PlugIn();
        var data = PopupApp.Card(Permission).GetComponent<CardData>()!;
        Assert.Equal("Use this gamepad?", data.headerText!.Text);
        Assert.Equal("Yes", data.primaryButton!.text!.Text);
        app.Dwell(data.primaryButton.SceneObject);
        var devices = VYXInteractionManager.Instance!;
        app.Until(() => devices.gamepadUsageStatus == VYXInteractionManager.GamepadUsageStatus.Connected, 2, "the gamepad in use");
        Assert.Equal(PopupKeys.GamepadName, devices.ConnectedGamepadName);
        // The in-use toast waits for the controller's farewell toast, which the permission card had cached.
        app.Until(() => PopupApp.Visible().Contains(VYXInteractionManager.PopupId(19)), 5, "the gamepad-in-use toast");
        Assert.DoesNotContain(Permission, PopupApp.Visible());
        Assert.False(PopUpService.Instance.IsPopupStillTracked(Permission));
    }

    [Fact]
    public void Unplugging_the_gamepad_removes_its_card()
    {
        using var app = PlugIn();
        app.Press(Key.LeftControl, ControllerKeys.ConnectionKey);
        app.Until(() => !PopupApp.Visible().Contains(Permission), 1.5, "the card to go");
        Assert.False(PopUpService.Instance.IsPopupStillTracked(Permission));
        Assert.NotEqual(VYXInteractionManager.GamepadUsageStatus.Connected, VYXInteractionManager.Instance!.gamepadUsageStatus);
    }
}
