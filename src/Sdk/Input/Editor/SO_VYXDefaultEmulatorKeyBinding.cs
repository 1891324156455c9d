using Vyx.Engine;

namespace VYXSDK;

/// <summary>The editor's default keys for the controller: <c>BACK_BTN</c> is the app button, <c>FUNCTION_BTN</c> the trackpad press.</summary>
public class SO_VYXDefaultEmulatorKeyBinding : DataAsset, IEmulatorKeyBindings
{
    public Key SELECT_BTN, HOME_BTN, BACK_BTN, FUNCTION_BTN, SWIPE_UP, SWIPE_DOWN, SWIPE_LEFT, SWIPE_RIGHT, VOICE_BTN;

    public Key GetSelectButton() => SELECT_BTN;

    public Key GetHomeButton() => HOME_BTN;

    public Key GetAppButton() => BACK_BTN;

    public Key GetTrackPadButton() => FUNCTION_BTN;

    public Key GetSwipeUpButton() => SWIPE_UP;

    public Key GetSwipeDownButton() => SWIPE_DOWN;

    public Key GetSwipeLeftButton() => SWIPE_LEFT;

    public Key GetSwipeRightButton() => SWIPE_RIGHT;

    public Key GetVoiceButton() => VOICE_BTN;
}
