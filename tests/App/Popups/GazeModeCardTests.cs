/*
 * Drives the pointing switch from the keyboard and records which cards the popup service reports
 * as shown. A listener on popUpCallbacks collects their ids, while PopupApp.Visible tells which
 * cards exist at the moment, so both the history and the present state can be checked. The cards
 * of the first press must be gone before the second press is sent.
 */
using Vyx.Engine;
using Vyx.Harness;
using VYXSDK;

namespace Vyx.App.Tests;

/// <summary>The cards of the pointing switch, through the host's Shift+F7.</summary>
public sealed class GazeModeCardTests
{
    [Fact]
    public void Head_pointing_shows_both_gaze_cards_in_turn_and_the_controller_again_its_own()
    {
        using var app = PopupApp.Start();
        string gaze = VYXInteractionManager.PopupId(11), switched = VYXInteractionManager.PopupId(12), back = VYXInteractionManager.PopupId(13);
        var shown = new List<string>();
        PopUpService.Instance.popUpCallbacks += d =>
        {
            if (d.currentState == PopUpStates.Shown) shown.Add(d.popUpDefination.popUpId);
        };
        app.Press(Key.LeftShift, HeadControls.TrackingKey);
        // Raised together, neither dismisses the other: the gaze card pre-empts the toast, which comes back after it.
        app.Until(() => shown.Contains(gaze) && shown[^1] == switched, 10, "both gaze cards");
        // Distinct is needed because the toast can be reported Shown twice, before and after the
        // gaze card.
        Assert.Equal([gaze, switched], shown.Distinct().Order());
        Assert.Equal(PopUpStates.AutoClosed, PopUpService.Instance.GetPopUpData(gaze)!.currentState);

        app.Until(() => PopupApp.Visible().Count == 0, 5, "the toast to go");
        app.Press(Key.LeftShift, HeadControls.TrackingKey);
        app.Until(() => PopupApp.Visible().Contains(back), 2, "the controller card");
        app.Until(() => !PopupApp.Visible().Contains(back), 5, "it to close by itself");
        Assert.Equal(PopUpStates.AutoClosed, PopUpService.Instance.GetPopUpData(back)!.currentState);
    }
}
