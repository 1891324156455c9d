/*
 * Follows one toast through its whole life by sampling the height of its content while time is
 * stepped. The expected heights and durations come from the service's own transitionData, so the
 * test keeps working when the motion is retuned, as long as the toast starts below its target.
 */
using Vyx.Engine;
using Vyx.Harness;
using VYXSDK;

namespace Vyx.App.Tests;

/// <summary>Toasts through the simulated headset's keys.</summary>
public sealed class ToastTests
{
    [Fact]
    public void Switching_the_controller_off_slides_its_toast_in_and_out()
    {
        using var app = PopupApp.Start();
        var id = VYXInteractionManager.PopupId(1);
        app.Press(ControllerKeys.ConnectionKey);
        app.Until(() => PopupApp.Visible().Contains(id), 2, "the disconnection toast");
        var card = PopupApp.Card(id);
        var content = card.Transform.GetChild(0);
        var motion = PopUpService.Instance.CommonConfigs.transitionData;
        Assert.Equal("Controller disconnected", card.GetComponent<CardData>()!.headerText!.Text);
        Assert.Equal(motion.startPosition.Y, content.LocalPosition.Y, 0);

        app.Step(motion.transitionDuration + 0.1);
        Assert.Equal(motion.targetPosition.Y, content.LocalPosition.Y, 0);
        app.Step(motion.waitDuration + motion.transitionDuration / 2);
        // Half a transition after the wait, the toast is on its way out, strictly between both
        // ends.
        Assert.InRange(content.LocalPosition.Y, motion.startPosition.Y + 1, motion.targetPosition.Y - 1);
        app.Until(() => !card, 2, "the toast to go");
        Assert.Equal(PopUpStates.AutoClosed, PopUpService.Instance.GetPopUpData(id)!.currentState);
    }
}
