using Vyx.Engine;
using Vyx.Harness;
using VYXSDK;

namespace Vyx.App.Tests;

/// <summary>Battery cards through the host's battery and charger keys.</summary>
public sealed class BatteryCardTests
{
    [Fact]
    public void A_critical_phone_battery_replaces_a_lesser_card_and_charging_brings_that_card_back()
    {
        using var app = PopupApp.Start();
        var controllerLow = VYXInteractionManager.PopupId(3);
        // The controller's battery at 20 %, then 10 %: its low-battery card stays until answered.
        app.Press(ControllerKeys.BatteryKey);
        app.Step(0.5);
        app.Press(ControllerKeys.BatteryKey);
        app.Until(() => PopupApp.Visible().Contains(controllerLow), 2, "the controller's low-battery card");

        // The phone's battery down to 5 %: each band is more important than the controller's card.
        foreach (var _ in new[] { 20, 10, 5 })
        {
            app.Press(ServiceKeys.BatteryKey);
            app.Step(0.6);
        }
        app.Until(() => PopupApp.Visible().SequenceEqual(["PLA002"]), 2, "the critical card alone");
        var service = PopUpService.Instance;
        Assert.Contains(service.GetCurrentCachedPopups(), t => t.popupId == controllerLow);

        app.Press(ServiceKeys.ChargingKey);
        app.Until(() => PopupApp.Visible().SequenceEqual([controllerLow]), 2, "the controller's card again");
        Assert.Equal(PopUpStates.ForceClosed, service.GetPopUpData("PLA002")!.currentState);
    }
}
