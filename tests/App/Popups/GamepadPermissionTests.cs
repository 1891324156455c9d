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
    public void Unplugging_the_gamepad_removes_its_card()
    {
        using var app = PlugIn();
        app.Press(Key.LeftControl, ControllerKeys.ConnectionKey);
        app.Until(() => !PopupApp.Visible().Contains(Permission), 1.5, "the card to go");
        Assert.False(PopUpService.Instance.IsPopupStillTracked(Permission));
        Assert.NotEqual(VYXInteractionManager.GamepadUsageStatus.Connected, VYXInteractionManager.Instance!.gamepadUsageStatus);
    }
}
