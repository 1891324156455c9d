using Vyx.Engine;

namespace VYXSDK;

/// <summary>Which keys stand in for the controller's buttons and trackpad swipes in the editor.</summary>
public interface IEmulatorKeyBindings
{
    Key GetSelectButton();

    Key GetHomeButton();

    Key GetAppButton();

    Key GetTrackPadButton();

    Key GetSwipeUpButton();

    Key GetSwipeDownButton();

    Key GetSwipeLeftButton();

    Key GetSwipeRightButton();

    Key GetVoiceButton();
}
