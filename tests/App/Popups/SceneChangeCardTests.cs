using Vyx.Engine;
using Vyx.Harness;
using VYXSDK;

namespace Vyx.App.Tests;

/// <summary>A card up while the scene starts again (Ctrl+F10): it goes with its scene, and the queue goes on in the next.</summary>
public sealed class SceneChangeCardTests
{
    [Fact]
    public void A_card_that_goes_with_its_scene_is_closed_and_the_next_scene_shows_the_next_battery_card()
    {
        using var app = PopupApp.Start();
        var service = PopUpService.Instance;
        var critical = VYXInteractionManager.PopupId(4);
        var twenty = VYXInteractionManager.PopupId(2);
        var heard = new List<string>();
        service.popUpCallbacks += d => heard.Add(d.popUpDefination.popUpId + ":" + d.currentState);

        // The controller's battery at 20, 10 and 5 %: the critical card stays up until answered.
        foreach (var _ in new[] { 20, 10, 5 })
        {
            app.Press(ControllerKeys.BatteryKey);
            app.Step(0.6);
        }
        app.Until(() => PopupApp.Visible().Contains(critical), 2, "the critical battery card");
        var scene = Scenes.Active;

        app.Press(Key.LeftControl, Key.F10);
        app.Until(() => Scenes.Active != scene && PopupApp.Mediator, 2, "the scene again");
        app.Frames(3);
        Assert.Contains(critical + ":ForceClosed", heard);
        Assert.False(service.IsPopupStillTracked(critical));

        // Full again, then 20 %: the lesser card shows in the new scene.
        app.Press(ControllerKeys.BatteryKey);
        app.Step(0.6);
        app.Press(ControllerKeys.BatteryKey);
        app.Until(() => PopupApp.Visible().Contains(twenty), 3, "the 20 % card in the new scene");
        Assert.True(PopupApp.Card(twenty).SceneObject.ActiveInHierarchy);
    }
}
